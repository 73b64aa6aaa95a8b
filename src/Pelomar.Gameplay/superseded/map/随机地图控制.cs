namespace Pelomar.Gameplay;

/// <summary>The older map of fifty slots, drawn once a run. Elites and challenge rewards still read it.</summary>
[LivesOn(常数类.命名_总结)]
public sealed class 随机地图控制 : Component
{
    // The kinds of slot; supply is 3 and an event 4.
    private const int Craftsman = 0;
    private const int Shop = 1;
    private const int Repair = 2;

    private const int Battles = 10;

    /// <summary>For each stretch of the map, its draws; for each draw, which of the three kinds fill slots.</summary>
    private static readonly int[][][] Stretches =
    [
        [[0, 1, 2]],
        [[0, 1], [0, 1, 2]],
        [[0, 1, 2], [0, 1]],
        [[0, 1], [0, 1, 2]],
        [[0, 1], [0, 1, 2]],
        [[0, 1], [0, 1, 2]],
        [[0, 1, 2], [0, 1, 2]],
        [[1, 0], [1, 2, 2]],
    ];

    /// <summary>Which backdrop of the second layer stays: 0 the swamp, 1 the glacier.</summary>
    public int 第二层随机;

    public int[] 随机节点 = new int[50];
    public int[] 随机战斗节点难度 = new int[Battles];
    public bool[] 随机战斗节点难度开关 = new bool[Battles];
    public int[] 随机战斗难度奖励 = new int[Battles];
    public int 当前战斗节点;
    public int 当前战斗高难度参数;
    public bool 当前难度开关;
    public int 当前奖励参数;
    public int[] 不重复随机数组 = new int[3];

    /// <summary>Draws three of repair, supply and event. One draw in six repeats a kind.</summary>
    public void 不重复随机数字()
    {
        int[] 地图节点数组 = [0, 1, 2, 3, 4];
        for (var i = 0; i < 不重复随机数组.Length; i++)
        {
            var last = 地图节点数组.Length - 1 - i;
            不重复随机数组[i] = 地图节点数组[Chance.Game.Range(Repair, last + 1)];
            地图节点数组[不重复随机数组[i]] = 地图节点数组[last];
        }
    }

    /// <summary>Each stretch gets one shop and ends at a craftsman.</summary>
    public void 随机地图节点()
    {
        List<int> slots = [];
        foreach (var stretch in Stretches)
        {
            var first = slots.Count;
            foreach (var picks in stretch)
            {
                不重复随机数字();
                slots.AddRange(picks.Select(pick => 不重复随机数组[pick]));
            }

            slots[Chance.Game.Range(first, slots.Count)] = Shop;
            slots.Add(Craftsman);
        }

        随机节点 = [.. slots, Shop, Craftsman, Repair];
    }

    public void 随机战斗节点难度选项() => (随机战斗节点难度, 随机战斗节点难度开关) = (DrawForBattles(options: 8), new bool[Battles]);

    public void 随机战斗节点难度奖励() => 随机战斗难度奖励 = DrawForBattles(options: 3);

    public void 随机地图图层() => SceneObject.Find(第二层随机 == 1 ? "沼泽" : "冰川")?.SetActive(false);

    public void 难度开关重置() => 当前难度开关 = 随机战斗节点难度开关[当前战斗节点];

    public void 重置难度开关() => 当前难度开关 = false;

    protected override void OnStart()
    {
        第二层随机 = Chance.Game.Range(0, 2);
        随机地图节点();
        随机战斗节点难度选项();
        随机战斗节点难度奖励();
        重置难度开关();
    }

    protected override void OnFrame() => 随机地图图层();

    private static int[] DrawForBattles(int options) =>
        [.. Enumerable.Range(0, Battles).Select(_ => Chance.Game.Range(0, options))];
}
