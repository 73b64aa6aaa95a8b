namespace Pelomar.Gameplay;

/// <summary>Scene changes for buttons, timers and messages.</summary>
[LivesOn(常数类.命名_世界)]
public sealed class 场景切换按钮 : Component
{
    /// <summary>A delayed switch or quit is pending; it cannot be cancelled.</summary>
    public bool 延迟锁定;

    /// <summary>The layer of the node chosen on the check-box map.</summary>
    public int 当前关卡层数;

    public void 切换选择英雄() => 场景函数.切换选择英雄();

    public void 切换选择地图() => 场景函数.切换选择地图();

    public void 切换选择奖励() => 场景函数.切换选择奖励();

    public void 切换制作人员() => 场景函数.切换制作人员();

    public void 切换游戏通关() => 场景函数.切换游戏通关();

    public void 切换游戏失败() => 场景函数.切换游戏失败();

    public void 切换新手教程() => 场景函数.切换新手教程();

    public void 切换开始菜单() => 场景函数.切换开始菜单();

    public void 切换场景(int i) => 场景函数.切换场景(i);

    /// <summary>Goes to the scene that the run state already holds as its target.</summary>
    public void 切换场景() => 场景函数.加载场景(常数类.场景id_异步加载场景);

    public void 切换场景_无触发(int i) => 场景函数.切换场景_无触发(i);

    public void 延迟切换场景(float 延迟时间)
    {
        延迟锁定 = true;
        After(延迟时间, 切换场景);
    }

    public void 清除奖励列表() => SceneObject.Find(常数类.命名_奖励列表)?.Destroy();

    public void 退出游戏()
    {
        场景函数.退出游戏();
        Log.Info("已经退出!!!!!!!");
    }

    public void 延迟退出游戏(float 延迟时间)
    {
        延迟锁定 = true;
        After(延迟时间, 退出游戏);
    }
}
