using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that grow, hatch or burst into something else, and those that leave things lying about.</summary>
public static class Hatchers
{
    /// <summary>What the tadpole jar grows into; the brood upgrades know it apart from a placed frog turret.</summary>
    public static readonly Template 孵出的青蛙炮台 = new Template(nameof(孵出的青蛙炮台), unit => unit
        .Like(Turrets.青蛙炮台)
        .Roles(单位定位枚举.召唤物)
        .With<模块_基本属性>(core => core.ID = 10017)).ListedAsSummon(10017);

    /// <summary>A beetle that drops from the sky, and calls more down for every nest on the field.</summary>
    public static readonly Template 空投甲虫 = Summon(nameof(空投甲虫), id: 1070, unit => unit
        .CountsAs(单位分类枚举.战士)
        .Health(260).Armour(block: 2).Speed(2.2f).Bites(20, perSecond: 0.9f));

    /// <summary>The steel snail curled up in its shell: slow to break, and every plant nearby wants to.</summary>
    public static readonly Template 钢铁蜗牛守卫 = new Template(nameof(钢铁蜗牛守卫), unit => unit
        .Friend(1044, Sprite.Named($"units/{nameof(钢铁蜗牛守卫)}"), 单位分类枚举.守卫, 单位类型枚举.建筑, Gait.Stands, Entrance.Pops)
        .Footprint(1f, 1f)
        .Taunts(4f)
        .Shows(显示范围类型枚举.嘲讽范围)
        .With<模块_机械特殊状态机>()
        .Roles(单位定位枚举.召唤物)
        .Health(1500)
        .Armour(block: 5)).ListedAsSummon(1044);

    public static readonly Template 蝌蚪缸 = Special(nameof(蝌蚪缸), id: 17, 稀有度枚举.粗糙, cost: 2, unit => unit
        .Roles(单位定位枚举.孵化类, 单位定位枚举.水生类)
        .Health(120)
        .Cooldown(6f)
        .Aims()
        .Attack(damage: 6, perSecond: 1f, range: 4.5f, Bullets.子弹_青蛙炮台, Sounds.Spit)
        .With<模块_基本属性>(core => core.衍生单位 = 孵出的青蛙炮台)
        .With<词条_100020_变态生长>(growth =>
        {
            growth.召唤改变(孵出的青蛙炮台);
            growth.进度圈UI = unit.AddDial();
        }));

    public static readonly Template 蛇蛋 = Special(nameof(蛇蛋), id: 19, 稀有度枚举.普通, cost: 2, unit => unit
        .Roles(单位定位枚举.孵化类)
        .Health(160)
        .Cooldown(8f)
        .Taunts(2.5f)
        .With<模块_基本属性>(core => core.衍生单位 = Turrets.竹叶青炮台)
        .With<词条_100023_毒物孵化>(hatch => (hatch.孵化时间, hatch.进度圈UI) = (40f, unit.AddDial()))
        .Without<模块_受伤>()
        .With<词条_100153_鲇鱼机甲>()
        .With<模块_受伤>());

    public static readonly Template 鱼腥草罐头 = Special(nameof(鱼腥草罐头), id: 26, 稀有度枚举.粗糙, cost: 1, unit => unit
        .Health(150)
        .Cooldown(5f)
        .Taunts(3.5f)
        .Shows(显示范围类型枚举.嘲讽范围)
        .With<词条_100037_鱼腥草罐头>(can => (can.鱼腥草, can.鱼腥草摧毁) = (HatcherShots.爆炸_鱼腥草罐头, HatcherShots.鱼腥草罐头残骸)));

    public static readonly Template 空投甲虫蛋 = Special(nameof(空投甲虫蛋), id: 58, 稀有度枚举.精良, cost: 4, unit => unit
        .Roles(单位定位枚举.孵化类)
        .Health(200)
        .Cooldown(20f)
        .Becomes(空投甲虫, seconds: 12f)
        .With<词条_100061空投甲虫>());

    public static readonly Template 钢铁蜗牛 = Guard(nameof(钢铁蜗牛), id: 79, 稀有度枚举.精良, cost: 4, unit => unit
        .Health(700)
        .Armour(block: 3)
        .With<词条_100134_钢铁蜗牛>()
        .Becomes(钢铁蜗牛守卫, seconds: 30f)
        .With<词条_100135_钢铁蜗牛随时变形状>());

    public static readonly Template 熔岩地块 = Trap(nameof(熔岩地块), id: 80, 稀有度枚举.精良, cost: 3, uses: 60, unit => unit
        .Attack(damage: 8, perSecond: 1f, range: 1f, Bullets.陷阱触发)
        .Pierce(-1)
        .Inflicts(状态枚举.灼烧, seconds: 2f, strength: 2f)
        .With<词条_100051_时间掉落任意>(seep => (seep.孵化时间, seep.召唤物) = (3f, SpawnHazards.熔岩带))
        .With<词条_100067_定时出现火山岩浆气泡>(vent => (vent.气泡1, vent.气泡2) = (HatcherShots.熔岩气泡, HatcherShots.熔岩气泡)));
}
