namespace Pelomar.Gameplay;

/// <summary>8 more attack, for 5% less crit chance.</summary>
public sealed class 词条_157_粗暴改造 : StatAffix
{
    public 词条_157_粗暴改造() : base(157, "粗暴改造")
    {
        攻击力加成 = 8f;
        暴击率加成 = -0.05f;
    }
}
