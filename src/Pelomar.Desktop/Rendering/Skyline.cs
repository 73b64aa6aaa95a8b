namespace Pelomar.Desktop;

/// <summary>
/// Finds room for rectangles on a page by keeping the outline of what is taken, seen from the free side, and putting
/// each new one where its far edge stays nearest the start. Packs mixed sizes far tighter than rows of one height.
/// </summary>
public sealed class Skyline(int width, int height)
{
    // Left to right, each the start of a stretch of the outline and how far down it is taken.
    private readonly List<(int X, int Y)> steps = [(0, 0)];

    public int Width => width;

    public int Height => height;

    /// <summary>How far down the page anything is taken.</summary>
    public int Depth { get; private set; }

    /// <summary>Where a rectangle's corner goes, or null if the page has no room for it.</summary>
    public (int X, int Y)? Place(int wide, int tall)
    {
        if (wide <= 0 || tall <= 0 || wide > width || tall > height)
        {
            return null;
        }

        var (best, bestFar, bestY) = (-1, int.MaxValue, 0);
        for (var first = 0; first < steps.Count && steps[first].X + wide <= width; first++)
        {
            var y = 0;
            for (var step = first; step < steps.Count && steps[step].X < steps[first].X + wide; step++)
            {
                y = Math.Max(y, steps[step].Y);
            }

            if (y + tall <= height && y + tall < bestFar)
            {
                (best, bestFar, bestY) = (first, y + tall, y);
            }
        }

        if (best < 0)
        {
            return null;
        }

        var (x, end) = (steps[best].X, steps[best].X + wide);
        Take(x, end, bestFar);
        Depth = Math.Max(Depth, bestFar);
        return (x, bestY);
    }

    /// <summary>Makes the outline from <paramref name="x"/> to <paramref name="end"/> lie at <paramref name="y"/>.</summary>
    private void Take(int x, int end, int y)
    {
        // The step that the stretch ends in goes on after it, unless the stretch reaches the page's edge.
        var after = steps.FindLastIndex(step => step.X < end);
        if (end < width && (after + 1 == steps.Count || steps[after + 1].X > end))
        {
            steps.Insert(after + 1, (end, steps[after].Y));
        }

        steps.RemoveAll(step => step.X >= x && step.X < end);
        var at = steps.FindIndex(step => step.X > x);
        steps.Insert(at < 0 ? steps.Count : at, (x, y));

        // Neighbours at one depth are one stretch.
        for (var i = steps.Count - 1; i > 0; i--)
        {
            if (steps[i].Y == steps[i - 1].Y)
            {
                steps.RemoveAt(i);
            }
        }
    }
}
