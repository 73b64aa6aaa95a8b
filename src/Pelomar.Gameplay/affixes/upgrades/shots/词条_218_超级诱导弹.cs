namespace Pelomar.Gameplay;

/// <summary>Every fiftieth shot is followed by a poisonous missile of 500 damage that bursts where it hits.</summary>
public sealed class 词条_218_超级诱导弹() : ExtraShotAffix(218, "超级诱导弹", every: 50, damage: 500f, 状态枚举.中毒, seconds: 10f, strength: 5f)
{
    protected override Template? Bullet => 预制体.子弹_超级诱导弹;

    protected override void Dress(伤害数据包 hit) => hit.是否爆炸 = true;
}
