namespace Pelomar.Gameplay;

/// <summary>The loading scene: gets the run's target scene ready and goes there after at least a second.</summary>
public sealed class 异步加载场景脚本 : Component
{
    /// <summary>Seconds that the loading scene still has to stay.</summary>
    public float 计时器 = 1f;

    public int 要加载的场景id;
    public float 加载进度;

    private SceneLoad load = null!;

    protected override void OnStart() => 加载场景();

    // A screen waits on real time, so that nothing that stops the clock can hold the player here.
    protected override void OnFrame()
    {
        计时器 -= Clock.RealDelta;
        var isReady = load.Progress >= SceneLoad.Ready;
        加载进度 = isReady ? 1f : load.Progress;
        if (isReady && 计时器 <= 0f)
        {
            load.Release();
        }
    }

    public void 加载场景()
    {
        要加载的场景id = Partners.总结.目标场景id;
        load = Scenes.Prepare(要加载的场景id);
    }
}
