/*
 * Apply adds 1 to the percentage attack, a fraction where 1 means 100%.
 */
namespace Pelomar.Gameplay;

/// <summary>Twice the attack.</summary>
public sealed class 词条_100076_致命射击() : Perk(100076, "致命射击")
{
    protected override void Apply() => Add(攻击属性枚举.百分比攻击力, 1f);
}
