using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;

namespace Pelomar.Engine;

/// <summary>
/// What a host hands out to those who ask to join, and sends only to the address that asked: a guest that brings its
/// ticket back has shown that it receives there. A ticket is the time it was issued and a keyed hash of that time and
/// the address, so the host keeps nothing for those it answers, and a ticket is worth nothing elsewhere or later.
/// </summary>
internal sealed class Tickets
{
    public const int TicketBytes = sizeof(int) + HashBytes;

    private const int HashBytes = 16;
    private const int TenthsValid = 100;

    // A request is padded so that no answer is longer than it.
    private const int RequestBytes = 64;
    private const int HeaderBytes = 5;

    // An address gets one answer in so long, however often it asks.
    private const float AnswerSeconds = 0.25f;
    private const int MostRemembered = 256;

    private readonly byte[] key = RandomNumberGenerator.GetBytes(32);
    private readonly Dictionary<IPEndPoint, float> answered = [];

    private enum Kind : byte { Request, Ticket, Refusal }

    private static ReadOnlySpan<byte> Mark => "PLMR"u8;

    /// <summary>A guest's ticket, or the reason why it gets none.</summary>
    public readonly record struct Answer(byte[] Ticket, SessionEnd? Refusal);

    public static byte[] Request(byte[] version)
    {
        var request = new byte[Math.Max(RequestBytes, HeaderBytes + sizeof(ushort) + version.Length)];
        Begin(request, Kind.Request);
        BinaryPrimitives.WriteUInt16LittleEndian(request.AsSpan(HeaderBytes), (ushort)version.Length);
        version.CopyTo(request, HeaderBytes + sizeof(ushort));
        return request;
    }

    public static bool IsRequest(ReadOnlySpan<byte> message) =>
        message.Length >= RequestBytes && IsOfKind(message, Kind.Request);

    public static bool IsOfVersion(ReadOnlySpan<byte> request, byte[] version) =>
        request.Length >= HeaderBytes + sizeof(ushort) + version.Length
        && BinaryPrimitives.ReadUInt16LittleEndian(request[HeaderBytes..]) == version.Length
        && request.Slice(HeaderBytes + sizeof(ushort), version.Length).SequenceEqual(version);

    public static byte[] Refusal(SessionEnd reason)
    {
        var answer = new byte[HeaderBytes + 1];
        Begin(answer, Kind.Refusal)[0] = (byte)reason;
        return answer;
    }

    public static Answer? ReadAnswer(ReadOnlySpan<byte> message) => message switch
    {
        _ when message.Length == HeaderBytes + TicketBytes && IsOfKind(message, Kind.Ticket) =>
            new Answer(message[HeaderBytes..].ToArray(), null),
        _ when message.Length == HeaderBytes + 1 && IsOfKind(message, Kind.Refusal)
            && Enum.IsDefined((SessionEnd)message[HeaderBytes]) => new Answer([], (SessionEnd)message[HeaderBytes]),
        _ => null,
    };

    /// <summary>Whether to answer this address now. Only the latest few addresses are remembered.</summary>
    public bool MayAnswer(IPEndPoint from)
    {
        var now = Clock.RealTime;
        if (answered.TryGetValue(from, out var last) && now - last < AnswerSeconds)
        {
            return false;
        }

        if (answered.Count >= MostRemembered)
        {
            foreach (var stale in answered.Where(entry => now - entry.Value >= AnswerSeconds).ToList())
            {
                answered.Remove(stale.Key);
            }

            if (answered.Count >= MostRemembered)
            {
                answered.Clear();
            }
        }

        answered[new IPEndPoint(from.Address, from.Port)] = now;
        return true;
    }

    public byte[] Issue(IPEndPoint to)
    {
        var answer = new byte[HeaderBytes + TicketBytes];
        var ticket = Begin(answer, Kind.Ticket);
        var issued = Now();
        BinaryPrimitives.WriteInt32LittleEndian(ticket, issued);
        Hash(issued, to).CopyTo(ticket[sizeof(int)..]);
        return answer;
    }

    /// <summary>Whether a connection request starts with a ticket that was issued to its sender, lately.</summary>
    public bool IsSound(ReadOnlySpan<byte> data, IPEndPoint from)
    {
        if (data.Length < TicketBytes)
        {
            return false;
        }

        var issued = BinaryPrimitives.ReadInt32LittleEndian(data);
        return Now() - issued is >= 0 and <= TenthsValid
            && CryptographicOperations.FixedTimeEquals(Hash(issued, from), data.Slice(sizeof(int), HashBytes));
    }

    private static int Now() => (int)(Clock.RealTime * 10f);

    private static Span<byte> Begin(byte[] message, Kind kind)
    {
        Mark.CopyTo(message);
        message[Mark.Length] = (byte)kind;
        return message.AsSpan(HeaderBytes);
    }

    private static bool IsOfKind(ReadOnlySpan<byte> message, Kind kind) =>
        message.Length > HeaderBytes && message.StartsWith(Mark) && message[Mark.Length] == (byte)kind;

    private byte[] Hash(int issued, IPEndPoint address)
    {
        Span<byte> said = stackalloc byte[sizeof(int) + 16 + sizeof(ushort)];
        BinaryPrimitives.WriteInt32LittleEndian(said, issued);
        address.Address.TryWriteBytes(said[sizeof(int)..], out var written);
        BinaryPrimitives.WriteUInt16LittleEndian(said[(sizeof(int) + written)..], (ushort)address.Port);
        return HMACSHA256.HashData(key, said[..(sizeof(int) + written + sizeof(ushort))])[..HashBytes];
    }
}
