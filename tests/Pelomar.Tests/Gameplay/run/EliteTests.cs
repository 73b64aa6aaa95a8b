using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The elites of the older map's challenged levels.</summary>
public sealed class EliteTests : WorldTest
{
    // Well past the recomputes of the figures that follow the elite's start. The health challenge adds the elite's
    // base health to its cap, the attack challenge makes its attack four times as much.
    [Theory]
    [InlineData(true, 0, 1f, 1f)]
    [InlineData(true, 2, 0f, 4f)]
    [InlineData(false, 0, 0f, 1f)]
    [InlineData(false, 2, 0f, 1f)]
    public void AnEliteKeepsWhatItsChallengeGivesIt(bool isOn, int challenge, float extraHealthShares, float attackTimes)
    {
        EnterScene();
        new Sparring(Game).Quiet();
        var map = Partners.Get<随机地图控制>();
        (map.当前难度开关, map.当前战斗高难度参数) = (isOn, challenge);
        var plain = Sparring.Dummy(Enemies.蘑菇怪, new Vector2(3f, 0f));
        var elite = Sparring.Dummy(Enemies.蘑菇怪, Vector2.Zero);
        elite.Owner.Add<精英怪>();
        Seconds(2f);

        var health = plain.当前生命值上限 + (extraHealthShares * elite.生命值);
        Assert.Equal((health, health), (elite.当前生命值, elite.当前生命值上限));
        var attack = plain.Owner.Require<模块_攻击属性>().当前攻击力 * attackTimes;
        Assert.Equal(attack, elite.Owner.Require<模块_攻击属性>().当前攻击力, 0.001f);
    }
}
