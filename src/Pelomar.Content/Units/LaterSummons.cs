/*
 * Defines light troops called up by skills, each a Summon with its own id, a bite and at most one
 * or two extras such as flight, a status or a drop.
 */
using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Troops that skills call up outside any nest: each fills the slot of its name.</summary>
public static class LaterSummons
{
    public static readonly Template 动力蚂蚁 = Summon(nameof(动力蚂蚁), id: 1031, unit => unit
        .Roles(单位定位枚举.蚂蚁).Health(90).Speed(2.8f).Bites(8, perSecond: 1.1f)
        .Scatters<词条_100004_死亡掉落_货币>(1, loot => loot.随机掉落物 = [Pickups.动力]));

    /// <summary>
    /// Bites land a second apart and the slow lasts two, so a spider that keeps biting renews it
    /// before it runs out.
    /// </summary>
    public static readonly Template 白色蜘蛛 = Summon(nameof(白色蜘蛛), id: 1033, unit => unit
        .Health(120).Speed(3f).Bites(12, perSecond: 1f).Inflicts(状态枚举.减速, seconds: 2f, strength: 0.5f));

    public static readonly Template 蝙蝠猴 = Summon(nameof(蝙蝠猴), id: 1035, unit => unit
        .Health(110).Speed(3.6f).Flies().Bites(14, perSecond: 1.2f).Inflicts(状态枚举.流血, seconds: 2f, strength: 1.5f));

    public static readonly Template 机械蟑螂 = Summon(nameof(机械蟑螂), id: 1043, unit => unit
        .Health(60).Speed(4.2f).Bites(7, perSecond: 1.6f));

    /// <summary>
    /// The hardest biter here, at 16 × 1.5 = 24 damage a second; the bat monkey comes next with 14
    /// × 1.2 = 16.8.
    /// </summary>
    public static readonly Template 沙丁鱼王 = Summon(nameof(沙丁鱼王), id: 1053, unit => unit
        .Roles(单位定位枚举.水生类, 单位定位枚举.鱼).Health(200).Speed(3.4f).Moves(Gait.Slides).Bites(16, perSecond: 1.5f));
}
