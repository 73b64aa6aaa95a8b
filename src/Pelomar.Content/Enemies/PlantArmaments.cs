using static Pelomar.Content.EnemyArchetypes;

namespace Pelomar.Content;

/// <summary>Plants that an overgrown turret lets loose when it falls. They belong to no wave.</summary>
public static class PlantArmaments
{
    public static readonly Template 火锅菇 = Offspring(nameof(火锅菇), id: 2037, enemy => enemy
        .Health(90).Speed(1.2f).Bites(10, perSecond: 0.8f).Inflicts(状态枚举.灼烧, seconds: 3f, strength: 3f));

    // Their bite poisons, the harder for the hot-pot mushroom that they carry and let loose when they fall.
    public static readonly Template 椰兄椰弟 = Offspring(nameof(椰兄椰弟), id: 2038, enemy => enemy
        .Health(140).Armour(block: 2).Speed(1f).Bites(12).Inflicts(状态枚举.中毒, seconds: 3f, strength: 2f)
        .With<词条_391_植物武装火锅毒菇>());
}
