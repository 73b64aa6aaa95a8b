using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The perks that answer the hero's shots and kills, in a real battle.</summary>
public sealed class BattlePerkTests : HeroTest
{
    private static 模块_玩家_攻击 Weapon => Hero.Require<模块_玩家_攻击>();

    private static List<SceneObject> CopiesOf(Template template) =>
        SceneObject.Roots().FindAll(root => root.IsActive && root.Template == template);

    private static void GoOnline(联机状态 side) => Steam联机管理器.当前联机状态 = side;

    private T Perk<T>(Action<T>? configure = null) where T : Component, new()
    {
        var perk = Hero.Add(configure);
        Frames();
        return perk;
    }

    /// <summary>
    /// The power orbs of a kind that appear over these seconds within this distance of the hero, those that it picks
    /// up meanwhile too, in frames of this rate and at this game speed.
    /// </summary>
    private int OrbsDropped(
        Template kind, float seconds, float within = float.MaxValue, float framesPerSecond = 1f / Sandbox.FrameTime, float speed = 1f)
    {
        var seen = CopiesOf(kind).ToHashSet();
        var dropped = 0;
        Clock.Scale = speed;
        for (var frame = 0; frame < Maths.Round(seconds / speed * framesPerSecond); frame++)
        {
            Game.World.Step(1f / framesPerSecond);
            dropped += CopiesOf(kind).Count(orb => seen.Add(orb) && Vector2.Distance(orb.Position, Hero.Position) < within);
        }

        return dropped;
    }

    private static void Volleys(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Weapon.攻击实现();
        }
    }

    // Every projectile of the following volley is a guided missile, however many the gun fires at once.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EveryFifteenthVolleyIsFollowedByGuidedMissilesThatCountTowardTheNextFifteen(int extraProjectiles)
    {
        Enter();
        Gun.额外弹丸数量 = extraProjectiles;
        var perk = Perk<词条_100071_弗朗鸡组件>();
        Volleys(14);
        Seconds(0.2f);
        Assert.Empty(CopiesOf(UpgradeShots.子弹_导弹));

        Volleys(1);
        Assert.Empty(CopiesOf(UpgradeShots.子弹_导弹));
        Seconds(0.15f);
        var missiles = CopiesOf(UpgradeShots.子弹_导弹).ConvertAll(shot => shot.Require<模块_伤害精灵>().伤害数据);
        Assert.Equal(extraProjectiles + 1, missiles.Count);
        Assert.All(missiles, missile => Assert.Equal((20f, true), (missile.攻击伤害, missile.是否制导)));
        Assert.Equal(1, perk.当前触发次数);
        Assert.Null(Weapon.替换的子弹);
    }

    [Fact]
    public void AHeroThatFallsBeforeItsMissilesFollowFiresNone()
    {
        Enter();
        Gun.额外弹丸数量 = 0;
        Perk<词条_100071_弗朗鸡组件>();
        Volleys(15);
        Body.当前生命值 = 0f;
        Seconds(0.3f);
        Assert.True(Hero.Require<模块_玩家_死亡>().是否玩家死亡);
        Assert.Empty(CopiesOf(UpgradeShots.子弹_导弹));
    }

    [Theory]
    [InlineData(299.9f, false)]
    [InlineData(300f, true)]
    public void BlastPunchesBurstAndCarryNoStatusFromThreeHundredAttack(float attack, bool bursts)
    {
        Enter();
        Gun.额外弹丸数量 = 0;
        Gun.当前造成状态.Add(状态枚举.灼烧);
        Perk<词条_100094_鼠鼠爆破拳>();
        Gun.当前攻击力 = attack;
        Volleys(1);

        var blow = Weapon.生成的子弹!.Require<模块_伤害精灵>();
        Assert.Equal(bursts, blow.伤害数据.是否爆炸);
        Assert.Equal(bursts, blow.触发召唤物.Contains(Blasts.爆炸_继承伤害));
        Assert.Equal(bursts, blow.伤害数据.造成状态.Count == 0);
    }

    [Fact]
    public void TheLionsSchemeBuildsASpiderOnEveryFourthKillOfTheHost()
    {
        Enter();
        GoOnline(联机状态.主机端);
        var perk = Perk<词条_100117_工程狮的小心思>();
        var spiders = new List<int>();
        for (var kill = 1; kill <= 8; kill++)
        {
            Hero.Send(消息.击杀判断, Hero.Position + new Vector2(2f, 0f));
            Frames();
            spiders.Add(Standing(Summons.机械蜘蛛).Count);
        }

        Assert.Equal([0, 0, 0, 1, 1, 1, 1, 2], spiders);
        Assert.Equal(0, perk.联机计数);
    }

    [Fact]
    public void TheTankConversionFiresShellsThatBurstAtTwoThirdsTheRateAndResistsAFifthMore()
    {
        Enter();
        var car = Partners.基地车!;
        var (gun, body) = (car.Require<模块_攻击属性>(), car.Require<模块_基本属性>());
        var (speed, resistance) = (gun.当前攻击速度, body.当前抗性);
        car.Add<词条_100087_坦克改造>();
        Frames();
        Assert.Equal(
            (PerkShots.子弹_基地车_坦克, speed / 1.5f, resistance + 0.2f),
            (gun.子弹, gun.当前攻击速度, body.当前抗性));

        var weapon = car.Require<模块_攻击>();
        weapon.攻击();
        car.Send(消息.攻击发动);
        var shell = weapon.LastShot!;
        Assert.True(shell.伤害数据.是否爆炸);
        Assert.Equal([Blasts.爆炸_继承伤害], shell.触发召唤物);
    }

    /// <summary>Offline a kill drops a coin one time in as many as the perk's chance; in co-op, every that many-th kill.</summary>
    [Theory]
    [InlineData(联机状态.未联机, 1, 3, 3)]
    [InlineData(联机状态.主机端, 4, 8, 2)]
    public void TheGoldenConversionAddsTwoProjectilesAndDropsCoinsWhereTheBaseCarsVictimsFell(
        联机状态 side, int oneIn, int kills, int coins)
    {
        Enter();
        var car = Partners.基地车!;
        var projectiles = car.Require<模块_攻击属性>().额外弹丸数量;
        car.Add<词条_100088_黄金改造>(perk => perk.概率 = oneIn);
        Frames();
        Assert.Equal(projectiles + 2, car.Require<模块_攻击属性>().额外弹丸数量);

        GoOnline(side);
        var coin = Partners.引用器.预制体.掉落_货币小;
        var victim = car.Position + new Vector2(3f, 2f);
        var before = CopiesOf(coin).Count;
        for (var kill = 0; kill < kills; kill++)
        {
            car.Send(消息.击杀判断, victim);
        }

        Frames();
        var dropped = CopiesOf(coin).Skip(before).ToList();
        Assert.Equal(coins, dropped.Count);
        Assert.All(dropped, drop => Assert.Equal(victim, drop.Position));
    }

    [Fact]
    public void ABigBoreBarrelHealsAQuarterOfTheHeroesHealthOnEachCriticalVolleyOnly()
    {
        Enter();
        var profile = Hero.Require<模块_攻击详细属性>();
        Perk<词条_100133_大口径枪管>();
        Assert.Equal(0.2f, profile.当前暴击率, 0.001f);

        Body.当前生命值 = 10f;
        Volleys(1);
        Frames();
        var afterPlain = Body.当前生命值;
        profile.暴击率 = 1f;
        profile.运算暴击率();
        Volleys(1);
        Frames();

        Assert.True(afterPlain < 11f);
        Assert.Equal(afterPlain + (Body.当前生命值上限 * 0.25f), Body.当前生命值, 0.5f);
    }

    private static void Killed(SceneObject victim, SceneObject? killer = null, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Partners.战斗事件.触发_单位击杀(killer, victim);
        }
    }

    private static List<SceneObject> Drones => CopiesOf(PerkSummons.蜻蜓无人机);

    [Fact]
    public void EightSummonDeathsSendADroneAndAFullFleetOfLivingDronesIsBoostedInstead()
    {
        Enter();
        var perk = Perk<词条_100108_蜻蜓支援>();
        var ant = Beside(Summons.机械蚂蚁, 3f).Owner;
        Killed(ant, times: 7);
        Frames();
        Assert.Empty(Drones);
        Killed(ant);
        Frames();
        Assert.Single(Drones);

        Killed(ant, times: 8 * 39);
        Frames(2);
        Assert.Equal(40, Drones.Count);
        var attack = Drones.ConvertAll(drone => drone.Require<模块_攻击属性>().当前攻击力);

        // Drones shot down leave the fleet: they are not boosted, and new ones fill their places.
        Drones.Take(3).ToList().ForEach(drone => drone.Destroy());
        Frames();
        Killed(ant, times: 8);
        Frames(2);
        Assert.Equal(38, Drones.Count);
        Assert.Equal(38, perk.存在无人机列表.Count);
        Assert.All(perk.存在无人机列表, drone => Assert.Equal(attack[0], drone.Require<模块_攻击属性>().当前攻击力));

        Killed(ant, times: 8 * 3);
        Frames(2);
        Assert.Equal(40, Drones.Count);
        Assert.All(perk.存在无人机列表, drone => Assert.Equal(attack[0] + 2f, drone.Require<模块_攻击属性>().当前攻击力));
    }

    [Fact]
    public void DronesGoDownWithTheirOwnHeroOnlyAndAnEnemysDeathSendsNone()
    {
        Enter();
        var perk = Perk<词条_100108_蜻蜓支援>(perk => perk.巢穴召唤物死亡数 = 7);
        Killed(Dummy(4f).Owner);
        Killed(Beside(Summons.机械蚂蚁, 3f).Owner);
        Frames();
        Assert.Single(Drones);

        var other = Body.所属玩家 == 联机状态.主机端 ? 联机状态.客户端 : 联机状态.主机端;
        Partners.战斗事件.触发_玩家死亡(other);
        Frames();
        Assert.Single(Drones);
        Partners.战斗事件.触发_玩家死亡(Body.所属玩家);
        Frames();
        Assert.Empty(Drones);
        Assert.Empty(perk.存在无人机列表);
    }

    [Fact]
    public void TrapKillsOfEitherPlayerRaiseTheHeroesAttackButOtherKillsDoNot()
    {
        Enter();
        Perk<词条_100109_肌肉力量>();
        var before = Gun.当前攻击力;
        var victim = Dummy(4f).Owner;
        Killed(victim, Beside(Traps.地刺, 2f).Owner, times: 3);
        Killed(victim, Beside(Summons.机械蚂蚁, 3f).Owner);
        Killed(victim, Hero);

        // A trap that has been stepped on its last time breaks, and that is no kill of its own.
        var worn = Beside(Traps.地刺, -2f);
        worn.当前生命值 = 0f;
        Frames(3);
        Assert.True(worn.Owner.Require<模块_死亡>().死亡触发生效);

        Assert.Equal(before + 3f, Gun.当前攻击力, 0.01f);
    }

    [Fact]
    public void EveryThirdWetOrShockedEnemyDeathRaisesTheElementDamageOfTheRun()
    {
        Enter();
        var perk = Perk<词条_100113_化学专家>();
        var run = Partners.全局加成;
        var before = run.全局元素伤害加成;
        var dry = Dummy(4f).Owner;
        var wet = Dummy(4f, 2f).Owner;
        var shocked = Dummy(4f, -2f).Owner;
        词条函数.状态.给与单位状态(wet, 状态枚举.潮湿, new Vector4(0.3f), 30f);
        词条函数.状态.给与单位状态(shocked, 状态枚举.感电, new Vector4(0.3f), 30f);
        Frames();

        Killed(dry, times: 5);
        Killed(wet);
        Killed(shocked);
        Assert.Equal((2, before), (perk.累计次数, run.全局元素伤害加成));
        Killed(wet);
        Assert.Equal((0, before + 0.01f), (perk.累计次数, run.全局元素伤害加成));
    }

    [Theory]
    [InlineData(联机状态.未联机, 1)]
    [InlineData(联机状态.客户端, 0)]
    public void TenOwnKillsCallInAnAirdropWhereTheLastVictimFellExceptOnAClient(联机状态 side, int drops)
    {
        Enter();
        var perk = Perk<词条_100131_信号弹>();
        GoOnline(side);
        var victim = Dummy(5f).Owner;
        Killed(victim, Beside(Summons.机械蚂蚁, 3f).Owner, times: 4);
        Killed(victim, Hero, times: 9);
        Assert.Equal(9, perk.计数);
        Killed(victim, Hero);
        Frames();

        Assert.Equal(0, perk.计数);
        var airdrops = CopiesOf(PerkSummons.临时信天翁空投);
        Assert.Equal(drops, airdrops.Count);
        Assert.All(airdrops, drop => Assert.True(Vector2.Distance(victim.Position, drop.Position) < 0.5f));
    }

    /// <summary>
    /// On the host, the copy of a partner's hero calls in an airdrop for the partner: it takes the partner's run bonuses,
    /// and none of the host's.
    /// </summary>
    [Fact]
    public void APartnersAirdropFightsForThePartnerAndTakesNoneOfTheHostsBonuses()
    {
        Enter();
        Perk<词条_100131_信号弹>();
        GoOnline(联机状态.主机端);
        Body.所属玩家 = 联机状态.客户端;
        Partners.全局加成.全局生命值加成 = 1f;
        Killed(Dummy(5f).Owner, Hero, times: 10);
        Seconds(0.2f);

        var drop = Assert.Single(CopiesOf(PerkSummons.临时信天翁空投)).Require<模块_基本属性>();
        Assert.Equal((联机状态.客户端, 400f), (drop.所属玩家, drop.当前生命值上限));
    }

    [Fact]
    public void RadiationArmourResistsAndLeavesGasOnlyWhileTheHeroCharges()
    {
        Enter(AssetCatalogue.All<角色数据模板>().First(entry => entry.id == 1));
        Perk<词条_100111_放射装甲>();
        Weapon.是否正在蓄力 = true;
        Seconds(1.5f);
        Assert.Equal(0.5f, Body.抗性);
        Assert.Equal(2, CopiesOf(PerkShots.毒气带).Count);
        Assert.All(CopiesOf(PerkShots.毒气带), gas => Assert.True(Vector2.Distance(gas.Position, Hero.Position) < 4.5f));

        Weapon.是否正在蓄力 = false;
        Seconds(1.5f);
        Assert.Equal(0f, Body.抗性);
        Assert.Equal(2, CopiesOf(PerkShots.毒气带).Count);

        // A hero that falls while it charges lets go: its body neither resists nor leaves gas.
        Weapon.是否正在蓄力 = true;
        Body.当前生命值 = 0f;
        Seconds(1.5f);
        Assert.True(Hero.Get<模块_玩家_死亡>()!.是否玩家死亡);
        Assert.Equal((0f, 2), (Body.抗性, CopiesOf(PerkShots.毒气带).Count));
    }

    /// <summary>Gas every 0.7 s while charging and a sure orb every second, however long the frames are.</summary>
    [Theory]
    [InlineData("radiation", 60f, 1f, 7.05f, 10)]
    [InlineData("radiation", 10f, 3f, 7.05f, 10)]
    [InlineData("healing", 60f, 1f, 10.05f, 10)]
    [InlineData("healing", 10f, 3f, 10.05f, 10)]
    public void ATimedPerkKeepsItsPeriodAtAnyFrameRateAndSpeed(
        string perk, float framesPerSecond, float speed, float seconds, int drops)
    {
        Template dropped;
        if (perk == "radiation")
        {
            Enter(AssetCatalogue.All<角色数据模板>().First(entry => entry.id == 1));
            Perk<词条_100111_放射装甲>();
            (Weapon.是否正在蓄力, dropped) = (true, PerkShots.毒气带);
        }
        else
        {
            Enter(HeroRoster.肌肉鼠);
            建造系统.是否放置基地车 = true;
            Perk<词条_100114_治疗力量>();
            (Hero.Require<词条_100033_肌肉鼠>().治疗量, dropped) = (1000f, Partners.引用器.预制体.小动力);
        }

        Assert.Equal(drops, OrbsDropped(dropped, seconds, framesPerSecond: framesPerSecond, speed: speed));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void HealingPowerDropsOrbsOnlyBesideTheMuscleKitAndOnlyFromTheBaseCarsLanding(bool muscle, bool late)
    {
        Enter(muscle ? HeroRoster.肌肉鼠 : HeroRoster.瞄头鹰);

        // A hero that arrives after the base car has landed, as a partner's may, hears no landing.
        建造系统.是否放置基地车 = late;
        Perk<词条_100114_治疗力量>();

        // So much healing that every second's draw is a sure drop.
        Hero.Get<词条_100033_肌肉鼠>()?.治疗量 = 1000f;
        Assert.Equal(muscle && late ? 3 : 0, OrbsDropped(Partners.引用器.预制体.小动力, 3.1f));
        if (late)
        {
            return;
        }

        建造系统.是否放置基地车 = true;
        Partners.战斗事件.触发_基地车生成(Partners.基地车!);
        Assert.Equal(muscle ? 3 : 0, OrbsDropped(Partners.引用器.预制体.小动力, 3.1f));
    }

    /// <summary>
    /// The battle begins as the base car lands; until then the hero is hidden and can neither walk nor fire, however
    /// long the player takes to choose where to land.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFrenzyRunsFromTwoToTwelveSecondsAfterTheBaseCarHasLanded(bool landedBefore)
    {
        Enter(AssetCatalogue.All<角色数据模板>().First(entry => entry.id == 4));
        建造系统.是否放置基地车 = landedBefore;
        var speed = Gun.当前攻击速度;
        Perk<词条_100119_狂暴旺财>();
        if (!landedBefore)
        {
            Seconds(8f);
            建造系统.是否放置基地车 = true;
            Partners.战斗事件.触发_基地车生成(Partners.基地车!);
        }

        var rises = new List<bool>();
        foreach (var wait in new[] { 1.8f, 0.4f, 9.6f, 0.4f })
        {
            Seconds(wait);
            rises.Add(Gun.当前攻击速度 > speed + 0.01f);
        }

        Assert.Equal([false, true, true, false], rises);
    }

    /// <summary>The dimmed bar is the hero's only sign that its second life is spent.</summary>
    [Fact]
    public void TheUnstoppableRatsBarIsDimmedWhileItsSecondLifeIsSpentAndBrightAgainAtFullHealth()
    {
        Enter(HeroRoster.肌肉鼠);
        建造系统.是否放置基地车 = true;
        Perk<词条_100143_无敌狂暴鼠>();
        var bar = Hero.Require<模块_角色界面UI>().血条界面UI;
        Assert.Equal(1f, bar.Opacity);

        Body.当前生命值 = 30f;
        Hero.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 50f });
        Frames();
        Assert.Equal((1f, 0.75f), (Body.当前生命值, bar.Opacity));

        Seconds(5.2f);
        Body.当前生命值 = Body.当前生命值上限;
        Frames();
        Assert.Equal(1f, bar.Opacity);
    }

    /// <summary>
    /// A steed cuts the rage's safety short, as it does the grace after a revival, so the hero can fall while still
    /// enraged: the rage's end must leave the fallen hero as safe as any fallen hero, and it rises healed.
    /// </summary>
    [Fact]
    public void AnUnstoppableRatThatFallsInItsRageStaysSafeUntilItRisesAndRisesHealed()
    {
        Enter(HeroRoster.肌肉鼠);
        Perk<词条_100143_无敌狂暴鼠>();
        var death = Hero.Require<模块_玩家_死亡>();
        Body.当前生命值 = 30f;
        Hero.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 50f });
        Beside(Warriors.铁马坐骑, x: 3f);
        Seconds(1.1f);
        Body.当前生命值 = 0f;
        Frames();
        Assert.True(death.是否玩家死亡);

        Seconds(4f);
        var health = Body.当前生命值;
        Hero.Send(消息.受到伤害, 5f);
        Assert.Equal((true, true, health), (death.是否玩家死亡, Body.当前是否无敌, Body.当前生命值));
        Until(() => !death.是否玩家死亡, seconds: death.复活时间);
        Frames(2);
        Assert.Equal((false, Body.当前生命值上限), (death.是否玩家死亡, Body.当前生命值));
    }

    [Fact]
    public void MechConversionGivesHalfAsMuchAttackAgainAndAnOrbAtOnceAndEverySixteenSeconds()
    {
        Enter();
        var attack = Gun.当前攻击力;
        Hero.Add<词条_100086_机械改造>();

        // The level's own orbs fall far from the hero; the perk's land within a step of it.
        var orbs = Partners.引用器.预制体.动力;
        Assert.Equal(1, OrbsDropped(orbs, 0.05f, within: 1.5f));
        Assert.Equal(attack * 1.5f, Gun.当前攻击力, 0.001f);
        Assert.Equal(0, OrbsDropped(orbs, 15.9f, within: 1.5f));
        Assert.Equal(1, OrbsDropped(orbs, 0.2f, within: 1.5f));
    }
}
