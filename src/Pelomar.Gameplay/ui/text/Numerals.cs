using System.Globalization;

namespace Pelomar.Gameplay;

/// <summary>Numbers as text; whole ones without making a new string for a readout that is refreshed every frame.</summary>
public static class Numerals
{
    private static readonly string[] Small =
        [.. Enumerable.Range(0, 1000).Select(number => number.ToString(CultureInfo.InvariantCulture))];

    public static string Of(int number) =>
        (uint)number < Small.Length ? Small[number] : number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The whole part of a figure, once the hair that adding floats leaves is settled: eight bonuses of 15% on an attack
    /// of 10 make 21.999998, which is 22 and not 21.
    /// </summary>
    public static string Whole(float number) => Of((int)MathF.Round(number, 3));

    /// <summary>
    /// A figure to seven digits, so that the hair that adding floats leaves (0.90000004 for 0.3 and 0.6) does not show,
    /// written in digits to four places. Seven digits alone wrote a figure past ten million as a power of ten, and what
    /// a regeneration given and taken back leaves (1.490116E-08, or below nothing) as one too, where it stands for 0.
    /// </summary>
    public static string Plain(float number)
    {
        var settled = double.Parse(number.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

        // Adding zero turns a negative zero into the plain one, which is not written "-0".
        return (Math.Round(settled, 4) + 0d).ToString("0.####", CultureInfo.InvariantCulture);
    }
}
