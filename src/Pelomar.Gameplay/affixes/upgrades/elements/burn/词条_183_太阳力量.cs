namespace Pelomar.Gameplay;

/// <summary>Its burn deals 3 more a tick, and slows and weakens by a further 5%.</summary>
public sealed class 词条_183_太阳力量 : ElementAffix
{
    public 词条_183_太阳力量() : base(183, "太阳力量")
    {
        灼烧加成 = 3f;
        BurnWeakening = 0.05f;
    }
}
