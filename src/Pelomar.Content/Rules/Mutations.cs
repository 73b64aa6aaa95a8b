/*
 * Builds the mutation factors and groups them into priced modes, all as static data made when the
 * class is initialised. Factor wraps the effects on the player's side in a hidden talent,
 * OnEnemies adds an affix for the other side, and Mode lists finished factors. A mode reads its
 * factors' fields while it is initialised, so they must come first: within one file that is the
 * order of the text, and a factor initialised later would enter the list as null.
 */
using static Pelomar.Gameplay.内容解锁数据模板;

namespace Pelomar.Content;

/// <summary>The mutation factors, the modes made of them, and what unlocks the two switches.</summary>
public static partial class Mutations
{
    // A factor's talent and its enemies' affix have these ids plus the factor's.
    private const int FirstTalent = 20000;
    private const int FirstAffix = 8000;

    /// <summary>
    /// One game played is enough here, while ChosenUnlock asks for one that was won.
    /// </summary>
    public static readonly 内容解锁数据模板 WeeklyUnlock = Unlocks.When("每周突变", 解锁条件枚举.游戏次数, 1);
    public static readonly 内容解锁数据模板 ChosenUnlock = Unlocks.When("突变自选", 解锁条件枚举.通关次数, 1);

    /// <summary>
    /// The talent's lambda closes before OnEnemies, which works on the finished factor and not on
    /// the talent.
    /// </summary>
    public static readonly 突变因子数据模版 传统塔防 = Factor(1, "传统塔防", "maze", talent => talent
            .OnUnits<词条_100001_传统塔防>()
            .OnUnits<词条_100016_传统塔防_营养过剩>()
            .OnHero<词条_100003_传统塔防_玩家>()
            .OnRun<词条_100001_传统塔防_总结>())
        .OnEnemies<词条_100002_传统塔防_敌方>();

    /// <summary>
    /// Gives sets two price figures directly, 0.3 for 商店 and 0.2 for 工匠; the rest is left to run
    /// traits.
    /// </summary>
    public static readonly 突变因子数据模版 奸商 = Factor(17, "奸商", "dealer", talent => talent
        .Gives(own => (own.商店价格倍率加成, own.工匠价格倍率加成) = (0.3f, 0.2f))
        .OnRun<词条_100017_奸商_没有缘由的打折>()
        .OnRun<词条_100017_奸商_没有缘由的打折_初始禽甲处理>(once: true));

    public static readonly 突变因子数据模版 军费补给 = Factor(20, "军费补给", "funds", talent => talent
        .OnRun<词条_100020_军费补给>(once: true));

    public static readonly 突变因子数据模版 戴高帽 = Factor(25, "戴高帽", "stack", talent => talent
        .OnHero<词条_100025_举起禽甲_玩家>());

    public static readonly 突变因子数据模版 错误 = Factor(26, "错误", "glitch", talent => talent
        .OnRun<词条_100026_错误>(once: true));

    public static readonly 突变因子数据模版 明星请假 = Factor(101, "明星请假", "leave_stars", talent => talent
        .OnRun<词条_100023_临时请假_明星禽甲>()
        .OnRun<词条_100029_临时请假_明星禽甲2>());

    public static readonly 突变因子数据模版 巢穴请假 = Factor(102, "巢穴请假", "leave_nests", talent => talent
        .OnRun<词条_100035_临时请假_明星禽甲3>());

    public static readonly 突变因子数据模版 老兵请假 = Factor(103, "老兵请假", "leave_veterans", talent => talent
        .OnRun<词条_100013_临时请假_迷你战争>()
        .OnRun<词条_100014_临时请假_自杀式袭击>()
        .OnRun<词条_100033_临时请假_禽甲幸存者>());

    // Ids start at 1: on the wire, 0 means no mode.
    public static readonly 突变模式数据模版 带薪休假 = Mode(1, "带薪休假", price: 0, 军费补给, 巢穴请假);
    public static readonly 突变模式数据模版 黑市 = Mode(2, "黑市", price: 2, 奸商, 军费补给);
    public static readonly 突变模式数据模版 系统故障 = Mode(3, "系统故障", price: 2, 错误, 明星请假);
    public static readonly 突变模式数据模版 人手不足 = Mode(4, "人手不足", price: 3, 明星请假, 巢穴请假, 老兵请假, 军费补给);
    public static readonly 突变模式数据模版 一团乱麻 = Mode(5, "一团乱麻", price: 4, 奸商, 错误, 老兵请假);
    public static readonly 突变模式数据模版 迷宫 = Mode(6, "迷宫", price: 3, 传统塔防);
    public static readonly 突变模式数据模版 搬家公司 = Mode(7, "搬家公司", price: 2, 戴高帽, 巢穴请假);

    /// <summary>
    /// Factor 17 gets talent 20017, so a factor's id must be unique for its talent's to be. The
    /// talent is made and listed even when the effects are empty, as for factors that touch only
    /// enemies.
    /// </summary>
    private static 突变因子数据模版 Factor(int id, string name, string drawing, Action<角色天赋数据模板> effects)
    {
        var icon = Sprite.Named($"mutations/{drawing}");
        var talent = new 角色天赋数据模板 { Name = $"天赋_突变_{name}", id = FirstTalent + id, 图标 = icon, 是否隐性天赋 = true };
        return new() { Name = $"突变因子_{name}", id = id, 图标 = icon, 友方天赋列表 = [talent.Gives(effects)] };
    }

    /// <summary>
    /// Changes the factor and returns it, so that it can end an initialiser. Factor 1 gets affix
    /// 8001; a second call on one factor would repeat that id. The trait is stored by its class
    /// name, so renaming the class changes the data.
    /// </summary>
    private static 突变因子数据模版 OnEnemies<T>(this 突变因子数据模版 factor, bool bossesToo = true) where T : Trait
    {
        var affix = new 词条数据模板 { Name = $"{factor.Name}_敌方", id = FirstAffix + factor.id, 图标 = factor.图标 };
        affix.脚本名称列表.Add(typeof(T).Name);
        factor.敌方词条列表.Add(affix);
        // Both lists hold the same affix object, so a later change to it reaches bosses too.
        if (bossesToo)
        {
            factor.敌方Boss词条列表.Add(affix);
        }

        return factor;
    }

    /// <summary>
    /// The list is new for each mode, but the factors in it are shared with other modes.
    /// </summary>
    private static 突变模式数据模版 Mode(int id, string name, int price, params 突变因子数据模版[] factors) =>
        new() { Name = $"突变模式_{name}", id = id, 突变模式售价 = price, 突变因子列表 = [.. factors] };
}
