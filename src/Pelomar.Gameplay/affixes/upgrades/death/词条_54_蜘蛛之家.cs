namespace Pelomar.Gameplay;

/// <summary>Leaves a web and two mechanical spiders where it dies.</summary>
public sealed class 词条_54_蜘蛛之家() : DeathSummonAffix(54, "蜘蛛之家")
{
    protected override IEnumerable<Template?> Summons => [预制体.蜘蛛网, 预制体.机械蜘蛛, 预制体.机械蜘蛛];
}
