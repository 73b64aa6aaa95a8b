namespace Pelomar.Gameplay;

/// <summary>
/// Battle cry: with a guard on the field, 15 more attack. Removed, it takes back just what it gave: nothing if it found
/// no guard or the unit has no attack.
/// </summary>
public sealed class 词条_43_钢钉() : KinAffix(43, "钢钉", AffixFlags.Visible)
{
    private const float Attack = 15f;

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.分类 == 单位分类枚举.守卫;

    protected override void Reward() => Add(攻击属性枚举.攻击力, Attack);
}
