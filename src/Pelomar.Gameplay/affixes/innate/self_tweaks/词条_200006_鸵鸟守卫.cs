namespace Pelomar.Gameplay;

/// <summary>
/// Hurt down to a quarter of its health, it hides its head: it cannot be hurt and regenerates 20 more until it is
/// whole again.
/// </summary>
public sealed class 词条_200006_鸵鸟守卫() : Affix(200006, "鸵鸟守卫")
{
    private const float LowShare = 0.25f;

    public bool 是否休息;
    public int 自我治疗量 = 20;

    /// <summary>Block it gains each time it rests; only the unit can give any.</summary>
    public int 额外格挡;

    /// <summary>Adds its extra block; for the unit's own scripts.</summary>
    public void 触发加格挡() => 词条函数.属性.增加基本属性(Owner, 基本属性枚举.护甲, 额外格挡);

    private void 受到伤害()
    {
        if (是否休息 || 基本属性.当前生命值 > 基本属性.当前生命值上限 * LowShare)
        {
            return;
        }

        基本属性.是否无敌 = true;
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命再生, 自我治疗量);
        Rest(true);
        触发加格挡();
    }

    private void 受到治疗()
    {
        if (!是否休息 || 基本属性.当前生命值 < 基本属性.当前生命值上限)
        {
            return;
        }

        基本属性.是否无敌 = false;
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命再生, -自我治疗量);
        Rest(false);
    }

    private void Rest(bool resting)
    {
        是否休息 = resting;
        Get<Animator>()?.SetBool("是否休息", resting);
    }
}
