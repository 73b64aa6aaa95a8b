namespace Pelomar.Gameplay;

/// <summary>The buttons for normal and triple game speed, and the indicator of which is on.</summary>
public sealed class 倍速播放 : Component
{
    private const float Fast = 3f;

    public SceneObject? x1;
    public SceneObject? x3;

    protected override void OnFrame()
    {
        // A pause or the slow motion of building leaves the indicator as it was.
        if (x1 is null || x3 is null || Clock.Scale is not (1f or Fast))
        {
            return;
        }

        x1.SetActive(Clock.Scale != Fast);
        x3.SetActive(Clock.Scale == Fast);
    }

    public void 三倍速() => Partners.Find<设置管理器>()?.改变游戏时间流速(Fast);

    public void 一倍速() => Partners.Find<设置管理器>()?.改变游戏时间流速(1f);
}
