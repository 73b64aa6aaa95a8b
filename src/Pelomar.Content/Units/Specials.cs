/*
 * Declares special units whose effect hangs on a timer, a death or a transformation. Becomes turns
 * an egg into another template, Lasts gives a unit a lifetime, and Scatters and Leaves set its
 * loot. Cooldown and lifetime are separate figures; comparing them shows whether copies of a unit
 * can overlap.
 */
using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Eggs, dynamos and other units that fit no line of battle.</summary>
public static class Specials
{
    public static readonly Template 鸡蛋 = Special(nameof(鸡蛋), id: 8, 稀有度枚举.粗糙, cost: 1, unit => unit
        .Roles(单位定位枚举.孵化类, 单位定位枚举.鸡)
        .Health(80)
        .Cooldown(6f)
        .Becomes(Summons.孵出的小鸡炮台, seconds: 15f));

    /// <summary>
    /// With a lifetime of 30 seconds and a cooldown of 25, a second egg can be down before the
    /// first one goes. The loot list has one entry, so all 4 drops are power.
    /// </summary>
    public static readonly Template 动力蛋 = Special(nameof(动力蛋), id: 24, 稀有度枚举.普通, cost: 2, unit => unit
        .Health(60)
        .Cooldown(25f)
        .Sparks(damage: 25)
        .Lasts<词条_100145_动力蛋>(seconds: 30f)
        .Scatters<词条_100004_死亡掉落_货币>(4, loot => loot.随机掉落物 = [Pickups.动力]));

    public static readonly Template 发电仓鼠 = Special(nameof(发电仓鼠), id: 64, 稀有度枚举.精良, cost: 3, unit => unit
        .Health(120)
        .Cooldown(15f)
        .With<词条_100142_时间掉落小动力>(dynamo =>
        {
            // The first drop and the later ones have separate timers; they are equal here, so
            // power comes at an even 2-second beat from the start.
            dynamo.首次掉落时间 = 2f;
            dynamo.常态掉落时间 = 2f;
            dynamo.动力掉落UI = unit.AddDial();
        })
        .With<词条_100054_死亡扣除基地生命值>());

    /// <summary>
    /// Power has its own Leaves call so that it does not compete with the heal and the coin, which
    /// share the second one.
    /// </summary>
    public static readonly Template 信天翁空投 = Special(nameof(信天翁空投), id: 67, 稀有度枚举.普通, cost: 2, unit => unit
        .Health(400)
        .Cooldown(15f)
        .Taunts(4f)
        .Shows(显示范围类型枚举.嘲讽范围)
        .Lasts<词条_100139_临时空投>(seconds: 15f)
        .With<词条_12_空投>(drop => drop.惊喜 = [SpawnBlasts.爆炸_固定伤害200, Blasts.爆炸_水爆炸10, SpawnBlasts.爆炸_闪光爆炸])
        .Leaves(1f, Pickups.动力)
        .Leaves(1f, Pickups.掉落_回血, Pickups.掉落_货币大));

    public static readonly Template 金龙蛋 = Special(nameof(金龙蛋), id: 72, 稀有度枚举.传说, cost: 8, unit => unit
        .Roles(单位定位枚举.孵化类, 单位定位枚举.幻想类)
        .Health(300)
        .Cooldown(20f)
        .Becomes(Summons.黄金龙雕像, seconds: 35f));

    /// <summary>
    /// Names no target as the eggs do with Becomes; DrawsItsShape picks the shape after 10 seconds.
    /// </summary>
    public static readonly Template 百变章鱼 = Special(nameof(百变章鱼), id: 90, 稀有度枚举.史诗, cost: 5, unit => unit
        .Roles(单位定位枚举.孵化类, 单位定位枚举.水生类)
        .Health(250)
        .Cooldown(20f)
        .DrawsItsShape(seconds: 10f, ofAnyKind: true));

    /// <summary>
    /// Takes off the special units' state module before Aims and Attack make it fight like a gun.
    /// Over its 20 seconds, 1.2 shots a second at 50 damage come to about 1200.
    /// </summary>
    public static readonly Template 海盗宝藏 = Special(nameof(海盗宝藏), id: 136, 稀有度枚举.史诗, cost: 3, unit => unit
        .Health(300)
        .Cooldown(20f)
        .Without<模块_机械特殊状态机>()
        .Aims()
        .Attack(damage: 50, perSecond: 1.2f, range: 6.5f, Bullets.炮弹, Sounds.Cannon)
        .Pierce(1)
        .Lasts<词条_100144_单位定时销毁>(seconds: 20f));

    /// <summary>
    /// Meant to burst almost at once: it has 2 seconds to live against a cooldown of 30.
    /// </summary>
    public static readonly Template 初代动力蛋 = Special(nameof(初代动力蛋), id: 156, 稀有度枚举.精良, cost: 1, unit => unit
        .Health(200)
        .Cooldown(30f)
        .Sparks(damage: 40)
        .Lasts<词条_100098_限时自杀>(seconds: 2f)
        .With<词条_100179初代动力蛋>());

    /// <summary>Shocks the enemies around it as it cracks.</summary>
    private static SceneObject Sparks(this SceneObject egg, float damage) => egg.Detonates(damage, Blasts.动力火花);

    // Its spread tail also keeps track of the friends around it, which the heal needs.
    public static readonly Template 孔雀 = Special(nameof(孔雀), id: 39, 稀有度枚举.精良, cost: 5, unit => unit
        .Health(350)
        .Cooldown(20f)
        .Aura<词条_149_孔雀大开屏>(3.6f)
        .Shows(显示范围类型枚举.治疗范围));
}
