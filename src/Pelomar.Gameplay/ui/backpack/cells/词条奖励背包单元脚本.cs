namespace Pelomar.Gameplay;

/// <summary>One of the upgrades on offer. It says all there is to say, so it has no card.</summary>
public sealed class 词条奖励背包单元脚本 : ListCell
{
    [Authored] public Image 图标图片 = null!;
    [Authored] public Label 词条名称 = null!;
    [Authored] public Label 词条说明 = null!;

    /// <summary>Lets the cell's looks follow the affix.</summary>
    public CallbackList<词条数据模板> Shown { get; } = new();

    private int AffixId => Partners.Get<奖励结算脚本>().随机词缀[Index];

    public void 更新信息()
    {
        var id = 单元脚本.数据库id号 = AffixId;
        var affix = Partners.词缀库.获取词缀数据(id);
        图标图片.Sprite = affix.图标 ?? 图标图片.Sprite;
        (词条名称.Text, 词条说明.Text) = (affix.获取词缀名称(), affix.获取词缀描述());
        Shown.Raise(affix);
    }

    protected override void OnStart()
    {
        Partners.Find<事件管理器_系统>()?.事件_语言切换.Add(更新信息);
        更新信息();
    }

    protected override void OnFrame()
    {
        if (AffixId != 单元脚本.数据库id号)
        {
            更新信息();
        }
    }
}
