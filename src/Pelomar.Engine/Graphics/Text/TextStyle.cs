namespace Pelomar.Engine;

/// <summary>How a text looks and how it sits in its box. Sizes are in the units of the box.</summary>
public readonly record struct TextStyle(float Size)
{
    public Colour Colour { get; init; } = Colour.White;
    public bool Bold { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Left;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>Whether lines break at the box's edge.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Whether wrapped lines start where the first line's text does, after its spaces.</summary>
    public bool KeepsIndent { get; init; }

    /// <summary>Whether tags are obeyed; otherwise they are shown as typed.</summary>
    public bool Rich { get; init; } = true;

    /// <summary>The size that the text may shrink to in order to fit; 0 forbids shrinking.</summary>
    public float MinSize { get; init; }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    public float OutlineWidth { get; init; }
    public Colour OutlineColour { get; init; } = Colour.Ink;
}

/// <summary>Where each line of a text lies across its box.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>Where a text lies between the top and the bottom of its box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
