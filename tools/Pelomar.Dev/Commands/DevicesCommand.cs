/*
 * Echoes device input to the console, for trying out real hardware. Run sets up a camera and a
 * marker in a sandbox and hands control to the window; each frame, the marker's Echo component
 * passes what changed to the Report methods and moves itself to a click. The camera has to exist
 * by then, because Echo converts the click through Camera.Main.
 */
using System.CommandLine;

namespace Pelomar.Dev;

/// <summary>Opens a window that prints what the devices report, and marks where it was last clicked.</summary>
internal sealed class DevicesCommand : Command
{
    public DevicesCommand() : base("devices", "Print what the keyboard, mouse, gamepad and touch screen report.") =>
        SetAction(_ => DevWindow.Use(Run));

    private static int Run(GameHost window)
    {
        using var game = new Sandbox();
        SceneObject.Create("camera").Add<Camera>();
        SceneObject.Create("marker", marker => marker.With<BarRenderer>(bar => bar.Size = Vector2.One).With<Echo>());
        window.Run();
        return 0;
    }

    private sealed class Echo : Component
    {
        private Vector2 screen;

        protected override void OnStart() => Input.Keyboard.ClaimedBy = this;

        protected override void OnFrame()
        {
            var (mouse, pad) = (Input.Mouse, Input.Gamepad);
            // The comparison runs before the text is built, and building the text stores the new
            // size. So a size is printed once, when it first differs from the stored one.
            Report(screen != Display.Size, $"screen {screen = Display.Size}");
            Report(Input.Keyboard.Raw, "key");
            Report(mouse, $"mouse {mouse.Position}");
            Report(pad, pad.Description);
            Report(mouse.Wheel != 0, $"wheel {mouse.Wheel}");
            Report(Input.Keyboard.TypedText.Length > 0, $"typed {Input.Keyboard.TypedText}");
            Report(pad.LeftStick != default || pad.RightStick != default, $"sticks {pad.LeftStick} {pad.RightStick}");
            foreach (var touch in Input.Touches)
            {
                // Moves are left out, or a dragged finger would print a line every frame.
                Report(touch.Began || touch.Ended, $"{touch}");
            }

            if (mouse.AnyWentDown)
            {
                // The mouse reports screen coordinates, but the marker lives in the world.
                Position = Camera.Main!.ScreenToWorld(mouse.Position);
            }
        }

        private static void Report<T>(ButtonSet<T> buttons, string device) where T : struct, Enum
        {
            foreach (var button in Enum.GetValues<T>())
            {
                Report(buttons.WentDown(button), $"{device} {button} down");
                Report(buttons.WentUp(button), $"{device} {button} up");
            }
        }

        private static void Report(bool happened, string line)
        {
            if (happened)
            {
                Console.WriteLine(line);
            }
        }
    }
}
