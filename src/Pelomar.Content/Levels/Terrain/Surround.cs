using System.Numerics;

namespace Pelomar.Content;

/// <summary>Paints what encloses a field: a wall at the back, a rim elsewhere, plain colour beyond.</summary>
public sealed class Surround() : Renderer(DrawLayer.Ground)
{
    private const float Far = 60f;

    // How far from the field the drawings have turned into plain colour.
    private const float RimDepth = 0.9f;
    private const float WallDepth = 1.9f;

    [Authored] public Area Area = null!;

    private Sprite? wall, rim;

    protected override void Draw(DrawList list)
    {
        var field = Battlefield.Bounds;
        Side(list, wall ??= Area.Art("wall"), 0f, field.Top, field.Width);
        Side(list, rim ??= Area.Art("rim"), 90f, field.Right, field.Height + (2 * WallDepth));
        Side(list, rim, -90f, field.Right, field.Height + (2 * WallDepth));
        Side(list, rim, 180f, field.Top, field.Width);

        var inner = field.Inset(new Edges(-RimDepth, -WallDepth, -RimDepth, -RimDepth));
        list.Rectangle(Rect.Between(new(-Far, inner.Top), new(Far, Far)), Area.Beyond);
        list.Rectangle(Rect.Between(new(-Far, -Far), new(Far, inner.Bottom)), Area.Beyond);
        list.Rectangle(Rect.Between(new(-Far, inner.Bottom), new(inner.Left, inner.Top)), Area.Beyond);
        list.Rectangle(Rect.Between(new(inner.Right, inner.Bottom), new(Far, inner.Top)), Area.Beyond);
    }

    /// <summary>A row of a drawing whose pivot is on the field's edge, turned about the field's middle.</summary>
    private static void Side(DrawList list, Sprite tile, float degrees, float distance, float length)
    {
        // Tiles are drawn a little wider than their period, so that no seam shows between them.
        const float Period = 6f;
        var upright = list.Transform;
        list.Transform = Matrix3x2.CreateRotation(degrees * Maths.ToRadians) * upright;
        var count = Maths.Ceiling((length + 2f) / Period);
        for (var i = 0; i < count; i++)
        {
            list.Sprite(tile, tile.Bounds.Moved(new((i - (count / 2f)) * Period, distance)), Colour.White);
        }

        list.Transform = upright;
    }
}
