namespace Pelomar.Gameplay;

/// <summary>One kill in <see cref="概率"/> leaves a small coin where the victim fell.</summary>
public sealed class 词条_100057_黄金炮台() : Affix(100057, "黄金炮台", AffixFlags.Default)
{
    public int 概率 = 2;

    // Counts kills in co-op, so that both sides agree on which of them pay.
    private float pool;

    private void 击杀判断(Vector2 位置)
    {
        if (概率 > 0 && ChanceGate.Pass(ref pool, 概率))
        {
            预制体.掉落_货币小?.Create(位置);
        }
    }
}
