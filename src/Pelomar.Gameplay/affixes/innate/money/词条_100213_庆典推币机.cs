namespace Pelomar.Gameplay;

/// <summary>Every coin its player picks up gives it 1 % more attack, for as long as it stands.</summary>
public sealed class 词条_100213_庆典推币机() : Affix(100213, "庆典推币机", AffixFlags.Default | AffixFlags.Lasting)
{
    private const float PerCoin = 0.01f;

    protected override void Apply()
    {
        if (Partners.Peek<事件管理器_战斗>() is not null)
        {
            // The list is static and outlives the unit: the subscription is this component's, so it ends with it.
            事件管理器_战斗.事件_玩家获得金币.Add(this, 增加金币);
        }
    }

    // Both copies of a partner's pusher count the partner's coins, which the host's side hears of through the host.
    private void 增加金币(联机状态 玩家, float 值)
    {
        if (玩家 == 基本属性.所属玩家)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, PerCoin);
        }
    }
}
