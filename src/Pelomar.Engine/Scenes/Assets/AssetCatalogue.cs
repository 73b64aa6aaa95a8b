using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

/// <summary>Every asset that has been declared, by type and name.</summary>
public static class AssetCatalogue
{
    private static readonly List<Asset> Declared = [];

    // Read without the lock, since sounds and effects are looked up by name many times a frame. Changes are made under
    // the lock, and a scope that ends swaps in a whole new table, so a reader never sees one half filled.
    private static volatile ConcurrentDictionary<(Type, string), Asset> byName = new();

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
    public static Asset? Find(Type type, string name) => byName.GetValueOrDefault((type, name));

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
            byName[(asset.GetType(), asset.Name)] = asset;
        }
    }

    private sealed class Checkpoint(int count) : IDisposable
    {
        public void Dispose()
        {
            lock (Declared)
            {
                var survivors = Declared.Take(count).ToList();
                Declared.Clear();
                Declared.AddRange(survivors);
                var kept = new ConcurrentDictionary<(Type, string), Asset>();
                foreach (var asset in Declared)
                {
                    kept[(asset.GetType(), asset.Name)] = asset;
                }

                byName = kept;
            }
        }
    }
}
