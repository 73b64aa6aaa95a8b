namespace Pelomar.Gameplay;

/// <summary>Covers the menu with a loading panel while this player is joining a host.</summary>
public sealed class 联机_事件进入大厅加载 : Component
{
    [Authored] public SceneObject 进入大厅加载UI = null!;

    public void 打开加载UI() => 进入大厅加载UI.SetActive(true);

    public void 返回开始菜单() => 场景函数.切换开始菜单();

    protected override void OnStart() => Steam联机管理器.事件_开始加入联机游戏.Add(打开加载UI);

    // A refused attempt leaves the player on this screen.
    protected override void OnFrame()
    {
        if (!Coop.IsOnline)
        {
            进入大厅加载UI.SetActive(false);
        }
    }
}
