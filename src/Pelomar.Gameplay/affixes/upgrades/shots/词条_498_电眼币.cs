namespace Pelomar.Gameplay;

/// <summary>Every sixtieth shot is followed by a lucky cat of 50 damage that passes through everything.</summary>
public sealed class 词条_498_电眼币() : ExtraShotAffix(498, "电眼币", every: 60, damage: 50f)
{
    protected override Template? Bullet => 预制体.子弹_超级招财猫;

    protected override void Dress(伤害数据包 hit) => hit.穿透数量 = Unstoppable;
}
