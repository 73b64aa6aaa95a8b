/*
 * Goes through Offspring for every template, so none gets the loot, death counting or codex unlock
 * that Enemy adds.
 */
using static Pelomar.Content.EnemyArchetypes;
using static Pelomar.Gameplay.模块_基本属性.单位定位枚举;

namespace Pelomar.Content;

/// <summary>Enemies that no wave brings: a mole in the army lets them in where a unit is placed.</summary>
public static class MoleEnemies
{
    /// <summary>
    /// Slow but hard: 36 × 0.6 is 21.6 damage a second, against 8.8 for 寄生黄豆芽.
    /// </summary>
    public static readonly Template 仙人掌巨人 = Offspring(nameof(仙人掌巨人), id: 2081, enemy => enemy
        .Roles(荒漠).Health(900).Armour(block: 4).Speed(0.6f).Heavy(4f).Bites(36, perSecond: 0.6f));

    public static readonly Template 寄生黄豆芽 = Offspring(nameof(寄生黄豆芽), id: 2082, enemy => enemy
        .Roles(研究所).Health(60).Speed(2.3f).Bites(8, perSecond: 1.1f));

    /// <summary>
    /// Speed 0 comes after Foe's 1.5, so it stays where it appears.
    /// </summary>
    public static readonly Template 被寄生的炮台 = Offspring(nameof(被寄生的炮台), id: 2083, turret => turret
        .Roles(研究所).Health(220).Speed(0f).Heavy(50f).Shoots(12, perSecond: 0.6f, range: 5f, Bullets.孢子));

    public static readonly Template 被寄生的稻草鸡 = Offspring(nameof(被寄生的稻草鸡), id: 2084, enemy => enemy
        .Roles(研究所).Health(320).Armour(block: 2).Speed(0.9f).Heavy(2f).Bites(18));
}
