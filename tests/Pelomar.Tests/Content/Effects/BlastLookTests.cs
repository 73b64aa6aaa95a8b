namespace Pelomar.Tests;

public sealed class BlastLookTests : WorldTest
{
    // A flare this far from another in some channel reads as another colour at battle size.
    private const float Apart = 0.18f;

    /// <summary>Blasts that mean different things, told apart by the flare that fills them at their peak.</summary>
    [Theory]
    [InlineData(nameof(Effects.火焰爆炸), nameof(Effects.蜜汁爆炸))]
    [InlineData(nameof(Effects.火焰爆炸), nameof(Effects.橘汁爆炸))]
    [InlineData(nameof(Effects.蜜汁爆炸), nameof(Effects.橘汁爆炸))]
    [InlineData(nameof(Effects.冰雪爆炸), nameof(Effects.蒸汽爆炸))]
    [InlineData(nameof(Effects.蒸汽爆炸), nameof(Effects.獠牙爆炸))]
    [InlineData(nameof(Effects.冰雪爆炸), nameof(Effects.獠牙爆炸))]
    [InlineData(nameof(Effects.冰雪爆炸), nameof(Effects.电磁爆炸))]
    public void BlastsThatMeanDifferentThingsHaveDifferentFlares(string one, string other)
    {
        var (first, second) = (Flare(one), Flare(other));
        var shift = MathF.Max(MathF.Abs(first.Colour.R - second.Colour.R),
            MathF.Max(MathF.Abs(first.Colour.G - second.Colour.G), MathF.Abs(first.Colour.B - second.Colour.B)));
        Assert.True(first.Sprite != second.Sprite || shift >= Apart, $"{one} and {other} flare alike");
    }

    // The flare is the one drawing that a blast shows by itself.
    private static ParticleEmitter Flare(string blast) =>
        Assert.Single(((Template)typeof(Effects).GetField(blast)!.GetValue(null)!).Specimen.GetAll<ParticleEmitter>(), emitter => emitter.Burst == 1);
}
