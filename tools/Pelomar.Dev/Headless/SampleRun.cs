/*
 * Writes fixed figures and picks into the current run and the lifetime save, so that screens have
 * something to show. Fill comes first: UnlockSomething draws on the units and talents the run
 * already holds, and ReachTheEnd replaces the scene that Fill has set. FillLifetime works on the
 * lifetime save alone and ends by raising the unlock check.
 */
namespace Pelomar.Dev;

/// <summary>Fills the run and the lifetime save as if somebody had been playing for a while.</summary>
public static class SampleRun
{
    public static void Fill(int units = 12)
    {
        var run = Partners.总结;
        var owned = Partners.单位库.单位列表.FindAll(entry => entry is { IsFriendly: true, IsCollectable: true });
        for (var i = 0; i < units; i++)
        {
            // Steps of seven mix the picks and wrap at the end: of 20 entries it takes 0, 7, 14,
            // then 21 % 20 = 1. The list must not be empty.
            var id = owned[i * 7 % owned.Count].id;
            run.获得炮台(id);
            Partners.Get<cz升级词缀库>().获取单位词缀列表(id, out var upgrades);
            // Gives 3, 2, 1 and 0 upgrades in turn, or fewer where the list is shorter.
            upgrades.Take(3 - (i % 4)).ToList().ForEach(upgrade => run.获得强化词条(i, upgrade));
        }

        run.当前携带炮台 = [.. run.当前拥有炮台.Take(4), new()];
        var talents = Partners.Get<数据库_角色天赋>();
        var visible = talents.角色天赋数据列表.FindAll(talent => !talent.是否隐性天赋);
        visible.Take(1).ToList().ForEach(run.获得初始天赋);
        visible.Skip(1).Take(7).ToList().ForEach(run.获得天赋);
        talents.全局加成数据列表.Take(8).ToList().ForEach(run.获得全局加成);
        run.获得金钱(1284);
        run.地图存档.场景列表 = ["燥热荒漠", "诡异冰川", "废弃研究所", "泉谷"];
        (run.地图存档.当前场景名, run.地图存档.当前场景id) = ("废弃研究所", 6);
        (run.单局统计数据.通关时间, run.单局统计数据.角色杀敌数) = (2754.5f, 412);
        run.单局统计数据.禽甲统计列表 = [new() { 杀敌数 = 2318, 放置数量 = 164 }];
    }

    /// <summary>A won run ends where the last boss lives.</summary>
    public static void ReachTheEnd()
    {
        var map = Partners.总结.地图存档;
        (map.当前场景名, map.当前场景id) = ("泉谷", Partners.Get<数据库_大地图场景>().获取大地图场景id("泉谷"));
    }

    public static void UnlockSomething()
    {
        var run = Partners.总结.单局统计数据;
        run.解锁的角色列表.Clear();
        // Distinct comes before Take, so that a unit owned twice does not use up two of the four
        // places.
        run.解锁的单位列表 = [.. Partners.总结.当前拥有炮台.Select(unit => unit.炮台id).Distinct().Take(4)];
        run.解锁的天赋列表 = [.. run.角色天赋列表.Select(talent => talent.id).Take(2)];
        run.解锁的难度列表 = [.. Partners.Get<数据库_难度解锁>().难度列表.Skip(1).Take(1).Select(step => step.难度数据.id)];
    }

    /// <summary>
    /// The totals agree, 1 + 3 = 4 and 904 + 5120 = 6024, and the lists below repeat some of them;
    /// change them together.
    /// </summary>
    public static void FillLifetime()
    {
        var save = Partners.全局存档;
        (save.游戏次数, save.通关次数, save.失败次数, save.角色杀敌数, save.禽甲杀敌数, save.杀敌数) = (4, 1, 3, 904, 5120, 6024);
        (save.累计获得金钱数, save.累计花费金钱数, save.累计强化次数, save.累计禽甲放置数量) = (4310, 3875, 41, 530);
        save.角色统计列表[0] = new() { 游戏次数 = 4, 通关次数 = 1, 失败次数 = 3, 最高通关难度 = 1, 杀敌数 = 904 };
        save.难度统计列表 = [new() { 通关次数 = 1, 通关时间 = 2754.5f }];
        save.解锁敌人列表 =
            [.. Partners.单位库.单位列表.Where(entry => !entry.IsFriendly && entry.id % 4 != 0).Select(entry => entry.id)];
        // Raised last, when the figures above are in place.
        Partners.系统事件.触发_内容解锁检测();
    }
}
