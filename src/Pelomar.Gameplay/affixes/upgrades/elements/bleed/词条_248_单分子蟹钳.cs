namespace Pelomar.Gameplay;

/// <summary>Its bleed deals 5 more a tick.</summary>
public sealed class 词条_248_单分子蟹钳 : ElementAffix
{
    public 词条_248_单分子蟹钳() : base(248, "单分子蟹钳") => 流血加成 = 5f;
}
