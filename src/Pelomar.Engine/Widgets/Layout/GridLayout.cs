/*
 * Measures and places members in equal cells, one axis per call. The box's laid-out width settles
 * the column count and with it the rows, so the height pass relies on the width pass before it.
 */
namespace Pelomar.Engine;

/// <summary>Members in cells of one size, row after row.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => Relayout(ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => Relayout(ref field, value); }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set => Relayout(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// n columns take n pitches less one spacing, so a spacing is added back: an inner width of 320
    /// with cells of 100 and spacing 10 gives 330.01 / 110, so 3.
    /// </summary>
    private int ColumnsInUse => Columns > 0
        ? Columns
        : Math.Max(Maths.Floor((Box.LastArea.Width - Padding.Horizontal + Spacing.X + 0.01f) / Pitch.X), 1);

    private protected override float MeasureMembers(int axis) => axis == 0
        ? Extent(Columns > 0 ? Columns : Members.Count, axis)
        : Extent((Members.Count + ColumnsInUse - 1) / ColumnsInUse, axis);

    private protected override void PlaceMembers(Rect room, int axis)
    {
        var columns = ColumnsInUse;
        var extent = axis == 0 ? Extent(columns, axis) : MeasureMembers(axis);
        var start = Aligned(room, axis, extent);
        for (var i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // y points up, so row 0 takes the upper end of the extent.
            var offset = axis == 0 ? column * Pitch.X : extent - CellSize.Y - (row * Pitch.Y);
            Members[i].Place(axis, start + offset, CellSize[axis]);
        }
    }

    private float Extent(int cells, int axis) => cells > 0 ? (cells * Pitch[axis]) - Spacing[axis] : 0;
}
