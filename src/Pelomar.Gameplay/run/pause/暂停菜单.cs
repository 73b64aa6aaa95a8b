namespace Pelomar.Gameplay;

/// <summary>The pause menu of every scene. It stops the game, unless a partner is playing too.</summary>
[LivesOn(常数类.命名_暂停菜单)]
public sealed class 暂停菜单 : Component
{
    /// <summary>The scenes in which it does nothing.</summary>
    public List<int> 不响应的场景id列表 = [];

    [Authored] public SceneObject 菜单UI = null!;

    /// <summary>The tab that it opens on.</summary>
    public Toggle? 默认打开标签开关;

    public Toggle? 游戏背包标签;
    public Toggle? 控制标签;
    public Key 暂停按钮 = Key.Escape;

    public readonly CallbackList 刷新界面 = new();
    public readonly CallbackList 关闭界面 = new();

    public bool 是否开启;

    /// <summary>Whether the battle's own keys are to do nothing: the game stands still, or this menu is over it.</summary>
    public static bool HoldsBattleKeys => IsBattleStill || Partners.Peek<暂停菜单>() is { 是否开启: true };

    /// <summary>
    /// Whether the battle stands still, under this menu or a talent pick. In co-op the menu leaves it running, and a
    /// key let go over the menu there still ends what the key held.
    /// </summary>
    public static bool IsBattleStill => Clock.Scale == 0f;

    private bool IsExcluded => 不响应的场景id列表.Contains(Scenes.ActiveIndex);

    protected override void OnStart()
    {
        Owner.Name = 常数类.命名_暂停菜单;
        if (Owner.Parent is not null)
        {
            Owner.SiblingIndex = 0;
        }

        手游屏蔽游戏控制标签();
    }

    // Late, so that a dialog or build mode has the first claim to the key, and nothing restarts time after this.
    protected override void OnLateFrame()
    {
        if (IsExcluded)
        {
            return;
        }

        if (是否开启)
        {
            StopTime();
        }

        if (!Input.Keyboard.WentDown(暂停按钮) || !Widgets.TryTakeBack())
        {
            return;
        }

        if (是否开启)
        {
            关闭菜单();
        }
        else
        {
            开启菜单();
        }
    }

    public void 开启菜单()
    {
        if (IsExcluded)
        {
            return;
        }

        刷新界面.Raise();
        StopTime();
        Show(true);
        开关归位();
        新手教程屏蔽游戏背包标签();
        Partners.系统事件.触发_界面切换();
    }

    public void 关闭菜单()
    {
        if (IsExcluded)
        {
            return;
        }

        // In co-op only the talent pick stops time, and that is not this menu's to undo.
        if (!Coop.IsOnline || Clock.Scale != 0f)
        {
            Clock.Scale = Partners.设置.游戏时间流速;
        }

        Show(false);
        关闭界面.Raise();
        Partners.系统事件.触发_界面切换();
    }

    public void 放弃挑战()
    {
        Partners.设置.改变游戏时间流速(1f);
        关闭菜单();
        场景函数.切换开始菜单();
    }

    public void 开关归位()
    {
        if (默认打开标签开关 is null)
        {
            return;
        }

        Widgets.Selection = 默认打开标签开关.Owner;
        默认打开标签开关.IsOn = true;
    }

    public void 新手教程屏蔽游戏背包标签()
    {
        if (SceneIds.IsTutorial)
        {
            游戏背包标签?.Owner.SetActive(false);
        }
    }

    public void 手游屏蔽游戏控制标签() => 控制标签?.Owner.SetActive(false);

    public void 刷新回报() => Log.Info("刷新了暂停界面");

    private static void StopTime()
    {
        if (!Coop.IsOnline)
        {
            Clock.Scale = 0f;
        }
    }

    private void Show(bool open)
    {
        是否开启 = Partners.总结.是否光标位于UI界面 = open;
        菜单UI.SetActive(open);
    }
}
