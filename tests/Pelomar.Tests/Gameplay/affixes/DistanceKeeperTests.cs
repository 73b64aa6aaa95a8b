/*
 * Checks two units that back away from a near target, and the share of the base car's values that
 * the small car takes over.
 */
namespace Pelomar.Tests;

public sealed class DistanceKeeperTests : FightTest
{
    [Theory]
    [InlineData(typeof(词条_100156_中华田园企鹅), 4f, true)]
    [InlineData(typeof(词条_100156_中华田园企鹅), 4.1f, false)]
    [InlineData(typeof(词条_100215_小型基地车), 1.9f, true)]
    [InlineData(typeof(词条_100215_小型基地车), 2.1f, false)]
    public void AKeeperStepsFiveUnitsBackFromATargetThatComesTooClose(Type skill, float distance, bool backsOff)
    {
        // The keeper stands at the origin with its enemy on the positive x side, so five units
        // back is (-5, 0).
        var penguin = Unit(unit => unit.Add(skill));
        penguin.Attack.攻击目标 = Enemy(distance).Owner;
        Seconds(0.15f);
        var agent = penguin.Require<PathAgent>();
        Assert.Equal(backsOff, agent.HasDestination && agent.Destination == new Vector2(-5f, 0f));
    }

    [Fact]
    public void AKeeperWithoutLegsOrTargetKeepsItsPlaceWithoutComplaint()
    {
        // First there is no target, then one well within range but no module to walk with; neither
        // may throw or move the unit.
        var penguin = Unit(unit => unit.Without<模块_移动>().With<词条_100156_中华田园企鹅>());
        Seconds(0.3f);
        penguin.Attack.攻击目标 = Enemy(1f).Owner;
        Seconds(0.3f);
        Assert.Equal(Vector2.Zero, penguin.Position);
    }

    [Fact]
    public void ASmallBaseCarTakesATenthOfTheBaseCarsOffenceAndNoDefenceByDefault()
    {
        var car = BaseCar();
        car.Profile.暴击率 = 0.5f;
        car.Profile.运算全部暴击();
        car.Attack.穿透数量 = 3;
        car.基本属性.当前抗性 = 0.4f;
        var small = UnitWith<词条_100215_小型基地车>();
        Seconds(0.6f);
        Assert.Equal((22f, 3, 0f), (small.Attack.当前攻击力, small.Attack.穿透数量, small.基本属性.当前抗性));
        // A tenth of the car's 0.5. The 0.4 resistance set above must not come over, hence the 0
        // in the line before.
        Assert.Equal(0.05f, small.Profile.当前暴击率, 3);
        Assert.Equal(1.1f, small.Profile.当前暴击倍率, 3);
    }
}
