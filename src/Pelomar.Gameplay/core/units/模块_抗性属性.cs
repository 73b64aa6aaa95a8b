namespace Pelomar.Gameplay;

/// <summary>A unit's resistance to each status.</summary>
public sealed class 模块_抗性属性 : Component
{
    public 状态枚举 当前查看抗性;

    // Made when first asked for, as the attack's status table is: one never made reads as no resistance at all.
    private 状态抗性单元?[]? entries;

    public 状态抗性单元 this[状态枚举 status] => (entries ??= new 状态抗性单元?[StatusCount])[(int)status] ??= new();

    public void 运算抗性(状态枚举 status)
    {
        if (entries is not null && status.IsTabled())
        {
            entries[(int)status]?.Recompute();
        }
    }

    public void 运算全部抗性()
    {
        foreach (var entry in entries ?? [])
        {
            entry?.Recompute();
        }
    }

    public void 初始化() => 运算全部抗性();

    protected override void OnStart()
    {
        初始化();
        Every(0.2f, 1f, static (模块_抗性属性 resistances) => resistances.运算全部抗性());
    }

    /// <summary>The resistance to one status. Time resistance shortens it; both at 1 make the unit immune.</summary>
    public sealed class 状态抗性单元
    {
        public float 默认效果抗性;
        public float 变化效果抗性;
        public float 当前效果抗性;
        public float 默认时间抗性;
        public float 变化时间抗性;
        public float 当前时间抗性;

        internal void Recompute()
        {
            当前效果抗性 = MathF.Min(1f, 默认效果抗性 + 变化效果抗性);
            当前时间抗性 = MathF.Min(1f, 默认时间抗性 + 变化时间抗性);
        }
    }
}
