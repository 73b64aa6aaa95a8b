using static Pelomar.Gameplay.刷怪器;

namespace Pelomar.Tests;

public sealed class WaveTests : LevelTest
{
    private readonly Template weed = Unit("weed", unit => unit.With<模块_难度等级>());
    private readonly Template thorn = Unit("thorn");

    [Fact]
    public void AGroupComesOutEveryThirdFrameAtTheGatesInTurnEvenInAPause()
    {
        EnterLevel(Table(Wave(Group(2, weed, thorn))));
        Seconds(2);
        Assert.Empty(Spawned);

        PlaceBaseCar();
        Until(() => Spawned.Count == 1);
        Clock.Scale = 0;
        Frames(8);
        Assert.Equal(3, Spawned.Count);
        Frames(9);
        Assert.Equal([weed, thorn, weed, thorn], Spawned.Select(enemy => enemy.Template));
        Assert.Equal([-10, 10, -10, 10], Spawned.Select(enemy => Maths.Round(enemy.Position.X)));
    }

    [Fact]
    public void WavesEndWhenBeatenOrOutOfTimeAndTheLastKeepsTheBaseCarsHealth()
    {
        List<string> heard = [];
        EnterLevel(Table(Wave(Group(1, weed)), Wave(Group(1, weed))));
        Spawner.波次等待开始广播.Add(wave => heard.Add($"wait {wave}"));
        Spawner.波次开始广播.Add(wave => heard.Add($"start {wave}"));
        Spawner.波次结束广播.Add(wave => heard.Add($"end {wave}"));
        var baseCar = PlaceBaseCar();
        Seconds(20);
        Assert.Equal(0, Spawner.当前波次);

        Until(() => Spawned.Count == 2, seconds: 3);
        baseCar.当前生命值 = 42;
        Spawned[1].Destroy();
        Until(() => Spawner.关卡状态 == 关卡状态枚举.无, seconds: 1);

        Assert.Equal(["wait 0", "start 0", "end 0", "wait 1", "start 1", "end 1"], heard);
        Assert.Equal((42f, 2), (Run.当前基地血量, Run.地图存档.当前波次));
    }

    [Fact]
    public void AnUnlimitedBossWaveEndsOnlyWithItsBoss()
    {
        var boss = Group(1, thorn);
        boss.是否为boss = true;
        var table = Table(Wave(Group(1, weed), boss), Wave(Group(1, weed)));
        table.boss关无限时间 = true;
        EnterLevel(table);
        PlaceBaseCar();
        Seconds(25);
        Assert.Equal((0, new Vector2(0, 10)), (Spawner.当前波次, Spawned[1].Position));

        Spawned[1].Destroy();
        Frames();
        Assert.Equal((1, 20f, false), (Spawner.当前波次, Spawner.倒计时, Spawner.是否波次怪物存活()));
    }

    /// <summary>
    /// A boss wave whose bosses fall ends at once, though its escort still stands, and the calm before the next wave
    /// is what its limit had left: all of it when boss waves have no limit.
    /// </summary>
    [Theory]
    [InlineData(false, 15f)]
    [InlineData(true, 20f)]
    public void ABossWaveEndsWithItsBossesAndLeavesWhatItsLimitHadLeftAsTheCalm(bool isUnlimited, float calm)
    {
        var boss = Group(1, thorn);
        boss.是否为boss = true;
        var table = Table(Wave(Group(1, weed), boss), Wave(Group(1, weed)));
        table.boss关无限时间 = isUnlimited;
        EnterLevel(table);
        PlaceBaseCar();
        Until(() => Spawner.关卡状态 == 关卡状态枚举.战斗, seconds: 3);
        Seconds(5);
        var escort = Spawned[0];
        Spawner.存活boss[0].Destroy();
        Frames();

        Assert.Equal((1, 关卡状态枚举.等待, true), (Spawner.当前波次, Spawner.关卡状态, escort.IsAlive));
        Assert.Equal(calm, Spawner.倒计时, 0.1f);
        Assert.False(Spawner.是否波次怪物存活());
    }

    /// <summary>
    /// The calm, each group's delay and the fight's limit run on from the moment the one before ran out, so the
    /// enemies come as soon at a low frame rate or triple speed: here the first wave's groups at 2 to 6 s, its limit
    /// ends it a frame and 3 s after the last, and the next wave's group comes 2 s later.
    /// </summary>
    [Theory]
    [InlineData(60f, 1f)]
    [InlineData(10f, 3f)]
    public void TheWavesKeepTheirTimesAtAnyFrameRateAndSpeed(float framesPerSecond, float speed)
    {
        var first = Wave([.. Enumerable.Range(0, 5).Select(_ => Group(1, weed))]);
        var next = Wave(Group(1, thorn));
        foreach (var group in first.组次数据.Concat(next.组次数据))
        {
            group.出现延迟 = 1;
        }

        first.上限时间 = 3;
        EnterLevel(Table(first, next));
        PlaceBaseCar();
        Seconds(12f, framesPerSecond, speed);

        Assert.Equal([.. Enumerable.Repeat(weed, 5), thorn], Spawned.Select(enemy => enemy.Template));
    }

    /// <summary>
    /// A passive level holds every countdown once a wave is over, until it is told to go on; a group that is still
    /// coming out goes on coming out, and its enemies belong to the wave now waiting.
    /// </summary>
    [Fact]
    public void APassiveLevelHoldsTheCalmAfterAWaveWhileALateGroupStillComesOut()
    {
        var table = Table(Wave(Group(6, weed)), Wave(Group(1, thorn)));
        table.是否被动刷怪 = true;
        EnterLevel(table);
        PlaceBaseCar();
        Until(() => Spawner.关卡状态 == 关卡状态枚举.战斗, seconds: 3);
        Spawner.下一波次初始化();
        var calm = Spawner.倒计时;
        Seconds(5);

        Assert.Equal((1, 关卡状态枚举.等待, calm), (Spawner.当前波次, Spawner.关卡状态, Spawner.倒计时));
        Assert.Equal(Enumerable.Repeat(weed, 6), Spawned.Select(enemy => enemy.Template));
        Assert.Equal(5, Spawner.波次存活怪物.Count);

        Spawner.开始计时();
        Until(() => Spawned.Count == 7, seconds: 30);
        Assert.Equal(thorn, Spawned[6].Template);
    }

    /// <summary>
    /// An enemy won over fights on for the players, so its wave does not wait for it, whether it was turned by a word
    /// or had its side set alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, 阵营.敌方, 0)]
    [InlineData(false, false, 阵营.友方, 1)]
    [InlineData(false, true, 阵营.友方, 1)]
    [InlineData(true, false, 阵营.敌方, 0)]
    [InlineData(true, false, 阵营.友方, 1)]
    [InlineData(true, true, 阵营.中立友方, 1)]
    public void AWaveDoesNotWaitForAnEnemyWonOverToThePlayers(bool isBoss, bool sideAlone, 阵营 side, int wave)
    {
        var group = Group(1, Unit("raider", unit => unit.With<模块_基本属性>(basics => basics.初始阵营 = 阵营.敌方)));
        group.是否为boss = isBoss;
        EnterLevel(Table(Wave(group), Wave(Group(1, weed))));
        PlaceBaseCar();
        Until(() => Spawned.Count == 1, seconds: 3);

        var enemy = Spawned[0].Require<模块_基本属性>();
        if (sideAlone)
        {
            enemy.当前阵营 = side;
        }
        else
        {
            enemy.阵营转换(side);
        }

        Frames(2);
        Assert.Equal((wave, true), (Spawner.当前波次, Spawned[0].IsAlive));
    }

    [Theory]
    [InlineData(2, new[] { 0, 1 }, 关卡状态枚举.等待)]
    [InlineData(9, new[] { 0, 1, 2 }, 关卡状态枚举.无)]
    [InlineData(0, new int[0], 关卡状态枚举.等待)]
    public void AJumpEndsTheWavesOnTheWayAndAPassiveLevelThenWaits(int target, int[] ended, 关卡状态枚举 state)
    {
        List<int> heard = [];
        var table = Table(Wave(Group(1, weed)), Wave(Group(1, weed)), Wave(Group(1, weed)));
        table.是否被动刷怪 = true;
        EnterLevel(table);
        PlaceBaseCar();
        Spawner.波次结束广播.Add(heard.Add);
        Spawner.下一波次初始化(target);
        Seconds(2);

        Assert.Equal(ended, heard);
        Assert.Equal(state, Spawner.关卡状态);
        Assert.Empty(Spawned);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void HarderRunsGetExtraGroups(int difficulty, int enemies)
    {
        var table = Table(Wave(Group(1, weed)));
        table.额外难度波次列表 = [new() { 难度 = 3, 波次数据 = Table(Wave(Group(1, thorn), Group(1, thorn))) }];
        Run.单局统计数据.当前难度 = difficulty;
        EnterLevel(table);
        PlaceBaseCar();
        Seconds(2);

        Assert.Equal(enemies, Spawned.Count);
    }

    /// <summary>
    /// Only an ordinary group beside one of the wave's own is added: not a boss, and not a group past the wave's last.
    /// </summary>
    [Fact]
    public void AHarderRunAddsNoBossAndNoGroupBeyondTheWavesOwn()
    {
        var boss = Group(1, thorn);
        boss.是否为boss = true;
        var extra = Table(Wave(boss, Group(1, thorn), Group(1, thorn)));
        var table = Table(Wave(Group(1, weed), Group(1, weed)));
        table.额外难度波次列表 = [new() { 难度 = 0, 波次数据 = extra }];
        EnterLevel(table);
        PlaceBaseCar();
        Seconds(3);

        Assert.Equal([weed, weed, thorn], Spawned.Select(enemy => enemy.Template));
        Assert.Empty(Spawner.存活boss);
    }

    [Theory]
    [InlineData(true, 11f)]
    [InlineData(false, 1f)]
    public void EnemiesGetTheRunsMutationsChallengeAndLevel(bool hasMode, float extraAttack)
    {
        var factor = new 突变因子数据模版 { Name = "factor", 敌方词条列表 = [Sharper(10)], 敌方Boss词条列表 = [Sharper(100)] };
        Run.单局统计数据.是否突变自选 = true;
        Run.获得突变因子(hasMode ? new 突变模式数据模版 { Name = "mode", 突变因子列表 = [factor] } : null);
        Run.地图存档.是否开启挑战 = true;
        Run.地图存档.关卡挑战 = new 关卡挑战模版 { Name = "challenge", 词条数据列表 = [Sharper(1)] };
        Run.地图存档.关卡奖励 = new 关卡奖励模版 { Name = "reward", 禽甲奖励 = 7 };
        var table = Table(Wave(Group(1, weed)));
        table.怪物难度等级 = 4;
        EnterLevel(table, scene => scene.Add(常数类.命名_奖励列表).With<奖励列表脚本>());
        PlaceBaseCar();
        Until(() => Spawned.Count == 1);

        Assert.Equal(extraAttack, Spawned[0].Require<模块_攻击属性>().变化攻击力);
        Assert.Equal(4, Spawned[0].Require<模块_难度等级>().设定等级);
        Assert.Equal(7, Partners.Get<奖励列表脚本>().炮台奖励);
    }

    // A run in a mutation mode that also chose its own lists every factor twice, and its enemies get both copies.
    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 20f)]
    public void AModeWithChosenMutationsGivesEachFactorTwice(bool isChosen, float extraAttack)
    {
        var factor = new 突变因子数据模版 { Name = "factor", 敌方词条列表 = [Sharper(10)] };
        (Run.单局统计数据.是否突变模式, Run.单局统计数据.是否突变自选) = (true, isChosen);
        Run.获得突变因子(new 突变模式数据模版 { Name = "mode", 突变因子列表 = [factor] });
        EnterLevel(Table(Wave(Group(1, weed))));
        PlaceBaseCar();
        Until(() => Spawned.Count == 1);

        Assert.Equal(extraAttack, Spawned[0].Require<模块_攻击属性>().变化攻击力);
    }

    [Fact]
    public void AClientSpawnsNothingAndWaitsForTheHostsWord()
    {
        EnterLevel(Table(Wave(Group(1, weed)), Wave(Group(1, weed))));
        Steam联机管理器.当前联机状态 = 联机状态.客户端;
        PlaceBaseCar();
        Seconds(25);
        Assert.Equal((0, 关卡状态枚举.战斗), (Spawned.Count, Spawner.关卡状态));

        Partners.Get<刷怪器>().下一波次初始化(1);
        Assert.Equal((1, 关卡状态枚举.等待), (Spawner.当前波次, Spawner.关卡状态));
    }

    // Only the endless level, chosen for the last area, on the top difficulty counts as the endless stage; each wave
    // reached there earns the journey and the one step of waiting that it has come to.
    [Theory]
    [InlineData(SceneIds.Endless, 15, true, 5, new[] { "无尽旅途" })]
    [InlineData(SceneIds.Endless, 15, true, 6, new[] { "无尽旅途", "等待救援" })]
    [InlineData(SceneIds.Endless, 15, true, 11, new[] { "无尽旅途", "等待救援中" })]
    [InlineData(SceneIds.Endless, 15, true, 16, new[] { "无尽旅途", "怎么还没来" })]
    [InlineData(SceneIds.Endless, 14, true, 16, new string[0])]
    [InlineData(SceneIds.Endless, 15, false, 16, new string[0])]
    [InlineData(940, 15, true, 16, new string[0])]
    public void AWaveReachedInTheEndlessLevelOnTheTopDifficultyIsKeptAndEarnsItsStep(
        int level, int difficulty, bool isEndless, int wave, string[] earned)
    {
        (Run.单局统计数据.当前难度, Run.地图存档.是否开启无尽) = (difficulty, isEndless);
        EnterLevel(Table([.. Enumerable.Range(0, 20).Select(_ => Wave(Group(1, weed)))]), index: level);
        PlaceBaseCar();
        var store = TestStore.Install();
        Spawner.下一波次初始化(wave);

        Assert.Equal((wave, earned.Length > 0), (Run.地图存档.当前波次, Run.地图存档.是否位于无尽));
        Assert.Equal(earned, store.Achievements);
    }

    private static 词条数据模板 Sharper(float amount) =>
        new() { Name = $"sharper {amount}", 属性加成列表 = [new() { 加成属性 = 加成属性枚举.攻击力, 加成值 = amount }] };
}
