namespace Pelomar.Gameplay;

/// <summary>2 more attack for every 200 health, up to 20.</summary>
public sealed class 词条_156_锯齿武装() : TierAffix(156, "锯齿武装", delay: 0.1f, step: 200f, cap: 10f)
{
    public float 攻击力加成 = 2f;

    protected override float? Measure => 基本属性.当前生命值;

    protected override (加成属性枚举, 加成属性枚举, float) Terms => (加成属性枚举.生命值, 加成属性枚举.攻击力, 攻击力加成);

    protected override void Reward(float tiers) => Add(攻击属性枚举.攻击力, tiers * 攻击力加成);
}
