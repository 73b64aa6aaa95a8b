namespace Pelomar.Gameplay;

/// <summary>The hero's weapon. Its owner decides when it fires, and every peer makes the volley for itself.</summary>
public sealed partial class 模块_玩家_攻击 : HeroModule
{
    private const int FollowerId = 87;

    // A partner's volleys may come twice as often as its weapon reloads, and as many at once as a poor line holds back
    // and then delivers together, a few at least; more than that, from a faster clock or a doctored game on its side,
    // are refused.
    private const float VolleySlack = 2f;
    private const float VolleysAtOnce = 4f;

    /// <summary>How far the local hero's skill has cooled down; 1 is ready.</summary>
    public static float 角色技能cd百分比_本地 = 1f;

    public 攻击方式枚举 攻击方式;
    public float 蓄力蓄满时间 = 5f;
    public float 散射子弹大小倍率 = 1f;
    [Authored] public SceneObject 炮口位置 = null!;
    [Authored] public SceneObject 枪位置 = null!;

    /// <summary>Replaces the next projectile only.</summary>
    public Template? 替换的子弹;

    public SceneObject? 生成的子弹;

    /// <summary>The projectiles of the volley just fired, in the order they left the muzzle.</summary>
    public IReadOnlyList<SceneObject> 本轮子弹 => volley;

    public bool 能否攻击;

    /// <summary>The attack of a full charge.</summary>
    public float 蓄力提前获取攻击力;

    public float 蓄力时间;
    public bool 是否正在蓄力;

    private readonly 伤害数据包 hit = new();
    private readonly List<SceneObject> volley = [];
    private readonly Allowance partnersVolleys = new(startsFull: true);
    private float partnersTopSpeed;
    private float partnersTopSpeedAt;
    private float partnersVolleyAt;
    private float partnersSilenceFrom;

    // The button let go while the battle stands still: the charge is thrown into the battle, so only once play goes on,
    // and not if the button is down again by then.
    private bool isReleaseHeldBack;

    /// <summary>Fire while held, once for each press, or on release after charging.</summary>
    public enum 攻击方式枚举 { 全自动, 半自动, 蓄力攻击 }

    /// <summary>The aim point.</summary>
    [Synced] public Vector2 目标 { get; set => Set(ref field, value); }

    [Synced] public bool 是否自动攻击 { get; set => Set(ref field, value); }

    public 模块_攻击详细属性? 攻击详细属性 => field ??= Get<模块_攻击详细属性>();

    public void 切换自动攻击(bool 开关)
    {
        if (!IsOwned)
        {
            return;
        }

        是否自动攻击 = 开关;
        if (!开关 && 是否正在蓄力)
        {
            是否蓄力(false);
        }
    }

    /// <summary>Fires a volley on this peer, whatever the countdown; every projectile of it of one kind when given.</summary>
    public void 攻击实现(Template? 子弹 = null)
    {
        volley.Clear();
        for (var i = 0; i <= 攻击属性.额外弹丸数量; i++)
        {
            if ((子弹 ?? 替换的子弹 ?? 攻击属性.子弹) is { } template)
            {
                var projectile = Fire(template);
                projectile.Rotation += 弹丸偏移(i);
                volley.Add(projectile);
            }
        }

        Send(消息.攻击发动);
        蓄力时间 = 0f;
    }

    public float 弹丸偏移(int 当前弹丸序号) => 攻击属性.SpreadAngle(当前弹丸序号);

    /// <summary>Makes something at the muzzle, pointing the way the gun does; a blast comes from its pool.</summary>
    public SceneObject Launch(Template template) => 伤害精灵对象池.生成(template, 炮口位置.Position, 枪位置.Rotation);

    protected override void OnStart()
    {
        if (IsOwned)
        {
            if (Coop.IsClient)
            {
                Owner.Name = 常数类.命名_玩家;
            }

            Actions.攻击.Started.Add(this, () => 按键触发_攻击(isPressed: true));
            Actions.攻击.Cancelled.Add(this, () => 按键触发_攻击(isPressed: false));
        }

        蓄力提前获取攻击力 = 攻击属性.攻击力;
        Partners.战斗事件.事件_玩家自动攻击.Add(切换自动攻击);
        Partners.战斗事件.事件_玩家只打杂.Add(是否只打杂物);
        角色技能cd百分比_本地 = 1f;
        Every(0f, 0.5f, 检索目标);
        T800检测();
    }

    protected override void OnFrame()
    {
        逐帧蓄力计时();
        if (!IsOwned || IsDown)
        {
            return;
        }

        瞄准实现();
        攻击倒计时();
        if (攻击方式 == 攻击方式枚举.蓄力攻击)
        {
            Charge();
        }
        else if (是否自动攻击 || (攻击方式 == 攻击方式枚举.全自动 && Actions.攻击.IsHeld))
        {
            能否攻击判断();
        }
    }

    private void 按键触发_攻击(bool isPressed)
    {
        if (isPressed && 攻击方式 == 攻击方式枚举.半自动)
        {
            能否攻击判断();
        }
        else if (!isPressed && 攻击方式 == 攻击方式枚举.蓄力攻击)
        {
            isReleaseHeldBack = 是否正在蓄力 && 暂停菜单.IsBattleStill;
            if (!isReleaseHeldBack)
            {
                ReleaseCharge();
            }
        }
    }

    /// <summary>
    /// A hero that falls lets go of its charge, which would otherwise be held through its death, and loses what it
    /// had charged: the first shot after it rises starts from nothing, as after any other shot.
    /// </summary>
    private void 死亡触发()
    {
        (蓄力时间, isReleaseHeldBack) = (0f, false);
        if (!是否正在蓄力)
        {
            return;
        }

        if (IsOwned)
        {
            是否蓄力(false);
        }
        else if (Coop.IsHost)
        {
            // As the host's own hero lets go when it falls, whatever its partner still holds.
            Network.Call(是否蓄力_rpc, false);
        }
    }

    private void ReleaseCharge()
    {
        是否蓄力(false);
        能否攻击判断();
    }

    private void Charge()
    {
        if (isReleaseHeldBack && !暂停菜单.IsBattleStill)
        {
            isReleaseHeldBack = false;
            if (!Actions.攻击.IsHeld)
            {
                ReleaseCharge();
                return;
            }
        }

        if (是否自动攻击 && 蓄力时间 >= 蓄力蓄满时间)
        {
            ReleaseCharge();
        }
        else if (是否自动攻击 || Actions.攻击.IsHeld)
        {
            是否蓄力(true);
        }
    }

    private void 是否蓄力(bool 值)
    {
        if (值 != 是否正在蓄力 || !值)
        {
            Network.Call(是否蓄力_cmd, 值);
        }
    }

    private void 逐帧蓄力计时()
    {
        if (是否正在蓄力)
        {
            蓄力时间 = MathF.Min(蓄力时间 + Clock.Delta, 蓄力蓄满时间);
        }

        if (攻击方式 != 攻击方式枚举.蓄力攻击)
        {
            return;
        }

        攻击属性.攻击力 = 蓄力提前获取攻击力 * 蓄力时间 / 蓄力蓄满时间;
        攻击属性.全部运算();
    }

    private void 攻击倒计时()
    {
        能否攻击 = false;
        if (!建造系统.是否放置基地车 || 是否光标位于UI界面)
        {
            return;
        }

        if (攻击属性.当前攻击前置时间 > 0f)
        {
            攻击属性.当前攻击前置时间 -= Clock.Delta;
        }
        else
        {
            攻击属性.当前攻击倒计时 -= Clock.Delta;
        }

        能否攻击 = 攻击属性.当前是否能攻击;
    }

    private void 能否攻击判断()
    {
        能否攻击 = 是否可操作() && !攻击属性.是否被动攻击;
        if (!能否攻击 || 攻击属性.当前攻击倒计时 > 0f)
        {
            return;
        }

        // What the countdown ran past zero within this frame starts the next one that much further on, so that volleys
        // keep their period at any frame rate. Only this frame's part counts: the countdown runs on while the gun is idle.
        var overrun = MathF.Min(-攻击属性.当前攻击倒计时, Clock.Delta);
        攻击属性.当前攻击前置时间 = 攻击属性.攻击前置时间;
        攻击属性.运算攻击倒计时();
        攻击属性.当前攻击倒计时 -= overrun;
        能否攻击 = false;
        Network.Call(攻击实现_cmd);
    }

    private SceneObject Fire(Template template)
    {
        FillHit();
        伤害精灵对象池.生成伤害精灵(template, 炮口位置.Position, 枪位置.Rotation, out var projectile, out var pool);
        pool?.开启对象池(true);
        (生成的子弹, 替换的子弹) = (projectile, null);
        projectile.Send(消息.伤害数据传递, hit);
        if (散射子弹大小倍率 != 1f)
        {
            projectile.LocalScale = new Vector2(散射子弹大小倍率);
        }

        return projectile;
    }

    private void FillHit()
    {
        攻击属性.Describe(hit, 基本属性);
        hit.攻击坐标 = 目标;
        hit.是否产生仇恨 = 攻击属性.是否产生仇恨;
        攻击详细属性?.Arm(hit, 攻击属性.当前造成状态);

        // A hero's critical hit is settled here, not when it lands.
        if (hit.是否暴击)
        {
            hit.攻击伤害 *= hit.暴击倍率 + 1f;
        }

        hit.暴击倍率 = 0f;
    }

    /// <summary>The follower that carries this weapon starts with its hero's auto-fire setting.</summary>
    private void T800检测()
    {
        if (基本属性.ID != FollowerId)
        {
            return;
        }

        var side = Coop.IsOnline ? 联机状态.主机端 : 基本属性.所属玩家;
        var hero = 世界事件系统.场上所有单位.Find(unit => unit.HasRole(单位定位枚举.玩家) && unit.所属玩家 == side);
        if (hero?.Get<模块_玩家_攻击>() is { } weapon)
        {
            是否自动攻击 = weapon.是否自动攻击;
        }
    }

    /// <summary>Makes sure that the message always finds a receiver.</summary>
    private void 攻击发动()
    {
    }

    /// <remarks>
    /// A hero whose stance holds its fire, as the muscle rat's workout does, fires no volley of a partner's either; an
    /// honest volley may cross the stance's start, so one refused here is not noted as a doctored message.
    /// </remarks>
    [Command]
    public void 攻击实现_cmd()
    {
        if (IsOwned || (MayPartnerAct() && Get<StanceSkill>() is not { HoldsFire: true }
                && PeerChecks.Accept(TakesPartnersVolley(), "a volley before a reload")))
        {
            Network.Call(攻击实现_rpc);
        }
    }

    [RemoteCall]
    private void 攻击实现_rpc() => 攻击实现();

    /// <summary>
    /// A weapon that speeds up with its shots and cools down again, as the bunny's, is measured at the fastest it has
    /// been lately: the partner's copy slows down a few shots earlier or later than the host's, and fires meanwhile.
    /// "Lately" is counted to when the volleys that come now may have been fired: a poor line that falls silent and
    /// then delivers what it held back brings volleys fired as early as the silence began.
    /// </summary>
    private bool TakesPartnersVolley()
    {
        var now = Clock.RealTime;
        if (now > partnersVolleyAt)
        {
            (partnersSilenceFrom, partnersVolleyAt) = (partnersVolleyAt, now);
        }

        var speed = 攻击属性.当前攻击速度;
        var firedFrom = MathF.Max(partnersSilenceFrom, now - Allowance.HeldBack);
        if (speed >= partnersTopSpeed || firedFrom - partnersTopSpeedAt > Allowance.HeldBack)
        {
            (partnersTopSpeed, partnersTopSpeedAt) = (speed, now);
        }

        var perSecond = partnersTopSpeed;
        return partnersVolleys.TryTake(1f, perSecond * VolleySlack, Allowance.StoreFor(perSecond, VolleysAtOnce));
    }

    /// <remarks>
    /// A partner's hero that is down, or not yet in the level, begins no charge; letting go is always taken. An honest
    /// partner's charge may cross its hero's fall, so one refused here is not noted as a doctored message.
    /// </remarks>
    [Command]
    private void 是否蓄力_cmd(bool 值)
    {
        if (!值 || IsOwned || MayPartnerAct())
        {
            Network.Call(是否蓄力_rpc, 值);
        }
    }

    [RemoteCall]
    private void 是否蓄力_rpc(bool 值) => 是否正在蓄力 = 值;
}
