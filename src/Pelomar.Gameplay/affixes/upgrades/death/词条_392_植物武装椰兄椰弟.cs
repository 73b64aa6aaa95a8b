namespace Pelomar.Gameplay;

/// <summary>Sets the coconut siblings loose where it falls.</summary>
public sealed class 词条_392_植物武装椰兄椰弟() : PlantAffix(392, "植物武装椰兄椰弟")
{
    protected override Template? Plant => 预制体.椰兄椰弟;
}
