using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>Pickups in a co-op battle, which each side makes for itself.</summary>
public sealed class CoopPickupTests : CoopTest
{
    public CoopPickupTests()
    {
        OnBoth(static () => ChooseTheChicken());
        场景函数.切换场景(DesertLevels.岔路.Scene.Index);
        AwaitBoth(static () => 建造系统.是否放置基地车 && Heroes().Count == 2);
        Play(1f);
    }

    private static List<模块_基本属性> Heroes() => SceneObject.FindAll<模块_基本属性>().FindAll(unit => unit.HasRole(单位定位枚举.玩家));

    private static 模块_基本属性 HeroOf(联机状态 side) => Heroes().Single(hero => hero.所属玩家 == side);

    /// <summary>Health short of the cap, for the host's hero and the partner's, as one side sees them.</summary>
    private static float[] Wounds() => [.. Heroes().OrderBy(hero => hero.所属玩家).Select(hero => hero.当前生命值上限 - hero.当前生命值)];

    /// <summary>A kit flies to the nearer hero, and one that lands on a unit is taken by it.</summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 2f)]
    [InlineData(true, 0f)]
    public void AHealingKitThatThePartnersSideTakesHealsThePartner(bool byTurret, float away)
    {
        foreach (var side in (联机状态[])[联机状态.主机端, 联机状态.客户端])
        {
            HeroOf(side).当前生命值 = 100f;
        }

        // Each moves its own hero, clear of the base car, which would take a kit on its way.
        Partners.玩家!.Position = Partners.基地车!.Position + new Vector2(-4f, -2f);
        Guest.Do(static () => Partners.玩家!.Position = Partners.基地车!.Position + new Vector2(4f, -2f));
        Play(0.5f);
        var spot = HeroOf(联机状态.客户端).Position + new Vector2(0f, away);
        if (byTurret)
        {
            spot = Partners.基地车!.Position + new Vector2(4f, 3f);
            var turret = Turrets.小鸡炮台.Create(spot);
            turret.Require<联机_单位属性同步>().放置单位初始化(联机状态.客户端);
            Network.Spawn(turret);
        }

        Play(1f);
        Guest.Do(spot, static at => Pickups.掉落_回血.Create(at));
        Pickups.掉落_回血.Create(spot);
        Play(2f);

        foreach (var wounds in (float[][])[Wounds(), Guest.Get(static () => Wounds())])
        {
            Assert.InRange(wounds[0], 50f, float.PositiveInfinity);
            Assert.Equal(0f, wounds[1]);
        }
    }
}
