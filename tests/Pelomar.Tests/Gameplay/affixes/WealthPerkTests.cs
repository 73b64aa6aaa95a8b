/*
 * Checks what wealth perks do to a placed unit, to the raccoon and to the coins left in the scene.
 * Each test first sets what the perk will read (money, reward, owner, templates in the shared
 * slots), then places the unit, because the effects are compared with that state. Effects that
 * come with time or on an event are reached by running the clock or by sending the unit a message.
 * Results are read from the unit's attack and profile modules, from fields of the perk, or by
 * counting the copies of a template.
 */
namespace Pelomar.Tests;

/// <summary>The raccoon's wealth perks on placed units: money into strength, deaths and placements into coins.</summary>
public sealed class WealthPerkTests : FightTest
{
    /// <summary>
    /// The slots belong to the shared reference object. A test that puts its own template here must
    /// do so before the shot or drop is made, and then counts copies of that same template.
    /// </summary>
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    /// <summary>
    /// Sets the two amounts the refit reads: money on the run summary, and the coin reward on an
    /// object that is found by its name. Call it before the unit is made, since the tiers are
    /// asserted right after placement.
    /// </summary>
    private static void Wealth(int money, int reward = 0)
    {
        Partners.总结.当前金钱数 = money;
        SceneObject.Create(常数类.命名_奖励列表, list => list.With<奖励列表脚本>(rewards => rewards.金币奖励 = reward));
    }

    // 100232

    [Theory]
    [InlineData(199, 0, 0, 0, 0f, false, false)]
    [InlineData(400, 200, 1, 0, 0f, true, false)]
    [InlineData(1000, 900, 1, 1, 0.3f, true, true)]
    [InlineData(0, 0, 0, 1, 0f, false, false, 174)]
    public void TheLuckyRefitFiresCoinsAndGrowsByTheOwnersWealthTiers(
        int money, int reward, int pierce, int projectiles, float crit, bool twice, bool missiles, int id = 0)
    {
        // The last row has no wealth at all and still expects one extra projectile, which comes
        // from unit id 174 alone.
        Wealth(money, reward);
        var unit = Carrying<词条_100232_幸运改造>(made => made.With<模块_基本属性>(basics => basics.ID = id));
        var perk = unit.Owner.Require<词条_100232_幸运改造>();

        Assert.Equal(Slots.子弹_浣熊金币, unit.Attack.子弹);
        Assert.Equal((pierce, projectiles, twice, missiles), (unit.Attack.穿透数量, unit.Attack.额外弹丸数量, perk.是否连射, perk.是否弗朗鸡));
        Assert.Equal(crit, unit.Profile.变化暴击率, 0.0001f);
    }

    // In co-op the partner's unit counts what the partner holds, not this side's riches, and only the coin bullet while
    // there is no partner.
    [Theory]
    [InlineData(联机状态.主机端, true)]
    [InlineData(联机状态.主机端, false)]
    [InlineData(联机状态.客户端, true)]
    public void APartnersLuckyRefitCountsThePartnersWealth(联机状态 side, bool partnerThere)
    {
        // This side is made rich on purpose: if the perk read the local summary, even the row
        // without a partner would show tiers.
        Wealth(5000, 5000);
        GoOnline(side);
        var partner = side == 联机状态.主机端 ? 联机状态.客户端 : 联机状态.主机端;
        if (partnerThere)
        {
            // The partner's money and reward are held by its control, not by the run summary. A
            // reward of 600 gives 0.1 crit here, where 900 gives 0.3 in the test above.
            var control = SceneObject.Create("partner", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
            (control.总结数据_联机.当前金钱数, control.金币奖励) = (1000, 600);
            if (partner == 联机状态.客户端)
            {
                Steam联机管理器.玩家_客户端 = control;
            }
            else
            {
                Steam联机管理器.玩家_主机 = control;
            }
        }

        // The owner is set while the unit is being made, so the perk already sees it when it picks
        // whose wealth to count.
        var unit = Carrying<词条_100232_幸运改造>(made => made.With<模块_基本属性>(basics => basics.所属玩家 = partner));
        var perk = unit.Owner.Require<词条_100232_幸运改造>();
        var tiers = partnerThere ? 1 : 0;
        Assert.Equal(Slots.子弹_浣熊金币, unit.Attack.子弹);
        Assert.Equal(
            (tiers, tiers, partnerThere, partnerThere),
            (unit.Attack.穿透数量, unit.Attack.额外弹丸数量, perk.是否连射, perk.是否弗朗鸡));
        Assert.Equal(0.1f * tiers, unit.Profile.变化暴击率, 0.0001f);
    }

    [Fact]
    public void FromAThousandEveryFifteenthShotIsFollowedByOneGuidedMissileAndEveryShotByASecondOne()
    {
        // Both slots are replaced before the unit exists, so that every coin and missile counted
        // below is a copy of these templates.
        Slots.子弹_导弹 = Projectile("missile", 5f);
        Slots.子弹_浣熊金币 = Projectile("coin", 5f);
        Wealth(1000);
        var unit = Carrying<词条_100232_幸运改造>();
        for (var shot = 0; shot < 15; shot++)
        {
            // The gun fires the shot itself, and the message tells the unit's perks that an attack
            // took place; the perk's shot count depends on it.
            unit.Gun.攻击();
            unit.Owner.Send(消息.攻击发动);
            Frames();
        }

        // After a short wait, fifteen direct shots and fifteen second ones make 30 coins, while
        // fifteen shots earn a single missile.
        Seconds(0.15f);
        Assert.Equal(30, CopiesOf(Slots.子弹_浣熊金币).Count);
        var missile = Assert.Single(Flying(Slots.子弹_导弹));
        Assert.Equal((20f, true), (missile.伤害数据.攻击伤害, missile.伤害数据.是否制导));
        // The missile must not stay behind as the gun's replacement bullet, or later shots would
        // no longer be coins.
        Assert.Null(unit.Gun.替换的子弹);
    }

    // 100234

    [Theory]
    [InlineData(4, 2)]
    [InlineData(2, 1)]
    [InlineData(1, 1)]
    public void PersonalTouchShrinksAPlacedNestAndHatchesItAtOnce(int cap, int after)
    {
        // The cap is halved but stays at one or more: 4 becomes 2, 2 becomes 1, and 1 stays 1.
        var nest = Carrying<词条_100234_亲自出击>(made => made
            .With<模块_基本属性>(basics => basics.单位分类 = 单位分类枚举.巢穴)
            .With<词条_100009_巢穴类召唤>(skill => (skill.召唤物上限, skill.当前孵化时间) = (cap, 30f)));
        var skill = nest.Owner.Require<词条_100009_巢穴类召唤>();

        Assert.Equal(after, skill.召唤物上限);
        var waited = skill.当前孵化时间;

        // It hatches at 0.1 s and begins a fresh wait.
        Seconds(0.15f);
        // A wait that had only run down would have lost 0.15 s by now; losing less than 0.05 s
        // shows that it was started again.
        Assert.True(skill.当前孵化时间 > waited - 0.05f, $"{waited} -> {skill.当前孵化时间}");
    }

    [Fact]
    public void PersonalTouchGuardsFeedTheRaccoonsTicketsAndSummonedNestKillsSharpenTheRaccoon()
    {
        Slots.掉落_货币小 = Projectile("coin drop", 60f);
        // The perk finds the raccoon by its player position tag. The kit is disabled, so its own
        // behaviour does not disturb the numbers compared below.
        var raccoon = Unit(made => made.With<模块_基本属性>(basics => basics.单位定位列表.Add(单位定位枚举.玩家))
            .With<词条_100207_浣熊老板>(kit => kit.Enabled = false));
        var kit = raccoon.Owner.Require<词条_100207_浣熊老板>();
        // Read before the guard is placed, so the gains are measured against whatever the kit
        // starts with.
        var (damage, size) = (kit.票票额外伤害, kit.票票大小);
        Carrying<词条_100234_亲自出击>(made => made.With<模块_基本属性>(basics => basics.单位分类 = 单位分类枚举.守卫));
        Seconds(60.1f);

        Assert.Equal(damage + 10f, kit.票票额外伤害);
        Assert.Equal(size + 0.1f, kit.票票大小, 0.0001f);
        Assert.Equal(2, CopiesOf(Slots.掉落_货币小).Count);

        var summoned = Carrying<词条_100234_亲自出击>(made => made.With<模块_基本属性>(basics =>
        {
            basics.单位分类 = 单位分类枚举.巢穴;
            basics.单位定位列表.Add(单位定位枚举.召唤物);
        }));
        // Read after the nest is placed, so that only the kill message can account for the
        // difference.
        var (crit, speed) = (raccoon.Profile.变化暴击倍率, raccoon.Attack.变化百分比攻击速度);
        summoned.Owner.Send(消息.击杀判断, Vector2.Zero);
        Assert.Equal((crit + 0.05f, speed + 0.02f), (raccoon.Profile.变化暴击倍率, raccoon.Attack.变化百分比攻击速度));
    }

    // 100231

    [Fact]
    public void TheBusinessPartnerTurnsTheHealthCapIntoCritsAndTheCritsIntoAttackSpeed()
    {
        var unit = Carrying<词条_100231_商业伙伴>(made => made.With<模块_基本属性>(basics => basics.生命值 = 1600f));
        Seconds(0.4f);
        // The conversion is not immediate: nothing shows at 0.4 s, and both bonuses are there by
        // 0.6 s.
        Assert.Equal(0f, unit.Profile.变化暴击率);
        Seconds(0.2f);
        Assert.Equal(0.15f, unit.Profile.变化暴击率, 0.0001f);
        Assert.Equal(0.2f, unit.Attack.变化百分比攻击速度, 0.0001f);

        // The health is the same, but this unit has a crit rate of 0.2 of its own. Attack speed
        // rises to 0.6 instead of 0.2, so the unit's own crit counts along with the granted one.
        var sharp = Carrying<词条_100231_商业伙伴>(made => made
            .With<模块_基本属性>(basics => basics.生命值 = 1600f)
            .With<模块_攻击详细属性>(crits => crits.暴击率 = 0.2f));
        Seconds(0.6f);
        Assert.Equal(0.6f, sharp.Attack.变化百分比攻击速度, 0.0001f);
    }

    // 100240 and 100241

    [Fact]
    public void TheRaccoonsHandLeavesACoinPerPointOfCostAndTheCushionRainsCoinsAsItIsPlaced()
    {
        Slots.掉落_货币小 = Projectile("coin drop", 60f);
        var unit = Carrying<词条_100240_浣熊之手>(made => made.With<模块_基本属性>(basics => basics.花费 = 6).At(3f, 2f));
        // Only the death message is sent; the coins answer the message and do not need the unit to
        // be destroyed.
        unit.Owner.Send(消息.死亡触发);

        var coins = CopiesOf(Slots.掉落_货币小);
        Assert.Equal(6, coins.Count);
        // Each coin may be scattered by up to one unit on either axis around the place of the
        // unit, here (3, 2).
        Assert.All(coins, coin => Assert.True(
            MathF.Abs(coin.Position.X - 3f) <= 1f && MathF.Abs(coin.Position.Y - 2f) <= 1f, $"{coin.Position}"));

        Carrying<词条_100241_红包抱枕>();
        Assert.Single(CopiesOf(Slots.爆炸_固定伤害_币雨));
    }
}
