namespace Pelomar.Gameplay;

/// <summary>Outlives every scene, and gives whichever camera is the main one the game's image effect.</summary>
public sealed class 后处理管理器_版号 : Component
{
    public static 后处理管理器_版号? 后处理管理器;

    public ImageEffect? 材质;

    protected override void OnCreated()
    {
        if (后处理管理器.IsAlive)
        {
            Owner.Destroy();
        }
        else
        {
            (后处理管理器, Owner.OutlivesScene) = (this, true);
        }
    }

    protected override void OnFrame() => 获取相机应用后处理();

    protected override void OnDestroyed()
    {
        if (后处理管理器 == this)
        {
            后处理管理器 = null;
        }
    }

    private void 获取相机应用后处理()
    {
        if (Camera.Main?.Owner is { } camera && !camera.Has<后处理>())
        {
            camera.Add<后处理>().材质 = 材质;
        }
    }
}
