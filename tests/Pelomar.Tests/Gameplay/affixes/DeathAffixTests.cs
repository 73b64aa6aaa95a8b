/*
 * Checks affixes that act when a unit is hurt, kills, fires or dies, mostly through money, blasts
 * and drops. A test sends the unit messages or sets its health to 0, runs frames so that the death
 * is handled, then counts the copies of a template in the scene or reads the run's money. Co-op
 * cases go online as one side and give the unit an owner, because money may move only in the purse
 * of that owner. The banker's tests take the most care, as its payments have to be undone exactly.
 */
namespace Pelomar.Tests;

public sealed class DeathAffixTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    private static Template CoinEffect => Partners.引用器.特效.金币效果;

    /// <summary>
    /// Six hurts save one coin, so 59 save nine and five save none. A purse of 35 drops thirty
    /// coins and sends the other 5 to the reward.
    /// </summary>
    [Theory]
    [InlineData(59, 0, 1, 9, 0)]
    [InlineData(0, 35, 3, 30, 5)]
    [InlineData(5, 0, 0, 0, 0)]
    public void APurseSavesEverySixthHurtAndPaysAtDeathWithTheRestIntoTheReward(
        int hurts, int saved, int effects, int coins, int reward)
    {
        var rewards = SceneObject.Create(常数类.命名_奖励列表, list => list.With<RewardWatch>()).Require<RewardWatch>();
        var unit = UnitWith<词条_117_土豪之刺>(purse => purse.金钱数 = saved);
        for (var hurt = 0; hurt < hurts; hurt++)
        {
            // A hurt may arrive as a bare number or as a packet, and both must count. The damage
            // is 0 so that the unit outlives them all.
            if (hurt % 2 == 0)
            {
                unit.Send(消息.受到伤害, 0f);
            }
            else
            {
                unit.Hit(new 伤害数据包 { 攻击伤害 = 0f });
            }
        }

        unit.Health = 0f;
        Frames();
        Assert.Equal(
            (effects, coins, reward),
            (SceneObject.Roots().Count(root => root.Template == CoinEffect), CopiesOf(Slots.掉落_货币小).Count, rewards.Money));
    }

    [Fact]
    public void ASnapTrapSpendsItselfOnItsFirstShotAndEveryTurretOnTheFieldGrows()
    {
        var turret = Unit(x: 5f);
        var guard = Unit(made => made.With<模块_基本属性>(basics => basics.单位分类 = 单位分类枚举.守卫), x: 6f);
        foreach (var placed in new[] { turret, guard })
        {
            // The trap reaches units that the world's event system knows of, so both are
            // registered by hand.
            Partners.Get<世界事件系统>().添加单位(placed.Owner, 联机状态.未联机);
        }

        var traps = new[] { UnitWith<词条_230_爆牙陷阱>(), UnitWith<词条_230_爆牙陷阱>() };
        foreach (var trap in traps)
        {
            trap.Send(消息.攻击发动);
        }

        Frames(2);
        Assert.All(traps, trap => Assert.Contains(nameof(消息.死亡触发), trap.Heard));
        // Two traps give the turret two attack each, 20 + 4 = 24; the guard is of another class
        // and stays at 20.
        Assert.Equal((24f, 20f), (turret.Attack.当前攻击力, guard.Attack.当前攻击力));
        Assert.Equal(2, CopiesOf(Slots.爆炸_固定伤害2000).Count);
    }

    [Fact]
    public void AMissionCoreCostsTheBaseCarFiftyAfterItsDefences()
    {
        var car = BaseCar();
        car.基本属性.变化抗性 = 0.2f;
        car.基本属性.运算抗性();
        car.基本属性.变化格挡值 = 5f;
        car.基本属性.运算格挡值();
        var unit = UnitWith<词条_130_任务核心>();
        unit.Health = 0f;
        Frames();
        // Resistance comes before block: 50 * 0.8 = 40, less 5 is 35, which leaves the car at 65.
        Assert.Equal(100f - ((50f * 0.8f) - 5f), car.Health);
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 0)]
    public void TheEngineersSafeCostsFiveOnlyWhenThereAreFive(int money, int left)
    {
        Partners.总结.当前金钱数 = money;
        var unit = UnitWith<词条_300_工程狮的保险箱>();
        unit.Health = 0f;
        Frames();
        Assert.Equal(left, Partners.总结.当前金钱数);
        // The loss must not be booked as money spent.
        Assert.Equal(0, Partners.总结.单局统计数据.花费金钱);
    }

    [Theory]
    [InlineData(联机状态.主机端, 3, 3)]
    [InlineData(联机状态.主机端, 8, 3)]
    [InlineData(联机状态.客户端, 8, 8)]
    public void InCoopTheEngineersSafeCostsItsOwnerWhatTheOwnerHoldsNow(联机状态 owner, int money, int left)
    {
        Partners.总结.当前金钱数 = money;
        GoOnline(联机状态.主机端);
        // Both records say 10, which differs from the purse on purpose: an owner holding 3 must
        // keep it, although the record would allow the five.
        var (host, partner) = (Control("host", 10), Control("partner", 10));
        (Steam联机管理器.玩家_主机, Steam联机管理器.玩家_客户端) = (host, partner);
        var unit = Unit(made => made.With<模块_基本属性>(core => core.所属玩家 = owner).With<词条_300_工程狮的保险箱>());
        unit.Health = 0f;
        Frames();
        Assert.Equal(left, Partners.总结.当前金钱数);
    }

    /// <summary>
    /// Ten hits pay one percent, rounded down, so 150 earns 1 eight times. At death thrift keeps a
    /// quarter of what could be taken, rounded down: of 14 it keeps 3. With only 30 left of 80
    /// owed, all 30 go, or 7 stay with thrift. Near int.MaxValue just the 5 that fit are paid, and
    /// just those are taken back.
    /// </summary>
    [Theory]
    [InlineData(150, 80, false, 158, 150)]
    [InlineData(150, 80, true, 158, 152)]
    [InlineData(700, 25, true, 714, 703)]
    [InlineData(300, 9, true, 300, 300)]
    [InlineData(1000, 80, false, 1080, 0, 1050)]
    [InlineData(1000, 80, true, 1080, 7, 1050)]
    [InlineData(int.MaxValue - 5, 10, false, int.MaxValue, int.MaxValue - 5)]
    public void TheBankerPaysInterestPerTenHitsAndItsDeathTakesBackWhatItPaid(
        int money, int hits, bool thrifty, int richest, int left, int spent = 0)
    {
        Partners.总结.当前金钱数 = money;
        var unit = UnitWith<词条_100114_理财猛犸>();
        if (thrifty)
        {
            unit.Owner.Add<词条_282_精打细算>();
            Frames();
        }

        for (var hit = 0; hit < hits; hit++)
        {
            // Turns between the two forms of the hurt message, so an affix that heard only one
            // would pay half.
            if (hit % 2 == 0)
            {
                unit.Send(消息.受到伤害, 0.1f);
            }
            else
            {
                unit.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 0.1f });
            }
        }

        Assert.Equal(richest, Partners.总结.当前金钱数);
        // Stands for spending between the payments and the death, so less may be left than was
        // paid.
        Partners.总结.获得金钱(-spent);
        unit.Health = 0f;
        Frames();
        Assert.Equal(left, Partners.总结.当前金钱数);
    }

    /// <summary>
    /// A banker that dies twice over and stands on, as a careless engineer may leave it, then dies and is struck while
    /// dying: each payment is taken back once, and the dying one earns nothing.
    /// </summary>
    [Fact]
    public void TheBankerTakesBackEachPaymentOnceHoweverOftenItDies()
    {
        Partners.总结.当前金钱数 = 1000;
        var unit = Unit(made => made.With<词条_100114_理财猛犸>().With<词条_75_喜加一>());
        var money = new List<int>();
        void Struck(int hits)
        {
            for (var hit = 0; hit < hits; hit++)
            {
                unit.Send(消息.受到伤害, 0.1f);
            }

            money.Add(Partners.总结.当前金钱数);
        }

        Struck(30);
        unit.Send(消息.死亡触发);
        Struck(20);
        unit.Health = 0f;
        Frames();
        Struck(20);
        // Three payments of 10 make 1030. The first death takes 30 and two more payments make
        // 1020; the last death takes only those 20, and the hits that follow pay nothing.
        Assert.Equal([1030, 1020, 1000], money);
    }

    [Theory]
    [InlineData(联机状态.主机端, 联机状态.主机端, 432, 408)]
    [InlineData(联机状态.主机端, 联机状态.客户端, 400, 400)]
    [InlineData(联机状态.客户端, 联机状态.主机端, 400, 400)]
    public void InCoopTheBankerAndItsThriftPayAndTakeFromItsOwnerAlone(
        联机状态 side, 联机状态 owner, int richest, int left)
    {
        Partners.总结.当前金钱数 = 400;
        GoOnline(side);
        var partner = Control("partner", 700);
        // The partner's record goes into the slot of the side that this machine is not playing.
        if (side == 联机状态.主机端)
        {
            Steam联机管理器.玩家_客户端 = partner;
        }
        else
        {
            Steam联机管理器.玩家_主机 = partner;
        }

        var unit = Unit(made => made.With<模块_基本属性>(core => core.所属玩家 = owner)
            .With<词条_100114_理财猛犸>().With<词条_282_精打细算>());
        for (var hit = 0; hit < 80; hit++)
        {
            unit.Send(消息.受到伤害, 0.1f);
        }

        // For its own unit 400 earns 4 eight times, making 432; thrift then keeps 8 of the 32.
        Assert.Equal(richest, Partners.总结.当前金钱数);
        unit.Health = 0f;
        Frames();
        Assert.Equal(left, Partners.总结.当前金钱数);
    }

    [Fact]
    public void AFinanceEliteLetsTheBankerClimbTwoTiersMoreUntilItGoes()
    {
        Partners.总结.当前金钱数 = 100;
        var unit = UnitWith<词条_100114_理财猛犸>();
        var elite = unit.Owner.Add<词条_281_财政精英>();
        Frames();
        for (var hit = 0; hit < 120; hit++)
        {
            unit.Send(消息.受到伤害, 0.1f);
        }

        var banker = unit.Require<词条_100114_理财猛犸>();
        // Twelve payments were earned by hits, but the raised limit of 8 + 2 tiers stops them at
        // ten.
        Assert.Equal((10, 110), (banker.当前档位, Partners.总结.当前金钱数));
        elite.词条删除();
        Assert.Equal(8, banker.档位上限);
    }

    [Fact]
    public void AKillHealsTwentyAndSomeKillsDropPower()
    {
        var unit = Unit(made => made.With<词条_126_强效充能>().With<词条_221_幸运一击>());
        unit.Health = 50f;
        for (var kill = 0; kill < 100; kill++)
        {
            unit.Send(消息.击杀判断, Vector2.Zero);
        }

        // Healing stops at the maximum however many kills follow.
        Assert.Equal(100f, unit.Health);
        // The drop is a matter of chance, so a band is checked instead of a number.
        Assert.InRange(CopiesOf(Slots.动力).Count, 10, 32);
    }

    [Theory]
    [InlineData(typeof(词条_264_咸鱼翻身), nameof(效果物体引用器.预制体引用类.爆炸_水爆炸10), 1)]
    [InlineData(typeof(词条_266_芝士就是血量), nameof(效果物体引用器.预制体引用类.掉落_回血), 1)]
    [InlineData(typeof(词条_280_气炸了), nameof(效果物体引用器.预制体引用类.气炸了), 1)]
    [InlineData(typeof(词条_245_工资回收), nameof(效果物体引用器.预制体引用类.动力), 2)]
    [InlineData(typeof(词条_188_镀金刺头), nameof(效果物体引用器.预制体引用类.掉落_货币小), 1)]
    public void ADeathLeavesItsKeepsake(Type member, string slot, int count)
    {
        // Attributes can hold only constants, so the slot comes as a field name and its template
        // is looked up here.
        var keepsake = (Template)typeof(效果物体引用器.预制体引用类).GetField(slot)!.GetValue(Slots)!;
        var unit = Unit(made => made.Add(member), x: 2f);
        unit.Health = 0f;
        Frames();
        var left = CopiesOf(keepsake);
        Assert.Equal(count, left.Count);
        // The keepsakes may scatter a little around the place of death.
        Assert.All(left, thing => Assert.True(Vector2.Distance(thing.Position, new Vector2(2f, 0f)) < 0.75f));
    }

    /// <summary>Notes the coins paid straight into the level's reward.</summary>
    private sealed class RewardWatch : Component
    {
        public int Money;

        /// <summary>
        /// Nothing here calls this directly; it is reached by its name, so the name and the int
        /// parameter must stay as they are.
        /// </summary>
        private void 增加金钱(int 金钱) => Money += 金钱;
    }

    /// <summary>A player's control object, with the money that its run record last told of.</summary>
    private static 联机玩家控件 Control(string name, int money)
    {
        var control = SceneObject.Create(name, made => made.With<联机玩家控件>()).Require<联机玩家控件>();
        control.总结数据_联机.当前金钱数 = money;
        return control;
    }
}
