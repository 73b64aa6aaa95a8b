namespace Pelomar.Gameplay;

/// <summary>Hatches a mechanical spider every 30 seconds, up to five.</summary>
public sealed class 词条_100026_蜘蛛巢穴() : SimpleNest(100026, "蜘蛛巢穴", seconds: 30f, cap: 5)
{
    protected override Template Brood => 预制体.机械蜘蛛;

    public void 召唤物上限加成(int 加成) => 召唤物上限 += 加成;
}
