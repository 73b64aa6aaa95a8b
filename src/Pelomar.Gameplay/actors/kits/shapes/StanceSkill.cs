namespace Pelomar.Gameplay;

/// <summary>A skill without a cost: a stance that its owner switches on and off on both peers.</summary>
public abstract class StanceSkill : HeroModule
{
    public bool IsInStance { get; private set; }

    private bool isRequested;

    protected abstract void 光环(bool 值);

    protected void 光环实现(bool 值)
    {
        if (IsOwned && 值 != isRequested)
        {
            Network.Call(光环_cmd, isRequested = 值);
        }
    }

    [Command]
    private void 光环_cmd(bool 值) => Network.Call(光环_rpc, 值);

    [RemoteCall]
    private void 光环_rpc(bool 值) => 光环(IsInStance = 值);
}
