/*
 * Sets up a prop for each test, lets game time pass with Seconds, and then compares what the prop
 * has left behind: copies, a push on the hero, or texts on a display.
 */
namespace Pelomar.Tests;

public sealed class PropTests : FightTest
{
    [Fact]
    public void ASpawnerCopiesItsOwnPlaceAtEachInterval()
    {
        var puff = new Template("puff", _ => { });
        Make<模块_定时生成>(spawner => (spawner.生成物, spawner.计时器, spawner.x轴位移) = (puff, 1f, 2f)).Owner.Scaled(3f);
        // With an interval of 1, copies are due at 1 s and 2 s, and a third not before 3 s. The
        // offset of 2 is not multiplied by the scale of 3, so X is 2, not 6.
        Seconds(2.5f);
        Assert.Equal([(2f, 3f), (2f, 3f)], CopiesOf(puff).Select(copy => (copy.Position.X, copy.LocalScale.X)));
    }

    [Fact]
    public void AConveyorShowsOneBeltAndPushesTheHeroOnlyWhileItIsOnIt()
    {
        var tile = SceneObject.Create("conveyor", made => made
            .With<BoxCollider>(box => box.IsTrigger = true)
            .With<模块_传送带>(belt =>
            {
                (belt.传送上下程度, belt.传送左右程度) = (0.5f, 2f);
                belt.传送带_上下 = made.AddChild("vertical").Inactive();
                belt.传送带_左右 = made.AddChild("horizontal").Inactive();
            }));
        var hero = Unit(unit => unit
            .With<模块_基本属性>(basics => basics.单位类型 = 单位类型枚举.玩家地面单位)
            .With<模块_玩家_移动>(legs => legs.Enabled = false)).Require<模块_玩家_移动>();
        Seconds(0.1f);
        Assert.Equal([true, false], tile.Children.Select(belt => belt.IsActive));
        Assert.Equal((0.5f, 2f), (hero.受影响上下程度, hero.受影响左右程度));

        hero.Position = new Vector2(9f, 0f);
        Seconds(0.1f);
        Assert.Equal((0f, 0f), (hero.受影响上下程度, hero.受影响左右程度));
    }

    [Fact]
    public void TheDummyDividesItsLossByWholeSeconds()
    {
        var (total, rate) = (Make<TextRenderer>(), Make<TextRenderer>());
        var dummy = UnitWith<模块_测试稻草人>(display => (display.总输出UI, display.DPSUI) = (total, rate));
        // The 2.3 s count as two: 24.92 / 2 = 12.46, shown as 12.5. Division by 2.3 would show
        // 10.8.
        dummy.Health -= 24.92f;
        Seconds(2.3f);
        Assert.Equal(("24.9", "12.5"), (total.Text, rate.Text));
    }
}
