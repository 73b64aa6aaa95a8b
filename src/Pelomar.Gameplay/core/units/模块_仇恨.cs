namespace Pelomar.Gameplay;

/// <summary>A unit's memory of who threatens it. Aggro decays; its leader is preferred as a target.</summary>
public sealed class 模块_仇恨 : Component
{
    private const float DecayFactor = 0.92f;
    private const float DecayStep = 2f;

    /// <summary>One entry for each attacker, in order of first aggro.</summary>
    public readonly List<仇恨目标类> 当前仇恨列表 = [];

    public SceneObject? 最大仇恨单位;

    // Entries that were forgotten, kept for the next attacker: aggro lasts seconds, long enough for a fresh entry to
    // outlive the nursery and burden the older generations of the heap. Made at the first, so that
    // a unit that never forgets one keeps none.
    private Stack<仇恨目标类>? forgotten;

    /// <summary>The attacker with the most aggro; a tie goes to the later one.</summary>
    public SceneObject? 运算最大仇恨目标() => 最大仇恨单位 = Sweep();

    public void 仇恨删除检测() => Sweep();

    // Drops the forgotten entries, keeping the order of the rest, and finds the leader among those kept in the same
    // pass: every walker asks for its leader at each beat of its movement, ten times a second.
    private SceneObject? Sweep()
    {
        SceneObject? leader = null;
        var (best, kept) = (0f, 0);
        for (var i = 0; i < 当前仇恨列表.Count; i++)
        {
            var entry = 当前仇恨列表[i];
            if (entry.IsForgotten)
            {
                entry.Forget();
                (forgotten ??= []).Push(entry);
                continue;
            }

            当前仇恨列表[kept++] = entry;
            if (entry.仇恨值 >= best)
            {
                (leader, best) = (entry.仇恨目标, entry.仇恨值);
            }
        }

        当前仇恨列表.RemoveRange(kept, 当前仇恨列表.Count - kept);
        return leader;
    }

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
        Every(0f, 0.5f, static (模块_仇恨 threat) => threat.运算最大仇恨目标());
        Every(0f, 1f, static (模块_仇恨 threat) => threat.每秒仇恨衰减());
    }

    // A gone unit lets go of its attackers: kept, they would hold whatever they had found in turn, and the dead of a
    // long battle would pile up behind one another. Its entries, forgotten, go to the units made after it, since units
    // die and come all through a battle and each new one's first attackers would cost it entries of its own.
    protected override void OnDestroyed()
    {
        foreach (var entry in 当前仇恨列表)
        {
            entry.Forget();
            HandedOn<仇恨目标类>.Give(entry);
        }

        while (forgotten is not null && forgotten.TryPop(out var entry))
        {
            HandedOn<仇恨目标类>.Give(entry);
        }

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

        if ((forgotten is null || !forgotten.TryPop(out var added))
            && (!this.IsAlive || !HandedOn<仇恨目标类>.TryTake(out added)))
        {
            added = new 仇恨目标类();
        }

        (added.仇恨目标, added.仇恨值) = (target, 0f);
        当前仇恨列表.Add(added);
        return added;
    }

    /// <summary>The aggro that one attacker has drawn.</summary>
    public sealed class 仇恨目标类
    {
        public SceneObject? 仇恨目标;
        public float 仇恨值;

        // The target's attributes as last looked up, for as long as it stays the target and keeps them.
        private SceneObject? seenTarget;
        private 模块_基本属性? seenBasics;

        internal bool IsForgotten => 仇恨值 <= 0f || 仇恨目标 is not { IsActive: true } || Basics is { 当前是否无敌: true };

        private 模块_基本属性? Basics
        {
            get
            {
                if (seenTarget != 仇恨目标 || !seenBasics.IsAlive)
                {
                    (seenTarget, seenBasics) = (仇恨目标, 仇恨目标?.Get<模块_基本属性>());
                }

                return seenBasics;
            }
        }

        internal void Forget() => (仇恨目标, seenTarget, seenBasics) = (null, null, null);
    }
}
