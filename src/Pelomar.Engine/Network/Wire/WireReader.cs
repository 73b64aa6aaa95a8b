/*
 * Walks through a block of bytes from front to back. Every read ends in ReadBytes, which checks
 * the length and moves the start of what is left, so values must be read in exactly the order they
 * were written. Reads made of several parts may have moved on before they throw, so a failed
 * reader is not back where it began. Reset points the same reader at new bytes and keeps
 * FiniteOnly as it was.
 */
using System.Buffers.Binary;
using System.Text;

namespace Pelomar.Engine;

/// <summary>Reads what <see cref="WireWriter"/> wrote, and throws <see cref="WireException"/> at all else.</summary>
public sealed class WireReader(ReadOnlyMemory<byte> bytes = default)
{
    private ReadOnlyMemory<byte> rest = bytes;

    public int Remaining => rest.Length;

    /// <summary>Refuses NaN and the infinities, with which one peer could poison the other's simulation.</summary>
    public bool FiniteOnly { get; set; }

    /// <summary>A reader of what is left, which leaves this one where it is.</summary>
    public WireReader Fork() => new(rest) { FiniteOnly = FiniteOnly };

    public WireReader Reset(ReadOnlyMemory<byte> bytes)
    {
        rest = bytes;
        return this;
    }

    public ReadOnlyMemory<byte> ReadBytes(int size)
    {
        if (size > rest.Length)
        {
            throw new WireException($"{size} bytes are announced but {rest.Length} are left");
        }

        // This is a view of the caller's memory and no copy, so it changes if that buffer is
        // reused.
        var taken = rest[..size];
        rest = rest[size..];
        return taken;
    }

    public byte ReadByte() => ReadBytes(1).Span[0];

    public bool ReadBool() => ReadByte() switch
    {
        0 => false,
        1 => true,
        var other => throw new WireException($"{other} is not a flag"),
    };

    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(ReadBytes(2).Span);

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(ReadBytes(4).Span);

    public float ReadFloat()
    {
        float value = BinaryPrimitives.ReadSingleLittleEndian(ReadBytes(4).Span);
        return FiniteOnly && !float.IsFinite(value) ? throw new WireException("a number is not finite") : value;
    }

    public ulong ReadVarUInt()
    {
        ulong first = ReadByte();
        // Small values take one byte, larger ones a prefix that tells what follows. Up to 240 the
        // byte is the value; 241 to 248 add one byte and reach 2287, so 241 then 10 gives 250; 249
        // adds two, high byte first, and reaches 67823; 250 to 255 announce three to eight bytes,
        // low byte first.
        return first switch
        {
            <= 240 => first,
            <= 248 => 240 + ((first - 241) << 8) + ReadByte(),
            249 => 2288 + ((ulong)ReadByte() << 8) + ReadByte(),
            _ => ReadLittleEndian((int)first - 247),
        };
    }

    public int ReadIndex()
    {
        ulong value = ReadVarUInt();
        return value <= int.MaxValue ? (int)value : throw new WireException($"{value} is too large for an index");
    }

    public int ReadInt()
    {
        ulong zigzag = ReadVarUInt();
        // The lowest bit carries the sign, so 0, 1, 2, 3 become 0, -1, 1, -2.
        return zigzag <= uint.MaxValue
            ? (int)(zigzag >> 1) ^ -(int)(zigzag & 1)
            : throw new WireException("an integer has more than 32 bits");
    }

    public Vector2 ReadVector()
    {
        var value = new Vector2(ReadFloat(), ReadFloat());
        // A third float is on the wire and must be consumed, or all later reads would be off by
        // four bytes.
        ReadFloat();
        return value;
    }

    public string? ReadText()
    {
        // The prefix is the byte length plus one: 0 is null, 1 the empty text. Without the cast to
        // ushort, prefixes above 32767 would turn negative.
        int prefix = (ushort)ReadInt16();
        return prefix == 0 ? null : Encoding.UTF8.GetString(ReadBytes(prefix - 1).Span);
    }

    /// <summary>The prefix of a list, null for an absent one. No element is shorter than a byte.</summary>
    public int? ReadCount()
    {
        // The prefix is the count plus one, so 0 gives -1 and means absent, and 1 an empty list.
        int count = ReadIndex() - 1;
        if (count > Remaining)
        {
            throw new WireException($"{count} elements are announced but {Remaining} bytes are left");
        }

        return count < 0 ? null : count;
    }

    public void ExpectEnd()
    {
        if (Remaining > 0)
        {
            throw new WireException($"{Remaining} bytes are left over");
        }
    }

    private ulong ReadLittleEndian(int size)
    {
        ulong value = 0;
        for (int i = 0; i < size; i++)
        {
            value |= (ulong)ReadByte() << (8 * i);
        }

        return value;
    }
}
