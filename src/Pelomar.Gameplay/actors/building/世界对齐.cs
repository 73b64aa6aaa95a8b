namespace Pelomar.Gameplay;

/// <summary>The patch of grid cells that follows the preview in build mode.</summary>
public sealed class 世界对齐 : Component
{
    [Authored] public SceneObject 集合 = null!;

    public bool 当前是否显示 => 集合.IsActiveSelf;

    public void 体积显示开关(bool 布尔值) => 集合.SetActive(布尔值);

    protected override void OnCreated() => 体积显示开关(false);

    protected override void OnFrame() => 对齐位置();

    private void 对齐位置() => Position = PlacementGrid.Snap(虚拟炮台显示.鼠标);
}
