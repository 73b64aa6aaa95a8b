/*
 * Feeds hits and seconds to units whose skills build up strength, and checks the gain at each
 * step, its limit and who shares in it. The reindeer's rage reaches other units through the
 * field's list, so those come from the local Placed, while the raging unit itself needs only Unit.
 * The clockwork rat is driven by time alone.
 */
namespace Pelomar.Tests;

public sealed class RageTests : FightTest
{
    [Fact]
    public void TheReindeerRagesAtItsHundredthHitAndBoostsEveryPenguinAndTheIglooFiveTimesAtMost()
    {
        // Tough enough to live through the hundred hits of at least 1 each.
        var reindeer = Unit(unit => unit
            .With<模块_基本属性>(basics => basics.生命值 = 1000f)
            .With<词条_100170_武装驯鹿激怒>(rage => rage.额外自我治疗 = 5f));
        var penguin = Placed(unit => unit.With<模块_基本属性>(core => core.单位定位列表 = [单位定位枚举.企鹅]));
        var igloo = Placed(unit => unit.With<模块_基本属性>(core => core.ID = 28));
        var other = Placed();
        for (var hit = 0; hit < 99; hit++)
        {
            reindeer.Hit(new 伤害数据包 { 攻击伤害 = 0f });
        }

        // The bare message is not a hit: after 99 hits and this, the resistance is still 0, and
        // the next real hit is the hundredth.
        reindeer.Send(消息.受到伤害, 1f);
        Frames();
        Assert.Equal(0f, reindeer.基本属性.当前抗性);
        reindeer.Hit(new 伤害数据包 { 攻击伤害 = 0f });
        Frames();
        Assert.Equal((0.1f, 30f, 30f, 20f), (reindeer.基本属性.当前抗性, penguin.Attack.当前攻击力, igloo.Attack.当前攻击力, other.Attack.当前攻击力));
        Assert.Equal(0.1f, penguin.Attack.变化百分比攻击速度, 3);

        var rage = reindeer.Require<词条_100170_武装驯鹿激怒>();
        rage.改变数值(150);
        // A change of 150 would take the trigger of 100 below zero; it stops at 1, so every
        // further hit sets off a rage.
        Assert.Equal(1, rage.激怒触发值);
        for (var hit = 0; hit < 6; hit++)
        {
            reindeer.Hit(new 伤害数据包 { 攻击伤害 = 0f });
            Frames();
        }

        // One rage and six more hits would make seven, but the count stops at 5: attack 20 + 5 x
        // 10 = 70 and resistance 5 x 0.1 = 0.5.
        Assert.Equal(5, rage.当前激怒次数);
        Assert.Equal(70f, penguin.Attack.当前攻击力, 3);
        Assert.Equal(0.5f, reindeer.基本属性.当前抗性, 3);
    }

    [Fact]
    public void AClockworkRatWindsUpEverySecondFromTheStartWithoutEnd()
    {
        var rat = Unit(unit => unit
            .With<模块_移动属性>(walk => walk.移动速度 = 2f)
            .With<词条_100124_发条耗子>(clockwork => clockwork.攻击力加成 = 1.5f));
        Seconds(3.05f);
        // The first winding comes at the start, so 3.05 seconds hold four: 2 + 4 x 0.2 = 2.8, and
        // attack 20 + 4 x 1.5 = 26.
        Assert.Equal(2.8f, rat.Walk.移动速度, 3);
        Assert.Equal(26f, rat.Attack.当前攻击力, 3);
        rat.Send(消息.词条删除);
        Assert.Equal(26f, rat.Attack.当前攻击力, 3);
    }

    [Fact]
    public void AClockworkRatListsItsSkillAsShownAndNotAsPartOfTheUnit()
    {
        var rat = UnitWith<词条_100124_发条耗子>();
        var entry = Assert.Single(rat.Require<模块_词条_词缀管理器>().当前词条列表);
        Assert.Equal((100124, "发条耗子", false, true), (entry.id, entry.词条名字, entry.是否为默认词条, entry.是否显性));
    }

    private Probe Placed(Action<SceneObject>? recipe = null)
    {
        var unit = Unit(recipe);
        // Only units in this list are found when the rage looks over the field.
        Partners.Get<世界事件系统>().添加单位(unit.Owner, 联机状态.未联机);
        return unit;
    }
}
