/*
 * Declares four supply factors and two modes; 发错货了 takes all four, while 弹药箱 needs 化学狂热者 from the
 * chemistry factors to be initialised first.
 */
namespace Pelomar.Content;

public static partial class Mutations
{
    /// <summary>
    /// The only one of the four with two sides: a run trait in the talent, and an affix that bosses
    /// get too.
    /// </summary>
    public static readonly 突变因子数据模版 后勤混乱 = Factor(125, "后勤混乱", "supply", talent => talent
            .OnRun<词条_100008_后勤混乱_总结>())
        .OnEnemies<词条_100009_后勤混乱_营养过剩>();

    public static readonly 突变因子数据模版 后勤混乱_随机子弹 = Factor(126, "后勤混乱_随机子弹", "supply_shots", talent => talent
        .OnUnits<词条_100006_后勤混乱_随机子弹>());

    public static readonly 突变因子数据模版 后勤混乱_随机生命值 = Factor(127, "后勤混乱_随机生命值", "supply_health", talent => talent
        .OnUnits<词条_100007_后勤混乱_随机生命值>());

    public static readonly 突变因子数据模版 后勤混乱_随机巢穴召唤物 = Factor(128, "后勤混乱_随机巢穴召唤物", "supply_nests", talent => talent
        .OnUnits<词条_100024_后勤混乱_随机巢穴召唤物>());

    public static readonly 突变模式数据模版 发错货了 = Mode(23, "发错货了", price: 3, 后勤混乱, 后勤混乱_随机子弹, 后勤混乱_随机生命值, 后勤混乱_随机巢穴召唤物);
    public static readonly 突变模式数据模版 弹药箱 = Mode(24, "弹药箱", price: 2, 后勤混乱_随机子弹, 化学狂热者);
}
