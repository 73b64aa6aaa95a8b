namespace Pelomar.Tests;

public sealed class MixerTests : WorldTest
{
    public MixerTests() => Audio.Mixer.HasOutput = true;

    [Fact]
    public void A_volley_of_one_sound_is_no_louder_than_its_voice_cap_and_follows_its_bus()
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
    public void Every_sound_is_audible_and_all_at_once_do_not_clip()
    {
        var names = AssetCatalogue.All<SoundGroup>().ConvertAll(group => group.Name);

        Assert.All(names, name => Assert.InRange(Peak(() => Audio.Play(name)), 0.04f, 0.8f));
        Assert.InRange(Peak(() => names.ForEach(name => Audio.Play(name))), 0.8f, 1f);
    }

    [Fact]
    public void Every_theme_renders_and_leaves_room_for_the_effects() =>
        Assert.All(AssetCatalogue.All<Playlist>(), theme => Assert.InRange(theme.Score.Render().Max(), 0.15f, 0.7f));

    [Fact]
    public void An_unknown_sound_is_an_error_but_an_empty_name_is_not()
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
