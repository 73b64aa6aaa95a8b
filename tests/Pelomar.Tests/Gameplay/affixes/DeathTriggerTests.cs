/*
 * Checks what units leave behind when they die, and affixes that bring death about or repeat it.
 * Kill sets the health to 0 and runs frames; the tests then count copies of the templates held in
 * Slots, or read messages from Heard. Going online as host or client decides who may create
 * things, and the unit's owner decides whose run gains. Several affixes decide on arrival whether
 * they are armed, so the backpack must be filled before the unit is made.
 */
namespace Pelomar.Tests;

public sealed class DeathTriggerTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    private void Kill(Probe unit)
    {
        unit.Health = 0f;
        Frames();
    }

    [Theory]
    [InlineData(联机状态.未联机, 1)]
    [InlineData(联机状态.主机端, 1)]
    [InlineData(联机状态.客户端, 0)]
    public void APlantIsSetLooseWhereTheUnitFallsByTheHostOrOfflineWithoutAParent(联机状态 side, int plants)
    {
        // Set before the unit exists, so that it lives its whole life on the side under test.
        GoOnline(side);
        var unit = UnitWith<词条_390_植物武装大嘴怪>();
        unit.Owner.Position = new Vector2(3f, 1f);
        Kill(unit);

        var made = CopiesOf(Slots.大嘴怪);
        Assert.Equal(plants, made.Count);
        Assert.All(made, plant => Assert.Equal(new Vector2(3f, 1f), plant.Position));
        Assert.All(made, plant => Assert.Equal(0f, plant.Rotation));
    }

    [Fact]
    public void TheBigMouthPowerPlacesItsPlantOnArrivalAndNoneAtDeath()
    {
        var unit = UnitWith<词条_394_大嘴怪能源>();
        Assert.Single(CopiesOf(Slots.大嘴怪));
        Kill(unit);
        // Still one: the plant from the arrival, with none added by the death.
        Assert.Single(CopiesOf(Slots.大嘴怪));
    }

    // The second death message reaches every component again, the death module too; the member repeats it once.
    [Fact]
    public void OneMoreDeathRepeatsEveryDeathReactionOnceAndOnlyOnce()
    {
        var unit = Unit(unit => unit
            .With<词条_75_喜加一>()
            .With<词条_390_植物武装大嘴怪>()
            .With<词条_354_热带鱼能源>(power => power.概率 = 1f)
            .With<模块_死亡>(death => death.死亡召唤列表 = [Slots.机械蜘蛛]));
        Kill(unit);
        // The repeat comes after the first death, so time must pass before the counting.
        Seconds(0.5f);

        Assert.Equal(2, unit.Heard.Count(heard => heard == "死亡触发"));
        Assert.Equal((2, 2, 2), (CopiesOf(Slots.大嘴怪).Count, CopiesOf(Slots.动力).Count, CopiesOf(Slots.机械蜘蛛).Count));
        // This flag, now set, keeps the repeated death from causing another one.
        Assert.True(unit.Owner.Require<词条_75_喜加一>().是否触发);
    }

    [Fact]
    public void AUnitThatWasToldNotToRepeatItsDeathDiesOnce()
    {
        // The flag is set beforehand, so the affix takes its one repeat as already used.
        var unit = Unit(unit => unit.With<词条_75_喜加一>(once => once.是否触发 = true).With<词条_34_沼气炉>());
        Kill(unit);
        Assert.Single(CopiesOf(Slots.毒气带));
    }

    [Fact]
    public void TheJackpotComesOnlineOnThe401stShotPaysThreeHundredAndEndsEvenAnInvulnerableUnit()
    {
        var rewards = SceneObject.Create(常数类.命名_奖励列表, list => list.With<RewardWatch>()).Require<RewardWatch>();
        GoOnline(联机状态.主机端);
        var unit = UnitWith<词条_409_终极大奖>();
        // Both the base flag and the current one are set, so the unit is invulnerable from the
        // start.
        unit.基本属性.是否无敌 = unit.基本属性.当前是否无敌 = true;
        for (var shot = 1; shot <= 400; shot++)
        {
            unit.Send(消息.攻击发动);
        }

        Frames();
        // After 400 shots nothing may have happened yet; the next shot is the one that pays.
        Assert.Equal((0, 0, false), (CopiesOf(Slots.掉落_货币小).Count, rewards.Money, unit.Heard.Contains("死亡触发")));
        unit.Send(消息.攻击发动);
        Frames();
        // The 300 are split into 30 coins on the ground and 270 straight into the reward.
        Assert.Equal((30, 270, true), (CopiesOf(Slots.掉落_货币小).Count, rewards.Money, unit.Heard.Contains("死亡触发")));
    }

    // Both sides count the shots and pay the jackpot out, but only the owner has earned the achievement.
    [Theory]
    [MemberData(nameof(OwnSidesAndPartners))]
    public void OnlyTheOwnersSideEarnsTheJackpotsAchievement(联机状态 side, 联机状态 owner, bool earned)
    {
        // The test store records achievements, so the one under test can be looked up afterwards.
        var store = TestStore.Install();
        GoOnline(side);
        var unit = Unit(made => made.With<模块_基本属性>(basics => basics.所属玩家 = owner).With<词条_409_终极大奖>());
        for (var shot = 1; shot <= 401; shot++)
        {
            unit.Send(消息.攻击发动);
        }

        Frames();
        Assert.Equal((30, earned), (CopiesOf(Slots.掉落_货币小).Count, store.Achievements.Contains("中大奖")));
    }

    // Fallen in the frame of its 401st shot, or dead with a volley still on its way. A client's copy at no health
    // waits for the host's report of its death.
    [Theory]
    [InlineData(联机状态.主机端, false, 0, 0)]
    [InlineData(联机状态.主机端, true, 0, 0)]
    [InlineData(联机状态.客户端, false, 30, 270)]
    [InlineData(联机状态.客户端, true, 0, 0)]
    public void AUnitThatHasFallenWinsNoJackpotWithTheShotsThatStillCome(联机状态 side, bool dead, int coins, int banked)
    {
        var rewards = SceneObject.Create(常数类.命名_奖励列表, list => list.With<RewardWatch>()).Require<RewardWatch>();
        GoOnline(side);
        var unit = UnitWith<词条_409_终极大奖>();
        for (var shot = 1; shot <= 400; shot++)
        {
            unit.Send(消息.攻击发动);
        }

        // No frame runs between this and the last shot, so without the call below the unit has no
        // health but its death has not been carried out.
        unit.Health = 0f;
        if (dead)
        {
            // Carries the death out at once, which leaves a dead unit that still receives the
            // shot.
            unit.Owner.Require<模块_死亡>().死亡实现();
        }

        unit.Send(消息.攻击发动);
        Frames();
        // On the host, no health is enough to refuse the jackpot; a client's copy still wins until
        // its death is carried out.
        Assert.Equal((coins, banked), (CopiesOf(Slots.掉落_货币小).Count, rewards.Money));
    }

    [Fact]
    public void TheCactusFiresTwoExtraShotsOnEveryFifthShotInCoop()
    {
        GoOnline(联机状态.客户端);
        var unit = UnitWith<词条_393_植物武装射手仙人掌>();
        var bursts = new List<int>();
        for (var shot = 1; shot <= 15; shot++)
        {
            var before = CopiesOf(Bullet).Count;
            unit.Send(消息.攻击发动);
            // The extra bullets come with a delay, so each shot gets time to finish its burst
            // before the next one is counted.
            Seconds(0.25f);
            if (CopiesOf(Bullet).Count - before == 2)
            {
                bursts.Add(shot);
            }
        }

        Assert.Equal([5, 10, 15], bursts);
        // The first fifteen messages are the ones sent above. The extra shots must not announce
        // themselves, or they would count towards the next fifth shot.
        Assert.DoesNotContain(unit.Heard.Skip(15), heard => heard == "攻击发动");
    }

    [Fact]
    public void TheHotPotArmamentPoisonsFiveHarder()
    {
        var unit = UnitWith<词条_391_植物武装火锅毒菇>();
        Assert.Equal(5f, unit.Profile[状态枚举.中毒].当前属性效果.X, 3);
    }

    [Fact]
    public void TheBackpackArmsTheEggAndTheLionsOnceAtStart()
    {
        Partners.总结.当前拥有炮台.AddRange([new() { 炮台id = 40 }, new() { 炮台id = 70 }]);
        var egg = UnitWith<词条_427_炸蛋再生>();
        var lions = UnitWith<词条_431_石狮集团>();
        // Added after the first lions arrived, so they saw only 70 and stay unarmed; the late ones
        // see both 70 and 85.
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 85 });
        var late = UnitWith<词条_431_石狮集团>();
        // Emptied before the deaths to show that what was decided on arrival holds.
        Partners.总结.当前拥有炮台.Clear();
        // The bonuses may not exist yet, and one must be there to read the block before the
        // deaths.
        var bonuses = Partners.Peek<全局加成>() ?? Partners.总结.Owner.Add<全局加成>();
        var block = bonuses.全局格挡值加成;

        Kill(egg);
        Kill(lions);
        Assert.Single(CopiesOf(Slots.稻草鸡));
        Assert.Equal(block, bonuses.全局格挡值加成);
        Kill(late);
        Assert.Equal(block + 1f, bonuses.全局格挡值加成);
    }

    [Theory]
    [InlineData(联机状态.主机端, 1f)]
    [InlineData(联机状态.客户端, 0f)]
    public void InCoopTheLionsDeathRaisesItsOwnersRunAlone(联机状态 owner, float raised)
    {
        Partners.总结.当前拥有炮台.AddRange([new() { 炮台id = 70 }, new() { 炮台id = 85 }]);
        GoOnline(联机状态.主机端);
        var partner = SceneObject.Create("partner", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
        // Both backpacks hold the pair, so the lions are armed whoever owns them and only the
        // owner decides the result.
        partner.总结数据_联机.当前拥有炮台.AddRange([new() { 炮台id = 70 }, new() { 炮台id = 85 }]);
        Steam联机管理器.玩家_客户端 = partner;
        var bonuses = Partners.Peek<全局加成>() ?? Partners.总结.Owner.Add<全局加成>();
        var block = bonuses.全局格挡值加成;
        Kill(Unit(unit => unit.With<模块_基本属性>(core => core.所属玩家 = owner).With<词条_431_石狮集团>()));
        Assert.Equal(block + raised, bonuses.全局格挡值加成);
    }

    [Fact]
    public void OnAClientWithoutItsPlayerTheBackpackIsEmpty()
    {
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 2 });
        GoOnline(联机状态.客户端);
        var egg = Unit(unit => unit.With<模块_基本属性>(basics => basics.所属玩家 = 联机状态.主机端).With<词条_427_炸蛋再生>());
        // The host's player is not set, so its backpack cannot be read; the local one must not be
        // used in its place.
        Assert.False(egg.Owner.Require<词条_427_炸蛋再生>().是否触发);
    }

    [Fact]
    public void TheRandomGiftCanBeEachOfItsTenFriendsOfflineAndNoneOnTheClient()
    {
        Template[] friends = [Slots.小鸡炮台, Slots.竹叶青炮台, Slots.青蛙炮台, Slots.动力蚂蚁, Slots.白色蜘蛛,
            Slots.加特林黄蜂, Slots.机械蟑螂, Slots.沙丁鱼王, Slots.阿法旺财太空舱, Slots.蝙蝠猴];
        int Gifts() => friends.Sum(friend => CopiesOf(friend).Count);
        // With ten even chances, a given friend would be missed by all 120 deaths about three
        // times in a million.
        for (var i = 0; i < 120; i++)
        {
            Kill(UnitWith<词条_76_随机礼物>());
        }

        // Exactly one gift for each death; the next check shows that no friend was left out.
        Assert.Equal(120, Gifts());
        Assert.All(friends, friend => Assert.NotEmpty(CopiesOf(friend)));

        GoOnline(联机状态.客户端);
        Kill(UnitWith<词条_76_随机礼物>());
        Assert.Equal(120, Gifts());
    }

    [Fact]
    public void TheSummonsComeAsTheUnitsOwnAndTheEssenceHealsTheMachinesSide()
    {
        // The template names the friendly side on purpose, so the enemy side found below can only
        // have been set when the burst was made.
        Slots.回复爆炸_固定回复99999 = new("healing burst", blast => blast.With<CircleCollider>()
            .With<模块_范围伤害精灵>(area => area.伤害数据 = new() { 所属阵营 = 阵营.友方 }));
        var essence = UnitWith<词条_32_精华爆发>();
        Kill(essence);
        var burst = Assert.Single(CopiesOf(Slots.回复爆炸_固定回复99999));
        Assert.Equal(阵营.敌方, burst.Require<模块_范围伤害精灵>().伤害数据.所属阵营);

        Kill(UnitWith<词条_54_蜘蛛之家>());
        Kill(UnitWith<词条_366_一分为二>());
        Kill(UnitWith<词条_57_神秘地雷>());
        // The three deaths are counted together, so a stray summon from any of them would spoil a
        // number.
        Assert.Equal((1, 2, 2, 1), (CopiesOf(Slots.蜘蛛网).Count, CopiesOf(Slots.机械蜘蛛).Count,
            CopiesOf(Slots.巨型机械蚯蚓).Count, CopiesOf(Slots.爆炸_毒爆炸50).Count));
    }

    [Fact]
    public void TheAnteatersLeaveThreeCoinsAndTheChristmasPresentTwoPowerOrbsAtMost()
    {
        Kill(UnitWith<词条_465_食蚁兽家族>());
        Assert.Equal(3, CopiesOf(Slots.掉落_货币小).Count);

        Kill(UnitWith<词条_36_圣诞礼物>(gift => gift.概率 = 1f));
        // A chance below 0 can never succeed, so this present must leave nothing.
        Kill(UnitWith<词条_36_圣诞礼物>(gift => gift.概率 = -1f));
        Kill(UnitWith<词条_355_热带鱼产业>(trade => trade.概率 = 1f));
        // The coins carry on from the anteaters' three, so 4 means one more; the two orbs are the
        // most a single present gives.
        Assert.Equal((2, 4), (CopiesOf(Slots.动力).Count, CopiesOf(Slots.掉落_货币小).Count));
    }

    private sealed class RewardWatch : Component
    {
        public int Money;

        /// <summary>
        /// Called by name from outside this class, so renaming it or changing its parameter would
        /// leave Money at 0.
        /// </summary>
        private void 增加金钱(int 金钱) => Money += 金钱;
    }
}
