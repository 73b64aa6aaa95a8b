using System.Runtime.InteropServices;

namespace Pelomar.Gameplay;

/// <summary>The registry of the units on the field.</summary>
[LivesOn(常数类.命名_世界)]
public sealed class 世界事件系统 : Component
{
    /// <summary>Every live unit of every faction, in order of creation. Units join and leave by Enlist and Delist.</summary>
    public static readonly List<模块_基本属性> 场上所有单位 = [];

    private static readonly Comparison<模块_基本属性> InListOrder = static (a, b) => a.ListingOrder.CompareTo(b.ListingOrder);
    private static readonly List<SceneObject> Nearby = [];
    private static readonly 联机状态[] Sides = [联机状态.主机端, 联机状态.客户端];

    public readonly CallbackList 拳击广播台事件 = new();
    public readonly CallbackList<string> 通用事件 = new();

    /// <summary>The units announced as placed, in that order. May hold some that are gone.</summary>
    public List<场上单位信息类> 单位列表 = [];

    public static void Enlist(模块_基本属性 unit)
    {
        unit.ListingOrder = 场上所有单位.Count > 0 ? 场上所有单位[^1].ListingOrder + 1 : 1;
        场上所有单位.Add(unit);
    }

    public static void Delist(模块_基本属性 unit)
    {
        if (IndexOf(unit) is var at and >= 0)
        {
            场上所有单位.RemoveAt(at);
        }

        unit.ListingOrder = 0;
    }

    /// <summary>
    /// Appends the live units on the list whose side is among <paramref name="factions"/> (one bit each) and that
    /// lie within a circle, in the list's order. It asks the index of tags, which every side's units carry.
    /// </summary>
    public static void UnitsNear(int factions, Vector2 centre, float radius, List<模块_基本属性> results)
    {
        for (var faction = 0; 阵营数据库.阵营对照表(faction) is { } tag; faction++)
        {
            if ((factions & (1 << faction)) != 0)
            {
                SceneObject.FindAllTagged(tag, centre, radius, Nearby);
            }
        }

        var first = results.Count;
        foreach (var found in Nearby)
        {
            if (found.Get<模块_基本属性>() is { ListingOrder: > 0 } unit && unit.IsAlive
                && (factions & (1 << (int)unit.当前阵营)) != 0)
            {
                results.Add(unit);
            }
        }

        Nearby.Clear();
        CollectionsMarshal.AsSpan(results)[first..].Sort(InListOrder);
    }

    /// <summary>
    /// Takes the dead off the list. Only a destruction ends a unit, so while <see cref="SceneObject.Destructions"/>
    /// stays where it stood at the last sweep the list holds none of the dead, and the units that die together need
    /// not each walk all the others.
    /// </summary>
    public static void 清理无效单位()
    {
        var sweep = World.Service<Sweep>();
        if (sweep.Destructions != SceneObject.Destructions)
        {
            sweep.Destructions = SceneObject.Destructions;
            场上所有单位.RemoveAll(static unit => !unit.IsAlive);
        }
    }

    /// <summary>The first hero on the field that belongs to a player.</summary>
    /// <remarks>A plain walk, since a search that captures the side would cost a closure at every kill that asks.</remarks>
    public static SceneObject? HeroOf(联机状态 side)
    {
        foreach (var unit in 场上所有单位)
        {
            if (unit.IsAlive && unit.所属玩家 == side && unit.HasRole(单位定位枚举.玩家))
            {
                return unit.Owner;
            }
        }

        return null;
    }

    /// <summary>The heroes of both players in co-op, and the one hero otherwise.</summary>
    public static IEnumerable<SceneObject> Heroes()
    {
        if (!Coop.IsOnline)
        {
            if (Partners.玩家 is { } hero)
            {
                yield return hero;
            }

            yield break;
        }

        foreach (var side in Sides)
        {
            if (HeroOf(side) is { } hero)
            {
                yield return hero;
            }
        }
    }

    /// <summary>In co-op, the hero on the field other than this one: the partner's goes by its own name here.</summary>
    public static SceneObject? OtherHero(SceneObject? hero)
    {
        foreach (var unit in 场上所有单位)
        {
            if (unit.IsAlive && unit.HasRole(单位定位枚举.玩家) && unit.Owner != hero)
            {
                return unit.Owner;
            }
        }

        return null;
    }

    /// <summary>The placed units that still exist. This is the live list: do not change it.</summary>
    public List<场上单位信息类> 获取场上单位列表()
    {
        检测空值();
        return 单位列表;
    }

    /// <summary>Replaces the list instead of pruning it, since a caller further up may be walking it.</summary>
    public void 检测空值()
    {
        if (单位列表.Exists(static entry => !entry.单位.IsAlive))
        {
            单位列表 = 单位列表.FindAll(static entry => entry.单位.IsAlive);
        }
    }

    public void 添加单位(SceneObject 单位, 联机状态 所属玩家)
    {
        if (单位.TryGet<模块_基本属性>(out var attributes))
        {
            单位列表.Add(new 场上单位信息类(attributes));
        }
    }

    public void 事件_拳击广播台() => 拳击广播台事件.Raise();

    protected override void OnStart() => Partners.Find<事件管理器_战斗>()?.事件_单位放置.Add(添加单位);

    // The list keeps the order of listing, whose numbers only go up, so a unit is found by halving it instead of
    // visiting every unit before it; a number that a unit gone from the list shares with a later one finds the later.
    private static int IndexOf(模块_基本属性 unit)
    {
        var (low, high) = (0, 场上所有单位.Count - 1);
        while (low <= high)
        {
            var middle = (low + high) >>> 1;
            var listed = 场上所有单位[middle];
            if (listed.ListingOrder == unit.ListingOrder)
            {
                return listed == unit ? middle : -1;
            }

            (low, high) = listed.ListingOrder < unit.ListingOrder ? (middle + 1, high) : (low, middle - 1);
        }

        return -1;
    }

    /// <summary>Where the count of destructions stood at the last sweep, kept with the world it counts in.</summary>
    private sealed class Sweep : EngineService
    {
        public int Destructions { get; set; } = -1;
    }

    /// <summary>One placed unit.</summary>
    public sealed class 场上单位信息类(模块_基本属性 attributes)
    {
        public readonly SceneObject 单位 = attributes.Owner;
        public readonly int id = attributes.ID;
        public readonly 单位分类枚举 分类 = attributes.单位分类;
        public readonly 模块_基本属性 基本属性脚本 = attributes;

        /// <summary>Gone, or a body on its way out: the counts of the units on the field pass it over.</summary>
        public bool HasFallen => !单位.IsAlive || 基本属性脚本.HasFallen;

        public float 获取与此单位距离(Vector2 point) =>
            单位.IsAlive ? Vector2.Distance(单位.Position, point) : float.PositiveInfinity;
    }
}
