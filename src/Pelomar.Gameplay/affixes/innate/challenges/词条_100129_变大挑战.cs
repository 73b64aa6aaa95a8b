namespace Pelomar.Gameplay;

/// <summary>The enemy is a fifth larger.</summary>
public sealed class 词条_100129_变大挑战() : Affix(100129, "变大挑战", AffixFlags.Default)
{
    private const float Grow = 1.2f;

    protected override void Apply() => Owner.LocalScale *= Grow;
}
