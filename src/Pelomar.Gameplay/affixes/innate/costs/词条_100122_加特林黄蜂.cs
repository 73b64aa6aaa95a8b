namespace Pelomar.Gameplay;

/// <summary>
/// Spins up: each shot adds 10% attack speed until the unit fires 20 times a second, then the spin drops back and
/// climbs again. It goes by the name of the water-jet upgrade that it works like.
/// </summary>
public sealed class 词条_100122_加特林黄蜂() : Affix(88, "急速水流", AffixFlags.Default)
{
    private const float Ceiling = 20f;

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

    // Takes back only the spin it still holds: the percent speed added since the last drop.
    protected override void Apply() => OnRemoval(() =>
    {
        if (攻击属性 is not { } weapon)
        {
            return;
        }

        weapon.变化百分比攻击速度 -= 累计攻击速度加成 - 1f;
        weapon.运算攻击速度();
    });

    private void 攻击发动()
    {
        if (攻击属性 is not { } weapon)
        {
            return;
        }

        if (weapon.当前攻击速度 < Ceiling)
        {
            weapon.变化百分比攻击速度 += 攻速百分比加成;
            累计攻击速度加成 += 攻速百分比加成;
            weapon.运算攻击速度();
            return;
        }

        weapon.变化百分比攻击速度 /= 累计攻击速度加成;
        累计攻击速度加成 = 1f;
    }
}
