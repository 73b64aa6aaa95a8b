namespace Pelomar.Engine;

/// <summary>Carries packets between the two peers. It reports only from inside <see cref="Poll"/>.</summary>
public interface ITransport : IDisposable
{
    /// <summary>Bytes put on the wire, headers and resends included.</summary>
    long BytesSent { get; }

    long BytesReceived { get; }

    void Send(ReadOnlySpan<byte> packet, bool reliable);

    void Poll(ITransportListener listener);
}
