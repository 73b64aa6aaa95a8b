namespace Pelomar.Gameplay;

/// <summary>Attacks 10 % faster for each fish-mint can its owner has.</summary>
public sealed class 词条_313_老鹰罐头() : BackpackAffix(306, "老鹰罐头", 26)
{
    protected override (string Kind, float Amount) Gift => (nameof(加成属性枚举.百分比攻击速度), 0.1f);

    protected override void Grow() => Add(攻击属性枚举.百分比攻击速度, 0.1f);
}
