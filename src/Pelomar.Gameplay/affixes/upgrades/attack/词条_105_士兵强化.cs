namespace Pelomar.Gameplay;

/// <summary>25% more attack and 10% more attack speed.</summary>
public sealed class 词条_105_士兵强化 : StatAffix
{
    public 词条_105_士兵强化() : base(105, "士兵强化")
    {
        攻击百分比加成 = 0.25f;
        攻速百分比加成 = 0.1f;
    }
}
