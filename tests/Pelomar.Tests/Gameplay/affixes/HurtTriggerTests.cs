/*
 * Checks the affixes that answer damage with thrown damage, block, attack, rewards or summons.
 * Damage reaches a unit in two ways: Hit delivers a 伤害数据包 that may name an attacker, while Send
 * with 消息.受到伤害 carries a bare number. Some affixes count both and others only packets, so swapping
 * one call for the other changes what a test proves. Results are read from the Probe, from copies
 * of the templates in Slots, and from the shared records in Partners.
 */
namespace Pelomar.Tests;

public sealed class HurtTriggerTests : FightTest
{
    /// <summary>
    /// Read again at each use, so it follows whatever 引用器 Partners holds at that moment.
    /// </summary>
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    /// <summary>
    /// Out of a raw hit of 80 the rows throw back a half, a tenth and a quarter: 40, 8 and 20.
    /// </summary>
    [Theory]
    [InlineData(37, 40f)]
    [InlineData(39, 8f)]
    [InlineData(40, 20f)]
    public void ThornsThrowAShareOfTheRawHitBackWhateverTheHitDidToTheUnit(int id, float thrown)
    {
        var attacker = Enemy(3f);
        var unit = Unit(unit => _ = id switch
        {
            37 => unit.With<词条_37_提前准备>(),
            39 => unit.With<词条_39_材料堆砌>(),
            _ => unit.With<词条_40_大刺头>(),
        });
        // The setting and the current value are both written, so invincibility holds for the very
        // next hit. The share therefore cannot come from health lost.
        unit.基本属性.是否无敌 = unit.基本属性.当前是否无敌 = true;
        unit.Hit(new 伤害数据包 { 攻击伤害 = 80f, 攻击者 = attacker.Owner });
        // A hit without an attacker must neither fail nor cost the first attacker more: in the
        // first row 100 - 40 = 60 still stands after both hits.
        unit.Hit(new 伤害数据包 { 攻击伤害 = 80f });
        Frames();
        Assert.Equal(100f - thrown, attacker.Health, 3);
    }

    [Fact]
    public void TheThornsDefencesGoWithTheAffix()
    {
        var unit = Unit(unit => unit.With<词条_37_提前准备>().With<词条_39_材料堆砌>());
        Assert.Equal((7f, 350f), (unit.基本属性.当前格挡值, unit.基本属性.当前生命值上限));
        // One removal message reaches both affixes, and each has to take back just what it gave,
        // which leaves block 0 and the plain 100 health.
        unit.Send(消息.词条删除);
        Frames();
        Assert.Equal((0f, 100f), (unit.基本属性.当前格挡值, unit.基本属性.当前生命值上限));
    }

    [Fact]
    public void TheCactusSpikesWearTheReflectDownOverTheFirst101HitsAndNoFurther()
    {
        var unit = Unit(unit => unit.With<词条_41_仙人掌尖刺>().With<模块_基本属性>(basics => basics.反伤值 = 3f));
        // Each hit takes 0.02 off the reflect of 3. The hundredth hit, at index 99, leaves 3 - 2 =
        // 1; the next brings the loss to 2.02, and the other 49 change nothing.
        for (var hit = 0; hit < 150; hit++)
        {
            unit.Hit(new 伤害数据包());
            if (hit == 99)
            {
                Assert.Equal(1f, unit.基本属性.当前反伤值, 3);
            }
        }

        // A bare damage message after the limit must not wear the reflect down either.
        unit.Send(消息.受到伤害, 1f);
        Assert.Equal(3f - 2.02f, unit.基本属性.当前反伤值, 3);
    }

    [Theory]
    [InlineData(15, 1f)]
    [InlineData(16, 2f)]
    public void TheCocoonGrowsABlockForEveryEighthHurtOfAnyKind(int hurts, float block)
    {
        var unit = UnitWith<词条_443_海蜇茧>();
        for (var hurt = 0; hurt < hurts; hurt++)
        {
            // Packets and bare numbers alternate, even with zero damage. Of 16 hurts each kind
            // makes up 8, so a counter that missed one kind would give one block instead of two.
            if (hurt % 2 == 0)
            {
                unit.Hit(new 伤害数据包());
            }
            else
            {
                unit.Send(消息.受到伤害, 0f);
            }
        }

        Assert.Equal(block, unit.基本属性.当前格挡值);
    }

    [Fact]
    public void TheLastRippleGivesTheHeroFiveAttackOnTheFiftiethHurtAndNeverAgain()
    {
        var hero = Unit(hero => hero.Named(常数类.命名_玩家), x: -5f);
        var attack = hero.Attack.当前攻击力;
        var unit = UnitWith<词条_419_最后的波纹>();
        unit.Inflict(状态枚举.灼烧, 1f, 3.2f);
        Seconds(3.3f);
        // The number of burn ticks is read from the affix, because the test fixes only a range for
        // it. The loop then fills up to 49 hurts, so that the next hit is the fiftieth.
        var ticks = unit.Owner.Require<词条_419_最后的波纹>().怒气值;
        Assert.InRange(ticks, 1, 10);
        for (var hurt = ticks; hurt < 49; hurt++)
        {
            unit.Send(消息.受到伤害, 0f);
        }

        Assert.Equal(attack, hero.Attack.当前攻击力);
        unit.Hit(new 伤害数据包());
        Assert.Equal(attack + 5f, hero.Attack.当前攻击力);
        // Sixty more hurts would cross another fifty, so an unchanged attack shows that the gift
        // is given once.
        for (var hurt = 0; hurt < 60; hurt++)
        {
            unit.Send(消息.受到伤害, 0f);
        }

        Assert.Equal(attack + 5f, hero.Attack.当前攻击力);
    }

    [Fact]
    public void InCoopTheLastRippleGivesThePartnersHeroItsAttackToo()
    {
        GoOnline(联机状态.主机端);
        // The heroes share the player tag but not the name, so the partner's hero cannot be found
        // by the name 命名_玩家.
        Probe Hero(string name, float x) => Unit(hero => hero.Named(name)
            .With<模块_基本属性>(basics => basics.单位定位列表.Add(单位定位枚举.玩家)), x: x);
        var (own, partner) = (Hero(常数类.命名_玩家, -5f), Hero("partner hero", 5f));
        var attack = (own.Attack.当前攻击力, partner.Attack.当前攻击力);
        var unit = UnitWith<词条_419_最后的波纹>();
        for (var hurt = 0; hurt < 50; hurt++)
        {
            unit.Send(消息.受到伤害, 0f);
        }

        Assert.Equal((attack.Item1 + 5f, attack.Item2 + 5f), (own.Attack.当前攻击力, partner.Attack.当前攻击力));
    }

    [Fact]
    public void ThreeToOnePaysOnceFor1500DamageOfHitsAndDropsTheOvershoot()
    {
        var car = BaseCar();
        var unit = UnitWith<词条_425_三选一>();
        var affix = unit.Owner.Require<词条_425_三选一>();
        // Adds up every form the reward can take: statue, power, 100 more maximum health on the
        // car, or turret 23. The test thus holds whichever one is chosen.
        int Rewards() => CopiesOf(Slots.黄金龙雕像).Count + CopiesOf(Slots.动力).Count
            + (int)((car.基本属性.当前生命值上限 - 100f) / 100f) + Partners.总结.当前拥有炮台.Count(entry => entry.炮台id == 23);
        unit.Hit(new 伤害数据包 { 攻击伤害 = 1000f });
        unit.Send(消息.受到伤害, 5000f);
        Assert.Equal(0, Rewards());
        // The bare 5000 did not count, so the packets make 1000 + 600 = 1600. That pays once and
        // resets the sum to 0, not to 100.
        unit.Hit(new 伤害数据包 { 攻击伤害 = 600f });
        Assert.Equal((1, 0f), (Rewards(), affix.累积伤害));
        // 1400 is chosen because an overshoot of 100, had it been kept, would make 1500 and pay a
        // second time.
        unit.Hit(new 伤害数据包 { 攻击伤害 = 1400f });
        Assert.Equal(1, Rewards());
    }

    [Theory]
    [InlineData(联机状态.主机端, 1)]
    [InlineData(联机状态.客户端, 0)]
    public void InCoopThreeToOneGivesItsRewardsInTurnAndOnlyTheHostRaisesTheStatue(联机状态 side, int statues)
    {
        var car = BaseCar();
        var unit = UnitWith<词条_425_三选一>();
        Slots.黄金龙雕像 = new Template("test statue", statue => statue.With<模块_基本属性>());
        GoOnline(side);
        // Each hit of 1500 pays one reward, so three hits go once through statue, power and
        // health. A client skips only the statue; its turn still passes.
        for (var i = 0; i < 3; i++)
        {
            unit.Hit(new 伤害数据包 { 攻击伤害 = 1500f });
        }

        Assert.Equal((statues, 1, 200f),
            (CopiesOf(Slots.黄金龙雕像).Count, CopiesOf(Slots.动力).Count, car.基本属性.当前生命值上限));
    }

    [Theory]
    [InlineData(联机状态.主机端, 1)]
    [InlineData(联机状态.客户端, 0)]
    public void InCoopThreeToOnesRareDragonGoesToItsOwnersBackpackAlone(联机状态 owner, int dragons)
    {
        GoOnline(联机状态.主机端);
        var unit = Unit(made => made.With<模块_基本属性>(core => core.所属玩家 = owner).With<词条_425_三选一>());
        // The local side is the host in both rows and only the owner differs. Over 150 payouts the
        // rare turret must turn up, and then only once.
        for (var i = 0; i < 150; i++)
        {
            unit.Hit(new 伤害数据包 { 攻击伤害 = 1500f });
        }

        Assert.Equal(dragons, Partners.总结.当前拥有炮台.Count(entry => entry.炮台id == 23));
    }

    // Ten hits on a body that fell to something else: no wasps, no blast, no shed summon, no rage for a penguin.
    [Theory]
    [InlineData(typeof(词条_334_蜜蜂禁军))]
    [InlineData(typeof(词条_51_弗朗鸡自爆技术))]
    [InlineData(typeof(词条_100068_玉米蜗牛王))]
    [InlineData(typeof(词条_100170_武装驯鹿激怒))]
    public void TheHitsOnAFallenBodySetOffNoSummonBlastOrRage(Type member)
    {
        var penguin = Placed(0, 单位分类枚举.战士, unit => unit.With<模块_基本属性>(core => core.单位定位列表 = [单位定位枚举.企鹅]));
        var unit = Unit(made => made.With<模块_死亡>(static death => death.延迟死亡时间 = 5f).Add(member));
        // Only the affix of the current row is present, so the other assignment is skipped. The
        // snail king is given wasps to shed, which lets one count cover it, and the reindeer's
        // threshold of 1 would let a single hit enrage it.
        unit.Owner.Get<词条_100068_玉米蜗牛王>()?.召唤物 = Slots.机械黄蜂;
        unit.Owner.Get<词条_100170_武装驯鹿激怒>()?.激怒触发值 = 1;
        // The death has to be handled before the hits start. The five-second delay keeps the body
        // in place, so IsAlive below proves that the hits had something to strike.
        unit.Health = 0f;
        Frames();
        for (var hit = 0; hit < 10; hit++)
        {
            unit.Hit(new 伤害数据包());
            Frames();
        }

        Assert.Equal(
            (true, 0, 0, 20f),
            (unit.IsAlive, CopiesOf(Slots.机械黄蜂).Count, CopiesOf(Slots.爆炸_固定伤害1000).Count, penguin.Attack.当前攻击力));
    }

    [Fact]
    public void TheWaspsAndTheBlastComeOnlyOnTheFirstHit()
    {
        var unit = Unit(unit => unit.With<词条_334_蜜蜂禁军>().With<词条_51_弗朗鸡自爆技术>());
        // A bare number brings no wasps. The first packet brings four wasps and one blast, and the
        // second must add nothing.
        unit.Send(消息.受到伤害, 5f);
        Assert.Empty(CopiesOf(Slots.机械黄蜂));
        unit.Hit(new 伤害数据包());
        unit.Hit(new 伤害数据包());
        Assert.Equal((4, 1), (CopiesOf(Slots.机械黄蜂).Count, CopiesOf(Slots.爆炸_固定伤害1000).Count));
    }
}
