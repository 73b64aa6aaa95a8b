namespace Pelomar.Gameplay;

/// <summary>Every seventh shot is followed by a bleeding blade of 20 damage that stops at the first enemy it hits.</summary>
public sealed class 词条_217_蟹尔比刀片() : ExtraShotAffix(217, "蟹尔比刀片", every: 7, damage: 20f, 状态枚举.流血, seconds: 2f, strength: 25f)
{
    protected override Template? Bullet => 预制体.子弹_蟹尔比刀片;

    // Whatever the unit's own pierce: a negative count would let the blade fly on through everything.
    protected override void Dress(伤害数据包 hit) => hit.穿透数量 = 0;
}
