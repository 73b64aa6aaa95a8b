using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Creatures that a nest hatches when a scrambled supply line sends it the wrong eggs.</summary>
public static class SupplySummons
{
    public static readonly Template 巨型蚂蚁 = Summon(nameof(巨型蚂蚁), id: 1032, unit => unit
        .Roles(单位定位枚举.蚂蚁).Health(420).Armour(block: 4).Speed(2f).Heavy(2f).Bites(40, perSecond: 0.8f));

    public static readonly Template 机械苍蝇 = Summon(nameof(机械苍蝇), id: 1046, unit => unit
        .Health(70).Speed(4.2f).Flies().Bites(10, perSecond: 1.6f).Inflicts(状态枚举.中毒, seconds: 3f, strength: 1f));

    public static readonly Template 机械招财猫 = Summon(nameof(机械招财猫), id: 1047, unit => unit
        .Health(150).Speed(2.2f).Attack(12, perSecond: 1f, range: 4f, SupplyBullets.子弹_超级招财猫, Sounds.Spit)
        .With<词条_100031_远程停住>()
        .Scatters<词条_100004_死亡掉落_货币>(1, loot => loot.随机掉落物 = [Pickups.掉落_货币小]));

    public static readonly Template 机械蚯蚓 = Summon(nameof(机械蚯蚓), id: 1048, unit => unit
        .Health(500, regeneration: 4).Speed(1.8f).Moves(Gait.Slides).Bites(30, perSecond: 0.8f).Taunts(2f));

    public static readonly Template 武装蚊菇 = Summon(nameof(武装蚊菇), id: 1059, unit => unit
        .Health(90).Speed(3.4f).Flies().Attack(9, perSecond: 1.5f, range: 3.5f, Bullets.子弹_普通).With<词条_100031_远程停住>());

    /// <summary>
    /// The muscle bunny as a nest's troop: the placed unit without its skill, which sizes it by the power its owner
    /// holds when it is placed. It fills the slot of the unit's name.
    /// </summary>
    public static readonly Template 孵出的肌肉八酱 = new Template(nameof(孵出的肌肉八酱), unit => unit
        .Like(MoneyUnits.肌肉八酱)
        .Without<词条_100151_肌肉八酱>()
        .CountsAs(单位分类枚举.巢穴)
        .Roles(单位定位枚举.召唤物)
        .With<模块_基本属性>(core => core.ID = 1060)).ListedAsSummon(1060);
}
