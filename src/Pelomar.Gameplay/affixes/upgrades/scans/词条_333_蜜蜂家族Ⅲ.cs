namespace Pelomar.Gameplay;

/// <summary>Battle cry: with a medic bee tower on the field, its rage comes 5 hits sooner.</summary>
public sealed class 词条_333_蜜蜂家族Ⅲ() : KinAffix(333, "蜜蜂家族Ⅲ")
{
    private const int Sooner = 5;

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id == 118;

    protected override void Reward() => TrySend(消息.改变数值, Sooner);
}
