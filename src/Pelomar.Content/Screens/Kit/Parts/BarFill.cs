namespace Pelomar.Content;

/// <summary>The glossy pill that fills a bar or a slider from the left.</summary>
public sealed class BarFill : Image
{
    public BarFill() => FillMode = FillMode.FromLeft;

    protected override void Draw(DrawList list, Rect area)
    {
        var pill = new Fill(FillMode, FillAmount).Of(area);
        var height = pill.Height;
        list.RoundedRectangle(pill, height, Colour);
        list.RoundedRectangle(
            pill.Inset(new(height / 2, height * 0.16f, height / 2, height * 0.66f)), height, Colour.Lighter(0.4f));
    }
}
