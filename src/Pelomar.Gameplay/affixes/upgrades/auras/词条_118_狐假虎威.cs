namespace Pelomar.Gameplay;

/// <summary>Each kill gives every friend within its attack range, other than a pack leader, 1 attack for good.</summary>
public sealed class 词条_118_狐假虎威() : AuraAffix(118, "狐假虎威")
{
    private const int PackLeader = 15;

    public int 受击次数;
    public int 金钱数;

    public void 击杀判断(Vector2 位置) => AffectFriends();

    /// <summary>Gives the unit itself 1 attack for each placed unit within 3.5 of it.</summary>
    public void 范围内增加攻击力() => ForEachPlacedNear(3.5f, () => 增加攻击属性(Owner, 攻击属性枚举.攻击力, 1f));

    protected override void Affect(模块_光环.距离单元 friend)
    {
        if (friend.基本属性.ID != PackLeader)
        {
            增加攻击属性(friend.单位, 攻击属性枚举.攻击力, 1f);
        }
    }
}
