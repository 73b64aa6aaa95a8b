namespace Pelomar.Engine;

/// <summary>
/// Collects a scene's root objects. The recipe runs after the old scene is gone, so <see cref="SceneObject.Find"/>
/// sees just the objects that outlived it.
/// </summary>
public sealed class SceneBuilder
{
    private readonly List<SceneObject> roots = [];

    internal SceneBuilder(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    internal IReadOnlyList<SceneObject> Roots => [.. roots.Where(root => root.Parent is null)];

    public SceneObject Add(string name, Action<SceneObject>? recipe = null) => Add(new SceneObject(name), recipe);

    /// <summary>Places a template under its own name, without "(Clone)".</summary>
    public SceneObject Add(Template template, Action<SceneObject>? recipe = null) =>
        Add(template.Build(template.Name), recipe);

    /// <summary>An object added earlier in this recipe, active or not.</summary>
    public SceneObject? Find(string name) =>
        roots.SelectMany(root => root.Tree()).FirstOrDefault(candidate => candidate.Name == name);

    private SceneObject Add(SceneObject root, Action<SceneObject>? recipe)
    {
        roots.Add(root);
        recipe?.Invoke(root);
        return root;
    }
}
