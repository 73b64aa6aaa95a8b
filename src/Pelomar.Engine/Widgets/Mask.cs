namespace Pelomar.Engine;

/// <summary>Hides whatever of its children lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : Widget
{
    internal Rect Opening => Box.LastArea;

    internal static Mask? On(SceneObject node) => node.Get<Mask>() is { IsRunning: true } mask ? mask : null;
}
