namespace Pelomar.Gameplay;

/// <summary>
/// Half a second after it starts the unit gains 5% critical rate for every 500 of its health cap, and then 20% attack
/// speed for every 10% of its critical rate.
/// </summary>
public sealed class 词条_100231_商业伙伴() : Perk(100231, "商业伙伴", AffixFlags.Default)
{
    private const float Delay = 0.5f;
    private const float HealthStep = 500f;
    private const float CritPerStep = 0.05f;
    private const float CritStep = 0.1f;
    private const float SpeedPerStep = 0.2f;

    protected override void Apply()
    {
        管理器?.收到词条(数据);
        After(Delay, 延迟数值调整);
    }

    private void 延迟数值调整()
    {
        if (Get<模块_基本属性>() is not { 是否无敌: false } unit)
        {
            return;
        }

        增加攻击详细属性(Owner, 攻击详细属性枚举.暴击率, CritPerStep * MathF.Floor(unit.当前生命值上限 / HealthStep));
        if (攻击详细属性 is { } details)
        {
            // A small margin, so that a rate of exactly 0.3 is three steps and not two.
            增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, SpeedPerStep * MathF.Floor((details.当前暴击率 / CritStep) + 0.0001f));
        }
    }
}
