namespace Pelomar.Gameplay;

/// <summary>
/// The first shot costs half the unit's health and leaves it for good with 90% less crit chance, 90% less attack and
/// one less speed; then the skill is spent, though it stays listed.
/// </summary>
public sealed class 词条_100195_矿车萝卜() : Affix(100195, "矿车萝卜", AffixFlags.Default)
{
    private const float Price = 0.5f;
    private const float Penalty = -0.9f;

    private void 攻击发动()
    {
        Send(消息.受到伤害, 基本属性.当前生命值上限 * Price);
        词条函数.属性.增加攻击详细属性(Owner, 攻击详细属性枚举.暴击率, Penalty);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, Penalty);
        词条函数.属性.增加移动属性(Owner, 移动属性枚举.移动速度, -1f);
        Detach();
    }
}
