namespace Pelomar.Gameplay;

/// <summary>A skill that fires at a press and then has to cool down.</summary>
public abstract class CooldownSkill : HeroSkill
{
    // A partner's uses may come twice as often as the skill cools down, and as many at once as a poor line holds back
    // and then delivers together, two at least; more, from a faster clock or a doctored game on its side, are refused.
    internal const float UseSlack = 2f;
    internal const float UsesAtOnce = 2f;

    public float 技能cd;
    public float 当前技能cd;

    /// <summary>Shown by the hero while the skill cools down.</summary>
    public Gauge? 进度圈;

    private readonly Allowance partnersUses = new(startsFull: true);

    protected CooldownSkill(float seconds) => 技能cd = seconds;

    public bool 是否技能可用 => 当前技能cd <= 0f;

    public override float Readiness => 是否技能可用 ? 1f : 1f - (当前技能cd / 技能cd);

    protected override void OnFrame()
    {
        技能冷却();
        进度圈?.ShowUntilFull(Readiness);
    }

    protected override void 技能按键触发() => 释放技能();

    protected override bool TakesPartnersUse() =>
        技能cd <= 0f || partnersUses.TryTake(1f, UseSlack / 技能cd, Allowance.StoreFor(1f / 技能cd, UsesAtOnce));

    /// <summary>
    /// Gives a partner's use back to its allowance where it did nothing on the host's field and cost the skill almost
    /// none of its cool-down, so that the partner may use the skill again soon, as its own copy lets it.
    /// </summary>
    protected void ForgivePartnersUse()
    {
        if (!IsOwned)
        {
            partnersUses.GiveBack(1f);
        }
    }

    /// <summary>Takes seconds off the running cool-down, and as much time from what a partner's next use must wait.</summary>
    public void CutCoolDown(float seconds)
    {
        当前技能cd -= seconds;
        if (!IsOwned && 技能cd > 0f)
        {
            partnersUses.GiveBack(seconds / 技能cd);
        }
    }

    protected virtual void OnCooledDown()
    {
    }

    protected void 释放技能()
    {
        if (!是否技能可用 || !是否可操作())
        {
            return;
        }

        当前技能cd = 技能cd;
        技能实现实现();
    }

    private void 技能冷却()
    {
        if (是否技能可用)
        {
            return;
        }

        当前技能cd -= Clock.Delta;
        if (是否技能可用)
        {
            OnCooledDown();
        }
    }
}
