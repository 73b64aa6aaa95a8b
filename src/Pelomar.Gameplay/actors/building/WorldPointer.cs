using static Pelomar.Gameplay.输入管理器;

namespace Pelomar.Gameplay;

/// <summary>Where on the field the mouse, the tracked finger or a stick-driven cursor points.</summary>
public static class WorldPointer
{
    private const float DeadZone = 0.2f;

    /// <summary>Allows for rounding in the length of a stick that is pushed all the way along a diagonal.</summary>
    private const float FullTilt = 0.999f;

    public static bool UsesMouse => 当前操作设备 == 操作设备枚举.键鼠;

    public static bool UsesGamepad => 当前操作设备 == 操作设备枚举.手柄;

    /// <summary>The point under the mouse or the finger; the given one while no finger is down.</summary>
    public static Vector2 Pointed(Vector2 last)
    {
        if (Camera.Main is not { } camera || (!UsesMouse && Input.Touches.Count == 0))
        {
            return last;
        }

        return camera.ScreenToWorld(UsesMouse ? Input.Mouse.Position : Input.Touches.Find(触屏手指id)?.Position ?? default);
    }

    /// <summary>This frame's movement of a cursor with two speeds.</summary>
    public static Vector2 Steered(Vector2 stick, float slow, float fast) =>
        stick.Normalised * Clock.Delta * stick.Length() switch
        {
            >= FullTilt => fast,
            >= DeadZone => slow,
            _ => 0f,
        };

    public static Vector2 KeptOnScreen(Vector2 point) =>
        Camera.Main?.View is { } view ? Vector2.Clamp(point, view.Min, view.Max) : point;
}
