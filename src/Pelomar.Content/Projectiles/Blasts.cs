/*
 * Builds circular damage areas as shared static templates through Blast and Splash, which give the
 * trigger circle its radius; Blast also uses that number as the scale of its effect. A blast
 * without a recipe sets no damage of its own, while one that calls Deals has its damage, side and
 * statuses fixed here. The side passed to Deals is the one that strikes, not the one struck, which
 * is why 阵营.友方 hurts the plants. Because nameof supplies each template's name, renaming a field
 * renames its template too.
 */
using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>Areas of damage. One named like a slot of <see cref="效果物体引用器"/> fills that slot.</summary>
public static class Blasts
{
    // These deal the hit of the shot that carried them.
    public static readonly Template 爆炸_继承伤害 = Blast(nameof(爆炸_继承伤害), 1.3f, Effects.火焰爆炸);
    public static readonly Template 巨浪 = Blast(nameof(巨浪), 1.9f, Effects.水花爆炸);
    public static readonly Template 咖啡溅射 = Blast(nameof(咖啡溅射), 0.7f, Effects.咖啡爆炸);
    public static readonly Template 践踏 = Blast(nameof(践踏), 2.6f, Effects.震地爆炸);
    public static readonly Template 炸弹桶爆炸 = Blast(nameof(炸弹桶爆炸), 2.1f, Effects.火焰爆炸);
    public static readonly Template 蚂蚁自爆 = Blast(nameof(蚂蚁自爆), 1.4f, Effects.火焰爆炸);
    public static readonly Template 动力火花 = Blast(nameof(动力火花), 2.5f, Effects.电磁爆炸);
    public static readonly Template 酸液溅射 = Blast(nameof(酸液溅射), 0.9f, Effects.毒液爆炸);
    public static readonly Template 雪球溅射 = Blast(nameof(雪球溅射), 1.1f, Effects.冰雪爆炸);
    public static readonly Template 核爆 = Blast(nameof(核爆), 2.4f, Effects.核爆炸);
    public static readonly Template 瓢虫爆裂 = Blast(nameof(瓢虫爆裂), 1.8f, Effects.怒气爆炸);

    // These hurt the plants.
    public static readonly Template 基地阶段自爆 = Blast(nameof(基地阶段自爆), 5f, Effects.电磁爆炸, blast => blast
        .Deals(300f, 阵营.友方, Status(状态枚举.眩晕, 0f, 2f)));

    /// <summary>
    /// The recipe runs after Blast has set the cue's scale to the radius, so the 2 here replaces
    /// 60: the hit covers a circle of radius 60 while the smoke is drawn at scale 2.
    /// </summary>
    public static readonly Template 关卡结算爆炸 = Blast(nameof(关卡结算爆炸), 60f, Effects.烟雾效果, blast => blast
        .Deals(9_999_999f, 阵营.友方)
        .With<EffectCue>(cue => cue.Scale = 2f));

    public static readonly Template 犀牛激怒爆炸_20 = Blast(nameof(犀牛激怒爆炸_20), 2f, Effects.怒气爆炸, blast => blast
        .Deals(20f, 阵营.友方));

    public static readonly Template 犀牛冲撞 = Blast(nameof(犀牛冲撞), 2.6f, Effects.怒气爆炸, blast => blast
        .Deals(80f, 阵营.友方, Status(状态枚举.眩晕, 0f, 1f)));

    /// <summary>
    /// Status passes the slow on as the vector (0.4, 0, 0, 0), lasting 3 seconds.
    /// </summary>
    public static readonly Template 蜜汁爆发 = Blast(nameof(蜜汁爆发), 2.2f, Effects.蜜汁爆炸, blast => blast
        .Deals(40f, 阵营.友方, Status(状态枚举.减速, 0.4f, 3f)));

    public static readonly Template 爆炸_水爆炸10 = Blast(nameof(爆炸_水爆炸10), 1.5f, Effects.咸水爆炸, blast => blast
        .Deals(10f, 阵营.友方, Status(状态枚举.潮湿, 0.2f, 3f)));

    public static readonly Template 气炸了 = Blast(nameof(气炸了), 1.8f, Effects.蒸汽爆炸, blast => blast
        .Deals(40f, 阵营.友方));

    public static readonly Template 爆炸_固定伤害2000 = Blast(nameof(爆炸_固定伤害2000), 1.4f, Effects.獠牙爆炸, blast => blast
        .Deals(2000f, 阵营.友方));

    // These hurt the machines.
    public static readonly Template 爆炸_耙耙橘 = Blast(nameof(爆炸_耙耙橘), 1.5f, Effects.毒液爆炸, blast => blast
        .Deals(15f, 阵营.敌方, Status(状态枚举.脆弱, 0.2f, 4f)));

    public static readonly Template 爆炸_火龙果自爆 = Blast(nameof(爆炸_火龙果自爆), 1.5f, Effects.火焰爆炸, blast => blast
        .Deals(25f, 阵营.敌方, Status(状态枚举.灼烧, 4f, 3f)));

    public static readonly Template 爆炸_EMP = Blast(nameof(爆炸_EMP), 1.6f, Effects.电磁爆炸, blast => blast
        .Deals(10f, 阵营.敌方, Status(状态枚举.眩晕, 0f, 1f)));

    /// <summary>
    /// Fused lengthens the wait before the hit from Blast's 0.02 seconds to 0.8 and delays the
    /// effect by the same time. Its warning ring copies the collider's radius, here 2.6, so it
    /// marks the area that will be hit.
    /// </summary>
    public static readonly Template 爆炸_核爆松果核爆 = Blast(nameof(爆炸_核爆松果核爆), 2.6f, Effects.火焰爆炸, blast => blast
        .Deals(140f, 阵营.敌方).Fused(0.8f));

    public static readonly Template 杨梅爆炸 = Blast(nameof(杨梅爆炸), 1.3f, Effects.火焰爆炸, blast => blast
        .Deals(15f, 阵营.敌方).Fused(0.5f));

    public static readonly Template 滚动仙人掌自爆 = Blast(nameof(滚动仙人掌自爆), 1.3f, Effects.震地爆炸, blast => blast
        .Deals(20f, 阵营.敌方));

    /// <summary>
    /// PerkShots.毒气_放射 repeats this radius, damage and poison for the other side, so a change made
    /// here does not reach it.
    /// </summary>
    public static readonly Template 毒气 = Splash(nameof(毒气), 1f, puff => puff
        .Deals(1f, 阵营.敌方, Status(状态枚举.中毒, 3f, 1f)));

    public static readonly Template 爆炸_不稳定化合物 = Compound(nameof(爆炸_不稳定化合物), 15f);
    public static readonly Template 爆炸_不稳定化合物2 = Compound(nameof(爆炸_不稳定化合物2), 40f);
    public static readonly Template 爆炸_不稳定化合物3 = Compound(nameof(爆炸_不稳定化合物3), 80f);

    /// <summary>A status of fixed strength, for a blast to carry.</summary>
    public static 状态类 Status(状态枚举 kind, float strength, float seconds) =>
        状态类.Of(kind, new Vector4(strength, 0f, 0f, 0f), seconds);

    /// <summary>
    /// Keeps the three compounds alike in radius, look and side, so that only their names and
    /// damage differ.
    /// </summary>
    private static Template Compound(string name, float damage) =>
        Blast(name, 1.4f, Effects.震地爆炸, blast => blast.Deals(damage, 阵营.敌方));
}
