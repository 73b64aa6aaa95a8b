namespace Pelomar.Gameplay;

public sealed partial class 模块_基本属性
{
    /// <summary>A unit's category; also the index of per-category statistics.</summary>
    public enum 单位分类枚举 { 炮台, 守卫, 巢穴, 战士, 陷阱, 特殊 }

    /// <summary>A unit's kind of body. The values are physics layers.</summary>
    public enum 单位类型枚举
    {
        地面友方单位 = 9,
        地面单位 = 11,
        飞行单位 = 12,
        建筑 = 13,
        陷阱 = 14,
        物品 = 15,
        场景 = 16,
        玩家地面单位 = 18,
    }

    /// <summary>The roles that targeting filters and affixes ask about.</summary>
    public enum 单位定位枚举
    {
        单位, 基地, 矿山, 高价值目标, 英雄, 玩家, 场景, 召唤物, 巢穴类, 孵化类,
        陷阱类, 巨兽, 水生类, 幻想类, 荒漠, 海滩, 沼泽, 冰川, 火山, 泉谷,
        兔子, 黄蜂, 研究所, 蚂蚁, 鱼, 鸡, 企鹅, 矿洞, 不可吞噬单位, 杂物, 敌人,
    }

    /// <summary>A unit's rarity, from common to legendary.</summary>
    public enum 稀有度枚举 { 粗糙, 普通, 精良, 史诗, 传说 }

    /// <summary>Which range the placement preview draws.</summary>
    public enum 显示范围类型枚举
    {
        不显示, 攻击范围, 嘲讽范围, 治疗范围, 索敌范围, 特殊范围, 自定义1, 自定义2, 自定义3, 自定义4,
    }
}
