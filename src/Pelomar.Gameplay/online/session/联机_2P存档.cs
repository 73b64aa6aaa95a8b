namespace Pelomar.Gameplay;

/// <summary>The host's copy of the client's run, which goes into the co-op save.</summary>
[LivesOn(常数类.命名_总结)]
public sealed class 联机_2P存档 : Component
{
    public 联机玩家控件.联机总结数据包 联机存档_2P = new();
    public 联机玩家控件.单局统计数据包 单局统计数据_2P = new();

    // In the lobby the host's own run state is still blank, and saving it would destroy the stored run.
    private static bool IsRunShared => Steam联机管理器.玩家_客户端 is not null && !Steam联机管理器.IsInLobby;

    public void 接收玩家创建事件(联机玩家控件 控件)
    {
        if (控件 != Steam联机管理器.玩家_客户端)
            return;

        控件.事件_更新总结数据.Add(接收2P存档);
        控件.事件_更新单局统计.Add(接收2P单局统计);
    }

    public void 接收2P存档(联机玩家控件.联机总结数据包 收到的存档) => Keep(ref 联机存档_2P, 收到的存档);

    public void 接收2P单局统计(联机玩家控件.单局统计数据包 收到的单局统计) => Keep(ref 单局统计数据_2P, 收到的单局统计);

    public 联机玩家控件.联机总结数据包 获取2P存档() => 联机存档_2P;

    public 联机玩家控件.单局统计数据包 获取2P单局统计() => 单局统计数据_2P;

    protected override void OnStart() => Steam联机管理器.事件_玩家控件创建.Add(接收玩家创建事件);

    private static void Keep<T>(ref T copy, T received)
    {
        if (!IsRunShared)
            return;

        copy = received;
        Partners.总结.保存单局存档();
        Log.Info("成功接收2p存档");
    }
}
