namespace Pelomar.Gameplay;

/// <summary>With a trap on the field, it gains 750 health.</summary>
public sealed class 词条_27_钢板() : KinAffix(27, "钢板")
{
    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.分类 == 单位分类枚举.陷阱;

    protected override void Reward() => 增加基本属性(Owner, 基本属性枚举.生命值上限, 750f);
}
