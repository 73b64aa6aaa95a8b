namespace Pelomar.Gameplay;

/// <summary>
/// Hurt down to a fifth of its health, the captain sits down to rest: it cannot be hurt, stops fighting, stays put
/// and regenerates 150 more, until it is whole again. It then gets up at a walking speed of 1.
/// </summary>
public sealed class 词条_100197_阿璞的猩猩队长() : Affix(100197, "阿璞的猩猩队长")
{
    private const float LowShare = 0.2f;
    private const float StandStill = 999f;
    private const float WakingSpeed = 1f;

    /// <summary>It held its fire before it ever rested, and still does when it wakes.</summary>
    public bool 是否默认不能攻击;
    public bool 是否休息;
    public int 自我治疗量 = 150;
    public int 额外格挡;

    protected override void Apply() => After(0.5f, 延迟初始);

    private void 延迟初始()
    {
        if (攻击属性 is { 是否被动攻击: true })
        {
            是否默认不能攻击 = true;
        }
    }

    private void 受到伤害()
    {
        if (是否休息 || 基本属性.当前生命值 > 基本属性.当前生命值上限 * LowShare)
        {
            return;
        }

        基本属性.是否无敌 = true;
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命再生, 自我治疗量);
        攻击属性?.是否被动攻击 = true;
        移动属性?.移动速度 -= StandStill;
        Rest(true);
    }

    private void 受到治疗()
    {
        if (!是否休息 || 基本属性.当前生命值 < 基本属性.当前生命值上限)
        {
            return;
        }

        基本属性.是否无敌 = false;
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命再生, -自我治疗量);
        if (!是否默认不能攻击)
        {
            攻击属性?.是否被动攻击 = false;
        }

        移动属性?.移动速度 = WakingSpeed;
        Rest(false);
    }

    private void Rest(bool resting)
    {
        是否休息 = resting;
        Get<Animator>()?.SetBool("是否休息", resting);
    }
}
