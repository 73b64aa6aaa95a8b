/*
 * Checks the starter components by the sounds and playlists that reach Audio. The constructor
 * enters a scene and subscribes heard to Audio.Played; xUnit creates the class anew for each case,
 * so the list starts empty.
 */
namespace Pelomar.Tests;

/// <summary>The components that let a scene or a template start a sound without code of its own.</summary>
public sealed class SoundStarterTests : WorldTest
{
    private readonly List<string> heard = [];

    public SoundStarterTests()
    {
        EnterScene();
        Audio.Played.Add(heard.Add);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void ASoundPlaysEachTimeItsObjectIsEnabledUnlessItWaitsToBeAsked(bool playsWhenEnabled, int plays)
    {
        var starter = Make<音效_播放音效>(made => (made.音效, made.是否开始时播放) = (Sounds.Coin, playsWhenEnabled));
        // The first enabling and two more after switching off make three plays. Frames run before
        // each switch, so every enabling has its effect first.
        for (var again = 0; again < 2; again++)
        {
            Frames();
            starter.Owner.SetActive(false);
            starter.Owner.SetActive(true);
        }

        Frames();
        Assert.Equal(plays, heard.Count(sound => sound == Sounds.Coin));

        starter.播放音效(Sounds.Hit);
        Assert.Equal(Sounds.Hit, heard[^1]);
    }

    [Fact]
    public void APlaylistStartsWithItsObjectOrWhenAskedForAnother()
    {
        var starter = Make<音效_播放音乐列表>(made => made.音乐列表 = Music.Battle);
        Frames();
        Assert.Equal(Music.Battle, Audio.CurrentPlaylist);

        starter.播放音乐列表(Music.Map);
        Assert.Equal(Music.Map, Audio.CurrentPlaylist);
    }
}
