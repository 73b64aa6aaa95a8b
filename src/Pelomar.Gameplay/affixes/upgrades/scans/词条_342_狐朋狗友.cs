namespace Pelomar.Gameplay;

/// <summary>5 % faster for each friendly turret within its reach when it arrives, at most ten; fox-dog towers do not count.</summary>
public sealed class 词条_342_狐朋狗友() : AuraAffix(342, "狐朋狗友")
{
    private const int FoxDog = 122;
    private const int Most = 10;
    private const float Faster = 0.05f;

    /// <summary>The turrets it has counted.</summary>
    public int 加成次数;

    public void 光环效果() => AffectFriends();

    protected override void Apply()
    {
        base.Apply();
        ScanFirst();
        光环效果();
    }

    // A turret killed a moment before still stands in the aura through its death delay, and is no friend to count.
    protected override void Affect(模块_光环.距离单元 friend)
    {
        if (friend.基本属性.单位分类 != 单位分类枚举.炮台 || friend.基本属性.ID == FoxDog || friend.基本属性.HasFallen
            || 加成次数 >= Most)
        {
            return;
        }

        增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, Faster);
        加成次数++;
    }
}
