namespace Pelomar.Gameplay;

/// <summary>A unit's memory of who threatens it. Aggro decays; its leader is preferred as a target.</summary>
public sealed class 模块_仇恨 : Component
{
    private const float DecayFactor = 0.92f;
    private const float DecayStep = 2f;

    /// <summary>One entry for each attacker, in order of first aggro.</summary>
    public readonly List<仇恨目标类> 当前仇恨列表 = [];

    public SceneObject? 最大仇恨单位;

    /// <summary>The attacker with the most aggro; a tie goes to the later one.</summary>
    public SceneObject? 运算最大仇恨目标()
    {
        仇恨删除检测();
        最大仇恨单位 = null;
        var best = 0f;
        foreach (var entry in 当前仇恨列表)
        {
            if (entry.仇恨值 >= best)
            {
                (最大仇恨单位, best) = (entry.仇恨目标, entry.仇恨值);
            }
        }

        return 最大仇恨单位;
    }

    public void 仇恨删除检测() => 当前仇恨列表.RemoveAll(static entry => entry.IsForgotten);

    public void 每秒仇恨衰减()
    {
        foreach (var entry in 当前仇恨列表)
        {
            entry.仇恨值 = (entry.仇恨值 * DecayFactor) - DecayStep;
        }
    }

    public void 增加仇恨目标(float 变化仇恨值, SceneObject? 目标) => EntryOf(目标).仇恨值 += 变化仇恨值;

    public void 增加仇恨目标(仇恨目标类 仇恨包) => 增加仇恨目标(仇恨包.仇恨值, 仇恨包.仇恨目标);

    public void 增加仇恨目标(float 变化仇恨值)
    {
        foreach (var entry in 当前仇恨列表)
        {
            entry.仇恨值 += 变化仇恨值;
        }
    }

    /// <summary>A taunt raises the aggro to a floor; a higher value stays.</summary>
    public void 增加固定仇恨(仇恨数据包 taunt)
    {
        var entry = EntryOf(taunt.仇恨目标);
        entry.仇恨值 = MathF.Max(entry.仇恨值, taunt.仇恨值);
    }

    public void 移除仇恨目标(SceneObject 目标) => 当前仇恨列表.RemoveAll(entry => entry.仇恨目标 == 目标);

    protected override void OnStart()
    {
        Every(0f, 0.5f, () => 运算最大仇恨目标());
        Every(0f, 1f, 每秒仇恨衰减);
    }

    // A gone unit lets go of its attackers: kept, they would hold whatever they had found in turn, and the dead of a
    // long battle would pile up behind one another.
    protected override void OnDestroyed()
    {
        当前仇恨列表.Clear();
        最大仇恨单位 = null;
    }

    private 仇恨目标类 EntryOf(SceneObject? target)
    {
        foreach (var entry in 当前仇恨列表)
        {
            if (entry.仇恨目标 == target)
            {
                return entry;
            }
        }

        var added = new 仇恨目标类 { 仇恨目标 = target };
        当前仇恨列表.Add(added);
        return added;
    }

    /// <summary>The aggro that one attacker has drawn.</summary>
    public sealed class 仇恨目标类
    {
        public SceneObject? 仇恨目标;
        public float 仇恨值;

        internal bool IsForgotten =>
            仇恨值 <= 0f || 仇恨目标 is not { IsActive: true } || 仇恨目标.Get<模块_基本属性>() is { 当前是否无敌: true };
    }
}
