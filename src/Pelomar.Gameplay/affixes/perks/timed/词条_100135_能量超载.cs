namespace Pelomar.Gameplay;

/// <summary>
/// Its base attack becomes 15; while the player whose perk it is holds 20 power or more, every whole power gained
/// gives it 2 attack, and every whole power spent takes 2 away. Fractions of power carry over.
/// </summary>
public sealed class 词条_100135_能量超载() : Perk(100135, "能量超载")
{
    public float 获得的动力;

    private const float BaseAttack = 15f;
    private const float Threshold = 20f;
    private const float PerPower = 2f;

    protected override void Apply()
    {
        攻击属性?.攻击力 = BaseAttack;
        事件管理器_战斗.事件_玩家获得动力.Add(this, 获得动力);
    }

    // Both sides count the power of the player whose perk it is, which the other side hears of through the host.
    private void 获得动力(联机状态 玩家, float 动力)
    {
        if (玩家 != Player)
        {
            return;
        }

        获得的动力 += 动力;
        var whole = MathF.Truncate(获得的动力);
        获得的动力 -= whole;
        // A player's own pool as it now stands: the report of it that goes out five times a second lags the gain.
        if (OwnerView.Of(Player).Power >= Threshold && whole != 0f)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, PerPower * whole);
        }
    }
}
