/*
 * Declares factors of which all but 基地车放大 act through an affix on enemies, and three modes; 绿化工程
 * also reads 军费补给, which must be initialised before it.
 */
namespace Pelomar.Content;

public static partial class Mutations
{
    // Bosses are spared: one would perish as it appears five times in nine, and its battle with it.
    public static readonly 突变因子数据模版 不稳定进化 = Factor(134, "不稳定进化", "evolution", _ => { })
        .OnEnemies<词条_100019_不稳定进化_敌方>(bossesToo: false);

    public static readonly 突变因子数据模版 敌人加伤害 = Factor(135, "敌人加伤害", "enemy_damage", _ => { })
        .OnEnemies<词条_100005_敌人加伤害>();

    public static readonly 突变因子数据模版 武装植物 = Factor(136, "武装植物", "armed_plants", _ => { })
        .OnEnemies<词条_100010_奸商_武装植物>();

    /// <summary>
    /// The counterpart of 基地车放大敌人: this one reaches units through the talent, that one enemies and
    /// bosses through an affix, and 巨人国 joins the two.
    /// </summary>
    public static readonly 突变因子数据模版 基地车放大 = Factor(137, "基地车放大", "shrink", talent => talent
        .OnUnits<词条_100011_基地车放大器>());

    public static readonly 突变因子数据模版 基地车放大敌人 = Factor(138, "基地车放大敌人", "grow", _ => { })
        .OnEnemies<词条_100012_基地车放大器敌人>();

    public static readonly 突变模式数据模版 进化实验 = Mode(27, "进化实验", price: 3, 不稳定进化, 敌人加伤害);
    public static readonly 突变模式数据模版 巨人国 = Mode(28, "巨人国", price: 2, 基地车放大, 基地车放大敌人);
    public static readonly 突变模式数据模版 绿化工程 = Mode(29, "绿化工程", price: 3, 武装植物, 敌人加伤害, 军费补给);
}
