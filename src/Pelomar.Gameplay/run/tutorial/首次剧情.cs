namespace Pelomar.Gameplay;

/// <summary>Sends a first-time player into the tutorial and, in its last scene, marks it as done.</summary>
public sealed class 首次剧情 : Component
{
    [Authored] public 场景切换按钮 场景切换 = null!;
    public bool 是否新手教程关卡;

    public static void 结算新手教程()
    {
        Partners.全局存档.是否完成新手教程 = true;
        Partners.全局存档.保存该存档();
        SteamWorks函数.解锁成就("新兵");
    }

    public void 检测新手教程跳转() => Run(协程_触发新手教程());

    protected override void OnStart()
    {
        if (是否新手教程关卡)
        {
            结算新手教程();
        }
    }

    private IEnumerator<Wait> 协程_触发新手教程()
    {
        yield return Wait.Seconds(0.25f);
        if (!Partners.全局存档.是否完成新手教程)
        {
            场景切换.切换新手教程();
        }
    }
}
