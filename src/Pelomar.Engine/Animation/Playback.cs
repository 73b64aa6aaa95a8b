namespace Pelomar.Engine;

/// <summary>Where one animator is in one state machine.</summary>
internal sealed class Playback(Animator animator, StateMachine machine)
{
    // The parts that the state's motions move, then the components that its fields drive, found once for the state.
    // One array for both, kept while it is long enough, since most clips move a part or two and drive no field.
    private object?[] bound = [];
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
        foreach (var item in bound)
        {
            (item as PosedPart)?.Rest();
        }

        Array.Clear(bound);
        entries++;
        animator.HasNews = true;
        (state, nextCall, hasPlayedThrough, owesPose) = (next, 0, false, false);
        progress = next is { IsStaggered: true } ? Chance.Cosmetic.Value() : 0f;
        if (next?.Clip is not { } clip)
        {
            return;
        }

        if (bound.Length < clip.Motions.Count + clip.Fields.Count)
        {
            // Long enough for every state at once, since a figure goes from idling to walking to striking in its
            // first seconds and each longer clip would leave the array of the last behind.
            bound = new object?[Math.Max(clip.Motions.Count + clip.Fields.Count, machine.Widest)];
        }

        for (var i = 0; i < clip.Motions.Count; i++)
        {
            bound[i] = Bind(clip.Motions[i].Part);
        }
    }

    private PosedPart? Bind(string path) => Resolve(path) is { } target ? animator.PartOf(target) : null;

    private SceneObject? Resolve(string path) => path.Length == 0 ? animator.Owner : animator.Owner.FindChild(path);

    private void PoseParts(Clip clip, float time)
    {
        for (var i = 0; i < clip.Motions.Count; i++)
        {
            (bound[i] as PosedPart)?.Apply(clip.Motions[i], time);
        }
    }

    private void DriveFields(Clip clip, float time)
    {
        for (var i = 0; i < clip.Fields.Count; i++)
        {
            var field = clip.Fields[i];
            var slot = clip.Motions.Count + i;
            var component = bound[slot];
            if (component is null or Component { IsDestroyed: true })
            {
                // Not there yet, or gone: it is looked for again in each frame until it is found.
                bound[slot] = component = Resolve(field.Part) is { } target ? field.Find(target) : null;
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
