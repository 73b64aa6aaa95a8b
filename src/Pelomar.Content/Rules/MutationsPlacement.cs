/*
 * Declares two factors that act on units through their talents, and three modes; 无间道 joins the
 * two, while the others add factors that must be initialised earlier.
 */
namespace Pelomar.Content;

public static partial class Mutations
{
    public static readonly 突变因子数据模版 内鬼 = Factor(145, "内鬼", "mole", talent => talent
        .OnUnits<词条_100037_内鬼>());

    public static readonly 突变因子数据模版 紧急装置 = Factor(146, "紧急装置", "emergency", talent => talent
        .OnUnits<词条_100038_紧急装置>());

    public static readonly 突变模式数据模版 无间道 = Mode(37, "无间道", price: 3, 内鬼, 紧急装置);
    public static readonly 突变模式数据模版 后门 = Mode(38, "后门", price: 4, 内鬼, 敌人加伤害, 军费补给);
    public static readonly 突变模式数据模版 加固工程 = Mode(39, "加固工程", price: 2, 紧急装置, 基地车放大敌人);
}
