/*
 * Builds the tutorial's widgets and ground marks as extension methods that Lessons and Tutorial
 * chain together. AddCoach makes the bottom column and the skip button in one call; AddLine and
 * AddTask then fill the column with strips that start inactive, to be shown when their node comes
 * up. AddMark and Sensing work on the battlefield instead: the first draws a ring, and the second
 * sizes a trigger from that ring, so it has to come second. Pointer and gamepad both work the skip
 * button through the same press and release methods.
 */
namespace Pelomar.Content;

/// <summary>The tutorial's widgets and marks: the coach's lines, the task panels, the rings and the way out.</summary>
public static class Coach
{
    /// <summary>
    /// Used for the key shown on the button and for the input GamepadHold listens to, so the hint
    /// and the control change together.
    /// </summary>
    private const GamepadButton SkipButton = GamepadButton.East;
    /// <summary>
    /// With the height below, this also places the damage ranking, 12 under the button: -140 - 84 -
    /// 12 = -236.
    /// </summary>
    private const float SkipTop = -140;
    private const float SkipHeight = 84;

    private static readonly TextStyle Hint = Styles.Body with { Wrap = false };

    /// <summary>
    /// The height ends where it began, so the loop joins without a jump. The clip finds its target
    /// by the name "arrow", which AddMark must give the child.
    /// </summary>
    private static readonly StateMachine Bobbing =
        StateMachine.Playing(new Clip(0.8f, loops: true).Move("arrow", y: [0f, 0.3f, 0f]));

    /// <summary>The column, just above the build bar, in which lines and tasks appear.</summary>
    public static SceneObject AddCoach(this SceneObject canvas)
    {
        var coach = canvas.AddChild("coach").AsColumn(8, stretch: false).Anchored(Anchor.Bottom, 0, 200);
        // The button hangs on the canvas rather than in the column, and takes the column only to
        // hand it to its script.
        canvas.AddSkip(coach);
        return coach;
    }

    public static SceneObject AddLine(this SceneObject coach, string key)
    {
        var line = coach.AddStrip($"{key} line", Palette.Panel).Sound(Sounds.Panel);
        line.AddPicture("coach", Sprite.Named("heroes/工程狮"), 72);
        line.AddText(key, Styles.Strong).AtMost(1250);
        return line;
    }

    public static SceneObject AddTask(this SceneObject coach, string key, Instructions how)
    {
        var task = coach.AddStrip($"{key} task", Palette.Well);
        task.AddIcon(Icons.Flag);
        task.AddText(key, Styles.Heading with { Size = 32, Wrap = false });
        return task.With<DeviceHint>(device =>
        {
            var (keys, buttons) = (task.AddRow("keyboard", gap: 10), task.AddRow("gamepad", gap: 10));
            foreach (var (name, text) in how.Keys)
            {
                // The caption goes on the cap's parent, so that it stands beside the cap and not
                // inside it. Walk gives the cap WASD with the text 教程_操作_移动.
                keys.AddKeyCap(name).Parent!.AddText($"教程_操作_{text}", Hint);
            }

            foreach (var (button, text) in how.Buttons)
            {
                buttons.AddKeyCap(button).Parent!.AddText($"教程_操作_{text}", Hint);
            }

            (device.ForKeyboard, device.ForGamepad) = (keys, buttons);
            device.ForTouch = task.AddText($"教程_触屏_{how.Touch}", Hint);
        });
    }

    /// <summary>A ring on the ground under a bobbing arrow.</summary>
    public static SceneObject AddMark(this SceneObject parent, Vector2 place, float radius = 1f)
    {
        // The arrow is 0.8 wide, so an x of -0.4 centres it; its y is one unit beyond the ring, 2
        // for the default radius.
        var mark = parent.AddChild("mark").At(place).Playing(Bobbing);

        // A glyph hangs from its upper left corner.
        mark.AddChild("arrow").At(-0.4f, radius + 1f).Showing(Icons.ArrowDown, DrawLayer.Overhead)
            .With<SpriteRenderer>(arrow => (arrow.Colour, arrow.Size) = (Palette.Gold, new Vector2(0.8f)));
        return mark.With<RingRenderer>(ring =>
        {
            ring.Radius = radius;
            ring.Width = 0.12f;
            ring.Colour = Colour.White;
            ring.Glow = Palette.Power.Faded(0.7f);
            ring.GlowDepth = 0.8f;
        });
    }

    /// <summary>Makes a mark notice the hero, and nothing else.</summary>
    public static SceneObject Sensing(this SceneObject mark) => mark.OnLayer(Layers.Fence)
        .With<CircleCollider>(area => (area.Radius, area.IsTrigger) = (mark.Require<RingRenderer>().Radius, true));

    private static SceneObject AddStrip(this SceneObject coach, string name, Colour colour) => coach.AddChild(name)
        .Inactive().AsPlate(colour, radius: 22).With<Plate>(plate => plate.TakesPointer = false)
        .AsRow(18, new Edges(26, 12)).EasesIn();

    /// <summary>
    /// The battle HUD must be on the canvas before this runs: a ranking that is not found is passed
    /// over silently and stays where it was.
    /// </summary>
    private static void AddSkip(this SceneObject canvas, SceneObject coach)
    {
        var button = canvas.AddChild("教程_跳过").Sized(270, SkipHeight).Anchored(Anchor.TopRight, -22, SkipTop)
            .AsPlate(Palette.Quiet, radius: 20);

        // The battle HUD keeps its damage ranking in this corner too; it moves down below the way out.
        canvas.FindChild($"{广播器.HudName}/ranking")?.Anchored(Anchor.TopRight, -22, SkipTop - SkipHeight - 12);
        var words = button.AddRow("words", gap: 10).Anchored(Anchor.Centre, 0, 8);
        words.AddKey(SkipButton);
        words.AddText("教程_跳过", Styles.Strong with { Size = 27, Wrap = false }).Named("caption");

        var skip = button.Add<UI_新手教程_跳过按钮>(made => made.UI本体 = coach);
        skip.按钮进度条 = button.AddBar("held", Palette.Primary, 0, height: 14).Wide(226)
            .Anchored(Anchor.Bottom, 0, 10).Part<BarFill>();
        var exit = skip.新出现UI本体 = canvas.AddChild("skipped").Inactive();
        var credit = exit.Add<跳过新手教程按钮>();
        // Showing the exit object is what leaves the tutorial. The combined delegate runs in
        // order, so the settlement comes before the scene switch.
        exit.OnShown(credit.结算新手教程 + (Action)场景函数.切换开始菜单);
        button.OnPointer(PointerEvent.Down, skip.按住按钮).OnPointer(PointerEvent.Up, skip.松开按钮).With<GamepadHold>();
    }

    /// <summary>Lets the gamepad hold the skip button.</summary>
    private sealed class GamepadHold : Component
    {
        /// <summary>
        /// Require looks on this component's own object, so GamepadHold belongs on the button that
        /// carries the skip script.
        /// </summary>
        protected override void OnFrame()
        {
            // The two tests are independent, so a press and release within one frame still run
            // both calls, press first.
            if (Input.Gamepad.WentDown(SkipButton))
            {
                Require<UI_新手教程_跳过按钮>().按住按钮();
            }

            if (Input.Gamepad.WentUp(SkipButton))
            {
                Require<UI_新手教程_跳过按钮>().松开按钮();
            }
        }
    }
}
