namespace Pelomar.Gameplay;

/// <summary>3 more range, for a little less attack.</summary>
public sealed class 词条_85_极限水流 : StatAffix
{
    public 词条_85_极限水流() : base(85, "极限水流")
    {
        攻击力加成 = -0.5f;
        攻击范围加成 = 3f;
    }
}
