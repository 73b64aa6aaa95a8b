namespace Pelomar.Engine;

/// <summary>Where one animator is in one state machine.</summary>
internal sealed class Playback(Animator animator, StateMachine machine)
{
    private readonly List<PosedPart?> moved = [];

    // The components that the state's fields drive, found once for the state as its parts are.
    private readonly List<object?> driven = [];
    private StateMachine.Node? state;
    private float progress;
    private int nextCall;
    private bool hasPlayedThrough;
    private int entries;
    private bool owesPose;

    public string? StateName => (state ?? machine.First)?.Name;

    /// <summary>The trigger behind the transition taken in this frame, if any.</summary>
    public string? UsedTrigger { get; private set; }

    public void Rewind() => Enter(null);

    public void Jump(string name)
    {
        if (machine.Find(name) is { } target)
        {
            Enter(target);
        }
    }

    public void TakeTransition()
    {
        if (state is null)
        {
            Enter(machine.First);
        }

        var taken = state is null ? null : FirstOpen(machine.FromAny, fromAny: true) ?? FirstOpen(state.Exits, false);
        UsedTrigger = taken?.Trigger;
        if (taken is not null)
        {
            Enter(taken.Target);
        }
    }

    /// <summary>
    /// Moves on. While it <paramref name="shows"/> nothing, it drives fields and makes calls as ever but leaves the
    /// parts where they stand until it shows again.
    /// </summary>
    public void Advance(float seconds, bool shows)
    {
        if (state?.Clip is not { } clip)
        {
            return;
        }

        if (hasPlayedThrough && !clip.Loops)
        {
            // A clip that ended out of sight still owes its last pose.
            if (owesPose && shows)
            {
                owesPose = false;
                PoseParts(clip, 1f);
            }

            return;
        }

        progress += seconds / clip.Seconds;
        if (progress >= 1f && !hasPlayedThrough)
        {
            hasPlayedThrough = animator.HasNews = true;
        }

        var time = clip.Loops ? progress % 1f : MathF.Min(progress, 1f);
        owesPose = !shows && clip.Motions.Count > 0;
        if (shows)
        {
            PoseParts(clip, time);
        }

        DriveFields(clip, time);
        while (MakeDueCalls(clip) && clip.Loops && progress >= 1f)
        {
            progress -= 1f;
            nextCall = 0;
        }
    }

    private StateMachine.Transition? FirstOpen(List<StateMachine.Transition> transitions, bool fromAny)
    {
        foreach (var way in transitions)
        {
            var open = way.Trigger is { } trigger
                ? animator.IsTriggered(trigger)
                : !(fromAny && way.Target == state)
                    && (hasPlayedThrough || !way.AwaitsEnd)
                    && (way.Flag is null || animator.GetBool(way.Flag) == way.Value);
            if (open)
            {
                return way;
            }
        }

        return null;
    }

    private void Enter(StateMachine.Node? next)
    {
        foreach (var part in moved)
        {
            part?.Rest();
        }

        moved.Clear();
        driven.Clear();
        entries++;
        animator.HasNews = true;
        (state, nextCall, hasPlayedThrough, owesPose) = (next, 0, false, false);
        progress = next is { IsStaggered: true } ? Chance.Cosmetic.Value() : 0f;
        for (var i = 0; i < next?.Clip.Motions.Count; i++)
        {
            moved.Add(Bind(next.Clip.Motions[i].Part));
        }

        for (var i = 0; i < next?.Clip.Fields.Count; i++)
        {
            driven.Add(null);
        }
    }

    private PosedPart? Bind(string path) => Resolve(path) is { } target ? animator.PartOf(target) : null;

    private SceneObject? Resolve(string path) => path.Length == 0 ? animator.Owner : animator.Owner.FindChild(path);

    private void PoseParts(Clip clip, float time)
    {
        for (var i = 0; i < clip.Motions.Count; i++)
        {
            moved[i]?.Apply(clip.Motions[i], time);
        }
    }

    private void DriveFields(Clip clip, float time)
    {
        for (var i = 0; i < clip.Fields.Count; i++)
        {
            var field = clip.Fields[i];
            var component = driven[i];
            if (component is null or Component { IsDestroyed: true })
            {
                // Not there yet, or gone: it is looked for again in each frame until it is found.
                driven[i] = component = Resolve(field.Part) is { } target ? field.Find(target) : null;
            }

            if (component is not null)
            {
                field.Apply(component, field.Curve.Evaluate(time));
            }
        }
    }

    /// <summary>False if a call has changed the state or stopped the animator.</summary>
    private bool MakeDueCalls(Clip clip)
    {
        var entry = entries;
        while (nextCall < clip.Calls.Count && clip.Calls[nextCall].Time <= progress)
        {
            clip.Calls[nextCall++].Call(animator.Owner);
            if (entry != entries || !animator.IsRunning)
            {
                return false;
            }
        }

        return true;
    }
}
