namespace Pelomar.Dev;

/// <summary>The one form in which benchmarks report.</summary>
internal static class Measurement
{
    public static void Print(string name, double value, string format = "F2") =>
        Console.WriteLine($"{name}={value.ToString(format)}");
}
