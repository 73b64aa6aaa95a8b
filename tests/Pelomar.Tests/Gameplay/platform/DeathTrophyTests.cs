/*
 * Checks that a unit's kill statistic and achievement reach the store at its death, and once only.
 */
namespace Pelomar.Tests;

public sealed class DeathTrophyTests : FightTest
{
    private readonly TestStore store;

    public DeathTrophyTests() => store = TestStore.Install();

    [Theory]
    [InlineData(40f, 0, false)]
    [InlineData(100f, 1, true)]
    [InlineData(500f, 1, true)]
    public void AUnitCountsAndUnlocksOnlyWhenItDiesAndOnlyOnce(float damage, int counted, bool isUnlocked)
    {
        var unit = Enemy(1f, recipe: made => made
            .With<模块_死亡统计数据>(count => count.数据名 = "角色击杀")
            .With<模块_死亡解锁成就>(trophy => trophy.成就名 = "拯救世界"));
        // Two hits of 40 leave the unit alive and record nothing; with 500, the second hit strikes
        // a unit already felled and must not count again.
        unit.Hit(new 伤害数据包 { 攻击伤害 = damage });
        unit.Hit(new 伤害数据包 { 攻击伤害 = damage });
        Seconds(1f);

        Assert.Equal(counted, store.Statistics.GetValueOrDefault("角色击杀"));
        Assert.Equal(isUnlocked ? ["拯救世界"] : [], store.Achievements);
    }
}
