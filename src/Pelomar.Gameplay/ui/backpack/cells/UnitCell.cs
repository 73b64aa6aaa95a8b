namespace Pelomar.Gameplay;

/// <summary>Shows a unit on a list's cell, and its card while the cell is pointed at.</summary>
public abstract class UnitCell : ListCell
{
    [Authored] public Image 图标图片 = null!;
    public Label? 单位名称;
    public int 单位id号;
    public SceneObject? 暂存卡牌;

    /// <summary>Lets the cell's looks follow the unit; nothing for an empty slot.</summary>
    public CallbackList<模块_基本属性?> Shown { get; } = new();

    /// <summary>The unit that the cell stands for just now, or 0.</summary>
    protected abstract int UnitId { get; }

    protected 模块_基本属性? Unit => Partners.单位库.获取单位(单位id号)?.Get<模块_基本属性>();

    /// <summary>Whether what the cell shows is still what it stands for.</summary>
    protected virtual bool IsUpToDate => UnitId == 单位id号;

    public void 初始化()
    {
        Partners.Find<事件管理器_系统>()?.事件_语言切换.Add(更新信息);
        更新信息();
    }

    public virtual void 更新信息()
    {
        单元脚本.数据库id号 = 单位id号 = UnitId;
        var unit = Unit;
        (图标图片.Sprite, 图标图片.Colour) = (unit?.图标, unit is null ? Colour.Clear : Colour.White);
        单位名称?.Text = unit?.名称() ?? "";
        Shown.Raise(unit);
    }

    public void 生成卡牌()
    {
        销毁卡牌();
        // Nothing to explain of an empty slot or of a unit that this version lacks.
        if (Unit is not null && Partners.Find<UI引用器>() is { } popups)
        {
            暂存卡牌 = OpenCard(popups);
            暂存卡牌?.Get<StaysOnScreen>()?.KeptClear = 单元脚本.背包类脚本?.KeptClear?.Get<WidgetRect>();
        }
    }

    public void 销毁卡牌() => 暂存卡牌?.Destroy();

    protected virtual SceneObject? OpenCard(UI引用器 popups) => popups.生成单位卡牌(单位id号, Owner);

    protected override void OnStart() => 初始化();

    protected override void OnFrame()
    {
        if (IsUpToDate)
        {
            return;
        }

        更新信息();

        // A card left open would go on describing the unit that has left the cell.
        if (暂存卡牌.IsAlive)
        {
            生成卡牌();
        }
    }

    protected override void OnDisabled() => 销毁卡牌();
}
