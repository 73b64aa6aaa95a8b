namespace Pelomar.Gameplay;

/// <summary>Each kill has a one-in-five chance to drop a power pickup.</summary>
public sealed class 词条_221_幸运一击() : Affix(221, "幸运一击")
{
    public float 概率 = 0.2f;

    private void 击杀判断()
    {
        if (Chance.Game.Value() <= 概率)
        {
            Drop(预制体.动力, scatter: 1f);
        }
    }
}
