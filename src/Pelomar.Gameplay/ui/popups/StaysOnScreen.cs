namespace Pelomar.Gameplay;

/// <summary>Moves a pop-up, with all that hangs on it, back inside the screen; shrinks one that cannot fit.</summary>
public sealed class StaysOnScreen : Widget
{
    private const float Margin = 10f;

    /// <summary>What it was opened for, and should not cover.</summary>
    public Rect? Trigger;

    /// <summary>Opens centred above the trigger instead of beside it.</summary>
    public bool OpensAbove;

    /// <summary>A control below that it leaves in sight, such as the button that confirms what it explains.</summary>
    public WidgetRect? KeptClear;

    private (int Structure, int Place) seen;

    protected override void OnLateFrame()
    {
        // A pop-up inside another one is moved along with that.
        var isNested = Owner.Parent?.GetInParents<StaysOnScreen>() is not null;
        if (isNested || seen == (Owner.StructureVersion, Owner.PlaceVersion))
        {
            return;
        }

        var room = new Rect(Vector2.Zero, Display.Size).Expanded(-Margin);
        var fit = room.Size / Bounds().Size;
        Owner.LocalScale *= MathF.Min(1f, MathF.Min(fit.X, fit.Y));

        if (Trigger is { } trigger && OpensAbove)
        {
            RiseAbove(trigger);
        }
        else if (Trigger is { } beside)
        {
            StepAside(beside, room);
        }

        if (KeptClear is { IsAlive: true, Owner.IsActive: true } control)
        {
            RiseOver(control.ScreenArea);
        }

        foreach (var spared in KeptClearOfPopups.All)
        {
            StepOff(spared.Box.ScreenArea);
        }

        var bounds = Bounds();
        Position += Vector2.Max(room.Min - bounds.Min, Vector2.Zero) + Vector2.Min(room.Max - bounds.Max, Vector2.Zero);
        seen = (Owner.StructureVersion, Owner.PlaceVersion);
    }

    /// <summary>What it and its visible parts cover of the screen.</summary>
    public Rect Bounds() => Owner.GetAllInChildren<Image>()
        .Aggregate(Box.ScreenArea, (bounds, part) => bounds.Union(part.Box.ScreenArea));

    private void RiseAbove(Rect trigger)
    {
        var (bounds, kept) = (Bounds(), trigger.Expanded(UI引用器.Gap));
        Position += new Vector2(kept.Centre.X - bounds.Centre.X, kept.Top - bounds.Bottom);
    }

    private void RiseOver(Rect control)
    {
        var (bounds, kept) = (Bounds(), control.Expanded(UI引用器.Gap));
        if (bounds.Overlaps(kept))
        {
            Position += new Vector2(0f, kept.Top - bounds.Bottom);
        }
    }

    // Below a control that sits higher than its middle, as a close button does; above one lower, as a back button.
    private void StepOff(Rect control)
    {
        var (bounds, kept) = (Bounds(), control.Expanded(UI引用器.Gap));
        if (bounds.Overlaps(kept))
        {
            Position += new Vector2(0f, kept.Centre.Y > bounds.Centre.Y ? kept.Bottom - bounds.Top : kept.Top - bounds.Bottom);
        }
    }

    // Keeps to its side of the trigger, unless the room there is short; then to the other, or above or below.
    // Where it fits in none of them, it is drawn smaller in the roomiest rather than over what it explains.
    private void StepAside(Rect trigger, Rect room)
    {
        var kept = trigger.Expanded(UI引用器.Gap);
        var (left, right) = (kept.Left - room.Left, room.Right - kept.Right);
        var (below, above) = (kept.Bottom - room.Bottom, room.Top - kept.Top);
        var size = Bounds().Size;
        var (besideFit, overFit) = (MathF.Max(left, right) / size.X, MathF.Max(below, above) / size.Y);
        Owner.LocalScale *= MathF.Min(1f, MathF.Max(besideFit, overFit));
        var bounds = Bounds();
        if (besideFit < 1f && overFit > besideFit)
        {
            var goesDown = below > above;
            Position += new Vector2(0f, goesDown ? kept.Bottom - bounds.Top : kept.Top - bounds.Bottom);
        }

        var goesLeft = (Box.Pivot.X > 0f ? left : right) >= bounds.Width ? Box.Pivot.X > 0f : left > right;
        Position += new Vector2(goesLeft ? kept.Left - bounds.Right : kept.Right - bounds.Left, 0f);
    }
}
