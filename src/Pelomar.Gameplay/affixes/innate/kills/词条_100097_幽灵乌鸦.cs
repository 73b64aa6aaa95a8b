namespace Pelomar.Gameplay;

/// <summary>Each kill raises a crow soul at its side.</summary>
public sealed class 词条_100097_幽灵乌鸦() : Affix(100097, "幽灵乌鸦", AffixFlags.Default)
{
    private void 击杀判断() => Summon(预制体.乌鸦残魂);
}
