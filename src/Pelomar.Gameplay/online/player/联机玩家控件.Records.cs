namespace Pelomar.Gameplay;

// The order of each record's fields is their order on the wire.
public sealed partial class 联机玩家控件
{
    /// <summary>One player's run: hero, backpack, money, map and run-wide bonuses.</summary>
    public sealed class 联机总结数据包
    {
        public int 当前所选英雄id;
        public List<总结脚本.背包单元> 当前拥有炮台 = [];
        public int 当前金钱数;
        public int 当前动力炉等级;
        public int 当前动力数;
        public int 补给等级;
        public bool 是否拥有地图存档;
        public 地图管理器.地图存档类 地图存档 = new();
        public float 全局攻击伤害加成;
        public float 全局攻击力加成;
        public float 全局百分比攻速加成;
        public float 全局暴击率加成;
        public float 全局暴击倍率加成;
        public float 全局元素伤害加成;
        public float 全局生命值加成;
        public float 全局格挡值加成;
        public float 全局元素影响加成;
        public float 全局治疗效果加成;
        public float 全局额外战利品加成;
        public float 全局生命值倍率加成;
        public float 商店价格倍率加成;
        public float 工匠价格倍率加成;
        public List<特殊加成类> 当前友方加成 = [];
        public List<额外效果脚本类> 当前友方额外效果 = [];

        /// <summary>The items that events have left the run, which later events and elites look for.</summary>
        public bool 圆盘;

        public bool 奇怪液体;

        /// <summary>
        /// The units that the player last took into battle, by build-bar slot, which its next battle offers again; the
        /// slots name backpack units by copy, and the run takes its own back when it is given this record.
        /// </summary>
        public List<总结脚本.背包单元> 当前携带炮台 = [];
    }

    /// <summary>One player's run statistics. Talents go by their position in the talent database.</summary>
    public sealed class 单局统计数据包
    {
        public int 当前难度;
        public int 最高层数;
        public float 通关时间;
        public int 使用角色;
        public int 角色杀敌数;
        public int 角色初始天赋;
        public List<int> 角色天赋列表 = [];
        public bool 是否突变模式;
        public bool 是否突变自选;
        public int 突变模式数据;

        // These follow the mutation on the wire, behind the fields that the record has always begun with.
        public List<string> 已用尽脚本 = [];

        /// <summary>What the run's own perks hold, as a save keeps it: one JSON object a perk, with its name.</summary>
        public List<string> 脚本存档 = [];

        // The tallies that the run's end folds into the lifetime save and its result shows: a run continued in a later
        // session goes on from them, as a player's run alone does from its save.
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
    }

    /// <summary>A request to place a unit.</summary>
    public sealed class 放置单位数据
    {
        public Vector2 放置位置;
        public int id;
        public List<int> 词条id列表 = [];

        /// <summary>What the sender claims; the host goes by the connection instead.</summary>
        public Steam联机管理器.联机状态 放置方;
    }
}
