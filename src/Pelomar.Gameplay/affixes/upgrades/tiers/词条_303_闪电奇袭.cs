namespace Pelomar.Gameplay;

/// <summary>5% more attack for each point of walking speed.</summary>
public sealed class 词条_303_闪电奇袭() : TierAffix(303, "闪电奇袭", delay: 0.2f, step: 1f)
{
    public float 攻击伤害加成 = 0.05f;

    protected override float? Measure => 移动属性?.当前移动速度;

    protected override (加成属性枚举, 加成属性枚举, float) Terms => (加成属性枚举.移动速度, 加成属性枚举.百分比攻击力, 攻击伤害加成);

    protected override void Reward(float tiers) => Add(攻击属性枚举.百分比攻击力, tiers * 攻击伤害加成);
}
