namespace Pelomar.Gameplay;

/// <summary>With a nest on the field, it attacks 20 % faster.</summary>
public sealed class 词条_165_小型装置() : KinAffix(165, "小型装置")
{
    public override void 增加属性() => 增加攻击力();

    public void 增加攻击力() => base.增加属性();

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.分类 == 单位分类枚举.巢穴;

    protected override void Reward() => 增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, 0.2f);
}
