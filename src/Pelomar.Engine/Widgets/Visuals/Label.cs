namespace Pelomar.Engine;

/// <summary>Rich text in a rectangle.</summary>
public sealed class Label : Visual, IMeasurable
{
    private readonly TextLayout shown = new();
    private TextLayout? unwrapped;
    private TextLayout? wrapped;

    public string Text { get; set => Remeasure(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => Remeasure(ref field, value); } = new(28);

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public Font Font
    {
        get => new(Style.Bold, Style.LineSpacing, field?.Name ?? "");
        set => (field, Style) = (value, Style with { Bold = value.Bold, LineSpacing = value.LineSpacing });
    }

    public override Colour Colour
    {
        get => Style.Colour;
        set => Style = Style with { Colour = value };
    }

    /// <summary>The text as it lies in its rectangle now.</summary>
    public TextLayout Lines => shown.Set(Text, Style, Box.Size);

    /// <summary>Whether the text sticks out of its rectangle even at its smallest size.</summary>
    public bool Overflows => Text.Length > 0 && Lines.Overflows;

    float IMeasurable.Measure(int axis)
    {
        var (layout, width) = axis == 0
            ? (unwrapped ??= new(), float.PositiveInfinity)
            : (wrapped ??= new(), Box.LastArea.Width);
        return layout.Set(Text, Style, new(width, float.PositiveInfinity)).Size[axis];
    }

    protected internal override void Draw(DrawList list, Rect area) =>
        list.Text(shown.Set(Text, Style, area.Size), area);

    // A readout in a box of its own may change every frame without any layout, and so may one whose new text takes
    // the room of the old, as a counter's digits mostly do.
    private void Remeasure<T>(ref T current, T value)
    {
        if (!Box.FollowsContent || EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            return;
        }

        var wanted = Wanted();
        current = value;
        if (Wanted() != wanted)
        {
            Box.Invalidate();
        }
    }

    // What a layout has measured of the text, on the axes that it has asked about.
    private (float? Width, float? Height) Wanted() => (
        unwrapped?.Set(Text, Style, new(float.PositiveInfinity)).Size.X,
        wrapped?.Set(Text, Style, new(Box.LastArea.Width, float.PositiveInfinity)).Size.Y);
}
