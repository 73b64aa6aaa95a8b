/*
 * Build lays out the scene and hands its parts to 模块_事件场景控制, which holds them for the visit. Casts
 * and stories are both made from RoadEvents.All in the same order, so one index means the same
 * meeting in 全事件 and 全事件布局. Casts, stories and heroes start inactive, so nothing of a meeting
 * shows until it is switched on. AddFigure draws every figure, and AddStory turns a meeting's
 * choices into buttons through a Stop.
 */
namespace Pelomar.Content;

/// <summary>The event scene: a picture of the meeting on the left, its story and choices on the right.</summary>
public static class EventScreen
{
    public const string LeaveKey = "事件_离开";

    /// <summary>
    /// Turns sprite units into screen pixels: a sprite 2 units wide at scale 0.6 becomes 2 × 190 ×
    /// 0.6 = 228 wide.
    /// </summary>
    private const float PixelsPerUnit = 190;

    public static readonly Scene Scene = new(7, "事件", Build) { Kind = SceneKind.Run };

    private static readonly Vector2 HeroPlace = new(-250, -270);
    private static readonly Vector2 Middle = new(120, -190);

    private static void Build(SceneBuilder scene)
    {
        scene.AddFrame().AddOutcomes();
        var screen = scene.AddScreen("地图_节点_事件");
        screen.AddRunHeader();
        var visit = screen.Root.WithMusic(Music.Map).With<联机_重置决策>()
            .Add<模块_事件场景控制>(made => made.信息保存 = screen.Root.Add<节点场景信息保存>());
        // Needs visit for its action, and must exist before the stories, since each Stop takes it
        // as WayOn.
        var wayOn = screen.AddNext(null).AsWayOn(MapVote.LeaveEvent, visit.退出事件场景);

        var picture = screen.Body.AddChild("picture").Wide(800);
        visit.场景 = [.. Areas.ById.Select(picture.AddLand)];
        picture.AddFigure(new("units/基地车", Scale: 0.6f), new(-245, -10));
        visit.事件集合 = picture.AddChild("events").Stretched().Inactive();
        visit.全事件 = [.. RoadEvents.All.Select(meeting => visit.事件集合.AddCast(meeting))];
        visit.角色 = picture.AddHeroes();
        picture.AddBorder();

        visit.事件布局 = screen.Body.AddChild("stories").Grow().EasesIn().Inactive();
        visit.全事件布局 = [.. RoadEvents.All.Select(meeting => visit.事件布局.AddStory(meeting, wayOn))];
        // Has no choices of its own, so only the leave choice is offered. It stays out of 全事件布局
        // because no cast matches it.
        visit.QuietRoad = visit.事件布局.AddStory(new RoadEvent("平静", null, []), wayOn);
        screen.Root.AddVoteDice();
    }

    private static SceneObject AddLand(this SceneObject picture, Area area) => picture.AddLandscape(area).Then(land =>
    {
        land.AddFigure(new(area.Art("tall").Name, Scale: 0.5f), new(310, 90));
        land.AddFigure(new(area.Art("large").Name, Scale: 0.4f), new(-20, 130));
        land.AddFigure(new(area.Art("small").Name, Scale: 0.5f), new(-20, -360));
    });

    /// <summary>
    /// The result is indexed by hero id, hence the length of the highest id plus one. Ids 1, 2 and
    /// 5 would give six places with 0, 3 and 4 null; a hero without a portrait also leaves null.
    /// </summary>
    private static SceneObject?[] AddHeroes(this SceneObject picture)
    {
        var heroes = RunSheets.AllHeroes;
        var pictures = new SceneObject?[heroes.Max(hero => hero.id) + 1];
        foreach (var hero in heroes)
        {
            if (hero.Portrait() is { } portrait)
            {
                pictures[hero.id] = picture.AddFigure(new(portrait.Name), HeroPlace).Breathing().Inactive();
            }
        }

        return pictures;
    }

    private static SceneObject AddCast(this SceneObject parent, RoadEvent meeting)
    {
        var cast = parent.AddChild(meeting.Name).Inactive();
        var figures = Array.ConvertAll(meeting.Figures, figure => cast.AddFigure(figure, Middle));
        // All figures are switched off and pooled in 随机精灵, or they would stand on top of each
        // other.
        if (meeting.ShowsOneFigure)
        {
            cast.With<随机精灵>(lot => lot.精灵库 = Array.ConvertAll(figures, figure => figure.Inactive()));
        }

        // Such a meeting must have at least one figure, because the question mark hangs 340 above
        // the first.
        if (meeting.Resembles is { } resembles)
        {
            var puzzled = cast.AddIcon(Icons.Question, 110)
                .At(figures[0].LocalPosition + new Vector2(0, 340)).Inactive();
            cast.With(resembles).With<模块_事件_相似角色>(stranger => stranger.问号 = puzzled);
        }

        return cast;
    }

    private static SceneObject AddFigure(this SceneObject parent, RoadEvent.Figure figure, Vector2 origin) =>
        parent.AddChild("figure", root =>
        {
            var sprite = Sprite.Named(figure.Sprite).Armed;
            var size = sprite.Size * PixelsPerUnit * figure.Scale;
            root.At(origin + new Vector2(figure.X, figure.Y));
            root.AddChild("shadow").Sized(size.X * 0.9f, size.X * 0.24f).Pivoted(Anchor.Centre)
                .With<Image>(image => image.Sprite = Sprite.Named("effects/shadow"));
            root.AddPicture("body", sprite, 0).Sized(size.X, size.Y).Pivoted(sprite.Pivot);
            if (figure.IsAlive)
            {
                root.Scaled(-1, 1).Breathing();
            }
        });

    private static SceneObject Breathing(this SceneObject figure)
    {
        // Moves only the child named body, so the shadow keeps still. One axis grows 2% while the
        // other shrinks 3%, which nearly keeps the area.
        var breath = new Clip(1.8f, loops: true).Stretch("body", [1f, 1.02f, 1f], [1f, 0.97f, 1f]);
        figure.Playing(new StateMachine().State("idle", breath, staggered: true));
        return figure;
    }

    private static SceneObject AddStory(this SceneObject parent, RoadEvent meeting, Selectable wayOn) =>
        parent.AddChild(meeting.Name, story =>
        {
            story.Inactive().Spanning(Anchor.Left, Anchor.Right).AsPanel().AsColumn(16, new Edges(40, 30, 40, 36));
            story.AddText(meeting.Key("标题"), Styles.Heading with { Size = 48 });
            story.AddText(meeting.Key("正文"), Styles.Body with { Size = 32 });
            story.AddDivider();

            var stop = new Stop(story, story) { WayOn = wayOn };
            foreach (var (index, choice) in meeting.Choices.Index())
            {
                // Text keys count from 1 while the index counts from 0, so the third choice reads
                // 选项3, 结果3 and 失败3.
                var (key, result) = (meeting.Key($"选项{index + 1}"), meeting.Key($"结果{index + 1}"));
                var lost = meeting.Key($"失败{index + 1}");
                // With odds of 1 or less only Certain is passed on; Won, Lost and the failure text
                // go unused.
                if (choice.Odds > 1)
                {
                    stop.AddGamble(key, choice.Certain, choice.Odds, new(result, choice.Won), new(lost, choice.Lost));
                }
                else
                {
                    stop.AddChoice(key, result, choice.Certain);
                }
            }

            // Costs nothing, so that no event is a dead end.
            stop.AddChoice(LeaveKey, "事件_离开结果", []);
        });
}
