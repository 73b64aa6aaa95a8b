namespace Pelomar.Gameplay;

/// <summary>A unit's crits, and the duration and strength of each status that its hits inflict.</summary>
public sealed class 模块_攻击详细属性 : Component
{
    public float 暴击率;
    public float 暴击倍率 = 1f;
    public float 变化暴击率;
    public float 变化暴击倍率;
    public float 当前暴击率;
    public float 当前暴击倍率;

    /// <summary>Amplifies what statuses do to this very unit's attributes.</summary>
    public float 元素影响加成;
    public float 元素伤害加成;
    public 状态枚举 查看状态加成;

    // The table and each entry are made when first asked for: most units touch few statuses, if any, and every
    // enemy would otherwise bring a full table. One never made reads as all zeros, which is what a fresh one holds
    // and keeps on recomputing to.
    private 状态属性单元?[]? entries;

    public 状态属性单元 this[状态枚举 status] => (entries ??= new 状态属性单元?[StatusCount])[(int)status] ??= new();

    public void 运算暴击率() => 当前暴击率 = MathF.Max(0f, 暴击率 + 变化暴击率);

    public void 运算暴击倍率() => 当前暴击倍率 = MathF.Max(0f, 暴击倍率 + 变化暴击倍率);

    public void 运算全部暴击()
    {
        运算暴击率();
        运算暴击倍率();
    }

    public void 运算加成(状态枚举 status)
    {
        if (entries is not null && status.IsTabled())
        {
            entries[(int)status]?.Recompute();
        }
    }

    public void 运算全部加成()
    {
        foreach (var entry in entries ?? [])
        {
            entry?.Recompute();
        }
    }

    public void 增加全部时间加成(float seconds)
    {
        for (var status = 0; status < StatusCount; status++)
        {
            this[(状态枚举)status].变化持续时间 += seconds;
        }

        运算全部加成();
    }

    public void 增加全部百分比效果加成(float fraction)
    {
        for (var status = 0; status < StatusCount; status++)
        {
            this[(状态枚举)status].变化百分比属性效果 += new Vector4(fraction);
        }

        运算全部加成();
    }

    public void 增加状态时间加成(状态枚举 status, float seconds)
    {
        Find(status)?.变化持续时间 += seconds;
        运算全部加成();
    }

    public void 增加状态效果加成(状态枚举 status, Vector4 effect)
    {
        Find(status)?.变化属性效果 += effect;
        运算全部加成();
    }

    public void 增加状态百分比效果加成(状态枚举 status, float fraction) =>
        增加状态百分比效果加成(status, new Vector4(fraction));

    public void 增加状态百分比效果加成(状态枚举 status, Vector4 fractions)
    {
        Find(status)?.变化百分比属性效果 += fractions;
        运算全部加成();
    }

    /// <summary>Burn belongs to both groups: its first component is damage, the others weaken.</summary>
    public void 增加状态元素效果(元素状态分类枚举 group, float fraction)
    {
        if (group == 元素状态分类枚举.元素伤害类)
        {
            增加状态百分比效果加成(状态枚举.中毒, fraction);
            增加状态百分比效果加成(状态枚举.流血, fraction);
            增加状态百分比效果加成(状态枚举.灼烧, new Vector4(fraction, 0f, 0f, 0f));
        }
        else if (group == 元素状态分类枚举.元素影响类)
        {
            增加状态百分比效果加成(状态枚举.感电, fraction);
            增加状态百分比效果加成(状态枚举.潮湿, fraction);
            增加状态百分比效果加成(状态枚举.灼烧, new Vector4(0f, fraction, fraction, fraction));
        }
    }

    /// <summary>Puts these statuses and a fresh crit roll into a hit.</summary>
    public void Arm(伤害数据包 hit, List<状态枚举> statuses)
    {
        hit.造成状态.Clear();
        foreach (var status in statuses)
        {
            // Targets keep copies, so one record for each status serves every shot.
            if (Find(status) is { } entry)
            {
                hit.造成状态.Add(entry.Inflicted ??= new 状态类(Owner, status, entry));
            }
        }

        hit.暴击倍率 = 当前暴击倍率;
        hit.是否暴击 = Chance.Game.Roll(当前暴击率);
    }

    protected override void OnStart()
    {
        运算全部暴击();
        Every(0.2f, 0.5f, static (模块_攻击详细属性 details) => details.运算全部暴击());
        Every(0.2f, 1f, static (模块_攻击详细属性 details) => details.运算全部加成());
    }

    private 状态属性单元? Find(状态枚举 status) => status.IsTabled() ? this[status] : null;

    /// <summary>The duration and strength of one status; what the four components mean depends on the status.</summary>
    public sealed class 状态属性单元
    {
        public float 默认持续时间;
        public Vector4 默认属性效果;
        public float 变化持续时间;
        public float 变化百分比持续时间;
        public Vector4 变化属性效果;
        public Vector4 变化百分比属性效果;
        public float 当前持续时间;
        public Vector4 当前属性效果;

        internal 状态类? Inflicted;

        /// <summary>The same values in a strength of its own, which no table and no other copy changes.</summary>
        public 状态属性单元 Copy()
        {
            var copy = (状态属性单元)MemberwiseClone();
            copy.Inflicted = null;
            return copy;
        }

        /// <summary>Raises the base and the current values alike, so that no recompute is needed.</summary>
        public void RaiseBase(Vector4 effect, float seconds = 0f)
        {
            默认属性效果 += effect;
            当前属性效果 += effect;
            默认持续时间 += seconds;
            当前持续时间 += seconds;
        }

        internal void Recompute()
        {
            var seconds = 默认持续时间 + 变化持续时间;
            当前持续时间 = seconds > 0f ? seconds * (1f + 变化百分比持续时间) : 0f;
            当前属性效果 = (默认属性效果 + 变化属性效果) * (Vector4.One + 变化百分比属性效果);
        }
    }
}
