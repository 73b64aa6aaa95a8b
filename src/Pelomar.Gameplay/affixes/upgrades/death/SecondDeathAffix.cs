namespace Pelomar.Gameplay;

/// <summary>
/// Dies twice: the first death message is sent once more, so every component that answers it, the unit's death module
/// too, answers twice. A template that sets <see cref="是否触发"/> keeps it from repeating.
/// </summary>
public abstract class SecondDeathAffix(int id, string name) : Affix(id, name, AffixFlags.DefaultVisible)
{
    public bool 是否触发;

    private void 死亡触发()
    {
        if (是否触发)
        {
            return;
        }

        是否触发 = true;
        Send(消息.死亡触发);
    }
}
