namespace Pelomar.Gameplay;

/// <summary>A boss's anger timer. When it runs out the boss rushes the base car and hits ever harder.</summary>
public sealed class 模块_BOSS生命和狂暴 : UnitComponent
{
    public const string AngryFlag = "是否生气";

    /// <summary>Seconds after which the timer runs even if nobody has hit the boss.</summary>
    private const float Patience = 30f;

    private const float GrowthInterval = 5f;

    public float BOSS生气时间 = 60f;
    public Image? BOSS狂暴条;
    public Animator? BOSS血条UI;

    /// <summary>Without it, the boss's anger has no effect.</summary>
    public SceneObject? BOSS生气警告;

    // Shown together at half time.
    public SceneObject? BOSS即将生气警告;
    public SceneObject? 即将生气箭头;

    public float BOSS当前血量;
    public float 记录BOSS生气时间;
    public bool 是否触发累积生气;
    public bool 是否已生气提示;
    public bool 是否已生气;

    protected override void OnStart()
    {
        记录BOSS生气时间 = BOSS生气时间;
        After(Patience, 自动开始狂暴);
    }

    protected override void OnFrame()
    {
        血条显示();
        生气逻辑();
        狂暴条显示();
    }

    private void 受到伤害(伤害数据包 hit) => 是否触发累积生气 = true;

    private void 自动开始狂暴() => 是否触发累积生气 = true;

    private void 血条显示() => BOSS当前血量 = 基本属性.当前生命值;

    private void 狂暴条显示() => BOSS狂暴条?.FillAmount = 1f - (BOSS生气时间 / 记录BOSS生气时间);

    private void 生气逻辑()
    {
        // A fallen boss lingers for its fall, and its temper ends with it: its bar warns of nothing more.
        if (BOSS当前血量 <= 0f)
        {
            return;
        }

        if (是否触发累积生气)
        {
            BOSS生气时间 -= Clock.Delta;
        }

        if (BOSS生气时间 <= 记录BOSS生气时间 / 2f && !是否已生气提示)
        {
            Warn();
        }

        if (BOSS生气时间 <= 0f && !是否已生气)
        {
            Enrage();
        }
    }

    private void Warn()
    {
        if (!BOSS即将生气警告.IsAlive || !即将生气箭头.IsAlive)
        {
            return;
        }

        是否已生气提示 = true;
        BOSS即将生气警告.SetActive(true);
        即将生气箭头.SetActive(true);
    }

    private void Enrage()
    {
        是否已生气 = true;
        if (!BOSS生气警告.IsAlive)
        {
            return;
        }

        Partners.摄像机?.Send(消息.相机震动, new Vector2(0.2f, 1.5f));
        词条_100041_直奔基地.SendThroughTheAir(Owner);
        BOSS生气警告.SetActive(true);
        BOSS血条UI?.SetBool(AngryFlag, true);
        Every(GrowthInterval, GrowthInterval, 狂暴加伤);
    }

    private void 狂暴加伤() => 词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 0.1f);
}
