namespace Pelomar.Engine;

/// <summary>Sound groups and playlists by name. Without an output nothing is synthesised and all is silent.</summary>
public static class Audio
{
    /// <summary>Scales every sound effect.</summary>
    public static float MasterVolume
    {
        get => Mixer.MasterVolume;
        set => Mixer.MasterVolume = Maths.Clamp01(value);
    }

    /// <summary>Scales the music.</summary>
    public static float PlaylistVolume
    {
        get => Mixer.PlaylistVolume;
        set => Mixer.PlaylistVolume = Maths.Clamp01(value);
    }

    public static string? CurrentPlaylist => Mixer.Playlist?.Name;

    /// <summary>Raised with a group's name whenever it is asked for, heard or not.</summary>
    public static CallbackList<string> Played => Mixer.Played;

    public static Mixer Mixer => World.Service<Mixer>();

    public static float BusVolume(string bus) => Mixer.BusVolume(bus);

    public static void SetBusVolume(string bus, float volume) => Mixer.SetBusVolume(bus, Maths.Clamp01(volume));

    /// <summary>Plays a sound group, after a delay in real seconds. An empty name means "no sound".</summary>
    public static void Play(string? group, float volume = 1f, float delay = 0f)
    {
        if (Resolve<SoundGroup>(group) is { } sound)
        {
            Mixer.Play(sound, volume, delay);
        }
    }

    /// <summary>Fades over to a playlist; the one that is already playing just goes on.</summary>
    public static void StartPlaylist(string? name)
    {
        if (Resolve<Playlist>(name) is { } playlist)
        {
            Mixer.Playlist = playlist;
        }
    }

    public static void StopPlaylist() => Mixer.Playlist = null;

    private static T? Resolve<T>(string? name) where T : Asset
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        var found = AssetCatalogue.Find<T>(name);
        if (found is null)
        {
            Log.Error($"There is no {typeof(T).Name} \"{name}\".");
        }

        return found;
    }
}
