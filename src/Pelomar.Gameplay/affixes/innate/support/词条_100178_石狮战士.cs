namespace Pelomar.Gameplay;

/// <summary>
/// As it falls, every friend within 4.5 of it, as its aura last saw them, gains 2 block for good; the hero and the base
/// car gain nothing. A unit without an aura gives nothing.
/// </summary>
public sealed class 词条_100178_石狮战士() : AuraAffix(100178, "石狮战士")
{
    private const float Reach = 4.5f;
    private const float Block = 2f;

    protected override float Radius => Reach;

    public void 死亡触发() => AffectFriends();

    /// <summary>Gives the lion itself 2 block for each placed unit within 4.5 of it, itself included.</summary>
    public void 范围内增加攻击力() => ForEachPlacedNear(Reach, () => 增加基本属性(Owner, 基本属性枚举.护甲, Block));

    protected override void Affect(模块_光环.距离单元 friend)
    {
        if (!friend.基本属性.HasRole(单位定位枚举.基地) && !friend.基本属性.HasRole(单位定位枚举.玩家))
        {
            增加基本属性(friend.单位, 基本属性枚举.护甲, Block);
        }
    }
}
