using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Pelomar.Engine;

/// <summary>
/// Where every collider lay at the end of the last physics step, for finding neighbours. Solids and triggers are
/// filed apart on one layout of cells: a walker feels for solids only and a solid listener for triggers only, so
/// neither visits the colliders of the other kind, such as a large trigger listed in every cell that it covers.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 1.25f;

    // Stray shots far from the field share the rim cells instead of coarsening the grid.
    private static readonly Vector2 FurthestReach = new(60);

    private readonly List<Collider> colliders = [];
    private readonly List<Extent> extents = [];
    private readonly Kind solids = new();
    private readonly Kind triggers = new();
    private readonly List<int> found = [];
    private readonly List<long> order = [];

    /// <summary>The layers on which some trigger lies, which are all that a solid collider can touch.</summary>
    public LayerMask TriggerLayers { get; private set; }

    /// <summary>Every collider filed since the grid was last cleared, in the order of filing.</summary>
    public ReadOnlySpan<Collider> All => CollectionsMarshal.AsSpan(colliders);

    public void Clear()
    {
        TriggerLayers = 0;
        colliders.Clear();
        extents.Clear();
        solids.Clear();
        triggers.Clear();
    }

    public void Add(Collider collider)
    {
        var box = Extent.Around(collider.StepShape.Centre, collider.StepShape.Reach);
        (collider.IsTrigger ? triggers : solids).Add(colliders.Count, box, 1 << collider.Owner.Layer);
        colliders.Add(collider);
        extents.Add(box);
        if (collider.IsTrigger)
        {
            TriggerLayers = TriggerLayers.Bits | (1 << collider.Owner.Layer);
        }
    }

    public void Sort()
    {
        var all = Extent.Of(CollectionsMarshal.AsSpan(extents));
        var area = new Extent(Vector2.Max(all.Min, -FurthestReach), Vector2.Min(all.Max, FurthestReach));

        // Both kinds lie on the cells that all colliders together would give, so their answers interleave as one.
        solids.Fill(area);
        triggers.Fill(area);
    }

    /// <summary>
    /// The colliders of the asked kinds on the layers whose boxes touch the area, in the order that one grid of both
    /// kinds would give: by the first cell of the area that a box covers, row by row, then in the order of filing.
    /// The answer lasts until the next question.
    /// </summary>
    public Neighbours Near(in Extent area, LayerMask layers, ColliderKinds kinds = ColliderKinds.Any)
    {
        found.Clear();
        if ((kinds & ColliderKinds.Solid) != 0)
        {
            solids.Find(area, layers, found);
        }

        int solidCount = found.Count;
        if ((kinds & ColliderKinds.Trigger) != 0)
        {
            triggers.Find(area, layers, found);
        }

        if (solidCount > 0 && found.Count > solidCount)
        {
            Interleave(area);
        }

        return new Neighbours(CollectionsMarshal.AsSpan(found), CollectionsMarshal.AsSpan(colliders));
    }

    /// <summary>Puts an answer of both kinds in the order in which one grid of both would have visited them.</summary>
    private void Interleave(in Extent area)
    {
        var cells = solids.Cells;
        int left = cells.Column(area.Min.X), bottom = cells.Row(area.Min.Y);
        order.Clear();
        foreach (int index in found)
        {
            var box = extents[index];
            int row = Math.Max(bottom, cells.Row(box.Min.Y)), column = Math.Max(left, cells.Column(box.Min.X));
            order.Add(((long)((row * cells.Columns) + column) << 32) | (uint)index);
        }

        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(found));
    }

    /// <summary>The colliders of one kind, filed in cells.</summary>
    private sealed class Kind
    {
        private readonly List<Extent> boxes = [];
        private readonly List<Entry> entries = [];

        public BucketGrid Cells { get; } = new();

        public void Clear()
        {
            boxes.Clear();
            entries.Clear();
        }

        public void Add(int index, in Extent box, int layer)
        {
            boxes.Add(box);
            entries.Add(new Entry(box, layer, index));
        }

        public void Fill(in Extent area)
        {
            Cells.Fill(CollectionsMarshal.AsSpan(boxes), area, CellSize);
            var all = CollectionsMarshal.AsSpan(entries);
            for (int item = 0; item < all.Length; item++)
            {
                ref readonly var cells = ref Cells.RangeOf(item);
                all[item] = all[item] with { Left = cells.Left, Bottom = cells.Bottom };
            }
        }

        /// <summary>Appends the filing numbers of those on the layers whose boxes touch the area.</summary>
        /// <remarks>
        /// Whether a box is kept is a toss-up that the processor cannot foresee, so each is written down and only
        /// counted if it is kept, without a branch.
        /// </remarks>
        public void Find(in Extent area, LayerMask layers, List<int> found)
        {
            var all = CollectionsMarshal.AsSpan(entries);
            var items = Cells.Items;
            var limits = Entry.Limits(area);
            int left = Cells.Column(area.Min.X), right = Cells.Column(area.Max.X);
            int bottom = Cells.Row(area.Min.Y), top = Cells.Row(area.Max.Y);
            int count = found.Count;
            for (int row = bottom; row <= top; row++)
            {
                var cells = Cells.Starts(row, left, right);
                CollectionsMarshal.SetCount(found, count + cells[^1] - cells[0]);
                var into = CollectionsMarshal.AsSpan(found);
                for (int cell = 0, start = cells[0]; cell < cells.Length - 1; cell++)
                {
                    int end = cells[cell + 1];
                    foreach (int item in items[start..end])
                    {
                        // A box that spans several cells is taken from the first of them that the area covers.
                        ref readonly var entry = ref all[item];
                        into[count] = entry.Index;
                        bool keeps = (entry.Layer & layers.Bits) != 0 & Vector128.LessThanOrEqualAll(entry.Box, limits)
                            & (cell == 0 | entry.Left == left + cell) & (row == bottom | entry.Bottom == row);
                        count += Unsafe.BitCast<bool, byte>(keeps);
                    }

                    start = end;
                }
            }

            CollectionsMarshal.SetCount(found, count);
        }

        /// <summary>
        /// What a look-up reads of a collider, side by side so that it touches one place in memory: its box, its
        /// layer's bit, its filing number and the first column and row that it covers. The box's far corner is kept
        /// negated, so that it touches an area when each of its four figures is at most the area's, as
        /// <see cref="Limits"/> gives them.
        /// </summary>
        private readonly record struct Entry(Vector128<float> Box, int Layer, int Index, int Left, int Bottom)
        {
            public Entry(in Extent box, int layer, int index)
                : this(Vector128.Create(box.Min.X, box.Min.Y, -box.Max.X, -box.Max.Y), layer, index, 0, 0)
            {
            }

            public static Vector128<float> Limits(in Extent area) =>
                Vector128.Create(area.Max.X, area.Max.Y, -area.Min.X, -area.Min.Y);
        }
    }

    /// <summary>
    /// What <see cref="Near"/> found, kept as numbers: a crowd asks thousands of times a step, and storing a number
    /// costs none of the checks that storing a collider does.
    /// </summary>
    public readonly ref struct Neighbours(ReadOnlySpan<int> found, ReadOnlySpan<Collider> colliders)
    {
        private readonly ReadOnlySpan<int> found = found;
        private readonly ReadOnlySpan<Collider> colliders = colliders;

        public int Count => found.Length;

        public Collider this[int i] => colliders[found[i]];

        public Enumerator GetEnumerator() => new(this);

        public ref struct Enumerator(Neighbours neighbours)
        {
            private readonly Neighbours neighbours = neighbours;
            private int next = -1;

            public readonly Collider Current => neighbours[next];

            public bool MoveNext() => ++next < neighbours.Count;
        }
    }
}

/// <summary>Which colliders a question to the <see cref="ColliderGrid"/> is about.</summary>
[Flags]
internal enum ColliderKinds
{
    Solid = 1,
    Trigger = 2,
    Any = Solid | Trigger,
}
