namespace Pelomar.Gameplay;

/// <summary>
/// The goose's apes fire bullets that grow with their attack, from their own size at 100 to three times it at 350,
/// and every kill of theirs gives every goose hero on the field a point of attack.
/// </summary>
public sealed class 词条_100225_并肩作战_禽甲() : Perk(100225, "并肩作战_禽甲")
{
    private const float SmallestScale = 1f;
    private const float ScaleSpan = 2f;
    private const float LeastAttack = 100f;
    private const float MostAttack = 350f;

    public static readonly int[] Companions = [18, 42, 996, 997];

    private static readonly List<单位定位枚举> NotHeroes = [单位定位枚举.基地];

    private bool IsCompanion => Companions.Contains(基本属性.ID);

    /// <summary>The size of a bullet fired at this attack.</summary>
    public static float ScaleAt(float attack)
    {
        var share = attack < LeastAttack ? 0f : (MathF.Min(attack, MostAttack) - LeastAttack) / (MostAttack - LeastAttack);
        return SmallestScale + (ScaleSpan * MathF.Min(share, 1f));
    }

    private void 攻击发动()
    {
        if (IsCompanion && 攻击模块?.LastShot is { } shot && 攻击属性 is { } attack)
        {
            shot.Owner.LocalScale = new Vector2(ScaleAt(attack.当前攻击力));
        }
    }

    private void 击杀判断(Vector2 位置)
    {
        if (!IsCompanion)
        {
            return;
        }

        // An ape kills often: the field is walked as it is, since a point of attack lists and delists nobody.
        var self = 基本属性;
        foreach (var unit in 世界事件系统.场上所有单位)
        {
            if (unit != self && unit.IsAlive && unit.HasRole(单位定位枚举.玩家) && !unit.HasAnyRole(NotHeroes)
                && unit.Owner.Has<词条_100192_阿璞鹅>())
            {
                词条函数.属性.增加攻击属性(unit.Owner, 攻击属性枚举.攻击力, 1f);
            }
        }
    }
}
