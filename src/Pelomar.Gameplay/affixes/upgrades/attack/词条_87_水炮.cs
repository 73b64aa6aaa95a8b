namespace Pelomar.Gameplay;

/// <summary>1 more attack.</summary>
public sealed class 词条_87_水炮 : StatAffix
{
    public 词条_87_水炮() : base(87, "水炮") => 攻击力加成 = 1f;
}
