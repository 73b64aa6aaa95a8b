/*
 * Covers what lies on the field or reacts to time and health there: pickups, coins, lava, phase
 * triggers, timed spawners and the status bar. The tests place objects near the origin, let
 * contacts and clocks run with Seconds or Until, and read events, statuses, counts or texts.
 * Positions decide who touches what, and the order of placing matters where two heroes are equally
 * near or where lava must meet a hero already prepared. PhaseCounter, at the end, counts the phase
 * calls that a trigger makes on its unit.
 */
using static Pelomar.Gameplay.模块_阶段判断器.阶段触发类型;

namespace Pelomar.Tests;

public sealed class FieldObjectTests : ActorTest
{
    [Fact]
    public void AnOrbFliesPastOtherFriendsToTheHeroAndIsCollectedOnce()
    {
        // Every raising of the event adds an entry, so an orb collected twice would show as two
        // gains.
        List<float> gains = [];
        事件管理器_战斗.事件_获得动力.Add(gains.Add);
        // This friend stands between the orb and the hero at 3. An orb that let it collect would
        // end near 1 and fail the check on X.
        Unit(阵营.友方, 1);
        // This collider comes on top of the one that the hero already has, so the orb can touch
        // the same hero twice and must still pay once.
        Hero(3).Owner.Add<BoxCollider>();
        var orb = SceneObject.Create("orb", orb => Trigger(orb, 0.2f)
            .With<模块_拾取精灵_动力>(power => power.是否小动力 = true).With<模块_拾取精灵_移动>());

        Until(() => !orb.IsAlive, seconds: 1);

        Assert.Equal([0.2f], gains);
        Assert.True(orb.Position.X > 2);
    }

    [Theory]
    [InlineData(-2f, 3f, 0)]
    [InlineData(4f, -3f, 1)]
    [InlineData(3f, -3f, 0)]
    public void APickupFollowsTheNearestHeroAndOfTwoAsNearTheOneThatCameFirst(float first, float second, int followed)
    {
        // The heroes join in the order of the array. With 3 and -3 both are 3 away and the first
        // wins; with 4 and -3 the second is nearer.
        Dummy[] heroes = [Hero(first), Hero(second)];
        // Nearer than either hero and bearing the player's name, yet not followed: neither the
        // name nor being a friend makes a unit a hero.
        Unit(阵营.友方, 0.5f, recipe: unit => unit.Named(常数类.命名_玩家));
        var pickup = SceneObject.Create("orb", orb => orb.With<模块_拾取精灵_移动>()).Require<模块_拾取精灵_移动>();
        Frames();

        Assert.Same(heroes[followed].Owner, pickup.跟随目标);
    }

    [Fact]
    public void AnyFriendButNoEnemyPicksUpHealingForTheHero()
    {
        // At 9 the hero is far outside the heart's trigger, so the heal must reach it through
        // another unit's touch.
        var hero = Hero(9);
        SceneObject.Create("heart", heart => Trigger(heart, 1).With<模块_拾取精灵_回血>());
        Unit(阵营.敌方, 0.5f);
        Seconds(0.1f);
        Assert.Empty(hero.Heals);

        // The enemy is still inside the trigger, and its presence must not stop the friend from
        // collecting.
        Unit(阵营.友方, -0.5f);
        Seconds(0.1f);
        Assert.Equal([200f], hero.Heals);
    }

    /// <summary>What a coin is worth to the level's reward and the money event, and whether the toucher used it up.</summary>
    [Theory]
    [InlineData(false, false, "hero", 1, true)]
    [InlineData(true, false, "hero", 2, true)]
    [InlineData(true, false, "friend", 0, false)]
    [InlineData(false, true, "enemy", 0, true)]
    [InlineData(true, true, "hero", 0, true)]
    public void ACoinPaysOnlyTheHeroItsWorthAndAFakeOneVanishesAtAnyTouch(
        bool big, bool fake, string toucher, int worth, bool usedUp)
    {
        List<float> events = [];
        事件管理器_战斗.事件_获得金币.Add(events.Add);
        var reward = SceneObject.Create(常数类.命名_奖励列表).Add<奖励列表脚本>();
        var coin = SceneObject.Create("coin", coin => Trigger(coin, 0.2f)
            .With<模块_拾取精灵_货币>(money => (money.是否大货币, money.是否假货币) = (big, fake)));
        _ = toucher switch
        {
            "hero" => Hero(0.3f),
            "friend" => Unit(阵营.友方, 0.3f),
            _ => Unit(阵营.敌方, 0.3f),
        };
        Seconds(0.1f);

        Assert.Equal(worth, reward.金币奖励);
        // A coin that pays nothing must raise no event at all, not an event of 0.
        Assert.Equal(worth > 0 ? [worth] : [], events);
        // Being used up is separate from paying: an enemy's touch removes a fake coin for nothing,
        // while a friend leaves a real one lying.
        Assert.Equal(!usedUp, coin.IsAlive);
    }

    [Fact]
    public void LavaAffectsOnlyAHeroAndOnlyWhileItStandsInIt()
    {
        var burn = new 状态数据模版 { Name = "burn", 状态 = new() { 状态类型 = 状态枚举.灼烧, 加成属性 = { 默认持续时间 = 3 } } };
        SceneObject.Create("lava", lava => Trigger(lava, 2).With<地形_熔岩>(terrain => terrain.状态数据 = burn));
        Dummy[] units = [Hero(1), Unit(阵营.友方, -1), Hero(0, 1)];
        // The friend gets the same status components as the heroes, so it stays unburnt because it
        // is no hero and not because it could not hold the status.
        Array.ForEach(units, unit => unit.Owner.With<模块_抗性属性>().With<模块_状态属性>().With<模块_状态持续效果>());
        Seconds(0.05f);
        // The second hero starts inside the lava and is moved out after 0.05 s. The status has a
        // default duration of 3 s, so one given and left to run would still be there at the check.
        units[2].Position = new Vector2(0, 9);
        Seconds(0.1f);

        Assert.Equal([true, false, false], units.Select(unit => unit.状态属性!.查询状态(状态枚举.灼烧)));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void LavaTracksOnlyAHeroThatCouldTakeItsStatusWhenItSteppedIn(bool invulnerable, bool takesStatus, bool burnt)
    {
        var burn = new 状态数据模版 { Name = "burn", 状态 = new() { 状态类型 = 状态枚举.灼烧, 加成属性 = { 默认持续时间 = 3 } } };
        var hero = Hero(0);
        hero.Owner.With<模块_抗性属性>();
        if (takesStatus)
        {
            hero.Owner.With<模块_状态属性>().With<模块_状态持续效果>();
        }

        hero.基本属性.是否无敌 = invulnerable;
        // Setting 是否无敌 is not enough by itself; 运算无敌 works out the invulnerability in force from
        // it.
        hero.基本属性.运算无敌();
        // The lava comes last, so the hero's first contact happens under the conditions of the
        // row.
        SceneObject.Create("lava", lava => Trigger(lava, 2).With<地形_熔岩>(terrain => terrain.状态数据 = burn));
        Seconds(0.05f);
        // From here on nothing prevents a burn, yet only a hero that could take it on entry may
        // burn. Lava that checked again while the hero stands in it would fail the first and third
        // rows.
        hero.基本属性.是否无敌 = false;
        hero.基本属性.运算无敌();
        hero.Owner.With<模块_状态属性>().With<模块_状态持续效果>();
        Seconds(0.6f);

        Assert.Equal(burnt, hero.状态属性!.查询状态(状态枚举.灼烧));
    }

    [Theory]
    [InlineData(生命阈值, 60f, 0f, 1)]
    [InlineData(生命阈值, 39f, 0f, 0)]
    [InlineData(百分比生命阈值, 0.5f, 0f, 1)]
    [InlineData(损失生命阈值, 10f, 0f, 2)]
    [InlineData(损失百分比生命阈值, 0.5f, 0f, 1)]
    [InlineData(初始时间阈值, 3f, 0f, 1)]
    [InlineData(循环时间阈值, 1f, 2.5f, 2)]
    public void APhaseTriggerFiresAsOftenAsItsKindAllows(模块_阶段判断器.阶段触发类型 kind, float x, float y, int times)
    {
        // Health goes from 100 to 70 to 40. It passes 60 once but never reaches 39, passes half
        // once, and loses more than 10 in each of two hits, so the trigger on lost health fires
        // twice rather than once for every 10.
        var unit = Unit(阵营.敌方, 0, recipe: unit => unit.With<PhaseCounter>()
            .With<模块_阶段判断器>(phase => (phase.当前阶段类型, phase.阈值数值) = (kind, new Vector2(x, y))));
        for (var hit = 0; hit < 2; hit++)
        {
            Seconds(0.1f);
            unit.基本属性.当前生命值 -= 30;
            // Health is lowered directly, so the test has to report the 30 damage itself for
            // triggers that work from the message.
            unit.Owner.TrySend(消息.伤害统计, 30f);
        }

        // Gives the time triggers room: the one-off clock of 3 s fires once, and the repeating
        // one, with 2.5 as its second figure, fires twice.
        Seconds(5);

        Assert.Equal(times, unit.Require<PhaseCounter>().Count);
    }

    /// <summary>A repeating clock of a second fires ten times in 10.5 s, however long the frames are.</summary>
    [Theory]
    [InlineData(60f, 1f)]
    [InlineData(10f, 3f)]
    public void ARepeatingPhaseClockKeepsItsPeriodAtAnyFrameRateAndSpeed(float framesPerSecond, float speed)
    {
        var unit = Unit(阵营.敌方, 0, recipe: unit => unit.With<PhaseCounter>()
            .With<模块_阶段判断器>(phase => (phase.当前阶段类型, phase.阈值数值) = (循环时间阈值, new Vector2(1f, 0f))));
        // At 10 frames a second and speed 3 a frame covers 0.3 s. A clock restarted from zero at
        // each firing would then need four frames, 1.2 s, and reach only 8, so the time left over
        // has to be carried on.
        Seconds(10.5f, framesPerSecond, speed);

        Assert.Equal(10, unit.Require<PhaseCounter>().Count);
    }

    /// <summary>A timed spawner of a second makes ten in 10.5 s, however long the frames are.</summary>
    [Theory]
    [InlineData(60f, 1f)]
    [InlineData(10f, 3f)]
    public void ATimedSpawnerKeepsItsPeriodAtAnyFrameRateAndSpeed(float framesPerSecond, float speed)
    {
        var made = new Template("spawned", static _ => { });
        Make<模块_定时生成>(spawner => (spawner.生成物, spawner.计时器) = (made, 1f));
        Seconds(10.5f, framesPerSecond, speed);

        // The spawned objects are recognised by their template and must be roots of the scene; one
        // parented to the spawner would not be counted.
        Assert.Equal(10, SceneObject.Roots().Count(root => root.Template == made));
    }

    [Fact]
    public void TheStatusBarShowsOnlyWhatIsWorthShowing()
    {
        var unit = Unit(阵营.友方, 0);
        var display = unit.Owner.Add<模块_生命显示>(display =>
        {
            (display.生命UI, display.当前生命值) = (unit.Owner.Add<BarRenderer>(), unit.Owner.Add<TextRenderer>());
            display.格挡UI = unit.Owner.AddChild("badge");
            display.格挡text = display.格挡UI.Add<TextRenderer>();
        });
        Seconds(0.3f);
        // At full health and without block there is nothing to tell, so both bar and badge are
        // hidden.
        Assert.Equal((false, false), (display.生命UI!.Enabled, display.格挡UI!.IsActive));

        (unit.基本属性.当前生命值, unit.基本属性.格挡值) = (2.5f, 0.5f);
        Seconds(0.8f);

        // 2.5 of 100 fills 0.025 of the bar. The text is "2" because a half goes to the even
        // neighbour; the block value below keeps its decimal.
        Assert.Equal((true, 0.025f, "2"), (display.生命UI.Enabled, display.生命UI.Amount, display.当前生命值!.Text));
        Assert.Equal((true, "0.5"), (display.格挡UI.IsActive, display.格挡text!.Text));

        unit.基本属性.设定生命值(4e9f);
        // Above the largest int, 2147483647, so the text must not pass through one. A float holds
        // 3e9 exactly, hence the exact digits.
        unit.基本属性.当前生命值 = 3e9f;
        Seconds(0.3f);
        Assert.Equal("3000000000", display.当前生命值.Text);
    }

    [Theory]
    [InlineData(3.5f, "4")]
    [InlineData(-0.3f, "0")]
    [InlineData(-0.5f, "0")]
    [InlineData(-1.5f, "-2")]
    public void TheStatusBarWritesHealthAsTheNearestWholeNumber(float health, string shown)
    {
        var unit = Unit(阵营.友方, 0);
        var display = unit.Owner.Add<模块_生命显示>(display => display.当前生命值text = unit.Owner.Add<TextRenderer>());
        // Halves go to the even neighbour: 3.5 gives 4 and -1.5 gives -2. What rounds to zero from
        // below must read "0" and not "-0".
        unit.基本属性.当前生命值 = health;
        Seconds(0.3f);

        Assert.Equal(shown, display.当前生命值text!.Text);
    }

    // Every enemy comes onto the field with its cap cut below its base health; a raise later leaves the stages alone.
    [Theory]
    [InlineData(-0.4f, 0f, 0.99f, 0)]
    [InlineData(-0.4f, 0.02f, 0.99f, 1)]
    [InlineData(-0.4f, 0.45f, 0.5f, 0)]
    [InlineData(-0.4f, 0.55f, 0.5f, 1)]
    [InlineData(1f, 0.55f, 0.5f, 0)]
    public void AHealthStageCountsFromTheCapWhenTheCapIsBelowTheBaseHealth(
        float capChange, float lostShareOfCap, float x, int times)
    {
        var unit = Unit(阵营.敌方, 0, recipe: unit => unit.With<PhaseCounter>()
            .With<模块_阶段判断器>(phase => (phase.当前阶段类型, phase.阈值数值) = (百分比生命阈值, new Vector2(x, 0f))));
        Frames();
        // A change of -0.4 cuts the cap from 100 to 60. Unhurt at 60 is then the full share and
        // does not pass 0.99, while losing 0.55 of it leaves 27, or 45%. A change of 1 makes the
        // cap 200: losing 110 leaves 90, still 90% of the base health, so no stage fires.
        词条函数.属性.增加基本属性(unit.Owner, 基本属性枚举.百分比生命上限, capChange);
        Seconds(0.1f);
        unit.基本属性.当前生命值 -= unit.基本属性.当前生命值上限 * lostShareOfCap;
        Seconds(0.1f);

        Assert.Equal(times, unit.Require<PhaseCounter>().Count);
    }

    /// <summary>
    /// Nothing here calls these private methods directly; the phase trigger reaches them by name,
    /// so a renamed method would no longer be counted. They share one Count, since each test sets a
    /// single kind.
    /// </summary>
    private sealed class PhaseCounter : Component
    {
        public int Count { get; private set; }

        private void 生命阶段() => Count++;

        private void 百分比生命阶段() => Count++;

        private void 损失生命阶段() => Count++;

        private void 损失百分比生命阶段() => Count++;

        private void 初始时间阶段() => Count++;

        private void 循环时间阶段() => Count++;
    }
}
