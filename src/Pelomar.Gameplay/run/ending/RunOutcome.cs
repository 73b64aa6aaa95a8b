namespace Pelomar.Gameplay;

/// <summary>Announces the end of the run on this side and, from the host, on the client.</summary>
public static class RunOutcome
{
    public static void Win()
    {
        Partners.总结.单局统计数据.游戏通关 = true;
        Partners.系统事件.触发_最终胜利();
        联机_同步客户端胜利结算_主机端();
    }

    public static void Lose()
    {
        Partners.系统事件.触发_游戏失败();
        联机_同步客户端失败结算_主机端();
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
