/*
 * Shows one mode of the sale list and passes its being picked on to 突变自选管理器 as a selection; the
 * manager's purchase event, heard from the start, unlocks the cell.
 */
namespace Pelomar.Gameplay;

/// <summary>One mode in the sale list.</summary>
public sealed class UI_突变自选商店单元 : Component
{
    [Authored] public Label 文本_突变模式名字 = null!;
    [Authored] public SceneObject 突变因子容器位置 = null!;
    [Authored] public Template 选角界面_突变因子格子 = null!;
    [Authored] public SceneObject UI_未解锁 = null!;

    public 突变模式数据模版? 突变模式;
    public bool 是否解锁;

    private static 突变自选管理器 Manager => Partners.Get<突变自选管理器>();

    public void 载入突变模式(突变模式数据模版 数据)
    {
        突变模式 = 数据;
        文本_突变模式名字.Text = 数据.突变模式名称();
        // The fresh list holds no earlier cells to destroy, so a second load would add to the
        // first.
        UI_突变因子格子.Lay(数据, 选角界面_突变因子格子, 突变因子容器位置, []);
        是否解锁 = 数据.是否解锁检测();
        UI_未解锁.SetActive(!是否解锁);
    }

    public void 选中_突变模式(bool 选中)
    {
        if (选中 && 突变模式 is not null)
        {
            Manager.触发事件_选择突变(突变模式);
        }
    }

    public void 购买突变(突变模式数据模版 数据)
    {
        // The event reaches the cells of the other modes too.
        if (数据 != 突变模式)
        {
            return;
        }

        UI_未解锁.SetActive(false);
        是否解锁 = true;
        Manager.触发事件_选择突变(数据);
    }

    protected override void OnStart() => Manager.事件_购买突变自选.Add(购买突变);
}
