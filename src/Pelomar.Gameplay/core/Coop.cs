namespace Pelomar.Gameplay;

/// <summary>Which side of a co-op game this process is on.</summary>
public static class Coop
{
    public static bool IsOnline => Steam联机管理器.当前联机状态 != 联机状态.未联机;

    public static bool IsHost => Steam联机管理器.当前联机状态 == 联机状态.主机端;

    /// <summary>The client only shows what the host decides.</summary>
    public static bool IsClient => Steam联机管理器.当前联机状态 == 联机状态.客户端;

    /// <summary>On the host, tells both players one of its choices; elsewhere nothing.</summary>
    public static void BroadcastAsHost(string key, int value)
    {
        if (IsHost)
        {
            Steam联机管理器.玩家_主机?.延迟发送消息广播(key, value);
        }
    }

    /// <summary>On the host, makes a new networked object appear for the client too.</summary>
    public static SceneObject Share(SceneObject made, Connection? owner = null) =>
        IsHost && made.Has<NetworkComponent>() ? Network.Spawn(made, owner) : made;
}
