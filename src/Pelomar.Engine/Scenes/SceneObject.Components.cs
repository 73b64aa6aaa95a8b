using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

// Attaching and finding components. Those of a destroyed object can still be read; a detached one is gone at once.
public sealed partial class SceneObject
{
    private readonly List<Component> components;

    // The class of each component. Searches and messages read these few shared objects, not the scattered components.
    private readonly List<ComponentType> kinds;
    private bool hasEarlyHandlers;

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
        for (var i = 0; i < kinds.Count; i++)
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
        components.RemoveAt(index);
        kinds.RemoveAt(index);
        NoteStructureChange();
    }

    private bool IsSearched(bool includeInactive) => !IsDestroyed && (includeInactive || IsActiveSelf);

    private T Attach<T>(T component, Action<T>? configure) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        kinds.Add(component.Kind);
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
