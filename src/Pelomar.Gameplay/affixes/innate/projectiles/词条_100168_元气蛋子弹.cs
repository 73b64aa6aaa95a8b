namespace Pelomar.Gameplay;

/// <summary>
/// On a projectile: it grows by 0.03 and its damage by 1% every tenth of a second of its flight. A projectile
/// carries no affix list, so the skill is never listed.
/// </summary>
public sealed class 词条_100168_元气蛋子弹() : Affix(100168, "元气蛋子弹", AffixFlags.Default | AffixFlags.Unlisted)
{
    private const float Period = 0.1f;
    private const float Growth = 0.03f;
    private const float DamageGrowth = 1.01f;

    public 模块_伤害精灵? 伤害精灵;

    protected override void Apply()
    {
        Every(Period, Period, 越来越大);
        Every(Period, Period, 伤害提升);
    }

    private void 越来越大() => Owner.LocalScale += new Vector2(Growth, Growth);

    private void 伤害提升()
    {
        if (伤害精灵 is { } sprite)
        {
            sprite.伤害数据.攻击伤害 *= DamageGrowth;
        }
    }
}
