/*
 * Checks skills whose strength depends on the run's money, on the coins still pending from the
 * level or on the player's power pool. Wealth or the pool is set first and the unit made
 * afterwards, because several skills take their bonus as they are placed; where one acts a moment
 * later, the test lets 0.1 s pass. Many rows sit on either side of a step or beyond a cap, and
 * several tests send 词条删除 to see what a removed skill gives back.
 */
namespace Pelomar.Tests;

/// <summary>The skills that follow the run's money or the hero's power.</summary>
public sealed class MoneySkillTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(60, 40, 0.1f)]
    [InlineData(99, 0, 0f)]
    [InlineData(5000, 0, 1f)]
    [InlineData(int.MaxValue, 40, 1f)]
    public void TheCoinPushersCritsGrowByATenthPerHundredCoinsTheLevelsIncludedUpToTen(int money, int reward, float bonus)
    {
        // Both sums count together in whole hundreds: 60 and 40 give one step of 0.1, while 99
        // gives none. With int.MaxValue and 40 a plain int sum would wrap to a negative number,
        // and the bonus must still be the full 1.
        Wealth(money, reward);
        var hen = UnitWith<词条_100171_推币鸡>();
        Assert.Equal(1f + bonus, hen.Profile.当前暴击倍率, 0.0001f);
    }

    [Fact]
    public void EveryPlainShotMakesTheNextLikelierToCritAndACritSpendsItAll()
    {
        var hen = UnitWith<词条_100171_推币鸡>();
        // A rate of -1 stays below zero even with the bonus the shots build up, so none of them
        // can crit. The rate takes effect through 运算暴击率, hence the call after each change.
        hen.Profile.暴击率 = -1f;
        hen.Profile.运算暴击率();
        Volleys(hen, 3);
        var skill = hen.Require<词条_100171_推币鸡>();
        // Three plain shots at 0.05 each make 0.15.
        Assert.Equal((3, 0.15f), (skill.累积加成层数, hen.Profile.变化暴击率), Tolerant);

        // A rate above 1 makes the next shot a certain crit, which must clear the stacks and the
        // bonus together.
        hen.Profile.暴击率 = 2f;
        hen.Profile.运算暴击率();
        Volleys(hen, 1);
        Assert.Equal((0, 0f), (skill.累积加成层数, hen.Profile.变化暴击率), Tolerant);
    }

    [Theory]
    [InlineData(250, 40f)]
    [InlineData(1999, 120f)]
    [InlineData(50, 20f)]
    public void MoneyIsPowerTenAttackPerHundredAtMostTenTimesAndTakenBackExactly(int money, float attack)
    {
        Wealth(money);
        var unit = UnitWith<词条_100063金钱就是力量>();
        // The base is 20 and each full hundred adds 10: 250 coins give 40, 50 give nothing, and
        // 1999 would count 19 steps but stop at ten, giving 120.
        Assert.Equal(attack, unit.Attack.当前攻击力);
        Assert.Equal("词条_100063金钱就是力量", unit.Require<词条_100063金钱就是力量>().数据.词条名字);

        unit.Send(消息.词条删除, 0f);
        Assert.Equal(20f, unit.Attack.当前攻击力);
    }

    [Theory]
    [InlineData(300, 0.15f)]
    [InlineData(5000, 0.5f)]
    public void MoneyIsSpeedFivePercentPerHundredAtMostTenTimes(int money, float speed)
    {
        Wealth(money);
        var unit = UnitWith<词条_100214金钱就是力量_攻速>();
        // Each full hundred adds 0.05, so 300 coins give 0.15, and 5000 stop at ten steps with
        // 0.5.
        Assert.Equal(speed, unit.Attack.变化百分比攻击速度, 0.0001f);

        unit.Send(消息.词条删除, 0f);
        Assert.Equal(0f, unit.Attack.变化百分比攻击速度, 0.0001f);
    }

    [Theory]
    [InlineData(10_000, 23)]
    [InlineData(749, 2)]
    public void TheAndroidFiresOneMoreForEach250CoinsUpTo23AndIsNeverListed(int money, int shots)
    {
        Wealth(money);
        var android = UnitWith<词条_100116_战斗鸡T800>();
        // The extra shots are not there on placing; they come within the next tenth of a second.
        Assert.Equal(0, android.Attack.额外弹丸数量);
        Seconds(0.1f);
        // Only full steps of 250 count, so 749 coins give 2. The 40 steps in 10,000 are held at
        // 23.
        Assert.Equal(shots, android.Attack.额外弹丸数量);
        Assert.Empty(android.Require<模块_词条_词缀管理器>().当前词条列表);

        android.Send(消息.词条删除, 0f);
        Assert.Equal(0, android.Attack.额外弹丸数量);
    }

    [Theory]
    [InlineData(499, 100f)]
    [InlineData(500, 1100f)]
    public void ACoinTowerPlacedWithFiveHundredCoinsGainsAThousandHealth(int money, float health)
    {
        Wealth(money);
        var tower = UnitWith<词条_100211_币塔>();
        // No time passes after placing, so the extra 1000 health on top of 100 must be there at
        // once.
        Assert.Equal(health, tower.基本属性.当前生命值上限);
    }

    [Fact]
    public void EveryTenthHitOfAnyKindKnocksACoinLooseAndSoftensTheTower()
    {
        var tower = UnitWith<词条_100211_币塔>();
        for (var hit = 0; hit < 21; hit++)
        {
            // Hits alternate between the bare message and a full damage packet, and both must feed
            // the same counter. Their damage is zero, so the tower outlasts them.
            if (hit % 2 == 0)
            {
                tower.Send(消息.受到伤害, 0f);
            }
            else
            {
                tower.Hit(new 伤害数据包 { 攻击伤害 = 0f });
            }
        }

        Assert.Equal(2, CopiesOf(Slots.掉落_货币小).Count);
        // Of 21 hits, the tenth and twentieth each knock out a coin and lower the resistance by
        // 0.05, leaving a count of 1.
        Assert.Equal((1, -0.1f), (tower.Require<词条_100211_币塔>().计数, tower.基本属性.当前抗性), Tolerant);
    }

    [Fact]
    public void TheWheelPaysEveryTwentySecondsAndAtOnceWhenCharged()
    {
        var wheel = UnitWith<词条_100212_幸运轮盘>(skill => skill.是否动力转化 = true);
        var skill = wheel.Require<词条_100212_幸运轮盘>();
        Seconds(19.5f);
        // Progress moves by 10 a second and pays at 200. After 19.5 s it stands at 190, and the
        // next second pays and sets it back to 0.
        Assert.Equal((190, 0), (skill.当前进度, CopiesOf(Slots.小动力).Count));
        Seconds(1f);
        Assert.Equal((0, 1), (skill.当前进度, CopiesOf(Slots.小动力).Count));

        // Direct charging adds to the progress at once; two more seconds then bring 180 to 200 and
        // the second payout.
        skill.直接增加充能(180);
        Assert.Equal(180, skill.当前进度);
        Seconds(1f);
        Assert.Equal((190, 1), (skill.当前进度, CopiesOf(Slots.小动力).Count));
        Seconds(1f);
        Assert.Equal((0, 2), (skill.当前进度, CopiesOf(Slots.小动力).Count));

        wheel.Send(消息.被动增加进度);
        Assert.Equal(1, skill.当前进度);
    }

    [Fact]
    public void InCoopTheWheelBlessesFriendsButNotTheCarTheHeroOrItselfThenPaysThreeLargeCoins()
    {
        GoOnline(联机状态.主机端);
        var friend = Unit(x: 2f);
        var car = Unit(made => made.With<模块_基本属性>(core => core.单位定位列表.Add(单位定位枚举.基地)), x: 3f);
        var hero = Unit(made => made.With<模块_基本属性>(core => core.单位定位列表.Add(单位定位枚举.玩家)), x: 4f);
        var enemy = Enemy(x: 30f);
        // Starting at 199, a single step of 1 sets off the first payout.
        var wheel = UnitWith<词条_100212_幸运轮盘>(skill => skill.当前进度 = 199);
        wheel.Send(消息.被动增加进度);
        // Only the friend gets the 0.05; the base car, the hero, the enemy and the wheel itself
        // stay at zero.
        Assert.Equal(
            (0.05f, 0f, 0f, 0f, 0f),
            (friend.Profile.变化暴击率, car.Profile.变化暴击率, hero.Profile.变化暴击率, enemy.Profile.变化暴击率, wheel.Profile.变化暴击率));
        Assert.Empty(CopiesOf(Slots.掉落_货币大));

        wheel.Require<词条_100212_幸运轮盘>().直接增加充能(200);
        wheel.Send(消息.被动增加进度);
        Assert.Equal(3, CopiesOf(Slots.掉落_货币大).Count);
    }

    [Fact]
    public void TheGalaPusherGainsAPercentPerCoinPickedUpAndStopsListeningWhenRemoved()
    {
        var pusher = UnitWith<词条_100213_庆典推币机>();
        事件管理器_战斗.触发_获得金币(1f);
        // The bonus counts pickups and not their worth: one coin and then 25 coins make 0.02
        // together.
        事件管理器_战斗.触发_获得金币(25f);
        Assert.Equal(0.02f, pusher.Attack.变化百分比攻击力, 0.0001f);

        pusher.Send(消息.词条删除, 0f);
        // A frame passes before the next pickup, so the removal has taken hold. The bonus already
        // earned stays on the unit.
        Frames();
        事件管理器_战斗.触发_获得金币(1f);
        Assert.Equal(0.02f, pusher.Attack.变化百分比攻击力, 0.0001f);
    }

    [Fact]
    public void TheGoldenTurretDropsACoinWhereTheVictimFellOnEveryKillAtOneInOne()
    {
        // The chance is given as one in so many, so 1 makes every kill pay.
        var turret = UnitWith<词条_100057_黄金炮台>(skill => skill.概率 = 1);
        turret.Send(消息.击杀判断, new Vector2(4f, 2f));
        turret.Send(消息.击杀判断, new Vector2(-3f, 1f));
        Assert.Equal(
            [new Vector2(4f, 2f), new Vector2(-3f, 1f)],
            CopiesOf(Slots.掉落_货币小).ConvertAll(coin => coin.Position));
    }

    [Theory]
    [InlineData(联机状态.未联机, 30, 70)]
    [InlineData(联机状态.主机端, 50, 50)]
    public void AtOneInTwoAboutHalfTheKillsPayAndExactlyHalfInCoop(联机状态 side, int least, int most)
    {
        GoOnline(side);
        var turret = UnitWith<词条_100057_黄金炮台>();
        for (var kill = 0; kill < 100; kill++)
        {
            turret.Send(消息.击杀判断, Vector2.Zero);
        }

        // Solo, each kill is rolled, and 30 to 70 lies four standard deviations of 5 around the
        // mean of 50. In co-op both bounds are 50, so the result may not vary at all.
        Assert.InRange(CopiesOf(Slots.掉落_货币小).Count, least, most);
    }

    [Fact]
    public void TheMuscleDogGrowsOnTheWholePoolCappedAtTwentyAndEatsIt()
    {
        模块_玩家_动力.当前动力 = 25f;
        var dog = UnitWith<词条_100112_肌肉狗狗>();
        Seconds(0.1f);
        // Health is 100 plus 300 for each point of power and attack 20 plus 6, so all 25 points
        // count here, and the pool ends empty.
        Assert.Equal((7600f, 170f, 0f), (dog.基本属性.当前生命值上限, dog.Attack.当前攻击力, 模块_玩家_动力.当前动力));
        Assert.Equal(1.76f, dog.Owner.LocalScale.X, 0.0001f);
    }

    [Fact]
    public void APartnersMuscleDogEatsThePartnersPowerAndLeavesTheHostsAlone()
    {
        GoOnline(联机状态.主机端);
        var client = SceneObject.Create("client", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
        client.当前动力 = 4f;
        Steam联机管理器.玩家_客户端 = client;
        模块_玩家_动力.当前动力 = 15f;

        var dog = Unit(made => made.With<模块_基本属性>(core => core.所属玩家 = 联机状态.客户端).With<词条_100112_肌肉狗狗>());
        Seconds(0.1f);
        // The dog belongs to the client and grows on the client's 4 points: 100 + 4 × 300 = 1300.
        // The host's 15 stay untouched.
        Assert.Equal((1300f, 15f), (dog.基本属性.当前生命值上限, 模块_玩家_动力.当前动力));

        var own = Unit(made => made.With<模块_基本属性>(core => core.所属玩家 = 联机状态.主机端).With<词条_100112_肌肉狗狗>());
        Seconds(0.1f);
        // The host's own dog then takes the 15 points, giving 100 + 15 × 300 = 4600.
        Assert.Equal((4600f, 0f), (own.基本属性.当前生命值上限, 模块_玩家_动力.当前动力));
    }

    [Theory]
    [InlineData(25f, 1.8f, 5100f, 70f)]
    [InlineData(20f, 1.8f, 4100f, 60f)]
    [InlineData(4f, 0.6f, 900f, 28f)]
    public void TheMuscleBunnyGrowsOnThePowerItLeavesInThePool(float power, float size, float health, float attack)
    {
        模块_玩家_动力.当前动力 = power;
        var bunny = UnitWith<词条_100151_肌肉八酱>();
        Seconds(0.1f);
        // Each point adds 200 health and 2 attack, so 4 points give 900 and 28. Both go on growing
        // from 20 to 25 points, while the size stays at 1.8.
        Assert.Equal((health, attack, power), (bunny.基本属性.当前生命值上限, bunny.Attack.当前攻击力, 模块_玩家_动力.当前动力));
        Assert.Equal(size, bunny.Owner.LocalScale.X, 0.0001f);
    }

    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void TheFortuneCatTurnsGoldenAtAThousandCoins(int money, bool golden)
    {
        Wealth(money);
        // The golden form starts as an inactive child, so finding it active shows that the cat
        // switched it on.
        var cat = Unit(made => made.With<词条_100113_招财猫>(skill => skill.超级形态 = made.AddChild("gold").Inactive()));
        Assert.Equal(golden, cat.Require<词条_100113_招财猫>().超级形态!.IsActive);
        Assert.Equal(golden ? Slots.子弹_超级招财猫 : Bullet, cat.Attack.子弹);
        Assert.Equal(golden ? (1f, 1f) : (0f, 0f), (cat.Attack.变化百分比攻击力, cat.Attack.变化百分比攻击速度));
    }

    [Fact]
    public void TheDoubleClamTakesTheRunsBonusesASecondTime()
    {
        // The run's bonuses are set before the clam is made, so they are there when it reads them.
        var run = Partners.Get<全局加成>();
        (run.全局攻击力加成, run.全局暴击率加成, run.全局生命值倍率加成) = (5f, 0.1f, 0.5f);
        var clam = UnitWith<词条_100190_加成双贝>();
        Seconds(0.1f);
        // The health multiplier starts at 1, so the run's 0.5 makes it 1.5.
        Assert.Equal((5f, 1.5f), (clam.Attack.变化攻击力, clam.基本属性.生命值倍率));
        Assert.Equal(0.1f, clam.Profile.变化暴击率, 0.0001f);
    }

    /// <summary>
    /// Compares the count exactly and the float within 0.0001, since sums of steps such as 0.05 are
    /// not exact. It has no hash function, so it serves equality checks but not sets or
    /// dictionaries.
    /// </summary>
    private static IEqualityComparer<(int, float)> Tolerant => EqualityComparer<(int, float)>.Create(
        (a, b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 0.0001f);

    /// <summary>
    /// The reward list is made even when the reward is 0, and each call adds another one, so a test
    /// calls this once.
    /// </summary>
    private static void Wealth(int money, int reward = 0)
    {
        Partners.总结.当前金钱数 = money;
        SceneObject.Create(常数类.命名_奖励列表, list => list.With<奖励列表脚本>(rewards => rewards.金币奖励 = reward));
    }
}
