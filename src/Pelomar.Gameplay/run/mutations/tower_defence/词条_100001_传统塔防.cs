namespace Pelomar.Gameplay;

/// <summary>Makes a building a wall that cannot be hurt; the newest gives way if it shuts the route.</summary>
public sealed class 词条_100001_传统塔防 : Trait
{
    private const int MostWalls = 199;

    /// <summary>Holds the walls of every building, so that one obstacle carves them all out of the maps.</summary>
    public static SceneObject? 建筑单位父物体;

    public static SceneObject? 最新放置单位;

    /// <summary>The navigation obstacle of the newest building.</summary>
    public static SceneObject? 最新碰撞映射;

    private static readonly List<SceneObject> 已放置放置单位列表 = [];

    private SceneObject? 碰撞体映射;

    protected override void OnEnabled()
    {
        已放置放置单位列表.Add(Owner);
        if (!建筑单位父物体.IsAlive)
        {
            // The last scene took the old one down with it.
            建筑单位父物体 = SceneObject.Create(nameof(建筑单位父物体), walls => walls.Add<NavigationObstacle>().ExtraOffset = -0.2f);
        }
    }

    protected override void OnStart() => 单位放置();

    protected override void OnDisabled()
    {
        已放置放置单位列表.Remove(Owner);
        if (!碰撞体映射.IsAlive)
        {
            return;
        }

        碰撞体映射.Destroy();
        Partners.Peek<导航管理器>()?.重新生成地图();
    }

    /// <summary>A shut route is opened by the route display, through the newest building.</summary>
    public void 路径可行检测(bool 是否可行)
    {
    }

    /// <summary>
    /// The building that gives way when the route is shut, and its wall: the newest that still stands as a wall. That
    /// is the latest placed one, unless another came in the same frame as the one that shut the route and has given
    /// way already: the route would stay shut, and the enemies stand before it for good.
    /// </summary>
    public static (SceneObject? Unit, SceneObject? Wall) 让路建筑()
    {
        for (var i = 已放置放置单位列表.Count - 1; i >= 0; i--)
        {
            var wall = 已放置放置单位列表[i].Get<词条_100001_传统塔防>()?.碰撞体映射;
            if (wall.IsAlive)
            {
                return (已放置放置单位列表[i], wall);
            }
        }

        return (最新放置单位, 最新碰撞映射);
    }

    private void 单位放置()
    {
        最新放置单位 = Owner;
        if (基本属性 is not { 单位分类: not (单位分类枚举.战士 or 单位分类枚举.陷阱) } unit)
        {
            return;
        }

        // Guards make the cheap walls: part of their cost comes back.
        if (unit.单位分类 == 单位分类枚举.守卫)
        {
            Drop(预制体.动力);
            Drop(预制体.动力);
        }

        if (unit.HasRole(单位定位枚举.召唤物) || 已放置放置单位列表.Count > MostWalls)
        {
            return;
        }

        // At once, not with the unit's next refresh of its figures, which would leave the wall open to hits until then.
        unit.是否无敌 = true;
        unit.运算无敌();
        最新碰撞映射 = 碰撞体映射 = CreateWall(unit);
        Partners.Peek<导航管理器>()?.重新生成地图();
    }

    // A little larger than the building, so that neighbours leave no crack.
    private SceneObject CreateWall(模块_基本属性 unit) => SceneObject.Create($"box_{Owner.Name}", wall =>
    {
        (wall.Position, wall.LocalScale) = (Position, Owner.Scale);
        if (Get<BoxCollider>() is { } body)
        {
            var size = unit.建筑体积 + new Vector2(0.05f);
            wall.Add<BoxCollider>(box => (box.Size, box.Offset, box.IsTrigger) = (size, body.Offset, true));
        }
    }, 建筑单位父物体);
}
