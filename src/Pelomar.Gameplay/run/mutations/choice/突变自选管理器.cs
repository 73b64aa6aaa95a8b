/*
 * Sells the self-chosen mutation modes and keeps the current pick. Shortly after the start it
 * builds the list and raises a selection for the starting mode; its own two handlers then fill in
 * the run's description and the price button. A purchase takes the stars, saves, and raises first
 * the purchase event and then the selection, so that cells and labels refresh. In co-op the host
 * broadcasts the id of an unlocked pick, and a client looks that id up and shows the mode.
 */
namespace Pelomar.Gameplay;

/// <summary>The switch of the self-chosen mutation, and the list in which modes are bought and picked.</summary>
[LivesOn(常数类.命名_突变模式管理器)]
public sealed class 突变自选管理器 : MutationSwitch
{
    // Lets every listener of the selection subscribe first.
    private const float ListDelay = 0.05f;

    private static readonly Colour TooDear = new(1f, 0f, 0f, 1f);

    public readonly CallbackList<突变模式数据模版> 事件_选中突变自选 = new();
    public readonly CallbackList<突变模式数据模版> 事件_购买突变自选 = new();

    public 内容解锁数据模板? 突变自选解锁条件;
    [Authored] public Toggle 勾选_突变自选 = null!;

    // The sale list.
    [Authored] public Template 突变信息格子 = null!;
    [Authored] public SceneObject 突变自选列表位置 = null!;
    [Authored] public ToggleGroup 勾选组 = null!;
    public ScrollView? 滚动矩形;
    [Authored] public SceneObject 按钮_解锁按钮 = null!;
    [Authored] public SceneObject UI_突变模式售价 = null!;
    [Authored] public Label 文本_突变模式售价 = null!;
    public Label? 文本_突变模式累计获得星星;
    public Label? 文本_突变模式累计获得星星2;

    // The mode that the run would get.
    public Label? 文本_突变模式名字;
    public Label? 文本_突变模式介绍;
    [Authored] public SceneObject 突变因子容器位置 = null!;
    [Authored] public Template 选角界面_突变因子格子 = null!;
    public List<SceneObject> 突变因子列表 = [];

    public 突变模式数据模版? 当前选中突变模式;
    public bool 是否载入列表;

    private Colour priceColour;

    protected override Toggle Switch => 勾选_突变自选;

    protected override 内容解锁数据模板? Condition => 突变自选解锁条件;

    protected override bool WasOn => 全局存档.配置_开启突变自选;

    private static int Stars => Partners.全局存档.突变累计获得星星数;

    public void 获取突变自选列表()
    {
        // A second call would add the modes to the list again.
        if (是否载入列表)
        {
            return;
        }

        // A client that has already heard the host's pick starts on it, not on the first mode.
        var picked = (Coop.IsClient ? 当前选中突变模式 : null) ?? 数据库.突变模式列表.FirstOrDefault();
        foreach (var mode in 数据库.突变模式列表)
        {
            var cell = 突变信息格子.Create(突变自选列表位置).Named($"突变模式_{mode.id}");
            if (滚动矩形 is not null)
            {
                cell.Add<监听继承脚本>(relay => relay.Scroll = 滚动矩形);
            }

            cell.Require<Toggle>().Group = 勾选组;
            // Silent, because the selection is raised by hand below, once the cell holds its mode.
            cell.Require<Toggle>().SetSilently(mode == picked);
            cell.Require<UI_突变自选商店单元>().载入突变模式(mode);
            if (mode == picked)
            {
                触发事件_选择突变(mode);
            }
        }

        是否载入列表 = true;
    }

    public void 触发事件_选择突变(突变模式数据模版 数据) => 事件_选中突变自选.Raise(数据);

    public void 触发事件_购买突变(突变模式数据模版 数据)
    {
        事件_购买突变自选.Raise(数据);
        ShowStars();
    }

    public void 选择突变自选模式(突变模式数据模版 数据)
    {
        // Kept even for a locked mode, since 购买当前突变自选 buys whatever is stored here.
        当前选中突变模式 = 数据;
        // A locked mode leaves the run's description and the client's pick as they were. A client
        // skips the check, because the host has already made it before broadcasting.
        if (!数据.是否解锁检测() && !Coop.IsClient)
        {
            return;
        }

        文本_突变模式名字?.Text = 数据.突变模式名称();
        文本_突变模式介绍?.Text = 数据.突变模式介绍();
        UI_突变因子格子.Lay(数据, 选角界面_突变因子格子, 突变因子容器位置, 突变因子列表);
        Coop.BroadcastAsHost(常数类.联机广播Key_突变自选数据, 数据.id);
    }

    public void 解锁按钮出现(突变模式数据模版 数据)
    {
        var (isForSale, isAffordable) = (!数据.是否解锁检测(), Stars >= 数据.突变模式售价);
        按钮_解锁按钮.SetActive(isForSale);
        按钮_解锁按钮.Require<Button>().Interactable = isAffordable;
        UI_突变模式售价.SetActive(isForSale);
        文本_突变模式售价.Text = isForSale ? $"{数据.突变模式售价}" : "";
        文本_突变模式售价.Colour = isAffordable ? priceColour : TooDear;
    }

    public void 购买当前突变自选()
    {
        if (当前选中突变模式 is not null)
        {
            购买_突变自选(当前选中突变模式);
        }
    }

    /// <summary>A mode that the player owns is not paid for again.</summary>
    public void 购买_突变自选(突变模式数据模版 数据)
    {
        // Stars equal to the price are enough: 5 stars at a price of 5 leave 0.
        if (Stars < 数据.突变模式售价 || 数据.是否解锁检测())
        {
            return;
        }

        var lifetime = Partners.全局存档;
        lifetime.突变累计获得星星数 -= 数据.突变模式售价;
        lifetime.解锁突变模式.Add(数据.id);
        lifetime.保存该存档();
        // Raised only once the stars are taken and the unlock is saved, so the star labels show
        // the new total.
        触发事件_购买突变(数据);
        触发事件_选择突变(数据);
        Audio.Play("SFX_UI_通用奖励");
    }

    public void 联机_突变自选数据同步(string key, int 值)
    {
        // An unknown id is dropped. The pick goes straight to the handler, without raising the
        // selection event.
        if (Coop.IsClient && key == 常数类.联机广播Key_突变自选数据 && 数据库.查询突变模式(值) is { } mode)
        {
            选择突变自选模式(mode);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Read before the list raises its first selection, as 解锁按钮出现 may paint the label red.
        priceColour = 文本_突变模式售价.Colour;
        事件_选中突变自选.Add(选择突变自选模式);
        事件_选中突变自选.Add(解锁按钮出现);
        ShowStars();
        After(ListDelay, 获取突变自选列表);
        Steam联机管理器.ListenToNumbers(联机_突变自选数据同步);
    }

    private void ShowStars()
    {
        文本_突变模式累计获得星星?.Text = $"{Stars}";
        文本_突变模式累计获得星星2?.Text = $"{Stars}";
    }
}
