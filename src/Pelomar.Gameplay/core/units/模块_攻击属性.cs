namespace Pelomar.Gameplay;

/// <summary>What a unit's attack does and how often.</summary>
public sealed class 模块_攻击属性 : Component
{
    /// <summary>The unit fires only when told to.</summary>
    public bool 是否被动攻击;
    public bool 是否制导;
    public bool 是否爆炸;
    public int 穿透数量;
    public bool 是否击退;
    public 击退类型枚举 击退类型;
    public Vector4 击退参数;
    public bool 是否产生仇恨 = true;
    public Template? 子弹;
    public SceneObject? 攻击目标
    {
        get;
        set
        {
            field = value;
            Driver?.Unsettle();
        }
    }
    public bool 是否能攻击 = true;
    public float 攻击力 = 20f;

    /// <summary>The wind-up before each volley, in seconds.</summary>
    public float 攻击前置时间 = 0.1f;

    /// <summary>Seconds between the decision to fire and the volley.</summary>
    public float 攻击延迟;
    public float 攻击速度 = 1f;
    public float 攻击范围 = 2f;
    public int 额外弹丸数量;
    public float 额外弹丸角度 = 15f;
    public float 攻击偏转角度;

    public bool 变化是否能攻击 = true;
    public float 变化攻击力;
    public float 变化百分比攻击力;
    public float 变化攻击速度;
    public float 变化百分比攻击速度;
    public float 变化百分比攻击范围;
    public float 变化攻击范围;

    public float 攻击力加成;
    public float 攻击速度加成;
    public float 百分比攻击力加成;
    public float 百分比攻击速度加成;

    public bool 当前是否能攻击 = true;
    public float 当前攻击前置时间
    {
        get;
        set
        {
            field = value;
            Driver?.Unsettle();
        }
    }
    public float 当前攻击倒计时
    {
        get;
        set
        {
            field = value;
            Driver?.Unsettle();
        }
    }
    public float 当前攻击力;
    public float 当前攻击速度;
    public float 当前攻击范围;

    /// <summary>The unit's own attack, which skips its frames while the target and the countdowns above stay put.</summary>
    internal 模块_攻击? Driver { get; set; }

    /// <summary>The statuses that every hit inflicts; one listed twice is inflicted twice.</summary>
    public List<状态枚举> 当前造成状态 = [];

    public void 运算攻击力() =>
        当前攻击力 = MathF.Max(0f, 攻击力加成 + ((攻击力 + 变化攻击力) * (1f + 变化百分比攻击力 + 百分比攻击力加成)));

    /// <summary>A penalty divides instead of subtracting, and a speed-up shortens the running countdown.</summary>
    public void 运算攻击速度()
    {
        var flat = MathF.Max(0f, 攻击速度 + 变化攻击速度 + 攻击速度加成);
        var factor = MathF.Abs(变化百分比攻击速度 + 百分比攻击速度加成) + 1f;
        当前攻击速度 = 变化百分比攻击速度 >= 0f ? flat * factor : flat / factor;
        当前攻击倒计时 = MathF.Min(当前攻击倒计时, 1f / 当前攻击速度);
    }

    public void 运算攻击范围() => 当前攻击范围 = MathF.Max(0f, (攻击范围 + 变化攻击范围) * (1f + 变化百分比攻击范围));

    public void 运算攻击倒计时() => 当前攻击倒计时 = 1f / 当前攻击速度;

    public void 运算是否能攻击() => 当前是否能攻击 &= 是否能攻击;

    /// <summary>
    /// Sets the pierce count. A count below nothing hits without end, and more pierce leaves it so: counted up, it ended
    /// each shot after a target or two.
    /// </summary>
    public void SetPierce(int count) => 穿透数量 = 穿透数量 < 0 && count > 穿透数量 ? 穿透数量 : count;

    /// <summary>The projectiles of a volley fan out evenly about the deflection angle.</summary>
    public float SpreadAngle(int projectile) => 攻击偏转角度 + (额外弹丸角度 * 额外弹丸数量 * 0.5f) - (额外弹丸角度 * projectile);

    public void 初始化()
    {
        // Worked out again from its template, a copy lost the strike that the host had given it as it was made.
        if (Get<联机_单位属性同步>() is not { HoldsHostFigures: true })
        {
            RecomputeFigures();
        }

        当前攻击前置时间 = 攻击前置时间;
        运算是否能攻击();
    }

    /// <summary>A co-op client is sent the figures by the host.</summary>
    public void 全部运算()
    {
        if (!Coop.IsClient)
        {
            RecomputeFigures();
        }

        运算是否能攻击();
    }

    /// <summary>Writes the attacker and this attack's damage and flags into a hit.</summary>
    public void Describe(伤害数据包 hit, 模块_基本属性 attacker)
    {
        hit.攻击者 = attacker.Owner;
        hit.所属阵营 = attacker.当前阵营;
        hit.攻击伤害 = 当前攻击力;
        hit.是否产生仇恨 = 是否产生仇恨 && !attacker.当前是否无敌;
        hit.是否制导 = 是否制导;
        hit.是否爆炸 = 是否爆炸;
        hit.穿透数量 = 穿透数量;
        hit.是否击退 = 是否击退;
        hit.击退类型 = 击退类型;
        hit.击退参数 = 击退参数;
    }

    protected override void OnStart()
    {
        初始化();
        Every(0.1f, 0.5f, static (模块_攻击属性 weapon) => weapon.全部运算());
    }

    // A gone unit lets go of its target, which would hold whatever it had found in turn.
    protected override void OnDestroyed() => 攻击目标 = null;

    private void RecomputeFigures()
    {
        运算攻击力();
        运算攻击范围();
        运算攻击速度();
    }
}
