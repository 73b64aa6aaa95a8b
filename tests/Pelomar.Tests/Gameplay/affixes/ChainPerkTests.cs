/*
 * Drives perks that react to traps, cans, apes and kills, mostly by raising battle events or
 * sending messages to a unit directly and not by playing out a fight. The constructor puts plain
 * templates in the shared rabbit slots, and the small builders below make heroes, traps and fallen
 * enemies for the tests. A perk's carrier must exist before the event is raised, since the perk
 * responds from its place on the field. Spawned units are then counted by their template, after a
 * frame has run, and their attributes compared with those of the unit that fell.
 */
namespace Pelomar.Tests;

/// <summary>The trait-chain perks on heroes and placed units: traps that wear out into rabbits, cans, gorillas and coins.</summary>
public sealed class ChainPerkTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    public ChainPerkTests()
    {
        // Both slots get templates of their own, so counting copies tells the elite rabbit from
        // the permanent one.
        Slots.精英特种兔 = new Template("test elite rabbit", made => Modules(made));
        Slots.永久精英特种兔 = new Template("test lasting rabbit", made => Modules(made));
    }

    private static Action<SceneObject> Basics(Action<模块_基本属性> details) =>
        made => made.With<模块_基本属性>(details);

    /// <summary>
    /// A hero here is a unit marked with the player position and given a kit component. Perks that
    /// look for a certain hero need both, which lets a test leave out the kit and check that the
    /// unit is passed over.
    /// </summary>
    private static Action<SceneObject> Hero<TKit>() where TKit : Component, new() => made => made
        .With<模块_基本属性>(basics => basics.单位定位列表.Add(单位定位枚举.玩家))
        .With<TKit>();

    private Probe Trap(int cost, float x = 2f) => Unit(Basics(basics =>
        (basics.单位分类, basics.花费, basics.生命值) = (单位分类枚举.陷阱, cost, 400f)), x: x);

    /// <summary>
    /// Raises the death event while the unit still exists, so that listeners can read its modules,
    /// and only then destroys it. The unit's health is never brought to zero on this route.
    /// </summary>
    private static void Kill(Probe unit)
    {
        Partners.战斗事件.触发_单位死亡(unit.Owner);
        unit.Owner.Destroy();
    }

    // 100215

    [Fact]
    public void AFriendlyTrapPaysFivePercentOfItsHealthPerShotAndNoLongerHealsWhileATurretPaysNothing()
    {
        var trap = Trap(3);
        trap.Owner.Add<词条_100215_狡兔三窟>();
        var turret = Unit(Basics(basics => (basics.单位分类, basics.生命值) = (单位分类枚举.炮台, 400f)), x: 3f);
        turret.Owner.Add<词条_100215_狡兔三窟>();
        Enemy(4f);
        Frames();
        // One shot costs 5 percent of the authored 400 health, so the trap drops by 20 to 380. The
        // turret carries the same perk and sends the same message, which leaves its category as
        // the difference.
        trap.Owner.Send(消息.攻击发动);
        turret.Owner.Send(消息.攻击发动);

        Assert.Equal((380f, 400f), (trap.Health, turret.Health));
        Assert.False(trap.Owner.Require<模块_基本属性>().是否受到治疗);
        Assert.True(turret.Owner.Require<模块_基本属性>().是否受到治疗);
        Assert.Equal((100213, "兔子蹬鹰"), (trap.Owner.Require<词条_100215_狡兔三窟>().数据.id,
            trap.Owner.Require<词条_100215_狡兔三窟>().数据.词条名字));
    }

    // 100216

    [Fact]
    public void ACheapTrapBecomesAnEliteRabbitWithTwiceItsStrikeAndADearOneAPermanentRabbit()
    {
        var perk = Carrying<词条_100216_狡兔三窟_玩家>().Owner.Require<词条_100216_狡兔三窟_玩家>();
        var cheap = Trap(3);
        (cheap.Attack.攻击力, cheap.Attack.攻击速度) = (30f, 1.5f);
        // The trap of cost 3 gives an elite rabbit with attack 30 and speed 1.5 both doubled. That
        // rabbit does not enter the perk's list, which the permanent one does.
        Kill(cheap);
        Frames();
        var rabbit = Assert.Single(CopiesOf(Slots.精英特种兔)).Require<模块_攻击属性>();
        Assert.Equal((60f, 3f), (rabbit.攻击力, rabbit.攻击速度));
        Assert.Empty(perk.存在无人机列表);

        // Three deaths should yield one permanent rabbit. The turret fails by its category despite
        // the same cost, and the last trap fails because it belongs to the client while the perk's
        // carrier does not.
        Kill(Trap(5));
        Kill(Unit(Basics(basics => (basics.单位分类, basics.花费) = (单位分类枚举.炮台, 5)), x: 3f));
        var partners = Trap(5, x: 4f);
        partners.Owner.Require<模块_基本属性>().所属玩家 = 联机状态.客户端;
        Kill(partners);
        Frames();
        Assert.Single(CopiesOf(Slots.永久精英特种兔));
        Assert.Single(perk.存在无人机列表);
    }

    // The rabbit takes the trap's upgrades, not the stun, wet, shock or void that the trap fell under: those would
    // have ended with their time, and the rabbit would keep them for good.
    [Theory]
    [InlineData(状态枚举.眩晕)]
    [InlineData(状态枚举.潮湿)]
    [InlineData(状态枚举.感电)]
    [InlineData(状态枚举.虚无)]
    public void ARabbitTakesItsTrapsUpgradesButNotTheStatusesItFellUnder(状态枚举 status)
    {
        Carrying<词条_100216_狡兔三窟_玩家>();
        var trap = Trap(3);
        (trap.Attack.变化百分比攻击力, trap.Attack.变化攻击速度, trap.Attack.变化百分比攻击速度) = (0.5f, 1f, 0.25f);
        // The status is laid on after the upgrades are set, so the trap dies with both mixed into
        // its attributes and the perk has to tell them apart.
        trap.Inflict(status, 0.3f, 5f);
        // Here the trap falls by losing its health, not through the Kill helper, so the ordinary
        // death runs with the status still on it.
        trap.Health = 0f;
        Frames(2);

        var rabbit = Assert.Single(CopiesOf(Slots.精英特种兔)).Require<模块_攻击属性>();
        // The flat attack-speed change arrives doubled, from 1 to 2, while the two percentage
        // changes are copied as they were.
        Assert.Equal((0.5f, 2f, 0.25f), (rabbit.变化百分比攻击力, rabbit.变化攻击速度, rabbit.变化百分比攻击速度));
    }

    [Fact]
    public void AFullWarrenStrengthensEveryRabbitInsteadAndFallenRabbitsLeaveRoom()
    {
        var perk = Carrying<词条_100216_狡兔三窟_玩家>().Owner.Require<词条_100216_狡兔三窟_玩家>();
        for (var i = 0; i < 30; i++)
        {
            Kill(Trap(5));
        }

        Frames();
        var warren = CopiesOf(Slots.永久精英特种兔);
        Assert.Equal(30, warren.Count);
        // With 30 rabbits standing, one more trap makes no new rabbit and gives those present 0.2
        // attack instead.
        Kill(Trap(5));
        Frames();
        Assert.Equal(30, CopiesOf(Slots.永久精英特种兔).Count);
        Assert.All(warren, rabbit => Assert.Equal(0.2f, rabbit.Require<模块_攻击属性>().变化百分比攻击力, 0.0001f));

        // A destroyed rabbit is neither counted nor strengthened.
        warren[0].Destroy();
        Frames();
        // One place is free again, so this death fills it. Both the field and the perk's own list
        // return to 30, and the list no longer holds the destroyed rabbit.
        Kill(Trap(5));
        Frames();
        Assert.Equal(30, CopiesOf(Slots.永久精英特种兔).Count);
        Assert.Equal(30, perk.存在无人机列表.Count);
        Assert.All(perk.存在无人机列表, rabbit => Assert.True(rabbit.IsAlive));
    }

    /// <summary>
    /// Carrier and trap both belong to the client, so ownership cannot be what prevents the rabbit;
    /// the machine's role does.
    /// </summary>
    [Fact]
    public void OnAClientTrapDeathsMakeNoRabbits()
    {
        GoOnline(联机状态.客户端);
        Carrying<词条_100216_狡兔三窟_玩家>(Basics(basics => basics.所属玩家 = 联机状态.客户端));
        var trap = Trap(3);
        trap.Owner.Require<模块_基本属性>().所属玩家 = 联机状态.客户端;
        Kill(trap);
        Frames();

        Assert.Empty(CopiesOf(Slots.精英特种兔));
    }

    [Fact]
    public void OnTheHostAPartnersFallenTrapLeavesARabbitOfThePartnersThatCountsAsPlaced()
    {
        // The plain template has no synchronising component, so this test replaces the slot before
        // the trap dies. The new rabbit must name the partner as its owner and be flagged to count
        // as a placement.
        Slots.精英特种兔 = new Template("test shared rabbit", made => Modules(made).With<联机_单位属性同步>());
        GoOnline(联机状态.主机端);
        Carrying<词条_100216_狡兔三窟_玩家>(Basics(basics => basics.所属玩家 = 联机状态.客户端));
        var trap = Trap(3);
        trap.Owner.Require<模块_基本属性>().所属玩家 = 联机状态.客户端;
        Kill(trap);
        Frames();

        var sync = Assert.Single(CopiesOf(Slots.精英特种兔)).Require<联机_单位属性同步>();
        Assert.Equal((联机状态.客户端, true), (sync.所属玩家, sync.是否触发单位放置));
    }

    // 100217

    [Theory]
    [InlineData(单位分类枚举.战士, false, 6f)]
    [InlineData(单位分类枚举.炮台, false, 4f)]
    [InlineData(单位分类枚举.战士, true, 2f)]
    public void PoisonGrowsWithHealthOnceAndWarriorsAlsoGainABasePoison(单位分类枚举 category, bool invincible, float poison)
    {
        // With 1000 health the turret gains 4 poison. A warrior has 2 more as its base, making 6,
        // and an invincible warrior keeps only those 2.
        var unit = Unit(Basics(basics => (basics.单位分类, basics.生命值, basics.是否无敌) = (category, 1000f, invincible)));
        unit.Owner.Add<词条_100217_绝命兔师>();
        Seconds(0.7f);

        Assert.Equal(poison, unit.Profile[状态枚举.中毒].变化属性效果.X, 0.0001f);
    }

    // 100218

    [Fact]
    public void ACanPlacedByEitherPlayerRaisesTheRunsHealthOnTheCarriersMachine()
    {
        Carrying<词条_100218_绝命兔师_禽甲>();
        var health = Partners.全局加成.全局生命值加成;
        // The same kind of can is reported once for each player, and each report adds 0.02 to the
        // run's health bonus. Unit 25, placed afterwards, must add nothing, which leaves 0.04.
        foreach (var player in (联机状态[])[联机状态.未联机, 联机状态.客户端])
        {
            Partners.战斗事件.触发_单位放置(Unit(Basics(basics => basics.ID = 26), x: 2f).Owner, player);
        }

        Partners.战斗事件.触发_单位放置(Unit(Basics(basics => basics.ID = 25), x: 3f).Owner, 联机状态.未联机);
        Assert.Equal(health + 0.04f, Partners.全局加成.全局生命值加成, 0.0001f);
    }

    // The host's copy of a partner's hero carries the partner's perk, whose bonus belongs to the partner's own run.
    [Theory]
    [InlineData(联机状态.主机端, 0f)]
    [InlineData(联机状态.客户端, 0.02f)]
    public void InCoopACanRaisesTheRunsHealthOnlyOnTheMachineOfTheCarriersPlayer(联机状态 machine, float raise)
    {
        GoOnline(machine);
        Carrying<词条_100218_绝命兔师_禽甲>(Basics(basics => basics.所属玩家 = 联机状态.客户端));
        // Read after the carrier is in place, so the comparison covers only what the can adds.
        var health = Partners.全局加成.全局生命值加成;
        Partners.战斗事件.触发_单位放置(Unit(Basics(basics => basics.ID = 26), x: 2f).Owner, 联机状态.客户端);

        Assert.Equal(health + raise, Partners.全局加成.全局生命值加成, 0.0001f);
    }

    // 100246

    [Fact]
    public void ACansFallGivesABurstThatEndsFiveSecondsAfterItsFirstCan()
    {
        var hero = Carrying<词条_100246_兔子蹬鹰_玩家>();
        hero.Attack.变化百分比攻击力 = 1f;
        // The step is 40 percent of the bonus at that moment: 1 becomes 1.4, and the second can
        // turns 1.4 into 1.96.
        Kill(Unit(Basics(basics => basics.ID = 26), x: 2f));
        Assert.Equal(1.4f, hero.Attack.变化百分比攻击力, 0.0001f);
        Seconds(2f);
        Kill(Unit(Basics(basics => basics.ID = 26), x: 2f));
        Assert.Equal(1.96f, hero.Attack.变化百分比攻击力, 0.0001f);
        // This is 5.1 seconds after the first can but only 3.1 after the second, and both steps
        // are already gone.
        Seconds(3.1f);
        Assert.Equal(1f, hero.Attack.变化百分比攻击力, 0.0001f);
        // Passes the moment five seconds after the second can. The bonus must still be 1, so the
        // burst is not taken off a second time.
        Seconds(2.1f);
        Assert.Equal(1f, hero.Attack.变化百分比攻击力, 0.0001f);
    }

    /// <summary>
    /// Forty percent of 0.5 or 0.9 would be 0.2 or 0.36, and both are raised to 0.4. A bonus of 2
    /// exceeds that floor and gives 0.8.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.4f)]
    [InlineData(0.5f, 0.4f)]
    [InlineData(0.9f, 0.4f)]
    [InlineData(2f, 0.8f)]
    public void ACansBurstIsFortyPercentOfTheAttackBonusButNeverLessThanFortyPercent(float bonus, float step)
    {
        var hero = Carrying<词条_100246_兔子蹬鹰_玩家>();
        hero.Attack.变化百分比攻击力 = bonus;
        Kill(Unit(Basics(basics => basics.ID = 26), x: 2f));

        Assert.Equal(bonus + step, hero.Attack.变化百分比攻击力, 0.0001f);
    }

    [Fact]
    public void EveryTwentyStatusesOnFallenEnemiesDropACanAtEachRabbitHero()
    {
        var can = ListCan();
        var hero = Carrying<词条_100246_兔子蹬鹰_玩家>(Hero<词条_100191_八酱兔>());
        // A second rabbit hero without the perk still gets a can, and the next unit, a hero
        // without the rabbit kit, does not. Two cans at the tenth kill therefore mean one per
        // rabbit.
        Unit(Hero<词条_100191_八酱兔>(), x: -3f);
        Unit(made => made.With<模块_基本属性>(basics => basics.单位定位列表.Add(单位定位枚举.玩家)), x: -5f);
        for (var kill = 1; kill <= 10; kill++)
        {
            KillBurningPoisonedEnemy();
            Assert.Equal(kill < 10 ? 0 : 2, CopiesOf(can).Count);
        }

        // Ten kills with two statuses each use up the twenty exactly, so nothing is carried over.
        Assert.Equal(0, hero.Owner.Require<词条_100246_兔子蹬鹰_玩家>().累计次数);
    }

    [Fact]
    public void OnTheHostThePartnersRabbitCountsStatusesAndDropsItsCans()
    {
        GoOnline(联机状态.主机端);
        var can = ListCan();
        var partner = Rabbit(联机状态.客户端, carriesPerk: true);
        for (var kill = 1; kill <= 10; kill++)
        {
            KillBurningPoisonedEnemy();
        }

        Assert.Single(CopiesOf(can));
        Assert.Equal(0, partner.Owner.Require<词条_100246_兔子蹬鹰_玩家>().累计次数);
    }

    /// <summary>
    /// The total stays at two cans whether one or both rabbits carry the perk. Two carriers must
    /// not double the drop, and a lone carrier must still serve the other player's rabbit.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OnTheHostEachRabbitTakesOneCanForEveryTwentyStatusesWhicheverPlayersCarryThePerk(bool host, bool partner)
    {
        GoOnline(联机状态.主机端);
        var can = ListCan();
        Rabbit(联机状态.主机端, host);
        Rabbit(联机状态.客户端, partner, x: -3f);
        for (var kill = 1; kill <= 10; kill++)
        {
            KillBurningPoisonedEnemy();
        }

        Assert.Equal(2, CopiesOf(can).Count);
    }

    /// <summary>A plain can in the library's place for unit 26.</summary>
    private Template ListCan()
    {
        var can = new Template("test can", made => Modules(made));
        // Existing entries for ID 26 go first, so a lookup by that ID can only find the test's
        // can.
        Partners.单位库.单位列表.RemoveAll(entry => entry.id == 26);
        Partners.单位库.单位列表.Add(new dw单位库.单位单元 { id = 26, 单位预制体 = can });
        return can;
    }

    /// <summary>
    /// The owner is set first and the hero's own setup then runs on the same object. The flag
    /// decides only whether the perk is added; both forms are rabbit heroes.
    /// </summary>
    private Probe Rabbit(联机状态 player, bool carriesPerk, float x = 0f)
    {
        Action<SceneObject> rabbit = made => Hero<词条_100191_八酱兔>()(made
            .With<模块_基本属性>(basics => basics.所属玩家 = player));
        return carriesPerk ? Carrying<词条_100246_兔子蹬鹰_玩家>(rabbit, x) : Unit(rabbit, x: x);
    }

    /// <summary>Kills an enemy that burns and is poisoned: two statuses towards the next can.</summary>
    private void KillBurningPoisonedEnemy()
    {
        var enemy = Enemy(6f);
        enemy.Inflict(状态枚举.灼烧, 1f, 10f);
        enemy.Inflict(状态枚举.中毒, 1f, 10f);
        // The event has no killer and must come before the enemy is destroyed, because the perk
        // counts the statuses still on it.
        Partners.战斗事件.触发_单位击杀(null, enemy.Owner);
        enemy.Owner.Destroy();
        Frames();
    }

    // Every enemy's death is counted, among a battle's hundreds.
    [Fact]
    public void CountingAFallenEnemysStatusesAllocatesNothing()
    {
        var perk = Rabbit(联机状态.未联机, carriesPerk: true).Owner.Require<词条_100246_兔子蹬鹰_玩家>();
        var enemy = Enemy(6f);
        enemy.Inflict(状态枚举.灼烧, 1f, 10f);
        enemy.Inflict(状态枚举.中毒, 1f, 10f);

        Assert.Equal(0, Allocated(() => Partners.战斗事件.触发_单位击杀(null, enemy.Owner)));
        // Each call counts two statuses, so a count above zero proves that the measured call did
        // the counting and did not return early.
        Assert.Equal(10, perk.累计次数);
    }

    // 100222

    [Fact]
    public void APlacedWarriorTakesAFifthOfEveryGorillaAndAPlacedCaptainFightsOnItsOwn()
    {
        Carrying<词条_100222_猩猩相吸>();
        var captain = Unit(Basics(basics =>
        {
            (basics.ID, basics.单位分类) = (997, 单位分类枚举.战士);
            (basics.生命值, basics.生命再生, basics.格挡值, basics.抗性) = (1009f, 7.5f, 12f, 0.3f);
        }), x: 2f);
        (captain.Attack.攻击力, captain.Attack.是否被动攻击) = (55f, false);
        // The authored attack was changed after the unit was built, so the current value must be
        // worked out again before the warrior can take its fifth, 11 of 55.
        captain.Attack.运算攻击力();
        var warrior = Unit(Basics(basics => basics.单位分类 = 单位分类枚举.战士), x: 3f);
        var before = warrior.Owner.Require<模块_基本属性>();
        // Taken before the placement events, since the same module is read again afterwards and
        // would otherwise be compared with itself.
        var (cap, block, resistance, attack) = (before.当前生命值上限, before.当前格挡值, before.当前抗性, warrior.Attack.当前攻击力);
        Partners.战斗事件.触发_单位放置(warrior.Owner, 联机状态.未联机);
        Partners.战斗事件.触发_单位放置(captain.Owner, 联机状态.未联机);

        Assert.Equal(cap + 201f, before.当前生命值上限, 0.01f);
        Assert.Equal(1f, before.当前生命再生, 0.01f);
        Assert.Equal(block + 2f, before.当前格挡值, 0.01f);
        Assert.Equal(resistance + 0.06f, before.当前抗性, 0.001f);
        Assert.Equal(attack + 11f, warrior.Attack.当前攻击力, 0.01f);
        // The captain's own placement switches it to attacking by itself, which was turned off
        // above.
        Assert.True(captain.Attack.是否被动攻击);
    }

    // 100223

    [Fact]
    public void TheGorillaEatsTheNearestFriendEveryTenSecondsAndGoesHungryWithoutOne()
    {
        var gorilla = Unit(Basics(basics => (basics.ID, basics.单位分类) = (996, 单位分类枚举.战士)));
        var army = gorilla.Owner.Add<词条_100223_猩猩军队>();
        var near = Unit(Basics(basics => basics.生命值 = 200f), x: 2f);
        var far = Unit(x: 3f);
        // The closest unit is marked as one that cannot be devoured, so the gorilla has to pass it
        // over and take the friend at 2.
        Unit(Basics(basics => basics.单位定位列表.Add(单位定位枚举.不可吞噬单位)), x: 1f);
        var cap = gorilla.Owner.Require<模块_基本属性>().当前生命值上限;
        // Stops just short of the tenth second to show that nothing is eaten early; the next wait
        // crosses it.
        Seconds(9.9f);
        Assert.Contains(near.Owner.Require<模块_基本属性>(), 世界事件系统.场上所有单位);
        Seconds(0.7f);

        Assert.Contains("死亡触发", near.Heard);
        Assert.DoesNotContain(near.Owner.Require<模块_基本属性>(), 世界事件系统.场上所有单位);
        Assert.Contains(far.Owner.Require<模块_基本属性>(), 世界事件系统.场上所有单位);
        // The meal had 200 health and raises the cap by 50, and attack goes from 20 to 28.
        Assert.Equal(cap + 50f, gorilla.Owner.Require<模块_基本属性>().当前生命值上限, 0.01f);
        Assert.Equal(20f + 8f, gorilla.Attack.当前攻击力, 0.01f);
        Assert.False(army.是否处于饥饿状态);

        // An invincible friend is still eaten, but it adds nothing to the health cap.
        far.Owner.Require<模块_基本属性>().是否无敌 = true;
        Seconds(10f);
        Assert.Contains("死亡触发", far.Heard);
        Assert.Equal(cap + 50f, gorilla.Owner.Require<模块_基本属性>().当前生命值上限, 0.01f);
        Seconds(10f);
        Assert.True(army.是否处于饥饿状态);
        // After two meals and a turn with nobody left to eat, attack stands two steps of 8 above
        // its base, while the cap has grown only once.
        Assert.Equal(20f + 8f + 8f, gorilla.Attack.当前攻击力, 0.01f);
    }

    // 100225

    [Theory]
    [InlineData(996, 225f, 2f)]
    [InlineData(42, 50f, 1f)]
    [InlineData(18, 900f, 3f)]
    public void AnApesBulletsGrowWithItsAttack(int id, float attack, float scale)
    {
        var ape = Carrying<词条_100225_并肩作战_禽甲>(Basics(basics => basics.ID = id));
        ape.Attack.攻击力 = attack;
        // Brings the current attack in line with the value just assigned, so the shot is sized
        // from it. The rows change the unit ID along with the attack, so together they do not
        // describe one curve for a single ape.
        ape.Attack.运算攻击力();
        Enemy(3f);
        Volleys(ape, 1);

        Assert.Equal(scale, ape.Gun.LastShot!.Owner.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// Two kills are reported, one by unit 42 and one by unit 5, both carrying the perk. The goose
    /// gains 1 and not 2, so the killer's ID decides.
    /// </summary>
    [Fact]
    public void AnApesKillGivesEveryGooseHeroAPointOfAttackAndAnotherUnitsNothing()
    {
        var goose = Unit(Hero<词条_100192_阿璞鹅>(), x: -3f);
        var attack = goose.Attack.当前攻击力;
        Carrying<词条_100225_并肩作战_禽甲>(Basics(basics => basics.ID = 42)).Owner.Send(消息.击杀判断, Vector2.Zero);
        Carrying<词条_100225_并肩作战_禽甲>(Basics(basics => basics.ID = 5), x: 2f).Owner.Send(消息.击杀判断, Vector2.Zero);

        Assert.Equal(attack + 1f, goose.Attack.当前攻击力, 0.001f);
    }

    // A kill walks the field for the heroes or companions that it strengthens, and copies none of it.
    [Theory]
    [InlineData(typeof(词条_100225_并肩作战_禽甲))]
    [InlineData(typeof(词条_100224_并肩作战))]
    [InlineData(typeof(词条_100234_亲自出击))]
    public void AKillThatStrengthensTheFieldAllocatesNothing(Type perk)
    {
        var goose = Unit(Hero<词条_100192_阿璞鹅>(), x: -3f);
        var raccoon = Unit(made => Hero<词条_100207_浣熊老板>()(made.With<词条_100207_浣熊老板>(kit => kit.Enabled = false)), x: -4f);
        var companion = Unit(Basics(basics => basics.ID = 18), x: 3f);
        // The bystanders make the field large enough for a copy of its unit list to show up as an
        // allocation.
        for (var other = 0; other < 20; other++)
        {
            Unit(x: 5f + other);
        }

        // One killer is given the ID, category and position marks together, so the same setup
        // serves all three perks.
        var killer = Unit(Basics(basics =>
        {
            (basics.ID, basics.单位分类) = (42, 单位分类枚举.巢穴);
            basics.单位定位列表.Add(单位定位枚举.召唤物);
        }));
        killer.Owner.Add(perk);
        Frames();
        var before = (goose.Attack.当前攻击力, raccoon.Profile.变化暴击倍率, companion.Attack.变化百分比攻击力);

        Assert.Equal(0, Allocated(() => killer.Owner.Send(消息.击杀判断, Vector2.Zero)));
        // Each perk strengthens its own target, so a change in any one of the three values shows
        // that the kill did its work.
        Assert.NotEqual(before, (goose.Attack.当前攻击力, raccoon.Profile.变化暴击倍率, companion.Attack.变化百分比攻击力));
    }

    // 100237, 100249

    [Fact]
    public void EveryTenthShotExplodesAndTheNextOneIsCleanedOfIt()
    {
        var hero = Carrying<词条_100237_爆炸币>();
        Assert.Equal(0.4f, hero.Attack.变化百分比攻击速度, 0.0001f);
        // One shot object stands in for the bullet of every volley. Reusing it is what lets the
        // eleventh volley show that the mark of the tenth has been removed.
        var shot = hero.Owner.Add<模块_伤害精灵>();
        var perk = hero.Owner.Require<词条_100237_爆炸币>();
        hero.Owner.Add<模块_玩家_攻击>().生成的子弹 = shot.Owner;
        for (var volley = 1; volley <= 11; volley++)
        {
            hero.Owner.Send(消息.攻击发动);
            Assert.Equal(volley == 10, shot.伤害数据.是否爆炸);
            Assert.Equal(volley == 10, shot.触发召唤物.Contains(Slots.爆炸_继承伤害));
        }

        // The count starts over after the tenth shot, so the eleventh leaves it at 1.
        Assert.Equal(1, perk.当前触发次数);
    }

    [Fact]
    public void EveryTenthKillDropsASmallCoinWhereTheVictimFell()
    {
        var hero = Carrying<词条_100249_富富币>();
        for (var kill = 1; kill <= 20; kill++)
        {
            hero.Owner.Send(消息.击杀判断, new Vector2(5f, kill));
            Frames();
            // Integer division gives the expected count: 0 up to the ninth kill, 1 from the tenth
            // and 2 at the twentieth.
            Assert.Equal(kill / 10, CopiesOf(Slots.掉落_货币小).Count);
        }

        // The victim's Y equals the number of the kill, so the lowest coin must lie at 10, where
        // the tenth victim fell.
        Assert.Equal(new Vector2(5f, 10f), CopiesOf(Slots.掉落_货币小).OrderBy(coin => coin.Position.Y).First().Position);
    }
}
