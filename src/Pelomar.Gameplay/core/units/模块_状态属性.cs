namespace Pelomar.Gameplay;

/// <summary>The statuses that a unit carries. Statuses of one kind stack, each with its own time.</summary>
public sealed class 模块_状态属性 : UnitComponent
{
    public 状态枚举 初始状态;
    public readonly List<状态类> 当前状态列表 = [];

    // Statuses that ran out, kept for the next ones: a status lasts seconds, long enough for a fresh copy to outlive
    // the nursery and burden the older generations of the heap. Made at the first, so
    // that a unit whose statuses never run out keeps none.
    private Stack<状态类>? expired;

    private 事件管理器_战斗? Bus => field ??= Partners.Peek<事件管理器_战斗>();

    /// <summary>Admits a copy of the status and credits its whole expected damage to the attacker at once.</summary>
    public void 增加状态(状态类 状态)
    {
        if (状态.状态类型 == 状态枚举.无状态 || !状态.状态类型.IsTabled())
        {
            return;
        }

        var resistance = 抗性属性?[状态.状态类型] ?? new 模块_抗性属性.状态抗性单元();
        if (resistance is { 当前时间抗性: >= 1f, 当前效果抗性: >= 1f })
        {
            return;
        }

        var admitted = expired is not null && expired.TryPop(out var reused) ? reused.CopyOf(状态) : 状态.Clone();
        var strength = admitted.加成属性;
        admitted.剩余时间 = strength.当前持续时间 =
            (1f - resistance.当前时间抗性) * (1f + strength.变化百分比持续时间) * (strength.变化持续时间 + strength.默认持续时间);
        当前状态列表.Add(admitted);
        Send(消息.状态触发, admitted);
        Bus?.触发_造成伤害(状态.攻击者.IfAlive(), 状态.伤害统计());
    }

    public bool 查询状态(状态枚举 kind)
    {
        foreach (var status in 当前状态列表)
        {
            if (status.状态类型 == kind)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Ends every status of the same kind.</summary>
    public void 减少状态(状态类 状态)
    {
        var kind = 状态.状态类型;
        for (var removed = Drop(status => status.状态类型 == kind); removed > 0; removed--)
        {
            Send(消息.状态消失, 状态);
        }
    }

    /// <summary>Takes the statuses that match off the list, keeping the order of the rest, and keeps them for reuse.</summary>
    public int Drop(Predicate<状态类> ended)
    {
        var kept = 0;
        for (var i = 0; i < 当前状态列表.Count; i++)
        {
            var status = 当前状态列表[i];
            if (ended(status))
            {
                status.Forget();
                (expired ??= []).Push(status);
            }
            else
            {
                当前状态列表[kept++] = status;
            }
        }

        var removed = 当前状态列表.Count - kept;
        当前状态列表.RemoveRange(kept, removed);
        return removed;
    }

    // A gone unit lets go of its statuses and those who caused them, who would hold whatever they had found in turn.
    protected override void OnDestroyed()
    {
        当前状态列表.Clear();
        expired?.Clear();
    }

    /// <summary>Makes sure that the message always finds a receiver.</summary>
    private void 状态触发()
    {
    }

    /// <summary>One status, on a unit or on its way to one.</summary>
    public sealed class 状态类
    {
        public SceneObject? 攻击者;
        public 状态枚举 状态类型;

        /// <summary>Shared with the attacker's table, so that its upgrades reach statuses already inflicted.</summary>
        public 模块_攻击详细属性.状态属性单元 加成属性;

        public float 剩余时间;

        private static readonly 模块_攻击详细属性.状态属性单元 Spent = new();

        public 状态类() => 加成属性 = new();

        /// <summary>A status of the attacker's table, which makes no strength of its own to throw away.</summary>
        public 状态类(SceneObject? attacker, 状态枚举 kind, 模块_攻击详细属性.状态属性单元 strength) =>
            (攻击者, 状态类型, 加成属性) = (attacker, kind, strength);

        /// <summary>A status of fixed strength that nobody is credited with.</summary>
        public static 状态类 Of(状态枚举 kind, Vector4 effect, float seconds) => new()
        {
            状态类型 = kind,
            加成属性 = { 默认持续时间 = seconds, 当前持续时间 = seconds, 当前属性效果 = effect },
        };

        /// <summary>A status of one strength that is also its base value, as a projectile's own statuses are.</summary>
        public static 状态类 Authored(状态枚举 kind, float strength, float seconds)
        {
            var status = new 状态类 { 状态类型 = kind };
            status.加成属性.RaiseBase(Vector4.UnitX * strength, seconds);
            return status;
        }

        public 状态类 Clone() => new(攻击者, 状态类型, 加成属性) { 剩余时间 = 剩余时间 };

        /// <summary>A copy with a strength of its own, as a blast's recipe gives each new copy of the blast.</summary>
        public 状态类 Unshared() => new(攻击者, 状态类型, 加成属性.Copy()) { 剩余时间 = 剩余时间 };

        // A kept status holds neither its attacker nor the attacker's table, which would hold the attacker in turn.
        internal void Forget() => (攻击者, 加成属性) = (null, Spent);

        /// <summary>Makes this status a copy of another, as <see cref="Clone"/> would, without a new object.</summary>
        public 状态类 CopyOf(状态类 other)
        {
            (攻击者, 状态类型, 加成属性, 剩余时间) = (other.攻击者, other.状态类型, other.加成属性, other.剩余时间);
            return this;
        }

        /// <summary>The damage expected over the whole duration, at two ticks a second.</summary>
        public float 伤害统计() => 状态类型.DealsDamage() ? 加成属性.当前属性效果.X * 加成属性.当前持续时间 * 2f : 0f;
    }
}
