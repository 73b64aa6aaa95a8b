/*
 * Checks that the trade scenes of a run for two keep each player's money and turrets apart, yet
 * let the players leave only together. The tests act on the host directly and on the guest through
 * Guest, then compare the state of both sides. Go brings both into a scene, Settle gives clicks
 * time to take effect, and LeaveTogether casts the host's vote before the guest's.
 */
using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Tests;

public sealed class CoopTradeTests : CoopTest
{
    [Fact]
    public void EachPlayerCollectsAndShopsAloneAndTheyLeaveTogether()
    {
        OnBoth(static () =>
        {
            Partners.总结.当前金钱数 = 200;
            Partners.总结.获得炮台(1);
            // The upload comes after the money and the turret are set, so that it carries them.
            玩家_本地!.上传玩家总结数据();
        });
        Go(SceneIds.OpeningReward);
        OnBoth(static () => Click("奖励_领取"));
        Settle();
        OnBoth(static () => Click("奖励_跳过"));
        Settle();
        OnBoth(static () => Click("强化_卖出"));
        Settle();
        LeaveTogether();

        Go(ShopScreen.First.Index);
        Guest.Do(static () => Click("goods0"));
        Settle();
        LeaveTogether();

        // Only the guest pressed goods0, so its turrets go from 1 to 2 while the host's stay at 1.
        Assert.Equal((260, 1), (Partners.总结.当前金钱数, Partners.总结.当前拥有炮台.Count));
        Assert.Equal(2, Guest.Get(static () => Partners.总结.当前拥有炮台.Count));
    }

    /// <summary>One player votes to leave and then buys an upgrade; the other's vote leads both out.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUpgradeStillOpenWhenBothHaveLeftTheCraftsmanIsPaidBack(bool isHostBuying)
    {
        OnBoth(static () =>
        {
            Partners.总结.当前金钱数 = 120;
            Partners.总结.获得炮台(1);
            玩家_本地!.上传玩家总结数据();
        });
        Go(CraftsmanScreen.Early.Index);

        On(isHostBuying, static () => Click("离开_返回地图"));
        Settle();
        On(isHostBuying, static () => Click("工匠_强化"));
        Settle();
        OnBoth(static () => Assert.Equal(CraftsmanScreen.Early.Index, Scenes.ActiveIndex));
        // The first upgrade costs 50, so the buyer holds 120 - 50 = 70 while its offer is open.
        Assert.Equal(70, isHostBuying ? Partners.总结.当前金钱数 : Guest.Get(static () => Partners.总结.当前金钱数));
        On(!isHostBuying, static () => Click("离开_返回地图"));
        AwaitBoth(static () => Scenes.ActiveIndex == 常数类.场景id_选择地图);
        Play(2f);

        // The buyer gets its 50 back, 70 + 50 = 120, and the other player never paid.
        OnBoth(static () => Assert.Equal(120, Partners.总结.当前金钱数));
    }

    [Fact]
    public void AClientReportsItsCoinsAndKeepsItsPower()
    {
        Guest.Do(static () => SceneObject.Create(常数类.命名_奖励列表).Add<奖励列表脚本>().增加金钱(17));

        AwaitHost(() => 玩家_客户端!.金币奖励 == 17);

        Assert.NotEqual(17, 玩家_客户端!.当前动力);
    }

    private static void Click(string control) => WidgetDriver.Find(control).Require<Selectable>().Click();

    private void Settle() => Play(0.5f);

    private void On(bool isHost, Action act)
    {
        if (isHost)
        {
            act();
        }
        else
        {
            Guest.Do(act);
        }
    }

    private void Go(int scene)
    {
        场景函数.切换场景(scene);
        // The switch is asked for on the host alone, so wait until the guest has arrived too.
        AwaitHost(() => Scenes.ActiveIndex == scene && Guest.Get(static () => Scenes.ActiveIndex) == scene);
        Settle();
    }

    private void LeaveTogether()
    {
        var scene = Scenes.ActiveIndex;
        Click("离开_返回地图");
        Settle();
        // One vote must not move anyone.
        Assert.Equal(scene, Scenes.ActiveIndex);

        Guest.Do(static () => Click("离开_返回地图"));
        AwaitBoth(static () => Scenes.ActiveIndex == 常数类.场景id_选择地图);
        Play(2f);
        OnBoth(static () => Assert.Equal(常数类.场景id_选择地图, Scenes.ActiveIndex));
    }
}
