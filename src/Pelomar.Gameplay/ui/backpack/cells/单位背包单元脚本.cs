namespace Pelomar.Gameplay;

/// <summary>A unit of the backpack, with the simple card.</summary>
public sealed class 单位背包单元脚本 : SimpleCardCell
{
    protected override int UnitId => Owned?.炮台id ?? 0;
}
