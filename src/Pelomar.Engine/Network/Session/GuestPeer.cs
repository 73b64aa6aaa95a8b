/*
 * Runs the guest's end of a session: it follows the host's scene changes, keeps copies of the
 * host's objects and sends commands for those the guest owns. A scene message sets awaitedScene
 * and starts the load. IsHolding stays true until OnSceneLoaded sees that scene and calls
 * ReportReady, which lists the scene's objects afresh and answers with the number of the change.
 * Spawn finds placed objects by their slot in that list, or makes new ones from templates. Content
 * that makes no sense raises a WireException.
 */
namespace Pelomar.Engine;

/// <summary>The side that asks, and shows what the host decides.</summary>
internal sealed class GuestPeer(NetworkManager manager, ITransport transport) : Peer(manager, transport, isHost: false)
{
    private readonly Connection host = new(isHost: true, isLocal: false);
    private List<SceneObject> sceneObjects = [];
    private Scene? awaitedScene;
    private int sceneChange;

    public bool HasJoined { get; private set; }

    public override bool AcceptsGuest => false;

    // What follows a scene change is meant for the new scene.
    protected override bool IsHolding => awaitedScene is not null;

    public override void OnConnected()
    {
        base.OnConnected();
        // NetworkManager.Stop reads this: a guest that never connected stays in its present scene
        // instead of loading OfflineScene.
        HasJoined = true;
    }

    public override void OnSceneLoaded(Scene scene)
    {
        if (scene == awaitedScene)
        {
            ReportReady();
        }
        else if (awaitedScene is not null)
        {
            Scenes.Load(awaitedScene);
        }
    }

    public override void Call(NetworkComponent target, NetworkMethod method, ReadOnlySpan<object?> arguments)
    {
        // A remote call is host-only as well, and an object without a replica has no local owner,
        // so both end here and nothing is run or sent.
        if (method.IsHostOnly || target.Replica is not { Connection.IsLocal: true } replica)
        {
            Log.Warning($"{method.Name} is not sent: on {target} only the host may call it.");
            return;
        }

        PostCall(replica, target, method, arguments);
    }

    protected override void Handle(MessageKind kind, WireReader message)
    {
        switch (kind)
        {
            case MessageKind.Scene:
                FollowScene(message.ReadIndex(), message.Read<Scene>());
                break;
            case MessageKind.Spawn:
                Spawn(message);
                break;
            case MessageKind.Despawn:
                Replicas.GetValueOrDefault(message.ReadIndex())?.Despawn();
                break;
            case MessageKind.Changes:
                ReadAddressee(message)?.ReadChanges(message);
                break;
            default:
                throw new WireException("a host may not send its kind");
        }
    }

    protected override void HandleCall(NetworkComponent target, NetworkMethod method, WireReader arguments)
    {
        if (method.IsCommand)
        {
            Drop($"Command {method.Name} called on client");
        }
        else
        {
            method.Invoke(target, method.ReadArguments(arguments));
        }
    }

    protected override void OnLost(SessionEnd reason)
    {
        // Stop goes first: in the other order, a session that OnHostLost opens, say to try again,
        // would be closed at once.
        Manager.Stop();
        Manager.OnHostLost(reason);
    }

    /// <summary>
    /// The length must compare as less to pass, so a vector with NaN in it, for which that
    /// comparison is false, is refused along with infinite and far ones.
    /// </summary>
    private static Vector2 ReadPlacement(WireReader message) =>
        message.ReadVector() is var vector && vector.Length() < PositionStream.Reach
            ? vector
            : throw new WireException("a placement is out of all proportion");

    private void FollowScene(int change, Scene? scene)
    {
        // Tested before any field changes, so a refused scene leaves readiness and an earlier wait
        // as they were.
        if (scene is not null && !Manager.MayEnter(scene))
        {
            throw new WireException($"no session leads to {scene.Name}");
        }

        (sceneChange, awaitedScene) = (change, scene);
        Local.IsReady = false;
        if (scene is null)
        {
            ReportReady();
        }
        else
        {
            Scenes.Load(scene);
        }
    }

    private void ReportReady()
    {
        awaitedScene = null;
        sceneObjects = SceneObjects();
        Local.IsReady = true;
        Outbox.Begin(MessageKind.Ready, sceneChange);
        Outbox.Post();
    }

    /// <summary>
    /// Gives null for a slot outside the list, an object no longer alive and one whose component
    /// already has a replica; Spawn then refuses the message.
    /// </summary>
    private SceneObject? UnclaimedSceneObject(int slot) =>
        sceneObjects.ElementAtOrDefault(slot).IfAlive() is { } placed && placed.Get<NetworkComponent>()?.Replica is null
            ? placed
            : null;

    private void Spawn(WireReader message)
    {
        var (id, template, slot) = (message.ReadIndex(), message.Read<Template>(), message.ReadIndex());
        var owner = message.ReadBool() ? host : Local;
        var (position, rotation, scale) = (ReadPlacement(message), message.ReadFloat(), ReadPlacement(message));
        if (Replicas.ContainsKey(id))
        {
            throw new WireException("it spawns an object twice");
        }

        if (template is not null && !(Network.IsNetworked(template) && Manager.MaySpawn(template, owner)))
        {
            throw new WireException($"{template.Name} has no place here");
        }

        var target = template?.Create(position, rotation, configure: made => made.LocalScale = scale)
            ?? UnclaimedSceneObject(slot)
            ?? throw new WireException("it spawns an object that the scene lacks");
        var replica = new Replica(id, target, owner, template is null ? slot : null);
        Replicas.Add(id, replica);
        // Without the null test, an object of the scene would match an unset PlayerTemplate, null
        // to null, and outlive its scene.
        target.OutlivesScene = template is not null && template == Manager.PlayerTemplate;
        replica.Track.Reset(position);
        try
        {
            foreach (var component in replica.Components)
            {
                component.ReadState(message);
            }

            message.ExpectEnd();
        }
        catch (WireException)
        {
            // An object of the scene is left to a later, sound spawn.
            if (template is not null)
            {
                target.Destroy();
            }
            else
            {
                Replicas.Remove(id);
                // UnclaimedSceneObject passes over an object whose component has a replica, so the
                // claim is taken back here; otherwise a later spawn for this slot would be
                // refused.
                Array.ForEach(replica.Components, component => component.Replica = null);
            }

            throw;
        }

        replica.Announce();
    }
}
