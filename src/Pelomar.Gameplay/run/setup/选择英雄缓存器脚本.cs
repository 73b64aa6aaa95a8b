using static Pelomar.Gameplay.函数库.常数类;

namespace Pelomar.Gameplay;

/// <summary>Collects what the player chooses before a run, and writes the run's opening state.</summary>
public sealed class 选择英雄缓存器脚本 : Component
{
    /// <summary>The talent that every run gets.</summary>
    public const int CommonTalent = 10000;

    public readonly CallbackList<bool> 事件_客户端接收每周突变 = new();
    public readonly CallbackList<bool> 事件_客户端接收突变自选 = new();

    public int 当前英雄;
    public bool 是否开启突变;
    public bool 是否开启突变自选;
    public 突变模式数据模版? 突变自选数据;
    public 角色天赋数据模板? 当前选择的天赋;

    // In co-op both play the week's mode as the host last told it, though its own week may have turned since.
    private int? toldWeeklyMode;

    private static 总结脚本 总结 => Partners.总结;

    private static 数据库_角色天赋 天赋数据库 => Partners.Get<数据库_角色天赋>();

    private static 数据库_突变模式? 突变模式数据库 => Partners.Find<数据库_突变模式>();

    public void 当前选择的英雄(int 英雄id)
    {
        当前英雄 = 总结.当前所选英雄id = 总结.单局统计数据.使用角色 = 英雄id;
        (总结.当前拥有炮台, 总结.历史获得炮台) = ([], []);
        if (Coop.IsOnline && Steam联机管理器.玩家_本地 is { } player)
        {
            Network.Call(player.待选英雄, 英雄id);
        }
    }

    public void 选择天赋(int id) => 总结.单局统计数据.角色初始天赋 = 当前选择的天赋 = 天赋数据库.查询角色天赋(id);

    public void 开启突变模式(bool 开关)
    {
        是否开启突变 = 开关;
        Coop.BroadcastAsHost(联机广播Key_每周突变开启, 开关 ? 1 : 0);
        TellTheWeek();
    }

    public void 开启突变自选模式(bool 开关)
    {
        是否开启突变自选 = 开关;
        Coop.BroadcastAsHost(联机广播Key_突变自选开启, 开关 ? 1 : 0);
    }

    /// <summary>A client plays the host's mode whether it owns it or not.</summary>
    public void 选择突变自选(突变模式数据模版 数据)
    {
        if (Coop.IsClient || 数据.是否解锁检测())
        {
            突变自选数据 = 数据;
        }
    }

    public void 联机_开启每周突变同步(string key, int 值)
    {
        if (key == 联机广播Key_每周突变开启)
        {
            FollowSwitch(值, 开启突变模式, 事件_客户端接收每周突变);
        }
    }

    public void 联机_开启突变自选同步(string key, int 值)
    {
        if (key == 联机广播Key_突变自选开启)
        {
            FollowSwitch(值, 开启突变自选模式, 事件_客户端接收突变自选);
        }
    }

    public void 联机_每周突变数据同步(string key, int 值)
    {
        if (Coop.IsClient && key == 联机广播Key_每周突变数据)
        {
            toldWeeklyMode = 值;
        }
    }

    public void 联机_突变自选数据同步(string key, int 值)
    {
        if (Coop.IsClient && key == 联机广播Key_突变自选数据 && 突变模式数据库?.查询突变模式(值) is { } mode)
        {
            选择突变自选(mode);
        }
    }

    /// <summary>Starts the run. In co-op each player does this to a run state of their own.</summary>
    public void 进入游戏实现()
    {
        var run = 总结.单局统计数据;
        run.通关时间 = 0f;
        Partners.英雄库.英雄列表[当前英雄].角色数据.固定单位奖励.ForEach(总结.获得炮台);
        if (run.角色初始天赋 is { } chosen)
        {
            总结.获得初始天赋(chosen);
        }

        if (天赋数据库.查询角色天赋(CommonTalent) is { } common)
        {
            总结.获得天赋(common);
        }

        ApplyDifficulty(run.当前难度);
        ApplyMutations(run);
    }

    protected override void OnStart()
    {
        Partners.Find<突变自选管理器>()?.事件_选中突变自选.Add(选择突变自选);
        当前选择的英雄(0);
        Steam联机管理器.ListenToNumbers(联机_开启每周突变同步);
        Steam联机管理器.ListenToNumbers(联机_每周突变数据同步);
        Steam联机管理器.ListenToNumbers(联机_开启突变自选同步);
        Steam联机管理器.ListenToNumbers(联机_突变自选数据同步);
        TellTheWeek();
    }

    // Told again with the switch, in case the week has turned since.
    private void TellTheWeek()
    {
        if (Coop.IsHost)
        {
            toldWeeklyMode = 突变模式数据库?.获取本期突变模式()?.id ?? 0;
            Coop.BroadcastAsHost(联机广播Key_每周突变数据, toldWeeklyMode.Value);
        }
    }

    private static void FollowSwitch(int value, Action<bool> set, CallbackList<bool> received)
    {
        if (!Coop.IsClient || value is not (0 or 1))
        {
            return;
        }

        set(value == 1);
        received.Raise(value == 1);
    }

    // The difficulty texts repeat these numbers.
    private static void ApplyDifficulty(int difficulty)
    {
        var bonuses = Partners.全局加成;
        if (difficulty >= 7)
        {
            总结.当前动力炉等级--;
        }

        if (difficulty >= 9)
        {
            bonuses.商店价格倍率加成 += 0.15f;
            bonuses.全局额外战利品加成 += 0.1f;
        }

        if (difficulty >= 10)
        {
            总结.当前基地血量 -= 2000f;
        }

        if (difficulty >= 11)
        {
            bonuses.全局额外战利品加成 += 0.1f;
            bonuses.工匠价格倍率加成 += 0.15f;
        }
    }

    private void ApplyMutations(单局统计数据类 run)
    {
        if (是否开启突变)
        {
            run.是否突变模式 = true;
            总结.获得突变因子(toldWeeklyMode is { } id ? 突变模式数据库?.查询突变模式(id) : 突变模式数据库?.获取本期突变模式());
        }

        if (是否开启突变自选)
        {
            run.是否突变自选 = true;
            if (突变自选数据 is not null)
            {
                总结.获得突变因子(突变自选数据);
            }
        }
    }
}
