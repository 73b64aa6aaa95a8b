namespace Pelomar.Engine;

/// <summary>Numbered boxes sorted into square cells. Refilling it allocates nothing once it has grown.</summary>
internal sealed class BucketGrid
{
    private const int MaxCellsAcross = 96;

    private int[] starts = new int[3];
    private int[] items = [];
    private CellRange[] ranges = [];
    private Vector2 origin;

    public float CellSize { get; private set; } = 1;

    public int Columns { get; private set; } = 1;

    public int Rows { get; private set; } = 1;

    /// <summary>The numbers of the boxes that touch a cell, in rising order.</summary>
    public ReadOnlySpan<int> this[int column, int row]
    {
        get
        {
            int cell = row * Columns + column;
            return items.AsSpan(starts[cell], starts[cell + 1] - starts[cell]);
        }
    }

    /// <summary>The numbers of the boxes of all cells, each cell's from its start up to the next cell's.</summary>
    public ReadOnlySpan<int> Items => items;

    /// <summary>
    /// Where the cells of one row from <paramref name="left"/> to <paramref name="right"/> start in
    /// <see cref="Items"/>, and after them where the last one ends, read together for a walk along the row.
    /// </summary>
    public ReadOnlySpan<int> Starts(int row, int left, int right) =>
        starts.AsSpan(row * Columns + left, right - left + 2);

    // Whatever lies outside the grid counts as being in the nearest cell of its rim.
    public int Column(float x) => Math.Clamp((int)((x - origin.X) / CellSize), 0, Columns - 1);

    public int Row(float y) => Math.Clamp((int)((y - origin.Y) / CellSize), 0, Rows - 1);

    public float BottomOf(int row) => origin.Y + row * CellSize;

    /// <summary>The cells under a box as it was filed, worked out once in the fill.</summary>
    public ref readonly CellRange RangeOf(int item) => ref ranges[item];

    public void Fill(ReadOnlySpan<Extent> boxes, Extent area, float smallestCell)
    {
        var size = Vector2.Max(area.Max - area.Min, Vector2.Zero);
        origin = area.Min;
        CellSize = MathF.Max(smallestCell, MathF.Max(size.X, size.Y) / MaxCellsAcross);
        Columns = (int)(size.X / CellSize) + 1;
        Rows = (int)(size.Y / CellSize) + 1;

        // A counting sort: count each cell, turn the counts into ends, then fill each cell backwards from its end.
        int cells = Columns * Rows;
        Grow(ref starts, cells + 1);
        Array.Clear(starts, 0, cells + 1);
        Grow(ref ranges, boxes.Length);
        for (int item = 0; item < boxes.Length; item++)
        {
            ref readonly var box = ref boxes[item];
            ranges[item] = new CellRange(Column(box.Min.X), Row(box.Min.Y), Column(box.Max.X), Row(box.Max.Y));
            Enter(ranges[item], item: -1);
        }

        // The running total stays in a register, since a field strewn with shots has thousands of cells.
        var ends = starts.AsSpan(0, cells + 1);
        for (int cell = 0, total = 0; cell < ends.Length; cell++)
        {
            total += ends[cell];
            ends[cell] = total;
        }

        Grow(ref items, starts[cells]);
        for (int item = boxes.Length - 1; item >= 0; item--)
        {
            Enter(ranges[item], item);
        }
    }

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            array = new T[length * 2];
        }
    }

    /// <summary>Puts an item into the cells of its range; with no item (-1) it only counts.</summary>
    private void Enter(in CellRange range, int item)
    {
        for (int row = range.Bottom; row <= range.Top; row++)
        {
            for (int cell = row * Columns + range.Left; cell <= row * Columns + range.Right; cell++)
            {
                if (item < 0)
                {
                    starts[cell]++;
                }
                else
                {
                    items[--starts[cell]] = item;
                }
            }
        }
    }
}

/// <summary>The columns and rows of a <see cref="BucketGrid"/> that a box covers, both ends included.</summary>
internal readonly record struct CellRange(int Left, int Bottom, int Right, int Top);
