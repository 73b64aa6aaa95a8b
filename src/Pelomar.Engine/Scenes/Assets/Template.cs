using System.Diagnostics.CodeAnalysis;

namespace Pelomar.Engine;

/// <summary>A named recipe for a tree of objects. Recipes run on use, so templates may refer to each other.</summary>
public sealed class Template : Asset
{
    private readonly Action<SceneObject> recipe;
    private readonly string cloneName;

    // The recipe being run on this thread, and how many objects it has made so far: the n-th object that a recipe
    // makes, its copy first and then the parts in the order that it adds them, is made in the n-th shape.
    [ThreadStatic]
    private static Template? building;

    [ThreadStatic]
    private static int objectsMade;

    // Replaced, never changed in place, so that a copy built on another thread at worst misses a shape.
    private ObjectShape[] shapes = [];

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
        var (outer, outerMade) = (building, objectsMade);
        (building, objectsMade) = (this, 0);
        try
        {
            var made = new SceneObject(name) { Template = this };
            recipe(made);
            made.NoteShapes();
            return made;
        }
        finally
        {
            (building, objectsMade) = (outer, outerMade);
        }
    }

    /// <summary>The shape of the next object that the recipe running on this thread makes; none outside a recipe.</summary>
    internal static ObjectShape? NextShape()
    {
        if (building is not { } template)
        {
            return null;
        }

        var index = objectsMade++;
        var known = template.shapes;
        if (index >= known.Length)
        {
            var grown = new ObjectShape[index + 1];
            known.CopyTo(grown, 0);
            for (var i = known.Length; i < grown.Length; i++)
            {
                grown[i] = new ObjectShape();
            }

            template.shapes = known = grown;
        }

        return known[index];
    }
}
