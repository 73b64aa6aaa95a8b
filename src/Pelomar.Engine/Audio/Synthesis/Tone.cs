namespace Pelomar.Engine;

/// <summary>The shape of an oscillator.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>Hiss; its pitch is how often it takes a new random level.</summary>
    Noise,
}

/// <summary>One oscillator through an envelope and filters. Sounds and notes are sums of these.</summary>
public sealed record Tone(Wave Wave, float Hertz, float Seconds, float Gain = 0.5f)
{
    /// <summary>The pitch that it glides to, as a multiple of the first.</summary>
    public float Glide { get; init; } = 1f;

    /// <summary>Seconds of silence before it.</summary>
    public float Delay { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>How it dies away: 1 evenly, more like a pluck, less like a held note.</summary>
    public float Decay { get; init; } = 2f;

    /// <summary>Seconds over which it fades out at its end, so that no tone stops with a click.</summary>
    public float Release { get; init; } = 0.004f;

    /// <summary>The low-pass filter's corner, in hertz.</summary>
    public float Cutoff { get; init; } = 9000f;

    /// <summary>The high-pass filter's corner, in hertz; 0 lets the lows through. Thins a noise into a click.</summary>
    public float Highpass { get; init; }

    /// <summary>How far the pitch wavers, as a share of itself.</summary>
    public float Vibrato { get; init; }

    public float VibratoHertz { get; init; } = 6f;
}
