using System.Diagnostics.CodeAnalysis;

namespace Pelomar.Engine;

/// <summary>A recipe for everything on one screen or level, known by build index and by name.</summary>
public sealed class Scene : Asset
{
    private readonly Action<SceneBuilder> recipe;

    [SetsRequiredMembers]
    public Scene(int index, string name, Action<SceneBuilder> recipe)
    {
        this.recipe = recipe;
        Index = index;
        Name = name;
    }

    public int Index { get; }

    /// <summary>What the game says the scene is, for its own rules; the engine does not read it.</summary>
    public Enum? Kind { get; init; }

    /// <summary>Runs the recipe and returns its root objects, still dormant, in authored order.</summary>
    public IReadOnlyList<SceneObject> Build()
    {
        var builder = new SceneBuilder(this);
        recipe(builder);
        return builder.Roots;
    }
}
