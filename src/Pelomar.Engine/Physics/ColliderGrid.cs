using System.Runtime.InteropServices;

namespace Pelomar.Engine;

/// <summary>Where every collider lay at the end of the last physics step, for finding neighbours.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 1.25f;

    // Stray shots far from the field share the rim cells instead of coarsening the grid.
    private static readonly Vector2 FurthestReach = new(60);

    private readonly BucketGrid grid = new();
    private readonly List<Collider> colliders = [];
    private readonly List<Extent> extents = [];
    private readonly List<int> layerBits = [];
    private readonly List<int> found = [];

    /// <summary>The layers on which some trigger lies, which are all that a solid collider can touch.</summary>
    public LayerMask TriggerLayers { get; private set; }

    /// <summary>Every collider filed since the grid was last cleared, in the order of filing.</summary>
    public ReadOnlySpan<Collider> All => CollectionsMarshal.AsSpan(colliders);

    public void Clear()
    {
        TriggerLayers = 0;
        colliders.Clear();
        extents.Clear();
        layerBits.Clear();
    }

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        extents.Add(Extent.Around(collider.StepShape.Centre, collider.StepShape.Reach));
        layerBits.Add(1 << collider.Owner.Layer);
        if (collider.IsTrigger)
        {
            TriggerLayers = TriggerLayers.Bits | (1 << collider.Owner.Layer);
        }
    }

    public void Sort()
    {
        var boxes = CollectionsMarshal.AsSpan(extents);
        var all = Extent.Of(boxes);
        var area = new Extent(Vector2.Max(all.Min, -FurthestReach), Vector2.Min(all.Max, FurthestReach));
        grid.Fill(boxes, area, CellSize);
    }

    /// <summary>
    /// The colliders on the layers whose boxes touch the area. The answer lasts until the next question.
    /// </summary>
    public Neighbours Near(in Extent area, LayerMask layers)
    {
        found.Clear();
        var boxes = CollectionsMarshal.AsSpan(extents);
        int left = grid.Column(area.Min.X), right = grid.Column(area.Max.X);
        int bottom = grid.Row(area.Min.Y), top = grid.Row(area.Max.Y);
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                foreach (int index in grid[column, row])
                {
                    // A box that spans several cells is taken from the first of them that the area covers.
                    ref var box = ref boxes[index];
                    if (box.Touches(area) && (layerBits[index] & layers.Bits) != 0
                        && (column == left || grid.Column(box.Min.X) == column)
                        && (row == bottom || grid.Row(box.Min.Y) == row))
                    {
                        found.Add(index);
                    }
                }
            }
        }

        return new Neighbours(CollectionsMarshal.AsSpan(found), CollectionsMarshal.AsSpan(colliders));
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
