/*
 * Decides for a two-player session: it numbers the shared objects, tells the guest of them and
 * their changes, and checks what the guest asks for. Share gives an object its id and queues it;
 * Announce later posts its full state. Each frame Send announces the queued objects, then posts
 * queued changes, then lets Peer post despawns and flush. A guest that connects in between gets
 * the scene and the objects already announced from OnConnected.
 */
using System.Numerics;

namespace Pelomar.Engine;

/// <summary>The side that decides. It is a player too: its own commands and remote calls run on it at once.</summary>
internal sealed class HostPeer : Peer
{
    // Time enough to load the lobby on a poor line; a guest that takes longer gives its place up to others.
    private const float JoinSeconds = 15f;

    private readonly Queue<Replica> unannounced = new();
    private readonly Queue<NetworkComponent> changed = new();
    private readonly WireWriter copier = new();
    private Connection? guest;
    private bool hasJoined;
    private float joinBy;
    private SceneObject? hostPlayer;
    private SceneObject? guestPlayer;
    private int lastId;
    /// <summary>
    /// Goes up when a load starts and again when it ends, so a late report on the old scene does
    /// not match. From 0, a change makes it 1 and the loaded scene is posted as 2; a Ready for 0
    /// fits neither.
    /// </summary>
    private int sceneChange;

    public HostPeer(NetworkManager manager, ITransport transport) : base(manager, transport, isHost: true)
    {
        Local.IsReady = true;
        ShareSceneObjects();
    }

    public Connection? Sender { get; private set; }

    public override bool AcceptsGuest => base.AcceptsGuest && guest is null && Manager.AcceptsGuest;

    public override void OnConnected()
    {
        // Changes that nobody heard are written off first: the guest is about to get the full state.
        PostChanges();
        // The outbox is still closed, so this only empties the batch, and nothing left over from
        // an earlier guest reaches the new one. It must come before the base call, which opens the
        // outbox.
        Outbox.Flush();
        base.OnConnected();
        (guest, hasJoined, joinBy) = (new Connection(isHost: false, isLocal: false), false, Clock.RealTime + JoinSeconds);
        PostScene();
        foreach (var replica in Replicas.Values.OrderBy(replica => replica.Id))
        {
            // Replicas not yet announced are still queued and get their Spawn message from there;
            // posting them here too would send it twice.
            if (replica.IsAnnounced && replica.Object.IsAlive)
            {
                PostSpawn(replica);
            }
        }
    }

    public void Spawn(SceneObject target, Connection? owner)
    {
        if (target.Template is null)
        {
            throw new ArgumentException($"{target} cannot be spawned: it was not made from a template.");
        }

        if (target.Get<NetworkComponent>()?.Replica is null)
        {
            Share(target, owner ?? Local, sceneSlot: null);
        }
    }

    public void AnnounceSpawns()
    {
        while (unannounced.TryDequeue(out var replica))
        {
            Announce(replica);
        }
    }

    public void NoteChange(NetworkComponent component) => changed.Enqueue(component);

    public void ChangeScene(Scene scene)
    {
        sceneChange++;
        Local.IsReady = false;
        guest?.IsReady = false;
        Scenes.Load(scene);
    }

    // The guest is told only now, so that all it hears from here on belongs to the new scene.
    public override void OnSceneLoaded(Scene scene)
    {
        // ChangeScene takes this readiness away, so a load that it did not start is ignored here.
        if (Local.IsReady)
        {
            return;
        }

        Local.IsReady = true;
        sceneChange++;
        PostScene();
        ShareSceneObjects();
    }

    public override void Call(NetworkComponent target, NetworkMethod method, ReadOnlySpan<object?> arguments)
    {
        if (!method.IsHostOnly && !target.IsOwned)
        {
            Log.Warning($"Command {method.Name} is not sent: {target} belongs to the other player.");
            return;
        }

        // The guest needs the object and its latest values before the method runs there, so both
        // go ahead of the call on the ordered channel. Posting before the local run keeps calls
        // made inside the method behind this one.
        if (!method.IsCommand && target.Replica is { } replica)
        {
            Announce(replica);
            PostChanges();
            PostCall(replica, target, method, arguments);
        }

        // A command counts as sent by the host, while an RPC keeps the sender of the call around
        // it: inside a guest's command that is the guest, outside any call it is null.
        Run(target, method, Copy(method, arguments), method.IsCommand ? Local : Sender);
    }

    public override void Send()
    {
        if (guest is not null && !hasJoined && Clock.RealTime > joinBy)
        {
            Log.Warning($"A guest that had not finished joining after {JoinSeconds} seconds is let go.");
            Transport.Disconnect(SessionEnd.TooSlowToJoin);
            // This only notes the loss and closes the outbox; OnLost frees the place during the
            // next Receive.
            OnDisconnected(SessionEnd.TimedOut);
        }

        hostPlayer ??= SpawnPlayer(Local);
        AnnounceSpawns();
        PostChanges();
        base.Send();
    }

    protected override void Handle(MessageKind kind, WireReader message)
    {
        if (kind != MessageKind.Ready || guest is null)
        {
            throw new WireException("a guest may not send its kind");
        }

        // A report of any other scene change, honest and late or made up, tells nothing of the one under way.
        guest.IsReady |= message.ReadIndex() == sceneChange;
        // Later scene changes clear IsReady but not this, so the joining deadline does not apply
        // again to a guest that has joined.
        hasJoined |= guest.IsReady;
        hostPlayer ??= SpawnPlayer(Local);
        guestPlayer ??= SpawnPlayer(guest);
    }

    protected override void HandleCall(NetworkComponent target, NetworkMethod method, WireReader arguments)
    {
        if (!method.IsCommand)
        {
            Drop($"RPC {method.Name} called on server");
        }
        else if (method.IsHostOnly || target.Connection != guest)
        {
            Drop($"the guest may not send {method.Name} to {target}");
        }
        else
        {
            Run(target, method, method.ReadArguments(arguments), guest);
        }
    }

    // A guest that never finished joining held no seat: the session goes on as if it had never come.
    protected override void OnLost(SessionEnd reason)
    {
        if (guest is null)
        {
            return;
        }

        if (!hasJoined)
        {
            guest = null;
            return;
        }

        foreach (var replica in Replicas.Values.Where(replica => replica.Connection == guest))
        {
            // The replica stays in Replicas until the next Send finds its object dead and calls
            // Forget.
            replica.Object.Destroy();
        }

        (guest, guestPlayer) = (null, null);
        Manager.OnGuestLost(reason);
    }

    protected override void Forget(Replica replica)
    {
        base.Forget(replica);
        Outbox.Begin(MessageKind.Despawn, replica.Id);
        Outbox.Post();
    }

    private void Run(NetworkComponent target, NetworkMethod method, object?[] arguments, Connection? sender)
    {
        (var outer, Sender) = (Sender, sender);
        try
        {
            method.Invoke(target, arguments);
        }
        finally
        {
            // Calls can nest, so the outer sender is put back, even when the method throws.
            Sender = outer;
        }
    }

    /// <summary>The host's own calls get copies of records and lists, just as the guest's do.</summary>
    private object?[] Copy(NetworkMethod method, ReadOnlySpan<object?> arguments)
    {
        foreach (var argument in arguments)
        {
            // Null fails this test too: (3, "a") is passed on as it is, while (3, null) is written
            // out and read back.
            if (argument is not (ValueType or string))
            {
                method.WriteArguments(copier.Clear(), arguments);
                return method.ReadArguments(new WireReader(copier.Written.ToArray()));
            }
        }

        return arguments.ToArray();
    }

    private SceneObject? SpawnPlayer(Connection connection)
    {
        if (!connection.IsReady || Manager.PlayerTemplate is not { } template)
        {
            return null;
        }

        var player = template.Create(configure: made => made.OutlivesScene = true);
        Spawn(player, connection);
        return player;
    }

    private void ShareSceneObjects()
    {
        // The list is complete before the first Share. That matters because Share sets Replica on
        // the components, and SceneObjects leaves out those that have one.
        foreach (var (slot, target) in SceneObjects().Index())
        {
            Share(target, Local, slot);
        }
    }

    private void Share(SceneObject target, Connection owner, int? sceneSlot)
    {
        var replica = new Replica(++lastId, target, owner, sceneSlot);
        Replicas.Add(replica.Id, replica);
        unannounced.Enqueue(replica);
    }

    private void Announce(Replica replica)
    {
        if (!replica.IsAnnounced && replica.Object.IsAlive)
        {
            replica.Track.Reset(replica.Object.Position);
            PostSpawn(replica);
            // Must follow the Spawn message, because it runs OnSpawned, whose calls have to reach
            // the guest after it. It sets IsAnnounced before that, so such a call does not
            // announce the object again.
            replica.Announce();
        }
    }

    private void PostScene()
    {
        Outbox.Begin(MessageKind.Scene, sceneChange).Write(Scenes.Active);
        Outbox.Post();
    }

    private void PostSpawn(Replica replica)
    {
        var target = replica.Object;
        var message = Outbox.Begin(MessageKind.Spawn, replica.Id);
        // A null template marks an object that came with the scene: slot 3 is written as null and
        // 3, a spawned object as its template and a 0 that only fills the field.
        message.Write(replica.SceneSlot is null ? target.Template : null);
        message.WriteIndex(replica.SceneSlot ?? 0);
        message.WriteBool(replica.Connection.IsHost);
        message.WriteVector(target.Position);
        message.WriteFloat(target.Rotation);
        message.WriteVector(target.Scale);
        foreach (var component in replica.Components)
        {
            component.WriteState(message);
        }

        Outbox.Post();
    }

    private void PostChanges()
    {
        while (changed.TryDequeue(out var component))
        {
            PostChanges(component, component.TakeChanges());
        }
    }

    // A guest may send a value as long as a message, and two such changes of one object must not make one too long.
    private void PostChanges(NetworkComponent component, ulong mask)
    {
        var message = BeginFor(MessageKind.Changes, component.Replica!, component);
        component.WriteChanges(message, mask);
        // A single value cannot be split further, so one that is too long goes to Post, which
        // throws.
        if (message.Length <= Outbox.MaxMessageBytes || BitOperations.PopCount(mask) == 1)
        {
            Outbox.Post();
            return;
        }

        // Each turn takes the lowest set bit: the binary mask 1010 gives one message for bit 1,
        // then one for bit 3. The oversized message was not posted, and the next Begin clears it.
        for (var rest = mask; rest != 0; rest &= rest - 1)
        {
            PostChanges(component, 1UL << BitOperations.TrailingZeroCount(rest));
        }
    }
}
