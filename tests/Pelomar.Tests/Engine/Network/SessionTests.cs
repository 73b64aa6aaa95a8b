using System.Diagnostics;

namespace Pelomar.Tests;

public sealed class SessionTests : TwoPeerTest
{
    public SessionTests() => OnBoth(static () =>
    {
        _ = new Template("Crate", crate => crate.With<Counter>());
        _ = new Scene(900, "Menu", _ => { });
        _ = new Scene(901, "Field", scene => scene.Add("Rock", rock => rock.With<Counter>()));
        Make<Manager>(manager =>
        {
            manager.PlayerTemplate = new Template("Player", player => player.With<Counter>());
            (manager.Port, manager.OfflineScene) = (0, 900);
        });
    });

    private static Manager Session => SceneObject.FindAll<Manager>().Single();

    private static Template Crate => AssetCatalogue.Find<Template>("Crate")!;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(150, 5)]
    public void PeersExchangeCallsValuesSpawnsAndScenes(int lag, float loss)
    {
        Guest.Do(new LinkConditions(lag, loss), static conditions => Session.Conditions = conditions);
        Join();

        Guest.Do(static () => Network.Call(Counter.Mine!.Add_cmd, 5));
        AwaitGuest(static () => Counter.Mine!.Story.Count == 4);
        string[] story = ["spawned ''", "started", "0 to 5", "guest added"];
        Assert.Equal(story, Guest.Get(static () => Counter.Mine!.Story));
        Assert.Equal(story, Counter.Theirs!.Story);

        // Nothing waits for the guest here: what is sent while it loads must reach the new scene.
        Session.ChangeScene("Field");
        Assert.False(Counter.Theirs.Connection!.IsReady);
        Frames();
        Counter.All("Rock")[0].Total = 7;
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

        crate.Position = new Vector2(4.5f, -3f);
        Guest.Do(static () => Counter.Mine!.Position = Vector2.One);
        AwaitGuest(static () => Counter.All("Crate")[0].Position == new Vector2(4.5f, -3f));
        AwaitHost(() => Counter.Theirs.Position == Vector2.One);

        crate.Owner.Destroy();
        AwaitGuest(static () => Counter.All("Crate").Count == 0);

        Session.Stop();
        AwaitGuest(static () => Session.End is not null && Scenes.Active!.Name == "Menu" && Counter.Mine is null);
    }

    [Fact]
    public void BadPacketsAreDroppedAndStopNeitherPeer()
    {
        Join();
        OnBoth(static () =>
        {
            var noise = new byte[300];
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
        var port = Session.Port;
        Session.Stop();
        Assert.Equal(SessionEnd.Unreachable, Attempt());

        Assert.True(Session.StartHost());
        Assert.Null(UdpTransport.Listen(port, "the port is taken"));
        AssertLogged("Network library: ");
        Session.IsFull = true;
        Assert.Equal(SessionEnd.Full, Attempt());
        Guest.Do(static () => Session.Version = "older");
        Assert.Equal(SessionEnd.VersionMismatch, Attempt());

        Session.IsFull = false;
        Guest.Do(Session.Version, static version => Session.Version = version);
        Connect();
        AwaitHost(() => Counter.Theirs is not null);
        Guest.Kill();
        var silence = Stopwatch.StartNew();
        AwaitHost(() => Session.End == SessionEnd.TimedOut);
        Assert.InRange(silence.Elapsed.TotalSeconds, 0, 10);
        Assert.Null(Counter.Theirs);
    }

    [Fact]
    public void ThreeHundredMovingAndChangingObjectsFitTheBandwidth()
    {
        Join();
        var crates = Enumerable.Range(0, 300).Select(_ => Network.Spawn(Crate.Create()).Require<Counter>()).ToList();
        Session.Every(0f, 0.01f, () => crates.ForEach(crate => crate.Position += new Vector2(0.02f, 0f)));
        Session.Every(0f, 0.2f, () => crates.ForEach(crate => crate.Total += 100_000));
        Play(1f);

        var before = Network.BytesSent;
        Play(5f);

        Assert.InRange((Network.BytesSent - before) / 5, 10_000, 60_000);
        Assert.True(Guest.Get(static () => Counter.All("Crate").Count(crate => crate.Position.X > 1f) == 300));
    }

    private void Join()
    {
        Assert.True(Session.StartHost());
        Connect();
        AwaitBoth(static () => Counter.Mine is { HasStarted: true } && Counter.Theirs is { HasStarted: true });
    }

    private void Connect() => Guest.Do(Session.Port, static port =>
    {
        (Session.Port, Session.End) = (port, null);
        Session.StartGuest();
    });

    private SessionEnd? Attempt()
    {
        Connect();
        AwaitGuest(static () => !Network.IsOnline);
        return Guest.Get(static () => Session.End);
    }

    private sealed class Manager : NetworkManager
    {
        public SessionEnd? End;
        public bool IsFull;

        protected internal override bool AcceptsGuest => !IsFull;

        protected internal override void OnGuestLost(SessionEnd reason) => End = reason;

        protected internal override void OnHostLost(SessionEnd reason) => End = reason;
    }
}
