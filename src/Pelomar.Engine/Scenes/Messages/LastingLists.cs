using System.Collections.Concurrent;
using System.Reflection;

namespace Pelomar.Engine;

/// <summary>A callback list, as the sweep after a scene change sees it.</summary>
internal interface ISweptList
{
    void Sweep();
}

/// <summary>
/// Sweeps the destroyed out of the callback lists that outlive a scene: those in static fields, those of the world's
/// services, and those of the objects kept for the next scene. Such a list may be raised only in a battle, and until
/// then it held the listeners of the battle that was left, and through them all of that battle's objects.
/// </summary>
internal static class LastingLists
{
    private const BindingFlags Everyone = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Statics = BindingFlags.Static | Everyone;
    private const BindingFlags Instances = BindingFlags.Instance | Everyone;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ListsByType = new();
    private static readonly Lazy<FieldInfo[]> StaticLists = new(FindStaticLists);

    public static void Sweep(World world)
    {
        foreach (var field in StaticLists.Value)
        {
            (field.GetValue(null) as ISweptList)?.Sweep();
        }

        foreach (var service in world.Services)
        {
            SweepListsOf(service);
        }

        foreach (var root in world.Objects.Roots())
        {
            foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            {
                SweepListsOf(component);
            }
        }
    }

    private static void SweepListsOf(object holder)
    {
        foreach (var field in ListsByType.GetOrAdd(holder.GetType(), ListsOf))
        {
            (field.GetValue(holder) as ISweptList)?.Sweep();
        }
    }

    private static FieldInfo[] ListsOf(Type type)
    {
        List<FieldInfo> lists = [];
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            lists.AddRange(level.GetFields(Instances).Where(IsList));
        }

        return [.. lists];
    }

    // The game's own assemblies are those that build on this one.
    private static FieldInfo[] FindStaticLists()
    {
        var engine = typeof(LastingLists).Assembly;
        return
        [
            .. AppDomain.CurrentDomain.GetAssemblies()
                .Where(assembly => assembly == engine
                    || assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name))
                .SelectMany(Types)
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type => type.GetFields(Statics))
                .Where(IsList),
        ];
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static bool IsList(FieldInfo field) => typeof(ISweptList).IsAssignableFrom(field.FieldType);
}
