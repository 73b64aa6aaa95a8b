namespace Pelomar.Gameplay;

/// <summary>
/// Every kind of unit that takes upgrades takes two fewer for the run; and each warrior gained later makes the shop
/// 10% dearer and lets every gorilla captain, owned or still to come, take one upgrade more.
/// </summary>
public sealed class 词条_100248_猩猩相吸_总结() : Perk(100248, "猩猩相吸_总结", AffixFlags.Default)
{
    public const int Captain = 997;
    public const int FewerUpgrades = 2;
    public const float DearerShop = 0.1f;

    /// <summary>Saved with the run: a continued run's fresh library gets the captains' gains back.</summary>
    public int 队长加成次数;

    protected override void Apply()
    {
        Partners.Find<事件管理器_系统>()?.事件_获得炮台.Add(获得炮台);
        foreach (var entry in Partners.单位库.单位列表)
        {
            if (entry.升级词缀上限 != 0)
            {
                entry.升级词缀上限 -= FewerUpgrades;
            }
        }

        RaiseCaptains(Partners.单位库, 队长加成次数);
    }

    private static void RaiseCaptains(dw单位库 library, int by)
    {
        foreach (var entry in library.单位列表.Where(entry => entry.id == Captain))
        {
            entry.升级词缀上限 += by;
        }
    }

    /// <summary>Heard before the unit enters the backpack, so a captain being gained takes the library's raised value.</summary>
    private void 获得炮台(int id)
    {
        var library = Partners.单位库;
        if (library.BasicsOf(id) is not { 单位分类: 单位分类枚举.战士 })
        {
            return;
        }

        Partners.全局加成.商店价格倍率加成 += DearerShop;
        foreach (var owned in 总结.当前拥有炮台.Where(entry => entry.炮台id == Captain))
        {
            owned.强化上限++;
        }

        RaiseCaptains(library, 1);
        队长加成次数++;
    }
}
