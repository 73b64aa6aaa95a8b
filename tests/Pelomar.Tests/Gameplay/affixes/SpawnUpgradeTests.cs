/*
 * Checks perks that put new objects on the field when their unit dies, fires, kills or simply
 * stands for a while. A test builds a unit with the perk, provokes it by zeroing its health,
 * sending it a message or letting simulated time pass, and then counts the copies of the templates
 * listed in the shared reference table. Where a perk spreads its work over frames, the clock must
 * be stepped between trigger and count. Tests that swap a template in that table do so before the
 * trigger, because the copy is made from whatever the table holds then.
 */
namespace Pelomar.Tests;

public sealed class SpawnUpgradeTests : FightTest
{
    /// <summary>
    /// Looked up again at each use, so a template that a test has just put into the table is also
    /// the one it counts.
    /// </summary>
    private 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    [Fact]
    public void TheShrapnelGrenadeDiesInSixBlastsOverATenthOfASecondWithinItsSquare()
    {
        var unit = UnitWith<词条_208_碎片手雷>();
        unit.Health = 0f;
        Frames();
        Seconds(0.05f);
        // Halfway through, some blasts but not all six may exist; six here would mean they went
        // off together.
        Assert.InRange(CopiesOf(Slots.爆炸_固定伤害100).Count, 1, 5);
        Seconds(0.07f);

        var blasts = CopiesOf(Slots.爆炸_固定伤害100);
        Assert.Equal(6, blasts.Count);
        // The bounds are on absolute coordinates, so they describe the unit's own square as long
        // as the unit stands at the origin.
        Assert.All(blasts, blast => Assert.True(MathF.Abs(blast.Position.X) <= 4f && MathF.Abs(blast.Position.Y) <= 4f));
    }

    [Fact]
    public void TheOverclockedUnitTurnsIntoOneBladeOnItsFifthProjectileAndIsGoneWithoutDying()
    {
        var unit = UnitWith<词条_228_轴承超频>();
        for (var i = 0; i < 4; i++)
        {
            unit.Send(消息.攻击发动);
        }

        Frames();
        Assert.Empty(CopiesOf(Slots.螳螂刀片_活动));
        Assert.True(unit.IsAlive);

        unit.Send(消息.攻击发动);
        Frames();
        Assert.Single(CopiesOf(Slots.螳螂刀片_活动));
        Assert.False(unit.IsAlive);
        // The unit is gone, yet it never heard 死亡触发, so perks that answer a death stay quiet when
        // it turns into a blade.
        Assert.DoesNotContain("死亡触发", unit.Heard);
    }

    [Fact]
    public void OnAClientTheOverclockedUnitLeavesItsTurnToTheHost()
    {
        GoOnline(联机状态.客户端);
        var unit = UnitWith<词条_228_轴承超频>();
        // The inclusive bound sends one message more than the constant, enough to pass the turning
        // point if the client acted on it.
        for (var i = 0; i <= 词条_228_轴承超频.ShotsBeforeTurning; i++)
        {
            unit.Send(消息.攻击发动);
        }

        Seconds(0.5f);
        Assert.True(unit.IsAlive);
    }

    [Fact]
    public void AnOverclockedUnitThatOutlivesItsTurnMakesNoSecondBlade()
    {
        // Nothing removes a unit without a death module, so the rest of its volley keeps coming.
        var unit = Unit(made => made.Without<模块_死亡>().With<词条_228_轴承超频>());
        // Eight messages go three past the turn at the fifth, and none of those three may add a
        // blade.
        for (var i = 0; i < 8; i++)
        {
            unit.Send(消息.攻击发动);
        }

        Frames();
        Assert.Single(CopiesOf(Slots.螳螂刀片_活动));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AnOverloadOnItsNumberBurstsAndRemovesTheUnitButNotOnceItHasFallen(bool fallen, int blasts)
    {
        var unit = UnitWith<词条_212_过载代谢>();
        // The long delay keeps a fallen unit in the scene past the roll, so the missing blast
        // can't be put down to the unit being gone.
        unit.Owner.Require<模块_死亡>().延迟死亡时间 = 30f;
        // Stops just short of the roll, which the 0.2 s step below then crosses.
        Seconds(9.9f);
        if (fallen)
        {
            unit.Health = 0f;
        }

        Frames();
        const int Seed = 77;
        Chance.Game.Reseed(Seed);
        // A second source with the same seed foretells the game's next draw, so the roll is sure
        // to match. Another draw from Chance.Game between the reseeding and the roll would break
        // this.
        unit.Require<词条_212_过载代谢>().引爆数 = new RandomSource(Seed).Range(0, 100);
        Seconds(0.2f);
        // A standing unit gives (1, false): one blast, and the unit is removed. A fallen one gives
        // (0, true), since its death delay is still running.
        Assert.Equal((blasts, fallen), (CopiesOf(Slots.爆炸_固定伤害500).Count, unit.IsAlive));
    }

    [Theory]
    [InlineData(nameof(词条_209_后备蚂蚁), 0.5f)]
    [InlineData(nameof(词条_261_倾巢而出), 0f)]
    public void ADyingUnitReleasesSixTroopsAroundItsWreck(string affix, float spread)
    {
        // The test data carries a bare type name, so namespace and assembly are added for the
        // lookup; a perk moved elsewhere would come back as null.
        var unit = Unit(made => made.Add(Type.GetType($"Pelomar.Gameplay.{affix}, Pelomar.Gameplay")!), x: 3f);
        unit.Health = 0f;
        Seconds(0.1f);
        var troops = CopiesOf(Slots.机械蚂蚁).Concat(CopiesOf(Slots.机械白蚁)).ToList();
        Assert.Equal(6, troops.Count);
        // The wreck lies at x = 3, so a spread of 0 demands that all six stand exactly on it.
        Assert.All(troops, troop => Assert.True(MathF.Abs(troop.Position.X - 3f) <= spread && MathF.Abs(troop.Position.Y) <= spread));
    }

    [Fact]
    public void AKillLeavesAnAntWhereTheEnemyFell()
    {
        var unit = UnitWith<词条_141_工程狮的恶趣味>();
        unit.Send(消息.击杀判断, new Vector2(4f, 1f));
        // No frame is run after the message, so the ant has to be made while the kill is being
        // handled.
        Assert.Equal(new Vector2(4f, 1f), Assert.Single(CopiesOf(Slots.机械蚂蚁)).Position);
    }

    [Theory]
    [InlineData(联机状态.未联机, 1)]
    [InlineData(联机状态.主机端, 1)]
    [InlineData(联机状态.客户端, 0)]
    public void TheRandomAirdropRollsOfflineAlwaysBlastsOnTheHostAndLeavesItToTheHostOnAClient(联机状态 side, int drops)
    {
        GoOnline(side);
        var unit = UnitWith<词条_151_战场随机空投>();
        unit.Health = 0f;
        Frames(2);
        Template[] outcomes = [Slots.爆炸_固定伤害200, Slots.回复爆炸_固定回复99999, Slots.爆炸_水爆炸10, Slots.爆炸_闪光爆炸, Slots.爆炸_震荡核弹];
        // Offline the outcome is random, so copies of all five candidates are pooled and just
        // their number is checked.
        var made = outcomes.SelectMany(CopiesOf).ToList();
        Assert.Equal(drops, made.Count);
        if (side == 联机状态.主机端)
        {
            Assert.Equal(Slots.爆炸_固定伤害200, made[0].Template);
        }
    }

    [Theory]
    [InlineData(联机状态.未联机, 0.8f)]
    [InlineData(联机状态.主机端, 0f)]
    [InlineData(联机状态.客户端, 0f)]
    public void AnExhaustTrailLaysAStripEveryTwoAndAHalfSecondsOnTheDiagonalOfflineAndOnTheSpotInCoop(联机状态 side, float reach)
    {
        GoOnline(side);
        var unit = Unit(made => made.With<词条_291_尾气中毒>().With<词条_292_尾气超标>(), x: 2f);
        unit.Owner.LocalScale = new Vector2(1.5f);
        Seconds(2.4f);
        Assert.Empty(CopiesOf(Slots.毒气带_30秒));
        // The clock now stands at 7.4 s: two perks have laid strips at 2.5 and 5 s, which makes
        // four, and the next pair is due at 7.5 s.
        Seconds(5f);
        var strips = CopiesOf(Slots.毒气带_30秒).Concat(CopiesOf(Slots.熔岩带_30秒)).ToList();
        Assert.Equal(4, strips.Count);
        Assert.All(strips, strip =>
        {
            var offset = strip.Position - unit.Position;
            // Equal offsets on both axes mean the diagonal; in co-op the reach of 0 narrows that
            // to the unit's own spot.
            Assert.Equal(offset.X, offset.Y, 0.001f);
            Assert.InRange(MathF.Abs(offset.X), 0f, reach);
            Assert.Equal(new Vector2(1.5f), strip.LocalScale);
        });
    }

    [Fact]
    public void TheShockNukeBurstsOnDeathAndTheKingOfBeastsBlastsOnceOnArrival()
    {
        var unit = Unit(made => made.With<词条_211_震荡核弹>().With<词条_122_百兽之王>());
        Seconds(1f);
        Assert.Single(CopiesOf(Slots.爆炸_固定伤害2000_老虎));
        unit.Health = 0f;
        Frames(2);
        Assert.Single(CopiesOf(Slots.爆炸_震荡核弹));
    }

    [Fact]
    public void TheShockNukesBlastIsCreditedToItsUnitAndShakesTheCamera()
    {
        // This replacement carries a damage module, from which the test can read who is credited
        // with the blast.
        Slots.爆炸_震荡核弹 = new Template("shock nuke", blast => blast
            .With<CircleCollider>(circle => circle.IsTrigger = true)
            .With<模块_范围伤害精灵>());
        var camera = SceneObject.Create(常数类.命名_摄像机, made => made.With<ShakeWatch>()).Require<ShakeWatch>();
        var unit = Unit(made => made.With<词条_211_震荡核弹>(), x: 2f);
        unit.Health = 0f;
        Frames(2);
        var blast = Assert.Single(CopiesOf(Slots.爆炸_震荡核弹));
        Assert.Equal((unit.Owner, new Vector2(2f, 0f)), (blast.Require<模块_范围伤害精灵>().伤害数据.攻击者, blast.Position));
        Assert.Equal([new Vector2(0.5f, 0.8f)], camera.Shakes);
    }

    [Fact]
    public void AnAirdropLeavesOneOfItsSurprisesAndAnEmptyOneNothing()
    {
        var surprise = new Template("surprise", _ => { });
        var drop = UnitWith<词条_12_空投>(skill => skill.惊喜 = [surprise]);
        var empty = UnitWith<词条_12_空投>();
        // Both fall together, so the single surprise counted below has to account for the two of
        // them.
        drop.Health = empty.Health = 0f;
        Frames(2);
        Assert.Single(CopiesOf(surprise));
    }

    [Fact]
    public void AKillersGasCloudPoisonsOnItsSideEvenAfterTheKillerIsGone()
    {
        // The puff starts out on the enemy side, so finding it friendly at the end shows that the
        // side was handed down from the killer.
        var puff = new Template("puff", area => area.With<CircleCollider>().With<模块_范围伤害精灵>(hurt => hurt.伤害数据.所属阵营 = 阵营.敌方));
        Partners.引用器.预制体.毒气带 = new Template("gas", gas => gas.With<模块_定时生成>(seep => (seep.生成物, seep.计时器) = (puff, 0.5f)));
        var unit = UnitWith<词条_17_沼气反应>();
        unit.Send(消息.击杀判断, new Vector2(3f, 0f));
        // The killer goes before the first puff at 0.5 s, so the cloud must already know its side
        // by then.
        unit.Owner.Destroy();
        Seconds(0.6f);
        var made = Assert.Single(CopiesOf(puff)).Require<模块_范围伤害精灵>();
        Assert.Equal(阵营.友方, made.伤害数据.所属阵营);
    }

    private sealed class ShakeWatch : Component
    {
        public List<Vector2> Shakes { get; } = [];

        /// <summary>
        /// Nothing in this class calls the method; it is reached by its name, and renaming it would
        /// leave Shakes empty.
        /// </summary>
        private void 相机震动(Vector2 shake) => Shakes.Add(shake);
    }
}
