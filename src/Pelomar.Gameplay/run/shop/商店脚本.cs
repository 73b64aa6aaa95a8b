namespace Pelomar.Gameplay;

/// <summary>Sells three units: one perhaps cheap, one that suits the run, one perhaps above its level.</summary>
[LivesOn(ObjectName)]
public sealed class 商店脚本 : Trader
{
    public const string ObjectName = "商店场景";

    private const int RefreshPriceStep = 3;

    public readonly CallbackList 事件_遇到超模商品 = new();

    /// <summary>The highest level of the ordinary goods.</summary>
    public int 商品单位等级 = 1;

    /// <summary>The upper end is excluded.</summary>
    public (int x, int y) 价格变化区间 = (-10, 10);

    public int 刷新费用 = 5;
    public float 第一栏打折力度 = 0.7f;
    public float 第一栏打折概率 = 0.3f;
    public float 第二栏符合需要概率 = 1f;
    public float 第三栏超模概率 = 0.2f;
    public int 第三栏超模额外等级 = 1;
    public int 第三栏额外费用 = 25;

    [Authored] public 背包类预制体脚本 商品背包类脚本 = null!;
    [Authored] public Label 刷新费用UI = null!;

    /// <summary>x is the unit id, or 0 for an empty slot; y is the price.</summary>
    public (int x, int y)[] 当前商品 = new (int, int)[Offers.Slots];

    public bool 当前是否打折;
    public bool 当前是否符合角色需要;
    public bool 是否超模;

    protected override void OnStart() => 初始化();

    protected override void OnFrame() => 购买();

    public void 初始化()
    {
        if (地图存档.是否位于商店)
        {
            读取储存的商店信息();
        }
        else
        {
            商店商品运算();
        }

        刷新费用更新();
        地图存档.是否位于商店 = true;
        SaveVisit();
    }

    public void 商店商品运算()
    {
        var pool = Offers.Units(unit => unit.单位等级 <= 商品单位等级 && unit.是否商店内出现 && unit.是否游戏内出现);
        当前商品 = Array.ConvertAll(Offers.TakeThree(pool), id => Priced(id));
        RollDiscount();
        RollFavourite(pool);
        RollRarity(pool);

        var factor = 1f + Partners.全局加成.商店价格倍率加成;
        当前商品 = Array.ConvertAll(当前商品, slot => (slot.x, (int)(factor * slot.y)));
        FillShelf();
        Store();
    }

    public void 读取储存的商店信息()
    {
        if (信息保存 is null)
        {
            return;
        }

        当前商品 = Array.ConvertAll([地图存档.商品栏位1, 地图存档.商品栏位2, 地图存档.商品栏位3], ForSale);
        (当前是否打折, 刷新费用) = (地图存档.是否打折, 地图存档.刷新价格);
        FillShelf();
    }

    /// <summary>Buys whatever is selected, or drops the selection if it is too dear.</summary>
    public void 购买()
    {
        if (商品背包类脚本.当前已选单元 is not [var slot, ..])
        {
            return;
        }

        var (id, price) = 当前商品[slot];
        var cell = 商品背包类脚本.单元列表[slot];
        cell.Require<背包类单元>().取消选择();
        商品背包类脚本.当前已选单元.Clear();
        if (id == 0 || !扣钱监测(price))
        {
            return;
        }

        常用函数.播放音效("SFX_UI_通用奖励");
        总结.获得炮台(id);
        扣钱(price);
        cell.Destroy();
        当前商品[slot] = default;
        Store();
    }

    /// <summary>
    /// A pick of the same frame, such as a tap on the goods and the refresh key, is of the goods that the player saw,
    /// so it is bought before the shelf is restocked rather than buying what takes its place.
    /// </summary>
    public void 商店刷新()
    {
        购买();
        if (!扣钱监测(刷新费用))
        {
            AnnounceShortage();
            return;
        }

        扣钱(刷新费用);
        刷新费用 += RefreshPriceStep;
        刷新费用更新();
        商店商品运算();
    }

    public void 刷新费用更新() => 刷新费用UI.Text = $"{刷新费用}";

    protected override void Refuse() => TrySend(消息.获取内容, "呦呦呦,几天没见这么穷了?鬼!");

    // Goods saved by another version of the game may be a unit that this one lacks, which would be paid for and never
    // come: that slot is left empty.
    private static (int x, int y) ForSale((int x, int y) goods)
    {
        if (Offers.IsEmptyOrUnit(goods.x))
        {
            return goods;
        }

        Log.Warning($"The saved shop offers unit {goods.x}, which this version lacks; that slot stays empty.");
        return default;
    }

    private static int LevelOf(int id) => Partners.单位库.获取单位单元(id)?.单位等级 ?? 0;

    private (int x, int y) Priced(int id, int fee = 0)
    {
        if (id == 0)
        {
            return default;
        }

        var prices = Partners.Get<dw单位价格库>().单位价格;
        var price = prices[Math.Clamp(LevelOf(id), 0, prices.Count - 1)];
        return (id, price + fee + Chance.Game.Range(价格变化区间.x, 价格变化区间.y));
    }

    private void RollDiscount()
    {
        当前是否打折 = Chance.Game.Roll(第一栏打折概率);
        if (当前是否打折)
        {
            当前商品[0].y = Maths.Round(第一栏打折力度 * 当前商品[0].y);
        }
    }

    private void RollFavourite(List<int> pool)
    {
        var wanted = 总结.单局统计数据.角色初始天赋?.商店权重加成列表 ?? [];
        var suitable = pool.FindAll(id =>
            Partners.单位库.获取单位(id)?.Get<模块_基本属性>() is { } unit && wanted.Contains(unit.单位分类));

        当前是否符合角色需要 = Chance.Game.Roll(第二栏符合需要概率) && suitable.Count > 0;
        if (当前是否符合角色需要)
        {
            当前商品[1] = Priced(Chance.Game.Pick(suitable));
        }
    }

    private void RollRarity(List<int> pool)
    {
        pool.AddRange(Offers.Units(unit => unit.单位等级 > 商品单位等级 && unit.单位等级 <= 商品单位等级 + 第三栏超模额外等级));
        是否超模 = Chance.Game.Roll(第三栏超模概率) && pool.Count > 0;
        if (!是否超模)
        {
            return;
        }

        var id = Chance.Game.Pick(pool);
        var isAboveLevel = LevelOf(id) > 商品单位等级;
        当前商品[2] = Priced(id, isAboveLevel ? 第三栏额外费用 : 0);
        if (isAboveLevel)
        {
            事件_遇到超模商品.Raise();
        }
    }

    private void FillShelf()
    {
        商品背包类脚本.更新背包(Offers.Slots);
        foreach (var (goods, cell) in 当前商品.Zip(商品背包类脚本.单元列表))
        {
            if (goods.x == 0)
            {
                cell.Destroy();
            }
        }
    }

    private void Store()
    {
        if (信息保存 is null)
        {
            return;
        }

        信息保存.商店_同步商店栏位(当前商品[0], 当前商品[1], 当前商品[2]);
        信息保存.商店_同步刷新花费(刷新费用);
        信息保存.商店_同步是否打折(当前是否打折);
        信息保存.保存单局存档();
    }
}
