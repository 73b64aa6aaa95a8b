/*
 * Drives one hero through real battles with simulated keyboard, mouse, gamepad and touch input,
 * and checks movement, aim, firing, power, death and revival, hints and ground effects. The
 * constructor enters a default battle; a test that needs another level or setting enters again and
 * must look its objects up after that. Input set on a device stays held until the test changes it,
 * and takes effect only as frames are run. Tests therefore set the state, let a frame or a span of
 * time pass, and then read the hero, the gun or the body.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class HeroControlTests : HeroTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each row of a theory starts from its own
    /// battle entry.
    /// </summary>
    public HeroControlTests() => Enter();

    [Theory]
    [InlineData(输入管理器.操作设备枚举.键鼠)]
    [InlineData(输入管理器.操作设备枚举.手柄)]
    [InlineData(输入管理器.操作设备枚举.屏幕)]
    public void EveryDeviceWalksAndFires(输入管理器.操作设备枚举 device)
    {
        var (start, enemy) = (Hero.Position, Dummy(6f));
        if (device == 输入管理器.操作设备枚举.键鼠)
        {
            Input.Keyboard.Press(Key.D);
            Input.Mouse.Press(MouseButton.Left);
            AimAt(6f);
        }
        else if (device == 输入管理器.操作设备枚举.手柄)
        {
            Input.Gamepad.Connect();
            Input.Gamepad.LeftStick = Input.Gamepad.RightStick = Vector2.UnitX;
            Input.Gamepad.Press(GamepadButton.RightTrigger);
        }
        else
        {
            PushRight(finger: 0, Display.Size * new Vector2(0.15f, 0.4f));
            PushRight(finger: 1, Display.Size * new Vector2(0.6f, 0.3f));
        }

        // The bounds amount to about 3.3 to 5.1 units a second. With touch, the walking finger is
        // already pushing while the firing finger is set up, so that hero has walked a few frames
        // longer.
        Seconds(0.7f);
        Assert.InRange(Hero.Position.X - start.X, 2.3f, 3.6f);
        Assert.True(Lost(enemy) >= Gun.攻击力);
    }

    /// <summary>The aim stick pushes the aim point at one pace, however far it is tilted.</summary>
    [Theory]
    [InlineData(0.3f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, -0.6f)]
    public void TheAimStickMovesTheAimPointAtFiveASecondAtAnyTilt(float x, float y)
    {
        Input.Gamepad.Connect();
        Frames(3);
        var weapon = Hero.Require<模块_玩家_攻击>();
        Input.Gamepad.RightStick = new Vector2(x, y);
        Frames(2);
        // Read two frames after the tilt, so that only steady movement is measured.
        var before = weapon.目标;
        Seconds(0.5f);
        // Half a second at five a second is 2.5 units along the normalised tilt: (0.3, 0) should
        // move the point by (2.5, 0), and (0, -0.6) by (0, -2.5).
        Assert.InRange(Vector2.Distance(2.5f * new Vector2(x, y).Normalised, weapon.目标 - before), 0f, 0.1f);
    }

    [Fact]
    public void EachControlsHintLeavesOnceItsControlIsUsed()
    {
        var hints = SceneObject.FindAll<HeroHudModes>()[0].BattleHints;
        string[] Shown() => [.. hints.Children.Where(line => line.IsActive).Select(line => line.Name)];
        Seconds(0.2f);
        Assert.Contains("战斗操作_移动", Shown());

        Input.Keyboard.Press(Key.D);
        Input.Mouse.Press(MouseButton.Left);
        Seconds(0.2f);
        Assert.DoesNotContain("战斗操作_移动", Shown());
        Assert.DoesNotContain("战斗操作_射击", Shown());
        // Two controls are still unused here, so the panel stays; it goes only after the build key
        // and the right button have been used too.
        Assert.True(hints.IsActive);

        Input.Keyboard.Release(Key.D);
        Input.Keyboard.Tap(Key.Digit1);
        Seconds(0.2f);
        Input.Mouse.Press(MouseButton.Right);
        Seconds(0.2f);
        Assert.False(hints.IsActive);
    }

    [Fact]
    public void AVolleyFansOutAndACriticalHitIsDoubledOnce()
    {
        // A chance of 1 makes every hit critical, so the damage does not hang on luck.
        Hero.Require<模块_攻击详细属性>().当前暴击率 = Hero.Require<模块_攻击详细属性>().暴击率 = 1f;
        (Gun.额外弹丸数量, Gun.额外弹丸角度) = (2, 30f);
        // One enemy stands in the way of each of the three projectiles: straight ahead, at
        // atan(-1.5 / 2.6), about -30 degrees, and at atan(1.25 / 2.2), about +30.
        模块_基本属性[] enemies = [Dummy(3f), Dummy(2.6f, -1.5f), Dummy(2.2f, 1.25f)];
        Hold(MouseButton.Left);
        Seconds(0.5f);
        // Exactly twice the attack means one hit each, doubled once; doubling it twice would give
        // four times.
        Assert.All(enemies, enemy => Assert.Equal(2f * Gun.攻击力, Lost(enemy)));
    }

    [Fact]
    public void AutoAimPrefersEnemiesToMinesUnlessToldToClearClutter()
    {
        // The mine is nearer, at 2 against 5, so choosing by distance alone would pick it.
        var (mine, enemy) = (Beside(Fixtures.矿山_荒漠, 0f, -2f), Dummy(5f));
        Input.Gamepad.Connect();
        Player.Press(GamepadButton.RightStickPress);
        Seconds(1.5f);
        Assert.Equal(enemy.Owner, Gun.攻击目标);
        Assert.True(Lost(enemy) > 0f);

        Player.Press(GamepadButton.RightStickPress);
        Partners.战斗事件.触发_玩家只打杂(true);
        Seconds(0.6f);
        // Only these two are ruled out; the target may be null or something else.
        Assert.DoesNotContain(Gun.攻击目标, new[] { enemy.Owner, mine.Owner });
        Partners.战斗事件.触发_玩家只打杂(false);
        Assert.False(Hero.Require<模块_玩家_攻击>().是否自动攻击);
    }

    [Fact]
    public void AFallenHeroWaitsThenRisesHealedAndBrieflySafe()
    {
        var (death, place) = (Hero.Require<模块_玩家_死亡>(), Hero.Position);
        Body.当前生命值 = 0f;
        Frames();
        Input.Keyboard.Press(Key.S);
        Press(Key.Digit1);
        // Walking, building and firing are all tried until half a second before the revival, and
        // none may have any effect.
        Hold(MouseButton.Left, seconds: death.复活时间 - 0.5f);
        Assert.Equal((place, false), (Hero.Position, 建造系统.是否建造模式));
        Assert.Null(Hero.Require<模块_玩家_攻击>().生成的子弹);

        Until(() => !death.是否玩家死亡, seconds: 1f);
        Assert.Equal((0f, true), (Lost(Body), Body.当前是否无敌));
        Seconds(3.1f);
        Assert.False(Body.当前是否无敌);
    }

    [Fact]
    public void TheMaskCountsTheWholeSecondsLeftDownToNoughtAndLiftsAsTheHeroRises()
    {
        var (death, display) = (Hero.Require<模块_玩家_死亡>(), SceneObject.FindAll<RevivalDisplay>().Single());
        // Set before the life runs out, so that this fall waits five seconds.
        death.复活时间 = 5f;
        Body.当前生命值 = 0f;
        Frames();
        var (shown, down) = (new List<string>(), 0f);
        // The limit of ten seconds ends the loop even if the hero never rises.
        for (; death.是否玩家死亡 && down < 10f; down += Clock.Delta)
        {
            Assert.True(display.遮罩UI.Owner.IsActive);
            // A caption is noted only when it differs from the last one, so the list holds each
            // change once and in order.
            if (shown is [] || shown[^1] != display.复活倒计时text.Text)
            {
                shown.Add(display.复活倒计时text.Text);
            }

            Frames();
        }

        // The seconds are rounded down: 4.9 left reads 4 and 0.5 left reads 0, so a five-second
        // wait never shows a 5 after its first frame.
        Assert.Equal(["复活倒计时：4秒", "复活倒计时：3秒", "复活倒计时：2秒", "复活倒计时：1秒", "复活倒计时：0秒"], shown);
        Assert.Equal(5f, down, 0.05f);
        Assert.False(display.遮罩UI.Owner.IsActive);
    }

    /// <summary>
    /// A steed placed just after the hero rises ends its grace early, so the hero can fall again before the grace
    /// would have run out.
    /// </summary>
    [Fact]
    public void AHeroThatFallsAgainWithinItsGraceStaysSafeAndUnarmedUntilItRises()
    {
        var death = Hero.Require<模块_玩家_死亡>();
        Body.当前生命值 = 0f;
        Frames();
        Until(() => !death.是否玩家死亡, seconds: death.复活时间 + 0.5f);
        Beside(Warriors.铁马坐骑, x: 3f);
        Seconds(1.1f);
        Assert.False(Body.当前是否无敌);

        Body.当前生命值 = 0f;
        // With the 1.1 seconds above, at least 3.6 have passed since the hero rose. That is past
        // the 3.1 within which a grace ends, so an end left over from the first grace would show
        // here as lost safety.
        Seconds(2.5f);
        Assert.True(death.是否玩家死亡);
        Assert.True(Body.当前是否无敌);
        Assert.Equal(0f, death.玩家武器1.Require<SpriteRenderer>().Colour.A);
    }

    /// <summary>Triple speed, then the pause key, then the pause key again, one second of real time each.</summary>
    [Fact]
    public void EveryCountdownOfTheBattleStandsInAPauseAndRunsThriceAsFastAtTripleSpeed()
    {
        var (death, skill, spawner) = (Hero.Require<模块_玩家_死亡>(), Hero.Require<CooldownSkill>(), Partners.刷怪器);
        Body.当前生命值 = 0f;
        Frames();
        (death.倒计时, skill.当前技能cd, spawner.倒计时, spawner.结算延迟) = (50f, 50f, 50f, 50f);
        // Starts the settlement countdown from the delay just set, so it has to come after the
        // assignment; the remaining delay is what is measured below.
        spawner.延迟结算();
        SceneObject.FindAll<倍速播放>()[0].三倍速();
        Frames();

        foreach (var speed in (float[])[3f, 0f, 3f])
        {
            var before = Left();
            Seconds(1f);
            Assert.Equal(speed, Clock.Scale);
            // Each countdown should fall by 3, 0 and 3 in turn, 6 of its 50 in all, so none runs
            // out during the test.
            Assert.All(before.Zip(Left(), (then, now) => then - now), passed => Assert.Equal(speed, passed, 0.01f));
            // Pressed after the measurement, so it sets the pace of the next round: the first
            // press pauses and the second brings triple speed back.
            Input.Keyboard.Tap(Key.Escape);
            Frames();
        }

        float[] Left() => [death.倒计时, skill.当前技能cd, spawner.倒计时, spawner.结算剩余延迟];
    }

    [Fact]
    public void WithTheDefaultSettingABattleBeginsFiringByItselfAndSaysSo()
    {
        // The constructor's battle has already begun, so the setting is changed first and a new
        // battle entered to pick it up.
        设置管理器.是否默认开启自动射击 = true;
        Game.EnterBattle(DesertLevels.岔路.Scene);
        var gun = Hero.Require<模块_玩家_攻击>();
        Until(() => gun.是否自动攻击, seconds: 1f);
        Assert.True(SceneObject.Find("战斗操作_自动射击")!.Require<Toggle>().IsOn);
        Assert.Equal(Texts.General("战斗_自动射击_开启提示"), Partners.Get<广播器>().广播内容);
    }

    [Fact]
    public void PowerStopsAtItsCapAndSaysSo()
    {
        事件管理器_战斗.触发_获得动力(15f);
        Assert.Equal(20f, Power);
        Assert.Equal(常用函数.本地化_文本(常数类.本地化表_综合, "战斗场景_动力满广播"), Partners.Get<广播器>().广播内容);
    }

    /// <summary>
    /// A reactor level above the cap starts a level with more power than a gain may bring. Only a gain that reaches
    /// the cap says that the bar is full, never a payment.
    /// </summary>
    [Theory]
    [InlineData(24f, 1f, 24f, true)]
    [InlineData(24f, -2f, 22f, false)]
    [InlineData(21f, -3f, 18f, false)]
    [InlineData(18f, 5f, 20f, true)]
    [InlineData(20f, -1f, 19f, false)]
    public void AGainAboveTheCapTakesNothingAway(float before, float gain, float after, bool saysFull)
    {
        Power = before;
        // A gain stops at 20, so 18 + 5 gives 20 and not 23, while a pool already at 24 stays at
        // 24. A payment is simply taken off: 21 - 3 = 18.
        事件管理器_战斗.触发_获得动力(gain);
        Assert.Equal(after, Power);
        Assert.Equal(saysFull, Partners.Get<广播器>().广播内容 == 常用函数.本地化_文本(常数类.本地化表_综合, "战斗场景_动力满广播"));
    }

    /// <summary>Small orbs are fifths of a power, which come to whole points as the player collects them.</summary>
    [Theory]
    [InlineData(4f, 5, 5f)]
    [InlineData(7f, 5, 8f)]
    [InlineData(3f, 15, 6f)]
    [InlineData(12f, 10, 14f)]
    [InlineData(0f, 3, 0.6f)]
    public void SmallOrbsAddUpToWholePower(float before, int orbs, float after)
    {
        Power = before;
        for (var i = 0; i < orbs; i++)
        {
            Partners.引用器.预制体.小动力.Create(Hero.Position);
            // Gives each orb time to be collected before the next one appears.
            Frames(3);
        }

        Assert.Empty(SceneObject.FindAll<模块_拾取精灵_动力>());
        // Compared without tolerance, so rounding left over from adding fifths would fail: 3 and
        // fifteen orbs must make exactly 6.
        Assert.Equal(after, Power);
    }

    [Theory]
    [InlineData(30f, 20f)]
    [InlineData(60f, 20f)]
    [InlineData(144f, 20f)]
    [InlineData(30f, 7f)]
    [InlineData(144f, 7f)]
    public void TheHerosVolleysKeepTheirPeriodAtAnyFrameRate(float framesPerSecond, float speed)
    {
        Dummy(3f);
        (Gun.攻击速度, Gun.攻击前置时间) = (speed, 0f);
        // Works the gun's current figures out again from the values just assigned.
        Gun.全部运算();
        var volleys = Hero.Add<VolleyClock>().Times;
        Hero.Require<模块_玩家_攻击>().是否自动攻击 = true;
        for (var frame = 0; frame < 10f * framesPerSecond; frame++)
        {
            // The world is stepped by hand with the row's own frame length, ten seconds in all:
            // 300 steps at 30 frames a second.
            Game.World.Step(1f / framesPerSecond);
        }

        // A number of volleys has one period fewer between them. At speed 7 a period is 0.143
        // seconds, about 4.3 frames at 30 a second, so time left over must carry into the next
        // volley; waiting for whole frames each time would give 5 frames, or 0.167.
        var period = (volleys[^1] - volleys[0]) / (volleys.Count - 1);
        Assert.Equal(1f / speed, period, 0.002f);
    }

    /// <summary>
    /// Touches, lets go and touches again, then moves the same finger 200 pixels to the right. The
    /// finger stays down afterwards, so the push goes on while the test runs.
    /// </summary>
    private void PushRight(int finger, Vector2 from)
    {
        // The first touch only brings the controls up.
        Input.Touches.Press(finger, from);
        Frames(2);
        Input.Touches.Release(finger);
        Frames(2);
        Input.Touches.Press(finger, from);
        Frames();
        Input.Touches.Press(finger, from + new Vector2(200f, 0f));
        Frames();
    }

    [Fact]
    public void InCoopTheStickThatTurnsThePauseMenuLeavesTheHeroStandingUntilTheMenuCloses()
    {
        Steam联机管理器.当前联机状态 = Steam联机管理器.联机状态.主机端;
        var menu = Partners.Get<暂停菜单>();
        menu.开启菜单();
        Input.Gamepad.Connect();
        Input.Gamepad.LeftStick = -Vector2.UnitY;
        var start = Hero.Position;
        Seconds(1f);
        Assert.Equal(start, Hero.Position);

        menu.关闭菜单();
        // The stick has been held down all along, so closing the menu is enough to set the hero
        // walking.
        Seconds(1f);
        Assert.True(Hero.Position.Y < start.Y - 2f);
    }

    /// <summary>
    /// The body turns sideways and the gun over, towards the aim; an aim straight up or down leaves the hero facing
    /// as it was.
    /// </summary>
    [Fact]
    public void TheHeroFacesTheWayItAimsAndKeepsItsFacingForAnAimStraightUpOrDown()
    {
        var driver = Hero.Require<模块_玩家状态机>();
        Input.Gamepad.Connect();
        List<(float Body, float Gun)> facings = [];
        // Each vertical aim follows a sideways one, so the kept facing is checked once to the left
        // and once to the right.
        foreach (var aim in new Vector2[] { new(-1f, 0.2f), new(0f, 1f), new(1f, -0.3f), new(0f, -1f) })
        {
            Input.Gamepad.RightStick = aim.Normalised;
            Frames(3);
            // The body is mirrored across its width and the gun across its height, hence X for one
            // and Y for the other.
            facings.Add((driver.玩家位置.LocalScale.X, driver.枪位置.LocalScale.Y));
        }

        Assert.Equal([(-1f, -1f), (-1f, -1f), (1f, 1f), (1f, 1f)], facings);
    }

    [Fact]
    public void ABogSlowsTheHeroOnlyWhileItWades()
    {
        Game.EnterBattle(SwampLevels.泥潭.Scene);
        var (walking, bog) = (Hero.Require<模块_移动属性>(), SceneObject.FindAll<Mire>()[0]);
        var (speed, dryGround) = (walking.当前移动速度, Hero.Position);

        Hero.Position = bog.Position;
        Seconds(0.3f);
        // The drag is the share of speed lost: a speed of 5 and a drag of 0.4 would leave 3.
        Assert.Equal(speed * (1f - bog.Drag), walking.当前移动速度, 0.01f);

        // Build mode moves the hero to another layer and back.
        Hero.Layer = Layers.BuildingHero;
        Seconds(1f);
        // The test does not set the layer back before the hero leaves, and the slowing must still
        // be lifted.
        Hero.Position = dryGround;
        Seconds(0.3f);
        Assert.Equal(speed, walking.当前移动速度, 0.01f);
    }

    /// <summary>
    /// A belt of the row drawn running right, and one of the row drawn running left, carry a hero who stands still on
    /// them the way their arrows point.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void ABeltCarriesAStandingHeroTheWayItsArrowsPoint(float way)
    {
        Game.EnterBattle(LabLevels.流水线.Scene);
        // The sign of the belt's height picks the row: the one above zero should carry right, the
        // one below left.
        var belt = SceneObject.FindAll<模块_传送带>().Single(belt => belt.Position.X == 1f && belt.Position.Y * way > 0f);
        var arrow = belt.传送带_左右.Children.Single();
        Hero.Position = belt.Position;
        // No input is given, so a sideways shift can only come from the belt.
        Seconds(0.5f);

        // The arrows are drawn pointing left.
        Assert.Equal((way, way), (MathF.Sign(Hero.Position.X - belt.Position.X), MathF.Sign(-arrow.Right.X)));
    }

    private sealed class VolleyClock : Component
    {
        public List<float> Times { get; } = [];

        /// <summary>
        /// The test never calls this itself but relies on it being reached by name at each volley,
        /// so renaming it would leave the list empty.
        /// </summary>
        private void 攻击发动() => Times.Add(Clock.Time);
    }
}
