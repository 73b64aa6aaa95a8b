using static Pelomar.Gameplay.攻击波次数据模板;

namespace Pelomar.Gameplay;

/// <summary>Runs one level, from the placing of the base car through its waves to the next scene.</summary>
[LivesOn(常数类.命名_世界)]
public sealed partial class 刷怪器 : Component
{
    /// <summary>Where the level stands.</summary>
    public enum 关卡状态枚举 { 放置等待, 等待, 正在出怪, 战斗, 结束, 无 }

    private const int EndlessDifficulty = 15;

    // The steps in which the host tells the share of the wave that is beaten.
    private const int ShareSteps = 1000;

    [Authored] public 攻击波次数据模板 数据 = null!;
    public List<SceneObject> 出怪口 = [];
    public List<SceneObject> boss出怪口 = [];

    /// <summary>The route display made at each ordinary gate.</summary>
    public Template? 路径显示预制体;

    /// <summary>Seconds from the talent pick to leaving the level.</summary>
    public float 结算延迟 = 10f;

    public readonly CallbackList<int> 波次开始广播 = new();
    public readonly CallbackList boss波次开始广播 = new();
    public readonly CallbackList<int> 波次结束广播 = new();
    public readonly CallbackList<int> 波次等待开始广播 = new();

    public 关卡状态枚举 关卡状态;
    public bool 是否boss关无限时间;

    /// <summary>The number of waves.</summary>
    public int 波次 = 1;

    public int 当前波次;
    public int 当前组次;
    public bool 是否计时;

    /// <summary>Seconds left of the wait before a wave, of a group's delay or of the fight's limit.</summary>
    public float 倒计时;

    public float 结算剩余延迟;

    // The enemies that the current wave brings out, with those that the run's difficulty adds to it.
    private int expectedEnemies = 1;

    // The share beaten in steps: on the host as it last told it, on a client as it was last told.
    private int toldShare;

    private 波次数据数据包 Wave => 数据.波次数据[当前波次];

    /// <summary>
    /// The share of the current wave that is beaten. A client shows the host's figure: it has no list of the wave's
    /// enemies, so a count of its own would take a brood of the wave's kind, or a straggler from the wave before, for
    /// the wave's, and would miss one won over, which it never sees fall.
    /// </summary>
    public float ShareBeaten => Coop.IsClient ? (float)toldShare / ShareSteps : CountShareBeaten();

    /// <summary>
    /// What the countdown ran past zero in this frame, which comes off the next one: restarted whole, each wait, delay
    /// and limit gave the rest of its last frame away, so a slow frame rate or triple speed brought the enemies later.
    /// </summary>
    private float Overrun => 是否计时 ? Math.Clamp(-倒计时, 0f, Clock.Delta) : 0f;

    protected override void OnStart()
    {
        初始化();
        波次 = 数据.波次数据.Count;
        是否boss关无限时间 = 数据.boss关无限时间;
        foreach (var gate in 出怪口)
        {
            路径显示预制体?.Create(gate.Position);
        }

        波次等待开始广播.Add(开启路径显示);
        波次开始广播.Add(关闭路径显示);
        波次结束广播.Add(联机_波次同步_主机端);
        战斗事件?.事件_基地车生成.Add(重置并开始计时);
        if (Coop.IsClient)
        {
            Steam联机管理器.事件_联机消息广播_int.Add(TakeShareBeaten);
        }
    }

    protected override void OnFrame()
    {
        波次状态处理();
        TellShareBeaten();
    }

    public void 波次状态处理()
    {
        switch (关卡状态)
        {
            case 关卡状态枚举.等待:
                AwaitWave();
                break;
            case 关卡状态枚举.正在出怪:
                StartGroups();
                break;
            case 关卡状态枚举.战斗 when !Coop.IsClient:
                JudgeFight();
                break;
            case 关卡状态枚举.结束:
                游戏胜利();
                关卡状态 = 关卡状态枚举.无;
                break;
        }
    }

    public void 计时()
    {
        if (是否计时)
        {
            倒计时 -= Clock.Delta;
        }
    }

    public void 开始计时() => 是否计时 = true;

    public void 重置并开始计时(SceneObject 基地车) => 重置并开始计时();

    public void 重置并开始计时()
    {
        当前波次 = 0;
        倒计时 = Wave.等待时间;
        是否计时 = true;
        BeginWait();
    }

    /// <summary>Ends the current wave. The countdown is left as it is and becomes the wait for the next.</summary>
    public void 下一波次初始化()
    {
        HoldIfPassive();
        波次结束广播.Raise(当前波次);
        当前波次记录(++当前波次);
        ForgetEnemies();
        if (当前波次 >= 波次)
        {
            关卡状态 = 关卡状态枚举.结束;
        }
        else
        {
            BeginWait();
        }
    }

    /// <summary>Jumps to a wave, ending every wave on the way; a jump back replays that wave.</summary>
    public void 下一波次初始化(int 跳转波次)
    {
        var target = Math.Clamp(跳转波次, 0, 数据.波次数据.Count);
        for (var skipped = 当前波次; skipped < target; skipped++)
        {
            波次结束广播.Raise(skipped);
        }

        当前波次 = target;
        当前波次记录(target);
        if (当前波次 >= 波次)
        {
            关卡状态 = 关卡状态枚举.结束;
            return;
        }

        倒计时 = Wave.等待时间;
        ForgetEnemies();
        BeginWait();
        HoldIfPassive();
    }

    /// <summary>Notes the wave in the map save, and earns the endless level's achievements.</summary>
    public void 当前波次记录(int 波次)
    {
        if (Partners.Find<总结脚本>() is not { } run)
        {
            return;
        }

        run.地图存档.当前波次 = 波次;
        if (!run.地图存档.是否开启无尽 || Scenes.ActiveIndex != SceneIds.Endless || run.单局统计数据.当前难度 < EndlessDifficulty)
        {
            return;
        }

        run.地图存档.是否位于无尽 = true;
        SteamWorks函数.解锁成就("无尽旅途");
        if (波次 >= 6)
        {
            SteamWorks函数.解锁成就(波次 >= 16 ? "怎么还没来" : 波次 >= 11 ? "等待救援中" : "等待救援");
        }
    }

    public void 开启路径显示(int 波次) => 路径显示.开关路径显示(true, 数据.波次数据[波次].是否含有飞行敌人);

    public void 关闭路径显示(int 波次) => 路径显示.开关路径显示(false);

    public void 联机_波次同步_主机端(int 波次)
    {
        if (!Coop.IsHost || Steam联机管理器.玩家_主机 is not { } host)
        {
            return;
        }

        联机_单位属性同步.SettleBaseCar();
        Network.Call(host.切换攻击波次, 波次 + 1);
    }

    // A harder run adds groups to a wave, and their enemies are as much a part of it as the rest.
    private float CountShareBeaten()
    {
        var beaten = 0;
        foreach (var enemy in 波次存活怪物)
        {
            beaten += StillFightsForItsWave(enemy) ? 0 : 1;
        }

        return (float)beaten / Math.Max(expectedEnemies, 波次存活怪物.Count);
    }

    private void TellShareBeaten()
    {
        if (!Coop.IsHost)
        {
            return;
        }

        var share = (int)(CountShareBeaten() * ShareSteps);
        if (share != toldShare)
        {
            toldShare = share;
            Coop.BroadcastAsHost(常数类.联机广播Key_波次进度, share);
        }
    }

    private void TakeShareBeaten(string key, int share)
    {
        if (key == 常数类.联机广播Key_波次进度)
        {
            toldShare = Math.Clamp(share, 0, ShareSteps);
        }
    }

    private void BeginWait()
    {
        关卡状态 = 关卡状态枚举.等待;
        波次等待开始广播.Raise(当前波次);
    }

    private void HoldIfPassive() => 是否计时 &= !数据.是否被动刷怪;

    private void AwaitWave()
    {
        计时();
        if (倒计时 > 0f)
        {
            return;
        }

        var wave = Wave;
        当前组次 = 0;
        expectedEnemies = GroupsOf(当前波次).Sum(group => group.单位.Count * group.数量);
        倒计时 = (wave.组次数据.FirstOrDefault()?.出现延迟 ?? 0f) - Overrun;
        关卡状态 = 关卡状态枚举.正在出怪;
        波次开始广播.Raise(当前波次);
        if (wave.是否为boss波)
        {
            boss波次开始广播.Raise();
        }
    }

    private void StartGroups()
    {
        var groups = Wave.组次数据;
        if (当前组次 >= groups.Count)
        {
            倒计时 = Wave.上限时间;
            关卡状态 = 关卡状态枚举.战斗;
            return;
        }

        计时();
        if (倒计时 > 0f)
        {
            return;
        }

        Run(协程_刷怪(groups[当前组次]));
        难度刷怪检测(数据.额外难度波次列表);
        if (++当前组次 < groups.Count)
        {
            倒计时 = groups[当前组次].出现延迟 - Overrun;
        }
    }

    private void JudgeFight()
    {
        var isBossWave = Wave.是否为boss波;
        if (!(isBossWave && 是否boss关无限时间))
        {
            计时();
        }

        if (倒计时 > 0f && isBossWave && !存活单位检测(存活boss))
        {
            下一波次初始化();
        }
        else if (倒计时 <= 0f || !是否波次怪物存活())
        {
            if (当前波次 + 1 < 数据.波次数据.Count)
            {
                倒计时 = 数据.波次数据[当前波次 + 1].等待时间 - Overrun;
            }

            下一波次初始化();
        }
    }
}
