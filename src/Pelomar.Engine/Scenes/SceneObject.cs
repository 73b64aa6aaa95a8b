namespace Pelomar.Engine;

/// <summary>
/// A named thing in the world, with a place, children and components. It is dormant while its recipe runs, and
/// enters the world as a whole afterwards.
/// </summary>
public sealed partial class SceneObject
{
    internal int RootSlot = -1;
    internal int NameSlot = -1;
    internal int TagSlot = -1;
    internal SpatialIndex.Filing? Filed;

    private string name;
    private string? tag;
    private bool isFinished;
    private bool isPooledSelf;

    /// <summary>
    /// A new object. Inside a template's recipe its lists already hold as many components and children as the object
    /// made at its place in the recipe came to, and it shares that object's classes of components; with none of either,
    /// it shares one empty list of each.
    /// </summary>
    internal SceneObject(string name)
    {
        this.name = name;
        shape = Template.NextShape();
        components = shape is { ComponentRoom: > 0 and var componentRoom } ? new(componentRoom) : NoComponents;
        kinds = shape?.Kinds ?? [];
        children = shape is { ChildRoom: > 0 and var room } ? new(room) : NoChildren;
    }

    /// <summary>Unique in this world and rising in order of creation; 0 for a specimen.</summary>
    public int Id { get; private set; }

    public string Name
    {
        get => name;
        set => Rekey(value, tag);
    }

    public string? Tag
    {
        get => tag;
        set => Rekey(name, value);
    }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                if (IsInWorld)
                {
                    ColliderLayers.Current.Refile(this);
                }
            }
        }
    }

    /// <summary>The template this object was made from, if any.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The object's own switch; see <see cref="SetActive"/>.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the world, with its own switch and those of all its ancestors on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Put away by <see cref="Pool"/>, itself or with an ancestor.</summary>
    public bool IsPooled { get; private set; }

    /// <summary>Whether a scene load spares this object. Only a root's mark counts.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>False while its recipe runs, and for ever for a specimen.</summary>
    public bool IsInWorld { get; private set; }

    internal bool IsDestroyed { get; private set; }

    private static ObjectIndex Index => World.Current.Objects;

    /// <summary>Makes a one-off object. Its components are created once the whole recipe has run.</summary>
    public static SceneObject Create(string name, Action<SceneObject>? recipe = null, SceneObject? parent = null)
    {
        var made = new SceneObject(name);
        recipe?.Invoke(made);
        made.Spawn(parent);
        return made;
    }

    /// <summary>The longest-active object of this name, or null. "a/b" finds the child b of a.</summary>
    public static SceneObject? Find(string name)
    {
        if (Index.Named(name)?.First is { } found)
        {
            return found;
        }

        var slash = name.IndexOf('/');
        return slash > 0 && Find(name[..slash])?.FindChild(name[(slash + 1)..]) is { IsActive: true } child
            ? child
            : null;
    }

    /// <summary>The active objects of this name in order of activation, appended to <paramref name="results"/>.</summary>
    public static List<SceneObject> FindAllNamed(string name, List<SceneObject> results)
    {
        Index.Named(name)?.CopyTo(results);
        return results;
    }

    public static SceneObject? FindTagged(string tag) => Index.Tagged(tag)?.First;

    /// <summary>The active objects with a tag, appended to <paramref name="results"/> if that is given.</summary>
    public static List<SceneObject> FindAllTagged(string tag, List<SceneObject>? results = null)
    {
        results ??= [];
        Index.Tagged(tag)?.CopyTo(results);
        return results;
    }

    /// <summary>Appends the active objects with a tag that lie within a circle, in their usual order.</summary>
    /// <remarks>It visits only the objects near the circle, so per-frame code may use it.</remarks>
    public static void FindAllTagged(string tag, Vector2 centre, float radius, List<SceneObject> results) =>
        Index.Tagged(tag, centre, radius, results);

    /// <summary>
    /// Goes up whenever an object is destroyed. While it stays the same, whatever was alive is alive still, so whoever
    /// holds objects need not look them over again.
    /// </summary>
    public static int Destructions => Index.Destructions;

    /// <summary>Searches every object, so keep it out of per-frame code.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots())
        {
            root.GetAllInChildren(includeInactive, found);
        }

        return found;
    }

    /// <summary>The living objects that have no parent.</summary>
    public static List<SceneObject> Roots() => Index.Roots();

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
        {
            return;
        }

        IsActiveSelf = active;
        isPooledSelf &= !active;
        UpdatePooling();
        NoteStructureChange();
        UpdateActivity();
        RefreshComponents();
    }

    /// <summary>Deactivates the object and lets its timers and routines rest until it is activated again.</summary>
    public void Pool()
    {
        if (!IsDestroyed)
        {
            isPooledSelf = true;
            UpdatePooling();
            SetActive(false);
        }
    }

    /// <summary>
    /// Ends the object and its children. From now on they are not alive and get no messages, contacts or timers;
    /// their disabled and destroyed hooks run at the frame's end.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (!IsInWorld)
        {
            SetParent(null);
            return;
        }

        Index.RemoveRoot(this);
        BeginDestruction();
        World.Current.Lifecycle.Doom(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings a finished dormant tree into the world.</summary>
    internal void Spawn(SceneObject? parent)
    {
        Attach(parent);
        if (parent is { IsInWorld: false })
        {
            return;
        }

        EnterWorld();
        if (parent is { IsDestroyed: true })
        {
            Destroy();
        }

        RefreshComponents();
    }

    /// <summary>Makes the tree findable, without running any hook.</summary>
    internal void EnterWorld()
    {
        Admit();
        if (Parent is null)
        {
            Index.AddRoot(this);
        }

        UpdateActivity();
    }

    internal void RefreshComponents()
    {
        // Hooks may attach components and children, so the counts are read afresh.
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();

            // A hook that moves a child shifts its siblings. Refreshing one of them twice does nothing.
            if (i >= children.Count || children[i] != child)
            {
                i = -1;
            }
        }
    }

    internal void FinishDestruction()
    {
        if (isFinished)
        {
            return;
        }

        isFinished = true;
        NoteShape();
        for (var i = 0; i < components.Count; i++)
        {
            components[i].FinishDestruction();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].FinishDestruction();
        }

        if (Parent is { IsDestroyed: false })
        {
            Parent.children.Remove(this);
            Parent.NoteStructureChange();
        }
    }

    private void Admit()
    {
        IsInWorld = true;
        Id = Index.NextId();
        foreach (var child in children)
        {
            child.Admit();
        }
    }

    private void BeginDestruction()
    {
        IsDestroyed = true;
        IsActive = false;
        Index.Destructions++;
        Index.Remove(this);
        foreach (var component in components)
        {
            component.BeginDestruction();
        }

        foreach (var child in children)
        {
            child.BeginDestruction();
        }
    }

    private void UpdateActivity()
    {
        var active = IsInWorld && IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        if (active)
        {
            Index.Add(this);
        }
        else
        {
            Index.Remove(this);
        }

        foreach (var child in children)
        {
            child.UpdateActivity();
        }
    }

    private void UpdatePooling()
    {
        var pooled = isPooledSelf || Parent is { IsPooled: true };
        if (IsPooled == pooled)
        {
            return;
        }

        IsPooled = pooled;
        foreach (var component in components)
        {
            if (pooled)
            {
                component.RestJobs();
            }
            else
            {
                component.ResumeJobs();
            }
        }

        foreach (var child in children)
        {
            child.UpdatePooling();
        }
    }

    private void Rekey(string newName, string? newTag)
    {
        if (newName == name && newTag == tag)
        {
            return;
        }

        if (IsActive)
        {
            Index.Remove(this);
        }

        (name, tag) = (newName, newTag);
        if (IsActive)
        {
            Index.Add(this);
        }
    }
}
