namespace Pelomar.Gameplay;

/// <summary>A skill that lasts while its key is held. Press and release each reach both peers, in order.</summary>
public abstract class HeldSkill : HeroSkill
{
    public bool 是否按下技能按钮;

    private Routine? hold;

    // When a client last asked the host to begin the skill. Its own copy begins only at the host's answer, and a
    // second press meanwhile, as a poor line makes likely, reached the host as a second use: it fired again before the
    // skill had cooled down, or was refused as too soon. A press that the host lets pass is answered well within
    // what a poor line holds back; one that it refuses is never answered.
    private float askedAt = float.NegativeInfinity;

    // The key let go while the battle stands still: what the release does belongs to the battle, so it waits until play
    // goes on, and is dropped if the key is down again by then.
    private bool isReleaseHeldBack;

    public bool IsInUse => hold is { IsRunning: true };

    private bool IsAwaitingAnswer => Coop.IsClient && Clock.RealTime - askedAt < Allowance.HeldBack;

    protected override void 技能按键触发()
    {
        if (CanBegin() && 是否可操作() && !IsAwaitingAnswer)
        {
            askedAt = Clock.RealTime;
            技能实现实现();
        }
    }

    protected override void 抬起按键()
    {
        if (IsInUse && 暂停菜单.IsBattleStill)
        {
            isReleaseHeldBack = true;
            return;
        }

        取消技能();
    }

    protected sealed override void 技能实现()
    {
        askedAt = float.NegativeInfinity;
        是否按下技能按钮 = true;
        if (!IsInUse)
        {
            hold = Run(技能_掩体射击实现());
        }
    }

    protected abstract bool CanBegin();

    protected abstract void Begin();

    protected abstract void End();

    /// <summary>The key is seen up; the skill ends on the next frame.</summary>
    protected virtual void Released()
    {
    }

    private void 取消技能()
    {
        是否按下技能按钮 = false;
        Network.Call(取消技能_cmd);
    }

    private IEnumerator<Wait> 技能_掩体射击实现()
    {
        // A press that comes in the frame between the release and the end begins the skill again.
        do
        {
            Begin();
            do
            {
                yield return Wait.NextFrame;
                ReleaseOncePlayGoesOn();
            }
            while (是否按下技能按钮);

            Released();
            yield return Wait.NextFrame;
            End();
        }
        while (是否按下技能按钮);
    }

    private void ReleaseOncePlayGoesOn()
    {
        if (!isReleaseHeldBack || 暂停菜单.IsBattleStill)
        {
            return;
        }

        isReleaseHeldBack = false;
        if (!技能.IsHeld)
        {
            取消技能();
        }
    }

    [Command]
    private void 取消技能_cmd() => Network.Call(取消技能_rpc);

    [RemoteCall]
    private void 取消技能_rpc() => 是否按下技能按钮 = false;
}
