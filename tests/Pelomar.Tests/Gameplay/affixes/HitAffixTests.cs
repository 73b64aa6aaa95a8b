/*
 * Tests skills that answer to being hit, healed or firing: rages that count hits, thorns, statuses
 * for the attacker, barriers, health costs and flashes. Hurts come in two main forms: Hit passes a
 * damage record, which may name an attacker, while Send with 受到伤害 passes a bare amount. Much of
 * the file pins down which form a skill counts. Others check thresholds just before and just after
 * they are reached, and that a fallen unit no longer reacts.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class HitAffixTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    [Fact]
    public void ARageThatCountsEveryFormHearsTicksAndPlainDamageWhichTheOtherIgnores()
    {
        var unit = Unit(made => made.With<词条_11_激怒召唤>().With<词条_103_巨大角力>());
        var (anyForm, recordsOnly) = (unit.Owner.Require<词条_11_激怒召唤>(), unit.Owner.Require<词条_103_巨大角力>());
        unit.Hit(new 伤害数据包 { 攻击伤害 = 1f });
        unit.Hit(new 伤害数据包 { 攻击伤害 = 1f });
        unit.Send(消息.受到伤害, 1f);
        unit.Inflict(状态枚举.灼烧, 1f, 1.2f);
        Seconds(1.3f);
        Assert.Equal(2, recordsOnly.怒气值);
        // Two records, one bare message and at least two ticks of the burning make 5. The exact
        // number of ticks is left open, so this is a lower bound.
        Assert.True(anyForm.怒气值 >= 5, $"counted {anyForm.怒气值}");
    }

    [Fact]
    public void TheFifteenthHitSetsOffOneBlastCreditedToTheUnitAndTheCountStartsAgain()
    {
        var unit = UnitWith<词条_103_巨大角力>();
        for (var hit = 0; hit < 14; hit++)
        {
            unit.Hit(new 伤害数据包 { 攻击伤害 = 1f });
        }

        Frames(2);
        Assert.Empty(CopiesOf(Slots.犀牛激怒爆炸_20));
        unit.Hit(new 伤害数据包 { 攻击伤害 = 1f });
        Frames(2);
        Assert.Single(CopiesOf(Slots.犀牛激怒爆炸_20));
        Assert.Equal(0, unit.Owner.Require<词条_103_巨大角力>().怒气值);
    }

    /// <summary>
    /// The triggers start at 15 and 40, and one message cuts both. Cuts of 2 and 5 leave 8 and 33,
    /// while a cut of 15 or 20 would take the first to zero or below, so it stops at 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 5 }, 8)]
    [InlineData(new[] { 20 }, 1)]
    [InlineData(new[] { 15 }, 1)]
    public void LoweringTheTriggerOfEitherRageStopsAtOne(int[] cuts, int trigger)
    {
        var unit = Unit(made => made.With<词条_103_巨大角力>().With<词条_11_激怒召唤>());
        foreach (var cut in cuts)
        {
            unit.Send(消息.改变数值, cut);
        }

        Assert.Equal(trigger, unit.Owner.Require<词条_103_巨大角力>().激怒触发值);
        Assert.Equal(Math.Max(1, 40 - cuts.Sum()), unit.Owner.Require<词条_11_激怒召唤>().激怒触发值);
    }

    [Fact]
    public void ARageCutBelowItsFloorWaitsForAHitInsteadOfBlastingEveryFrame()
    {
        var unit = UnitWith<词条_103_巨大角力>();
        unit.Send(消息.改变数值, 20);
        // With a trigger of zero, a count of zero would already be enough, and a blast would come
        // on each of these frames.
        Frames(5);
        Assert.Empty(CopiesOf(Slots.犀牛激怒爆炸_20));
        unit.Hit(new 伤害数据包 { 攻击伤害 = 1f });
        Frames(5);
        Assert.Single(CopiesOf(Slots.犀牛激怒爆炸_20));
    }

    [Fact]
    public void ARhinoStampsOnItsTriggerAndShowsItsCount()
    {
        var stamp = new Template("stamp", _ => { });
        var unit = UnitWith<词条_11_激怒召唤>(rage => (rage.召唤物, rage.激怒触发值) = (stamp, 3));
        var shown = new List<int>();
        unit.Owner.Add<RageWatch>().Shown = shown;
        Sparring.Hurt(unit, 3);

        Frames(2);
        Assert.Single(CopiesOf(stamp));
        // The last 0 is the count starting again after the stamp.
        Assert.Equal([1, 2, 3, 0], shown);
    }

    // What reaches a fallen unit on its way out, as the ticks of a poison that it still carries, is not a hit.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFallenUnitsRageNeitherGrowsNorBreaksOut(bool hasGathered)
    {
        var stamp = new Template("stamp", _ => { });
        var unit = Unit(made => made
            .With<模块_死亡>(static death => death.延迟死亡时间 = 5f)
            .With<词条_11_激怒召唤>(rage => (rage.召唤物, rage.激怒触发值) = (stamp, 3))
            .With<词条_100063激怒攻击>(rage => rage.激怒触发值 = 3));
        var (rhino, beast) = (unit.Owner.Require<词条_11_激怒召唤>(), unit.Owner.Require<词条_100063激怒攻击>());
        var shots = 0;
        unit.Gun.事件_子弹生成.Add(unit.Gun, _ => shots++);
        unit.Inflict(状态枚举.中毒, 1f, 4f);
        unit.Health = 0f;
        Frames();
        // The counts are filled only after the fall, so that no outburst can have happened while
        // the unit was still standing.
        if (hasGathered)
        {
            (rhino.怒气值, beast.怒气值) = (3, 3);
        }

        // A bare hurt, a recorded hit and the poison's ticks reach the unit while it lies dying;
        // if they counted, the trigger of 3 would be within reach.
        unit.Send(消息.受到伤害, 1f);
        unit.Hit(new 伤害数据包 { 攻击伤害 = 1f });
        Seconds(2f);
        Assert.Equal((true, 0, 0), (unit.IsAlive, CopiesOf(stamp).Count, shots));
    }

    [Fact]
    public void AFallenGiantsRageCountsAndShowsNoMoreHits()
    {
        var unit = Unit(made => made
            .With<模块_死亡>(static death => death.延迟死亡时间 = 5f)
            .With<词条_100063激怒攻击>()
            .With<RageWatch>());
        var shown = unit.Owner.Require<RageWatch>().Shown;
        unit.Hit(new 伤害数据包 { 攻击伤害 = 1f });
        unit.Health = 0f;
        Frames();
        unit.Send(消息.受到伤害, 1f);
        unit.Hit(new 伤害数据包 { 攻击伤害 = 1f });
        Assert.Equal(1, unit.Owner.Require<词条_100063激怒攻击>().怒气值);
        Assert.Equal([1], shown);
    }

    /// <summary>
    /// The hit is 40. On an attacker with 100 health, 70 left means 30 returned, three quarters of
    /// it; 词条_186_骨刺 returns 50 and 词条_187_金属流 24. The second row ends 20 lower than the first,
    /// which is the unit's own reflect of 0.5 on the same 40.
    /// </summary>
    [Theory]
    [InlineData(typeof(词条_114_巨大尖刺), 0f, 70f)]
    [InlineData(typeof(词条_114_巨大尖刺), 0.5f, 50f)]
    [InlineData(typeof(词条_186_骨刺), 0f, 50f)]
    [InlineData(typeof(词条_187_金属流), 0f, 76f)]
    public void ThornsReturnTheirShareOfTheRawHitBesideTheUnitsOwnReflect(Type thorns, float reflect, float left)
    {
        var attacker = Enemy(3f);
        var unit = Unit(made => made.Add(thorns));
        unit.基本属性.变化反伤值 = reflect;
        // Works the current reflect out again from the changed part set above.
        unit.基本属性.运算反伤值();
        unit.Hit(new 伤害数据包 { 攻击者 = attacker.Owner, 攻击伤害 = 40f });
        Assert.Equal(left, attacker.Health);
    }

    [Fact]
    public void ThornsWithATollOnHealthShowItAndTakeItBack()
    {
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.生命值 = 300f).With<词条_186_骨刺>());
        // The thorns cost 100 of the highest health. Their share does not appear in the unit's own
        // reflect, which stays at 0.
        Assert.Equal((200f, 0f), (unit.基本属性.当前生命值上限, unit.基本属性.当前反伤值));
        unit.Send(消息.词条删除);
        Assert.Equal(300f, unit.基本属性.当前生命值上限);
    }

    [Theory]
    [InlineData(typeof(词条_115_暗中埋伏), 状态枚举.脆弱)]
    [InlineData(typeof(词条_316_雷电躯体), 状态枚举.感电)]
    [InlineData(typeof(词条_317_剧毒外壳), 状态枚举.中毒)]
    public void AStatusGoesOnTheAttackerOfARecordedHitOnly(Type member, 状态枚举 status)
    {
        var attacker = Enemy(3f);
        var unit = Unit(made => made.Add(member));
        // Neither a record without an attacker nor a bare message names anyone to put the status
        // on, so both must pass without effect.
        unit.Hit(new 伤害数据包 { 攻击伤害 = 1f });
        unit.Send(消息.受到伤害, 1f);
        Assert.False(attacker.Owner.Require<模块_状态属性>().查询状态(status));
        unit.Hit(new 伤害数据包 { 攻击者 = attacker.Owner, 攻击伤害 = 1f });
        Assert.True(attacker.Owner.Require<模块_状态属性>().查询状态(status));
    }

    [Fact]
    public void AFeatherweightIsBlownAwayFromItsAttacker()
    {
        var attacker = Enemy(3f);
        var unit = UnitWith<词条_2_轻飘飘>();
        unit.Hit(new 伤害数据包 { 攻击伤害 = 1f });
        Assert.False(unit.Owner.Require<模块_移动>().是否被击退);
        unit.Hit(new 伤害数据包 { 攻击者 = attacker.Owner, 攻击伤害 = 1f });
        Assert.True(unit.Owner.Require<模块_移动>().是否被击退);
        Seconds(1.1f);
        Assert.False(unit.Owner.Require<模块_移动>().是否被击退);
    }

    [Fact]
    public void TheBarrierIsUpFromTheTwentiethToTheFortiethHitOfEveryForty()
    {
        var unit = UnitWith<词条_302_应急屏障>();
        var block = new List<float>();
        for (var hit = 1; hit <= 80; hit++)
        {
            // The bare message beside each record must not count. If it did, the barrier would be
            // up from the 10th round, not the 20th.
            unit.Hit(new 伤害数据包 { 攻击伤害 = 0f });
            unit.Send(消息.受到伤害, 0f);
            if (hit is 19 or 20 or 39 or 40 or 59 or 60)
            {
                block.Add(unit.基本属性.当前格挡值);
            }
        }

        Assert.Equal([0f, 55f, 55f, 0f, 0f, 55f], block);
    }

    [Fact]
    public void AChipPaysOutOnceAfterTenHurtsOfAnyKind()
    {
        var unit = UnitWith<词条_305_虫车芯片>();
        for (var hurt = 0; hurt < 9; hurt++)
        {
            unit.Send(消息.受到伤害, 0f);
        }

        Assert.Equal(0f, unit.基本属性.当前格挡值);
        for (var hurt = 0; hurt < 20; hurt++)
        {
            unit.Hit(new 伤害数据包 { 攻击伤害 = 0f });
        }

        // The nine bare hurts and the first record make ten. The other nineteen bring no second
        // payout, which would show as 40 block and 40 attack.
        Assert.Equal((20f, 30f), (unit.基本属性.当前格挡值, unit.Attack.当前攻击力));
        Assert.Equal(302, Assert.Single(unit.Owner.Require<模块_词条_词缀管理器>().当前词条列表).id);
    }

    [Fact]
    public void SharpCopyAddsOnItsFirstSixtyOneHitsInSinglePrecision()
    {
        var unit = UnitWith<词条_189_尖锐复制>();
        for (var hit = 0; hit < 100; hit++)
        {
            unit.Hit(new 伤害数据包 { 攻击伤害 = 0f });
        }

        var expected = 0f;
        // The first check below allows no tolerance, so the sum is built by the same repeated
        // addition; 61 times 0.05 could round differently.
        for (var step = 0; step < 61; step++)
        {
            expected += 0.05f;
        }

        Assert.Equal(expected, unit.Owner.Require<词条_189_尖锐复制>().累计反伤加成);
        Assert.Equal(expected, unit.基本属性.变化反伤值, 4);
    }

    [Fact]
    public void TheFiftiethShotIsFollowedByANukeOfThreeHundredForHalfTheUnitsHealth()
    {
        Slots.子弹_冲击核弹 = Bullet;
        var unit = UnitWith<词条_216_冲击核弹>();
        for (var shot = 0; shot < 49; shot++)
        {
            unit.Send(消息.攻击发动);
        }

        // Longer than the pause before a nuke, so one set off too early, by the 49th shot, would
        // be seen here.
        Seconds(0.2f);
        Assert.Empty(CopiesOf(Slots.子弹_冲击核弹));
        unit.Send(消息.攻击发动);
        Seconds(0.05f);
        Assert.Empty(CopiesOf(Slots.子弹_冲击核弹));
        Seconds(0.1f);
        var nuke = Assert.Single(CopiesOf(Slots.子弹_冲击核弹));
        Assert.Equal(300f, nuke.Require<模块_伤害精灵>().伤害数据.攻击伤害);
        Assert.Equal(50f, unit.Health);
        // The first 50 entries are the messages sent above; the nuke must not add one, or it would
        // count as a shot.
        Assert.DoesNotContain(nameof(消息.攻击发动), unit.Heard.Skip(50));
    }

    /// <summary>
    /// Two extra shots make three a volley, so two volleys cost 6 times 20 and leave 380. Shots
    /// come from a pool, and one used again must not keep the summon from its earlier flight, which
    /// would show as a count of 2.
    /// </summary>
    [Fact]
    public void FissionMakesEachShotOfAVolleyBurstAndCostsTwentyAShotOnFreshPooledShots()
    {
        var unit = Unit(made => made
            .With<模块_攻击属性>(attack => attack.额外弹丸数量 = 2)
            .With<模块_基本属性>(basics => basics.生命值 = 500f)
            .With<词条_22_裂变核心>());
        var fired = new List<模块_伤害精灵>();
        unit.Gun.事件_子弹生成.Add(unit, shot => fired.Add(shot.Require<模块_伤害精灵>()));
        var seen = new List<(int, bool)>();
        for (var volley = 0; volley < 2; volley++)
        {
            unit.Gun.触发一次攻击();
            Seconds(0.3f);
            seen.AddRange(fired.Select(shot => (shot.触发召唤物.Count, shot.伤害数据.是否爆炸)));
            fired.Clear();
            Seconds(1f);
        }

        Assert.Equal(500f - (6 * 20f), unit.Health);
        Assert.Equal(Enumerable.Repeat((1, true), 6), seen);
    }

    [Theory]
    [InlineData(typeof(词条_175_暴血芯片), 95f)]
    [InlineData(typeof(词条_200010_攻击扣血), 0f)]
    public void ASelfHarmingUnitPaysForEachShotLikeAnyOtherHurt(Type member, float left)
    {
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.生命值 = 100f).Add(member));
        unit.Send(消息.攻击发动);
        Assert.Equal(left, unit.Health);
    }

    [Fact]
    public void TheTutorialsFloorComesBeforeTheDeathCheckWhicheverRunsFirst()
    {
        var car = Unit();
        // Added after the unit is complete, so the floor must work even as the latest component.
        car.Owner.Add<词条_200002_基地车锁血>();
        Frames();
        car.Health = -40f;
        Frames();
        Assert.True(car.IsAlive);
        Assert.Equal(100f, car.Health);
        Assert.DoesNotContain(nameof(消息.死亡触发), car.Heard);
    }

    [Fact]
    public void AnOstrichHidesItsHeadAtAQuarterAndComesOutWhole()
    {
        var unit = UnitWith<词条_200006_鸵鸟守卫>(skill => skill.额外格挡 = 1);
        unit.Health = 25f;
        unit.Send(消息.受到伤害, 0f);
        Assert.Equal((true, 20f, 1f), (unit.基本属性.是否无敌, unit.基本属性.当前生命再生, unit.基本属性.当前格挡值));
        unit.Send(消息.受到治疗, 10f);
        // Healing alone does not bring the head out; the unit stays hidden until it is whole.
        Assert.True(unit.基本属性.是否无敌);
        unit.Health = 100f;
        unit.Send(消息.受到治疗, 1f);
        // Regeneration goes back to 0, but the extra block of 1 stays.
        Assert.Equal((false, 0f, 1f), (unit.基本属性.是否无敌, unit.基本属性.当前生命再生, unit.基本属性.当前格挡值));
    }

    [Fact]
    public void APrimalRageHealsAndHastesOnceForSixteenSeconds()
    {
        var unit = UnitWith<词条_327_原始狂暴>();

        // Even a hurt of 0 takes 1 health.
        unit.Health = 27f;
        unit.Send(消息.受到伤害, 0f);
        Assert.Equal(0f, unit.Attack.变化百分比攻击速度);
        // The hurt takes this to 24, under a quarter, while the 27 above only fell to 26. The
        // later fall from 10 to 9 brings no second heal, so the rage works once.
        unit.Health = 25f;
        unit.Send(消息.受到伤害, 0f);
        Assert.Equal((1f, 100f), (unit.Attack.变化百分比攻击速度, unit.Health));
        unit.Health = 10f;
        unit.Send(消息.受到伤害, 0f);
        Seconds(15.9f);
        Assert.Equal((1f, 9f), (unit.Attack.变化百分比攻击速度, unit.Health));
        Seconds(0.2f);
        Assert.Equal(0f, unit.Attack.变化百分比攻击速度);
    }

    [Fact]
    public void AFallenUnitHasNoPrimalRageLeft()
    {
        var unit = Unit(made => made
            .With<模块_死亡>(death => death.延迟死亡时间 = 2f)
            .With<词条_327_原始狂暴>());
        unit.Health = 0f;
        Frames();
        var speed = unit.Attack.变化百分比攻击速度;
        unit.Send(消息.受到伤害, 0f);
        Seconds(0.6f);
        Assert.Equal(speed, unit.Attack.变化百分比攻击速度);
        Assert.Empty(CopiesOf(Partners.引用器.特效.战吼特效));
    }

    [Fact]
    public void EveryTenthHealThatMendsAddsThreePercentAttack()
    {
        var unit = UnitWith<词条_325_老大姐>();
        // These heals meet full health, mend nothing and must not count. Those after the drop to
        // 10 do: nine of 5 reach 55, so not one of them is wasted.
        for (var heal = 0; heal < 12; heal++)
        {
            unit.Send(消息.受到治疗, 5f);
        }

        unit.Health = 10f;
        for (var heal = 0; heal < 9; heal++)
        {
            unit.Send(消息.受到治疗, 5f);
        }

        Seconds(0.2f);
        Assert.Equal(0f, unit.Attack.变化百分比攻击力);
        unit.Send(消息.受到治疗, 5f);
        // The bonus comes a moment after the tenth heal, between 0.05 and 0.15 seconds.
        Seconds(0.05f);
        Assert.Equal(0f, unit.Attack.变化百分比攻击力);
        Seconds(0.1f);
        Assert.Equal(0.03f, unit.Attack.变化百分比攻击力);
    }

    [Fact]
    public void AMechanicalHeartGrowsTwoWithEveryHurt()
    {
        var unit = UnitWith<词条_198_机械之心>();
        unit.Health = 50f;
        unit.Send(消息.受到伤害, 0f);
        unit.Inflict(状态枚举.流血, 0f, 0.1f);
        unit.Hit(new 伤害数据包 { 攻击伤害 = 0f });
        // The plain 100 has grown by 2 for each of the two direct hurts. The current health must
        // have risen too, as the hurts alone would have left it under 50.
        Assert.Equal(104f, unit.基本属性.生命值);
        Assert.True(unit.Health >= 51f, $"at {unit.Health}");
    }

    // A flash ends by a timer of its own after every hit, which costs nothing once its calls are pooled.
    [Theory]
    [InlineData(typeof(词条_10_悠长生命))]
    [InlineData(typeof(词条_100018_荆棘之躯))]
    [InlineData(typeof(模块_矿山受击反馈))]
    [InlineData(typeof(模块_玩家_受击反馈))]
    public void AHitThatSetsAFlashGoingAllocatesNothing(Type flash)
    {
        // Damage numbers and the camera check below are switched off, so that the flash is what
        // gets measured.
        设置管理器.是否隐藏伤害数字 = true;
        var unit = Unit(made => made.With<SpriteRenderer>());
        if (unit.Owner.Add(flash) is 模块_玩家_受击反馈 body)
        {
            body.玩家身体 = unit.Owner.Require<SpriteRenderer>();
        }

        unit.受伤!.是否位于相机视野 = false;
        // Made once and used again, as a new record would itself count as an allocation.
        var hit = new 伤害数据包 { 攻击伤害 = 0f };
        unit.Hit(hit);
        // Lets the first flash run out, so that the measured hit finds its pooled calls ready.
        Seconds(0.5f);
        Assert.Equal(0, Allocated(() => unit.Hit(hit)));
    }

    /// <summary>Notes the rage counts that a unit shows.</summary>
    private sealed class RageWatch : Component
    {
        public List<int> Shown = [];

        /// <summary>
        /// Nothing here calls this directly; it answers the message of the same name, so renaming
        /// it would leave Shown empty.
        /// </summary>
        private void 激怒更新(int 怒气) => Shown.Add(怒气);
    }
}
