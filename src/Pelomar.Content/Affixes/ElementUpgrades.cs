/*
 * Defines upgrades built around status effects and picks their carriers in two ways. Entries that
 * ask unit.Inflicts() follow the unit's own data, so a unit that gains the status later qualifies
 * with no edit here, while entries that list units by name must be edited by hand. Each chain runs
 * when the class is initialised and ends in For(), whose result the field keeps. The common
 * entries here all go without Once(), and the epic and exclusive ones all have it.
 */
using static Pelomar.Content.Guards;
using static Pelomar.Content.Nests;
using static Pelomar.Content.Specials;
using static Pelomar.Content.Traps;
using static Pelomar.Content.Turrets;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Content.Warriors;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that give a unit a status to inflict, or strengthen the one it has.</summary>
public static class ElementUpgrades
{
    public static readonly 词条数据模板 狂暴凶兽 = Upgrade<词条_120_狂暴凶兽>(稀有, "paw", (百分比攻击力, 0.1f))
        .Once().For(暴躁河马, 机械暴龙, 炸弹桶, 动力蛋, 初代动力蛋);

    public static readonly 词条数据模板 加大电量 = Upgrade<词条_123_加大电量>(普通, "spark", (百分比攻击力, 0.15f))
        .For(unit => unit.Inflicts(状态枚举.感电));

    public static readonly 词条数据模板 跳动电流 = Upgrade<词条_124_跳动电流>(普通, "spark", (百分比攻击速度, 0.15f))
        .For(unit => unit.Inflicts(状态枚举.感电));

    public static readonly 词条数据模板 沾满口水的毒囊 = Upgrade<词条_136_沾满口水的毒囊>(专属, "stink")
        .Once().For(竹叶青炮台);

    public static readonly 词条数据模板 固定伤害 = Upgrade<词条_164_固定伤害>(稀有, "bullet", (攻击力, 30f))
        .Once().For(竹叶青炮台);

    public static readonly 词条数据模板 血甲 = Upgrade<词条_174_血甲>(稀有, "blood", (生命值, 100f))
        .For(血箭角蜥, 护卫螳螂);

    /// <summary>
    /// The bonus is negative, so the carrier pays for this skill with a tenth of its attack speed.
    /// </summary>
    public static readonly 词条数据模板 集中血箭 = Upgrade<词条_176_集中血箭>(专属, "blood", (百分比攻击速度, -0.1f))
        .Once().For(血箭角蜥);

    public static readonly 词条数据模板 响尾蛇毒 = Upgrade<词条_177_响尾蛇毒>(史诗, "stink")
        .Once().For(unit => unit.Inflicts(状态枚举.中毒));

    public static readonly 词条数据模板 慢性毒液 = Upgrade<词条_178_慢性毒液>(稀有, "stink")
        .Once().For(unit => unit.Inflicts(状态枚举.中毒));

    /// <summary>
    /// At 0.7 this attack bonus dwarfs the 0.15 and 0.1 of the two flame entries that follow, and
    /// unlike them it is marked Once().
    /// </summary>
    public static readonly 词条数据模板 集聚火焰 = Upgrade<词条_179_集聚火焰>(稀有, "flame", (百分比攻击力, 0.7f))
        .Once().For(unit => unit.Inflicts(状态枚举.灼烧));

    public static readonly 词条数据模板 扩散火焰 = Upgrade<词条_180_扩散火焰>(普通, "flame", (百分比攻击力, 0.15f))
        .For(unit => unit.Inflicts(状态枚举.灼烧));

    public static readonly 词条数据模板 超大火力 = Upgrade<词条_181_超大火力>(稀有, "flame", (百分比攻击力, 0.1f))
        .For(unit => unit.Inflicts(状态枚举.灼烧));

    /// <summary>
    /// The damage bound is strict: a burning unit with 29 damage qualifies and one with 30 does
    /// not. The skill also costs a quarter of attack speed, since the bonus is -0.25.
    /// </summary>
    public static readonly 词条数据模板 蓝火 = Upgrade<词条_182_蓝火>(专属, "flame", (百分比攻击速度, -0.25f))
        .Once().For(unit => unit.Inflicts(状态枚举.灼烧) && unit.Damage < 30);

    public static readonly 词条数据模板 太阳力量 = Upgrade<词条_183_太阳力量>(史诗, "flame")
        .Once().For(unit => unit.Inflicts(状态枚举.灼烧));

    public static readonly 词条数据模板 粘液 = Upgrade<词条_200_粘液>(普通, "drop", (百分比攻击力, 0.15f))
        .For(unit => unit.Inflicts(状态枚举.潮湿));

    public static readonly 词条数据模板 剧烈喷水 = Upgrade<词条_201_剧烈喷水>(普通, "drop", (百分比攻击速度, 0.15f))
        .For(unit => unit.Inflicts(状态枚举.潮湿));

    public static readonly 词条数据模板 表面淬火 = Upgrade<词条_224_表面淬火>(史诗, "flame")
        .Once().For(一拳鼠塔, 长颈鹿狙击塔, 穿山甲榴弹炮, 鳄鱼夹);

    public static readonly 词条数据模板 雷电之力 = Upgrade<词条_225_雷电之力>(稀有, "spark", (百分比攻击力, 0.15f))
        .Once().For(青蛙炮台, 弗朗鸡炮台, 机械猩猩, 蛞蝓粘板, 青檐工作室, 动力蛋, 初代动力蛋);

    /// <summary>
    /// Either status is enough. 机械火龙 is named beside the predicate, so it is let in whether or not
    /// it inflicts poison or bleeding.
    /// </summary>
    public static readonly 词条数据模板 神农尝百草 = Upgrade<词条_229_神农尝百草>(史诗, "bowl")
        .Once().For(unit => unit.Inflicts(状态枚举.中毒) || unit.Inflicts(状态枚举.流血), 机械火龙);

    public static readonly 词条数据模板 暴血护甲 = Upgrade<词条_246_暴血护甲>(稀有, "blood", (格挡, 3f))
        .For(血箭角蜥, 护卫螳螂);

    /// <summary>
    /// Both bonuses are flat amounts, not fractions: 2f means two more projectiles, not 200 percent
    /// more.
    /// </summary>
    public static readonly 词条数据模板 螃蟹旋风 = Upgrade<词条_247_螃蟹旋风>(专属, "spread", (弹丸数量, 2f), (弹丸角度, 20f))
        .Once().For(护卫螳螂);

    public static readonly 词条数据模板 单分子蟹钳 = Upgrade<词条_248_单分子蟹钳>(史诗, "blood")
        .Once().For(护卫螳螂, 初代地刺);

    public static readonly 词条数据模板 灵体攻击 = Upgrade<词条_250_灵体攻击>(稀有, "skull")
        .Once().For(幻影巢穴, 蜘蛛巢穴, 僚机鹦鹉, 喷水鱼, 蛞蝓粘板, 猎豹机枪);

    /// <summary>
    /// The inner parentheses matter because &amp;&amp; binds tighter than ||. Without them the trap
    /// test would cover bleeding alone, and a trap that burns would get in.
    /// </summary>
    public static readonly 词条数据模板 元素调剂 = Upgrade<词条_256_元素调剂>(稀有, "bowl")
        .Once().For(unit => !unit.IsTrap && (unit.Inflicts(状态枚举.流血) || unit.Inflicts(状态枚举.灼烧)));

    /// <summary>
    /// The field spells the number out because a C# identifier cannot begin with a digit; the skill
    /// class can keep its 80 since a prefix comes before it.
    /// </summary>
    public static readonly 词条数据模板 八十度热水 = Upgrade<词条_271_80度热水>(稀有, "drop", (百分比攻击力, 0.15f))
        .Once().For(旺总巢穴, 青蛙炮台, 穿山甲榴弹炮, 蛞蝓粘板);

    /// <summary>
    /// Percentage bonuses are fractions, so 1.5 adds 150 percent attack speed, ten times the 0.15
    /// that 跳动电流 gives.
    /// </summary>
    public static readonly 词条数据模板 屁不能停 = Upgrade<词条_274_屁不能停>(专属, "stink", (百分比攻击速度, 1.5f))
        .Once().For(竹叶青炮台);

    public static readonly 词条数据模板 没绷住 = Upgrade<词条_275_没绷住>(稀有, "stink")
        .Once().For(unit => unit.Inflicts(状态枚举.中毒));

    public static readonly 词条数据模板 回家的诱惑 = Upgrade<词条_289_回家的诱惑>(稀有, "snooze", (百分比攻击力, 0.1f))
        .Once().For(小鸡炮台, 猎豹机枪, 穿山甲榴弹炮, 黄蜂巢穴, 蚂蚁巢穴, 地刺);

    public static readonly 词条数据模板 火焰附魔 = Upgrade<词条_304_火焰附魔>(史诗, "flame")
        .Once().For(机械暴龙, 暴躁河马, 海盗宝藏);

    public static readonly 词条数据模板 磨刀石 = Upgrade<词条_320_磨刀石>(普通, "blood", (百分比攻击力, 0.1f))
        .For(unit => unit.Inflicts(状态枚举.流血));

    public static readonly 词条数据模板 润滑保养 = Upgrade<词条_321_润滑保养>(普通, "blood")
        .For(unit => unit.Inflicts(状态枚举.流血));

    public static readonly 词条数据模板 锋利剃刀 = Upgrade<词条_322_锋利剃刀>(专属, "spikes")
        .Once().For(地刺, 初代地刺);
}
