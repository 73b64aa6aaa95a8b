namespace Pelomar.Gameplay;

/// <summary>Keeps the selected cell of a scroll view in sight, and offers its first cell to the gamepad.</summary>
public sealed class UI手柄滚动视图单元格适配 : Component
{
    [Authored] public SceneObject 内容面板 = null!;

    /// <summary>With its pivot on the edge where the list begins.</summary>
    [Authored] public SceneObject 视窗 = null!;

    public bool 是否切换为横向滚动条;

    /// <summary>How far inside the viewport's edge a cell ends up.</summary>
    public float 移动像素量 = 90;

    public ScrollView? Scroll { get; private set; }

    public List<Selectable> 可选择物体列表 { get; private set; } = [];

    // Read when needed, since the window may be resized.
    private float 滚动视图高度 => Owner.Box.ScreenArea.Height;
    private float 滚动视图宽度 => Owner.Box.ScreenArea.Width;

    /// <summary>Collects the cells again, after the list was rebuilt.</summary>
    public void 获取可选择物体() => Run(协程_获取可选择物体());

    public void 适配实现(SceneObject? 已选择物体)
    {
        if (已选择物体?.Get<Selectable>() is not { } cell || !IsManaged(cell))
        {
            return;
        }

        var (onwards, extent) = 是否切换为横向滚动条 ? (Vector2.UnitX, 滚动视图宽度) : (-Vector2.UnitY, 滚动视图高度);
        var margin = 移动像素量 * 内容面板.Scale[是否切换为横向滚动条 ? 0 : 1];
        var depth = Vector2.Dot(cell.Position - 视窗.Position, onwards);
        if (depth > extent || depth < 0)
        {
            内容面板.Position += onwards * ((depth < 0 ? margin : extent - margin) - depth);
        }
    }

    public void Disable() => UI焦点控制管理器.事件_选择物体改变.Remove(适配实现);

    protected override void OnEnabled()
    {
        Disable();
        UI焦点控制管理器.事件_选择物体改变.Add(适配实现);
        获取可选择物体();
    }

    // A list that was rebuilt since its cells were collected is collected again when one of its new cells is chosen.
    private bool IsManaged(Selectable cell)
    {
        if (!可选择物体列表.Contains(cell) && cell.Owner.IsWithin(内容面板))
        {
            Collect();
        }

        return 可选择物体列表.Contains(cell);
    }

    private IEnumerator<Wait> 协程_获取可选择物体()
    {
        yield return Wait.NextFrame;
        Collect();
    }

    private void Collect()
    {
        Scroll = Get<ScrollView>();
        可选择物体列表 = 内容面板.GetAllInChildren<Selectable>();
        可选择物体列表.FirstOrDefault()?.Get<UI焦点窗口>()?.设置为优先选中();
    }
}
