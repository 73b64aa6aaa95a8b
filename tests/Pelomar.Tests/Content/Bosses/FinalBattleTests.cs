/*
 * Plays the last boss fight offline and checks how wounds and time move it between waves, throws,
 * stagger, rage and endings. Each test gets the fight from Game.EnterFinale, pushes it on with
 * wounds, skipped waves or direct calls, and waits in game time until a phase shows. The client's
 * cases only switch the static connection state, so no second peer runs. Spawner, boss health and
 * run statistics are shared by the steps of a test, so their order matters.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class FinalBattleTests : WorldTest
{
    [Fact]
    public void TheFightGoesThroughEveryPhaseToTheVictoryScreen()
    {
        // One below the 15 of the next test, where the same killing blow leads to wave 7 instead
        // of the ending.
        var fight = Game.EnterFinale(difficulty: 14);
        var (store, spawner, eye) = (TestStore.Install(), fight.刷怪器, fight.基本属性);
        Assert.True(eye.当前是否无敌);

        Game.SkipToWave(1);
        fight.开始计时();
        // One second past the wave's length, so that the herald is out; it must be the one living
        // boss, and its death lifts the eye's shield.
        Game.Seconds(Tuning.WaveLength + 1f);
        Assert.Single(spawner.存活boss).Require<模块_受伤>().实现伤害(1e6f);
        Until(() => !eye.当前是否无敌);
        Assert.Equal((2, true, true), (spawner.当前波次, spawner.是否计时, fight.最高仇恨值单位提示!.IsActive));

        // Just over one throw's worth of damage starts the throw; the shield is up and the health
        // bar hidden while the car is held.
        fight.Wound(最终boss状态机.DamagePerThrow + 1f);
        Until(() => fight.投掷点抓握汽车表现!.IsActive);
        Assert.Equal((true, false), (eye.当前是否无敌, fight.boss血条!.IsActive));
        Until(() => !eye.当前是否无敌);
        // Full, so that the harness's top-up at half health cannot hide the blows.
        var victim = fight.仇恨!.最大仇恨单位!.Require<模块_基本属性>();
        var health = victim.当前生命值 = victim.当前生命值上限;
        Until(() => victim.当前生命值 < health - 200f, seconds: 2.5f);

        // This also passes the threshold of another throw, which the stagger has to cut short.
        fight.Wound(eye.当前生命值 - (eye.生命值 * 0.45f));
        // The wound left 45% of full health, which moves the spawner from wave 2 to 5 and turns
        // throws off.
        Until(() => !fight.攻击属性!.是否被动攻击);
        Assert.Equal((5, false, false), (spawner.当前波次, eye.当前是否无敌, fight.是否启用投掷攻击));

        fight.Wound(1e7f);
        Until(() => SceneObject.Find("结局") is not null);
        Assert.False(spawner.是否波次怪物存活());
        Assert.Contains("拯救世界", store.Achievements);
        new WidgetDriver(() => Frames()).Click("通用_继续");
        Until(() => Scenes.ActiveIndex == 常数类.场景id_游戏通关);
    }

    [Fact]
    public void AtTheTopDifficultyItsRageIsOutlastedAndEndlessModeRunsToItsOwnEnding()
    {
        var fight = Game.EnterFinale(difficulty: 15, goesOnForEver: true);
        var endings = 0;
        fight.事件_Boss死亡进无尽.Add(fight, () => endings++);
        fight.boss狂暴生存时间 = 7f;
        Game.Wake(fight);
        fight.Wound(1e7f);
        Until(() => fight.刷怪器.当前波次 == 7);
        Seconds(1.5f);
        // The rage has begun, but neither the ending nor the settlement's countdown may have
        // started.
        Assert.Equal((0, 0f), (endings, fight.刷怪器.结算剩余延迟));

        // The killing blow also passed the thresholds of a throw and of the stagger; neither may end its shield.
        Assert.False(Game.Until(() => !fight.基本属性.当前是否无敌, seconds: 6f));

        Until(() => Scenes.ActiveIndex == SceneIds.Endless, seconds: 30f);
        Assert.Equal((1, false), (endings, Partners.总结.单局统计数据.游戏通关));

        Until(() => Partners.基地车 is not null);
        Game.SkipToWave(Partners.刷怪器.波次 - 1);
        Until(() => Scenes.ActiveIndex == SceneIds.EndlessVictory);
    }

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 0)]
    public void ACoopClientsOwnSettlementEndsTheRunOnlyWhenItDoesNotGoOnIntoEndlessMode(
        bool goesOnForEver, bool isCleared, int runs)
    {
        var fight = Game.EnterFinale(goesOnForEver: goesOnForEver);
        // Setting the state is enough to take the client's branch of the settlement, called
        // directly here.
        Steam联机管理器.当前联机状态 = 联机状态.客户端;
        fight.刷怪器.结算界面切换();
        Frames();

        Assert.Equal((isCleared, runs), (Partners.总结.单局统计数据.游戏通关, Partners.全局存档.游戏次数));
    }

    [Fact]
    public void ACoopClientsBodyLeavesTheWavesToTheHost()
    {
        var fight = Game.EnterFinale();
        var ended = new List<int>();
        fight.刷怪器.波次结束广播.Add(fight, ended.Add);
        Steam联机管理器.当前联机状态 = 联机状态.客户端;
        fight.boss从动摇恢复();
        fight.切换下一波次();
        // As a client both calls leave the wave at 0; offline, the recovery alone jumps to 5 and
        // reports five ended waves.
        Assert.Equal((0, 0), (fight.刷怪器.当前波次, ended.Count));

        Steam联机管理器.当前联机状态 = 联机状态.未联机;
        fight.boss从动摇恢复();
        Assert.Equal((5, 5), (fight.刷怪器.当前波次, ended.Count));
    }

    [Fact]
    public void ShotsAtItsHeadHurtItSeveralTimesOver()
    {
        var fight = Game.EnterFinale();
        Game.Wake(fight);
        var (eye, head) = (fight.基本属性, fight.Position + new Vector2(0f, 3.5f));
        Partners.玩家!.Position = head - new Vector2(5f, 0f);
        Input.Mouse.Press(MouseButton.Left);
        // The condition also aims again at each check, until the first shot has cost the eye
        // health.
        Until(() =>
        {
            Battles.PointAt(head);
            return eye.当前生命值 < eye.当前生命值上限;
        });

        Assert.True(eye.最近受到伤害 > 3f * Partners.玩家.Require<模块_攻击属性>().当前攻击力);
    }

    /// <summary>A flower every 20 s of game time, however long the frames are.</summary>
    [Fact]
    public void ItsFlowersKeepTheirPeriodAtALowFrameRateAndTripleSpeed()
    {
        var fight = Game.EnterFinale();
        var flowers = 0;
        fight.花朵 = new Template("counted flower", _ => flowers++);
        // Frames last 0.3 s of game time. A timer restarted from zero would need 67 frames, 20.1
        // s, per flower, and the tenth would come at 201 s, too late.
        Seconds(200.4f, framesPerSecond: 10f, speed: 3f);
        Assert.Equal(10, flowers);
    }

    [Fact]
    public void AHotSpringLotusMendsTheEnemiesBesideItButNotTheEye()
    {
        var fight = Game.EnterFinale();
        Partners.战斗事件.触发_玩家自动攻击(false);
        Partners.基地车!.Require<模块_攻击属性>().是否被动攻击 = true;
        var eye = fight.基本属性;
        var lotus = Sparring.Target(Enemies.温泉莲, eye.Position - new Vector2(2f, 0f));
        var shroom = Sparring.Target(Enemies.蘑菇怪, lotus.Position - new Vector2(1f, 0f));
        Frames(2);
        foreach (var hurt in (模块_基本属性[])[eye, shroom])
        {
            hurt.当前生命值 = hurt.当前生命值上限 - 1000f;
        }

        Seconds(3.2f);
        // Both began 1000 short: the eye must not gain a point, while the mushroom gains 8 to 20.
        Assert.Equal(eye.当前生命值上限 - 1000f, eye.当前生命值);
        Assert.InRange(shroom.当前生命值 - (shroom.当前生命值上限 - 1000f), 8f, 20f);
    }

    [Fact]
    public void AWreckWithNobodyToHitIsThrownAtTheMiddleOfTheField()
    {
        var fight = Game.EnterFinale();
        // With the hate list empty the throw finds no victim, so its target falls back to the
        // origin.
        fight.仇恨!.当前仇恨列表.Clear();
        fight.投掷实现();

        Assert.Equal(Vector2.Zero, SceneObject.Find("废弃汽车(Clone)")!.Require<模块_伤害精灵>().伤害数据.攻击坐标);
    }
}
