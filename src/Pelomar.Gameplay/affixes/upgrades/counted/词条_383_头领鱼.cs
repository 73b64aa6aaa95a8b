namespace Pelomar.Gameplay;

/// <summary>3 more attack for each sardine barrel or angelfish tank on the field when it arrives.</summary>
public sealed class 词条_383_头领鱼() : FieldCountAffix(383, "头领鱼", 105, 131)
{
    protected override (string Kind, float Amount) Gift => (nameof(加成属性枚举.攻击力), 3f);

    protected override void Grow() => 增加攻击属性(Owner, 攻击属性枚举.攻击力, 3f);
}
