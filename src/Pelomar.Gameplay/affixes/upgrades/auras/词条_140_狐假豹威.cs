namespace Pelomar.Gameplay;

/// <summary>Each kill gives every friend within its attack range, other than a cheetah, 2 % attack speed for good.</summary>
public sealed class 词条_140_狐假豹威() : AuraAffix(140, "狐假豹威")
{
    private const int Cheetah = 21;

    public int 受击次数;
    public int 金钱数;
    public float 攻速百分比加成 = 0.02f;

    public void 击杀判断(Vector2 位置) => AffectFriends();

    public void 受到伤害(伤害数据包 sjb)
    {
    }

    protected override void Affect(模块_光环.距离单元 friend)
    {
        if (friend.基本属性.ID != Cheetah)
        {
            增加攻击属性(friend.单位, 攻击属性枚举.百分比攻击速度, 攻速百分比加成);
        }
    }
}
