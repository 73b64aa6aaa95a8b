namespace Pelomar.Gameplay;

/// <summary>A unit's identity and basic attributes.</summary>
public sealed class 模块_基本属性 : Component
{
    /// <summary>What kind of unit it is; also the index of the per-category statistics.</summary>
    public enum 单位分类枚举 { 炮台, 守卫, 巢穴, 战士, 陷阱, 特殊 }

    public 单位分类枚举 单位分类;
}
