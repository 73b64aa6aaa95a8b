/*
 * Apply adds the speed bonus, and it is taken back once: by the 30th shot, or on removal if that
 * comes first.
 */
namespace Pelomar.Gameplay;

/// <summary>Twice the attack speed for the first 30 shots.</summary>
public sealed class 词条_64_自动扳机() : Affix(64, "自动扳机")
{
    private const float Boost = 1f;

    public int 触发次数 = 30;
    public int 当前攻击次数;

    protected override void Apply()
    {
        Speed(Boost);
        OnRemoval(() =>
        {
            // At 30 shots the bonus has already gone; a second subtraction would leave the unit
            // slower than it began.
            if (当前攻击次数 < 触发次数)
            {
                Speed(-Boost);
            }
        });
    }

    private void 攻击发动()
    {
        当前攻击次数++;
        // Equality, since shot 31 and later must not subtract again.
        if (当前攻击次数 == 触发次数)
        {
            Speed(-Boost);
        }
    }

    private void Speed(float change)
    {
        if (攻击属性 is { } weapon)
        {
            weapon.变化百分比攻击速度 += change;
            weapon.运算攻击速度();
        }
    }
}
