namespace Pelomar.Gameplay;

/// <summary>Tells a backdrop where the camera's rig is, so that a shake does not move the distance.</summary>
public sealed class 视差脚本 : Component
{
    [Authored] public BackdropRenderer 材质 = null!;

    protected override void OnLateFrame() => 刷新();

    public void 刷新() => 材质.Viewpoint = Partners.摄像机?.Position ?? 材质.Viewpoint;
}
