/*
 * Draws a crowd of sprites and numbers in the development window and prints the frame rate and
 * draw calls. Run attaches this component to a new object and lets the window loop; OnStart then
 * fills the camera's view, and OnFrame gives the numbers new texts.
 */
namespace Pelomar.Dev;

/// <summary>Times whole frames of the real window, full of moving sprites and changing outlined numbers.</summary>
internal sealed class DrawingBench : Component
{
    private const int Sprites = 2000;
    private const int Numbers = 200;

    /// <summary>
    /// Made once, so that changing 200 texts a frame creates no new strings to be timed along with
    /// the drawing.
    /// </summary>
    private static readonly string[] Digits = [.. Enumerable.Range(0, 1000).Select(number => $"{number}")];

    private readonly List<TextRenderer> numbers = [];

    public static int Run() => DevWindow.Use(rerunAs: ["bench", "drawing"], work: window =>
    {
        using var game = new Sandbox();
        SceneObject.Create("bench").Add<DrawingBench>();
        var timer = FrameTimer.Start(window);
        window.Run();

        Measurement.Print("sprites_fps", timer.FramesPerSecond, "F0");
        Measurement.Print("sprites_draw_calls", window.Renderer.DrawCalls, "F0");
        return Measurement.Finish(game);
    });

    protected override void OnStart()
    {
        var camera = Owner.Add<Camera>(camera => (camera.HalfHeight, camera.Background) = (9, Colour.Hex("#e8c184")));
        // The negative amount shrinks the view, so samples are placed inside its edge.
        var field = camera.View.Expanded(-1);
        var cast = Sprite.All.Where(sprite => sprite.Name.StartsWith("enemies/")).ToList();
        for (var i = 0; i < Sprites; i++)
        {
            // Deals the enemy sprites out in turn; it needs at least one, as the remainder by zero
            // throws.
            Place(field).Add<SpriteRenderer>().Sprite = cast[i % cast.Count];
        }

        for (var i = 0; i < Numbers; i++)
        {
            numbers.Add(Place(field).Add<TextRenderer>(number => number.FontSize = 32));
        }
    }

    protected override void OnFrame()
    {
        foreach (var number in numbers)
        {
            number.Text = Chance.Cosmetic.Pick(Digits);
        }
    }

    private static SceneObject Place(Rect field) => SceneObject.Create("sample", sample => sample
        .At(field.At(new(Chance.Cosmetic.Value(), Chance.Cosmetic.Value())))
        .With<Orbiter>());
}
