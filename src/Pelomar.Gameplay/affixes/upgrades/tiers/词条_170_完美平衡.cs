namespace Pelomar.Gameplay;

/// <summary>8% more attack speed for every 20 attack, up to 40%.</summary>
public sealed class 词条_170_完美平衡() : TierAffix(170, "完美平衡", delay: 0.05f, step: 20f, cap: 5f)
{
    public float 攻速百分比加成 = 0.08f;

    protected override float? Measure => 攻击属性?.当前攻击力;

    protected override (加成属性枚举, 加成属性枚举, float) Terms => (加成属性枚举.攻击力, 加成属性枚举.百分比攻击速度, 攻速百分比加成);

    protected override void Reward(float tiers) => Add(攻击属性枚举.百分比攻击速度, tiers * 攻速百分比加成);
}
