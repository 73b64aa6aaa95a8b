/*
 * Tests a network session end to end, with the test as host and a second peer, Guest, that runs
 * the lambdas handed to it. The constructor gives both peers the same templates, scenes and
 * manager; a test then starts the host, connects the guest, acts on one side and waits for the
 * effect on the other. Lambdas for the guest are static, so what they need from the test is passed
 * as an argument of Do. Tap and Replay work on raw sockets to record, cut or repeat traffic, while
 * Idler speaks to the host through the transport alone.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Pelomar.Tests;

public sealed class SessionTests : TwoPeerTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this runs before each of them. Both peers must
    /// know the same template names and scene numbers, or what one sends could not be resolved by
    /// the other.
    /// </summary>
    public SessionTests() => OnBoth(static () =>
    {
        _ = new Template("Crate", crate => crate.With<Counter>());
        _ = new Scene(900, "Menu", _ => { });
        _ = new Scene(901, "Field", scene => scene.Add("Rock", rock => rock.With<Counter>()));
        Make<Manager>(manager =>
        {
            // Port 0 leaves the choice of a free port to the system, which is why the tests read
            // Session.Port only after StartHost.
            manager.PlayerTemplate = new Template("Player", player => player.With<Counter>());
            (manager.Port, manager.OfflineScene) = (0, 900);
        });
    });

    /// <summary>
    /// Looked up anew at each use, so within a guest's lambda it is the guest's own manager. Single
    /// throws unless there is exactly one.
    /// </summary>
    private static Manager Session => SceneObject.FindAll<Manager>().Single();

    private static Template Crate => AssetCatalogue.Find<Template>("Crate")!;

    /// <summary>
    /// The same exchange has to hold on a clean line and on one with lag and loss. The conditions
    /// are set on the guest before it joins, so that joining is put to the test as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(150, 5)]
    public void PeersExchangeCallsValuesSpawnsAndScenes(int lag, float loss)
    {
        Guest.Do(new LinkConditions(lag, loss), static conditions => Session.Conditions = conditions);
        Join();

        Guest.Do(static () => Network.Call(Counter.Mine!.Add_cmd, 5));
        // The fourth entry is the last one expected, so waiting for the count also waits for the
        // order: the new value has to arrive before the call that tells of it.
        AwaitGuest(static () => Counter.Mine!.Story.Count == 4);
        string[] story = ["spawned ''", "started", "0 to 5", "guest added"];
        Assert.Equal(story, Guest.Get(static () => Counter.Mine!.Story));
        // Read without a wait: the host must have written all four entries by the time the guest
        // has.
        Assert.Equal(story, Counter.Theirs!.Story);

        // Nothing waits for the guest here: what is sent while it loads must reach the new scene.
        Session.ChangeScene("Field");
        Assert.False(Counter.Theirs.Connection!.IsReady);
        // Lets the host enter the new scene, since the rock taken by index below exists only
        // there.
        Frames();
        Counter.All("Rock")[0].Total = 7;
        // The label is set after Spawn, yet the guest's story must begin with 'late': the object
        // has to appear there with its values already in place.
        var crate = Network.Spawn(Crate.Create()).Require<Counter>();
        (crate.Position, crate.Label) = (new Vector2(3f, -4f), "late");
        Network.Call(crate.Added_rpc, "host");
        AwaitHost(() => Counter.Theirs.Connection.IsReady);
        AwaitGuest(static () => Counter.All("Crate").Count == 1);
        Guest.Do(static () =>
        {
            Assert.Equal(("Field", 7), (Scenes.Active!.Name, Counter.All("Rock")[0].Total));
            Assert.Equal(["spawned 'late'", "started", "host added"], Counter.All("Crate")[0].Story);
            Assert.Equal(new Vector2(3f, -4f), Counter.All("Crate")[0].Position);
        });

        // Positions travel both ways, the host's crate to the guest and the guest's own player to
        // the host. The waits compare exactly, so a copy that only came near the value would not
        // end them.
        crate.Position = new Vector2(4.5f, -3f);
        Guest.Do(static () => Counter.Mine!.Position = Vector2.One);
        AwaitGuest(static () => Counter.All("Crate")[0].Position == new Vector2(4.5f, -3f));
        AwaitHost(() => Counter.Theirs.Position == Vector2.One);

        crate.Owner.Destroy();
        AwaitGuest(static () => Counter.All("Crate").Count == 0);

        // The guest must notice the host's stop by itself: it records a reason, goes back to the
        // offline scene 900, Menu, and loses its player.
        Session.Stop();
        AwaitGuest(static () => Session.End is not null && Scenes.Active!.Name == "Menu" && Counter.Mine is null);
    }

    /// <summary>
    /// Both peers send the same four bad packets past the message layer, straight through the
    /// transport, and then one good call. A total of 1 for both players on both sides shows that
    /// the line outlived them.
    /// </summary>
    [Fact]
    public void BadPacketsAreDroppedAndStopNeitherPeer()
    {
        Join();
        OnBoth(static () =>
        {
            var noise = new byte[300];
            // The fixed seed makes the noise the same on both peers and in each run.
            new Random(5).NextBytes(noise);
            const byte call = (byte)MessageKind.Call;
            byte[][] packets = [[9, call, 1], [2, call, 1], new byte[300_000], noise];
            foreach (var packet in packets)
            {
                Network.Peer!.Transport.Send(packet, reliable: true);
            }

            Network.Call(Counter.Mine!.Add_cmd, 1);
        });

        AwaitBoth(static () => Counter.Mine!.Total == 1 && Counter.Theirs!.Total == 1 && Network.DroppedMessages >= 4);
        AssertLogged("a packet of 300000 bytes is too long");
    }

    [Fact]
    public void RefusalsAndSilenceAreToldApartInTime()
    {
        Assert.True(Session.StartHost());
        // Starting and stopping once yields a port on which nobody listens any more, which is what
        // the first attempt needs.
        var port = Session.Port;
        Session.Stop();
        Assert.Equal(SessionEnd.Unreachable, Attempt());

        Assert.True(Session.StartHost());
        // Null shows that the port is taken, so the host has come back on the very port that was
        // unreachable a moment ago.
        Assert.Null(UdpTransport.Listen(port, "the port is taken"));
        AssertLogged("Network library: ");
        Session.IsFull = true;
        Assert.Equal(SessionEnd.Full, Attempt());
        // The host is still full here, so this also settles the order of the checks: a wrong
        // version is reported ahead of a full session.
        Guest.Do(static () => Session.Version = "older");
        Assert.Equal(SessionEnd.VersionMismatch, Attempt());

        Session.IsFull = false;
        // The host's version is read here and handed over, which undoes the mismatch before the
        // guest connects to stay.
        Guest.Do(Session.Version, static version => Session.Version = version);
        Connect();
        AwaitHost(() => Counter.Theirs is not null);
        // A killed guest sends no farewell, so the host can learn of the loss only from the
        // silence, and has to do so within ten seconds.
        Guest.Kill();
        var silence = Stopwatch.StartNew();
        AwaitHost(() => Session.End == SessionEnd.TimedOut);
        Assert.InRange(silence.Elapsed.TotalSeconds, 0, 10);
        Assert.Null(Counter.Theirs);
    }

    /// <summary>
    /// A real guest joins through a tap that keeps its first datagrams, and leaves. Those are then
    /// repeated from 50 ports while a partner joins, to show that old requests neither take up the
    /// session nor draw more bytes than they cost.
    /// </summary>
    [Fact]
    public void ReplayedJoinRequestsGetNoMoreThanTheySentAndAPartnerJoinsThroughAFloodOfThem()
    {
        Assert.True(Session.StartHost());
        List<byte[]> said;
        using (var tap = new Tap(Session.Port))
        {
            Connect(tap.Port);
            AwaitBoth(static () => Counter.Mine is { HasStarted: true } && Counter.Theirs is { HasStarted: true });
            Guest.Do(static () => Session.Stop());
            AwaitHost(() => Session.End is not null && Counter.Theirs is null);
            // The tap's pump adds to this list on another thread, so it is copied under the same
            // lock.
            lock (tap.Said)
            {
                said = [.. tap.Said];
            }
        }

        using var flood = new Replay(said, ports: 50);

        // The flood is under way before the partner calls, and lasts past the time in which a silent guest is given
        // up, so that one taken on by mistake would end the session.
        Session.End = null;
        var calls = Clock.RealTime + 0.5f;
        // AwaitHost asks its condition again and again, and Send is always true, so standing on
        // the left it runs one round each time the clock is asked.
        AwaitHost(() => flood.Send() && Clock.RealTime > calls);
        Connect();
        AwaitHost(() => flood.Send() && Counter.Theirs is { HasStarted: true });
        var end = Clock.RealTime + 8f;
        AwaitHost(() => flood.Send() && Clock.RealTime > end);

        Assert.Null(Session.End);
        Assert.True(Counter.Theirs is not null && Guest.Get(static () => Counter.Mine is not null));
        // Each port asks for a ticket in each of 150 frames, 2.5 s, and is answered once in a quarter second at the most.
        Assert.All(flood.Listen(), heard => Assert.InRange(heard.Received, 0, heard.Sent));
        // One answer in a quarter second makes 10 in 2.5 s. Fifteen would take 3.75 s, which
        // leaves room for slow frames.
        Assert.All(flood.Listen(), heard => Assert.InRange(heard.Answers, 0, 15));
    }

    [Fact]
    public void AGuestThatNeverFinishesJoiningIsLetGoAndTheSessionGoesOn()
    {
        Assert.True(Session.StartHost());
        var idler = new Idler();
        // The line carries the host's own version, so that it is not turned away for that before
        // the idling counts.
        using var line = UdpTransport.Connect("127.0.0.1", Session.Port, Session.Version);
        AwaitHost(() => idler.Poll(line) && idler.IsConnected);
        AwaitHost(() => idler.Poll(line) && idler.End is not null);
        AssertLogged("had not finished joining");
        Assert.Equal(SessionEnd.TooSlowToJoin, idler.End);

        Connect();
        AwaitBoth(static () => Counter.Mine is { HasStarted: true } && Counter.Theirs is { HasStarted: true });
        // The idler's end was told to the idler only: a guest that never finished joining is not
        // reported to the host's manager as a lost one.
        Assert.Null(Session.End);
    }

    // Only the host gives a reason when it closes: a guest that names the host's reason has still only left.
    [Fact]
    public void AGuestThatClosesWithTheHostsReasonHasLeft()
    {
        Join();
        // Closes beneath the session, since the manager's Stop takes no reason that could be given
        // here.
        Guest.Do(static () => Network.Peer!.Transport.Disconnect(SessionEnd.TooSlowToJoin));
        AwaitHost(() => Session.End is not null);
        Assert.Equal(SessionEnd.Left, Session.End);
    }

    // A host that has heard nothing from its guest for a while lets it go without a word, which it can no longer
    // send; the guest learns of it only as what it says next is answered that no such peer is known.
    [Fact]
    public void AGuestThatTheHostGaveUpForSilenceHasLostTheConnection()
    {
        Assert.True(Session.StartHost());
        using var tap = new Tap(Session.Port);
        Connect(tap.Port);
        AwaitBoth(static () => Counter.Mine is { HasStarted: true } && Counter.Theirs is { HasStarted: true });
        // Only the guest's direction is cut. What the host says still passes through the tap.
        tap.IsGuestMuted = true;
        AwaitHost(() => Session.End is not null);
        tap.IsGuestMuted = false;
        AwaitGuest(static () => Session.End is not null);

        Assert.Equal((SessionEnd.TimedOut, SessionEnd.TimedOut), (Session.End, Guest.Get(static () => Session.End)));
    }

    /// <summary>
    /// One stranger sends 20,000 datagrams of 1 to 79 random bytes. The host may write up to 60
    /// lines about them, and must stay online with no session ended.
    /// </summary>
    [Fact]
    public void AFloodOfJunkDatagramsWritesAFewLinesAndCountsTheRest()
    {
        Assert.True(Session.StartHost());
        var linesBefore = Game.Lines.Count;
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var host = new IPEndPoint(IPAddress.Loopback, Session.Port);
        var noise = new Random(11);
        for (var sent = 0; sent < 20_000; sent++)
        {
            var junk = new byte[noise.Next(1, 80)];
            noise.NextBytes(junk);
            stranger.Send(junk, host);
            // True for 0, 200 and so on up to 19,800, so the host runs 100 times amid the flood
            // instead of meeting it all at the end.
            if (sent % 200 == 0)
            {
                Frames();
            }
        }

        Play(1f);
        Assert.InRange(Game.Lines.Count - linesBefore, 0, 60);
        Assert.True(Network.IsOnline && Session.End is null);
    }

    [Fact]
    public void ThreeHundredMovingAndChangingObjectsFitTheBandwidth()
    {
        Join();
        // ToList spawns the crates now and once; left lazy, each pass over the sequence would
        // spawn 300 more.
        var crates = Enumerable.Range(0, 300).Select(_ => Network.Spawn(Crate.Create()).Require<Counter>()).ToList();
        Session.Every(0f, 0.01f, () => crates.ForEach(crate => crate.Position += new Vector2(0.02f, 0f)));
        Session.Every(0f, 0.2f, () => crates.ForEach(crate => crate.Total += 100_000));
        Play(1f);

        // Counting starts after a second of play, so that the spawning itself is left out of the
        // rate.
        var before = Network.BytesSent;
        Play(5f);

        // Bytes a second over five seconds. The upper bound comes to 200 for each of the 300
        // crates; the lower one makes sure that changes are being sent at all.
        Assert.InRange((Network.BytesSent - before) / 5, 10_000, 60_000);
        Assert.True(Guest.Get(static () => Counter.All("Crate").Count(crate => crate.Position.X > 1f) == 300));
    }

    /// <summary>
    /// Returns only when each peer has both players started, so that tests may use Mine and Theirs
    /// on either side at once.
    /// </summary>
    private void Join()
    {
        Assert.True(Session.StartHost());
        Connect();
        AwaitBoth(static () => Counter.Mine is { HasStarted: true } && Counter.Theirs is { HasStarted: true });
    }

    /// <summary>
    /// The port is worked out on the host's side, its own unless a tap's is given. The guest's End
    /// is cleared first, so that an earlier reason is not taken for this attempt's.
    /// </summary>
    private void Connect(int? port = null) => Guest.Do(port ?? Session.Port, static port =>
    {
        (Session.Port, Session.End) = (port, null);
        Session.StartGuest();
    });

    /// <summary>
    /// Fits only an attempt that is bound to fail: a guest that was let in would stay online and
    /// never fulfil the wait.
    /// </summary>
    private SessionEnd? Attempt()
    {
        Connect();
        AwaitGuest(static () => !Network.IsOnline);
        return Guest.Get(static () => Session.End);
    }

    /// <summary>A loopback relay in front of the host that keeps the first few things that a guest says, and can lose the rest.</summary>
    private sealed class Tap : IDisposable
    {
        private const int Kept = 3;

        /// <summary>
        /// The guest talks to near, and far talks to the host, which therefore takes far's port for
        /// the guest's address.
        /// </summary>
        private readonly UdpClient near = new(new IPEndPoint(IPAddress.Loopback, 0));
        private readonly UdpClient far = new(new IPEndPoint(IPAddress.Loopback, 0));
        /// <summary>
        /// Written by one pump and read by the other on different threads, hence volatile.
        /// </summary>
        private volatile IPEndPoint? guest;
        private volatile bool isGuestMuted;

        public Tap(int hostPort)
        {
            var host = new IPEndPoint(IPAddress.Loopback, hostPort);
            Pump(near, datagram =>
            {
                // Noted ahead of the mute check, so the way back to the guest stays known while
                // its own words are lost.
                guest = datagram.RemoteEndPoint;
                if (isGuestMuted)
                {
                    return;
                }

                lock (Said)
                {
                    if (Said.Count < Kept)
                    {
                        Said.Add(datagram.Buffer);
                    }
                }

                far.Send(datagram.Buffer, host);
            });
            // The host answers far only after far has sent it something, and by then the other
            // pump has set the guest's address.
            Pump(far, datagram => near.Send(datagram.Buffer, guest));
        }

        public int Port => ((IPEndPoint)near.Client.LocalEndPoint!).Port;

        public List<byte[]> Said { get; } = [];

        /// <summary>While true, what the guest says is lost on the way.</summary>
        public bool IsGuestMuted { get => isGuestMuted; set => isGuestMuted = value; }

        public void Dispose()
        {
            near.Dispose();
            far.Dispose();
        }

        /// <summary>
        /// Runs in the background and passes datagrams on one by one, in the order received.
        /// Nothing awaits it: disposing of the socket makes the pending receive throw, and that
        /// ends the loop.
        /// </summary>
        private static void Pump(UdpClient from, Action<UdpReceiveResult> pass) => Task.Run(async () =>
        {
            try
            {
                while (true)
                {
                    pass(await from.ReceiveAsync());
                }
            }
            catch (Exception closed) when (closed is ObjectDisposedException or SocketException)
            {
            }
        });
    }

    /// <summary>Says the same datagrams to the host again and again, from many ports, and counts what comes back.</summary>
    private sealed class Replay(List<byte[]> said, int ports) : IDisposable
    {
        private const int Rounds = 150;
        private const int MostBytesOfARebuff = 8;

        /// <summary>
        /// The entries are value tuples, so reading one gives a copy; Send and Listen have to write
        /// it back to keep the counts.
        /// </summary>
        private readonly List<(Socket Socket, long Sent, long Received, int Answers)> strangers = [..
            Enumerable.Range(0, ports)
                .Select(_ => (new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp), 0L, 0L, 0))];

        /// <summary>
        /// Larger than any UDP datagram can be, so no answer is cut short and each is counted at
        /// its full length.
        /// </summary>
        private readonly byte[] buffer = new byte[70_000];
        private int rounds;
        private EndPoint? host;

        public long Sent => strangers.Sum(stranger => stranger.Sent);

        /// <summary>One more round, until there have been enough; always true.</summary>
        public bool Send()
        {
            host ??= new IPEndPoint(IPAddress.Loopback, Session.Port);
            // Each socket is bound once, in the first round, and keeps its port, so the host sees
            // the same strangers throughout.
            if (rounds++ == 0)
            {
                strangers.ForEach(stranger => stranger.Socket.Bind(new IPEndPoint(IPAddress.Loopback, 0)));
            }

            // The counter has already gone up, so calls 1 to 150 send and later ones only listen.
            // That lets tests go on calling Send while they wait.
            for (var at = 0; at < strangers.Count && rounds <= Rounds; at++)
            {
                var stranger = strangers[at];
                stranger.Sent += said.Sum(datagram => (long)stranger.Socket.SendTo(datagram, host));
                strangers[at] = stranger;
            }

            Listen();
            return true;
        }

        /// <summary>
        /// Takes in whatever has arrived and returns totals since the start, not since the last
        /// call. Asking Available first keeps Receive from blocking.
        /// </summary>
        public List<(long Sent, long Received, int Answers)> Listen()
        {
            for (var at = 0; at < strangers.Count; at++)
            {
                var stranger = strangers[at];
                while (stranger.Socket.Available > 0)
                {
                    var length = stranger.Socket.Receive(buffer);
                    stranger.Received += length;

                    // The library says in a byte or two that it knows no such peer; anything longer is a ticket.
                    stranger.Answers += length > MostBytesOfARebuff ? 1 : 0;
                }

                strangers[at] = stranger;
            }

            return [.. strangers.Select(stranger => (stranger.Sent, stranger.Received, stranger.Answers))];
        }

        public void Dispose() => strangers.ForEach(stranger => stranger.Socket.Dispose());
    }

    /// <summary>Connects, and then never says it has loaded anything.</summary>
    private sealed class Idler : ITransportListener
    {
        public bool IsConnected { get; private set; }

        public SessionEnd? End { get; private set; }

        public bool AcceptsGuest => false;

        /// <summary>Hears the line; always true.</summary>
        public bool Poll(ITransport line)
        {
            // The transport calls the methods below from within Poll, so the state changes only
            // while a test polls.
            line.Poll(this);
            return true;
        }

        public void OnConnected() => IsConnected = true;

        /// <summary>
        /// Leaving each packet unanswered is what keeps this guest from ever finishing its joining.
        /// </summary>
        public void OnPacket(byte[] packet)
        {
        }

        public void OnDisconnected(SessionEnd reason) => End = reason;
    }

    private sealed class Manager : NetworkManager
    {
        /// <summary>
        /// Holds the latest reason on either side: the host's manager sets it when a guest is lost,
        /// the guest's when the host is.
        /// </summary>
        public SessionEnd? End;
        public bool IsFull;

        protected internal override bool AcceptsGuest => !IsFull;

        protected internal override void OnGuestLost(SessionEnd reason) => End = reason;

        protected internal override void OnHostLost(SessionEnd reason) => End = reason;
    }
}
