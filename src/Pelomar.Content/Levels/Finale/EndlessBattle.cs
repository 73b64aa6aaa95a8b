/*
 * Builds the endless level from a fixed plan and a generated table of waves. WaveAt turns a wave's
 * index into a budget, a mix of enemies and, at intervals, a roaming boss; Siege strings these
 * waves together and closes with a single special plant. The table is made when the scene is first
 * built and then reused.
 */
using static Pelomar.Content.Enemies;
using static Pelomar.Content.Waves;

namespace Pelomar.Content;

/// <summary>The level after the end: waves that outgrow any defence, with the beaten bosses among them.</summary>
public static class EndlessBattle
{
    private const int WaveCount = 52;
    /// <summary>
    /// With 52 waves this gives 13 bosses: the eight strays in order, then the first five again.
    /// </summary>
    private const int WavesPerBoss = 4;

    private static readonly Battlefield Field = new(Areas.泉谷, """
        . . . . . . . . . . . . . . . . . .
        . G . . . T . . . . . . T . . . G .
        . . . . . . . . x . . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . o . . . M . . . M . . o . . .
        . P . . . . . . . B . . . . . . P .
        . . . o . . . M . . . M . . o . . .
        . . . . . . . . . . . . . . . . . .
        . . . . . . . . . . x . . . . . . .
        . G . . . T . . . . . . T . . . G .
        . . . . . . . . . . . . . . . . . .
        """);

    private static readonly Template[] Strays =
    [
        .. ((Template[])
        [
            Bosses.仙人掌射手王, Bosses.椰树船长, Bosses.钻头萝卜王, Bosses.小蘑菇王,
            Bosses.滚动橡果王, Bosses.玉米蜗牛王, Bosses.弗兰肯斯堡, Bosses.泉谷玉米蜗牛王,
        ]).Select(BossArchetype.Roaming),
    ];

    /// <summary>
    /// An ordinary 蘑菇怪 with the ending component attached. It stands alone in the wave after the 52
    /// generated ones, so it must stay last in the table.
    /// </summary>
    private static readonly Template 最后一株 = new(nameof(最后一株), last => last.Like(蘑菇怪).With<词条_100200_无尽结束>());

    private static readonly Lazy<攻击波次数据模板> Siege = new(() => Table(
        "无尽的波次",
        Tuning.EndlessLevel,
        [.. Enumerable.Range(0, WaveCount).Select(WaveAt), Wave(Tuning.Calm, Group(0.5f, 1, 最后一株))]));

    public static readonly Scene Scene = new(SceneIds.Endless, "无尽模式", scene => scene
        .AddBattle(Field, Siege.Value)
        .With<延迟时间执行>(opening =>
        {
            // After the hint that every level opens with.
            opening.延迟时间 = 4f;
            opening.执行事件.Add(opening, () => 广播器.Announce("无尽_开场", 8f));
        }))
    {
        Kind = SceneKind.Run,
    };

    /// <summary>
    /// The index counts from zero and must not be negative, since it picks from both arrays by
    /// remainder.
    /// </summary>
    private static 攻击波次数据模板.波次数据数据包 WaveAt(int index)
    {
        Template[][] mixes =
        [
            [蘑菇怪, 射手仙人掌, 滚动仙人掌],
            [椰哥椰弟, 飘逸海草, 飞行豌豆, 温泉莲],
            [大嘴怪, 乐薯, 炸弹杨梅, 春笋],
            [拳击菇, 连体菇, 飞天猪笼, 蚊菇],
            [滚动橡果, 投掷白桦树, 核爆松果],
            [玉米蜗牛, 火龙果猎人, 击鼓辣椒],
            [臭霸怪, 狂暴豆芽, 豆芽运输机],
        ];
        // The share of the budget climbs from 0.6 at index 0 by 0.1 a wave and stops at 1.5 from
        // index 9 on. The seven mixes keep rotating independently of it.
        var groups = Bursts(Tuning.EndlessBudget * MathF.Min(0.6f + (index * 0.1f), 1.5f), mixes[index % mixes.Length]);
        if (index % WavesPerBoss == WavesPerBoss - 1)
        {
            // Index 3 brings stray 0, index 31 stray 7, and index 35 starts over, because 35 / 4 =
            // 8 and 8 % 8 = 0.
            groups.Add(Group(1f, 1, Strays[index / WavesPerBoss % Strays.Length]));
        }

        return Wave(index == 0 ? Tuning.OpeningCalm + 6f : Tuning.Calm, groups);
    }
}
