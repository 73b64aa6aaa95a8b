using static Pelomar.Content.EnemyArchetypes;

namespace Pelomar.Content;

/// <summary>What bone meal feeds: a unit that carries it leaves this cactus as the first of what it leaves at death.</summary>
public static class BoneMealGiant
{
    public static readonly Template 仙人掌巨人 = Offspring(nameof(仙人掌巨人), id: 2039, giant => giant
        .Roles(模块_基本属性.单位定位枚举.荒漠).Health(900).Armour(block: 4).Speed(0.7f).Heavy(40f).Bites(35, perSecond: 0.6f));
}
