/*
 * Compares whole states of a run, written as lines of text, to show that a save restores the run
 * and that nothing leaks from one run into the next. RunState writes the saved fields, StaticState
 * the static values found by reflection, and StateOfNextRun plays a fresh run into its first
 * battle and joins both with the fighters' components and the clock. AssertSame then reports the
 * lines that differ. The states are comparable only if both runs take the same steps from the same
 * seed.
 */
using System.Collections;
using System.Reflection;
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>What a run keeps when the game is started again, and what it leaves to the next run.</summary>
public sealed class RunLifetimeTests : MenuTest
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void ARunWithEveryTalentAndMutationContinuesAsItWasSaved()
    {
        ReachMap();
        TakeEverything();
        Run.保存单局存档();
        // Taken after saving, because RunState also sets two fields of the live run to zero.
        var saved = RunState();

        // Twice, since the continued run is saved again.
        for (var restart = 0; restart < 2; restart++)
        {
            Game.Restart();
            OpenMainMenu();
            Click("主菜单_继续游戏");
            Arrive(常数类.场景id_选择地图);
            AssertSame(saved, RunState());
        }
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("won")]
    [InlineData("left")]
    public void ASecondRunBeginsJustAsItWouldAfterARestart(string ending)
    {
        ReachMap();
        TakeEverything();
        EnterFirstBattle();
        Game.SkipToWave(1, seconds: 3f);
        End(ending);
        // The lifetime save is written before the restart, so that both next runs start from the
        // same lifetime progress.
        Partners.全局存档.保存该存档();
        var second = StateOfNextRun();

        Game.Restart();
        OpenMainMenu();

        // The run after the restart is played here, as the first argument, and serves as the
        // expected state.
        AssertSame(StateOfNextRun(), second);
    }

    private static void AssertSame(List<string> expected, List<string> actual)
    {
        // Except compares the lines as sets, so order and repeats do not count. A speed of 3 where
        // 1 was expected gives "- speed 1" and "+ speed 3".
        var differences = expected.Except(actual).Select(line => $"- {line}")
            .Concat(actual.Except(expected).Select(line => $"+ {line}")).ToList();
        Assert.True(differences.Count == 0, string.Join('\n', differences));
    }

    /// <summary>Every saved field of the run and of its unit library, one a line.</summary>
    private static List<string> RunState()
    {
        (Run.单局统计数据.通关时间, Run.目标场景id) = (0f, 0);
        // The joined line of type names built from these parts makes a changed order or number of
        // components visible.
        var parts = Run.Owner.Components.Append<object>(Partners.单位库).ToList();
        return
        [
            string.Join(' ', parts.Select(part => part.GetType().Name)),
            .. parts.SelectMany(part => SaveRecord.Capture(part)
                .Select(field => $"{part.GetType().Name}.{field.Key} {field.Value?.ToJsonString()}")),
        ];
    }

    /// <summary>
    /// The game's static values but for places on the screen, how much its static lists hold, and how many listen to
    /// its static callback lists.
    /// </summary>
    private static IEnumerable<string> StaticState() =>
        from type in typeof(总结脚本).Assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
        from field in type.GetFields(Statics)
        where !field.IsLiteral
        let value = field.GetValue(null)
        let size = (value as IList)?.Count ?? ListenersOf(value)
        where value is ValueType and not Vector2 or string || size is not null
        select $"{type.Name}.{field.Name} {size ?? value}";

    /// <summary>
    /// Gives null for anything whose direct base is not the callback list, and StaticState then
    /// leaves the value out unless another condition admits it.
    /// </summary>
    private static int? ListenersOf(object? list) =>
        list?.GetType().BaseType is { IsGenericType: true } kind
        && kind.GetGenericTypeDefinition() == typeof(CallbackListBase<>)
            ? (int)kind.GetProperty(nameof(CallbackList.Count))!.GetValue(list)!
            : null;

    private void ReachMap()
    {
        OpenHeroSelect();
        SetOut();
        Click(MenuWays.ThroughOpeningReward);
        Arrive(常数类.场景id_选择地图);
    }

    private void TakeEverything()
    {
        AssetCatalogue.All<角色天赋数据模板>().ToList().ForEach(Run.获得天赋);
        Partners.Get<数据库_突变模式>().突变模式列表.ForEach(Run.获得突变因子);
        Run.单局统计数据.是否突变自选 = true;
        Frames(10);
    }

    private void EnterFirstBattle()
    {
        Run.当前携带炮台 = [.. Run.当前拥有炮台.Take(战斗背包.Slots)];
        场景函数.切换场景(Levels.All[0].Scene.Index);
        // The scene change takes time, so the wait ends when the base car exists; another second
        // lets the battle get going.
        Until(() => Partners.基地车 is not null);
        Seconds(1f);
    }

    private void End(string ending)
    {
        if (ending == "left")
        {
            Partners.Get<暂停菜单>().开启菜单();
            Partners.Get<暂停菜单>().放弃挑战();
            Arrive(常数类.场景id_开始菜单);
            // A run that is left goes straight to the main menu, so the result scene and the
            // checks below do not apply to it.
            return;
        }

        if (ending == "won")
        {
            RunOutcome.Win();
            场景函数.切换游戏通关();
        }
        else
        {
            Partners.基地车!.Require<死亡删除存档>().死亡触发();
        }

        Arrive(ending == "won" ? 常数类.场景id_游戏通关 : 常数类.场景id_游戏失败);
        // Saving after the end must not bring the run back: the continue button has to stay
        // unusable.
        Run.保存单局存档();
        Leave();
        Assert.False(IsUsable("主菜单_继续游戏"));
    }

    private List<string> StateOfNextRun()
    {
        // Removes the finished run's save and turns the mutation settings off, so that both next
        // runs start from the same choices.
        存档脚本.On(常数类.命名_单局存档)!.删除存档();
        (全局存档.配置_开启突变模式, 全局存档.配置_开启突变自选) = (false, false);

        // A run draws its older map as soon as the main menu has made it.
        Chance.Game.Reseed(2);
        Leave();
        ReachMap();
        EnterFirstBattle();
        var fighters = (SceneObject[])[Partners.玩家!, Partners.基地车!];
        return
        [
            .. RunState(),
            .. StaticState(),
            .. fighters.Select(fighter => string.Join(' ', fighter.Components.Select(part => part.GetType().Name))),
            $"speed {Clock.Scale}",
        ];
    }
}
