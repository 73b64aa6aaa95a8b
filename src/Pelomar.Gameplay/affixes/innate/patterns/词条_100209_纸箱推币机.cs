/*
 * Uses Edit only as the signal of a crit, leaving the shot unchanged while 计数 builds up.
 */
namespace Pelomar.Gameplay;

/// <summary>Every third crit drops a small coin close by.</summary>
public sealed class 词条_100209_纸箱推币机() : ShotEditAffix(100209, "纸箱推币机", critsOnly: true, AffixFlags.Default)
{
    private const int Crits = 3;
    private const float Scatter = 1f;

    public int 计数;

    protected override void Edit(模块_伤害精灵 shot)
    {
        计数++;
        // Crits one and two return here; the third pays out and restarts the tally.
        if (计数 < Crits)
        {
            return;
        }

        Drop(预制体.掉落_货币小, Scatter);
        PlayEffect(特效.通用提升效果_静音版);
        计数 = 0;
    }
}
