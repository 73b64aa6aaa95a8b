using System.Text.RegularExpressions;

namespace Pelomar.Dev;

/// <summary>
/// One message of the log and how often it came. Lines that differ only in their numbers or paths are one message,
/// which is told in the words of the first of them.
/// </summary>
public sealed partial record LogGroup(string Message, int Count)
{
    /// <summary>The messages in the order they first came, each once.</summary>
    public static IReadOnlyList<LogGroup> Of(IEnumerable<string> lines) => Gather(lines.Select(line => new LogGroup(line, 1)));

    /// <summary>The groups of several logs as one, their counts added up.</summary>
    public static IReadOnlyList<LogGroup> Gather(IEnumerable<LogGroup> groups) =>
    [
        .. groups.GroupBy(group => Shape(group.Message))
            .Select(same => new LogGroup(same.First().Message, same.Sum(group => group.Count))),
    ];

    /// <summary>The message with its paths and numbers left out.</summary>
    public static string Shape(string line) => Number().Replace(Path().Replace(line, "…"), "#");

    public override string ToString() => $"{Message} x{Count}";

    [GeneratedRegex(@"\S*[/\\]\S*")]
    private static partial Regex Path();

    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex Number();
}
