using static Pelomar.Content.Enemies;
using static Pelomar.Content.Waves;

namespace Pelomar.Content;

/// <summary>The last level of a run: the herald, and then the Eye of the Vines.</summary>
public static class FinalBattle
{
    /// <summary>Long enough to read the ending.</summary>
    private const float EndingSeconds = 18f;

    private static readonly Battlefield Field = new(Areas.泉谷, """
        . . . . . . . . . . . . . . . . . .
        . T . . . o . . . . . . G . . . T .
        . . . M . . . . . . . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . . M . . . . . . . . . . . . .
        . x . . . . . B . . . . . . . . P .
        . . . . M . . . . . . . . . . . . .
        . . . . . . . . . . . . . . . . . .
        . . . M . . . . . . . . . . . . . .
        . T . . . . o . . . . . K . . . T .
        . . . . . . . . . . . . . . . . . .
        """);

    private static readonly Template 泉谷守门者 = new(nameof(泉谷守门者), herald => herald
        .Like(Bosses.泉谷玉米蜗牛王)
        .Sturdiness(Tuning.HeraldShare)
        .With<模块_死亡>(death => death.延迟死亡时间 = 0.2f)
        .Without<词条_100028_Boss胜利判断>());

    private static readonly Lazy<攻击波次数据模板> Assault = new(BuildWaves);

    public static readonly Scene Scene = new(SceneIds.FinalBoss, "最终决战", scene =>
    {
        scene.AddBattle(Field, Assault.Value).With<刷怪器>(spawner => spawner.结算延迟 = EndingSeconds);
        scene.AddEyeOfTheVines(new Vector2(8f, -1.5f));
    })
    {
        Kind = SceneKind.Run,
    };

    /// <summary>
    /// The boss goes by these numbers: it rises after wave 1, waves 2 to 4 and 5 to 6 are its two phases, and wave 7
    /// is its last rage.
    /// </summary>
    private static 攻击波次数据模板 BuildWaves()
    {
        var page = Tuning.Pages[^1];
        var herald = Wave(Tuning.BossCalm, [Boss(0.5f, 泉谷守门者), .. Mix(0.5f, 玉米蜗牛, 拳击菇)]);

        // What is left of a boss wave's limit becomes the calm before the next.
        herald.上限时间 = Tuning.Calm;
        var table = Table(
            "最终决战的波次",
            page.EnemyLevel,
            Wave(Tuning.OpeningCalm + 6f, Mix(0.5f, 蘑菇怪, 滚动橡果, 大嘴怪)),
            herald,
            Wave(Tuning.Calm, Mix(0.6f, 春笋, 火龙果猎人, 豌豆爬虫)),
            Wave(Tuning.Calm, Mix(0.8f, 大嘴怪, 温泉莲, 狂暴豆芽)),
            Wave(Tuning.Calm, [.. Mix(0.8f, 拳击菇, 飞天猪笼), .. Mix(0.8f, 臭霸怪, 滚动仙人掌)]),
            Wave(4f, Mix(1f, 玉米蜗牛, 温泉莲, 蚊菇, 射手仙人掌)),
            Wave(Tuning.Calm, [.. Mix(1f, 核爆松果, 豆芽运输机, 春笋), .. Mix(1f, 臭霸怪, 火龙果猎人, 拳击菇)]),
            Wave(2f, [.. Mix(1f, 滚动橡果, 狂暴豆芽), .. Mix(1.2f, 冰壶橡果, 春笋), .. Mix(1f, 滚动仙人掌, 飞行豌豆, 臭霸怪)]));
        table.是否被动刷怪 = table.是否最终关卡 = true;
        return table;

        List<攻击波次数据模板.出怪单元> Mix(float share, params Template[] enemies) => Bursts(page.Budget * share, enemies);
    }
}
