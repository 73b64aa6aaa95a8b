using static Pelomar.Content.EnemyArchetypes;
using static Pelomar.Gameplay.模块_基本属性.单位定位枚举;

namespace Pelomar.Content;

/// <summary>Mushrooms that break into more of themselves or leave soup about, and the egg that a boss lays.</summary>
public static class Broods
{
    /// <summary>Falls out of a hotpot mushroom, clings to a big one, or hatches from a monster egg.</summary>
    public static readonly Template 小毒菇 = Offspring(nameof(小毒菇), id: 2071, enemy => enemy
        .Roles(沼泽).Health(30).Speed(2f).Bites(4, perSecond: 1f).Inflicts(状态枚举.中毒, seconds: 2f, strength: 1f)
        .With<词条_100010_连体>());

    /// <summary>A boss's egg, which breaks after 15 seconds.</summary>
    public static readonly Template 生怪卵 = Offspring(nameof(生怪卵), id: 2027, enemy => enemy
        .Health(160).Speed(0f)
        .With<词条_100030_生怪卵>(egg => egg.随机掉落物 = [小毒菇, 小毒菇, 小毒菇]));

    public static readonly Template 火锅菇 = Enemy(nameof(火锅菇), id: 2070, loot: 0.6f, enemy => enemy
        .Roles(沼泽).Health(130).Speed(1.1f).Bites(9)
        .With<词条_100012_毒菇>()
        .With<词条_100011_蘑菇子体>());

    public static readonly Template 大毒菇 = Enemy(nameof(大毒菇), id: 2072, loot: 1f, enemy => enemy
        .Roles(沼泽).Health(320).Speed(0.8f).Heavy(2f).Bites(16, perSecond: 0.6f)
        .With<词条_100035_大毒菇>()
        .With<词条_100035_连体菇死亡检测>()
        .With<ConjoinedBud>(twins => (twins.Bud, twins.Count) = (小毒菇, 2)));
}
