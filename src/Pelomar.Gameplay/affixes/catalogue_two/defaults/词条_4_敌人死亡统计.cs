namespace Pelomar.Gameplay;

/// <summary>Tells the level that one enemy fewer is alive.</summary>
public sealed class 词条_4_敌人死亡统计() : Affix(4, "敌人死亡统计", AffixFlags.Default)
{
    private void 死亡触发() => Partners.世界.Send(消息.减少敌人);
}
