/*
 * Unlocks achievements when the system event manager reports a victory, a defeat, a gained unit or
 * a content check. The victory handler judges the finished run's statistics, money and carried
 * units. The gained-unit handler also records what was earned in flags on the run, while the
 * content check reads flags of the same names from the lifetime save. Nearly every rule goes
 * through UnlockIf, and the ones about carried units are built on Carried and CarriesAll.
 */
using static Pelomar.Gameplay.SteamWorks函数;

namespace Pelomar.Gameplay;

/// <summary>Decides the achievements that depend on a whole run or on the lifetime save.</summary>
public sealed class 成就解锁管理器 : Component
{
    private const float QuickClearSeconds = 3000f;
    private const int Fortune = 3000;
    private const int ArsenalSize = 30;
    private const int FoundingHeroes = 5;

    // Both by hero id.
    private static readonly string[] TopDifficultyTitles =
    [
        "公鸡中的战斗鸡", "大工程院狮", "金腰带", "坐山雕", "不朽者", "大胃王",
        "禽甲仙人", "鱼腥草教主", "联盟优胜者", "水下武林盟主", "垃圾大王", "传奇推币机老板",
    ];

    /// <summary>
    /// Shorter than the table above: hero 7 has a title for the top difficulty but none here, so
    /// UnlockForHero does nothing for it.
    /// </summary>
    private static readonly string[] MutationTitles =
        ["突变猎手:战斗鸡", "突变猎手:工程狮", "突变猎手:肌肉鼠", "突变猎手:瞄头鹰", "突变猎手:阿法狗"];

    private static 总结脚本 总结 => Partners.总结;

    protected override void OnCreated()
    {
        // Without the event manager nothing is subscribed, and none of the handlers is called from
        // here.
        if (Partners.Find<事件管理器_系统>() is not { } 系统事件)
        {
            return;
        }

        系统事件.事件_最终胜利.Add(通关时触发);
        系统事件.事件_游戏失败.Add(失败时触发);
        系统事件.事件_内容解锁检测.Add(内容解锁时触发);
        系统事件.事件_获得炮台.Add(获得炮台时解锁);
    }

    public void 通关时触发()
    {
        var run = 总结.单局统计数据;
        UnlockForCarriedUnits();
        解锁成就("结束?");
        if (run.当前难度 == 全局存档.TopDifficulty)
        {
            解锁成就("结束...");
            UnlockForHero(TopDifficultyTitles);
        }

        // The limit is inclusive: 3000 seconds, or 50 minutes, still counts.
        UnlockIf(run.通关时间 <= QuickClearSeconds, "着急下班");
        UnlockIf(总结.当前金钱数 >= Fortune, "猛吃回扣");
        UnlockIf(!run.基地车是否扣血, "自用99新");
        if (run.是否突变模式)
        {
            解锁成就("突变猎手出击");
            UnlockIf(run.当前难度 >= 全局存档.TopDifficulty, "专家级突变猎手");
            UnlockForHero(MutationTitles);
        }
    }

    public void 失败时触发()
    {
        解锁成就("时间穿越");
        UnlockIf(总结.单局统计数据.是否突变模式, "突变猎手出击");
    }

    public void 获得炮台时解锁(int id)
    {
        var run = 总结.单局统计数据;

        // The unit is announced before it enters the backpack, and the one that makes thirty counts too.
        var owned = 总结.当前拥有炮台.Count + (id > 0 ? 1 : 0);
        // The |= keeps a flag that an earlier unit earned, and it still evaluates its right side,
        // so the unlock is sent again whenever the condition holds. With 29 units owned and a new
        // id above 0, owned is 30 and this one is earned.
        run.解锁成就_30禽甲 |= UnlockIf(owned >= ArsenalSize, "移动军械库");
        run.解锁成就_机械火龙 |= UnlockIf(id == 23, "科技考古");
        run.解锁成就_青檐的爱 |= UnlockIf(id == 27, "青檐的爱~");
        run.解锁成就_T800 |= UnlockIf(id == 87, "我已经回来了");
        run.解锁成就_禁忌实验 |= UnlockIf(id is 133 or 134 or 135, "禁忌实验");
        run.解锁成就_rogue的乐趣 |= UnlockIf(id == 155, "rogue的乐趣");
    }

    /// <summary>Sends the lifetime achievements again, in case the store missed them.</summary>
    public void 内容解锁时触发()
    {
        if (Partners.Find<全局存档>() is not { } save)
        {
            return;
        }

        // Takes the first five entries of the list, or fewer if it is shorter. The count is
        // checked because All is true for an empty list, which would grant the achievement to a
        // save with no heroes.
        var founders = save.角色统计列表.Take(FoundingHeroes).ToList();
        UnlockIf(founders.Count > 0 && founders.All(hero => hero.最高通关难度 >= 全局存档.TopDifficulty), "百战老兵");
        UnlockIf(save.解锁成就_30禽甲, "移动军械库");
        UnlockIf(save.解锁成就_T800, "我已经回来了");
        UnlockIf(save.解锁成就_机械火龙, "科技考古");
        UnlockIf(save.解锁成就_青檐的爱, "青檐的爱~");
        UnlockIf(save.解锁成就_禁忌实验, "禁忌实验");
        UnlockIf(save.解锁成就_rogue的乐趣, "rogue的乐趣");
    }

    /// <summary>
    /// Each rule below looks at the units carried at the moment of victory, not at those merely
    /// owned.
    /// </summary>
    private static void UnlockForCarriedUnits()
    {
        解锁狮氏集团白金会员();
        绿林先锋();
        禽甲训练师冠军();
        万变之主();
        蜜蜂家族MAX();
        工程狮的呼唤();
        大壮和大聪();
        鱼桶流();
        海盗王();
        天启四骑士();
        冰川羁绊();
        传送门();
        幻影家族();
    }

    private static void 解锁狮氏集团白金会员() => UnlockIf(CarriesAll(85, 70), "狮氏集团白金会员");

    private static void 绿林先锋() => UnlockIf(CarriesAll(102, 99), "绿林先锋");

    private static void 禽甲训练师冠军() => UnlockIf(CarriesAll(42, 41), "禽甲训练师冠军");

    // Id 0 is an empty slot, not another unit.
    private static void 万变之主() => UnlockIf(Carried(0, 90) == 总结.当前携带炮台.Count, "万变之主");

    /// <summary>
    /// Above 4 means at least five units. Carried counts units and not different ids, so five of id
    /// 20 are enough.
    /// </summary>
    private static void 蜜蜂家族MAX() => UnlockIf(Carried(20, 31, 53, 117, 118, 126) > 4, "蜜蜂家族MAX");

    private static void 工程狮的呼唤() => UnlockIf(CarriesAll(115), "工程狮的呼唤");

    private static void 大壮和大聪() => UnlockIf(CarriesAll(121, 127), "大壮和大聪");

    private static void 鱼桶流() => UnlockIf(CarriesAll(139, 131, 105), "鱼桶流");

    private static void 海盗王() => UnlockIf(CarriesAll(136), "海盗王!");

    private static void 天启四骑士() => UnlockIf(Carried(138) > 3, "天启四骑士");

    /// <summary>
    /// Needs either 124 or 125, and both 142 and 28.
    /// </summary>
    private static void 冰川羁绊() => UnlockIf(Carried(124, 125) > 0 && CarriesAll(142, 28), "冰川羁绊");

    private static void 传送门() => UnlockIf(Carried(169) > 1, "传送门");

    private static void 幻影家族() => UnlockIf(Carried(91, 116, 145, 146, 147) > 4, "幻影家族");

    /// <summary>
    /// Counts every carried unit whose id is listed, duplicates included.
    /// </summary>
    private static int Carried(params int[] ids) => 总结.当前携带炮台.Count(unit => ids.Contains(unit.炮台id));

    /// <summary>
    /// One unit of each id is enough; extra copies of one don't make up for another that is
    /// missing.
    /// </summary>
    private static bool CarriesAll(params int[] ids) => ids.All(id => Carried(id) > 0);

    private static void UnlockForHero(string[] titles)
    {
        // A hero id beyond the end of the table gives null and unlocks nothing, instead of
        // throwing.
        if (titles.ElementAtOrDefault(总结.单局统计数据.使用角色) is { } title)
        {
            解锁成就(title);
        }
    }

    /// <summary>
    /// Returns the condition itself, so that callers can store it in a flag; it doesn't report
    /// whether the store accepted the unlock.
    /// </summary>
    private static bool UnlockIf(bool earned, string achievement)
    {
        if (earned)
        {
            解锁成就(achievement);
        }

        return earned;
    }
}
