/*
 * The base class reads the crit chance once, 0.6 seconds after set-up, and counts full steps
 * without a cap: 0.07 gives 3 attack.
 */
namespace Pelomar.Gameplay;

/// <summary>1 more attack for every 2% of crit chance.</summary>
public sealed class 词条_160_老鹰芯片植入() : TierAffix(160, "老鹰芯片植入", delay: 0.6f, step: 0.02f)
{
    public float 攻击力加成 = 1f;

    protected override float? Measure => 攻击详细属性?.当前暴击率;

    protected override (加成属性枚举, 加成属性枚举, float) Terms => (加成属性枚举.暴击率, 加成属性枚举.攻击力, 攻击力加成);

    protected override void Reward(float tiers) => Add(攻击属性枚举.攻击力, tiers * 攻击力加成);
}
