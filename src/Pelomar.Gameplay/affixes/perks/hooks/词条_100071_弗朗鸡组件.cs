namespace Pelomar.Gameplay;

/// <summary>
/// Every 15th volley of the hero is followed by one of guided missiles of 20 damage. That volley is a volley too, so
/// it is the first of the next 15.
/// </summary>
public sealed class 词条_100071_弗朗鸡组件() : Perk(100071, "弗朗鸡组件", AffixFlags.Default)
{
    public int 触发次数 = 15;
    public int 当前触发次数;

    private const float Delay = 0.1f;
    private const float MissileDamage = 20f;

    private 模块_玩家_攻击? 攻击 => field ??= Get<模块_玩家_攻击>();

    private void 攻击发动()
    {
        当前触发次数++;
        if (当前触发次数 >= 触发次数)
        {
            After(Delay, static (词条_100071_弗朗鸡组件 part) => part.单发());
            当前触发次数 = 0;
        }
    }

    // The missiles follow a moment after the volley, by which time the hero may have fallen: a fallen hero's gun is
    // still.
    private void 单发()
    {
        if (攻击 is not { } gun || Get<模块_玩家_死亡>() is { 是否玩家死亡: true })
        {
            return;
        }

        gun.攻击实现(预制体.子弹_导弹);
        foreach (var shot in gun.本轮子弹)
        {
            if (shot.IfAlive()?.Get<模块_伤害精灵>() is { } missile)
            {
                missile.伤害数据.攻击伤害 = MissileDamage;
                missile.伤害数据.是否制导 = true;
            }
        }
    }
}
