namespace Pelomar.Gameplay;

/// <summary>Keeps up to two power ants, one every 15 seconds.</summary>
public sealed class 词条_107_动力蚁() : BroodNest(107, "动力蚁", seconds: 15f, cap: 2)
{
    protected override Template Brood => 预制体.动力蚂蚁;
}
