namespace Pelomar.Gameplay;

/// <summary>Everything that the game keeps from run to run.</summary>
[LivesOn(常数类.命名_全局存档)]
public sealed class 全局存档 : Component
{
    /// <summary>Whose statistics a call updates.</summary>
    public enum 统计主体枚举 { 无, 角色, 禽甲 }

    public static int 配置_初始选择的难度;

    public int 游戏次数, 通关次数, 失败次数;
    public int 杀敌数, 角色杀敌数, 禽甲杀敌数;
    public List<角色全局统计类> 角色统计列表 = [];
    public List<禽甲全局统计类> 禽甲统计列表 = [];
    public List<难度全局统计类> 难度统计列表 = [];
    public int 累计获得金钱数, 累计花费金钱数, 累计强化次数, 累计禽甲放置数量, 累计获得禽甲次数;
    public List<int> 解锁禽甲列表 = [], 解锁天赋列表 = [], 解锁角色列表 = [], 解锁难度列表 = [];
    public List<int> 解锁敌人列表 = [], 解锁突变模式 = [];

    /// <summary>One hero's totals.</summary>
    public sealed class 角色全局统计类
    {
        public int 游戏次数, 通关次数, 失败次数, 最高通关难度, 杀敌数;
    }

    /// <summary>One unit category's totals.</summary>
    public sealed class 禽甲全局统计类
    {
        public int 放置数量, 杀敌数;
    }

    /// <summary>One difficulty's totals and best time.</summary>
    public sealed class 难度全局统计类
    {
        public int 通关次数, 失败次数;
        public float 通关时间;
    }
}
