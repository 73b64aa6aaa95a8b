namespace Pelomar.Gameplay;

/// <summary>Six mechanical ants spill out of the wreck, within 0.5 of it.</summary>
public sealed class 词条_209_后备蚂蚁() : ScatterBurst(209, "后备蚂蚁", spread: 0.5f, count: 6)
{
    protected override Template? Burst => 预制体.机械蚂蚁;
}
