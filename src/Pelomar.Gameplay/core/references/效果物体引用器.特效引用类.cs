/*
 * Holds the effect templates that the enclosing component exposes through its 特效 field; there is
 * no logic here, only slots to be read when an effect is shown. Each slot starts null, as null!
 * only quiets the compiler. What an unassigned slot does depends on the reader: 粒子对象池.Play returns
 * null for it, while 生成粒子 at a position makes no such check. The parented 生成粒子 also gives nothing
 * for a template without a 粒子对象池.
 */
namespace Pelomar.Gameplay;

public sealed partial class 效果物体引用器
{
    /// <summary>Status and feedback effects.</summary>
    public sealed class 特效引用类
    {
        [Authored] public Template 普通攻击效果 = null!;
        [Authored] public Template 击退效果 = null!;
        [Authored] public Template 灼烧效果 = null!;
        [Authored] public Template 连锁导电 = null!;
        [Authored] public Template 中毒效果 = null!;
        [Authored] public Template 潮湿效果 = null!;
        [Authored] public Template 感电效果 = null!;
        [Authored] public Template 寒冷效果 = null!;
        [Authored] public Template 冰冻效果 = null!;
        [Authored] public Template 流血效果 = null!;
        [Authored] public Template 眩晕效果 = null!;
        [Authored] public Template 减速效果 = null!;
        [Authored] public Template 禁锢效果 = null!;
        [Authored] public Template 致盲效果 = null!;
        [Authored] public Template 缠绕效果 = null!;
        [Authored] public Template 脆弱效果 = null!;
        [Authored] public Template 虚无效果 = null!;
        [Authored] public Template 恐惧效果 = null!;
        [Authored] public Template 魅惑效果 = null!;
        [Authored] public Template 死亡过程 = null!;
        /// <summary>
        /// Separate from 中毒效果: assigning one leaves the other unset.
        /// </summary>
        [Authored] public Template 中毒II效果 = null!;
        [Authored] public Template 吃金币效果 = null!;
        [Authored] public Template 金币效果 = null!;
        [Authored] public Template 烟雾效果 = null!;
        [Authored] public Template 核弹烟雾 = null!;
        [Authored] public Template 战吼特效 = null!;
        [Authored] public Template 不合理异常特效 = null!;
        [Authored] public Template 吞噬效果 = null!;
        [Authored] public Template 被吞噬效果 = null!;
        [Authored] public Template 饥饿效果 = null!;
        [Authored] public Template 吃饱效果 = null!;
        [Authored] public Template 洋葱皮掉落效果 = null!;
        [Authored] public Template 通用提升效果 = null!;
        [Authored] public Template 通用提升效果_静音版 = null!;
        [Authored] public Template 幸运轮盘效果 = null!;
    }
}
