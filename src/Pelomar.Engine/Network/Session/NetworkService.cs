namespace Pelomar.Engine;

/// <summary>Holds the world's session, if any, and gives it its moments in the frame.</summary>
internal sealed class NetworkService : EngineService
{
    public NetworkService() => Scenes.Loaded.Add(scene => Peer?.OnSceneLoaded(scene));

    public Peer? Peer { get; private set; }

    public void Open(Peer peer)
    {
        Close();
        Peer = peer;
        World.Current.Lifecycle.BeforeStart = peer is HostPeer host ? host.AnnounceSpawns : null;
    }

    public void Close()
    {
        (var closing, Peer) = (Peer, null);
        World.Current.Lifecycle.BeforeStart = null;
        closing?.Close();
    }

    protected internal override void Run(FrameStage stage)
    {
        switch (stage)
        {
            case FrameStage.Receive:
                Peer?.Receive();
                break;

            // After physics and navigation, so that the other peer has the last word on where its objects are.
            case FrameStage.Animation:
                Peer?.Positions.Glide();
                break;
            case FrameStage.Send:
                Peer?.Send();
                break;
        }
    }

    protected internal override void Shutdown() => Close();
}
