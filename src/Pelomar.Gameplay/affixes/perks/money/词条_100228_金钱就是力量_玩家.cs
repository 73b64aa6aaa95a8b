namespace Pelomar.Gameplay;

/// <summary>
/// Each friendly unit but a nest that the hero's player places costs 20 coins, from the level's coins first and then
/// from the run's money, and buys a random run-wide bonus that grows by half for each step of the unit's rarity.
/// Without 20 coins the unit still stands, and a banner says so. Only the hero's own machine pays and gains.
/// </summary>
public sealed class 词条_100228_金钱就是力量_玩家() : Perk(100228, "金钱就是力量_玩家")
{
    public int 背包金币数;
    public int 金币奖励数;

    private const int Price = 20;
    private const float GrowthPerRarity = 0.5f;
    private const float BonusSeconds = 2f;
    private const float RefusalSeconds = 3f;

    private static readonly (Action<全局加成, float> Add, float Base, string Key)[] Bonuses =
    [
        ((run, by) => run.全局攻击伤害加成 += by, 0.02f, "暂停界面_伤害加成"),
        ((run, by) => run.全局攻击力加成 += by, 1f, "暂停界面_攻击力加成"),
        ((run, by) => run.全局百分比攻速加成 += by, 0.02f, "暂停界面_攻速加成"),
        ((run, by) => run.全局暴击率加成 += by, 0.01f, "暂停界面_暴击率加成"),
        ((run, by) => run.全局元素伤害加成 += by, 0.04f, "暂停界面_元素伤害加成"),
        ((run, by) => run.全局生命值加成 += by, 0.04f, "暂停界面_生命值加成"),
        ((run, by) => run.全局格挡值加成 += by, 2f, "暂停界面_格挡加成"),
        ((run, by) => run.全局元素影响加成 += by, 0.04f, "暂停界面_元素影响加成"),
        ((run, by) => run.全局治疗效果加成 += by, 0.05f, "暂停界面_治疗效果加成"),
        ((run, by) => run.全局额外战利品加成 += by, 0.05f, "暂停界面_额外战利品加成"),
    ];

    protected override void Apply() => Partners.Find<事件管理器_战斗>()?.事件_单位放置.Add(单位放置);

    private void 单位放置(SceneObject 单位, 联机状态 所属玩家)
    {
        if (单位.IfAlive()?.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方 } placed
            || placed.单位分类 == 单位分类枚举.巢穴 || 所属玩家 != 基本属性.所属玩家
            || !OwnerView.Of(基本属性).IsLocal)
        {
            return;
        }

        var (run, rewards) = (总结, Partners.Peek<奖励列表脚本>());
        (背包金币数, 金币奖励数) = (run.当前金钱数, rewards?.金币奖励 ?? 0);

        // Added without wrapping: money that the console filled up to the largest whole number went round below
        // nothing with the level's coins, and the unit bought nothing.
        if (Maths.AddClamped(背包金币数, 金币奖励数) <= Price)
        {
            Partners.系统事件.触发_广播(Texts.General("商店工匠_金币不足！"), RefusalSeconds);
            return;
        }

        run.PayFromReward(Price, rewards);
        实现加成((int)placed.稀有度);
    }

    private static void 实现加成(int 等级)
    {
        var (add, amount, key) = Bonuses[Chance.Game.Range(0, Bonuses.Length)];
        add(Partners.全局加成, amount * (1f + (GrowthPerRarity * 等级)));
        Partners.系统事件.触发_广播(Texts.General(key), BonusSeconds);
    }
}
