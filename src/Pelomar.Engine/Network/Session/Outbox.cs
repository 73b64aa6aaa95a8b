namespace Pelomar.Engine;

/// <summary>Gathers a frame's messages into few packets. One message is written at a time.</summary>
internal sealed class Outbox(ITransport transport)
{
    public const int MaxMessageBytes = 200_000;

    private const int BatchBytes = 16_000;

    private readonly WireWriter message = new();
    private readonly WireWriter batch = new();
    private readonly WireWriter datagram = new();

    /// <summary>While nobody is connected, messages are written and thrown away.</summary>
    public bool IsOpen { get; set; }

    /// <summary>Starts a message; every kind leads with a number, such as the id of its object.</summary>
    public WireWriter Begin(MessageKind kind, int number)
    {
        message.Clear().WriteByte((byte)kind);
        message.WriteIndex(number);
        return message;
    }

    /// <summary>Puts the message on the reliable, ordered channel.</summary>
    public void Post()
    {
        if (message.Length > MaxMessageBytes)
        {
            throw new WireException($"a message of {message.Length} bytes is too long to send");
        }

        if (batch.Length + message.Length > BatchBytes)
        {
            Flush();
        }

        if (IsOpen)
        {
            AppendTo(batch);
        }
    }

    public void SendUnreliably()
    {
        if (IsOpen)
        {
            AppendTo(datagram.Clear());
            transport.Send(datagram.Written, reliable: false);
        }
    }

    public void Flush()
    {
        if (IsOpen && batch.Length > 0)
        {
            transport.Send(batch.Written, reliable: true);
        }

        batch.Clear();
    }

    private void AppendTo(WireWriter packet)
    {
        packet.WriteIndex(message.Length);
        packet.WriteBytes(message.Written);
    }
}
