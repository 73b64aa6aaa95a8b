using System.Runtime.InteropServices;

namespace Pelomar.Engine;

/// <summary>
/// Works out who touches whom after a step and calls the trigger hooks, nearest contact first. The listeners are
/// examined on several cores: each one's work reads what the step has filed and writes only its own list of contacts
/// and its own reports, which are then delivered on one core in the order of the listeners.
/// </summary>
internal sealed class TriggerReporter
{
    private const int MostSweepSamples = 8;

    // How many slots ahead of a walk the parts of a listener are fetched; the listener itself twice as far.
    private const int PartsAhead = 3;

    // A listener takes a few microseconds, most of it waiting for memory.
    private const int FewestListenersInARun = 16;

    [ThreadStatic]
    private static Scratch? scratch;

    private readonly ColliderGrid grid;
    private readonly ParallelPass examination;

    // The reports of each listener, at its place in the list of listeners; kept for the next steps.
    private readonly List<List<(Collider Other, Hooks Hook)>> reports = [];

    private List<(Collider Collider, Vector2 CameFrom)> listeners = [];
    private LayerMatrix matrix = new();

    public TriggerReporter(ColliderGrid grid)
    {
        this.grid = grid;
        examination = new ParallelPass(ExamineRun, FewestListenersInARun);
    }

    /// <summary>
    /// Notes what changed for each listener, which came from its <c>CameFrom</c> in this step. The grid must stay as
    /// it is until the reports are delivered.
    /// </summary>
    public void Examine(List<(Collider Collider, Vector2 CameFrom)> stepListeners, LayerMatrix layers)
    {
        while (reports.Count < stepListeners.Count)
        {
            reports.Add([]);
        }

        (listeners, matrix) = (stepListeners, layers);
        examination.Run(listeners.Count);
    }

    /// <summary>Calls the hooks. A collider that a hook switches off or destroys drops out of the rest.</summary>
    public void Deliver()
    {
        for (var i = 0; i < listeners.Count; i++)
        {
            var listener = listeners[i].Collider;
            var own = reports[i];
            foreach (var (other, hook) in own)
            {
                if (listener is { TakesPart: true, HasStepped: true } && other is { TakesPart: true, HasStepped: true })
                {
                    Component.ReportTrigger(listener.Owner, hook, other);
                }
            }

            own.Clear();
        }
    }

    private static bool WasTouching(List<Collider> before, Collider other) =>
        other.HasStepped && before.Contains(other);

    private void ExamineRun(int first, int end)
    {
        var own = scratch ??= new Scratch();
        for (var i = first; i < end; i++)
        {
            // The list holds the listeners themselves, so they are fetched further ahead than their parts.
            if (i + (2 * PartsAhead) < end)
            {
                Prefetch.Soon(listeners[i + (2 * PartsAhead)].Collider);
            }

            if (i + PartsAhead < end)
            {
                var ahead = listeners[i + PartsAhead].Collider;
                Prefetch.Soon(ahead.Owner);
                Prefetch.Soon(ahead.Touching);
            }

            var (listener, cameFrom) = listeners[i];
            Examine(listener, cameFrom, matrix.SensedBy(listener.Owner.Layer), reports[i], own);
        }
    }

    private void Examine(
        Collider listener, Vector2 cameFrom, LayerMask layers, List<(Collider, Hooks)> found, Scratch own)
    {
        var touching = own.Touching;

        // Two solids never touch, so a solid listener looks for triggers only, and most often finds none near.
        layers = listener.IsTrigger ? layers : layers.Bits & grid.TriggerLayers.Bits;
        if (layers.Bits == 0)
        {
            touching.Clear();
        }
        else
        {
            FindTouching(listener, listener.IsSwept ? cameFrom : listener.StepShape.Centre, layers, own);
        }

        var before = listener.Touching;
        if (touching.Count == 0 && before.Count == 0)
        {
            return;
        }

        // One that was switched off and on again is a new acquaintance, as a pooled shot is.
        bool wantsStay = (listener.OwnerHooks & Hooks.OnTriggerStay) != 0;
        foreach (var other in touching)
        {
            if (!WasTouching(before, other))
            {
                found.Add((other, Hooks.OnTriggerEnter));
            }

            if (wantsStay)
            {
                found.Add((other, Hooks.OnTriggerStay));
            }
        }

        foreach (var other in before)
        {
            if (other.HasStepped && !touching.Contains(other))
            {
                found.Add((other, Hooks.OnTriggerExit));
            }
        }

        before.Clear();
        before.AddRange(touching);
    }

    private static bool Meets(in Shape shape, Vector2 cameFrom, in Shape other)
    {
        if (shape.Overlaps(other))
        {
            return true;
        }

        var way = cameFrom - shape.Centre;
        int samples = Math.Min(MostSweepSamples, (int)(way.Length() / (shape.InnerRadius + other.InnerRadius)) + 1);
        for (int i = 1; i < samples; i++)
        {
            if (other.Overlaps(shape with { Centre = shape.Centre + way * i / samples }))
            {
                return true;
            }
        }

        return false;
    }

    private void FindTouching(Collider listener, Vector2 cameFrom, LayerMask layers, Scratch own)
    {
        var (touching, distances) = (own.Touching, own.Distances);
        touching.Clear();
        distances.Clear();
        var shape = listener.StepShape;
        var area = Extent.Around(shape.Centre, shape.Reach).Joined(Extent.Around(cameFrom, shape.Reach));
        // Two solids never touch, so a solid listener asks for triggers only.
        var kinds = listener.IsTrigger ? ColliderKinds.Any : ColliderKinds.Trigger;
        foreach (var other in grid.Near(area, layers, kinds, own.Search))
        {
            if ((listener.IsTrigger || other.IsTrigger) && !AreOfOnePiece(listener, other)
                && Meets(shape, cameFrom, other.StepShape))
            {
                touching.Add(other);
                distances.Add(Vector2.DistanceSquared(cameFrom, other.StepShape.Centre));
            }
        }

        CollectionsMarshal.AsSpan(distances).Sort(CollectionsMarshal.AsSpan(touching));
    }

    private static bool AreOfOnePiece(Collider a, Collider b) =>
        a.Owner == b.Owner || (a.Body is not null && a.Body == b.Body);

    /// <summary>What one core examines a listener in.</summary>
    private sealed class Scratch
    {
        public List<Collider> Touching { get; } = [];

        public List<float> Distances { get; } = [];

        public ColliderGrid.Search Search { get; } = new();
    }
}
