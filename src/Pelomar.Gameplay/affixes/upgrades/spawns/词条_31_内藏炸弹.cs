namespace Pelomar.Gameplay;

/// <summary>Dies in a 500-damage blast.</summary>
public sealed class 词条_31_内藏炸弹() : SpawnAffix(31, "内藏炸弹")
{
    private void 死亡触发() => Summon(预制体.爆炸_固定伤害500);
}
