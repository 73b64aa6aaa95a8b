namespace Pelomar.Gameplay;

/// <summary>Arrives with two strong mechanical termites.</summary>
public sealed class 词条_359_拆必腐() : StartSummonAffix(359, "拆必腐")
{
    protected override IEnumerable<Template?> Summons => [预制体.强壮的机械白蚁, 预制体.强壮的机械白蚁];
}
