namespace Pelomar.Gameplay;

/// <summary>The egg hatches 8 seconds sooner, but one in four spoils just before it would.</summary>
public sealed class 词条_79_粗心孵化器() : Affix(79, "粗心孵化器", AffixFlags.DefaultVisible)
{
    private const float LastMoment = 0.1f;

    public bool 是否失败;

    // Missing on the hatchling, which inherits this perk.
    private 词条_9_蜕变类召唤? 孵化小鸡;

    protected override void Apply()
    {
        孵化小鸡 = Get<词条_9_蜕变类召唤>();
        是否失败 = Chance.Game.Roll(0.25f);
        After(0.1f, 延迟实现);
    }

    protected override void OnFrame()
    {
        // An egg that has died already had its death: a hurry in its death delay must not give it a second.
        if (!是否失败 || Coop.IsClient || 基本属性.HasDied || 孵化小鸡 is not { 当前孵化时间: <= LastMoment })
        {
            return;
        }

        Send(消息.死亡触发);
        Send(消息.死亡);
    }

    private void 延迟实现() => TrySend(消息.进程加快, 8f);
}
