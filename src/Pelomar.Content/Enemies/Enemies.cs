/*
 * Declares a static template per creature, each a recipe that chains health, speed, attack and
 * special components onto a SceneObject. Enemy and Offspring both apply Foe before the recipe, so
 * figures given here come after its defaults, such as speed 1.5. Enemy also adds death counting,
 * codex unlock and loot, which Offspring leaves out for creatures that others bring. The private
 * templates are handed to public ones as buds, summons or leavings. Ids are unique here except
 * 2025, which two sprouts share.
 */
using static Pelomar.Content.EnemyArchetypes;
using static Pelomar.Gameplay.模块_基本属性.单位定位枚举;
using static Pelomar.Gameplay.模块_阶段判断器.阶段触发类型;

namespace Pelomar.Content;

/// <summary>The plants and fungi that make up the waves.</summary>
public static class Enemies
{
    private static readonly Template 连体菇仔 = Offspring(nameof(连体菇仔), id: 2052, enemy => enemy
        .Health(45).Speed(1.7f).Bites(5).With<词条_100010_连体>());

    /// <summary>
    /// Neither moves nor attacks; its harm lies in the 杨梅爆炸 that it leaves, at 1, the most that
    /// Leaves is given for loot.
    /// </summary>
    private static readonly Template 杨梅核 = Offspring(nameof(杨梅核), id: 2053, enemy => enemy
        .Health(500).Speed(0f).Leaves(1f, Blasts.杨梅爆炸).With<词条_100065周期死亡>());

    /// <summary>
    /// Built on Foe directly, because Offspring would look for a drawing called enemies/空投豆芽 and
    /// list id 2025 a second time. It borrows the id, drawing and figures of 狂暴豆芽 but carries no
    /// loot.
    /// </summary>
    private static readonly Template 空投豆芽 = new(nameof(空投豆芽), enemy => enemy
        .Foe(2025, Sprite.Named("enemies/狂暴豆芽")).HealthBar(Effects.Blood).Sprout());

    /// <summary>
    /// Not an enemy: without Foe it has no health and no side. It is a patch drawn among the marks
    /// that gives off 毒气 on a timer of 1.
    /// </summary>
    private static readonly Template 毒菇毒气带 = new(nameof(毒菇毒气带), gas => gas
        .With<SpriteRenderer>(cloud => (cloud.Sprite, cloud.Colour, cloud.Layer) =
            (Sprite.Named("effects/patch"), Effects.Poison.Faded(0.5f), DrawLayer.Marks))
        .Burst("bubble", 0, (0.12f, 0.22f), 0.5f, bubbles =>
        {
            bubbles.Loops = true;
            bubbles.Rate = 6f;
            bubbles.Direction = 90f;
            bubbles.Area = new Vector2(0.8f, 0.55f);
        })
        .With<模块_定时生成>(seep => (seep.生成物, seep.计时器) = (Blasts.毒气, 1f))
        .With<词条_100001_毒气带倒计时>());

    public static readonly Template 蘑菇怪 = Enemy(nameof(蘑菇怪), id: 2001, loot: 0.4f, enemy => enemy
        .Health(75).Speed(1.3f).Bites(9));

    public static readonly Template 滚动仙人掌 = Enemy(nameof(滚动仙人掌), id: 2002, loot: 0.35f, enemy => enemy
        .Roles(荒漠).Health(50).Speed(2.4f).Moves(Gait.Rolls).Bites(7)
        .With<词条_100041_直奔基地>());

    public static readonly Template 射手仙人掌 = Enemy(nameof(射手仙人掌), id: 2003, loot: 0.5f, enemy => enemy
        .Roles(荒漠).Health(80).Speed(1.1f).Shoots(8, perSecond: 0.55f, range: 4.2f, Bullets.子弹_仙人掌));

    public static readonly Template 豌豆爬虫 = Enemy(nameof(豌豆爬虫), id: 2004, loot: 0.15f, enemy => enemy
        .Health(25).Speed(2.1f).Moves(Gait.Slides).Bites(4, perSecond: 1f));

    public static readonly Template 飞行豌豆 = Enemy(nameof(飞行豌豆), id: 2005, loot: 0.2f, enemy => enemy
        .Health(30).Speed(1.8f).Flies().Bites(5));

    /// <summary>
    /// The thresholds are shares of life: 0.99 is crossed once just over 1% is lost, so by nearly
    /// any first hit, and 0.5 at half.
    /// </summary>
    public static readonly Template 大嘴怪 = Enemy(nameof(大嘴怪), id: 2006, loot: 0.7f, enemy => enemy
        .Health(170).Speed(1.3f).Bites(19, perSecond: 0.7f)
        .Phase(百分比生命阈值, 0.99f).Phase(百分比生命阈值, 0.5f).With<词条_100013_突进>());

    public static readonly Template 椰哥椰弟 = Enemy(nameof(椰哥椰弟), id: 2007, loot: 0.8f, enemy => enemy
        .Roles(海滩).Health(170).Armour(block: 3).Speed(0.9f).Heavy(2f).Bites(14));

    public static readonly Template 飘逸海草 = Enemy(nameof(飘逸海草), id: 2008, loot: 0.5f, enemy => enemy
        .Roles(海滩).Health(75).Speed(1.2f).Moves(Gait.Slides)
        .Shoots(6, perSecond: 0.55f, range: 4.2f, Bullets.海水弹).Inflicts(状态枚举.潮湿, seconds: 3f, strength: 0.25f));

    public static readonly Template 粑粑橘 = Enemy(nameof(粑粑橘), id: 2009, loot: 0.4f, enemy => enemy
        .Roles(海滩).Health(70).Speed(1.4f).Bites(8).With<词条_100202_耙耙橘自爆>());

    /// <summary>
    /// Burrowed makes it invulnerable for 4 seconds and faint at 0.45 opacity; it clears over the
    /// last tenth, from 3.6 to 4 seconds.
    /// </summary>
    public static readonly Template 乐薯 = Enemy(nameof(乐薯), id: 2010, loot: 0.5f, enemy => enemy
        .Roles(矿洞).Health(85).Speed(1.7f).Bites(10)
        .Burrowed(seconds: 4f).With<词条_100206_内藏不稳定化合物>());

    /// <summary>
    /// Killing it does not end the danger: its death summons 杨梅核, and the explosion comes from that
    /// core.
    /// </summary>
    public static readonly Template 炸弹杨梅 = Enemy(nameof(炸弹杨梅), id: 2011, loot: 0.35f, enemy => enemy
        .Health(45).Speed(2.3f).Bites(6).With<模块_死亡>(death => death.死亡召唤列表 = [杨梅核]));

    /// <summary>
    /// 词条_100041_直奔玩家 shares its number with the 词条_100041_直奔基地 of 滚动仙人掌 but is another type, so go
    /// by the full name.
    /// </summary>
    public static readonly Template 蚊菇 = Enemy(nameof(蚊菇), id: 2012, loot: 0.3f, enemy => enemy
        .Roles(沼泽).Health(45).Speed(2.2f).Flies().Bites(5)
        .With<词条_100041_直奔玩家>().With<词条_100062攻击吸血>());

    /// <summary>
    /// Enemy has already called Leaves for coins and power, so this gas is a third leaving beside
    /// them and does not replace either.
    /// </summary>
    public static readonly Template 火锅毒菇 = Enemy(nameof(火锅毒菇), id: 2013, loot: 0.5f, enemy => enemy
        .Roles(沼泽).Health(100).Speed(1.2f).Bites(7).Inflicts(状态枚举.中毒, seconds: 3f, strength: 1f)
        .Leaves(1f, 毒菇毒气带));

    /// <summary>
    /// Bites is tied to Bullets.挥击, so a melee fighter with another strike calls Attack itself and
    /// passes MeleeRange to keep the same reach.
    /// </summary>
    public static readonly Template 拳击菇 = Enemy(nameof(拳击菇), id: 2014, loot: 0.6f, enemy => enemy
        .Roles(沼泽).Health(140).Speed(1.4f).Attack(10, perSecond: 0.7f, MeleeRange, Bullets.重拳).KnocksBack(0.8f)
        .With<词条_100058拳击事件广播>());

    public static readonly Template 连体菇 = Enemy(nameof(连体菇), id: 2015, loot: 0.6f, enemy => enemy
        .Roles(沼泽).Health(120).Speed(1.2f).Bites(9).With<ConjoinedBud>(twin => twin.Bud = 连体菇仔));

    public static readonly Template 飞天猪笼 = Enemy(nameof(飞天猪笼), id: 2016, loot: 0.6f, enemy => enemy
        .Health(85).Speed(1.1f).Flies()
        .Shoots(7, perSecond: 0.4f, range: 4f, Bullets.酸液).Inflicts(状态枚举.中毒, seconds: 2f, strength: 1f));

    public static readonly Template 滚动橡果 = Enemy(nameof(滚动橡果), id: 2017, loot: 0.4f, enemy => enemy
        .Roles(冰川).Health(80).Speed(1.2f).Moves(Gait.Rolls).Bites(9).With<词条_100069_逐渐提升移速>());

    public static readonly Template 冰壶橡果 = Enemy(nameof(冰壶橡果), id: 2018, loot: 0.35f, enemy => enemy
        .Roles(冰川).Health(55).Speed(3.1f).Moves(Gait.Slides).Bites(19).Inflicts(状态枚举.眩晕, seconds: 1.5f)
        .With<词条_100045_冰壶橡果>());

    /// <summary>
    /// Trades rate for reach: 12 × 0.3 is 3.6 damage a second against 4.4 for 射手仙人掌, but from 6.5
    /// away instead of 4.2.
    /// </summary>
    public static readonly Template 投掷白桦树 = Enemy(nameof(投掷白桦树), id: 2019, loot: 0.9f, enemy => enemy
        .Roles(冰川).Health(160).Speed(0.8f).Heavy(2f)
        .Shoots(12, perSecond: 0.3f, range: 6.5f, Bullets.大雪球).Inflicts(状态枚举.减速, seconds: 2f, strength: 0.35f));

    public static readonly Template 核爆松果 = Enemy(nameof(核爆松果), id: 2020, loot: 1f, enemy => enemy
        .Roles(冰川).Health(260).Speed(0.7f).Heavy(3f).Bites(5).With<词条_100043_核爆松果自爆>());

    public static readonly Template 玉米蜗牛 = Enemy(nameof(玉米蜗牛), id: 2021, loot: 1f, enemy => enemy
        .Roles(火山).Health(340).Armour(resistance: 0.2f).Speed(0.8f).Heavy(3f).Moves(Gait.Slides).Bites(15));

    public static readonly Template 火龙果猎人 = Enemy(nameof(火龙果猎人), id: 2022, loot: 0.6f, enemy => enemy
        .Roles(火山).Health(95).Speed(1.3f)
        .Shoots(7, perSecond: 0.55f, range: 4.5f, Bullets.火籽).Inflicts(状态枚举.灼烧, seconds: 2f, strength: 2f)
        .With<词条_100203_火龙果自爆>());

    public static readonly Template 击鼓辣椒 = Enemy(nameof(击鼓辣椒), id: 2023, loot: 0.7f, enemy => enemy
        .Roles(火山).Health(130).Speed(1.3f).Bites(6).Boosts(radius: 3f, 模块_加成管理器.加成属性枚举.百分比攻击速度, 0.4f));

    public static readonly Template 臭霸怪 = Enemy(nameof(臭霸怪), id: 2024, loot: 1f, enemy => enemy
        .Roles(研究所).Health(300).Speed(0.9f).Heavy(3f).Bites(17).With<词条_100039_敌人反伤>());

    public static readonly Template 狂暴豆芽 = Enemy(nameof(狂暴豆芽), id: 2025, loot: 0.3f, enemy => enemy.Sprout());

    // Drops its first sprout half a second after it arrives, and another at once on each critical hit.
    public static readonly Template 豆芽运输机 = Enemy(nameof(豆芽运输机), id: 2026, loot: 1f, enemy => enemy
        .Roles(研究所).Health(240).Speed(0.8f).Flies().Shoots(6, perSecond: 0.5f, range: 3.5f, Bullets.孢子)
        .Criticals(0.2f, bonus: 0.5f)
        .With<词条_200005_被控制的蘑菇>()
        .With<词条_200007_梭鱼巢穴>()
        .With<词条_100009_巢穴类召唤>(hold =>
        {
            // Uses the lootless sprout, so that a carrier left alive does not become a source of
            // coins.
            hold.召唤物列表 = [空投豆芽];
            hold.孵化时间 = 5f;
            hold.召唤物上限 = 3;
            hold.随机散布半径 = 0.5f;
        }));

    public static readonly Template 温泉莲 = Enemy(nameof(温泉莲), id: 2061, loot: 0.5f, enemy => enemy
        .Roles(泉谷).Health(110).Speed(1f).Moves(Gait.Slides).Bites(6).Heals(radius: 2.5f, perSecond: 4f));

    /// <summary>
    /// It cannot be hurt for its first 3 seconds, so damage can cross the 0.99 threshold only after
    /// it has surfaced.
    /// </summary>
    public static readonly Template 春笋 = Enemy(nameof(春笋), id: 2062, loot: 0.6f, enemy => enemy
        .Roles(泉谷).Health(140).Armour(block: 3).Speed(1.4f).Bites(14, perSecond: 0.7f).Burrowed(seconds: 3f)
        .Phase(百分比生命阈值, 0.99f).Phase(百分比生命阈值, 0.5f).With<词条_100013_突进>());

    /// <summary>
    /// Offspring already gives it the first of these drawings; the list names it again so that it
    /// stays among the choices.
    /// </summary>
    public static readonly Template 爆米花小子 = Offspring(nameof(爆米花小子), id: 2051, enemy => enemy
        .Health(40).Speed(2.2f).Moves(Gait.Rolls).Bites(5).With<词条_100146_推力>()
        .With<词条_100099_随机图片>(looks => looks.替换图片 =
            [Sprite.Named("enemies/爆米花小子"), Sprite.Named("enemies/爆米花小子_1")]));

    /// <summary>
    /// Holds the figures of both 狂暴豆芽 and 空投豆芽, so a change here reaches the sprouts of the waves
    /// and the dropped ones alike.
    /// </summary>
    private static SceneObject Sprout(this SceneObject enemy) => enemy
        .Roles(研究所).Health(50).Speed(2.5f).Bites(7, perSecond: 1.2f)
        .With<词条_100199_狂暴豆芽自爆>().With<词条_100019_狂怒>();
}
