using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

/// <summary>Every asset that has been declared, by type and name.</summary>
public static class AssetCatalogue
{
    private static readonly List<Asset> Declared = [];
    private static readonly Dictionary<(Type, string), Asset> ByName = [];

    /// <summary>Runs the static initialisers of an assembly, in which content declares its assets.</summary>
    public static void Load(Assembly content)
    {
        var holders = content.GetTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true, ContainsGenericParameters: false })
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var holder in holders)
        {
            RuntimeHelpers.RunClassConstructor(holder.TypeHandle);
        }
    }

    /// <summary>In order of name, so that the order in which classes were first touched cannot change a run.</summary>
    public static List<T> All<T>() where T : Asset
    {
        lock (Declared)
        {
            return [.. Declared.OfType<T>().OrderBy(asset => asset.Name, StringComparer.Ordinal)];
        }
    }

    public static T? Find<T>(string name) where T : Asset => (T?)Find(typeof(T), name);

    /// <summary>The asset of exactly this type and name; the newest, if several share it.</summary>
    public static Asset? Find(Type type, string name)
    {
        lock (Declared)
        {
            return ByName.GetValueOrDefault((type, name));
        }
    }

    /// <summary>Forgets, when disposed, all assets declared since this call; for those that tests make up.</summary>
    public static IDisposable Scope() => new Checkpoint(Declared.Count);

    internal static T? Newest<T>(Func<T, bool> fits) where T : Asset
    {
        lock (Declared)
        {
            return Declared.OfType<T>().LastOrDefault(fits);
        }
    }

    internal static void Register(Asset asset)
    {
        lock (Declared)
        {
            Declared.Add(asset);
            ByName[(asset.GetType(), asset.Name)] = asset;
        }
    }

    private sealed class Checkpoint(int count) : IDisposable
    {
        public void Dispose()
        {
            lock (Declared)
            {
                var kept = Declared.Take(count).ToList();
                Declared.Clear();
                ByName.Clear();
                kept.ForEach(Register);
            }
        }
    }
}
