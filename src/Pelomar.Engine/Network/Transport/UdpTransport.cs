using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Pelomar.Engine;

/// <summary>The real transport: one UDP connection, opened only between peers of the same version.</summary>
public sealed class UdpTransport : ITransport
{
    private const int SilenceMilliseconds = 6000;
    private const int AttemptMilliseconds = 500;
    private const int Attempts = 10;

    // About half a megabyte: what a peer can make us hold for one packet.
    private const ushort MaxFragments = 512;

    private readonly NetManager manager;
    private readonly byte[] version;
    private ITransportListener listener = null!;
    private NetPeer? peer;
    private bool listening;
    private Task<IPEndPoint?>? lookUp;
    private LinkConditions conditions;
    private LossyRelay? relay;

    // The library writes to the terminal unless told otherwise, and the terminal may be a tool's channel.
    static UdpTransport() => NetDebug.Logger = new LibraryLog();

    private UdpTransport(string version)
    {
        this.version = Encoding.UTF8.GetBytes(version);
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += Answer;
        events.PeerConnectedEvent += _ => listener.OnConnected();
        events.PeerDisconnectedEvent += Lose;
        events.NetworkReceiveEvent += (_, packet, _, _) => listener.OnPacket(packet.GetRemainingBytes());
        manager = new NetManager(events)
        {
            AutoRecycle = true,
            EnableStatistics = true,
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
        if (lookUp is { IsCompleted: true, Result: var host })
        {
            lookUp = null;
            Call(host);
        }

        manager.PollEvents();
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

    private void Call(IPEndPoint? host)
    {
        if (host is not null && manager.IsRunning)
        {
            relay = conditions == default ? null : new LossyRelay(host, conditions);
            peer = manager.Connect(relay?.Entrance ?? host, version);
        }

        if (peer is null)
        {
            listener.OnDisconnected(SessionEnd.Unreachable);
        }
    }

    private void Answer(ConnectionRequest request)
    {
        if (!request.Data.GetRemainingBytes().AsSpan().SequenceEqual(version))
        {
            request.Reject([(byte)SessionEnd.VersionMismatch]);
        }
        else if (!listening || peer is not null || !listener.AcceptsGuest)
        {
            request.Reject([(byte)SessionEnd.Full]);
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
            DisconnectReason.ConnectionRejected => Refusal(info.AdditionalData),
            _ => SessionEnd.Left,
        });
    }

    private static SessionEnd Refusal(NetPacketReader answer) =>
        answer.TryGetByte(out byte code) && code == (byte)SessionEnd.Full
            ? SessionEnd.Full
            : SessionEnd.VersionMismatch;

    /// <summary>
    /// What the library has to say goes to the game's log, its errors as warnings since each is also reported. It may
    /// speak on its own threads, so the lines wait for the next poll.
    /// </summary>
    private sealed class LibraryLog : INetLogger
    {
        private static readonly ConcurrentQueue<(NetLogLevel Level, string Line)> Lines = new();

        public static void Flush()
        {
            while (Lines.TryDequeue(out var said))
            {
                if (said.Level is NetLogLevel.Error or NetLogLevel.Warning)
                    Log.Warning(said.Line);
                else
                    Log.Info(said.Line);
            }
        }

        public void WriteNet(NetLogLevel level, string text, params object[] arguments) => Lines.Enqueue((level,
            $"Network library: {(arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, arguments))}"));
    }
}
