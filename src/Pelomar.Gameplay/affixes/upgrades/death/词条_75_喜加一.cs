namespace Pelomar.Gameplay;

/// <summary>Dies twice: everything that answers the unit's death, its own death module too, answers it once more.</summary>
public sealed class 词条_75_喜加一() : Affix(75, "喜加一", AffixFlags.DefaultVisible)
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
