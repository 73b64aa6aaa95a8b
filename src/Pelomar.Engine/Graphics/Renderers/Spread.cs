namespace Pelomar.Engine;

/// <summary>A value that varies by cosmetic chance. Write it as a number or as <c>(min, max)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Min == Max ? Min : Chance.Cosmetic.Range(Min, Max);
}
