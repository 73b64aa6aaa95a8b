namespace Pelomar.Engine;

/// <summary>The first byte of a message. A packet is a run of messages, each after its length.</summary>
internal enum MessageKind : byte
{
    /// <summary>Host to guest: the number of this scene change, and the scene.</summary>
    Scene,

    /// <summary>Guest to host: the number of the scene change that it has carried out.</summary>
    Ready,

    /// <summary>Host to guest: id, template or place in the scene, owner, placement and all values.</summary>
    Spawn,

    /// <summary>Host to guest: an id.</summary>
    Despawn,

    /// <summary>Host to guest: id, component, change mask and the changed values.</summary>
    Changes,

    /// <summary>Either way: id, component, method and arguments.</summary>
    Call,

    /// <summary>Either way, unreliable: a tick, then ids with positions.</summary>
    Positions,
}
