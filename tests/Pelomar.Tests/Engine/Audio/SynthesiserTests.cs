/*
 * Checks rendered samples directly, without the mixer. Tones and the catalogue's sounds must be
 * quiet at both ends, which Loudest measures over a short stretch there, since a sudden start or
 * stop is heard as a click. Further tests compare filtered with unfiltered tones and check the
 * length of a score.
 */
namespace Pelomar.Tests;

public sealed class SynthesiserTests : WorldTest
{
    private const int Millisecond = Synthesiser.SampleRate / 1000;


    [Theory]
    [InlineData(Wave.Square, 0.3f)]
    [InlineData(Wave.Saw, 0.5f)]
    [InlineData(Wave.Noise, 0.2f)]
    [InlineData(Wave.Sine, 2f)]
    public void AToneStartsAndEndsInSilenceHoweverSteepItsEnvelope(Wave wave, float decay)
    {
        var samples = Synthesiser.Render([new Tone(wave, 220f, 0.1f, 0.4f) { Decay = decay }]);

        Assert.False(StartsWithAClick(samples));
        Assert.False(StopsWithAClick(samples));
        // Silence would pass both click checks, so the tone must also be heard.
        Assert.True(Loudest(samples, 0, samples.Length) > 0.1f, "it is silent");
    }

    [Fact]
    public void AHighPassThinsALowToneAndLeavesAHighOne()
    {
        // A corner of 0 gives the unfiltered tone to compare with.
        static float Peak(float hertz, float corner) =>
            Loudest(Synthesiser.Render([new Tone(Wave.Sine, hertz, 0.2f) { Decay = 0f, Highpass = corner }]), 0, 8820);

        Assert.True(Peak(100f, 2000f) < Peak(100f, 0f) * 0.15f);
        Assert.True(Peak(6000f, 2000f) > Peak(6000f, 0f) * 0.8f);
    }

    [Fact]
    public void EveryTakeOfEverySoundStartsAndEndsInSilence()
    {
        foreach (var group in AssetCatalogue.All<SoundGroup>())
        {
            foreach (var samples in group.Takes.Select(Synthesiser.Render))
            {
                Assert.False(StartsWithAClick(samples), $"{group.Name} starts with a click");
                Assert.False(StopsWithAClick(samples), $"{group.Name} stops with a click");
            }
        }
    }

    [Fact]
    public void AScoreWhoseLinesDoNotFitEvenlyIsRefusedAndAFittingOneKnowsItsLength()
    {
        static Tone[] Beep(float hertz, float seconds) => [new(Wave.Sine, hertz, seconds)];

        // Three steps against four do not divide evenly, so the score is refused. In the next one,
        // eight steps against two let the short line repeat four times. Holds and rests count as
        // steps and bars do not, and eight steps in 2 s make each 0.25 s at a tempo of 120.
        Assert.Throws<FormatException>(() => new Score(120f, (Beep, "C4 D4 E4"), (Beep, "C4 . | E4 .")).Render());
        var score = new Score(120f, (Beep, "C4 D4 E4 F4 | G4 - - ."), (Beep, "C3 ."));
        Assert.Equal(2f, score.Seconds);
        Assert.Equal(2 * Synthesiser.SampleRate, score.Render().Length);
    }

    /// <summary>A sound already loud in its first quarter of a millisecond.</summary>
    private static bool StartsWithAClick(float[] samples) => Loudest(samples, 0, Millisecond / 4) > 0.04f;

    /// <summary>A sound still loud in its last quarter of a millisecond (a render ends with two samples of silence).</summary>
    private static bool StopsWithAClick(float[] samples) =>
        Loudest(samples, samples.Length - 2 - (Millisecond / 4), Millisecond / 4) > 0.04f;

    /// <summary>
    /// The range must lie within the samples, or AsSpan throws.
    /// </summary>
    private static float Loudest(float[] samples, int from, int count) =>
        samples.AsSpan(from, count).ToArray().Max(MathF.Abs);
}
