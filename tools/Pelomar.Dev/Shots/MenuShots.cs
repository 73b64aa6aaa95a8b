/*
 * Opens a menu scene for each shot and brings it to the wanted state by clicking controls by name,
 * by setting values or by calling the co-op manager. Hero select with everything unlocked is
 * reached from the main menu, because unlocking needs an open scene. Waiting for a partner builds
 * on hosting.
 */
namespace Pelomar.Dev;

/// <summary>The main menu's dialogs, hero select and the co-op lobby.</summary>
internal static class MenuShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.Of("menu-overwrite", MainMenuScreen.Scene, WarnOfOverwriting),
        Shot.Of("menu-partner-lost", MainMenuScreen.Scene, _ => Steam联机管理器.UnreportedEnd = SessionEnd.TimedOut),
        Shot.Of("select-locked", HeroSelectScreen.Scene, game => Click(game, "英雄_7_未解锁")),
        .. Enumerable.Range(0, 12).Select(hero => AsVeteran($"select-hero-{hero:00}", $"英雄_{hero}")),
        AsVeteran("select-rules", "选角界面_难度规则"),
        AsVeteran("select-weekly", "选角界面_每周突变", "突变_本周"),
        Shot.Of("select-catalogue", MainMenuScreen.Scene, BrowseModes),
        Shot.Of("select-coop", LobbyScreen.Scene, WaitForPartner),
        Shot.Of("lobby-hosting", LobbyScreen.Scene, Host),
        Shot.Of("lobby-joining", LobbyScreen.Scene, Knock),
        Shot.Of("lobby-wrong-address", LobbyScreen.Scene, game => Click(game, "按键_.", "按键_.", "联机大厅_加入房间")),
    ];

    /// <summary>
    /// Clicks in the order given, so a control that an earlier click brings up can follow it.
    /// </summary>
    private static void Click(Sandbox game, params string[] controls) =>
        Array.ForEach(controls, new WidgetDriver(() => game.Frames()).Click);

    private static Shot AsVeteran(string name, params string[] controls) => Shot.Of(name, MainMenuScreen.Scene, game =>
    {
        game.OpenHeroSelectAsVeteran();
        Click(game, controls);
    });

    private static void WarnOfOverwriting(Sandbox game)
    {
        Partners.全局存档.是否完成新手教程 = true;
        // The saved run is what a new game would overwrite, so it has to exist before the click.
        Partners.总结.保存单局存档();
        Click(game, "主菜单_开始游戏");
    }

    private static void BrowseModes(Sandbox game)
    {
        game.OpenHeroSelectAsVeteran();
        Click(game, "突变_自选", "突变模式_4");
    }

    private static void Host(Sandbox game)
    {
        // Port 0 asks the system for any free port, so hosting doesn't clash with one in use.
        Partners.Get<Steam联机管理器>().Port = 0;
        Click(game, "联机大厅_创建房间");
    }

    // Nothing listens on port 9, and the picture is taken long before the call gives up.
    private static void Knock(Sandbox game)
    {
        Partners.Get<Steam联机管理器>().输入大厅ID("127.0.0.1:9");
        Partners.Get<Steam联机管理器>().加入主机大厅();
    }

    private static void WaitForPartner(Sandbox game)
    {
        Host(game);
        game.Seconds(0.2f);
        场景函数.切换场景(常数类.场景id_选择英雄);
        game.Seconds(0.2f);
        // Hero select has to be loaded by now, as the chooser is looked up among the live objects
        // and the first one is taken.
        SceneObject.FindAll<联机_英雄选择>()[0].英雄待选(1);
        Click(game, "联机模式_准备");
    }
}
