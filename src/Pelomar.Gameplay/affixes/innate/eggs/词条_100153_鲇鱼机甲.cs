namespace Pelomar.Gameplay;

/// <summary>
/// A blow that would kill the unit leaves it at 1 health and unhurtable for good, and makes whatever grows or hatches
/// in it come out at once. Its death reactions run for the first such blow only.
/// It must hear a blow before the unit takes it.
/// </summary>
public sealed class 词条_100153_鲇鱼机甲 : Trait
{
    public const float Hurry = 99999f;

    private bool broken;

    private void 受到伤害(伤害数据包 hit) => Break(hit.攻击伤害);

    private void 受到伤害(float 伤害) => Break(伤害);

    private void Break(float damage)
    {
        if (基本属性.当前生命值 - damage > 0f)
        {
            return;
        }

        基本属性.当前生命值 = 1f;
        基本属性.是否无敌 = true;
        基本属性.运算无敌();
        Send(消息.进程加快, Hurry);
        if (!broken)
        {
            broken = true;
            Send(消息.死亡触发);
        }
    }
}
