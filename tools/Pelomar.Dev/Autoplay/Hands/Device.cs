namespace Pelomar.Dev;

/// <summary>What a player holds. The mouse comes with a keyboard.</summary>
public enum Device
{
    Mouse,
    Gamepad,
    Touch,
}
