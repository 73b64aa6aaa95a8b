namespace Pelomar.Content;

/// <summary>The mouse buttons as key names. Their caps show a picture.</summary>
public static class MouseKey
{
    public const string Left = "ui/mouse_left";
    public const string Right = "ui/mouse_right";
}
