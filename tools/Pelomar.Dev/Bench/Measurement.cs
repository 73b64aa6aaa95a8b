namespace Pelomar.Dev;

/// <summary>The one form in which benchmarks report.</summary>
internal static class Measurement
{
    public static void Print(string name, double value, string format = "F2") =>
        Console.WriteLine($"{name}={value.ToString(format)}");

    /// <summary>Gives the exit code: figures from a game that logged errors do not count.</summary>
    public static int Finish(Sandbox game)
    {
        game.Errors.Distinct().Take(5).ToList().ForEach(Console.Error.WriteLine);
        return game.Errors.Count == 0 ? 0 : 1;
    }
}
