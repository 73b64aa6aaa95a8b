/*
 * Sends a class instance by reflection, and is the codec Wire falls back on when a type is no
 * primitive, enum, list or asset. The constructor fixes the field list, and writing and reading
 * both walk that same list. No field names or tags go on the wire, so both peers must declare the
 * same fields in the same order.
 */
using System.Reflection;

namespace Pelomar.Engine;

/// <summary>A plain record: a presence byte, then its public fields in the order of their declaration.</summary>
internal sealed class RecordCodec : WireCodec
{
    private readonly Type type;
    private readonly (FieldInfo Field, bool Optional)[] fields;

    public RecordCodec(Type type)
    {
        if (!type.IsClass || type.GetConstructor(Type.EmptyTypes) is null || type.IsSubclassOf(typeof(Component)))
        {
            throw new NotSupportedException($"{type.Name} cannot be sent over the network.");
        }

        var nullability = new NullabilityInfoContext();
        this.type = type;
        // Reflection promises no order for GetFields, so the metadata token settles it.
        fields =
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(field => field.MetadataToken)
                .Select(field => (field, nullability.Create(field).WriteState == NullabilityState.Nullable)),
        ];
    }

    public override void WriteBoxed(WireWriter writer, object? value)
    {
        writer.WriteBool(value is not null);
        if (value is null)
        {
            return;
        }

        foreach (var (field, _) in fields)
        {
            // Looking the codec up here, not in the constructor, lets a record hold fields of its
            // own type without endless recursion.
            Wire.CodecFor(field.FieldType).WriteBoxed(writer, field.GetValue(value));
        }
    }

    public override object? ReadBoxed(WireReader reader)
    {
        if (!reader.ReadBool())
        {
            return null;
        }

        object record = Activator.CreateInstance(type)!;
        foreach (var (field, optional) in fields)
        {
            // A field that is declared never to be null keeps its initial value rather than become null.
            object? value = Wire.CodecFor(field.FieldType).ReadBoxed(reader);
            // The value has been consumed by now, so dropping a null leaves the reader in step.
            if (value is not null || optional)
            {
                field.SetValue(record, value);
            }
        }

        return record;
    }
}
