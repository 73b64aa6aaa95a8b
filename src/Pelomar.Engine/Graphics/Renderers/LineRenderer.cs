using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelomar.Engine;

/// <summary>Draws a line through points, whole or in dashes that may crawl along it.</summary>
public sealed class LineRenderer() : Renderer(DrawLayer.Marks)
{
    private const int MostDashes = 1000;

    /// <summary>In the world, unless <see cref="IsLocal"/>.</summary>
    public readonly List<Vector2> Points = [];

    public bool IsLocal;
    public float Width = 0.08f;
    public Colour Colour = Colour.White;

    /// <summary>The width at the last point, if it differs.</summary>
    public float? EndWidth;

    /// <summary>The colour at the last point, if it differs.</summary>
    public Colour? EndColour;

    /// <summary>From one dash to the next; 0 draws an unbroken line.</summary>
    public float DashSpacing;

    /// <summary>Drawn at its own size and pointing along the line, in place of each dash.</summary>
    public Sprite? DashSprite;

    /// <summary>Units a real second that the dashes move towards the end.</summary>
    public float DashSpeed;

    private readonly List<RibbonPoint> ribbon = [];

    protected override Matrix3x2 Placement => IsLocal ? base.Placement : Matrix3x2.Identity;

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override void Draw(DrawList list)
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            length += Vector2.Distance(Points[i - 1], Points[i]);
        }

        if (DashSpacing > 0)
        {
            DrawDashes(list, length);
        }
        else if (length > 0)
        {
            DrawWhole(list, length);
        }
    }

    private void DrawWhole(DrawList list, float length)
    {
        ribbon.Clear();
        var travelled = 0f;
        for (var i = 0; i < Points.Count; i++)
        {
            travelled += Vector2.Distance(Points[Math.Max(i - 1, 0)], Points[i]);
            ribbon.Add(At(Points[i], travelled / length));
        }

        list.Ribbon(CollectionsMarshal.AsSpan(ribbon));
    }

    private void DrawDashes(DrawList list, float length)
    {
        var placement = list.Transform;
        var spacing = MathF.Max(DashSpacing, length / MostDashes);
        var (travelled, next) = (0f, Maths.Wrap(DashSpeed * Clock.RealTime, spacing));
        for (var i = 1; i < Points.Count; i++)
        {
            var leg = Points[i] - Points[i - 1];
            var along = leg.Normalised;
            for (; next < travelled + leg.Length(); next += spacing)
            {
                var (centre, width, colour) = At(Points[i - 1] + along * (next - travelled), next / length);
                list.Transform = new Matrix3x2(along.X, along.Y, -along.Y, along.X, centre.X, centre.Y) * placement;
                if (DashSprite is null)
                {
                    list.RoundedRectangle(Rect.Around(Vector2.Zero, new(spacing * 0.6f, width)), width, colour);
                }
                else
                {
                    list.Sprite(DashSprite, DashSprite.Bounds, colour);
                }
            }

            travelled += leg.Length();
        }
    }

    private RibbonPoint At(Vector2 point, float share) =>
        new(point, Maths.Lerp(Width, EndWidth ?? Width, share), Colour.Lerp(Colour, EndColour ?? Colour, share));
}
