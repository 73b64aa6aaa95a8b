namespace Pelomar.Gameplay;

/// <summary>The rewards that a level has collected, still readable after the reward scene has removed them.</summary>
[LivesOn(常数类.命名_奖励列表)]
public sealed class 奖励列表脚本 : Component
{
    private const float ReportInterval = 0.2f;

    /// <summary>The highest level of unit on offer.</summary>
    public int 奖励单位等级 = 1;

    // The rolls add to these.
    public int 金币奖励;
    public int 经验奖励;
    public int 动力炉奖励;
    public int 炮台奖励;
    public int 升级词缀奖励;

    // Both ends are included.
    public (int x, int y) 金币奖励区间;
    public (int x, int y) 经验奖励区间;

    public float 动力炉掉率;
    public List<单位掉落单元> 单位掉落数量 = [];
    public List<词缀掉落单元> 词缀掉落数量 = [];

    /// <summary>Ids of units that are given without a choice.</summary>
    public List<int> 单位掉落列表 = [];

    /// <summary>
    /// The most coins that the level's rules give either player: what it is authored with and the best of its roll,
    /// its steps, its challenge and the fortunes that units pay into it. What a player's own hero picks up and what
    /// machines take and earn for a player are each player's own, and not counted here.
    /// </summary>
    public int MostCoins { get; private set; }

    protected override void OnStart()
    {
        随机奖励判断();
        Every(0f, ReportInterval, 联机_更新金币奖励);
    }

    public void 随机奖励判断()
    {
        var chance = Chance.Game;
        MostCoins = Maths.AddClamped(金币奖励, 金币奖励区间.y);
        金币奖励 += chance.Range(金币奖励区间.x, 金币奖励区间.y + 1);
        经验奖励 += chance.Range(经验奖励区间.x, 经验奖励区间.y + 1);
        动力炉奖励 += chance.Roll(动力炉掉率) ? 1 : 0;
        炮台奖励 += 单位掉落数量.Count(drop => chance.Roll(drop.单位掉率));
        升级词缀奖励 += 词缀掉落数量.Count(drop => chance.Roll(drop.词缀掉率));
    }

    /// <summary>
    /// Coins for the reward that the rules give both players, as a fortune or a challenge does; one beyond what a whole
    /// number holds fills it up and no further.
    /// </summary>
    public void 增加金钱(int 数量)
    {
        AddOwn(数量);
        MostCoins = Maths.AddClamped(MostCoins, 数量);
    }

    /// <summary>Coins that are this side's player's own: what its hero picks up, or, below nothing, what it pays.</summary>
    public void AddOwn(int 数量) => 金币奖励 = Maths.AddClamped(金币奖励, 数量);

    public void 增加经验(int 数量) => 经验奖励 += 数量;

    public void 添加奖励数据(关卡奖励模版 关卡奖励)
    {
        增加金钱(关卡奖励.金币奖励);
        动力炉奖励 += 关卡奖励.动力奖励;
        炮台奖励 += 关卡奖励.禽甲奖励;
    }

    /// <summary>Tells the host the coins that this level will pay this player, which the machines that sell for coins test.</summary>
    public void 联机_更新金币奖励()
    {
        if (Coop.IsOnline && Steam联机管理器.本地玩家控件() is { } player)
        {
            Network.Call(player.更新金币奖励, 金币奖励);
        }
    }

    /// <summary>One chance of a further unit reward.</summary>
    public sealed record 单位掉落单元(float 单位掉率);

    /// <summary>One chance of a further upgrade reward.</summary>
    public sealed record 词缀掉落单元(float 词缀掉率);
}
