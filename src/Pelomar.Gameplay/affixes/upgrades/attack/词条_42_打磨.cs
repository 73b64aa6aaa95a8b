namespace Pelomar.Gameplay;

/// <summary>2 more attack and 15% more crit chance.</summary>
public sealed class 词条_42_打磨 : StatAffix
{
    public 词条_42_打磨() : base(42, "打磨")
    {
        攻击力加成 = 2f;
        暴击率加成 = 0.15f;
    }
}
