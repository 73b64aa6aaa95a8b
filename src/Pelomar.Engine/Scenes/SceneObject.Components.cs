using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

// Attaching and finding components. Those of a destroyed object can still be read; a detached one is gone at once.
public sealed partial class SceneObject
{
    // An object without components, such as a pivot or a muzzle, shares this one until it gains one.
    private static readonly List<Component> NoComponents = [];

    private List<Component> components;

    // The class of each component, as many as there are components; what lies beyond them means nothing. Searches and
    // messages read these few shared objects, not the scattered components. The array is shared with the other copies
    // of the same place in a template until this object's components differ from theirs, and is then copied.
    private ComponentType[] kinds;
    private bool kindsAreOwn;
    private bool hasEarlyHandlers;

    // Where this object was made in a template's recipe, if it was.
    private readonly ObjectShape? shape;

    /// <summary>In order of attachment, including those detached in this frame.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component; <paramref name="configure"/> runs before it is created.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new() => Attach(new T(), configure);

    public Component Add(Type type) => Attach((Component)Activator.CreateInstance(type)!, null);

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of this type or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        var test = TypeTest.For<T>();
        for (var i = 0; i < components.Count; i++)
        {
            if (test.Accepts(kinds[i]) && !components[i].IsDetached)
            {
                return Unsafe.As<T>(components[i]);
            }
        }

        return null;
    }

    public Component? Get(Type type) => components.Find(other => type.IsInstanceOfType(other) && !other.IsDetached);

    /// <summary>A component that the content guarantees; its absence is a fault.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>Every component of this type, appended to <paramref name="results"/> if that is given.</summary>
    public List<T> GetAll<T>(List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in components)
        {
            if (component is T match && !component.IsDetached)
            {
                results.Add(match);
            }
        }

        return results;
    }

    /// <summary>The first on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (children[i].IsSearched(includeInactive))
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        if (IsSearched(includeInactive))
        {
            GetAll(results);
            foreach (var child in children)
            {
                child.GetAllInChildren(includeInactive, results);
            }
        }

        return results;
    }

    /// <summary>The first on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Whether the component at an index has a hook.</summary>
    internal bool Overrides(int index, Hooks hook) => (kinds[index].Hooks & hook) != 0;

    internal void Forget(Component component)
    {
        var index = components.IndexOf(component);

        // Dropping the last one changes nothing among those that stay, so a shared array serves on.
        if (index < components.Count - 1)
        {
            if (!kindsAreOwn)
            {
                OwnKinds(kinds.Length);
            }

            Array.Copy(kinds, index + 1, kinds, index, components.Count - index - 1);
        }

        components.RemoveAt(index);
        NoteStructureChange();
    }

    /// <summary>Tells this object's shape what it has come to, and those of its children.</summary>
    internal void NoteShapes()
    {
        NoteShape();
        foreach (var child in children)
        {
            child.NoteShapes();
        }
    }

    /// <summary>
    /// Makes the shape at least as large as this object, and gives it this object's classes if they are its own; the
    /// object then shares them, and copies them before any further change.
    /// </summary>
    private void NoteShape()
    {
        if (shape is null)
        {
            return;
        }

        shape.ComponentRoom = Math.Max(shape.ComponentRoom, components.Count);
        shape.ChildRoom = Math.Max(shape.ChildRoom, children.Count);
        if (kindsAreOwn)
        {
            (shape.Kinds, kindsAreOwn) = (kinds, false);
        }
    }

    private void SetKind(int index, ComponentType kind)
    {
        if (index < kinds.Length && kinds[index] == kind)
        {
            return;
        }

        if (!kindsAreOwn || index >= kinds.Length)
        {
            OwnKinds(Math.Max(kinds.Length, components.Capacity));
        }

        kinds[index] = kind;
    }

    /// <summary>Copies the classes of the components into an array of this object's own.</summary>
    private void OwnKinds(int length)
    {
        var own = new ComponentType[length];
        Array.Copy(kinds, own, Math.Min(kinds.Length, components.Count));
        (kinds, kindsAreOwn) = (own, true);
    }

    private bool IsSearched(bool includeInactive) => !IsDestroyed && (includeInactive || IsActiveSelf);

    private T Attach<T>(T component, Action<T>? configure) where T : Component
    {
        component.Owner = this;
        if (components == NoComponents)
        {
            components = [];
        }

        components.Add(component);
        SetKind(components.Count - 1, component.Kind);
        hasEarlyHandlers |= component.Kind.HasEarlyHandlers;
        NoteStructureChange();
        configure?.Invoke(component);
        if (IsDestroyed)
        {
            component.BeginDestruction();
        }

        component.Refresh();
        return component;
    }
}
