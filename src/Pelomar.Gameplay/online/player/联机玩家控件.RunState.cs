namespace Pelomar.Gameplay;

// Each player keeps a run of their own. The host shares its map, and keeps the client's run in its co-op save.
public sealed partial class 联机玩家控件
{
    // The partner's bonuses as the host takes them, with the records that they were taken from.
    private (联机总结数据包 Run, 单局统计数据包 Statistics, RunBonuses Bonuses)? backed;

    // The partner's run as the host had it when this scene began.
    private 联机总结数据包 broughtRun = new();

    /// <summary>
    /// The run that the host holds this player to: in a battle, a partner's as it brought it in, since a client sends
    /// its run from the map only; otherwise, and the host's own always, as it stands. A battle reached straight from
    /// another holds the partner to the run that it set out with from the map.
    /// </summary>
    public 联机总结数据包 BroughtRun => Network.IsHost && !IsHostsOwn && PeerChecks.IsInBattle ? broughtRun : 总结数据_联机;

    // The base car's health as the host last told it, with the partner and the scene it was told to.
    private (联机玩家控件 Partner, int Scene, int Health)? toldBaseHealth;

    // The partner's statistics as the host had them when this scene began.
    private 单局统计数据包 broughtStatistics = new();

    /// <summary>
    /// The statistics whose talents give this player its perks and bonuses: in a battle, a partner's as it brought them
    /// in, since a client sends them from the map only; otherwise as they stand.
    /// </summary>
    public 单局统计数据包 BroughtStatistics =>
        Network.IsHost && !IsHostsOwn && PeerChecks.IsInBattle ? broughtStatistics : 单据统计数据_联机;

    /// <summary>
    /// This player's run-wide bonuses as its records hold them. The host takes a partner's effects and unit bonuses
    /// only as far as its talents give them.
    /// </summary>
    public RunBonuses Bonuses
    {
        get
        {
            var (run, statistics) = (BroughtRun, BroughtStatistics);
            if (!Network.IsHost || Side == 联机状态.主机端)
            {
                return RunBonuses.Sent(run);
            }

            if (backed is not { } taken || taken.Run != run || taken.Statistics != statistics)
            {
                backed = taken = (run, statistics, PeerChecks.Backed(RunBonuses.Sent(run), run.当前所选英雄id, statistics));
            }

            return taken.Bonuses;
        }
    }

    public static 联机总结数据包 获取地图数据() => Partners.Find<总结脚本>() is { } run
        ? new 联机总结数据包 { 是否拥有地图存档 = run.是否拥有地图存档, 地图存档 = run.地图存档 }
        : new 联机总结数据包();

    public static 联机总结数据包 获取本地总结数据() =>
        RunRecords.Summarise(Partners.Find<总结脚本>(), Partners.Find<全局加成>(), Partners.Find<模块_事件总结>());

    public void 地图同步给客户端()
    {
        Partners.Peek<联机_2P存档>()?.ExpectUpload();
        Network.Call(接收地图数据_Rpc, 获取地图数据());
        Log.Info("成功发送地图数据");
    }

    public void 上传玩家总结数据() => Network.Call(同步总结数据_cmd, 获取本地总结数据());

    public void 上传单局统计数据()
    {
        Log.Info("上传单局统计");
        Network.Call(同步单局统计数据_cmd, RunRecords.Summarise(Partners.总结.单局统计数据));
    }

    /// <summary>Hands the client its saved run back. It must arrive before the client next uploads its own.</summary>
    public void 发送2P存档()
    {
        var 存档_2P = Partners.Get<联机_2P存档>();
        Network.Call(接收2P存档_Rpc, 存档_2P.获取2P存档());
        Network.Call(接收2P单局统计_Rpc, 存档_2P.获取2P单局统计());
    }

    protected override void OnFrame() => TellBaseHealth();

    /// <summary>
    /// The base car is the host's, and so is the health that its run keeps for it between battles. The partner's run
    /// takes it, for what the partner's screens show and its events check of the car: as it changes, by a repair or an
    /// event, and anew in each scene, since the partner's own figure is set by its talents and starts afresh with a continue.
    /// </summary>
    private void TellBaseHealth()
    {
        if (!Network.IsHost || !IsOwned || Steam联机管理器.玩家_客户端 is not { } partner || Partners.Peek<总结脚本>() is not { } run)
        {
            return;
        }

        var now = (partner, scenesLoaded, Maths.Floor(run.当前基地血量));
        if (toldBaseHealth != now)
        {
            toldBaseHealth = now;
            延迟发送消息广播(常数类.联机广播Key_基地血量, now.Item3);
        }
    }

    private static void TakeBaseHealth(int health)
    {
        if (Network.IsGuest && Partners.Peek<总结脚本>() is { } run)
        {
            run.当前基地血量 = health;
        }
    }

    [Command]
    public void 同步总结数据_cmd(联机总结数据包 值)
    {
        // A run that crossed a change of scene on its way was sent after the vote that led there, which no client's run
        // follows, and the scene that it reaches would hold its player to it.
        if (IsInScene && IsSentWhenDue("a run") && PeerChecks.Accept(值))
        {
            总结数据_联机 = 值;
        }
    }

    [Command]
    public void 同步单局统计数据_cmd(单局统计数据包 值)
    {
        // As with the run, statistics that crossed a change of scene were sent after the vote that led there.
        if (!IsInScene || !IsSentWhenDue("statistics") || !PeerChecks.Accept(值))
        {
            return;
        }

        单据统计数据_联机 = 值;
        Log.Info("在主机端调用上传单局统计");
    }

    // A client sends its run and its statistics as it reaches the map, and its run again just before it votes to set
    // out; a record sent in a battle would be taken as its own in the next that follows straight on, as endless mode does
    // the final battle, and one sent after its vote would be the one that the battle it votes for holds it to.
    private bool IsSentWhenDue(string record) =>
        IsHostsOwn || (PeerChecks.Accept(!PeerChecks.IsInBattle, $"{record} sent in a battle")
            && PeerChecks.Accept(决策状态 == 决策枚举.未决策, $"{record} sent after its vote"));

    private void HoldRun(Scene scene)
    {
        (broughtRun, broughtStatistics) = (总结数据_联机, 单据统计数据_联机);
        placementsToClaim.Clear();
        (spendsUncharged, ownCoins) = (0f, 0);
        markedVote = null;
    }

    [RemoteCall]
    public void 接收地图数据_Rpc(联机总结数据包 值)
    {
        if (!Network.IsGuest)
        {
            return;
        }

        var map = SceneObject.Find(常数类.命名_地图管理器)?.Get<地图管理器>();
        if (!PeerChecks.Accept(值.地图存档))
        {
            // A client that waits for this map would otherwise wait behind its loading panel for good.
            if (map is { 完成同步: false })
            {
                map.RefuseHostsMap();
            }

            return;
        }

        Log.Info("成功接收地图数据");
        if (Partners.Find<总结脚本>() is { } run)
        {
            (run.是否拥有地图存档, run.地图存档) = (值.是否拥有地图存档, 值.地图存档);
        }

        map?.完成同步 = true;
    }

    [RemoteCall]
    public void 接收2P存档_Rpc(联机总结数据包 存档数据)
    {
        if (!Network.IsGuest || !PeerChecks.Accept(存档数据))
        {
            return;
        }

        Log.Info("接收到来自主机的2P存档");
        RunRecords.Restore(存档数据, Partners.Find<总结脚本>(), Partners.Find<全局加成>(), Partners.Find<模块_事件总结>());
    }

    [RemoteCall]
    public void 接收2P单局统计_Rpc(单局统计数据包 单局统计数据)
    {
        if (Network.IsGuest && PeerChecks.Accept(单局统计数据) && Partners.Find<总结脚本>() is { } run)
        {
            RunRecords.Restore(单局统计数据, run.单局统计数据);
        }
    }
}
