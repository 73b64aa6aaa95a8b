/*
 * Puts perks on the run object or on a hero, moves the run through scenes and battles, and
 * compares backpack, money and run-wide bonuses before and after. Perk attaches one to the run and
 * lets it start, Own fills the backpack, and Shop writes the map flags and enters a scene, which
 * is when the shop perks act. The hero perks last as long as their hero, so those tests destroy it
 * and make another to show that nothing is left over or counted twice. Bonuses are shared by the
 * whole run, so checks are made against a value read beforehand.
 */
namespace Pelomar.Tests;

/// <summary>The perks that rework the run's units on shop scenes, grant the tapir modules, and shift run-wide bonuses.</summary>
public sealed class RunBonusPerkTests : WorldTest
{
    public RunBonusPerkTests() => EnterScene();

    public override void Dispose()
    {
        // The network state is static and would carry a host role over into the next test.
        Steam联机管理器.当前联机状态 = 联机状态.未联机;
        base.Dispose();
    }

    private static 总结脚本 Run => Partners.总结;

    private static 全局加成 Bonuses => Partners.全局加成;

    private static dw单位库 Library => Partners.单位库;

    /// <summary>
    /// Ids in backpack order with duplicates kept, so comparisons also check where a unit ended up.
    /// </summary>
    private static List<int> Owned => [.. Run.当前拥有炮台.Select(entry => entry.炮台id)];

    private static int GradeOf(int id) => Library.获取单位单元(id)!.稀有度;

    private static int OfGrade(int grade) => Library.OfGrade(grade).First(entry => entry.IsFriendly).id;

    private T Perk<T>() where T : Component, new()
    {
        var perk = Run.Owner.Add<T>();
        Frames();
        return perk;
    }

    /// <summary>
    /// The list is emptied directly, while each gain goes through 获得炮台, so perks that are already
    /// on the run count the new units.
    /// </summary>
    private void Own(params int[] ids)
    {
        Run.当前拥有炮台.Clear();
        foreach (var id in ids)
        {
            Run.获得炮台(id);
        }
    }

    /// <summary>
    /// The flags are written before the scene is entered because the perks read them on entry.
    /// </summary>
    private void Shop(int scene = 6, bool atCraftsman = false, bool inShop = false, string region = "")
    {
        (Run.地图存档.是否位于工匠, Run.地图存档.是否位于商店, Run.地图存档.当前场景名) = (atCraftsman, inShop, region);
        EnterScene(index: scene);
    }

    // 100235

    [Fact]
    public void TrashToTreasurePaysForATopGradeUnitAndLeavesItAndDoesNothingAtTheCraftsman()
    {
        var top = OfGrade(5);
        Perk<词条_100235_变废为宝>();
        Own(top);
        Run.当前金钱数 = 0;
        Shop(atCraftsman: true);
        Shop(scene: 5);
        // Neither a scene at the craftsman nor scene 5 sets the perk off, so the money is still 0.
        Assert.Equal(0, Run.当前金钱数);

        Shop(scene: 22);
        Assert.Equal([top], Owned);
        Assert.Equal(30, Run.当前金钱数);
    }

    [Fact]
    public void TrashToTreasureRerollsWithinTheGradeForThirtyCoinsOrUpgradesOneGradeForNothing()
    {
        Perk<词条_100235_变废为宝>();
        // Forty units make it all but certain that both the reroll and the upgrade turn up.
        Own([.. Enumerable.Repeat(OfGrade(1), 40)]);
        Run.当前金钱数 = 0;
        Shop();

        var grades = Owned.ConvertAll(GradeOf);
        Assert.All(grades, grade => Assert.InRange(grade, 1, 2));
        // Each unit still at grade 1 was rerolled and paid 30, and each at grade 2 paid nothing:
        // 25 left at grade 1 would make 750.
        Assert.Equal(30 * grades.Count(grade => grade == 1), Run.当前金钱数);
        Assert.Contains(2, grades);
        // A swapped unit has to take the cap of its new kind and not keep that of the old one.
        Assert.All(Run.当前拥有炮台, owned => Assert.Equal(Library.获取单位单元(owned.炮台id)!.升级词缀上限, owned.强化上限));
    }

    [Fact]
    public void TrashToTreasureLeavesAUnitWhoseGradeHasNothingToDrawFrom()
    {
        var common = OfGrade(1);
        // With grade 2 emptied, a unit picked for an upgrade has no kind to become and must stay
        // as it is.
        Library.单位列表.RemoveAll(entry => entry.稀有度 == 2);
        Perk<词条_100235_变废为宝>();
        Own([.. Enumerable.Repeat(common, 40)]);
        Run.当前金钱数 = 0;
        Shop();

        Assert.All(Owned, id => Assert.Equal(1, GradeOf(id)));
        // A failed upgrade pays nothing either, so the total lies between one reroll, 30, and 39
        // of them, 1170.
        Assert.InRange(Run.当前金钱数, 30, (40 * 30) - 30);
    }

    [Fact]
    public void UnitsThatTrashToTreasureSwappedTakeBackWhatTheBackpackPerksCountedWhenTheyAreSold()
    {
        Perk<词条_100156_拾荒者>();
        Perk<词条_100143_治疗力量新>();
        Perk<词条_100235_变废为宝>();
        static float[] Totals() =>
        [
            Bonuses.全局生命值加成, Bonuses.全局攻击伤害加成, Bonuses.全局攻击力加成, Bonuses.全局暴击率加成,
            Bonuses.全局格挡值加成, Bonuses.全局额外战利品加成, Bonuses.全局百分比攻速加成, Bonuses.全局治疗效果加成,
        ];

        var before = Totals();
        // One of every friendly kind in two grades brings many categories and rarities through the
        // swap. The units are gained after the perks have started, so each is counted.
        Own([.. Library.OfGrade(1).Concat(Library.OfGrade(2)).Where(entry => entry.IsFriendly).Select(entry => entry.id)]);
        Shop();
        // Selling from the front until nothing is left takes back what each unit gave. Had a swap
        // not been reported as a loss and a gain, the totals would end off their start.
        while (Run.当前拥有炮台.Count > 0)
        {
            Run.删除炮台(0);
        }

        // Adding and taking away floats leaves small remainders, hence the tolerance.
        Assert.Equal(before, Totals(), (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    // 100242 to 100244

    [Fact]
    public void TheTapirModulesComeOnceEachInTheirRegions()
    {
        Own();
        Perk<词条_100242_初始改造貘块>();
        Assert.Equal([171], Owned);
        Assert.False(Run.Owner.Has<词条_100242_初始改造貘块>());

        Perk<词条_100243_高级改造貘块>();
        Perk<词条_100244_前沿改造貘块>();
        Shop(scene: 22, region: "焦香火山", atCraftsman: true);
        Shop(scene: 7, region: "诡异冰川");
        // The right region does not count at the craftsman, and scene 7 does not count at all.
        Assert.Equal([171], Owned);

        Shop(scene: 22, region: "焦香火山");
        Assert.Equal([171, 173], Owned);
        Assert.False(Run.Owner.Has<词条_100244_前沿改造貘块>());
        Assert.True(Run.Owner.Has<词条_100243_高级改造貘块>());
        // Only the volcano perk is listed as used up; the starting one left the run without an
        // entry.
        Assert.Equal([nameof(词条_100244_前沿改造貘块)], Run.单局统计数据.已用尽脚本);

        // Already owned, it waits for a later entry once the module is gone.
        Run.获得炮台(172);
        Shop(region: "诡异冰川");
        Assert.Equal([171, 173, 172], Owned);
        Assert.True(Run.Owner.Has<词条_100243_高级改造貘块>());
        // Position 2 is module 172, so from here the perk has something to give again.
        Run.删除炮台(2);
        Shop(region: "蘑菇沼泽");
        Assert.Equal([171, 173, 172], Owned);
        Assert.False(Run.Owner.Has<词条_100243_高级改造貘块>());
    }

    // 100229

    private static float[] Totals => [
        Bonuses.全局攻击伤害加成 / 0.05f, Bonuses.全局攻击力加成, Bonuses.全局百分比攻速加成 / 0.04f,
        Bonuses.全局暴击率加成 / 0.03f, Bonuses.全局元素伤害加成 / 0.06f, Bonuses.全局格挡值加成 / 2f,
        Bonuses.全局生命值加成 / 0.05f, Bonuses.全局元素影响加成 / 0.1f, Bonuses.全局治疗效果加成 / 0.1f];

    /// <summary>
    /// Goes by the rarity on the unit's own module, which is a different field from the numeric
    /// grade that OfGrade uses.
    /// </summary>
    private static int RarityUnit(稀有度枚举 rarity) =>
        Library.单位列表.First(entry => entry.IsFriendly && entry.Basics()?.稀有度 == rarity).id;

    /// <summary>
    /// Builds the carried slots directly from ids; 0 stands for an empty slot.
    /// </summary>
    private void Carry(params int[] ids) => Run.当前携带炮台 = [.. ids.Select(id => new 总结脚本.背包单元 { 炮台id = id })];

    private static SceneObject Hero(联机状态 player = 联机状态.未联机) => SceneObject.Create("hero", hero => hero
        .With<模块_基本属性>(basics => basics.所属玩家 = player)
        .With<词条_100229_浣得浣失>());

    [Fact]
    public void TheGambleDrawsByTheRaritiesOfTheFirstTwoSlotsWhileTheThirdIsEmptyForAsLongAsItsHeroFights()
    {
        Carry(RarityUnit(稀有度枚举.史诗), RarityUnit(稀有度枚举.传说), 0);
        // Totals divides each bonus by the size of one step, so draws that land on different
        // bonuses can be added up as a plain number of steps.
        var before = Totals;
        var hero = Hero();
        Frames();
        // The draw is random in where it lands but not in its sum, so only the sum of 20 steps is
        // checked.
        Assert.Equal(20f, Totals.Zip(before, (after, was) => after - was).Sum(), 0.01f);

        hero.Destroy();
        Frames();
        Assert.All(Totals.Zip(before, (after, was) => after - was), change => Assert.Equal(0f, change, 0.001f));
    }

    [Theory]
    [InlineData(联机状态.未联机, 联机状态.未联机, true)]
    [InlineData(联机状态.主机端, 联机状态.主机端, true)]
    [InlineData(联机状态.主机端, 联机状态.客户端, false)]
    public void TheGamblePenalisesAThirdCarriedUnitOnTheCarriersOwnMachineOnly(联机状态 machine, 联机状态 carrier, bool paid)
    {
        Steam联机管理器.当前联机状态 = machine;
        // The middle slot is empty and the third is filled, which turns the gamble from a gain
        // into a fixed loss.
        Carry(RarityUnit(稀有度枚举.史诗), 0, RarityUnit(稀有度枚举.粗糙));
        var before = (Bonuses.全局攻击伤害加成, Bonuses.全局攻击力加成, Bonuses.全局暴击率加成,
            Bonuses.全局元素伤害加成, Bonuses.全局生命值加成, Bonuses.全局格挡值加成, Totals[2]);
        var hero = Hero(carrier);
        Frames();

        // A factor of 0 turns the expected losses below into no change for a hero that belongs to
        // the other machine.
        var loss = paid ? 1f : 0f;
        Assert.Equal(before.Item1 - (0.45f * loss), Bonuses.全局攻击伤害加成, 0.0001f);
        Assert.Equal(before.Item2 - (15f * loss), Bonuses.全局攻击力加成, 0.0001f);
        Assert.Equal(before.Item3 - (0.24f * loss), Bonuses.全局暴击率加成, 0.0001f);
        Assert.Equal(before.Item4 - (0.6f * loss), Bonuses.全局元素伤害加成, 0.0001f);
        Assert.Equal(before.Item5 - (0.6f * loss), Bonuses.全局生命值加成, 0.0001f);
        Assert.Equal(before.Item6 - (24f * loss), Bonuses.全局格挡值加成, 0.0001f);
        // Attack speed, the third of the totals, is left out of the penalty.
        Assert.Equal(before.Item7, Totals[2]);

        // The next battle's hero pays again, but the last one's penalty has gone with it.
        hero.Destroy();
        Frames();
        Hero(carrier);
        Frames();
        Assert.Equal(before.Item1 - (0.45f * loss), Bonuses.全局攻击伤害加成, 0.0001f);
    }

    // 100230

    [Theory]
    [InlineData(0, -0.3f)]
    [InlineData(3, -0.3f)]
    [InlineData(4, -0.5f)]
    [InlineData(6, -0.5f)]
    [InlineData(7, -0.7f)]
    [InlineData(9, -0.7f)]
    public void TheBlazeCutsDeeperFromTheFifthAndTheEighthLegOfTheMap(int page, float cut)
    {
        // Pages count from 0, so page 4 is the fifth leg and page 7 the eighth. The page is set
        // before the hero is made.
        Run.地图存档.当前地图页位置 = page;
        var damage = Bonuses.全局攻击伤害加成;
        SceneObject.Create("hero", hero => hero.With<模块_基本属性>().With<词条_100230_熊熊烈火>());
        Frames();

        Assert.Equal(damage + cut, Bonuses.全局攻击伤害加成, 0.0001f);
    }

    [Fact]
    public void TheBlazeCostsHalfTheDamageOnPageFiveWhileItsHeroFightsAndEveryThirdBurningKillGivesBackOnePercent()
    {
        Run.地图存档.当前地图页位置 = 5;
        var damage = Bonuses.全局攻击伤害加成;
        var hero = SceneObject.Create("hero", hero => hero.With<模块_基本属性>().With<词条_100230_熊熊烈火>());
        Frames();
        Assert.Equal(damage - 0.5f, Bonuses.全局攻击伤害加成, 0.0001f);

        SceneObject Victim(阵营 side, bool burning) => SceneObject.Create("victim", victim => victim
            .With<模块_基本属性>(basics => basics.初始阵营 = side)
            .With<模块_状态属性>(states =>
            {
                if (burning)
                {
                    states.当前状态列表.Add(new 模块_状态属性.状态类 { 状态类型 = 状态枚举.灼烧 });
                }
            }));

        var (burning, cold, friend) = (Victim(阵营.敌方, true), Victim(阵营.敌方, false), Victim(阵营.友方, true));
        Frames();
        // Only burning enemies count, and they come up four times: three complete a group worth
        // 0.01 and the fourth starts a new one. The burning friend would bring the count to six
        // and the gain to 0.02.
        foreach (var victim in new[] { burning, cold, friend, burning, friend, burning, cold, burning })
        {
            Partners.战斗事件.触发_单位击杀(null, victim);
        }

        Assert.Equal(damage - 0.49f, Bonuses.全局攻击伤害加成, 0.0001f);

        // The next battle's hero brings the cut again, and only once.
        hero.Destroy();
        Frames();
        // The cut goes with the hero, but the 1 percent earned by the kills stays with the run.
        Assert.Equal(damage + 0.01f, Bonuses.全局攻击伤害加成, 0.0001f);
        SceneObject.Create("next hero", next => next.With<模块_基本属性>().With<词条_100230_熊熊烈火>());
        Frames();
        Assert.Equal(damage - 0.49f, Bonuses.全局攻击伤害加成, 0.0001f);
    }
}
