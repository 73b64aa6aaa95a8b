namespace Pelomar.Gameplay;

/// <summary>10% more crit chance.</summary>
public sealed class 词条_23_幸运四叶草 : StatAffix
{
    public 词条_23_幸运四叶草() : base(23, "幸运四叶草") => 暴击率加成 = 0.1f;
}
