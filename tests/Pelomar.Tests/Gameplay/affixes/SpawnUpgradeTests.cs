namespace Pelomar.Tests;

public sealed class SpawnUpgradeTests : FightTest
{
    private 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    [Fact]
    public void TheShrapnelGrenadeDiesInSixBlastsOverATenthOfASecondWithinItsSquare()
    {
        var unit = UnitWith<词条_208_碎片手雷>();
        unit.Health = 0f;
        Frames();
        Seconds(0.05f);
        Assert.InRange(CopiesOf(Slots.爆炸_固定伤害100).Count, 1, 5);
        Seconds(0.07f);

        var blasts = CopiesOf(Slots.爆炸_固定伤害100);
        Assert.Equal(6, blasts.Count);
        Assert.All(blasts, blast => Assert.True(MathF.Abs(blast.Position.X) <= 4f && MathF.Abs(blast.Position.Y) <= 4f));
    }

    [Fact]
    public void TheOverclockedUnitTurnsIntoOneBladeOnItsFifthProjectileAndIsGoneWithoutDying()
    {
        var unit = UnitWith<词条_228_轴承超频>();
        for (var i = 0; i < 4; i++)
        {
            unit.Send(消息.攻击发动);
        }

        Frames();
        Assert.Empty(CopiesOf(Slots.螳螂刀片_活动));
        Assert.True(unit.IsAlive);

        unit.Send(消息.攻击发动);
        Frames();
        Assert.Single(CopiesOf(Slots.螳螂刀片_活动));
        Assert.False(unit.IsAlive);
        Assert.DoesNotContain("死亡触发", unit.Heard);
    }

    [Fact]
    public void AnOverclockedUnitThatOutlivesItsTurnMakesNoSecondBlade()
    {
        // Nothing removes a unit without a death module, so the rest of its volley keeps coming.
        var unit = Unit(made => made.Without<模块_死亡>().With<词条_228_轴承超频>());
        for (var i = 0; i < 8; i++)
        {
            unit.Send(消息.攻击发动);
        }

        Frames();
        Assert.Single(CopiesOf(Slots.螳螂刀片_活动));
    }

    [Theory]
    [InlineData(nameof(词条_209_后备蚂蚁), 0.5f)]
    [InlineData(nameof(词条_261_倾巢而出), 0f)]
    public void ADyingUnitReleasesSixTroopsAroundItsWreck(string affix, float spread)
    {
        var unit = Unit(made => made.Add(Type.GetType($"Pelomar.Gameplay.{affix}, Pelomar.Gameplay")!), x: 3f);
        unit.Health = 0f;
        Seconds(0.1f);
        var troops = CopiesOf(Slots.机械蚂蚁).Concat(CopiesOf(Slots.机械白蚁)).ToList();
        Assert.Equal(6, troops.Count);
        Assert.All(troops, troop => Assert.True(MathF.Abs(troop.Position.X - 3f) <= spread && MathF.Abs(troop.Position.Y) <= spread));
    }

    [Fact]
    public void AKillLeavesAnAntWhereTheEnemyFell()
    {
        var unit = UnitWith<词条_141_工程狮的恶趣味>();
        unit.Send(消息.击杀判断, new Vector2(4f, 1f));
        Assert.Equal(new Vector2(4f, 1f), Assert.Single(CopiesOf(Slots.机械蚂蚁)).Position);
    }
}
