/*
 * Pictures the screens that sum up a run, each filled with sample data first. Paused opens the
 * pause menu over a battle, while After fills the run on the credits scene and then loads the
 * scene to be shown. Both hand over to Act, which waits, plays the scripted clicks or hovers, and
 * waits again.
 */
namespace Pelomar.Dev;

/// <summary>Cards, the pause menu, the results, the codex and the statistics, with a well-filled run.</summary>
internal static class SummaryShots
{
    public static IEnumerable<Shot> All =>
    [
        Paused("summary-pause", _ => { }),
        Paused("summary-pause-backpack", player => player.Click("背包_背包")),
        Paused("summary-card", player => HoverOver(player, unit => unit.衍生单位 is null && unit.Owner.Has<模块_攻击属性>())),
        Paused("summary-card-nest", player => HoverOver(player, unit => unit.衍生单位 is not null)),
        After("summary-defeat", ResultScreens.Defeat, _ => { }),
        After("summary-victory", ResultScreens.Victory, player => player.Click("总结_全局加成"), SampleRun.ReachTheEnd),
        After("summary-new-hero", ResultScreens.EndlessVictory, _ => { }, () =>
        {
            SampleRun.ReachTheEnd();
            Partners.总结.单局统计数据.解锁的角色列表 = [0];
        }),
        After("summary-codex", CodexScreen.Scene, player => player.Click("unit31")),
        After("summary-codex-boss", CodexScreen.Scene, player =>
        {
            player.Click("图鉴_敌人");
            player.Click("unit3001");
        }),
        After("summary-statistics", StatisticsScreen.Scene, _ => { }),
    ];

    /// <summary>
    /// The position in the owned list doubles as the widget's number: if the third unit is the
    /// first to fit, the index is 2 and the widget is "owned2". FindIndex gives -1 when nothing
    /// fits, so the sample run must hold a fitting unit.
    /// </summary>
    private static void HoverOver(WidgetDriver player, Predicate<模块_基本属性> fits)
    {
        player.Click("背包_背包");
        var index = Partners.总结.当前拥有炮台.FindIndex(unit => fits(Partners.单位库.获取单位(unit.炮台id)!.Get<模块_基本属性>()!));
        player.Hover(WidgetDriver.Find($"owned{index}"));
    }

    private static Shot Paused(string name, Action<WidgetDriver> act) => new(name, game =>
    {
        game.EnterBattle(Levels.All[0].Scene);
        // Units that came with the battle go first, so that the sample run alone decides what the
        // list holds.
        Partners.总结.当前拥有炮台.Clear();
        SampleRun.Fill();
        Partners.Get<暂停菜单>().开启菜单();
        Act(game, 0.5f, act);
    });

    /// <summary>
    /// The run is complete, with refine's changes on top, before the scene loads and reads it.
    /// Shot.Of adds its own settling time after Act, which Paused does without.
    /// </summary>
    private static Shot After(string name, Scene scene, Action<WidgetDriver> act, Action? refine = null) =>
        Shot.Of(name, CreditsScreen.Scene, game =>
        {
            SampleRun.Fill();
            SampleRun.FillLifetime();
            SampleRun.UnlockSomething();
            refine?.Invoke();
            Scenes.Load(scene);
            Act(game, 2.5f, act);
        });

    /// <summary>
    /// The first wait lets the screen appear before its widgets are used, and the last lets it
    /// respond before the picture.
    /// </summary>
    private static void Act(Sandbox game, float wait, Action<WidgetDriver> act)
    {
        game.Seconds(wait);
        act(new WidgetDriver(() => game.Frames()));
        game.Seconds(0.5f);
    }
}
