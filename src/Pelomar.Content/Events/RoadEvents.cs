/*
 * Lists the roadside events and draws from that list each area's pool of event numbers. Entries
 * are put together from four helpers: Sure and Gamble make the choices, Prop and Being the
 * figures. When the run's summary object is built, FillPools asks Pool for the numbers of seven
 * areas and stores the arrays on it. A pool holds indexes into All, not events, so whoever reads
 * one must look the number up in the same list.
 */
using static Pelomar.Content.Outcome;
using static Pelomar.Content.RoadEvent;

namespace Pelomar.Content;

/// <summary>Every event. Its place in the list is its number, which saves hold: add new ones at the end.</summary>
public static class RoadEvents
{
    /// <summary>
    /// The five events without an area come first, as numbers 0 to 4, followed by three for each
    /// area, so 圆盘 is 5 and 仓鼠 is 25. The name also forms the text keys, so renaming an event means
    /// renaming its texts, and reordering its choices means renumbering them. Where Resembles is
    /// set, the hero's double has to be the first figure.
    /// </summary>
    public static readonly IReadOnlyList<RoadEvent> All =
    [
        new("残骸", null, [new("bosses/废弃汽车", Scale: 1.1f)],
            Sure(EarlyUnit),
            Sure(Coins(35))),
        new("营火", null, [Prop("campfire")],
            Sure(Health(250)),
            Sure(Reactor(1))),
        new("老虎机", null, [Prop("slot-machine")],
            Gamble([], odds: 2, won: [DoubleCoins], lost: [NoCoins]),
            Gamble([Coins(-20)], odds: 3, won: [Coins(100)], lost: [])),
        new("信天翁", null, [Prop("signpost", 130, 50), Being("units/信天翁空投", -20)],
            Sure(Coins(-25), Supply(2)),
            Sure(Coins(30))),
        new("走失", null,
            [Being("units/机械小狼", scale: 1.4f), Being("units/发条老鼠", scale: 1.4f), Being("units/冰屋企鹅", scale: 1.4f)],
            Sure(Unit(3)),
            Sure(Coins(40))) { ShowsOneFigure = true },

        new("圆盘", Areas.燥热荒漠, [Prop("disc")],
            Sure(Disc, Health(-100)),
            Sure(Coins(45))),
        new("行商", Areas.燥热荒漠, [Prop("tent", 40, 60), Being("heroes/浣熊老板", -30, -30)],
            Sure(Coins(-50), BetterUnit),
            Sure(Coins(-10), EarlyUnit),
            Sure(Coins(180), Talent(EventTalents.破损武器))),
        new("仙人掌", Areas.燥热荒漠, [Prop("cactus")],
            Sure(Health(-150), Talent(EventTalents.荆棘附身)),
            Sure(Health(250))),

        new("椰子", Areas.椰汁海滩, [Prop("coconuts")],
            Sure(Coins(-20), Talent(EventTalents.椰壳屏障)),
            Sure(Coins(35))),
        new("宝箱", Areas.椰汁海滩, [new("units/海盗宝藏", Scale: 1.4f), Being("units/螃蟹大兵", 150, -70)],
            Gamble([], odds: 2, won: [Unit(136)], lost: [Health(-200)]),
            Sure(Coins(30))),
        new("白鹅", Areas.椰汁海滩, [Being("heroes/阿璞鹅", -30, -30), Being("units/机械猩猩", 130, 50, 1.1f)],
            Sure(Coins(-40), Unit(18)),
            Sure(Supply(1))) { Resembles = stranger => stranger.是否阿璞 = true },

        new("鼹鼠", Areas.水晶矿洞, [Being("heroes/匠心鼹鼠", -40, -30), new("events/anvil", 130, 10)],
            Sure(Coins(-60), Talent(EventTalents.强化武器)),
            Sure(Coins(-40), Talent(EventTalents.强化基地车))) { Resembles = stranger => stranger.是否匠心鼹鼠 = true },
        new("水晶", Areas.水晶矿洞, [Prop("crystal")],
            Sure(Health(-250), Reactor(2)),
            Sure(Coins(45))),
        new("矿车", Areas.水晶矿洞, [Prop("cart")],
            Gamble([], odds: 2, won: [Coins(130)], lost: [Health(-200)]),
            Sure(Supply(1))),

        new("火锅", Areas.蘑菇沼泽, [Prop("hotpot"), Being("enemies/火锅毒菇", 170, 70, 0.8f)],
            Sure(Coins(-50), Talent(EventTalents.肚皮饱饱)),
            Sure(Coins(80), Talent(EventTalents.闻着是真臭))),
        new("兔子", Areas.蘑菇沼泽, [Being("heroes/八酱兔", -40, -30), Prop("cans", 130, 10)],
            Sure(Reactor(3), Talent(EventTalents.鱼腥草罐头的后劲)),
            Sure(Health(300))) { Resembles = stranger => stranger.是否八酱 = true },
        new("石门", Areas.蘑菇沼泽, [Prop("gate")],
            Sure(ShowDisc, Coins(150), Reactor(1)),
            Sure(Health(-300), Coins(90))),

        new("雪人", Areas.诡异冰川, [Prop("snowman")],
            Sure(Talent(EventTalents.圣诞帽子)),
            Sure(Supply(1))),
        new("冰封", Areas.诡异冰川, [new("units/机械暴龙", Y: 20), Prop("ice")],
            Sure(Health(-600), Unit(41)),
            Sure(Coins(50))),
        new("温泉", Areas.诡异冰川, [Prop("spring", 0, -40), Being("units/温泉水豚", 30, 20)],
            Sure(Coins(-45), Unit(37)),
            Sure(Health(350))),

        new("龙巢", Areas.焦香火山, [Being("units/机械火龙", 90, 70), new("units/金龙蛋", -40, -50)],
            Sure(ShowDisc, FireDragon),
            Gamble([], odds: 2, won: [Unit(72)], lost: [Health(-350)])),
        new("熔炉", Areas.焦香火山, [Prop("forge", 60, 30), new("events/anvil", -90, -60, 0.8f)],
            Gamble([], odds: 2, won: [Talent(EventTalents.强化武器)], lost: [Talent(EventTalents.磨损武器)]),
            Sure(Coins(-40), Health(700))),
        new("爆米花", Areas.焦香火山, [Prop("popcorn"), Being("enemies/爆米花小子", 170, -60)],
            Sure(Talent(EventTalents.碳水充能)),
            Sure(Coins(70))),

        new("液体", Areas.废弃研究所, [Prop("flask")],
            Sure(StrangeLiquid, Reactor(3), Talent(EventTalents.改造后遗症)),
            Sure(Coins(70))),
        new("改造机", Areas.废弃研究所, [Prop("machine")],
            Sure(Coins(-80), TradeIn),
            Sure(Coins(55))),
        new("仓鼠", Areas.废弃研究所, [Being("units/发电仓鼠", scale: 1.6f)],
            Sure(Unit(64)),
            Sure(Reactor(4), Talent(EventTalents.筋疲力尽))),
    ];

    /// <summary>Gives a new run its pools.</summary>
    public static void FillPools(模块_事件总结 run)
    {
        (run.荒漠随机, run.海滩随机, run.矿洞随机) = (Pool(Areas.燥热荒漠), Pool(Areas.椰汁海滩), Pool(Areas.水晶矿洞));
        (run.沼泽随机, run.冰川随机) = (Pool(Areas.蘑菇沼泽), Pool(Areas.诡异冰川));
        (run.火山随机, run.研究所随机) = (Pool(Areas.焦香火山), Pool(Areas.废弃研究所));
    }

    // The later areas are short, so they get just enough common events, and their own come up more often.
    private static int[] Pool(Area area)
    {
        // A lookup accepts null as a key, which a dictionary would refuse, so the events without
        // an area form a group of their own. An area that has no events yields an empty group
        // instead of an exception.
        var numbers = Enumerable.Range(0, All.Count).ToLookup(number => All[number].Area);
        // Allows two numbers for each page of the area.
        var mostVisits = 2 * area.Pages.Count;
        // The area's own events stand first, so the cut falls on the common ones, and the larger
        // of the two limits keeps it from reaching the area's own. For 燥热荒漠, one page would give
        // 5, 6, 7; two pages would add 0; four or more would take in all five common events.
        // Common events late in the list are the first to be left out.
        return [.. numbers[area].Concat(numbers[null]).Take(Math.Max(mostVisits, numbers[area].Count()))];
    }

    /// <summary>
    /// Odds of 1 mark a choice that is no gamble, so everything goes into Certain and both other
    /// lists stay empty.
    /// </summary>
    private static Choice Sure(params Outcome[] outcomes) => new(outcomes, 1, [], []);

    /// <summary>
    /// The stake is applied whether the gamble is won or lost. The slot machine's second choice
    /// costs 20 coins and pays 100 once in three times: a gain of 80 or a loss of 20. Odds must be
    /// above 1, or the choice does not count as a gamble.
    /// </summary>
    private static Choice Gamble(Outcome[] stake, int odds, Outcome[] won, Outcome[] lost) =>
        new(stake, odds, won, lost);

    /// <summary>
    /// Looks only under events/ and leaves the figure lifeless at scale 1. A still figure from
    /// another folder, or of another size, is written with new instead, as the anvil of 熔炉 is.
    /// </summary>
    private static Figure Prop(string name, float x = 0, float y = 0) => new($"events/{name}", x, y);

    /// <summary>
    /// Takes the whole sprite path, because living figures come from the heroes, units and enemies
    /// folders alike.
    /// </summary>
    private static Figure Being(string sprite, float x = 0, float y = 0, float scale = 1) =>
        new(sprite, x, y, scale) { IsAlive = true };
}
