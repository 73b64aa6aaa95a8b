/*
 * Declares nests and one beacon whose spawning is run by a named skill component. Most pass that
 * component to Hatches together with a troop, an interval and a cap; the beacon and the kraken
 * attach theirs with With. Troops come from Summons and SpawnSummons.
 */
using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units whose signature is a spawning, nesting or devouring skill.</summary>
public static class SpawnUnits
{
    /// <summary>
    /// It lasts 12 seconds against a cooldown of 20, so one beacon cannot cover the whole wait for
    /// the next.
    /// </summary>
    public static readonly Template 工程狮的信标 = Special(nameof(工程狮的信标), id: 115, 稀有度枚举.传说, cost: 4, unit => unit
        .Health(450)
        .Cooldown(20f)
        .Taunts(4f)
        .Shows(显示范围类型枚举.嘲讽范围)
        .Lasts<词条_100098_限时自杀>(seconds: 12f)
        .With<词条_151_战场随机空投>());

    public static readonly Template 自爆蚁穴 = Nest(nameof(自爆蚁穴), id: 38, 稀有度枚举.精良, cost: 5, unit => unit
        .Roles(单位定位枚举.蚂蚁)
        .Health(180)
        .Hatches<词条_108_自爆蚁>(Summons.自爆蚂蚁, seconds: 5f, cap: 3));

    public static readonly Template 乌鸦墓碑 = Nest(nameof(乌鸦墓碑), id: 57, 稀有度枚举.史诗, cost: 6, unit => unit
        .Roles(单位定位枚举.幻想类)
        .Health(260)
        .Hatches<词条_249_鬼火>(Summons.乌鸦残魂, seconds: 3f, cap: 3));

    public static readonly Template 沙丁鱼桶 = Nest(nameof(沙丁鱼桶), id: 105, 稀有度枚举.普通, cost: 3, unit => unit
        .Roles(单位定位枚举.水生类, 单位定位枚举.鱼)
        .Health(150)
        .Hatches<词条_262_沙丁鱼王>(SpawnSummons.沙丁鱼王, seconds: 8f, cap: 1));

    /// <summary>
    /// With names the same component type as Hatches and comes after it, to set the delay on top of
    /// the hatching figures.
    /// </summary>
    public static readonly Template 蝙蝠猴培养舱 = Nest(nameof(蝙蝠猴培养舱), id: 133, 稀有度枚举.传说, cost: 10, unit => unit
        .Health(500)
        .Hatches<词条_242_蝙蝠猴>(SpawnSummons.蝙蝠猴, seconds: 10f, cap: 1)
        .With<词条_242_蝙蝠猴>(nest => nest.召唤延迟 = 2f));

    public static readonly Template 金刚狼猴培养舱 = Nest(nameof(金刚狼猴培养舱), id: 134, 稀有度枚举.传说, cost: 10, unit => unit
        .Health(500)
        .Hatches<词条_254_金刚狼猴>(SpawnSummons.金刚狼猴, seconds: 10f, cap: 1)
        .With<词条_254_金刚狼猴>(nest => nest.召唤延迟 = 2f));

    /// <summary>
    /// Does without Hatches: the tentacle is set as 衍生单位 on the base module, and the skill gets its
    /// 0.3-second interval directly.
    /// </summary>
    public static readonly Template 克拉肯 = Nest(nameof(克拉肯), id: 135, 稀有度枚举.传说, cost: 10, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(1200)
        .With<模块_基本属性>(core => core.衍生单位 = SpawnSummons.章鱼触手)
        .With<词条_236_克拉肯>(kraken => kraken.召唤间隔 = 0.3f));

    public static readonly Template 热带鱼缸 = Nest(nameof(热带鱼缸), id: 131, 稀有度枚举.精良, cost: 4, unit => unit
        .Roles(单位定位枚举.水生类, 单位定位枚举.鱼)
        .Health(220)
        .Hatches<词条_353_热带鱼王>(Summons.热带鱼王, seconds: 25f, cap: 1));
}
