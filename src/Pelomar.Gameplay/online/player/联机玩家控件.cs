using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Gameplay;

/// <summary>One player's voice in the session: what they publish and ask, and what the host tells both.</summary>
public sealed partial class 联机玩家控件 : NetworkComponent
{
    /// <summary>The kind of a player's pending vote.</summary>
    public enum 决策枚举 { 未决策, 已决策_int, 已决策_vector3, 已决策_string }

    public readonly CallbackList<联机总结数据包> 事件_更新总结数据 = new();
    public readonly CallbackList<单局统计数据包> 事件_更新单局统计 = new();
    public readonly CallbackList<int> 事件_更新待选择英雄id = new();

    // The order of these is their order on the wire.
    [Synced(nameof(更新_总结数据))] public 联机总结数据包 总结数据_联机 { get; set => Set(ref field, value); } = new();
    [Synced(nameof(更新_单局数据统计))] public 单局统计数据包 单据统计数据_联机 { get; set => Set(ref field, value); } = new();
    [Synced] public bool 是否准备 { get; set => Set(ref field, value); }
    [Synced(nameof(更新_待选择英雄id))] public int 待选择_英雄id { get; set => Set(ref field, value); }
    [Synced] public int 待选择_天赋id { get; set => Set(ref field, value); }
    [Synced] public float 当前动力 { get; set => Set(ref field, value); }
    [Synced] public int 金币奖励 { get; set => Set(ref field, value); }
    [Synced] public 决策枚举 决策状态 { get; set => Set(ref field, value); }
    [Synced] public int 决策参数_int { get; set => Set(ref field, value); }
    [Synced] public Vector2 决策参数_vector3 { get; set => Set(ref field, value); }
    [Synced] public string 决策参数_string { get; set => Set(ref field, value); } = "";

    /// <summary>Whose control this is. Only its owner can send it commands, so it is also their sender.</summary>
    public 联机状态 Side => Connection is { IsHost: false } ? 联机状态.客户端 : 联机状态.主机端;

    /// <summary>Whether this player has loaded the session's scene. Only the host knows it of both.</summary>
    public bool IsInScene => Connection is { IsReady: true };

    [Command]
    public void 玩家准备()
    {
        if (MayReady())
        {
            是否准备 = true;
        }
    }

    // Once both are ready each side counts down to the run on its own, and a ready taken back meanwhile would let the
    // host's countdown lead into the run a player who has not begun it.
    [Command]
    public void 玩家准备(bool 值)
    {
        if (MayReady() && PeerChecks.Accept(值 || !是否准备, "a ready taken back"))
        {
            是否准备 = 值;
        }
    }

    [Command]
    public void 待选英雄(int 值)
    {
        if (PeerChecks.Accept(PeerChecks.IsHero(值), "an unknown hero"))
        {
            待选择_英雄id = 值;
        }
    }

    // The records start out blank and stay so until their first upload: announcing them here as changes would make
    // the host save blanks over the client's stored run.
    protected override void OnSpawned()
    {
        if (Side == 联机状态.主机端)
        {
            玩家_主机 = this;
        }
        else
        {
            玩家_客户端 = this;
        }

        var run = Partners.Find<总结脚本>();
        run?.联机初始化();
        if (Network.IsHost)
        {
            Scenes.Loaded.Add(HoldRun);
        }

        if (IsOwned)
        {
            玩家_本地 = this;
            Scenes.Loaded.Add(CountScene);
            run?.创建聊天控制台();
            if (Network.IsHost)
            {
                Partners.Find<事件管理器_系统>()?.事件_场景切换.Add(重置决策);
            }
            else
            {
                // A client's vote that crossed a scene change on its way is refused by the host, and no record of it
                // comes back to clear it.
                Partners.Find<事件管理器_系统>()?.事件_场景切换.Add(手动重置决策);
            }
        }

        触发_玩家控件创建(this);
    }

    // A player readies on the hero select screen that it has loaded, and the host waits there for it; a ready from
    // anywhere else would let the countdown lead into the run a player who never chose.
    private bool MayReady() => PeerChecks.Accept(IsInScene && PeerChecks.IsAtHeroSelect, "a ready away from hero select");

    private void 更新_总结数据(联机总结数据包 新值) => 事件_更新总结数据.Raise(新值);

    private void 更新_单局数据统计(单局统计数据包 新值)
    {
        Log.Info($"更新单局数据统计{新值.使用角色}");
        事件_更新单局统计.Raise(新值);
    }

    private void 更新_待选择英雄id(int 新值) => 事件_更新待选择英雄id.Raise(新值);
}
