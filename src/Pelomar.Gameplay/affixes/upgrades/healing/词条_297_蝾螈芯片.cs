/*
 * Raises 受到治疗加成 through a callback handed to Add with 0.3.
 */
namespace Pelomar.Gameplay;

/// <summary>Receives 30% more healing.</summary>
public sealed class 词条_297_蝾螈芯片() : Affix(297, "蝾螈芯片")
{
    protected override void Apply() => Add(by => 基本属性.受到治疗加成 += by, 0.3f);
}
