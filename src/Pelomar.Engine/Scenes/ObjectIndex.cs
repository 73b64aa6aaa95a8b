namespace Pelomar.Engine;

/// <summary>
/// The world's root objects, and its active objects by name and by tag in order of activation, and by tag and place.
/// </summary>
internal sealed class ObjectIndex
{
    private readonly Roster<SceneObject> roots = new(static member => ref member.RootSlot);
    private readonly Dictionary<string, Roster<SceneObject>> byName = [];
    private readonly Dictionary<string, Roster<SceneObject>> byTag = [];
    private readonly SpatialIndex places = new();
    private int lastId;

    /// <summary>How many objects have been destroyed in this world.</summary>
    public int Destructions { get; set; }

    public int NextId() => ++lastId;

    public void AddRoot(SceneObject root)
    {
        roots.Compact();
        roots.Add(root);
    }

    public void RemoveRoot(SceneObject root) => roots.Remove(root);

    public List<SceneObject> Roots()
    {
        List<SceneObject> list = [];
        roots.CopyTo(list);
        return list;
    }

    public void DestroyRoots(bool spareKept)
    {
        foreach (var root in Roots().Where(root => !(spareKept && root.OutlivesScene)))
        {
            root.Destroy();
        }
    }

    public void Add(SceneObject target)
    {
        Enter(byName, target.Name, target, static member => ref member.NameSlot);
        if (target.Tag is { } tag)
        {
            Enter(byTag, tag, target, static member => ref member.TagSlot);
            places.Enter(target, tag);
        }
    }

    public void Remove(SceneObject target)
    {
        Named(target.Name)?.Remove(target);
        if (target.Tag is { } tag)
        {
            Tagged(tag)?.Remove(target);
            places.Leave(target);
        }
    }

    public Roster<SceneObject>? Named(string name) => byName.GetValueOrDefault(name);

    public Roster<SceneObject>? Tagged(string tag) => byTag.GetValueOrDefault(tag);

    /// <summary>Appends the active objects with a tag that lie within a circle, in order of activation.</summary>
    public void Tagged(string tag, Vector2 centre, float radius, List<SceneObject> results)
    {
        if (Tagged(tag) is { } tagged)
        {
            places.Near(tagged, tag, centre, radius, results);
        }
    }

    private static void Enter(
        Dictionary<string, Roster<SceneObject>> index, string key, SceneObject target, Roster<SceneObject>.SlotOf slot)
    {
        if (!index.TryGetValue(key, out var roster))
        {
            index[key] = roster = new Roster<SceneObject>(slot);
        }

        roster.Compact();
        roster.Add(target);
    }
}
