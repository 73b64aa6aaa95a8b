using System.Numerics;

namespace Pelomar.Engine;

// The tree of objects and their places. y points up; angles are degrees, counter-clockwise.
public sealed partial class SceneObject
{
    // Most objects are leaves, so they share one empty list until they get a child; it is never changed.
    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject> children;
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 toWorld;
    private bool isStale = true;
    private int placeVersion;

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>In sibling order, including those destroyed in this frame.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Its place among its parent's children; setting it moves it there.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) is true)
            {
                Parent.children.Insert(Maths.Clamp(value, 0, Parent.children.Count), this);
                Parent.NoteStructureChange();
            }
        }
    }

    /// <summary>Changes whenever a child or component in this tree is added, removed, reordered or switched.</summary>
    public int StructureVersion { get; private set; }

    /// <summary>Changes whenever the object has moved, turned or been scaled, by itself or with an ancestor.</summary>
    public int PlaceVersion
    {
        get
        {
            Recompute();
            return placeVersion;
        }
    }

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    /// <summary>A negative x mirrors the object and its children.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector2 Position
    {
        get => Parent is null ? localPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public float Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation + (Parent.Handedness * localRotation);
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of its own and its ancestors' scales.</summary>
    public Vector2 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    /// <summary>The direction of its x axis in the world.</summary>
    public Vector2 Right => new Vector2(ToWorld.M11, ToWorld.M12).Normalised;

    /// <summary>The direction of its y axis in the world.</summary>
    public Vector2 Up => new Vector2(ToWorld.M21, ToWorld.M22).Normalised;

    /// <summary>Distance from the viewer, added to the parent's: a larger depth is drawn behind.</summary>
    public float Depth { get; set; }

    /// <summary>How far from <see cref="Position"/> this tree is drawn; physics uses it to blend between steps.</summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>Where the player sees the object, which is what a camera should follow.</summary>
    public Vector2 DrawPosition => Position + TotalDrawOffset;

    /// <summary>The sum of its own and its ancestors' <see cref="DrawOffset"/>.</summary>
    public Vector2 TotalDrawOffset => Parent is null ? DrawOffset : DrawOffset + Parent.TotalDrawOffset;

    public Matrix3x2 ToWorld
    {
        get
        {
            Recompute();
            return toWorld;
        }
    }

    private float Handedness => Scale is var scale && scale.X * scale.Y < 0f ? -1f : 1f;

    public Vector2 ToWorldPoint(Vector2 local) => Vector2.Transform(local, ToWorld);

    public Vector2 ToLocalPoint(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(world, toLocal) : Vector2.Zero;

    /// <summary>Moves the object under another, or to the root, by default without moving it in the world.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent?.IsWithin(this) is true)
        {
            throw new ArgumentException($"{this} cannot be put inside itself.", nameof(parent));
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Attach(parent);
        if (keepWorldPlace)
        {
            (Position, Rotation) = (position, rotation);
            var inherited = parent?.Scale ?? Vector2.One;
            LocalScale = inherited.X * inherited.Y == 0f ? scale : scale / inherited;
        }

        if (parent is { IsDestroyed: true })
        {
            Destroy();
        }
        else if (IsInWorld)
        {
            UpdateActivity();
            RefreshComponents();
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A child, active or not, by name or by a path such as "body/gun".</summary>
    public SceneObject? FindChild(string path) => FindChild(path.AsSpan());

    // Animation looks its parts up by path every frame, so the rest of a path is never cut out as a new string.
    private SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (!child.IsDestroyed && first.SequenceEqual(child.name))
            {
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void DestroyChildren()
    {
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].Destroy();
        }
    }

    internal void NoteStructureChange()
    {
        for (var level = this; level is not null; level = level.Parent)
        {
            level.StructureVersion++;
        }
    }

    private void Attach(SceneObject? parent)
    {
        Parent?.children.Remove(this);
        Parent?.NoteStructureChange();
        Parent = parent;
        if (parent is not null)
        {
            if (parent.children == NoChildren)
            {
                parent.children = [];
            }

            parent.children.Add(this);
            parent.NoteStructureChange();
        }

        MarkStale();
        UpdatePooling();
        if (IsInWorld && parent is null)
        {
            Index.AddRoot(this);
        }
        else if (IsInWorld)
        {
            Index.RemoveRoot(this);
        }
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        // Before the test: a root is read without being computed, so it may be stale for ever.
        Filed?.NoteMoved();

        // A stale object's children are stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in children)
        {
            child.MarkStale();
        }
    }

    private void Recompute()
    {
        if (!isStale)
        {
            return;
        }

        var turn = localRotation == 0f ? Vector2.UnitX : Maths.Direction(localRotation);
        var local = new Matrix3x2(
            turn.X * localScale.X, turn.Y * localScale.X,
            -turn.Y * localScale.Y, turn.X * localScale.Y,
            localPosition.X, localPosition.Y);
        toWorld = Parent is null ? local : local * Parent.ToWorld;
        isStale = false;
        placeVersion++;
    }
}
