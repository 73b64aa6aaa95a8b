/*
 * Gives one target at a time each status in turn, from two sources, and checks that it takes and
 * then wears off completely. Target builds the fighter, and Figures reads the numbers that
 * statuses alter, before the first status and after each one. All statuses run on the same unit,
 * so whatever one left behind would also spoil the checks of those after it.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>Every status on every kind of thing that fights, as a battle makes them.</summary>
public sealed class StatusTargetTests : WorldTest
{
    private static readonly Vector4 Strength = new(0.4f);

    public static TheoryData<string> Targets() => ["walker", "flier", "boss", "car", "hero", "turret", "summon"];

    /// <summary>
    /// The last arm takes "summon" and any name not listed above it, so a misspelt target would
    /// test the ant.
    /// </summary>
    private static SceneObject Target(Sparring field, string target) => target switch
    {
        "walker" => Sparring.Dummy(Enemies.蘑菇怪, field.Front + new Vector2(4f, 0f)).Owner,
        "flier" => Sparring.Dummy(Enemies.飞行豌豆, field.Front + new Vector2(4f, 2f)).Owner,
        "boss" => Sparring.Dummy(Bosses.玉米蜗牛王, field.Front + new Vector2(6f, -2f)).Owner,
        "car" => field.Car.Owner,
        "hero" => Partners.玩家!,
        "turret" => Sparring.Place(Turrets.小鸡炮台, field.Front + new Vector2(0f, -2f)).Owner,
        _ => Sparring.Place(Summons.机械蚂蚁, field.Front + new Vector2(-1f, -2f)).Owner,
    };

    // What statuses change underneath, read from the modules that the unit has.
    private static (float, float, float, float, float, bool) Figures(SceneObject unit) => (
        unit.Get<模块_移动属性>()?.变化百分比移动速度 ?? 0f,
        unit.Get<模块_攻击属性>()?.变化百分比攻击力 ?? 0f,
        unit.Get<模块_攻击属性>()?.变化百分比攻击速度 ?? 0f,
        unit.Get<模块_攻击属性>()?.变化攻击速度 ?? 0f,
        unit.Require<模块_基本属性>().变化抗性,
        unit.Require<模块_基本属性>().变化是否无敌);

    [Theory]
    [MemberData(nameof(Targets))]
    public void EveryStatusTakesAndEachOneAndItsSecondSourceLeaveNothingBehind(string target)
    {
        EnterScene();
        var unit = Target(new Sparring(Game).Quiet(), target);
        Seconds(1.3f);
        // Read once, before any status: each later comparison is with this untouched state, not
        // with the state after the previous status.
        var before = Figures(unit);
        var statuses = unit.Require<模块_状态属性>();
        var changes = unit.Require<模块_状态持续效果>().当前底层状态列表;

        for (var kind = 状态枚举.中毒; kind < 状态枚举.枚举数量; kind++)
        {
            if (kind == 状态枚举.死亡过程)
            {
                continue;
            }

            // A second source brings the same status, weaker and longer.
            词条函数.状态.给与单位状态(unit, kind, Strength, 1f);
            // Strength 0.2 for two seconds against 0.4 for one; the three seconds waited below
            // outlast both.
            词条函数.状态.给与单位状态(unit, kind, Strength * 0.5f, 2f);
            Frames();
            Assert.True(statuses.查询状态(kind), $"{kind} was refused.");
            Seconds(3f);
            Assert.Empty(statuses.当前状态列表);
            Assert.Empty(changes);
            // The floats are compared exactly, so even a rounding remainder from adding and taking
            // away a change fails.
            Assert.True(before == Figures(unit), $"{kind} left {Figures(unit)} where there was {before}.");
        }

        Assert.True(unit.IsAlive);
    }
}
