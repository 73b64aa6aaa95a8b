namespace Pelomar.Gameplay;

/// <summary>Its bleed deals 2 more a tick.</summary>
public sealed class 词条_174_血甲 : ElementAffix
{
    public 词条_174_血甲() : base(174, "血甲") => 流血加成 = 2f;
}
