/*
 * The aspect is checked once, at start, and a narrower screen keeps the camera's own height.
 */
namespace Pelomar.Gameplay;

/// <summary>Brings the hero-select camera closer on wide screens.</summary>
public sealed class 移动端UI_选角界面_镜头高度 : Component
{
    private const float WideAspect = 1.77f;
    private const float WideHalfHeight = 3.85f;

    [Authored] public Camera 摄像头 = null!;

    protected override void OnStart()
    {
        // 1920 by 1080 is about 1.778 and just passes.
        if (Display.Aspect > WideAspect)
        {
            摄像头.HalfHeight = WideHalfHeight;
        }
    }
}
