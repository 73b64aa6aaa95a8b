namespace Pelomar.Gameplay;

/// <summary>10 attack for every 100 coins its owner has when it arrives, at most ten times.</summary>
public sealed class 词条_100063金钱就是力量() : MoneyTierAffix(100063, "词条_100063金钱就是力量", AffixFlags.DefaultVisible)
{
    public float 攻击力加成 = 10f;

    protected override (string Name, float Amount) PerTier => (nameof(加成属性枚举.攻击力), 攻击力加成);

    protected override void Apply() => 增加属性();

    private void 增加属性() => Add(攻击属性枚举.攻击力, 攻击力加成 * PaidTiers());
}
