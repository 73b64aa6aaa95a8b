/*
 * Places units that carry an upgrade, given by its number, and checks what it does to attack,
 * statues, coins, power and the run's bonuses. A test calls Enter first, since that sets up the
 * field that Place measures from. Own can then fill the run's list of owned turrets, and Place
 * adds the upgrade, raises the placement event and lets 0.3 seconds pass for the effects to show.
 * Many results are differences from an earlier count or from a turret with upgrade 0, so whatever
 * the scene already holds cancels out.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class EconomyPerkTests : WorldTest
{
    private Sparring field = null!;

    private static int Count(string name) => SceneObject.FindAllNamed(name + "(Clone)", []).Count;

    private static int Pending => Partners.Peek<奖励列表脚本>()!.金币奖励;

    private void Enter()
    {
        EnterScene();
        field = new Sparring(Game).Quiet();
    }

    /// <summary>Placed far from the hero, who would pick up what it drops.</summary>
    private 模块_基本属性 Place(Template template, int perk, float x = 0f, Action<模块_基本属性>? before = null)
    {
        var unit = template.Create(field.Front + new Vector2(8f + x, 5f)).Require<模块_基本属性>();
        // Runs ahead of the upgrade and the event, so a changed ID, stat or position is already
        // there when the unit is announced; the next line then copies the changed ID too.
        before?.Invoke(unit);
        unit.母体id = unit.ID;
        unit.强化词条列表.Add(perk);
        Partners.战斗事件.触发_单位放置(unit.Owner, 联机状态.未联机);
        Seconds(0.3f);
        return unit;
    }

    private static void Own(int id, int count)
    {
        // Id 0 empties the list first, so Own(0, 0) does nothing but clear it; other ids add to
        // what is there.
        if (id == 0)
        {
            Partners.总结.当前拥有炮台.Clear();
        }

        for (var i = 0; i < count; i++)
        {
            Partners.总结.当前拥有炮台.Add(new 总结脚本.背包单元 { 炮台id = id });
        }
    }

    /// <summary>
    /// The member gains 3 even without a trap, so 3 traps make it plain + 6. The two owned turrets
    /// must not count.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3, 3f)]
    public void ATrapAssociationMemberGainsAnAttackForEveryTrapOwned(int traps, float gain)
    {
        Enter();
        Own(0, 0);
        Own(Traps.地刺.Get<模块_基本属性>()!.ID, traps);
        Own(Turrets.小鸡炮台.Get<模块_基本属性>()!.ID, 2);
        var plain = Place(Turrets.小鸡炮台, 0).Owner.Require<模块_攻击属性>().当前攻击力;
        var member = Place(Turrets.小鸡炮台, 349, x: 2f).Owner.Require<模块_攻击属性>();
        Seconds(0.6f);
        Assert.Equal(plain + gain + 3f, member.当前攻击力, 0.01f);
    }

    /// <summary>
    /// One statue comes on top of those for the specials: 2 specials give 1 + 2 = 3. Of 9 specials
    /// six count, for 7 statues, and the 3 left over pay 3 coins each, 9 in all.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0)]
    [InlineData(9, 7, 9)]
    public void ADragonReserveRaisesAStatueForEachSpecialUnitUpToSixAndPaysCoinsBeyond(int specials, int statues, int coins)
    {
        Enter();
        Own(0, 0);
        Own(Specials.鸡蛋.Get<模块_基本属性>()!.ID, specials);
        var (before, pending) = (Count("黄金龙雕像"), Pending);
        Place(Turrets.小鸡炮台, 363);
        Assert.Equal((statues, coins), (Count("黄金龙雕像") - before, Pending - pending));
    }

    /// <summary>
    /// Five units take the ID 144 before their placement is announced. Three of them raise statues
    /// and the other two pay 3 coins each, hence 6.
    /// </summary>
    [Fact]
    public void AFranchiseRaisesAStatueForEachOfThreeFranchisesAndPaysCoinsForTheRest()
    {
        Enter();
        for (var i = 0; i < 5; i++)
        {
            Place(Turrets.小鸡炮台, 0, x: i, before: unit => unit.ID = 144);
        }

        var (before, pending) = (Count("黄金龙雕像"), Pending);
        Place(Turrets.小鸡炮台, 412, x: 6f);
        Assert.Equal((3, 6), (Count("黄金龙雕像") - before, Pending - pending));
    }

    /// <summary>
    /// At 45.7 the first 30 points drop coins and the remaining 15.7 pay 15, the fraction being
    /// lost. Half a point still drops one coin.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0)]
    [InlineData(3f, 3, 0)]
    [InlineData(45f, 30, 15)]
    [InlineData(45.7f, 30, 15)]
    public void ADessertEconomyDropsACoinPerPointOfRegenerationAndPaysWholeCoinsBeyondThirty(float regeneration, int coins, int paid)
    {
        Enter();
        var (before, pending) = (Count("掉落_货币小"), Pending);
        // The upgrade itself brings 6 regeneration.
        Place(Guards.铁甲龟, 435, before: unit => unit.生命再生 = regeneration - 6f);
        Assert.Equal((coins, paid), (Count("掉落_货币小") - before, Pending - pending));
    }

    [Theory]
    [InlineData(9f, 0f)]
    [InlineData(10f, 0.3f)]
    public void ToughAndToughNeedsARunWideBlockBonusOfTen(float block, float share)
    {
        Enter();
        var plain = Place(Turrets.小鸡炮台, 0).Owner.Require<模块_攻击属性>();
        // Set before the second turret is placed, so the bonus is in force by then. Exactly 10 is
        // enough.
        Partners.Get<全局加成>().全局格挡值加成 = block;
        var perk = Place(Turrets.小鸡炮台, 423, x: 2f).Owner.Require<模块_攻击属性>();
        Seconds(0.6f);
        Assert.Equal(share, perk.变化百分比攻击力 - plain.变化百分比攻击力, 0.001f);
    }

    /// <summary>The loot bonus comes in shares; 0.1 and twelve of 0.075 are a hundred percent.</summary>
    [Theory]
    [InlineData(0, 0.99f)]
    [InlineData(2, 1f)]
    [InlineData(2, 0.1f, 0.075f, 0.075f, 0.075f, 0.075f, 0.075f, 0.075f, 0.075f, 0.075f, 0.075f, 0.075f, 0.075f, 0.075f)]
    public void FourShellsGiveTheRunWideBonusesTwiceMoreFromAHundredPercentExtraLoot(int more, params float[] shares)
    {
        Enter();
        var run = Partners.Get<全局加成>();
        run.全局攻击力加成 = 4f;
        Array.ForEach(shares, share => run.全局额外战利品加成 += share);
        var plain = Place(Turrets.小鸡炮台, 0).Owner.Require<模块_攻击属性>();
        var perk = Place(Turrets.小鸡炮台, 422, x: 2f).Owner.Require<模块_攻击属性>();
        Seconds(0.6f);
        // With a bonus of 4, the upgrade must add 2 * 4 = 8 over the plain turret, and nothing at
        // 0.99. The thirteen shares are summed as floats, so the total may miss 1 by a rounding
        // error and must still count.
        Assert.Equal(4f * more, perk.变化攻击力 - plain.变化攻击力, 0.01f);
    }

    [Fact]
    public void BitcoinBoostsEachMinerAlreadyOnTheFieldOnceForEveryCarrier()
    {
        Enter();
        var miner = Place(Turrets.小鸡炮台, 0, before: unit => unit.ID = 174).Owner.Require<模块_攻击属性>();
        var before = miner.变化百分比攻击力;
        Place(Turrets.小鸡炮台, 495, x: 2f);
        Place(Turrets.小鸡炮台, 495, x: 4f);
        // Placed after both carriers, so it must gain nothing, while the first miner gets 0.05
        // from each of the two.
        var late = Place(Turrets.小鸡炮台, 0, x: 6f, before: unit => unit.ID = 178).Owner.Require<模块_攻击属性>();
        Assert.Equal(0.1f, miner.变化百分比攻击力 - before, 0.001f);
        Assert.Equal(0f, late.变化百分比攻击力, 0.001f);
    }

    [Fact]
    public void RecyclingRefundsAboutOnePlacementInFiveAndAPowerExchangeCostsOneAndDrawsEveryBonus()
    {
        Enter();
        List<float> power = [];
        事件管理器_战斗.事件_获得动力.Add(Partners.刷怪器, power.Add);
        Chance.Game.Reseed(5);
        var cost = Turrets.小鸡炮台.Get<模块_基本属性>()!.花费;
        for (var i = 0; i < 100; i++)
        {
            // Fills a grid of ten by ten: the remainder gives the column and the whole-number
            // division the row, so i = 37 stands 7 across and 3 up.
            Place(Turrets.小鸡炮台, 35, x: i % 10, before: unit => unit.Owner.Position += new Vector2(0f, i / 10));
        }

        // The hero picks up a power now and then meanwhile.
        Assert.InRange(power.Count(amount => amount == cost), 8, 34);

        // Forgets the refunds, so that only what the second batch pays is counted below.
        power.Clear();
        var run = Partners.Get<全局加成>();
        var start = run.全局格挡值加成;
        for (var i = 0; i < 60; i++)
        {
            Place(Turrets.小鸡炮台, 426, x: i % 10, before: unit => unit.Owner.Position += new Vector2(0f, -2f - i / 10));
        }

        // The price is certain, so the count is exact; the bonus drawn is random, so block only
        // has to grow within a range.
        Assert.Equal(60, power.Count(amount => amount == -1f));
        Assert.InRange(run.全局格挡值加成 - start, 1f, 16f);
    }
}
