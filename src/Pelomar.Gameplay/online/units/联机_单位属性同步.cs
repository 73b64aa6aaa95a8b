namespace Pelomar.Gameplay;

/// <summary>Carries what the host decides about a unit to the client: its affixes, its owner and its death.</summary>
public sealed class 联机_单位属性同步 : NetworkComponent
{
    [Synced] public 联机状态 所属玩家 { get; set => Set(ref field, value); }
    [Synced] public bool 是否触发单位放置 { get; set => Set(ref field, value); }
    [Synced] public int 当前巢穴召唤物数量 { get; set => Set(ref field, value); }
    [Synced] public float 当前巢穴召唤进度条 { get; set => Set(ref field, value); }
    [Synced] public float 进度条 { get; set => Set(ref field, value); }
    [Synced] public List<int> 待同步的词条列表 { get; set => Set(ref field, value); } = [];

    public void 添加待同步词条(int 词条id, bool 是否全部继承)
    {
        if (是否全部继承 || !Partners.词缀库.获取词缀数据(词条id).禁止继承)
            待同步的词条列表 = [.. 待同步的词条列表, 词条id];
    }

    public void 放置单位初始化(联机状态 值) => (所属玩家, 是否触发单位放置) = (值, true);

    [Command]
    public void 联机_死亡_cmd() => Network.Call(联机_死亡_rpc);

    [RemoteCall]
    private void 联机_死亡_rpc()
    {
        if (Coop.IsClient)
            Get<模块_死亡>()?.死亡实现();
    }
}
