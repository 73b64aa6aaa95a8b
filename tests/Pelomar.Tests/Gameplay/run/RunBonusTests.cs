/*
 * Checks that the bonuses a run collects reach the right units, once each and in the right amount.
 * Talents go into the run first, and a unit is then created, announced as placed and given time to
 * take them up. Later tests cover what a client reloads, what summons inherit and what scenery
 * drops. The last ones check how the map's difficulty switch changes an elite.
 */
using static Pelomar.Gameplay.函数库.额外效果脚本类;

namespace Pelomar.Tests;

public sealed class RunBonusTests : LevelTest
{
    /// <summary>
    /// The base constructor has entered a plain scene only. The run and its bonuses are tested
    /// inside a level.
    /// </summary>
    public RunBonusTests() => EnterLevel();

    [Theory]
    [InlineData(阵营.友方, 单位分类枚举.炮台, 13f)]
    [InlineData(阵营.友方, 单位分类枚举.守卫, 3f)]
    [InlineData(阵营.敌方, 单位分类枚举.守卫, 0f)]
    public void TotalsReachFriendsAndSpecialBonusesTheirCategory(阵营 side, 单位分类枚举 category, float extraAttack)
    {
        // 3 attack go to all friends and 10 more to turrets, so a turret ends with 13 and a guard
        // with 3.
        Run.获得天赋(new 角色天赋数据模板
        {
            Name = "talent",
            全局攻击力加成 = 3,
            额外属性加成列表 =
            [
                new() { 加成属性 = 加成属性枚举.攻击力, 加成值 = 10, 是否全部分类影响 = false, 受影响的单位分类 = [单位分类枚举.炮台] },
            ],
        });
        var unit = Place(basics => (basics.初始阵营, basics.单位分类, basics.是否受到全局加成影响) = (side, category, true));
        Seconds(0.1f);

        Assert.Equal(extraAttack, unit.Require<模块_攻击属性>().变化攻击力);
        // This lookup goes by category and ignores the side, so the enemy guard gets 3 here
        // although its own attack gained 0.
        Assert.Equal(category == 单位分类枚举.炮台 ? 13 : 3, Partners.全局加成.获取属性加成(unit, 加成属性枚举.攻击力));
        Assert.Equal(1, Run.单局统计数据.禽甲统计列表[(int)category].放置数量);
    }

    [Theory]
    [InlineData(脚本添加目标枚举.总结, "总结")]
    [InlineData(脚本添加目标枚举.玩家, "hero(Clone)")]
    [InlineData(脚本添加目标枚举.基地车, "基地车(Clone)")]
    [InlineData(脚本添加目标枚举.放置单位, "unit 7", "unit 8")]
    [InlineData(脚本添加目标枚举.特定放置单位, "unit 7")]
    public void EffectScriptsFindTheirTargetsInLaterLevelsToo(脚本添加目标枚举 target, params string[] carriers)
    {
        var effect = new 额外效果脚本类 { 添加目标 = target, 特定条件id值 = 7, 脚本名称列表 = [nameof(词条_100039_敌人反伤)] };
        Run.获得全局加成(new 角色天赋数据模板 { Name = "talent", 额外效果脚本列表 = [effect] });
        // The level is entered anew after the talent was gained, so the effect has to find its
        // targets among objects that did not exist at that time.
        EnterLevel();
        PlaceBaseCar();
        Partners.战斗事件.触发_玩家生成(Unit("hero").Create(), 联机状态.未联机);
        Place(basics => basics.ID = 7).Named("unit 7");
        Place(basics => basics.ID = 8).Named("unit 8");
        // This unit matches the id but is gone before the scripts are handed out. It must neither
        // carry one nor disturb the others.
        Place(basics => basics.ID = 7).Destroy();
        Seconds(0.1f);

        // Names ending in (Clone) belong to objects made from a template. Placed units were
        // renamed so that the two ids can be told apart.
        Assert.Equal(carriers, SceneObject.FindAll<词条_100039_敌人反伤>().Select(script => script.Owner.Name));
    }

    /// <summary>
    /// A nest's troop gets what the talents give placed units though it is never placed, and one that is announced as
    /// placed, as the troops that a hero's skill calls down are, gets it once all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATroopGetsWhatTalentsGivePlacedUnitsOnceWhetherOrNotItIsAnnouncedAsPlaced(bool announced)
    {
        Run.获得全局加成(new 角色天赋数据模板
        {
            Name = "talent",
            额外属性加成列表 = [new() { 加成属性 = 加成属性枚举.攻击力, 加成值 = 10, 是否全部分类影响 = true }],
            额外效果脚本列表 = [new() { 添加目标 = 脚本添加目标枚举.放置单位, 脚本名称列表 = [nameof(词条_100039_敌人反伤)] }],
        });
        var troop = Unit("troop", made => made.With<模块_基本属性>(basics =>
        {
            (basics.初始阵营, basics.单位分类, basics.是否受到全局加成影响) = (阵营.友方, 单位分类枚举.巢穴, true);
            // The mark of a summon is what brings the troop its bonuses when no placement is
            // announced.
            basics.单位定位列表.Add(单位定位枚举.召唤物);
        })).Create();
        if (announced)
        {
            Partners.战斗事件.触发_单位放置(troop, 联机状态.未联机);
        }

        Seconds(0.5f);

        // If both ways applied, the troop would have 20 attack and two scripts.
        Assert.Equal(
            (10f, 1),
            (troop.Require<模块_攻击属性>().变化攻击力, troop.GetAll<词条_100039_敌人反伤>().Count));
    }

    [Fact]
    public void AReloadingClientGetsOnlyTheLastingScripts()
    {
        var talent = new 角色天赋数据模板
        {
            Name = "talent",
            额外金钱 = 50,
            额外效果脚本列表 = [OnTheRun(once: true), OnTheRun(once: false)],
        };
        // The reload must bring back only the script that is not one-time. The one-time script and
        // the 50 money were already given when the talent was gained.
        Partners.全局加成.天赋加成实现_客户端载入(talent);

        Assert.Single(Run.Owner.GetAll<词条_100039_敌人反伤>());
        Assert.Equal(0, Run.当前金钱数);

        // A script that the run has spent, as a tapir module perk that has given its module, comes back once fewer,
        // whichever of the talents that bring it comes first.
        List<string> spent = [nameof(词条_100039_敌人反伤)];
        // The callee takes a name off the list for each script it leaves out. The first call uses
        // up the only entry and adds nothing, and the second adds one script, which makes two with
        // the one from before.
        Partners.全局加成.天赋加成实现_客户端载入(talent, spent);
        Partners.全局加成.天赋加成实现_客户端载入(talent, spent);
        Assert.Equal(2, Run.Owner.GetAll<词条_100039_敌人反伤>().Count);
        Assert.Empty(spent);

        static 额外效果脚本类 OnTheRun(bool once) =>
            new() { 添加目标 = 脚本添加目标枚举.总结, 联机_是否一次性效果 = once, 脚本名称列表 = [nameof(词条_100039_敌人反伤)] };
    }

    [Fact]
    public void TheLootBonusMultipliesDropsOfScenery()
    {
        Partners.全局加成.全局额外战利品加成 = 1.5f;
        // A factor of 1.5 is not applied as such: a crate keeps its range of 2 to 10 or doubles it
        // to 4 to 20. Thirty crates are made so that both show up.
        var crates = Enumerable.Range(0, 30).Select(_ => Make<词条_100064_死亡掉落_场景细节>()).ToList();
        // The bonus is set before this component is added, because the component applies it when
        // it starts.
        crates.ForEach(crate => crate.Owner.Add<模块_全局加成实现>());
        Frames();

        Assert.Equal([(2, 10), (4, 20)], crates.Select(crate => (crate.掉落数量Min, crate.掉落数量Max)).Distinct().Order());
    }

    [Fact]
    public void SummonsAndTheirCardsCountOnlyInheritableUpgrades()
    {
        // The amounts 1 and 10 make the sum tell which affixes counted: 1 for the inheritable one
        // alone, 11 for both.
        Partners.词缀库.词缀列表.AddRange([Sharper(801, 1, inherited: true), Sharper(802, 10, inherited: false)]);
        // The card at index 0, which the two lookups below ask about once as a derived unit and
        // once as itself.
        Run.当前拥有炮台.Add(new() { 强化词条 = [801, 802] });
        var summon = Place(_ => { });
        Partners.引用器.召唤物继承词条(summon, Place(basics => basics.强化词条列表 = [801, 802]));
        Frames(2);

        Assert.Equal(1, summon.Require<模块_攻击属性>().变化攻击力);
        Assert.Equal(1, 常用函数.背包内单位获得属性加成总和(0, 加成属性枚举.攻击力, 是否衍生单位: true));
        Assert.Equal(11, 常用函数.背包内单位获得属性加成总和(0, 加成属性枚举.攻击力, 是否衍生单位: false));
    }

    [Theory]
    [InlineData(2, true, 10f)]
    [InlineData(8, true, 7f)]
    [InlineData(9, true, 5f)]
    [InlineData(2, false, 5f)]
    public void ElitesAppearOnlyUntilTheLevelClearsTheSwitch(int challenge, bool isEarly, float attack)
    {
        var map = Partners.Get<随机地图控制>();
        (map.当前难度开关, map.当前战斗高难度参数) = (true, challenge);
        // Clears the switch once it starts. An early elite is created before that happens and
        // still gets its challenge, a later one finds the switch off.
        Make<模块_挑战难度开关重置>();
        if (!isEarly)
        {
            Seconds(0.1f);
        }

        var elite = Unit("elite", unit => unit.With<精英怪>()).Create();
        Seconds(1);

        // From 5 attack, challenge 2 makes 10 and challenge 8 makes 7. Challenge 9 leaves the
        // attack alone, as does a switch that has been cleared.
        Assert.Equal(attack, elite.Require<模块_攻击属性>().攻击力);
    }

    /// <summary>
    /// The other challenges of an elite, seen a second and a half after it took 50 damage: the stout one has twice its
    /// health at 120% of its size, the swift one keeps 80% of its health at 60% of its size, the mending one has healed
    /// 40 once, the rest are harder or armed.
    /// </summary>
    [Theory]
    [InlineData(0, 1.2f, 2f, 0f, 0f, 150f, null)]
    [InlineData(1, 0.6f, 3f, 0f, 0f, 30f, null)]
    [InlineData(3, 1f, 2f, 0f, 0f, 50f, nameof(词条_13_滚动仙人掌自爆))]
    [InlineData(4, 1f, 2f, 0f, 0f, 90f, null)]
    [InlineData(5, 1f, 2f, 0f, 1f, 50f, null)]
    [InlineData(6, 1f, 2f, 10f, 0f, 50f, null)]
    [InlineData(7, 1f, 2f, 0f, 0f, 50f, nameof(词条_100039_敌人反伤))]
    public void EachChallengeMakesItsEliteAsTheSwitchSays(
        int challenge, float scale, float speed, float block, float poisonImmunity, float health, string? script)
    {
        var map = Partners.Get<随机地图控制>();
        (map.当前难度开关, map.当前战斗高难度参数) = (true, challenge);
        var elite = Unit("elite", unit => unit
            .With<模块_移动属性>(walk => (walk.移动速度, walk.当前移动速度) = (2, 2))
            .With<模块_抗性属性>()
            .With<精英怪>()).Create();
        // The challenge has to set the health before the damage is taken, or the results would
        // differ.
        Frames();
        elite.Require<模块_基本属性>().当前生命值 -= 50;
        Seconds(1.5f);

        var core = elite.Require<模块_基本属性>();
        Assert.Equal(scale, elite.LocalScale.X, 0.001f);
        Assert.Equal(speed, elite.Require<模块_移动属性>().当前移动速度, 0.001f);
        // Health starts at 100. The stout elite has 200 - 50 = 150, the swift one 80 - 50 = 30,
        // the mending one 50 + 40 = 90, and the rest stay at 50.
        Assert.Equal((block, poisonImmunity, health), (core.当前格挡值, elite.Require<模块_抗性属性>()[状态枚举.中毒].当前效果抗性, core.当前生命值));
        // Takes the first component whose name begins like a script's, or null where the challenge
        // adds none.
        Assert.Equal(script, elite.Components.Select(part => part.GetType().Name).FirstOrDefault(name => name.StartsWith("词条_")));
    }

    private static 词条数据模板 Sharper(int id, float amount, bool inherited) => new()
    {
        Name = $"affix {id}",
        id = id,
        禁止继承 = !inherited,
        属性加成列表 = [new() { 加成属性 = 加成属性枚举.攻击力, 加成值 = amount }],
    };

    /// <summary>
    /// The unit is configured before it is announced, so that listeners see its side and category.
    /// No time passes here, so callers have to wait before they read the bonuses.
    /// </summary>
    private static SceneObject Place(Action<模块_基本属性> configure)
    {
        var unit = Unit("unit", made => made.With(configure)).Create();
        Partners.战斗事件.触发_单位放置(unit, 联机状态.未联机);
        return unit;
    }
}
