/*
 * Declares four chemistry factors, one acting through an affix on enemies and three through traits
 * on units, and two modes that combine them.
 */
namespace Pelomar.Content;

public static partial class Mutations
{
    /// <summary>
    /// The lambda is empty because the whole effect lies in the affix, 8121.
    /// </summary>
    public static readonly 突变因子数据模版 不稳定化合物 = Factor(121, "不稳定化合物", "compound", _ => { })
        .OnEnemies<词条_100003_不稳定化合物>();

    public static readonly 突变因子数据模版 不稳定化合物_击退 = Factor(122, "不稳定化合物_击退", "compound_shove", talent => talent
        .OnUnits<词条_100004_不稳定化合物_击退>());

    public static readonly 突变因子数据模版 不稳定化合物_巢穴 = Factor(123, "不稳定化合物_巢穴", "compound_nest", talent => talent
        .OnUnits<词条_100015_不稳定化合物_巢穴>());

    public static readonly 突变因子数据模版 化学狂热者 = Factor(124, "化学狂热者", "chemist", talent => talent
        .OnUnits<词条_100026_化学狂热者>());

    public static readonly 突变模式数据模版 化学实验室 = Mode(21, "化学实验室", price: 3, 不稳定化合物, 不稳定化合物_击退, 化学狂热者);
    public static readonly 突变模式数据模版 爆炸巢穴 = Mode(22, "爆炸巢穴", price: 2, 不稳定化合物, 不稳定化合物_巢穴);
}
