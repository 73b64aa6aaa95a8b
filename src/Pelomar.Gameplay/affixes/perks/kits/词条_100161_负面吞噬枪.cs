namespace Pelomar.Gameplay;

/// <summary>The hero's shots pull instead of push; twice the health and half again the attack.</summary>
public sealed class 词条_100161_负面吞噬枪() : Perk(100161, "负面吞噬枪", AffixFlags.Default)
{
    protected override void Apply()
    {
        if (攻击属性 is { } gun)
        {
            gun.击退参数.Z = -gun.击退参数.Z;
        }

        词条函数.属性.增加基本属性(Owner, 基本属性枚举.百分比生命上限, 1f);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 0.5f);
    }
}
