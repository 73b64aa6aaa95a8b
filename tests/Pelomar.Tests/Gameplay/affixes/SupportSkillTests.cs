/*
 * Checks perks that answer hits, heals, kills and their unit's own death by changing block, attack
 * or size, or by firing. Damage reaches a unit in two ways: HitTimes delivers packets through Hit,
 * which the counting perks record, while a bare 受到伤害 message is damage that those same perks must
 * leave uncounted. Heals are sent as messages after health has been set by hand, because several
 * perks look at whether the unit is hurt at that moment. Shots are counted by a handler that has
 * to be added to the gun before the trigger.
 */
namespace Pelomar.Tests;

public sealed class SupportSkillTests : FightTest
{
    /// <summary>
    /// Delivers separate packets of 1 damage without an attacker, small enough for a unit to live
    /// through the 35 hits of the crab test.
    /// </summary>
    private static void HitTimes(Probe unit, int hits)
    {
        for (var hit = 0; hit < hits; hit++)
        {
            unit.Hit(new 伤害数据包 { 攻击伤害 = 1f });
        }
    }

    [Fact]
    public void TheCamelHardensOnEveryTenthHitAndOnlyAHealThatMendsItSoftensIt()
    {
        var unit = UnitWith<词条_100100_铁嘴骆驼>();
        HitTimes(unit, 9);
        // Comes between the ninth and tenth hit; had it been counted, the block below would
        // already be 1.
        unit.Send(消息.受到伤害, 1f);
        Assert.Equal(0f, unit.基本属性.当前格挡值);
        HitTimes(unit, 1);
        Assert.Equal(1f, unit.基本属性.当前格挡值);
        HitTimes(unit, 10);
        Assert.Equal(2f, unit.基本属性.当前格挡值);

        // At full health the heal has nothing to mend, so the block stays at 2. Once 20 health are
        // missing, the same message takes it down to 1.
        unit.Health = unit.基本属性.当前生命值上限;
        unit.Send(消息.受到治疗, 5f);
        Assert.Equal(2f, unit.基本属性.当前格挡值);
        unit.Health -= 20f;
        unit.Send(消息.受到治疗, 5f);
        Assert.Equal(1f, unit.基本属性.当前格挡值);
    }

    [Fact]
    public void TheOnionCrabShedsALayerEveryFifthHitAndNothingAfterTheFifth()
    {
        var unit = UnitWith<词条_100194_洋葱蟹>(onion => (onion.大小变化, onion.伤害加成) = (0.1f, 0.2f));
        var onion = unit.Owner.Require<词条_100194_洋葱蟹>();
        HitTimes(unit, 4);
        unit.Send(消息.受到伤害, 1f);
        Assert.Equal((0, 0f, 1f), (onion.触发次数, unit.Attack.变化百分比攻击速度, unit.Owner.LocalScale.X));
        HitTimes(unit, 1);
        Assert.Equal(1, onion.触发次数);
        Assert.Equal(1.1f, unit.Owner.LocalScale.X, 4);
        // Twenty more make 25 hits, which is five layers at one per five hits; the ten after that
        // must change nothing.
        HitTimes(unit, 20);
        Assert.Equal(5, onion.触发次数);
        HitTimes(unit, 10);
        // Five layers at 0.1 give a size of 1.5, five at 0.2 give 1 of added attack, and the speed
        // gains 0.1 a layer.
        Assert.Equal(1.5f, unit.Owner.LocalScale.X, 4);
        Assert.Equal(1f, unit.Attack.变化百分比攻击力, 4);
        Assert.Equal(0.5f, unit.Attack.变化百分比攻击速度, 4);
    }

    [Fact]
    public void TheLionTowersAddedAttackBecomesItsWholeBlockEachSecondWhateverElseHadAddedToIt()
    {
        var unit = Unit(made => made
            .With<模块_基本属性>(basics => basics.格挡值 = 2f)
            .With<词条_100103_狮式石矢塔>());
        for (var kill = 0; kill < 3; kill++)
        {
            unit.Send(消息.击杀判断, Vector2.Zero);
        }

        // A foreign 40 is put in before the one-second mark. The block of 2 plus three kills, 5,
        // then replaces it, so attack reads 20 + 5 and not 65.
        unit.Attack.变化攻击力 = 40f;
        Assert.Equal(5f, unit.基本属性.当前格挡值);
        Seconds(1.05f);
        Assert.Equal(5f, unit.Attack.变化攻击力);
        Assert.Equal(25f, unit.Attack.当前攻击力);
    }

    [Fact]
    public void TheKnightArrivesAtAQuarterOfItsHealthAndTwoHealsCloseTogetherStrikeOnce()
    {
        var unit = Unit(made => made
            .With<模块_基本属性>(basics => basics.生命值 = 400f)
            .With<词条_100104_骑士三叶虫>());
        Seconds(0.1f);
        Assert.Equal(100f, unit.Health);

        Seconds(0.15f);
        var fired = 0;
        unit.Gun.事件_子弹生成.Add(_ => fired++);
        // The heals come at 0, 0.1 and 0.25 s from here: the second falls into the pause after the
        // first strike, the third lies beyond it.
        unit.Send(消息.受到治疗, 1f);
        Seconds(0.1f);
        unit.Send(消息.受到治疗, 1f);
        Assert.Equal(1, fired);
        Seconds(0.15f);
        unit.Send(消息.受到治疗, 1f);
        Assert.Equal(2, fired);
    }

    // Its body lies within the healer's reach for the whole of its death delay.
    [Fact]
    public void AKnightTrilobiteThatHasFallenStrikesNoMoreWhenHealed()
    {
        var unit = Unit(made => made
            .With<模块_死亡>(death => death.延迟死亡时间 = 5f)
            .With<词条_100104_骑士三叶虫>());
        Seconds(0.3f);
        var fired = 0;
        unit.Gun.事件_子弹生成.Add(_ => fired++);
        unit.Health = 0f;
        Frames();
        Unit(healer => healer.With<模块_光环>(scan => scan.光环范围 = 3f).With<模块_光环_治疗>(aura => aura.光环范围 = 3f), x: 1f);
        Seconds(1.5f);
        // During the death delay IsAlive stays true and HasDied marks the fall. Checking both
        // rules out that the silence comes from a missing body.
        Assert.Equal((true, true, 0), (unit.IsAlive, unit.基本属性.HasDied, fired));
    }

    [Fact]
    public void AHoneyGuardCutBy25BurstsAtEveryHurtInTheNextFrame()
    {
        var honey = new Template("honey", _ => { });
        var unit = UnitWith<词条_100147_蜜汁守卫>(rage => rage.召唤物 = honey);
        var rage = unit.Owner.Require<词条_100147_蜜汁守卫>();
        Assert.Equal(20, rage.激怒触发值);
        unit.Send(消息.改变数值, 25);
        // A cut of 25 from 20 would give -5, but the threshold stops at 1, so a single hurt is
        // enough to burst.
        Assert.Equal(1, rage.激怒触发值);

        unit.Send(消息.受到伤害, 1f);
        Frames(1);
        Assert.Single(CopiesOf(honey));
        // Poison hurts repeatedly while it lasts, which adds at least one burst to the first; the
        // anger is back at 0 after them.
        unit.Inflict(状态枚举.中毒, 1f, 0.6f);
        Seconds(0.7f);
        Assert.True(CopiesOf(honey).Count >= 2, $"{CopiesOf(honey).Count} bursts");
        Assert.Equal(0, rage.怒气值);
    }

    [Fact]
    public void ALadybirdsDeathReactionsRunTwiceSoItsPartingShotFiresTwice()
    {
        var unit = Unit(made => made.With<PartingShot>().With<词条_100150_赤甲瓢虫>());
        var fired = 0;
        unit.Gun.事件_子弹生成.Add(_ => fired++);
        unit.Owner.Require<模块_受伤>().实现伤害(1000f);
        Frames(3);
        // The death message itself is heard twice, so the two shots come from two messages with
        // one shot each.
        Assert.Equal(2, unit.Heard.Count(heard => heard == nameof(消息.死亡触发)));
        Assert.Equal(2, fired);
    }

    [Fact]
    public void TheSeaCucumbersFallRaisesTheBaseCarsHealthCapBy100AndWithoutACarNothing()
    {
        // Sent before a base car exists, this message has to pass without effect or error.
        var lone = UnitWith<词条_100140_纳米海参>();
        lone.Send(消息.死亡触发);

        var car = BaseCar();
        var cap = car.基本属性.当前生命值上限;
        var unit = UnitWith<词条_100140_纳米海参>();
        unit.Send(消息.死亡触发);
        Assert.Equal(cap + 100f, car.基本属性.当前生命值上限);
    }

    [Fact]
    public void TheTaroDodgesOnEverySecondRecordedHitOnly()
    {
        var unit = UnitWith<词条_100196_闪电芋头>(taro => taro.闪避距离 = 1.5f);
        var mover = unit.Owner.Require<模块_移动>();
        HitTimes(unit, 1);
        // Not a recorded hit: the first hit and this message together still make one, and the
        // dodge waits for the next real hit.
        unit.Send(消息.受到伤害, 1f);
        Assert.False(mover.是否被击退);
        HitTimes(unit, 1);
        Assert.True(mover.是否被击退);
        Frames(2);
        Assert.False(mover.是否被击退);
        HitTimes(unit, 1);
        Assert.False(mover.是否被击退);
    }

    [Fact]
    public void AHealWhileHurtAndHealableGivesTheHeroOnePercentAttackAndOthersNothing()
    {
        var hero = Unit(made => made.Named(常数类.命名_玩家), x: 10f);
        var unit = UnitWith<词条_100143_受到治疗增加基地车血上限>();
        unit.Send(消息.受到治疗, 1f);
        Assert.Equal(0f, hero.Attack.变化百分比攻击力);

        unit.Health -= 50f;
        unit.Send(消息.受到治疗, 1f);
        unit.Send(消息.受到治疗, 1f);
        // Two heals while hurt give 0.01 each. The values before and after show that a full,
        // unhealable or fallen unit adds nothing.
        Assert.Equal(0.02f, hero.Attack.变化百分比攻击力, 5);

        unit.基本属性.是否受到治疗 = false;
        unit.Send(消息.受到治疗, 1f);
        Assert.Equal(0.02f, hero.Attack.变化百分比攻击力, 5);

        // A fallen unit takes no heal on its way out, so it gives nothing either.
        unit.基本属性.是否受到治疗 = true;
        unit.Health = 0f;
        Frames();
        unit.Send(消息.受到治疗, 1f);
        Assert.Equal((0.02f, true), (MathF.Round(hero.Attack.变化百分比攻击力, 5), unit.IsAlive));
    }

    [Theory]
    [InlineData(联机状态.主机端, 0.01f, 0f)]
    [InlineData(联机状态.客户端, 0f, 0.01f)]
    public void InCoopAHealWhileHurtGivesItsOwnersHeroTheAttack(联机状态 owner, float ownGains, float partnersGains)
    {
        // The game runs as host in both rows; what differs is the healed unit's owner, and that
        // decides which hero gains.
        GoOnline(联机状态.主机端);
        var own = Unit(made => made.Named(常数类.命名_玩家)
            .With<模块_基本属性>(core => (core.单位定位列表, core.所属玩家) = ([单位定位枚举.玩家], 联机状态.主机端)), x: 10f);
        // This hero has another name, so it has to be found by its role and its owning player.
        var partners = Unit(made => made.Named("partner's hero")
            .With<模块_基本属性>(core => (core.单位定位列表, core.所属玩家) = ([单位定位枚举.玩家], 联机状态.客户端)), x: -10f);
        var unit = Unit(made => made.With<模块_基本属性>(core => core.所属玩家 = owner)
            .With<词条_100143_受到治疗增加基地车血上限>());
        unit.Health -= 50f;
        unit.Send(消息.受到治疗, 1f);
        Assert.Equal(ownGains, own.Attack.变化百分比攻击力, 5);
        Assert.Equal(partnersGains, partners.Attack.变化百分比攻击力, 5);
    }
}
