/*
 * Fills a grid with one cell for each library unit that IsShown accepts, on start and again on
 * each call of 载入单元. Old cells are destroyed before new ones are made. Each cell is handed this
 * grid, through which its click raises 事件_点击单元.
 */
namespace Pelomar.Gameplay;

/// <summary>A grid of the codex: the catalogue's units that pass its filters.</summary>
public sealed class UI_内容解锁_图鉴单位容器 : Component
{
    public bool 启用单位分类过滤 = true;
    public 单位分类枚举 显示类型枚举;
    public bool 启用单位阵营过滤 = true;
    public dw单位库.单位单元.阵营枚举 显示阵营;
    public bool 启用敌人所属场景过滤;
    public 单位定位枚举 显示场景;
    [Authored] public SceneObject 容器位置 = null!;
    [Authored] public ToggleGroup 勾选组 = null!;
    [Authored] public Template 单元预制体 = null!;
    public ScrollView? scroll;
    public List<SceneObject> 单元列表 = [];

    /// <summary>Gives the id of an unlocked unit that was chosen.</summary>
    public readonly CallbackList<int> 事件_点击单元 = new();

    public void 载入单元()
    {
        清除单元();
        foreach (var entry in Partners.单位库.单位列表.Where(IsShown))
        {
            var cell = 单元预制体.Create(容器位置, made => made.Named($"unit{entry.id}").ScrollsWith(scroll));
            cell.Require<UI_内容解锁_单位格子单元>().传入单位(entry.id);
            // Until this is set the cell ignores clicks.
            cell.Require<UI_内容解锁_单位格子单元>().单位容器 = this;
            cell.Require<Toggle>().Group = 勾选组;
            单元列表.Add(cell);
        }

        // Starts with the first cell switched on and selected; when no unit passes, the selection
        // stays as it was.
        if (单元列表 is [var first, ..])
        {
            first.Require<Toggle>().IsOn = true;
            Widgets.Selection = first;
        }
    }

    public void 清除单元() => 单元列表.DestroyAll();

    protected override void OnStart() => 载入单元();

    /// <summary>
    /// A filter that is switched off lets each unit through, whatever value it holds; those
    /// switched on must all match.
    /// </summary>
    private bool IsShown(dw单位库.单位单元 entry) =>
        entry.IsCollectable
        && entry.单位预制体.Get<模块_基本属性>() is { } unit
        && (!启用单位阵营过滤 || entry.单位阵营 == 显示阵营)
        && (!启用单位分类过滤 || unit.单位分类 == 显示类型枚举)
        && (!启用敌人所属场景过滤 || unit.HasRole(显示场景));
}
