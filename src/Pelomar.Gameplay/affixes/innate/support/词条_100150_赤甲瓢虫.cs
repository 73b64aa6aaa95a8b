namespace Pelomar.Gameplay;

/// <summary>Dies twice: the first time it dies, every death reaction of the unit runs once more.</summary>
public sealed class 词条_100150_赤甲瓢虫() : Affix(100150, "赤甲瓢虫", AffixFlags.DefaultVisible)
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
