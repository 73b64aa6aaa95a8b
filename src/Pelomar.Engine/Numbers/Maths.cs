namespace Pelomar.Engine;

/// <summary>Game arithmetic in <c>float</c>. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>The nearest whole number; halves go to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, bears a range that is upside down.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>The sum, held at the ends of the whole numbers instead of wrapping round past them.</summary>
    public static int AddClamped(int value, long by) => (int)Math.Clamp(value + by, int.MinValue, int.MaxValue);

    /// <summary>Clamps to 0..1; NaN gives 0.</summary>
    public static float Clamp01(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;

    public static float Lerp(float from, float to, float share) => from + ((to - from) * Clamp01(share));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => from + ((to - from) * Clamp01(share));

    public static float InverseLerp(float from, float to, float value) => Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + ((to - from).Normalised * step);

    /// <summary>
    /// One step of a critically damped spring, which reaches its target in about the smooth time. A step that would
    /// carry the value past its target stops it there, so that it never swings back.
    /// </summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float delta)
    {
        var stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        var x = stiffness * delta;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var gap = from - to;
        var drift = (velocity + (stiffness * gap)) * delta;
        var result = to + ((gap + drift) * decay);
        if ((result - to) * gap < 0f)
        {
            velocity = 0f;
            return to;
        }

        velocity = (velocity - (stiffness * drift)) * decay;
        return result;
    }

    /// <summary>Wraps into 0 up to <paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => value - (MathF.Floor(value / length) * length);

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * ToRadians);
        return new Vector2(cos, sin);
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalised => vector.LengthSquared() > 1e-10f ? vector / vector.Length() : Vector2.Zero;

        public float Angle => MathF.Atan2(vector.Y, vector.X) * ToDegrees;

        public Vector2 Rotated(float degrees)
        {
            var turn = Direction(degrees);
            return new Vector2((vector.X * turn.X) - (vector.Y * turn.Y), (vector.X * turn.Y) + (vector.Y * turn.X));
        }

        public Vector2 LimitedTo(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalised * length : vector;
    }
}
