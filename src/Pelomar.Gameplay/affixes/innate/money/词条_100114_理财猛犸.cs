namespace Pelomar.Gameplay;

/// <summary>
/// Pays its owner 1 % interest on the coins the owner held when it was placed for every ten hits it takes, up to eight
/// times, and takes every payment back when it dies. Each side's money is its own player's: only the owner's side pays
/// and takes back.
/// </summary>
public sealed class 词条_100114_理财猛犸() : Affix(100114, "理财猛犸", AffixFlags.DefaultVisible)
{
    private const int HitsPerTier = 10;

    public TextRenderer? 档位显示;
    public float 金币倍率 = 0.01f;
    public int 受击次数;
    public int 当前档位;

    /// <summary>Other upgrades may raise it before the first hit.</summary>
    public int 档位上限 = 8;

    public int 背包金币数;

    /// <summary>What its death took back, which 精打细算 reads; never more than the run still had.</summary>
    public int 亏损金币;

    // The coins paid since a death last took them back. A unit may die twice, or go through its death reactions and
    // stand on, and each payment is taken back once.
    private int unsettled;

    private static 总结脚本? RunState => Partners.Find<总结脚本>();

    /// <summary>One payment: the interest on what the run held at placement.</summary>
    private int Interest => (int)MathF.Floor(金币倍率 * 背包金币数);

    protected override void Apply() => 背包金币数 = OwnerView.Of(基本属性).Money;

    private void 受到伤害()
    {
        // A dying unit is still struck until it goes, and nothing would take back what it was paid.
        if (++受击次数 < HitsPerTier || 当前档位 >= 档位上限 || 基本属性.HasDied)
        {
            return;
        }

        当前档位++;
        if (OnOwnersSide && RunState is { } run)
        {
            // A run that holds nearly the most money there can be is paid only up to it, and not past it into debt.
            var before = run.当前金钱数;
            run.当前金钱数 = Maths.AddClamped(before, Interest);
            unsettled += run.当前金钱数 - before;
        }

        档位显示?.Text = Numerals.Of(当前档位);
        受击次数 = 0;
    }

    // What it paid and has not taken back: never more. Money spent since leaves the run with less than that, and the
    // run's money never goes below nothing.
    private void 死亡触发()
    {
        亏损金币 = unsettled;
        unsettled = 0;
        if (OnOwnersSide && RunState is { } run)
        {
            亏损金币 = Math.Min(亏损金币, Math.Max(run.当前金钱数, 0));
            run.当前金钱数 -= 亏损金币;
        }
    }
}
