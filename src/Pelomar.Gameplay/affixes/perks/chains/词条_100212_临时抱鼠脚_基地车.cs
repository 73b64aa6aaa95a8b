namespace Pelomar.Gameplay;

/// <summary>
/// The base car pierces 2 more and reaches 3 further at a third of its firing rate, and its bullets grow with its
/// attack: 0.6 times their size up to attack 10, 4.5 times from 400.
/// </summary>
public sealed class 词条_100212_临时抱鼠脚_基地车() : Perk(100212, "临时抱鼠脚_基地车")
{
    private const float SmallestScale = 0.6f;
    private const float ScaleSpan = 3.9f;
    private const float LeastAttack = 10f;
    private const float MostAttack = 400f;

    protected override void Apply()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.穿透, 2f);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击范围, 3f);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, -2f);
    }

    /// <summary>The size of a bullet fired at this attack.</summary>
    public static float ScaleAt(float attack)
    {
        var share = attack < LeastAttack ? 0f : (MathF.Min(attack, MostAttack) - LeastAttack) / (MostAttack - LeastAttack);
        return SmallestScale + (ScaleSpan * MathF.Min(share, 1f));
    }

    private void 攻击发动()
    {
        if (攻击模块?.LastShot is { } shot && 攻击属性 is { } attack)
        {
            shot.Owner.LocalScale = new Vector2(ScaleAt(attack.当前攻击力));
        }
    }
}
