namespace Pelomar.Tests;

/// <summary>The wave bar in a co-op battle, which the client fills with the host's count of the wave.</summary>
public sealed class CoopWaveBarTests : CoopTest
{
    public CoopWaveBarTests()
    {
        OnBoth(static () => ChooseTheChicken());
        AwaitBoth(static () => Steam联机管理器.玩家_客户端!.总结数据_联机.当前所选英雄id == HeroRoster.战斗鸡.id);
        场景函数.切换场景(DesertLevels.岔路.Scene.Index);
        AwaitBoth(static () => Partners.玩家 is not null && 建造系统.是否放置基地车);
        OnBoth(static () => Partners.刷怪器.倒计时 = 0f);
        AwaitHost(static () => Partners.刷怪器.波次存活怪物.Count(enemy => enemy.IsAlive) >= 3);
        AwaitGuest(static () => Partners.刷怪器.关卡状态 is 刷怪器.关卡状态枚举.正在出怪 or 刷怪器.关卡状态枚举.战斗);
    }

    private static float Bar => SceneObject.Find(广播器.HudName)!.Require<WavePanel>().Progress.FillAmount;

    private static List<SceneObject> Wave => Partners.刷怪器.波次存活怪物;

    // Besides one of the wave's enemies falling: a brood of the wave's kind that is not the wave's falls, and an enemy
    // of the wave is won over, which the client never sees fall.
    [Theory]
    [InlineData("a brood of the wave's kind falls")]
    [InlineData("an enemy of the wave is won over")]
    public void TheClientsWaveBarShowsTheHostsCountOfTheWave(string besides)
    {
        if (besides.StartsWith("a brood", StringComparison.Ordinal))
        {
            var brood = Network.Spawn(Wave[0].Template!.Create(Wave[0].Position));
            Play(0.5f);
            brood.Require<模块_基本属性>().当前生命值 = 0f;
        }
        else
        {
            Wave[1].Require<模块_基本属性>().阵营转换(阵营.友方);
        }

        Wave[2].Require<模块_基本属性>().当前生命值 = 0f;
        AwaitGuest(static () => Bar > 0f);
        Play(0.5f);

        Assert.True(Bar > 0f);
        Assert.Equal(Bar, Guest.Get(static () => Bar), 0.001f);
    }
}
