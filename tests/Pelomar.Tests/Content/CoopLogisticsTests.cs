/*
 * Checks that what the host rolls for units, enemies, nests and loot turns out the same on the
 * client. A test defines its templates on both peers, seeds the host's dice, places and spawns
 * objects from the host, and lets both sides play. A static snapshot function then runs here and,
 * through Guest.Get, on the guest, and the two results are compared. Snapshots are keyed by
 * network id or sorted by position, because the peers need not find objects in the same order.
 * Several tests also demand that the host's results differ among themselves, so that a constant
 * outcome cannot pass.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>Units and enemies made together in co-op, each with a roll that the host makes for it alone.</summary>
public sealed class CoopLogisticsTests : CoopTest
{
    /// <summary>
    /// How many units roll a projectile; the test adds one more that does not, so seven are
    /// spawned.
    /// </summary>
    private const int Together = 6;

    /// <summary>
    /// Runs before each test. The host's talent must have reached both peers' records before the
    /// level loads, and the base car must stand, since the tests measure their positions from it.
    /// </summary>
    public CoopLogisticsTests()
    {
        // The lambdas are static because the guest runs them against its own state and could not
        // see anything captured here.
        OnBoth(static () => ChooseTheChicken(static run => run.获得天赋(Mutations.后勤混乱_随机子弹.友方天赋列表[0])));
        AwaitBoth(static () => RunBonuses.Of(联机状态.主机端)?.当前友方额外效果.Count > 0);
        场景函数.切换场景(DesertLevels.岔路.Scene.Index);
        AwaitBoth(static () => Partners.玩家 is not null && 建造系统.是否放置基地车);
        Play(1f);
    }

    /// <summary>
    /// Maps each unit's network id to its projectile's name, or to an empty text if it has none. A
    /// second script on one unit would make a duplicate key and throw.
    /// </summary>
    private static Dictionary<int, string> Projectiles() => SceneObject.FindAll<词条_100006_后勤混乱_随机子弹>()
        .ToDictionary(
            script => script.Owner.Require<联机_单位属性同步>().NetworkId!.Value,
            script => script.Owner.Require<模块_攻击属性>().子弹?.Name ?? "");

    [Fact]
    public void EachClientCopyTakesItsOwnUnitsRollAndAUnitThatKeepsItsShotTakesNone()
    {
        // Only the host's dice are seeded, so the guest cannot agree merely by rolling the same
        // numbers itself.
        Chance.Game.Reseed(11);
        var car = Partners.基地车!.Position;
        for (var i = 0; i <= Together; i++)
        {
            var unit = Turrets.小鸡炮台.Create(car + new Vector2(3f + i, 2f));
            if (i == Together)
            {
                // The robot toy keeps its own projectile, so the host tells its copy nothing.
                unit.Require<模块_基本属性>().ID = 156;
            }

            // The owner is set before the spawn, as everywhere in this class, so that the unit
            // goes out to the guest with it.
            unit.Require<联机_单位属性同步>().放置单位初始化(联机状态.主机端);
            Network.Spawn(unit);
        }

        // The toy carries the script too, so both sides wait for seven; the play time after that
        // lets the rolls arrive.
        AwaitHost(static () => Projectiles().Count == Together + 1);
        AwaitGuest(static () => Projectiles().Count == Together + 1);
        Play(1.5f);

        var host = Projectiles();
        var guest = Guest.Get(static () => Projectiles());
        // If all six units shared one roll, the toy's own shot would still make a second value; a
        // third proves that at least two units rolled differently.
        Assert.True(host.Values.Distinct().Count() > 2, "the host's rolls should differ");
        Assert.Equal(host.OrderBy(pair => pair.Key), guest.OrderBy(pair => pair.Key));
    }

    /// <summary>
    /// Describes each living enemy that has the script. Grouping by owner joins several scripts on
    /// one enemy under its id, as in "True False, False False 1.0 name": two flags per script, then
    /// the size and the projectile.
    /// </summary>
    private static Dictionary<int, string> Evolutions() => SceneObject.FindAll<词条_100019_不稳定进化_敌方>()
        .Where(script => script.Owner.Require<模块_基本属性>().当前生命值 > 0f)
        .GroupBy(script => script.Owner)
        .ToDictionary(
            copies => copies.Key.Require<联机_单位属性同步>().NetworkId!.Value,
            copies => string.Join(", ", copies.Select(script => $"{script.是否獠牙突变} {script.是否吞金突变}"))
                + $" {copies.Key.LocalScale.X:0.0} {copies.Key.Require<模块_攻击属性>().子弹?.Name}");

    [Fact]
    public void EnemiesThatAppearTogetherEvolveOnTheClientAsOnTheHost()
    {
        // Both peers define the template under the same name, since the host creates from it and
        // the guest has to build its copies.
        OnBoth(static () => _ = new Template("进化先锋", pod => pod.Like(Vanguards.一层先锋).With<词条_100019_不稳定进化_敌方>()));
        Chance.Game.Reseed(2);
        var template = AssetCatalogue.Find<Template>("进化先锋")!;
        for (var i = 0; i < 18; i++)
        {
            // Rows of six, two apart: i = 7 stands 13 to the right of the car and 2 up.
            var enemy = template.Create(Partners.基地车!.Position + new Vector2(12f + (i % 6), (i / 6) * 2f));
            // Standing still, they cannot walk into the base car and be lost before the
            // comparison.
            enemy.Require<模块_移动属性>().移动速度 = 0f;
            Network.Spawn(enemy);
        }

        Play(2f);
        var host = Evolutions();
        var guest = Guest.Get(static () => Evolutions());
        // Of 18 enemies at least three must keep the script and at least three must not, so a roll
        // that falls alike for all of them fails.
        Assert.InRange(host.Count, 3, 15);
        Assert.Equal(host.OrderBy(pair => pair.Key), guest.OrderBy(pair => pair.Key));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClientsCopiesOfAWavesEnemiesCarryTheRunsMutationsAsTheHostsDo(bool bothModes)
    {
        // With both mutation switches on, every enemy carries each of the mode's scripts twice, each with a roll.
        var spawner = Partners.刷怪器;
        (spawner.是否突变因子, spawner.是否突变自选) = (bothModes, true);
        // With both switches on, the list names the same mutation twice, which is where the second
        // script comes from; otherwise it is paired with one that enlarges enemies.
        spawner.突变因子列表 = bothModes ? [Mutations.不稳定进化, Mutations.不稳定进化] : [Mutations.基地车放大敌人, Mutations.不稳定进化];
        Chance.Game.Reseed(2);
        // These enemies come through the spawner's own wave code, not through Network.Spawn in the
        // test.
        spawner.刷怪(new 攻击波次数据模板.出怪单元 { 单位 = [Vanguards.一层先锋], 数量 = 18 });
        Play(2f);

        var host = Evolutions();
        var guest = Guest.Get(static () => Evolutions());
        Assert.InRange(host.Count, 3, 15);
        Assert.Equal(host.OrderBy(pair => pair.Key), guest.OrderBy(pair => pair.Key));
    }

    /// <summary>
    /// The number of spots, and so of units, in each test that uses PlaceAtSpots.
    /// </summary>
    private const int Rolled = 12;

    private static Vector2 FirstSpot => Partners.基地车!.Position + new Vector2(12f, -6f);

    /// <summary>
    /// Spots are 1.5 apart and PickupsBySpot counts within less than 0.75, half of that, so no
    /// pickup counts for two spots.
    /// </summary>
    private static Vector2 Spot(int spot) => FirstSpot + new Vector2(spot * 1.5f, 0f);

    /// <summary>How many test pickups lie about each spot, in order; pickups made here never leave.</summary>
    private static List<int> PickupsBySpot() =>
    [
        .. Enumerable.Range(0, Rolled).Select(spot => SceneObject.Roots().Count(root => root.IsActive
            && root.Template?.Name == "静止拾取物" && Vector2.Distance(root.Position, Spot(spot)) < 0.75f)),
    ];

    /// <summary>One unit of the template at each spot, placed by the host for itself.</summary>
    private static List<SceneObject> PlaceAtSpots(string template)
    {
        // The template must already be defined, on both peers, before this is called.
        var made = AssetCatalogue.Find<Template>(template)!;
        var units = new List<SceneObject>();
        for (var spot = 0; spot < Rolled; spot++)
        {
            var unit = made.Create(Spot(spot));
            unit.Require<联机_单位属性同步>().放置单位初始化(联机状态.主机端);
            units.Add(Network.Spawn(unit));
        }

        return units;
    }

    /// <summary>Both sides have the same pickups about the same spots, and not the same about every spot.</summary>
    private void AssertPickupsAlike()
    {
        var host = PickupsBySpot();
        // Equal counts everywhere would say nothing about the rolls, so the host's must vary; the
        // message prints them by spot.
        Assert.True(host.Distinct().Count() > 1, string.Join(" ", host));
        Assert.Equal(host, Guest.Get(static () => PickupsBySpot()));
    }

    [Theory]
    [InlineData("热带鱼能源", true)]
    [InlineData("喜加一热带鱼能源", true)]
    [InlineData("死亡掉落", true)]
    [InlineData("植物明星3", true)]
    [InlineData("明星守卫", true)]
    [InlineData("金钱就是力量", false)]
    [InlineData("空投", true)]
    public void AChanceDropComesOnBothSidesBesideTheSameUnits(string member, bool onDeath)
    {
        // The power and coin prefabs become one empty template on both peers, so that drops stay
        // where they fall and are counted under one name.
        OnBoth(static () =>
        {
            var still = new Template("静止拾取物", static _ => { });
            (Partners.引用器.预制体.动力, Partners.引用器.预制体.掉落_货币小) = (still, still);
            _ = new Template("概率掉落单位_热带鱼能源", unit => unit.Like(Turrets.小鸡炮台).With<词条_354_热带鱼能源>());
            _ = new Template("概率掉落单位_喜加一热带鱼能源", unit => unit.Like(Turrets.小鸡炮台)
                .With<词条_354_热带鱼能源>().With<词条_75_喜加一>());
            _ = new Template("概率掉落单位_死亡掉落", unit => unit.Like(Turrets.小鸡炮台)
                .With<词条_6_死亡掉落>(drop => (drop.掉落概率, drop.随机掉落物) = (0.5f, [still])));
            _ = new Template("概率掉落单位_植物明星3", unit => unit.Like(Turrets.小鸡炮台).With<词条_100036_植物明星3>());
            _ = new Template("概率掉落单位_明星守卫", unit => unit.Like(Turrets.小鸡炮台)
                .With<模块_基本属性>(basics => basics.单位分类 = 单位分类枚举.守卫).With<词条_100027_明星禽甲2>());
            _ = new Template("概率掉落单位_金钱就是力量", unit => unit.Like(Turrets.小鸡炮台)
                .With<模块_基本属性>(basics => (basics.单位分类, basics.单位定位列表) = (单位分类枚举.巢穴, [单位定位枚举.单位, 单位定位枚举.召唤物]))
                .With<词条_100227_金钱就是力量>());
            // One of the two surprises has another name and is not counted, so a spot's number
            // shows which of them was drawn.
            _ = new Template("概率掉落单位_空投", unit => unit.Like(Turrets.小鸡炮台)
                .With<词条_12_空投>(drop => drop.惊喜 = [still, new Template("别的拾取物", static _ => { })]));
        });
        Chance.Game.Reseed(5);
        var units = PlaceAtSpots($"概率掉落单位_{member}");

        // The guest needs its copies before the host kills the units; the damage is dealt on the
        // host alone.
        Play(1f);
        if (onDeath)
        {
            units.ForEach(static unit => unit.Require<模块_受伤>().实现伤害(9_999_999f));
            Play(1f);
        }

        AssertPickupsAlike();
    }

    /// <summary>The size of each unit of the test templates, and what its hits inflict, by its network id.</summary>
    private static Dictionary<int, string> Looks() => SceneObject.FindAll<联机_单位属性同步>()
        .Where(static sync => sync.Owner.Template?.Name.StartsWith("性状单位_", StringComparison.Ordinal) == true)
        .ToDictionary(
            static sync => sync.NetworkId!.Value,
            static sync => $"{sync.Owner.LocalScale.X:0.00} {string.Join(",", sync.Owner.Require<模块_攻击属性>().当前造成状态)}");

    [Theory]
    [InlineData("植物先锋军")]
    [InlineData("化学狂热者")]
    public void AUnitsDrawnLooksAreTheSameOnBothSides(string member)
    {
        OnBoth(static () =>
        {
            _ = new Template("性状单位_植物先锋军", unit => unit.Like(Turrets.小鸡炮台).With<词条_100032_植物先锋军__敌人>());
            _ = new Template("性状单位_化学狂热者", unit => unit.Like(Turrets.小鸡炮台).With<词条_100026_化学狂热者>());
        });
        Chance.Game.Reseed(5);
        PlaceAtSpots($"性状单位_{member}");
        Play(1f);

        var host = Looks();
        // All twelve units must be described before the comparison, so that a missing one cannot
        // pass unseen.
        Assert.Equal(Rolled, host.Count);
        Assert.True(host.Values.Distinct().Count() > 1, string.Join(" | ", host.Values));

        // The guest's copies come a little later, and on a busy machine after the host's second.
        Dictionary<int, string> guest = [];
        // The condition stores each fetched snapshot, so after the wait the variable holds the one
        // that was complete.
        AwaitHost(() => (guest = Guest.Get(static () => Looks())).Count >= host.Count);
        Assert.Equal(host.OrderBy(static pair => pair.Key), guest.OrderBy(static pair => pair.Key));
    }

    [Theory]
    [InlineData(nameof(Content.Nests.幻影巢穴))]
    [InlineData("后勤混乱巢穴")]
    [InlineData("明星禽甲3巢穴")]
    [InlineData("黄金右手巢穴")]
    public void ANestThatDrawsItsCapAndTroopHoldsTheSameOnBothSides(string nestTemplate)
    {
        // This local function hides the class of the same name, hence Content.Nests below. It
        // describes a nest by its cap and its first troop, so an empty troop list would throw.
        static Dictionary<int, string> Nests() => SceneObject.FindAll<词条_100009_巢穴类召唤>().ToDictionary(
            static nest => nest.Owner.Require<联机_单位属性同步>().NetworkId!.Value,
            static nest => $"{nest.召唤物上限} {nest.召唤物列表[0].Name}");

        OnBoth(static () =>
        {
            _ = new Template("后勤混乱巢穴", unit => unit.Like(Content.Nests.蚂蚁巢穴).With<词条_100024_后勤混乱_随机巢穴召唤物>());
            _ = new Template("明星禽甲3巢穴", unit => unit.Like(Content.Nests.蚂蚁巢穴).With<词条_100034_明星禽甲3>());
            _ = new Template("黄金右手巢穴", unit => unit.Like(Content.Nests.蚂蚁巢穴).With<词条_100018_黄金右手>());
        });
        Chance.Game.Reseed(5);
        PlaceAtSpots(nestTemplate);
        Play(1f);

        // The first case uses a nest from the catalogue as it is; the other three add a drawing
        // script to the ant nest.
        var host = Nests();
        Assert.Equal(Rolled, host.Count);
        Assert.True(host.Values.Distinct().Count() > 1, string.Join(" | ", host.Values));
        Assert.Equal(host.OrderBy(static pair => pair.Key), Guest.Get(static () => Nests()).OrderBy(static pair => pair.Key));
    }

    [Fact]
    public void ThePartnersUnitCallsUpSupportersOfThePartnersOwnOnBothSides()
    {
        // Each peer compares with its own prefab and lists the owners of the active rabbits, so
        // both number and ownership are checked.
        static List<联机状态> Rabbits() =>
        [
            .. SceneObject.Roots()
                .Where(static root => root.IsActive && root.Template == Partners.引用器.预制体.特种兔)
                .Select(static rabbit => rabbit.Require<模块_基本属性>().所属玩家),
        ];

        OnBoth(static () => _ = new Template("援兵单位", unit => unit.Like(Turrets.小鸡炮台).With<词条_362_紧急支援>()));
        var unit = AssetCatalogue.Find<Template>("援兵单位")!.Create(Spot(0));
        // The host creates the unit but gives it to the client, so supporters owned by whoever
        // made it would fail.
        unit.Require<联机_单位属性同步>().放置单位初始化(联机状态.客户端);
        Network.Spawn(unit);
        Play(1f);

        List<联机状态> partners = [联机状态.客户端, 联机状态.客户端, 联机状态.客户端];
        Assert.Equal(partners, Rabbits());
        Assert.Equal(partners, Guest.Get(static () => Rabbits()));
    }

    [Fact]
    public void AStarTrapsKillsLeaveItsCoinOnBothSides()
    {
        OnBoth(static () =>
        {
            Partners.引用器.预制体.掉落_货币小 = new Template("静止拾取物", static _ => { });
            _ = new Template("明星陷阱", unit => unit.Like(Turrets.小鸡炮台)
                .With<模块_基本属性>(basics => basics.单位分类 = 单位分类枚举.陷阱).With<词条_100021_明星禽甲>());
        });
        PlaceAtSpots("明星陷阱");
        Play(1f);

        // The trap at a spot kills as often as its place in the row, one more each.
        OnBoth(static () =>
        {
            foreach (var trap in SceneObject.FindAll<词条_100021_明星禽甲>())
            {
                // The index comes from the position, as the peers may list the traps in different
                // orders: a trap 4.5 to the right of the first is number 3. Rounding absorbs small
                // errors.
                var spot = (int)MathF.Round((trap.Position.X - FirstSpot.X) / 1.5f);
                for (var kill = 0; kill <= spot; kill++)
                {
                    // The message carries the place of the kill, which keeps a trap's coins within
                    // reach of its own spot. Spot 0 gets one kill and spot 11 gets twelve.
                    trap.Owner.Send(消息.击杀判断, Spot(spot));
                }
            }
        });
        Play(0.5f);

        AssertPickupsAlike();
    }

    [Fact]
    public void TheLootOfBrokenCratesLiesOnTheClientWhereItLiesOnTheHost()
    {
        // The level's own crates, which both sides build with the scene, each batch from two to three pickups.
        OnBoth(static () =>
        {
            var still = new Template("静止拾取物", static _ => { });
            SceneObject.FindAll<词条_100064_死亡掉落_场景细节>().ForEach(loot => loot.随机掉落物 = [still]);
        });
        var crates = SceneObject.FindAll<词条_100064_死亡掉落_场景细节>();
        Assert.True(crates.Count > 1, $"{crates.Count} crates");

        // A crate that a loot talent favours drops a second batch as it breaks.
        OnBoth(static () => SceneObject.FindAll<词条_100064_死亡掉落_场景细节>()[0].Owner.Send(消息.材料掉落));
        // Only the host breaks the crates; the guest has to learn of it and place the same loot.
        crates.ForEach(static loot => loot.Owner.Require<模块_受伤>().实现伤害(9_999_999f));
        Play(1f);

        var host = SpotsOf("静止拾取物");
        // There is one batch per crate and one extra, each of two or three pickups: four crates
        // give 10 to 15.
        Assert.InRange(host.Count, (2 * crates.Count) + 2, (3 * crates.Count) + 3);
        List<string> guest = [];
        AwaitHost(() => (guest = Guest.Get(static () => SpotsOf("静止拾取物"))).Count >= host.Count);
        Assert.Equal(host, guest);
    }

    [Theory]
    [InlineData("圣诞礼物", true)]
    [InlineData("食蚁兽家族", true)]
    [InlineData("浣熊之手", true)]
    [InlineData("不稳定进化", true)]
    [InlineData("机械改造", false)]
    public void ScatteredPickupsLieOnTheClientWhereTheyLieOnTheHost(string member, bool onDeath)
    {
        OnBoth(static () =>
        {
            var still = new Template("静止拾取物", static _ => { });
            (Partners.引用器.预制体.动力, Partners.引用器.预制体.掉落_货币小) = (still, still);
            // The chance is set to 1, so each unit leaves its gift and only the places remain
            // random.
            _ = new Template("散落单位_圣诞礼物", unit => unit.Like(Turrets.小鸡炮台).With<词条_36_圣诞礼物>(gift => gift.概率 = 1f));
            _ = new Template("散落单位_食蚁兽家族", unit => unit.Like(Turrets.小鸡炮台).With<词条_465_食蚁兽家族>());
            _ = new Template("散落单位_浣熊之手", unit => unit.Like(Turrets.小鸡炮台).With<词条_100240_浣熊之手>());
            // The mutation and its amount are set by hand, so the test does not depend on whether
            // the unit would have evolved.
            _ = new Template("散落单位_不稳定进化", unit => unit.Like(Turrets.小鸡炮台)
                .With<词条_100019_不稳定进化_敌方>(evolution => (evolution.是否吞金突变, evolution.金钱数) = (true, 4)));
            _ = new Template("散落单位_机械改造", unit => unit.Like(Turrets.小鸡炮台).With<词条_100086_机械改造>());
        });
        Chance.Game.Reseed(5);
        var units = PlaceAtSpots($"散落单位_{member}");

        Play(1f);
        if (onDeath)
        {
            units.ForEach(static unit => unit.Require<模块_受伤>().实现伤害(9_999_999f));
            Play(1f);
        }

        var host = SpotsOf("静止拾取物");
        // Between one and four pickups per unit, 12 to 48 in all; the lower bound keeps two empty
        // lists from passing as equal.
        Assert.InRange(host.Count, Rolled, 4 * Rolled);
        List<string> guest = [];
        AwaitHost(() => (guest = Guest.Get(static () => SpotsOf("静止拾取物"))).Count >= host.Count);
        Assert.Equal(host, guest);
    }

    /// <summary>Where the copies of a template lie, in order.</summary>
    private static List<string> SpotsOf(string template) =>
    [
        .. SceneObject.Roots().Where(root => root.IsActive && root.Template?.Name == template)
            .Select(static root => $"{root.Position.X:0.00} {root.Position.Y:0.00}").Order(),
    ];

    [Theory]
    [InlineData("特殊物质", 10f, 3)]
    [InlineData("火山岩浆气泡", 3.5f, 6)]
    [InlineData("多汁萝卜", 2.5f, 2)]
    public void AHazardFallsOnTheClientWhereItFallsOnTheHost(string member, float seconds, int hazards)
    {
        OnBoth(static () =>
        {
            // An empty template stands in for the gas, so that each hazard stays where it fell and
            // can be counted later.
            var still = Partners.引用器.预制体.毒气带 = new Template("静止毒气带", static _ => { });
            _ = new Template("危险单位_特殊物质", unit => unit.Like(Turrets.小鸡炮台).With<词条_206_特殊物质>());
            // With an interval of 1, the 3.5 s of play leave room for three rounds of the two
            // bubbles, the six expected.
            _ = new Template("危险单位_火山岩浆气泡", unit => unit.Like(Turrets.小鸡炮台)
                .With<词条_100067_定时出现火山岩浆气泡>(vent => (vent.气泡1, vent.气泡2, vent.常态掉落时间) = (still, still, 1f)));
            _ = new Template("危险单位_多汁萝卜", unit => unit.Like(Turrets.小鸡炮台).With<词条_100206_多汁萝卜>());
        });
        var unit = AssetCatalogue.Find<Template>($"危险单位_{member}")!.Create(FirstSpot);
        unit.Require<联机_单位属性同步>().放置单位初始化(联机状态.主机端);
        Network.Spawn(unit);

        Play(seconds);
        var host = SpotsOf("静止毒气带");
        // The count is exact, so a case's play time and its number of hazards have to be changed
        // together.
        Assert.Equal(hazards, host.Count);

        // The guest's copy came a little later and keeps its own time from then on.
        List<string> guest = [];
        AwaitHost(() => (guest = Guest.Get(static () => SpotsOf("静止毒气带"))).Count >= host.Count);
        Assert.Equal(host, guest);
    }

    [Theory]
    [InlineData("碎片手雷", 6)]
    [InlineData("闪光弹", 1)]
    [InlineData("震荡核弹", 1)]
    [InlineData("鱼腥草罐头", 1)]
    public void AWrecksBlastsGoOffOnTheClientWhereTheyGoOffOnTheHost(string member, int blasts)
    {
        OnBoth(static () =>
        {
            // All the blasts share one empty template, so they stay in the scene and are found
            // under a single name.
            var still = new Template("静止爆炸", static _ => { });
            var made = Partners.引用器.预制体;
            (made.爆炸_固定伤害100, made.爆炸_闪光爆炸, made.爆炸_震荡核弹) = (still, still, still);
            _ = new Template("爆炸单位_碎片手雷", unit => unit.Like(Turrets.小鸡炮台).With<词条_208_碎片手雷>());
            _ = new Template("爆炸单位_闪光弹", unit => unit.Like(Turrets.小鸡炮台).With<词条_210_闪光弹>());
            // The deviation scatters the blast around the wreck, so the guest cannot get the place
            // from the unit's position alone.
            _ = new Template("爆炸单位_震荡核弹", unit => unit.Like(Turrets.小鸡炮台)
                .With<词条_211_震荡核弹>(bomb => bomb.位置偏差 = 0.5f));
            _ = new Template("爆炸单位_鱼腥草罐头", unit => unit.Like(Turrets.小鸡炮台)
                .With<词条_100037_鱼腥草罐头>(can => can.鱼腥草 = still));
        });
        var units = PlaceAtSpots($"爆炸单位_{member}");
        Play(1f);

        units.ForEach(static unit => unit.Require<模块_受伤>().实现伤害(9_999_999f));
        Play(1f);
        var host = SpotsOf("静止爆炸");
        // Twelve wrecks give 72 blasts for the grenade, with six each, and 12 in the other cases.
        Assert.Equal(blasts * Rolled, host.Count);
        List<string> guest = [];
        // Waiting for the count alone is enough here: a blast in the wrong place still fails the
        // comparison of sorted positions.
        AwaitHost(() => (guest = Guest.Get(static () => SpotsOf("静止爆炸"))).Count >= host.Count);
        Assert.Equal(host, guest);
    }
}
