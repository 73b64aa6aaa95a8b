namespace Pelomar.Tests;

/// <summary>A run on the real map, and a player to work its controls.</summary>
public abstract class MapTest : WorldTest
{
    protected MapTest() => Player = new WidgetDriver(() => Frames());

    protected static 总结脚本 Run => Partners.总结;

    protected static 地图管理器.地图存档类 Map => Run.地图存档;

    protected WidgetDriver Player { get; }

    /// <summary>Everything about the run that a continued one must have again.</summary>
    protected static string Snapshot() => string.Join(
        '\n',
        SaveRecord.Capture(Map),
        SaveRecord.Capture(Partners.Get<模块_事件总结>()),
        (Run.当前金钱数, Run.当前基地血量, Run.当前动力炉等级, Run.补给等级),
        string.Join(' ', Run.当前拥有炮台.Select(unit => unit.炮台id)));

    /// <summary>
    /// Every component of the run as the save holds it, but not the run's clock, which goes on, nor whether the pointer
    /// is over a screen, nor the scene that the last switch went to.
    /// </summary>
    protected static string RunState()
    {
        (Run.单局统计数据.通关时间, Run.是否光标位于UI界面, Run.目标场景id) = (0f, false, 0);
        return string.Join('\n', Run.Owner.Components.Select(part => $"{part.GetType().Name} {SaveRecord.Capture(part)}"));
    }

    protected static bool IsOffered(string name) => WidgetDriver.Controls.Exists(control => control.Owner.Name == name);

    protected void Await(Scene scene)
    {
        Until(() => Scenes.Active == scene && !Scenes.IsChanging);
        Frames(5);
    }

    /// <summary>Quits without warning, starts the game again and continues the saved run.</summary>
    protected void QuitAndContinue(Scene expected)
    {
        Game.Restart();
        EnterScene();
        存档脚本.On(常数类.命名_单局存档)!.读取();
        场景函数.切换选择地图();
        Await(expected);
    }
}
