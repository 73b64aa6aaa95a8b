namespace Pelomar.Gameplay;

/// <summary>A fifth more crit damage for each coin-pusher hen, cardboard or gala coin pusher on the field when it arrives.</summary>
public sealed class 词条_496_友友币() : FieldCountAffix(496, "友友币", 143, 174, 178)
{
    protected override (string Kind, float Amount) Gift => (nameof(加成属性枚举.暴击倍率), 0.2f);

    protected override void Grow() => 增加攻击详细属性(Owner, 攻击详细属性枚举.暴击倍率, 0.2f);
}
