/*
 * Brings each platform screen to its state and leaves it there for the picture. Where clicks are
 * enough, Clicking makes them in order. The rest call the SDK, the console or the save directly,
 * or touch the screen in a battle.
 */
namespace Pelomar.Dev;

/// <summary>The first scene, the settings, the account and the controls that lie over a level.</summary>
internal static class PlatformShots
{
    public static IEnumerable<Shot> All =>
    [
        Clicking("login", LoginScreen.Scene, "隐私_同意"),
        Clicking("settings-display", MainMenuScreen.Scene, "设置界面_标题"),
        Clicking("settings-sound", MainMenuScreen.Scene, "设置界面_标题", "设置界面_声音"),
        Clicking("settings-game", MainMenuScreen.Scene, "设置界面_标题", "设置界面_游戏"),
        Clicking("account", MainMenuScreen.Scene, "账号_标题"),
        Shot.Of("account-achievements", MainMenuScreen.Scene, ShowAchievements),
        Shot.Of("console", CreditsScreen.Scene, ShowConsole),
        Shot.Of("save-refused", MainMenuScreen.Scene, RefuseASave),
        new("touch-controls", ShowTouchControls),
    ];

    private static Shot Clicking(string name, Scene scene, params string[] controls) => Shot.Of(name, scene, game =>
    {
        var player = new WidgetDriver(() => game.Frames());
        Array.ForEach(controls, player.Click);
    });

    private static void ShowAchievements(Sandbox game)
    {
        SDK_移动端.sdk实例.初始化();
        SteamWorks函数.解锁成就("新兵");
        SDK_移动端.打开成就页面();
    }

    // A folder where the save's temporary file goes makes the disk refuse, as a read-only folder would.
    private static void RefuseASave(Sandbox game)
    {
        Directory.CreateDirectory(存档脚本.On(常数类.命名_全局存档)!.File.Path + ".tmp");
        Partners.全局存档.保存该存档();
        // Gives the notice of the failed save time to appear.
        game.Seconds(1f);
    }

    private static void ShowConsole(Sandbox game)
    {
        var console = Partners.总结.暂存实例2!.Require<控制台>();
        console.聊天同步(常数类.联机广播Key_1P聊天, "左边 left!");
        // The tags show how the console treats markup in a chat message.
        console.聊天同步(常数类.联机广播Key_2P聊天, "<color=red>ok</color>");
        console.开启控制台();
    }

    private static void ShowTouchControls(Sandbox game)
    {
        game.EnterBattle(DesertLevels.岔路.Scene);
        Input.Touches.Press(0, Display.Size * new Vector2(0.2f, 0.35f));
        game.Frames();
        // Finger 0 is pressed again without a release, one frame later, so the touch moves: on a
        // 1000x800 display by 100 to the right and 40 up.
        Input.Touches.Press(0, Display.Size * new Vector2(0.3f, 0.4f));
        game.Seconds(0.5f);
    }
}
