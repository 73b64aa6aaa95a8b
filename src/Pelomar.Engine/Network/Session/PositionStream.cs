namespace Pelomar.Engine;

/// <summary>
/// Reports the positions of the moving objects that this peer controls, at about six bytes each, and glides the
/// others towards theirs.
/// </summary>
internal sealed class PositionStream(Peer peer)
{
    public const float Interval = 1f / 15f;

    /// <summary>How far from the origin a position can be told, in sixteen bits.</summary>
    public const float Reach = 512f;

    private const float StepsPerUnit = (short.MaxValue + 1) / Reach;

    // Objects at rest take turns at being reported anyway, which mends any run of lost packets.
    private const int RefreshTicks = 45;

    // Safely inside the smallest datagram, since unreliable packets are never split.
    private const int MessageBytes = 480;

    private float untilTick;
    private int tick;

    public void Send()
    {
        untilTick -= Clock.RealDelta;
        if (untilTick > 0f)
        {
            return;
        }

        untilTick = MathF.Max(untilTick + Interval, 0f);
        tick++;
        WireWriter? message = null;
        foreach (var replica in peer.Replicas.Values)
        {
            if (!IsDue(replica))
            {
                continue;
            }

            message ??= peer.Outbox.Begin(MessageKind.Positions, tick);
            message.WriteIndex(replica.Id);
            message.WriteInt16(Quantise(replica.Object.Position.X));
            message.WriteInt16(Quantise(replica.Object.Position.Y));
            if (message.Length > MessageBytes)
            {
                peer.Outbox.SendUnreliably();
                message = null;
            }
        }

        if (message is not null)
        {
            peer.Outbox.SendUnreliably();
        }
    }

    public void Read(WireReader message)
    {
        var sentAt = message.ReadIndex();
        while (message.Remaining > 0)
        {
            var replica = peer.Replicas.GetValueOrDefault(message.ReadIndex());
            var position = new Vector2(message.ReadInt16(), message.ReadInt16()) / StepsPerUnit;
            if (replica is { Connection.IsLocal: true })
            {
                throw new WireException("it moves an object that its sender does not own");
            }

            replica?.Track.Aim(position, sentAt);
        }
    }

    public void Glide()
    {
        var seconds = Clock.RealDelta;
        foreach (var replica in peer.Replicas.Values)
        {
            if (replica is not { SharesPosition: true, IsAnnounced: true, Connection.IsLocal: false })
            {
                continue;
            }

            // Something that is being carried follows its carrier. The host holds what a guest reports to the rules.
            var position = replica.Track.Advance(seconds);
            position = peer is HostPeer ? replica.Held(position) : position;
            if (replica.Object.Parent is null && replica.Object.Position != position)
            {
                replica.Object.Position = position;
                replica.Object.DrawOffset = Vector2.Zero;
            }
        }
    }

    private static short Quantise(float coordinate) =>
        (short)Math.Clamp(Maths.Round(coordinate * StepsPerUnit), short.MinValue, short.MaxValue);

    private bool IsDue(Replica replica) =>
        replica is { SharesPosition: true, IsAnnounced: true, Connection.IsLocal: true }
        && (replica.Track.IsNews(replica.Object.Position) || (replica.Id + tick) % RefreshTicks == 0);
}
