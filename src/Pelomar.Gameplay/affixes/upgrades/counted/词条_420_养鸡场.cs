namespace Pelomar.Gameplay;

/// <summary>15 % more attack for each egg its owner has but the solar duck egg, an egg owned twice counting twice.</summary>
public sealed class 词条_420_养鸡场() : BackpackAffix(420, "养鸡场", AffixFlags.Visible | AffixFlags.Lasting, 8, 19, 24, 58, 72, 156, 161)
{
    protected override (string Kind, float Amount) Gift => (nameof(加成属性枚举.百分比攻击力), 0.15f);

    protected override void Grow() => 增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 0.15f);
}
