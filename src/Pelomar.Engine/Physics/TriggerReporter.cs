using System.Runtime.InteropServices;

namespace Pelomar.Engine;

/// <summary>Works out who touches whom after a step and calls the trigger hooks, nearest contact first.</summary>
internal sealed class TriggerReporter(ColliderGrid grid)
{
    private const int MostSweepSamples = 8;

    private readonly List<(Collider Listener, Collider Other, Hooks Hook)> reports = [];
    private readonly List<Collider> touching = [];
    private readonly List<float> distances = [];
    private long mark;

    /// <summary>
    /// Notes what changed for one collider, which came from <paramref name="cameFrom"/> in this step.
    /// </summary>
    public void Examine(Collider listener, Vector2 cameFrom, LayerMask layers)
    {
        // Two solids never touch, so a solid listener looks for triggers only, and most often finds none near.
        layers = listener.IsTrigger ? layers : layers.Bits & grid.TriggerLayers.Bits;
        if (layers.Bits == 0)
        {
            touching.Clear();
        }
        else
        {
            FindTouching(listener, listener.IsSwept ? cameFrom : listener.StepShape.Centre, layers);
        }

        if (touching.Count == 0 && listener.Touching.Count == 0)
        {
            return;
        }

        long touchedBefore = ++mark, touchedNow = ++mark;
        foreach (var other in listener.Touching)
        {
            // One that was switched off and on again is a new acquaintance, as a pooled shot is.
            other.Mark = other.HasStepped ? touchedBefore : 0;
        }

        bool wantsStay = (listener.OwnerHooks & Hooks.OnTriggerStay) != 0;
        foreach (var other in touching)
        {
            if (other.Mark != touchedBefore)
            {
                reports.Add((listener, other, Hooks.OnTriggerEnter));
            }

            if (wantsStay)
            {
                reports.Add((listener, other, Hooks.OnTriggerStay));
            }

            other.Mark = touchedNow;
        }

        foreach (var other in listener.Touching)
        {
            if (other.Mark == touchedBefore)
            {
                reports.Add((listener, other, Hooks.OnTriggerExit));
            }
        }

        listener.Touching.Clear();
        listener.Touching.AddRange(touching);

        // Kept, the last list would hold its colliders, and through them a scene that is left for one where no
        // trigger is looked at again.
        touching.Clear();
    }

    /// <summary>Calls the hooks. A collider that a hook switches off or destroys drops out of the rest.</summary>
    public void Deliver()
    {
        foreach (var (listener, other, hook) in reports)
        {
            if (listener is { TakesPart: true, HasStepped: true } && other is { TakesPart: true, HasStepped: true })
            {
                Component.ReportTrigger(listener.Owner, hook, other);
            }
        }

        reports.Clear();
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

    private void FindTouching(Collider listener, Vector2 cameFrom, LayerMask layers)
    {
        touching.Clear();
        distances.Clear();
        var shape = listener.StepShape;
        var area = Extent.Around(shape.Centre, shape.Reach).Joined(Extent.Around(cameFrom, shape.Reach));
        // Two solids never touch, so a solid listener asks for triggers only.
        var kinds = listener.IsTrigger ? ColliderKinds.Any : ColliderKinds.Trigger;
        foreach (var other in grid.Near(area, layers, kinds))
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
}
