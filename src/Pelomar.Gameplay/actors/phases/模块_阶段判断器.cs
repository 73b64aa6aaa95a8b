namespace Pelomar.Gameplay;

/// <summary>Watches a unit's health or a clock, and tells all its components when a threshold is reached.</summary>
public sealed class 模块_阶段判断器 : Component
{
    public 阶段触发类型 当前阶段类型;

    /// <summary>The threshold in x; for the repeating clock, the delay before it starts in y.</summary>
    public Vector2 阈值数值;

    public float 倒计时x;
    public float 倒计时y;
    public float 损失生命;

    private 模块_基本属性? 基本属性;

    /// <summary>What a phase trigger watches. Shares are of <see cref="Whole"/>.</summary>
    public enum 阶段触发类型
    {
        生命阈值,
        百分比生命阈值,
        损失生命阈值,
        损失百分比生命阈值,
        初始时间阈值,
        循环时间阈值,
    }

    /// <summary>
    /// The base health, so that a cap raised later leaves the stages where they were; but never more than the cap,
    /// since every enemy comes onto the field with its cap cut below its base health, and would pass its stages at full
    /// health.
    /// </summary>
    private float? Whole => 基本属性 is { } core && core.当前生命值上限 > 0f ? MathF.Min(core.生命值, core.当前生命值上限) : 基本属性?.生命值;

    public void 伤害统计(float sh) => 损失生命 += sh;

    public void 暴击统计(float sh) => 伤害统计(sh);

    protected override void OnStart() => 基本属性 = Get<模块_基本属性>();

    protected override void OnFrame() => 阶段判断();

    private void 阶段判断()
    {
        var threshold = 阈值数值.X;
        switch (当前阶段类型)
        {
            case 阶段触发类型.生命阈值 when 基本属性?.当前生命值 <= threshold:
                FireOnce(消息.生命阶段);
                break;
            case 阶段触发类型.百分比生命阈值 when 基本属性?.当前生命值 / Whole <= threshold:
                FireOnce(消息.百分比生命阶段);
                break;
            case 阶段触发类型.损失生命阈值 when 损失生命 >= threshold:
                FireAndRestart(消息.损失生命阶段, ref 损失生命);
                break;
            case 阶段触发类型.损失百分比生命阈值 when 损失生命 / Whole >= threshold:
                FireAndRestart(消息.损失百分比生命阶段, ref 损失生命);
                break;
            case 阶段触发类型.初始时间阈值 when 倒计时x >= threshold:
                FireOnce(消息.初始时间阶段);
                break;
            case 阶段触发类型.初始时间阈值:
                倒计时x += Clock.Delta;
                break;
            case 阶段触发类型.循环时间阈值 when 倒计时y < 阈值数值.Y:
                倒计时y += Clock.Delta;
                break;
            case 阶段触发类型.循环时间阈值:
                倒计时x += Clock.Delta;
                if (倒计时x >= threshold)
                {
                    // The next round runs from the moment this one was due: started from nothing, a long frame gave
                    // its rest away, and the clock fired less often at a low frame rate or triple speed.
                    Send(消息.循环时间阶段, 阈值数值);
                    倒计时x -= threshold;
                }

                break;
        }
    }

    private void FireOnce(Message phase)
    {
        Send(phase, 阈值数值);
        Detach();
    }

    private void FireAndRestart(Message phase, ref float counter)
    {
        Send(phase, 阈值数值);
        counter = 0f;
    }
}
