namespace Pelomar.Engine;

/// <summary>One object in the <see cref="PositionStream"/>: what was last sent, or where it is heading.</summary>
internal sealed class PositionTrack
{
    // A final position is repeated, because the packet that carried it may be lost.
    private const int Repeats = 3;

    // Longer than the time between two reports, so that a late one does not show as a halt.
    private const float GlideSeconds = PositionStream.Interval * 1.6f;

    // Anything farther is a teleport.
    private const float LongestGlide = 4f;

    private Vector2 target;
    private Vector2 shown;
    private float speed;
    private int lastTick = -1;
    private int repeatsLeft;

    public void Reset(Vector2 position) => target = shown = position;

    /// <summary>On the sending side: whether this position is worth a report.</summary>
    public bool IsNews(Vector2 position)
    {
        repeatsLeft = position != target ? Repeats : Math.Max(repeatsLeft - 1, 0);
        target = position;
        return repeatsLeft > 0;
    }

    /// <summary>On the receiving side: takes a report, unless a newer one overtook it.</summary>
    public void Aim(Vector2 position, int tick)
    {
        if (tick <= lastTick)
        {
            return;
        }

        var distance = Vector2.Distance(shown, position);
        speed = position == target ? speed : distance / GlideSeconds;
        shown = distance > LongestGlide ? position : shown;
        (target, lastTick) = (position, tick);
    }

    public Vector2 Advance(float seconds) => shown = Maths.MoveTowards(shown, target, speed * seconds);
}
