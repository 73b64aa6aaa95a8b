namespace Pelomar.Gameplay;

/// <summary>Scopes the closed sets that describe statuses.</summary>
public static class 攻击类型与状态数据库
{
    /// <summary>The length of every per-status table.</summary>
    public const int StatusCount = (int)状态枚举.枚举数量;

    /// <summary>The statuses that a hit or an effect can inflict.</summary>
    public enum 状态枚举
    {
        无状态, 中毒, 灼烧, 潮湿, 感电, 缠绕, 流血, 脆弱, 恐惧, 魅惑,
        眩晕, 减速, 禁锢, 致盲, 死亡过程, 远程驻足, 狂暴, 虚无, 枚举数量,
    }

    /// <summary>The attribute that a status changes underneath.</summary>
    public enum 底层状态枚举
    {
        无状态, 攻击力, 百分比攻击力, 移动速度, 百分比移动速度, 攻击速度, 百分比攻击速度,
        抗性, 格挡值, 暴击率, 暴击倍率, 无敌, 枚举数量,
    }

    /// <summary>What an element bonus raises: the weakening effects, or the damage over time.</summary>
    public enum 元素状态分类枚举 { 元素影响类, 元素伤害类 }

    /// <summary>Whether the per-status tables have an entry for this value.</summary>
    public static bool IsTabled(this 状态枚举 status) => (uint)status < StatusCount;

    public static bool DealsDamage(this 状态枚举 status) => status is 状态枚举.中毒 or 状态枚举.灼烧 or 状态枚举.流血;
}
