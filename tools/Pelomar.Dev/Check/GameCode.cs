using System.Reflection;

namespace Pelomar.Dev;

/// <summary>The compiled gameplay code, for checks that ask what it uses.</summary>
internal static class GameCode
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The instructions of every method.</summary>
    public static List<byte[]> Bodies { get; } =
    [
        .. typeof(消息).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Declared))
            .Select(method => method.GetMethodBody()?.GetILAsByteArray() ?? []),
    ];
}
