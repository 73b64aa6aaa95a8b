/*
 * Keeps one codec per type and finds it for the typed Write and Read as well as for the fields of
 * records. The static constructor registers the built-in types; any other type gets its codec from
 * Derive when it is first asked for, and the table keeps it. Lists and records ask the table again
 * for their elements and fields, so nested types resolve step by step. An unsupported type
 * therefore fails only when a value of it is first written or read.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

/// <summary>
/// Derives the encoding of a type from its declaration: primitives, enums, lists and plain records go by value,
/// assets by their stable name.
/// </summary>
public static class Wire
{
    private static readonly ConcurrentDictionary<Type, WireCodec> Codecs = new();

    static Wire()
    {
        Define((writer, value) => writer.WriteBool(value), reader => reader.ReadBool());
        Define((writer, value) => writer.WriteInt(value), reader => reader.ReadInt());
        Define((writer, value) => writer.WriteFloat(value), reader => reader.ReadFloat());
        Define((writer, value) => writer.WriteVector(value), reader => reader.ReadVector());
        Define((writer, value) => writer.WriteText(value), reader => reader.ReadText());
        // Tuple names do not count at run time, so this serves any pair of ints. Each component
        // takes four bytes, and the tuple's left to right evaluation keeps reading in the order of
        // writing.
        Define<(int X, int Y)>(
            (writer, value) => WriteWholes(writer, value.X, value.Y),
            reader => (reader.ReadInt32(), reader.ReadInt32()));
        Define<(int X, int Y, int Z)>(
            (writer, value) => WriteWholes(writer, value.X, value.Y, value.Z),
            reader => (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()));
    }

    public static void Write<T>(this WireWriter writer, T value)
    {
        var codec = CodecFor(typeof(T));
        // Records have only a boxed codec, so they take the other branch.
        if (codec is WireCodec<T> typed)
        {
            typed.Write(writer, value);
        }
        else
        {
            codec.WriteBoxed(writer, value);
        }
    }

    /// <summary>Null for an absent record, list, text or asset.</summary>
    public static T? Read<T>(this WireReader reader)
    {
        var codec = CodecFor(typeof(T));
        return codec is WireCodec<T> typed ? typed.Read(reader) : (T?)codec.ReadBoxed(reader);
    }

    /// <summary>
    /// Threads that race for a new type may each derive a codec, but one is stored and all of them
    /// get that one.
    /// </summary>
    internal static WireCodec CodecFor(Type type) => Codecs.GetOrAdd(type, static type => Derive(type));

    private static void Define<T>(Action<WireWriter, T> write, Func<WireReader, T> read) =>
        Codecs[typeof(T)] = new WireCodec<T>(write, read);

    private static void WriteWholes(WireWriter writer, params ReadOnlySpan<int> components)
    {
        foreach (var component in components)
        {
            writer.WriteInt32(component);
        }
    }

    private static WireCodec Derive(Type type)
    {
        // EnumCodec reinterprets the bits as an int, which needs a four-byte enum. An enum over
        // another type falls through to RecordCodec, whose constructor throws.
        if (type.IsEnum && Enum.GetUnderlyingType(type) == typeof(int))
        {
            return Instantiate(nameof(EnumCodec), type);
        }

        // This must come before the fallback: a List has a parameterless constructor and no public
        // fields, so as a record it would pass and lose its elements.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return Instantiate(nameof(ListCodec), type.GenericTypeArguments[0]);
        }

        return type.IsSubclassOf(typeof(Asset)) ? Instantiate(nameof(AssetCodec), type) : new RecordCodec(type);
    }

    /// <summary>
    /// The factory is looked up by name among the private static methods, so it must stay private
    /// and have no overloads.
    /// </summary>
    private static WireCodec Instantiate(string factory, Type argument) =>
        (WireCodec)typeof(Wire).GetMethod(factory, BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(argument).Invoke(null, null)!;

    private static WireCodec<T> EnumCodec<T>() where T : struct, Enum => new(
        (writer, value) => writer.WriteInt(Unsafe.BitCast<T, int>(value)),
        reader =>
        {
            var value = Unsafe.BitCast<int, T>(reader.ReadInt());
            // Only named values pass: with members 1 and 2 alone, a combined 3 is refused.
            return Enum.IsDefined(value) ? value : throw new WireException($"{value} is no {typeof(T).Name}");
        });

    private static WireCodec<List<T>?> ListCodec<T>() => new(
        (writer, list) =>
        {
            writer.WriteCount(list?.Count);
            list?.ForEach(writer.Write);
        },
        reader =>
        {
            if (reader.ReadCount() is not { } count)
            {
                return null;
            }

            List<T> list = [];
            // The list grows as elements are really read, and is not sized by the announced count.
            while (list.Count < count)
            {
                list.Add(reader.Read<T>() ?? throw new WireException("an element of a list is absent"));
            }

            return list;
        });

    /// <summary>
    /// An absent asset travels as a null text, while a name that the catalogue lacks is an error
    /// and not a null.
    /// </summary>
    private static WireCodec<T?> AssetCodec<T>() where T : Asset => new(
        (writer, asset) => writer.WriteText(asset?.Name),
        reader => reader.ReadText() is { } name
            ? AssetCatalogue.Find<T>(name) ?? throw new WireException($"it names an unknown {typeof(T).Name}")
            : null);
}
