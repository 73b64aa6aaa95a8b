namespace Pelomar.Gameplay;

/// <summary>A skill without a cost: a stance that its owner switches on and off on both peers.</summary>
public abstract class StanceSkill : HeroModule
{
    public bool IsInStance { get; private set; }

    /// <summary>Whether the hero's gun is quiet now, which the host holds a partner's hero to as well.</summary>
    public virtual bool HoldsFire => false;

    private bool isRequested;

    /// <summary>
    /// Whether the hero may be in its stance now: the level has begun and the hero is on its feet. The host holds a
    /// partner's hero to it too. A hero that falls leaves its stance, and takes it up again if the key is still held.
    /// </summary>
    protected bool MayStand => 建造系统.是否放置基地车 && !IsDown;

    protected abstract void 光环(bool 值);

    /// <summary>
    /// Asks for the stance on or off, on every copy; the owner's decides. A key pressed over the pause menu or the
    /// talent pick, or let go while the battle stands still, is not the hero's: the stance stays as it was, and follows
    /// the key once play goes on.
    /// </summary>
    protected void 光环实现(bool 值)
    {
        if (IsOwned)
        {
            if (值 != isRequested && !(值 ? 暂停菜单.HoldsBattleKeys : 暂停菜单.IsBattleStill))
            {
                Network.Call(光环_cmd, isRequested = 值);
            }
        }
        else if (Coop.IsHost && IsInStance && !MayStand)
        {
            // As the host's own hero leaves it when it may stand no longer, whatever its partner still holds.
            Network.Call(光环_rpc, false);
        }
    }

    /// <remarks>
    /// The host decides a hero's fall and its partner hears of it a moment later, so an honest request may cross the
    /// fall: one that finds its hero down is refused without a note of a doctored message.
    /// </remarks>
    [Command]
    private void 光环_cmd(bool 值)
    {
        if (!值 || IsOwned || MayStand)
        {
            Network.Call(光环_rpc, 值);
        }
        else if (!IsDown)
        {
            PeerChecks.Accept(false, "a stance that its hero may not take up");
        }
    }

    [RemoteCall]
    private void 光环_rpc(bool 值) => 光环(IsInStance = 值);
}
