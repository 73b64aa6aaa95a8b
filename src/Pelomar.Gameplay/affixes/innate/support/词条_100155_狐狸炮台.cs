namespace Pelomar.Gameplay;

/// <summary>
/// Takes a tenth of the attack of the friends around it as its own, other fox turrets left out. A fox that reaches
/// 1000 attack so earns its keep among friends.
/// </summary>
public sealed class 词条_100155_狐狸炮台() : AuraSumAffix(100155, "狐狸炮台", ownKind: 122)
{
    private const float Renowned = 1000f;

    protected override float? FigureOf(模块_光环.距离单元 friend) => friend.单位.Get<模块_攻击属性>()?.当前攻击力;

    protected override void Gathered(float sum)
    {
        // Both sides add up the same friends, but the fox, and with it the achievement, is the owner's.
        if (攻击属性?.当前攻击力 >= Renowned && OnOwnersSide)
        {
            SteamWorks函数.解锁成就("狐朋狗友");
        }
    }
}
