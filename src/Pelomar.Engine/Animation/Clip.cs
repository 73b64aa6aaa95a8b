namespace Pelomar.Engine;

/// <summary>
/// A stretch of animation, shared by all who play it. Curves and calls use the clip's own time, 0 to 1. A part is a
/// path below the animator's object, "" being that object; a part that an object lacks is left out.
/// </summary>
public sealed class Clip(float seconds, bool loops = false)
{
    public float Seconds { get; } = MathF.Max(seconds, 0.001f);

    public bool Loops { get; } = loops;

    /// <summary>Holds the authored pose.</summary>
    public static Clip Still { get; } = new(1f, loops: true);

    internal List<Motion> Motions { get; } = [];

    internal List<Field> Fields { get; } = [];

    internal List<(float Time, Action<SceneObject> Call)> Calls { get; } = [];

    /// <summary>Shifts a part from its authored place.</summary>
    public Clip Move(string part, Curve? x = null, Curve? y = null) => Add(new Motion(part, X: x, Y: y));

    /// <summary>Turns a part from its authored angle.</summary>
    public Clip Turn(string part, Curve degrees) => Add(new Motion(part, Degrees: degrees));

    /// <summary>Multiplies a part's authored scale.</summary>
    public Clip Stretch(string part, Curve x, Curve y) => Add(new Motion(part, Width: x, Height: y));

    public Clip Grow(string part, Curve scale) => Stretch(part, scale, scale);

    /// <summary>Drives a field of a part's component. Unlike a motion, it keeps its last value afterwards.</summary>
    public Clip Set<T>(string part, Curve curve, Action<T, float> set) where T : class
    {
        Fields.Add(new Field(part, curve, static target => target.Get<T>(), (driven, value) => set((T)driven, value)));
        return this;
    }

    /// <summary>Calls the nearest component of a type on or above the animator's object, once in each play.</summary>
    public Clip Call<T>(float time, Action<T> call) where T : class => Call(time, target => call(
        target.GetInParents<T>() ?? throw new InvalidOperationException($"{target} has no {typeof(T).Name}.")));

    /// <summary>Hands the animator's object to a method, once in each play.</summary>
    public Clip Call(float time, Action<SceneObject> call)
    {
        if (time is not (>= 0f and <= 1f))
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "A call's time is a share of the clip, 0 to 1.");
        }

        Calls.Insert(Calls.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    private Clip Add(Motion motion)
    {
        Motions.Add(motion);
        return this;
    }

    /// <summary>A field that a clip drives: where its component is found, and how the value is set on it.</summary>
    internal sealed record Field(string Part, Curve Curve, Func<SceneObject, object?> Find, Action<object, float> Apply);

    internal sealed record Motion(
        string Part, Curve? X = null, Curve? Y = null, Curve? Degrees = null, Curve? Width = null, Curve? Height = null);
}
