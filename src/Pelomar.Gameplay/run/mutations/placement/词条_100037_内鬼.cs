namespace Pelomar.Gameplay;

/// <summary>
/// A mole in the army: where a unit is placed, an enemy of the run's depth turns up with a few coins. In co-op the
/// host makes the enemy for both sides, and each side scatters its own coins.
/// </summary>
public sealed class 词条_100037_内鬼() : Affix(100037, "内鬼")
{
    private const float Scatter = 0.5f;

    public int 随机数;

    protected override void Apply()
    {
        if (!基本属性.HasRole(单位定位枚举.召唤物))
        {
            生成单位();
        }
    }

    private void 生成单位()
    {
        var depth = 总结.地图存档.当前地图页位置;
        if (Coop.IsClient)
        {
            var coins = depth switch
            {
                <= 3 => Chance.Game.Range(1, 5),
                <= 6 => Chance.Game.Range(3, 8),
                _ => Chance.Game.Range(6, 13),
            };
            PayCoins(coins, Scatter, turned: true);
            return;
        }

        var rows = Rows(预制体, depth);
        随机数 = Chance.Game.Range(0, rows.Length);
        var (enemy, offline, host) = rows[随机数];
        if (enemy is not null)
        {
            Coop.Share(enemy.Create(Position));
        }

        PayCoins(Coop.IsHost ? host : offline, Scatter, turned: true);
    }

    /// <summary>The enemies that a mole may bring on a page, with the coins it leaves offline and on the host.</summary>
    public static (Template? Enemy, int Offline, int Host)[] Rows(效果物体引用器.预制体引用类 made, int depth)
    {
        (Template?, int, int)[] first =
        [
            (made.豌豆爬虫, 1, 1), (made.滚动仙人掌, 2, 2), (made.飞行豌豆, 1, 1), (made.飘逸海草, 1, 1),
            (made.椰兄椰弟, 1, 1), (made.飞天猪笼, 2, 2),
        ];
        return depth switch
        {
            <= 1 => [.. first, (made.仙人掌巨人, 20, 20)],
            <= 3 => [.. first, (made.射手仙人掌, 5, 4), (made.仙人掌巨人, 8, 12), (made.粑粑橘, 5, 4), (made.臭霸怪, 20, 12)],
            <= 6 =>
            [
                (made.蘑菇怪, 2, 2), (made.蚊菇, 2, 2), (made.火锅毒菇, 4, 4), (made.拳击菇, 12, 12), (made.连体菇, 4, 4),
                (made.滚动橡果, 2, 2), (made.冰壶橡果, 4, 6), (made.投掷白桦树, 6, 6), (made.核爆橡果, 12, 12),
                (made.冰壶橡果, 4, 4),
            ],
            _ =>
            [
                (made.玉米蜗牛, 2, 2), (made.火龙果猎人, 4, 4), (made.炸弹杨梅, 12, 12), (made.击鼓辣椒, 4, 4), (made.乐薯, 12, 12),
                (made.寄生黄豆芽, 2, 2), (made.被寄生的炮台, 2, 2), (made.被寄生的稻草鸡, 4, 4), (made.豆芽运输机, 6, 6),
                (made.弗兰肯斯堡, 12, 12),
            ],
        };
    }
}
