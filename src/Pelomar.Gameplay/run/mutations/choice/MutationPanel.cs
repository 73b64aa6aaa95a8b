/*
 * Fills whichever name, description and star labels are bound from a mode, then hands the
 * template, container and one lasting list to the cell layout.
 */
namespace Pelomar.Gameplay;

/// <summary>A panel that describes one mutation mode, factor by factor.</summary>
public abstract class MutationPanel : Component
{
    public Label? 文本_突变模式名字;
    public Label? 文本_突变模式介绍;
    public Label? 文本_突变模式累计获得星星;
    [Authored] public SceneObject 突变因子容器位置 = null!;
    [Authored] public Template 选角界面_突变因子格子 = null!;

    private readonly List<SceneObject> 已载入格子 = [];

    protected void Show(突变模式数据模版 mode)
    {
        文本_突变模式名字?.Text = mode.突变模式名称();
        文本_突变模式介绍?.Text = mode.突变模式介绍();
        ShowStars();
        UI_突变因子格子.Lay(mode, 选角界面_突变因子格子, 突变因子容器位置, 已载入格子);
    }

    /// <summary>
    /// The total comes from the global save, not the mode shown, so it can be refreshed without
    /// laying the cells again.
    /// </summary>
    protected void ShowStars() =>
        文本_突变模式累计获得星星?.Text = Texts.General("选角界面_累积勋章数") + Partners.全局存档.突变累计获得星星数;
}
