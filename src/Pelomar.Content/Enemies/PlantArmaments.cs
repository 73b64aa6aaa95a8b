using static Pelomar.Content.EnemyArchetypes;

namespace Pelomar.Content;

/// <summary>Plants that an overgrown turret lets loose when it falls. They belong to no wave; the last of the chain is the hotpot mushroom of the swamp.</summary>
public static class PlantArmaments
{
    // Their bite poisons, the harder for the hot-pot mushroom that they carry and let loose when they fall.
    public static readonly Template 椰兄椰弟 = Offspring(nameof(椰兄椰弟), id: 2038, enemy => enemy
        .Health(140).Armour(block: 2).Speed(1f).Bites(12).Inflicts(状态枚举.中毒, seconds: 3f, strength: 2f)
        .With<词条_391_植物武装火锅毒菇>());
}
