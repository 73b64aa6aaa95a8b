using System.Runtime.InteropServices;

namespace Pelomar.Gameplay;

/// <summary>
/// Lists the hostile and the friendly units around its carrier twice a second, for auras and upgrades to act on.
/// </summary>
public sealed class 模块_光环 : Component
{
    private static readonly List<模块_基本属性> Units = [];

    // What a gone scanner holds in place of its lists, which it has handed on: never filled.
    private static readonly List<距离单元> Gone = [];

    public float 光环范围;
    public bool 禁用敌方;
    public bool 禁用友方;

    private List<距离单元> enemies = [];
    private List<距离单元> friends = [];
    private List<距离单元> spareEnemies = [];
    private List<距离单元> spareFriends = [];
    private 阵营数据库.阵营关系? relations;
    private int walks;

    // What SceneObject.Destructions stood at when each list was last cleared of the dead.
    private int enemiesChecked;
    private int friendsChecked;

    /// <summary>
    /// The hostile units found by the last scan that are still alive. A scan replaces this list instead of refilling
    /// it, so it may happen while one is being walked. It fills the list that the scan before it replaced, since new
    /// lists twice a second for every unit make much garbage, and takes a new one only while a pass of
    /// <see cref="AuraEffect.Walk"/> is under way.
    /// </summary>
    /// <remarks>
    /// A scan lists only the living, so a list can hold the dead only after something has been destroyed. Reading it
    /// then drops them first. That is cheaper than looking over both lists of every aura in each frame with a death,
    /// which in a big battle is nearly every frame, and most lists are read far less often. A list being walked is
    /// left as it is; the walk passes over its dead.
    /// </remarks>
    public List<距离单元> 范围内敌方 => Living(enemies, ref enemiesChecked);

    /// <summary>The friendly units found by the last scan that are still alive; see <see cref="范围内敌方"/>.</summary>
    public List<距离单元> 范围内友方 => Living(friends, ref friendsChecked);

    /// <summary>The side it scans for: the carrier's own, even while that is charmed.</summary>
    public 阵营 当前阵营 { get; private set; }

    public static void 空值检测(List<距离单元> 单元列表)
    {
        // Most passes find nobody gone: look before compacting.
        foreach (var entry in CollectionsMarshal.AsSpan(单元列表))
        {
            if (!entry.单位.IsAlive)
            {
                单元列表.RemoveAll(static gone => !gone.单位.IsAlive);
                return;
            }
        }
    }

    /// <summary>Widens the scan to reach beyond a radius.</summary>
    public void 光环优化(float 大小)
    {
        if (大小 > 光环范围)
        {
            光环范围 = 大小 + 1f;
        }
    }

    public void 检索光环内敌方() => enemies = Scan(禁用敌方 ? null : relations?.敌对阵营, enemies, ref spareEnemies, ref enemiesChecked);

    public void 检索光环内友方() => friends = Scan(禁用友方 ? null : relations?.合作阵营, friends, ref spareFriends, ref friendsChecked);

    protected override void OnStart()
    {
        当前阵营 = Owner.GetInParents<模块_基本属性>()?.初始阵营 ?? (阵营)阵营数据库.阵营对照表(Owner.Tag);
        relations = Partners.Get<阵营数据库>().RowOf(当前阵营);
        Every(0f, 0.5f, static (模块_光环 aura) => aura.检索光环内敌方());
        Every(0f, 0.5f, static (模块_光环 aura) => aura.检索光环内友方());
    }

    // A gone unit lets go of those it had found: kept, they would hold whatever they had found in turn, and the
    // dead of a long battle would pile up behind one another. Emptied, its lists go to the scanners made after it,
    // since units die and come all through a battle and each new one's lists would grow again to the crowd about it.
    protected override void OnDestroyed()
    {
        enemies.Clear();
        friends.Clear();
        spareEnemies.Clear();
        spareFriends.Clear();
        if (walks == 0)
        {
            foreach (var list in (ReadOnlySpan<List<距离单元>>)[enemies, friends, spareEnemies, spareFriends])
            {
                if (list.Capacity > 0)
                {
                    HandedOn<List<距离单元>>.Give(list);
                }
            }

            (enemies, friends, spareEnemies, spareFriends) = (Gone, Gone, Gone, Gone);
        }
    }

    private List<距离单元> Living(List<距离单元> units, ref int checkedAt)
    {
        if (checkedAt != SceneObject.Destructions && walks == 0)
        {
            checkedAt = SceneObject.Destructions;
            空值检测(units);
        }

        return units;
    }

    private List<距离单元> Scan(List<阵营>? factions, List<距离单元> previous, ref List<距离单元> spare, ref int checkedAt)
    {
        var found = walks > 0 || spare == Gone ? [] : spare;
        found.Clear();
        if (factions is not null)
        {
            Collect(factions, ref found);
        }

        // What a scan finds is alive now.
        checkedAt = SceneObject.Destructions;
        if (found.Count == 0 && previous.Count == 0)
        {
            return previous;
        }

        // The list it replaces waits for the next scan emptied, or the units it listed, the dead among them, would be
        // held for another half second, long enough to be copied by a collection; one being walked keeps its units.
        spare = previous;
        if (walks == 0)
        {
            spare.Clear();
        }

        return found;
    }

    /// <summary>Holds back the reuse of the lists while an aura's pass walks one of them.</summary>
    internal void Walking(bool started) => walks += started ? 1 : -1;

    private void Collect(List<阵营> factions, ref List<距离单元> found)
    {
        var wanted = 0;
        foreach (var faction in factions)
        {
            wanted |= 1 << (int)faction;
        }

        var centre = Position;
        世界事件系统.UnitsNear(wanted, centre, 光环范围, Units);

        // A new scanner takes the emptied list of a gone one rather than growing one of its own to the crowd again.
        if (found.Capacity == 0 && Units.Count > 0 && this.IsAlive && HandedOn<List<距离单元>>.TryTake(out var handedOn))
        {
            found = handedOn;
        }

        // Sized once, since a list that grows by doubling leaves each smaller array behind as garbage.
        found.EnsureCapacity(found.Count + Units.Count);
        foreach (var unit in Units)
        {
            found.Add(new 距离单元(unit.Owner, unit, Vector2.Distance(centre, unit.Position)));
        }

        Units.Clear();
    }

    /// <summary>A unit in range, with its distance at the time of the scan.</summary>
    public readonly record struct 距离单元(SceneObject 单位, 模块_基本属性 基本属性, float 距离);
}
