namespace Pelomar.Gameplay;

/// <summary>
/// A zone that makes friendly walkers hurry after a point, through everything, for as long as it is on.
/// </summary>
public sealed class 模块_单位跟随圈 : Component
{
    public const string TargetName = "跟随圈目标";

    private const float SpeedBonus = 6.5f;

    private readonly List<Collider> 单位列表 = [];
    private SceneObject? 跟随圈目标;

    // Its own hero's point first: in co-op both heroes may have one.
    protected override void OnStart() => 跟随圈目标 = Owner.Root.FindChild(TargetName) ?? SceneObject.Find(TargetName);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!跟随圈目标.IsAlive || Follower(other) is not { } movement || movement.前进副目标.IsAlive)
        {
            return;
        }

        var collider = SetSolid(movement, false);
        movement.前进副目标 = 跟随圈目标;
        movement.移动速度 += SpeedBonus;
        单位列表.Add(collider);
        movement.Get<词条_100031_远程停住>()?.被吸引();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (IsFriendly(other))
        {
            other.Get<模块_移动属性>()?.初始位置 = other.Position;
        }
    }

    // Only a unit that the circle drew in: one sent to the same point by a skill of its own goes on as it was.
    protected override void OnTriggerExit(Collider other)
    {
        var index = 单位列表.FindIndex(captured => captured.Owner == other.Owner);
        if (index >= 0)
        {
            单位列表.RemoveAt(index);
            Release(other);
        }
    }

    protected override void OnDisabled()
    {
        单位列表.ForEach(Release);
        单位列表.Clear();
    }

    private static bool IsFriendly(Collider unit) => unit.Get<模块_基本属性>() is { 初始阵营: 阵营.友方 };

    private static 模块_移动属性? Follower(Collider unit) =>
        IsFriendly(unit) && unit.Require<模块_基本属性>().单位类型 != 单位类型枚举.玩家地面单位
            ? unit.Get<模块_移动属性>()
            : null;

    private static Collider SetSolid(Component unit, bool isSolid)
    {
        var collider = unit.Require<Collider>();
        collider.IsTrigger = !isSolid;
        collider.Enabled = isSolid;
        return collider;
    }

    // Every unit on the list was drawn in by the circle and gets back its body and its speed, also one that has since
    // gone off on an errand of its own, as a bandit cat running for the base car: it would keep both for good. Only
    // the goal is left as that errand set it.
    private void Release(Collider unit)
    {
        if (!unit.IsAlive || Follower(unit) is not { } movement)
        {
            return;
        }

        SetSolid(movement, true);
        movement.移动速度 -= SpeedBonus;
        if (movement.前进副目标 == 跟随圈目标)
        {
            movement.前进副目标 = null;
        }

        // With its collider off the circle could not see it, so its home point has not kept up.
        movement.初始位置 = movement.Position;
        movement.Get<词条_100031_远程停住>()?.不被吸引();
    }
}
