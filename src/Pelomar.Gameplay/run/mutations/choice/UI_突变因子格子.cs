namespace Pelomar.Gameplay;

/// <summary>One mutation factor: its icon, perhaps its texts, and a tooltip.</summary>
public sealed class UI_突变因子格子 : Component
{
    [Authored] public Image 图标 = null!;
    public Label? 名称;
    public Label? 说明;
    public int 突变因子id;

    private SceneObject? 暂存UI;

    private static 数据库_突变因子 数据库 => Partners.Get<数据库_突变因子>();

    /// <summary>Replaces the cells in <paramref name="shown"/> with one for each factor of a mode.</summary>
    public static void Lay(突变模式数据模版 mode, Template cell, SceneObject parent, List<SceneObject> shown)
    {
        shown.ForEach(old => old.Destroy());
        shown.Clear();
        foreach (var factor in mode.突变因子列表)
        {
            shown.Add(cell.Create(parent));
            shown[^1].Require<UI_突变因子格子>().传入突变因子(factor);
        }
    }

    public void 传入突变因子(int id) => Show(id, 数据库.查询突变因子(id));

    public void 传入突变因子(突变因子数据模版 因子) => Show(因子.id, 因子);

    public void 出现UI()
    {
        UI删除();
        if (数据库.查询突变因子(突变因子id) is { } factor)
        {
            暂存UI = Partners.Find<UI引用器>()?.OpenTooltip(Owner, factor.名称(), factor.介绍());
        }
    }

    public void UI删除() => 暂存UI?.Destroy();

    private void Show(int id, 突变因子数据模版? factor)
    {
        (突变因子id, 图标.Sprite) = (id, factor?.图标);
        名称?.Text = factor?.名称() ?? "";
        说明?.Text = factor?.介绍() ?? "";
    }
}
