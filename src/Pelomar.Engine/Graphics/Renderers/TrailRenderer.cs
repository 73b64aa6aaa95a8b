using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelomar.Engine;

/// <summary>Draws a tapering, fading band along the way that the object has just come.</summary>
public sealed class TrailRenderer() : Renderer(DrawLayer.Air)
{
    /// <summary>Game seconds that a piece of the trail lasts.</summary>
    public float Seconds = 0.2f;

    public float Width = 0.15f;
    public float EndWidth;
    public Colour Colour = Colour.White;

    /// <summary>The colour at the tail; a clear <see cref="Colour"/> unless set.</summary>
    public Colour? EndColour;

    /// <summary>How far the object moves before the trail gets another corner.</summary>
    public float Spacing = 0.2f;

    private readonly List<(Vector2 Position, float Time)> marks = [];
    private readonly List<RibbonPoint> ribbon = [];

    protected override Matrix3x2 Placement => Matrix3x2.Identity;

    /// <summary>Forgets the way so far, as after a jump.</summary>
    public void Clear() => marks.Clear();

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        var outdated = 0;
        while (outdated < marks.Count && Clock.Time - marks[outdated].Time > Seconds)
        {
            outdated++;
        }

        marks.RemoveRange(0, outdated);

        var position = Owner.DrawPosition;
        if (marks.Count == 0 || Vector2.Distance(marks[^1].Position, position) >= Spacing)
        {
            marks.Add((position, Clock.Time));
        }
    }

    protected override void Draw(DrawList list)
    {
        ribbon.Clear();
        foreach (var (position, time) in marks)
        {
            var age = (Clock.Time - time) / Seconds;
            var colour = Colour.Lerp(Colour, EndColour ?? Colour.Faded(0), age);
            ribbon.Add(new(position, Maths.Lerp(Width, EndWidth, age), colour));
        }

        if (ribbon.Count > 0 && ribbon[^1].Position != Owner.DrawPosition)
        {
            ribbon.Add(new(Owner.DrawPosition, Width, Colour));
        }

        list.Ribbon(CollectionsMarshal.AsSpan(ribbon));
    }
}
