namespace Pelomar.Gameplay;

public static partial class 函数库
{
    /// <summary>What happened in one run: shown on the result screens, then folded into the lifetime save.</summary>
    public sealed class 单局统计数据类
    {
        public bool 游戏通关;
        public int 当前难度;
        public int 最高层数;
        public float 通关时间;
        public int 使用角色;
        public int 角色杀敌数;
        public bool 是否突变模式;
        public bool 是否突变自选;
        public 突变模式数据模版? 突变模式数据;
        public 角色天赋数据模板? 角色初始天赋;
        public List<角色天赋数据模板> 角色天赋列表 = [];

        /// <summary>
        /// Run-long scripts that have done their once-only work and gone. The host's save keeps the run's scripts as
        /// they are; a co-op partner brings its own back from its talents, and leaves these out.
        /// </summary>
        public List<string> 已用尽脚本 = [];

        /// <summary>One row per unit category, grown on demand.</summary>
        public List<全局存档.禽甲全局统计类> 禽甲统计列表 = [];

        public int 获得金钱;
        public int 花费金钱;
        public int 获得强化;
        public int 获得禽甲;
        public List<int> 历史获得禽甲 = [];
        public List<int> 历史遇到敌人 = [];
        public List<int> 解锁的单位列表 = [];
        public List<int> 解锁的天赋列表 = [];
        public List<int> 解锁的角色列表 = [];
        public List<int> 解锁的难度列表 = [];
        public bool 基地车是否扣血;
        public bool 是否走过海滩;
        public bool 是否走过矿洞;
        public bool 是否走过研究所;
        public bool 解锁成就_机械火龙;
        public bool 解锁成就_30禽甲;
        public bool 解锁成就_T800;
        public bool 解锁成就_青檐的爱;
        public bool 解锁成就_禁忌实验;
        public bool 解锁成就_rogue的乐趣;

        public int 获取单局杀敌数() => 角色杀敌数 + 获取禽甲杀敌数();

        /// <summary>Leaves the run with nothing newly unlocked to show.</summary>
        public void ForgetUnlocks()
        {
            解锁的单位列表.Clear();
            解锁的天赋列表.Clear();
            解锁的角色列表.Clear();
            解锁的难度列表.Clear();
        }

        // A run saved by hand may hold counts whose sum would overflow and throw, halfway through folding the run.
        public int 获取禽甲杀敌数() => 禽甲统计列表.Aggregate(0, (sum, row) => Maths.AddClamped(sum, row.杀敌数));

        public int 获取禽甲放置数() => 禽甲统计列表.Aggregate(0, (sum, row) => Maths.AddClamped(sum, row.放置数量));

        /// <summary>Counts one kill; for a unit, <paramref name="id"/> is its category.</summary>
        public void 统计_杀敌(全局存档.统计主体枚举 主体, int id)
        {
            if (主体 == 全局存档.统计主体枚举.角色)
            {
                角色杀敌数++;
            }
            else if (主体 == 全局存档.统计主体枚举.禽甲)
            {
                CategoryRow(id).杀敌数++;
            }
        }

        public string 时间转换() => 时间转换(通关时间);

        /// <summary>Formats seconds as minutes, seconds and milliseconds.</summary>
        public string 时间转换(float 时间)
        {
            // A time read from a damaged save may be below nothing, not a number or past what a duration holds.
            var milliseconds = float.IsFinite(时间) && 时间 > 0f ? (long)Math.Round(时间 * 1000.0) : 0L;
            var (minutes, rest) = Math.DivRem(milliseconds, 60_000L);
            return $"{minutes}:{rest / 1000:D2}:{rest % 1000:D2}";
        }

        internal 全局存档.禽甲全局统计类 CategoryRow(int category)
        {
            常用函数.扩建列表(禽甲统计列表, category);
            return 禽甲统计列表[category];
        }
    }
}
