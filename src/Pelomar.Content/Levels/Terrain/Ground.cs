/*
 * Paints a battlefield's floor from lists that are filled once and replayed on each draw. OnStart
 * strews patches and small art over the field, then requests a path from each gate to the base
 * car, and AddRoad turns each path it is handed into a ribbon. Draw layers them from the bottom
 * up: patches, roads, the worn ground under the base car, joints where the area has them, then
 * scatter. Field must be set before OnStart, since the seed, art and gates come from it.
 */
namespace Pelomar.Content;

/// <summary>Paints a field's floor on the camera's background: patches, roads and scatter.</summary>
[LivesOn(ObjectName)]
public sealed class Ground() : Renderer(DrawLayer.Backdrop)
{
    public const string ObjectName = "地面";

    private const float RoadWidth = 2.3f;
    private const float RoadStep = 0.5f;

    private static readonly Sprite Patch = Sprite.Named("areas/patch");

    [Authored] public Battlefield Field = null!;

    private readonly List<(Sprite Sprite, Rect Place, Colour Colour)> patches = [], scatter = [];
    private readonly List<RibbonPoint[]> roads = [];

    public Area Area => Field.Area;

    protected override void OnStart()
    {
        // The seed belongs to the field, so a field gets the same floor each time it is played.
        var random = new RandomSource(Field.Seed);
        foreach (var place in Spread(random, spacing: 4.6f))
        {
            var size = new Vector2(random.Range(2.2f, 4.6f), random.Range(0.8f, 1.4f));
            var colour = random.Roll(0.5f) ? Area.Ground.Lighter(0.1f) : Colour.Lerp(Area.Ground, Area.Road, 0.4f);
            patches.Add((Patch, Rect.Around(place, size), colour));
        }

        foreach (var place in Spread(random, spacing: 2.3f))
        {
            // The second roll happens only when the first fails: 7% trinkets, then 55% of the
            // other 93%, about 51%, tufts, and about 42% specks.
            var sprite = Area.Art(random.Roll(0.07f) ? "trinket" : random.Roll(0.55f) ? "tuft" : "specks");
            var scale = random.Range(0.8f, 1.15f);
            // The bounds are measured from the pivot, so scaling both corner and size keeps the
            // pivot on the chosen point.
            scatter.Add((sprite, new Rect(place + (sprite.Bounds.Min * scale), sprite.Size * scale), Colour.White));
        }

        // Roads are worn where the enemies really walk.
        foreach (var gate in Field.Find("GK"))
        {
            // Without a ground map the field simply has no roads. Draw shows whatever roads have
            // been added by then.
            Partners.Get<导航管理器>().地面导航地图?.RequestPath(gate, Field.BaseCar, AddRoad);
        }
    }

    protected override void Draw(DrawList list)
    {
        Draw(list, patches);
        foreach (var road in roads)
        {
            list.Ribbon(road);
            // A road's first point is its gate, so this patch covers the ribbon's blunt end there.
            list.Sprite(Patch, Rect.Around(road[0].Position, new Vector2(4.4f, 3.2f)), Area.Road);
        }

        list.Sprite(Patch, Rect.Around(Field.BaseCar - new Vector2(0, 0.2f), new Vector2(6f, 3.8f)), Area.Road);
        if (Area.Joints is { } joints)
        {
            DrawJoints(list, joints);
        }

        Draw(list, scatter);
    }

    private static void DrawJoints(DrawList list, Colour colour)
    {
        const float Width = 0.05f;
        var floor = Battlefield.Bounds.Expanded(Battlefield.Cell);
        for (var x = floor.Left; x < floor.Right; x += Battlefield.Cell)
        {
            list.Rectangle(floor with { X = x, Width = Width }, colour);
        }

        for (var y = floor.Bottom; y < floor.Top; y += Battlefield.Cell)
        {
            list.Rectangle(floor with { Y = y, Height = Width }, colour);
        }
    }

    private static void Draw(DrawList list, List<(Sprite Sprite, Rect Place, Colour Colour)> marks)
    {
        foreach (var (sprite, place, colour) in marks)
        {
            list.Sprite(sprite, place, colour);
        }
    }

    /// <summary>One point in each square of a grid: it looks random, but leaves nothing bare.</summary>
    private static IEnumerable<Vector2> Spread(RandomSource random, float spacing)
    {
        var bounds = Battlefield.Bounds;
        for (var x = bounds.Left; x < bounds.Right; x += spacing)
        {
            for (var y = bounds.Bottom; y < bounds.Top; y += spacing)
            {
                // Points are yielded lazily, so the caller's own rolls fall between these from the
                // same source. Collecting the points into a list first would change each field's
                // look.
                yield return new Vector2(x + random.Range(0, spacing), y + random.Range(0, spacing));
            }
        }
    }

    private void AddRoad(List<Vector2>? path)
    {
        if (path is null)
        {
            return;
        }

        List<Vector2> points = [path[0]];
        foreach (var corner in path)
        {
            // Cuts the path into even steps. A corner 1.2 away adds points at 0.5 and 1.0; the
            // last 0.2 is within a step, so the walk turns to the next corner from there.
            while (Vector2.Distance(points[^1], corner) > RoadStep)
            {
                points.Add(Maths.MoveTowards(points[^1], corner, RoadStep));
            }
        }

        Soften(points);
        // Each road starts its ripple at another phase, so that widths, between 2.05 and 2.55, do
        // not swell in unison.
        var phase = roads.Count * 2f;
        roads.Add([.. points.Select((point, i) =>
            new RibbonPoint(point, RoadWidth + (0.25f * MathF.Sin(phase + (i * 0.45f))), Area.Road))]);
    }

    /// <summary>Lets a road wind a little and rounds its corners.</summary>
    private static void Soften(List<Vector2> points)
    {
        var across = (points[^1] - points[0]).Normalised.Rotated(90f);
        for (var i = 0; i < points.Count; i++)
        {
            // One full sine wave: the road bows up to 0.55 to one side in its first half and to
            // the other in its second, and is not shifted at its ends.
            points[i] += across * (0.55f * MathF.Sin(MathF.Tau * i / (points.Count - 1f)));
        }

        for (var pass = 0; pass < 12; pass++)
        {
            // The end points are left out, so smoothing cannot pull a road off its gate or the
            // base car.
            for (var i = 1; i < points.Count - 1; i++)
            {
                points[i] = (points[i - 1] + points[i] + points[i + 1]) / 3f;
            }
        }
    }
}
