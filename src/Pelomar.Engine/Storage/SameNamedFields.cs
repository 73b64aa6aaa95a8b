using System.Reflection;

namespace Pelomar.Engine;

/// <summary>
/// The public fields that two types share by name and type, paired once. Where one set of figures lives on several
/// kinds of object under the same names, this copies or sums it without a list of the names to keep in step.
/// </summary>
public static class SameNamedFields<TFrom, TTo>
    where TFrom : class
    where TTo : class
{
    private static readonly (FieldInfo From, FieldInfo To)[] Pairs = Pair();

    public static IEnumerable<string> Names => Pairs.Select(pair => pair.From.Name);

    /// <summary>Copies every shared field; lists and records go by reference.</summary>
    public static void Copy(TFrom from, TTo to)
    {
        foreach (var (source, target) in Pairs)
        {
            target.SetValue(to, source.GetValue(from));
        }
    }

    /// <summary>Adds every shared float to its namesake.</summary>
    public static void Add(TFrom from, TTo to)
    {
        foreach (var (source, target) in Pairs)
        {
            if (source.FieldType == typeof(float))
            {
                target.SetValue(to, (float)target.GetValue(to)! + (float)source.GetValue(from)!);
            }
        }
    }

    private static (FieldInfo, FieldInfo)[] Pair()
    {
        var targets = typeof(TTo).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.IsInitOnly)
            .ToDictionary(field => field.Name);
        return
        [
            .. typeof(TFrom).GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(field => targets.TryGetValue(field.Name, out var target) && target.FieldType == field.FieldType)
                .Select(field => (field, targets[field.Name])),
        ];
    }
}
