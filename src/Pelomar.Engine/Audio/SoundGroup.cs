namespace Pelomar.Engine;

/// <summary>A sound effect and the rules that keep a hundred of it bearable.</summary>
public sealed class SoundGroup : DataAsset
{
    public required string Bus { get; init; }

    public required IReadOnlyList<Tone> Tones { get; init; }

    /// <summary>Other takes of the same sound; each play picks one of these or <see cref="Tones"/> at random.</summary>
    public IReadOnlyList<IReadOnlyList<Tone>> Variants { get; init; } = [];

    /// <summary><see cref="Tones"/> and then the <see cref="Variants"/>.</summary>
    public IEnumerable<IReadOnlyList<Tone>> Takes => Variants.Prepend(Tones);

    public float Volume { get; init; } = 1f;

    /// <summary>Each play is up to this share higher or lower.</summary>
    public float PitchSpread { get; init; } = 0.06f;

    /// <summary>Plays beyond this many at once are dropped.</summary>
    public int MaxVoices { get; init; } = 3;

    /// <summary>Plays closer together than this many real seconds are dropped.</summary>
    public float MinInterval { get; init; } = 0.05f;

    internal float[][] Samples => field ??= [.. Takes.Select(Synthesiser.Render)];
}
