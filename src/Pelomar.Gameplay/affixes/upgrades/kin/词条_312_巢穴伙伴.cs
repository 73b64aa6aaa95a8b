namespace Pelomar.Gameplay;

/// <summary>With a spider den on the field, it gains 5 attack and 150 health.</summary>
public sealed class 词条_312_巢穴伙伴() : KinAffix(312, "巢穴伙伴")
{
    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id == 22;

    protected override void Reward()
    {
        增加攻击属性(Owner, 攻击属性枚举.攻击力, 5f);
        增加基本属性(Owner, 基本属性枚举.生命值上限, 150f);
    }
}
