/*
 * Declares four factors that give units a trait, three of them with a run trait as well, and four
 * modes that use them.
 */
namespace Pelomar.Content;

public static partial class Mutations
{
    /// <summary>
    /// 明星请假 has this run trait too, just as it shares that of 明星禽甲2, and 巢穴请假 that of 明星禽甲3. No
    /// mode joins such a pair, which would bring one trait in twice.
    /// </summary>
    public static readonly 突变因子数据模版 明星禽甲 = Factor(139, "明星禽甲", "star_units", talent => talent
        .OnUnits<词条_100021_明星禽甲>()
        .OnRun<词条_100023_临时请假_明星禽甲>());

    public static readonly 突变因子数据模版 明星禽甲2 = Factor(140, "明星禽甲2", "star_units2", talent => talent
        .OnUnits<词条_100027_明星禽甲2>()
        .OnRun<词条_100029_临时请假_明星禽甲2>());

    public static readonly 突变因子数据模版 明星禽甲3 = Factor(141, "明星禽甲3", "star_units3", talent => talent
        .OnUnits<词条_100034_明星禽甲3>()
        .OnRun<词条_100035_临时请假_明星禽甲3>());

    public static readonly 突变因子数据模版 黄金右手 = Factor(142, "黄金右手", "golden_hand", talent => talent
        .OnUnits<词条_100018_黄金右手>());

    public static readonly 突变模式数据模版 星光大道 = Mode(30, "星光大道", price: 2, 明星禽甲, 军费补给);
    public static readonly 突变模式数据模版 偶像练习生 = Mode(31, "偶像练习生", price: 3, 明星禽甲2, 敌人加伤害);
    public static readonly 突变模式数据模版 巨星时代 = Mode(32, "巨星时代", price: 3, 明星禽甲3, 后勤混乱);
    public static readonly 突变模式数据模版 全明星赛 = Mode(33, "全明星赛", price: 4, 黄金右手, 明星禽甲, 基地车放大敌人);
}
