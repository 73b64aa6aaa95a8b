/*
 * Numbers the commands, remote calls and synced properties of a component type. The bits of the
 * change masks follow from these numbers, so they must come out alike on both peers. Of builds the
 * table for a type on first use and caches it; NetworkComponent asks for it in its constructor, so
 * a wrong declaration throws when such a component is made. Fingerprint hashes the signatures in
 * the same tables, and NetworkManager takes the result as its version unless another is set.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Pelomar.Engine;

/// <summary>What a component type declares for the network, numbered in order of declaration, bases first.</summary>
internal sealed class NetworkType
{
    public const BindingFlags DeclaredMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, NetworkType> Known = new();

    private readonly Dictionary<MethodInfo, NetworkMethod> methodsByInfo = [];
    private readonly Dictionary<string, SyncedValue> valuesByName;

    private NetworkType(Type type)
    {
        foreach (var method in Declared(type, level => level.GetMethods(DeclaredMembers)).Where(IsNetworkMethod))
        {
            Methods.Add(new NetworkMethod(method, Methods.Count));
            methodsByInfo.Add(method, Methods[^1]);
        }

        // The index that Select hands to For counts synced properties alone, across all levels:
        // two in a base and one in the derived type get 0, 1 and 2.
        Values =
        [
            .. Declared(type, level => level.GetProperties(DeclaredMembers))
                .Where(property => property.IsDefined(typeof(SyncedAttribute)))
                .Select(SyncedValue.For),
        ];
        valuesByName = Values.ToDictionary(value => value.Name);
    }

    public List<NetworkMethod> Methods { get; } = [];

    public SyncedValue[] Values { get; }

    public static NetworkType Of(Type type) => Known.GetOrAdd(type, static type => new NetworkType(type));

    public static bool IsNetworkMethod(MethodBase method) =>
        method.IsDefined(typeof(CommandAttribute)) || method.IsDefined(typeof(RemoteCallAttribute));

    /// <summary>The version of a game and a digest of its declarations: builds that differ in it cannot talk.</summary>
    public static string Fingerprint(Assembly game)
    {
        var declarations = game.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(NetworkComponent)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(Of)
            .SelectMany(type => type.Methods.Select(method => method.Signature)
                .Concat(type.Values.Select(value => value.Signature)));
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', declarations)));
        return $"{game.GetName().Version}+{Convert.ToHexString(digest, 0, 6)}";
    }

    public NetworkMethod Method(MethodInfo method) => methodsByInfo.GetValueOrDefault(method)
        ?? throw new ArgumentException($"{method.Name} is neither a [Command] nor a [RemoteCall].");

    public SyncedValue Value(string name) => valuesByName.GetValueOrDefault(name)
        ?? throw new ArgumentException($"{name} is not marked [Synced].");

    /// <summary>
    /// Recurses down to NetworkComponent, which adds nothing, and appends each level on the way
    /// back. Reflection promises no order of members, so they are sorted by metadata token to
    /// number them the same way each time.
    /// </summary>
    private static IEnumerable<T> Declared<T>(Type type, Func<Type, T[]> members) where T : MemberInfo =>
        type == typeof(NetworkComponent)
            ? []
            : Declared(type.BaseType!, members).Concat(members(type).OrderBy(member => member.MetadataToken));
}
