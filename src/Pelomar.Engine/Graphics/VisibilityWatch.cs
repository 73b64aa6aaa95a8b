namespace Pelomar.Engine;

/// <summary>
/// Calls the visible and invisible hooks of the components that have them. A crowd is looked at in turns, so its
/// members may hear a few frames late.
/// </summary>
internal sealed class VisibilityWatch : EngineService
{
    // How far from its object a first renderer may draw, at scale 1. Of anything further off only the place is read.
    private const float FurthestReach = 3;

    private const int SmallestTurn = 128;
    private const int MostTurns = 6;

    private readonly Roster<Component> watchers = new(static component => ref component.VisibilitySlot);
    private int next;

    public void Add(Component component) => watchers.Add(component);

    protected internal override void Run(FrameStage stage)
    {
        if (stage != FrameStage.Presentation)
        {
            return;
        }

        watchers.Compact();
        var view = Camera.Main?.View;
        var first = next < watchers.Length ? next : 0;
        next = first + Math.Max(SmallestTurn, (watchers.Length / MostTurns) + 1);
        for (var slot = first; slot < Math.Min(next, watchers.Length); slot++)
        {
            if (watchers[slot] is not { } watcher)
            {
                continue;
            }

            if (!watcher.IsRunning)
            {
                watchers.Remove(watcher);
            }
            else if (view is { } seen && IsWithin(watcher.Owner, seen) != watcher.WasSeen)
            {
                watcher.WasSeen = !watcher.WasSeen;
                watcher.Call(watcher.WasSeen ? static c => c.OnVisible() : static c => c.OnInvisible());
            }
        }
    }

    private static bool IsWithin(SceneObject target, Rect view)
    {
        var (place, scale) = (target.Position, Vector2.Abs(target.Scale));
        return view.Contains(place)
            || (view.Expanded(FurthestReach * MathF.Max(scale.X, scale.Y)).Contains(place)
                && target.GetInChildren<Renderer>()?.Bounds?.Overlaps(view) is true);
    }
}
