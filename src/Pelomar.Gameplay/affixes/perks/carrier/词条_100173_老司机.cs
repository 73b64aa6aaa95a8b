namespace Pelomar.Gameplay;

/// <summary>20 attack and a tenth more resistance.</summary>
public sealed class 词条_100173_老司机() : Perk(100173, "老司机", AffixFlags.Default)
{
    protected override void Apply()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, 20f);
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.抗性, 0.1f);
    }
}
