namespace Pelomar.Gameplay;

/// <summary>
/// Half a second after it arrives it copies <see cref="输出继承倍率"/> of the base car's attack, attack speed and
/// crits, its shots, and <see cref="防御继承倍率"/> of its defences; it backs away from a target within 2.
/// </summary>
public sealed class 词条_100215_小型基地车() : DistanceKeeper(100215, "小型基地车", closest: 2f)
{
    public SceneObject? 基地车;
    public float 输出继承倍率 = 0.1f;
    public float 防御继承倍率;

    protected override void Apply()
    {
        base.Apply();
        After(0.5f, 生成效果);
    }

    private void 生成效果()
    {
        基地车 = Partners.基地车;
        if (基地车 is null)
        {
            return;
        }

        if (基地车.Get<模块_攻击属性>() is { } gun)
        {
            增加攻击属性(Owner, 攻击属性枚举.攻击力, gun.当前攻击力 * 输出继承倍率);
            增加攻击属性(Owner, 攻击属性枚举.攻击速度, gun.当前攻击速度 * 输出继承倍率);
            if (攻击属性 is { } own)
            {
                (own.子弹, own.穿透数量, own.额外弹丸数量) = (gun.子弹, gun.穿透数量, gun.额外弹丸数量);
                if (gun.是否击退)
                {
                    (own.是否击退, own.击退参数) = (true, gun.击退参数);
                }
            }
        }

        if (基地车.Get<模块_攻击详细属性>() is { } aim)
        {
            增加攻击详细属性(Owner, 攻击详细属性枚举.暴击率, aim.当前暴击率 * 输出继承倍率);
            增加攻击详细属性(Owner, 攻击详细属性枚举.暴击倍率, aim.当前暴击倍率 * 输出继承倍率);
        }

        if (基地车.Get<模块_基本属性>() is { } car)
        {
            增加基本属性(Owner, 基本属性枚举.生命值上限, car.当前生命值上限 * 防御继承倍率);
            增加基本属性(Owner, 基本属性枚举.生命再生, car.当前生命再生 * 防御继承倍率);
            增加基本属性(Owner, 基本属性枚举.反伤, car.当前反伤值 * 防御继承倍率);
            增加基本属性(Owner, 基本属性枚举.抗性, car.当前抗性 * 防御继承倍率);
            增加基本属性(Owner, 基本属性枚举.护甲, Maths.Floor(car.当前格挡值 * 防御继承倍率));
        }
    }
}
