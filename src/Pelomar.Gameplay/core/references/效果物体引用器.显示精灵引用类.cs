/*
 * Holds template slots that the enclosing component exposes through its 显示精灵 field; each starts
 * null despite its non-nullable type, so assign it before use.
 */
namespace Pelomar.Gameplay;

public sealed partial class 效果物体引用器
{
    /// <summary>Floating numbers, and the placement preview's footprint.</summary>
    public sealed class 显示精灵引用类
    {
        [Authored] public Template 伤害显示精灵 = null!;
        [Authored] public Template 暴击显示精灵 = null!;
        [Authored] public Template 治疗显示精灵 = null!;
        [Authored] public Template 动力显示精灵 = null!;
        [Authored] public Template 金钱显示精灵 = null!;
        [Authored] public Template 预放置单位体积 = null!;
    }
}
