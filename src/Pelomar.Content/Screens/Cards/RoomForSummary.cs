namespace Pelomar.Content;

/// <summary>
/// Lowers an offer's picture as far as its summary needs to fit at its smallest type: a short summary leaves the
/// whole picture, and a long one takes from the picture rather than run into the price below it.
/// </summary>
public sealed class RoomForSummary : Component
{
    /// <summary>What the picture leaves free of its stage.</summary>
    public const float Frame = 30;

    private const float Lowest = 110;

    private readonly TextLayout smallest = new();

    public WidgetRect Stage = null!;
    public WidgetRect Portrait = null!;
    public Label Summary = null!;
    public float Tallest;

    // Late, so that the summary of this frame's unit is in place, and before the frame is drawn.
    protected override void OnLateFrame()
    {
        var (width, room) = (Summary.Box.Width, Summary.Box.Height + Stage.Height);
        if (width <= 0)
        {
            return;
        }

        var style = Summary.Style;
        style = style with { Size = style.MinSize > 0 ? style.MinSize : style.Size };
        var needed = smallest.Set(Summary.Text, style, new(width, float.PositiveInfinity)).Size.Y;
        var height = MathF.Floor(Maths.Clamp(room - needed, Lowest, Tallest));
        if (height != Stage.Height)
        {
            Stage.Height = height;
            Portrait.Size = new(height - Frame);
        }
    }
}
