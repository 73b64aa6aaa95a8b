namespace Pelomar.Gameplay;

/// <summary>Every fifth shot is followed by a guided missile of 20 damage.</summary>
public sealed class 词条_15_弗朗鸡技术() : ExtraShotAffix(15, "弗朗鸡技术", every: 5, damage: 20f)
{
    protected override Template? Bullet => 预制体.子弹_导弹;

    protected override void Dress(伤害数据包 hit) => hit.是否制导 = true;
}
