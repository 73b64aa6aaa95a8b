/*
 * Carries a session's traffic both ways for host and guest alike. Receive polls the transport,
 * whose packets and disconnections are only queued or noted at first; it then delivers the queue
 * in order and reports a loss after it. Deliver passes positions to the stream, finds the target
 * of a call, and leaves the decisions to the subclass through Handle, HandleCall and OnLost. Send
 * forgets dead objects, flushes the reliable messages and then sends positions.
 */
namespace Pelomar.Engine;

/// <summary>What host and guest have in common: the shared objects, and taking in untrusted messages.</summary>
internal abstract class Peer : ITransportListener
{
    /// <summary>
    /// The outbox writes a length before each message, so a packet with one message of the greatest
    /// size is a little longer than that message. The 8 bytes leave room for this.
    /// </summary>
    private const int MaxPacketBytes = Outbox.MaxMessageBytes + 8;

    private readonly Queue<ReadOnlyMemory<byte>> inbox = new();
    /// <summary>
    /// Shared by OnPacket and Receive. This works because packets are cut up during the poll,
    /// before the first message is delivered; polling from within a delivery would reset it under
    /// the handler.
    /// </summary>
    private readonly WireReader reader = new() { FiniteOnly = true };

    // A flood of bad messages must not become a flood of log lines.
    private readonly LogThrottle drops = new("dropped network message");
    private SessionEnd? loss;

    protected Peer(NetworkManager manager, ITransport transport, bool isHost)
    {
        (Manager, Transport) = (manager, transport);
        Local = new Connection(isHost, isLocal: true);
        Outbox = new Outbox(transport);
        Positions = new PositionStream(this);
    }

    public NetworkManager Manager { get; }

    public ITransport Transport { get; }

    public Outbox Outbox { get; }

    public PositionStream Positions { get; }

    public Dictionary<int, Replica> Replicas { get; } = [];

    public int DroppedMessages => drops.Count;

    public virtual bool AcceptsGuest => loss is null;

    protected Connection Local { get; }

    /// <summary>While true, messages wait in the order they came.</summary>
    protected virtual bool IsHolding => false;

    /// <summary>
    /// Whether this is still the world's session. Receive asks again before each message, since
    /// handling one may close or replace the session.
    /// </summary>
    private bool IsOpen => Network.Peer == this;

    public virtual void OnConnected() => Outbox.IsOpen = true;

    public void OnDisconnected(SessionEnd reason) => (loss, Outbox.IsOpen) = (reason, false);

    public void OnPacket(byte[] packet)
    {
        if (packet.Length > MaxPacketBytes)
        {
            Drop($"a packet of {packet.Length} bytes is too long");
            return;
        }

        try
        {
            // Messages cut off before a fault stay queued, and only the rest of the packet is
            // lost: with lengths 5 and 0, the first is kept and the second throws.
            for (reader.Reset(packet); reader.Remaining > 0;)
            {
                var message = reader.ReadBytes(reader.ReadIndex());
                inbox.Enqueue(message.Length switch
                {
                    0 => throw new WireException("it is empty"),
                    > Outbox.MaxMessageBytes => throw new WireException($"a message of {message.Length} bytes is too long"),
                    _ => message,
                });
            }
        }
        catch (WireException fault)
        {
            Drop(fault.Message);
        }
    }

    public void Receive()
    {
        Transport.Poll(this);
        while (IsOpen && !IsHolding && inbox.TryDequeue(out var message))
        {
            Deliver(reader.Reset(message));
        }

        // Comes after the loop, so messages that arrived before the loss still count, except those
        // held back by IsHolding, which are cleared.
        if (IsOpen && loss is { } reason)
        {
            // Cleared before OnLost, so that AcceptsGuest no longer refuses on its account while
            // the loss is being handled.
            loss = null;
            inbox.Clear();
            OnLost(reason);
        }
    }

    public virtual void Send()
    {
        foreach (var replica in Replicas.Values)
        {
            if (!replica.Object.IsAlive)
            {
                // Forget removes the entry during the enumeration, which Dictionary allows for
                // removal but not for adding. Doing it before Positions.Send keeps dead objects
                // out of the position reports.
                Forget(replica);
            }
        }

        Outbox.Flush();
        Positions.Send();
    }

    public void Close()
    {
        Transport.Dispose();
        // Objects that came with the scene are left to it; only spawned ones end with the session.
        foreach (var replica in Replicas.Values.Where(replica => replica.SceneSlot is null))
        {
            replica.Object.Destroy();
        }
    }

    /// <summary>Notes a message that the other peer should not have sent. It is only a warning: a stranger can.</summary>
    public void Drop(string reason) => drops.Write(LogLevel.Warning, $"Dropped a network message: {reason}.");

    public abstract void Call(NetworkComponent target, NetworkMethod method, ReadOnlySpan<object?> arguments);

    public abstract void OnSceneLoaded(Scene scene);

    /// <summary>The networked objects that the scene came with, in an order that both peers agree on.</summary>
    protected static List<SceneObject> SceneObjects() =>
    [
        .. SceneObject.FindAll<NetworkComponent>(includeInactive: true)
            .Where(component => component.Replica is null && !component.Owner.Root.OutlivesScene)
            .Select(component => component.Owner)
            .Distinct(),
    ];

    protected abstract void Handle(MessageKind kind, WireReader message);

    protected abstract void HandleCall(NetworkComponent target, NetworkMethod method, WireReader arguments);

    protected abstract void OnLost(SessionEnd reason);

    protected virtual void Forget(Replica replica) => Replicas.Remove(replica.Id);

    protected WireWriter BeginFor(MessageKind kind, Replica replica, NetworkComponent component)
    {
        var message = Outbox.Begin(kind, replica.Id);
        // The component must belong to this replica, or IndexOf gives -1, which is no valid place.
        message.WriteIndex(Array.IndexOf(replica.Components, component));
        return message;
    }

    protected void PostCall(
        Replica replica, NetworkComponent target, NetworkMethod method, ReadOnlySpan<object?> arguments)
    {
        var message = BeginFor(MessageKind.Call, replica, target);
        message.WriteIndex(method.Index);
        method.WriteArguments(message, arguments);
        Outbox.Post();
    }

    /// <summary>The component a message is for; null if it is gone, as it may be by the time news arrives.</summary>
    protected NetworkComponent? ReadAddressee(WireReader message)
    {
        var replica = Replicas.GetValueOrDefault(message.ReadIndex());
        var index = message.ReadIndex();
        // For an unknown id the replica is null, the comparison with null is false, and the result
        // is null without a fault. With two components, index 1 is found and index 2 throws. The
        // index is read in either case, so the reader stands at the next field.
        return index >= replica?.Components.Length
            ? throw new WireException("it is for a component that does not exist")
            : replica?.Components[index].IfAlive();
    }

    private void Deliver(WireReader message)
    {
        try
        {
            switch ((MessageKind)message.ReadByte())
            {
                case MessageKind.Call:
                    DeliverCall(message);
                    break;
                case MessageKind.Positions:
                    Positions.Read(message);
                    break;
                case var kind:
                    Handle(kind, message);
                    break;
            }
        }
        catch (WireException fault)
        {
            Drop(fault.Message);
        }
        catch (Exception fault)
        {
            // Faults other than malformed messages, such as one thrown by a called method, are
            // logged in full, and the loop in Receive goes on with the next message.
            Log.Fault(fault, Manager);
        }
    }

    private void DeliverCall(WireReader message)
    {
        // On the sender, objects made by earlier messages had started and subscribed before it made this call.
        World.Current.Lifecycle.StartPending();
        if (ReadAddressee(message) is { } target)
        {
            // A number past the end of the list gives null here and so becomes a WireException,
            // which Deliver turns into a dropped message.
            var method = target.Declarations.Methods.ElementAtOrDefault(message.ReadIndex())
                ?? throw new WireException("it calls a method that does not exist");
            HandleCall(target, method, message);
        }
    }
}
