namespace Pelomar.Gameplay;

/// <summary>The statuses that a unit carries. Statuses of one kind stack, each with its own time.</summary>
public sealed class 模块_状态属性 : UnitComponent
{
    public 状态枚举 初始状态;
    public readonly List<状态类> 当前状态列表 = [];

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

        var admitted = 状态.Clone();
        var strength = admitted.加成属性;
        admitted.自身抗性属性 = resistance;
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
        for (var removed = 当前状态列表.RemoveAll(other => other.状态类型 == 状态.状态类型); removed > 0; removed--)
        {
            Send(消息.状态消失, 状态);
        }
    }

    // A gone unit lets go of its statuses and those who caused them, who would hold whatever they had found in turn.
    protected override void OnDestroyed() => 当前状态列表.Clear();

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
        public 模块_攻击详细属性.状态属性单元 加成属性 = new();

        public 模块_抗性属性.状态抗性单元 自身抗性属性 = new();
        public float 剩余时间;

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

        public 状态类 Clone() => (状态类)MemberwiseClone();

        /// <summary>The damage expected over the whole duration, at two ticks a second.</summary>
        public float 伤害统计() => 状态类型.DealsDamage() ? 加成属性.当前属性效果.X * 加成属性.当前持续时间 * 2f : 0f;
    }
}
