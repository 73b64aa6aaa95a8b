namespace Pelomar.Engine;

/// <summary>How serious a log line is. Tests and autoplay fail on <see cref="Error"/>.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's console.</summary>
public static class Log
{
    /// <summary>Where lines go; the terminal unless a test or tool listens instead.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = WriteToTerminal;

    public static void Info(string line) => Sink(LogLevel.Info, line);

    public static void Warning(string line) => Sink(LogLevel.Warning, line);

    public static void Error(string line) => Sink(LogLevel.Error, line);

    /// <summary>Reports an exception that escaped from <paramref name="source"/>; the game goes on.</summary>
    public static void Fault(Exception fault, object? source) => Error($"{source}: {fault}");

    public static void WriteToTerminal(LogLevel level, string line) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
}
