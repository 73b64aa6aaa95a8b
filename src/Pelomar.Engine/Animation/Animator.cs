namespace Pelomar.Engine;

/// <summary>
/// Plays state machines on its object's parts. Several can run side by side, such as a walk and a recoil, and share
/// the bools and triggers; where two move one part, the later wins. It starts afresh when reactivated.
/// </summary>
public sealed class Animator : Component
{
    // How far from its object, at scale 1, a posed part may still show.
    private const float FurthestReach = 4f;

    public float Speed = 1f;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesRealTime;

    /// <summary>
    /// Leaves the moved parts as they stand while its object is well out of view, and poses them afresh once it comes
    /// back. Time, states, calls and driven fields go on as ever, so it suits parts that are only there to be seen.
    /// </summary>
    public bool PosesOnlyInView;

    internal int Slot = -1;

    private readonly List<Playback> layers = [];
    private readonly List<PosedPart> parts = [];
    private readonly List<string> flags = [];
    private readonly List<string> triggers = [];

    /// <summary>Whether anything that a transition depends on has changed since the machines last looked.</summary>
    internal bool HasNews { get; set; }

    /// <summary>The current state of the first machine.</summary>
    public string? State => layers.Count > 0 ? layers[0].StateName : null;

    public Animator Add(StateMachine machine)
    {
        layers.Add(new Playback(this, machine));
        HasNews = true;
        return this;
    }

    /// <summary>Replaces every machine added so far.</summary>
    public Animator Use(StateMachine machine)
    {
        layers.ForEach(layer => layer.Rewind());
        layers.Clear();
        return Add(machine);
    }

    public bool GetBool(string name) => flags.Contains(name);

    public void SetBool(string name, bool value) => Mark(flags, name, value);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => Mark(triggers, name, true);

    public void ResetTrigger(string name) => Mark(triggers, name, false);

    /// <summary>Jumps to the start of a state, in whichever machine has it.</summary>
    public void Play(string state)
    {
        foreach (var layer in layers)
        {
            layer.Jump(state);
        }
    }

    protected internal override void OnEnabled() => World.Service<Service>().Animators.Add(this);

    protected internal override void OnDisabled()
    {
        World.Service<Service>().Animators.Remove(this);
        if (!IsDestroyed && !Owner.IsActive)
        {
            flags.Clear();
            triggers.Clear();
            layers.ForEach(static layer => layer.Rewind());
        }
    }

    internal bool IsTriggered(string name) => triggers.Contains(name);

    /// <summary>One for all machines, so that none takes another's pose for the part's rest.</summary>
    internal PosedPart PartOf(SceneObject target)
    {
        foreach (var known in parts)
        {
            if (known.Target == target)
            {
                return known;
            }
        }

        parts.Add(new PosedPart(target));
        return parts[^1];
    }

    private void Mark(List<string> names, string name, bool present)
    {
        if (!present)
        {
            HasNews |= names.Remove(name);
        }
        else if (!names.Contains(name))
        {
            names.Add(name);
            HasNews = true;
        }
    }

    /// <summary>Names what <see cref="Advance"/> reads first and that lies elsewhere in memory.</summary>
    private void FetchSoon()
    {
        Prefetch.Soon(Owner);
        Prefetch.Soon(layers.Count > 0 ? layers[0] : null);
    }

    private void Advance(Rect? view)
    {
        if (HasNews)
        {
            HasNews = false;
            TakeTransitions();
        }

        var seconds = Speed * (UsesRealTime ? Clock.RealDelta : Clock.Delta);
        var shows = !PosesOnlyInView || view is not { } seen || IsNear(seen);
        for (var i = 0; i < layers.Count && IsRunning; i++)
        {
            layers[i].Advance(seconds, shows);
        }
    }

    private bool IsNear(Rect view)
    {
        var scale = Vector2.Abs(Owner.Scale);
        return view.Expanded(FurthestReach * MathF.Max(1f, MathF.Max(scale.X, scale.Y))).Contains(Owner.Position);
    }

    private void TakeTransitions()
    {
        // Every machine sees a trigger before it is used up.
        foreach (var layer in layers)
        {
            layer.TakeTransition();
        }

        foreach (var layer in layers)
        {
            if (layer.UsedTrigger is { } used)
            {
                triggers.Remove(used);
            }
        }
    }

    private sealed class Service : EngineService
    {
        // How many slots ahead of the pass an animator's parts are fetched; the roster fetches the animator further on.
        private const int PartsAhead = 3;

        public Roster<Animator> Animators { get; } = new(static animator => ref animator.Slot);

        protected internal override void Run(FrameStage stage)
        {
            if (stage != FrameStage.Animation)
            {
                return;
            }

            Animators.Compact();
            var view = Camera.Main?.View;
            for (int i = 0, end = Animators.Length; i < end; i++)
            {
                Animators.Peek(i + PartsAhead)?.FetchSoon();
                if (Animators[i] is not { IsRunning: true } animator)
                {
                    continue;
                }

                // As a hook is called, without a delegate for each of thousands of animators.
                try
                {
                    animator.Advance(view);
                }
                catch (Exception fault)
                {
                    Log.Fault(fault, animator);
                }
            }
        }
    }
}
