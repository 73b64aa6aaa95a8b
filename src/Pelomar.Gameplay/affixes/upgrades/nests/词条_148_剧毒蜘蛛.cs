namespace Pelomar.Gameplay;

/// <summary>Keeps up to three venom spiders, one every 15 seconds.</summary>
public sealed class 词条_148_剧毒蜘蛛() : BroodNest(148, "剧毒蜘蛛", seconds: 15f, cap: 3)
{
    protected override Template Brood => 预制体.剧毒蜘蛛;
}
