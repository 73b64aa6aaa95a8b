using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelomar.Engine;

/// <summary>One frame's picture as textured quads in painting order, written by renderers and widgets alike.</summary>
/// <remarks>Shapes are given in local units, which <see cref="Transform"/> turns into pixels with y up.</remarks>
public sealed partial class DrawList(IAtlas atlas)
{
    private readonly List<DrawBatch> batches = [];
    private readonly Stack<Rect> clips = new();
    private DrawVertex[] vertices = new DrawVertex[4096];
    private int quadCount;

    // The last batch's page and clip. Its count of quads is filled in only when it is closed or read.
    private int openPage;
    private Rect openClip;

    /// <summary>From local units to screen pixels.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies every colour drawn.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Whether what is drawn adds light instead of covering. Changing it costs no draw call.</summary>
    public bool Additive { get; set; }

    /// <summary>The screen pixels that may be drawn on.</summary>
    public Rect Clip { get; private set; }

    /// <summary>Four to a quad.</summary>
    public ArraySegment<DrawVertex> Vertices => new(vertices, 0, quadCount * 4);

    public ReadOnlySpan<DrawBatch> Batches
    {
        get
        {
            CloseBatch();
            return CollectionsMarshal.AsSpan(batches);
        }
    }

    /// <summary>How many pixels a local unit covers along its longer axis.</summary>
    public float PixelsPerUnit => MathF.Max(AxisScale.X, AxisScale.Y);

    private Vector2 AxisScale => Vector2.SquareRoot(new(
        Transform.M11 * Transform.M11 + Transform.M12 * Transform.M12,
        Transform.M21 * Transform.M21 + Transform.M22 * Transform.M22));

    private bool IsUpright => Transform.M12 == 0 && Transform.M21 == 0;

    /// <summary>Empties the list for a new frame.</summary>
    public void Begin(Vector2 screenSize)
    {
        batches.Clear();
        clips.Clear();
        quadCount = 0;
        Clip = new(Vector2.Zero, screenSize);
        ResetState();
    }

    /// <summary>Goes back to drawing plainly, in screen pixels.</summary>
    public void ResetState() => (Transform, Tint, Additive) = (Matrix3x2.Identity, Colour.White, false);

    /// <summary>Confines drawing to an area, within the present clip, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        clips.Push(Clip);
        Clip = Clip.Intersect(area.Transformed(Transform));
    }

    public void PopClip() => Clip = clips.Pop();

    private bool IsHidden(Rect area) => area.IsEmpty || !Clip.Overlaps(area.Transformed(Transform));

    private uint Pack(Colour colour)
    {
        colour *= Tint;
        var alpha = Maths.Clamp01(colour.A) * 255;
        return Channel(colour.R) | Channel(colour.G) << 8 | Channel(colour.B) << 16 | (Additive ? 0 : Channel(1) << 24);

        uint Channel(float value) => (uint)(Maths.Clamp01(value) * alpha + 0.5f);
    }

    private DrawVertex Vertex(Vector2 local, uint colour, Vector2 uv) =>
        new(Vector2.Transform(local, Transform), colour, uv);

    private void Quad(int page, Rect area, Rect uv, uint colour) => Quad(page, area, uv, colour, colour);

    private void Quad(int page, Rect area, Rect uv, uint bottom, uint top) => Quad(
        page,
        Vertex(area.Min, bottom, uv.Min),
        Vertex(new(area.Right, area.Bottom), bottom, new(uv.Right, uv.Bottom)),
        Vertex(area.Max, top, uv.Max),
        Vertex(new(area.Left, area.Top), top, new(uv.Left, uv.Top)));

    /// <summary>Adds the part of a quad that lies within <paramref name="shown"/>.</summary>
    private void CroppedQuad(int page, Rect area, Rect uv, uint colour, Rect shown)
    {
        var part = area.Intersect(shown);
        if (!part.IsEmpty)
        {
            Quad(page, part, uv.Part(new((part.Min - area.Min) / area.Size, part.Size / area.Size)), colour);
        }
    }

    private void Quad(int page, in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        if ((a.Colour | b.Colour | c.Colour | d.Colour) == 0)
        {
            return;
        }

        if (batches.Count == 0 || openPage != page || openClip != Clip)
        {
            CloseBatch();
            batches.Add(new(page, Clip, quadCount, 0));
            (openPage, openClip) = (page, Clip);
        }

        var first = quadCount++ * 4;
        if (first == vertices.Length)
        {
            Array.Resize(ref vertices, first * 2);
        }

        (vertices[first], vertices[first + 1], vertices[first + 2], vertices[first + 3]) = (a, b, c, d);
    }

    private void CloseBatch()
    {
        if (batches.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(batches)[^1];
            last = last with { QuadCount = quadCount - last.FirstQuad };
        }
    }
}
