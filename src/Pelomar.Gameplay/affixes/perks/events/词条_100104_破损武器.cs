/*
 * Lowers attack through the percentage stat, where -0.5 means minus 50%.
 */
namespace Pelomar.Gameplay;

/// <summary>50% less attack.</summary>
public sealed class 词条_100104_破损武器() : Perk(100104, "破损武器", AffixFlags.Default)
{
    protected override void Apply() => Add(攻击属性枚举.百分比攻击力, -0.5f);
}
