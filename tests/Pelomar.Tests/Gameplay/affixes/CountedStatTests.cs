/*
 * Checks affixes that turn a count or another unit's stat into a bonus of their own. Most tests
 * set the field or the backpack first and create the carrier afterwards, since the bonus is worked
 * out around its arrival; whatever changes later must leave it alone. A plain probe has 20 attack
 * and 100 health, and expected values build on these. The last tests cover random results by
 * repeating them until both outcomes have shown.
 */
namespace Pelomar.Tests;

public sealed class CountedStatTests : PlacingTest
{
    [Fact]
    public void ALeadFishCountsTheFishPlacedBeforeItAndNoneAfter()
    {
        Placed(105, x: 1f);
        Placed(105, x: 2f);
        Placed(131, x: 3f);
        Placed(4, x: 4f);
        var leader = Placed(9, unit => unit.With<词条_383_头领鱼>());
        Placed(105, x: 5f);
        Seconds(0.2f);
        // The three fish placed earlier (105, 105 and 131) give three attack each: 20 + 9 = 29.
        // The barrel 4 and the later fish add nothing.
        Assert.Equal(29f, leader.Attack.当前攻击力);

        leader.Owner.Get<词条_383_头领鱼>()!.词条删除();
        // Removing the affix does not take the counted attack back.
        Assert.Equal(29f, leader.Attack.当前攻击力);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(2, 2)]
    public void FieldCountsGiveEachOfTheirKindsItsShare(int barrels, int pushers)
    {
        for (var i = 0; i < barrels; i++)
        {
            Placed(4, x: i);
        }

        for (var i = 0; i < pushers; i++)
        {
            // Both kinds of pusher, 143 and 178, must count, so they take turns.
            Placed(i % 2 == 0 ? 143 : 178, x: -1f - i);
        }

        var unit = Placed(1, made => made.With<词条_368_爆炸物能源补给>().With<词条_496_友友币>());
        // Two barrels and two pushers give 0.05 * 2 = 0.1 attack and a critical multiplier of 1 +
        // 0.2 * 2 = 1.4.
        Assert.Equal(0.05f * barrels, unit.Attack.变化百分比攻击力, 0.0001f);
        Assert.Equal(1f + (0.2f * pushers), unit.Profile.当前暴击倍率, 0.0001f);
    }

    [Fact]
    public void RelativityQuickensEveryPlacedUnitEachTimeItArrives()
    {
        var old = Placed(2, x: 5f);
        var unplaced = Unit(x: 6f);
        for (var i = 0; i < 3; i++)
        {
            Placed(1, unit => unit.With<词条_437_相对论>(), x: i);
        }

        // Three arrivals add 0.05 each, and the unit that was never placed gets none of it.
        Assert.Equal(0.15f, old.Attack.变化百分比攻击速度, 0.0001f);
        Assert.Equal(0f, unplaced.Attack.变化百分比攻击速度);
    }

    [Fact]
    public void RabbitsOfEitherSideCountTheCarrierIncluded()
    {
        var alone = Unit(unit => unit.With<模块_基本属性>(core => core.单位定位列表.Add(单位定位枚举.兔子)).With<词条_356_兔子联军>());
        // One rabbit is worth 1 attack and 2 block, and here the carrier is that rabbit.
        Assert.Equal((21f, 2f), (alone.Attack.当前攻击力, alone.基本属性.当前格挡值));

        Enemy(4f, recipe: unit => unit.With<模块_基本属性>(core => core.单位定位列表.Add(单位定位枚举.兔子)));
        var third = Unit(unit => unit.With<词条_356_兔子联军>(), x: 1f);
        // This carrier is no rabbit itself, so it counts the first ally and the enemy: 20 + 2
        // attack and 2 * 2 block.
        Assert.Equal((22f, 4f), (third.Attack.当前攻击力, third.基本属性.当前格挡值));
    }

    // One removed this frame stays listed until the frame's end; one killed lies a moment longer in its death delay.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARabbitThatHasFallenIsNoLongerCounted(bool killed)
    {
        var fallen = Enemy(4f, recipe: unit => unit.With<模块_基本属性>(core => core.单位定位列表.Add(单位定位枚举.兔子)));
        if (killed)
        {
            fallen.Health = 0f;
            Frames();
            // Proves that the dead rabbit's object still exists, so the count has to look at more
            // than IsAlive.
            Assert.True(fallen.IsAlive);
        }
        else
        {
            fallen.Owner.Destroy();
        }

        var ally = Unit(unit => unit.With<词条_356_兔子联军>(), x: 1f);
        Assert.Equal((20f, 0f), (ally.Attack.当前攻击力, ally.基本属性.当前格挡值));
    }

    [Fact]
    public void AChickenFarmCountsEveryEggEntryOfTheBackpack()
    {
        Partners.总结.当前拥有炮台.AddRange([new() { 炮台id = 19 }, new() { 炮台id = 19 }, new() { 炮台id = 8 }, new() { 炮台id = 1 }]);
        var farm = UnitWith<词条_420_养鸡场>();
        // Entries 19, 19 and 8 count at 0.15 apiece, the duplicate included; entry 1 does not.
        Assert.Equal(0.45f, farm.Attack.变化百分比攻击力, 0.0001f);
    }

    [Fact]
    public void ArmourPeckReadsTheBlockOnceJustAfterItArrives()
    {
        var pecker = Unit(unit => unit.With<模块_基本属性>(core => core.格挡值 = 10f).With<词条_433_护甲啄击>());
        // Nothing is granted at once; the block is read within the next tenth of a second, before
        // the armour below is added.
        Assert.Equal(0f, pecker.Profile.变化暴击率);
        Seconds(0.1f);
        词条函数.属性.增加基本属性(pecker.Owner, 基本属性枚举.护甲, 5f);
        Seconds(0.1f);
        // Ten block at 0.03 a point gives 0.3. The five added afterwards would have made it 0.45.
        Assert.Equal(0.3f, pecker.Profile.变化暴击率, 0.0001f);
        Assert.Equal(10f, pecker.Owner.Get<词条_433_护甲啄击>()!.加成档位);
    }

    [Fact]
    public void TheHerosAttackLendsItselfOnceAndNothingWithoutAHero()
    {
        var lonely = UnitWith<词条_380_骑兵冲锋>();
        Assert.Equal(20f, lonely.Attack.当前攻击力);

        var hero = Unit(unit => unit.Named(常数类.命名_玩家).With<模块_攻击属性>(attack => attack.攻击力 = 35f), x: 3f);
        var rider = UnitWith<词条_380_骑兵冲锋>();
        var canned = UnitWith<词条_457_罐头房>();
        // The rider took 35 on arrival (20 + 35 = 55), before the canned house raised the hero to
        // 36, and does not follow that rise.
        Assert.Equal((55f, 36f), (rider.Attack.当前攻击力, hero.Attack.当前攻击力));
        canned.Owner.Get<词条_457_罐头房>()!.词条删除();
        // The hero keeps the extra point after the canned house's affix is removed.
        Assert.Equal(36f, hero.Attack.当前攻击力);
    }

    [Theory]
    [InlineData(联机状态.主机端, 55f)]
    [InlineData(联机状态.客户端, 70f)]
    public void InCoopARiderLendsItselfItsOwnersHerosAttack(联机状态 owner, float attack)
    {
        GoOnline(联机状态.主机端);
        Unit(unit => unit.Named(常数类.命名_玩家).With<模块_攻击属性>(weapon => weapon.攻击力 = 35f), x: 3f);
        // The partner's hero is known by its owner and its player role, as it does not bear the
        // player's name.
        Unit(unit => unit
            .With<模块_基本属性>(core => (core.所属玩家, core.单位定位列表) = (联机状态.客户端, [单位定位枚举.玩家]))
            .With<模块_攻击属性>(weapon => weapon.攻击力 = 50f), x: -3f);
        var rider = Unit(unit => unit.With<模块_基本属性>(core => core.所属玩家 = owner).With<词条_380_骑兵冲锋>());
        Assert.Equal(attack, rider.Attack.当前攻击力);
    }

    [Fact]
    public void InCoopACannedHouseGivesBothHeroesOneAttackAndEachOnlyOnce()
    {
        GoOnline(联机状态.主机端);
        var own = Unit(unit => unit.Named(常数类.命名_玩家)
            .With<模块_基本属性>(core => core.单位定位列表 = [单位定位枚举.玩家])
            .With<模块_攻击属性>(weapon => weapon.攻击力 = 35f), x: 3f);
        var partner = Unit(unit => unit
            .With<模块_基本属性>(core => (core.所属玩家, core.单位定位列表) = (联机状态.客户端, [单位定位枚举.玩家]))
            .With<模块_攻击属性>(weapon => weapon.攻击力 = 50f), x: -3f);
        UnitWith<词条_457_罐头房>();
        // The own hero fits both by name and by role, yet gains one point, not two.
        Assert.Equal((36f, 51f), (own.Attack.当前攻击力, partner.Attack.当前攻击力));
    }

    [Fact]
    public void TheToughestOstrichRestsBehindTwentyMoreBlock()
    {
        var ostrich = Unit(unit => unit.With<词条_200006_鸵鸟守卫>(skill => skill.额外格挡 = 1).With<词条_378_耐打王>());
        var plain = UnitWith<词条_378_耐打王>();
        Assert.Equal(21, ostrich.Owner.Get<词条_200006_鸵鸟守卫>()!.额外格挡);
        // Without the guard skill there is nothing to raise, and the affix does not add the skill
        // itself.
        Assert.Null(plain.Owner.Get<词条_200006_鸵鸟守卫>());
    }

    [Fact]
    public void AThickAirdropRedrawsTheBaseHealthAndClampsWhatIsLeft()
    {
        var drawn = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            var unit = UnitWith<词条_73_加厚空投>(drop => drop.抗性加成 = 0.2f);
            var core = unit.基本属性;
            Assert.InRange(core.当前生命值上限, 0.5f, 300f);
            Assert.True(core.当前生命值 <= core.当前生命值上限);
            // Noted before the removal below; the redrawn base health outlasts the affix, while
            // the resistance goes back to 0.
            drawn.Add(core.生命值);
            unit.Owner.Get<词条_73_加厚空投>()!.词条删除();
            Assert.Equal((core.生命值, 0f), (core.当前生命值上限, core.当前抗性));
        }

        // Twelve draws are enough to expect values on both sides of the plain 100.
        Assert.Contains(drawn, health => health < 100f);
        Assert.Contains(drawn, health => health > 100f);
    }

    [Fact]
    public void ACarelessEngineerEitherGainsHealthOrRunsItsDeathReactionsAlive()
    {
        var (healthy, died) = (0, 0);
        for (var i = 0; i < 16; i++)
        {
            var unit = UnitWith<词条_74_粗心工程狮>();
            // The toss waits a moment after arrival, so its result is read only once that time has
            // passed.
            Seconds(0.15f);
            var gained = unit.基本属性.当前生命值上限 > 100f;
            if (gained)
            {
                healthy++;
                // Current health rises together with the maximum: 100 + 2500.
                Assert.Equal(2600f, unit.Health);
            }
            else
            {
                died++;
                // The unlucky side gets the death message alone: its reactions run while the unit
                // keeps its full health.
                Assert.Contains(nameof(消息.死亡触发), unit.Heard);
                Assert.Equal(100f, unit.Health);
            }

            unit.Owner.Get<词条_74_粗心工程狮>()!.词条删除();
            Assert.Equal(100f, unit.基本属性.当前生命值上限);
        }

        Assert.True(healthy > 0 && died > 0, $"{healthy} {died}");
    }

    [Fact]
    public void ACarelessEngineerKilledBeforeItsTossIsLeftToDieOnce()
    {
        // Its body lies a while after its death, longer than the toss waits: the toss finds a unit that has died.
        Chance.Game.Reseed(1);
        for (var i = 0; i < 8; i++)
        {
            var unit = UnitWith<词条_74_粗心工程狮>();
            unit.Health = 0f;
            Until(() => !unit.IsAlive);
            // A toss that still took effect would show as a second death message or as a maximum
            // above 100.
            Assert.Equal(["死亡触发"], unit.Heard);
            Assert.Equal(100f, unit.基本属性.当前生命值上限);
        }
    }
}
