namespace Pelomar.Gameplay;

/// <summary>Keeps one mechanical cockroach, hatched every 10 seconds.</summary>
public sealed class 词条_279_蟑螂屋() : BroodNest(279, "蟑螂屋", seconds: 10f, cap: 1)
{
    protected override Template Brood => 预制体.机械蟑螂;
}
