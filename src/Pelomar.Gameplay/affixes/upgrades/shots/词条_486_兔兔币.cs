namespace Pelomar.Gameplay;

/// <summary>
/// Every sixth shot is followed by a bunny coin of 30 damage that passes through everything, and every second shot
/// adds 1 attack for good.
/// </summary>
public sealed class 词条_486_兔兔币() : ExtraShotAffix(486, "兔兔币", every: 6, damage: 30f)
{
    private const int GrowthEvery = 2;

    private int 加攻计数;

    protected override Template? Bullet => 预制体.子弹_兔兔币;

    protected override void Dress(伤害数据包 hit) => hit.穿透数量 = Unstoppable;

    protected override void Counted()
    {
        加攻计数++;
        if (加攻计数 >= GrowthEvery)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, 1f);
            加攻计数 = 0;
        }
    }
}
