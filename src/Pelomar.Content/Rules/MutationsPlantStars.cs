namespace Pelomar.Content;

public static partial class Mutations
{
    public static readonly 突变因子数据模版 植物明星 = Factor(129, "植物明星", "plant_star", _ => { })
        .OnEnemies<词条_100022_植物明星>();

    public static readonly 突变因子数据模版 植物明星_戴高帽 = Factor(130, "植物明星_戴高帽", "plant_hat", _ => { })
        .OnEnemies<词条_100025_植物明星_戴高帽__敌人>();

    public static readonly 突变因子数据模版 冰壶明星 = Factor(131, "冰壶明星", "plant_curling", _ => { })
        .OnEnemies<词条_100028_植物明星2>();

    // A nuclear star blows itself up with its first shot, which would end a boss battle as it began.
    public static readonly 突变因子数据模版 核爆明星 = Factor(132, "核爆明星", "plant_nuke", _ => { })
        .OnEnemies<词条_100036_植物明星3>(bossesToo: false);

    public static readonly 突变因子数据模版 植物先锋军 = Factor(133, "植物先锋军", "plant_runners", _ => { })
        .OnEnemies<词条_100032_植物先锋军__敌人>();

    public static readonly 突变模式数据模版 明星阵容 = Mode(25, "明星阵容", price: 3, 植物明星, 植物明星_戴高帽, 冰壶明星);
    public static readonly 突变模式数据模版 核爆之夜 = Mode(26, "核爆之夜", price: 4, 核爆明星, 植物先锋军, 军费补给);
}
