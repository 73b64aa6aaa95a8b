namespace Pelomar.Gameplay;

/// <summary>The compass of the big map, which turns on request.</summary>
public sealed class 大地图_指南针 : Component
{
    private Animator 动画 => field ??= Require<Animator>();

    public void 指南针运动() => 动画.SetBool("是否播放", true);

    public void 指南针不运动() => 动画.SetBool("是否播放", false);
}
