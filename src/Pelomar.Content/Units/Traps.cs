/*
 * Builds the traps that the player places, plus an effect and a bomb picture. Trap first gives the
 * unit an invulnerable body, a 1 by 1 trigger plate and a wear limit taken from uses, then runs
 * the recipe given here, which can therefore replace those settings. No recipe calls Health, since
 * steps and not damage wear a trap out.
 */
using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that are walked over.</summary>
public static class Traps
{
    /// <summary>
    /// Moves replaces the lying gait that Trap passes on, and Cooldown replaces the default of 1 +
    /// cost, here 2 seconds. Detonates only goes off as the barrel dies, so uses: 1 makes the first
    /// step set it off.
    /// </summary>
    public static readonly Template 炸弹桶 = Trap(nameof(炸弹桶), id: 4, 稀有度枚举.粗糙, cost: 1, uses: 1, unit => unit
        .Moves(Gait.Stands, Entrance.Drops)
        .Cooldown(4f)
        .Detonates(damage: 90, Blasts.炸弹桶爆炸));

    /// <summary>
    /// The bleed lasts four half-second ticks of 1, so about 4 damage on top of the 6.
    /// </summary>
    public static readonly Template 地刺 = Trap(nameof(地刺), id: 30, 稀有度枚举.粗糙, cost: 1, uses: 40, unit => unit
        .Attack(damage: 6, perSecond: 2f, range: 0.9f, Bullets.陷阱触发)
        .Pierce(-1)
        .Inflicts(状态枚举.流血, seconds: 2f, strength: 1f));

    public static readonly Template 初代地刺 = Trap(nameof(初代地刺), id: 54, 稀有度枚举.精良, cost: 3, uses: 60, unit => unit
        .Attack(damage: 16, perSecond: 2f, range: 0.9f, Bullets.陷阱触发)
        .Pierce(-1)
        .Inflicts(状态枚举.流血, seconds: 2f, strength: 2f)
        .With<词条_100148_初代地刺>());

    public static readonly Template 蛞蝓粘板 = Trap(nameof(蛞蝓粘板), id: 60, 稀有度枚举.普通, cost: 2, uses: 80, unit => unit
        .Attack(damage: 2, perSecond: 2f, range: 1.3f, Bullets.粘液飞溅, Sounds.Spit)
        .Pierce(-1)
        .Inflicts(状态枚举.减速, seconds: 2f, strength: 0.6f));

    /// <summary>
    /// The hold needs a time but no strength. Its 2.5 seconds outlast the attack interval of about
    /// 1.43 seconds plus 0.05 of wind-up.
    /// </summary>
    public static readonly Template 鳄鱼夹 = Trap(nameof(鳄鱼夹), id: 62, 稀有度枚举.史诗, cost: 4, uses: 20, unit => unit
        .Attack(damage: 120, perSecond: 0.7f, range: 1f, Bullets.陷阱触发, Sounds.Clang)
        .Pierce(1)
        .Inflicts(状态枚举.禁锢, seconds: 2.5f));

    public static readonly Template 蜂窝陷阱 = Trap(nameof(蜂窝陷阱), id: 53, 稀有度枚举.精良, cost: 3, uses: 60, unit => unit
        .Roles(单位定位枚举.黄蜂)
        .Attack(damage: 5, perSecond: 2f, range: 0.9f, Bullets.陷阱触发)
        .Pierce(-1)
        .Inflicts(状态枚举.减速, seconds: 2f, strength: 0.4f)
        .With<词条_100149_蜂窝陷阱>());

    public static readonly Template 石油矿井 = Trap(nameof(石油矿井), id: 84, 稀有度枚举.精良, cost: 3, uses: 75, unit => unit
        .Attack(damage: 4, perSecond: 2f, range: 0.9f, Bullets.陷阱触发)
        .Pierce(-1)
        .Inflicts(状态枚举.减速, seconds: 2f, strength: 0.5f)
        .With<词条_100102_石油矿井>());

    public static readonly Template 异次元蚁狮 = Trap(nameof(异次元蚁狮), id: 169, 稀有度枚举.史诗, cost: 5, uses: 80, unit => unit
        .Attack(damage: 30, perSecond: 1f, range: 0.9f, Bullets.陷阱触发)
        .Pierce(-1)
        .With<词条_100185_异次元蚁狮>(rift =>
        {
            rift.经过人数 = unit.AddCounter();
            // Trap has already added a counter for wear, so this one is given a place of its own.
            rift.经过人数.Owner.At(0f, 0.45f);
        }));

    // These fill the slots of their names.
    public static readonly Template 被传送效果 = EffectRecipes.Effect(nameof(被传送效果), 0.6f, rift => rift
        .Flare("sparkle", 1f, 0.5f, Colour.Hex("#a070e0"))
        .Burst("star", 10, (0.15f, 0.25f), (2f, 5f), stars => stars.Colour = Colour.Hex("#c9a8f0")));

    /// <summary>
    /// Made with Template directly, so it gets none of Trap's modules and is not listed as a unit.
    /// </summary>
    public static readonly Template 异次元蚁狮_传送炸弹 = new(nameof(异次元蚁狮_传送炸弹), bomb => bomb
        .At(0f, 0.9f)
        .With<SpriteRenderer>(look => (look.Sprite, look.Layer) = (Sprite.Named("effects/rift-bomb"), DrawLayer.Overhead)));

    // A shallow sting while it is a phantom; the trap it becomes is what it was bought for.
    public static readonly Template 幻影陷阱 = Trap(nameof(幻影陷阱), id: 147, 稀有度枚举.史诗, cost: 3, uses: 30, unit => unit
        .Attack(damage: 10, perSecond: 2f, range: 0.9f, Bullets.陷阱触发)
        .Pierce(-1)
        .Materialises(seconds: 12f));
}
