namespace Pelomar.Gameplay;

/// <summary>Leaves a pool of fiery hotpot soup every 2 seconds from the start.</summary>
public sealed class 词条_100035_大毒菇() : MushroomSoup(100012, first: 0f, period: 2f)
{
    protected override Template Soup => 预制体.劲爆火锅汤;
}
