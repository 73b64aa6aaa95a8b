namespace Pelomar.Gameplay;

/// <summary>Showers fake coins every second, for as long as the boss's death effect lasts.</summary>
public sealed class 词条_100044_Boss死亡反馈() : Affix(100044, "Boss死亡反馈", AffixFlags.Default)
{
    private const int PairsOfCoins = 15;
    private const float Scatter = 2f;

    protected override void Apply() => Every(0f, 1f, 掉落货币);

    private void 掉落货币() => ScatterAlike(chance =>
    {
        for (var i = 0; i < PairsOfCoins; i++)
        {
            Drop(预制体.假币小, Nearby(Scatter, chance));
            Drop(预制体.假币大, Nearby(Scatter, chance));
        }
    });
}
