using Pelomar.Content;
using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Tests;

/// <summary>The partner's view of the units that the host's heroes lift and carry.</summary>
public sealed class CoopLiftingTests : ScriptedRunTest
{
    // The partner's copy of a unit that its hero carries rides aloft as the host's does, and does not shove the hero
    // under it; set down, it stands and can be hit again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APartnersCopyOfACarriedUnitRidesAsTheHostsDoesUntilItIsSetDown(bool isSetDown)
    {
        List<Vector2> carrier = [];
        (bool Aloft, bool Soft) last = default;
        Arrive(asClient: true, secondsOfBattle: 1.5f, watch: () =>
        {
            // The mutation gives the ability to both heroes on both sides.
            世界事件系统.HeroOf(联机状态.主机端)?.GetOrAdd<词条_100025_举起禽甲_玩家>();
            if (SceneObject.FindAll<模块_基本属性>().Find(unit => unit.Owner.Template == Turrets.小鸡炮台) is { } copy)
            {
                last = (copy.IsHeldAloft, copy.Owner.Require<Collider>().IsTrigger);
                carrier.Add(世界事件系统.HeroOf(联机状态.客户端)!.Position);
            }
        }, thenOnHost: () =>
        {
            var lifter = 世界事件系统.HeroOf(联机状态.主机端)!.Add<词条_100025_举起禽甲_玩家>();
            var unit = Turrets.小鸡炮台.Create(世界事件系统.HeroOf(联机状态.客户端)!.Position + new Vector2(0.8f, 0f));
            unit.Require<联机_单位属性同步>().放置单位初始化(联机状态.主机端);
            Network.Spawn(unit);
            Frames();
            lifter.拾起机械_2P();
            Frames();
            Assert.Single(lifter.holds2);
            if (isSetDown)
            {
                Assert.True(lifter.放下机械_2P());
            }
        });

        Assert.Equal((!isSetDown, !isSetDown), last);
        if (!isSetDown)
        {
            Assert.All(carrier, where => Assert.Equal(carrier[0], where));
        }
    }
}
