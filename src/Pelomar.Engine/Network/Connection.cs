namespace Pelomar.Engine;

/// <summary>One of the two players of a session, as this peer knows them.</summary>
public sealed class Connection
{
    internal Connection(bool isHost, bool isLocal) => (IsHost, IsLocal) = (isHost, isLocal);

    public bool IsHost { get; }

    /// <summary>Whether it is the player at this machine.</summary>
    public bool IsLocal { get; }

    /// <summary>Whether the player has loaded the session's scene. A guest knows this only of itself.</summary>
    public bool IsReady { get; internal set; }
}
