namespace Pelomar.Gameplay;

/// <summary>Ground that puts a status on the heroes who stand in it, twice a second.</summary>
public sealed class 地形_熔岩 : Component
{
    [Authored] public 状态数据模版 状态数据 = null!;

    private readonly List<SceneObject> 单位列表 = [];

    protected override void OnStart() => Every(0.1f, 0.5f, 实现地形效果);

    protected override void OnTriggerEnter(Collider other)
    {
        // Who cannot take a status when it steps in is not tracked until it steps in again.
        if (other.Get<模块_基本属性>() is { 当前是否无敌: false } unit
            && unit.HasRole(单位定位枚举.玩家)
            && unit.Owner.Has<模块_状态属性>()
            && !单位列表.Contains(unit.Owner))
        {
            单位列表.Add(unit.Owner);
        }
    }

    protected override void OnTriggerExit(Collider other) => 单位列表.Remove(other.Owner);

    private void 实现地形效果()
    {
        列表空值检测();
        foreach (var unit in 单位列表)
        {
            unit.Get<模块_状态属性>()?.增加状态(状态数据.状态);
        }
    }

    private void 列表空值检测() => 单位列表.RemoveAll(static unit => !unit.IsAlive);
}
