/*
 * Checks that the state machines of walkers, followers, machines and turrets set the right
 * animator flags, facing and fade. Driven builds one unit with the components they share plus the
 * state machine that the Kind selects, and hands back its Animator. The tests then send battle
 * messages or shift the unit by hand, let time run and read the flags. The waits are tied to the
 * attack speed given to Driven.
 */
namespace Pelomar.Tests;

/// <summary>The components that turn a unit's state into its animation.</summary>
public sealed class DriverTests : ActorTest
{
    /// <summary>
    /// Turret and LateTurret get the same state machine and differ only in 是否延迟回复.
    /// </summary>
    public enum Kind { Walker, Follower, Machine, Turret, LateTurret }

    [Fact]
    public void WalkingEnemiesFadeWithoutDrawingOnTheRunsChance()
    {
        // The first value after seed 4 is noted, then the seed is set again. If the fading walkers
        // drew even once from this generator, the value read at the end would be a later one.
        Chance.Game.Reseed(4);
        var expected = Chance.Game.Value();
        Chance.Game.Reseed(4);
        var walkers = Enumerable.Range(0, 3).Select(i => Unit(阵营.敌方, i, recipe: unit => unit
            .With<SpriteRenderer>().With<模块_移动属性>().With<模块_敌人状态机>(driver => driver.是否死亡 = true))
            .Require<SpriteRenderer>()).ToList();
        Seconds(0.5f);

        Assert.Equal(expected, Chance.Game.Value());
        // Alpha is set to 1 before comparing because the walkers are in the middle of fading; only
        // the grey itself is checked.
        Assert.All(walkers, look => Assert.Equal(Colour.Grey, look.Colour.WithAlpha(1f)));
    }

    /// <summary>A shot raises the attack bool for a moment; a turret that returns late holds it until half a second
    /// before its next shot.</summary>
    [Theory]
    [InlineData(Kind.Walker, 1f, 0f, 0.1f)]
    [InlineData(Kind.Follower, 1f, 0f, 0.1f)]
    [InlineData(Kind.Machine, 1f, 0f, 0.1f)]
    [InlineData(Kind.Turret, 1f, 0f, 0.05f)]
    [InlineData(Kind.LateTurret, 1f, 0.4f, 0.6f)]
    [InlineData(Kind.LateTurret, 0.5f, 1.4f, 1.6f)]
    [InlineData(Kind.LateTurret, 2f, 0f, 0.05f)]
    public void AShotRaisesTheAttackBoolForAMoment(Kind kind, float perSecond, float stillOn, float off)
    {
        var machine = Driven(kind, perSecond);
        Seconds(0.2f);
        // Followers and machines react to 攻击发动, the other kinds to 攻击准备.
        machine.Owner.Send(kind is Kind.Follower or Kind.Machine ? 消息.攻击发动 : 消息.攻击准备);
        // Both times count from the shot. A late turret lets go half a second before its next
        // shot: at 1 a second that is 1 - 0.5 = 0.5 s, between 0.4 and 0.6; at 0.5 a second it is
        // 2 - 0.5 = 1.5 s; at 2 a second nothing is left to hold.
        Seconds(stillOn);
        Assert.True(machine.GetBool(AnimationFlags.是否攻击));

        Seconds(off - stillOn);
        Assert.False(machine.GetBool(AnimationFlags.是否攻击));
    }

    [Fact]
    public void AnAttackBoolRaisedTwiceFallsWithTheFirstReturn()
    {
        var machine = Driven(Kind.Walker, 1f);
        Frames();
        machine.Owner.Send(消息.攻击准备);
        Seconds(0.03f);
        machine.Owner.Send(消息.攻击准备);
        Seconds(0.03f);

        // This is 0.06 s after the first message and 0.03 s after the second. The bool is already
        // down, so the second message did not start the hold afresh.
        Assert.False(machine.GetBool(AnimationFlags.是否攻击));
    }

    [Theory]
    [InlineData(Kind.Walker, false, true)]
    [InlineData(Kind.Turret, false, false)]
    [InlineData(Kind.Turret, true, true)]
    public void ADeathShowsUnlessATurretHasNoDeathAnimation(Kind kind, bool hasDeathAnimation, bool shows)
    {
        var machine = Driven(kind, 1f);
        // Does nothing for a walker, which has no 模块_炮塔状态机, so its death shows whatever the row
        // says.
        machine.Owner.Get<模块_炮塔状态机>()?.是否有死亡动画 = hasDeathAnimation;
        Frames();
        machine.Owner.Send(消息.死亡触发);

        Assert.Equal(shows, machine.GetBool(AnimationFlags.是否死亡));
    }

    /// <summary>A walker faces its goal while it moves, and keeps its facing while it stands.</summary>
    [Theory]
    [InlineData(Kind.Walker)]
    [InlineData(Kind.Follower)]
    public void AWalkerFacesItsGoalOnlyWhileItMoves(Kind kind)
    {
        var machine = Driven(kind, 1f);
        var (unit, look) = (machine.Owner, machine.Owner.Require<SpriteRenderer>());
        var goal = SceneObject.Create("goal", _ => { });
        unit.Require<模块_移动属性>().前进副目标 = goal;
        List<(bool Moving, bool FacesLeft)> seen = [];
        // Three legs: moving left to a goal on the left, standing while the goal jumps to the
        // right, then moving right. The middle leg must still face left, since the unit does not
        // move.
        foreach (var (goalX, pace) in new[] { (-5f, -3f), (5f, 0f), (5f, 3f) })
        {
            goal.Position = new Vector2(goalX, 0f);
            for (var frame = 0; frame < 30; frame++)
            {
                // The recipe has no 模块_移动, so the test shifts the unit itself. A pace of 3 gives
                // 0.05 a frame and 1.5 a leg, which never reaches a goal 5 away.
                unit.Position += new Vector2(pace / 60f, 0f);
                Frames();
            }

            seen.Add((machine.GetBool(AnimationFlags.是否移动), look.FlipX));
        }

        Assert.Equal([(true, true), (false, true), (true, false)], seen);
    }

    private static Animator Driven(Kind kind, float perSecond) => Unit(阵营.敌方, 0, recipe: unit =>
    {
        unit.With<SpriteRenderer>().With<Animator>().With<模块_移动属性>()
            .With<模块_攻击属性>(attack => attack.攻击速度 = perSecond);
        // The last arm serves both turret kinds, so a new Kind without an arm of its own would
        // silently become a turret.
        _ = kind switch
        {
            Kind.Walker => unit.With<模块_敌人状态机>(),
            Kind.Follower => unit.With<模块_随从状态机>(),
            Kind.Machine => unit.With<模块_机械特殊状态机>(),
            _ => unit.With<模块_炮塔状态机>(driver => driver.是否延迟回复 = kind == Kind.LateTurret),
        };
    }).Owner.Require<Animator>();
}
