namespace Pelomar.Gameplay;

/// <summary>Makes the unit's hits inflict a status, for good, and again each time the unit is given one.</summary>
public abstract class StatusGrantAffix(int id, string name, 状态枚举 status, Vector4 effect, float seconds)
    : Affix(id, name)
{
    protected override void Apply() => 增加状态();

    private void 增加状态() => 词条函数.状态.单位攻击造成状态(Owner, status, effect, seconds);
}
