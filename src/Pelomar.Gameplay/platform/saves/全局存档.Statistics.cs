using static Pelomar.Gameplay.SteamWorks函数;

namespace Pelomar.Gameplay;

// How finished runs add up to the lifetime statistics.
public sealed partial class 全局存档
{
    public const int TopDifficulty = 15;

    private const int DifficultiesPerStar = 5;
    private const int MostStars = 4;
    private const int TalentIdsPerHero = 100;
    private const int TalentsReportedPerHero = 4;

    // Far more heroes, unit categories and difficulties than any version has.
    private const int MostRowId = 9_999;

    private static readonly string[] CategoryNames = ["炮台", "守卫", "巢穴", "战士", "陷阱", "特殊"];
    private static readonly string[] HeroesReportedByTalent = ["战斗鸡", "工程狮", "肌肉鼠", "瞄头鹰", "阿法狗"];

    /// <summary>Folds a finished run in. The caller writes the file.</summary>
    public void 统计_单局统计数据(单局统计数据类 单局数据)
    {
        FoldOutcome(单局数据);
        FoldKillsAndPlacements(单局数据);
        统计_获得金钱(单局数据.获得金钱);
        统计_花费金钱(单局数据.花费金钱);
        统计_获得禽甲(单局数据.获得禽甲);
        统计_获得强化(单局数据.获得强化);
        统计_历史获得禽甲(单局数据.历史获得禽甲);
        统计_历史遇到敌人(单局数据.历史遇到敌人);
        FoldFlags(单局数据);
        ReportTotals(单局数据);
        FoldMutation(单局数据);
        配置_开启突变模式 = 单局数据.是否突变模式;
        配置_开启突变自选 = 单局数据.是否突变自选;
        配置_初始选择的难度 = 单局数据.当前难度;
    }

    public void 统计_游戏通关(统计主体枚举 主体, int id, int 难度, float 通关时间)
    {
        游戏次数++;
        通关次数++;
        if (主体 == 统计主体枚举.角色)
        {
            var hero = Row(角色统计列表, id);
            hero.游戏次数++;
            hero.通关次数++;
            hero.最高通关难度 = Math.Max(hero.最高通关难度, 难度);
        }

        var difficulty = Row(难度统计列表, 难度);
        difficulty.通关次数++;
        if (difficulty.通关时间 == 0f || difficulty.通关时间 > 通关时间)
        {
            difficulty.通关时间 = 通关时间;
        }

        if (难度 >= TopDifficulty)
        {
            上传统计数据("通关难度15");
        }
    }

    public void 统计_游戏失败(统计主体枚举 主体, int id, int 难度)
    {
        游戏次数++;
        失败次数++;
        if (主体 == 统计主体枚举.角色)
        {
            var hero = Row(角色统计列表, id);
            hero.游戏次数++;
            hero.失败次数++;
        }

        Row(难度统计列表, 难度).失败次数++;
    }

    // Lifetime counts stop at the largest whole number, as a run's own do: past it they wrapped round below nothing,
    // and every unlock that asks for so many kills or placements was out of reach again.
    public void 统计_杀敌(统计主体枚举 主体, int id, int 杀敌 = 1)
    {
        杀敌数 = Maths.AddClamped(杀敌数, 杀敌);
        if (主体 == 统计主体枚举.禽甲)
        {
            禽甲杀敌数 = Maths.AddClamped(禽甲杀敌数, 杀敌);
            var row = Row(禽甲统计列表, id);
            row.杀敌数 = Maths.AddClamped(row.杀敌数, 杀敌);
        }
        else if (主体 == 统计主体枚举.角色)
        {
            角色杀敌数 = Maths.AddClamped(角色杀敌数, 杀敌);
            var row = Row(角色统计列表, id);
            row.杀敌数 = Maths.AddClamped(row.杀敌数, 杀敌);
        }
    }

    public void 统计_放置禽甲(int 类型id, int 放置数量 = 1)
    {
        累计禽甲放置数量 = Maths.AddClamped(累计禽甲放置数量, 放置数量);
        var row = Row(禽甲统计列表, 类型id);
        row.放置数量 = Maths.AddClamped(row.放置数量, 放置数量);
    }

    // A few runs that each earned close to the most money there can be add up past it.
    public void 统计_获得金钱(int 数量) => 累计获得金钱数 = Maths.AddClamped(累计获得金钱数, 数量);

    public void 统计_花费金钱(int 数量) => 累计花费金钱数 = Maths.AddClamped(累计花费金钱数, 数量);

    public void 统计_获得禽甲(int 数量 = 1) => 累计获得禽甲次数 = Maths.AddClamped(累计获得禽甲次数, 数量);

    public void 统计_获得强化(int 数量 = 1) => 累计强化次数 = Maths.AddClamped(累计强化次数, 数量);

    /// <summary>Owning a unit once unlocks it for good.</summary>
    public void 统计_历史获得禽甲(List<int> 单位id列表)
    {
        if (Partners.Find<dw单位库>() is { } units)
        {
            解锁禽甲列表.AddRange([.. 单位id列表.Except(解锁禽甲列表).Where(id => !units.是否解锁(id))]);
        }
    }

    public void 统计_历史遇到敌人(List<int> 敌人id列表) => 解锁敌人列表.AddRange([.. 敌人id列表.Except(解锁敌人列表)]);

    // A run saved by hand or by another version may name a hero or a difficulty below 0, which has no row, or one so
    // far beyond this version's that the rows up to it would not fit in memory: the run still counts in the totals,
    // and the rest of it is still folded in.
    private static T Row<T>(List<T> rows, int id) where T : new()
    {
        if (id is < 0 or > MostRowId)
        {
            return new T();
        }

        常用函数.扩建列表(rows, id);
        return rows[id];
    }

    private static void ReportTotals(单局统计数据类 run)
    {
        上传统计数据("游戏次数");
        上传统计数据("获得金钱", run.获得金钱);
        上传统计数据("花费金钱", run.花费金钱);
        上传统计数据("角色击杀", run.角色杀敌数);
        上传统计数据("禽甲击杀", run.获取禽甲杀敌数());
        上传统计数据("禽甲放置", run.获取禽甲放置数());
        ReportByStartingTalent("游戏次数_", run);
    }

    // The first hero's talents are numbered from 1, every other hero's from its hundred.
    private static void ReportByStartingTalent(string prefix, 单局统计数据类 run)
    {
        if (run.角色初始天赋 is not { id: > 0 } talent)
        {
            return;
        }

        var (hero, offset) = Math.DivRem(talent.id, TalentIdsPerHero);
        var number = hero == 0 ? offset : offset + 1;
        if (hero < HeroesReportedByTalent.Length && number <= TalentsReportedPerHero)
        {
            上传统计数据(prefix + HeroesReportedByTalent[hero] + number);
        }
    }

    private void FoldOutcome(单局统计数据类 run)
    {
        if (run.游戏通关)
        {
            统计_游戏通关(统计主体枚举.角色, run.使用角色, run.当前难度, run.通关时间);
            ReportByStartingTalent("通关次数_", run);
        }
        else
        {
            统计_游戏失败(统计主体枚举.角色, run.使用角色, run.当前难度);
        }
    }

    private void FoldKillsAndPlacements(单局统计数据类 run)
    {
        统计_杀敌(统计主体枚举.角色, run.使用角色, run.角色杀敌数);
        foreach (var (category, row) in run.禽甲统计列表.Index())
        {
            统计_杀敌(统计主体枚举.禽甲, category, row.杀敌数);
            统计_放置禽甲(category, row.放置数量);
            if (category < CategoryNames.Length)
            {
                上传统计数据("禽甲击杀_" + CategoryNames[category], row.杀敌数);
            }
        }
    }

    private void FoldFlags(单局统计数据类 run)
    {
        进入海滩地图次数 += run.是否走过海滩 ? 1 : 0;
        进入矿洞地图次数 += run.是否走过矿洞 ? 1 : 0;
        进入研究所地图次数 += run.是否走过研究所 ? 1 : 0;
        解锁成就_机械火龙 |= run.解锁成就_机械火龙;
        解锁成就_30禽甲 |= run.解锁成就_30禽甲;
        解锁成就_T800 |= run.解锁成就_T800;
        解锁成就_青檐的爱 |= run.解锁成就_青檐的爱;
        解锁成就_禁忌实验 |= run.解锁成就_禁忌实验;
        解锁成就_rogue的乐趣 |= run.解锁成就_rogue的乐趣;
    }

    private void FoldMutation(单局统计数据类 run)
    {
        var modes = (run.是否突变模式 ? 1 : 0) + (run.是否突变自选 ? 1 : 0);
        突变游玩次数 += modes;
        if (!run.游戏通关)
        {
            return;
        }

        突变通关次数 += modes;

        // A difficulty below the first, which only a file changed by hand holds, has no tier of stars.
        if (run.是否突变模式 && run.当前难度 >= 0)
        {
            AwardStars(Math.Min((run.当前难度 / DifficultiesPerStar) + 1, MostStars));
        }
    }

    // Only the best clear of a week pays: a better one later pays the difference.
    private void AwardStars(int stars)
    {
        if (stars == MostStars)
        {
            突变满星次数++;
        }

        var week = 常数类.当前周数_突变();
        var earned = 突变_本周周数 == week ? 突变_本周获得星星数 : 0;
        突变_本周周数 = week;
        突变_本周获得星星数 = Math.Max(earned, stars);
        突变累计获得星星数 += 突变_本周获得星星数 - earned;
    }
}
