/*
 * Declares the nest templates, each pairing a body with a troop template from Summons, a hatching
 * interval and a cap. Hatches with a type argument names the component that runs the hatching; the
 * plain form leaves that choice to Hatches. The troop's own figures live in Summons, so a change
 * there reaches the nests that hatch it.
 */
using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that hatch a troop.</summary>
public static class Nests
{
    /// <summary>
    /// At one ant every 3 seconds, filling the cap of 5 takes about 15 seconds if none is lost.
    /// </summary>
    public static readonly Template 蚂蚁巢穴 = Nest(nameof(蚂蚁巢穴), id: 10, 稀有度枚举.普通, cost: 4, unit => unit
        .Roles(单位定位枚举.蚂蚁)
        .Health(160)
        .Hatches(Summons.机械蚂蚁, seconds: 3f, cap: 5));

    public static readonly Template 黄金蚁穴 = Nest(nameof(黄金蚁穴), id: 13, 稀有度枚举.精良, cost: 5, unit => unit
        .Roles(单位定位枚举.蚂蚁)
        .Health(200)
        .Hatches(Summons.黄金蚂蚁, seconds: 7f, cap: 3));

    public static readonly Template 蜘蛛巢穴 = Nest(nameof(蜘蛛巢穴), id: 22, 稀有度枚举.普通, cost: 4, unit => unit
        .Health(160)
        .Hatches<词条_100026_蜘蛛巢穴>(Summons.机械蜘蛛, seconds: 4f, cap: 3));

    public static readonly Template 青檐工作室 = Nest(nameof(青檐工作室), id: 27, 稀有度枚举.传说, cost: 12, unit => unit
        .Health(500)
        .Hatches<词条_100041_青檐工作室巢穴>(Summons.禽甲青禾, seconds: 4f, cap: 5));

    public static readonly Template 黄蜂巢穴 = Nest(nameof(黄蜂巢穴), id: 31, 稀有度枚举.精良, cost: 6, unit => unit
        .Roles(单位定位枚举.黄蜂)
        .Health(180)
        .Hatches(Summons.机械黄蜂, seconds: 3f, cap: 5));

    public static readonly Template 旺总巢穴 = Nest(nameof(旺总巢穴), id: 44, 稀有度枚举.史诗, cost: 8, unit => unit
        .Health(320)
        .Hatches<词条_100042_旺总巢穴>(Summons.禽甲小青禾, seconds: 5f, cap: 3));

    public static readonly Template 飞龙巢穴 = Nest(nameof(飞龙巢穴), id: 48, 稀有度枚举.史诗, cost: 7, unit => unit
        .Roles(单位定位枚举.幻想类)
        .Health(300)
        .Hatches(Summons.机械飞龙, seconds: 5f, cap: 4));

    /// <summary>
    /// Hatches the same ant at the same pace and cap as 蚂蚁巢穴, so retuning that ant alters both
    /// nests; 词条_100177_幻影巢穴 is added on top.
    /// </summary>
    public static readonly Template 幻影巢穴 = Nest(nameof(幻影巢穴), id: 91, 稀有度枚举.史诗, cost: 5, unit => unit
        .Roles(单位定位枚举.幻想类)
        .Health(220)
        .Hatches(Summons.机械蚂蚁, seconds: 3f, cap: 5)
        .With<词条_100177_幻影巢穴>());

    // Arrives with a penguin, or with three when the hero's power is high, and keeps a few more at hand.
    public static readonly Template 企鹅冰工厂 = Nest(nameof(企鹅冰工厂), id: 124, 稀有度枚举.史诗, cost: 8, unit => unit
        .Roles(单位定位枚举.企鹅)
        .Health(320)
        .Hatches(Summons.冰屋企鹅, seconds: 6f, cap: 3)
        .With<词条_360_冰工厂>());
}
