namespace Pelomar.Tests;

public sealed class DistanceKeeperTests : FightTest
{
    [Theory]
    [InlineData(4f, true)]
    [InlineData(4.1f, false)]
    public void AFarmPenguinStepsFiveUnitsBackFromATargetWithinFour(float distance, bool backsOff)
    {
        var penguin = UnitWith<词条_100156_中华田园企鹅>();
        penguin.Attack.攻击目标 = Enemy(distance).Owner;
        Seconds(0.15f);
        var agent = penguin.Require<PathAgent>();
        Assert.Equal(backsOff, agent.HasDestination && agent.Destination == new Vector2(-5f, 0f));
    }

    [Fact]
    public void AKeeperWithoutLegsOrTargetKeepsItsPlaceWithoutComplaint()
    {
        var penguin = Unit(unit => unit.Without<模块_移动>().With<词条_100156_中华田园企鹅>());
        Seconds(0.3f);
        penguin.Attack.攻击目标 = Enemy(1f).Owner;
        Seconds(0.3f);
        Assert.Equal(Vector2.Zero, penguin.Position);
    }
}
