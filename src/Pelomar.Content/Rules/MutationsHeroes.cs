/*
 * Declares two factors that act on the hero and add nothing to enemies, and three modes: 流动堡垒
 * joins both, the others pair one with a factor declared elsewhere.
 */
namespace Pelomar.Content;

public static partial class Mutations
{
    public static readonly 突变因子数据模版 自动举起禽甲 = Factor(143, "自动举起禽甲", "ring_carry", talent => talent
        .OnHero<词条_100030_自动举起禽甲_玩家>());

    public static readonly 突变因子数据模版 角色嘲讽 = Factor(144, "角色嘲讽", "taunt", talent => talent
        .OnHero<词条_100031_角色嘲讽_玩家>());

    public static readonly 突变模式数据模版 众星捧月 = Mode(34, "众星捧月", price: 3, 自动举起禽甲, 巢穴请假);
    public static readonly 突变模式数据模版 孤胆英雄 = Mode(35, "孤胆英雄", price: 4, 角色嘲讽, 军费补给);
    public static readonly 突变模式数据模版 流动堡垒 = Mode(36, "流动堡垒", price: 4, 自动举起禽甲, 角色嘲讽);
}
