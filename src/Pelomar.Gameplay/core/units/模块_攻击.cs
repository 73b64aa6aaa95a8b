namespace Pelomar.Gameplay;

/// <summary>Makes a unit fight on its own: finds a target, turns the barrel, winds up and fires volleys.</summary>
public sealed class 模块_攻击 : UnitComponent
{
    /// <summary>Objects with any of these roles are never targeted. Copies of a kind may share the list: replace it.</summary>
    public List<单位定位枚举> 排除的单位定位 = [];

    /// <summary>Objects with any of these roles are targeted only when nothing else is in range; shared likewise.</summary>
    public List<单位定位枚举> 消极的单位定位 = [];

    public float 子弹长度倍率 = 1f;
    public SceneObject? 炮筒位置;
    public SceneObject? 炮口位置;

    public bool 能否攻击
    {
        get;
        set
        {
            field = value;
            settled = false;
        }
    }

    /// <summary>Replaces the next projectile only.</summary>
    public Template? 替换的子弹;

    /// <summary>The projectile fired last.</summary>
    public SceneObject? 生成的子弹;

    public readonly 伤害数据包 sjb = new();
    public readonly List<SceneObject> 敌方 = [];
    public readonly List<SceneObject> 消极敌方 = [];
    public readonly CallbackList<SceneObject> 事件_子弹生成 = new();

    // Searches never nest, so all units share one list.
    private static readonly List<SceneObject> Hostiles = [];

    private 阵营数据库? factions;

    // Volleys that have fired, kept for the next ones: a unit fires every second or so for the whole battle. Made at
    // the first, so that a unit that never fires keeps none.
    private Stack<Volley>? spareVolleys;

    // Without a target, and with the wind-up held or the countdown run out, a frame changes nothing; so the frames
    // are skipped, without visiting the weapon, until the target, a countdown or the aiming flag is set again.
    private bool settled;

    // What was left of the frame when the shot countdown ran out in it. The next countdown starts that much further
    // on, so that volleys keep their period at any frame rate instead of waiting for the frame after each one is due.
    private float overrun;

    // The volley's projectile while its shot is announced. A skill that answers with shots of its own, as the
    // eight-way fan does, leaves this one the projectile fired last, so that every later answer looks at it too.
    private SceneObject? announced;

    // A volley was fired in the last frame. Firing takes the leave to aim until the next decision, but the wind-up
    // runs on from the volley while the target stays: held for that one frame, every period would grow by a frame.
    private bool justFired;

    // How often the copy of the projectile fired last had been woken from its pool when it was fired.
    private int heldWakings;

    /// <summary>The list that the last search chose from.</summary>
    public List<SceneObject> 可攻击列表 => 敌方.Count > 0 ? 敌方 : 消极敌方;

    /// <summary>
    /// The core of the projectile fired last, through which affixes change that one shot, while it is still that shot:
    /// once it has ended, a pooled copy may be flying for another unit.
    /// </summary>
    public 模块_伤害精灵? LastShot => 生成的子弹.IfAlive() is { IsPooled: false } shot && WakingsOf(shot) == heldWakings
        ? shot.Get<模块_伤害精灵>()
        : null;

    private 模块_攻击属性 Weapon => field ??= Require<模块_攻击属性>();

    private SceneObject? Target => Weapon.攻击目标.IfAlive();

    public void 检索目标()
    {
        CollectCandidates();
        Weapon.攻击目标 = 仇恨?.运算最大仇恨目标() is { } leader && 敌方.Contains(leader) ? leader : Nearest();

        // Shots follow the hit's target only while it lives, so one that has gone is let go of rather than held, with
        // all that it holds, until the next volley: in a big battle targets die all the time, and those held lived
        // through the next collection.
        if (sjb.攻击目标 is { IsAlive: false })
        {
            sjb.攻击目标 = null;
        }
    }

    /// <summary>The countdown runs only after the wind-up, and the wind-up only while there is a target.</summary>
    public void 攻击倒计时() => CountDown(Weapon, Target, Clock.Delta);

    public void 炮塔旋转() => Aim(Target);

    public void 能否攻击判断() => Judge(Weapon, Target);

    /// <summary>Starts a volley whatever the target and the countdowns.</summary>
    public void 触发一次攻击() => Run(攻击延迟协程(Weapon.攻击延迟));

    /// <summary>Waits, then fires every projectile of one volley.</summary>
    public IEnumerator<Wait> 攻击延迟协程(float 延迟) =>
        (spareVolleys is not null && spareVolleys.TryPop(out var volley) ? volley : new Volley(this)).Delayed(延迟);

    private void FireVolley()
    {
        // A shot's reaction may remove the unit, which then fires no more of the volley.
        for (var i = 0; i <= Weapon.额外弹丸数量 && this.IsAlive; i++)
        {
            if (攻击() is not { } projectile)
            {
                continue;
            }

            projectile.Rotation += 弹丸偏移(i);
            if (子弹长度倍率 > 1f)
            {
                projectile.LocalScale *= new Vector2(子弹长度倍率, 1f);
            }

            var outer = announced;
            announced = Hold(projectile);
            Send(消息.攻击发动);
            announced = outer;
        }
    }

    public float 弹丸偏移(int 当前弹丸序号) => Weapon.SpreadAngle(当前弹丸序号);

    /// <summary>Fires one projectile and returns it; without a projectile or a muzzle it fires nothing.</summary>
    public SceneObject? 攻击()
    {
        if ((替换的子弹 ?? Weapon.子弹) is not { } template || 炮口位置 is null)
        {
            return null;
        }

        FillHit();
        var muzzle = 炮口位置.Position;
        伤害精灵对象池.生成伤害精灵(template, muzzle, out var projectile, out var pool);
        Hold(announced.IfAlive() ?? projectile);
        pool?.开启对象池(true);
        if (sjb.是否暴击)
        {
            TrySend(消息.暴击触发);
        }

        projectile.Rotation = Target is { } target ? (target.Position - muzzle).Normalised.Angle : 0f;
        替换的子弹 = null;
        projectile.Send(消息.伤害数据传递, sjb);
        事件_子弹生成.Raise(projectile);
        return projectile;
    }

    private SceneObject Hold(SceneObject shot)
    {
        (生成的子弹, heldWakings) = (shot, WakingsOf(shot));
        return shot;
    }

    private static int WakingsOf(SceneObject shot) => shot.Get<伤害精灵对象池>()?.Wakings ?? 0;

    /// <summary>An extra shot of another projectile. It is not announced, so it never sets off further ones.</summary>
    public 模块_伤害精灵? FireExtra(Template projectile)
    {
        替换的子弹 = projectile;
        return 攻击()?.Get<模块_伤害精灵>();
    }

    /// <summary>Something that the frame looks at has been set: the next frame looks again.</summary>
    internal void Unsettle() => settled = false;

    protected override void OnStart()
    {
        Weapon.Driver = this;
        factions = Partners.Find<阵营数据库>();
        Every(0f, 0.5f, static (模块_攻击 attack) => attack.检索目标());
    }

    // A gone unit lets go of those it had found: kept, they would hold whatever they had found in turn, and the
    // dead of a long battle would pile up behind one another.
    protected override void OnDestroyed()
    {
        敌方.Clear();
        消极敌方.Clear();
        (sjb.攻击目标, 生成的子弹) = (null, null);
    }

    // Nothing in the countdown changes the weapon's target, so one look serves both halves.
    protected override void OnFrame()
    {
        if (settled)
        {
            return;
        }

        var (weapon, target) = (Weapon, Target);
        CountDown(weapon, target, Clock.Delta);
        Judge(weapon, target);
        settled = target is null && !能否攻击 && (weapon.当前攻击前置时间 > 0f || weapon.当前攻击倒计时 < 0f);
    }

    private void CountDown(模块_攻击属性 weapon, SceneObject? target, float delta)
    {
        overrun = 0f;
        var windsUp = 能否攻击 || (justFired && target is not null);
        justFired = false;
        if (windsUp)
        {
            Aim(target);
            if (weapon.当前攻击前置时间 > 0f)
            {
                // The countdown runs on only for what the wind-up leaves of the frame.
                weapon.当前攻击前置时间 -= delta;
                delta = MathF.Max(0f, -weapon.当前攻击前置时间);
            }
        }

        if (weapon.当前攻击前置时间 <= 0f && weapon.当前攻击倒计时 >= 0f)
        {
            weapon.当前攻击倒计时 -= delta;
            overrun = MathF.Max(0f, -weapon.当前攻击倒计时);
        }
    }

    private void Aim(SceneObject? target)
    {
        if (炮筒位置 is not null && target is not null)
        {
            炮筒位置.Rotation = (target.Position - Position).Normalised.Angle;
        }
    }

    private void Judge(模块_攻击属性 weapon, SceneObject? target)
    {
        // A fallen unit decides no more shots, whatever lifts its passivity before its removal: a gopher arming, a
        // machine gun done reloading.
        if (weapon.是否被动攻击 || 基本属性.HasDied)
        {
            return;
        }

        能否攻击 = target is not null;
        if (target is null || weapon.当前攻击倒计时 > 0f || weapon.当前攻击前置时间 > 0f)
        {
            return;
        }

        TrySend(消息.攻击准备);
        触发一次攻击();
        能否攻击 = false;
        sjb.攻击坐标 = target.Position;
        weapon.当前攻击前置时间 = weapon.攻击前置时间;
        weapon.运算攻击倒计时();
        weapon.当前攻击倒计时 -= overrun;
        (overrun, justFired) = (0f, true);
    }

    private void CollectCandidates()
    {
        敌方.Clear();
        消极敌方.Clear();
        factions?.CollectHostiles(基本属性.当前阵营, Position, Weapon.当前攻击范围, Hostiles);

        // Sized once for the crowd, since a new unit's list that grew by doubling left each smaller array behind.
        敌方.EnsureCapacity(Hostiles.Count);
        foreach (var candidate in Hostiles)
        {
            Classify(candidate);
        }

        Hostiles.Clear();

        // Among equally near passive targets the tie goes the other way.
        消极敌方.Reverse();
    }

    private void Classify(SceneObject candidate)
    {
        if (candidate.Get<模块_基本属性>() is not { } unit)
        {
            敌方.Add(candidate);
        }
        else if (!unit.当前是否无敌 && !unit.HasAnyRole(排除的单位定位))
        {
            (unit.HasAnyRole(消极的单位定位) ? 消极敌方 : 敌方).Add(candidate);
        }
    }

    private SceneObject? Nearest()
    {
        var (origin, lastWinsTies) = (Position, 仇恨 is not null);
        SceneObject? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var candidate in 可攻击列表)
        {
            var distance = Vector2.Distance(candidate.Position, origin);
            if (distance < best || (lastWinsTies && distance == best))
            {
                (nearest, best) = (candidate, distance);
            }
        }

        return best < Weapon.当前攻击范围 ? nearest : null;
    }

    private void FillHit()
    {
        if (Target is { } target)
        {
            sjb.攻击目标 = target;
            sjb.攻击坐标 = target.Position;
        }

        Weapon.Describe(sjb, 基本属性);
        攻击详细属性?.Arm(sjb, Weapon.当前造成状态);
    }

    /// <summary>Makes sure that the message always finds a receiver.</summary>
    private void 攻击发动()
    {
    }

    /// <summary>
    /// The steps of one volley: a wait, then the shots. Once they have run it goes back to its unit for the next
    /// volley, since its routine never asks it for more. Another volley that starts while the shots are fired gets
    /// another one.
    /// </summary>
    private sealed class Volley(模块_攻击 attack) : IEnumerator<Wait>
    {
        private float delay;
        private bool waited;

        public Wait Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        public Volley Delayed(float seconds)
        {
            (delay, waited) = (seconds, false);
            return this;
        }

        public bool MoveNext()
        {
            if (waited)
            {
                attack.FireVolley();
                (attack.spareVolleys ??= []).Push(this);
                return false;
            }

            (Current, waited) = (Wait.Seconds(delay), true);
            return true;
        }

        public void Reset() => waited = false;

        public void Dispose()
        {
        }
    }
}
