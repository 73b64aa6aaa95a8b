/*
 * Shows the run's progress on the map screen, as a title, count and bar in the header and as a
 * greeting in which a car drives to the area reached. AddJourney builds the widgets and hands the
 * bar, panel, animator and area markers to 大地图进度 on the screen's root. PageTitle sits on the same
 * root, waits for the map events, then writes the title and count and has that component update
 * the bar.
 */
namespace Pelomar.Content;

/// <summary>How far the run has come: a title and a bar in the header, and a greeting in each new area.</summary>
internal static class Journey
{
    private const float GreetingSeconds = 3.6f;
    private const float StopWidth = 250;

    public static void AddJourney(this ScreenFrame screen, SceneObject board)
    {
        var title = screen.Header.AddLabel("title", Styles.Title with { Size = 54, Wrap = false });
        // Both are moved to index 0 below, progress first and the title after it, so the title
        // ends up in front.
        var progress = screen.Header.AddColumn("progress", gap: 4).Wide(220);
        // Reads 1 of the route's page count until PageTitle writes the run's own numbers.
        var count = progress.AddText("地图_进度", Styles.Strong with { Size = 24, Wrap = false })
            .Filled(1, Routes.Pages.Count);
        (progress.SiblingIndex, title.SiblingIndex) = (0, 0);
        screen.Root.With<PageTitle>(made =>
            (made.Title, made.Count) = (title.Part<Label>(), count.Part<LocalisedText>()));

        var journey = screen.Root.Add<大地图进度>();
        journey.大地图简略进度条 = progress.AddJourneyBar().Part<BarFill>();
        journey.大地图进度面板 = board.AddChild("greeting", panel => Greeting(panel, journey));
    }

    /// <summary>
    /// The bar of the areas reached, in four stretches, so that it does not read as the count of legs beside it.
    /// </summary>
    public static SceneObject AddJourneyBar(this SceneObject parent)
    {
        var bar = parent.AddBar("journey", Palette.Gold, amount: 0, height: 22);
        for (int stage = 1; stage < JourneyBar.Layers; stage++)
        {
            // Starting from stage 1 puts dividers only between stretches: with four layers, at
            // 0.25, 0.5 and 0.75.
            var at = new Vector2((float)stage / JourneyBar.Layers, 0.5f);
            bar.AddChild("stage").Spanning(at, at).Sized(3, 12).Painted(Palette.Line);
        }

        return bar;
    }

    private static void Greeting(SceneObject panel, 大地图进度 journey)
    {
        var layers = MapPages.Layers.ToList();
        panel.Inactive().Sized((StopWidth * layers.Count) + 40, 178).Anchored(Anchor.Top, 0, -10).AsPanel()
            .With<WidgetGroup>(group => group.TakesPointer = false);
        panel.AddChild("road").Sized(StopWidth * (layers.Count - 1), 12).At(0, 18).Painted(Palette.Line, radius: 6);

        // Filled from the map's layers and read by area at the end, where an area missing from the
        // layers would throw.
        var markers = new Dictionary<Area, SceneObject>();
        var arrivals = new StateMachine().State("waiting", Clip.Still).State("gone", Clip.Still);
        foreach (var (layer, areas) in layers.Index())
        {
            // Centres the stops on the panel: four layers give -375, -125, 125 and 375, and the
            // road between the outer two is 750 long.
            var x = (layer - ((layers.Count - 1) / 2f)) * StopWidth;
            foreach (var area in areas)
            {
                // Areas of one layer share the same spot, so their markers start inactive and the
                // one that applies can be shown alone.
                markers[area] = AddMarker(panel, area).At(x, 18);
            }

            // One name serves as state and trigger, so Arrivals needs an entry for each layer, in
            // the same order. The first layer has no stop before it, so the car starts just 90 to
            // the left.
            var flag = 大地图进度.Arrivals[layer];
            arrivals.State(flag, Arrival(layer == 0 ? x - 90 : x - StopWidth, x))
                .When("waiting", flag, flag).Then(flag, "gone");
        }

        // The name must stay "car", since the arrival clips move the child by it.
        panel.AddPicture("car", Sprite.Named("units/基地车").Armed, 84).At(0, 6);
        journey.进度动画 = panel.Add<Animator>().Add(arrivals);
        (journey.荒漠UI, journey.海滩UI, journey.矿洞UI) = (markers[Areas.燥热荒漠], markers[Areas.椰汁海滩], markers[Areas.水晶矿洞]);
        (journey.沼泽UI, journey.冰川UI) = (markers[Areas.蘑菇沼泽], markers[Areas.诡异冰川]);
        (journey.火山UI, journey.研究所UI, journey.泉谷UI) = (markers[Areas.焦香火山], markers[Areas.废弃研究所], markers[Areas.泉谷]);
    }

    private static SceneObject AddMarker(SceneObject panel, Area area) => panel.AddChild(area.Name, marker =>
    {
        // A radius of 52 on a square of 104 makes the marker round.
        marker.Inactive().Sized(104).Painted(area.Ground, radius: 52, outline: 5).AddIcon(area.Art("tall"), 76);
        marker.AddText(area.NameKey(), Styles.Strong with { Size = 24, Wrap = false }).Centred()
            .Sized(StopWidth - 10, 36).Anchored(Anchor.Bottom, 0, -40);
    });

    /// <summary>
    /// The six positions hold the car still for one step, move it during the second and leave it at
    /// the stop for the rest. The group fades in over the first of eleven steps and out over the
    /// last.
    /// </summary>
    private static Clip Arrival(float from, float to) => new Clip(GreetingSeconds)
        .Move("car", x: [from, from, to, to, to, to])
        .Set<WidgetGroup>("", [0f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 0f], (group, alpha) => group.Alpha = alpha)
        .Call(1f, panel => panel.SetActive(false));

    /// <summary>Names the page once it is known, which on a co-op client takes a moment.</summary>
    private sealed class PageTitle : Component
    {
        [Authored] public Label Title = null!;
        [Authored] public LocalisedText Count = null!;

        protected override void OnCreated()
        {
            var manager = Partners.Get<地图管理器>();
            manager.事件_地图初始化.Add(this, () => After(0f, Show));
            manager.事件_地图加载.Add(Show);
            // The title is set as finished text, so a change of language has to write it again.
            Localisation.LocaleChanged.Add(Show);
        }

        private void Show()
        {
            var map = Partners.总结.地图存档;
            Title.Text = Texts.General(MapPages.CurrentArea.NameKey());
            // The stored position counts from 0, so the first page reads as 1.
            Count.Show(Count.Key, map.当前地图页位置 + 1, map.地图页列表.Count);
            Require<大地图进度>().进度条更新();
        }
    }
}
