/*
 * Shows one starting talent, looked up by its id, and makes it the run's talent when selected.
 * Start and selection share the same setup, which loads the talent, subscribes to language
 * switches and disables the toggle of a locked one. Name and description are written on selection
 * or on a language switch, not by the setup itself.
 */
namespace Pelomar.Gameplay;

/// <summary>One starting talent on the hero-select screen.</summary>
public sealed class 天赋单元 : Component
{
    public int 天赋id = 1;
    [Authored] public Image 天赋图标 = null!;
    [Authored] public Label 天赋名称 = null!;
    [Authored] public Label 天赋简介 = null!;

    /// <summary>Where the unlock conditions open; on the cell itself when unset.</summary>
    public WidgetRect? 内容信息锚点;

    public 角色天赋数据模板? 天赋;

    private SceneObject? 临时信息框;

    protected override void OnStart() => 初始化();

    public void 初始化()
    {
        读取天赋();
        var languageSwitch = Partners.Find<事件管理器_系统>()?.事件_语言切换;
        // Setup runs again on each selection, so removing the handler first keeps a single
        // subscription.
        languageSwitch?.Remove(更新信息);
        languageSwitch?.Add(更新信息);
        if (天赋?.是否解锁检测() == false)
        {
            Get<Toggle>()?.Interactable = false;
        }
    }

    public void 读取天赋()
    {
        天赋 = Partners.Get<数据库_角色天赋>().查询角色天赋(天赋id);
        天赋图标.Sprite = 天赋?.图标;
    }

    public void 选择天赋()
    {
        初始化();
        Partners.总结.单局统计数据.角色初始天赋 = 天赋;
        更新信息();
    }

    public void 更新信息()
    {
        if (天赋 is not null)
        {
            (天赋图标.Sprite, 天赋名称.Text, 天赋简介.Text) = (天赋.图标, 天赋.名称(), 天赋.介绍());
        }
    }

    public void 天赋解锁信息出现()
    {
        if (天赋?.解锁条件 is { } conditions && !天赋.是否解锁检测())
        {
            解锁信息二级信息_出现(conditions);
        }
    }

    public void 解锁信息二级信息_出现(内容解锁数据模板 解锁数据)
    {
        // Closing the previous box first keeps repeated calls from stacking boxes.
        天赋解锁信息消失();
        临时信息框 = Partners.Get<UI引用器>().单位信息_内容解锁.Create(Partners.画布);
        临时信息框.Position = 内容信息锚点?.Position ?? Position;
        临时信息框.Require<UI_内容解锁_二级信息>().传入数据(解锁数据);
    }

    public void 天赋解锁信息消失() => 临时信息框?.Destroy();
}
