namespace Pelomar.Gameplay;

/// <summary>Fills its list with the upgrades on offer; picking one settles it.</summary>
public sealed class 选择词条脚本 : ListOwner
{
    /// <summary>Shows the unit that is being upgraded.</summary>
    public Image? 单位图标;

    public int 词条剩余刷新次数 = 1;
    public SceneObject? 暂存卡牌;

    private static 奖励结算脚本 奖励结算 => Partners.Get<奖励结算脚本>();

    /// <summary>
    /// Takes the upgrade that the picked cell shows. A refresh in the same frame, as by a second finger, has already
    /// drawn new offers that the cells show only from their next frame, and the player chose what was shown.
    /// </summary>
    public void 选择改变()
    {
        奖励结算.当前选择的词缀.y = 背包类脚本.单元列表[Selected].Require<背包类单元>().数据库id号;
        奖励结算.词缀结算();
    }

    /// <summary>Spends a refresh, and tells how many are left.</summary>
    public int 刷新词条() => 词条剩余刷新次数 >= 0 ? --词条剩余刷新次数 : 词条剩余刷新次数;

    public void 生成卡牌()
    {
        销毁卡牌();
        if (单位图标 is not null && Partners.总结.当前拥有炮台.ElementAtOrDefault(Partners.总结.当前选中的背包id) is { } unit)
        {
            暂存卡牌 = Partners.Find<UI引用器>()?.OpenBackpackCard(unit, 单位图标.Owner);
        }
    }

    public void 销毁卡牌() => 暂存卡牌?.Destroy();

    protected override void OnStart()
    {
        背包类脚本.添加单元(奖励结算.随机词缀.Count(id => id != 0));
        单位图标?.Sprite = Partners.单位库.获取单位(奖励结算.当前升级的炮台)?.Get<模块_基本属性>()?.图标;
    }

    protected override void OnDisabled() => 销毁卡牌();
}
