/*
 * Defines the fixed choices for affixes, units, attacks, statuses, triggers and rewards as nested
 * enums, without any logic. No member has an explicit value, so each enum counts from 0 in the
 * order written, and inserting or moving a member changes the numbers of those after it.
 */
namespace Pelomar.Gameplay;

/// <summary>The vocabulary that data assets are written in.</summary>
public static partial class 常量
{
    /// <summary>The closed sets of the vocabulary.</summary>
    public static class 枚举
    {
        /// <summary>
        /// A field of this type that is never set reads as 普通, the member with value 0.
        /// </summary>
        public enum 词条稀有度 { 普通, 稀有, 史诗, 专属 }

        public enum 单位类型 { 地面单位, 飞行单位, 地面建筑, 空中建筑, 守卫, 物品, 场景, 效果 }

        public enum 阵营 { 中立, 友方, 敌方, 中立友方, 中立敌方, 中立无敌 }

        public enum 单位标签
        {
            无, 基本类, 蜕变类, 飞禽类, 昆虫类, 猛兽类, 巨兽类, 水生类, 拟态类, 幻想类, 角色, 衍生物,
            伤害输出者, 防御者, 辅助者, 高价值, 领主, 蘑菇, 仙人掌, 树木, 苔藓,
        }

        /// <summary>
        /// 无 stands first so that an unset value means no trait.
        /// </summary>
        public enum 单位特性因子 { 无, 默认无敌, 默认保护, 默认免疫击退, 拥有状态, 拥有仇恨, 攻击产生仇恨, 无法受到治疗 }

        public enum 单位地位 { 普通, 精英, 首领 }

        public enum 单位定位 { 无, 输出, 防御, 辅助 }

        public enum 攻击子弹类型 { 近战, 直线, 制导, 弹道 }

        public enum 属性因子枚举 { 无, 生命值, 攻击力, 攻击速度, 移动速度, 抗性 }

        public enum 天赋加成枚举 { 无, 生命值, 攻击力, 攻击速度, 暴击率 }

        public enum 开关因子枚举 { 无, 无敌, 禁止移动, 禁止攻击 }

        public enum 状态标签大类枚举 { 无, 增益, 减益, 控制 }

        public enum 血条显示方式 { 受伤时显示, 始终显示, 不显示 }

        public enum 状态失效条件枚举 { 时间结束, 受到伤害, 死亡 }

        public enum 状态类型枚举 { 持续, 周期, 瞬时 }

        public enum 状态属性标签枚举 { 无, 火, 水, 电, 毒 }

        public enum 触发状态枚举 { 放置时, 攻击时, 受伤时, 死亡时 }

        public enum 触发概率 { 必定, 高, 中, 低 }

        public enum 奖励效果枚举 { 金币, 动力, 禽甲, 强化 }

        public enum 生成位置枚举 { 自身, 目标, 随机 }
    }
}
