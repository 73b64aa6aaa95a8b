using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>Both heroes carry the ring in co-op, on both peers.</summary>
public sealed class CoopHeroRingTests : CoopTest
{
    public CoopHeroRingTests()
    {
        OnBoth(static () => ChooseTheChicken(static run => run.获得天赋(Mutations.自动举起禽甲.友方天赋列表[0])));
        // Each hero takes its ring from its owner's synced run, as far as the talents of its statistics give it, so both
        // players' records must have arrived on both sides.
        AwaitBoth(static () => RunBonuses.Of(联机状态.主机端)?.当前友方额外效果.Count > 0
            && RunBonuses.Of(联机状态.客户端)?.当前友方额外效果.Count > 0);
        场景函数.切换场景(DesertLevels.岔路.Scene.Index);
        AwaitBoth(static () => 世界事件系统.HeroOf(联机状态.主机端) is not null && 世界事件系统.HeroOf(联机状态.客户端) is not null
            && 建造系统.是否放置基地车);
        Play(1f);
    }

    private static (float Host, float Guest) HeroHealth() =>
        (世界事件系统.HeroOf(联机状态.主机端)!.Require<模块_基本属性>().当前生命值上限,
            世界事件系统.HeroOf(联机状态.客户端)!.Require<模块_基本属性>().当前生命值上限);

    [Fact]
    public void AGuardFeedsOnlyItsOwnersHeroAndOnlyOnce()
    {
        AwaitBoth(static () => SceneObject.FindAll<词条_100030_自动举起禽甲_玩家>().Count == 2);
        var before = HeroHealth();
        var guard = Guards.铁甲龟.Create(Partners.基地车!.Position + new Vector2(3f, 2f));
        guard.Require<联机_单位属性同步>().放置单位初始化(联机状态.主机端);
        Network.Spawn(guard);
        Play(1f);

        var gain = Guards.铁甲龟.Get<模块_基本属性>()!.花费 * 10f;
        var after = HeroHealth();
        Assert.Equal((before.Host + gain, before.Guest), after);
        var hostHero = 世界事件系统.HeroOf(联机状态.主机端)!;
        Assert.Same(hostHero, guard.Parent);
    }
}
