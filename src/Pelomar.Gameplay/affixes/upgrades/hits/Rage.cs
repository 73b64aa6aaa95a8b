namespace Pelomar.Gameplay;

/// <summary>
/// Counts the hits its unit takes up to a trigger, then lets its rage out at the unit, credited to the unit, and
/// starts again, while its unit lives. "改变数值" lowers the trigger for the rest of the unit's life, to no less than 1.
/// </summary>
public abstract class Rage(int id, string name, int trigger, bool everyForm, AffixFlags flags = AffixFlags.Visible)
    : HitCounter(id, name, everyForm, flags)
{
    public int 激怒触发值 = trigger;
    public int 怒气值;

    /// <summary>What it leaves where its rage breaks out.</summary>
    protected abstract Template? Outburst { get; }

    public void 改变数值(int 数值) => 激怒触发值 = Math.Max(1, 激怒触发值 - 数值);

    protected override void Counted()
    {
        怒气值++;
        RageChanged();
    }

    /// <summary>Whatever else the member does as the rage breaks out, before the outburst appears.</summary>
    protected virtual void Enraged()
    {
    }

    /// <summary>The count has gone up, or back to 0.</summary>
    protected virtual void RageChanged()
    {
    }

    protected override void OnFrame() => 激怒();

    private void 激怒()
    {
        if (怒气值 < 激怒触发值 || 基本属性.HasDied)
        {
            return;
        }

        Enraged();
        if (Outburst is { } outburst)
        {
            伤害精灵对象池.生成(outburst, Position).Send(消息.攻击者传递, Owner);
        }

        怒气值 = 0;
        RageChanged();
    }
}
