namespace Pelomar.Gameplay;

/// <summary>The enemy is little more than half its size.</summary>
public sealed class 词条_100130_变小挑战() : Affix(100130, "变小挑战", AffixFlags.Default)
{
    private const float Shrink = 0.6f;

    protected override void Apply() => Owner.LocalScale *= Shrink;
}
