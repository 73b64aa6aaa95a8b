/*
 * Drives units that carry summoning skills through simulated time and counts the copies made from
 * the prefab slots, so that waits, caps, the replacing of lost summons and the network side that
 * may summon are all held to numbers. A test puts a unit in the fight with UnitWith or Unit, moves
 * the clock with Seconds or Frames, then reads CopiesOf for the slot and the skill's own fields.
 * The Seconds calls add up from placement, so a step inserted in the middle shifts the checks
 * after it.
 */
namespace Pelomar.Tests;

public sealed class NestUpgradeTests : FightTest
{
    private 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    [Fact]
    public void ABroodNestFillsOnePeriodAfterPlacementAndAHatchSpeedUpCutsOnlyTheRunningWait()
    {
        var nest = UnitWith<词条_148_剧毒蜘蛛>();
        Seconds(14.9f);
        Assert.Empty(CopiesOf(Slots.剧毒蜘蛛));
        Seconds(0.2f);
        var first = Assert.Single(CopiesOf(Slots.剧毒蜘蛛));
        Assert.Equal(first.Position, nest.Position);

        // Nearly 15 seconds are still to run after the first hatch, so taking 15 off brings the
        // wait to its end and the second spider comes within two frames.
        nest.Send(消息.进程加快, 15f);
        Frames(2);
        Assert.Equal(2, CopiesOf(Slots.剧毒蜘蛛).Count);
        Assert.Equal(15f, nest.Require<词条_148_剧毒蜘蛛>().孵化时间);
        // The period itself is still 15, so the third hatch is due a full period after the second
        // and 14.5 seconds are too few.
        Seconds(14.5f);
        Assert.Equal(2, CopiesOf(Slots.剧毒蜘蛛).Count);
    }

    [Fact]
    public void ABroodNestAtItsCapWaitsBelowZeroAndReplacesALossWithinHalfASecond()
    {
        var nest = UnitWith<词条_148_剧毒蜘蛛>(skill => skill.孵化时间 = 1f).Require<词条_148_剧毒蜘蛛>();
        Seconds(3.2f);
        Assert.Equal(3, nest.当前存在召唤物.Count);
        Seconds(2f);
        Assert.Equal(3, CopiesOf(Slots.剧毒蜘蛛).Count);
        // At the cap the wait runs out and stays there instead of starting again, which is what
        // lets a lost spider be replaced early.
        Assert.True(nest.当前孵化时间 <= 0f);

        nest.当前存在召唤物[1].Destroy();
        // 0.55 is shorter than the 1 second period, so a third spider by now cannot have served a
        // fresh wait.
        Seconds(0.55f);
        Assert.Equal(3, CopiesOf(Slots.剧毒蜘蛛).Count);
    }

    [Fact]
    public void TheGatlingWaspCostsItsOwnerTwoPowerAndReplacesALostWaspWithoutANewWait()
    {
        List<float> gains = [];
        // The listener has to be in place before the nest is made, since the cost is charged as
        // the unit starts.
        事件管理器_战斗.事件_获得动力.Add(gains.Add);
        Upgrade(9001, nameof(词条_80_鸡啄培训));
        var nest = Unit(unit => unit.With<词条_237_加特林黄蜂>()
            .With<模块_基本属性>(basics => basics.强化词条列表 = [9001])).Require<词条_237_加特林黄蜂>();
        Assert.Equal([-2f], gains);

        Seconds(29.9f);
        Assert.Empty(CopiesOf(Slots.加特林黄蜂));
        Seconds(0.2f);
        var wasp = Assert.Single(CopiesOf(Slots.加特林黄蜂));
        Frames(2);
        // The nest lists upgrade 9001, and the component registered for that id has to turn up on
        // the summoned wasp too.
        Assert.NotNull(wasp.Get<词条_80_鸡啄培训>());

        wasp.Destroy();
        Seconds(0.6f);
        Assert.Single(CopiesOf(Slots.加特林黄蜂));
        nest.Owner.Send(消息.进程加快, 5f);
        // Here the message shortens the period itself, 30 - 5 = 25, where the spider nest above
        // keeps its period and loses only running time.
        Assert.Equal(25f, nest.孵化时间);
    }

    [Theory]
    [InlineData(联机状态.未联机, 1)]
    [InlineData(联机状态.客户端, 0)]
    public void TheStatueNestRaisesAMotherlessStatueNearbyAfterItsWait(联机状态 side, int statues)
    {
        GoOnline(side);
        UnitWith<词条_244_黄金龙雕像>(skill => (skill.召唤延迟, skill.随机散布半径) = (1f, 2f));
        // The statue is due after the period of 30 seconds and the 召唤延迟 of 1, so 30.9 is just
        // before it and 31.1 just after.
        Seconds(30.9f);
        Assert.Empty(CopiesOf(Slots.黄金龙雕像));
        Seconds(0.2f);
        var made = CopiesOf(Slots.黄金龙雕像);
        Assert.Equal(statues, made.Count);
        // Length measures from the origin, so the bound matches the scatter radius of 2 only while
        // the nest stands there.
        Assert.All(made, statue => Assert.InRange(statue.Position.Length(), 0f, 2f));
    }

    [Fact]
    public void TheBatMonkeysPeriodShrinksForGoodAndBelowZeroTheNestRefillsAtOnce()
    {
        var nest = UnitWith<词条_242_蝙蝠猴>(skill => skill.召唤延迟 = 2f).Require<词条_242_蝙蝠猴>();
        nest.Owner.Send(消息.进程加快, 10f);
        Assert.Equal(20f, nest.孵化时间);
        // The message takes 10 off later periods only; the wait already running keeps its 30
        // seconds.
        Assert.InRange(nest.当前孵化时间, 29.9f, 30f);
        Seconds(30f);
        Assert.Single(CopiesOf(Slots.蝙蝠猴));
        // The next wait is the shortened period and the summoning delay together, 20 + 2 = 22,
        // less the moment since the hatch.
        Assert.InRange(nest.当前孵化时间, 21.8f, 22f);

        // This sends the period far below zero, but the running wait of about 22 seconds must
        // still be sat out before the nest refills without waiting.
        nest.Owner.Send(消息.进程加快, 99999f);
        Seconds(22f);
        CopiesOf(Slots.蝙蝠猴)[0].Destroy();
        Seconds(0.6f);
        Assert.Single(CopiesOf(Slots.蝙蝠猴));
    }

    [Theory]
    [InlineData(联机状态.未联机, 4)]
    [InlineData(联机状态.客户端, 0)]
    public void TheKrakenRaisesFourTentaclesOnceShortlyAfterItIsPlaced(联机状态 side, int tentacles)
    {
        GoOnline(side);
        UnitWith<词条_236_克拉肯>(skill => skill.召唤间隔 = 0.1f);
        Seconds(0.35f);
        // The range fits both sides: offline some of the four may be up by now, and on a client
        // there are none.
        Assert.InRange(CopiesOf(Slots.章鱼触手).Count, 0, 3);
        Seconds(0.2f);
        Assert.Equal(tentacles, CopiesOf(Slots.章鱼触手).Count);
        Assert.All(CopiesOf(Slots.章鱼触手), tentacle => Assert.InRange(tentacle.Position.Length(), 0f, 2f));
        // Five more seconds at an interval of 0.1 would show a second round of tentacles if there
        // were one.
        Seconds(5f);
        Assert.Equal(tentacles, CopiesOf(Slots.章鱼触手).Count);
    }

    // A kraken killed as it arrives, or between two tentacles, lies a while before it goes.
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.15f, 1)]
    public void AFallenKrakenRaisesNoMoreTentaclesFromItsBody(float standing, int tentacles)
    {
        var kraken = Unit(unit => unit
            .With<模块_死亡>(static death => death.延迟死亡时间 = 5f)
            .With<词条_236_克拉肯>(skill => skill.召唤间隔 = 0.3f));
        Seconds(standing);
        kraken.Health = 0f;
        // Two seconds would be enough for the remaining tentacles at 0.3 apart, yet they end
        // before the 5 second death delay, so the body is still there to raise them if it could.
        Seconds(2f);
        Assert.Equal((true, tentacles), (kraken.IsAlive, CopiesOf(Slots.章鱼触手).Count));
    }

    [Fact]
    public void AKrakenFallenBeforeItsMomentRaisesNoTentaclesFromItsBody()
    {
        var kraken = UnitWith<词条_236_克拉肯>();
        kraken.Owner.Require<模块_死亡>().延迟死亡时间 = 5f;
        kraken.Health = 0f;
        Seconds(1f);
        Assert.True(kraken.IsAlive);
        Assert.Empty(CopiesOf(Slots.章鱼触手));
    }

    [Fact]
    public void AStatueNestHurriedBelowZeroRaisesNoMoreThanItsCapDuringItsWait()
    {
        var nest = UnitWith<词条_244_黄金龙雕像>(skill => (skill.孵化时间, skill.召唤延迟) = (1f, 0.5f));
        Seconds(0.5f);
        // With the period below zero another statue is due at once, while the first still waits
        // out its 0.5 second delay; the cap has to hold through that gap.
        nest.Send(消息.进程加快, 99999f);
        Seconds(1.5f);
        var skill = nest.Require<词条_244_黄金龙雕像>();
        Assert.Equal((1, 1), (skill.当前存在召唤物.Count, CopiesOf(Slots.黄金龙雕像).Count));
    }

    [Fact]
    public void TheKrakensTentaclesAndTheStatuesFightForTheUnitsPlayerWithoutAMother()
    {
        // Both slots get bare templates with the standard modules, so that each copy has a 模块_基本属性
        // to read.
        Slots.章鱼触手 = new Template("test tentacle", unit => Modules(unit));
        Slots.黄金龙雕像 = new Template("test statue", unit => Modules(unit));
        // The machine is the host and the unit belongs to the client, so a summon that took its
        // player from the machine would be caught.
        GoOnline(联机状态.主机端);
        Unit(unit => unit
            .With<模块_基本属性>(core => core.所属玩家 = 联机状态.客户端)
            .With<词条_236_克拉肯>()
            .With<词条_244_黄金龙雕像>(skill => skill.孵化时间 = 0.1f));
        Seconds(1f);

        var made = CopiesOf(Slots.章鱼触手).Concat(CopiesOf(Slots.黄金龙雕像)).Select(unit => unit.Require<模块_基本属性>());
        Assert.Equal(5, made.Count());
        Assert.All(made, unit => Assert.Equal((联机状态.客户端, -1), (unit.所属玩家, unit.母体id)));
    }

    [Fact]
    public void TheBombAntNestRegistersAsThePoweredAntNest()
    {
        var nest = UnitWith<词条_108_自爆蚁>();
        // The class is numbered 108, but its entry registers under 107.
        var entry = Assert.Single(nest.Require<模块_词条_词缀管理器>().当前词条列表);
        Assert.Equal((107, "自爆蚁", true, true), (entry.id, entry.词条名字, entry.是否为默认词条, entry.是否显性));
    }

    [Fact]
    public void WolfIIReplacesTheFirstTroopOfANestAndLeavesAUnitWithoutOneAlone()
    {
        var troop = new Template("troop", unit => Modules(unit));
        var nest = Unit(unit => unit
            .With<词条_100009_巢穴类召唤>(skill => skill.召唤物列表 = [troop, troop])
            .With<词条_253_狼II>());
        // Both places hold the same template, which shows that the swap goes by position and
        // touches the first alone.
        Assert.Equal([Slots.狼II, troop], nest.Require<词条_100009_巢穴类召唤>().召唤物列表);
        Assert.Null(UnitWith<词条_253_狼II>().Require<词条_253_狼II>().巢穴召唤);
    }
}
