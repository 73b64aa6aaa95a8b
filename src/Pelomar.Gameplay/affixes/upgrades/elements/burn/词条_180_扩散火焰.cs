namespace Pelomar.Gameplay;

/// <summary>Its burn slows and weakens by a further 10%.</summary>
public sealed class 词条_180_扩散火焰 : ElementAffix
{
    public 词条_180_扩散火焰() : base(180, "扩散火焰") => BurnWeakening = 0.1f;
}
