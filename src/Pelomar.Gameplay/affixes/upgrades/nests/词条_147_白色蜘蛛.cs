namespace Pelomar.Gameplay;

/// <summary>Keeps up to two white spiders, one every 15 seconds.</summary>
public sealed class 词条_147_白色蜘蛛() : BroodNest(147, "白色蜘蛛", seconds: 15f, cap: 2)
{
    protected override Template Brood => 预制体.白色蜘蛛;
}
