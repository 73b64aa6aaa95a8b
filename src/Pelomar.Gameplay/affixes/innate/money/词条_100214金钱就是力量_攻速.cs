namespace Pelomar.Gameplay;

/// <summary>5 % attack speed for every 100 coins its owner has when it arrives, at most ten times.</summary>
public sealed class 词条_100214金钱就是力量_攻速() : MoneyTierAffix(100214, "金钱就是力量_攻速", AffixFlags.DefaultVisible)
{
    public float 攻速加成 = 0.05f;

    protected override (string Name, float Amount) PerTier => (nameof(加成属性枚举.百分比攻击速度), 攻速加成);

    protected override void Apply() => 增加属性();

    private void 增加属性() => Add(攻击属性枚举.百分比攻击速度, 攻速加成 * PaidTiers());
}
