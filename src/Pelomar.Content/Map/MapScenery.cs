/*
 * Draws the area's landscape and, over it, props scattered at random over the lower part of the
 * page. The first Draw calls Scatter and keeps its result, so the page's nodes and their links
 * must be in place by then, and a later change of size moves no prop. MapPages derives the seed
 * from depth and variant.
 */
namespace Pelomar.Content;

/// <summary>Paints a page's land, with its area's rocks and plants wherever no node or link is.</summary>
public sealed class MapScenery : Visual
{
    /// <summary>
    /// Counts tries, not props: a place that fails a test is dropped without a retry.
    /// </summary>
    private const int Attempts = 260;
    private const float PixelsPerUnit = 52;
    private const float Horizon = 150;
    private const float NodeClearance = 104;
    private const float LinkClearance = 10;

    /// <summary>
    /// Repeats are weights: tall and tuft each come up in two of seven picks.
    /// </summary>
    private static readonly string[] Props = ["large", "tall", "tall", "small", "tuft", "tuft", "trinket"];

    [Authored] public Area Area = null!;
    public int Seed;

    private List<(Sprite Sprite, Rect Place)>? props;

    protected override void Draw(DrawList list, Rect area)
    {
        list.Sprite(Area.Landscape(), area, Colour);
        foreach (var (sprite, place) in props ??= Scatter(area.Expanded(-30)))
        {
            list.Sprite(sprite, place, Colour);
        }
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        // Clamping keeps the nearest point on the segment. From (0, 0) to (100, 0), the point
        // (130, 40) gives 1.3, cut to 1, and so a distance of 50. The ends must differ, as their
        // squared distance is the divisor.
        var share = Maths.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
        return Vector2.Distance(point, Vector2.Lerp(from, to, share));
    }

    private static bool IsClearOf(地图节点 node, Rect place)
    {
        // The radius is half the diagonal: a 60 by 80 place has 50, so it must be over 129 from a
        // node and over 60 from its links.
        var (at, radius) = (node.Owner.LocalPosition, place.Size.Length() / 2);
        return Vector2.Distance(place.Centre, at) > NodeClearance + (radius / 2)
            && node.上端信息列表.TrueForAll(next =>
                Distance(place.Centre, at, next.节点物体.LocalPosition) > LinkClearance + radius);
    }

    private List<(Sprite Sprite, Rect Place)> Scatter(Rect land)
    {
        var (chance, nodes) = (new RandomSource(Seed), Owner.GetAllInChildren<地图节点>());
        List<(Sprite Sprite, Rect Place)> placed = [];
        for (var i = 0; i < Attempts; i++)
        {
            var sprite = Area.Art(chance.Pick(Props));
            var foot = new Vector2(chance.Range(land.Left, land.Right), chance.Range(land.Bottom, Horizon));
            var place = new Rect(foot + (sprite.Bounds.Min * PixelsPerUnit), sprite.Size * PixelsPerUnit);
            if (land.Contains(place.Min) && land.Contains(place.Max) && nodes.TrueForAll(node => IsClearOf(node, place))
                && !placed.Exists(other => other.Place.Expanded(30).Overlaps(place)))
            {
                placed.Add((sprite, place));
            }
        }

        return placed;
    }
}
