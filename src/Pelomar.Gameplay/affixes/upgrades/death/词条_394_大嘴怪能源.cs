namespace Pelomar.Gameplay;

/// <summary>Sets a big mouth loose beside it as soon as it arrives.</summary>
public sealed class 词条_394_大嘴怪能源() : PlantAffix(394, "大嘴怪能源")
{
    protected override Template? Plant => 预制体.大嘴怪;

    protected override bool PlantsOnDeath => false;

    protected override void Apply() => 战吼();

    private void 战吼() => Place();
}
