namespace Pelomar.Engine;

/// <summary>A row of outlined dots between two points of the screen.</summary>
public sealed class DottedLine : Visual
{
    private const float Outline = 3;

    public Vector2 From;
    public Vector2 To;
    public float Radius = 6;
    public float Spacing = 26;

    /// <summary>Left clear at either end.</summary>
    public float Margin;

    /// <summary>Local units a real second that the dots move towards the end.</summary>
    public float Speed;

    protected internal override void Draw(DrawList list, Rect area)
    {
        var start = Owner.ToLocalPoint(From);
        var way = Owner.ToLocalPoint(To) - start;
        var end = way.Length() - Margin;
        for (var along = Margin + Maths.Wrap(Speed * Clock.RealTime, Spacing); along < end; along += Spacing)
        {
            var centre = start + (way.Normalised * along);
            list.Disc(centre, Radius + Outline, Colour.Ink);
            list.Disc(centre, Radius, Colour);
        }
    }
}
