namespace Pelomar.Engine;

/// <summary>One character of a text, with its look and its place.</summary>
/// <param name="Index">Where it begins in the source string.</param>
public record struct PlacedGlyph(int CodePoint, int Index, float Size, Colour Colour, bool Bold)
{
    /// <summary>The pen on the baseline, measured from the top left corner of the box, so y is negative.</summary>
    public Vector2 Position { get; set; }

    public float Advance { get; set; }

    public readonly bool IsBlank => CodePoint is <= ' ' or '\u3000';
}
