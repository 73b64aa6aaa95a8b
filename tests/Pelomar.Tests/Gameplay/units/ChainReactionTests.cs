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

    // What a unit sends back, by its reflect or by its thorns, is plain damage, which no reflect or thorn answers: a
    // blow between two units that both hit back makes one exchange, and each of many tiny blows costs each side the
    // floor of 1, the reflect of under 1 being sent not at all.
    [Theory]
    [InlineData(40f, 1, 35f, 50f)]
    [InlineData(0.01f, 200, 200f, 200f)]
    public void TwoUnitsThatBothHitBackTradeOneReturnPerBlow(float damage, int blows, float unitLoss, float attackerLoss)
    {
        var attacker = Enemy(3f, recipe: unit => unit.With<词条_37_提前准备>());
        var unit = UnitWith<词条_37_提前准备>();
        attacker.基本属性.当前反伤值 = unit.基本属性.当前反伤值 = 1f;
        for (var i = 0; i < blows; i++)
        {
            unit.Hit(new 伤害数据包 { 攻击伤害 = damage, 攻击者 = attacker.Owner });
        }

        Assert.Equal((100f - unitLoss, 100f - attackerLoss), (unit.Health, attacker.Health));
    }

    // A blast left where a kill fell is the unit's, so a kill it makes leaves another: the chain goes on, one blast a
    // kill, as far as the enemies stand within reach of each other, and ends with the last.
    [Fact]
    public void AKillSpotBlastThatKillsLeavesAnotherUntilNoEnemyIsLeftInReach()
    {
        var blast = new Template("kill-spot blast", made => made
            .With<模块_范围伤害精灵>(area => area.伤害数据 = new 伤害数据包 { 攻击伤害 = 500f, 所属阵营 = 阵营.友方 })
            .With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (1.2f, true)));
        Slots.毒气带 = blast;
        var unit = UnitWith<词条_338_毒牙狙击>();
        Probe[] enemies = [Enemy(2f), Enemy(3f), Enemy(4f), Enemy(9f)];

        enemies[0].Hit(new 伤害数据包 { 攻击伤害 = 500f, 攻击者 = unit.Owner });
        Seconds(3f);

        Assert.Equal([false, false, false, true], Array.ConvertAll(enemies, enemy => enemy.IsAlive));
        Assert.Equal(3, unit.Heard.FindAll(heard => heard == "击杀判断").Count);
        Assert.Empty(CopiesOf(blast));
    }
}
