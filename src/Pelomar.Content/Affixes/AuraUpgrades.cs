/*
 * Declares upgrade templates as static fields, each tying an affix type to a rarity, a glyph and
 * bonuses, then narrowing the units that may carry it. The reading of hero, car, backpack and
 * field belongs to the affix types; what is settled here is who qualifies and with which numbers.
 * Bonuses named 百分比 are fractions, while the plain ones are flat points, so the two scales must
 * not be mixed. Several upgrades repeat the same test word for word, and a change to one does not
 * carry over to its siblings.
 */
using static Pelomar.Content.Guards;
using static Pelomar.Content.Nests;
using static Pelomar.Content.Specials;
using static Pelomar.Content.Turrets;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Content.Warriors;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>
/// Upgrades that read the world around their unit: the hero, the base car, the backpack, the units on the field and
/// the friends close by.
/// </summary>
public static class AuraUpgrades
{
    // While the owner's hero is down.
    public static readonly 词条数据模板 壮烈成仁 = Upgrade<词条_21_壮烈成仁>(稀有, "skull", (百分比攻击力, 0.15f))
        .Once().For(unit => unit.Fires && !unit.IsNest);

    /// <summary>
    /// Guards get health here, where 壮烈成仁 gives attack to units that fire; a firing guard that is
    /// no nest passes both tests.
    /// </summary>
    public static readonly 词条数据模板 壮烈成仁改 = Upgrade<词条_299_壮烈成仁改>(稀有, "skull", (百分比生命值, 0.2f))
        .Once().For(unit => unit.IsGuard);

    // The base car, the backpack and the hero's power.
    public static readonly 词条数据模板 基地力量 = Upgrade<词条_301_基地力量>(普通, "van", (百分比生命值, 0.15f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);

    /// <summary>
    /// A turret that never fires would have no use for attack speed, hence the second condition.
    /// </summary>
    public static readonly 词条数据模板 老鹰罐头 = Upgrade<词条_313_老鹰罐头>(普通, "can", (百分比攻击速度, 0.2f))
        .Once().For(unit => unit.IsTurret && unit.Fires);

    public static readonly 词条数据模板 龟龟 = Upgrade<词条_314_龟龟>(稀有, "coconut", (百分比生命值, 0.15f))
        .Once().For(unit => unit.IsGuard);

    /// <summary>
    /// Traps without an attack are left out, since a share of attack would give them nothing.
    /// </summary>
    public static readonly 词条数据模板 地刺集大成者 = Upgrade<词条_315_地刺集大成者>(稀有, "spikes", (百分比攻击力, 0.25f))
        .Once().For(unit => unit.IsTrap && unit.Attacks);

    /// <summary>
    /// The limit is inclusive: a guard with 600 health passes, one with 599 does not.
    /// </summary>
    public static readonly 词条数据模板 薪火相传 = Upgrade<词条_119_薪火相传>(史诗, "power", (百分比生命值, 0.1f))
        .Once().For(unit => unit.IsGuard && unit.Health >= 600);

    // The units on the field.
    public static readonly 词条数据模板 水电之交 = Upgrade<词条_125_水电之交>(普通, "drop", (百分比攻击力, 0.15f))
        .For(喷水鱼, 电鳗炮台);

    public static readonly 词条数据模板 生物电 = Upgrade<词条_310_生物电>(稀有, "spark", (百分比攻击力, 0.15f))
        .Once().For(电鳗炮台, 喷水鱼, 鲸鱼巨炮);

    // The nest's pace, and a mine's fuse.
    public static readonly 词条数据模板 超级孵化器 = Upgrade<词条_131_超级孵化器>(稀有, "hive", (召唤数量, 1f))
        .Once().For(unit => unit.Hatches);

    /// <summary>
    /// This group asks Hatches rather than IsNest, so what counts is that a unit hatches something;
    /// altering how a profile answers it moves the whole group at once.
    /// </summary>
    public static readonly 词条数据模板 简易生成核心 = Upgrade<词条_143_简易生成核心>(普通, "hive", (百分比生命值, 0.1f))
        .For(unit => unit.Hatches);

    public static readonly 词条数据模板 专业生成核心 = Upgrade<词条_144_专业生成核心>(稀有, "hive", (百分比攻击力, 0.25f))
        .Once().For(unit => unit.Hatches);

    public static readonly 词条数据模板 鱼群 = Upgrade<词条_263_鱼群>(稀有, "drop", (百分比生命值, 0.15f))
        .Once().For(unit => unit.Hatches);

    // Only the gopher mine lies in wait before it arms.
    public static readonly 词条数据模板 安家立业 = Upgrade<词条_239_安家立业>(普通, "bomb", (百分比攻击力, 0.2f))
        .Once().For(PatternUnits.自爆地鼠);

    /// <summary>
    /// Flat health, not a share: 0.4f here would add less than a single point.
    /// </summary>
    public static readonly 词条数据模板 财政精英 = Upgrade<词条_281_财政精英>(史诗, "coin", (生命值, 400f))
        .Once().For(Guards.理财猛犸);

    /// <summary>
    /// Asks for neither a least damage nor a shot without splash, so it reaches more turrets than
    /// BulletUpgrades.TakesAnotherBullet does.
    /// </summary>
    public static readonly 词条数据模板 光之巨人 = Upgrade<词条_288_光之巨人>(稀有, "gem", (暴击率, 0.15f), (百分比攻击力, 0.2f))
        .Once().For(unit => unit.IsTurret && unit.ShootsOne);

    // Auras over friends.
    public static readonly 词条数据模板 一山不容二虎 = Upgrade<词条_121_一山不容二虎>(史诗, "paw", (百分比攻击力, 0.45f))
        .Once().For(unit => unit is { IsWarrior: true, Senses: true });

    /// <summary>
    /// 头狼 is named beside the test, so it is offered this whatever its profile answers. The attack
    /// is 4 flat points, unlike the share of 0.45 just above.
    /// </summary>
    public static readonly 词条数据模板 狐假虎威 = Upgrade<词条_118_狐假虎威>(稀有, "paw", (攻击力, 4f))
        .Once().For(unit => unit is { IsWarrior: true, Senses: true }, 头狼);

    public static readonly 词条数据模板 狐假豹威 = Upgrade<词条_140_狐假豹威>(稀有, "fast", (百分比攻击速度, 0.1f))
        .Once().For(unit => unit is { IsWarrior: true, Senses: true });

    public static readonly 词条数据模板 狐假猫威 = Upgrade<词条_326_狐假猫威>(普通, "cross", (生命再生, 2f))
        .Once().For(unit => unit is { IsWarrior: true, Senses: true });

    public static readonly 词条数据模板 看门狮子 = Upgrade<词条_283_看门狮子>(稀有, "shield", (百分比生命值, 0.2f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 水豚术_盾 = Upgrade<词条_251_水豚术_盾>(史诗, "shield", (百分比生命值, 0.1f))
        .For(堡垒象);

    /// <summary>
    /// Same unit, rarity and bonus as 水豚术_盾; only the affix type and the glyph tell the two apart.
    /// </summary>
    public static readonly 词条数据模板 水豚术_矛 = Upgrade<词条_252_水豚术_矛>(史诗, "sword", (百分比生命值, 0.1f))
        .For(堡垒象);

    // Battle cries for kin on the field.
    public static readonly 词条数据模板 钢板 = Upgrade<词条_27_钢板>(普通, "shield", (格挡, 3f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 学习能力 = Upgrade<词条_129_学习能力>(普通, "cross", (百分比生命值, 0.1f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior, 孔雀);

    public static readonly 词条数据模板 小型装置 = Upgrade<词条_165_小型装置>(普通, "wrench", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.IsTurret && unit.Fires);

    /// <summary>
    /// A warrior that does not attack is passed over, as the attack share would be lost on it.
    /// </summary>
    public static readonly 词条数据模板 白金之拳 = Upgrade<词条_295_白金之拳>(普通, "fist", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.IsWarrior && unit.Attacks);

    /// <summary>
    /// The bonus is health, so turrets that never fire gain from it as well and need not be
    /// filtered out.
    /// </summary>
    public static readonly 词条数据模板 坚强后盾 = Upgrade<词条_298_坚强后盾>(普通, "turret", (百分比生命值, 0.2f))
        .Once().For(unit => unit.IsTurret);

    // Its speed goes to the unit that carries it, which a nest or an egg cannot use, and their troops and hatchlings
    // are not in the backpack to be counted.
    public static readonly 词条数据模板 羁绊之力 = Upgrade<词条_306_羁绊之力>(史诗, "flag", (百分比攻击力, 0.15f))
        .Once().ForStaying(unit => unit.Fires && !unit.IsNest);

    public static readonly 词条数据模板 蜜蜂家族 = Upgrade<词条_307_蜜蜂家族>(普通, "hive", (百分比生命值, 0.15f))
        .Once().For(黄蜂巢穴, 蚂蚁巢穴, 黄金蚁穴);

    /// <summary>
    /// 黄蜂巢穴 qualifies for both family upgrades, the two ant nests only for the first.
    /// </summary>
    public static readonly 词条数据模板 蜜蜂家族Ⅱ = Upgrade<词条_308_蜜蜂家族Ⅱ>(稀有, "hive", (百分比攻击力, 0.2f))
        .Once().For(黄蜂巢穴);

    public static readonly 词条数据模板 蜕变研究产物 = Upgrade<词条_309_蜕变研究产物>(稀有, "egg", (百分比生命值, 0.3f))
        .Once().For(鸡蛋, 金龙蛋);

    public static readonly 词条数据模板 犬牙节能 = Upgrade<词条_311_犬牙节能>(普通, "power", (百分比攻击力, 0.1f))
        .Once().For(机械猎犬, 闪电犬);

    /// <summary>
    /// Goes to warriors and guards; being a nest does not qualify a unit here.
    /// </summary>
    public static readonly 词条数据模板 巢穴伙伴 = Upgrade<词条_312_巢穴伙伴>(普通, "hive", (百分比生命值, 0.1f))
        .Once().For(unit => unit.IsWarrior || unit.IsGuard);

    public static readonly 词条数据模板 运油车 = Upgrade<词条_293_运油车>(普通, "van", (百分比攻击速度, 0.15f))
        .Once().For(unit => unit.IsTurret && unit.Fires);

    public static readonly 词条数据模板 火红盔甲 = Upgrade<词条_318_火红盔甲>(稀有, "flame", (百分比生命值, 0.2f))
        .Once().For(unit => unit.IsGuard);

    // Battle cries of the poor.
    public static readonly 词条数据模板 弗朗鸡强化 = Upgrade<词条_162_弗朗鸡强化>(专属, "bullet", (百分比攻击力, 0.2f), (暴击率, 0.1f))
        .Once().For(弗朗鸡炮台);

    /// <summary>
    /// Offered to the same units as 学习能力, with the same health share.
    /// </summary>
    public static readonly 词条数据模板 破釜沉舟 = Upgrade<词条_296_破釜沉舟>(普通, "bowl", (百分比生命值, 0.1f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior, 孔雀);

    public static readonly 词条数据模板 月光龙 = Upgrade<词条_324_月光龙>(稀有, "coin", (百分比攻击力, 0.15f))
        .Once().For(机械火龙, 金龙蛋);

    /// <summary>
    /// The limit is exclusive: a warrior with 599 health passes and one with 600 does not, while 孔雀
    /// is named and so skips the limit.
    /// </summary>
    public static readonly 词条数据模板 坚不可摧 = Upgrade<词条_199_坚不可摧>(普通, "shield", (百分比生命值, 0.15f))
        .Once().For(unit => unit.IsWarrior && unit.Health < 600, 孔雀);
}
