/*
 * Declares turrets, warriors, traps and a few others whose behaviour comes from a skill component
 * laid over plain combat figures. Each callback sets health and attack, then modifiers such as
 * pierce, crits and volleys, then the skill, which is handed the dials, flags or sprites it needs.
 * The projectiles come mostly from PatternShots through the static using, the rest from Bullets
 * and UpgradeShots. Since the skills change how the figures play out, a unit's numbers and its
 * skill should be balanced together.
 */
using static Pelomar.Content.PatternShots;
using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units whose skills shape their fire, or make them pay for it.</summary>
public static class PatternUnits
{
    /// <summary>
    /// A rate of 0.5 means one attack every 2 seconds, so the bare figures give 4 damage a second
    /// before 词条_100003_导弹巢 plays its part.
    /// </summary>
    public static readonly Template 蜜蜂导弹巢 = Turret(nameof(蜜蜂导弹巢), id: 20, 稀有度枚举.史诗, cost: 8, unit => unit
        .Roles(单位定位枚举.黄蜂)
        .Health(220)
        .Attack(damage: 8, perSecond: 0.5f, range: 6.5f, 子弹_蜜蜂导弹, Sounds.Cannon)
        .With<词条_100003_导弹巢>());

    /// <summary>
    /// Crits also set how many healing bees appear: 1.2 shots a second at a 0.25 chance is about
    /// 0.3 crits a second. If each leaves a bee that lasts 6 seconds, about two hover at a time.
    /// </summary>
    public static readonly Template 回血蜜蜂塔 = Turret(nameof(回血蜜蜂塔), id: 118, 稀有度枚举.精良, cost: 5, unit => unit
        .Roles(单位定位枚举.黄蜂)
        .Health(200)
        .Attack(damage: 14, perSecond: 1.2f, range: 5.5f, 子弹_蜂蜜弹, Sounds.Spit)
        .Criticals(0.25f)
        .With<词条_100048_回血蜜蜂>());

    /// <summary>
    /// Has no skill component of its own, so what sets it apart has to come from its projectile,
    /// 子弹_元气蛋.
    /// </summary>
    public static readonly Template 元气蛋 = Turret(nameof(元气蛋), id: 161, 稀有度枚举.史诗, cost: 7, unit => unit
        .Roles(单位定位枚举.孵化类)
        .Health(200)
        .Attack(damage: 30, perSecond: 0.7f, range: 6f, 子弹_元气蛋, Sounds.Spit)
        .Pierce(1));

    public static readonly Template 纸箱推币机 = Turret(nameof(纸箱推币机), id: 174, 稀有度枚举.普通, cost: 3, unit => unit
        .Health(150)
        .Attack(damage: 9, perSecond: 1.5f, range: 5f, 子弹_纸箱硬币)
        .Criticals(0.2f)
        .With<词条_100209_纸箱推币机>());

    /// <summary>
    /// At 0.9 shots a second and a 0.3 chance, a crit comes about every 3.7 seconds on average.
    /// </summary>
    public static readonly Template 光能咸鸭蛋 = Turret(nameof(光能咸鸭蛋), id: 74, 稀有度枚举.史诗, cost: 7, unit => unit
        .Health(220)
        .Attack(damage: 30, perSecond: 0.9f, range: 6.5f, 子弹_光能蛋, Sounds.Spark)
        .Criticals(0.3f)
        .Pierce(1)
        .With<词条_100101_光能咸鸭蛋>());

    // Its first carrot costs it half its health and its cart's strength: one great shot, then a plinker.
    public static readonly Template 矿车萝卜 = Turret(nameof(矿车萝卜), id: 195, 稀有度枚举.精良, cost: 4, unit => unit
        .Roles(单位定位枚举.兔子)
        .Health(400)
        .Attack(damage: 300, perSecond: 0.5f, range: 7f, 子弹_大胡萝卜, Sounds.Cannon)
        .Pierce(3)
        .Criticals(0.5f)
        .With<词条_100195_矿车萝卜>());

    /// <summary>
    /// The bare figures are just 3 damage a second, 6 at one attack every 2 seconds, so the unit's
    /// worth rests on 词条_100027_十连发.
    /// </summary>
    public static readonly Template 连发松鼠 = Turret(nameof(连发松鼠), id: 187, 稀有度枚举.精良, cost: 6, unit => unit
        .Health(190)
        .Attack(damage: 6, perSecond: 0.5f, range: 6f, Bullets.子弹_普通)
        .With<词条_100027_十连发>());

    // After its salvo it is a tail that cannot be hurt and goes on shooting.
    public static readonly Template 枪火壁虎 = Turret(nameof(枪火壁虎), id: 83, 稀有度枚举.精良, cost: 6, unit => unit
        .Health(160)
        .Attack(damage: 6, perSecond: 1f, range: 6f, Bullets.子弹_普通)
        .With<词条_100038_炮口子对象>()
        .With<词条_100160_枪火壁虎>(gecko =>
        {
            // The skill gets the object that carries the body's drawing, not the unit's root, so
            // it can act on the body apart from the rest of the unit.
            gecko.壁虎基座 = unit.BodyRenderer.Owner;
            // This sprite path is a literal and does not follow nameof, so renaming the unit
            // leaves it behind.
            gecko.壁虎尾巴 = Sprite.Named("units/枪火壁虎尾巴");
        }));

    /// <summary>
    /// Two components share the work: 词条_100052_8发散射 and the fan's own skill, so a change to the
    /// base attack has to be checked against both.
    /// </summary>
    public static readonly Template 鲨卷风扇 = Turret(nameof(鲨卷风扇), id: 98, 稀有度枚举.史诗, cost: 7, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(240)
        .Attack(damage: 8, perSecond: 1.2f, range: 5f, 子弹_风刃, Sounds.Swing)
        .Criticals(0.2f)
        .With<词条_100052_8发散射>()
        .With<词条_100180_鲨卷风扇>());

    // The shark fan looks for it when the fan is placed; an archerfish placed before it quickens it.
    public static readonly Template 幽灵白鲨炮 = Turret(nameof(幽灵白鲨炮), id: 101, 稀有度枚举.史诗, cost: 8, unit => unit
        .Roles(单位定位枚举.水生类, 单位定位枚举.鱼)
        .Health(260)
        .Attack(damage: 40, perSecond: 0.7f, range: 6.5f, UpgradeShots.子弹_幽灵白鲨炮, Sounds.Cannon)
        .Pierce(2)
        .Criticals(0.2f)
        .With<词条_100123_幽灵白鲨炮>());

    /// <summary>
    /// The crit chance of 0.25 makes one shot in four a crit on average, which at one shot a second
    /// is one every 4 seconds.
    /// </summary>
    public static readonly Template 啄木鸟线膛 = Turret(nameof(啄木鸟线膛), id: 100, 稀有度枚举.精良, cost: 5, unit => unit
        .Health(170)
        .Attack(damage: 18, perSecond: 1f, range: 7f, 子弹_线膛弹, Sounds.Cannon)
        .Burns(seconds: 2f, damage: 3f)
        .Criticals(0.25f)
        .With<词条_100182_啄木鸟线膛>());

    // Every shot costs it 125 health, less its block; it regrows some and keeps a troop of commandos.
    public static readonly Template 兔子快反基地 = Nest(nameof(兔子快反基地), id: 99, 稀有度枚举.精良, cost: 6, unit => unit
        .Roles(单位定位枚举.兔子)
        .Health(1600, regeneration: 10f)
        .Armour(block: 40f)
        .Attack(damage: 45, perSecond: 0.5f, range: 5.5f, Bullets.炮弹, Sounds.Cannon)
        .Hatches(Summons.特种兔, seconds: 8f, cap: 2)
        .With<词条_100106_兔子快反基地>());

    /// <summary>
    /// The flag is created while the unit is being built and handed to the skill, which therefore
    /// has it from the start and need not search for it.
    /// </summary>
    public static readonly Template 左轮山贼猫 = Warrior(nameof(左轮山贼猫), id: 102, 稀有度枚举.史诗, cost: 8, unit => unit
        .Health(420)
        .Speed(3f)
        .Attack(damage: 10, perSecond: 0.8f, range: 5f, Bullets.子弹_普通)
        .With<词条_100107_左轮山贼猫>(flight => flight.白旗 = unit.AddWhiteFlag()));

    /// <summary>
    /// Five pellets 8 degrees apart span 32 degrees, and at 14 damage each they deal 70 when all of
    /// them land. The random spread of -12 to 12 degrees is wider than the gap between two pellets,
    /// so the fan does not look regular.
    /// </summary>
    public static readonly Template 喷子路霸熊 = Warrior(nameof(喷子路霸熊), id: 123, 稀有度枚举.史诗, cost: 8, unit => unit
        .Health(700)
        .Speed(2.6f)
        .Attack(damage: 14, perSecond: 0.8f, range: 3.4f, 子弹_霰弹, Sounds.Cannon)
        .Volley(5, degreesApart: 8f)
        .With<词条_100124_喷子路霸熊>(flight => flight.白旗 = unit.AddWhiteFlag())
        .With<词条_100161散射指定随机方向子弹>(spread => (spread.下限, spread.上限) = (-12f, 12f)));

    // Each shot costs it 500 health, less its block: a few great shots, and a ring that shows the next.
    public static readonly Template 灯笼鱼战士 = Warrior(nameof(灯笼鱼战士), id: 32, 稀有度枚举.精良, cost: 5, unit => unit
        .Roles(单位定位枚举.水生类, 单位定位枚举.鱼)
        .Health(2400, regeneration: 30f)
        .Armour(block: 100f)
        .Speed(2.4f)
        .Attack(damage: 220, perSecond: 0.25f, range: 5f, 子弹_灯笼光弹, Sounds.Spark)
        .Pierce(2)
        .With<词条_100123_灯笼鱼战士>()
        .With<词条_100008_灯笼鱼进度圈>(display => display.进度圈UI = unit.AddDial()));

    /// <summary>
    /// The id appears twice, as the template's id and as 单位id in 词条_100060获取词条; change both
    /// together. The attack is marked passive, and the mole's own component holds the 6-second
    /// preparation time and the animator.
    /// </summary>
    public static readonly Template 自爆地鼠 = Trap(nameof(自爆地鼠), id: 55, 稀有度枚举.普通, cost: 2, uses: 30, unit => unit
        .Attack(damage: 60, perSecond: 1f, range: 1.4f, 地鼠爆炸, Sounds.Cannon)
        .Pierce(-1)
        .With<模块_攻击属性>(attack => attack.是否被动攻击 = true)
        .With<词条_100060自爆地鼠>(mole => (mole.准备时间, mole.状态机) = (6f, unit.Get<Animator>()))
        .With<词条_100060获取词条>(label => label.单位id = 55));

    /// <summary>
    /// At 2 attacks a second, 50 uses cover about 25 seconds of steady triggering if each attack
    /// spends one. The shock lasts 2 seconds, longer than the half second between attacks, so a
    /// target that stays in reach is shocked again before it wears off.
    /// </summary>
    public static readonly Template 电鳐陷阱 = Trap(nameof(电鳐陷阱), id: 69, 稀有度枚举.精良, cost: 4, uses: 50, unit => unit
        .Roles(单位定位枚举.水生类, 单位定位枚举.鱼)
        .Attack(damage: 40, perSecond: 2f, range: 1f, Bullets.陷阱触发, Sounds.Spark)
        .Pierce(-1)
        .Inflicts(状态枚举.感电, seconds: 2f, strength: 0.3f)
        .With<词条_100105_电鳐陷阱>()
        .With<词条_100138_攻击产动力>());

    /// <summary>
    /// Has no Attack: its 150 damage goes through Unleashes with the blast template, and the single
    /// use makes it a one-shot trap. The weakness it inflicts lasts 5 seconds, which is the window
    /// for other units to profit.
    /// </summary>
    public static readonly Template 破甲炸弹 = Trap(nameof(破甲炸弹), id: 148, 稀有度枚举.精良, cost: 3, uses: 1, unit => unit
        .Cooldown(8f)
        .Unleashes(damage: 150, 破甲爆炸)
        .Inflicts(状态枚举.脆弱, seconds: 5f, strength: 0.3f)
        .With<词条_100166_破甲炸弹>());

    // It draws breath for 0.4 s before it blows.
    public static readonly Template 时间海螺 = Special(nameof(时间海螺), id: 92, 稀有度枚举.史诗, cost: 6, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(100)
        .Cooldown(20f)
        .Attack(damage: 40, perSecond: 1f, range: 7f, 子弹_海螺波)
        .With<模块_攻击属性>(attack => (attack.是否被动攻击, attack.攻击延迟) = (true, 0.4f))
        .Volley(12, degreesApart: 30f)
        .Pierce(-1)
        .Inflicts(状态枚举.减速, seconds: 4f, strength: 0.6f)
        .With<词条_100059散射随机方向子弹>()
        .With<词条_100167_时间海螺>());

    // Left by a crit of the medic bee tower: it hovers a while and mends whatever stands by.
    public static readonly Template 回血蜜蜂 = Summon(nameof(回血蜜蜂), id: 1057, unit => unit
        .Roles(单位定位枚举.黄蜂)
        .Health(40)
        .Speed(2.5f)
        .Flies()
        .Heals(radius: 1.8f, perSecond: 12f)
        .Lasts<词条_100144_单位定时销毁>(seconds: 6f));
}
