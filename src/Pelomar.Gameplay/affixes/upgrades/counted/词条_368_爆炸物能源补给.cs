namespace Pelomar.Gameplay;

/// <summary>5 % more attack for each bomb barrel on the field when it arrives.</summary>
public sealed class 词条_368_爆炸物能源补给() : FieldCountAffix(368, "爆炸物能源补给", 4)
{
    protected override (string Kind, float Amount) Gift => (nameof(加成属性枚举.百分比攻击力), 0.05f);

    protected override void Grow() => 增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 0.05f);
}
