using static Pelomar.Gameplay.FinalBossCues;

namespace Pelomar.Gameplay;

/// <summary>
/// Ties the final boss's animation to the level's waves. It enters after the second wave, staggers at half health and
/// falls at 2; each of those clips has to call back, or the fight stands still.
/// </summary>
public sealed partial class 最终boss状态机 : UnitComponent
{
    // The thresholds that its phase triggers must carry.
    public const float StaggerShare = 0.5f;
    public const float LastHealth = 2f;
    public const float DamagePerThrow = 50_000f;

    private const int AdvancedDifficulty = 15;
    private const int SecondPhaseWave = 5;
    private const int EnrageWave = 7;

    /// <summary>The boss is seen to fall this many seconds before the players have outlasted its rage.</summary>
    private const float LastWords = 5f;

    [Authored] public Animator 本体状态机 = null!;
    public SceneObject? 主触手;
    public List<Animator> 副触手状态机列表 = [];

    /// <summary>What the eye looks towards.</summary>
    [Authored] public SceneObject 眼睛ik = null!;

    public float boss狂暴生存时间 = 45f;
    [Authored] public Label 生存倒计时 = null!;

    // Hidden while the boss cannot be hurt.
    public List<SceneObject> 幽灵对象物体列表 = [];
    public SceneObject? boss血条;

    public SceneObject? 最高仇恨值单位提示;

    public readonly CallbackList 事件_Boss出场 = new();
    public readonly CallbackList 事件_Boss狂暴 = new();
    public readonly CallbackList 事件_Boss死亡 = new();
    public readonly CallbackList 事件_Boss死亡进无尽 = new();

    public bool 是否为进阶难度;
    public bool 是否眼睛跟随;

    private Animator? 主触手状态机;
    private SceneObject? 玩家;

    public 刷怪器 刷怪器 { get; private set; } = null!;

    // A client's copy acts the fight out as the host's does, but the host ends the client's waves, each one once, and
    // says when it throws, staggers and falls: the client's copy knows only its guesses of the hits, and would stagger
    // early or late, and then miss a throw of the host's or fall before the host's boss does.
    private static bool LeadsFight => !Coop.IsClient;

    public void 开始计时() => 刷怪器.开始计时();

    public void 切换下一波次()
    {
        if (LeadsFight)
        {
            刷怪器.下一波次初始化();
        }

        开始计时();
    }

    public void boss出场()
    {
        眼球跟随(true);
        事件_Boss出场.Raise();
        是否boss无敌(false);
        开始计时();
    }

    public void boss从动摇恢复()
    {
        眼球跟随(true);
        JumpTo(SecondPhaseWave);
        是否boss无敌(false);
        攻击属性?.是否被动攻击 = false;
    }

    public void boss死亡_二阶段()
    {
        攻击属性?.是否被动攻击 = true;
        是否boss无敌(true);
        if (是否为进阶难度)
        {
            事件_Boss狂暴.Raise();
            JumpTo(EnrageWave);
            Run(boss狂暴_生存协程());
            return;
        }

        是否无尽检测();
        boss死亡_三阶段();
    }

    public void boss死亡_三阶段()
    {
        刷怪器.游戏胜利();
        刷怪器.延迟结算();
    }

    public void 是否无尽检测() =>
        (Partners.Peek<总结脚本>()?.地图存档.是否开启无尽 == true ? 事件_Boss死亡进无尽 : 事件_Boss死亡).Raise();

    public void 进入无尽关卡() => Partners.Get<场景切换按钮>().切换场景(SceneIds.Endless);

    /// <summary>Sets a trigger of the body once the current wave is dead.</summary>
    public IEnumerator<Wait> 下一波次检测协程(string 状态机参数名)
    {
        do
        {
            yield return Wait.Seconds(0.5f);
        }
        while (刷怪器.是否波次怪物存活());

        本体状态机.SetTrigger(状态机参数名);
    }

    public void 开启_最高仇恨锁定提示() => 最高仇恨值单位提示?.SetActive(true);

    public void 关闭_最高仇恨锁定提示() => 最高仇恨值单位提示?.SetActive(false);

    protected override void OnStart()
    {
        是否为进阶难度 = Partners.Peek<总结脚本>()?.单局统计数据.当前难度 >= AdvancedDifficulty;
        本体状态机.SetBool(是否进阶难度, 是否为进阶难度);
        刷怪器 = Partners.刷怪器;
        刷怪器.波次结束广播.Add(波次结束);
        Steam联机管理器.事件_联机消息广播_int.Add(联机_主机决定);
        主触手状态机 = 主触手?.Get<Animator>();
        随机位置生成花();
        Every(花朵生成间隔, 花朵生成间隔, 随机生成花协程);
        是否启用生成花朵 = true;
        攻击属性?.是否被动攻击 = true;
        开始计时();
        事件_Boss出场.Add(开启_最高仇恨锁定提示);
        事件_Boss死亡.Add(关闭_最高仇恨锁定提示);
        事件_Boss狂暴.Add(关闭_最高仇恨锁定提示);
    }

    protected override void OnFrame()
    {
        眼球跟随实现();
        最高仇恨更新();
    }

    private void 波次结束(int 当前波次)
    {
        if (当前波次 is 0 or 2 or 3 or 5)
        {
            开始计时();
        }

        if (当前波次 != 1)
        {
            return;
        }

        本体状态机.SetTrigger(开关_出场);
        CueTentacles(开关_出场);
        foreach (var tentacle in 副触手状态机列表)
        {
            tentacle.Speed *= Chance.Cosmetic.Range(0.8f, 1.2f);
        }
    }

    private void 百分比生命阶段(Vector2 参数)
    {
        if (参数.X == StaggerShare && LeadsFight)
        {
            Coop.BroadcastAsHost(常数类.联机广播Key_最终boss动摇, 1);
            动摇();
        }
    }

    private void 生命阶段(Vector2 参数)
    {
        if (参数.X == LastHealth && LeadsFight)
        {
            Coop.BroadcastAsHost(常数类.联机广播Key_最终boss倒下, 1);
            倒下();
        }
    }

    private void 损失生命阶段(Vector2 参数)
    {
        if (参数.X == DamagePerThrow && LeadsFight)
        {
            投掷发动();
        }
    }

    private void 联机_主机决定(string key, int 值)
    {
        if (!Coop.IsClient)
        {
            return;
        }

        switch (key)
        {
            case 常数类.联机广播Key_最终boss投掷:
                投掷发动();
                break;
            case 常数类.联机广播Key_最终boss动摇:
                动摇();
                break;
            case 常数类.联机广播Key_最终boss倒下:
                倒下();
                break;
        }
    }

    private void 动摇()
    {
        Falter(开关_二阶段, 开关_击破);
        是否启用投掷攻击 = false;
    }

    private void 倒下() => Falter(开关_死亡_普通难度, 开关_退场);

    private void Falter(string body, string tentacles)
    {
        眼球跟随(false);
        是否boss无敌(true);
        本体状态机.SetTrigger(body);
        CueTentacles(tentacles);
    }

    private void CueTentacles(string trigger)
    {
        主触手状态机?.SetTrigger(trigger);
        foreach (var tentacle in 副触手状态机列表)
        {
            tentacle.SetTrigger(trigger);
        }
    }

    private void JumpTo(int wave)
    {
        if (LeadsFight)
        {
            刷怪器.下一波次初始化(wave);
        }

        开始计时();
    }

    private IEnumerator<Wait> boss狂暴_生存协程()
    {
        var 是否触发对话 = false;
        for (var time = boss狂暴生存时间; time > 0f; time -= Clock.Delta)
        {
            生存倒计时.Text = time.ToString("f2", System.Globalization.CultureInfo.InvariantCulture);
            if (time <= LastWords && !是否触发对话)
            {
                是否触发对话 = true;
                是否无尽检测();
            }

            yield return Wait.NextFrame;
        }

        生存倒计时.Enabled = false;
        boss死亡_三阶段();
    }

    private void 是否boss无敌(bool 值)
    {
        基本属性.是否无敌 = 值;
        基本属性.运算无敌();
        foreach (var part in 幽灵对象物体列表)
        {
            part.SetActive(!值);
        }

        boss血条?.SetActive(!值);
    }

    private void 眼球跟随(bool 是否开启)
    {
        玩家 = Partners.玩家;
        是否眼睛跟随 = 是否开启 && 玩家 is not null;
        if (!是否开启)
        {
            眼睛ik.LocalPosition = Vector2.Zero;
        }
    }

    private void 眼球跟随实现()
    {
        if (!是否眼睛跟随 || !玩家.IsAlive)
        {
            return;
        }

        var velocity = Vector2.Zero;
        眼睛ik.Position = Glide(眼睛ik.Position, 玩家.Position + new Vector2(0f, 4f), ref velocity, 0.1f);
    }

    private void 最高仇恨更新()
    {
        if (仇恨?.最大仇恨单位.IfAlive() is { } hated)
        {
            最高仇恨值单位提示?.Position = hated.Position;
        }
    }
}
