namespace Pelomar.Gameplay;

/// <summary>Each kill gives every friend within 4.5 of it 1 health regeneration for good.</summary>
public sealed class 词条_326_狐假猫威() : AuraAffix(326, "狐假猫威")
{
    private const float Reach = 4.5f;

    public int 受击次数;
    public int 金钱数;

    protected override float Radius => Reach;

    public void 击杀判断(Vector2 位置) => AffectFriends();

    /// <summary>Gives the unit itself 1 regeneration for each placed unit within 4.5 of it.</summary>
    public void 范围内增加攻击力() => ForEachPlacedNear(Reach, () => 增加基本属性(Owner, 基本属性枚举.生命再生, 1f));

    protected override void Affect(模块_光环.距离单元 friend) => 增加基本属性(friend.单位, 基本属性枚举.生命再生, 1f);
}
