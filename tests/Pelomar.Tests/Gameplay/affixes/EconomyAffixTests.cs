/*
 * Checks affixes that pay out or cost something: timed drops, coins, power, statues and rewards,
 * alone and in co-op. A test sets up shared state first, such as the player's power, the partner
 * in Steam联机管理器 or a prefab slot, and then builds the unit, because many affixes act as soon as it
 * is built. The result is mostly read by counting the copies of the slot's template on the field.
 * In co-op, side is the machine the test plays and owner the player the unit belongs to; many rows
 * exist to keep the two apart.
 */
namespace Pelomar.Tests;

public sealed class EconomyAffixTests : FightTest
{
    /// <summary>
    /// Looked up anew at each use, so a slot that a test has replaced is the one that is counted.
    /// </summary>
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    [Theory]
    [InlineData(typeof(词条_153_产能升级), nameof(效果物体引用器.预制体引用类.动力), 45f, 45f)]
    [InlineData(typeof(词条_150_聚财开屏), nameof(效果物体引用器.预制体引用类.掉落_货币小), 15f, 15f)]
    [InlineData(typeof(词条_14_时间掉落动力), nameof(效果物体引用器.预制体引用类.动力), 6f, 20f)]
    public void ATimedDropFallsFirstAfterItsDelayAndThenOnItsPeriod(Type member, string slot, float first, float period)
    {
        // An attribute can hold a slot's name but not a template, so the field is fetched by
        // reflection.
        var pickup = (Template)typeof(效果物体引用器.预制体引用类).GetField(slot)!.GetValue(Slots)!;
        Unit(made => made.Add(member));
        // The checks fall 0.1 s before and after each drop. For a first drop at 6 s and a period
        // of 20 s they come at 5.9, 6.1, 25.9 and 26.1 s.
        Seconds(first - 0.1f);
        Assert.Empty(CopiesOf(pickup));
        Seconds(0.2f);
        Assert.Single(CopiesOf(pickup));
        Seconds(period - 0.2f);
        Assert.Single(CopiesOf(pickup));
        Seconds(0.2f);
        Assert.Equal(2, CopiesOf(pickup).Count);
        Assert.All(CopiesOf(pickup), coin => Assert.True(MathF.Abs(coin.Position.X) <= 1f && MathF.Abs(coin.Position.Y) <= 1f));
    }

    /// <summary>
    /// Power at 6 s and then every 20 s, gas every 3 s, the radish's clouds every second, the machine perk's power at once
    /// and every 16 s, the snail's oil every second, however long the frames are.
    /// </summary>
    [Theory]
    [InlineData(typeof(词条_14_时间掉落动力), nameof(效果物体引用器.预制体引用类.动力), 60f, 1f, 206.5f, 11)]
    [InlineData(typeof(词条_14_时间掉落动力), nameof(效果物体引用器.预制体引用类.动力), 14f, 1f, 206.5f, 11)]
    [InlineData(typeof(词条_14_时间掉落动力), nameof(效果物体引用器.预制体引用类.动力), 11f, 3f, 206.5f, 11)]
    [InlineData(typeof(词条_14_时间掉落动力), nameof(效果物体引用器.预制体引用类.动力), 14f, 3f, 206.5f, 11)]
    [InlineData(typeof(词条_206_特殊物质), nameof(效果物体引用器.预制体引用类.毒气带), 60f, 1f, 60.5f, 20)]
    [InlineData(typeof(词条_206_特殊物质), nameof(效果物体引用器.预制体引用类.毒气带), 12.5f, 3f, 60.5f, 20)]
    [InlineData(typeof(词条_100206_多汁萝卜), nameof(效果物体引用器.预制体引用类.毒气带), 60f, 1f, 60.5f, 60)]
    [InlineData(typeof(词条_100206_多汁萝卜), nameof(效果物体引用器.预制体引用类.毒气带), 12.5f, 3f, 60.5f, 60)]
    [InlineData(typeof(词条_100086_机械改造), nameof(效果物体引用器.预制体引用类.动力), 60f, 1f, 160.5f, 11)]
    [InlineData(typeof(词条_100086_机械改造), nameof(效果物体引用器.预制体引用类.动力), 14f, 3f, 160.5f, 11)]
    [InlineData(typeof(词条_100134_钢铁蜗牛), nameof(效果物体引用器.预制体引用类.蜗牛机油), 60f, 1f, 60.5f, 60)]
    [InlineData(typeof(词条_100134_钢铁蜗牛), nameof(效果物体引用器.预制体引用类.蜗牛机油), 12.5f, 3f, 60.5f, 60)]
    public void ATimedDropKeepsItsPeriodAtAnyFrameRateAndSpeed(
        Type member, string slot, float framesPerSecond, float speed, float seconds, int drops)
    {
        // A bare template with no modules, so nothing the real pickup does can change the number
        // of copies. It must be in the slot before the unit starts to drop.
        var still = new Template("静止掉落物", static _ => { });
        typeof(效果物体引用器.预制体引用类).GetField(slot)!.SetValue(Slots, still);
        Unit(made => made.Add(member));
        Clock.Scale = speed;
        // The loop counts real frames, so game time is divided by the speed. At 12.5 frames a
        // second and speed 3, 60.5 s takes 253 frames of 0.24 s each. A timer that loses what runs
        // over at each drop would fall behind and miss some.
        for (var frame = 0; frame < seconds / speed * framesPerSecond; frame++)
        {
            Game.World.Step(1f / framesPerSecond);
        }

        Assert.Equal(drops, CopiesOf(still).Count);
    }

    [Theory]
    [InlineData(10f, 3, false)]
    [InlineData(11f, 9, true)]
    public void AConversionPaysItsCostInCoinsAndSixMoreWhenPowerIsToSpare(float power, int coins, bool cries)
    {
        // Set before the unit is built, since the conversion pays at once. At 10 the cost of 3
        // comes back as 3 coins; at 11 power counts as spare and it is 3 + 6 = 9.
        模块_玩家_动力.当前动力 = power;
        Unit(made => made.With<模块_基本属性>(basics => basics.花费 = 3).With<词条_222_资源转化>());
        Assert.Equal(coins, CopiesOf(Slots.掉落_货币小).Count);
        Seconds(0.5f);
        Assert.Equal(cries, SceneObject.Roots().Exists(root => root.Template == Partners.引用器.特效.战吼特效));
    }

    [Theory]
    [InlineData(联机状态.主机端, 联机状态.主机端, 3)]
    [InlineData(联机状态.主机端, 联机状态.客户端, 9)]
    [InlineData(联机状态.客户端, 联机状态.主机端, 9)]
    [InlineData(联机状态.客户端, 联机状态.客户端, 3)]
    public void InCoopAConversionGoesByItsOwnersPower(联机状态 side, 联机状态 owner, int coins)
    {
        // This machine's player has 5 and the partner 15, on either side of the limit. A unit of
        // one's own therefore pays 3 coins and a partner's 9.
        模块_玩家_动力.当前动力 = 5f;
        GoOnline(side);
        var partner = SceneObject.Create("partner", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
        partner.当前动力 = 15f;
        // The partner fills the place of the other side: the client when the test plays the host,
        // and the host when it plays the client.
        if (side == 联机状态.主机端)
        {
            Steam联机管理器.玩家_客户端 = partner;
        }
        else
        {
            Steam联机管理器.玩家_主机 = partner;
        }

        Unit(made => made.With<模块_基本属性>(basics => (basics.花费, basics.所属玩家) = (3, owner)).With<词条_222_资源转化>());
        Assert.Equal(coins, CopiesOf(Slots.掉落_货币小).Count);
    }

    [Theory]
    [InlineData(联机状态.未联机, 联机状态.未联机, false, -1f)]
    [InlineData(联机状态.主机端, 联机状态.客户端, false, 0f)]
    [InlineData(联机状态.客户端, 联机状态.客户端, false, -1f)]
    [InlineData(联机状态.未联机, 联机状态.未联机, true, -2f)]
    [InlineData(联机状态.主机端, 联机状态.客户端, true, 0f)]
    [InlineData(联机状态.客户端, 联机状态.主机端, true, 0f)]
    [InlineData(联机状态.主机端, 联机状态.主机端, true, -2f)]
    public void AHealersPricedUpgradeCostsItsOwnerPowerOnTheOwnersSideOnly(
        联机状态 side, 联机状态 owner, bool gravity, float paid)
    {
        // Must be listening before the unit is built, because the price is paid during the build
        // and no time runs before the check.
        var meter = Make<PowerMeter>();
        GoOnline(side);
        Unit(made =>
        {
            made.With<模块_基本属性>(basics => basics.所属玩家 = owner).With<模块_光环_治疗>(aura => aura.治疗量 = 6f);
            _ = gravity ? made.With<词条_70_超强引力>() : made.With<词条_205_治愈水晶>();
        });
        // A price arrives as a negative amount: -1 for the crystal and -2 for the gravity. A unit
        // of the other player costs nothing here, as its price belongs to that player's machine.
        Assert.Equal(paid, meter.Paid);
    }

    [Fact]
    public void ACrystalsRemovalKeepsItsHealingButTakesTheRestBack()
    {
        var unit = Unit(made => made
            .With<模块_光环_治疗>(aura => aura.治疗量 = 6f)
            .With<词条_206_特殊物质>(matter => (matter.生命值加成, matter.自我再生加成) = (50f, 4f)));
        var aura = unit.Owner.Require<模块_光环_治疗>();
        Assert.Equal((150f, 4f, 8f), (unit.基本属性.当前生命值上限, unit.基本属性.当前生命再生, aura.治疗量));
        unit.Send(消息.词条删除);
        // Maximum health falls back from 150 to 100, while the regeneration of 4 and the aura's 8
        // stay.
        Assert.Equal((100f, 4f, 8f), (unit.基本属性.当前生命值上限, unit.基本属性.当前生命再生, aura.治疗量));
    }

    [Theory]
    [InlineData(联机状态.未联机, false, 2)]
    [InlineData(联机状态.主机端, true, 2)]
    [InlineData(联机状态.客户端, false, 0)]
    [InlineData(联机状态.客户端, true, 0)]
    public void StrangeMatterLeaksGasEveryThreeSecondsAndLeavesTheClientsStripsToTheHost(联机状态 side, bool isUnit, int strips)
    {
        if (isUnit)
        {
            // Gas that carries 模块_基本属性 counts as a unit. The rows try both kinds, and on the
            // client neither may appear.
            Slots.毒气带 = new Template("test gas unit", gas => gas.With<模块_基本属性>());
        }

        GoOnline(side);
        UnitWith<词条_206_特殊物质>();
        Seconds(2.9f);
        Assert.Empty(CopiesOf(Slots.毒气带));
        // At 6.1 s the strips due at 3 and 6 s have fallen, and the next is not due until 9.
        Seconds(3.2f);
        Assert.Equal(strips, CopiesOf(Slots.毒气带).Count);
        Assert.All(CopiesOf(Slots.毒气带), gas => Assert.True(MathF.Abs(gas.Position.X) <= 3f && MathF.Abs(gas.Position.Y) <= 3f));
        Assert.All(CopiesOf(Slots.毒气带), gas => Assert.Equal(!isUnit, gas.Get<模块_基本属性>() is null));
    }

    [Fact]
    public void FortunePaysOnSomeShotsAndHurtsButNotOnAShotThatWasNeverFired()
    {
        var unit = UnitWith<词条_110_时运VI>();
        for (var shot = 0; shot < 200; shot++)
        {
            // The message is sent without the gun having fired, so it must not count as a shot,
            // however often it comes.
            unit.Send(消息.攻击发动);
        }

        Assert.Empty(CopiesOf(Slots.掉落_货币小));
        for (var hurt = 0; hurt < 400; hurt++)
        {
            unit.Send(消息.受到伤害, 0f);
        }

        // Chance decides here, so the range is wide. One coin in twenty hurts, the rate of the
        // co-op test below, would make 20 out of 400.
        Assert.InRange(CopiesOf(Slots.掉落_货币小).Count, 8, 36);
    }

    // A volley already on its way when the unit fell still comes, and its shots are told like any others.
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 0)]
    public void AFallenFortuneDropsNoCoinForTheHurtsOfItsBodyOrTheShotsOfItsLastVolley(bool fallen, bool shoots, int coins)
    {
        // Online the chance gives way to a count, so twenty events bring exactly one coin and the
        // rows needn't allow for luck.
        GoOnline(联机状态.主机端);
        var unit = Unit(made => made
            .With<模块_死亡>(static death => death.延迟死亡时间 = 5f)
            .With<词条_110_时运VI>());
        if (fallen)
        {
            unit.Health = 0f;
            Frames();
        }

        for (var time = 0; time < 20; time++)
        {
            if (shoots)
            {
                // A real attack goes before the message; the message alone earns nothing, as the
                // test above shows.
                unit.Gun.攻击();
                unit.Send(消息.攻击发动);
            }
            else
            {
                unit.Send(消息.受到伤害, 1f);
            }
        }

        // The unit must still be there, since a body already removed would make the zero
        // meaningless.
        Assert.Equal((true, coins), (unit.IsAlive, CopiesOf(Slots.掉落_货币小).Count));
    }

    // Twenty hits of 100 on the body would knock two coins loose, drop a power, bring a statue; the wheel is a
    // tick short of its prize.
    [Theory]
    [InlineData(typeof(词条_100211_币塔), nameof(效果物体引用器.预制体引用类.掉落_货币小))]
    [InlineData(typeof(词条_220_储能表皮), nameof(效果物体引用器.预制体引用类.动力))]
    [InlineData(typeof(词条_425_三选一), nameof(效果物体引用器.预制体引用类.黄金龙雕像))]
    [InlineData(typeof(词条_100212_幸运轮盘), nameof(效果物体引用器.预制体引用类.小动力))]
    public void AFallenUnitPaysNothingForTheHitsOnItsBodyOrTheTicksOfItsWheel(Type member, string slot)
    {
        GoOnline(联机状态.主机端);
        var payout = (Template)typeof(效果物体引用器.预制体引用类).GetField(slot)!.GetValue(Slots)!;
        var unit = Unit(made => made.With<模块_死亡>(static death => death.延迟死亡时间 = 5f).Add(member));
        // Only the wheel's own row gets here. One tick short of its total, it would pay within the
        // wait below if the unit hadn't fallen.
        if (unit.Owner.Get<词条_100212_幸运轮盘>() is { } wheel)
        {
            (wheel.是否动力转化, wheel.当前进度) = (true, wheel.总进度 - 1);
        }

        unit.Health = 0f;
        Frames();
        for (var hit = 0; hit < 20; hit++)
        {
            unit.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 100f });
        }

        // Long enough for the wheel to tick, and short of the 5 s after which the body goes.
        Seconds(1.5f);
        Assert.Equal((true, 0), (unit.IsAlive, CopiesOf(payout).Count));
    }

    [Theory]
    [InlineData(typeof(词条_221_幸运一击), true, nameof(效果物体引用器.预制体引用类.动力), 5)]
    [InlineData(typeof(词条_220_储能表皮), false, nameof(效果物体引用器.预制体引用类.动力), 20)]
    [InlineData(typeof(词条_110_时运VI), false, nameof(效果物体引用器.预制体引用类.掉落_货币小), 20)]
    public void InCoopAChancePickupComesEveryNthTimeOnEitherSideSoThatBothAgree(Type member, bool onKills, string slot, int every)
    {
        var pickup = (Template)typeof(效果物体引用器.预制体引用类).GetField(slot)!.GetValue(Slots)!;
        foreach (var side in new[] { 联机状态.主机端, 联机状态.客户端 })
        {
            GoOnline(side);
            var unit = Unit(made => made.Add(member));
            // The pickups of the first side are still on the field when the second has its turn,
            // so they are taken off the count.
            var before = CopiesOf(pickup).Count;
            var pickups = new List<int>();
            for (var time = 1; time <= 3 * every; time++)
            {
                if (onKills)
                {
                    unit.Send(消息.击杀判断, Vector2.Zero);
                }
                else
                {
                    unit.Send(消息.受到伤害, new 伤害数据包());
                }

                pickups.Add(CopiesOf(pickup).Count - before);
            }

            // The running count must step up exactly at each multiple. With every = 5 it is 0 up
            // to the fourth event, 1 from the fifth and 3 at the fifteenth.
            Assert.Equal(Enumerable.Range(1, 3 * every).Select(time => time / every), pickups);
        }
    }

    [Theory]
    [InlineData(联机状态.未联机, 2)]
    [InlineData(联机状态.主机端, 2)]
    [InlineData(联机状态.客户端, 4)]
    public void TheDragonReserveRaisesAStatueForEachSpecialUnitOfItsOwner(联机状态 owner, int statues)
    {
        const int Special = 9101;
        var special = new Template("test special", made => made.With<模块_基本属性>(core => core.单位分类 = 单位分类枚举.特殊));
        // Clears out an entry with the same ID first, so that the rows don't pile up duplicates in
        // the library.
        Partners.单位库.单位列表.RemoveAll(entry => entry.id == Special);
        Partners.单位库.单位列表.Add(new dw单位库.单位单元 { id = Special, 单位预制体 = special });
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = Special });
        if (owner != 联机状态.未联机)
        {
            GoOnline(联机状态.主机端);
            var partner = SceneObject.Create("partner", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
            // The partner owns three special units and this player one, so a mix-up of owners
            // shows in the number. The expected statues are one more than the units added: 2 for
            // this player, 4 for the partner.
            partner.总结数据_联机.当前拥有炮台.AddRange(Enumerable.Range(0, 3).Select(_ => new 总结脚本.背包单元 { 炮台id = Special }));
            Steam联机管理器.玩家_客户端 = partner;
        }

        Unit(made => made.With<模块_基本属性>(core => core.所属玩家 = owner).With<词条_363_黄金龙储备>());
        Assert.Equal(statues, CopiesOf(Slots.黄金龙雕像).Count);
    }

    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.5f, 1, 0)]
    [InlineData(1.2f, 2, 0)]
    [InlineData(29.5f, 30, 0)]
    [InlineData(45.7f, 30, 15)]
    public void DessertEconomyTurnsRegenerationIntoCoinsAndTheRestBeyondThirtyIntoTheReward(
        float regeneration, int pickups, int reward)
    {
        var rewards = SceneObject.Create(常数类.命名_奖励列表, list => list.With<奖励列表脚本>()).Require<奖励列表脚本>();
        Unit(made => made.With<模块_基本属性>(core => core.生命再生 = regeneration).With<词条_435_甜品经济>());
        Seconds(0.1f);
        // Coins on the field are rounded up and stop at 30: 0.5 gives 1 and 1.2 gives 2. The rest
        // is rounded down: 45.7 leaves 15.7, which pays 15.
        Assert.Equal((pickups, reward), (CopiesOf(Slots.掉落_货币小).Count, rewards.金币奖励));
    }

    /// <summary>A regeneration past what a whole number holds wrapped the level's coins round below nothing.</summary>
    [Fact]
    public void ADessertFortuneBeyondWhatAWholeNumberHoldsFillsTheRewardUpAndNoFurther()
    {
        var rewards = SceneObject.Create(常数类.命名_奖励列表, list => list.With<奖励列表脚本>()).Require<奖励列表脚本>();
        // With 100 already there, adding even a capped amount could run past the end of int, so
        // the sum itself has to stop at int.MaxValue.
        rewards.金币奖励 = 100;
        Unit(made => made.With<模块_基本属性>(core => core.生命再生 = 3e9f).With<词条_435_甜品经济>());
        Seconds(0.1f);
        Assert.Equal(int.MaxValue, rewards.金币奖励);
    }

    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(5, 3, 6)]
    public void AFranchiseRaisesAStatueForEachWorksOnTheFieldUpToThreeAndPaysThreeCoinsForEachBeyond(
        int works, int statues, int reward)
    {
        var rewards = SceneObject.Create(常数类.命名_奖励列表, list => list.With<奖励列表脚本>()).Require<奖励列表脚本>();
        for (var i = 0; i < works; i++)
        {
            Placed(144, 单位分类枚举.特殊, x: i);
        }

        // Comes after the works, because it counts those on the field when it is placed. Of five,
        // three become statues and the other two pay 2 * 3 = 6.
        Placed(145, 单位分类枚举.炮台, made => made.With<词条_412_加盟店>());
        Assert.Equal((statues, reward), (CopiesOf(Slots.黄金龙雕像).Count, rewards.金币奖励));
    }

    [Theory]
    [InlineData(联机状态.未联机, 0.3f)]
    [InlineData(联机状态.主机端, 0.3f)]
    [InlineData(联机状态.客户端, 0f)]
    public void ToughAndStrongJudgesAUnitByItsOwnersRunWideBlock(联机状态 owner, float boost)
    {
        Partners.Peek<全局加成>()!.全局格挡值加成 = 10f;
        if (owner != 联机状态.未联机)
        {
            GoOnline(联机状态.主机端);
            var partner = SceneObject.Create("partner", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
            // The partner's 9 falls just short of the 10 that earns the boost, while this player
            // and the host have the full 10. The client's unit must therefore go without.
            partner.总结数据_联机.全局格挡值加成 = 9f;
            Steam联机管理器.玩家_客户端 = partner;
            Steam联机管理器.玩家_主机 = SceneObject.Create("host", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
            Steam联机管理器.玩家_主机.总结数据_联机.全局格挡值加成 = 10f;
        }

        var unit = Unit(made => made.With<模块_基本属性>(core => core.所属玩家 = owner).With<词条_423_能抗能打>());
        Assert.Equal(boost, unit.Attack.变化百分比攻击力);
    }

    // Both sides give the unit its owner's bonuses twice more, but only the owner has earned the achievement.
    [Theory]
    [InlineData(联机状态.未联机, 联机状态.未联机, true)]
    [InlineData(联机状态.主机端, 联机状态.主机端, true)]
    [InlineData(联机状态.主机端, 联机状态.客户端, false)]
    [InlineData(联机状态.客户端, 联机状态.主机端, false)]
    public void FourShellsGiveTheOwnersBonusesTwiceMoreOnBothSidesAndTheAchievementToTheOwner(
        联机状态 side, 联机状态 owner, bool earned)
    {
        var store = TestStore.Install();
        var run = Partners.Peek<全局加成>()!;
        (run.全局额外战利品加成, run.全局攻击力加成) = (1f, 1f);
        if (owner != 联机状态.未联机)
        {
            GoOnline(side);
            var control = SceneObject.Create("player", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
            (control.总结数据_联机.全局额外战利品加成, control.总结数据_联机.全局攻击力加成) = (1f, 1f);
            // One control serves as both players, so the bonuses are the same whoever the owner
            // is, and the rows differ in the achievement alone.
            Steam联机管理器.玩家_主机 = Steam联机管理器.玩家_客户端 = control;
        }

        var unit = Unit(made => made.With<模块_基本属性>(core => core.所属玩家 = owner).With<模块_全局加成实现>().With<词条_422_加成四贝>());
        Seconds(0.2f);
        // The bonus of 1 is applied once by 模块_全局加成实现 and twice more by the affix.
        Assert.Equal(3f, unit.Attack.变化攻击力);
        Assert.Equal(earned, store.Achievements.Contains("四贝快乐"));
    }

    /// <summary>Adds up the power that the battle bus hands out.</summary>
    private sealed class PowerMeter : Component
    {
        public float Paid;

        /// <summary>
        /// Adds up the raw amounts, so what is paid out makes the total negative.
        /// </summary>
        protected internal override void OnStart() => 事件管理器_战斗.事件_获得动力.Add(this, amount => Paid += amount);
    }
}
