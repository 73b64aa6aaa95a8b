/*
 * Builds the main menu: title art, campaign banners, a row of play buttons and a footer that leads
 * to the other pages. Play wires up the ways into a run. Continuing reads the saved run through
 * SavedRunNotices and goes on to the map, while a new run passes the overwrite guard and ends in
 * StartAnew. A newcomer who starts a run is offered the tutorial first, and skipping it leads back
 * to the same guard.
 */
using static Pelomar.Gameplay.函数库.场景函数;

namespace Pelomar.Content;

/// <summary>Where every run begins and ends.</summary>
public static class MainMenuScreen
{
    private const float TallButton = 104;

    public static readonly Scene Scene = new(常数类.场景id_开始菜单, "开始菜单", Build) { Kind = SceneKind.Menu };

    /// <summary>
    /// Holds for a player with no finished tutorial and no games played. If there is no global save
    /// the pattern fails, and the player counts as no newcomer.
    /// </summary>
    private static bool IsNewcomer => Partners.全局存档 is { 是否完成新手教程: false, 游戏次数: 0 };

    private static void Build(SceneBuilder scene)
    {
        scene.AddFrame();
        var screen = scene.AddScreen();
        screen.AddTitleArt();
        screen.Header.AddCampaignBanners();
        screen.Body.AddRow("play", row => Play(row, screen.Root), gap: 24).Anchored(Anchor.Bottom, 0, 50).EasesIn();

        screen.Footer.AddButton("图鉴_标题", UnlessLeaving(CodexScreen.Open), Icons.Book).Quiet();
        screen.Footer.AddButton("统计_标题", UnlessLeaving(StatisticsScreen.Open), Icons.Chart).Quiet();
        screen.Footer.AddButton("设置界面_标题", screen.Root.AddSettings().Open, Icons.Gear).Quiet();
        screen.Footer.AddButton("账号_标题", screen.Root.AddAccount().Open, Icons.Player).Quiet();
        screen.Footer.AddButton("制作人员_标题", UnlessLeaving(场景函数.切换制作人员), Icons.Heart).Quiet();
        screen.Footer.AddButton("登录_退出", screen.Root.Add<退出游戏>().退出游戏按钮, Icons.Exit).Quiet();
        screen.Root.AddSessionNotice();
    }

    private static void Play(SceneObject row, SceneObject canvas)
    {
        var guard = canvas.Add<开始菜单继续游戏>();
        // The guard gets the panel, and StartAnew runs when the player confirms in it.
        guard.覆盖存档提示面板 = canvas.AddConfirm("覆盖存档提示", "主菜单_覆盖存档", "主菜单_覆盖存档说明", "主菜单_放弃并开始", StartAnew).Owner;
        var offer = canvas.AddTutorialOffer(guard);
        var (damaged, unreadable) = canvas.AddSavedRunNotices();

        // The lambda reads guard.按钮 at the click, by which time this statement has set it. Passed
        // directly, the field would be read before the button exists.
        guard.按钮 = row.AddButton("主菜单_继续游戏", UnlessLeaving(() => Continue(guard.按钮, damaged, unreadable)), Icons.Play)
            .Primary().Sized(400, TallButton).FirstFocus(2).Require<Button>();
        // IsNewcomer is asked at each click, so once the tutorial has been skipped the same button
        // goes straight to the guard.
        row.AddButton("主菜单_开始游戏", UnlessLeaving(() => (IsNewcomer ? offer.Open : (Action)guard.覆盖存档提示)()), Icons.Flag)
            .Primary().Sized(400, TallButton).FirstFocus();
        row.AddButton("主菜单_联机", UnlessLeaving(场景函数.切换联机大厅), Icons.Players).Sized(340, TallButton);
        row.AddButton("主菜单_新手教程", UnlessLeaving(场景函数.切换新手教程), Icons.Question).Sized(340, TallButton);
    }

    private static Dialog AddTutorialOffer(this SceneObject canvas, 开始菜单继续游戏 guard) =>
        canvas.AddDialog("教程提示", "主菜单_教程提示", (panel, dialog) =>
        {
            panel.AddText("主菜单_教程提示说明", Styles.Body with { Size = 30 }).Centred();
            var buttons = panel.AddRow("buttons", gap: 28);
            // One press closes the offer, records the skip and carries on with the new run that
            // the player had asked for.
            buttons.AddButton("主菜单_跳过教程", dialog.Close).Quiet().Grow().OnClick(SkipTutorial).OnClick(guard.覆盖存档提示);
            var welcome = canvas.Add<首次剧情>(made => made.场景切换 = canvas.Add<场景切换按钮>());
            buttons.AddButton("主菜单_进入教程", welcome.检测新手教程跳转, Icons.Play).Primary().Grow().FirstFocus();
        });

    /// <summary>
    /// Setting the flag alone would last until the game closes; saving it keeps the offer from
    /// coming back.
    /// </summary>
    private static void SkipTutorial()
    {
        Partners.全局存档.是否完成新手教程 = true;
        Partners.全局存档.保存该存档();
    }

    /// <summary>
    /// Stores the statistics of the run about to be overwritten before the choice of a hero begins
    /// the new one.
    /// </summary>
    private static void StartAnew()
    {
        Partners.总结.覆盖存档单局统计保存();
        场景函数.切换选择英雄();
    }

    private static void Continue(Button button, Dialog damaged, Dialog unreadable)
    {
        var save = 存档脚本.On(常数类.命名_单局存档)!;
        // Switched off before the save is read, so that a second press cannot start another
        // attempt. It stays off after a success, as the scene is changing, and after a damaged
        // save, which another try would not mend.
        button.Interactable = false;
        if (SavedRunNotices.TryContinue(save, damaged, unreadable))
        {
            场景函数.切换选择地图();
        }
        else
        {
            // Left as it is, an unreadable run can be tried again once whatever holds the file lets go of it.
            button.Interactable = save.File.IsUnreadable;
        }
    }
}
