namespace Pelomar.Gameplay;

/// <summary>The battle-preparation panel: starts the level once a unit is carried, and offers endless mode.</summary>
public sealed class 战斗准备背包 : Component
{
    private const string FinalArea = "泉谷";

    public readonly CallbackList<bool> 事件_客户端接收无尽 = new();

    [Authored] public SceneObject 未携带提示 = null!;

    /// <summary>Inside an event, confirming only closes the panel.</summary>
    public bool 是否事件;

    [Authored] public 联机_决策选择 决策选择脚本 = null!;
    [Authored] public SceneObject 挑战UI = null!;
    [Authored] public SceneObject 无尽UI = null!;

    public void 是否携带检测()
    {
        if (!Partners.总结.是否携带单位存在(0))
        {
            未携带提示.SetActive(true);
        }
        else if (Coop.IsOnline)
        {
            决策选择脚本.决策选择();
        }
        else if (是否事件)
        {
            事件场景();
        }
        else
        {
            切换战斗场景();
        }
    }

    public void 切换战斗场景()
    {
        if (!是否事件)
        {
            场景函数.切换场景(Partners.总结.目标场景id);
        }
    }

    public void 事件场景() => Owner.SetActive(false);

    public void 是否无尽(bool 是否开启)
    {
        Partners.总结.地图存档.是否开启无尽 = 是否开启;
        Coop.BroadcastAsHost(常数类.联机广播Key_无尽开启, 是否开启 ? 1 : 0);
    }

    public void 联机_开启无尽同步(string key, int 值)
    {
        if (!Coop.IsClient || key != 常数类.联机广播Key_无尽开启 || 值 is not (0 or 1))
        {
            return;
        }

        是否无尽(值 == 1);
        事件_客户端接收无尽.Raise(值 == 1);
    }

    public void 最终Boss关卡检测()
    {
        if (Partners.总结.地图存档.当前场景名 != FinalArea)
        {
            return;
        }

        挑战UI.SetActive(false);
        无尽UI.SetActive(true);
    }

    protected override void OnStart()
    {
        Steam联机管理器.ListenToNumbers(联机_开启无尽同步);
        决策选择脚本.事件_决策选择时.Add(ShareSquad);
        最终Boss关卡检测();
    }

    // The host holds each player in the battle to the squad that it sets out with, which the run that a player sent on
    // reaching the map does not yet hold; the squad is fixed once the vote is cast, and reaches the host before it.
    private void ShareSquad() => Steam联机管理器.玩家_本地?.上传玩家总结数据();

    // The hint answers a start without a unit; once the squad has one it no longer holds.
    protected override void OnLateFrame()
    {
        if (未携带提示.IsActive && Partners.总结.是否携带单位存在(0))
        {
            未携带提示.SetActive(false);
        }
    }
}
