using static Pelomar.Content.TalentRecipes;

namespace Pelomar.Content;

/// <summary>
/// The talents that build one hero's style into a chain of perks: the rabbit's traps, cans and poison, the goose's
/// gorillas, and the raccoon's coins. Offered to their own hero only, once an area is cleared.
/// </summary>
public static class ChainTalents
{
    // 八酱兔
    public static readonly 角色天赋数据模板 兔子蹬鹰 = Pooled(6776, "兔子蹬鹰", "can", hero: 7)
        .OnHero<词条_100213_兔子蹬鹰>()
        .OnHero<词条_100246_兔子蹬鹰_玩家>()
        .OnRun<词条_100214_兔子蹬鹰_初始禽甲>(once: true);

    public static readonly 角色天赋数据模板 狡兔三窟 = Pooled(6777, "狡兔三窟", "spikes", hero: 7)
        .OnUnits<词条_100215_狡兔三窟>()
        .OnHero<词条_100216_狡兔三窟_玩家>();

    public static readonly 角色天赋数据模板 绝命兔师 = Pooled(6778, "绝命兔师", "skull", hero: 7)
        .OnUnits<词条_100217_绝命兔师>()
        .OnHero<词条_100218_绝命兔师_禽甲>();

    // 阿璞鹅
    public static readonly 角色天赋数据模板 猩猩相吸 = Pooled(6779, "猩猩相吸", "mech", hero: 8)
        .OnHero<词条_100222_猩猩相吸>()
        .OnRun<词条_100248_猩猩相吸_总结>();

    public static readonly 角色天赋数据模板 猩猩小队 = Pooled(6780, "猩猩小队", "paw", hero: 8)
        .OnHero<词条_100222_猩猩相吸>()
        .OnRun<词条_100226_猩猩相吸_总结>(once: true);

    public static readonly 角色天赋数据模板 猩猩军队 = Pooled(6781, "猩猩军队", "fist", hero: 8)
        .OnRun<词条_100247_猩猩军队_初始禽甲>(once: true);

    public static readonly 角色天赋数据模板 并肩作战_禽甲 = Pooled(6782, "并肩作战_禽甲", "burst", hero: 8)
        .OnUnits<词条_100225_并肩作战_禽甲>()
        .OnRun<词条_100251_并肩作战_初始效果>();

    // 浣熊老板
    public static readonly 角色天赋数据模板 水滴币 = Pooled(6783, "水滴币", "drop", hero: 11)
        .OnHero<词条_100236_水滴币>();

    public static readonly 角色天赋数据模板 爆炸币 = Pooled(6784, "爆炸币", "bomb", hero: 11)
        .OnHero<词条_100237_爆炸币>();

    public static readonly 角色天赋数据模板 包租浣熊 = Pooled(6785, "包租浣熊", "tag", hero: 11)
        .OnHero<词条_100238_包租浣熊>();

    public static readonly 角色天赋数据模板 数字票票 = Pooled(6786, "数字票票", "gem", hero: 11)
        .OnHero<词条_100239_数字票票>();

    public static readonly 角色天赋数据模板 幸运改造 = Pooled(6787, "幸运改造_玩家", "target", hero: 11)
        .OnHero<词条_100233_幸运改造_玩家>();

    public static readonly 角色天赋数据模板 富富币 = Pooled(6788, "富富币", "coin", hero: 11)
        .OnHero<词条_100249_富富币>();
}
