namespace Pelomar.Gameplay;

/// <summary>Flies a damage sprite along a curve to where its packet is aimed.</summary>
public sealed class 模块_伤害精灵_弹道飞行 : Component
{
    private const float LingerAfterLanding = 0.2f;

    [Authored] public 弹道数据模板 弹道数据 = null!;

    /// <summary>Keeps <see cref="飞行时间"/> as authored instead of working it out from the speed.</summary>
    public bool 是否固定飞行时间;

    /// <summary>Touches nothing until it lands.</summary>
    public bool 是否落地触发攻击;

    /// <summary>Lies where it lands until its lifetime ends.</summary>
    public bool 是否落地延迟死亡 = true;

    /// <summary>Stays upright instead of pointing along its path.</summary>
    public bool 是否子弹独立旋转;

    public float 飞行时间 = 2f;
    public float 飞行速度 = 3f;

    public Vector2 目标;

    private readonly List<Vector2> 点列表 = [];
    private 模块_伤害精灵 伤害精灵 = null!;
    private Collider? 碰撞体;
    private SceneObject? 变换目标;
    private bool 是否制导;

    protected override void OnEnabled()
    {
        碰撞体 = Get<Collider>();
        if (是否落地触发攻击)
        {
            碰撞体?.Enabled = false;
        }

        Run(协程_初始化());
    }

    // A resting shot lets go of the unit it flew at, which it would keep, with all that it holds, until its next
    // flight: each flight takes its target from its packet afresh.
    protected override void OnDisabled()
    {
        StopRoutines();
        变换目标 = null;
    }

    private IEnumerator<Wait> 协程_初始化()
    {
        // The launcher and its upgrades fill in the packet first.
        yield return Wait.Frames(2);
        初始化();
        Run(弹道飞行());
    }

    private void 初始化()
    {
        伤害精灵 = Require<模块_伤害精灵>();
        var packet = 伤害精灵.伤害数据;
        是否制导 = packet.是否制导;
        变换目标 = packet.攻击目标.IfAlive();
        目标 = 变换目标?.Position ?? packet.攻击坐标;
    }

    private IEnumerator<Wait> 弹道飞行()
    {
        var start = Position;
        var distance = Vector2.Distance(start, 目标);
        if (!是否固定飞行时间)
        {
            飞行时间 = distance / 飞行速度;
        }

        ShapeCurve(distance, mirrored: start.X < 目标.X);
        for (var timer = 0f; timer < 飞行时间; timer += Clock.Delta)
        {
            MoveAlong(start, timer / 飞行时间);
            yield return Wait.NextFrame;
        }

        // However long the last frame was, it comes down on its mark.
        MoveAlong(start, 1f);
        碰撞体?.Enabled = true;
        yield return Wait.Seconds(LingerAfterLanding);
        if (!是否落地延迟死亡)
        {
            伤害精灵.死亡();
        }
    }

    /// <summary>
    /// Scatters the control points, each by the amplitude at its place in the list, and fits them to the shot.
    /// </summary>
    private void ShapeCurve(float distance, bool mirrored)
    {
        var points = 弹道数据.曲线点列表;
        var scatter = 弹道数据.随机浮动值;
        点列表.Clear();
        for (var i = 0; i < points.Count; i++)
        {
            var point = mirrored ? points[i] with { X = -points[i].X } : points[i];
            var amplitude = 弹道数据.随机幅度变化曲线.Evaluate(i / MathF.Max(1f, points.Count - 1));
            var offset = new Vector2(Chance.Game.Range(-scatter, scatter), Chance.Game.Range(-scatter, scatter));
            点列表.Add((point + amplitude * offset) * (distance / 弹道数据.曲线默认长度));
        }
    }

    private void MoveAlong(Vector2 start, float progress)
    {
        if (是否制导 && 变换目标.IsAlive)
        {
            目标 = 变换目标.Position;
        }

        var share = 弹道数据.速度变化曲线.Evaluate(progress);
        var next = 常用函数.贝塞尔曲线(点列表, share) + 常用函数.Lerp(start, 目标, share);
        if (是否子弹独立旋转)
        {
            Owner.Rotation = 0f;
        }
        else if (next != Position)
        {
            Owner.Rotation = (next - Position).Angle;
        }

        Position = next;
    }
}
