namespace Pelomar.Gameplay;

/// <summary>Arrives with a fossil raptor at its side; a stuffed owl also grows a little harder to hurt.</summary>
public sealed class 词条_285_猫狗之交() : SpawnAffix(285, "猫狗之交")
{
    private const float OwlResistance = 0.02f;

    protected override void Apply() => 触发效果();

    private void 触发效果()
    {
        Summon(预制体.化石迅猛龙);

        // The owl's own tally is left as it is: the unit's next recompute takes the change in.
        if (Get<词条_100108_猫头鹰标本_博物馆伙伴>() is { } owl && owl.上限 > owl.累计抗性 && 基本属性 is { } basics)
        {
            basics.变化抗性 += OwlResistance;
        }
    }
}
