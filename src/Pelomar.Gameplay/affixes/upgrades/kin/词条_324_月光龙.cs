namespace Pelomar.Gameplay;

/// <summary>When its owner holds under 100 coins as it arrives, it scatters ten coins around itself.</summary>
public sealed class 词条_324_月光龙() : PovertyAffix(324, "月光龙", threshold: 100, delay: 0f)
{
    private const int Coins = 10;

    protected override void Reward() => ScatterAlike(chance =>
    {
        for (var i = 0; i < Coins; i++)
        {
            Drop(预制体.掉落_货币小, Nearby(1f, chance));
        }
    });
}
