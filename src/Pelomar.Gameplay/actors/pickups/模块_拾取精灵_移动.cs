namespace Pelomar.Gameplay;

/// <summary>Flies a pickup to the hero who was nearest when it first looked.</summary>
public sealed class 模块_拾取精灵_移动 : Component
{
    // Searches never nest, so all pickups share one list.
    private static readonly List<SceneObject> Heroes = [];

    public float 吸附速度 = 6f;

    public SceneObject? 跟随目标;

    protected override void OnFrame()
    {
        跟随目标 = 跟随目标.IfAlive() ?? NearestHero();
        if (跟随目标 is not null)
        {
            Position = Maths.MoveTowards(Position, 跟随目标.Position, 吸附速度 * Clock.Delta);
        }
    }

    /// <summary>Of equally near heroes, the one longest on the field.</summary>
    private SceneObject? NearestHero()
    {
        (SceneObject? nearest, var least, var listed) = (null, float.PositiveInfinity, long.MaxValue);
        foreach (var hero in Candidates())
        {
            if (hero.Get<模块_基本属性>() is not { ListingOrder: > 0 } unit || !unit.IsAlive || !unit.HasRole(单位定位枚举.玩家))
            {
                continue;
            }

            var distance = Vector2.Distance(Position, unit.Position);
            if (distance < least || (distance == least && unit.ListingOrder < listed))
            {
                (nearest, least, listed) = (hero, distance, unit.ListingOrder);
            }
        }

        Heroes.Clear();
        return nearest;
    }

    /// <summary>
    /// The heroes that can take it. In co-op a healing kit, which any friend takes, goes to either player's hero: the
    /// partner's health is the host's to change, so the host's copy of the kit must be able to reach the partner.
    /// </summary>
    private List<SceneObject> Candidates()
    {
        if (!Coop.IsOnline || !Owner.Has<模块_拾取精灵_回血>())
        {
            return SceneObject.FindAllNamed(常数类.命名_玩家, Heroes);
        }

        foreach (var unit in 世界事件系统.场上所有单位)
        {
            if (unit.HasRole(单位定位枚举.玩家))
            {
                Heroes.Add(unit.Owner);
            }
        }

        return Heroes;
    }
}
