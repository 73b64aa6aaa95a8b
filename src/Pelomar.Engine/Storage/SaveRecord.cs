using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Pelomar.Engine;

/// <summary>
/// Turns an object's public data fields into JSON and back. Numbers, texts, enums, collections and plain records go
/// by value; data assets, templates and sprites by name; references into the scene and callbacks are left out.
/// A field or an item that its type declares non-null stays so, whatever the file says.
/// </summary>
public static class SaveRecord
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, SavedField[]> FieldsByType = new();

    private enum Shape
    {
        NotSaved,
        Scalar,
        Named,
        Sequence,
        Dictionary,
        Record,
    }

    public static JsonObject Capture(object source)
    {
        RuntimeHelpers.EnsureSufficientExecutionStack();
        var record = new JsonObject();
        foreach (var (name, field, _) in FieldsOf(source.GetType()))
        {
            record[name] = Encode(field.GetValue(source), field.FieldType);
        }

        return record;
    }

    /// <summary>Whether objects of the type have any field that a record keeps.</summary>
    public static bool HoldsData(Type type) => FieldsOf(type).Length > 0;

    /// <summary>
    /// Overwrites the fields that the record holds: all of them or, when one does not fit, none. Of an
    /// <see cref="IFieldsStandAlone"/> every field that fits is read, and only the others keep their values. False
    /// when any field does not fit.
    /// </summary>
    public static bool Restore(JsonObject record, object target)
    {
        var fields = FieldsOf(target.GetType());
        return target is IFieldsStandAlone
            ? fields.Aggregate(true, (isWhole, field) => TryFill(target, record, [field]) & isWhole)
            : TryFill(target, record, fields);
    }

    private static bool TryFill(object target, JsonObject record, SavedField[] fields)
    {
        try
        {
            Fill(target, record, fields);
            return true;
        }
        catch (Exception failure) when (failure is InvalidOperationException or InvalidCastException
            or FormatException or OverflowException)
        {
            Log.Warning($"The saved record does not fit {target.GetType().Name}: {failure.Message}");
            return false;
        }
    }

    private static object Fill(object target, JsonObject record) => Fill(target, record, FieldsOf(target.GetType()));

    private static object Fill(object target, JsonObject record, SavedField[] fields)
    {
        // A null in place of a list or a record would only throw later, far from the file that held it. A name that
        // the game no longer knows leaves the field as a record without it would, rather than empty for good.
        var values = fields
            .Where(saved => record.ContainsKey(saved.Name))
            .Select(saved => (saved.Field, saved.Nullability, Saved: record[saved.Name],
                Value: Decode(record[saved.Name], saved.Field.FieldType, saved.Nullability)))
            .Where(decoded => decoded.Value is not null || (decoded.Saved is null && MayBeNull(decoded.Nullability)))
            .ToList();
        foreach (var (field, _, _, value) in values)
        {
            field.SetValue(target, value);
        }

        return target;
    }

    private static JsonNode? Encode(object? value, Type type) => value is null ? null : ShapeOf(type) switch
    {
        Shape.Scalar => value is Enum choice ? choice.ToString("D") : Convert.ToString(value, Invariant),
        Shape.Named => value is Sprite sprite ? sprite.Name : ((Asset)value).Name,
        Shape.Sequence => EncodeAll((IEnumerable)value, ElementOf(type)),
        Shape.Dictionary => new JsonArray(
            EncodeAll(((IDictionary)value).Keys, type.GenericTypeArguments[0]),
            EncodeAll(((IDictionary)value).Values, type.GenericTypeArguments[1])),
        _ => Capture(value),
    };

    private static JsonArray EncodeAll(IEnumerable items, Type type) =>
        [.. items.Cast<object?>().Select(item => Encode(item, type))];

    /// <param name="nullability">What the declaration says of the value and of its items; null if it says nothing.</param>
    private static object? Decode(JsonNode? node, Type type, NullabilityInfo? nullability)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return node is null ? null : ShapeOf(type) switch
        {
            Shape.Scalar when type.IsEnum => Enum.ToObject(type, long.Parse(node.GetValue<string>(), Invariant)),
            Shape.Scalar => Convert.ChangeType(node.GetValue<string>(), type, Invariant),
            Shape.Named => FindAsset(type, node.GetValue<string>()),
            Shape.Sequence when type.IsArray => DecodeAll(node, ElementOf(type), nullability?.ElementType),
            Shape.Sequence => Activator.CreateInstance(
                type, [DecodeAll(node, ElementOf(type), nullability?.GenericTypeArguments[0])]),
            Shape.Dictionary => DecodeDictionary(node, type, nullability?.GenericTypeArguments[1]),
            _ => DecodeRecord(type, node.AsObject()),
        };
    }

    // A name that the game no longer knows is left out, rather than becoming a hole in the list, and so is a null
    // where the list holds none.
    private static Array DecodeAll(JsonNode node, Type type, NullabilityInfo? nullability)
    {
        var items = new ArrayList();
        foreach (var saved in node.AsArray())
        {
            var item = Decode(saved, type, nullability);
            if (item is not null || (saved is null && MayBeNull(nullability)))
            {
                items.Add(item);
            }
        }

        return items.ToArray(type);
    }

    private static IDictionary DecodeDictionary(JsonNode node, Type type, NullabilityInfo? itemNullability)
    {
        if (node is not JsonArray { Count: 2 } pair || pair[0] is not JsonArray keys || pair[1] is not JsonArray values)
        {
            throw new FormatException("A dictionary is saved as its keys and its values.");
        }

        var dictionary = (IDictionary)Blank(type);
        foreach (var (key, value) in keys.Zip(values))
        {
            var decoded = Decode(value, type.GenericTypeArguments[1], itemNullability);
            if (Decode(key, type.GenericTypeArguments[0], null) is { } known
                && (decoded is not null || MayBeNull(itemNullability)))
            {
                dictionary[known] = decoded;
            }
        }

        return dictionary;
    }

    private static object? FindAsset(Type type, string name)
    {
        object? asset = type == typeof(Sprite) ? Sprite.Find(name) : AssetCatalogue.Find(type, name);
        if (asset is null)
        {
            Log.Warning($"A save refers to the {type.Name} '{name}', which no longer exists.");
        }

        return asset;
    }

    private static object DecodeRecord(Type type, JsonObject record)
    {
        if (type.GetConstructor(Type.EmptyTypes) is { } constructor)
        {
            return Fill(constructor.Invoke(null), record);
        }

        // Made without a constructor, it has nothing in the fields that the record leaves out.
        var made = Fill(RuntimeHelpers.GetUninitializedObject(type), record);
        foreach (var (name, field, nullability) in FieldsOf(type))
        {
            if (field.GetValue(made) is null && !MayBeNull(nullability))
            {
                throw new FormatException($"The saved {type.Name} has no {name}.");
            }
        }

        return made;
    }

    private static object Blank(Type type) => type.GetConstructor(Type.EmptyTypes) is { } constructor
        ? constructor.Invoke(null)
        : RuntimeHelpers.GetUninitializedObject(type);

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    private static Type ElementOf(Type sequence) => sequence.GetElementType() ?? sequence.GenericTypeArguments[0];

    private static Shape ShapeOf(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
        {
            return Shape.Scalar;
        }

        if (type.IsAssignableTo(typeof(Asset)) || type == typeof(Sprite))
        {
            return Shape.Named;
        }

        if (type.IsSZArray || generic == typeof(List<>) || generic == typeof(HashSet<>))
        {
            return IsSaved(ElementOf(type)) ? Shape.Sequence : Shape.NotSaved;
        }

        if (generic == typeof(Dictionary<,>))
        {
            return type.GenericTypeArguments.All(IsSaved) ? Shape.Dictionary : Shape.NotSaved;
        }

        return IsPlainRecord(type) ? Shape.Record : Shape.NotSaved;
    }

    private static bool IsSaved(Type type) => ShapeOf(type) != Shape.NotSaved;

    // Classes of the engine and of the runtime are live machinery, never data.
    private static bool IsPlainRecord(Type type) => type.IsValueType || !(
        type.IsAbstract
        || type.IsArray
        || type.IsAssignableTo(typeof(Component))
        || type.IsAssignableTo(typeof(Delegate))
        || type.Assembly == typeof(SaveRecord).Assembly
        || type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) == true);

    // A null where a number belongs still makes the record not fit, as any other wrong value does.
    private static bool MayBeNull(NullabilityInfo? nullability) =>
        nullability is null || nullability.Type.IsValueType || nullability.WriteState != NullabilityState.NotNull;

    // A context is not safe to share between threads, and this runs once a type.
    private static SavedField[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    {
        var context = new NullabilityInfoContext();
        return
        [
            .. from field in type.GetFields(InstanceFields)
               let name = PublicNameOf(field)
               where name is not null && IsSaved(field.FieldType)
               select new SavedField(name, field, context.Create(field)),
        ];
    });

    // A positional record keeps its data in the hidden fields "<Name>k__BackingField" behind its properties.
    private static string? PublicNameOf(FieldInfo field)
    {
        if (field.IsPublic)
        {
            return field.Name;
        }

        var owner = field.DeclaringType!;
        if (owner.IsAssignableTo(typeof(Component)) || !field.Name.StartsWith('<'))
        {
            return null;
        }

        return owner.GetProperty(field.Name[1..field.Name.IndexOf('>')])?.Name;
    }

    private readonly record struct SavedField(string Name, FieldInfo Field, NullabilityInfo Nullability);
}
