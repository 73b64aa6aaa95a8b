namespace Pelomar.Gameplay;

/// <summary>
/// Spins up: each shot adds a tenth of the base attack speed until the unit fires as fast as its ceiling, then the
/// spin drops back and climbs again. Removal takes back only the spin it still holds.
/// </summary>
public abstract class SpinUpAffix(int id, string name, float ceiling, AffixFlags flags) : Affix(id, name, flags)
{
    public float 攻击力加成;
    public float 攻击百分比加成;
    public float 攻击速度加成;
    public float 攻速百分比加成 = 0.1f;
    public float 攻击范围加成;

    /// <summary>Never grows: the spin adds no flat attack.</summary>
    public float 累计攻击力加成;

    /// <summary>1 and the percent attack speed added since the last drop.</summary>
    public float 累计攻击速度加成 = 1f;

    /// <summary>Never grows: the spin adds no range.</summary>
    public float 累计攻击范围加成;

    protected override void Apply()
    {
        Add(攻击属性枚举.百分比攻击力, 攻击百分比加成);
        OnRemoval(() =>
        {
            if (攻击属性 is not { } weapon)
            {
                return;
            }

            weapon.变化百分比攻击速度 -= 累计攻击速度加成 - 1f;
            weapon.运算攻击速度();
        });
    }

    private void 攻击发动()
    {
        if (攻击属性 is not { } weapon)
        {
            return;
        }

        if (weapon.当前攻击速度 < ceiling)
        {
            weapon.变化百分比攻击速度 += 攻速百分比加成;
            累计攻击速度加成 += 攻速百分比加成;
            weapon.运算攻击速度();
            return;
        }

        // The whole change is divided, with what others added to it; the periodic recompute follows.
        weapon.变化百分比攻击速度 /= 累计攻击速度加成;
        累计攻击速度加成 = 1f;
    }
}
