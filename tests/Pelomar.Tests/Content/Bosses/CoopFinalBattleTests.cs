using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The last fight in co-op: the host leads its waves, and the client's copy of the boss acts out the same.</summary>
public sealed class CoopFinalBattleTests : CoopTest
{
    // The waves that this peer has seen end, in order.
    private static readonly List<int> Ends = [];

    // What this peer's copy of the boss has done, in order.
    private static readonly List<string> Acts = [];

    public CoopFinalBattleTests()
    {
        OnBoth(static () =>
        {
            var run = Partners.总结;
            run.当前所选英雄id = run.单局统计数据.使用角色 = HeroRoster.战斗鸡.id;
            run.获得炮台(Turrets.小鸡炮台.Get<模块_基本属性>()!.ID);
            (run.当前携带炮台, run.当前动力炉等级) = ([.. run.当前拥有炮台], 5);
        });
        Steam联机管理器.玩家_客户端!.总结数据_联机.当前所选英雄id = HeroRoster.战斗鸡.id;
    }

    private static 最终boss状态机? Fight => SceneObject.Find(EyeOfTheVines.万藤之眼.Name)?.Get<最终boss状态机>();

    /// <summary>The boss's stagger jumps to wave 5, and at the top difficulty its fall to its last rage, wave 7.</summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(15, 6)]
    public void TheClientEndsEachWaveOnceAndInOrderUpToTheWin(int difficulty, int lastEnded)
    {
        OnBoth(static () => Ends.Clear());
        Guest.Do(difficulty, static level => Partners.总结.单局统计数据.当前难度 = level);
        Partners.总结.单局统计数据.当前难度 = difficulty;
        场景函数.切换场景(SceneIds.FinalBoss);
        AwaitBoth(static () => SceneObject.FindAll<yy引用实例数据库>() is [{ 基地车: not null }] && Fight is not null);
        OnBoth(static () =>
        {
            Partners.刷怪器.波次结束广播.Add(Partners.刷怪器, Ends.Add);

            // At the top difficulty the waves could take the base car while the peers wait for each other.
            var car = Partners.基地车!.Require<模块_基本属性>();
            (car.是否无敌, car.当前是否无敌) = (true, true);
        });
        var fight = Fight!;
        var eye = fight.基本属性;
        fight.boss狂暴生存时间 = 3f;

        // The herald's wave, and the boss rises.
        Game.SkipToWave(1);
        fight.开始计时();
        AwaitHost(() => fight.刷怪器.存活boss.Count > 0);
        fight.刷怪器.存活boss[0].Require<模块_受伤>().实现伤害(1e6f);
        AwaitHost(() => !eye.当前是否无敌);

        fight.Wound(eye.当前生命值 - (eye.生命值 * 0.45f));
        AwaitHost(() => fight.刷怪器.当前波次 == 5 && !eye.当前是否无敌);
        fight.Wound(1e7f);
        AwaitHost(() => fight.刷怪器.HasWon);

        // Long enough for the client's copy to have acted out its fall as well.
        Play(2f);
        Assert.Equal(Enumerable.Range(0, lastEnded + 1), Ends);
        Assert.Equal(Ends, Guest.Get(static () => Ends));
    }

    /// <summary>
    /// The host counts every hit on the boss, and the client's copy only its own guesses of them: each side throws as
    /// the host's count says, once.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void BothSidesThrowWhenTheHostsBossHasTakenItsDamage(bool onTheHost, int throws)
    {
        OnBoth(static () => Ends.Clear());
        场景函数.切换场景(SceneIds.FinalBoss);
        AwaitBoth(static () => SceneObject.FindAll<yy引用实例数据库>() is [{ 基地车: not null }] && Fight is not null);
        OnBoth(static () => Fight!.事件_投掷发动.Add(Fight, static () => Ends.Add(0)));
        Game.Wake(Fight!);
        AwaitBoth(static () => !Fight!.基本属性.当前是否无敌);

        if (onTheHost)
        {
            Fight!.Wound(最终boss状态机.DamagePerThrow + 1f);
        }
        else
        {
            Guest.Do(static () => Fight!.Wound(最终boss状态机.DamagePerThrow + 1f));
        }

        Play(2f);
        Assert.Equal((throws, throws), (Ends.Count, Guest.Get(static () => Ends.Count)));
    }

    /// <summary>
    /// Only the host's copy knows the boss's health: each side staggers and falls as the host's says, and a stagger
    /// that the client's copy guessed cannot make it miss the host's next throw.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 1f, true, "throw")]
    [InlineData(0f, 1f, true, "throw")]
    [InlineData(1f, 0.45f, false, "throw")]
    [InlineData(1f, 0f, false, "throw fall")]
    public void BothSidesStaggerAndFallWhenTheHostsBossDoes(float guessedLeft, float hostsLeft, bool armed, string acts)
    {
        OnBoth(static () => Acts.Clear());
        场景函数.切换场景(SceneIds.FinalBoss);
        AwaitBoth(static () => SceneObject.FindAll<yy引用实例数据库>() is [{ 基地车: not null }] && Fight is not null);
        OnBoth(static () =>
        {
            Fight!.事件_投掷发动.Add(Fight, static () => Acts.Add("throw"));
            Fight.事件_Boss死亡.Add(Fight, static () => Acts.Add("fall"));
        });
        Game.Wake(Fight!);
        AwaitBoth(static () => !Fight!.基本属性.当前是否无敌);

        Guest.Do(guessedLeft, WoundTo);
        Play(1f);
        WoundTo(hostsLeft);
        Play(1f);
        Fight!.Wound(最终boss状态机.DamagePerThrow + 1f);
        Play(2.5f);

        var seen = $"{armed}: {acts}";
        Assert.Equal((seen, seen), (Seen(), Guest.Get(Seen)));
    }

    private static string Seen() => $"{Fight!.是否启用投掷攻击}: {string.Join(' ', Acts)}";

    // Leaves the boss this share of its health; a whole one leaves it as it is.
    private static void WoundTo(float left)
    {
        if (left < 1f && Fight is { } fight)
        {
            fight.Wound(fight.基本属性.当前生命值 - (fight.基本属性.生命值 * left));
        }
    }
}
