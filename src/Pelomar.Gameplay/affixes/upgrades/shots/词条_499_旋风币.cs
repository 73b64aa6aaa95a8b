namespace Pelomar.Gameplay;

/// <summary>
/// Every fiftieth shot is followed by a whirlwind coin of 30 damage that passes through everything and throws what it
/// hits back along the lane.
/// </summary>
public sealed class 词条_499_旋风币() : ExtraShotAffix(499, "旋风币", every: 50, damage: 30f)
{
    private const float PushFrom = -20f;

    protected override Template? Bullet => 预制体.子弹_旋风币;

    protected override void Dress(伤害数据包 hit)
    {
        hit.穿透数量 = Unstoppable;
        hit.是否击退 = true;
        hit.击退参数.Y = PushFrom;
    }
}
