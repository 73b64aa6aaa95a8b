namespace Pelomar.Gameplay;

/// <summary>Its burn deals 5 more a tick, but slows and weakens 5% less.</summary>
public sealed class 词条_182_蓝火 : ElementAffix
{
    public 词条_182_蓝火() : base(182, "蓝火")
    {
        灼烧加成 = 5f;
        BurnWeakening = -0.05f;
    }
}
