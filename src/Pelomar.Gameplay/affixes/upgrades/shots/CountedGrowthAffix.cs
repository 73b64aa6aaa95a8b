namespace Pelomar.Gameplay;

/// <summary>Grows the unit's attack a little for good on every n-th shot.</summary>
public abstract class CountedGrowthAffix(int id, string name, int every) : CountedAffix(id, name, every)
{
    public float 攻击力加成 = 1f;

    protected override void 单发() => 词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, 攻击力加成);
}
