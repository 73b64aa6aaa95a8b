/*
 * Loads the main menu before each derived test and offers the steps they share: opening hero
 * select, setting out and leaving. The usual order is OpenHeroSelect, SetOut, Leave, and each of
 * them ends in Arrive, which waits for the scene and lets it settle briefly.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>Begins at the real main menu, with a player at the devices.</summary>
public abstract class MenuTest : WorldTest
{
    protected MenuTest()
    {
        Player = new WidgetDriver(() => Frames());
        OpenMainMenu();
        // Marks the tutorial as done, so the start button leads to hero select without offering it
        // first.
        Partners.全局存档.是否完成新手教程 = true;
    }

    protected WidgetDriver Player { get; }

    protected static 总结脚本 Run => Partners.总结;

    protected static bool IsUsable(string control) =>
        WidgetDriver.Controls.Exists(shown => shown.Owner.Name == control);

    protected void Click(params string[] controls) => Array.ForEach(controls, Player.Click);

    protected void OpenMainMenu()
    {
        Scenes.Load(MainMenuScreen.Scene);
        Seconds(0.2f);
    }

    protected void Arrive(int scene)
    {
        Until(() => Scenes.ActiveIndex == scene);
        Seconds(0.3f);
    }

    /// <summary>Opens hero select with everything unlocked.</summary>
    protected void OpenHeroSelect(int difficulty = 0)
    {
        Veterans.UnlockEverything();
        全局存档.配置_初始选择的难度 = difficulty;
        Click("主菜单_开始游戏");
        Arrive(常数类.场景id_选择英雄);
    }

    /// <summary>Starts the run, always with the same luck.</summary>
    protected void SetOut()
    {
        // Seeded just before the run begins, so that earlier draws cannot change it.
        Chance.Game.Reseed(1);
        Click("选角界面_出发");
        Arrive(SceneIds.OpeningReward);
    }

    protected void Leave()
    {
        场景函数.切换开始菜单();
        Arrive(常数类.场景id_开始菜单);
    }
}
