namespace Pelomar.Gameplay;

/// <summary>Every second shot is followed by a decoy missile of 500 damage that poisons and bursts where it hits.</summary>
public sealed class 词条_343_诱饵芯片() : ExtraShotAffix(343, "诱饵芯片", every: 2, damage: 500f, 状态枚举.中毒, seconds: 10f, strength: 5f)
{
    protected override Template? Bullet => 预制体.子弹_超级诱导弹_固定;

    protected override void Dress(伤害数据包 hit) => hit.是否爆炸 = true;
}
