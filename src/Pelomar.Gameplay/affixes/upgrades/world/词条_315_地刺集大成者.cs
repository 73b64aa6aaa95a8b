namespace Pelomar.Gameplay;

/// <summary>Gains 10 attack for each robo hound, monkey royal guard or peacock its owner has.</summary>
public sealed class 词条_315_地刺集大成者() : BackpackAffix(315, "地刺集大成者", 3, 35, 39)
{
    protected override (string Kind, float Amount) Gift => (nameof(加成属性枚举.攻击力), 10f);

    protected override void Grow() => Add(攻击属性枚举.攻击力, 10f);
}
