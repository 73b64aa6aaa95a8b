namespace Pelomar.Gameplay;

/// <summary>Why a unit that the player asked for is not built.</summary>
public enum BuildRefusal
{
    NoPower,
    CoolingDown,
    Blocked,
}
