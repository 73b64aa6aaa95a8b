/*
 * Attaches can perks at three levels, the run, the hero and the units, with one constant tying the
 * talents to hero 7.
 */
using static Pelomar.Content.TalentRecipes;

namespace Pelomar.Content;

/// <summary>八酱兔's talents about the fish-mint can, offered when an area is cleared.</summary>
public static class CanTalents
{
    private const int Bunny = 7;

    public static readonly 角色天赋数据模板 鱼腥草狂热 = Pooled(6641, "鱼腥草狂热", "stink", hero: Bunny)
        .OnRun<词条_100200_鱼腥草狂热_总结>()
        .OnHero<词条_100154_鱼腥草狂热_玩家>()
        .OnUnits<词条_100155_鱼腥草狂热_禽甲>();

    public static readonly 角色天赋数据模板 天降罐头 = Pooled(6642, "天降罐头", "can", hero: Bunny)
        .OnRun<词条_100177_天降罐头>(once: true);

    /// <summary>
    /// Passes a list holding one id, where 鱼腥草狂热 calls OnUnits without a list.
    /// </summary>
    public static readonly 角色天赋数据模板 鱼腥草力量 = Pooled(6643, "鱼腥草力量", "power", hero: Bunny)
        .OnUnits<词条_100178_鱼腥草力量>([CanPerk.Can]);
}
