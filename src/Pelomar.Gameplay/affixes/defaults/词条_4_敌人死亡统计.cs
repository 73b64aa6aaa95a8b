namespace Pelomar.Gameplay;

/// <summary>Tells the level that one enemy fewer is alive.</summary>
public sealed class 词条_4_敌人死亡统计() : Affix(4, "敌人死亡统计", AffixFlags.Default)
{
    // Only levels that run the older wave controller keep this count.
    private void 死亡触发() => Partners.世界.TrySend(消息.减少敌人);
}
