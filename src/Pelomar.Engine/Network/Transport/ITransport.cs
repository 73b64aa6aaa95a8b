namespace Pelomar.Engine;

/// <summary>Carries packets between the two peers. It reports only from inside <see cref="Poll"/>.</summary>
public interface ITransport : IDisposable
{
    /// <summary>Bytes put on the wire, headers and resends included.</summary>
    long BytesSent { get; }

    long BytesReceived { get; }

    void Send(ReadOnlySpan<byte> packet, bool reliable);

    void Poll(ITransportListener listener);

    /// <summary>Ends the connection with the other side, which is told why. A host goes on listening.</summary>
    void Disconnect(SessionEnd reason = SessionEnd.Left);
}
