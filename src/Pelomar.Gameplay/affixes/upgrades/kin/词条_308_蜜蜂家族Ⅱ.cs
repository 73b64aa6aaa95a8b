namespace Pelomar.Gameplay;

/// <summary>With a honeycomb trap on the field, it attacks twice as fast.</summary>
public sealed class 词条_308_蜜蜂家族Ⅱ() : KinAffix(308, "蜜蜂家族Ⅱ")
{
    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id == 53;

    protected override void Reward() => 增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, 1f);
}
