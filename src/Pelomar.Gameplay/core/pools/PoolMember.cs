using System.Diagnostics.CodeAnalysis;

namespace Pelomar.Gameplay;

/// <summary>Sits on a template whose copies are recycled: a disabled copy waits on the free list of its key.</summary>
public abstract class PoolMember<TSelf> : Component where TSelf : PoolMember<TSelf>
{
    /// <summary>The pool key, by default the template's name. Templates with one key share their copies.</summary>
    public string? 哈希值;

    public bool 是否加入对象池;
    public Vector2 默认大小;
    public bool 是否获取默认大小;

    private Roster<TSelf>? waitingIn;
    private int freeSlot = -1;

    /// <summary>
    /// The free lists by key, oldest first. A copy leaves its list from wherever it stands at no cost, because the
    /// list keeps each member's place.
    /// </summary>
    public static Dictionary<string, Roster<TSelf>> 对象池 { get; } = [];

    /// <summary>How often this copy has been woken, so that whoever keeps it can tell when it serves another use.</summary>
    public int Wakings { get; private set; }

    protected string Key => 哈希值 ??= Owner.Template?.Name ?? Owner.Name;

    /// <summary>Finds a free copy, which stays listed until it is enabled.</summary>
    public static bool 是否在对象池(string key, [NotNullWhen(true)] out TSelf? free)
    {
        if (对象池.GetValueOrDefault(key) is { } waiting)
        {
            foreach (var member in waiting)
            {
                if (member.IsAlive)
                {
                    free = member;
                    return true;
                }
            }
        }

        free = null;
        return false;
    }

    public void 添加对象池()
    {
        if (!是否加入对象池 || waitingIn is not null)
        {
            return;
        }

        if (!对象池.TryGetValue(Key, out waitingIn))
        {
            对象池[Key] = waitingIn = new(static member => ref member.freeSlot);
        }

        waitingIn.Compact();
        waitingIn.Add((TSelf)this);
    }

    public void 移除对象池()
    {
        waitingIn?.Remove((TSelf)this);
        waitingIn = null;
    }

    /// <summary>
    /// Wakes a free copy of this specimen's key at a local place, if there is one. Without a rotation it is turned as
    /// the specimen is, as a new copy would be, and not as its last use left it.
    /// </summary>
    protected TSelf? Reuse(SceneObject? parent, Vector2 position, float? rotation = null)
    {
        if (!是否在对象池(Key, out var free))
        {
            return null;
        }

        var copy = free.Owner;
        copy.SetActive(false);
        copy.SetParent(parent, keepWorldPlace: false);
        copy.LocalPosition = position;
        copy.LocalRotation = rotation ?? Owner.LocalRotation;
        free.移除对象池();
        copy.SetActive(true);
        return free;
    }

    protected override void OnEnabled()
    {
        Wakings++;
        移除对象池();
        if (!是否获取默认大小)
        {
            (默认大小, 是否获取默认大小) = (Owner.LocalScale, true);
        }

        Owner.LocalScale = 默认大小;
    }

    protected override void OnDisabled()
    {
        if (this.IsAlive)
        {
            添加对象池();
        }
    }

    protected override void OnDestroyed() => 移除对象池();
}
