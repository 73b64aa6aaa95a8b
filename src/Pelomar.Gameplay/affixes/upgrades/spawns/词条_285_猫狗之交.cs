namespace Pelomar.Gameplay;

/// <summary>Arrives with a fossil raptor at its side; a stuffed owl also grows a little harder to hurt.</summary>
public sealed class 词条_285_猫狗之交() : SpawnAffix(285, "猫狗之交"), IForeseeable
{
    private const float OwlResistance = 0.02f;

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.抗性), HasRoomIn(figures.Unit.Get<词条_100108_猫头鹰标本_博物馆伙伴>()) ? OwlResistance : 0f);

    protected override void Apply() => 触发效果();

    private void 触发效果()
    {
        Summon(预制体.化石迅猛龙);

        // The owl's own tally is left as it is: the unit's next recompute takes the change in.
        if (HasRoomIn(Get<词条_100108_猫头鹰标本_博物馆伙伴>()) && 基本属性 is { } basics)
        {
            basics.变化抗性 += OwlResistance;
        }
    }

    private static bool HasRoomIn(词条_100108_猫头鹰标本_博物馆伙伴? owl) => owl is not null && owl.上限 > owl.累计抗性;
}
