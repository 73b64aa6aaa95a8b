/*
 * Lays out a grid of renderers, each set up differently, and lets them run for a moment so that
 * the moving ones have something to show. Each entry of the table is a function that dresses an
 * empty scene object. Figure and Route make such functions from a common base with one change on
 * top, while the other entries add their renderer directly. Arrange creates the camera, then turns
 * each entry's index into its place.
 */
namespace Pelomar.Dev;

/// <summary>One of each renderer in each of its moods, to judge them by eye.</summary>
internal static class RendererSample
{
    private static readonly Sprite Frog = Sprite.Named("units/青蛙炮台");

    /// <summary>
    /// The order here is the order on screen, from left to right and then down.
    /// </summary>
    private static readonly Action<SceneObject>[] Exhibits =
    [
        Figure(_ => { }),
        Figure(sprite => (sprite.FlipX, sprite.Colour) = (true, new Colour(1, 0.5f, 0.5f, 0.7f))),
        Figure(sprite => sprite.Flash(2)),
        Figure(sprite => sprite.Look = SpriteLook.Grey),
        Figure(sprite => sprite.Fill = new(FillMode.Clockwise, 0.7f)),
        Figure(sprite => sprite.Fill = new(FillMode.FromBottom, 0.5f)),
        Figure(sprite => (sprite.Tiled, sprite.Size) = (true, new Vector2(2.4f, 2))),
        spot => spot.With<RingRenderer>(ring => (ring.Radius, ring.Dashes) = (1.2f, 20)),
        spot => spot.With<RingRenderer>(ring => (ring.Radius, ring.Glow, ring.Amount) = (1.2f, Colour.Green, 0.8f)),
        Route(line => (line.EndWidth, line.EndColour) = (0.3f, Colour.Red)),
        Route(line => line.DashSpacing = 0.4f),
        spot => spot.With<TrailRenderer>(trail => trail.Seconds = 0.5f).With<Orbiter>(),
        spot => spot.With<ParticleEmitter>(puff => (puff.Rate, puff.EndColour, puff.Additive) = (90, Colour.Red, true)),
        spot => spot.With<BarRenderer>(bar => bar.Amount = 0.6f),
        spot => spot.With<TextRenderer>(text => text.Text = "暴击 <color=orange>56!</color>"),
    ];

    public static void Arrange(Sandbox game)
    {
        SceneObject.Create("camera").Add<Camera>(camera =>
        {
            camera.Background = Colour.Hex("#e8c184");
            camera.Effect = new ImageEffect { Vignette = Colour.Ink.Faded(0.35f) };
        });
        // Integer division gives the row: index 7 lands at x = 2 * 3 - 6 = 0 and y = 3 - 1 * 3 =
        // 0. Fifteen entries fill the rows at 3, 0 and -3, and a sixteenth would start one at -6.
        foreach (var (index, exhibit) in Exhibits.Index())
        {
            SceneObject.Create("exhibit", spot => exhibit(spot.At(index % 5 * 3 - 6, 3 - index / 5 * 3)));
        }

        // Trails and particles need time to pass before they can be seen, and this outlasts the
        // trail's 0.5 seconds.
        game.Seconds(0.6f);
    }

    /// <summary>
    /// The mood comes last, so it can override whatever the base has set.
    /// </summary>
    private static Action<SceneObject> Figure(Action<SpriteRenderer> mood) =>
        spot => spot.With<SpriteRenderer>(sprite => sprite.Sprite = Frog).With(mood);

    private static Action<SceneObject> Route(Action<LineRenderer> mood) => spot => spot
        .With<LineRenderer>(line => line.IsLocal = true)
        .With<LineRenderer>(line => line.SetPoints(new(-1, -1), new(-0.3f, 0.8f), new(0.4f, 0), new(1.2f, 0.2f)))
        .With(mood);
}
