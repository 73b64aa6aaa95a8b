using static Pelomar.Content.BossArchetype;

namespace Pelomar.Content;

/// <summary>The bosses of each area.</summary>
public static class Bosses
{
    public static readonly Template 仙人掌射手王 = Boss(nameof(仙人掌射手王), id: 3001, lastPage: 3, boss => boss
        .Trophy("燥热的远征")
        .Speed(0.8f)
        .Shoots(14, perSecond: 0.6f, range: 5f, Bullets.子弹_仙人掌)
        .Volley(3, degreesApart: 14f)

        // Every needle of a volley counts.
        .With<词条_100125_仙人掌射手王>(skill => skill.触发次数 = 6));

    public static readonly Template 椰树船长 = Boss(nameof(椰树船长), id: 3002, lastPage: 3, boss => boss
        .Trophy("椰汁海滩之王")
        .Speed(0.75f)
        .Shoots(22, perSecond: 0.45f, range: 5.5f, BossShots.椰子炮弹)
        .With<Bombardment>(rain => (rain.Interval, rain.Blast, rain.Count) = (8f, BossShots.椰子雨, 5)));

    public static readonly Template 钻头萝卜王 = Boss(nameof(钻头萝卜王), id: 3003, lastPage: 3, boss => boss
        .Sturdiness(0.85f)
        .Speed(0.8f)
        .Smashes(9, perSecond: 2f)
        .Burrowed(seconds: 2f)
        .With<Tunnelling>(dive => (dive.Interval, dive.Eruption) = (10f, BossShots.破土))

        // Its drill shakes the rock, and the cracks run on past its target.
        .With<Bombardment>(tremor => (tremor.Interval, tremor.Blast, tremor.Count) = (9f, BossShots.破土, 4)));

    public static readonly Template 小蘑菇王 = Boss(nameof(小蘑菇王), id: 3004, lastPage: 6, boss => boss
        .Trophy("沼泽真菌之谜")
        .Speed(0.85f)
        .Shoots(9, perSecond: 0.7f, range: 4f, BossShots.大孢子)

        // Its big spores burst through the first two things that they hit.
        .Pierce(2)
        .Inflicts(状态枚举.中毒, seconds: 3f, strength: 2f)
        .With<词条_100126_小蘑菇王>()
        .With<词条_100029_Boss产卵>()
        .With<Salvo>(puff =>
        {
            puff.Interval = 6f;
            puff.Shot = BossShots.大孢子;
            puff.Count = 12;
            puff.Rings = 2;
        }));

    public static readonly Template 滚动橡果王 = Boss(nameof(滚动橡果王), id: 3005, lastPage: 6, boss => boss
        .Trophy("诡异冰川之怒")
        .Sturdiness(0.85f)
        .Speed(1.25f)
        .Moves(Gait.Rolls)
        .Smashes(26, perSecond: 0.7f)
        .KnocksBack(1.5f)
        .Inflicts(状态枚举.减速, seconds: 2f, strength: 0.4f)
        .With<词条_100127_滚动橡果王>()

        // Where he thunders along, the frozen ground cracks open in a line to his target and beyond.
        .With<Bombardment>(crack => (crack.Interval, crack.Blast, crack.Count) = (8f, BossShots.破土, 4)));

    public static readonly Template 玉米蜗牛王 = Boss(nameof(玉米蜗牛王), id: 3006, lastPage: 8, boss => boss
        .Trophy("熔岩大灾变")
        .Speed(0.7f)
        .Moves(Gait.Slides)
        .Attack(28, perSecond: 0.5f, range: 4f, BossShots.爆米花弹, Sounds.Spit)
        .Volley(3, degreesApart: 16f)
        .With<词条_100068_玉米蜗牛王>(skill =>
            (skill.召唤物, skill.召唤受击数, skill.跨阶段爆炸) = (Enemies.爆米花小子, 8, boss.AddPops(BossShots.爆米花爆炸))));

    public static readonly Template 弗兰肯斯堡 = Boss(nameof(弗兰肯斯堡), id: 3007, lastPage: 8, boss => boss
        .Speed(0.8f)
        .Shoots(14, perSecond: 0.6f, range: 4f, BossShots.电弧)
        .Pierce(2)
        .Inflicts(状态枚举.感电, seconds: 2f, strength: 0.25f)
        .With<词条_100063激怒攻击>(skill => (skill.塔, skill.激怒触发值) = (boss.Require<Animator>(), 70))
        .With<Salvo>(discharge => (discharge.Shot, discharge.Count) = (BossShots.电弧, 14)));

    public static readonly Template 泉谷玉米蜗牛王 = Boss(nameof(泉谷玉米蜗牛王), id: 3008, lastPage: 9, boss => boss
        .Speed(0.7f)
        .Moves(Gait.Slides)
        .Attack(12, perSecond: 0.6f, range: 4f, BossShots.大孢子, Sounds.Spit)
        .Volley(2, degreesApart: 16f)
        .With<词条_100068_泉谷玉米蜗牛王>(skill => skill.跨阶段爆炸 = boss.AddPops(BossShots.花瓣爆炸)));

    public static readonly Template 芦荟女王 = Boss(nameof(芦荟女王), id: 3013, lastPage: 3, boss => boss
        .Trophy("燥热的远征")
        .Speed(0.75f)
        .Shoots(13, perSecond: 0.6f, range: 5f, Bullets.子弹_仙人掌)
        .Volley(2, degreesApart: 18f)

        // Like her king, she follows every second shot with a long needle that goes through everything.
        .With<词条_100125_仙人掌射手王>(skill => skill.触发次数 = 4)

        // Her leaves loose two rings of thorns, the second through the gaps of the first.
        .With<Salvo>(ring => (ring.Interval, ring.Shot, ring.Count, ring.Rings) = (7f, Bullets.子弹_仙人掌, 14, 2)));

    public static readonly Template 菠萝大副 = Boss(nameof(菠萝大副), id: 3014, lastPage: 3, boss => boss
        .Trophy("椰汁海滩之王")
        .Speed(0.9f)
        .Smashes(20, perSecond: 0.8f)
        .KnocksBack(1.2f)

        // He slams his oar into the sand, and the shock runs on to his target.
        .With<Bombardment>(slam => (slam.Interval, slam.Blast, slam.Count) = (9f, BossShots.破土, 3)));

    public static readonly Template 晶伞菇 = Boss(nameof(晶伞菇), id: 3015, lastPage: 3, boss => boss
        .Speed(0.75f)
        .Shoots(11, perSecond: 0.7f, range: 5.5f, Bullets.孢子)
        .Volley(3, degreesApart: 20f)

        // Its crystal-hard spores go through the first two things that they hit.
        .Pierce(2)
        .Inflicts(状态枚举.减速, seconds: 2f, strength: 0.3f)

        // The crystals on its cap shake loose a ring of spores.
        .With<Salvo>(shake => (shake.Interval, shake.Shot, shake.Count) = (8f, Bullets.孢子, 16)));

    public static readonly Template 灵芝老祖 = Boss(nameof(灵芝老祖), id: 3016, lastPage: 6, boss => boss
        .Speed(0.8f)
        .Shoots(10, perSecond: 0.6f, range: 4.5f, Bullets.孢子)
        .Volley(2, degreesApart: 16f)
        .Inflicts(状态枚举.中毒, seconds: 3f, strength: 2f)

        // Ripe spores burst in a line up to his target.
        .With<Bombardment>(rain => (rain.Interval, rain.Blast, rain.Count) = (7f, BossShots.毒爆, 6)));

    public static readonly Template 雪松老爹 = Boss(nameof(雪松老爹), id: 3017, lastPage: 6, boss => boss
        .Sturdiness(0.9f)
        .Speed(0.7f)
        .Attack(24, perSecond: 0.45f, range: 5f, Bullets.大雪球, Sounds.Spit)
        .Inflicts(状态枚举.减速, seconds: 2f, strength: 0.4f)

        // He shakes the snow off his boughs, and it comes down in a line.
        .With<Bombardment>(slide => (slide.Interval, slide.Blast, slide.Count) = (9f, BossShots.雪崩, 5)));

    public static readonly Template 烤薯大王 = Boss(nameof(烤薯大王), id: 3018, lastPage: 8, boss => boss
        .Trophy("熔岩大灾变")
        .Speed(0.7f)
        .Shoots(16, perSecond: 0.55f, range: 4.5f, Bullets.火籽)
        .Volley(3, degreesApart: 16f)
        .Inflicts(状态枚举.灼烧, seconds: 2f, strength: 3f)

        // Hot through to the middle, he spits two rings of embers.
        .With<Salvo>(spit => (spit.Interval, spit.Shot, spit.Count, spit.Rings) = (7f, Bullets.火籽, 14, 2)));

    public static readonly Template 双头番茄 = Boss(nameof(双头番茄), id: 3019, lastPage: 8, boss => boss
        .Speed(0.8f)
        .Attack(22, perSecond: 0.5f, range: 4.5f, Bullets.酸液, Sounds.Spit)
        .Inflicts(状态枚举.中毒, seconds: 3f, strength: 3f)

        // The small head spits a line of poison that bursts up to their target.
        .With<Bombardment>(spit => (spit.Interval, spit.Blast, spit.Count) = (8f, BossShots.毒爆, 6)));
}
