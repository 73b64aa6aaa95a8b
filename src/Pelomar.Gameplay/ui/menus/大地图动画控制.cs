namespace Pelomar.Gameplay;

/// <summary>Animates a map node while it can be entered.</summary>
public sealed class 大地图动画控制 : Component
{
    private Animator 地图节点动画 => field ??= Require<Animator>();

    private 地图节点脚本 节点脚本 => field ??= Require<地图节点脚本>();

    public void 节点可行按钮() => Require<Image>().TakesPointer = 节点脚本.是否可走;

    protected override void OnFrame() => 地图节点动画.SetBool("是否可行", 节点脚本.是否可走);
}
