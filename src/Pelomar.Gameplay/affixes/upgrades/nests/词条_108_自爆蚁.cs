namespace Pelomar.Gameplay;

/// <summary>Keeps up to three bomb ants, one every 15 seconds. It counts as the powered-ant nest in the unit's list.</summary>
public sealed class 词条_108_自爆蚁() : BroodNest(107, "自爆蚁", seconds: 15f, cap: 3)
{
    protected override Template Brood => 预制体.自爆蚂蚁;
}
