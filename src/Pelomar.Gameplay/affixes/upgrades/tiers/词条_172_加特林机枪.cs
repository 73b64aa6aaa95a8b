namespace Pelomar.Gameplay;

/// <summary>Crits deal 10% more for every 0.075 attacks a second, up to 1000%.</summary>
public sealed class 词条_172_加特林机枪() : TierAffix(172, "加特林机枪", delay: 0.05f, step: 0.075f, cap: 100f)
{
    public float 暴击伤害加成 = 0.1f;

    protected override float? Measure => 攻击属性?.当前攻击速度;

    protected override (加成属性枚举, 加成属性枚举, float) Terms => (加成属性枚举.百分比攻击速度, 加成属性枚举.暴击倍率, 暴击伤害加成);

    protected override void Reward(float tiers) => Add(攻击详细属性枚举.暴击倍率, tiers * 暴击伤害加成);
}
