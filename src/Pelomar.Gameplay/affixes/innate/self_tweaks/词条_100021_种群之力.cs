namespace Pelomar.Gameplay;

/// <summary>When it appears, the allies within its attack range gain 10 attack.</summary>
public sealed class 词条_100021_种群之力() : Affix(100021, "种群之力", AffixFlags.DefaultVisible)
{
    private const int ExemptUnit = 15;
    private const float AttackBonus = 10f;

    // After the aura has started, wherever it stands among the components.
    protected override void Apply() => After(0f, Rally);

    private void Rally()
    {
        if (Get<模块_光环>() is not { } 光环 || 攻击属性?.攻击范围 is not { } 光环范围)
        {
            return;
        }

        光环.光环优化(光环范围);
        光环.检索光环内友方();
        foreach (var ally in 光环.范围内友方)
        {
            if (ally.距离 <= 光环范围 && ally.基本属性.ID != ExemptUnit)
            {
                增加攻击属性(ally.单位, 攻击属性枚举.攻击力, AttackBonus);
            }
        }
    }
}
