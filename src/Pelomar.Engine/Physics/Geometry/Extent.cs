/*
 * Builds upright boxes, merges them and tests whether two meet by comparing their corners on each
 * axis.
 */
namespace Pelomar.Engine;

/// <summary>An upright box between two corners, for quick rejection before an exact test.</summary>
internal readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    public static Extent Around(Vector2 centre, Vector2 reach) => new(centre - reach, centre + reach);

    public static Extent Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public static Extent Of(ReadOnlySpan<Extent> boxes)
    {
        // Starting from the first box keeps the origin out of the union; no boxes give a zero-size
        // box there.
        var all = boxes.IsEmpty ? default : boxes[0];
        foreach (var box in boxes)
        {
            all = all.Joined(box);
        }

        return all;
    }

    public Extent Joined(in Extent other) => new(Vector2.MinNumber(Min, other.Min), Vector2.MaxNumber(Max, other.Max));

    /// <summary>
    /// Edges count, so spans 0 to 2 and 2 to 3 meet.
    /// </summary>
    public bool Touches(in Extent other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
