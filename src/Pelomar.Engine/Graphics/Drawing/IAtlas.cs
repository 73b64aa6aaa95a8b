namespace Pelomar.Engine;

/// <summary>Turns sprites, glyphs and discs into pixels on texture pages when they are first drawn.</summary>
public interface IAtlas
{
    /// <summary>An area of plain white.</summary>
    AtlasRegion Solid { get; }

    /// <summary>A sprite at no less than about <paramref name="scale"/> pixels to an SVG user unit.</summary>
    /// <param name="part">Which part of it, in fractions of its size.</param>
    AtlasRegion Sprite(Sprite sprite, Rect part, SpriteLook look, float scale);

    /// <summary>A white glyph, thickened all round by <paramref name="outline"/> pixels.</summary>
    AtlasRegion Glyph(int codePoint, int size, bool bold, float outline);

    /// <summary>A white disc with one clear pixel around it; only its rim when <paramref name="rim"/> is set.</summary>
    AtlasRegion Disc(int radius, float rim);
}

/// <summary>Where a picture lies in the atlas.</summary>
/// <param name="Page">The number of its texture.</param>
/// <param name="Uv">Its texture coordinates, from the picture's lower left corner.</param>
/// <param name="Bounds">For a glyph, the pixels that it covers, measured from the pen on the baseline.</param>
public readonly record struct AtlasRegion(int Page, Rect Uv, Rect Bounds = default)
{
    /// <summary>
    /// The part of the picture, in fractions of it, outside which every pixel is clear, so that a quad drawn whole
    /// need cover no more of the screen than that.
    /// </summary>
    public Rect Content { get; init; } = Rect.Unit;
}

/// <summary>The ways in which a sprite's colours can be rendered.</summary>
public enum SpriteLook
{
    Normal,

    /// <summary>All white, for flashes and, tinted, for shadows and things not yet discovered.</summary>
    Silhouette,

    /// <summary>Without hue, for things that are locked or switched off.</summary>
    Grey,
}
