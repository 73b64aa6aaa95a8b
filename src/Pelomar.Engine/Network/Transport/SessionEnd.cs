namespace Pelomar.Engine;

/// <summary>Why a connection ended, or never began.</summary>
public enum SessionEnd : byte
{
    /// <summary>The other side closed the connection.</summary>
    Left,

    /// <summary>The other side fell silent.</summary>
    TimedOut,

    /// <summary>Nobody answered at that address.</summary>
    Unreachable,

    /// <summary>The host already has a guest, or takes none just now.</summary>
    Full,

    /// <summary>The host runs a different version of the game.</summary>
    VersionMismatch,

    /// <summary>The host stopped waiting for this side to finish joining.</summary>
    TooSlowToJoin,
}
