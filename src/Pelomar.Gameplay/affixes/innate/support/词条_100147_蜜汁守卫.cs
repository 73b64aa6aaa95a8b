namespace Pelomar.Gameplay;

/// <summary>
/// Every twentieth time it is hurt, in any way, the honey guard bursts: what it lets out appears at it, on this side
/// only, credited to it. It shows its count as it goes.
/// </summary>
public sealed class 词条_100147_蜜汁守卫() : Rage(100147, "蜜汁守卫", trigger: 20, everyForm: true, AffixFlags.DefaultVisible)
{
    /// <summary>What a full rage lets out; only the unit can give one.</summary>
    public Template? 召唤物;

    protected override Template? Outburst => 召唤物;

    protected override void RageChanged() => TrySend(消息.激怒更新, 怒气值);
}
