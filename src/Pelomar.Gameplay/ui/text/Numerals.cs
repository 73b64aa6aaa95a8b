using System.Globalization;

namespace Pelomar.Gameplay;

/// <summary>Whole numbers as text, without making a new string for a readout that is refreshed every frame.</summary>
public static class Numerals
{
    private static readonly string[] Small =
        [.. Enumerable.Range(0, 1000).Select(number => number.ToString(CultureInfo.InvariantCulture))];

    public static string Of(int number) =>
        (uint)number < Small.Length ? Small[number] : number.ToString(CultureInfo.InvariantCulture);
}
