/*
 * Renders tones as mono samples, running each oscillator through two low-pass stages, a high-pass
 * and an envelope. Render sizes a buffer for one sound and mixes its tones in through Add, which a
 * score calls directly on its own loop buffer. Add sums onto what is there without limiting it.
 */
namespace Pelomar.Engine;

/// <summary>Turns tones into samples.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    public static float[] Render(IReadOnlyList<Tone> tones)
    {
        // The tone that ends last, delay included, sets the length. An empty list throws in Max.
        var samples = new float[(int)(tones.Max(tone => tone.Delay + tone.Seconds) * SampleRate) + 2];
        foreach (var tone in tones)
        {
            Add(tone, samples);
        }

        return samples;
    }

    /// <summary>Adds a tone in. What runs over the end wraps round to the start, which makes loops seamless.</summary>
    internal static void Add(Tone tone, float[] samples)
    {
        var noise = new RandomSource((int)tone.Hertz);
        var start = (int)(tone.Delay * SampleRate);
        var count = (int)(tone.Seconds * SampleRate);
        // The count-th root, so that count multiplications reach the full glide: 440 with a Glide
        // of 0.5 ends at 220.
        var glide = MathF.Pow(tone.Glide, 1f / count);
        var smoothing = 1f - MathF.Exp(-MathF.Tau * tone.Cutoff / SampleRate);
        var lows = 1f - MathF.Exp(-MathF.Tau * tone.Highpass / SampleRate);
        var release = MathF.Max(1f, tone.Release * SampleRate);
        float hertz = tone.Hertz, phase = 0f, hiss = 0f, once = 0f, twice = 0f, low = 0f;
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / SampleRate;
            var waver = tone.Vibrato == 0f ? 0f : tone.Vibrato * MathF.Sin(MathF.Tau * tone.VibratoHertz * time);
            hertz *= glide;
            phase += hertz * (1f + waver) / SampleRate;
            if (phase >= 1f)
            {
                phase %= 1f;
                // Noise changes level once a cycle and is 0 until the first one ends.
                hiss = noise.Range(-1f, 1f);
            }

            once += (Oscillate(tone.Wave, phase, hiss) - once) * smoothing;
            twice += (once - twice) * smoothing;
            // Follows the slow part, which is subtracted below; a Highpass of 0 keeps it at 0.
            low += (twice - low) * lows;
            // Attack, release and decay multiply: halfway through, a Decay of 2 leaves a quarter.
            var envelope = MathF.Min(1f, time / tone.Attack) * MathF.Min(1f, (count - i) / release)
                * MathF.Pow(1f - ((float)i / count), tone.Decay);
            samples[(start + i) % samples.Length] += (twice - low) * envelope * tone.Gain;
        }
    }

    private static float Oscillate(Wave wave, float phase, float hiss) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 1f - (4f * MathF.Abs(phase - 0.5f)),
        Wave.Square => phase < 0.5f ? 1f : -1f,
        Wave.Saw => (2f * phase) - 1f,
        _ => hiss,
    };
}
