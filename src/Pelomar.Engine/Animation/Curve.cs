using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

/// <summary>
/// A value over time, through keys and level beyond the first and last. Written as <c>[0f, 1f, 0f]</c>, it eases
/// through evenly spaced values from time 0 to time 1.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Through))]
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool eases;

    private Curve((float Time, float Value)[] keys, bool eases)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (this.keys, this.eases) = (keys, eases);
    }

    public static Curve Through(params ReadOnlySpan<float> values)
    {
        var step = 1f / Math.Max(1, values.Length - 1);
        return new Curve([.. values.ToArray().Select((value, i) => (i * step, value))], eases: true);
    }

    /// <summary>Slows down at each key. Times must rise.</summary>
    public static Curve Eased(params (float Time, float Value)[] keys) => new(keys, eases: true);

    /// <summary>Straight from key to key. Times must rise.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, eases: false);

    /// <summary>Straight from one value at time 0 to another at time 1.</summary>
    public static Curve Ramp(float from, float to) => Linear((0f, from), (1f, to));

    public static Curve Constant(float value) => Linear((0f, value));

    public float Evaluate(float time)
    {
        var from = keys[0];
        foreach (var to in keys)
        {
            if (time < to.Time)
            {
                var share = Maths.InverseLerp(from.Time, to.Time, time);
                return Maths.Lerp(from.Value, to.Value, eases ? share * share * (3f - (2f * share)) : share);
            }

            from = to;
        }

        return from.Value;
    }

    /// <summary>The values of the keys.</summary>
    public IEnumerator<float> GetEnumerator() => keys.Select(key => key.Value).GetEnumerator();
}
