/*
 * Plays heroes through mouse and keyboard input and checks what their skills do to enemies,
 * friends, the camera and the heroes themselves. A case enters a level, places units at offsets
 * from the hero, steps the world and then reads damage, readiness or the state of the hero's skill
 * component. Enter must come first, since Hero, Gun and Body belong to the level entered. Several
 * cases are tables of steps run in order on one level, where each row starts from what the rows
 * before it left. Where timing matters, steps are counted in single frames or run at several frame
 * rates and clock speeds.
 */
namespace Pelomar.Tests;

/// <summary>Skills are tried in a second level, where listeners left from the first would show.</summary>
public sealed class HeroSkillTests : HeroTest
{
    /// <summary>
    /// Read anew at each use, so a speed needed for a later comparison has to be stored before the
    /// world is stepped. Zero means that the skill roots the hero.
    /// </summary>
    private static float Speed => Hero.Require<模块_移动属性>().当前移动速度;

    /// <summary>
    /// The key goes up 0.04 s into each use, and the half second after it lets the blast land. The
    /// check comes about a second after the first release, when a readiness near a quarter shows
    /// the skill still cooling down. The dummy behind proves that the blast goes one way.
    /// </summary>
    [Fact]
    public void TheScatterBlastFiresOnReleaseAndThenCoolsDown()
    {
        SecondLevel(HeroRoster.战斗鸡);
        var (ahead, behind) = (Dummy(2.5f), Dummy(-1.5f));
        UseSkill(then: 0.5f);
        UseSkill(then: 0.5f);
        Assert.Equal((40f, 0f), (Lost(ahead), Lost(behind)));
        Assert.InRange(Readiness, 0.2f, 0.3f);
    }

    [Fact]
    public void TheLionsBombGrowsWithItsChargeAndHisMagnetLeadsWalkers()
    {
        SecondLevel(HeroRoster.工程狮);
        Assert.Equal((240f, 4.5f), (Body.当前生命值上限, Speed));
        var enemy = Dummy(3f);
        Hold(MouseButton.Left, seconds: 0.75f);
        Seconds(1.5f);
        Assert.InRange(Lost(enemy), 26f, 29f);

        // The dummy goes before the ape comes, so that the ape has no enemy to walk to. It starts
        // 3 away and must be within 2 after the magnet has been held for 1.5 s, and its secondary
        // goal must be cleared once the key is up.
        enemy.Owner.Destroy();
        var ape = Beside(Warriors.机械猩猩, 3f);
        UseSkill(held: 1.5f);
        Assert.True(ape.获取与此单位距离(Hero.Position) < 2f);
        Assert.Null(ape.Require<模块_移动属性>().前进副目标);
    }

    /// <summary>A body that lingers in its death delay, as a boss's does while its summons come, is nothing to stop for.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLionsBombStopsAtAStandingEnemyAndRollsOverOneThatHasFallen(bool hasFallen)
    {
        Enter(HeroRoster.工程狮);
        var enemy = Dummy(1.5f);
        if (hasFallen)
        {
            // The delay has to be set before the health reaches zero, or the body would be gone
            // before the bomb gets there. The two frames let the death be noticed.
            enemy.Require<模块_死亡>().延迟死亡时间 = 10f;
            enemy.当前生命值 = 0f;
            Frames(2);
        }

        Hold(MouseButton.Left, seconds: 0.75f);
        var bomb = Assert.Single(SceneObject.FindAll<词条_100015_工程狮炸弹>());
        Seconds(1f);
        // The enemy is alive as an object in both rows, which proves that the fallen body was
        // still in the way when the bomb rolled past it.
        Assert.Equal((hasFallen, true), (bomb.IsAlive, enemy.IsAlive));
        // The bomb that met nobody ends by itself, so about 3.1 s after the throw it is gone in
        // both rows.
        Seconds(2.1f);
        Assert.False(bomb.IsAlive);
    }

    /// <summary>A charge let go over the pause menu is thrown as play goes on, unless the button is down again by then.</summary>
    [Fact]
    public void TheLionsChargeLetGoOverThePauseMenuIsThrownOncePlayGoesOn()
    {
        Enter(HeroRoster.工程狮);
        var menu = Partners.Get<暂停菜单>();
        Input.Mouse.Press(MouseButton.Left);
        Seconds(0.75f);
        (Action Before, int Bombs)[] cases =
        [
            (menu.开启菜单, 0),
            (() => Input.Mouse.Release(MouseButton.Left), 0),
            (() => Input.Mouse.Press(MouseButton.Left), 0),
            (menu.关闭菜单, 0),
            (menu.开启菜单, 0),
            (() => Input.Mouse.Release(MouseButton.Left), 0),
            (menu.关闭菜单, 1),
        ];
        // The rows share one charge. In the first pause the button is let go and pressed again, so
        // closing the menu throws nothing. In the second it stays up, so closing the menu throws
        // one bomb. Three frames after each step give the hero time to see the change.
        foreach (var (before, bombs) in cases)
        {
            before();
            Frames(3);
            Assert.Equal(bombs, SceneObject.FindAll<词条_100015_工程狮炸弹>().Count);
        }
    }

    /// <summary>
    /// A full charge grows the bomb by what it carries over the attack of a full charge, four at most. Friends and
    /// traps in its way let it roll on; an enemy stops it, and it blows up a quarter second later.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 2f, true)]
    [InlineData(55f, 0, 3f, true)]
    [InlineData(495f, 0, 5f, true)]
    [InlineData(0f, 1, 2f, true)]
    [InlineData(0f, 2, 2f, true)]
    [InlineData(0f, 3, 2f, false)]
    public void TheLionsFullBombGrowsUpToFourAndOnlyAnEnemyStopsIt(float bonus, int inTheWay, float scale, bool rolls)
    {
        Enter(HeroRoster.工程狮);
        // The bonus must be in place before the charge begins. The expected scales fit 1 + min(4,
        // (55 + bonus) / 55): no bonus gives 2, a bonus of 55 gives 3, and one of 495 would give
        // 11 but stops at 5.
        Gun.变化攻击力 = bonus;
        // The discard is there because a switch expression must have its value used. What matters
        // is the unit that each arm places 2 ahead, in the path of the bomb; row 0 leaves the path
        // empty.
        _ = inTheWay switch
        {
            1 => Beside(Turrets.小鸡炮台, 2f),
            2 => Beside(Traps.地刺, 2f),
            3 => Dummy(2f),
            _ => null,
        };
        Hold(MouseButton.Left, seconds: 1.6f);
        var bomb = Assert.Single(SceneObject.FindAll<词条_100015_工程狮炸弹>());
        Assert.Equal(scale, bomb.Owner.LocalScale.X, 0.05f);

        // One second is well past the quarter second that a stopped bomb waits, so a bomb that met
        // the enemy is already gone. The pattern is also false when the flying part is missing, so
        // a bomb that lives on but stands still fails the rolling rows.
        Seconds(1f);
        Assert.Equal((rolls, rolls), (bomb.IsAlive, bomb.Get<模块_伤害精灵_飞行>() is { 飞行速度: > 0f }));
    }

    /// <summary>Whether the key is held through the fall or pressed again after it, the lion's charge starts anew.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLionLosesHisChargeWhenHeFalls(bool heldThrough)
    {
        Enter(HeroRoster.工程狮);
        var fall = Hero.Require<模块_玩家_死亡>();
        // Single throws when two bombs live at once, so the first bomb must have run out before
        // this is called again.
        static float Bomb() => SceneObject.FindAll<词条_100015_工程狮炸弹>().Single(bomb => bomb.IsAlive)
            .Require<模块_伤害精灵>().伤害数据.攻击伤害;
        Hold(MouseButton.Left, seconds: 0.5f);
        var fresh = Bomb();
        // Outlasts the first bomb, which would otherwise be counted beside the second one.
        Seconds(3.5f);

        // Three seconds of charge are six times the half second of the reference bomb, so any
        // charge kept through the fall would show in the damage.
        Input.Mouse.Press(MouseButton.Left);
        Seconds(3f);
        Body.当前生命值 = 0f;
        Frames(2);
        if (!heldThrough)
        {
            Input.Mouse.Release(MouseButton.Left);
        }

        Until(() => !fall.是否玩家死亡, seconds: fall.复活时间 + 1f);
        // When the button was held through, it is already down here and the charge may be a few
        // frames older than the half second. The tolerance of a tenth covers that.
        Hold(MouseButton.Left, seconds: 0.5f);
        Assert.Equal(fresh, Bomb(), fresh * 0.1f);
    }

    [Fact]
    public void TheMagnetStaysOnInBuildModeAndGoesOffOnceTheKeyIsUp()
    {
        Enter(HeroRoster.工程狮);
        var magnet = Hero.Require<词条_100014_工程狮>().吸引光环;
        Input.Mouse.Press(MouseButton.Right);
        Frames(2);
        // Build mode is entered with the right button still down. Letting that button go both
        // leaves build mode and ends the magnet, so the two flags are read together before and
        // after.
        Press(Key.Digit1);
        Assert.Equal((true, true), (建造系统.是否建造模式, magnet.IsActiveSelf));

        Input.Mouse.Release(MouseButton.Right);
        Frames(3);
        Assert.Equal((false, false), (建造系统.是否建造模式, magnet.IsActiveSelf));
    }

    /// <summary>The lion's magnet and the mouse's workout end as the hero falls, and come back at revival with the key held.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AStanceEndsWhenItsHeroFallsAndIsTakenUpAgainAtRevivalWhileTheKeyIsHeld(int hero)
    {
        Enter(HeroOf(hero));
        var (stance, fall) = (Hero.Require<StanceSkill>(), Hero.Require<模块_玩家_死亡>());
        // The walker shows whether a stance leads others. It is expected to follow for hero 1
        // alone, so for hero 2 the same rows check that the workout gives it no secondary goal.
        var walker = Beside(Warriors.机械猩猩, 3f).Require<模块_移动属性>();
        Input.Mouse.Press(MouseButton.Right);
        (Action Before, bool IsInStance, bool IsFollowing)[] cases =
        [
            (() => Seconds(0.5f), true, true),
            (() => Body.当前生命值 = 0f, false, false),
            (() => Seconds(fall.复活时间), true, true),
            (() => Input.Mouse.Release(MouseButton.Right), false, false),
        ];
        // The key goes down once, before the first row, and comes up in the last. The return to
        // the stance in the third row therefore comes from the held key and not from a new press.
        foreach (var (before, isInStance, isFollowing) in cases)
        {
            before();
            Frames(3);
            Assert.Equal((isInStance, isFollowing && hero == 1), (stance.IsInStance, walker.前进副目标.IsAlive));
        }
    }

    /// <summary>The skill key pressed or let go over the pause menu leaves the stance as it was until play goes on.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AStanceKeepsThroughThePauseAndFollowsTheKeyOnceItEnds(int hero)
    {
        Enter(HeroOf(hero));
        var (stance, menu) = (Hero.Require<StanceSkill>(), Partners.Get<暂停菜单>());
        (Action Before, bool IsInStance)[] cases =
        [
            (menu.开启菜单, false),
            (() => Input.Mouse.Press(MouseButton.Right), false),
            (menu.关闭菜单, true),
            (menu.开启菜单, true),
            (() => Input.Mouse.Release(MouseButton.Right), true),
            (menu.关闭菜单, false),
        ];
        // The first pause covers a press and the second a release. In both, the stance changes in
        // the row that closes the menu and not in the row that moves the key.
        foreach (var (before, isInStance) in cases)
        {
            before();
            Frames(3);
            Assert.Equal(isInStance, stance.IsInStance);
        }
    }

    [Fact]
    public void AWorkoutRootsTheMouseHealsFriendsAndEndsWithBuildMode()
    {
        SecondLevel(HeroRoster.肌肉鼠);
        var turret = Beside(Turrets.小鸡炮台, 1.5f);
        // The turret starts 50 short and is 10 short after 2.1 s, so the workout has given back 40
        // by then.
        turret.当前生命值 -= 50f;
        Input.Mouse.Press(MouseButton.Right);
        Seconds(2.1f);
        Assert.Equal((0f, 10f), (Speed, Lost(turret)));

        Hero.Require<词条_100033_肌肉鼠>().肌肉层数 = 10;
        // The right button is still down, so it is build mode that ends the workout and gives the
        // speed of 5 back. The ten layers set by hand are in place when the attack of 20 is read.
        Press(Key.Digit1);
        Assert.Equal((5f, 20f), (Speed, Gun.攻击力));
    }

    /// <summary>A fall breaks the workout off, and a key still held takes it up again once the mouse is back up.</summary>
    [Fact]
    public void AFallBreaksTheWorkoutOffAndTheHeldKeyResumesItAfterTheRevival()
    {
        Enter(HeroRoster.肌肉鼠);
        var (kit, fall) = (Hero.Require<词条_100033_肌肉鼠>(), Hero.Require<模块_玩家_死亡>());
        Input.Mouse.Press(MouseButton.Right);
        (Action Before, bool AtWorkout)[] cases =
        [
            (() => Seconds(0.5f), true),
            (fall.死亡实现, false),
            (() => Seconds(fall.复活时间 + 0.5f), true),
            (() => Input.Mouse.Release(MouseButton.Right), false),
        ];
        // Three signs must agree in each row: the workout flag, the hand that is hidden during it,
        // and the speed, which is 0 at work and 5 otherwise. The fall is started by calling the
        // death method directly, not by draining the health.
        foreach (var (before, atWorkout) in cases)
        {
            before();
            Frames(3);
            Assert.Equal((atWorkout, !atWorkout, atWorkout ? 0f : 5f), (kit.是否正在健身, kit.手.IsActiveSelf, Speed));
        }
    }

    /// <summary>A perk's flat bonus to the walk does not walk a hero whose skill holds it still.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AHeroThatItsSkillHoldsStillStaysPutWithTheSlipperyTaro(int hero)
    {
        Enter(HeroOf(hero));
        Hero.Add<词条_100205_脚滑芋头>();
        Frames();
        // Taken a frame after the perk was added, so the bonus is part of the speed expected back
        // at the end.
        var walk = Speed;
        Input.Keyboard.Press(Key.D);
        Input.Mouse.Press(MouseButton.Right);
        // The short wait lets the skill take hold before the position is noted. From there the
        // hero must not move at all for a second although D is down, hence the exact comparison.
        Seconds(0.3f);
        var start = Hero.Position;
        Seconds(1f);
        Assert.Equal(start, Hero.Position);

        Input.Mouse.Release(MouseButton.Right);
        Seconds(1f);
        Assert.Equal(walk, Speed);
        Assert.True(Hero.Position.X > start.X + 2f);
    }

    [Fact]
    public void TheOwlsShotDrawsOnNearGuardsAndGivesTheViewBack()
    {
        SecondLevel(HeroRoster.瞄头鹰);
        var (camera, guard, enemy) = (Partners.Get<摄像机固定>(), Beside(Guards.铁甲龟, 0f, -2f), Dummy(3f));
        // This second guard stands about 2.83 away, the root of 1.5 squared plus 2.4 squared,
        // which is outside the reach of 2.5. The expected damage therefore counts a tenth of the
        // first guard's health alone.
        Beside(Guards.铁甲龟, -1.5f, -2.4f);
        var height = camera.相机高度;
        Seconds(1f);
        Input.Mouse.Press(MouseButton.Right);
        Frames(3);
        Assert.Equal((0f, 0f), (Speed, Readiness));
        Assert.NotEqual(height, camera.相机高度);

        // The button is already down, so what this adds is the release that fires the shot. The
        // wait after it lets the shot reach the dummy and the camera return.
        UseSkill(then: 0.4f);
        Assert.Equal((120f + (guard.当前生命值 * 0.1f), height, 4.5f), (Lost(enemy), camera.相机高度, Speed));
    }

    /// <summary>
    /// Guards within 2.5 add to the cover shot, one after the other in float: the tiny two after the big one are lost
    /// to rounding, and the shot falls just short of the golden headshot that a sum in double would have given it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, new[] { 1000f, 1000f, 1000f }, new[] { 2f, 2f, 3f }, 200f, 0, false)]
    [InlineData(0f, 1f, new[] { 1000f, 1000f, 1000f }, new[] { 2f, 2f, 2f }, 0f, 3, false)]
    [InlineData(0f, 0.5f, new[] { 1000f, 1000f, 1000f }, new[] { 2f, 2f, 2f }, 0f, 1, false)]
    [InlineData(1f, 0f, new[] { 59880f }, new[] { 2f }, 59880f, 0, true)]
    [InlineData(1f, 0f, new[] { 59879.996f, 0.0015f, 0.0015f }, new[] { 2f, 2f, 2f }, 59879.996f, 0, false)]
    public void TheCoverShotCountsTheGuardsCloseToTheOwl(
        float perHealth, float piercePerGuard, float[] healths, float[] distances, float damage, int pierce, bool golden)
    {
        // In the first row two guards stand at 2 and one at 3, so the bonus is 0.1 × 2000 = 200.
        // Half a pierce for each of three guards makes 1.5, of which 1 counts. The last two rows
        // lie on either side of 60000 damage: 59880 + 120 earns the headshot, and 59879.996 + 120
        // does not.
        Enter(HeroRoster.瞄头鹰);
        var store = TestStore.Install();
        var sniper = Hero.Require<词条_100120_瞄头鹰技能>();
        (sniper.生命伤害转换比例, sniper.穿透转换比例) = (perHealth, piercePerGuard);
        // The guards are placed below, above and to the left in the order of the row, so that the
        // big health comes before the tiny ones. Near 59880 neighbouring floats lie about 0.004
        // apart, and 0.0015 is less than half of that, so each tiny addition is rounded away.
        Vector2[] sides = [-Vector2.UnitY, Vector2.UnitY, -Vector2.UnitX];
        for (var i = 0; i < healths.Length; i++)
        {
            var at = sides[i] * distances[i];
            // The cap is kept at 1 or more, and the current health is then set on its own, because
            // the last row needs guards with as little as 0.0015.
            Beside(Guards.稻草鸡, at.X, at.Y, guard => guard.Health(MathF.Max(1f, healths[i]))).当前生命值 = healths[i];
        }

        Seconds(1f);
        Hold(MouseButton.Right);
        // The damage data are read from the shot itself, so no enemy is needed. Single also checks
        // that one release made exactly one shot.
        var hit = SceneObject.Roots().Single(root => root.IsActive && root.Template == HeroShots.掩体射击)
            .Require<模块_伤害精灵>().伤害数据;
        Assert.Equal((120f + damage, 3 + pierce, golden), (hit.攻击伤害, hit.穿透数量, store.Achievements.Contains("黄金爆头")));
    }

    /// <summary>
    /// The key let go over the pause menu fires no shot into the stopped battle: the shot comes as play goes on, unless the
    /// key is down again by then. In co-op the battle runs on under the menu, and so does what the key does.
    /// </summary>
    [Fact]
    public void AnOwlThatLetsGoOverThePauseMenuShootsOnlyOncePlayGoesOn()
    {
        Enter(HeroRoster.瞄头鹰);
        var (sniper, menu) = (Hero.Require<词条_100120_瞄头鹰技能>(), Partners.Get<暂停菜单>());
        Seconds(1f);
        Input.Mouse.Press(MouseButton.Right);
        Frames(3);
        (Action Before, bool IsAiming, int Shots)[] cases =
        [
            (menu.开启菜单, true, 0),
            (() => Input.Mouse.Release(MouseButton.Right), true, 0),
            (() => Input.Mouse.Press(MouseButton.Right), true, 0),
            (menu.关闭菜单, true, 0),
            (menu.开启菜单, true, 0),
            (() => Input.Mouse.Release(MouseButton.Right), true, 0),
            (menu.关闭菜单, false, 1),
            (() => Seconds(sniper.技能倒计时), false, 0),
            (() => Steam联机管理器.当前联机状态 = Steam联机管理器.联机状态.主机端, false, 0),
            (() => Input.Mouse.Press(MouseButton.Right), true, 0),
            (menu.开启菜单, true, 0),
            (() => Input.Mouse.Release(MouseButton.Right), false, 1),
        ];
        // Up to the first shot the rows run alone, where the menu stops the battle. The wait for
        // the cooldown also lets that shot vanish, so the count is back at 0 before the state is
        // switched to co-op host. From there the same release under the open menu fires within the
        // three frames.
        foreach (var (before, isAiming, shots) in cases)
        {
            before();
            Frames(3);
            Assert.Equal((isAiming, shots), (sniper.IsInUse, Shots()));
        }

        static int Shots() => SceneObject.Roots().Count(root => root.IsActive && root.Template == HeroShots.掩体射击);
    }

    [Fact]
    public void AnOwlThatFallsWhileItAimsFiresNoShotAndGetsTheViewBack()
    {
        SecondLevel(HeroRoster.瞄头鹰);
        var (camera, enemy) = (Partners.Get<摄像机固定>(), Dummy(3f));
        var height = camera.相机高度;
        Seconds(1f);
        Input.Mouse.Press(MouseButton.Right);
        Frames(3);
        // The hero falls with the key still down, and the key is let go only once he is down. That
        // release must not fire, so the dummy stays unhurt, and the view must return without a
        // shot.
        Body.当前生命值 = 0f;
        Frames(3);
        Assert.True(Hero.Require<模块_玩家_死亡>().是否玩家死亡);

        Input.Mouse.Release(MouseButton.Right);
        Seconds(0.4f);
        Assert.Equal((0f, height), (Lost(enemy), camera.相机高度));
    }

    [Fact]
    public void TheOwlShootsAndStandsUpInTheFrameAfterTheOneThatSawTheRelease()
    {
        SecondLevel(HeroRoster.瞄头鹰);
        Input.Mouse.Press(MouseButton.Right);
        Frames(3);
        Input.Mouse.Release(MouseButton.Right);
        Frames();
        // Both values have to be stored before the next frame, since the assertion reads the speed
        // and the aiming flag again afterwards. One frame after the release the owl is still
        // rooted and aiming by hand; one frame later both have ended.
        var (rooted, aiming) = (Speed, !Hero.Require<模块_玩家_攻击>().是否自动瞄准);
        Frames();
        Assert.Equal((0f, true, 4.5f, true), (rooted, aiming, Speed, Hero.Require<模块_玩家_攻击>().是否自动瞄准));
    }

    /// <summary>
    /// The aim asks for 1.5 more, which the camera corrects for the screen's shape; each shot gives the view back, also
    /// after the window has been resized from a wide screen to a narrow one or back between two shots.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.5f, 1920, 1080, 0.5f)]
    [InlineData(1024, 768, 3.5f, 1024, 768, 3.5f)]
    [InlineData(1920, 1080, 0.5f, 1024, 768, 3.5f)]
    [InlineData(1024, 768, 3.5f, 1920, 1080, 0.5f)]
    public void TheOwlsAimRaisesTheViewByTheScreensShapeAndEachShotGivesItBack(
        int width, int height, float raised, int laterWidth, int laterHeight, float laterRaised)
    {
        // The size is set before the level is entered, so that the camera starts with the shape of
        // the first screen.
        Display.Size = new(width, height);
        Enter(HeroRoster.瞄头鹰);
        var (camera, sniper) = (Partners.Get<摄像机固定>(), Hero.Require<词条_100120_瞄头鹰技能>());
        foreach (var (screen, raise) in new[] { (new Vector2(width, height), raised), (new Vector2(laterWidth, laterHeight), laterRaised) })
        {
            Display.Size = screen;
            Frames(2);
            // Measured again for each screen, after two frames under the new size, so that a shot
            // is compared with the view it started from. A height kept from the first screen would
            // not do for the second.
            var before = camera.相机高度;
            // Clears the cooldown left by the first shot, which would otherwise keep the second
            // aim from starting.
            sniper.倒计时 = 0f;
            Input.Mouse.Press(MouseButton.Right);
            Frames(3);
            Assert.Equal(before + raise, camera.相机高度, 0.001f);

            Input.Mouse.Release(MouseButton.Right);
            Frames(3);
            Assert.Equal(before, camera.相机高度, 0.001f);
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(8)]
    public void AUseTheMomentTheSkillIsReadyCoolsDownAtTheUsualPace(int hero)
    {
        Enter(HeroOf(hero));
        UseSkill();
        // Stops at the first frame on which the skill is ready, so that the second use follows at
        // once. Readiness near one half after 2.5 s means a cooldown of about 5 s, and time
        // carried over from the first cooldown would push it out of the range.
        Until(() => Readiness >= 1f);
        UseSkill(then: 2.5f);
        Assert.InRange(Readiness, 0.48f, 0.53f);
    }

    [Theory]
    [InlineData(6, false, 1f)]
    [InlineData(10, true, 0f)]
    public void AHeldSkillEndsOnTheFrameAfterTheOneThatSeesItsKeyUp(int hero, bool aimsAtOnce, float cost)
    {
        Enter(HeroOf(hero));
        var (skill, gun) = (Hero.Require<HeldSkill>(), Hero.Require<模块_玩家_攻击>());
        // Fuel for the raccoon's flame. The other hero has no such component, and the conditional
        // access then skips the assignment.
        Hero.Get<词条_100175_煤气浣>()?.当前能量 = 50f;
        Input.Mouse.Press(MouseButton.Right);
        Frames(3);
        Assert.True(skill.IsInUse);

        Input.Mouse.Release(MouseButton.Right);
        // On the first frame after the release the skill is still in use and no power has been
        // taken. The cost is due on the second frame, together with the end of the skill.
        Frames();
        Assert.Equal((true, aimsAtOnce, 10f), (skill.IsInUse, gun.是否自动瞄准, Power));

        Frames();
        Assert.Equal((false, true, 10f - cost), (skill.IsInUse, gun.是否自动瞄准, Power));
    }

    [Fact]
    public void APressInTheFrameThatEndsTheFlameKeepsItOn()
    {
        SecondLevel(HeroRoster.煤气浣);
        var kit = Hero.Require<词条_100175_煤气浣>();
        kit.当前能量 = 50f;
        Input.Mouse.Press(MouseButton.Right);
        Frames(3);
        Input.Mouse.Release(MouseButton.Right);
        Frames();
        // The press falls between the frame that sees the key up and the one that would end the
        // flame. Half a second later the flame must still burn, with automatic aiming still off.
        Input.Mouse.Press(MouseButton.Right);
        Seconds(0.5f);
        Assert.Equal((true, false), (kit.是否喷火, Hero.Require<模块_玩家_攻击>().是否自动瞄准));
    }

    /// <summary>
    /// Each wave lands its units after their delay, the first from the use itself, whatever the frames: two waves 0.2 s
    /// apart, or three 0.3 s apart.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 2, new[] { 0.5f, 0.7f, 1f, 1.2f })]
    [InlineData(30f, 3f, 2, new[] { 0.5f, 0.7f, 1f, 1.2f })]
    [InlineData(30f, 1f, 3, new[] { 0.5f, 0.8f, 1f, 1.1f, 1.3f, 1.6f })]
    public void APackLandsWaveAfterWaveFromTheMomentOfTheUse(float framesPerSecond, float speed, int waves, float[] landings)
    {
        // Within a wave the units land one delay apart, so two units with a delay of 0.5 land 0.5
        // and 1 s after their wave begins. A second wave 0.2 s later adds 0.7 and 1.2. Three waves
        // at 0, 0.3 and 0.6 give the six times of the last row.
        SecondLevel(HeroRoster.阿法狗);
        var skill = Hero.Require<词条_100115_阿法狗>();
        (skill.召唤物列表, skill.召唤延迟, skill.当前技能cd) = ([Summons.阿法旺财, Summons.阿法旺财], 0.5f, 0f);
        skill.召唤物数量 = waves;
        Clock.Scale = speed;
        Input.Mouse.Press(MouseButton.Right);
        // This one step lets the press be seen, and the clock after it is taken as the moment of
        // the use. Steps move play on by 0.1 s in the first two rows and by a thirtieth in the
        // last, so the expected times fall on whole steps.
        Game.World.Step(1f / framesPerSecond);
        var (used, landed) = (Clock.Time, new List<float>());
        while (Clock.Time - used < 1.8f)
        {
            var count = skill.当前存在召唤物.Count;
            Game.World.Step(1f / framesPerSecond);
            // Adds the landing time once for each unit that appeared in this step, so units that
            // land together are each counted.
            landed.AddRange(Enumerable.Repeat(Clock.Time - used, skill.当前存在召唤物.Count - count));
        }

        Assert.Equal(landings, landed, (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void ANewPackOfPupsReplacesTheOld()
    {
        SecondLevel(HeroRoster.阿法狗);
        var skill = Hero.Require<词条_100115_阿法狗>();
        UseSkill(then: 0.5f);
        Assert.Equal(2, Standing(Summons.阿法旺财太空舱).Count);
        Seconds(3f);
        Assert.Equal(2, Standing(Summons.阿法旺财).Count);

        // The cooldown is cleared by hand, so that the next call comes while the first pups still
        // stand.
        skill.当前技能cd = 0f;
        UseSkill(then: 0.5f);
        Assert.All(Standing(Summons.阿法旺财), pup => Assert.True(pup.当前生命值 <= 0f));

        // Pods of the last call that have not yet opened go too.
        (skill.当前技能cd, skill.召唤物数量) = (0f, 3);
        // This call comes about half a second after the one before, whose pods are still closed.
        // Four seconds are enough for pods to open, so leftovers of that call would raise the
        // count above 3.
        UseSkill(then: 4f);
        Assert.Equal(3, Standing(Summons.阿法旺财).Count);
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(7, 4)]
    [InlineData(8, 1)]
    public void WhatASkillBringsToAHeroInACornerOfTheFenceLandsOnTheField(int hero, int each)
    {
        SecondLevel(AssetCatalogue.All<角色数据模板>().First(entry => entry.id == hero));
        var ape = Beside(Warriors.机械猩猩, -3f, -2f);

        // A summon is placed as it lands, and an ape that leaps is where it lands right after the use. What hatches
        // later stands where its pod has been pushed to meanwhile.
        var (landings, called) = (new List<Vector2>(), Hero.Get<SummoningSkill>()?.召唤物列表 ?? []);
        // Records where units from the hero's own summoning list are placed and leaves other
        // placements out. A hero without a summoning skill has an empty list, so nothing is
        // recorded here and the ape's position is added in the loop instead.
        Partners.战斗事件.事件_单位放置.Add((unit, _) =>
        {
            if (called.Contains(unit.Template!))
            {
                landings.Add(unit.Position);
            }
        });
        var (field, skill) = (Battlefield.Bounds, Hero.Require<CooldownSkill>());
        for (var use = 0; use < 6; use++)
        {
            // The hero is put back 0.05 inside the corner before each use, where an offset to the
            // right or upwards would leave the field.
            Hero.Position = field.Max - new Vector2(0.05f);
            Frames(2);
            skill.当前技能cd = 0f;
            UseSkill();
            if (hero == 8)
            {
                landings.Add(ape.Position);
            }

            Seconds(1.5f);
        }

        // The count comes first because a check of all landings would pass on an empty list. Six
        // uses must give 6 × 2, 6 × 4 or 6 × 1 landings.
        Assert.Equal(6 * each, landings.Count);
        Assert.All(landings, landing => Assert.True(field.Contains(landing), $"landed at {landing}"));
    }

    [Fact]
    public void TheCrocodileGrowsOnMealsAndIsRefundedWithoutOne()
    {
        SecondLevel(HeroRoster.肚子鳄);
        var tooFar = Beside(Turrets.小鸡炮台, 3.6f);
        UseSkill(then: 0.6f);
        // Nothing edible is in reach at 3.6, so the turret lives and the skill is ready again
        // instead of cooling down.
        Assert.Equal((true, 1f), (tooFar.IsAlive, Readiness));

        // With room for two, one use eats both units. Their attack bonuses add up to 12, and the
        // health, set to 1 just before, rises to about six tenths of its cap.
        Hero.Require<词条_100159_肚子鳄>().吞噬数量 = 2;
        模块_基本属性[] meal = [Beside(Turrets.小鸡炮台, 1.5f), Beside(Guards.铁甲龟, 0f, -2f)];
        Body.当前生命值 = 1f;
        UseSkill(then: 1.5f);
        Assert.DoesNotContain(meal, unit => unit.IsAlive);
        Assert.Equal((Gun.攻击力 + 5f + 7f, 3f), (Gun.当前攻击力, Speed));
        Assert.InRange(Body.当前生命值 / Body.当前生命值上限, 0.6f, 0.62f);
    }

    /// <summary>The ring beside the crocodile is half full half-way through his gun's reload, however quick it has become.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void TheCrocodilesReloadRingFollowsTheGunsOwnPace(float quickening)
    {
        Enter(HeroRoster.肚子鳄);
        Gun.变化百分比攻击速度 = quickening;
        // Setting the percentage does not by itself bring the current speed up to date, so it is
        // worked out again before the gun is used.
        Gun.运算攻击速度();
        var ring = Hero.Require<DevouringSkill>().上弹CD圈;
        Seconds(2f);
        Hold(MouseButton.Left);
        // A gun with speed s fires every 1/s seconds, so 0.5 / s left on the countdown is the
        // middle of the reload. At speed 2 that is 0.25 s of 0.5 s.
        Until(() => Gun.当前攻击倒计时 <= 0.5f / Gun.当前攻击速度, seconds: 3f);
        Assert.Equal(0.5f, ring.Fill, 0.05f);
    }

    [Fact]
    public void TheCrocodilePassesOverAUnitThatHasFallenForTheNextOne()
    {
        SecondLevel(HeroRoster.肚子鳄);
        var (fallen, next) = (Beside(Turrets.小鸡炮台, 1f), Beside(Turrets.小鸡炮台, 2.5f));
        fallen.当前生命值 = 0f;
        Frames(2);
        // The fallen turret is the nearer of the two and must still be there as an object, or
        // passing it over would prove nothing. The skill then eats the one at 2.5 and is not
        // refunded.
        Assert.True(fallen.IsAlive);

        UseSkill(then: 1f);
        Assert.False(next.IsAlive);
        Assert.True(Readiness < 1f);
    }

    [Fact]
    public void ACrocodileThatIsDownMarksNoMeal()
    {
        Enter(HeroRoster.肚子鳄);
        var marker = Hero.Require<DevouringSkill>().即将吞噬目标;
        Beside(Turrets.小鸡炮台, 1.5f);
        // The marker has to be on first, with a turret in reach, so that its going out can be put
        // down to the fall.
        Assert.True(marker.IsActive);

        Body.当前生命值 = 0f;
        Frames(2);
        Assert.True(Hero.Require<模块_玩家_死亡>().是否玩家死亡);
        Assert.False(marker.IsActive);
    }

    [Fact]
    public void TheMolePaysPowerToTuneUpAUnit()
    {
        SecondLevel(HeroRoster.匠心鼹鼠);
        var turret = Beside(Turrets.小鸡炮台, 3f);
        Power = 0.5f;
        UseSkill();
        // Half a point does not cover the price of 1, so the use is refused and no cooldown
        // starts. With exactly 1 the power drops to 0, the 30 missing health comes back and the
        // turret gains 0.08 attack.
        Assert.Equal(1f, Readiness);

        (Power, turret.当前生命值) = (1f, turret.当前生命值 - 30f);
        UseSkill(then: 0.5f);
        Assert.Equal((0f, 0f, 0.08f), (Power, Lost(turret), turret.Require<模块_攻击属性>().变化百分比攻击力));
    }

    /// <summary>Too little power is told only to a press that was meant for the hero.</summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheMoleSaysItsPowerIsShortOnlyWhenItCouldOtherwiseShoot(bool isDown, bool isOverAScreen, bool says)
    {
        Enter(HeroRoster.匠心鼹鼠);
        Power = 0.5f;
        // A hero who is not down is given his own health again, which changes nothing.
        Body.当前生命值 = isDown ? 0f : Body.当前生命值;
        Frames(2);
        Partners.总结.是否光标位于UI界面 = isOverAScreen;
        UseSkill();
        // The expected message is fetched from the same text table, so the comparison does not
        // depend on the language. The power stays at 0.5 in every row, whether or not the shortage
        // is told.
        var shortage = 常用函数.本地化_文本(常数类.本地化表_综合, "战斗场景_动力不足广播");
        Assert.Equal((says, 0.5f), (Partners.Get<广播器>().广播内容 == shortage, Power));
    }

    [Fact]
    public void TheBunnyCallsFourCommandosAndHerGunOverheats()
    {
        SecondLevel(HeroRoster.八酱兔);
        UseSkill(then: 1f);
        Assert.Equal(4, Standing(Summons.特种兔).Count);

        Input.Mouse.Press(MouseButton.Left);
        // Firing without a pause drives the speed up to 26, after which it must fall below 6
        // within a second while the button is still down.
        Until(() => Gun.当前攻击速度 >= 26f, seconds: 15f);
        Until(() => Gun.当前攻击速度 < 6f, seconds: 1f);
    }

    [Fact]
    public void TheBunnysGunSpeedsUpBelowTwentySixAndTheFirstShotAboveTakesTheWholeRampBack()
    {
        Enter(HeroRoster.八酱兔);
        var kit = Hero.Require<词条_100191_八酱兔>();
        (Gun.攻击速度, Gun.变化百分比攻击速度) = (25.9f, 0f);
        // Brings the current speed to 25.9, just under the limit. The first shot adds 0.04 to the
        // percentage, which carries it past 26, so the second shot already finds it above the
        // limit and takes the sum back to 0.
        Gun.运算攻击速度();
        Hero.Send(消息.攻击发动);
        Assert.Equal((0.04f, 0.04f), (Gun.变化百分比攻击速度, kit.累计攻击速度加成));
        Assert.True(Gun.当前攻击速度 >= 26f);

        Hero.Send(消息.攻击发动);
        Seconds(0.6f);
        Assert.Equal((0f, 0f, 25.9f), (Gun.变化百分比攻击速度, kit.累计攻击速度加成, Gun.当前攻击速度));
    }

    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(4, 2, 8)]
    public void TheBunnysCallCoolsDownAndBringsEveryUnitOfItsListInFourWavesOnlyWhenItHasFour(
        int waves, int kinds, int brought)
    {
        // Two waves bring nobody, yet the cooldown has started all the same. Four waves with two
        // entries in the list bring 4 × 2 = 8 units, even though both entries are the same
        // template.
        Enter(HeroRoster.八酱兔);
        var kit = Hero.Require<词条_100191_八酱兔>();
        (kit.召唤物数量, kit.召唤物列表) = (waves, [.. Enumerable.Repeat(Summons.特种兔, kinds)]);
        UseSkill(then: 1f);
        Assert.Equal(brought, Standing(Summons.特种兔).Count);
        Assert.InRange(kit.当前技能cd, 28f, 30f);
    }

    [Theory]
    [InlineData(0f, 0f, false, 30f, 0f)]
    [InlineData(200f, 0.5f, true, 230f, 230f)]
    public void TheGoosesHonkGrowsWithHerPerksAndTheNoisyOneSlowsShocksAndSoaks(
        float damage, float range, bool noisy, float nearLoss, float farLoss)
    {
        Enter(HeroRoster.阿璞鹅);
        var kit = Hero.Require<词条_100192_阿璞鹅>();
        (kit.额外伤害, kit.额外范围, kit.是否聒噪叫声) = (damage, range, noisy);
        // The far dummy stands 3.4 away, out of reach until the perk adds 0.5 to the range. The
        // honk does 30, or 30 + 200 with the perk, and the same to both dummies when both are
        // reached.
        var (near, far) = (Dummy(2f), Dummy(0f, 3.4f));
        Until(() => Lost(near) > 0f, seconds: 6f);
        Frames(3);
        Assert.Equal((nearLoss, farLoss), (Lost(near), Lost(far)));
        Assert.All([状态枚举.减速, 状态枚举.感电, 状态枚举.潮湿],
            status => Assert.Equal(noisy, near.Require<模块_状态属性>().查询状态(status)));
    }

    /// <summary>A honk every 5 s, however long the frames are.</summary>
    [Theory]
    [InlineData(60f, 1f)]
    [InlineData(10f, 3f)]
    public void TheGooseHonksOnTimeAtAnyFrameRateAndSpeed(float framesPerSecond, float speed)
    {
        Enter(HeroRoster.阿璞鹅);
        var kit = Hero.Require<词条_100192_阿璞鹅>();
        var (honks, left) = (0, kit.当前被动倒计时 = kit.被动倒计时);
        Clock.Scale = speed;
        // Runs 50.5 s of play, which leaves half a second beyond the tenth honk. At 10 frames a
        // second and triple speed a step is 0.3 s, so a timer that dropped its overrun would need
        // 17 steps or 5.1 s for each honk and manage only nine.
        for (var frame = 0; frame < 50.5f / speed * framesPerSecond; frame++)
        {
            Game.World.Step(1f / framesPerSecond);
            // The timer falls from frame to frame and jumps up when it starts over, so each rise
            // counts as one honk.
            honks += kit.当前被动倒计时 > left ? 1 : 0;
            left = kit.当前被动倒计时;
        }

        Assert.Equal(10, honks);
    }

    [Fact]
    public void AGooseThatFallsAsSheDrawsBreathHonksNot()
    {
        Enter(HeroRoster.阿璞鹅);
        var kit = Hero.Require<词条_100192_阿璞鹅>();
        var enemy = Dummy(2f);
        kit.当前被动倒计时 = 0.05f;
        // The jump of the timer marks the start of the honk, while its damage comes later. The
        // goose falls in between, and the dummy must stay unhurt.
        Until(() => kit.当前被动倒计时 > 1f, seconds: 1f);
        Body.当前生命值 = 0f;
        Seconds(1f);
        Assert.True(Hero.Require<模块_玩家_死亡>().是否玩家死亡);
        Assert.Equal(0f, Lost(enemy));
    }

    [Fact]
    public void TheGooseHonksByHerselfAndCallsOnlyApes()
    {
        SecondLevel(HeroRoster.阿璞鹅);
        var enemy = Dummy(2f);
        Until(() => Lost(enemy) > 0f, seconds: 5f);
        Assert.Equal(30f, Lost(enemy));

        // The dummy is removed so that the ape has nothing to fight. The ape then has to come from
        // 6 away to within 1, while the turret, 3 away, must stay beyond 2.
        enemy.Owner.Destroy();
        var (ape, turret) = (Beside(Warriors.机械猩猩, 6f), Beside(Turrets.小鸡炮台, 0f, -3f));
        UseSkill();
        Assert.True(ape.获取与此单位距离(Hero.Position) < 1f && turret.获取与此单位距离(Hero.Position) > 2f);
    }

    /// <summary>An ape that lies in its death delay stays where it fell: no leap, no landing blast, no strike.</summary>
    [Fact]
    public void TheGooseCallsNoApeThatHasFallen()
    {
        SecondLevel(HeroRoster.阿璞鹅);
        var (standing, fallen) = (Beside(Warriors.机械猩猩, 6f), Beside(Warriors.机械猩猩, -6f));
        fallen.Require<模块_死亡>().延迟死亡时间 = 10f;
        fallen.当前生命值 = 0f;
        Frames(2);
        // Noted after the two frames of the fall, so that movement before it does not count. The
        // standing ape on the other side proves that the call itself worked.
        var fellAt = fallen.Position;

        UseSkill();
        Assert.True(standing.获取与此单位距离(Hero.Position) < 1f && Vector2.Distance(fellAt, fallen.Position) < 0.1f);
    }

    [Fact]
    public void TheKnightTurnsAUnitIntoBlockAndBlockIntoAttack()
    {
        SecondLevel(HeroRoster.水母骑士);
        Beside(Guards.铁甲龟, 2f, configure: guard => guard.Armour(block: 7.2f));
        UseSkill();
        // Each point of block counts as one point of attack. The hit of 1 below wears one point of
        // block off, and the attack follows it down from 12 to 11 above the base.
        Assert.Equal((12f, Gun.攻击力 + 12f), (Body.当前格挡值, Gun.当前攻击力));

        Hero.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 1f });
        Frames();
        Assert.Equal(Gun.攻击力 + 11f, Gun.当前攻击力);
    }

    [Fact]
    public void AKnightThatIsDownLosesNoBlockToTheTicksOnHim()
    {
        SecondLevel(HeroRoster.水母骑士);
        Beside(Guards.铁甲龟, 2f, configure: guard => guard.Armour(block: 7.2f));
        UseSkill();
        Body.当前生命值 = 0f;
        Frames();
        // This damage is sent as a bare number and not as a damage packet. The knight is already
        // down, so the 12 block from the meal must remain whole.
        Hero.Send(消息.受到伤害, 5f);
        Frames();
        Assert.True(Hero.Require<模块_玩家_死亡>().是否玩家死亡);
        Assert.Equal(12f, Body.当前格挡值);
    }

    [Theory]
    [InlineData(3.5f, false, true)]
    [InlineData(3.6f, false, false)]
    [InlineData(1f, true, false)]
    public void TheKnightSwallowsOnlyAFriendWithinThreeAndAHalfThatIsNotInedible(float distance, bool inedible, bool eaten)
    {
        Enter(HeroRoster.水母骑士);
        var turret = Beside(Turrets.小鸡炮台, distance, configure: unit =>
        {
            // The mark is added while the unit is being set up, so the knight finds it there from
            // the start. This turret is well in reach at 1, which leaves the mark as the one
            // reason to refuse it; a refused use leaves the skill ready.
            if (inedible)
            {
                unit.Require<模块_基本属性>().单位定位列表.Add(单位定位枚举.不可吞噬单位);
            }
        });
        UseSkill(then: 1f);
        Assert.Equal((!eaten, eaten), (turret.IsAlive, Readiness < 1f));
    }

    /// <summary>A unit whose side has changed is judged by its side, whatever tag it still carries.</summary>
    [Theory]
    [InlineData(阵营.友方, true)]
    [InlineData(阵营.敌方, false)]
    public void TheKnightSwallowsByTheSideAUnitIsOnNotByItsTag(阵营 side, bool eaten)
    {
        Enter(HeroRoster.水母骑士);
        // Each unit starts on the side opposite to the one it is given next, so its old tag
        // disagrees with its side when the knight looks for a meal. The marker and the use must
        // both go by the new side.
        var unit = side == 阵营.友方 ? Dummy(2f) : Beside(Turrets.小鸡炮台, 2f);
        unit.当前阵营 = side;
        Frames(2);
        Assert.Equal(eaten, Hero.Require<DevouringSkill>().即将吞噬目标.IsActive);

        UseSkill(then: 1f);
        Assert.Equal((!eaten, eaten), (unit.IsAlive, Readiness < 1f));
    }

    /// <summary>A meal's block or, with the nine swords, its attack is rounded up before the knight takes his share.</summary>
    [Theory]
    [InlineData(false, 0.75f)]
    [InlineData(true, 2.1f)]
    public void TheKnightTakesAShareOfAMealsBlockOrAttackAndThenWalksAtThree(bool swords, float gained)
    {
        Enter(HeroRoster.水母骑士);
        Hero.Require<词条_100176_水母骑士>().是否万剑合一 = swords;
        (Hero.Require<模块_移动属性>().移动速度, Hero.Require<模块_移动属性>().当前移动速度) = (5f, 5f);
        var block = Body.当前格挡值;
        var meal = Beside(Turrets.小鸡炮台, 2f, configure: turret => turret.Armour(block: 2.2f));
        meal.Require<模块_攻击属性>().当前攻击力 = 41.3f;
        UseSkill();
        // A block of 2.2 rounds up to 3, and a quarter of that is 0.75. With the swords an attack
        // of 41.3 rounds up to 42, and a twentieth is 2.1, which is still added to the block.
        // Without rounding the gains would be 0.55 and 2.065, outside the tolerance.
        Assert.Equal(block + gained, Body.当前格挡值, 0.001f);

        Seconds(1f);
        Assert.Equal(3f, Speed);
    }

    /// <summary>Each flame is paid for while the tank holds anything, so the last one can leave it below empty.</summary>
    [Fact]
    public void TheRaccoonsLastPointOfGasBurnsOnceAndLeavesTheTankShort()
    {
        Enter(HeroRoster.煤气浣);
        var kit = Hero.Require<词条_100175_煤气浣>();
        kit.当前能量 = 1f;
        Input.Mouse.Press(MouseButton.Right);
        Seconds(1f);
        // A flame costs 3, so the single point pays for one and leaves 1 - 3 = -2. The tank is
        // then no longer above zero, and the rest of the second burns nothing.
        Assert.Equal(-2f, kit.当前能量);
    }

    [Theory]
    [InlineData(95f, 联机状态.未联机, 100f)]
    [InlineData(0f, 联机状态.客户端, 0f)]
    public void APlacementFillsTheRaccoonsTankUpToItsCapOnlyForHisOwnSide(float before, 联机状态 side, float after)
    {
        Enter(HeroRoster.煤气浣);
        var kit = Hero.Require<词条_100175_煤气浣>();
        kit.当前能量 = before;
        // The event is raised by hand for a turret far from the field. Such a placement is worth
        // 30, so 95 would become 125 and is cut to 100, while one from the client's side adds
        // nothing here.
        Partners.战斗事件.触发_单位放置(Turrets.青蛙炮台.Create(Vector2.One * 100f), side);
        Assert.Equal(after, kit.当前能量);
    }

    [Fact]
    public void TheRaccoonReloadsAfterSevenShotsAndBurnsWhatBuildingGaveHim()
    {
        SecondLevel(HeroRoster.煤气浣);
        var (kit, enemy) = (Hero.Require<词条_100175_煤气浣>(), Dummy(3f));
        Hold(MouseButton.Left, seconds: 3.8f);
        Assert.Equal(7f * Gun.攻击力, Lost(enemy));

        // Emptied first, so that the 30 read after the placement is its whole yield. At 3 a flame
        // that pays for ten, which ends at exactly 0.
        kit.当前能量 = 0f;
        Partners.战斗事件.触发_单位放置(Turrets.青蛙炮台.Create(Vector2.One * 100f), 联机状态.未联机);
        Assert.Equal(30f, kit.当前能量);
        kit.是否高温恐惧 = true;
        Input.Mouse.Press(MouseButton.Right);
        Seconds(2f);
        Assert.Equal(0f, kit.当前能量);
        Assert.All([状态枚举.灼烧, 状态枚举.脆弱], status => Assert.True(enemy.Require<模块_状态属性>().查询状态(status)));
    }

    [Fact]
    public void TheBossReloadsAfterTenShotsForTwoSeconds()
    {
        SecondLevel(HeroRoster.浣熊老板);
        var enemy = Dummy(3f);
        Input.Mouse.Press(MouseButton.Left);
        Seconds(3.8f);
        // Ten hits and no more after 3.8 s with the button held, and the flag shows the reload in
        // progress. A second later the loss has grown, so the gun has fired again by itself.
        Assert.Equal((10f * Gun.攻击力, true), (Lost(enemy), Gun.是否被动攻击));

        Seconds(1f);
        Input.Mouse.Release(MouseButton.Left);
        Frames(2);
        Assert.False(Gun.是否被动攻击);
        Assert.True(Lost(enemy) > 10f * Gun.攻击力);
    }

    /// <summary>
    /// The shot that empties the magazine comes at the end of its frame, and the gun is free again only at the end of the
    /// frame in which the reload ran out: a long frame counted whole gave a shot too many, one cut short a shot too few.
    /// </summary>
    [Theory]
    [InlineData("gas", 60f, 1f)]
    [InlineData("gas", 144f, 1f)]
    [InlineData("gas", 15f, 1f)]
    [InlineData("gas", 15f, 3f)]
    [InlineData("gas", 20f, 3f)]
    [InlineData("gas", 24f, 2f)]
    [InlineData("boss", 60f, 1f)]
    [InlineData("boss", 15f, 3f)]
    [InlineData("boss", 20f, 3f)]
    [InlineData("boss", 24f, 2f)]
    public void AMagazineGivesAsManyShotsAMinuteAtAnyFrameRateAndSpeed(string raccoon, float framesPerSecond, float speed)
    {
        Enter(raccoon == "gas" ? HeroRoster.煤气浣 : HeroRoster.浣熊老板);
        var enemy = Dummy(3f);
        (enemy.当前生命值上限, enemy.当前生命值) = (1e7f, 1e7f);
        Input.Mouse.Press(MouseButton.Left);
        Seconds(60f, framesPerSecond, speed);
        var (least, most) = raccoon == "gas" ? (102, 105) : (137, 140);
        Assert.InRange(Lost(enemy) / Gun.攻击力, least, most);
    }

    [Fact]
    public void TheBossThrowsTheTicketsThatCoinsBought()
    {
        SecondLevel(HeroRoster.浣熊老板);
        var (kit, enemy) = (Hero.Require<词条_100207_浣熊老板>(), Dummy(3f));
        (kit.票票计数, kit.票票获取倍率, kit.票票额外伤害, kit.票票额外伤害倍率) = (0, 1.5f, 6f, 0.5f);
        // The purse starts at 0, so the tickets thrown come from these coins. Holding the key for
        // 1.5 s must throw them all and leave the purse empty.
        事件管理器_战斗.触发_获得金币(2.7f);
        UseSkill(held: 1.5f);
        Assert.Equal((0, 8 * 30f), (kit.票票计数, Lost(enemy)));
    }

    /// <summary>
    /// A fallen boss throws nothing and his purse gains nothing while his key stays held; he throws again as he rises,
    /// and once the thrower is off the purse gains a ticket every 3 s.
    /// </summary>
    [Fact]
    public void TheBossesThrowerRestsWhileHeIsDownAndHisPurseFillsOnlyWhileItIsOff()
    {
        Enter(HeroRoster.浣熊老板);
        var (kit, death) = (Hero.Require<词条_100207_浣熊老板>(), Hero.Require<模块_玩家_死亡>());
        kit.票票计数 = 100;
        Input.Mouse.Press(MouseButton.Right);
        Seconds(1f);
        Body.当前生命值 = 0f;
        Frames();
        // Taken one frame after the fall, so a last throw before it is already counted. The purse
        // must stand at the same number half a second before the revival.
        var held = kit.票票计数;
        Seconds(death.复活时间 - 0.5f);
        Assert.Equal((true, held), (death.是否玩家死亡, kit.票票计数));

        Until(() => !death.是否玩家死亡, seconds: 1f);
        Seconds(1f);
        // The key was not touched since before the fall, so these throws show that the thrower
        // starts again by itself.
        Assert.InRange(held - kit.票票计数, 8, 12);

        Input.Mouse.Release(MouseButton.Right);
        Frames(3);
        var left = kit.票票计数;
        // The first new ticket fixes the beat. In the 5.9 s after it one more falls due at 3 s,
        // and the next would come at 6 s, so the total is 2.
        Until(() => kit.票票计数 > left, seconds: 3.1f);
        Seconds(5.9f);
        Assert.Equal(left + 2, kit.票票计数);
    }

    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(6f, 5f)]
    public void TheBossesTicketsGrowWithTheirSizeUpToFiveTimesAndEachKillMayDropACoin(float size, float scale)
    {
        Enter(HeroRoster.浣熊老板);
        var kit = Hero.Require<词条_100207_浣熊老板>();
        (kit.票票计数, kit.票票大小, kit.左键金币掉落概率) = (1, size, 1);
        // One ticket in the purse means a single shot to measure, however long the key is held. It
        // is picked out by its template, because other damage sprites may be about.
        UseSkill(held: 0.3f);
        var ticket = Assert.Single(SceneObject.FindAll<模块_伤害精灵>(), shot => shot.Owner.Template == kit.技能子弹);
        Assert.Equal(new Vector2(scale), ticket.Owner.LocalScale);

        // The kill is reported by hand, and with a drop chance of 1 the coin is certain.
        Hero.Send(消息.击杀判断, Hero.Position + new Vector2(2f, 2f));
        Frames();
        Assert.Single(SceneObject.FindAll<模块_拾取精灵_货币>());
    }

    /// <summary>
    /// The use in between matters, since it sets the skill going in the level about to be left. The
    /// second Enter gives a fresh hero, so callers can use the skill at once without waiting for
    /// that cooldown.
    /// </summary>
    private void SecondLevel(角色数据模板 hero)
    {
        Enter(hero);
        UseSkill();
        Enter(hero);
    }

    /// <summary>
    /// Looks a hero up by number, which lets a row name him although templates cannot be attribute
    /// arguments. An unknown number throws.
    /// </summary>
    private static 角色数据模板 HeroOf(int id) => AssetCatalogue.All<角色数据模板>().First(entry => entry.id == id);

    /// <summary>
    /// The default hold is a short tap for skills that need no charge. The second wait starts after
    /// the release, so the caller can read the result at a fixed time from it.
    /// </summary>
    private void UseSkill(float held = 0.04f, float then = 0f)
    {
        Hold(MouseButton.Right, held);
        Seconds(then);
    }

    [Fact]
    public void TheFamousTrainerIsToughAndTauntsFromTheNextLevelOn()
    {
        Enter(HeroRoster.阿璞鹅);
        var health = Body.当前生命值上限;
        // The talent is gained in the first level and the health compared after the second Enter,
        // since it counts from the next level on. The wait of 1.1 s gives the taunt time to reach
        // the enemy.
        Partners.总结.获得天赋(PooledTalents.著名训练家);
        Enter(HeroRoster.阿璞鹅);
        var enemy = Dummy(3f);
        Seconds(1.1f);

        Assert.Equal(2f * health, Body.当前生命值上限);
        Assert.Same(Hero, enemy.Require<模块_仇恨>().最大仇恨单位);
    }

    [Fact]
    public void ATrapsKillsStrengthenItsOwnersMouseAndNotTheLocalOne()
    {
        Enter(HeroRoster.肌肉鼠);
        // The owner is set while the unit is being prepared, for the partner and for the trap
        // alike, so both belong to the client's side when the kill is reported.
        var partner = Beside(Heroes.肌肉鼠, -2f, configure: hero =>
            hero.Named("partner").Require<模块_基本属性>().所属玩家 = 联机状态.客户端);
        var trap = Beside(Traps.地刺, 3f, configure: unit =>
            unit.With<词条_100053_陷阱击杀提升肌肉鼠攻击力>().Require<模块_基本属性>().所属玩家 = 联机状态.客户端);
        trap.Send(消息.击杀判断, Vector2.Zero);
        Frames(2);

        // Both mice are the same hero and start with the same attack. A lead of 0.5 for the
        // partner means that he gained and the local one did not, since a gain for both would
        // leave them equal.
        Assert.Equal(Gun.攻击力 + 0.5f, partner.Require<模块_攻击属性>().攻击力);
    }
}
