namespace Pelomar.Gameplay;

/// <summary>Moves a pop-up, with all that hangs on it, back inside the screen; shrinks one that cannot fit.</summary>
public sealed class StaysOnScreen : Widget
{
    private const float Margin = 10f;

    private (int Structure, int Place) seen;

    protected override void OnLateFrame()
    {
        // A pop-up inside another one is moved along with that.
        if (seen == (Owner.StructureVersion, Owner.PlaceVersion) || Owner.Parent?.GetInParents<StaysOnScreen>() is not null)
            return;

        var room = new Rect(Vector2.Zero, Display.Size).Expanded(-Margin);
        var fit = room.Size / Bounds().Size;
        Owner.LocalScale *= MathF.Min(1f, MathF.Min(fit.X, fit.Y));

        var bounds = Bounds();
        Position += Vector2.Max(room.Min - bounds.Min, Vector2.Zero) + Vector2.Min(room.Max - bounds.Max, Vector2.Zero);
        seen = (Owner.StructureVersion, Owner.PlaceVersion);
    }

    /// <summary>What it and its visible parts cover of the screen.</summary>
    public Rect Bounds() => Owner.GetAllInChildren<Image>()
        .Aggregate(Box.ScreenArea, (bounds, part) => bounds.Union(part.Box.ScreenArea));
}
