using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

/// <summary>
/// The static fields of an assembly as they were before anything ran, so that tests and tools can start many fresh
/// games in one process. Arrays get their elements back, and collections that began empty are emptied.
/// </summary>
public sealed class StaticsSnapshot
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Action> restorers = [];

    public StaticsSnapshot(Assembly assembly)
    {
        var fields = assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !IsGenerated(type))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral);
        foreach (var field in fields)
        {
            Remember(field);
        }
    }

    public void Restore()
    {
        foreach (var restore in restorers)
        {
            restore();
        }
    }

    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsGenerated(outer));

    private void Remember(FieldInfo field)
    {
        var value = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            restorers.Add(() => field.SetValue(null, value));
        }

        if (value is Array array)
        {
            var elements = (Array)array.Clone();
            restorers.Add(() => Array.Copy(elements, array, array.Length));
        }
        else if (value?.GetType().GetProperty("Count")?.GetValue(value) is 0
            && value.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear)
        {
            restorers.Add(() => clear.Invoke(value, null));
        }
    }
}
