namespace Pelomar.Gameplay;

/// <summary>The host's copy of the client's run, which goes into the co-op save.</summary>
[LivesOn(常数类.命名_总结)]
public sealed class 联机_2P存档 : Component
{
    public 联机玩家控件.联机总结数据包 联机存档_2P = new();
    public 联机玩家控件.单局统计数据包 单局统计数据_2P = new();

    private bool isSummaryDue;
    private bool areStatisticsDue;

    /// <summary>
    /// The client answers each map with its run. Nothing else that it sends is kept, so it can neither overwrite the
    /// stored run from the lobby nor have the host write files at will.
    /// </summary>
    public void ExpectUpload() => isSummaryDue = areStatisticsDue = true;

    /// <summary>Whether the client has yet to answer the last map with its run.</summary>
    public bool IsUploadDue => isSummaryDue || areStatisticsDue;

    public void 接收玩家创建事件(联机玩家控件 控件)
    {
        if (控件 != Steam联机管理器.玩家_客户端)
        {
            return;
        }

        控件.事件_更新总结数据.Add(接收2P存档);
        控件.事件_更新单局统计.Add(接收2P单局统计);
    }

    public void 接收2P存档(联机玩家控件.联机总结数据包 收到的存档) => Keep(ref 联机存档_2P, ref isSummaryDue, 收到的存档);

    public void 接收2P单局统计(联机玩家控件.单局统计数据包 收到的单局统计) =>
        Keep(ref 单局统计数据_2P, ref areStatisticsDue, 收到的单局统计);

    public 联机玩家控件.联机总结数据包 获取2P存档() => 联机存档_2P;

    public 联机玩家控件.单局统计数据包 获取2P单局统计() => 单局统计数据_2P;

    protected override void OnStart()
    {
        Steam联机管理器.事件_玩家控件创建.Add(接收玩家创建事件);
        Scenes.Loaded.Add(ForgetAnswer);
    }

    // An answer is to the map that asked for it. One that comes once the players have left it, as in the battle that
    // follows, would be saved with the host's run set off from the map, and the continued run would skip that battle.
    private void ForgetAnswer(Scene scene) => isSummaryDue = areStatisticsDue = false;

    private void Keep<T>(ref T copy, ref bool isDue, T received)
    {
        if (!isDue || Steam联机管理器.玩家_客户端 is null)
        {
            return;
        }

        (copy, isDue) = (received, false);
        Log.Info("成功接收2p存档");

        // The run and the statistics are one answer, and the save waits for both: one written between them would pair
        // the one with the other as the map before had it, or on the first map with a blank record.
        if (!IsUploadDue)
        {
            Partners.总结.保存单局存档();
        }
    }
}
