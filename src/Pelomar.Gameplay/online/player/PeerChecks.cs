using System.Reflection;
using static Pelomar.Gameplay.联机玩家控件;

namespace Pelomar.Gameplay;

/// <summary>Holds the numbers and names that a peer sends against the content, and notes what is refused.</summary>
public static class PeerChecks
{
    // Far beyond any battlefield, and near enough for physics and the position stream.
    private const float FieldRadius = 500f;

    // Far faster than a player picks coins up, even from several payouts at once; a partner claims no more than this.
    private const float MostCoinsPerSecond = 200f;

    // Far more upgrades than a unit can earn.
    private const int MostAffixes = 200;

    /// <summary>Far more than the fields of any perk take.</summary>
    public const int LongestPerkRecord = 4096;

    // Twice the most crowded battle, and few enough for the game to keep running.
    private const int MostUnits = 1200;

    // Far more units than a run gathers, and few enough for the affixes that look through their owner's backpack as
    // each friendly unit dies.
    private const int MostInBackpack = 1000;

    // Far more than a run gathers, and few enough for a hero that fires a projectile more for each of them.
    private const int MostReactorLevels = 1000;

    // Far more than a run gathers, and little enough that a unit's figures, which the bonuses are added to and
    // multiplied into, stay within what a float holds.
    private const float MostRunWideBonus = 1e6f;

    // A run's figures are its run-wide bonuses.
    private static readonly FieldInfo[] RunWideBonuses = Array.FindAll(typeof(联机总结数据包).GetFields(), field => field.FieldType == typeof(float));

    // A run's statistics hold a row for each unit category at most.
    private static readonly int UnitCategories = Enum.GetValues<模块_基本属性.单位分类枚举>().Length;

    public static bool IsInBattle => SceneObject.Find(常数类.命名_世界)?.Has<世界事件系统>() == true;

    public static bool IsAtHeroSelect => Scenes.ActiveIndex == 常数类.场景id_选择英雄;

    public static bool HasRoomForAUnit => IsInBattle && 世界事件系统.场上所有单位.Count < MostUnits;

    /// <summary>Passes the verdict on, and logs the message as dropped if it is no.</summary>
    public static bool Accept(bool sound, string otherwise)
    {
        if (!sound)
        {
            Network.Refuse($"it carries {otherwise}");
        }

        return sound;
    }

    /// <summary>
    /// A coin that a partner's hero picked up is worth what a pickup is, and comes no faster than coins do: what is
    /// beyond that is turned down quietly, as a line that delivers late may bring several payouts together.
    /// </summary>
    public static bool AcceptCoin(float worth, Allowance partners) =>
        Accept(worth is > 0f and <= 模块_拾取精灵_货币.大货币价值, "a coin that no pickup is worth")
        && partners.TryTake(worth, MostCoinsPerSecond, Allowance.StoreFor(MostCoinsPerSecond, 模块_拾取精灵_货币.大货币价值));

    public static bool AcceptPlace(Vector2 place) => Accept(place.Length() < FieldRadius, "a place off the field");

    public static bool Accept(联机总结数据包 run) =>
        Accept(IsHero(run.当前所选英雄id), "an unknown hero")
        && Accept(run.当前金钱数 >= 0, "money below nothing")
        && Accept(run.当前拥有炮台.Count <= MostInBackpack, "more units than a run gathers")
        && Accept(run.当前拥有炮台.TrueForAll(entry => IsUnit(entry.炮台id) && AreAffixes(entry.强化词条)), "an unknown unit")
        && Accept(run.当前拥有炮台.SelectMany(entry => entry.强化词条).Distinct().All(IsUpgrade), "an affix that no unit of a player is given")
        && Accept(run.当前拥有炮台.TrueForAll(entry => TakesEachOnce(entry.强化词条)), "an upgrade that a unit takes once given twice")
        && Accept(run.当前友方额外效果.TrueForAll(effect => effect.脚本名称列表.TrueForAll(IsScript)), "an unknown script")
        && Accept(run.当前动力炉等级 <= MostReactorLevels, "more reactor levels than a run gathers")
        && Accept(Array.TrueForAll(RunWideBonuses, bonus => MathF.Abs((float)bonus.GetValue(run)!) <= MostRunWideBonus),
            "a run-wide bonus beyond what a run gathers")
        && Accept(run.当前携带炮台.Count <= 战斗背包.Slots && IsEachCarriedOwned(run), "a carried unit that is not in the backpack")
        && Accept(run.地图存档);

    public static bool Accept(单局统计数据包 statistics) =>
        Accept(IsHero(statistics.使用角色) && IsDifficulty(statistics.当前难度), "an unknown hero or difficulty")
        && Accept(statistics.角色天赋列表.Count <= MostAffixes, "more talents than a run takes")
        && Accept(statistics.已用尽脚本.Count <= MostAffixes && statistics.已用尽脚本.TrueForAll(IsScript), "an unknown script")
        && Accept(
            statistics.脚本存档.Count <= MostAffixes && statistics.脚本存档.TrueForAll(record => record.Length <= LongestPerkRecord),
            "too much of what perks hold")
        && Accept(
            statistics.禽甲统计列表.Count <= UnitCategories && statistics.禽甲统计列表.TrueForAll(row => row is not null),
            "a row for a unit category that there is not")
        && Accept(RunRecords.TalentsOf(statistics).All(talent => MayCarry(statistics.使用角色, talent)), "a talent of another hero")
        && Accept(RunRecords.TalentsOf(statistics).Where(talent => talent.是否录入随机池).CountBy(talent => talent).All(taken => taken.Value == 1),
            "a talent that is offered once taken twice");

    /// <summary>
    /// What of a partner's effects and unit bonuses the talents that its <paramref name="hero"/> may carry, its
    /// mutation (which the host sets for both) and the run bonuses give it, each no more often than a talent gives
    /// it; a run bonus may be taken again and again. The run comes just before the statistics that name its talents,
    /// so it may be a talent ahead of them: what nothing gives is passed over without a note.
    /// </summary>
    public static RunBonuses Backed(RunBonuses claimed, int hero, 单局统计数据包 statistics)
    {
        var own = Partners.总结.单局统计数据;
        List<角色天赋数据模板> talents =
        [
            .. RunRecords.TalentsOf(statistics).Where(talent => MayCarry(hero, talent) && MayCarry(statistics.使用角色, talent)),
            .. RunRecords.MutationTalents(own.突变模式数据, own.是否突变模式, own.是否突变自选),
        ];
        var again = Partners.Get<数据库_角色天赋>().全局加成数据列表;
        return claimed with
        {
            当前友方加成 = Backed(claimed.当前友方加成, talents, again, talent => talent.额外属性加成列表, (a, b) => a.IsSameAs(b)),
            当前友方额外效果 = Backed(claimed.当前友方额外效果, talents, again, talent => talent.额外效果脚本列表, (a, b) => a.IsSameAs(b)),
        };
    }

    /// <summary>
    /// The host's own player is held to the same ground by its preview. A sound request may still be turned down
    /// <paramref name="isBlameless"/>: its ground taken by a unit that the other player's request placed a moment
    /// before, or the field already holding as many units as it may.
    /// </summary>
    public static bool Accept(放置单位数据 placement, out bool isBlameless)
    {
        isBlameless = false;
        if (!AcceptPlace(placement.放置位置)
            || !Accept(IsOnTheField(placement.放置位置), "a place beyond the fence")
            || !Accept(IsUnit(placement.id) && AreAffixes(placement.词条id列表), "an unknown unit or affix")
            || !Accept(placement.词条id列表.TrueForAll(IsUpgrade), "an affix that no unit of a player is given")
            || !Accept(TakesEachOnce(placement.词条id列表), "an upgrade that a unit takes once given twice"))
        {
            return false;
        }

        // Ground that never opens refuses a unit as a doctored request; a unit already there may have come from the
        // other player's request, which reached the host first: the later one loses that race, but did no wrong.
        var (place, footprint) = (placement.放置位置, PlacementGrid.FootprintOf(Partners.单位库.获取单位(placement.id)!));
        if (!Accept(PlacementGrid.IsFree(place, footprint, PlacementGrid.ClosedGround), "a place that is not free to build on"))
        {
            return false;
        }

        // A battle crowded with enemies fills the field as surely as a flood of requests does, and no player can see
        // how close to full it is.
        isBlameless = !HasRoomForAUnit || !PlacementGrid.IsFree(place, footprint, PlacementGrid.Placed);
        return !isBlameless;
    }

    /// <summary>
    /// The host's own player points no further than the field that its camera keeps to, and the ground just beyond
    /// the fence is closed to building; a partner's request that names a place further out is doctored.
    /// </summary>
    public static bool IsOnTheField(Vector2 place) => Partners.Peek<摄像机固定>()?.Bounds is not { } field || field.Contains(place);

    /// <summary>The nearest place to <paramref name="place"/> within the field that the fence closes round the host's own hero.</summary>
    public static Vector2 OnTheField(Vector2 place) => Partners.Peek<摄像机固定>()?.Bounds is { } field ? field.Clamp(place) : place;

    /// <summary>A blank map passes: a player has none before the first visit.</summary>
    public static bool Accept(地图管理器.地图存档类 map) =>
        Accept(map.场景列表.TrueForAll(IsArea) && IsInItsArea(map), "an unknown area")
        && Accept(map is { 是否位于商店: false, 是否位于工匠: false, 是否位于事件: false }, "a visit that is not over")
        && Accept(map.地图页列表.Count == 0 || IsOnItsPage(map), "a page that is not on its map")
        && Accept(map.节点作用列表.TrueForAll(IsNode) && IsScene(map.待跳转场景id), "an unknown node or scene");

    /// <summary>A partner's spot for the base car: within the fence, as the host's own, and where the car may stand.</summary>
    public static bool AcceptBaseCarSpot(Vector2 spot) =>
        AcceptPlace(spot)
        && Accept(IsOnTheField(spot), "a place beyond the fence")
        && Accept(IsRoomForTheBaseCar(spot), "a spot where the base car may not stand");

    /// <summary>Held to the ground as the host's own spot is by its preview; without a base car to place, any will do.</summary>
    private static bool IsRoomForTheBaseCar(Vector2 spot) => Partners.Peek<建造系统>()?.基地车引用 is not { } baseCar
        || PlacementGrid.IsFree(spot, PlacementGrid.FootprintOf(baseCar), PlacementGrid.Blockers);

    /// <summary>A text is voted for only as a node of the map, which must be within the car's reach; off the map nothing acts on it.</summary>
    public static bool IsWithinReach(string node) =>
        SceneObject.FindAll<地图节点>() is not [_, ..] nodes || nodes.Exists(near => near.是否可走 && near.节点名 == node);

    /// <summary>
    /// A number is voted for only by a shared-choice button, which must be one that the host's screen shows. While it
    /// shows none, as before its dialog opens, a partner's vote can only be judged once the host votes on that choice.
    /// </summary>
    public static bool IsOffered(int choice) =>
        SceneObject.FindAll<联机_决策选择>() is not [_, ..] shown || shown.Exists(button => button.提交决策值_int == choice);

    public static bool IsHero(int id) => Partners.Find<yx英雄库>()?.获取英雄(id) is not null;

    public static bool IsDifficulty(int id) => Partners.Find<数据库_难度解锁>()?.获取难度数据(id) is not null;

    public static bool IsSharedScene(int index) => SceneKinds.IsShared(index);

    private static bool MayCarry(int hero, 角色天赋数据模板 talent) => !talent.是否指定角色 || talent.指定角色id == hero;

    private static List<T> Backed<T>(
        List<T> claimed, List<角色天赋数据模板> once, List<角色天赋数据模板> again, Func<角色天赋数据模板, List<T>> given, Func<T, T, bool> same)
    {
        var (left, always) = (once.SelectMany(given).ToList(), again.SelectMany(given).ToList());
        return claimed.FindAll(item => always.Exists(own => same(own, item)) || TakeOne(left, own => same(own, item)));
    }

    /// <summary>Each filled slot holds a backpack unit of its own: a squad is picked one slot a unit.</summary>
    private static bool IsEachCarriedOwned(联机总结数据包 run)
    {
        var unclaimed = new List<总结脚本.背包单元>(run.当前拥有炮台);
        return run.当前携带炮台.TrueForAll(slot => slot.炮台id == 0 || TakeOne(unclaimed, slot.IsLike));
    }

    private static bool TakeOne<T>(List<T> items, Predicate<T> match)
    {
        var at = items.FindIndex(match);
        if (at >= 0)
        {
            items.RemoveAt(at);
        }

        return at >= 0;
    }

    private static int AreaId(string name) => Partners.Get<数据库_大地图场景>().获取大地图场景id(name);

    private static bool IsArea(string name) => AreaId(name) >= 0;

    private static bool IsInItsArea(地图管理器.地图存档类 map) =>
        map.当前场景id >= 0 && map.当前场景id == (map.当前场景名 is { } name ? AreaId(name) : 0);

    private static bool IsOnItsPage(地图管理器.地图存档类 map) =>
        map.当前地图页 is { } page && map.地图页列表.ElementAtOrDefault(map.当前地图页位置) == page && map.节点作用列表.Count > 0;

    private static bool IsNode(地图管理器.节点作用类 node) => Enum.IsDefined(node.作用) && IsScene(node.节点场景id);

    private static bool IsScene(int index) => Scenes.Find(index) is not null;

    private static bool IsUnit(int id) =>
        id > 0 && Partners.Find<dw单位库>()?.获取单位单元(id) is { IsFriendly: true, IsCollectable: true };

    private static bool AreAffixes(List<int> ids) => ids.Count <= MostAffixes && ids.TrueForAll(IsAffix);

    // The library answers an unknown id with its first affix.
    private static bool IsAffix(int id) => Partners.词缀库.获取词缀数据(id).id == id;

    /// <summary>
    /// Whether a unit that a player owns may carry the affix: as an upgrade on offer to some kind that a player owns,
    /// since a unit swapped for another kind keeps what the old kind was given, or as a kind's own. An enemy's or a
    /// boss's skill, a challenge's or a mutation's, is on offer to none.
    /// </summary>
    private static bool IsUpgrade(int id) =>
        Partners.Find<cz升级词缀库>()?.升级方案列表.Exists(row => row.升级词缀id.Contains(id) && IsUnit(row.炮台id)) == true
        || Partners.Find<dw单位库>()?.单位列表.Exists(entry => entry.Basics()?.强化词条列表.Contains(id) == true && IsUnit(entry.id)) == true;

    /// <summary>
    /// An upgrade that a unit may take only once is never offered to a unit that has it, so a list that holds one twice
    /// is doctored: each copy would give its bonus again, as a base-car module does to the car that both players share.
    /// </summary>
    private static bool TakesEachOnce(List<int> ids) =>
        ids.Where(id => Partners.词缀库.获取词缀数据(id).是否唯一).CountBy(id => id).All(taken => taken.Value == 1);

    private static bool IsScript(string name) => Partners.词缀库.字典.获取值(name) is not null;
}
