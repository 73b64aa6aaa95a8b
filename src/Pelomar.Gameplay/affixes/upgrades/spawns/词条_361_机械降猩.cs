namespace Pelomar.Gameplay;

/// <summary>Arrives with a mechanical gorilla on a short tour.</summary>
public sealed class 词条_361_机械降猩() : StartSummonAffix(361, "机械降猩")
{
    protected override IEnumerable<Template?> Summons => [预制体.临时机械猩猩];
}
