/*
 * Checks how the hero lifts its own turrets onto a stack above its head and sets them down again
 * with the wheel or the d-pad. Each test adds 词条_100025_举起禽甲_玩家 to a hero, places turrets around
 * it, turns the wheel through TurnWheel or presses the d-pad through Push, and reads holds, the
 * stack from bottom to top. A unit set down must be without a parent and solid again. Distances to
 * the hero decide which unit is lifted first.
 */
namespace Pelomar.Tests;

public sealed class LiftingTests : ActorTest
{
    [Fact]
    public void TheWheelLiftsTheNearestOwnUnitAndPutsItOnTheFirstFreeCell()
    {
        var hero = Hero(0.1f).Owner;
        var lifting = hero.Add<词条_100025_举起禽甲_玩家>();
        var far = Turret(阵营.友方, 1f, 0);
        var near = Turret(阵营.友方, -0.6f, 0);
        // At 0.65 from the hero the enemy is the closest of the three; the friends are 0.7 and 0.9
        // away. Picking by distance alone would lift it.
        Turret(阵营.敌方, 0.1f, -0.65f);

        TurnWheel(1);
        Assert.Equal([near.Owner], lifting.holds);
        Assert.True(near.基本属性.当前是否无敌);
        Assert.Equal(hero.Position.Y + 1, near.Position.Y, 0.001f);

        TurnWheel(-1);
        Assert.Empty(lifting.holds);
        // The unit lands on a cell of the grid and not at the hero's own x of 0.1.
        Assert.Equal(new Vector2(0, 0.5f), near.Position);
        Assert.True(near.Owner.Parent is null && !near.Require<Collider>().IsTrigger && far.Owner.Parent is null);
    }

    // On a gamepad the d-pad is the wheel, but it lifts nothing while it nudges the unit in hand in build mode or moves
    // the selection of a panel over the battle.
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void TheDpadLiftsAndSetsDownAsTheWheelDoesUnlessItIsTaken(bool isBuilding, bool isOnPanel, int lifted)
    {
        var lifting = Hero(0).Owner.Add<词条_100025_举起禽甲_玩家>();
        var unit = Turret(阵营.友方, 0.6f, 0);
        if (isOnPanel)
        {
            SceneObject.Create("panel", canvas => canvas.AsScreen("panel").AddBack(() => { }));
            Frames(2);
            // An open panel is only half of the condition: the selection has to be on one of its
            // widgets for the d-pad to belong to it.
            Widgets.Selection = WidgetDriver.Find("通用_返回");
        }

        建造系统.是否建造模式 = isBuilding;

        Push(GamepadButton.Up);
        Assert.Equal(lifted, lifting.holds.Count);

        Push(GamepadButton.Down);
        // The flag is static, so the test turns it off itself once both pushes are done.
        建造系统.是否建造模式 = false;
        Assert.Empty(lifting.holds);
        Assert.True(unit.Owner.Parent is null && !unit.Require<Collider>().IsTrigger);
    }

    [Fact]
    public void AUnitStaysOnTheStackWhileThereIsNoRoomForIt()
    {
        var lifting = Hero(0).Owner.Add<词条_100025_举起禽甲_玩家>();
        Turret(阵营.友方, 0.7f, 0);
        TurnWheel(1);
        // A scenery trigger this wide leaves no free cell near the hero, so setting down must
        // return false and keep the unit in hand.
        var swamp = SceneObject.Create("swamp", swamp => Trigger(swamp.OnLayer(Layers.Scenery), 5));

        Assert.False(lifting.放下机械());
        swamp.Destroy();
        Assert.True(lifting.放下机械());
    }

    [Fact]
    public void TheWheelLiftsNothingWhileTheGameStandsStill()
    {
        var lifting = Hero(0).Owner.Add<词条_100025_举起禽甲_玩家>();
        Turret(阵营.友方, 0.6f, 0);
        Clock.Scale = 0f;
        TurnWheel(1);
        Assert.Empty(lifting.holds);

        Clock.Scale = 1f;
        TurnWheel(1);
        // Exactly one unit is held, so the turn made while the clock stood still was dropped.
        Assert.Single(lifting.holds);
    }

    [Fact]
    public void TheWheelLiftsNoUnitThatHasFallen()
    {
        var lifting = Hero(0).Owner.Add<词条_100025_举起禽甲_玩家>();
        var standing = Turret(阵营.友方, 0.8f, 0);
        // Nearer than the standing turret and still on the field, but without health, so it must
        // be passed over.
        Turret(阵营.友方, -0.5f, 0).基本属性.当前生命值 = 0f;
        TurnWheel(1);
        Assert.Equal([standing.Owner], lifting.holds);
    }

    // A unit's refresh of its figures comes twice a second, in the midst of a frame's hits, and must not open a gap.
    [Theory]
    [InlineData(单位分类枚举.炮台, true)]
    [InlineData(单位分类枚举.守卫, false)]
    public void ACarriedUnitStaysSafeThroughItsOwnRefreshUntilItIsSetDown(单位分类枚举 category, bool safe)
    {
        var lifting = Hero(0).Owner.Add<词条_100025_举起禽甲_玩家>();
        var unit = Turret(阵营.友方, 0.6f, 0).基本属性;
        unit.单位分类 = category;
        TurnWheel(1);

        // The recalculation has to take carrying into account: a turret stays invulnerable through
        // it, a 守卫 does not.
        unit.运算无敌();
        Assert.Equal(safe, unit.当前是否无敌);

        Assert.True(lifting.放下机械());
        unit.运算无敌();
        Assert.False(unit.当前是否无敌);
    }

    // A unit demolished while it is carried leaves the stack, and the one above it sinks into its place.
    [Fact]
    public void ACarriedUnitThatIsDemolishedLeavesTheStackAndTheOneAboveTakesItsPlace()
    {
        var hero = Hero(0.1f).Owner;
        var lifting = hero.Add<词条_100025_举起禽甲_玩家>();
        // 0.4 from the hero against 0.6 for the other, so this one is lifted first and lies at the
        // bottom.
        var lower = Turret(阵营.友方, -0.3f, 0);
        var upper = Turret(阵营.友方, 0.7f, 0);
        TurnWheel(1);
        TurnWheel(1);
        Assert.Equal([lower.Owner, upper.Owner], lifting.holds);

        lower.Owner.Destroy();
        Frames(2);
        Assert.Equal([upper.Owner], lifting.holds);
        // One unit above the hero is the place of the lowest in the stack, which the upper one has
        // now taken.
        Assert.Equal(hero.Position.Y + 1, upper.Position.Y, 0.001f);

        TurnWheel(-1);
        Assert.Empty(lifting.holds);
        Assert.True(upper.Owner.Parent is null && !upper.Require<Collider>().IsTrigger);
    }

    private static Dummy Turret(阵营 side, float x, float y) => Unit(side, x, y, turret => turret
        .With<Body>(body => body.Mobility = Mobility.Static)
        .With<模块_基本属性>(basics => (basics.单位类型, basics.是否受到全局加成影响) = (单位类型枚举.建筑, true)));

    /// <summary>
    /// Press and release get a frame each, so the game sees one separate push and the next call
    /// starts with the button up.
    /// </summary>
    private void Push(GamepadButton button)
    {
        Input.Gamepad.Connect();
        Input.Gamepad.Press(button);
        Frames();
        Input.Gamepad.Release(button);
        Frames();
    }

    /// <summary>
    /// The frame before the turn lets objects just placed come into play; the one after it lets the
    /// game read the wheel. Positive notches lift, negative ones set down.
    /// </summary>
    private void TurnWheel(float notches)
    {
        Frames();
        Input.Mouse.TurnWheel(notches);
        Frames();
    }
}
