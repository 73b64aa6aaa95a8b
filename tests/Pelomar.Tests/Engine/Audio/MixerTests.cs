/*
 * Checks the mixer by the loudness of what it produces: Peak starts sounds, has the mixer fill a
 * buffer and takes the largest sample. Test sounds are defined by constructing a SoundGroup, which
 * makes them playable by name, and the other tests go through the sounds and themes of the
 * catalogue. Comparing one peak with another shows voice caps, bus volumes, delays and the choice
 * of takes.
 */
namespace Pelomar.Tests;

public sealed class MixerTests : WorldTest
{
    public MixerTests() => Audio.Mixer.HasOutput = true;

    [Fact]
    public void AVolleyOfOneSoundIsNoLouderThanItsVoiceCapAndFollowsItsBus()
    {
        Beep();
        var single = Peak(() => Audio.Play("beep"));
        // Fifty plays at one moment are held to the group's two voices, hence twice the single
        // peak.
        Assert.Equal(single * 2f, Peak(() => Enumerable.Repeat("beep", 50).ToList().ForEach(name => Audio.Play(name))), 0.01f);
        Audio.SetBusVolume("effects", 0.5f);
        Assert.Equal(single / 2f, Peak(() => Audio.Play("beep")), 0.01f);
    }

    [Fact]
    public void EverySoundIsAudibleAndAllAtOnceDoNotClip()
    {
        var names = AssetCatalogue.All<SoundGroup>().ConvertAll(group => group.Name);

        Assert.All(names, name => Assert.InRange(Peak(() => Audio.Play(name)), 0.04f, 0.8f));
        Assert.InRange(Peak(() => names.ForEach(name => Audio.Play(name))), 0.8f, 1f);
    }

    [Fact]
    public void EveryThemeRendersAndLeavesRoomForTheEffects() =>
        Assert.All(AssetCatalogue.All<Playlist>(), theme => Assert.InRange(theme.Score.Render().Max(), 0.15f, 0.7f));

    [Fact]
    public void EveryThemeRunsAMinuteAndAHalfBeforeItRepeats() =>
        Assert.All(AssetCatalogue.All<Playlist>(), theme => Assert.InRange(theme.Score.Seconds, 88f, 180f));

    [Fact]
    public void EachPlayPicksOneOfTheTakesWithTheCosmeticChanceAndLeavesTheGamesAlone()
    {
        // The takes differ only in gain and have no decay or pitch spread, so each gives a peak of
        // its own and the number of distinct peaks is the number of takes heard.
        static Tone[] Beep(float gain) => [new Tone(Wave.Sine, 440f, 0.2f, gain) { Decay = 0f }];
        _ = new SoundGroup
        {
            Name = "takes",
            Bus = "effects",
            Tones = Beep(0.1f),
            Variants = [Beep(0.2f), Beep(0.3f)],
            MinInterval = 0f,
            PitchSpread = 0f,
        };

        Chance.Game.Reseed(7);
        var peaks = Enumerable.Range(0, 40).Select(_ => MathF.Round(Peak(() => Audio.Play("takes")), 2)).ToHashSet();

        Assert.Equal(3, peaks.Count);
        // A fresh source of the same seed gives the same first value, so the forty plays drew
        // nothing from the game's chance.
        Assert.Equal(new RandomSource(7).Value(), Chance.Game.Value());
    }

    [Fact]
    public void ADelayBelowZeroPlaysTheWholeSoundAtOnce()
    {
        Beep();
        var single = Peak(() => Audio.Play("beep"));

        Assert.Equal(single, Peak(() => Audio.Play("beep", delay: -1f)), 0.001f);
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    public void ASoundThatWouldNeverStartTakesNoVoiceFromTheOthers(float delay)
    {
        Beep();
        var single = Peak(() => Audio.Play("beep"));

        // Two such plays would fill both voices of "beep" if they were given any, and the next one
        // would be silent.
        Audio.Play("beep", delay: delay);
        Audio.Play("beep", delay: delay);
        Assert.Equal(single, Peak(() => Audio.Play("beep")), 0.001f);
    }

    [Fact]
    public void AnUnknownSoundIsAnErrorButAnEmptyNameIsNot()
    {
        Audio.Play("");
        Assert.Empty(Game.Errors);
        Audio.Play("nothing");
        ExpectError("nothing");
    }

    /// <summary>
    /// With no minimum interval, plays at the same moment count, and with no pitch spread, peaks
    /// can be compared.
    /// </summary>
    private static void Beep() => _ = new SoundGroup
    {
        Name = "beep",
        Bus = "effects",
        Tones = [new Tone(Wave.Sine, 440f, 0.2f, 0.1f)],
        MaxVoices = 2,
        MinInterval = 0f,
        PitchSpread = 0f,
    };

    /// <summary>
    /// The buffer is far longer than the 0.2 s beep, so one measurement has died away before the
    /// next begins.
    /// </summary>
    private static float Peak(Action play)
    {
        var samples = new float[Synthesiser.SampleRate * 2];
        play();
        Audio.Mixer.Fill(samples);
        return samples.Max(MathF.Abs);
    }
}
