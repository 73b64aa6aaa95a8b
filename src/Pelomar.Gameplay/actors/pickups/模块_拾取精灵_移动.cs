namespace Pelomar.Gameplay;

/// <summary>Flies a pickup to the hero who was nearest when it first looked.</summary>
public sealed class 模块_拾取精灵_移动 : Component
{
    public float 吸附速度 = 6f;

    public SceneObject? 跟随目标;

    protected override void OnFrame()
    {
        跟随目标 = 跟随目标.IfAlive() ?? NearestHero();
        if (跟随目标 is not null)
            Position = Maths.MoveTowards(Position, 跟随目标.Position, 吸附速度 * Clock.Delta);
    }

    private SceneObject? NearestHero()
    {
        (SceneObject? nearest, var least) = (null, float.PositiveInfinity);
        foreach (var unit in 世界事件系统.场上所有单位)
        {
            if (!unit.IsAlive || unit.Owner.Name != 常数类.命名_玩家 || !unit.HasRole(单位定位枚举.玩家))
                continue;

            var distance = Vector2.Distance(Position, unit.Position);
            if (distance < least)
                (nearest, least) = (unit.Owner, distance);
        }

        return nearest;
    }
}
