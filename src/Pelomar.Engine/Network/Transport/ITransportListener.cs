namespace Pelomar.Engine;

/// <summary>Hears what happens on an <see cref="ITransport"/>.</summary>
public interface ITransportListener
{
    bool AcceptsGuest { get; }

    void OnConnected();

    void OnPacket(byte[] packet);

    void OnDisconnected(SessionEnd reason);
}
