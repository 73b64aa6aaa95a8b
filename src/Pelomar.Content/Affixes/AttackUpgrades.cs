/*
 * Builds a template per field as the class initialises: Upgrade<T> ties an affix type to a rarity,
 * a glyph and optional attribute bonuses, and the closing For says which units may take it. Where
 * For holds a test on the unit's profile, a new unit joins as soon as its figures match; where it
 * lists units by name, the list must be extended by hand. Those names are static members of the
 * imported unit classes, read during this initialisation, so they must already hold their units by
 * then.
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

/// <summary>Upgrades that make a unit hit harder, faster or further.</summary>
public static class AttackUpgrades
{
    /// <summary>
    /// Both ends count: damage 12 and 30 pass, 11 and 31 do not. Fires is not asked, so a unit that
    /// strikes without shooting can pass too.
    /// </summary>
    public static readonly 词条数据模板 M号大口径 = Upgrade<词条_19_M号大口径>(普通, "bullet")
        .For(unit => unit.Damage is >= 12 and <= 30);

    public static readonly 词条数据模板 打磨 = Upgrade<词条_42_打磨>(普通, "sword")
        .For(unit => unit.Damage >= 7);

    /// <summary>
    /// Here the unit must also fire, and the band is low: a gun of 16 damage passes, one of 17 does
    /// not.
    /// </summary>
    public static readonly 词条数据模板 完美升级 = Upgrade<词条_45_完美升级>(稀有, "gem")
        .For(unit => unit is { Fires: true, Damage: >= 5 and <= 16 });

    public static readonly 词条数据模板 润滑油 = Upgrade<词条_48_润滑油>(普通, "fast")
        .For(unit => unit.Fires);

    public static readonly 词条数据模板 轻型材质 = Upgrade<词条_65_轻型材质>(稀有, "fast")
        .Once().For(unit => unit is { Fires: true, Damage: >= 40 });

    public static readonly 词条数据模板 弹性加强 = Upgrade<词条_66_弹性加强>(稀有, "burst", (暴击率, 0.2f))
        .For(弗朗鸡炮台, 一拳鼠塔, 鳄鱼夹, 初代地刺, 炸弹桶, 海盗宝藏);

    public static readonly 词条数据模板 压力泵 = Upgrade<词条_84_压力泵>(普通, "scope", (百分比攻击力, 0.1f))
        .For(青蛙炮台, 竹叶青炮台, 喷水鱼, 穿山甲榴弹炮, 电鳗炮台, 猎豹机枪, 血箭角蜥, 鲸鱼巨炮, 僚机鹦鹉);

    public static readonly 词条数据模板 士兵强化 = Upgrade<词条_105_士兵强化>(稀有, "flag")
        .For(unit => unit.Marches);

    public static readonly 词条数据模板 锋利III = Upgrade<词条_109_锋利III>(普通, "sword", (暴击率, 0.1f))
        .For(unit => unit.IsTrap || unit.IsWarrior);

    public static readonly 词条数据模板 利刃武装 = Upgrade<词条_146_利刃武装>(普通, "sword")
        .For(unit => unit.Attacks);

    public static readonly 词条数据模板 急不可耐 = Upgrade<词条_154_急不可耐>(史诗, "fast")
        .Once().For(unit => unit is { IsWarrior: true, Damage: >= 22 });

    /// <summary>
    /// Overlaps the band of M号大口径 from 18 to 30, so a unit of 20 damage can be offered both, and
    /// one of 40 only this one of the two.
    /// </summary>
    public static readonly 词条数据模板 粗暴改造 = Upgrade<词条_157_粗暴改造>(稀有, "wrench")
        .For(unit => unit.Damage is >= 18 and <= 45);

    public static readonly 词条数据模板 材料转换 = Upgrade<词条_159_材料转换>(稀有, "wrench", (百分比攻击力, 0.45f))
        .Once().For(unit => unit.IsTurret && !unit.PaysHalfItsHealthToFire);

    public static readonly 词条数据模板 老鹰芯片植入 = Upgrade<词条_160_老鹰芯片植入>(稀有, "glasses", (暴击率, 0.12f))
        .Once().For(长颈鹿狙击塔, 弗朗鸡炮台, 穿山甲榴弹炮, 海盗宝藏, 头狼);

    public static readonly 词条数据模板 拳拳到肉 = Upgrade<词条_166_拳拳到肉>(稀有, "fist", (暴击率, 0.15f))
        .For(机械猩猩, 一拳鼠塔, 机械猎犬);

    public static readonly 词条数据模板 超高频科技 = Upgrade<词条_169_超高频科技>(史诗, "spark", (百分比攻击速度, 0.5f))
        .For(电鳗炮台, 猎豹机枪, 长颈鹿狙击塔, 闪电犬, 僚机鹦鹉, 青檐工作室);

    /// <summary>
    /// Same test as 轻型材质, so a change to the limit of 40 in one leaves the two offered to different
    /// units.
    /// </summary>
    public static readonly 词条数据模板 完美平衡 = Upgrade<词条_170_完美平衡>(稀有, "target", (百分比攻击力, 0.1f))
        .Once().For(unit => unit is { Fires: true, Damage: >= 40 });

    public static readonly 词条数据模板 加特林机枪 = Upgrade<词条_172_加特林机枪>(专属, "turret", (暴击率, 0.08f))
        .Once().For(猎豹机枪, 僚机鹦鹉, 喷水鱼);

    public static readonly 词条数据模板 尖锐精英 = Upgrade<词条_185_尖锐精英>(史诗, "spikes", (百分比攻击力, 0.4f), (暴击率, 0.2f))
        .Once().For(unit => unit.Marches);

    /// <summary>
    /// Nests are shut out by a test of their own, so one that answers to ShootsOne still does not
    /// qualify.
    /// </summary>
    public static readonly 词条数据模板 螺旋子弹 = Upgrade<词条_223_螺旋子弹>(稀有, "pierce", (穿透数量, 1f))
        .Once().For(unit => unit.ShootsOne && !unit.IsNest);

    /// <summary>
    /// Both bonuses are negative: the attack share drops by 0.4 and the pellet angle by 5.
    /// </summary>
    public static readonly 词条数据模板 霰弹装置 = Upgrade<词条_226_霰弹装置>(史诗, "spread", (百分比攻击力, -0.4f), (弹丸角度, -5f))
        .Once().For(小鸡炮台, 青蛙炮台, 猎豹机枪, 僚机鹦鹉, 黄蜂巢穴);

    public static readonly 词条数据模板 集中射击 = Upgrade<词条_227_集中射击>(史诗, "rockets", (百分比攻击力, -0.25f))
        .Once().For(竹叶青炮台, 喷水鱼, 喷火蜥蜴, 血箭角蜥, 机械火龙, 金龙蛋);

    public static readonly 词条数据模板 暴击眼镜 = Upgrade<词条_255_暴击眼镜>(稀有, "glasses", (暴击率, 0.2f))
        .For(unit => unit.IsTurret && unit.Damage >= 6);

    /// <summary>
    /// Traps are ruled out separately, because Fires by itself says nothing about them.
    /// </summary>
    public static readonly 词条数据模板 超级升级 = Upgrade<词条_259_超级升级>(史诗, "gem")
        .For(unit => unit.Fires && !unit.IsTrap);

    public static readonly 词条数据模板 歪门炮 = Upgrade<词条_269_歪门炮>(专属, "spread", (百分比攻击力, -0.35f))
        .Once().For(弗朗鸡炮台, 电鳗炮台, 海盗宝藏);

    public static readonly 词条数据模板 全垒打 = Upgrade<词条_287_全垒打>(专属, "fist", (百分比攻击力, 0.2f))
        .Once().For(弗朗鸡炮台, 一拳鼠塔, 暴躁河马);
}
