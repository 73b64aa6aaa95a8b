using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Gameplay;

// The battle: the client asks for placements and reports its figures; the host tells it of waves and the outcome.
public sealed partial class 联机玩家控件
{
    // Far more than any battle pays, and far from the ends of an int.
    private const int MostCoins = 1_000_000;

    // Faster than any player gains power, in a full bar a second; a partner claims no more than this.
    private const float MostPowerGainPerSecond = 20f;

    private readonly Allowance powerToClaim = new();

    private readonly Allowance coinsToClaim = new(startsFull: true);

    private readonly Allowance powerGainsToTell = new();

    // What the partner has told of spending in this scene beyond what the affixes of its units charged on the host's
    // copies of them; a full bar of it may go to what only the partner's own side sees.
    private float spendsUncharged;

    // The partner's own share of its coin reward in this scene, beyond what the level's rules give both players: the
    // coins that its hero picked up and that its machines earned, less what it paid the host's copies of machines.
    private int ownCoins;

    // By unit kind: the placements that a partner's slots of that kind have cooled down for since the scene began.
    private readonly Dictionary<int, Allowance> placementsToClaim = [];

    // A player proposes one spot for the base car in a battle, as its build bar allows; the host forgets the
    // proposals with each scene.
    private bool hasProposedBaseCar;

    [Command]
    public void 放置单位_cmd(放置单位数据 数据)
    {
        if (!IsInBattle)
        {
            return;
        }

        // A player builds once the base car stands. The partner's copy of it lands a little after the host's, unless
        // the host's clock stood still meanwhile, so an honest request can come first: what it paid comes back.
        // A hero that is down builds nothing; an honest request may have crossed its fall, and gets back what it paid.
        if (!建造系统.是否放置基地车 || 世界事件系统.HeroOf(Side)?.Get<模块_玩家_死亡>() is { 是否玩家死亡: true })
        {
            Network.Call(ReturnPlacement, 数据.id);
            return;
        }

        // Held to the grid that the host's own player's preview keeps to, a partner packs its units no closer.
        数据.放置位置 = PlacementGrid.Snap(数据.放置位置);
        var isBlameless = false;
        if (!Owns(数据.id) || !HasUpgrades(数据) || !PeerChecks.Accept(数据, out isBlameless) || !HasCooledDown(数据.id) || !Pay(数据.id))
        {
            // Its player paid as it asked, and loses nothing to the other player's unit that came first, nor to a
            // field that is full.
            if (isBlameless)
            {
                Network.Call(ReturnPlacement, 数据.id);
            }

            return;
        }

        var unit = Partners.单位库.获取单位(数据.id)!.Create(数据.放置位置);
        if (unit.TryGet<联机_单位属性同步>(out var sync))
        {
            sync.添加待同步词条(数据.词条id列表, 是否全部继承: true);
            sync.放置单位初始化(Side);
        }

        Network.Spawn(unit);
    }

    [Command]
    public void 放置虚拟基地车_cmd(Vector2 位置)
    {
        if (IsInScene && IsPlacingBaseCar && PeerChecks.Accept(!hasProposedBaseCar, "a second spot for the base car")
            && PeerChecks.AcceptBaseCarSpot(位置) && 玩家_主机 is { } host)
        {
            hasProposedBaseCar = true;
            Network.Call(host.放置虚拟基地车_Rpc, 位置);
        }
    }

    /// <summary>The host makes the client's hero, for the client to steer.</summary>
    [Command(HostOnly = true)]
    public void 生成玩家_cmd(Vector2 位置)
    {
        if (this == 玩家_主机 && 玩家_客户端 is { } client && Partners.英雄库.获取英雄(client.BroughtRun.当前所选英雄id) is { } hero)
        {
            var made = hero.Create(位置);
            made.Get<联机_单位属性同步>()?.所属玩家 = 联机状态.客户端;
            Network.Spawn(made, client.Connection);
        }
    }

    /// <summary>
    /// A player's power as the host knows it. The partner's may rise no faster than power can be gained; the host's
    /// own is its own.
    /// </summary>
    [Command]
    public void 更新当前动力(float 值)
    {
        var most = FullBar;
        PeerChecks.Accept(值 <= most, "power beyond the bar");
        var claimed = Math.Clamp(值, 0f, most);
        if (IsHostsOwn || claimed <= 当前动力)
        {
            当前动力 = claimed;
            return;
        }

        // Gains not yet claimed are kept up to a full bar.
        当前动力 += powerToClaim.Take(claimed - 当前动力, MostPowerGainPerSecond, most);
    }

    /// <summary>A coin that this player's hero picked up, which only this player's side sees: the host tells the other.</summary>
    [Command]
    public void 获得金币_cmd(float 值)
    {
        if (IsHostsOwn || PeerChecks.AcceptCoin(值, coinsToClaim))
        {
            ownCoins = Maths.AddClamped(ownCoins, (long)MathF.Ceiling(值));
            Network.Call(获得金币_rpc, 值);
        }
    }

    /// <summary>
    /// Power that this player gained or spent, which only this player's side sees: the host tells the other. A partner
    /// gains no more than power comes in, and neither gains nor spends more than a full bar at once. It spends, beyond
    /// its placements and shots, which the host takes from its pool itself, only what its units' affixes charge it,
    /// which they do on the host's copies too.
    /// </summary>
    [Command]
    public void 获得动力_cmd(float 值)
    {
        if (IsHostsOwn || (PeerChecks.Accept(MathF.Abs(值) <= FullBar, "power beyond the bar")
            && (值 > 0f ? powerGainsToTell.TryTake(值, MostPowerGainPerSecond, FullBar) : IsCharged(-值))))
        {
            Network.Call(获得动力_rpc, 值);
        }
    }

    /// <summary>An affix of this player's unit charged it power on the host's copy, which its own side tells of.</summary>
    public void Charged(float power) => spendsUncharged -= power;

    private bool IsCharged(float spend)
    {
        if (!PeerChecks.Accept(spendsUncharged + spend <= FullBar, "a spend of power that nothing charged"))
        {
            return false;
        }

        spendsUncharged += spend;
        return true;
    }

    /// <summary>
    /// The coins that this player's battle will pay, which its own side rolls and counts. A partner's is held to what
    /// the level gives by its rules, with its own share; a report that crossed a change of scene may claim more, and
    /// is held to it without a note.
    /// </summary>
    [Command]
    public void 更新金币奖励(int 值)
    {
        var bounded = Math.Clamp(值, 0, MostCoins);
        PeerChecks.Accept(bounded == 值, "a coin reward that no battle pays");
        金币奖励 = IsHostsOwn ? bounded : Math.Min(bounded, MostRewardCoins);
    }

    /// <summary>The host's copy of a machine took coins from this partner's reward, or earned them for it.</summary>
    public void MoveReward(int coins)
    {
        ownCoins = Maths.AddClamped(ownCoins, coins);
        金币奖励 = Math.Clamp(Maths.AddClamped(金币奖励, coins), 0, MostRewardCoins);
    }

    [RemoteCall]
    public void 获得动力_rpc(float 值)
    {
        if (!IsOwned && PeerChecks.IsInBattle)
        {
            事件管理器_战斗.触发_玩家获得动力(Side, 值);
        }
    }

    [RemoteCall]
    public void 获得金币_rpc(float 值)
    {
        if (!IsOwned && PeerChecks.IsInBattle)
        {
            事件管理器_战斗.触发_玩家获得金币(Side, 值);
        }
    }

    [RemoteCall]
    public void 放置虚拟基地车_Rpc(Vector2 位置)
    {
        if (IsPlacingBaseCar && PeerChecks.AcceptPlace(位置))
        {
            Partners.Find<效果物体引用器>()?.预制体.联机_虚拟基地车.Create(位置);
        }
    }

    /// <summary>The host placed nothing for this player's request: its power and its slot's cool-down come back.</summary>
    [RemoteCall]
    public void ReturnPlacement(int id)
    {
        if (IsOwned && PeerChecks.IsInBattle && Partners.单位库.获取单位(id)?.Get<模块_基本属性>() is { } unit)
        {
            模块_玩家_动力.GiveBack(unit.花费);
            Partners.Peek<建造系统>()?.EndCoolDown(id);
        }
    }

    [RemoteCall]
    public void 切换攻击波次(int 波次) => FollowWave(波次);

    [RemoteCall]
    public void 切换无尽攻击波次(int 波次) => FollowWave(波次);

    /// <summary>Only after the final level: it ends the client's run.</summary>
    [RemoteCall]
    public void 切换客户端胜利结算()
    {
        if (!Coop.IsClient || !PeerChecks.Accept(PeerChecks.IsInBattle, "a victory without a battle") ||
            RunOutcome.IsDecided)
        {
            return;
        }

        Partners.总结.单局统计数据.游戏通关 = true;
        Partners.系统事件.触发_最终胜利();
    }

    [RemoteCall]
    public void 切换客户端失败结算()
    {
        if (Coop.IsClient && PeerChecks.Accept(PeerChecks.IsInBattle, "a defeat without a battle") &&
            !RunOutcome.IsDecided)
        {
            Partners.系统事件.触发_游戏失败();
        }
    }

    // A request can cross a scene change on its way, and must not leave a unit standing on the next screen.
    private bool IsInBattle => IsInScene && PeerChecks.IsInBattle;

    private float FullBar => Math.Max(模块_玩家_动力.动力上限, BroughtRun.当前动力炉等级);

    // Outside a level there is no reward to hold it to.
    private int MostRewardCoins => Partners.Peek<奖励列表脚本>() is { } level
        ? Math.Clamp(Maths.AddClamped(level.MostCoins, ownCoins), 0, MostCoins)
        : MostCoins;

    private static bool IsPlacingBaseCar => PeerChecks.IsInBattle && !建造系统.是否放置基地车;

    // The host has paid for its own units before it asks, from its own power.
    private bool IsHostsOwn => Connection is { IsHost: true };

    /// <summary>
    /// A partner builds only from its own bar, whose slots hold the squad that it took into the battle, as it sent it
    /// with its run when it voted to set out; the host's own player builds from the host's.
    /// </summary>
    private bool Owns(int id) =>
        IsHostsOwn || PeerChecks.Accept(SlotsOf(id).Count > 0, "a unit that its player did not take into the battle");

    /// <summary>The slots of a partner's squad that carry units of this kind.</summary>
    private List<总结脚本.背包单元> SlotsOf(int id) => BroughtRun.当前携带炮台.FindAll(slot => slot.炮台id == id);

    /// <summary>
    /// A partner's bar sends the upgrades of the squad's unit that fills the slot. The host cannot tell which slot of
    /// the kind that was, so a unit may carry each upgrade as often as one of them holds it, and what the partner's
    /// run-wide perks give every unit of the kind.
    /// </summary>
    private bool HasUpgrades(放置单位数据 数据)
    {
        if (IsHostsOwn)
        {
            return true;
        }

        var entries = SlotsOf(数据.id);
        var given = Bonuses.当前友方额外效果.Where(effect => effect.IsForPlacedUnit(数据.id)).SelectMany(effect => effect.脚本名称列表).ToHashSet();
        bool IsGiven(int affix) => Partners.词缀库.获取词缀数据(affix).脚本名称列表 is [_, ..] scripts && scripts.TrueForAll(given.Contains);
        return PeerChecks.Accept(
            数据.词条id列表.CountBy(affix => affix).All(taken =>
                IsGiven(taken.Key) || entries.Exists(entry => entry.强化词条.Count(affix => affix == taken.Key) >= taken.Value)),
            "an upgrade that no unit of its kind in its player's squad holds");
    }

    /// <summary>
    /// A slot cools down after each placement, as the host's own do, and a partner's bar holds as many slots of a kind
    /// as its squad has of it: so many of that kind come each cool-down, with the slack that a skill's uses have.
    /// </summary>
    private bool HasCooledDown(int id)
    {
        if (IsHostsOwn || Partners.单位库.获取单位(id)?.Get<模块_基本属性>() is not { 放置cd: > 0f and var coolDown })
        {
            return true;
        }

        var slots = SlotsOf(id).Count;
        var perSecond = slots / coolDown;
        if (!placementsToClaim.TryGetValue(id, out var placements))
        {
            placementsToClaim[id] = placements = new Allowance(startsFull: true);
        }

        return PeerChecks.Accept(
            placements.TryTake(1f, perSecond * CooldownSkill.UseSlack, Allowance.StoreFor(perSecond, slots * CooldownSkill.UsesAtOnce)),
            "a unit placed before its slot has cooled down");
    }

    /// <summary>
    /// Something on the host's copy of this player's hero ended a slot's cool-down on the player's side. The host does
    /// not know which kind that slot holds, so each kind may be placed once more.
    /// </summary>
    public void ReadyASlot()
    {
        foreach (var placements in placementsToClaim.Values)
        {
            placements.GiveBack(1f);
        }
    }

    /// <summary>Takes a partner's unit's cost from the power that the host knows them to have, as a placement of
    /// the host's own is paid.</summary>
    private bool Pay(int id)
    {
        if (IsHostsOwn)
        {
            return true;
        }

        var cost = Partners.单位库.获取单位(id)?.Get<模块_基本属性>()?.花费 ?? 0;
        if (!PeerChecks.Accept(当前动力 >= cost, "a unit that its player has not the power for"))
        {
            return false;
        }

        当前动力 -= cost;
        return true;
    }

    private static void FollowWave(int wave)
    {
        if (!Coop.IsClient || !PeerChecks.Accept(wave >= 0, "a negative wave"))
        {
            return;
        }

        联机_单位属性同步.SettleBaseCar();
        Partners.Peek<刷怪器>()?.下一波次初始化(wave);
    }
}
