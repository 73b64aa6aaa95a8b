/*
 * Spoils one entry of a run at a time, saves it, and continues the run to see that it still
 * reaches the right screen and can be played on from there. A table pairs each spoiled entry with
 * the scene where the run should come out and a check to make there. The edits and checks work on
 * the live run through static members, so they only make sense once the constructor has entered
 * the map. The checks also watch the coins, which start at 120.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>
/// A run save written by another version of the game, or edited by hand, that names what this version lacks: the
/// run goes on without it, and nothing is paid for that does not come.
/// </summary>
public sealed class SaveEntriesFromElsewhereTests : MapTest
{
    private const int Unknown = 7777;

    /// <summary>
    /// The edits are delegates, so nothing touches the run while the table is built; each acts when
    /// its case runs. A new case needs only an entry here, as the theory takes its data from the
    /// keys.
    /// </summary>
    private static readonly Dictionary<string, (Action Edit, Scene Into, Action<WidgetDriver>? Check)> Cases = new()
    {
        ["rewards step below the first"] = (() => Rewards(step: -1), RewardScreen.AfterBattle, Collect),
        ["rewards step past the last"] = (() => Rewards(step: 99), RewardScreen.AfterBattle, Collect),
        ["reward unit offers"] = (() => Rewards(step: 1, [1, Unknown, Unknown]), RewardScreen.AfterBattle, TakeUnit),
        ["reward unit offers cut short"] = (() => Rewards(step: 1, [1]), RewardScreen.AfterBattle, TakeUnit),
        ["shop goods"] = (() => Shop((Unknown, 30)), ShopScreen.First, NothingForSale),
        ["craftsman offer"] = (() => Craftsman(0, (Unknown, 2, 3)), CraftsmanScreen.Early, UpgradesWithKnownOffers),
        ["offer for no unit"] = (() => Craftsman(99, (1, 2, 3)), CraftsmanScreen.Early, UpgradesWithKnownOffers),
        ["map page"] = (() => Map.当前地图页 = "nowhere", MapScreen.Scene, CanTravel),
        ["map pages"] = (RenameMapPages, MapScreen.Scene, CanTravel),
        ["node functions"] = (() => Map.节点作用列表.Clear(), MapScreen.Scene, CanTravel),
        ["other nodes' functions"] = (() => Map.节点作用列表.ForEach(node => node.节点名 += "?"), MapScreen.Scene, CanTravel),
        ["map page position below the first"] = (() => Map.当前地图页位置 = -5, MapScreen.Scene, TurnsToTheNextPage),
        ["map page position past the last"] = (() => Map.当前地图页位置 = 99, MapScreen.Scene, TurnsToTheNextPage),
        ["battle scenes"] = (() => Map.节点作用列表.ForEach(node => node.节点场景id = Unknown), MapScreen.Scene, HeadsForLevels),
        ["map node"] = (() => Map.当前节点名 = "nowhere", MapScreen.Scene, CanTravel),
    };

    /// <summary>
    /// Page 1 leaves a page on either side, and the position checks rely on it.
    /// </summary>
    public SaveEntriesFromElsewhereTests() => Game.EnterMap(Areas.燥热荒漠, page: 1);

    public static TheoryData<string> Fields => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Fields))]
    public void ARunThatNamesWhatThisVersionLacksGoesOn(string field)
    {
        var (edit, into, check) = Cases[field];
        edit();
        // Saving after the edit is what carries the bad entry over the restart.
        Run.保存单局存档();

        QuitAndContinue(into);
        // The extra second catches a run that opens the right scene and then leaves it.
        Seconds(1f);
        Assert.Equal(into, Scenes.Active);
        check?.Invoke(Player);
    }

    /// <summary>
    /// Without offers given, the three default ones are used, so the step cases spoil nothing but
    /// the step.
    /// </summary>
    private static void Rewards(int step, List<int>? offers = null) => Run.PendingRewards = new()
    {
        Scene = 常数类.场景id_选择奖励,
        Step = step,
        Coins = 40,
        UnitLevel = 3,
        Units = 1,
        UnitOffers = offers ?? [1, 5, 11],
    };

    /// <summary>
    /// All three slots hold the same goods, so none of them can be left with something to sell.
    /// </summary>
    private static void Shop((int, int) goods) =>
        (Map.是否位于商店, Map.待跳转场景id, Map.商品栏位1, Map.商品栏位2, Map.商品栏位3) =
            (true, ShopScreen.First.Index, goods, goods, goods);

    /// <summary>
    /// Puts the run in the middle of an upgrade, with a unit already chosen and offers drawn for
    /// it.
    /// </summary>
    private static void Craftsman(int position, (int, int, int) offer) =>
        (Map.是否位于工匠, Map.待跳转场景id, Map.是否选择单位强化, Map.选择的背包位置, Map.词条, Map.当前强化价格) =
            (true, CraftsmanScreen.Early.Index, true, position, offer, 100);

    private static void RenameMapPages()
    {
        // The current page is renamed along with the list, so the two still agree and only the
        // game's own pages fail to match. The single "map page" case breaks that agreement
        // instead.
        Map.地图页列表 = Map.地图页列表.ConvertAll(page => page + "?");
        Map.当前地图页 = Map.地图页列表[Map.当前地图页位置];
    }

    private static void Collect(WidgetDriver player)
    {
        player.Click("奖励_领取");
        // The coins are paid once, whether the saved step was too low or too high.
        Assert.Equal(120 + 40, Run.当前金钱数);
    }

    private static void TakeUnit(WidgetDriver player)
    {
        // The third offer is the one taken because both offer cases spoil it: it is unknown in one
        // and absent in the other. What is received must still be a unit that the library knows.
        player.Click("unit2");
        player.Click("奖励_收下");
        Assert.Equal(8, Run.当前拥有炮台.Count);
        Assert.NotNull(Partners.单位库.获取单位单元(Run.当前拥有炮台[^1].炮台id));
    }

    private static void NothingForSale(WidgetDriver player)
    {
        Assert.DoesNotContain<string>(["goods0", "goods1", "goods2"], IsOffered);
        // Coins stay at 120, so nothing was charged for goods that are not there.
        Assert.Equal(120, Run.当前金钱数);
    }

    // The upgrade was paid for before the quit, so a unit is chosen for it as though none had been.
    private static void UpgradesWithKnownOffers(WidgetDriver player)
    {
        // The second unit is picked by hand, and it alone is checked for the upgrade. Its single
        // entry must be known to the library, and the coins must not fall by the saved price of
        // 100 again.
        player.Click("backpack1");
        player.Click("强化_确定禽甲");
        player.Click("upgrade0");
        Assert.NotNull(Partners.词缀库.获取词缀数据(Assert.Single(Run.当前拥有炮台[1].强化词条)));
        Assert.Equal(120, Run.当前金钱数);
    }

    /// <summary>
    /// One reachable node with a button is enough to drive on.
    /// </summary>
    private static void CanTravel(WidgetDriver player) =>
        Assert.Contains(Travels.Reachable, node => node.Owner.GetInChildren<Button>() is not null);

    private static void TurnsToTheNextPage(WidgetDriver player)
    {
        // Finishing the page must lead to position 2, which holds only if the saved -5 or 99 was
        // set right to 1, the page that the run was on.
        var next = Map.地图页列表[2];
        Partners.Get<地图管理器>().完成地图页();
        Assert.Equal((2, next), (Map.当前地图页位置, Map.当前地图页));
    }

    private static void HeadsForLevels(WidgetDriver player)
    {
        // The unknown scenes must have been replaced in the saved functions themselves, for each
        // battle of the page and not just for those within reach.
        var battles = Map.节点作用列表.FindAll(node => node.作用 is 地图管理器.节点作用.随机场景 or 地图管理器.节点作用.随机场景_boss);
        Assert.NotEmpty(battles);
        Assert.All(battles, battle => Assert.NotNull(Scenes.Find(battle.节点场景id)));
        CanTravel(player);
    }
}
