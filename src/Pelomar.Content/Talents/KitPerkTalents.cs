/*
 * Bundles one to three perk types into each talent, so that a single pick attaches the whole set.
 * The perks go on the hero, except that 猩猩出击 also reaches units and 并肩作战 also reaches the run. Ids
 * run from 6751 to 6775 in the order of the fields and do not encode the hero, so the hero
 * argument alone ties a talent to its owner. A talent often takes the name of just one perk in its
 * set.
 */
using static Pelomar.Content.TalentRecipes;

namespace Pelomar.Content;

/// <summary>The talents that upgrade one hero's own kit, offered to that hero only when an area is cleared.</summary>
public static class KitPerkTalents
{
    // 战斗鸡
    public static readonly 角色天赋数据模板 剧毒霰弹 = Pooled(6751, "剧毒霰弹", "drop", hero: 0)
        .OnHero<词条_100073_剧毒霰弹>()
        .OnHero<词条_100074_犀牛组件>();

    // 工程狮
    public static readonly 角色天赋数据模板 小丑 = Pooled(6752, "小丑", "spread", hero: 1)
        .OnHero<词条_100082_小丑>();

    /// <summary>
    /// Named after its second perk; 弹簧组件 has no talent of its own here and comes only with this
    /// one.
    /// </summary>
    public static readonly 角色天赋数据模板 聚变核心 = Pooled(6753, "聚变核心", "bomb", hero: 1)
        .OnHero<词条_100083_弹簧组件>()
        .OnHero<词条_100085_聚变核心>();

    // 肌肉鼠
    public static readonly 角色天赋数据模板 武道精神 = Pooled(6754, "武道精神", "cross", hero: 2)
        .OnHero<词条_100095_瑜伽姿态>()
        .OnHero<词条_100097_武道精神>();

    public static readonly 角色天赋数据模板 巨力寸劲 = Pooled(6755, "巨力寸劲", "fist", hero: 2)
        .OnHero<词条_100096_背心力量>()
        .OnHero<词条_100112_巨力寸劲>();

    // 瞄头鹰
    public static readonly 角色天赋数据模板 铁壁狙击 = Pooled(6756, "铁壁狙击", "shield", hero: 3)
        .OnHero<词条_100123_铁壁狙击>()
        .OnHero<词条_100128_铁壁掩护>();

    /// <summary>
    /// Three perks under the name of the middle one, so a change to 会心一击 or 穿甲弹 also changes what
    /// this talent does.
    /// </summary>
    public static readonly 角色天赋数据模板 屏气凝神 = Pooled(6757, "屏气凝神", "scope", hero: 3)
        .OnHero<词条_100126_会心一击>()
        .OnHero<词条_100127_屏气凝神>()
        .OnHero<词条_100130_穿甲弹>();

    /// <summary>
    /// The second perk is not the one behind the pooled talent 刺猬科技, which puts 词条_100125_刺猬科技 on
    /// units. This talent attaches only the extra-effect type, and to the hero.
    /// </summary>
    public static readonly 角色天赋数据模板 达姆弹 = Pooled(6758, "达姆弹", "bullet", hero: 3)
        .OnHero<词条_100129_达姆弹>()
        .OnHero<词条_100136_刺猬科技额外效果>();

    public static readonly 角色天赋数据模板 游击战术 = Pooled(6759, "游击战术", "flag", hero: 3)
        .OnHero<词条_100124_游击战术>();

    // 阿法狗
    public static readonly 角色天赋数据模板 三兄弟 = Pooled(6760, "三兄弟", "paw", hero: 4)
        .OnHero<词条_100118_三兄弟>();

    // 肚子鳄
    public static readonly 角色天赋数据模板 大嚼特嚼 = Pooled(6761, "大嚼特嚼", "bowl", hero: 5)
        .OnHero<词条_100149_大嚼特嚼>()
        .OnHero<词条_100162_饥饿加倍>()
        .OnHero<词条_100163_一口两个>();

    public static readonly 角色天赋数据模板 收束枪管 = Pooled(6762, "收束枪管", "pierce", hero: 5)
        .OnHero<词条_100159_收束枪管>()
        .OnHero<词条_100161_负面吞噬枪>();

    public static readonly 角色天赋数据模板 垃圾子弹 = Pooled(6763, "垃圾子弹", "fast", hero: 5)
        .OnHero<词条_100160_垃圾子弹>()
        .OnHero<词条_100164_吃西北风>();

    public static readonly 角色天赋数据模板 淬火强化 = Pooled(6764, "淬火强化", "flame", hero: 5)
        .OnHero<词条_100165_扩容强化>()
        .OnHero<词条_100166_淬火强化>()
        .OnHero<词条_100167_尖锐强化>();

    // 匠心鼹鼠
    public static readonly 角色天赋数据模板 锯齿扳手 = Pooled(6765, "锯齿扳手", "wrench", hero: 6)
        .OnHero<词条_100168_标记扳手>()
        .OnHero<词条_100169_锯齿扳手>();

    public static readonly 角色天赋数据模板 黄金保养 = Pooled(6766, "黄金保养", "gem", hero: 6)
        .OnHero<词条_100170_黄金保养>()
        .OnHero<词条_100171_白银保养>()
        .OnHero<词条_100172_青铜保养>();

    // 八酱兔
    public static readonly 角色天赋数据模板 狂暴兔子 = Pooled(6767, "狂暴兔子", "rockets", hero: 7)
        .OnHero<词条_100174_狂暴兔子>()
        .OnHero<词条_100175_爆裂弹头>();

    public static readonly 角色天赋数据模板 兔子粉丝 = Pooled(6768, "兔子粉丝", "heart", hero: 7)
        .OnHero<词条_100176_兔子粉丝>()
        .OnHero<词条_100179_精英特种兔>();

    // 阿璞鹅
    public static readonly 角色天赋数据模板 大嗓门 = Pooled(6769, "大嗓门", "spark", hero: 8)
        .OnHero<词条_100180_聒噪叫声>()
        .OnHero<词条_100181_大嗓门>();

    /// <summary>
    /// The list [18] goes with the unit perk alone; the two hero perks take no ids.
    /// </summary>
    public static readonly 角色天赋数据模板 猩猩出击 = Pooled(6770, "猩猩出击", "mech", hero: 8)
        .OnHero<词条_100182_猩猩救星>()
        .OnHero<词条_100183_猩猩出击>()
        .OnUnits<词条_100185_突击训练>([18]);

    /// <summary>
    /// Kept apart from 并肩作战_禽甲 in ChainTalents, which has its own id and its own pair of perk
    /// types. Renaming or retuning one leaves the other as it was.
    /// </summary>
    public static readonly 角色天赋数据模板 并肩作战 = Pooled(6771, "并肩作战", "coin", hero: 8)
        .OnHero<词条_100224_并肩作战>()
        .OnRun<词条_100250_并肩作战_总结>();

    // 水母骑士
    public static readonly 角色天赋数据模板 旋风斩 = Pooled(6772, "旋风斩", "sword", hero: 9)
        .OnHero<词条_100186_水母九剑>()
        .OnHero<词条_100187_旋风斩>();

    /// <summary>
    /// This is where 词条_100190_重甲骑士 is attached. The starting talent called 重甲骑士 does not use it,
    /// so the shared name is no guide.
    /// </summary>
    public static readonly 角色天赋数据模板 防御姿态 = Pooled(6773, "防御姿态", "shield", hero: 9)
        .OnHero<词条_100188_防御姿态>()
        .OnHero<词条_100189_赞美太阳>()
        .OnHero<词条_100190_重甲骑士>();

    // 煤气浣
    public static readonly 角色天赋数据模板 法外狂徒 = Pooled(6774, "法外狂徒", "target", hero: 10)
        .OnHero<词条_100191_法外狂徒>()
        .OnHero<词条_100192_强力射击>();

    public static readonly 角色天赋数据模板 过载灼烧 = Pooled(6775, "过载灼烧", "flame", hero: 10)
        .OnHero<词条_100193_过载灼烧>()
        .OnHero<词条_100194_高温恐惧>()
        .OnHero<词条_100195_枪械改造>();
}
