namespace Pelomar.Gameplay;

/// <summary>Announces the end of the run on this side and, from the host, on the client.</summary>
public static class RunOutcome
{
    /// <summary>
    /// A victory and a defeat can come in one frame, as when the base car falls while the settlement runs out, and
    /// the scene asked for last is the one loaded: the first outcome stands, and the second neither counts nor moves.
    /// A run that the player has left for the main menu is kept to be continued, so the rest of that frame, which still
    /// plays the battle at the speed that giving up set, ends it neither way.
    /// </summary>
    public static bool IsDecided => Partners.Peek<总结脚本>() is { IsOver: true } or { IsLeftForMenu: true };

    /// <summary>Wins the run, unless it has already ended; false then.</summary>
    public static bool Win()
    {
        if (IsDecided)
        {
            return false;
        }

        Partners.总结.单局统计数据.游戏通关 = true;
        Partners.系统事件.触发_最终胜利();
        联机_同步客户端胜利结算_主机端();
        return true;
    }

    /// <summary>Loses the run, unless it has already ended; false then.</summary>
    public static bool Lose()
    {
        if (IsDecided)
        {
            return false;
        }

        Partners.系统事件.触发_游戏失败();
        联机_同步客户端失败结算_主机端();
        return true;
    }

    private static void 联机_同步客户端胜利结算_主机端()
    {
        if (Coop.IsHost && Steam联机管理器.玩家_主机.IfAlive() is { } host)
        {
            Network.Call(host.切换客户端胜利结算);
        }
    }

    private static void 联机_同步客户端失败结算_主机端()
    {
        if (Coop.IsHost && Steam联机管理器.玩家_主机.IfAlive() is { } host)
        {
            Network.Call(host.切换客户端失败结算);
        }
    }
}
