namespace Pelomar.Engine;

/// <summary>This peer's copy of an object that both peers have.</summary>
internal sealed class Replica
{
    public Replica(int id, SceneObject target, Connection connection, int? sceneSlot)
    {
        (Id, Object, Connection, SceneSlot) = (id, target, connection, sceneSlot);
        Components = [.. target.GetAll<NetworkComponent>()];
        SharesPosition = sceneSlot is null || Components.Any(component => component.SharesPosition);
        foreach (var component in Components)
        {
            component.Replica = this;
        }
    }

    public int Id { get; }

    public SceneObject Object { get; }

    /// <summary>The player who controls it.</summary>
    public Connection Connection { get; }

    /// <summary>Its number among the networked objects that the scene came with; null if it was spawned.</summary>
    public int? SceneSlot { get; }

    public NetworkComponent[] Components { get; }

    public bool SharesPosition { get; }

    public PositionTrack Track { get; } = new();

    /// <summary>Whether its first state is sent, so that changes must follow.</summary>
    public bool IsAnnounced { get; private set; }

    public void Announce()
    {
        IsAnnounced = true;
        foreach (var component in Components)
        {
            if (component.IsAlive)
            {
                component.Call(static each => ((NetworkComponent)each).OnSpawned());
            }
        }
    }

    /// <summary>Where the host shows an object that the guest controls, from where the guest reports it.</summary>
    public Vector2 Held(Vector2 reported)
    {
        foreach (var component in Components)
        {
            reported = component.IsAlive ? component.HoldReported(reported) : reported;
        }

        return reported;
    }

    /// <summary>Ends the guest's copy, as the host has ended its own.</summary>
    public void Despawn()
    {
        foreach (var component in Components)
        {
            if (component.IsAlive)
            {
                component.Call(static each => ((NetworkComponent)each).OnDespawned());
            }
        }

        Object.Destroy();
    }
}
