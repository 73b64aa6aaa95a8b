namespace Pelomar.Gameplay;

/// <summary>Its bleed deals 5 more a tick.</summary>
public sealed class 词条_176_集中血箭 : ElementAffix
{
    public 词条_176_集中血箭() : base(176, "集中血箭") => 流血加成 = 5f;
}
