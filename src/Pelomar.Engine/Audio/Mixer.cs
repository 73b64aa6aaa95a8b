namespace Pelomar.Engine;

/// <summary>Adds the playing sounds and the music into one mono signal, which an output pulls on the game's thread.</summary>
public sealed class Mixer : EngineService
{
    private const float FadeSeconds = 0.6f;
    private const int MostVoices = 32;

    private readonly Dictionary<string, float> buses = [];
    private readonly List<Voice> voices = [];
    private Playlist? sounding;
    private int musicPosition;
    private float musicFade;

    /// <summary>Set by whoever calls <see cref="Fill"/>; until then no voice is started.</summary>
    public bool HasOutput { get; set; }

    internal float MasterVolume { get; set; } = 1f;

    internal float PlaylistVolume { get; set; } = 1f;

    internal Playlist? Playlist { get; set; }

    internal CallbackList<string> Played { get; } = new();

    /// <summary>Writes the next samples, at <see cref="Synthesiser.SampleRate"/> and always inside -1 to 1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        AddMusic(output);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (!voice.AddTo(output, MasterVolume * BusVolume(voice.Group.Bus)))
            {
                voices.RemoveAt(i);
            }
        }

        // Leaves quiet signals alone and rounds loud ones off instead of clipping them.
        foreach (ref var sample in output)
        {
            sample = MathF.Tanh(sample);
        }
    }

    internal float BusVolume(string bus) => buses.GetValueOrDefault(bus, 1f);

    internal void SetBusVolume(string bus, float volume) => buses[bus] = volume;

    internal void Play(SoundGroup group, float volume, float delay)
    {
        Played.Raise(group.Name);

        // A sound put off for ever (or by no number) would never end, and would keep its voice from the group's
        // other plays for good. A delay below zero starts the whole sound now, not just what would be left of it.
        if (HasOutput && delay < float.PositiveInfinity && HasRoomFor(group))
        {
            var takes = group.Samples;
            var take = takes.Length == 1 ? takes[0] : Chance.Cosmetic.Pick(takes);
            var pitch = 1f + Chance.Cosmetic.Range(-group.PitchSpread, group.PitchSpread);
            voices.Add(new Voice(group, take, volume * group.Volume, pitch, MathF.Max(delay, 0f)));
        }
    }

    private bool HasRoomFor(SoundGroup group)
    {
        var playing = 0;
        foreach (var voice in voices)
        {
            if (voice.Group == group
                && (++playing >= group.MaxVoices || Clock.RealTime - voice.AskedAt < group.MinInterval))
            {
                return false;
            }
        }

        // A sound that is not playing yet always gets in, so that gunfire cannot crowd out a warning.
        return playing == 0 || voices.Count < MostVoices;
    }

    private void AddMusic(Span<float> output)
    {
        if (sounding != Playlist && musicFade <= 0f)
        {
            (sounding, musicPosition) = (Playlist, 0);
        }

        if (sounding?.Samples is not { IsCompletedSuccessfully: true, Result: var samples })
        {
            return;
        }

        // The playlist volume alone turns the music down; no bus does it a second time.
        var gain = PlaylistVolume;
        var fadeStep = (sounding == Playlist ? 1f : -1f) / (FadeSeconds * Synthesiser.SampleRate);
        foreach (ref var sample in output)
        {
            musicFade = Maths.Clamp01(musicFade + fadeStep);
            sample += samples[musicPosition] * gain * musicFade;
            musicPosition = (musicPosition + 1) % samples.Length;
        }
    }

    private sealed class Voice(SoundGroup group, float[] samples, float volume, float pitch, float delay)
    {
        private double position = -delay * Synthesiser.SampleRate * pitch;

        public SoundGroup Group => group;

        public float AskedAt { get; } = Clock.RealTime;

        /// <summary>False once the sound is over.</summary>
        public bool AddTo(Span<float> output, float gain)
        {
            foreach (ref var sample in output)
            {
                var index = (int)position;
                if (index + 1 >= samples.Length)
                {
                    return false;
                }

                if (position >= 0)
                {
                    sample += float.Lerp(samples[index], samples[index + 1], (float)(position - index)) * volume * gain;
                }

                position += pitch;
            }

            return true;
        }
    }
}
