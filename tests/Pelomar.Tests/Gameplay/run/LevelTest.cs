/*
 * Builds the small level that the level tests share, so that each test adds only what it is about.
 * The constructor makes the scenes a level can lead to and enters a plain scene. EnterLevel then
 * builds the world with its spawner, and PlaceBaseCar adds the base car when a test is ready for
 * it. Unit, Group, Wave and Table make the data for the spawner, from the single unit up to the
 * whole table.
 */
using static Pelomar.Gameplay.攻击波次数据模板;

namespace Pelomar.Tests;

/// <summary>A bare level: two gates, a boss gate, and units that stand still until a test removes them.</summary>
public abstract class LevelTest : WorldTest
{
    protected LevelTest()
    {
        int[] destinations =
        [
            常数类.场景id_选择奖励, 常数类.场景id_游戏失败, 常数类.场景id_游戏通关, SceneIds.EndlessVictory,
        ];
        foreach (var index in destinations)
        {
            _ = new Scene(index, $"made-up {index}", scene => scene.AddFrame());
        }

        // Gives tests a scene to work in before they enter a level, for example to set the hero
        // library or to subscribe to events.
        EnterScene();
    }

    protected static 刷怪器 Spawner => Partners.刷怪器;

    protected static 总结脚本 Run => Partners.总结;

    /// <summary>Every enemy and boss, in order of appearance.</summary>
    protected List<SceneObject> Spawned { get; } = [];

    /// <summary>
    /// The recipe runs last, so it can override the 100 health and 5 attack or add modules beside
    /// those already there.
    /// </summary>
    protected static Template Unit(string name, Action<SceneObject>? recipe = null) => new(name, unit => unit
        .With<模块_基本属性>(basics => (basics.生命值, basics.当前生命值) = (100, 100))
        .With<模块_攻击属性>(attack => attack.攻击力 = 5)
        .With<模块_受伤>()
        .With<模块_状态属性>()
        .With<模块_死亡>()
        .Then(recipe));

    protected static 出怪单元 Group(int count, params Template[] units) => new() { 单位 = [.. units], 数量 = count, 出现延迟 = 0 };

    /// <summary>
    /// A wave is a boss wave as soon as one of its groups is. Without groups it is an ordinary,
    /// empty one.
    /// </summary>
    protected static 波次数据数据包 Wave(params 出怪单元[] groups) =>
        new() { 组次数据 = [.. groups], 等待时间 = 1, 上限时间 = 20, 是否为boss波 = groups.Any(group => group.是否为boss) };

    protected static 攻击波次数据模板 Table(params 波次数据数据包[] waves) => new() { Name = "waves", 波次数据 = [.. waves] };

    /// <summary>Enters the level, without a base car as yet.</summary>
    protected void EnterLevel(攻击波次数据模板? table = null, Action<SceneBuilder>? more = null, int index = 940)
    {
        EnterScene(index: index, recipe: scene =>
        {
            scene.Add(常数类.命名_世界)
                .With<世界事件系统>()
                .With<效果物体引用器>(FillWithBlanks)
                .With<yy引用实例数据库>()
                .With<刷怪器>(spawner =>
                {
                    spawner.数据 = table ?? Table(Wave(Group(1, Unit("weed"))));
                    spawner.出怪口 = [scene.Add("west").At(-10, 0), scene.Add("east").At(10, 0)];
                    spawner.boss出怪口 = [scene.Add("north").At(0, 10)];
                });
            // Runs after the world is complete, so a test can find the spawner in it and change
            // it.
            more?.Invoke(scene);
        });
        // The spawner owns the subscription and exists only once the scene is entered, so this
        // can't move up.
        Partners.战斗事件.事件_敌人生成.Add(Spawner, Spawned.Add);
        Partners.战斗事件.事件_Boss生成.Add(Spawner, Spawned.Add);
    }

    /// <summary>
    /// The base car is registered before it is announced, so that listeners can already find it.
    /// </summary>
    protected static 模块_基本属性 PlaceBaseCar()
    {
        var baseCar = Unit("基地车", unit => unit.With<死亡删除存档>()).Create();
        Partners.Get<yy引用实例数据库>().基地车 = baseCar;
        Partners.战斗事件.触发_基地车生成(baseCar);
        return baseCar.Require<模块_基本属性>();
    }

    private static void FillWithBlanks(效果物体引用器 holder)
    {
        holder.特效.不合理异常特效 = new Template("glitch", _ => { });
        holder.预制体.Boss死亡反馈 = new Template("fireworks", _ => { });
    }
}
