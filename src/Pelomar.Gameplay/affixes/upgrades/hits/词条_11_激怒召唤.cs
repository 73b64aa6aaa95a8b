namespace Pelomar.Gameplay;

/// <summary>Every fortieth time it is hurt, in any way, it stamps and calls up its rage.</summary>
public sealed class 词条_11_激怒召唤() : Rage(11, "犀牛激怒", trigger: 40, everyForm: true, AffixFlags.DefaultVisible)
{
    /// <summary>What its rage calls up; set on the unit, since nothing else gives one.</summary>
    public Template? 召唤物;
    public Animator? 塔;

    protected override Template? Outburst => 召唤物;

    protected override void Enraged()
    {
        塔?.SetTrigger("是否激怒");
        Partners.摄像机?.Send(消息.相机震动, new Vector2(0.1f, 0.2f));
    }

    protected override void RageChanged() => TrySend(消息.激怒更新, 怒气值);
}
