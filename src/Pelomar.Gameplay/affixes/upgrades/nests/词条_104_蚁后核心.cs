namespace Pelomar.Gameplay;

/// <summary>Keeps one mechanical ant, hatched every 15 seconds. Nothing hurries this queen.</summary>
public sealed class 词条_104_蚁后核心() : BroodNest(104, "蚁后核心", seconds: 15f, cap: 1)
{
    protected override Template Brood => 预制体.机械蚂蚁;

    public override void 进程加快(float 时间)
    {
    }
}
