namespace Pelomar.Gameplay;

/// <summary>Everything that is kept from run to run: statistics, unlocks, mutation stars and one-time flags.</summary>
[LivesOn(常数类.命名_全局存档)]
public sealed partial class 全局存档 : Component
{
    // The previous run's set-up, offered again for the next. Not saved.
    public static bool 配置_开启突变模式;
    public static bool 配置_开启突变自选;
    public static int 配置_初始选择的难度;

    public bool 是否云存档;
    public bool 是否完成新手教程;

    public int 进入海滩地图次数;
    public int 进入矿洞地图次数;
    public int 进入研究所地图次数;

    public int 游戏次数;
    public int 通关次数;
    public int 失败次数;
    public int 杀敌数;
    public int 角色杀敌数;
    public int 禽甲杀敌数;

    public int 突变_本周周数;
    public int 突变_本周获得星星数;
    public int 突变游玩次数;
    public int 突变通关次数;
    public int 突变满星次数;
    public int 突变累计获得星星数;

    // Indexed by hero id, unit category and difficulty id.
    public List<角色全局统计类> 角色统计列表 = [];
    public List<禽甲全局统计类> 禽甲统计列表 = [];
    public List<难度全局统计类> 难度统计列表 = [];

    public int 累计获得金钱数;
    public int 累计花费金钱数;
    public int 累计强化次数;
    public int 累计禽甲放置数量;
    public int 累计获得禽甲次数;

    public List<int> 解锁禽甲列表 = [];
    public List<int> 解锁天赋列表 = [];
    public List<int> 解锁角色列表 = [];
    public List<int> 解锁难度列表 = [];
    public List<int> 解锁敌人列表 = [];
    public List<int> 解锁突变模式 = [];

    public bool 解锁成就_机械火龙;
    public bool 解锁成就_30禽甲;
    public bool 解锁成就_T800;
    public bool 解锁成就_青檐的爱;
    public bool 解锁成就_禁忌实验;
    public bool 解锁成就_rogue的乐趣;

    /// <summary>
    /// The run save last counted into this record, by its fingerprint. A run is counted before its save is deleted,
    /// so a save still there with this fingerprint is one whose deletion was cut short, not a run to go on with.
    /// </summary>
    public string 已结算单局存档 = "";

    /// <summary>Whose statistics a call updates.</summary>
    public enum 统计主体枚举
    {
        无,
        角色,
        禽甲,
    }

    private static readonly string[] RunSaves = [常数类.命名_单局存档, 常数类.命名_联机存档];

    private static 存档脚本? 存档 => 存档脚本.On(常数类.命名_全局存档);

    /// <summary>
    /// Deletes the run saves, alone and co-op, and erases the lifetime save, in an order that a game ended at any point
    /// leaves sound: a run is never left beside an erased lifetime record, into which a new run would count it, and the
    /// settings are never lost.
    /// </summary>
    public static void EraseProgress()
    {
        foreach (var name in RunSaves)
        {
            if (存档脚本.On(name) is { } run)
            {
                run.删除存档();
                if (run.File.IsOnDisk)
                {
                    return;
                }
            }
        }

        if (Partners.Find<全局存档>() is not { } live)
        {
            存档?.删除存档();
            return;
        }

        SaveRecord.Restore(SaveRecord.Capture(new 全局存档()), live);
        live.列表初始化();

        // The settings share the lifetime file, and the player erased progress, not them: the file is written over
        // rather than deleted first. Its backup goes before, so that it cannot bring the old progress back.
        存档?.File.DeleteBackup();
        live.保存该存档();
    }

    protected override void OnCreated()
    {
        读取该存档();
        列表初始化();
    }

    protected override void OnStart()
    {
        DeleteCountedRunSaves();
        CheckUnlocks();
        Scenes.Loaded.Add(CheckUnlocksOfNewLibraries);
    }

    public void 保存该存档() => 存档?.保存();

    public void 读取该存档() => 存档?.读取();

    /// <summary>Gives a new or an old save a row for every hero, unit category and difficulty.</summary>
    public void 列表初始化()
    {
        常用函数.扩建列表(角色统计列表, (Partners.Find<yx英雄库>()?.英雄列表.Count ?? 0) - 1);
        常用函数.扩建列表(禽甲统计列表, CategoryNames.Length - 1);
        常用函数.扩建列表(难度统计列表, (Partners.Find<数据库_难度解锁>()?.难度列表.Count ?? 0) - 1);
    }

    /// <summary>
    /// Counts a run, when one is given, checks unlocks and writes this record, and only then deletes the run's save,
    /// so that the game ending in between neither loses the run nor lets it be counted again.
    /// </summary>
    internal void CountAndDelete(单局统计数据类? run, 存档脚本? save)
    {
        if (run is not null)
        {
            统计_单局统计数据(run);
            已结算单局存档 = save?.File.Fingerprint() ?? "";
        }

        Partners.Find<事件管理器_系统>()?.触发_内容解锁检测();
        保存该存档();
        save?.删除存档();
    }

    private void DeleteCountedRunSaves()
    {
        foreach (var name in RunSaves)
        {
            if (!string.IsNullOrEmpty(已结算单局存档) && 存档脚本.On(name) is { } save && save.File.Fingerprint() == 已结算单局存档)
            {
                save.删除存档();
            }
        }
    }

    private static void CheckUnlocks() => Partners.Find<事件管理器_系统>()?.触发_内容解锁检测();

    // The libraries are made anew after each run and then know of no unlock.
    private void CheckUnlocksOfNewLibraries(Scene scene)
    {
        if (Partners.Peek<dw单位库>() is { HasStarted: false })
        {
            CheckUnlocks();
        }
    }

    /// <summary>The lifetime statistics of one hero.</summary>
    public sealed class 角色全局统计类
    {
        public int 游戏次数;
        public int 通关次数;
        public int 失败次数;
        public int 最高通关难度;
        public int 杀敌数;
    }

    /// <summary>The statistics of one unit category, for a lifetime or for a run.</summary>
    public sealed class 禽甲全局统计类
    {
        public int 放置数量;
        public int 杀敌数;
    }

    /// <summary>The lifetime statistics of one difficulty.</summary>
    public sealed class 难度全局统计类
    {
        public int 通关次数;
        public int 失败次数;

        /// <summary>The best clear in seconds; 0 until there is one.</summary>
        public float 通关时间;
    }
}
