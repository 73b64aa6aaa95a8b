namespace Pelomar.Gameplay;

/// <summary>Decides whether the preview's footprint is free to build on.</summary>
public sealed class 预放置炮台碰撞监测 : Component
{
    [Authored] public 虚拟炮台显示 虚拟炮台 = null!;
    public LayerMask layer = PlacementGrid.Blockers;

    private bool 是否开始检测;

    private Vector2 体积 => 虚拟炮台.炮台碰撞体.Size;

    /// <summary>Only a placement and the base car's first spot ask whether the footprint is free.</summary>
    /// <remarks>Most frames of a battle build nothing, and they cost the check nothing.</remarks>
    private static bool IsWanted => 建造系统.是否建造模式 || !建造系统.是否放置基地车;

    protected override void OnStart() => After(0.1f, 延迟开始检测);

    protected override void OnFrame() => 射线检测();

    protected override void OnPhysicsStep() => 射线检测();

    private void 延迟开始检测() => 是否开始检测 = true;

    /// <summary>Looks at the footprint now, as build mode begins, since the frames before did not.</summary>
    public void 射线检测()
    {
        if (是否开始检测 && IsWanted)
        {
            建造系统.是否能建造 = PlacementGrid.IsFree(Position, 体积, layer);
        }
    }
}
