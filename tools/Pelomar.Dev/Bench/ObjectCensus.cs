/*
 * Take walks the object graph from each copy in turn, with an explicit stack, and tallies how many
 * copies reached each object. Visit and VisitFields hand over the references that an object holds,
 * and Ends decides which of them are not followed. After all the walks, the tally separates what
 * belongs to one copy from what is shared. FieldsOf and HoldsReferences keep the walk to fields
 * that can lead to an object, and the field lists are cached by type.
 */
using System.Reflection;

namespace Pelomar.Dev;

/// <summary>
/// Counts the objects that copies are made of, by type: everything reachable from one copy's tree and from no other
/// copy's. Other objects and their components, templates and reflection data end a walk; what several copies reach
/// is shared and is counted apart.
/// </summary>
internal static class ObjectCensus
{
    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    public static (Dictionary<Type, int> Own, int Shared) Take(IReadOnlyList<SceneObject> copies)
    {
        // Compared by reference, so that two equal but separate objects count as two.
        var hits = new Dictionary<object, int>(ReferenceEqualityComparer.Instance);
        foreach (var copy in copies)
        {
            // Renewed for each copy: it stops cycles and lets one copy add at most 1 to an
            // object's hits, which makes a hit count the number of copies that reach it.
            var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
            var pending = new Stack<object>();
            pending.Push(copy);
            while (pending.TryPop(out var next))
            {
                if (!seen.Add(next))
                {
                    continue;
                }

                hits[next] = hits.GetValueOrDefault(next) + 1;
                Visit(next, child =>
                {
                    if (!Ends(child, copy))
                    {
                        pending.Push(child);
                    }
                });
            }
        }

        var own = new Dictionary<Type, int>();
        var shared = 0;
        foreach (var (item, count) in hits)
        {
            // With a single copy nothing can reach 2, so whatever it shares with the rest of the
            // program would count as its own.
            if (count == 1)
            {
                own[item.GetType()] = own.GetValueOrDefault(item.GetType()) + 1;
            }
            else
            {
                shared++;
            }
        }

        return (own, shared);
    }

    private static bool Ends(object item, SceneObject copy) => item switch
    {
        SceneObject other => other.Root != copy,
        Component part => part.Owner is null || part.Owner.Root != copy,
        Template or Type or MemberInfo or Assembly or Module or System.Reflection.Pointer => true,
        _ => false,
    };

    private static void Visit(object item, Action<object> reach)
    {
        if (item is Array array)
        {
            var element = array.GetType().GetElementType()!;
            if (element.IsPrimitive || element.IsPointer || !HoldsReferences(element))
            {
                return;
            }

            foreach (var entry in array)
            {
                if (entry is null)
                {
                    continue;
                }

                if (element.IsValueType)
                {
                    // The entry is a struct boxed by the enumeration, not an object on the heap of
                    // its own, so only what its fields refer to is reached.
                    VisitFields(entry, reach);
                }
                else
                {
                    reach(entry);
                }
            }

            return;
        }

        VisitFields(item, reach);
    }

    private static void VisitFields(object item, Action<object> reach)
    {
        foreach (var field in FieldsOf(item.GetType()))
        {
            if (field.GetValue(item) is not { } value)
            {
                continue;
            }

            // A struct's fields are followed in place and the struct itself is not counted. A
            // nullable field boxes as its underlying type, so the types differ here and it is
            // passed over.
            if (field.FieldType.IsValueType && !field.FieldType.IsPrimitive && value.GetType() == field.FieldType)
            {
                VisitFields(value, reach);
            }
            else if (!field.FieldType.IsValueType)
            {
                reach(value);
            }
        }
    }

    /// <summary>
    /// This and FieldsOf call each other, but the recursion ends: primitives are filtered out
    /// first, and no other struct can contain itself.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        !type.IsValueType || FieldsOf(type).Any(field => !field.FieldType.IsPrimitive && (!field.FieldType.IsValueType || HoldsReferences(field.FieldType)));

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (Fields.TryGetValue(type, out var known))
        {
            return known;
        }

        List<FieldInfo> all = [];
        // Reflection does not return a base class's private fields for a derived type, so each
        // level is asked for its own.
        for (var level = type; level is not null; level = level.BaseType)
        {
            all.AddRange(level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => !field.FieldType.IsPrimitive && !field.FieldType.IsPointer && field.FieldType != typeof(IntPtr) && field.FieldType != typeof(UIntPtr) && (!field.FieldType.IsValueType || HoldsReferences(field.FieldType))));
        }

        return Fields[type] = [.. all];
    }
}
