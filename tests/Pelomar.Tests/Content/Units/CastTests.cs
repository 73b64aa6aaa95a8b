/*
 * Tests single units, their upgrades and the upgrade cards in a real level. Most tests place units
 * in the Sparring ring with upgrade ids, let game time run, and then read health, components or
 * the living root objects. Others go through the pools of upgrades that 获取单位词缀列表 or 升级方案列表 gives
 * and collect each breach in a list, so one failure names them all. The last tests compare card
 * texts with the numbers and unit names in play. Time matters throughout: an upgrade takes effect
 * only after some frames, and what one trial leaves on the field must be destroyed before the
 * next.
 */
using System.Text.RegularExpressions;
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The units whose ways are put together in their recipes, in a real level.</summary>
public sealed class CastTests : WorldTest
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so the ring and its field are
    /// not shared between tests.
    /// </summary>
    private readonly Sparring ring;

    public CastTests() => ring = new Sparring(Game).Quiet();

    [Fact]
    public void ABarrelBlowsUpWithItsUpgradedAttack()
    {
        // The barrel gets 0.6 seconds to settle with its upgrade before an enemy appears on the
        // same spot and sets it off.
        var barrel = Sparring.Place(Traps.炸弹桶, ring.Front, AttackUpgrades.利刃武装.id);
        Seconds(0.6f);
        var enemy = Sparring.Target(Enemies.蘑菇怪, ring.Front);
        Seconds(1f);

        Assert.False(barrel.IsAlive);
        // The blast deals 1.2 times the attack figure, which can still be read from the barrel's
        // module after it has fallen.
        Assert.Equal(barrel.Require<模块_攻击属性>().攻击力 * 1.2f, Lost(enemy), 0.1f);
    }

    /// <summary>
    /// The nest pays two power once, from 10 to 8. After 40 seconds only one living object may have
    /// the upgrade's component; had the troops inherited it, there would be one for each and more
    /// gatling wasps.
    /// </summary>
    [Fact]
    public void AWaspNestWithTheGatlingWaspKeepsOneOfThemForTwoPowerAndItsTroopsTakeNeither()
    {
        模块_玩家_动力.当前动力 = 10f;
        Sparring.Place(Nests.黄蜂巢穴, ring.Front, SpawnUpgrades.加特林黄蜂.id);
        Frames();
        Assert.Equal(8f, 模块_玩家_动力.当前动力, 0.5f);
        Seconds(40f);

        var roots = SceneObject.Roots().Where(root => root.IsAlive).ToList();
        Assert.Single(roots, root => root.Template == Summons.加特林黄蜂);
        Assert.Single(roots, root => root.Has<词条_237_加特林黄蜂>());
        // Ordinary wasps must be there too, or the two counts above would say nothing about
        // inheritance.
        Assert.Contains(roots, root => root.Template == Summons.机械黄蜂);
    }

    /// <summary>
    /// The nest and its troops are each hit once for 1 damage. The guards share the troops'
    /// template, so the count must rise by exactly four; each troop that had inherited the upgrade
    /// would add four more.
    /// </summary>
    [Fact]
    public void AWaspNestCallsOutItsFourGuardsOnItsFirstHitAndItsTroopsCallNone()
    {
        var nest = Sparring.Place(Nests.黄蜂巢穴, ring.Front, HurtTriggerUpgrades.蜜蜂禁军.id);
        Seconds(20f);
        static List<SceneObject> Wasps() => SceneObject.Roots().FindAll(root => root.IsAlive && root.Template == Summons.机械黄蜂);
        // Held as a list from before the hits, because Wasps searches anew at each call and would
        // then include the guards.
        var troops = Wasps();
        Assert.NotEmpty(troops);
        foreach (var unit in troops.Append(nest.Owner))
        {
            unit.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 1f });
        }

        Frames();
        Assert.Equal(troops.Count + 4, Wasps().Count);
    }

    /// <summary>
    /// Four upgrades that pay on arrival are given to one nest, which then hatches ants for 40
    /// seconds. Three are checked by their component, which only one living object may have, and
    /// the fourth by what it calls up: two termites, where an ant that inherited it would bring
    /// more.
    /// </summary>
    [Fact]
    public void AnAntNestPaysAsItArrivesAndItsTroopsDoNotPayAgain()
    {
        模块_玩家_动力.当前动力 = 20f;
        int[] payouts =
            [EconomyUpgrades.资源转化.id, EconomyPerks.加盟店.id, EconomyPerks.比特币.id, ArrivalUpgrades.拆必腐.id];
        Sparring.Place(Nests.蚂蚁巢穴, ring.Front, payouts);
        Seconds(40f);

        var roots = SceneObject.Roots().Where(root => root.IsAlive).ToList();
        Assert.Contains(roots, root => root.Template == Summons.机械蚂蚁);
        Assert.Single(roots, root => root.Has<词条_222_资源转化>());
        Assert.Single(roots, root => root.Has<词条_412_加盟店>());
        Assert.Single(roots, root => root.Has<词条_495_比特币>());
        Assert.Equal(2, roots.Count(root => root.Template == TriggerSummons.强壮的机械白蚁));
    }

    [Fact]
    public void TheMantisTurnsIntoABladeOnceAndTheBladeKeepsItsUpgradeWithoutTurningAgain()
    {
        var mantis = Sparring.Place(Warriors.护卫螳螂, ring.Front, SpawnUpgrades.轴承超频.id);
        Sparring.Dummy(Enemies.蘑菇怪, ring.Front + new Vector2(1f, 0f));
        SceneObject? blade = null;
        // Waits up to 20 seconds in steps of half a second and stops as soon as the blade is
        // there, so that the six seconds below are counted from soon after the change.
        for (var wait = 0; wait < 40 && blade is null; wait++)
        {
            Seconds(0.5f);
            blade = SceneObject.Roots().Find(root => root.IsAlive && root.Template == SpawnSummons.螳螂刀片_活动);
        }

        Assert.False(mantis.IsAlive);
        Assert.NotNull(blade);
        Seconds(6f);
        Assert.True(blade.IsAlive);
        Assert.True(blade.Has<词条_228_轴承超频>());
        // Six seconds later there is still one blade and it is the same one. A blade that turned
        // again would have died or left a second.
        Assert.Single(SceneObject.Roots(), root => root.IsAlive && root.Template == SpawnSummons.螳螂刀片_活动);
    }

    /// <summary>
    /// The blow is far above any health the mech has, so it dies from one message. The pilot is a
    /// separate unit with its own template, so the upgrade and the full health are checked on the
    /// new object and not on the mech.
    /// </summary>
    [Fact]
    public void AKillingBlowBreaksTheCatfishMechAndItsPilotClimbsOutAtOnceWithTheMechsUpgrade()
    {
        // These units are fetched from the library by id, 127 for the mech and 1061 for its pilot.
        var mech = Sparring.Place(Partners.单位库.获取单位(127)!, ring.Front, SpawnUpgrades.轴承超频.id);
        Seconds(0.5f);
        mech.Owner.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 9_999_999f });
        Seconds(0.5f);

        var pilot = Assert.Single(SceneObject.Roots(), root => root.IsAlive && root.Template == Partners.单位库.获取单位(1061));
        Assert.False(mech.IsAlive);
        Assert.True(pilot.Has<词条_228_轴承超频>());
        Assert.Equal(pilot.Require<模块_基本属性>().当前生命值上限, pilot.Require<模块_基本属性>().当前生命值);
    }

    [Fact]
    public void AnUpgradeIsNotOfferedWhereItCouldNotWorkOrWouldGiveTwice()
    {
        // The summer swap changes the troop of the common nest skill, which the spider nest has not; what hatches
        // from an egg would take a module and improve the base car again; each troop would cost the base car as it
        // fell; the bond's speed goes to its unit, which has no gun of its own; the snail's shell would call another
        // gorilla; what the snail grows into would call four more guard wasps on its first hit, give the heroes their
        // attack or their rage bonus, spend power, drop power, drop coins, or raise statues again, what the chick
        // hatches into would refund its power again, and what an egg hatches into would quicken the whole field a
        // second time; a hatched turret takes none of the upgrades that an egg keeps for itself.
        // A brood that a nest merely calls up, as the crow's grave's, takes none of its nest's upgrades. The shots of a
        // burst set off no burst of the unit's own, so a gun whose shot is followed by missiles or a salvo would fire
        // those weaker and no more often; one big missile in place of the burst squirrel's ten shots would leave it a
        // seventh of its damage. A change to each shot just fired finds no shot in the ladybug's blast. The
        // medic bee tower's honey splashes where it hits and turns into a healing bee on a crit; another unit's bullet
        // would do neither. What a phantom, the mimic, a snail or the catfish mech turns into would drop the coins for
        // its cost again, raise the franchise's statues again, strengthen the coin pushers again, eat a second chick
        // turret or friend, steal from the ice works again, call a second super ape, or give the friends about it their
        // block again.
        (词条数据模板 Upgrade, Template Unit)[] refused =
        [
            (BulletUpgrades.拳击枪, PatternUnits.回血蜜蜂塔), (BulletUpgrades.骨粉, PatternUnits.回血蜜蜂塔),
            (BulletUpgrades.中级进化, PatternUnits.回血蜜蜂塔), (BulletUpgrades.强化碎片, PatternUnits.回血蜜蜂塔),
            (BulletUpgrades.泡泡光线, PatternUnits.回血蜜蜂塔), (BulletUpgrades.地震拳, PatternUnits.回血蜜蜂塔),
            (ShotUpgrades.鲨鱼贷, PatternUnits.回血蜜蜂塔),
            (ShotUpgrades.三连发, PatternUnits.蜜蜂导弹巢), (ShotUpgrades.三连发, PatternUnits.连发松鼠),
            (ShotUpgrades.超大蜜蜂导弹, PatternUnits.连发松鼠),
            (ShotUpgrades.致命一击, SupportUnits.赤甲瓢虫), (ShotUpgrades.双头鸟狡诈护符, SupportUnits.赤甲瓢虫),
            (AttackTriggerUpgrades.偷袭, SupportUnits.赤甲瓢虫), (AttackTriggerUpgrades.八瓣之力, SupportUnits.赤甲瓢虫),
            (AttackTriggerUpgrades.节能灯, SupportUnits.赤甲瓢虫),
            (TriggerUpgrades.夏天来袭, Nests.蜘蛛巢穴), (BaseCarModules.猛击貘块, Hatchers.空投甲虫蛋),
            (AttackUpgrades.利刃武装, SpawnUnits.乌鸦墓碑), (StatusUpgrades.涂毒, SpawnUnits.克拉肯),
            (BaseCarModules.尖头螺丝, Hatchers.钢铁蜗牛), (DeathUpgrades.任务核心, Nests.蚂蚁巢穴),
            (AuraUpgrades.羁绊之力, Nests.蚂蚁巢穴), (AuraUpgrades.羁绊之力, Hatchers.空投甲虫蛋),
            (ArrivalUpgrades.机械降猩, Hatchers.钢铁蜗牛), (CountedUpgrades.罐头房, Hatchers.钢铁蜗牛),
            (EconomyPerks.动力置换, Hatchers.钢铁蜗牛), (EconomyPerks.黄金龙储备, Hatchers.钢铁蜗牛),
            (EconomyPerks.资源利用, Specials.鸡蛋), (EconomyPerks.甜品经济, Hatchers.钢铁蜗牛),
            (BaseCarModules.周瑜打黄盖, Hatchers.钢铁蜗牛),
            (CountedUpgrades.相对论, Specials.鸡蛋), (CountedUpgrades.相对论, Hatchers.空投甲虫蛋),
            (BulletUpgrades.节能, Hatchers.钢铁蜗牛), (HurtTriggerUpgrades.蜜蜂禁军, Hatchers.钢铁蜗牛),
            (HurtTriggerUpgrades.最后的波纹, Hatchers.钢铁蜗牛),
            (EconomyUpgrades.资源转化, Turrets.幻影炮台), (EconomyUpgrades.资源转化, Specials.百变章鱼),
            (EconomyPerks.加盟店, Turrets.幻影炮台), (EconomyPerks.加盟店, Warriors.幻影战士),
            (EconomyPerks.比特币, Turrets.幻影炮台), (EconomyPerks.比特币, Warriors.鲇鱼机甲),
            (SpawnUpgrades.吞噬模板, Turrets.幻影炮台), (SpawnUpgrades.吞噬_禽甲默认, Guards.幻影守卫),
            (SpawnUpgrades.吞噬_禽甲默认, Warriors.鲇鱼机甲), (ScanUpgrades.冰屋窃贼, Turrets.幻影炮台),
            (ScanUpgrades.七的意志, Warriors.幻影战士), (ScanUpgrades.七的意志, Warriors.鲇鱼机甲),
            (ScanUpgrades.狐假狮威, Guards.幻影守卫), (ScanUpgrades.狐假狮威, Hatchers.钢铁蜗牛),
        ];
        (词条数据模板 Upgrade, Template Unit)[] offered =
        [
            (TriggerUpgrades.夏天来袭, Nests.蚂蚁巢穴), (BaseCarModules.猛击貘块, Guards.铁甲龟),
            (DeathUpgrades.任务核心, Turrets.喷水鱼), (CountedUpgrades.罐头房, Guards.铁甲龟),
            (EconomyPerks.动力置换, Guards.铁甲龟), (EconomyPerks.黄金龙储备, Guards.铁甲龟),
            (EconomyPerks.资源利用, Guards.铁甲龟), (EconomyPerks.甜品经济, Guards.铁甲龟),
            (BaseCarModules.周瑜打黄盖, Guards.铁甲龟),
            (ShotUpgrades.三连发, Turrets.小鸡炮台), (ShotUpgrades.致命一击, Turrets.长颈鹿狙击塔),
            (BulletUpgrades.拳击枪, Turrets.小鸡炮台), (ShotUpgrades.三连发, PatternUnits.回血蜜蜂塔),
            (ShotUpgrades.超大蜜蜂导弹, Turrets.长颈鹿狙击塔), (CountedUpgrades.相对论, Turrets.喷水鱼),
            (CountedUpgrades.相对论, Hatchers.蝌蚪缸),
            (BulletUpgrades.节能, Guards.铁甲龟), (HurtTriggerUpgrades.蜜蜂禁军, Guards.铁甲龟),
            (HurtTriggerUpgrades.蜜蜂禁军, Nests.黄蜂巢穴), (HurtTriggerUpgrades.最后的波纹, Guards.铁甲龟),
            (EconomyUpgrades.资源转化, Guards.铁甲龟), (EconomyPerks.加盟店, Turrets.喷水鱼),
            (EconomyPerks.比特币, Turrets.喷水鱼), (SpawnUpgrades.吞噬模板, Turrets.喷水鱼),
            (SpawnUpgrades.吞噬_禽甲默认, Warriors.猢狲小兵), (ScanUpgrades.冰屋窃贼, Turrets.毒冰企鹅),
            (ScanUpgrades.七的意志, Warriors.猢狲小兵), (ScanUpgrades.狐假狮威, Guards.铁甲龟),
        ];

        Assert.All(refused, pair => Assert.DoesNotContain(pair.Upgrade.id, Offered(pair.Unit)));
        // The second list guards the first: an upgrade that had dropped out of the pools
        // altogether would also pass as refused, so many of those refused above must still be
        // offered to some other unit.
        Assert.All(offered, pair => Assert.Contains(pair.Upgrade.id, Offered(pair.Unit)));

        // The pool is found by the id in the template's own module, so no unit has to be placed in
        // the level.
        static List<int> Offered(Template unit)
        {
            Partners.Get<cz升级词缀库>().获取单位词缀列表(unit.Get<模块_基本属性>()!.ID, out var upgrades);
            return [.. upgrades];
        }
    }

    /// <summary>
    /// Goes through the data alone, with no unit placed. An upgrade counts if one of its scripts
    /// derives from a type in arrivals. For a unit that turns into another, each such upgrade is a
    /// breach; for a nest, only those that its troops may inherit, which means those without 禁止继承.
    /// </summary>
    [Fact]
    public void NoUpgradeThatBringsCompanyAsItsUnitArrivesGoesWhereATroopOrHatchlingWouldBringItAgain()
    {
        Type[] arrivals = [typeof(StartSummonAffix), typeof(词条_122_百兽之王), typeof(词条_285_猫狗之交), typeof(词条_323_龙哥龙弟)];
        var plans = Partners.Get<cz升级词缀库>();
        var twice = new List<string>();
        // An entry may have no prefab or no basic module, which gives null here and is passed over
        // below.
        foreach (var core in Partners.Get<dw单位库>().单位列表.Select(entry => entry.单位预制体?.Get<模块_基本属性>()))
        {
            // What an egg turns into takes every upgrade; a nest's troop those that are not the nest's own.
            var turns = core is not null && new UnitProfile(core).Turns;
            // A unit that neither turns into another nor has troops cannot hand an upgrade on.
            if (core is null || !(turns || core.Owner.Has<NestSkill>()))
            {
                continue;
            }

            plans.获取单位词缀列表(core.ID, out var ids);
            foreach (var upgrade in ids.Distinct().Select(Partners.词缀库.获取词缀数据))
            {
                // Scripts are listed by name and looked up in the namespace of StartSummonAffix; a
                // name that gives no type there is skipped without a report.
                if (upgrade is not null && (turns || !upgrade.禁止继承) && upgrade.脚本名称列表.Exists(name =>
                    typeof(StartSummonAffix).Assembly.GetType($"{typeof(StartSummonAffix).Namespace}.{name}") is { } type
                    && arrivals.Any(type.IsAssignableTo)))
                {
                    twice.Add($"{core.Owner.Template?.Name}: {upgrade.id}");
                }
            }
        }

        Assert.Empty(twice);
    }

    /// <summary>
    /// The same search as for arrivals, but for upgrades that act as the unit falls, and over nests
    /// only. An inherited one would act again with each troop that fell, so one with an inheriting
    /// script must carry 禁止继承 or stay out of the nest's pool.
    /// </summary>
    [Fact]
    public void NoUpgradeThatLeavesUnitsBehindAsItsUnitFallsGoesToANestsTroops()
    {
        var plans = Partners.Get<cz升级词缀库>();
        var again = new List<string>();
        foreach (var core in Partners.Get<dw单位库>().单位列表.Select(entry => entry.单位预制体?.Get<模块_基本属性>()))
        {
            if (core is null || !core.Owner.Has<NestSkill>())
            {
                continue;
            }

            plans.获取单位词缀列表(core.ID, out var ids);
            foreach (var upgrade in ids.Distinct().Select(Partners.词缀库.获取词缀数据))
            {
                // IsAssignableTo also accepts DeathSummonAffix itself, not just the types that
                // derive from it.
                if (upgrade is not null && !upgrade.禁止继承 && upgrade.脚本名称列表.Exists(name =>
                    typeof(DeathSummonAffix).Assembly.GetType($"{typeof(DeathSummonAffix).Namespace}.{name}") is { } type
                    && type.IsAssignableTo(typeof(DeathSummonAffix))))
                {
                    again.Add($"{core.Owner.Template?.Name}: {upgrade.id}");
                }
            }
        }

        Assert.Empty(again);
    }

    /// <summary>
    /// The troops fall first and the nest after them, so that the spiders can be told apart: none
    /// may come from the troops, and then exactly two from the nest.
    /// </summary>
    [Fact]
    public void ASpiderHouseNestLeavesItsSpidersAsItFallsAndItsTroopsLeaveNone()
    {
        var nest = Sparring.Place(Nests.蚂蚁巢穴, ring.Front, DeathTriggerUpgrades.蜘蛛之家.id);
        Seconds(40f);
        static List<SceneObject> Spiders() =>
            SceneObject.Roots().FindAll(root => root.IsAlive && root.Template == Partners.引用器.预制体.机械蜘蛛);
        // Copied into a list, because the nest's own record of its troops may change as they fall.
        var troops = nest.Owner.Require<NestSkill>().当前存在召唤物.Where(troop => troop.IsAlive).ToList();
        Assert.NotEmpty(troops);
        troops.ForEach(troop => troop.Require<模块_基本属性>().当前生命值 = 0f);
        Seconds(0.5f);
        Assert.Empty(Spiders());

        nest.当前生命值 = 0f;
        Seconds(0.5f);
        Assert.Equal(2, Spiders().Count);
    }

    /// <summary>
    /// The reflection rises by a fixed 0.2 and by 0.05 for each point of the guard's regeneration,
    /// so a regeneration of 3 would add 0.35 in all.
    /// </summary>
    [Fact]
    public void AReflectingModuleCountsTheRegenerationThatItsGuardArrivesWith()
    {
        var before = ring.Car.当前反伤值;
        var guard = Sparring.Place(Guards.铁甲龟, ring.Front, BaseCarModules.周瑜打黄盖.id);
        Seconds(0.5f);

        // Shows that the regeneration from the upgrade is in place. Without it the sum below could
        // agree with a figure that left it out.
        Assert.True(guard.当前生命再生 >= 3f, $"regeneration {guard.当前生命再生}");
        Assert.Equal(before + 0.2f + (0.05f * guard.当前生命再生), ring.Car.当前反伤值, 0.001f);
    }

    [Fact]
    public void APiratesTreasureTakesItsScrewsSpeedBackFromTheHeroWhenItsTimeIsUp()
    {
        var speed = Partners.玩家!.Require<模块_攻击属性>();
        // Taken before the treasure is placed, since both the gain of 0.01 and its return are
        // measured against it.
        var before = speed.变化百分比攻击速度;
        var treasure = Sparring.Place(Specials.海盗宝藏, ring.Front, BaseCarModules.尖头螺丝.id);
        Seconds(1f);
        Assert.Equal(before + 0.01f, speed.变化百分比攻击速度, 0.0001f);

        // Long enough for the treasure's time to run out; that it is gone is checked first, as the
        // speed goes back only with it.
        Seconds(20f);
        Assert.False(treasure.IsAlive);
        Assert.Equal(before, speed.变化百分比攻击速度, 0.0001f);
    }

    /// <summary>
    /// Takes each trap that is set to a single use and places it once for each upgrade in its pool.
    /// The count must still be 1 after the upgrades have acted, otherwise the trap would outlast
    /// its first enemy.
    /// </summary>
    [Fact]
    public void NoUpgradeMakesATrapThatBreaksUnderItsFirstEnemyWaitForMore()
    {
        static int Uses(模块_基本属性 trap) => trap.Require<词条_100002_陷阱耐久>().当前经过值;

        // Keyed by unit id, so two plans for one unit, or a trap of this kind without a plan,
        // would stop the test with an exception.
        var pools = Partners.Get<cz升级词缀库>().升级方案列表.ToDictionary(pool => pool.炮台id, pool => pool.升级词缀id);
        var offers = AssetCatalogue.All<UnitListing>()
            .Where(unit => unit.Entry.单位预制体.Specimen.Get<词条_100002_陷阱耐久>() is { 设定经过值: 1 })
            .SelectMany(unit => pools[unit.Entry.id].Select(upgrade =>
                (Offer: $"{unit.Name} {upgrade}", Trap: Sparring.Place(unit.Entry.单位预制体, ring.Front, upgrade))))
            .ToList();
        // The contrast: spikes that last for many enemies do gain uses, 30 on top of 40, so the
        // reading does follow an upgrade that adds them.
        var spikes = Sparring.Place(Traps.地刺, ring.Front, BulletUpgrades.巨大化.id);
        // ToList above has already placed the traps, so this time runs for all of them together.
        Seconds(0.2f);

        Assert.NotEmpty(offers);
        Assert.Equal([], offers.Where(offer => Uses(offer.Trap) != 1).Select(offer => offer.Offer).ToList());
        Assert.Equal(40 + 30, Uses(spikes));
    }

    [Fact]
    public void AGunWhoseShellsBurstStillHurtsWithEveryBulletThatItsUpgradesGiveIt()
    {
        // Its hits are left to the blast that its bullet carries, so a bullet with none deals nothing.
        var pools = Partners.Get<cz升级词缀库>().升级方案列表.ToDictionary(pool => pool.炮台id, pool => pool.升级词缀id);
        // Only guns whose attack is marked as explosive and that have a pool of upgrades are
        // tried.
        var guns = AssetCatalogue.All<UnitListing>().Select(unit => unit.Entry)
            .Where(unit => unit.单位预制体.Specimen.Get<模块_攻击属性>() is { 是否爆炸: true } && pools.ContainsKey(unit.id));
        List<string> swaps = [];
        List<string> harmless = [];
        foreach (var unit in guns)
        {
            foreach (var upgrade in pools[unit.id])
            {
                // Upgrades are tried one at a time, so that a harmless bullet can be traced to the
                // one that brought it.
                var gun = Sparring.Place(unit.单位预制体, ring.Front, upgrade);
                Seconds(0.1f);
                // Compared with the untouched specimen: only an upgrade that changed the bullet
                // needs the trial of eight seconds.
                if (gun.Require<模块_攻击属性>().子弹 != unit.单位预制体.Specimen.Require<模块_攻击属性>().子弹)
                {
                    swaps.Add($"{unit.单位预制体.Name} {upgrade}");
                    var enemy = Sparring.Dummy(Enemies.蘑菇怪, ring.Front + new Vector2(4f, 0f));
                    Seconds(8f);
                    if (Lost(enemy) == 0f)
                    {
                        harmless.Add(swaps[^1]);
                    }

                    enemy.Owner.Destroy();
                }

                // What it leaves behind, as troops and hatchlings, would hurt the next target.
                世界事件系统.场上所有单位.FindAll(other => other.当前阵营 == 阵营.友方 && other != ring.Car
                    && !other.HasRole(单位定位枚举.玩家)).ForEach(other => other.Owner.Destroy());
                // Lets the destroyed units leave the field before the next gun is placed on the
                // same spot.
                Frames();
            }
        }

        // If no upgrade changed a bullet, the list of harmless ones would be empty for want of a
        // trial.
        Assert.NotEmpty(swaps);
        Assert.Equal([], harmless);
    }

    /// <summary>
    /// The cart pays for its first shot with half its health, so an upgrade that costs it health
    /// could make that shot fatal. Each upgrade in its pool is tried on a new cart, with an enemy
    /// in range to draw the shot.
    /// </summary>
    [Fact]
    public void NoUpgradeOfferedToTheMineCartLeavesItTooFrailToPayHalfItsHealthForItsFirstShot()
    {
        Partners.Get<cz升级词缀库>().获取单位词缀列表(PatternUnits.矿车萝卜.Get<模块_基本属性>()!.ID, out var upgrades);
        List<int> fatal = [];
        foreach (var upgrade in upgrades)
        {
            var cart = Sparring.Place(PatternUnits.矿车萝卜, ring.Front, upgrade);
            var enemy = Sparring.Dummy(Enemies.蘑菇怪, ring.Front + new Vector2(4f, 0f));
            Seconds(1.5f);
            // A cart may be at zero health and not yet marked as dead, so both are counted as
            // fatal.
            if (!cart.IsAlive || cart.当前生命值 <= 0f)
            {
                fatal.Add(upgrade);
            }

            世界事件系统.场上所有单位.FindAll(other => other.当前阵营 == 阵营.友方 && other != ring.Car
                && !other.HasRole(单位定位枚举.玩家)).ForEach(other => other.Owner.Destroy());
            enemy.Owner.Destroy();
            Frames();
        }

        // Guards against a pool that came back empty, for which the loop would find nothing.
        Assert.NotEmpty(upgrades);
        Assert.Equal([], fatal);
    }

    /// <summary>The missile's bullet carries a blast, so the missile itself must not strike too.</summary>
    [Theory]
    [InlineData(343)]
    [InlineData(218)]
    public void AMissileThatBurstsWhereItLandsDealsItsFiveHundredToItsTargetOnce(int upgrade)
    {
        var gun = Sparring.Place(Turrets.小鸡炮台, ring.Front, upgrade);
        Seconds(0.1f);
        // Applies only to the row whose upgrade brings this component; for the other, Get returns
        // null and nothing is assigned.
        gun.Get<词条_218_超级诱导弹>()?.触发次数 = 2;
        var enemy = Sparring.Dummy(Enemies.蘑菇怪, ring.Front + new Vector2(3f, 0f));
        // The gun's ordinary bullets also hurt the target, so the test waits for a loss that shows
        // the missile has landed rather than for a fixed time.
        Until(() => Lost(enemy) >= 400f);
        Seconds(0.4f);

        // One strike of about 500 falls within the range, with room for ordinary bullets. A
        // missile that struck and burst as well would deal about 1000; the 0.4 seconds before this
        // give a second strike time to show.
        Assert.InRange(Lost(enemy), 400f, 800f);
    }

    /// <summary>
    /// Places each unit once with each upgrade of its pool and then searches the game's log, so the
    /// check rests on the wording of the logged line. If that wording changed, the test would pass
    /// without checking anything.
    /// </summary>
    [Fact]
    public void EveryUpgradeAUnitIsOfferedFindsWhatItTellsOnThatUnit()
    {
        var units = AssetCatalogue.All<UnitListing>().ToDictionary(unit => unit.Entry.id, unit => unit.Entry.单位预制体);
        foreach (var pool in Partners.Get<cz升级词缀库>().升级方案列表)
        {
            // ToList places the whole pool at once; left as a query, the units would not be there
            // when the time runs.
            var placed = pool.升级词缀id.Select(upgrade => Sparring.Place(units[pool.炮台id], ring.Front, upgrade)).ToList();
            Seconds(0.05f);
            placed.ForEach(unit => unit.Owner.Destroy());
        }

        Assert.Equal([], Game.Lines.Where(line => line.Contains(" answers \"")).ToList());
    }

    /// <summary>
    /// Compares two sources for each pair of nest and upgrade: whether the pool offers it, and
    /// whether a living troop really has its component. A difference either way is an error, so an
    /// upgrade that works but is not offered is reported as well.
    /// </summary>
    [Fact]
    public void ANestIsOfferedAnUpgradeForItsTroopsOnlyWhereItsTroopsTakeIt()
    {
        // A brood that a nest merely calls up inherits nothing, and the nest itself neither moves nor attacks.
        (Template Nest, Template Troop)[] nests =
        [
            (Nests.蚂蚁巢穴, Summons.机械蚂蚁), (Nests.黄蜂巢穴, Summons.机械黄蜂), (SpawnUnits.自爆蚁穴, Summons.自爆蚂蚁),
            (SpawnUnits.乌鸦墓碑, Summons.乌鸦残魂), (SpawnUnits.沙丁鱼桶, SpawnSummons.沙丁鱼王),
            (SpawnUnits.热带鱼缸, Summons.热带鱼王), (SpawnUnits.克拉肯, SpawnSummons.章鱼触手),
        ];
        var plans = Partners.Get<cz升级词缀库>();
        List<string> wrong = [];
        foreach (var upgrade in new[] { AttackUpgrades.士兵强化, AttackUpgrades.尖锐精英, TroopUpgrades.大步流星, TroopUpgrades.机械小翅膀 })
        {
            var spot = ring.Front;
            foreach (var (nest, _) in nests)
            {
                Sparring.Place(nest, spot, upgrade.id);
                // The nests stand three units apart and run side by side, so that one wait serves
                // them all.
                spot += new Vector2(0f, 3f);
            }

            // Has to be long enough for each nest to have a troop alive, since a nest without one
            // reads as not taking the upgrade.
            Seconds(27f);
            foreach (var (nest, troop) in nests)
            {
                plans.获取单位词缀列表(nest.Get<模块_基本属性>()!.ID, out var offered);
                // The component is matched by the name of the upgrade's first script, so a later
                // script of the same upgrade would not be noticed.
                var taken = SceneObject.Roots().Any(root => root.IsAlive && root.Template == troop
                    && root.Components.Any(part => part.GetType().Name == upgrade.脚本名称列表[0]));
                if (offered.Contains(upgrade.id) != taken)
                {
                    wrong.Add($"{nest.Name} {upgrade.Name}: offered {offered.Contains(upgrade.id)}, taken {taken}");
                }
            }

            世界事件系统.场上所有单位.FindAll(other => other.当前阵营 == 阵营.友方 && other != ring.Car
                && !other.HasRole(单位定位枚举.玩家)).ForEach(other => other.Owner.Destroy());
            // The troops are removed by template as well, because one left over from this round
            // would answer for the next upgrade.
            SceneObject.Roots().FindAll(root => root.IsAlive && nests.Any(pair => pair.Troop == root.Template))
                .ForEach(root => root.Destroy());
            Frames();
        }

        Assert.Equal([], wrong);
    }

    /// <summary>
    /// Finds the units through the pools, places each with the upgrade and hurts it. A unit that
    /// has lost nothing after that gains nothing from healing, so the upgrade has no place in its
    /// pool.
    /// </summary>
    [Fact]
    public void EveryUnitOfferedAnUpgradeThatHealsItAsItFiresIsHurtByHits()
    {
        // Healing does nothing for a unit that never loses health, as a trap, which only wears out.
        var plans = Partners.Get<cz升级词缀库>();
        List<string> unharmed = [];
        foreach (var upgrade in new[] { ShotUpgrades.蝙蝠獠牙, AttackTriggerUpgrades.狂暴蝾螈 })
        {
            foreach (var entry in Partners.Get<dw单位库>().单位列表.Where(entry =>
                plans.获取单位词缀列表(entry.id, out var offered) && offered.Contains(upgrade.id)))
            {
                var unit = Sparring.Place(entry.单位预制体!, ring.Front, upgrade.id);
                Seconds(0.2f);
                Sparring.Hurt(unit, 30);
                if (Lost(unit) <= 0f)
                {
                    unharmed.Add($"{entry.单位预制体!.Name} {upgrade.Name}");
                }

                unit.Owner.Destroy();
                // The destroyed unit has a frame to go before the next one is placed on the same
                // spot.
                Frames();
            }
        }

        Assert.Equal([], unharmed);
    }

    /// <summary>
    /// The ant inherits an upgrade meant for the hill and has no hatching of its own. It must carry
    /// the component, and the log must stay free of the line that the test of all pools looks for
    /// too.
    /// </summary>
    [Fact]
    public void AnAntInheritsItsHillsHatchingUpgradeWithNothingToHurry()
    {
        var hill = Sparring.Place(Nests.蚂蚁巢穴, ring.Front, AuraUpgrades.简易生成核心.id);
        Seconds(3.5f);

        // The wait is timed for exactly one ant; a faster or slower hatching would fail here and
        // not at the upgrade.
        var ant = Assert.Single(hill.Require<词条_100009_巢穴类召唤>().当前存在召唤物);
        Assert.NotNull(ant.Get<词条_143_简易生成核心>());
        Assert.Equal([], Game.Lines.Where(line => line.Contains(" answers \"")).ToList());
    }

    /// <summary>
    /// Both enemies stand on the same trap. The spikes must lose one use and not two, which shows
    /// that the flier neither takes damage nor wears the trap.
    /// </summary>
    [Fact]
    public void FliersPassOverTraps()
    {
        var wear = Sparring.Place(Traps.地刺, ring.Front).Require<词条_100002_陷阱耐久>();
        var (walker, flier) = (Sparring.Target(Enemies.蘑菇怪, ring.Front), Sparring.Target(Enemies.飞行豌豆, ring.Front));
        Seconds(1f);

        Assert.True(Lost(walker) > 0f);
        Assert.Equal(0f, Lost(flier));
        Assert.Equal(wear.设定经过值 - 1, wear.当前经过值);
    }

    /// <summary>
    /// The rage shows 7 after seven points and the enemy is unhurt. The eighth fills it, so the
    /// enemy loses exactly one attack's worth and the counter goes back to 0.
    /// </summary>
    [Fact]
    public void TheHippoStampsOnlyOnceItsRageIsFull()
    {
        var hippo = Sparring.Place(Guards.暴躁河马, ring.Front, SignatureUpgrades.气势汹汹.id);
        // The enemy stands within reach from the start, so the missing damage at 7 is due to the
        // rage and not to the distance.
        var enemy = Sparring.Dummy(Enemies.蘑菇怪, ring.Front + Vector2.UnitX);
        Seconds(0.2f);
        Sparring.Hurt(hippo, 7);

        Seconds(0.5f);
        Assert.Equal((0f, "7"), (Lost(enemy), hippo.Require<词条_100007_巨兽气势UI>().气势值UI.Text));

        Sparring.Hurt(hippo, 1);
        Seconds(0.5f);
        Assert.Equal((hippo.Require<模块_攻击属性>().攻击力, "0"), (Lost(enemy), hippo.Require<词条_100007_巨兽气势UI>().气势值UI.Text));
    }

    /// <summary>
    /// Health is set to 0 directly, which lets the tyrannosaur fall without an enemy. The three
    /// raptors are then found by template, and each must carry the upgrade's component.
    /// </summary>
    [Fact]
    public void TheTyrannosaurFallsApartIntoRaptorsThatKeepItsUpgrades()
    {
        var rex = Sparring.Place(Warriors.机械暴龙, ring.Front, AttackUpgrades.利刃武装.id);
        Seconds(1f);
        rex.当前生命值 = 0f;
        Seconds(1f);

        var raptors = 世界事件系统.场上所有单位.FindAll(unit => unit.Owner.Template == Summons.化石迅猛龙);
        Assert.Equal(3, raptors.Count);
        Assert.All(raptors, raptor => Assert.True(raptor.Owner.Has<词条_146_利刃武装>()));
    }

    /// <summary>
    /// The count is checked after each trooper, so a super monkey that came early, at the sixth for
    /// example, fails at that step. The upgrade must also be in the trooper's pool, or the case
    /// could not come up in play.
    /// </summary>
    [Fact]
    public void TheSeventhMonkeyTrooperWithTheWillOfSevenCallsTheSuperMonkeyAndTheSixthDoesNot()
    {
        Partners.Get<cz升级词缀库>().获取单位词缀列表(Warriors.猢狲小兵.Get<模块_基本属性>()!.ID, out var offered);
        Assert.Contains(ScanUpgrades.七的意志.id, offered);

        for (var trooper = 1; trooper <= 7; trooper++)
        {
            Sparring.Place(Warriors.猢狲小兵, ring.Front + new Vector2(trooper * 0.6f, -2f), ScanUpgrades.七的意志.id);
            Seconds(0.2f);
            Assert.Equal(trooper == 7 ? 1 : 0, 世界事件系统.场上所有单位.Count(unit => unit.Owner.Template == Warriors.超级猢狲));
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void TheWillOfSevensCardNamesTheMonkeyItCountsAndTheApeItCalls(string language)
    {
        Localisation.Current = Localisation.ClosestTo(language);
        var card = Partners.词缀库.获取词缀描述(ScanUpgrades.七的意志.id);
        // Builds the key from the unit's id, so the expected name is the one that the game shows
        // in the current language.
        static string NameOf(Template unit) => 常用函数.本地化_文本(常数类.本地化表_单位, $"单位_名称_{unit.Get<模块_基本属性>()!.ID}");
        Assert.Contains(NameOf(Warriors.猢狲小兵), card);
        Assert.Contains(NameOf(Warriors.超级猢狲), card);
    }

    /// <summary>
    /// Counts on the weapon itself and compares the card with the result. If the bullet widened at
    /// shots 10 and 30, for example, the card would have to contain 10 for the first burst and 20
    /// for the cycle.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void ThePlantDosCardNamesTheShotThatSetsOffItsBurstAndTheLengthOfItsCycle(string language)
    {
        var eel = Sparring.Place(Turrets.电鳗炮台, ring.Front, ShotUpgrades.PlantDos.id);
        Seconds(0.2f);
        var weapon = eel.Require<模块_攻击属性>();
        var widening = new List<int>();
        for (var shot = 1; shot <= 50; shot++)
        {
            var before = weapon.子弹;
            eel.Send(消息.攻击发动);
            // Counts only the shot at which the bullet changes, not those that follow while it is
            // still the wide one.
            if (weapon.子弹 != before && weapon.子弹 == Partners.引用器.预制体.子弹_EMP_大扩散)
            {
                widening.Add(shot);
            }
        }

        Localisation.Current = Localisation.ClosestTo(language);
        var card = Partners.词缀库.获取词缀描述(ShotUpgrades.PlantDos.id);
        // Two changes within 50 shots are needed, since the length of the cycle is the distance
        // between them.
        Assert.Equal(2, widening.Count);
        Assert.Contains($"{widening[0]}", card);
        Assert.Contains($"{widening[1] - widening[0]}", card);
    }

    /// <summary>
    /// Each row holds the whole sentence, so a change to an upgrade's numbers has to be made here
    /// as well. Several rows join a plain gain with a rule that has its own step or limit, such as
    /// 8% for every 20 attack, up to 5 times.
    /// </summary>
    [Theory]
    [InlineData(223, "en", "+2 pierce, -20% attack.")]
    [InlineData(223, "zh-CN", "穿透+2，攻击力-20%。")]
    [InlineData(227, "en", "+1 in each volley, -5° spread, -25% attack.")]
    [InlineData(29, "en", "+20 block, -50 health, -60% total health.")]
    [InlineData(429, "en", "+60% attack, +60% health. Cannot move.")]
    [InlineData(303, "en", "+1 speed. On arrival, +5% attack for each point of speed.")]
    [InlineData(376, "en", "Stays 10 s longer.")]
    [InlineData(52, "en", "+15% attack. Its slow is 5% stronger.")]
    [InlineData(52, "zh-CN", "攻击力+15%。减速效果提高5%。")]
    [InlineData(170, "en", "+10% attack. On arrival, +8% attack speed for every 20 attack, up to 5 times.")]
    [InlineData(160, "zh-CN", "暴击率+12%。登场时，每2%暴击率提供1点攻击力。")]
    [InlineData(329, "zh-CN", "暴击率+15%，生命+100。每次暴击，暴击伤害永久+20%，但自身损失20%生命上限的生命。")]
    [InlineData(468, "en", "+30 health. The base car reflects 100% more damage.")]
    [InlineData(441, "zh-CN", "每秒回复+3。基地车反伤+20%，该单位每点生命再生再+5%。")]
    [InlineData(388, "en", "+20% health. Each second it waits, it reflects 50% more damage, up to 40 layers, all spent on the next damage it takes.")]
    [InlineData(479, "en", "+30 health. The base car fires 1 more projectile, each 5° further apart, attacking 50% slower; at most 4 more in all.")]
    [InlineData(479, "zh-CN", "生命+30。基地车弹丸+1，弹丸间隔+5度，攻速-50%；最多+4。")]
    public void AnUpgradeIsDescribedFromItsOwnNumbers(int id, string language, string expected)
    {
        Localisation.Current = Localisation.ClosestTo(language);
        // The markup is cut out and non-breaking spaces become plain ones, so the rows can be
        // written as ordinary text; the colours have their own test below.
        Assert.Equal(expected, Regex.Replace(Partners.词缀库.获取词缀描述(id), "<.*?>", "").Replace('\u00A0', ' '));
    }

    /// <summary>An upgrade that counts, looks for or leaves out units of some kinds names those kinds as the game does.</summary>
    [Theory]
    [InlineData(383, new[] { 105, 131 })]
    [InlineData(83, new[] { 1, 33, 37 })]
    [InlineData(333, new[] { 118 })]
    [InlineData(344, new[] { 10 })]
    [InlineData(408, new[] { 60 })]
    [InlineData(496, new[] { 143, 174, 178 })]
    [InlineData(420, new[] { 74 })]
    public void AnUpgradeCallsTheUnitsThatItLooksForByTheirNames(int id, int[] units) =>
        Cards.AssertNames(() => Partners.词缀库.获取词缀描述(id), units);

    /// <summary>
    /// The sign alone does not decide the colour. For spread less is better, so -5° is shown as a
    /// gain and +10° as a loss, while -25% on the same card as -5° is a loss.
    /// </summary>
    [Theory]
    [InlineData(227, "-5°", true)]
    [InlineData(269, "+10°", false)]
    [InlineData(227, "-25%", false)]
    public void ANarrowerSpreadReadsAsAGain(int id, string number, bool isGain)
    {
        Localisation.Current = Localisation.ClosestTo("en");
        var colour = isGain ? "#8fe07a" : "#ff7b72";
        Assert.Contains($"<color={colour}>{number}</color>", Partners.词缀库.获取词缀描述(id));
    }
}
