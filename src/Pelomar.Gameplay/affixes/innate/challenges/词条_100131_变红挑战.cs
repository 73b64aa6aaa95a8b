namespace Pelomar.Gameplay;

/// <summary>The enemy is tinted red for the rest of its life.</summary>
public sealed class 词条_100131_变红挑战() : Affix(100131, "变红挑战", AffixFlags.Default)
{
    private static readonly Colour Red = new(0.7f, 0.35f, 0.35f, 1f);

    protected override void Apply() => FindPicture()?.Colour = Red;
}
