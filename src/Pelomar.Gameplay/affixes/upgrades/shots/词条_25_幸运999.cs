namespace Pelomar.Gameplay;

/// <summary>Crits deal double again, for 5% less crit chance.</summary>
public sealed class 词条_25_幸运999 : StatAffix
{
    public 词条_25_幸运999() : base(25, "幸运999")
    {
        暴击伤害加成 = 1f;
        暴击率加成 = -0.05f;
    }
}
