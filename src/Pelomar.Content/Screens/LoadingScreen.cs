namespace Pelomar.Content;

/// <summary>The scene between scenes: the base car drives along a bar, through the land that the run is in.</summary>
public static class LoadingScreen
{
    private const float RoadLength = 1000;
    private const int Tips = 8;

    // Takes up the margin below the drawing, so that the tracks touch the frame.
    private const float Sink = 42;

    private static readonly Vector2 ViewSize = new(1300, 580);

    public static readonly Scene Scene = new(常数类.场景id_异步加载场景, "异步加载场景", Build) { Kind = SceneKind.Menu };

    private static void Build(SceneBuilder scene)
    {
        scene.AddFrame();

        // Not named "画布", so that no pause menu is put on it.
        var root = scene.Add("加载画面").With<异步加载场景脚本>();
        var body = root.AsScreen("异步加载场景").Body;
        var column = body.AddColumn("journey").AsColumn(12, align: Anchor.Centre).Wide(RoadLength);
        var road = column.AddChild("road", road => road.Sized(RoadLength, ViewSize.Y));
        var view = road.AddChild("view").Sized(ViewSize.X, ViewSize.Y).Anchored(Anchor.Centre);
        root.With<模块_过渡场景控制>(lands => lands.场景 = [.. Areas.ById.Select(view.AddLandscape)]);
        view.AddBorder();
        var car = road.AddPicture("car", Sprite.Named("units/基地车").Armed, 260).Anchored(Anchor.Bottom);
        var bar = column.AddBar("progress", Palette.Primary, amount: 0, height: 36).Wide(RoadLength);
        column.AddText("加载_正在赶路", Styles.Heading).Centred();
        column.AddChild("tip").Sized(ViewSize.X, 80).AsWell().AsRow(0, new Edges(28, 4), stretch: true)
            .AddLabel("text", Styles.Body with { Size = 30 }).Grow().Centred()
            .With<Loading加载文本>(tip => tip.随机文本 = [.. Enumerable.Repeat("", Tips)]);
        root.With<Journey>(journey => (journey.Car, journey.Bar) = (car.Require<WidgetRect>(), bar.Part<BarFill>()));
    }

    /// <summary>Spreads the progress over the scene's shortest stay, since the load itself takes one frame.</summary>
    private sealed class Journey : Component
    {
        public WidgetRect Car = null!;
        public Image Bar = null!;

        protected override void OnStart() => OnFrame();

        protected override void OnFrame()
        {
            var loader = Require<异步加载场景脚本>();
            var share = MathF.Min(loader.加载进度, Maths.Clamp01(1f - loader.计时器));
            Bar.FillAmount = share;
            Car.Offset = new Vector2((share - 0.5f) * RoadLength, MathF.Abs(MathF.Sin(share * 25f)) * 8f - Sink);
        }
    }
}
