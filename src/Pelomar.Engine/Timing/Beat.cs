namespace Pelomar.Engine;

/// <summary>
/// Periodic work of one kind: every component that keeps time to the same period is called in one pass, in the order
/// in which they joined, instead of each having a timer of its own.
/// </summary>
internal sealed class Beat(float period, double now)
{
    private const int MembersAhead = 4;
    private const int PartsAhead = 2;

    // A member has either a method of its own or one shared by all of its kind, which is handed the member.
    private readonly List<(Component Member, Action? Method, Action<Component>? Shared)> members = [];

    // Beats fall on whole multiples of the period, so that those of one period agree whenever they began. A period
    // of 0 beats once in every frame, also at time scale 0.
    private double next = period > 0f ? (Math.Floor(now / period) + 1) * period : 0;

    public float Period => period;

    public void Join(Component member, Action method) => members.Add((member, method, null));

    public void Join(Component member, Action<Component> shared) => members.Add((member, null, shared));

    /// <summary>Gives every beat that is due, catching up on those a long frame has passed over.</summary>
    public void RunDue(double now)
    {
        if (period <= 0f)
        {
            Pass();
            return;
        }

        while (next <= now + ClockState.Tolerance)
        {
            next += period;
            Pass();
        }
    }

    private void Pass()
    {
        // Those who join during the pass wait for the next beat; the ended are dropped in the same walk.
        var (count, kept) = (members.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var (member, method, shared) = members[i];
            if (member.IsDestroyed)
            {
                continue;
            }

            if (kept != i)
            {
                members[kept] = members[i];
            }

            kept++;
            FetchSoon(i, count);

            if (member.Owner.IsPooled)
            {
                continue;
            }

            try
            {
                if (method is null)
                {
                    shared!(member);
                }
                else
                {
                    method();
                }
            }
            catch (Exception fault)
            {
                Log.Fault(fault, member);
            }
        }

        // A member that ended during the pass, or one that joined, keeps its place until the next.
        members.RemoveRange(kept, count - kept);
    }

    /// <summary>
    /// Names the members that the pass reaches soon, and nearer on their objects and methods, which lie elsewhere in
    /// memory; a member is read by then, so naming its object costs no wait.
    /// </summary>
    private void FetchSoon(int at, int count)
    {
        if (at + MembersAhead < count)
        {
            Prefetch.Soon(members[at + MembersAhead].Member);
        }

        if (at + PartsAhead < count)
        {
            var (member, method, shared) = members[at + PartsAhead];
            Prefetch.Soon(member.Owner);
            Prefetch.Soon(method ?? (object?)shared);
        }
    }
}
