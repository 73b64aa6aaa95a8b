using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>What the talents' perks bring onto the field.</summary>
public static class PerkSummons
{
    // The dragonfly support's drones: small fliers that stay for the battle.
    public static readonly Template 蜻蜓无人机 = Summon(nameof(蜻蜓无人机), id: 1038, unit => unit
        .Health(60).Speed(3.6f).Flies().Attack(6, perSecond: 1.4f, range: 3.5f, Bullets.子弹_普通));

    // The flare's airdrop: like the placed one, it draws the enemies for 15 s and leaves power and a prize.
    public static readonly Template 临时信天翁空投 = new Template(nameof(临时信天翁空投), unit => unit
        .Friend(1039, Sprite.Named($"units/{nameof(临时信天翁空投)}"), 单位分类枚举.特殊, 单位类型枚举.建筑, Gait.Stands, Entrance.Pops)
        .Footprint(1f, 1f)
        .Roles(单位定位枚举.召唤物)
        .With<模块_机械特殊状态机>()
        .Health(400)
        .Taunts(4f)
        .Shows(显示范围类型枚举.嘲讽范围)
        .Lasts<词条_100139_临时空投>(seconds: 15f)
        .Leaves(1f, Pickups.动力)
        .Leaves(1f, Pickups.掉落_回血, Pickups.掉落_货币大)).ListedAsSummon(1039);
}
