namespace Pelomar.Content;

/// <summary>One thing that a choice does. Its text is filled with the very numbers that take effect.</summary>
/// <param name="Key">Its text, in the general table.</param>
public sealed record Outcome(Sprite Icon, string Key, Action Apply)
{
    public static readonly Outcome EarlyUnit = new(Icons.Bag, "结果_基础禽甲", () => Rewards.随机一层禽甲奖励());

    public static readonly Outcome BetterUnit = new(Icons.Bag, "结果_高级禽甲", () => Rewards.随机禽甲奖励());

    public static readonly Outcome DoubleCoins = new(Icons.Coin, "结果_金币翻倍", () => Rewards.金币翻倍());

    public static readonly Outcome NoCoins = new(Icons.Coin, "结果_金币清零", () => Rewards.金币固定(0)) { IsLoss = true };

    public static readonly Outcome TradeIn = new(Icons.Refresh, "结果_以旧换新", () => Rewards.以旧换新())
    {
        IsLong = true,
        Needs = check => check.背包检测 = true,
    };

    public static readonly Outcome Disc = new(Icons.Gem, "结果_圆盘", () => Items.获得圆盘()) { IsLong = true };

    /// <summary>Only a condition: the disc stays with the run.</summary>
    public static readonly Outcome ShowDisc = new(Icons.Gem, "结果_需要圆盘", () => { })
    {
        Needs = check => check.圆盘检测 = true,
    };

    public static readonly Outcome StrangeLiquid = new(Icons.Question, "结果_奇怪液体", () => Items.获得奇怪液体());

    public static readonly Outcome FireDragon = Unit(事件物品控制.FireDragonId) with { Apply = () => Items.获得机械火龙() };

    /// <summary>Fill the text.</summary>
    public object[] Arguments { get; init; } = [];

    public bool IsLoss { get; init; }

    /// <summary>Its text needs a line of its own.</summary>
    public bool IsLong { get; init; }

    /// <summary>It touches the base car, which in co-op is kept by the host.</summary>
    public bool IsHostsToChoose { get; init; }

    /// <summary>Tells a button what the run must have for it.</summary>
    public Action<模块_事件按钮检测>? Needs { get; init; }

    private static SceneObject Holder => SceneObject.Find(奖励结算脚本.ObjectName)!;

    private static 模块_事件奖励控制 Rewards => Holder.Require<模块_事件奖励控制>();

    private static 事件物品控制 Items => Holder.Require<事件物品控制>();

    public static Outcome Coins(int amount) => Counted(Icons.Coin, "结果_金币", amount, () => Rewards.金币奖励(amount))
        with
    { Needs = check => check.金币检测 += Math.Max(-amount, 0) };

    /// <summary>A loss is offered only to a base car that would survive it.</summary>
    public static Outcome Health(int amount) => Counted(Icons.Heart, "结果_血量", amount, () => Rewards.血量奖励(amount))
        with
    { IsHostsToChoose = true, Needs = check => check.血量检测 += amount < 0 ? 1 - amount : 0 };

    public static Outcome Reactor(int levels) => Counted(Icons.Power, "结果_动力炉", levels, () => Rewards.动力奖励(levels));

    public static Outcome Supply(int levels) =>
        Counted(MapNodes.SupplyIcon, "结果_补给", levels, () => Rewards.补给奖励(levels));

    public static Outcome Unit(int id) =>
        new(Icons.Bag, "结果_禽甲", () => Rewards.禽甲奖励(id)) { Arguments = [new Words(() => NameOf(id))] };

    public static Outcome Talent(角色天赋数据模板 talent) =>
        new(talent.图标!, "结果_天赋", () => Holder.Require<事件场景天赋加成实现>().添加天赋(talent.id))
        {
            IsLong = true,
            Arguments = [new Words(talent.名称), new Words(talent.介绍)],
        };

    private static string NameOf(int unitId) => 常用函数.本地化_文本(常数类.本地化表_单位, $"单位_名称_{unitId}");

    private static Outcome Counted(Sprite icon, string key, int amount, Action apply) =>
        new(icon, key, apply) { IsLoss = amount < 0, Arguments = [$"{amount:+0;-0}"] };

    /// <summary>Words that are looked up whenever they are shown, so that they follow the language.</summary>
    private sealed record Words(Func<string> Find)
    {
        public override string ToString() => Find();
    }
}
