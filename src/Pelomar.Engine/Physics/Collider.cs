namespace Pelomar.Engine;

/// <summary>
/// The outline with which an object blocks others or, as a trigger, notices them. It follows the object's position,
/// rotation, scale and layer. Without a <see cref="Engine.Body"/> on its object or above it, it cannot be pushed.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The centre in the object's own space.</summary>
    public Vector2 Offset;

    /// <summary>Blocks nothing; both sides of an overlap get the trigger hooks instead.</summary>
    public bool IsTrigger;

    /// <summary>For fast triggers: also touches what it passed over between two steps.</summary>
    public bool IsSwept;

    /// <summary>The outline at the end of the last physics step.</summary>
    internal Shape StepShape;

    internal int Slot = -1;
    internal int LayerSlot = -1;
    internal int FiledLayer;
    internal long SwitchedOn;

    private int hooksVersion = -1;

    /// <summary>The body that carries this collider, if any.</summary>
    public Body? Body { get; private set; }

    /// <summary>Where the outline lies right now.</summary>
    public abstract Shape Shape { get; }

    /// <summary>False until a step has seen the collider since it was last switched on.</summary>
    internal bool HasStepped { get; set; }

    /// <summary>
    /// While above 0 the collider blocks only as a circle of this radius, so that it fits through a gap.
    /// </summary>
    internal float SqueezedTo { get; set; }

    internal long Mark { get; set; }

    internal List<Collider> Touching { get; } = [];

    internal SolidSolver.Solid? Solid { get; set; }

    /// <summary>What the outline is made of in the object's own space: the offset, and the size or the radius.</summary>
    internal abstract (Vector2 Offset, Vector2 Size) Outline { get; }

    internal bool TakesPart => IsRunning && Body is not { IsSimulated: false };

    /// <summary>Every hook that some component of the owner overrides.</summary>
    internal Hooks OwnerHooks
    {
        get
        {
            if (hooksVersion != Owner.StructureVersion)
            {
                (hooksVersion, field) = (Owner.StructureVersion, Hooks.None);
                for (int i = 0; i < Owner.Components.Count; i++)
                {
                    field |= Owner.Components[i].Kind.Hooks;
                }
            }

            return field;
        }
    }

    protected Vector2 Centre => Offset == Vector2.Zero ? Position : Owner.ToWorldPoint(Offset);

    /// <summary>
    /// All on which the solver's copy of the outline depends, if that can be told without working the outline out:
    /// for a collider without a body its place, and for one on its body's own top-level object its turn and scale.
    /// </summary>
    internal Mirroring? MirrorKey(Body? body) => body is null
        ? new Mirroring(Outline, SqueezedTo, Owner.PlaceVersion, Vector2.Zero, 0f)
        : body.Owner == Owner && Owner.Parent is null
            ? new Mirroring(Outline, SqueezedTo, 0, Owner.LocalScale, Owner.LocalRotation)
            : null;

    internal Shape Squeezed(in Shape shape) => SqueezedTo > 0 ? Shape.Circle(shape.Centre, SqueezedTo) : shape;

    internal void FindBody() => Body = Owner.GetInParents<Body>();

    protected internal override void OnEnabled()
    {
        FindBody();
        PhysicsWorld.Current.Add(this);
        ColliderLayers.Current.Add(this);
    }

    protected internal override void OnDisabled()
    {
        PhysicsWorld.Current.Remove(this);
        ColliderLayers.Current.Remove(this);
    }

    internal readonly record struct Mirroring(
        (Vector2 Offset, Vector2 Size) Outline, float SqueezedTo, int Place, Vector2 Scale, float Rotation);
}
