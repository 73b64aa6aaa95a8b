namespace Pelomar.Gameplay;

/// <summary>When it dies, every friend within its taunt's reach gains 5 block for good.</summary>
public sealed class 词条_283_看门狮子() : TauntAuraAffix(283, "看门狮子")
{
    private const float Block = 5f;

    public void 死亡触发() => 光环效果();

    protected override void Affect(模块_光环.距离单元 friend)
    {
        friend.基本属性.变化格挡值 += Block;
        friend.基本属性.运算格挡值();
    }
}
