/*
 * Problems starts at one holder, and Members and Contents then call each other: Members checks
 * each value that Read returns, and Contents goes into lists and nested objects. The path grows on
 * the way, so a problem reads like "component: field[2]: inner is not set." One set of visited
 * objects is passed through the whole walk to stop cycles. Results are yielded lazily.
 */
using System.Collections;
using System.Reflection;

namespace Pelomar.Dev;

/// <summary>Walks the fields of components and data assets, through their records and lists, for broken references.</summary>
internal static class AuthoredValues
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The problems of a dormant tree of objects.</summary>
    public static IEnumerable<string> Problems(SceneObject root) =>
        root.Tree().SelectMany(each => each.Components).SelectMany(component => Problems(component, $"{component}"));

    /// <summary>
    /// The holder starts out as seen, so a reference back to it is not walked again.
    /// </summary>
    public static IEnumerable<string> Problems(object holder, string path) => Members(holder, path, [holder]);

    private static IEnumerable<string> Members(object holder, string path, HashSet<object> seen)
    {
        foreach (var (member, value) in Read(holder))
        {
            var where = $"{path}: {member.Name}";
            // Null is a problem only on a marked member; an unmarked public field may be null.
            if (value is null && member.IsDefined(typeof(AuthoredAttribute)))
            {
                yield return $"{where} is not set.";
            }

            if (value is string { Length: > 0 } sound && member.IsDefined(typeof(SoundNameAttribute)) && !IsSound(sound))
            {
                yield return $"{where} names no sound: \"{sound}\".";
            }

            foreach (var problem in Contents(value, where, seen))
            {
                yield return problem;
            }
        }
    }

    /// <summary>
    /// The order of the arms matters. Assets, components and scene objects end the walk before they
    /// are recorded as seen, and the second arm records a value while testing it, so the later arms
    /// get only values met for the first time.
    /// </summary>
    private static IEnumerable<string> Contents(object? value, string path, HashSet<object> seen) => value switch
    {
        null or string or ValueType or Asset or Component or SceneObject => [],
        _ when !seen.Add(value) => [],
        IList list => list.Cast<object?>().SelectMany((item, i) => item is null && HoldsAssets(list)
            ? [$"{path}[{i}] is empty; a static field may have been read before it was declared."]
            : Contents(item, $"{path}[{i}]", seen)),
        _ when value.GetType().Assembly == typeof(消息).Assembly => Members(value, path, seen),
        _ => [],
    };

    /// <summary>
    /// Public fields are read whether marked or not, but non-public fields and all properties only
    /// when marked, so no unmarked getter is run.
    /// </summary>
    private static IEnumerable<(MemberInfo Member, object? Value)> Read(object holder)
    {
        foreach (var field in holder.GetType().GetFields(Instance).Where(field => field.IsPublic || IsMarked(field)))
        {
            yield return (field, field.GetValue(holder));
        }

        foreach (var property in holder.GetType().GetProperties(Instance).Where(IsMarked))
        {
            yield return (property, property.GetValue(holder));
        }
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute));

    /// <summary>
    /// Holds for a list type with exactly one type argument that is an asset type. An array has no
    /// type arguments, so its null entries are not reported.
    /// </summary>
    private static bool HoldsAssets(IList list) =>
        list.GetType().GenericTypeArguments is [var item] && item.IsAssignableTo(typeof(Asset));

    private static bool IsSound(string name) =>
        AssetCatalogue.Find<SoundGroup>(name) is not null || AssetCatalogue.Find<Playlist>(name) is not null;
}
