namespace Pelomar.Gameplay;

/// <summary>Its burn deals 5 less a tick, and 5 less again each time the unit is given a status.</summary>
public sealed class 词条_432_炮口稳定器() : Affix(432, "炮口稳定器")
{
    private const float Cut = -5f;

    public 状态枚举 灼烧状态 = 状态枚举.灼烧;

    protected override void Apply() => 增加状态();

    private void 增加状态() => 词条函数.状态.增加状态效果(Owner, 灼烧状态, Vector4.UnitX * Cut);
}
