namespace Pelomar.Gameplay;

/// <summary>The state of one run; its public fields are what the run save holds.</summary>
[LivesOn(常数类.命名_总结)]
public sealed partial class 总结脚本 : Component
{
    private const float AchievementBaseHealth = 10000f;

    public static bool 是否移动端;
    public static bool 是否开启控制台;

    public bool 是否光标位于UI界面;
    public int 当前所选英雄id;

    /// <summary>The units carried into battle, by build-bar slot.</summary>
    public List<背包单元> 当前携带炮台 = [];

    /// <summary>The whole backpack; a backpack position indexes this list.</summary>
    public List<背包单元> 当前拥有炮台 = [];

    public float 当前基地血量 = 2500f;
    public int 当前动力炉等级;
    public int 当前金钱数;
    public int 补给等级;
    public bool 是否拥有地图存档;
    public 地图管理器.地图存档类 地图存档 = new();

    /// <summary>Set while a solo run is inside a reward scene.</summary>
    public PendingRewards? PendingRewards;

    /// <summary>Where the loading scene is to go.</summary>
    public int 目标场景id;

    public 单局统计数据类 单局统计数据 = new();
    public List<int> 历史获得炮台 = [];
    public int 当前选中的背包炮台id;
    public int 当前选中的背包id;
    public Template? 暂停菜单;
    public SceneObject? 暂存实例;
    public Template? 控制台;
    public SceneObject? 暂存实例2;
    public 联机状态 当前联机状态;

    private double runTime;

    protected override void OnStart()
    {
        if (Partners.Find<事件管理器_系统>() is { } system)
        {
            system.事件_最终胜利.Add(通关或失败统计保存);
            system.事件_游戏失败.Add(通关或失败统计保存);
        }

        Partners.Find<事件管理器_战斗>()?.事件_单位放置.Add(放置单位统计);
        Owner.OutlivesScene = true;
        是否移动端 = true;
        是否开启控制台 = true;
    }

    protected override void OnFrame()
    {
        // The clock stops with the run, so that its result shows the time that the run was counted with.
        if (!isOver)
        {
            CountRunTime();
        }

        if (!暂存实例.IsAlive)
        {
            暂存实例 = SceneObject.Find(常数类.命名_暂停菜单) ?? CreatePauseMenu();
        }

        创建聊天控制台();
    }

    // Summed in double: hours into a run, a float sum rounded every frame's time the same way and the clock fell
    // seconds behind. A time set or loaded from outside is taken over as it stands.
    private void CountRunTime()
    {
        if (单局统计数据.通关时间 != (float)runTime)
        {
            runTime = 单局统计数据.通关时间;
        }

        runTime += Clock.Delta;
        单局统计数据.通关时间 = (float)runTime;
    }

    public void 创建聊天控制台()
    {
        if (!暂存实例2.IsAlive)
        {
            暂存实例2 = 控制台?.Create(Position);
        }
    }

    public void 联机初始化()
    {
        IsLeftBySession = 当前联机状态 != 联机状态.未联机 && !Coop.IsOnline;
        当前联机状态 = Steam联机管理器.当前联机状态;
    }

    public Template? 获取当前英雄() => Partners.Find<yx英雄库>()?.获取英雄(当前所选英雄id);

    public void 获得动力炉(int i) => 当前动力炉等级 += i;

    /// <summary>
    /// Every income and every payment of the run goes through here, a payment negative, or through
    /// <see cref="PayFromReward"/> when the level's coins pay it; a loss and a refund do not.
    /// Money stops at the largest whole number: console money filled up to it wrapped round below nothing with the
    /// next reward. So do the tallies of what was earned and spent, which a run held at the top keeps adding to.
    /// </summary>
    public void 获得金钱(int i)
    {
        当前金钱数 = Maths.AddClamped(当前金钱数, i);
        if (i < 0)
        {
            单局统计数据.花费金钱 = Maths.AddClamped(单局统计数据.花费金钱, -(long)i);
        }
        else
        {
            单局统计数据.获得金钱 = Maths.AddClamped(单局统计数据.获得金钱, i);
        }
    }

    /// <summary>
    /// A payment in a battle, from the coins that the level has collected and what they lack from the money. The coins
    /// taken from the level count as earned, as the reward would have counted them, and the whole price as spent.
    /// </summary>
    public void PayFromReward(int price, 奖励列表脚本? rewards)
    {
        var fromReward = Math.Clamp(rewards?.金币奖励 ?? 0, 0, price);
        rewards?.AddOwn(-fromReward);
        当前金钱数 = Maths.AddClamped(当前金钱数, fromReward - price);
        单局统计数据.获得金钱 = Maths.AddClamped(单局统计数据.获得金钱, fromReward);
        单局统计数据.花费金钱 = Maths.AddClamped(单局统计数据.花费金钱, price);
    }

    /// <summary>Gives back a payment that was undone: the run neither spent that money nor earned it.</summary>
    public void 退还金钱(int i)
    {
        当前金钱数 = Maths.AddClamped(当前金钱数, i);
        单局统计数据.花费金钱 = Maths.AddClamped(单局统计数据.花费金钱, -(long)i);
    }

    /// <summary>
    /// Raises the base car. The shared car is raised for both players, though only the host's run raises it, and so
    /// the host tells the client when it has raised it far enough for the achievement.
    /// </summary>
    public void 获得基地血量(float 血量)
    {
        当前基地血量 += 血量;
        if (当前基地血量 >= AchievementBaseHealth)
        {
            UnlockBaseHealthAchievement();
            Coop.BroadcastAsHost(常数类.联机广播Key_基地车加固, 1);
        }
    }

    public static void UnlockBaseHealthAchievement() => SteamWorks函数.解锁成就("结构抗专家");

    public void 获得初始天赋(角色天赋数据模板 天赋)
    {
        单局统计数据.角色初始天赋 = 天赋;
        获得全局加成(天赋);
    }

    public void 获得天赋(角色天赋数据模板 天赋)
    {
        单局统计数据.角色天赋列表.Add(天赋);
        获得全局加成(天赋);
    }

    /// <summary>Applies a talent without recording it, so it can be offered again.</summary>
    public void 获得全局加成(角色天赋数据模板 天赋) => Partners.Find<全局加成>()?.天赋加成实现(天赋);

    public void 获得突变因子(突变模式数据模版? 突变模式数据)
    {
        if (突变模式数据 is null)
        {
            Log.Info("获取的突变模式为空值");
            return;
        }

        单局统计数据.突变模式数据 = 突变模式数据;
        foreach (var talent in 突变模式数据.突变因子列表.SelectMany(factor => factor.友方天赋列表))
        {
            获得全局加成(talent);
        }
    }

    /// <summary>Counts a placement of this player's; in co-op the other player's are theirs to count.</summary>
    public void 放置单位统计(SceneObject 单位, 联机状态 所属玩家)
    {
        if (OwnerView.Of(所属玩家).IsLocal && 单位.Get<模块_基本属性>() is { } basics)
        {
            单局统计数据.CategoryRow((int)basics.单位分类).放置数量++;
        }
    }

    private SceneObject? CreatePauseMenu() => Partners.画布 is { } canvas ? 暂停菜单?.Create(canvas) : null;
}
