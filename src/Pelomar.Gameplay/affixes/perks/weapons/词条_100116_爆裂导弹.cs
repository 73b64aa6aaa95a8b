/*
 * Apply adds to the percentage attack as a fraction, 0.5 for 50%.
 */
namespace Pelomar.Gameplay;

/// <summary>50% more attack.</summary>
public sealed class 词条_100116_爆裂导弹() : Perk(100116, "爆裂导弹")
{
    protected override void Apply() => Add(攻击属性枚举.百分比攻击力, 0.5f);
}
