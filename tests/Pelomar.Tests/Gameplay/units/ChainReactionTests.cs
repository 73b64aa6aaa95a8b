namespace Pelomar.Tests;

/// <summary>Reactions that set off reactions: deaths, kills, hits and shots of units that answer one another.</summary>
public sealed class ChainReactionTests : FightTest
{
    private 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    [Fact]
    public void AUnitRemovedByItsOwnShotFiresNoMoreOfThatVolley()
    {
        var unit = UnitWith<词条_228_轴承超频>();
        unit.Attack.额外弹丸数量 = 9;
        Volleys(unit, 1);
        Seconds(0.1f);

        Assert.False(unit.IsAlive);
        Assert.Single(CopiesOf(Slots.螳螂刀片_活动));
        Assert.Equal(词条_228_轴承超频.ShotsBeforeTurning + 1, CopiesOf(Bullet).Count);
    }
}
