namespace Pelomar.Gameplay;

/// <summary>
/// A chance that both sides of a co-op game must agree on. Offline it is a draw; in co-op the sides cannot share
/// their draws, so the chance is added to a pool instead and pays out each time the pool is full, which makes
/// "one in five" exactly every fifth time.
/// </summary>
public static class ChanceGate
{
    /// <summary>True once in <paramref name="oneIn"/> times: a draw offline, every n-th time in co-op.</summary>
    /// <param name="pool">The member's own pool, which starts at 0 and is used only in co-op.</param>
    public static bool Pass(ref float pool, int oneIn) => Coop.IsOnline ? Count(ref pool, oneIn) : Draw(oneIn);

    /// <summary>The same, where the co-op pool grows by a step of its own instead of exactly one n-th.</summary>
    public static bool Pass(ref float pool, int oneIn, float step) => Coop.IsOnline ? Fill(ref pool, step) : Draw(oneIn);

    /// <summary>
    /// True with the given chance, which may change from one time to the next: a draw offline, and in co-op each time
    /// the chances added up since the last pass make a whole one.
    /// </summary>
    public static bool Pass(ref float pool, float chance) =>
        Coop.IsOnline ? Fill(ref pool, chance) : Chance.Game.Value() <= chance;

    /// <summary>A plain draw: true when a whole number from 0 to <paramref name="oneIn"/> − 1 comes up 0.</summary>
    public static bool Draw(int oneIn) => Chance.Game.Range(0, oneIn) == 0;

    // A hundred steps of a hundredth add up to a little less than 1 in single precision, so that one in a hundred came
    // round on the 101st time: the pool is judged to the nearest whole step, and a pass empties it.
    private static bool Count(ref float pool, int oneIn)
    {
        pool += 1f / oneIn;
        if (MathF.Round(pool * oneIn) < oneIn)
        {
            return false;
        }

        pool = 0f;
        return true;
    }

    private static bool Fill(ref float pool, float step)
    {
        pool += step;
        if (pool < 1f)
        {
            return false;
        }

        pool -= 1f;
        return true;
    }
}
