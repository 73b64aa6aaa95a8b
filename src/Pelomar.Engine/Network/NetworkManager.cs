namespace Pelomar.Engine;

/// <summary>Opens and closes sessions, and changes the scene for both players. Its object outlives scenes.</summary>
public class NetworkManager : Component
{
    public const int DefaultPort = 27650;

    /// <summary>Spawned once for each player and owned by them, for as long as they are connected.</summary>
    public Template? PlayerTemplate;

    /// <summary>The build index of the scene that follows a session.</summary>
    public int? OfflineScene;

    /// <summary>The host's name or address, for joining.</summary>
    public string Address = "localhost";

    /// <summary>A host that asks for 0 finds here the free port it was given.</summary>
    public int Port = DefaultPort;

    /// <summary>A bad line to simulate when joining; it affects both directions.</summary>
    public LinkConditions Conditions;

    /// <summary>Opens a transport in place of UDP, for hosting and joining alike.</summary>
    public Func<ITransport>? Line;

    /// <summary>Peers whose versions differ refuse each other.</summary>
    public string Version
    {
        get => field ??= NetworkType.Fingerprint(GetType().Assembly);
        set;
    }

    protected internal virtual bool AcceptsGuest => true;

    private static NetworkService Service => World.Service<NetworkService>();

    /// <summary>Starts listening; false when the port is taken.</summary>
    public bool StartHost()
    {
        if (Line is not null)
        {
            StartHost(Line());
            return true;
        }

        if (UdpTransport.Listen(Port, Version) is not { } transport)
        {
            return false;
        }

        Port = transport.Port;
        StartHost(transport);
        return true;
    }

    public void StartHost(ITransport transport) => Service.Open(new HostPeer(this, transport));

    /// <summary>Calls the host. A failure is told to <see cref="OnHostLost"/> within ten seconds.</summary>
    public void StartGuest() => StartGuest(Line?.Invoke() ?? UdpTransport.Connect(Address, Port, Version, Conditions));

    public void StartGuest(ITransport transport) => Service.Open(new GuestPeer(this, transport));

    /// <summary>Closes the session, destroys what it spawned and loads <see cref="OfflineScene"/>.</summary>
    public void Stop()
    {
        var leavesScene = Network.Peer is HostPeer or GuestPeer { HasJoined: true };
        Service.Close();
        if (leavesScene && OfflineScene is { } index)
        {
            Scenes.Load(index);
        }
    }

    /// <summary>On the host, loads a scene on both peers; neither is ready until it has done so.</summary>
    public void ChangeScene(string name)
    {
        if (Scenes.Find(name) is { } scene && Network.Peer is HostPeer host)
        {
            host.ChangeScene(scene);
        }
        else
        {
            Log.Error($"Only the host can change the scene, and only to one that exists: {name}.");
        }
    }

    protected internal override void OnCreated() => Owner.OutlivesScene = true;

    protected internal override void OnDestroyed()
    {
        if (Network.Peer?.Manager == this)
        {
            Service.Close();
        }
    }

    /// <summary>On a guest: whether the host has any business taking it to this scene.</summary>
    protected internal virtual bool MayEnter(Scene scene) => true;

    /// <summary>On a guest: whether the host has any business spawning this networked template now.</summary>
    protected internal virtual bool MaySpawn(Template template, Connection owner) => true;

    /// <summary>On the host, after the guest's objects are destroyed. The session goes on.</summary>
    protected internal virtual void OnGuestLost(SessionEnd reason)
    {
    }

    /// <summary>On a guest that lost the host or never reached it. The session is already stopped.</summary>
    protected internal virtual void OnHostLost(SessionEnd reason)
    {
    }
}
