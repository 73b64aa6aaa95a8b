/*
 * Applies targetFrameRate once at start; later changes to the field are not picked up.
 */
namespace Pelomar.Gameplay;

/// <summary>Caps the frame rate.</summary>
public sealed class 修改帧率 : Component
{
    public int targetFrameRate = 60;

    protected override void OnStart() => Display.FrameCap = targetFrameRate;
}
