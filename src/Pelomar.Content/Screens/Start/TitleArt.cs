/*
 * Draws the title and, beneath it, a looping fight between two rows of puppets on a strip of sand.
 * AddTitleArt starts the music and places everything; AddFighter sets a puppet on the ground or
 * above it, and AddVolley loops a shot with its burst. The shots are timed by their own clips and
 * not tied to the puppets, so moving a fighter means moving the ends of its volleys by hand.
 */
namespace Pelomar.Content;

/// <summary>The game's name over a skirmish between its machines and its plants.</summary>
public static class TitleArt
{
    private const float FigureScale = 116;
    private const float StageWidth = 1700;
    /// <summary>
    /// Height of the fighters' feet above the stage's lower edge. A hovering one adds its own
    /// height: 38 + 150 = 188.
    /// </summary>
    private const float Ground = 38;

    /// <summary>
    /// Begins and ends at the same angle, so the loop has no jump. The clip finds its target by the
    /// name "name", which the title's label must keep.
    /// </summary>
    private static readonly StateMachine Swaying =
        StateMachine.Playing(new Clip(5f, loops: true).Turn("name", [-1.2f, 1.2f, -1.2f]));

    /// <summary>Fills the upper part of a screen's body and starts the menu theme.</summary>
    public static void AddTitleArt(this ScreenFrame screen)
    {
        screen.Root.WithMusic(Music.Menu);
        var title = screen.Body.AddColumn("title", gap: 0).Wide(1200).Anchored(Anchor.Top, 0, 90).EasesIn(y: 40);
        title.AddLabel("name", Styles.Banner with { Size = 170 }, "Pelomar");
        title.AddText("登录_标语", Styles.Strong with { Size = 36 }).Centred();
        title.Playing(Swaying);

        var stage = screen.Body.AddChild("stage").Sized(StageWidth, 70).Anchored(Anchor.Centre, 0, -130)
            .AsPlate(Palette.Sand, radius: 30, lip: 24);
        stage.AddFighter("units/基地车", -680);
        stage.AddFighter("units/青蛙炮台", -450);
        stage.AddFighter("heroes/战斗鸡", -300);
        stage.AddFighter("units/铁甲龟", -130);
        stage.AddFighter("units/机械黄蜂", -470, height: 150, Puppets.Hovering);
        stage.AddFighter("enemies/蘑菇怪", 160, motion: Puppets.Marching);
        stage.AddFighter("enemies/滚动仙人掌", 290, motion: Puppets.Marching);
        stage.AddFighter("enemies/射手仙人掌", 430);
        stage.AddFighter("enemies/飞行豌豆", 360, height: 150, Puppets.Hovering);
        stage.AddFighter("bosses/仙人掌射手王", 670);

        // Both ends are measured from the middle of the stage's lower edge, like the fighters.
        // This shot starts at -235, just ahead of the fighter at -300, and ends at 130, just short
        // of the one at 160.
        stage.AddVolley("shots/pellet", from: new(-235, 88), to: new(130, 88), every: 0.9f);
        stage.AddVolley("shots/pellet", from: new(-385, 100), to: new(320, 232), every: 1.7f);
        stage.AddVolley("shots/needle", from: new(520, 132), to: new(-80, 100), every: 2.3f);
    }

    // Whoever stands right of the middle faces left.
    private static void AddFighter(
        this SceneObject stage, string drawing, float x, float height = 0, StateMachine? motion = null) =>
        stage.AddPuppet(drawing, FigureScale, motion)
            .Anchored(Anchor.Bottom, x, Ground + height).Scaled(x > 0 ? -1 : 1, 1);

    /// <summary>A shot that flies between two points of the stage and bursts, over and over.</summary>
    private static void AddVolley(this SceneObject stage, string drawing, Vector2 from, Vector2 to, float every)
    {
        const float Speed = 900;
        const float BurstSeconds = 0.2f;
        // A linear curve cannot step, so opacity changes over this sliver of the clip and looks
        // sudden.
        const float Instant = 0.001f;

        var way = to - from;
        // Both times are fractions of the clip. The first volley covers 365 at 900 a second, about
        // 0.41 s; in a clip of 0.9 s it hits at 0.45 and the burst is gone at 0.67. Flight and
        // burst together must stay shorter than the clip, or the loop would cut them off.
        var (hit, gone) = (way.Length() / Speed / every, ((way.Length() / Speed) + BurstSeconds) / every);
        var sprite = Sprite.Named(drawing);
        var size = sprite.Size * FigureScale * 1.2f;
        var volley = stage.AddChild("volley").Anchored(Anchor.Bottom, from.X, from.Y);
        // Turned along its path: a flight straight to the right gives 0 degrees, and the one to
        // the left and slightly down about -177.
        volley.AddPicture("shot", sprite, 0).Sized(size.X, size.Y)
            .Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        // Waits at the end of the path, since positions here are relative to the starting point.
        volley.AddPicture("burst", Sprite.Named("effects/impact"), 70).At(way);
        volley.Playing(Puppets.Looping(new Clip(every, loops: true)
            .Move("shot", Curve.Linear((0f, 0f), (hit, way.X)), Curve.Linear((0f, 0f), (hit, way.Y)))
            .Set<Image>("shot", Curve.Linear((hit, 1f), (hit + Instant, 0f)), Fade)
            .Set<Image>("burst", Curve.Linear((hit, 0f), (hit + Instant, 1f), (gone, 0f)), Fade)));
    }

    /// <summary>
    /// White leaves the picture's own colours as they are, so opacity is all that changes.
    /// </summary>
    private static void Fade(Image image, float opacity) => image.Colour = Colour.White.Faded(opacity);
}
