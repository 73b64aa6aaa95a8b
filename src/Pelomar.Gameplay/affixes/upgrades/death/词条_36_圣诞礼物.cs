namespace Pelomar.Gameplay;

/// <summary>Has an even chance of leaving two power pickups about where it dies.</summary>
public sealed class 词条_36_圣诞礼物() : ChanceDropAffix(36, "圣诞礼物")
{
    private const float Scatter = 1f;

    protected override void DropAll() => ScatterAlike(chance =>
    {
        Drop(预制体.动力, Nearby(Scatter, chance));
        Drop(预制体.动力, Nearby(Scatter, chance));
    });
}
