namespace Pelomar.Gameplay;

/// <summary>
/// Turns the base car's gun into a beam as long as its range allows, up to five times a shot's length, that pierces
/// everything, for 80% slower attacks; a second laser sets the beam again but adds nothing more.
/// </summary>
public sealed class 词条_478_强效激光装置() : BaseCarModule(478, "强效激光装置")
{
    private const int Pierces = 999;
    private const float RangePerLength = 8.75f;
    private const float LongestBeam = 5f;

    protected override void Improve(SceneObject car)
    {
        if (car.Get<模块_攻击属性>() is not { } gun)
        {
            return;
        }

        // A car that already pierces this far has a laser: the base car itself pierces nothing.
        if (gun.穿透数量 < Pierces)
        {
            Raise(car, 攻击属性枚举.穿透, Pierces);
            Raise(car, 攻击属性枚举.百分比攻击速度, -0.8f);
        }

        gun.子弹 = 预制体.子弹_超级招财猫;
        car.Get<模块_攻击>()?.子弹长度倍率 = MathF.Min(gun.当前攻击范围 / RangePerLength, LongestBeam);
    }
}
