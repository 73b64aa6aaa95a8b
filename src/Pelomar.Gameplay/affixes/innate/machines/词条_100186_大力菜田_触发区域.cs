namespace Pelomar.Gameplay;

/// <summary>The field's patch for the hero: stepping onto it eats what has grown.</summary>
public sealed class 词条_100186_大力菜田_触发区域()
    : MachinePad<词条_100186_大力菜田>(100186, "大力菜田_触发区域", actsOnEntry: true)
{
    protected override void Touched(词条_100186_大力菜田 machine, 模块_基本属性 hero, Collider other) => machine.进食(other);
}
