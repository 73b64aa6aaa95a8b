namespace Pelomar.Gameplay;

/// <summary>Forces 1920 by 1080, full screen, for builds that have no display settings.</summary>
public sealed class 默认分辨率 : Component
{
    protected override void OnStart() => (Display.WindowSize, Display.FullScreen) = (new Vector2(1920, 1080), true);
}
