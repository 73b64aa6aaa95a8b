namespace Pelomar.Tests;

/// <summary>
/// A unit that has fallen lies in its death delay, still on the lists of the field, while the counts taken once and
/// kept go on for the rest of the level.
/// </summary>
public sealed class FallenUnitCountTests : PlacingTest
{
    // Each counts the placed units of an id as it arrives, and its card foretells the same count.
    [Theory]
    [InlineData(typeof(词条_125_水电之交), 9)]
    [InlineData(typeof(词条_383_头领鱼), 105)]
    [InlineData(typeof(词条_368_爆炸物能源补给), 4)]
    [InlineData(typeof(词条_496_友友币), 143)]
    [InlineData(typeof(词条_310_生物电), 16)]
    [InlineData(typeof(词条_100123_幽灵白鲨炮), 9)]
    [InlineData(typeof(词条_100108_猫头鹰标本_博物馆伙伴), 25)]
    public void AnArrivalCountsNoPlacedUnitOfItsIdThatHasFallen(Type affix, int id)
    {
        Fallen(Placed(id, x: 2f));
        var plain = Placed(1, x: -2f);
        var counter = Placed(1, unit => unit.Add(affix), x: -4f);
        Assert.Equal(Figures(plain), Figures(counter));
        Assert.Equal(0, 词条_125_水电之交.PlacedAlong(counter.基本属性, id));
    }

    private void Fallen(Probe unit)
    {
        unit.Health = 0f;
        Frames();
        Assert.True(unit.IsAlive);
    }

    private static (float, float, float, float, float) Figures(Probe unit) => (unit.Attack.当前攻击力,
        unit.Attack.变化百分比攻击力, unit.Attack.变化百分比攻击速度, unit.Profile.当前暴击倍率, unit.基本属性.当前抗性);
}
