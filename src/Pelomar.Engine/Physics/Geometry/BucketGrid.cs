namespace Pelomar.Engine;

/// <summary>Numbered boxes sorted into square cells. Refilling it allocates nothing once it has grown.</summary>
internal sealed class BucketGrid
{
    private const int MaxCellsAcross = 96;

    private int[] starts = new int[3];
    private int[] items = [];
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

    // Whatever lies outside the grid counts as being in the nearest cell of its rim.
    public int Column(float x) => Math.Clamp((int)((x - origin.X) / CellSize), 0, Columns - 1);

    public int Row(float y) => Math.Clamp((int)((y - origin.Y) / CellSize), 0, Rows - 1);

    public float BottomOf(int row) => origin.Y + row * CellSize;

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
        foreach (var box in boxes)
        {
            Enter(box, item: -1);
        }

        for (int cell = 1; cell <= cells; cell++)
        {
            starts[cell] += starts[cell - 1];
        }

        Grow(ref items, starts[cells]);
        for (int item = boxes.Length - 1; item >= 0; item--)
        {
            Enter(boxes[item], item);
        }
    }

    private static void Grow(ref int[] array, int length)
    {
        if (array.Length < length)
        {
            array = new int[length * 2];
        }
    }

    /// <summary>Puts an item into the cells under its box; with no item (-1) it only counts.</summary>
    private void Enter(in Extent box, int item)
    {
        int left = Column(box.Min.X), right = Column(box.Max.X), top = Row(box.Max.Y);
        for (int row = Row(box.Min.Y); row <= top; row++)
        {
            for (int cell = row * Columns + left; cell <= row * Columns + right; cell++)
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
