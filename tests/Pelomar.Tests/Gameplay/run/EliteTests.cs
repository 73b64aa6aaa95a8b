using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The elites of the older map's challenged levels.</summary>
public sealed class EliteTests : WorldTest
{
    private static 模块_基本属性 Elite(bool isOn, int challenge, Vector2 spot)
    {
        var map = Partners.Get<随机地图控制>();
        (map.当前难度开关, map.当前战斗高难度参数) = (isOn, challenge);
        var enemy = Sparring.Dummy(Enemies.蘑菇怪, spot);
        enemy.Owner.Add<精英怪>();
        return enemy;
    }

    // Well past the recomputes of the health cap that follow the elite's start.
    [Theory]
    [InlineData(true, 1f, 1.2f)]
    [InlineData(false, 0f, 1f)]
    public void AHealthEliteKeepsItsBaseHealthOnTopOfItsCap(bool isOn, float extraShares, float growth)
    {
        EnterScene();
        new Sparring(Game).Quiet();
        var plain = Sparring.Dummy(Enemies.蘑菇怪, new Vector2(3f, 0f));
        var elite = Elite(isOn, 0, Vector2.Zero);
        Seconds(2f);

        var health = plain.当前生命值上限 + (extraShares * elite.生命值);
        Assert.Equal((health, health), (elite.当前生命值, elite.当前生命值上限));
        Assert.Equal(plain.Owner.LocalScale.X * growth, elite.Owner.LocalScale.X, 0.001f);
    }
}
