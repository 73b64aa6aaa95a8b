namespace Pelomar.Tests;

public sealed class BlastLookTests : WorldTest
{
    // A flare this far from another in some channel reads as another colour at battle size.
    private const float Apart = 0.18f;

    // Flares paler than this in every channel wash out on sand alike, whatever their tint: only a shape tells them apart.
    private const float Pale = 0.75f;

    /// <summary>Blasts that mean different things, told apart by the flare that fills them at their peak.</summary>
    [Theory]
    [InlineData(nameof(Effects.火焰爆炸), nameof(Effects.蜜汁爆炸))]
    [InlineData(nameof(Effects.火焰爆炸), nameof(Effects.橘汁爆炸))]
    [InlineData(nameof(Effects.火焰爆炸), nameof(Effects.弹雨爆炸))]
    [InlineData(nameof(Effects.蜜汁爆炸), nameof(Effects.橘汁爆炸))]
    [InlineData(nameof(Effects.冰雪爆炸), nameof(Effects.蒸汽爆炸))]
    [InlineData(nameof(Effects.蒸汽爆炸), nameof(Effects.獠牙爆炸))]
    [InlineData(nameof(Effects.冰雪爆炸), nameof(Effects.獠牙爆炸))]
    [InlineData(nameof(Effects.冰雪爆炸), nameof(Effects.电磁爆炸))]
    [InlineData(nameof(Effects.水花爆炸), nameof(Effects.电磁爆炸))]
    [InlineData(nameof(Effects.震地爆炸), nameof(Effects.獠牙爆炸))]
    [InlineData(nameof(Effects.冰雪爆炸), nameof(Effects.震地爆炸))]
    [InlineData(nameof(SpawnBlasts.爆炸_闪光爆炸), nameof(Effects.冰雪爆炸))]
    [InlineData(nameof(SpawnBlasts.爆炸_闪光爆炸), nameof(Effects.核爆炸))]
    [InlineData(nameof(SpawnBlasts.爆炸_闪光爆炸), nameof(Effects.震地爆炸))]
    public void BlastsThatMeanDifferentThingsHaveDifferentFlares(string one, string other)
    {
        var (first, second) = (Flare(one), Flare(other));
        var shift = MathF.Max(MathF.Abs(first.Colour.R - second.Colour.R),
            MathF.Max(MathF.Abs(first.Colour.G - second.Colour.G), MathF.Abs(first.Colour.B - second.Colour.B)));
        var tinted = shift >= Apart && !(IsPale(first.Colour) && IsPale(second.Colour));
        Assert.True(first.Sprite != second.Sprite || tinted, $"{one} and {other} flare alike");
    }

    /// <summary>
    /// A blast of the common looks draws its ring at the scale it is played at, so that scale is the radius it hurts:
    /// a ring drawn wider promises a reach that the blast does not have.
    /// </summary>
    [Fact]
    public void ABlastOfACommonLookShowsTheRadiusThatItHurts()
    {
        var looks = typeof(Effects).GetFields().Where(field => field.Name.EndsWith("爆炸", StringComparison.Ordinal))
            .Select(field => field.GetValue(null)).OfType<Template>().ToHashSet();
        var misdrawn =
            from blast in AssetCatalogue.All<Template>()
            let specimen = blast.Specimen
            where specimen.Has<模块_范围伤害精灵>()
            let cue = specimen.Get<EffectCue>()
            where cue is not null && looks.Contains(cue.Effect)
            let radius = specimen.Require<CircleCollider>().Radius
            where MathF.Abs(cue.Scale - radius) > 0.01f
            select $"{blast.Name}: drawn at {cue.Scale}, hurts within {radius}";
        Assert.Empty(misdrawn.ToList());
    }

    private static bool IsPale(Colour colour) => MathF.Min(colour.R, MathF.Min(colour.G, colour.B)) >= Pale;

    // The flare is the one drawing that a blast shows by itself.
    private static ParticleEmitter Flare(string blast) =>
        Assert.Single(Look(blast).Specimen.GetAll<ParticleEmitter>(), emitter => emitter.Burst == 1);

    // A look of its own, or the look that a blast which hurts plays where it goes off.
    private static Template Look(string name) => typeof(Effects).GetField(name)?.GetValue(null) as Template
        ?? ((Template)typeof(SpawnBlasts).GetField(name)!.GetValue(null)!).Get<EffectCue>()!.Effect;
}
