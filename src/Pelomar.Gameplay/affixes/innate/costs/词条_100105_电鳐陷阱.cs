namespace Pelomar.Gameplay;

/// <summary>Each shot wears a point off the unit's attack, which the next recompute takes up.</summary>
public sealed class 词条_100105_电鳐陷阱() : Affix(100105, "电鳐陷阱", AffixFlags.Default)
{
    private void 攻击发动()
    {
        if (攻击属性 is { 攻击力: > 0f } weapon)
        {
            weapon.变化攻击力 -= 1f;
        }
    }
}
