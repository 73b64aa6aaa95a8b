namespace Pelomar.Engine;

/// <summary>A seedable random sequence (SplitMix64) that is the same on every platform.</summary>
public sealed class RandomSource(int seed)
{
    private ulong state = (ulong)seed;

    public void Reseed(int newSeed) => state = (ulong)newSeed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min if equal.</summary>
    public int Range(int min, int max) => (int)(min + (long)((Next() >> 11) / (double)(1L << 53) * ((long)max - min)));

    public float Range(float min, float max) => min + (Value() * (max - min));

    /// <summary>True with the given probability.</summary>
    public bool Roll(float probability) => Value() < probability;

    public Vector2 Direction() => Maths.Direction(Range(0f, 360f));

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public Vector2 InsideCircle() => Direction() * MathF.Sqrt(Value());

    /// <summary>A point from -1 to 1 on each axis.</summary>
    public Vector2 InsideSquare() => new(Range(-1f, 1f), Range(-1f, 1f));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
