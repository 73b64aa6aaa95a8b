namespace Pelomar.Engine;

/// <summary>
/// The switched-on colliders layer by layer, so that a question about some layers never visits the crowds on the
/// others. Of equally near answers, the collider switched on first wins, as it would in one list of them all.
/// </summary>
internal sealed class ColliderLayers : EngineService
{
    private const int LayerCount = 32;

    private readonly Roster<Collider>?[] byLayer = new Roster<Collider>?[LayerCount];
    private long lastSwitchedOn;

    public static ColliderLayers Current => World.Service<ColliderLayers>();

    public void Add(Collider collider)
    {
        collider.SwitchedOn = ++lastSwitchedOn;
        File(collider);
    }

    public void Remove(Collider collider) => byLayer[collider.FiledLayer]?.Remove(collider);

    /// <summary>Files an object's colliders again after its layer has changed.</summary>
    public void Refile(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            if (component is Collider { LayerSlot: >= 0 } collider)
            {
                Remove(collider);
                File(collider);
            }
        }
    }

    /// <summary>The collider on these layers that overlaps a shape; of several, the one whose centre is nearest.</summary>
    public Collider? Overlap(in Shape shape, LayerMask layers)
    {
        (Collider? nearest, float least, long first) = (null, float.PositiveInfinity, long.MaxValue);
        for (int layer = 0; layer < LayerCount; layer++)
        {
            if (!layers.Contains(layer) || byLayer[layer] is not { } colliders)
            {
                continue;
            }

            foreach (var collider in colliders)
            {
                if (!collider.TakesPart)
                {
                    continue;
                }

                var other = collider.Shape;
                float distance = Vector2.DistanceSquared(shape.Centre, other.Centre);
                if ((distance < least || (distance == least && collider.SwitchedOn < first)) && shape.Overlaps(other))
                {
                    (nearest, least, first) = (collider, distance, collider.SwitchedOn);
                }
            }
        }

        return nearest;
    }

    protected internal override void Run(FrameStage stage)
    {
        if (stage == FrameStage.Smoothing)
        {
            foreach (var colliders in byLayer)
            {
                colliders?.Compact();
            }
        }
    }

    private void File(Collider collider)
    {
        // A layer beyond 31 counts as the one that a mask's bit for it would name.
        collider.FiledLayer = collider.Owner.Layer & (LayerCount - 1);
        var colliders = byLayer[collider.FiledLayer] ??= new Roster<Collider>(static member => ref member.LayerSlot);
        colliders.Add(collider);
    }
}
