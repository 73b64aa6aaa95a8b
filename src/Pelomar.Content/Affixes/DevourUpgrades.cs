/*
 * Builds the upgrade templates for units with an appetite, each tied by name to the units in its
 * For() list, so a new eater gets none of them until it is added there. Upgrade<T>() is told its
 * skill by the type argument; the nameof form has no such class and must be given a name and id
 * instead. No field reads another, so their order is free.
 */
using static Pelomar.Content.DevourUnits;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Appetites for more units, and upgrades that tune the eaters.</summary>
public static class DevourUpgrades
{
    public static readonly 词条数据模板 机械蚂蚁狂 = Upgrade<词条_415_饥饿_机械蚂蚁狂>(稀有, "bowl", (百分比攻击力, 0.15f))
        .Once().For(饥饿的食蚁兽, 黄鼠狼炮台);

    public static readonly 词条数据模板 大鱼吃小鱼 = Upgrade<词条_417_大鱼吃小鱼_吞噬>(史诗, "skull",
            (百分比攻击速度, 0.15f), (百分比攻击力, 0.1f))
        .Once().For(深海王, PatternUnits.灯笼鱼战士);

    public static readonly 词条数据模板 贪吃鬼 = Upgrade<词条_414_贪吃鬼>(史诗, "bowl", (百分比攻击力, 0.25f), (生命值, 150f))
        .Once().For(饥饿的食蚁兽);

    public static readonly 词条数据模板 盖高楼 = Upgrade<词条_418_盖高楼>(稀有, "tower", (百分比生命值, 0.25f), (格挡, 2f))
        .For(筑巢寄居蟹);

    public static readonly 词条数据模板 拜年 = Upgrade<词条_421_拜年>(史诗, "coin", (百分比攻击力, 0.3f))
        .Once().For(黄鼠狼炮台);

    public static readonly 词条数据模板 大胃王 = Upgrade<词条_434_大胃王>(史诗, "bowl", (百分比生命值, 0.4f))
        .Once().For(龙涎香工厂);

    public static readonly 词条数据模板 狩猎模式 = Upgrade<词条_456_狩猎模式>(史诗, "target", (百分比攻击力, 0.3f))
        .Once().For(巨鲨碾碎机);

    // The ambergris works has no gun: what helps it is lasting out its hungry spells.
    public static readonly 词条数据模板 鲸油储罐 = Upgrade(nameof(鲸油储罐), id: 610, 普通, "can", (百分比生命值, 0.3f))
        .For(龙涎香工厂);

    /// <summary>
    /// The id is written by hand because no skill class stands behind this entry, so it must stay
    /// different from the 610 above. Renaming the field also changes the name that nameof passes.
    /// </summary>
    public static readonly 词条数据模板 防锈涂层 = Upgrade(nameof(防锈涂层), id: 611, 稀有, "shield", (格挡, 4f), (抗性, 0.1f))
        .Once().For(龙涎香工厂);
}
