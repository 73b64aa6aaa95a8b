namespace Pelomar.Gameplay;

/// <summary>Every tenth kill drops a small coin where the victim fell.</summary>
public sealed class 词条_100249_富富币() : Perk(100249, "富富币", AffixFlags.Default)
{
    public const int KillsPerCoin = 10;

    public int 计数;

    private void 击杀判断(Vector2 位置)
    {
        if (++计数 < KillsPerCoin)
        {
            return;
        }

        Summon(预制体.掉落_货币小, 位置);
        计数 = 0;
    }
}
