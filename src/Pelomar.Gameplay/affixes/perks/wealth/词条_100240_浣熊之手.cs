namespace Pelomar.Gameplay;

/// <summary>When the unit dies it leaves one small coin for each coin it cost, within one step of where it fell.</summary>
public sealed class 词条_100240_浣熊之手() : Perk(100240, "浣熊之手")
{
    private const float Scatter = 1f;

    private void 死亡触发() => ScatterAlike(chance =>
    {
        for (var i = 0; i < 基本属性.花费; i++)
        {
            Drop(预制体.掉落_货币小, Nearby(Scatter, chance));
        }
    });
}
