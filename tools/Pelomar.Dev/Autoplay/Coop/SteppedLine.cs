using System.Net.Sockets;

namespace Pelomar.Dev;

/// <summary>
/// Joins two games over a loopback socket and keeps them in step, frame by frame, however fast they run. Lag and loss
/// are counted in game time, so the same seeds give the same run. The line outlasts the sessions that are held on it.
/// </summary>
public sealed class SteppedLine : IDisposable
{
    private readonly BinaryReader reader;
    private readonly BinaryWriter writer;
    private readonly RandomSource chance;
    private readonly float lossChance;
    private readonly int delay;
    private readonly Queue<Parcel> ordered = new();
    private readonly Queue<Parcel> loose = new();
    private int framesHeard;
    private bool isCut;

    public SteppedLine(Socket socket, LinkConditions conditions, float frameTime, int seed)
    {
        socket.NoDelay = true;
        var stream = new NetworkStream(socket, ownsSocket: true);
        (reader, writer) = (new(new BufferedStream(stream)), new(new BufferedStream(stream)));
        (chance, lossChance) = (new RandomSource(seed), conditions.LossPercent / 100f);

        // At least a frame, which lets the two games compute side by side.
        delay = Math.Max(Maths.Ceiling(conditions.LagMilliseconds / 2000f / frameTime), 1);
    }

    private enum Kind : byte { EndOfFrame, Hello, Reliable, Unreliable, Goodbye }

    public int Frame { get; private set; }

    /// <summary>This side's end of a new session. It is connected once the other side has opened one too.</summary>
    public ITransport Open() => new End(this);

    /// <summary>Sends what this frame has said, and waits until all that may arrive in the next one is here.</summary>
    public void EndFrame()
    {
        Frame++;
        try
        {
            Write(Kind.EndOfFrame, []);
            if (!isCut)
            {
                writer.Flush();
            }
        }
        catch (IOException)
        {
            // The partner's last words are still to be read.
        }

        while (!isCut && framesHeard <= Frame - delay)
        {
            Read();
        }
    }

    public void Dispose() => reader.Dispose();

    private void Write(Kind kind, ReadOnlySpan<byte> bytes)
    {
        if (isCut || (kind == Kind.Unreliable && chance.Roll(lossChance)))
        {
            return;
        }

        // A lost packet is missed, and sent again, after a round trip.
        var due = Frame + delay;
        while (kind == Kind.Reliable && chance.Roll(lossChance))
        {
            due += (2 * delay) + 1;
        }

        writer.Write((byte)kind);
        writer.Write(due);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    private void Read()
    {
        Parcel parcel;
        try
        {
            parcel = new((Kind)reader.ReadByte(), reader.ReadInt32(), reader.ReadBytes(reader.ReadInt32()));
        }
        catch (IOException)
        {
            (parcel, isCut) = (new(Kind.Goodbye, Frame, []), true);
        }

        if (parcel.Kind == Kind.EndOfFrame)
        {
            framesHeard++;
        }
        else
        {
            (parcel.Kind == Kind.Unreliable ? loose : ordered).Enqueue(parcel);
        }
    }

    private bool TryTake(Queue<Parcel> queue, out Parcel parcel) =>
        queue.TryPeek(out parcel) && parcel.Due <= Frame && queue.TryDequeue(out parcel);

    private readonly record struct Parcel(Kind Kind, int Due, byte[] Bytes);

    private sealed class End : ITransport
    {
        private readonly SteppedLine line;
        private bool isConnected;

        public End(SteppedLine line)
        {
            this.line = line;
            line.Write(Kind.Hello, []);
        }

        public long BytesSent { get; private set; }

        public long BytesReceived { get; private set; }

        public void Send(ReadOnlySpan<byte> packet, bool reliable)
        {
            BytesSent += packet.Length;
            line.Write(reliable ? Kind.Reliable : Kind.Unreliable, packet);
        }

        public void Poll(ITransportListener listener)
        {
            while (line.TryTake(line.ordered, out var parcel) || line.TryTake(line.loose, out parcel))
            {
                // Whatever comes before the greeting belongs to the session before.
                if (parcel.Kind == Kind.Hello)
                {
                    isConnected = true;
                    listener.OnConnected();
                }
                else if (isConnected && parcel.Kind == Kind.Goodbye)
                {
                    listener.OnDisconnected(parcel.Bytes is [var reason] ? (SessionEnd)reason : SessionEnd.Left);
                    return;
                }
                else if (isConnected)
                {
                    BytesReceived += parcel.Bytes.Length;
                    listener.OnPacket(parcel.Bytes);
                }
            }
        }

        public void Disconnect(SessionEnd reason = SessionEnd.Left) => line.Write(Kind.Goodbye, [(byte)reason]);

        public void Dispose() => Disconnect();
    }
}
