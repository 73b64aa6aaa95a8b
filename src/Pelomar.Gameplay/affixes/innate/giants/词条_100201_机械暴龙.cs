namespace Pelomar.Gameplay;

/// <summary>Whatever it was waiting to turn into, it turns into as it dies.</summary>
public sealed class 词条_100201_机械暴龙() : Affix(100201, "机械暴龙", AffixFlags.DefaultVisible)
{
    private void 死亡触发() => Send(消息.进程加快, 99_999f);
}
