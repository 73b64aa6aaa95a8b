/*
 * Describes the areas as static Area records and lists them in two orders. Each area takes its
 * pages from one of the layer arrays, and Area.BossOn picks the boss from the page's distance to
 * the first of them. Initialisers run from top to bottom, so the arrays must stand above the
 * areas, and the areas above the lists, or nulls would be stored.
 */
namespace Pelomar.Content;

/// <summary>The eight areas, in the order of their layers.</summary>
public static class Areas
{
    /// <summary>
    /// Together the layers cover pages 0 to 9 without gap or overlap. Each must begin with its
    /// lowest page, from which BossOn counts: in the second layer pages 4, 5 and 6 give the first
    /// boss, the second, then the first again.
    /// </summary>
    private static readonly int[] FirstLayer = [0, 1, 2, 3], SecondLayer = [4, 5, 6];
    private static readonly int[] ThirdLayer = [7, 8], LastLayer = [9];

    public static readonly Area 燥热荒漠 = new(nameof(燥热荒漠), "desert", FirstLayer, [Bosses.仙人掌射手王, Bosses.芦荟女王])
    {
        Ground = Colour.Hex("#e9c283"),
        Road = Colour.Hex("#d9aa68"),
        Beyond = Colour.Hex("#cf9560"),
    };

    public static readonly Area 椰汁海滩 = new(nameof(椰汁海滩), "beach", FirstLayer, [Bosses.椰树船长, Bosses.菠萝大副])
    {
        Ground = Colour.Hex("#f6e3b0"),
        Road = Colour.Hex("#ead299"),
        Beyond = Colour.Hex("#4fb6d0"),
    };

    public static readonly Area 水晶矿洞 = new(nameof(水晶矿洞), "mine", FirstLayer, [Bosses.钻头萝卜王, Bosses.晶伞菇])
    {
        Ground = Colour.Hex("#9d92b3"),
        Road = Colour.Hex("#8c80a3"),
        Beyond = Colour.Hex("#4a3f60"),
        Motes = Colour.Hex("#ffd9f5a0"),
    };

    public static readonly Area 蘑菇沼泽 = new(nameof(蘑菇沼泽), "swamp", SecondLayer, [Bosses.小蘑菇王, Bosses.灵芝老祖])
    {
        Ground = Colour.Hex("#9aab82"),
        Road = Colour.Hex("#8f946c"),
        Beyond = Colour.Hex("#456a52"),
        Hazard = Hazard("泥沼", 状态枚举.减速, 0.45f, seconds: 0.7f),
        Motes = Colour.Hex("#f4ffb0b0"),
    };

    public static readonly Area 诡异冰川 = new(nameof(诡异冰川), "glacier", SecondLayer, [Bosses.滚动橡果王, Bosses.雪松老爹])
    {
        Ground = Colour.Hex("#d6e9f4"),
        Road = Colour.Hex("#bcd7e9"),
        Beyond = Colour.Hex("#f2f8fc"),
        Motes = Colour.White,
        MoteRise = -0.8f,
    };

    public static readonly Area 焦香火山 = new(nameof(焦香火山), "volcano", ThirdLayer, [Bosses.玉米蜗牛王, Bosses.烤薯大王])
    {
        Ground = Colour.Hex("#a5857b"),
        Road = Colour.Hex("#92726c"),
        Beyond = Colour.Hex("#54404a"),
        Hazard = Hazard("熔岩", 状态枚举.灼烧, 4f, seconds: 1.5f),
        Motes = Colour.Hex("#ffb04dd0"),
        MoteRise = 0.7f,
    };

    public static readonly Area 废弃研究所 = new(nameof(废弃研究所), "lab", ThirdLayer, [Bosses.弗兰肯斯堡, Bosses.双头番茄])
    {
        Ground = Colour.Hex("#adb8bd"),
        Road = Colour.Hex("#9da9b0"),
        Beyond = Colour.Hex("#4c5566"),
        Joints = Colour.Hex("#2a1f3320"),
        Hazard = Hazard("酸液", 状态枚举.中毒, 2f, seconds: 3f),
    };

    /// <summary>
    /// With a single boss the remainder in BossOn is 0 for whatever page is asked.
    /// </summary>
    public static readonly Area 泉谷 = new(nameof(泉谷), "valley", LastLayer, [Bosses.泉谷玉米蜗牛王])
    {
        Ground = Colour.Hex("#b7d690"),
        Road = Colour.Hex("#d0d09a"),
        Beyond = Colour.Hex("#74ad6c"),
        Motes = Colour.Hex("#ffe3eed0"),
        MoteRise = -0.4f,
    };

    /// <summary>
    /// Not interchangeable with ById, which has the same areas in another order: index 1 is 椰汁海滩
    /// here but 蘑菇沼泽 there.
    /// </summary>
    public static readonly IReadOnlyList<Area> All = [燥热荒漠, 椰汁海滩, 水晶矿洞, 蘑菇沼泽, 诡异冰川, 焦香火山, 废弃研究所, 泉谷];

    /// <summary>Indexed by the map save's 当前场景id.</summary>
    public static readonly IReadOnlyList<Area> ById = [燥热荒漠, 蘑菇沼泽, 诡异冰川, 焦香火山, 椰汁海滩, 泉谷, 废弃研究所, 水晶矿洞];

    /// <summary>
    /// The strength goes into the first component of the vector and the rest stay 0, so 熔岩 becomes
    /// (4, 0, 0, 0) for 1.5 s. The id is the number of the status, so two hazards with the same
    /// status would share an id; the present three differ.
    /// </summary>
    private static 状态数据模版 Hazard(string name, 状态枚举 status, float strength, float seconds) => new()
    {
        Name = name,
        id = (int)status,
        状态名称 = name,
        状态 = 状态类.Of(status, new Vector4(strength, 0f, 0f, 0f), seconds),
    };
}
