namespace Pelomar.Dev;

/// <summary>
/// Plays at random for an hour of game time: keys, clicks, taps and buttons on every screen, pausing, resizing the
/// window and changing device as it goes. After each romp a tidy player takes over and must get off the screen, which
/// proves that no screen is a dead end, whatever was pressed before.
/// </summary>
public sealed class Monkey
{
    public const float GameMinutes = 60f;

    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Q, Key.T, Key.N,
        Key.Space, Key.Escape, Key.Enter, Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right, Key.Backspace, Key.X,
    ];

    private static readonly Vector2[] WindowSizes = [new(1280f, 720f), new(1024f, 768f), new(2560f, 1080f), new(800f, 600f)];

    private static readonly string[] Typing = ["hello", "你好，伙伴", "<color=red>", "help", "1234567890"];

    private readonly RunPlan plan;
    private readonly Action step;
    private readonly RandomSource whim;
    private readonly Seat seat;
    private int battles;

    private Monkey(RunPlan plan, Action step) =>
        (this.plan, this.step, whim, seat) = (plan, step, new RandomSource(plan.Seed * 97), new Seat(plan, step));

    public static RunReport Play(RunPlan plan)
    {
        using var game = new Sandbox(plan.Seed);
        Scenes.Load(PelomarGame.FirstScene);
        return Playthrough.Logged(new Monkey(plan, () => game.World.Step(Seat.FrameTime)).Romp(), game);
    }

    private RunReport Romp()
    {
        var end = GameMinutes * 60f;
        try
        {
            while (Clock.RealTime < end)
            {
                for (var until = Clock.RealTime + whim.Range(5f, 40f); Clock.RealTime < until;)
                {
                    Prank();
                }

                TidyUp();
                if (Partners.Peek<刷怪器>() is not null)
                {
                    battles++;
                }

                if (SceneObject.Find("教程_跳过") is { IsActive: true } skip)
                {
                    LeaveTutorial(skip);
                    continue;
                }

                // A device of its own each time, so that every screen is also left by each kind of hand.
                var seat = new Seat(plan with { Device = (Device)whim.Range(0, Enum.GetValues<Device>().Length) }, step);
                UnlockWhatThePlanNeeds(seat);
                new Playthrough(seat).PlayScene();
            }

            return Report(RunReport.Ending.Won);
        }
        catch (InvalidOperationException obstacle)
        {
            return Report(RunReport.Ending.Stalled) with { Obstacle = $"{Scenes.Active}: {obstacle.Message}" };
        }
    }

    /// <summary>
    /// The tidy player sets out with the planned hero, difficulty and mode, which the main menu's player unlocks on a
    /// first start; a romp may well have passed the main menu by, or erased the progress in the account dialog. Hero
    /// select shows what was open as it opened, so it is opened afresh.
    /// </summary>
    internal static void UnlockWhatThePlanNeeds(Seat seat)
    {
        if (!seat.Plan.NeedsAVeteran || Partners.Peek<全局存档>() is not { } lifetime || Veterans.IsOne(lifetime))
        {
            return;
        }

        MenuPlayer.BecomeAVeteranFor(seat.Plan);
        if (Scenes.ActiveIndex == 常数类.场景id_选择英雄)
        {
            场景函数.切换选择英雄();
            seat.Wait(0.5f);
        }
    }

    /// <summary>One random thing, held for a few frames.</summary>
    private void Prank()
    {
        switch (whim.Range(0, 100))
        {
            case < 25 when WidgetDriver.Controls is { Count: > 0 } controls:
                Poke(WidgetDriver.PointOf(whim.Pick(controls).Owner));
                break;
            case < 35:
                Poke(new Vector2(whim.Range(0f, Display.Size.X), whim.Range(0f, Display.Size.Y)));
                break;
            case < 60:
                Hold(() => Input.Keyboard.Press(whim.Pick(Keys)), Input.Keyboard.Raw.ReleaseAll);
                break;
            case < 75:
                Gamepad();
                break;
            case < 85:
                Input.Mouse.Position = new Vector2(whim.Range(0f, Display.Size.X), whim.Range(0f, Display.Size.Y));
                Hold(() => Input.Mouse.Press(whim.Roll(0.7f) ? MouseButton.Left : MouseButton.Right), Input.Mouse.ReleaseAll);
                break;
            case < 88:
                Input.Mouse.TurnWheel(whim.Range(-3f, 3f));
                step();
                break;
            case < 90:
                Input.Keyboard.Type(whim.Pick(Typing));
                step();
                break;
            case < 92:
                Display.Size = whim.Pick(WindowSizes);
                step();
                break;
            default:
                seat.Wait(whim.Range(0.2f, 3f));
                break;
        }
    }

    /// <summary>A click or a tap at a point, by whichever device comes to hand.</summary>
    private void Poke(Vector2 point)
    {
        if (whim.Roll(0.5f))
        {
            Input.Mouse.Position = point;
            Hold(() => Input.Mouse.Press(MouseButton.Left), Input.Mouse.ReleaseAll);
        }
        else
        {
            var finger = whim.Range(0, 4);
            Hold(() => Input.Touches.Press(finger, point), Input.Touches.ReleaseAll);
        }
    }

    private void Gamepad()
    {
        if (!Input.Gamepad.IsConnected || whim.Roll(0.02f))
        {
            if (Input.Gamepad.IsConnected)
            {
                Input.Gamepad.Disconnect();
            }
            else
            {
                Input.Gamepad.Connect();
            }

            step();
            return;
        }

        var button = (GamepadButton)whim.Range(0, Enum.GetValues<GamepadButton>().Length);
        var (left, right) = (whim.Roll(0.5f) ? whim.Direction() : Vector2.Zero, whim.Roll(0.5f) ? whim.Direction() : Vector2.Zero);
        Hold(
            () => (Input.Gamepad.LeftStick, Input.Gamepad.RightStick) = (left, right),
            () => (Input.Gamepad.LeftStick, Input.Gamepad.RightStick) = (Vector2.Zero, Vector2.Zero));
        Hold(() => Input.Gamepad.Press(button), Input.Gamepad.ReleaseAll);
    }

    private void Hold(Action press, Action release, int? frames = null)
    {
        for (frames ??= whim.Range(1, 20); frames > 0; frames--)
        {
            press();
            step();
        }

        release();
        step();
    }

    /// <summary>Lets go of everything, as a person who means to carry on would, and closes the pause menu or console.</summary>
    private void TidyUp()
    {
        Input.Keyboard.Raw.ReleaseAll();
        Input.Mouse.ReleaseAll();
        Input.Touches.ReleaseAll();
        Input.Gamepad.ReleaseAll();
        (Input.Gamepad.LeftStick, Input.Gamepad.RightStick) = (Vector2.Zero, Vector2.Zero);
        Display.Size = WindowSizes[0];
        seat.Wait(0.5f);
        for (var tries = 0; tries < 3 && IsInTheWay(); tries++)
        {
            Input.Keyboard.Tap(Key.Escape);
            seat.Wait(0.5f);
        }

        // The players keep to the road of a run, so an open dialog or a side screen is closed first.
        var mouse = Hands.On(Device.Mouse, step);
        for (var tries = 0; tries < 6 && WayBack() is { } way; tries++)
        {
            mouse.Press(way);
            seat.Wait(1f);
        }
    }

    /// <summary>The uppermost control that backs out of a question, a dialog or a side screen.</summary>
    private static SceneObject? WayBack()
    {
        string[] names = IsSideScreen ? ["通用_取消", "关闭", "通用_返回"] : ["通用_取消", "关闭"];
        return WidgetDriver.Controls.Select(control => control.Owner)
            .Where(owner => names.Contains(owner.Name) && !WidgetDriver.IsCovered(owner))
            .OrderBy(owner => Array.IndexOf(names, owner.Name)).FirstOrDefault();
    }

    private static bool IsInTheWay() =>
        Partners.Peek<暂停菜单>()?.是否开启 == true || SceneObject.FindAll<控制台>().Exists(console => console.是否开启);

    private static bool IsSideScreen => Scenes.Active is { } scene && (scene == CodexScreen.Scene
        || scene == StatisticsScreen.Scene || scene == CreditsScreen.Scene || scene == LobbyScreen.Scene);

    /// <summary>The players know no lessons, so the tutorial is left by holding its skip button.</summary>
    private void LeaveTutorial(SceneObject skip)
    {
        var scene = Scenes.Active;
        Input.Mouse.Position = WidgetDriver.PointOf(skip);
        Hold(() => Input.Mouse.Press(MouseButton.Left), Input.Mouse.ReleaseAll, frames: Maths.Round(4f / Seat.FrameTime));
        for (var left = Maths.Round(10f / Seat.FrameTime); Scenes.Active == scene; left--)
        {
            if (left <= 0)
            {
                throw new InvalidOperationException("Holding the skip button did not leave the tutorial.");
            }

            step();
        }
    }

    private RunReport Report(RunReport.Ending outcome) => new(plan, outcome)
    {
        Battles = battles,
        Minutes = Clock.RealTime / 60f,
    };
}
