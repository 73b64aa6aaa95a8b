namespace Pelomar.Tests;

/// <summary>An atlas without pixels, on which every picture covers the one page.</summary>
internal sealed class FakeAtlas : IAtlas
{
    public List<(Rect Part, SpriteLook Look)> SpriteRequests { get; } = [];

    /// <summary>The sprites asked for, in the order they were painted.</summary>
    public List<Sprite> Sprites { get; } = [];

    /// <summary>The part of every sprite outside which it is clear.</summary>
    public Rect SpriteContent { get; set; } = Rect.Unit;

    public AtlasRegion Solid => new(0, Rect.Unit, Rect.Unit);

    public AtlasRegion Sprite(Sprite sprite, Rect part, SpriteLook look, float scale)
    {
        SpriteRequests.Add((part, look));
        Sprites.Add(sprite);
        return Solid with { Content = SpriteContent };
    }

    public AtlasRegion Glyph(int codePoint, int size, bool bold, float outline) => Solid;

    public AtlasRegion Disc(int radius, float rim) => Solid;
}
