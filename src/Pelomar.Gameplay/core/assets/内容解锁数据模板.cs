namespace Pelomar.Gameplay;

/// <summary>What unlocks a hero, unit, talent, difficulty or achievement: any one of a list of conditions.</summary>
public sealed partial class 内容解锁数据模板 : DataAsset
{
    /// <summary>The lifetime counter that a condition reads.</summary>
    public enum 解锁条件枚举
    {
        游戏次数, 通关次数, 失败次数, 杀敌数, 角色杀敌数, 禽甲杀敌数,
        特定角色游戏次数, 特定角色通关次数, 特定角色失败次数, 特定角色杀敌数,
        特定禽甲放置数量, 特定禽甲杀敌数,
        特定难度通关次数, 特定难度失败次数, 特定难度通关时间,
        累计获得金钱数, 累计花费金钱数, 累计强化数, 累计禽甲放置数, 累计获得禽甲数,
    }

    public int id;
    public List<内容解锁条件类> 解锁条件列表 = [];

    /// <summary>Without a lifetime save nothing is locked.</summary>
    public bool 是否解锁检测() =>
        Partners.Find<全局存档>() is not { } lifetime || 解锁条件列表.Exists(condition => condition.IsMet(lifetime));

    /// <summary>How far the last condition has come, as "current/required".</summary>
    public string 字符串_内容解锁进度()
    {
        if (解锁条件列表 is not [.., var last])
        {
            return "";
        }

        var current = Partners.Find<全局存档>() is { } lifetime ? last.Counter(lifetime) : 0;
        var shown = last.解锁条件 == 解锁条件枚举.特定难度通关时间 ? $"{(float)current}" : $"{current}";
        return $"{shown}/{last.解锁需求值}";
    }

    /// <summary>One condition: a lifetime counter and the value it must reach.</summary>
    public sealed class 内容解锁条件类
    {
        /// <summary>The hero id, unit category or difficulty id, for the kinds that are about one.</summary>
        public int 特定条件id值;

        public 解锁条件枚举 解锁条件;
        public int 解锁需求值;

        internal bool IsMet(全局存档 save)
        {
            var value = Counter(save);
            return 解锁条件 == 解锁条件枚举.特定难度通关时间 ? value > 0 && value <= 解锁需求值 : value >= 解锁需求值;
        }

        // A double holds both a large count and a time exactly.
        internal double Counter(全局存档 save) => 解锁条件 switch
        {
            解锁条件枚举.游戏次数 => save.游戏次数,
            解锁条件枚举.通关次数 => save.通关次数,
            解锁条件枚举.失败次数 => save.失败次数,
            解锁条件枚举.杀敌数 => save.杀敌数,
            解锁条件枚举.角色杀敌数 => save.角色杀敌数,
            解锁条件枚举.禽甲杀敌数 => save.禽甲杀敌数,
            解锁条件枚举.特定角色游戏次数 => Row(save.角色统计列表).游戏次数,
            解锁条件枚举.特定角色通关次数 => Row(save.角色统计列表).通关次数,
            解锁条件枚举.特定角色失败次数 => Row(save.角色统计列表).失败次数,
            解锁条件枚举.特定角色杀敌数 => Row(save.角色统计列表).杀敌数,
            解锁条件枚举.特定禽甲放置数量 => Row(save.禽甲统计列表).放置数量,
            解锁条件枚举.特定禽甲杀敌数 => Row(save.禽甲统计列表).杀敌数,
            解锁条件枚举.特定难度通关次数 => Row(save.难度统计列表).通关次数,
            解锁条件枚举.特定难度失败次数 => Row(save.难度统计列表).失败次数,
            解锁条件枚举.特定难度通关时间 => (double)Row(save.难度统计列表).通关时间,
            解锁条件枚举.累计获得金钱数 => save.累计获得金钱数,
            解锁条件枚举.累计花费金钱数 => save.累计花费金钱数,
            解锁条件枚举.累计强化数 => save.累计强化次数,
            解锁条件枚举.累计禽甲放置数 => save.累计禽甲放置数量,
            解锁条件枚举.累计获得禽甲数 => save.累计获得禽甲次数,
            _ => 0,
        };

        private T Row<T>(List<T> rows) where T : class, new() => rows.ElementAtOrDefault(特定条件id值) ?? new T();
    }
}
