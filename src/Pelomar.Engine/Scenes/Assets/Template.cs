using System.Diagnostics.CodeAnalysis;

namespace Pelomar.Engine;

/// <summary>A named recipe for a tree of objects. Recipes run on use, so templates may refer to each other.</summary>
public sealed class Template : Asset
{
    private readonly Action<SceneObject> recipe;
    private readonly string cloneName;

    // The most components and children that a copy has had, counting those added after its recipe, so that the lists
    // of the next copy are made at their final size and do not grow through smaller ones that become garbage.
    private int componentRoom;
    private int childRoom;

    [SetsRequiredMembers]
    public Template(string name, Action<SceneObject> recipe)
    {
        this.recipe = recipe;
        cloneName = name + "(Clone)";
        Name = name;
    }

    /// <summary>A copy that never enters the world, for reading authored values. Never change it.</summary>
    public SceneObject Specimen => field ??= Build(Name);

    /// <summary>A component of the <see cref="Specimen"/>.</summary>
    public T? Get<T>() where T : class => Specimen.Get<T>();

    /// <summary>Makes a copy at the recipe's own place, relative to <paramref name="parent"/> if there is one.</summary>
    /// <param name="configure">Runs before any component is created.</param>
    public SceneObject Create(SceneObject? parent = null, Action<SceneObject>? configure = null)
    {
        var made = Build(cloneName);
        configure?.Invoke(made);
        made.Spawn(parent);
        return made;
    }

    /// <summary>Makes a copy at a place in the world.</summary>
    /// <param name="configure">Runs before any component is created.</param>
    public SceneObject Create(
        Vector2 position, float rotation = 0f, SceneObject? parent = null, Action<SceneObject>? configure = null)
    {
        var made = Build(cloneName);
        made.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        made.LocalRotation = rotation - (parent?.Rotation ?? 0f);
        configure?.Invoke(made);
        made.Spawn(parent);
        return made;
    }

    internal void ApplyTo(SceneObject target) => recipe(target);

    internal SceneObject Build(string name)
    {
        var made = new SceneObject(name, componentRoom, childRoom) { Template = this };
        recipe(made);
        NoteSize(made.Components.Count, made.Children.Count);
        return made;
    }

    internal void NoteSize(int components, int children)
    {
        componentRoom = Math.Max(componentRoom, components);
        childRoom = Math.Max(childRoom, children);
    }
}
