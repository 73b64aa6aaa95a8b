/*
 * Splits the sprites of each folder into pages of at most 54 and paints each page as a grid. All
 * builds the sheets. Each shot first sets the display to its sheet's size and then paints it cell
 * by cell.
 */
namespace Pelomar.Dev;

/// <summary>A page of one art folder's sprites, each labelled and with its pivot marked.</summary>
internal sealed class ContactSheet(Sprite[] sprites)
{
    private const int Columns = 9;
    private const int Rows = 6;
    private const float LabelHeight = 26;

    // Pixels to an art unit. Sprites that fit share it, so that their sizes can be compared.
    private const float Zoom = 1.5f;

    private static readonly Vector2 Cell = new(176, 190);
    private static readonly Colour Paper = Colour.Hex("#d9bd8f");
    private static readonly TextStyle Label = new(15) { Align = TextAlign.Centre, MinSize = 9, Rich = false };

    public static IEnumerable<Shot> All =>
        from sprite in Sprite.All
        group sprite by Path.GetDirectoryName(sprite.Name)!.Replace(Path.DirectorySeparatorChar, '-') into folder
        from page in folder.Chunk(Columns * Rows).Index()
        let sheet = new ContactSheet(page.Item)
        select new Shot($"art-{folder.Key}-{page.Index + 1}", _ => Display.Size = sheet.Size, sheet.Paint);

    /// <summary>
    /// A sheet is only as wide as its first row, and rows round up: 10 sprites give 9 by 2 cells,
    /// or 1584 by 380.
    /// </summary>
    private Vector2 Size => Cell * new Vector2(Math.Min(sprites.Length, Columns), (sprites.Length - 1) / Columns + 1);

    private static void Paint(DrawList list, Sprite sprite, Rect cell)
    {
        var panel = cell.Inset(new(3, 3, 3, LabelHeight));
        list.RoundedRectangle(panel, 8, Paper);

        var room = panel.Expanded(-4);
        // Takes the zoomed size or the largest that fits, whichever is smaller; both keep the
        // sprite's proportions.
        var area = Rect.Around(room.Centre, Vector2.Min(sprite.ArtSize * Zoom, room.Fit(sprite.ArtSize).Size));
        list.Sprite(sprite, area, Colour.White);
        list.Disc(area.At(sprite.Pivot), 1.5f, Colour.Red);
        list.Text(Path.GetFileName(sprite.Name), cell with { Height = LabelHeight }, Label);
    }

    private void Paint(DrawList list)
    {
        foreach (var (index, sprite) in sprites.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // y grows upwards, so row 0 goes to the top: on a sheet 380 high, its cells start at
            // 190.
            Paint(list, sprite, new Rect(new(column * Cell.X, Size.Y - (row + 1) * Cell.Y), Cell));
        }
    }
}
