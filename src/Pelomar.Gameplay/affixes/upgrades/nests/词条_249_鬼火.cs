namespace Pelomar.Gameplay;

/// <summary>Keeps up to three crow wisps, one every 15 seconds.</summary>
public sealed class 词条_249_鬼火() : BroodNest(249, "鬼火", seconds: 15f, cap: 3)
{
    protected override Template Brood => 预制体.乌鸦残魂;
}
