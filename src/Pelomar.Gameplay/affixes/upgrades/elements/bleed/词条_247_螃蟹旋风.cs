namespace Pelomar.Gameplay;

/// <summary>Its bleed deals 15 less a tick, in return for its template's bonuses.</summary>
public sealed class 词条_247_螃蟹旋风 : ElementAffix
{
    public 词条_247_螃蟹旋风() : base(247, "螃蟹旋风") => 流血加成 = -15f;
}
