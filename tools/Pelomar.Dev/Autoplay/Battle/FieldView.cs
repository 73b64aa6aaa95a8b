/*
 * Sorts the living units of a battle into lists for the automatic player, and keeps the roads from
 * the base car to the enemy gates. Glance refills the same lists in place, so Boss and any search
 * through them are only as fresh as the last call. Roads are requested once, on construction, and
 * each counts from when its callback runs.
 */
namespace Pelomar.Dev;

/// <summary>What a player sees at a glance in battle.</summary>
public sealed class FieldView
{
    private readonly List<List<Vector2>> roads = [];

    public FieldView(SceneObject hero, SceneObject car)
    {
        (Hero, Car) = (hero.Require<模块_基本属性>(), car.Require<模块_基本属性>());
        foreach (var gate in Partners.刷怪器.出怪口)
        {
            // Without a path, a straight line from car to gate stands in, so each answer adds a
            // road.
            Ground.RequestPath(Car.Position, gate.Position, road => roads.Add(road ?? [Car.Position, gate.Position]));
        }
    }

    public static NavigationMap Ground => Partners.Get<导航管理器>().地面导航地图!;

    public 模块_基本属性 Hero { get; }

    public 模块_基本属性 Car { get; }

    /// <summary>Those that can be hurt.</summary>
    public List<模块_基本属性> Enemies { get; } = [];

    public List<模块_基本属性> Mines { get; } = [];

    /// <summary>What the players have placed, and what that has hatched.</summary>
    public List<模块_基本属性> Friends { get; } = [];

    public int Roads => roads.Count;

    public 模块_基本属性? Boss => Enemies.Find(enemy => enemy.HasRole(单位定位枚举.高价值目标));

    public float Range => Hero.Require<模块_攻击属性>().当前攻击范围;

    /// <summary>
    /// Null when the list is empty or the nearest unit is beyond the limit; a unit exactly at the
    /// limit counts.
    /// </summary>
    public static 模块_基本属性? Nearest(List<模块_基本属性> units, Vector2 spot, float within = float.MaxValue) =>
        units.MinBy(unit => unit.获取与此单位距离(spot)) is { } nearest && nearest.获取与此单位距离(spot) <= within ? nearest : null;

    public void Glance()
    {
        Enemies.Clear();
        Mines.Clear();
        Friends.Clear();
        foreach (var unit in 世界事件系统.场上所有单位)
        {
            if (unit.IsAlive && unit.当前生命值 > 0f)
            {
                ListOf(unit)?.Add(unit);
            }
        }
    }

    /// <summary>The point of a road that is so far from the base car.</summary>
    public Vector2 Along(int road, float distance)
    {
        // With legs of 4 and 6 and a distance of 7, the first leg leaves 3, and the result lies 3
        // along the second. Past the end, the last corner is returned.
        var point = Car.Position;
        foreach (var corner in roads[road])
        {
            var leg = Vector2.Distance(point, corner);
            if (leg >= distance)
            {
                return Maths.MoveTowards(point, corner, distance);
            }

            (point, distance) = (corner, distance - leg);
        }

        return point;
    }

    private List<模块_基本属性>? ListOf(模块_基本属性 unit) => unit.当前阵营 switch
    {
        阵营.敌方 when !unit.当前是否无敌 => Enemies,
        阵营.中立 when unit.HasRole(单位定位枚举.矿山) => Mines,
        阵营.友方 when unit != Car && !unit.HasRole(单位定位枚举.玩家) => Friends,
        _ => null,
    };
}
