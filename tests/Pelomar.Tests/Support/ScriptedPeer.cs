namespace Pelomar.Tests;

/// <summary>The far end of a line, played by the test: it sends what it likes, rules or no rules.</summary>
internal sealed class ScriptedPeer : ITransport
{
    private readonly Queue<Action<ITransportListener>> news = new([listener => listener.OnConnected()]);

    /// <summary>The messages that the game has sent, each from its kind on.</summary>
    public List<byte[]> Heard { get; } = [];

    public long BytesSent { get; private set; }

    public long BytesReceived => 0;

    public void Inject(byte[] packet) => news.Enqueue(listener => listener.OnPacket(packet));

    public void Leave(SessionEnd reason = SessionEnd.Left) => news.Enqueue(listener => listener.OnDisconnected(reason));

    public void Disconnect(SessionEnd reason = SessionEnd.Left) => IsCut = true;

    /// <summary>Whether the game has ended the connection.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Reports the last scene that the host announced as loaded.</summary>
    public void ReportReady()
    {
        var scene = Heard.Last(message => message[0] == (byte)MessageKind.Scene);
        Post(MessageKind.Ready, new WireReader(scene.AsMemory(1)).ReadIndex(), _ => { });
    }

    /// <summary>As the host, leads the game into a scene.</summary>
    public void ChangeScene(Scene scene) => Post(MessageKind.Scene, 0, message => message.Write(scene));

    /// <summary>Sends any command or remote call to any object, with any arguments.</summary>
    public void Call(Delegate call, params object?[] arguments)
    {
        var target = (NetworkComponent)call.Target!;
        var method = target.Declarations.Method(call.Method);
        Post(MessageKind.Call, target.Replica!.Id, message =>
        {
            message.WriteIndex(Array.IndexOf(target.Replica.Components, target));
            message.WriteIndex(method.Index);
            method.WriteArguments(message, arguments);
        });
    }

    public void Post(MessageKind kind, int number, Action<WireWriter> body)
    {
        var message = new WireWriter();
        message.WriteByte((byte)kind);
        message.WriteIndex(number);
        body(message);
        Post(message.Written);
    }

    /// <summary>Sends one message, such as one of <see cref="Heard"/>.</summary>
    public void Post(ReadOnlySpan<byte> message)
    {
        var packet = new WireWriter();
        packet.WriteIndex(message.Length);
        packet.WriteBytes(message);
        Inject(packet.Written.ToArray());
    }

    public void Send(ReadOnlySpan<byte> packet, bool reliable)
    {
        BytesSent += packet.Length;
        for (var reader = new WireReader(packet.ToArray()); reader.Remaining > 0;)
        {
            Heard.Add(reader.ReadBytes(reader.ReadIndex()).ToArray());
        }
    }

    public void Poll(ITransportListener listener)
    {
        while (news.TryDequeue(out var tell))
        {
            tell(listener);
        }
    }

    public void Dispose() => news.Clear();
}
