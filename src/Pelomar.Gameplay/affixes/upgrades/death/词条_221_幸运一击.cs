namespace Pelomar.Gameplay;

/// <summary>Each kill has a one-in-five chance to drop a power pickup.</summary>
public sealed class 词条_221_幸运一击() : Affix(221, "幸运一击")
{
    public float 概率 = 0.2f;

    // Both sides of a co-op game see its kills and drop the pickup, so they count instead of drawing.
    private float pool;

    private void 击杀判断()
    {
        if (ChanceGate.Pass(ref pool, 概率))
        {
            Drop(预制体.动力, scatter: 1f);
        }
    }
}
