/*
 * Exercises skills that react to the kill message 击杀判断. Most tests make one unit with the skill,
 * feed it kills through the Kills helper and read the skill's counter, the unit's stats or the
 * template copies left in the scene. Kills only sends messages and moves no time forward, so tests
 * that wait for a delayed effect or a death call Seconds or Frames afterwards. Two tests land real
 * hits instead, to cover the way from damage to a credited kill.
 */
namespace Pelomar.Tests;

public sealed class KillTriggerTests : FightTest
{
    private static readonly Vector2 Spot = new(4f, 1f);

    private 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    /// <summary>
    /// The message carries only the place of the kill, so no victim has to exist, and the whole
    /// count arrives within one frame.
    /// </summary>
    private static void Kills(Probe unit, int count)
    {
        for (var i = 0; i < count; i++)
        {
            unit.Send(消息.击杀判断, Spot);
        }
    }

    // Nearly every enemy may leave a drop, and a battle has deaths in nearly every frame: a death that leaves none
    // costs what it costs a unit without the chance.
    [Fact]
    public void ADeathThatLeavesNoDropAllocatesNothingMore()
    {
        var plain = Enemy(6f).Owner;
        // The list gets an entry while the chance is zero, so the case is a roll that fails and
        // not an empty list.
        var enemy = Enemy(3f, recipe: made => made.With<词条_6_死亡掉落>(drop => drop.掉落概率 = 0f)).Owner;
        enemy.Require<词条_6_死亡掉落>().随机掉落物.Add(Bullet);
        // The two deaths are compared with each other and not with zero, since handling a death
        // may itself allocate.
        Assert.Equal(Allocated(() => plain.Send(消息.死亡触发)), Allocated(() => enemy.Send(消息.死亡触发)));
    }

    // The hero is looked up at every kill of the trap, among a field of others.
    [Fact]
    public void ATrapsKillFindsItsOwnersMouseWithoutAllocating()
    {
        for (var other = 0; other < 10; other++)
        {
            Unit(x: 5f + other);
        }

        // The mouse's own skill is switched off, and the trap must still find it through the
        // shared owner.
        var mouse = Unit(made => made
            .With<模块_基本属性>(basics => (basics.单位定位列表, basics.所属玩家) = ([单位定位枚举.玩家], 联机状态.客户端))
            .With<词条_100033_肌肉鼠>(kit => kit.Enabled = false)).Owner.Require<词条_100033_肌肉鼠>();
        var trap = Unit(made => made
            .With<模块_基本属性>(basics => basics.所属玩家 = 联机状态.客户端)
            .With<词条_100053_陷阱击杀提升肌肉鼠攻击力>());

        // The stack count read next shows that the measured kill did reach the mouse; without it,
        // a trap that found nobody would also pass with zero bytes.
        Assert.Equal(0, Allocated(() => trap.Send(消息.击杀判断, Spot)));
        Assert.Equal(5, mouse.肌肉层数);
    }

    [Fact]
    public void AKillByTheUnitsOwnHitLeavesGasWhereTheEnemyFellButTheHerosDeathReportCountsForNothing()
    {
        var sniper = UnitWith<词条_338_毒牙狙击>();
        var scope = UnitWith<词条_339_十六倍镜>();
        var enemy = Enemy(3f, 2f);
        // The hit names the sniper as attacker, so the kill has to be credited through the damage
        // path instead of being announced by the test.
        enemy.Hit(new 伤害数据包 { 攻击者 = sniper.Owner, 攻击伤害 = 1000f });
        Seconds(0.5f);
        Assert.False(enemy.IsAlive);
        Assert.Equal(new Vector2(3f, 2f), Assert.Single(CopiesOf(Slots.毒气带)).Position);

        // Here the message carries a unit and not a position. Six of them exceed the five kills
        // that unlock the scope, so a count of 0 and a range of 5 show that this form is ignored.
        for (var i = 0; i < 6; i++)
        {
            scope.Send(消息.击杀判断, sniper.Owner);
        }

        Assert.Equal((0, 5f), (scope.Owner.Require<词条_339_十六倍镜>().当前杀敌数, scope.Attack.当前攻击范围));
    }

    [Theory]
    [InlineData(typeof(词条_338_毒牙狙击), nameof(效果物体引用器.预制体引用类.毒气带), 3)]
    [InlineData(typeof(词条_345_冰拳), nameof(效果物体引用器.预制体引用类.临时冰面), 3)]
    [InlineData(typeof(词条_381_赏金猎手), nameof(效果物体引用器.预制体引用类.掉落_货币小), 3)]
    [InlineData(typeof(词条_374_绝密配方), nameof(效果物体引用器.预制体引用类.粑粑陷阱), 1)]
    public void AKillSpotMemberLeavesItsTemplateWhereEachKillFell(Type kind, string slot, int left)
    {
        // Attribute arguments must be constants, so a row can name a template only by its field.
        // The field is read here by reflection, which needs it to stay a public instance field.
        var made = (Template)typeof(效果物体引用器.预制体引用类).GetField(slot)!.GetValue(Slots)!;
        var unit = Unit(recipe => recipe.Add(kind));
        Kills(unit, 3);
        var copies = CopiesOf(made);
        // Three kills on one spot leave three copies for the first three skills but a single one
        // for 词条_374_绝密配方.
        Assert.Equal(left, copies.Count);
        Assert.All(copies, copy => Assert.Equal(Spot, copy.Position));
    }

    [Theory]
    [InlineData(联机状态.未联机, true)]
    [InlineData(联机状态.客户端, false)]
    public void TheBeeMarshalCallsAWaspForAboutOneKillInTenAndNeverOnAClient(联机状态 side, bool calls)
    {
        // The side is set before the unit exists, so the skill sees it from its first kill on.
        GoOnline(side);
        var unit = UnitWith<词条_364_蜜蜂统帅>();
        Kills(unit, 200);
        var wasps = CopiesOf(Slots.机械黄蜂).Count;
        if (calls)
        {
            // One in ten of 200 kills averages 20 with a standard deviation of about 4.2. The
            // bounds lie roughly three deviations out, so chance seldom fails the test.
            Assert.InRange(wasps, 8, 35);
        }
        else
        {
            Assert.Equal(0, wasps);
        }
    }

    [Fact]
    public void TheScopeMakesTheRangeUnlimitedOnTheFifthKillOnlyOnce()
    {
        var unit = UnitWith<词条_339_十六倍镜>();
        var scope = unit.Owner.Require<词条_339_十六倍镜>();
        // Four kills stop one short of the threshold, so the range must still be the plain 5.
        Kills(unit, 4);
        Assert.Equal(5f, unit.Attack.当前攻击范围);
        Kills(unit, 1);
        Assert.Equal((9999f, 9999f, true, 0), (unit.Attack.攻击范围, unit.Attack.当前攻击范围, scope.是否加成, scope.当前杀敌数));
        // Seven more kills would pass five again; the counter staying at 0 shows that counting
        // ends once the bonus is given.
        Kills(unit, 7);
        Assert.Equal(0, scope.当前杀敌数);
    }

    [Fact]
    public void TheEnergyStoreGivesTheBaseCarItsHealthOnExactlyTheTwentiethKillAndDies()
    {
        var car = BaseCar();
        var (cap, health) = (car.基本属性.当前生命值上限, car.Health);
        var unit = UnitWith<词条_400_能量储存>();
        // Nineteen kills must change nothing, which pins the threshold to exactly the twentieth.
        Kills(unit, 19);
        Assert.Equal(cap, car.基本属性.当前生命值上限);
        Kills(unit, 1);
        Assert.Equal((cap + 200f, health + 200f), (car.基本属性.当前生命值上限, car.Health));
        Seconds(0.5f);
        Assert.False(unit.IsAlive);
    }

    [Fact]
    public void TheEnergyStoreGivesItsHealthOnceWhenMoreThanTwentyEnemiesFallToItInOneFrame()
    {
        var car = BaseCar();
        var cap = car.基本属性.当前生命值上限;
        var unit = UnitWith<词条_400_能量储存>();
        // ToList creates the 25 enemies once, so the hits and the later checks work on the same
        // units. They must all be struck before the next frame to fall together.
        var enemies = Enumerable.Range(0, 25).Select(i => Enemy(3f + i, 2f)).ToList();
        enemies.ForEach(enemy => enemy.Hit(new 伤害数据包 { 攻击者 = unit.Owner, 攻击伤害 = 1000f }));
        Frames();
        Assert.All(enemies, enemy => Assert.True(enemy.基本属性.HasDied));
        // The counter runs on to 25, past the threshold, yet the cap rises by 200 only once.
        Assert.Equal(25, unit.Owner.Require<词条_400_能量储存>().计数);
        Assert.Equal(cap + 200f, car.基本属性.当前生命值上限);
        Seconds(0.5f);
        Assert.False(unit.IsAlive);
    }

    [Fact]
    public void TheSpikeKingsRegenerationStopsGrowingAfterTwentyKills()
    {
        var unit = UnitWith<词条_401_地刺王>();
        var before = unit.基本属性.当前生命再生;
        Kills(unit, 10);
        // Ten kills give 0.5, which is 0.05 each. The 25 kills in total would give 1.25, so the 1
        // expected below is the limit of twenty.
        Assert.Equal(before + 0.5f, unit.基本属性.当前生命再生, 0.0001f);
        Kills(unit, 15);
        Assert.Equal(before + 1f, unit.基本属性.当前生命再生, 0.0001f);
    }

    [Fact]
    public void TheWideMagazineFillsAMachineGunPastItsSizeAndLeavesOtherUnitsAlone()
    {
        var gun = Unit(made => made.With<词条_100162_豪猪机枪>().With<词条_404_扩容弹夹>());
        Kills(gun, 2);
        // A full load of this gun is 100 rounds, so 130 shows that the kills fill it beyond that.
        Assert.Equal(130f, gun.Owner.Require<词条_100162_豪猪机枪>().当前弹容量);

        // This unit has no machine gun to fill, and its kills must pass without harm.
        var plain = UnitWith<词条_404_扩容弹夹>();
        Kills(plain, 2);
        Assert.True(plain.IsAlive);
    }

    [Fact]
    public void RapidFrenzyStacksUpToFiveKillsAndAReloadTakesBackExactlyWhatItHeld()
    {
        var unit = UnitWith<词条_405_连射狂热>();
        Kills(unit, 3);
        // Each stack adds 2 attack to the base of 20: three kills make 26, and eight are held at
        // five stacks, making 30.
        Assert.Equal(26f, unit.Attack.当前攻击力, 0.001f);
        unit.Send(消息.上弹重置);
        Assert.Equal(20f, unit.Attack.当前攻击力, 0.001f);
        // A second reload finds no stacks left and must not push the attack below its base.
        unit.Send(消息.上弹重置);
        Assert.Equal(20f, unit.Attack.当前攻击力, 0.001f);
        Kills(unit, 8);
        Assert.Equal(30f, unit.Attack.当前攻击力, 0.001f);
    }

    [Theory]
    [InlineData(4, 0f)]
    [InlineData(10, 0.1f)]
    public void TheLeopardsBountyAddsSpeedEveryFifthKillAndItsRemovalTakesBackOnlyThat(int kills, float added)
    {
        var unit = UnitWith<词条_49_悬赏_豹子>();
        var (change, speed) = (unit.Attack.变化百分比攻击速度, unit.Attack.变化攻击速度);
        Kills(unit, kills);
        // Each full five kills add 0.05, so 4 kills add nothing and 10 add 0.1.
        Assert.Equal(change + added, unit.Attack.变化百分比攻击速度, 0.0001f);

        unit.Send(消息.词条删除);
        Assert.Equal((change, speed), (unit.Attack.变化百分比攻击速度, unit.Attack.变化攻击速度));
        // No frame has passed since the removal message, so the skill must leave the unit while
        // handling it.
        Assert.Null(unit.Owner.Get<词条_49_悬赏_豹子>());
    }

    [Theory]
    [InlineData(typeof(词条_50_超功率运作), true)]
    [InlineData(typeof(词条_5_超功率运作), false)]
    public void OverdriveEndsTheUnitOnItsThirtiethKillWithOrWithoutItsDeathReactions(Type kind, bool reacts)
    {
        var unit = Unit(made => made.Add(kind));
        Kills(unit, 29);
        Seconds(0.1f);
        Assert.True(unit.IsAlive);
        Kills(unit, 1);
        // Directly after the thirtieth kill the reacting kind is still there, as its death takes
        // time, while the other has already removed its unit.
        Assert.Equal(!reacts, !unit.Owner.IsAlive);
        Seconds(0.5f);
        Assert.False(unit.Owner.IsAlive);
        Assert.Equal(reacts, unit.Heard.Contains("死亡触发"));
    }

    [Fact]
    public void OnAClientTheSecondOverdriveLeavesTheRemovalToTheHost()
    {
        GoOnline(联机状态.客户端);
        var unit = UnitWith<词条_5_超功率运作>();
        // One kill more than the threshold, so the unit survives because of the side and not for
        // want of kills.
        Kills(unit, 31);
        Seconds(0.5f);
        Assert.True(unit.Owner.IsAlive);
    }

    [Fact]
    public void TheSecondOverdriveDoublesTheAttackSpeedATenthOfASecondIn()
    {
        var unit = UnitWith<词条_5_超功率运作>();
        var speed = unit.Attack.当前攻击速度;
        Assert.Equal(speed, unit.Attack.当前攻击速度);
        // A little longer than the tenth of a second after which the doubling sets in.
        Seconds(0.15f);
        Assert.Equal(2f * speed, unit.Attack.当前攻击速度, 0.0001f);
    }
}
