/*
 * Lowers attack through the percentage stat, where -0.4 means minus 40%.
 */
namespace Pelomar.Gameplay;

/// <summary>40% less attack.</summary>
public sealed class 词条_100139_筋疲力尽() : Perk(100139, "筋疲力尽", AffixFlags.Default)
{
    protected override void Apply() => Add(攻击属性枚举.百分比攻击力, -0.4f);
}
