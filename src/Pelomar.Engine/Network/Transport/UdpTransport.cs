using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Pelomar.Engine;

/// <summary>
/// The real transport: one UDP connection, opened only between peers of the same version. Before a guest may connect
/// it must show that it receives at its address: it asks for a ticket, which the host sends only there, and brings
/// the ticket along. Until then the host answers it with no more bytes than it was sent.
/// </summary>
public sealed class UdpTransport : ITransport
{
    private const int SilenceMilliseconds = 6000;
    private const int AttemptMilliseconds = 500;
    private const int Attempts = 10;

    // About half a megabyte: what a peer can make us hold for one packet.
    private const ushort MaxFragments = 512;

    private readonly NetManager manager;
    private readonly byte[] version;
    private readonly Tickets tickets = new();
    private ITransportListener listener = null!;
    private NetPeer? peer;
    private bool listening;
    private Task<IPEndPoint?>? lookUp;
    private LinkConditions conditions;
    private LossyRelay? relay;
    private IPEndPoint? host;
    private int asked;
    private float nextAsk;

    // The library writes to the terminal unless told otherwise, and the terminal may be a tool's channel.
    static UdpTransport() => NetDebug.Logger = new LibraryLog();

    private UdpTransport(string version)
    {
        LibraryLog.Restart();
        this.version = Encoding.UTF8.GetBytes(version);
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += Answer;
        events.NetworkReceiveUnconnectedEvent += (from, message, _) => Hear(from, message.GetRemainingBytes());
        events.PeerConnectedEvent += _ => listener.OnConnected();
        events.PeerDisconnectedEvent += Lose;
        events.NetworkReceiveEvent += (_, packet, _, _) => listener.OnPacket(packet.GetRemainingBytes());
        manager = new NetManager(events)
        {
            AutoRecycle = true,
            EnableStatistics = true,
            UnconnectedMessagesEnabled = true,
            UpdateTime = 5,
            DisconnectTimeout = SilenceMilliseconds,
            ReconnectDelay = AttemptMilliseconds,
            MaxConnectAttempts = Attempts,
            MaxFragmentsCount = MaxFragments,
        };
    }

    public int Port => manager.LocalPort;

    public long BytesSent => manager.Statistics.BytesSent;

    public long BytesReceived => manager.Statistics.BytesReceived;

    /// <summary>Waits for a guest on a port (0 for any free one). Null when the port is taken.</summary>
    public static UdpTransport? Listen(int port, string version)
    {
        var transport = new UdpTransport(version) { listening = true };
        var isListening = transport.manager.Start(port);
        LibraryLog.Flush();
        return isListening ? transport : null;
    }

    /// <summary>Calls a host. Success and failure alike are reported by a later poll.</summary>
    public static UdpTransport Connect(string address, int port, string version, LinkConditions conditions = default)
    {
        var transport = new UdpTransport(version) { conditions = conditions, lookUp = Resolve(address, port) };
        transport.manager.Start();
        return transport;
    }

    public void Send(ReadOnlySpan<byte> packet, bool reliable)
    {
        peer?.Send(packet, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);
        manager.TriggerUpdate();
    }

    public void Poll(ITransportListener listener)
    {
        LibraryLog.Flush();
        this.listener = listener;
        if (lookUp is { IsCompleted: true, Result: var found })
        {
            lookUp = null;
            Call(found);
        }

        AskForTicket();
        manager.PollEvents();
    }

    /// <summary>Ends the connection with the other side, which is told why. A host goes on listening.</summary>
    public void Disconnect(SessionEnd reason = SessionEnd.Left)
    {
        if (peer is { } leaving)
        {
            peer = null;
            manager.DisconnectPeer(leaving, [(byte)reason]);
        }
    }

    public void Dispose()
    {
        manager.Stop();
        relay?.Dispose();
    }

    private static async Task<IPEndPoint?> Resolve(string address, int port)
    {
        try
        {
            var found = await Dns.GetHostAddressesAsync(address)
                .WaitAsync(TimeSpan.FromMilliseconds(AttemptMilliseconds * Attempts))
                .ConfigureAwait(false);
            var best = found.OrderBy(each => each.AddressFamily != AddressFamily.InterNetwork).FirstOrDefault();
            return best is null ? null : new IPEndPoint(best, port);
        }
        catch (Exception error) when (error is SocketException or ArgumentException or TimeoutException)
        {
            return null;
        }
    }

    private void Call(IPEndPoint? found)
    {
        if (found is null || !manager.IsRunning)
        {
            listener.OnDisconnected(SessionEnd.Unreachable);
            return;
        }

        relay = conditions == default ? null : new LossyRelay(found, conditions);
        (host, nextAsk) = (relay?.Entrance ?? found, Clock.RealTime);
    }

    // A guest asks again and again until the host answers, as a lost datagram is never resent.
    private void AskForTicket()
    {
        if (host is null || peer is not null || Clock.RealTime < nextAsk)
        {
            return;
        }

        if (++asked > Attempts)
        {
            host = null;
            listener.OnDisconnected(SessionEnd.Unreachable);
            return;
        }

        nextAsk = Clock.RealTime + (AttemptMilliseconds / 1000f);
        manager.SendUnconnectedMessage(Tickets.Request(version), host);
    }

    private void Hear(IPEndPoint from, byte[] message)
    {
        if (listening)
        {
            HearRequest(from, message);
        }
        else if (host is not null && peer is null && from.Equals(host) && Tickets.ReadAnswer(message) is { } answer)
        {
            HearAnswer(answer);
        }
    }

    private void HearRequest(IPEndPoint from, byte[] message)
    {
        if (!Tickets.IsRequest(message) || !tickets.MayAnswer(from))
        {
            return;
        }

        var answer = !Tickets.IsOfVersion(message, version) ? Tickets.Refusal(SessionEnd.VersionMismatch)
            : peer is not null || !listener.AcceptsGuest ? Tickets.Refusal(SessionEnd.Full)
            : tickets.Issue(from);
        manager.SendUnconnectedMessage(answer, from);
    }

    private void HearAnswer(Tickets.Answer answer)
    {
        if (answer.Refusal is { } refusal)
        {
            host = null;
            listener.OnDisconnected(refusal);
            return;
        }

        (peer, host) = (manager.Connect(host!, [.. answer.Ticket, .. version]), null);
        if (peer is null)
        {
            listener.OnDisconnected(SessionEnd.Unreachable);
        }
    }

    // A request without a sound ticket gets no answer at all: it may come from anyone, in anyone's name.
    private void Answer(ConnectionRequest request)
    {
        var data = request.Data.GetRemainingBytes().AsSpan();
        if (!listening || !tickets.IsSound(data, request.RemoteEndPoint)
            || !data[Tickets.TicketBytes..].SequenceEqual(version))
        {
            request.RejectForce();
        }
        else if (peer is not null || !listener.AcceptsGuest)
        {
            request.RejectForce([(byte)SessionEnd.Full]);
        }
        else
        {
            peer = request.Accept();
        }
    }

    private void Lose(NetPeer lost, DisconnectInfo info)
    {
        if (!ReferenceEquals(lost, peer))
        {
            return;
        }

        peer = null;
        listener.OnDisconnected(info.Reason switch
        {
            DisconnectReason.ConnectionFailed => SessionEnd.Unreachable,
            DisconnectReason.InvalidProtocol => SessionEnd.VersionMismatch,
            DisconnectReason.Timeout => SessionEnd.TimedOut,

            // A side that was given up for silence is let go without a word, which could no longer reach it anyway:
            // it hears of it as the other side answers that it knows no such peer. Either way the line was lost, as
            // it was when the network itself is out of reach.
            DisconnectReason.PeerNotFound or DisconnectReason.HostUnreachable or DisconnectReason.NetworkUnreachable
                => SessionEnd.TimedOut,
            DisconnectReason.ConnectionRejected => Said(info.AdditionalData, SessionEnd.Full, SessionEnd.VersionMismatch),

            // A closing that says nothing, or nothing known, is a partner who left. Only the host lets the other
            // side go, so a guest that names a reason has left all the same.
            DisconnectReason.RemoteConnectionClose => listening
                ? SessionEnd.Left
                : Said(info.AdditionalData, SessionEnd.TooSlowToJoin, SessionEnd.Left),
            _ => SessionEnd.Left,
        });
    }

    // The one reason that the other side may give for the end, or the end that anything else it gives means.
    private static SessionEnd Said(NetPacketReader data, SessionEnd reason, SessionEnd otherwise) =>
        data.TryGetByte(out byte code) && code == (byte)reason ? reason : otherwise;

    /// <summary>
    /// What the library has to say goes to the game's log, its errors as warnings since each is also reported. It may
    /// speak on its own threads, so the lines wait for the next poll.
    /// </summary>
    private sealed class LibraryLog : INetLogger
    {
        private const string Kind = "network library line";

        private static readonly ConcurrentQueue<(NetLogLevel Level, string Line)> Lines = new();

        // Junk datagrams from anyone make the library speak, once each. Each session gets a few lines in full.
        private static LogThrottle throttle = new(Kind);

        public static void Restart() => throttle = new(Kind);

        public static void Flush()
        {
            while (Lines.TryDequeue(out var said))
            {
                throttle.Write(said.Level is NetLogLevel.Error or NetLogLevel.Warning ? LogLevel.Warning : LogLevel.Info,
                    said.Line);
            }
        }

        public void WriteNet(NetLogLevel level, string text, params object[] arguments) => Lines.Enqueue((level,
            $"Network library: {(arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, arguments))}"));
    }
}
