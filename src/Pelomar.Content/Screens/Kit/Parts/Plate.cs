namespace Pelomar.Content;

/// <summary>The kit's slab: a soft shadow, a dark outline, one shade below and one highlight above.</summary>
public sealed class Plate : Image
{
    private const float Shadow = 6;

    /// <summary>The height of the shaded edge under the face, which makes it look pressable.</summary>
    public float Lip;

    /// <summary>A coloured line inside the outline, such as a rarity's.</summary>
    public Colour Frame;

    /// <summary>How far it is lit, from 0 to 1.</summary>
    internal float Glow { get; set; }

    /// <summary>The colour of a passing state, shown in place of its own.</summary>
    internal Colour? StateColour { get; set; }

    internal bool IsChosen { get; set; }

    protected override bool HasOverlay => IsChosen;

    protected override void Draw(DrawList list, Rect area)
    {
        var face = (StateColour ?? Colour).Lighter(Glow * 0.16f);
        var (inside, radius) = (area.Expanded(-OutlineWidth), CornerRadius - OutlineWidth);
        list.RoundedRectangle(area.Moved(new(0, -Shadow)), CornerRadius, Colour.Ink.Faded(0.4f));
        if (IsChosen)
        {
            list.RoundedRectangle(area.Expanded(5), CornerRadius + 5, Palette.Chosen);
        }

        list.RoundedRectangle(area, CornerRadius, OutlineColour);
        if (Frame.A > 0)
        {
            list.RoundedRectangle(inside, radius, Frame);
            (inside, radius) = (inside.Expanded(-4), radius - 4);
        }

        if (Lip > 0)
        {
            list.RoundedRectangle(inside, radius, face.Darker(0.28f));
            inside = inside.Inset(new(0, 0, 0, Lip));
        }

        list.RoundedRectangle(inside, radius, face);
        if (Frame.A > 0)
        {
            list.RoundedRectangle(inside, radius, Frame.Faded(0.1f));
        }

        var gleam = new Rect(inside.X + radius, inside.Top - 8, inside.Width - (2 * radius), 3.5f);
        list.RoundedRectangle(gleam, 2, face.Lighter(Lip > 0 ? 0.4f : 0.15f));
    }

    // A tick as well as the rim, so that being chosen does not rest on colour alone.
    protected override void DrawOverlay(DrawList list, Rect area)
    {
        var badge = Rect.Around(area.Max - new Vector2(14), new(46));
        list.RoundedRectangle(badge, badge.Width, Palette.Chosen, OutlineWidth, OutlineColour);
        list.Sprite(Icons.Tick, badge.Expanded(-7), Colour.Ink, look: SpriteLook.Silhouette);
    }
}
