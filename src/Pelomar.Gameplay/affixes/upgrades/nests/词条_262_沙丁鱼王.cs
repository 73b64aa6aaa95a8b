namespace Pelomar.Gameplay;

/// <summary>Keeps one sardine king, hatched every 25 seconds.</summary>
public sealed class 词条_262_沙丁鱼王() : BroodNest(262, "沙丁鱼王", seconds: 25f, cap: 1)
{
    protected override Template Brood => 预制体.沙丁鱼王;
}
