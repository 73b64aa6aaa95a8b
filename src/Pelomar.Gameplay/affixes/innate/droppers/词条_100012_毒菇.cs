namespace Pelomar.Gameplay;

/// <summary>Leaves a pool of hotpot soup every 2.5 seconds, the first after 1 second.</summary>
public sealed class 词条_100012_毒菇() : MushroomSoup(100012, first: 1f, period: 2.5f)
{
    protected override Template Soup => 预制体.火锅汤;
}
