using System.Buffers.Binary;
using System.Text;

namespace Pelomar.Engine;

/// <summary>Appends little-endian primitives to a growing, reusable buffer.</summary>
public sealed class WireWriter
{
    public const int MaxListLength = 1 << 24;

    private byte[] buffer = new byte[256];

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    public WireWriter Clear()
    {
        Length = 0;
        return this;
    }

    public void WriteByte(byte value) => Reserve(1)[0] = value;

    public void WriteBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Reserve(bytes.Length));

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteInt16(short value) => BinaryPrimitives.WriteInt16LittleEndian(Reserve(2), value);

    public void WriteInt32(int value) => BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), value);

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Reserve(4), value);

    /// <summary>One byte up to 240, two up to 2287, three up to 67823, then a size marker and the bytes.</summary>
    public void WriteVarUInt(ulong value)
    {
        if (value <= 240)
        {
            WriteByte((byte)value);
        }
        else if (value <= 2287)
        {
            WriteByte((byte)(241 + ((value - 240) >> 8)));
            WriteByte((byte)(value - 240));
        }
        else if (value <= 67823)
        {
            WriteByte(249);
            WriteByte((byte)((value - 2288) >> 8));
            WriteByte((byte)(value - 2288));
        }
        else
        {
            int size = (int)(ulong.Log2(value) / 8) + 1;
            WriteByte((byte)(247 + size));
            for (int i = 0; i < size; i++)
            {
                WriteByte((byte)(value >> (8 * i)));
            }
        }
    }

    /// <summary>An id, position or length: never negative, so it needs no sign bit.</summary>
    public void WriteIndex(int value) => WriteVarUInt((uint)value);

    /// <summary>Zigzag-mapped, so that small values of either sign take one byte.</summary>
    public void WriteInt(int value) => WriteVarUInt((ulong)(((long)value << 1) ^ ((long)value >> 63)));

    /// <summary>The protocol's vectors have three components; the third is always zero in a flat world.</summary>
    public void WriteVector(Vector2 value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
        WriteFloat(0f);
    }

    public void WriteText(string? text)
    {
        if (text is null)
        {
            WriteInt16(0);
            return;
        }

        int size = Encoding.UTF8.GetByteCount(text);
        if (size >= ushort.MaxValue)
        {
            throw new WireException($"a text of {size} bytes is too long to send");
        }

        WriteInt16((short)(size + 1));
        Encoding.UTF8.GetBytes(text, Reserve(size));
    }

    /// <summary>The prefix of a list; null stands for an absent one.</summary>
    public void WriteCount(int? count)
    {
        if (count > MaxListLength)
        {
            throw new WireException($"a list of {count} elements is too long to send");
        }

        WriteIndex(count + 1 ?? 0);
    }

    private Span<byte> Reserve(int size)
    {
        if (Length + size > buffer.Length)
        {
            Array.Resize(ref buffer, Math.Max(Length + size, buffer.Length * 2));
        }

        Length += size;
        return buffer.AsSpan(Length - size, size);
    }
}
