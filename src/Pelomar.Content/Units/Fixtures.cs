/*
 * Builds the base car, the mine that yields power as it is worn down, and the crate that spills
 * loot when it breaks. Each is a Template put together by a chain of calls that fixes side, body
 * and health before it attaches behaviours. The car's chain also calls BurstGauge, which measures
 * the health bar to place a second bar above it.
 */
using static Pelomar.Gameplay.模块_阶段判断器.阶段触发类型;

namespace Pelomar.Content;

/// <summary>What every level has before anything is built.</summary>
public static class Fixtures
{
    /// <summary>
    /// Sets both the gauge's thickness and its distance from the health bar, so the two bars stay
    /// clear of each other when it changes.
    /// </summary>
    private const float BurstGaugeHeight = 0.1f;

    /// <summary>
    /// BurstGauge reads the car's health bar, so that step must follow the calls that give the car
    /// one. The id 900 goes to both Friend and ListedAsSummon; change them together.
    /// </summary>
    public static readonly Template 基地车 = new Template(nameof(基地车), car => car
        .Friend(900, Sprite.Named("units/基地车"), 单位分类枚举.特殊, 单位类型枚举.建筑, Gait.Stands, Entrance.Drops)
        .Roles(单位定位枚举.基地, 单位定位枚举.不可吞噬单位)
        .Footprint(2.5f, 1.5f)
        .Health(2500)
        .Attack(damage: 12, perSecond: 1.2f, range: 5f, Bullets.子弹_基地车)
        .Taunts(radius: 100f, threat: 25f)
        .Shows(显示范围类型枚举.攻击范围)
        .Phase(损失生命阈值, 1000f)
        .With<模块_基本属性>(core => core.是否受到全局加成影响 = false)
        .With<模块_单位音效控制>(sounds => (sounds.受伤音效, sounds.死亡音效) = (Sounds.BaseHurt, Sounds.BossDeath))
        .With<模块_炮塔状态机>()
        .With<词条_3_基地阶段爆炸>()
        .With<词条_100017_基地脚本>()
        .With<词条_14_时间掉落动力>(trickle => trickle.是否基地车 = true)
        .With<基地车放置和爆炸条UI>(alarm => alarm.爆炸进度条 = BurstGauge(car))
        .With<死亡删除存档>()).ListedAsSummon(900);

    /// <summary>
    /// These phases are fractions of full health, unlike the car's flat 1000: a mine of 400 health
    /// would pass them at losses of 40 and 100.
    /// </summary>
    public static readonly Template 矿山_荒漠 = new(nameof(矿山_荒漠), mine => mine
        .Living(901, 阵营.中立, 单位类型枚举.场景, Sprite.Named("units/矿山"), Gait.Stands, Entrance.Pops)
        .Roles(单位定位枚举.矿山)
        .Footprint(1.5f, 1f)
        .Health(Economy.MineHealth)
        .HealthBar(Effects.Electric)
        .Phase(损失百分比生命阈值, 0.1f)
        .Phase(损失百分比生命阈值, 0.25f)
        .With<FigureFeedback>(feedback => feedback.Remains = Effects.烟雾效果)
        .With<模块_单位音效控制>(sounds => (sounds.受伤音效, sounds.死亡音效) = (Sounds.Clang, Sounds.Demolish))
        .With<模块_机械特殊状态机>()
        .With<模块_矿山受击反馈>()
        .With<词条_7_矿山阶段掉落>(vein => vein.掉落动力 = Pickups.动力)
        .With<词条_8_矿山阶段损坏>(wear => wear.矿山不同状态 =
            [.. ((string[])["矿山", "矿山_1", "矿山_2", "矿山_3"]).Select(stage => Sprite.Named($"units/{stage}"))]));

    /// <summary>No turret wastes a shot on it, but any shot breaks it.</summary>
    public static readonly Template 补给箱 = new(nameof(补给箱), crate => crate
        .Living(902, 阵营.中立敌方, 单位类型枚举.场景, Sprite.Named("areas/crate"), Gait.Stands, Entrance.Pops)
        .Footprint(0.8f, 0.6f)
        .Health(25)
        // Takes the run's loot bonus, which multiplies what it drops.
        .With<模块_基本属性>(core => core.是否受到全局加成影响 = true)
        .With<FigureFeedback>(feedback => feedback.Remains = Effects.烟雾效果)
        .With<模块_单位音效控制>(sounds => (sounds.受伤音效, sounds.死亡音效) = (Sounds.Hit, Sounds.Demolish))
        .With<模块_机械特殊状态机>()
        .With<词条_100064_死亡掉落_场景细节>(loot =>
        {
            // Listing the small coin twice weights the draw: if entries are picked evenly, two
            // drops in three are coins and one is power.
            loot.随机掉落物 = [Pickups.掉落_货币小, Pickups.掉落_货币小, Pickups.动力];
            (loot.掉落数量Min, loot.掉落数量Max) = (2, 4);
        }));

    /// <summary>
    /// The gauge towards the car's next burst, just over its health bar: under the car it would lie across the hero,
    /// who starts the level standing there.
    /// </summary>
    private static BarRenderer BurstGauge(SceneObject car)
    {
        var health = car.FindChild("血条")!.Require<BarRenderer>();
        // Half of both heights brings the bars edge to edge, and 0.04 parts them: a health bar 0.2
        // high gives (0.2 + 0.1) / 2 + 0.04 = 0.19 between centres.
        float above = (health.Size.Y + BurstGaugeHeight) / 2 + 0.04f;
        // Starts inactive and as wide as the health bar; the caller hands it to 基地车放置和爆炸条UI.
        return car.AddChild("爆炸条").At(0f, health.Owner.LocalPosition.Y + above).Inactive()
            .Add<BarRenderer>(bar => (bar.Size, bar.Colour) = (new(health.Size.X, BurstGaugeHeight), Effects.Electric));
    }
}
