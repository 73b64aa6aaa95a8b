namespace Pelomar.Gameplay;

/// <summary>Sets a big mouth loose where it falls.</summary>
public sealed class 词条_390_植物武装大嘴怪() : PlantAffix(390, "植物武装大嘴怪")
{
    protected override Template? Plant => 预制体.大嘴怪;
}
