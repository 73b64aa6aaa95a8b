using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Pelomar.Desktop;

/// <summary>Streams the engine's mixer to the sound card.</summary>
public sealed class SoundOutput : IDisposable
{
    private const int BufferSamples = 1024;

    /// <summary>About 90 ms of sound: enough to ride out a slow frame, too little to hear as lag.</summary>
    private const int BuffersAhead = 4;

    private readonly DynamicSoundEffectInstance stream = new(Synthesiser.SampleRate, AudioChannels.Mono);
    private readonly float[] mixed = new float[BufferSamples];
    private readonly byte[] bytes = new byte[BufferSamples * sizeof(short)];

    private SoundOutput() => stream.Play();

    /// <summary>Null on a machine without a sound device, where the game plays on in silence.</summary>
    public static SoundOutput? TryOpen()
    {
        try
        {
            return new SoundOutput();
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("No sound device was found; playing without sound.");
            return null;
        }
    }

    /// <summary>Tops up the card's queue; call it once a frame.</summary>
    public void Update()
    {
        Audio.Mixer.HasOutput = true;
        for (var queued = stream.PendingBufferCount; queued < BuffersAhead; queued++)
        {
            Audio.Mixer.Fill(mixed);
            var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
            for (var i = 0; i < BufferSamples; i++)
            {
                samples[i] = (short)(mixed[i] * short.MaxValue);
            }

            stream.SubmitBuffer(bytes);
        }
    }

    public void Dispose() => stream.Dispose();
}
