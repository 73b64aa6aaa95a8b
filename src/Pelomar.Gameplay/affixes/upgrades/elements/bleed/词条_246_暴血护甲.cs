namespace Pelomar.Gameplay;

/// <summary>Its bleed deals 2 more a tick.</summary>
public sealed class 词条_246_暴血护甲 : ElementAffix
{
    public 词条_246_暴血护甲() : base(246, "暴血护甲") => 流血加成 = 2f;
}
