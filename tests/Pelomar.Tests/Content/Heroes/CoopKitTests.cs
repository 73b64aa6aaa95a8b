using Pelomar.Dev;
using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Tests;

/// <summary>The host plays the chicken and the client the hero that each test names, in a real battle.</summary>
public sealed class CoopKitTests : CoopTest
{
    private static SceneObject Partner => 世界事件系统.HeroOf(联机状态.客户端)!;

    private void Enter(角色数据模板 partnersHero)
    {
        Partners.总结.当前所选英雄id = Partners.总结.单局统计数据.使用角色 = HeroRoster.战斗鸡.id;
        Guest.Do(partnersHero.id, static id => Partners.总结.当前所选英雄id = Partners.总结.单局统计数据.使用角色 = id);
        OnBoth(static () => 设置管理器.是否默认开启自动射击 = false);
        Guest.Do(static () => Steam联机管理器.玩家_本地!.上传玩家总结数据());
        AwaitHost(() => Steam联机管理器.玩家_客户端!.总结数据_联机.当前所选英雄id == partnersHero.id);
        场景函数.切换场景(DesertLevels.岔路.Scene.Index);
        AwaitBoth(static () => Partners.玩家?.Get<模块_基本属性>() is { 当前是否无敌: false }
            && 世界事件系统.HeroOf(联机状态.客户端) is not null && 建造系统.是否放置基地车);
        Play(1f);
    }

    private static int Tickets() => Partner.Require<词条_100207_浣熊老板>().票票计数;

    /// <summary>
    /// Each side sees only its own player's hero pick coins up, and the boss's tickets are bought with his own player's:
    /// both copies of him gain two for the partner's coin and nothing for the host's, besides a ticket that time may bring.
    /// </summary>
    [Fact]
    public void ThePartnersBossBuysTicketsWithHisOwnPlayersCoinsOnBothPeers()
    {
        Enter(HeroRoster.浣熊老板);
        foreach (var (byPartner, least, most) in (ReadOnlySpan<(bool, int, int)>)[(true, 2, 3), (false, 0, 1)])
        {
            var before = (Host: Tickets(), Guest: Guest.Get(static () => Tickets()));
            if (byPartner)
            {
                Guest.Do(static () => Pickups.掉落_货币小.Create(Partners.玩家!.Position));
            }
            else
            {
                Pickups.掉落_货币小.Create(Partners.玩家!.Position);
            }

            Play(1f);
            Assert.InRange(Tickets() - before.Host, least, most);
            Assert.InRange(Guest.Get(static () => Tickets()) - before.Guest, least, most);
        }
    }

    /// <summary>
    /// The partner's dog calls its pods on the host, which makes them for the partner's side: both sides see them, and
    /// only the partner's run counts them as placed.
    /// </summary>
    [Fact]
    public void ThePartnersDogCallsPodsThatArePlacedForThePartner()
    {
        Enter(HeroRoster.阿法狗);
        var placed = (Host: Placements(), Guest: Guest.Get(static () => Placements()));
        Guest.Do(static () => Input.Mouse.Tap(MouseButton.Right));
        AwaitBoth(static () => Pods().Count == 2);
        Play(0.5f);
        Assert.All(Pods(), pod => Assert.Equal(联机状态.客户端, pod.所属玩家));
        Assert.Equal((placed.Host, placed.Guest + 2), (Placements(), Guest.Get(static () => Placements())));
    }

    /// <summary>
    /// Each side sees only its own player's hero pick coins up, and a coin pusher grows by its own player's: both copies
    /// of the partner's grow by the partner's coin alone and both of the host's by the host's.
    /// </summary>
    [Fact]
    public void EachPlayersCoinPusherGrowsByItsOwnPlayersCoinsOnBothPeers()
    {
        Enter(HeroRoster.战斗鸡);
        foreach (var side in (ReadOnlySpan<联机状态>)[联机状态.主机端, 联机状态.客户端])
        {
            var pusher = MoneyUnits.庆典推币机.Create(new Vector2(side == 联机状态.主机端 ? 3f : -3f, 2f));
            pusher.Require<联机_单位属性同步>().放置单位初始化(side);
            Network.Spawn(pusher);
        }

        AwaitBoth(static () => Pushers() is [{ HasStarted: true }, { HasStarted: true }]);
        foreach (var (byPartner, partners, hosts) in (ReadOnlySpan<(bool, float, float)>)[(true, 0.01f, 0f), (false, 0.01f, 0.01f)])
        {
            if (byPartner)
            {
                Guest.Do(static () => Pickups.掉落_货币小.Create(Partners.玩家!.Position));
            }
            else
            {
                Pickups.掉落_货币小.Create(Partners.玩家!.Position);
            }

            AwaitHost(() => Growth() == (partners, hosts) && GuestsGrowth() == (partners, hosts));
            Play(1f);
            Assert.Equal((partners, hosts), Growth());
            Assert.Equal((partners, hosts), GuestsGrowth());
        }
    }

    /// <summary>
    /// Each side hears only its own player gain power. The partner's overcharge on the base car that both share grows by
    /// the partner's power on both sides, and not by the host's, though the car is the host's.
    /// </summary>
    [Fact]
    public void ThePartnersOverchargeOnTheSharedBaseCarGrowsByThePartnersPowerOnBothPeers()
    {
        Enter(HeroRoster.战斗鸡);
        OnBoth(static () =>
        {
            Partners.词缀库.赋予脚本(nameof(词条_100135_能量超载), Partners.基地车!);
            Partners.基地车!.Require<词条_100135_能量超载>().TakenBy = 联机状态.客户端;
            模块_玩家_动力.当前动力 = 20f;
        });
        AwaitHost(static () => 玩家_客户端!.当前动力 == 20f);
        foreach (var (byPartner, growth) in (ReadOnlySpan<(bool, float)>)[(false, 0f), (true, 2f)])
        {
            if (byPartner)
            {
                Guest.Do(static () => 事件管理器_战斗.触发_获得动力(1f));
            }
            else
            {
                事件管理器_战斗.触发_获得动力(1f);
            }

            Play(1f);
            Assert.Equal(growth, Overcharge());
            Assert.Equal(growth, Guest.Get(static () => Overcharge()));
        }
    }

    /// <summary>
    /// The overcharge counts a change of power while its player holds 20 or more after it. The other side knows that
    /// player's pool only from reports, and judges a change that crosses 20 by the pool as it stands after it, as the
    /// player's own side does: both copies grow, or neither shrinks.
    /// </summary>
    [Theory]
    [InlineData(true, 19f, 2f, 4f)]
    [InlineData(true, 20f, -1f, 0f)]
    [InlineData(false, 19f, 2f, 4f)]
    [InlineData(false, 20f, -1f, 0f)]
    public void BothPeersJudgeAnOverchargeThatCrossesTheThresholdByThePoolAfterTheChange(
        bool isPartners, float before, float change, float growth)
    {
        Enter(HeroRoster.战斗鸡);
        var side = isPartners ? 联机状态.客户端 : 联机状态.主机端;
        Overcharge(side);
        Guest.Do(side, Overcharge);
        Change(isPartners, before, static power => 模块_玩家_动力.当前动力 = power);
        AwaitHost(() => Pools(side) == (before, before));
        Change(isPartners, change, static power => 事件管理器_战斗.触发_获得动力(power));
        Play(1f);
        Assert.Equal((growth, growth), (Overcharge(), Guest.Get(static () => Overcharge())));
    }

    private void Change(bool isPartners, float power, Action<float> change)
    {
        if (isPartners)
        {
            Guest.Do(power, change);
        }
        else
        {
            change(power);
        }
    }

    // The player's pool as the other side last heard of it, and as its own side has it.
    private (float Heard, float Own) Pools(联机状态 side)
    {
        var guests = Guest.Get(static () => new[] { 玩家_主机!.当前动力, 模块_玩家_动力.当前动力 });
        return side == 联机状态.客户端 ? (玩家_客户端!.当前动力, guests[1]) : (guests[0], 模块_玩家_动力.当前动力);
    }

    private static void Overcharge(联机状态 takenBy)
    {
        Partners.词缀库.赋予脚本(nameof(词条_100135_能量超载), Partners.基地车!);
        Partners.基地车!.Require<词条_100135_能量超载>().TakenBy = takenBy;
    }

    private static float Overcharge() => Partners.基地车!.Require<模块_攻击属性>().变化攻击力;

    private static List<模块_基本属性> Pushers() => 世界事件系统.场上所有单位.FindAll(static unit => unit.Owner.Has<词条_100213_庆典推币机>());

    private static (float Partners, float Hosts) Growth() => (Grown(联机状态.客户端), Grown(联机状态.主机端));

    private (float Partners, float Hosts) GuestsGrowth() =>
        (Guest.Get(static () => Grown(联机状态.客户端)), Guest.Get(static () => Grown(联机状态.主机端)));

    private static float Grown(联机状态 side) =>
        Pushers().Find(unit => unit.所属玩家 == side) is { } pusher ? MathF.Round(pusher.Require<模块_攻击属性>().变化百分比攻击力, 4) : -1f;

    private static List<模块_基本属性> Pods() => 世界事件系统.场上所有单位.FindAll(static unit => unit.ID == Summons.阿法旺财太空舱.Get<模块_基本属性>()!.ID);

    private static int Placements() => Partners.总结.单局统计数据.获取禽甲放置数();
}
