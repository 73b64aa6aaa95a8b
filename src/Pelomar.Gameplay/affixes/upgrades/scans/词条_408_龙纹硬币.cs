namespace Pelomar.Gameplay;

/// <summary>Battle cry: with a slug pad on the field, its crits deal 100 % more.</summary>
public sealed class 词条_408_龙纹硬币() : KinAffix(408, "龙纹硬币")
{
    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id == 60;

    protected override void Reward() => 增加攻击详细属性(Owner, 攻击详细属性枚举.暴击倍率, 1f);
}
