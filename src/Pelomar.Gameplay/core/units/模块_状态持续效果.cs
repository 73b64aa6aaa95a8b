namespace Pelomar.Gameplay;

/// <summary>Makes a unit's statuses act: damage over time, their looks, and their countdowns.</summary>
public sealed partial class 模块_状态持续效果 : UnitComponent
{
    private const float Tick = 0.5f;

    private readonly 状态伤害类 damageTick = new();

    private 模块_状态属性 Carrier => field ??= Require<模块_状态属性>();

    private List<状态类> Statuses => Carrier.当前状态列表;

    public bool 监测状态存在(状态枚举 kind) => 状态属性?.查询状态(kind) ?? false;

    /// <summary>The damage of one tick of all statuses of this kind.</summary>
    public float 状态伤害统计(状态枚举 kind)
    {
        var sum = 0f;
        foreach (var status in Statuses)
        {
            // An attacker whose damage over time is taken away below nothing deals none, and takes none from others.
            if (status.状态类型 == kind)
            {
                sum += MathF.Max(status.加成属性.当前属性效果.X, 0f);
            }
        }

        return sum;
    }

    public void 状态持续()
    {
        if (Statuses.Count > 0)
        {
            // What a kind does may add or end statuses, so the kinds present are read again after each.
            var present = KindsPresent();
            for (var kind = 状态枚举.无状态; kind < 状态枚举.枚举数量; kind++)
            {
                if ((present & (1 << (int)kind)) != 0)
                {
                    Act(kind);
                    present = KindsPresent();
                }
            }

            foreach (var status in Statuses)
            {
                status.剩余时间 -= Tick;
            }

            Carrier.Drop(static status => status.剩余时间 <= 0f);
        }

        CountDownChanges();
    }

    // One bit for each kind of status on the list.
    private int KindsPresent()
    {
        var present = 0;
        foreach (var status in Statuses)
        {
            present |= 1 << (int)status.状态类型;
        }

        return present;
    }

    protected override void OnStart()
    {
        Owner.GetOrAdd<模块_抗性属性>();
        Every(0f, Tick, static (模块_状态持续效果 statuses) => statuses.状态持续());
    }

    private static Template? LookOf(状态枚举 kind, 效果物体引用器.特效引用类 effects) => kind switch
    {
        状态枚举.中毒 => effects.中毒效果,
        状态枚举.灼烧 => effects.灼烧效果,
        状态枚举.潮湿 => effects.潮湿效果,
        状态枚举.感电 => effects.感电效果,
        状态枚举.缠绕 => effects.缠绕效果,
        状态枚举.流血 => effects.流血效果,
        状态枚举.脆弱 => effects.脆弱效果,
        状态枚举.恐惧 => effects.恐惧效果,
        状态枚举.魅惑 => effects.魅惑效果,
        状态枚举.眩晕 => effects.眩晕效果,
        状态枚举.减速 => effects.减速效果,
        状态枚举.禁锢 => effects.禁锢效果,
        状态枚举.致盲 => effects.致盲效果,
        状态枚举.死亡过程 => effects.死亡过程,
        状态枚举.虚无 => effects.虚无效果,
        _ => null,
    };

    private void Act(状态枚举 kind)
    {
        if (kind.DealsDamage())
        {
            damageTick.数值 = 状态伤害统计(kind);
            damageTick.状态 = kind;
            Send(消息.受到伤害, damageTick);
        }

        if (Partners.Peek<效果物体引用器>() is { } references)
        {
            粒子对象池.生成粒子(LookOf(kind, references.特效), Owner, out _);
        }
    }

    /// <summary>One tick of damage over time.</summary>
    public sealed class 状态伤害类
    {
        public float 数值;
        public 状态枚举 状态;
    }
}
