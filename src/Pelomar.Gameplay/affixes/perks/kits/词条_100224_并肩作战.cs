namespace Pelomar.Gameplay;

/// <summary>
/// The goose fights beside its companions: a heavy piercing shot whose bullet grows with attack, and every kill
/// strengthens and enlarges the companion units on the field.
/// </summary>
public sealed class 词条_100224_并肩作战() : Perk(100224, "并肩作战", AffixFlags.DefaultVisible)
{
    /// <summary>The units that fight beside the goose.</summary>
    public static readonly int[] Companions = [18, 42, 996, 997];

    private const float Attack = 20f;
    private const float FireRate = -0.8f;
    private const float Pierce = 999f;
    private const float KillBonus = 0.02f;
    private const float Growth = 0.01f;
    private const float LargestCompanion = 2.5f;

    private 模块_玩家_攻击? 攻击 => field ??= Get<模块_玩家_攻击>();

    protected override void Apply() => 属性改变();

    private void 属性改变()
    {
        if (攻击属性 is { } gun)
        {
            gun.是否被动攻击 = false;
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, Attack);
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, FireRate);
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.穿透, Pierce);
            gun.子弹 = 预制体.子弹_超级招财猫;
        }

        Get<词条_100192_阿璞鹅>()?.是否禁止被动大叫 = true;
    }

    /// <summary>0.8 at 20 attack or less, growing evenly to 2.5 at 200 or more.</summary>
    public static float BulletScale(float attack) => 0.8f + (1.7f * Math.Clamp((attack - 20f) / 180f, 0f, 1f));

    private void 攻击发动()
    {
        if (攻击?.生成的子弹.IfAlive() is { } bullet && 攻击属性 is { } gun)
        {
            bullet.LocalScale = new Vector2(BulletScale(gun.当前攻击力));
        }
    }

    private void 击杀判断(Vector2 position)
    {
        // The goose kills often: the field is walked as it is, since growing a companion lists and delists nobody.
        foreach (var unit in 世界事件系统.场上所有单位)
        {
            if (unit == 基本属性 || !unit.IsAlive || unit.HasRole(单位定位枚举.基地) || unit.HasRole(单位定位枚举.玩家)
                || !Companions.Contains(unit.ID))
            {
                continue;
            }

            词条函数.属性.增加攻击属性(unit.Owner, 攻击属性枚举.百分比攻击力, KillBonus);
            if (unit.Owner.LocalScale.X <= LargestCompanion)
            {
                unit.Owner.LocalScale += new Vector2(Growth);
            }
        }
    }
}
