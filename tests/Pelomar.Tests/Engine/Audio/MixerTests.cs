namespace Pelomar.Tests;

public sealed class MixerTests : WorldTest
{
    public MixerTests() => Audio.Mixer.HasOutput = true;

    [Fact]
    public void AVolleyOfOneSoundIsNoLouderThanItsVoiceCapAndFollowsItsBus()
    {
        _ = new SoundGroup
        {
            Name = "beep",
            Bus = "effects",
            Tones = [new Tone(Wave.Sine, 440f, 0.2f, 0.1f)],
            MaxVoices = 2,
            MinInterval = 0f,
            PitchSpread = 0f,
        };

        var single = Peak(() => Audio.Play("beep"));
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
    public void AnUnknownSoundIsAnErrorButAnEmptyNameIsNot()
    {
        Audio.Play("");
        Assert.Empty(Game.Errors);
        Audio.Play("nothing");
        ExpectError("nothing");
    }

    private static float Peak(Action play)
    {
        var samples = new float[Synthesiser.SampleRate * 2];
        play();
        Audio.Mixer.Fill(samples);
        return samples.Max(MathF.Abs);
    }
}
