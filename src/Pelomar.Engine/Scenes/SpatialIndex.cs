using System.Runtime.InteropServices;

namespace Pelomar.Engine;

/// <summary>
/// The active tagged objects sorted into square cells by where they are, tag by tag, so that a question about a
/// circle visits the objects near it instead of every object with the tag. Whatever moves an object, itself or an
/// ancestor, notes it, and the noted ones are filed again before the next question: an answer is always about where
/// things are right now, and costs nothing for the objects that stood still.
/// </summary>
internal sealed class SpatialIndex
{
    private const float CellSize = 4f;

    // Further out, cells are too coarse to count on.
    private const float FurthestCentre = 1e6f;

    // Looking up a cell costs about as much as testing this many objects.
    private const float CellCost = 4f;

    // A sort given a comparer makes a delegate each time; given a delegate, it allocates nothing.
    private static readonly Comparison<SceneObject> InTagOrder = static (a, b) => a.TagSlot.CompareTo(b.TagSlot);

    private readonly Dictionary<string, Dictionary<long, List<SceneObject>>> byTag = [];
    private readonly List<Filing> moved = [];
    private readonly Stack<Filing> spare = [];

    public void Enter(SceneObject target, string tag)
    {
        Leave(target);
        if (!byTag.TryGetValue(tag, out var cells))
        {
            byTag[tag] = cells = [];
        }

        var filing = spare.TryPop(out var reused) ? reused : new Filing(this);
        (filing.Object, filing.Cells) = (target, cells);
        target.Filed = filing;
        Put(filing, KeyOf(target.Position));
    }

    public void Leave(SceneObject target)
    {
        if (target.Filed is not { } filing)
        {
            return;
        }

        Take(filing);
        target.Filed = null;
        (filing.Object, filing.Cells) = (null, null);

        // One that waits to be filed again is put aside once the list of moved ones lets go of it.
        if (!filing.IsMoved)
        {
            spare.Push(filing);
        }
    }

    /// <summary>
    /// Appends the objects of <paramref name="tagged"/> within a circle, in its order. Where looking up the cells
    /// under the circle would cost more than testing every such object, it walks them all instead.
    /// </summary>
    public void Near(Roster<SceneObject> tagged, string tag, Vector2 centre, float radius, List<SceneObject> results)
    {
        // Rounding in a distance must never leave out an object that the distance itself lets in.
        float reach = radius + (1e-4f * (radius + MathF.Abs(centre.X) + MathF.Abs(centre.Y))) + 1e-3f;
        float left = Cell(centre.X - reach), right = Cell(centre.X + reach);
        float bottom = Cell(centre.Y - reach), top = Cell(centre.Y + reach);
        float cellCount = (right - left + 1f) * (top - bottom + 1f);
        if (!(cellCount * CellCost <= tagged.Count) || !(MathF.Abs(centre.X) + MathF.Abs(centre.Y) < FurthestCentre)
            || !byTag.TryGetValue(tag, out var cells))
        {
            foreach (var candidate in tagged)
            {
                Take(candidate, centre, radius, results);
            }

            return;
        }

        Refile();
        int first = results.Count;
        for (var row = (int)bottom; row <= (int)top; row++)
        {
            for (var column = (int)left; column <= (int)right; column++)
            {
                if (cells.TryGetValue(Key(column, row), out var cell))
                {
                    foreach (var candidate in cell)
                    {
                        Take(candidate, centre, radius, results);
                    }
                }
            }
        }

        CollectionsMarshal.AsSpan(results)[first..].Sort(InTagOrder);
    }

    private static void Take(SceneObject candidate, Vector2 centre, float radius, List<SceneObject> results)
    {
        if (Vector2.Distance(candidate.Position, centre) <= radius)
        {
            results.Add(candidate);
        }
    }

    private static float Cell(float coordinate) => MathF.Floor(coordinate / CellSize);

    private static long Key(int column, int row) => ((long)column << 32) | (uint)row;

    private static long KeyOf(Vector2 place) => Key((int)Cell(place.X), (int)Cell(place.Y));

    private static void Put(Filing filing, long key)
    {
        if (!filing.Cells!.TryGetValue(key, out var cell))
        {
            filing.Cells[key] = cell = [];
        }

        (filing.Key, filing.Slot) = (key, cell.Count);
        cell.Add(filing.Object!);
    }

    private static void Take(Filing filing)
    {
        var cell = filing.Cells![filing.Key];
        var last = cell[^1];
        cell[filing.Slot] = last;
        last.Filed!.Slot = filing.Slot;
        cell.RemoveAt(cell.Count - 1);
    }

    private void Refile()
    {
        foreach (var filing in moved)
        {
            filing.IsMoved = false;
            if (filing.Object is not { } target)
            {
                spare.Push(filing);
                continue;
            }

            var key = KeyOf(target.Position);
            if (key != filing.Key)
            {
                Take(filing);
                Put(filing, key);
            }
        }

        moved.Clear();
    }

    /// <summary>Where one object is filed.</summary>
    internal sealed class Filing(SpatialIndex index)
    {
        public SceneObject? Object;
        public Dictionary<long, List<SceneObject>>? Cells;
        public long Key;
        public int Slot;
        public bool IsMoved;

        public void NoteMoved()
        {
            if (!IsMoved)
            {
                IsMoved = true;
                index.moved.Add(this);
            }
        }
    }
}
