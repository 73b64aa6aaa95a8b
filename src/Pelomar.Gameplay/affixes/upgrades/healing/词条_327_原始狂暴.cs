namespace Pelomar.Gameplay;

/// <summary>
/// The first time it is hurt down to a quarter of its health, it heals 3000 and attacks twice as fast for 16 seconds.
/// </summary>
public sealed class 词条_327_原始狂暴() : Affix(327, "原始狂暴")
{
    private const float LowShare = 0.25f;
    private const float Heal = 3000f;
    private const float Seconds = 16f;

    public bool 是否触发过;

    // A body waiting out its death delay still takes the ticks of its poison, but it has no last stand left.
    private void 受到伤害()
    {
        if (基本属性.当前生命值 / 基本属性.当前生命值上限 > LowShare || 基本属性.HasDied)
        {
            return;
        }

        if (!是否触发过)
        {
            Run(狂暴协程());
        }

        是否触发过 = true;
    }

    private IEnumerator<Wait> 狂暴协程()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, 1f);
        词条函数.伤害与治疗.造成治疗(Owner, Heal);
        BattleCry();
        yield return Wait.Seconds(Seconds);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, -1f);
    }
}
