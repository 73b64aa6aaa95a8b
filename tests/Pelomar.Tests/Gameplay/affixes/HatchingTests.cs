/*
 * Tests the skills that bring new units onto the field: nests, which hatch again and again up to a
 * limit, and eggs, which hatch and then vanish. Nest and Egg put such a skill on a unit with Troop
 * as its only summon, and CopiesOf then counts what came of that template. Time is driven by
 * Seconds, Frames or single world steps, and 进程加快 shortens a countdown. Death matters throughout,
 * since a unit can lie dying for a while, and a fallen one must hatch nothing.
 */
namespace Pelomar.Tests;

public sealed class HatchingTests : FightTest
{
    /// <summary>
    /// Made on first use and then kept, so the nest or egg and the CopiesOf calls of one test refer
    /// to the same template.
    /// </summary>
    private Template Troop => field ??= new("troop", unit => Modules(unit));

    [Fact]
    public void ANestFillsItsTroopReplacesLossesAndPassesOnInheritableUpgrades()
    {
        Upgrade(9001, nameof(词条_80_鸡啄培训));
        Upgrade(9002, nameof(词条_19_M号大口径)).禁止继承 = true;
        var label = Make<TextRenderer>();
        var nest = Unit(unit => Nest(unit, seconds: 1f)
            .With<词条_100009_巢穴类召唤>(skill => (skill.召唤物上限, skill.巢穴小兵个数UI) = (2, label))
            .With<模块_基本属性>(basics => (basics.ID, basics.强化词条列表) = (12, [9001, 9002])));
        Seconds(5f);
        Assert.Equal("2/2", label.Text);
        var first = CopiesOf(Troop)[0].Require<Probe>();
        // The troop's 30 attack is its own 20 and the 10 of 词条_80_鸡啄培训, passed on by the nest. The
        // upgrade marked 禁止继承 must not show here.
        Assert.Equal((12, 30f), (first.基本属性.母体id, first.Attack.当前攻击力));

        first.Owner.Destroy();
        // Shorter than the period of 1 second, so a loss is made good without a whole new period
        // passing first.
        Seconds(0.6f);
        Assert.Equal(2, CopiesOf(Troop).Count);
        nest.Send(消息.召唤物上限加成, 1);
        Seconds(1.2f);
        Assert.Equal("3/3", label.Text);
    }

    [Fact]
    public void InTheOneTroopSceneANestWaitsForItsWholeTroop()
    {
        EnterField(18);
        Unit(unit => Nest(unit, seconds: 0.2f));
        // Ten periods go by, yet only one troop is out.
        Seconds(2f);
        Assert.Single(CopiesOf(Troop));
    }

    [Fact]
    public void APeriodShortenedToNothingShowsAFullRing()
    {
        var ring = Make<RingRenderer>(progress => progress.Amount = 0f);
        var nest = Unit(unit => Nest(unit, seconds: 1f).With<词条_100009_巢穴类召唤>(skill => skill.进度圈UI = ring));
        // The hurry takes the whole 1-second period away. Progress measured against a period of
        // zero has no usable quotient, yet ring and progress must both read 1.
        nest.Send(消息.进程加快, 1f);
        Seconds(1.2f);
        Assert.Equal((1f, 1f), (ring.Amount, nest.Require<NestSkill>().当前孵化进度));
    }

    [Theory]
    [InlineData(联机状态.未联机, 1)]
    [InlineData(联机状态.客户端, 0)]
    public void TheSpiderAndBossNestsDoNotHatchOnAClient(联机状态 side, int each)
    {
        var nest = Unit(unit => unit.With<词条_100026_蜘蛛巢穴>().With<词条_100042_旺总巢穴>());
        GoOnline(side);
        // Both nests sit on one unit, so one message hurries both, and no long wait is needed.
        nest.Send(消息.进程加快, 30f);
        Frames(2);
        var slots = Partners.引用器.预制体;
        Assert.Equal((each, each), (CopiesOf(slots.机械蜘蛛).Count, CopiesOf(slots.禽甲小青禾).Count));
    }

    [Fact]
    public void TheStudioSendsItsTeamInOrder()
    {
        var studio = UnitWith<词条_100041_青檐工作室巢穴>(skill => skill.孵化时间 = 0.1f).Require<NestSkill>();
        Seconds(2f);
        var slots = Partners.引用器.预制体;
        // Compares templates in the order of hatching. The 2 seconds leave room for twenty periods
        // of 0.1, so the list also shows that the team stops at five.
        Assert.Equal(
            [slots.禽甲糯团, slots.禽甲柏舟, slots.禽甲青禾, slots.禽甲铁铃, slots.禽甲苒苒],
            studio.当前存在召唤物.Select(summon => summon.Template));
    }

    [Theory]
    [InlineData(30f, 1f)]
    [InlineData(60f, 1f)]
    [InlineData(144f, 1f)]
    [InlineData(30f, 3f)]
    [InlineData(144f, 3f)]
    public void NestsKeepTheirPeriodAtAnyFrameRateAndSpeed(float framesPerSecond, float speed)
    {
        const float period = 0.35f;
        // High enough that the limit never stops a nest during the minute.
        const int room = 1000;
        List<NestSkill> nests =
        [
            Unit(unit => Nest(unit, period).With<词条_100009_巢穴类召唤>(skill => skill.召唤物上限 = room)).Require<NestSkill>(),
            UnitWith<词条_107_动力蚁>(skill => (skill.孵化时间, skill.召唤物上限) = (period, room)).Require<NestSkill>(),
            UnitWith<词条_107_动力蚁>(skill => (skill.孵化时间, skill.召唤物上限) = (period, room)).Require<NestSkill>(),
            UnitWith<词条_100026_蜘蛛巢穴>(skill => (skill.孵化时间, skill.召唤物上限) = (period, room)).Require<NestSkill>(),
            UnitWith<词条_100041_青檐工作室巢穴>(skill => (skill.孵化时间, skill.召唤物上限) = (period, room)).Require<NestSkill>(),
            UnitWith<词条_242_蝙蝠猴>(skill => (skill.孵化时间, skill.召唤物上限) = (period, room)).Require<NestSkill>(),
        ];
        Clock.Scale = speed;
        // The steps always add up to 60 seconds of game time: at 30 frames and speed 3 there are
        // 600 steps of 0.1. A nest that dropped the time left over at each hatching would then
        // need 0.4 seconds instead of 0.35 and reach only 150.
        for (var frame = 0; frame < framesPerSecond * 60f / speed; frame++)
        {
            Game.World.Step(1f / framesPerSecond);
        }

        Clock.Scale = 1f;
        // One a period in the minute, the first a period after placement: 60 / 0.35 is 171 and a bit.
        Assert.All(nests, nest => Assert.Equal(171, nest.当前存在召唤物.Count));
    }

    [Fact]
    public void AFallenNestHatchesNothingMoreInItsDeathDelay()
    {
        List<NestSkill> nests =
        [
            Unit(unit => Nest(unit, seconds: 1f)).Require<NestSkill>(),
            UnitWith<词条_107_动力蚁>(skill => skill.孵化时间 = 1f).Require<NestSkill>(),
            UnitWith<词条_242_蝙蝠猴>(skill => skill.孵化时间 = 1f).Require<NestSkill>(),
            UnitWith<词条_244_黄金龙雕像>(skill => skill.孵化时间 = 1f).Require<NestSkill>(),
        ];
        foreach (var nest in nests)
        {
            // The long delay keeps the fallen nests on the field for the 3 seconds below, in which
            // a period of 1 second would run out three times.
            nest.Owner.Require<模块_死亡>().延迟死亡时间 = 30f;
            nest.基本属性.当前生命值 = 0f;
        }

        Seconds(3f);
        Assert.All(nests, nest => Assert.Equal((true, 0), (nest.Owner.IsAlive, nest.当前存在召唤物.Count)));
    }

    [Fact]
    public void AFallenTurretEggHatchesNothingInItsDeathDelay()
    {
        var hatchling = new Template("hatchling", unit => Modules(unit));
        var egg = Unit(made => made.With<模块_死亡>(static death => death.延迟死亡时间 = 5f).With<词条_100020_变态生长>());
        egg.Owner.Require<TurretHatching>().召唤改变(hatchling);
        // The countdown has 1 second left when the egg falls, so it would run out well within the
        // 5 seconds of dying.
        egg.Owner.Require<HatchingSkill>().当前孵化时间 = 1f;
        egg.Health = 0f;
        Seconds(2f);
        Assert.Equal((true, 0), (egg.Owner.IsAlive, CopiesOf(hatchling).Count));
    }

    [Fact]
    public void ThePhantomNestBearsAMissingSkillAndAnEmptyList()
    {
        // A unit without a nest skill; the test only asks that this does not throw.
        UnitWith<词条_100177_幻影巢穴>();
        var empty = Unit(unit => unit.With<词条_100009_巢穴类召唤>(skill => skill.召唤物上限 = 9).With<词条_100177_幻影巢穴>());
        // The limit of 9 is replaced by one from 2 to 5, even though the nest has nothing to
        // summon.
        Assert.InRange(empty.Require<NestSkill>().召唤物上限, 2, 5);
    }

    [Fact]
    public void AnEggHatchesEarlyIntoAPlacedUnitThatBearsItsIncubatorPerks()
    {
        Upgrade(9001, nameof(词条_77_加速进化), nameof(词条_79_粗心孵化器)).禁止继承 = true;
        var egg = Unit(unit => Egg(unit, 11f).With<模块_基本属性>(basics => basics.强化词条列表 = [9001]));
        egg.Require<词条_79_粗心孵化器>().是否失败 = false;
        // The two perks take 10 of the 11 seconds, 8 of them by 词条_79_粗心孵化器. The egg must
        // therefore still be whole at 0.9 seconds and hatched at 1.1.
        Seconds(0.9f);
        Assert.Empty(CopiesOf(Troop));
        Seconds(0.2f);

        var hatchling = Assert.Single(Partners.Get<世界事件系统>().获取场上单位列表()).单位;
        // Requiring the perk here shows that the hatchling bears it although the upgrade is marked
        // 禁止继承. Spoiling it must not kill a unit that is already hatched.
        hatchling.Require<词条_79_粗心孵化器>().是否失败 = true;
        Seconds(1f);
        Assert.Equal((false, true), (egg.IsAlive, hatchling.IsAlive));
        Assert.Empty(egg.Heard);
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void ASpoiltEggDiesJustBeforeItWouldHatch()
    {
        var egg = Unit(unit => Egg(unit, 9f).With<词条_79_粗心孵化器>());
        egg.Require<词条_79_粗心孵化器>().是否失败 = true;
        Until(() => !egg.IsAlive);
        Assert.Equal(["死亡触发"], egg.Heard);
        Assert.Empty(CopiesOf(Troop));
    }

    [Fact]
    public void ASpoiltEggKilledJustBeforeItsLastMomentDiesOnlyOnce()
    {
        // Its own hurry of 8 seconds leaves it 0.9 seconds, and its body lies a while longer than that.
        var egg = Unit(unit => Egg(unit, 9f).With<词条_79_粗心孵化器>());
        egg.Require<词条_79_粗心孵化器>().是否失败 = true;
        Seconds(0.75f);
        egg.Health = 0f;
        // The egg's own last moment, at 0.9 seconds, passes while it lies dying; a second death
        // would show as another entry in Heard.
        Until(() => !egg.IsAlive);
        Assert.Equal(["死亡触发"], egg.Heard);
        Assert.Empty(CopiesOf(Troop));
    }

    /// <summary>
    /// In the first row a step is 0.3 seconds of game time. About 21.8 seconds are left after the
    /// hurry and the first wait, so 72 steps leave some 0.2 and the next goes past zero, jumping
    /// over the last tenth in which the egg should die. The second row ends the countdown in one
    /// blow.
    /// </summary>
    [Theory]
    [InlineData(10f, 3f, 0f)]
    [InlineData(60f, 1f, 99999f)]
    public void ASpoiltEggNeverHatchesHoweverFarOneStepTakesItsCountdown(float framesPerSecond, float speed, float hurry)
    {
        var egg = Unit(unit => Egg(unit, 30.03f).With<词条_79_粗心孵化器>());
        egg.Require<词条_79_粗心孵化器>().是否失败 = true;
        Seconds(0.2f);
        egg.Send(消息.进程加快, hurry);
        Clock.Scale = speed;
        for (var frame = 0; frame < framesPerSecond * 30f / speed && egg.IsAlive; frame++)
        {
            Game.World.Step(1f / framesPerSecond);
        }

        Clock.Scale = 1f;
        Frames();
        Assert.False(egg.IsAlive);
        Assert.Equal(["死亡触发"], egg.Heard);
        Assert.Empty(CopiesOf(Troop));
    }

    [Fact]
    public void AnEggFillsItsRingThenHatchesItsWholeListOneIntervalApartAndGoesAnIntervalAfterTheLast()
    {
        var ring = Make<RingRenderer>(progress => progress.Amount = 0f);
        var egg = Unit(unit => unit.With<词条_9_蜕变类召唤>(skill =>
            (skill.孵化时间, skill.召唤物列表, skill.召唤间隔, skill.进度圈UI) = (2f, [Troop, Troop, Troop], 1f, ring)));
        var seen = new List<(float, int, bool)>();
        // The readings fall at 1, 2.1, 3.1, 4.1 and 5.1 seconds, just after the hatchings at 2, 3
        // and 4 and the egg's end at 5.
        foreach (var wait in (float[])[1f, 1.1f, 1f, 1f, 1f])
        {
            Seconds(wait);
            seen.Add((MathF.Round(ring.Amount, 1), CopiesOf(Troop).Count, egg.IsAlive));
        }

        Assert.Equal([(0.5f, 0, true), (1f, 1, true), (1f, 2, true), (1f, 3, true), (1f, 3, false)], seen);
    }

    [Fact]
    public void AHeatedEggLosesAtLeastOneHealthASecondFromItsFirstFrameAndMayDieBeforeItHatches()
    {
        // Resistance of 0.9 and 5 block would swallow a small hurt, but at least 1 must get
        // through. The third loss, 2 seconds in, takes the last health before the 3.5 seconds are
        // up.
        var egg = Unit(unit => Egg(unit, 3.5f)
            .With<模块_基本属性>(basics => (basics.生命值, basics.抗性, basics.格挡值) = (3f, 0.9f, 5f))
            .With<词条_78_高热孵化器>());
        var health = new List<float>();
        foreach (var wait in (float[])[0f, 0.9f, 0.2f])
        {
            Seconds(wait);
            health.Add(egg.Health);
        }

        Assert.Equal([2f, 2f, 1f], health);
        Seconds(1.5f);
        Assert.Equal((false, 0), (egg.IsAlive, CopiesOf(Troop).Count));
    }

    [Fact]
    public void AnEggWithNothingToDrawFromJustVanishes()
    {
        var egg = UnitWith<词条_9_蜕变类召唤>(skill => (skill.孵化时间, skill.是否列表随机) = (0.1f, true));
        Seconds(0.2f);
        Assert.False(egg.IsAlive);
    }

    private SceneObject Nest(SceneObject unit, float seconds) =>
        unit.With<词条_100009_巢穴类召唤>(skill => (skill.孵化时间, skill.召唤物列表) = (seconds, [Troop]));

    private SceneObject Egg(SceneObject unit, float seconds) =>
        unit.With<词条_9_蜕变类召唤>(skill => (skill.孵化时间, skill.召唤物列表) = (seconds, [Troop]));
}
