namespace Pelomar.Gameplay;

/// <summary>Keeps one angelfish king, hatched every 25 seconds.</summary>
public sealed class 词条_353_热带鱼王() : BroodNest(353, "热带鱼王", seconds: 25f, cap: 1)
{
    protected override Template Brood => 预制体.热带鱼王;
}
