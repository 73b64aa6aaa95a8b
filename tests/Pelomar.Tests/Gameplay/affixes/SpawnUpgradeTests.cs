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
}
