/*
 * Raises placement and death events on the battle bus by hand and checks what the listening perks
 * change in attack, health, drops and healing. A perk goes on a plain unit and gets a Frames call
 * first, so that it is listening before Placed reports anything. The difficulty rule sits on the
 * run object instead and learns of the base car from that car's own event.
 */
namespace Pelomar.Tests;

/// <summary>The perks that answer units being placed.</summary>
public sealed class PlacementPerkTests : FightTest
{
    /// <summary>
    /// Category and cost are set while the unit is built, so they are readable by the time the
    /// event reaches a perk.
    /// </summary>
    private Probe Placed(单位分类枚举 category, int cost = 0, 联机状态 player = 联机状态.未联机)
    {
        var unit = Unit(unit => unit.With<模块_基本属性>(basics => (basics.单位分类, basics.花费) = (category, cost)));
        Partners.战斗事件.触发_单位放置(unit.Owner, player);
        return unit;
    }

    [Fact]
    public void EachWarriorItsPlayerPlacesGivesEveryWarriorTwoAttack()
    {
        Unit().Owner.Add<词条_100133_利刃行军>();
        Frames();
        var first = Placed(单位分类枚举.战士);
        var turret = Placed(单位分类枚举.炮台);

        // A summoned warrior stands on the field without having been placed.
        var summon = Unit(unit => unit.With<模块_基本属性>(basics => basics.单位分类 = 单位分类枚举.战士));
        Frames();
        // These values already hold the bonus from the first warrior's own placement; the checks
        // below measure only what the second one adds.
        var (attack, gun, unplaced) = (first.Attack.当前攻击力, turret.Attack.当前攻击力, summon.Attack.当前攻击力);
        var second = Placed(单位分类枚举.战士);
        // A warrior placed by the other player must add nothing, or the first warrior would end 4
        // above instead of 2.
        Placed(单位分类枚举.战士, player: 联机状态.客户端);

        Assert.Equal((attack + 2f, attack, gun), (first.Attack.当前攻击力, second.Attack.当前攻击力, turret.Attack.当前攻击力));
        Assert.Equal(unplaced, summon.Attack.当前攻击力);
    }

    [Fact]
    public void AnotherUnitGivesEveryWarriorThreePercentForEachPowerItCostAndAWarriorGivesNothing()
    {
        Unit().Owner.Add<词条_100134_纳米装甲>();
        Frames();
        var warrior = Placed(单位分类枚举.战士);
        var (attack, health) = (warrior.Attack.当前攻击力, warrior.Owner.Require<模块_基本属性>().当前生命值上限);
        Placed(单位分类枚举.战士, cost: 10);
        Assert.Equal(attack, warrior.Attack.当前攻击力, 0.01f);

        Placed(单位分类枚举.炮台, cost: 10);
        // 3 percent for each of 10 power is 30 percent, hence the factor of 1.3.
        Assert.Equal(attack * 1.3f, warrior.Attack.当前攻击力, 0.01f);
        Assert.Equal(health * 1.3f, warrior.Owner.Require<模块_基本属性>().当前生命值上限, 0.5f);
    }

    [Fact]
    public void TwoWarriorsDropAPowerOrbAndAFallenWarriorLeavesAPodForEachUpgrade()
    {
        Unit().Owner.Add<词条_100132_大军集结>();
        Frames();
        var slots = Partners.引用器.预制体;
        Placed(单位分类枚举.战士);
        Placed(单位分类枚举.炮台);
        Assert.Empty(CopiesOf(slots.动力));
        // The turret did not count, so this is the second warrior, and here one placed by the
        // other player does count.
        var veteran = Placed(单位分类枚举.战士, player: 联机状态.客户端);
        Assert.Single(CopiesOf(slots.动力));

        var recruit = Placed(单位分类枚举.战士);
        Partners.战斗事件.触发_单位死亡(recruit.Owner);
        Assert.Empty(CopiesOf(slots.阿法旺财太空舱));
        var placements = 0;
        // Listening starts after the test's own placements, so the three counted are those the
        // pods report.
        Partners.战斗事件.事件_单位放置.Add((_, _) => placements++);
        veteran.Owner.Require<模块_基本属性>().强化词条列表.AddRange([1, 2, 3]);
        Partners.战斗事件.触发_单位死亡(veteran.Owner);
        Frames();
        Assert.Equal((3, 3), (CopiesOf(slots.阿法旺财太空舱).Count, placements));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(9, false)]
    public void FromDifficultySixNothingHealsTheBaseCar(int difficulty, bool heals)
    {
        Partners.总结.单局统计数据.当前难度 = difficulty;
        Partners.总结.Owner.Add<词条_100069_游戏难度实现>();
        Frames();
        var car = BaseCar();
        var basics = car.Owner.Require<模块_基本属性>();
        Partners.战斗事件.触发_基地车生成(car.Owner);
        // The car is hurt first so that a heal of 20 has room below the maximum.
        basics.当前生命值 -= 50f;
        var health = basics.当前生命值;
        car.Owner.Require<模块_受伤>().受到治疗(20f);

        Assert.Equal(heals ? health + 20f : health, basics.当前生命值);
    }

    [Fact]
    public void TheDifficultyRuleWaitsQuietlyWhereThereIsNoBattleBus()
    {
        // The battle bus goes with this object, so the rule starts with nothing to listen to and
        // has to log the missing name and live on.
        SceneObject.Find(常数类.命名_系统事件)!.Destroy();
        Frames();
        var rule = Partners.总结.Owner.Add<词条_100069_游戏难度实现>();
        Frames();

        Assert.True(rule.IsAlive);
        AssertLogged(常数类.命名_系统事件);
    }
}
