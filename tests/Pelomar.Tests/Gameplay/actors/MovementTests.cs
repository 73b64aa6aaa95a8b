/*
 * Checks where units walk, how fast, and what pushes or leads them: orders, aggro, knock-backs,
 * leaders and the follow circle. Most tests start from Walker, a friend at the origin with speed
 * 3, give it a goal or a circle, let time run and compare its position, speed and collider. The
 * origin is also its home, to which it returns when nothing else calls it. The circle lends speed
 * and changes the body of those it leads, so several tests end it and check that everything is
 * given back.
 */
namespace Pelomar.Tests;

public sealed class MovementTests : ActorTest
{
    [Fact]
    public void AWalkerPrefersItsOrdersToAggroAndAggroToHome()
    {
        var walker = Walker();
        // The foe lies along x and the post along y, so the walker's position shows which of them
        // it obeys.
        var foe = Unit(阵营.敌方, 4, recipe: unit => unit.With<Body>(body => body.Mobility = Mobility.Static));
        var post = SceneObject.Create("post").At(0, 4);

        walker.仇恨!.增加仇恨目标(1000, foe.Owner);
        Until(() => walker.Position.X > 3);
        // The hatred of 1000 is still there, so turning towards the post shows that an order
        // outranks aggro.
        walker.移动属性!.前进副目标 = post;
        Until(() => Vector2.Distance(walker.Position, post.Position) < 0.2f);
        // With both order and aggro gone, only the way home is left.
        post.Destroy();
        foe.Owner.Destroy();
        Until(() => walker.Position.Length() < 0.2f);
    }

    [Fact]
    public void TheMeasuredSpeedIsSteadyInEveryFrameAndSurvivesAPause()
    {
        var movement = Walker().移动属性!;
        movement.前进副目标 = SceneObject.Create("post").At(50, 0);
        Seconds(1.5f);
        for (var frame = 0; frame < 12; frame++)
        {
            // The last two frames run with the clock stopped. No time passes in them, so a speed
            // measured as distance over time must keep its last value and not fall to 0 or divide
            // by zero.
            Clock.Scale = frame < 10 ? 1 : 0;
            Frames();
            Assert.Equal(3, movement.当前速度, 0.05f);
        }
    }

    [Fact]
    public void AKnockBackPushesAwayIgnoresASecondOneAndEnds()
    {
        var walker = Walker();
        Frames();

        walker.移动!.被击退(new Vector4(-1, 0, 20, 0.8f));
        // Comes from the other side with 25 times the strength; had it counted, the walker would
        // not be found to the right of the origin.
        walker.移动.被击退(new Vector4(1, 0, 500, 5));
        Seconds(0.75f);
        Assert.InRange(walker.Position.X, 1f, 1.4f);

        Until(() => walker.Position.Length() < 0.2f, seconds: 2);
    }

    [Theory]
    [InlineData(200f, false, -1)]
    [InlineData(-200f, false, 1)]
    [InlineData(200f, true, 0)]
    public void ADashPushesAwayFromTheMostHatedOrPullsTowardItUnlessTheUnitStandsFirm(float strength, bool firm, int way)
    {
        var walker = Walker();
        walker.Owner.Require<模块_基本属性>().免疫击退 = firm;
        // Without a speed of its own, only the push can move the unit.
        walker.移动属性!.移动速度 = 0;
        var foe = Unit(阵营.敌方, 4, recipe: unit => unit.With<Body>(body => body.Mobility = Mobility.Static));
        walker.仇恨!.增加仇恨目标(1000, foe.Owner);
        Frames();

        // The point that it carries is not where the push comes from.
        walker.移动!.受到击退(new Vector4(-50, 0, strength, 0.5f));
        Seconds(0.3f);
        // Rounding to one decimal turns a tiny drift into 0 before the sign is taken. At 0.3 s the
        // dash of 0.5 s is still going on, so a unit that is not firm must still report being
        // pushed.
        Assert.Equal((way, !firm), (MathF.Sign(MathF.Round(walker.Position.X, 1)), walker.移动.是否被击退));
    }

    [Fact]
    public void AFollowerKeepsItsOffsetAndStaysPutWhenItsLeaderIsGone()
    {
        var leader = SceneObject.Create("leader").At(1, 0);
        var movement = Walker().移动属性!;
        (movement.是否跟随, movement.跟随目标) = (true, leader);
        // The offset of -1 from the leader has to be taken up before the leader moves.
        Frames();

        leader.At(1, 3);
        Seconds(0.3f);
        // Moved and destroyed without a frame in between: the follower must keep (0, 3), the place
        // that belongs to the leader at (1, 3), and not go to (8, 9).
        leader.At(9, 9).Destroy();
        Seconds(1);

        Assert.Equal(new Vector2(0, 3), movement.初始位置);
    }

    [Fact]
    public void TheFollowCircleTakesFriendsAlongAndLeavesThemWhereItEnds()
    {
        var walker = Walker();
        var hero = Hero(0, 1).Owner.With<模块_移动属性>();
        var circle = SceneObject.Create("跟随圈目标", zone => Trigger(zone, 2).With<模块_单位跟随圈>());
        Seconds(0.1f);
        Assert.Equal(9.5f, walker.移动属性!.移动速度);
        // The hero stands in the circle as well but must not be led by it.
        Assert.Null(hero.Require<模块_移动属性>().前进副目标);

        circle.At(8, 0);
        Seconds(2.5f);
        circle.SetActive(false);
        Seconds(2);

        // Two seconds after the circle's end the walker is still at 8, so it did not walk back to
        // the origin.
        Assert.Equal(8, walker.Position.X, 0.2f);
        Assert.Equal(3, walker.移动属性.移动速度);
        Assert.True(walker.Require<Collider>() is { Enabled: true, IsTrigger: false });
    }

    [Fact]
    public void ARangedUnitInTheCircleHoldsItsFireAndWalksRightUpAndGetsBothBackWhenItEnds()
    {
        var shooter = Unit(阵营.友方, 0, recipe: unit => unit
            .With<模块_仇恨>().With<模块_移动属性>(movement => movement.移动速度 = 3).With<模块_移动>()
            .With<PathAgent>(agent => agent.StoppingDistance = 1.5f)
            .With<模块_攻击属性>()
            .With<词条_100031_远程停住>());
        var (weapon, agent) = (shooter.Owner.Require<模块_攻击属性>(), shooter.Owner.Require<PathAgent>());
        var circle = SceneObject.Create("跟随圈目标", zone => Trigger(zone, 2).With<模块_单位跟随圈>());
        Seconds(0.1f);
        Assert.Equal((true, 0f), (weapon.是否被动攻击, agent.StoppingDistance));

        circle.SetActive(false);
        // No frame has run since the circle was switched off, so it must give both back at once.
        Assert.Equal((false, 1.5f), (weapon.是否被动攻击, agent.StoppingDistance));
    }

    [Fact]
    public void AWalkerSentToTheCirclesPointByItsOwnSkillGoesOnAsItWasWhenItLeavesTheCircle()
    {
        var walker = Walker();
        var circle = SceneObject.Create("跟随圈目标");
        // The order is given before the circle gets its component, so the circle meets a walker
        // that already heads for it and must not treat that goal as its own to clear.
        walker.移动属性!.前进副目标 = circle;
        Trigger(circle, 2).Add<模块_单位跟随圈>();
        Seconds(0.1f);

        // The jump puts the walker outside the trigger without ending the circle.
        circle.At(30, 0);
        Seconds(0.2f);
        Assert.Same(circle, walker.移动属性.前进副目标);
        Assert.Equal(3, walker.移动属性.移动速度);
    }

    /// <summary>
    /// A walker that the circle drew in and that then runs for the base car on its own, as a bandit cat does below half
    /// health, gets its body and its speed back from the circle when the circle ends, and runs on for the car; healed,
    /// it is back at its own speed.
    /// </summary>
    [Fact]
    public void AWalkerThatTheCircleDrewInGetsItsBodyAndSpeedBackWhenItEndsThoughItHasRunOffOnItsOwn()
    {
        var car = SceneObject.Create(常数类.命名_基地车).At(30, 0);
        var cat = Unit(阵营.友方, 0, recipe: unit => unit
            .With<模块_仇恨>().With<模块_移动属性>(movement => movement.移动速度 = 3).With<模块_移动>()
            .With<模块_攻击属性>().With<词条_100107_左轮山贼猫>());
        var circle = SceneObject.Create("跟随圈目标", zone => Trigger(zone, 2).With<模块_单位跟随圈>());
        Seconds(0.1f);
        cat.基本属性.当前生命值 = 40f;
        Frames();
        // The circle adds 6.5, as 3 becomes 9.5 for a led walker. The cat's running speed of 8
        // therefore reads 14.5 inside the circle and 8 after it ends.
        Assert.Equal((car, 14.5f), (cat.移动属性!.前进副目标, cat.移动属性.移动速度));

        circle.SetActive(false);
        Frames();
        Assert.Equal((car, 8f), (cat.移动属性.前进副目标, cat.移动属性.移动速度));
        Assert.True(cat.Require<Collider>() is { Enabled: true, IsTrigger: false });

        cat.基本属性.当前生命值 = cat.基本属性.当前生命值上限;
        Frames();
        // Healed above half, the cat drops the car as its goal and has the 3 from its recipe
        // again, with nothing left over from the circle.
        Assert.Equal((null, 3f), (cat.移动属性.前进副目标, cat.移动属性.移动速度));
    }

    [Fact]
    public void AFollowCircleLeadsToItsOwnHeroAndNotToThePartner()
    {
        var walker = Walker();
        // The partner's point has the same name and is created first, so a search of the whole
        // scene by name could pick the wrong one. The circle has to look under its own hero.
        Hero(-20).Owner.AddChild(模块_单位跟随圈.TargetName);
        var lion = Hero(0, 1).Owner;
        var own = lion.AddChild(模块_单位跟随圈.TargetName);
        Trigger(lion.AddChild("magnet"), 2).Add<模块_单位跟随圈>();
        Seconds(0.1f);

        Assert.Same(own, walker.移动属性!.前进副目标);
    }

    [Fact]
    public void AWalkerFacesItsGoalAndIsRemovedOnceItHasFadedAway()
    {
        var walker = Walker().Owner.With<SpriteRenderer>().With<Animator>().With<模块_随从状态机>();
        walker.Require<模块_移动属性>().前进副目标 = SceneObject.Create("post").At(-50, 0);
        Seconds(1);
        Assert.True(walker.Require<SpriteRenderer>().FlipX);

        walker.Require<模块_随从状态机>().是否死亡 = true;
        Frames();
        var fellAt = walker.Position;
        Seconds(0.5f);
        // The goal at -50 still stands, so a walker that stays where it fell has stopped because
        // it is dead. It lasts 0.5 s and must be gone by 1.1 s.
        Assert.Equal((fellAt, true), (walker.Position, walker.IsAlive));
        Seconds(0.6f);
        Assert.False(walker.IsAlive);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AStandingUnitTurnsToItsTargetOnlyWithMovementAttributes(bool hasMovement, bool turns)
    {
        var target = Unit(阵营.敌方, -3);
        var gunner = Unit(阵营.友方, 0, recipe: unit =>
        {
            unit.With<SpriteRenderer>().With<模块_攻击属性>().With<模块_单位不移动翻转>();
            if (hasMovement)
            {
                unit.With<模块_移动属性>();
            }
        }).Owner;
        Frames();
        // The target is to the left, so turning to it means a flipped sprite; an unflipped one
        // means that the unit did not turn.
        gunner.Require<模块_攻击属性>().攻击目标 = target.Owner;
        Frames();

        Assert.Equal(turns, gunner.Require<SpriteRenderer>().FlipX);
    }

    /// <summary>
    /// Tests that compare speeds or distances rely on the 3 set here and on the start at the
    /// origin.
    /// </summary>
    private static Dummy Walker() => Unit(阵营.友方, 0, recipe: unit => unit
        .With<模块_仇恨>().With<模块_移动属性>(movement => movement.移动速度 = 3).With<模块_移动>());
}
