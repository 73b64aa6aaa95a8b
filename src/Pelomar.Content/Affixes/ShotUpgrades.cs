using static Pelomar.Content.Turrets;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Content.Warriors;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>
/// Upgrades that change what a unit's shots do: more of them, other bullets, and luck on a crit. An extra shot of a
/// fixed damage is worth most to a unit that hits softly, so those go to the light guns.
/// </summary>
public static class ShotUpgrades
{
    // Bursts: more of the unit's own shots, each a little weaker. A gun with a burst of its own would only fire that
    // weaker, since the added shots set off none of it.
    public static readonly 词条数据模板 三连发 = Upgrade<词条_1_三连发>(史诗, "rockets", (百分比攻击力, -0.4f))
        .Once().For(unit => unit is { IsTurret: true, ShootsOne: true, Bursts: false });

    public static readonly 词条数据模板 两连发 = Upgrade<词条_200004_两连发>(稀有, "burst", (百分比攻击力, -0.3f))
        .Once().For(unit => unit is { IsWarrior: true, ShootsOne: true }, 小鸡炮台, 青蛙炮台);

    public static readonly 词条数据模板 三颗獠牙 = Upgrade<词条_152_三颗獠牙>(专属, "spikes", (百分比攻击力, -0.45f))
        .Once().For(竹叶青炮台, 血箭角蜥);

    public static readonly 词条数据模板 积蓄力量 = Upgrade<词条_128_积蓄力量>(普通, "power", (百分比攻击力, 0.12f))
        .For(unit => unit is { IsTurret: true, Fires: true });

    public static readonly 词条数据模板 PlantDos = Upgrade<词条_200011_PlantDos>(专属, "spark", (百分比攻击速度, 0.15f))
        .Once().For(电鳗炮台, Warriors.闪电犬);

    // Counted extra shots.
    public static readonly 词条数据模板 连发技术 = Upgrade<词条_18_连发技术>(稀有, "bullet")
        .For(unit => unit is { Fires: true, Damage: >= 25 and <= 70 });

    public static readonly 词条数据模板 弗朗鸡技术 = Upgrade<词条_15_弗朗鸡技术>(普通, "rocket", (百分比攻击力, 0.05f))
        .For(unit => unit is { Fires: true, Damage: >= 12 and <= 30 }, 弗朗鸡炮台);

    public static readonly 词条数据模板 水汽弹 = Upgrade<词条_16_水汽弹>(普通, "drop", (百分比攻击力, 0.1f))
        .For(青蛙炮台, 喷水鱼, 电鳗炮台, 鲸鱼巨炮);

    public static readonly 词条数据模板 蜂囊弹 = Upgrade<词条_213_蜂囊弹>(稀有, "hive")
        .For(unit => unit is { Fires: true, Damage: <= 12 });

    public static readonly 词条数据模板 虫卵子弹 = Upgrade<词条_214_虫卵子弹>(普通, "egg", (百分比攻击力, 0.12f))
        .For(unit => unit is { IsTurret: true, Fires: true });

    public static readonly 词条数据模板 纳米子弹 = Upgrade<词条_215_纳米子弹>(稀有, "spark")
        .For(unit => unit is { Fires: true, Damage: >= 15 and <= 40 });

    public static readonly 词条数据模板 蟹尔比刀片 = Upgrade<词条_217_蟹尔比刀片>(史诗, "thorns")
        .Once().For(unit => unit is { IsTurret: true, Fires: true, Damage: >= 10 });

    public static readonly 词条数据模板 超级诱导弹 = Upgrade<词条_218_超级诱导弹>(史诗, "rocket")
        .Once().For(小鸡炮台, 喷水鱼, 猎豹机枪, 僚机鹦鹉);

    public static readonly 词条数据模板 鸡头子弹 = Upgrade<词条_219_鸡头子弹>(稀有, "fast")
        .Once().For(小鸡炮台, 弗朗鸡炮台, 猎豹机枪);

    // Growth, a point of attack at a time.
    public static readonly 词条数据模板 老大哥 = Upgrade<词条_20_老大哥>(稀有, "dumbbell")
        .Once().For(unit => unit is { IsTurret: true, Fires: true, Damage: <= 20 });

    public static readonly 词条数据模板 小老弟 = Upgrade<词条_294_小老弟>(普通, "dumbbell", (百分比攻击力, 0.05f))
        .Once().For(unit => unit is { Fires: true, Damage: <= 20 });

    public static readonly 词条数据模板 超回弹组件 = Upgrade<词条_168_超回弹组件>(普通, "wrench", (百分比攻击速度, 0.1f))
        .Once().For(unit => unit is { Fires: true, Damage: <= 20 });

    public static readonly 词条数据模板 火力全开 = Upgrade<词条_184_火力全开>(史诗, "flame")
        .Once().For(unit => unit.Inflicts(状态枚举.灼烧));

    // Edits of the shot just fired, which a blast about the unit is not.
    public static readonly 词条数据模板 致命一击 = Upgrade<词条_24_致命一击>(普通, "target", (暴击倍率, 0.2f))
        .For(unit => unit is { Fires: true, Projects: true, Damage: >= 15 });

    public static readonly 词条数据模板 黄金一击 = Upgrade<词条_173_黄金一击>(稀有, "pierce", (暴击率, 0.1f))
        .For(unit => unit.ShootsOne && !unit.IsNest, 长颈鹿狙击塔);

    public static readonly 词条数据模板 幸运666 = Upgrade<词条_26_幸运666>(普通, "flame", (暴击率, 0.05f))
        .For(unit => unit is { Fires: true, Damage: >= 15 and <= 30 });

    public static readonly 词条数据模板 幸运连发 = Upgrade<词条_171_幸运连发>(稀有, "burst", (暴击率, 0.1f))
        .For(unit => unit is { Fires: true, Damage: <= 40 });

    public static readonly 词条数据模板 致命毒针 = Upgrade<词条_290_致命毒针>(史诗, "stink", (百分比攻击速度, -0.5f))
        .Once().For(竹叶青炮台, 眼镜蛇王, 血箭角蜥);

    public static readonly 词条数据模板 巨大角 = Upgrade<词条_102_巨大角>(普通, "paw", (百分比攻击力, 0.1f))
        .For(弗朗鸡炮台, 一拳鼠塔);

    public static readonly 词条数据模板 双头鸟狡诈护符 = Upgrade<词条_113_双头鸟狡诈护符>(稀有, "gem")
        .Once().For(unit => unit is { Fires: true, Projects: true, Damage: >= 10 });

    public static readonly 词条数据模板 不稳定元素 = Upgrade<词条_161_不稳定元素>(史诗, "bomb", (百分比攻击力, 0.1f))
        .Once().For(unit => unit is { Fires: true, Damage: >= 90 });

    public static readonly 词条数据模板 美杜莎的诅咒 = Upgrade<词条_273_美杜莎的诅咒>(史诗, "skull", (百分比攻击速度, -0.3f))
        .Once().For(unit => unit is { IsTurret: true, Fires: true, Damage: >= 25 }, 眼镜蛇王);

    public static readonly 词条数据模板 鲨鱼贷 = Upgrade<词条_276_鲨鱼贷>(稀有, "coin", (百分比攻击力, 0.15f))
        .Once().For(BulletUpgrades.TakesAnotherBullet);

    public static readonly 词条数据模板 落雷金枪鱼 = Upgrade<词条_200009_落雷金枪鱼>(专属, "spread", (弹丸数量, 2f), (百分比攻击力, 0.2f))
        .Once().For(喷水鱼, 猎豹机枪);

    // Shots that give something back.
    public static readonly 词条数据模板 蝙蝠獠牙 = Upgrade<词条_163_蝙蝠獠牙>(普通, "heart", (百分比生命值, 0.1f))
        .For(unit => unit is { Fires: true, Damage: >= 8, CanBeHurt: true });

    public static readonly 词条数据模板 闪电犬 = Upgrade<词条_155_闪电犬>(稀有, "spark", (百分比攻击速度, 0.1f))
        .For(Warriors.闪电犬, 电鳗炮台, 猎豹机枪);

    // Luck.
    public static readonly 词条数据模板 幸运四叶草 = Upgrade<词条_23_幸运四叶草>(普通, "gem")
        .For(unit => unit.Fires);

    public static readonly 词条数据模板 幸运999 = Upgrade<词条_25_幸运999>(稀有, "glasses", (暴击率, 0.1f))
        .For(unit => unit is { Fires: true, Damage: >= 20 });

    // Other bullets, for good.
    public static readonly 词条数据模板 十一万伏特 = Upgrade<词条_127_十一万伏特>(专属, "spark", (百分比攻击力, 0.25f))
        .Once().For(电鳗炮台);

    // Not for the guns whose shells burst: their hits are left to a blast, and the missile carries none. Nor for the
    // burst squirrel: one missile in place of its ten shots would leave it with a seventh of its damage.
    public static readonly 词条数据模板 超大蜜蜂导弹 = Upgrade<词条_138_超大蜜蜂导弹>(史诗, "rocket", (百分比攻击力, 0.6f), (百分比攻击速度, -0.2f))
        .Once().For(长颈鹿狙击塔);

    public static readonly 词条数据模板 超大弹壳 = Upgrade<词条_142_超大弹壳>(史诗, "bullet", (百分比攻击力, 1.2f))
        .Once().For(unit => unit is { IsTurret: true, ShootsOne: true, Damage: >= 15 });

    public static readonly 词条数据模板 重量级竞标赛 = Upgrade<词条_232_重量级竞标赛>(专属, "fist", (攻击范围, 2f), (攻击力, 10f))
        .Once().For(一拳鼠塔);

    public static readonly 词条数据模板 涅槃重生 = Upgrade<词条_233_涅槃重生>(史诗, "flame", (百分比攻击速度, -0.3f))
        .Once().For(喷火蜥蜴, 机械火龙);
}
