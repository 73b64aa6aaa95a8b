namespace Pelomar.Gameplay;

/// <summary>The goose's shout comes 2 s sooner and carries more statuses; beside its companions, half again the attack.</summary>
public sealed class 词条_100180_聒噪叫声() : Perk(100180, "聒噪叫声")
{
    protected override void Apply()
    {
        if (Get<词条_100224_并肩作战>() is not null)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 0.5f);
            return;
        }

        if (Get<词条_100192_阿璞鹅>() is { } kit)
        {
            // The kit has started its first wait already.
            kit.是否聒噪叫声 = true;
            (kit.被动倒计时, kit.当前被动倒计时) = (kit.被动倒计时 - 2f, kit.当前被动倒计时 - 2f);
        }
    }
}
