using static Pelomar.Content.Turrets;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>
/// Upgrades that act each time their unit fires: coins and chips that follow some shots, changes to the shot just
/// fired, and the unit's own gains and costs per shot. An extra shot of fixed damage suits the light guns best.
/// </summary>
public static class AttackTriggerUpgrades
{
    // Extra shots, counted or by chance.
    public static readonly 词条数据模板 芝士凝固弹 = Upgrade<词条_337_芝士凝固弹>(普通, "target", (百分比攻击速度, 0.1f))
        .For(unit => unit is { Fires: true, Damage: <= 30 });

    public static readonly 词条数据模板 诱饵芯片 = Upgrade<词条_343_诱饵芯片>(史诗, "rocket", (百分比攻击力, -0.2f))
        .Once().For(unit => unit is { IsTurret: true, Fires: true, Damage: <= 30 });

    public static readonly 词条数据模板 兔兔币 = Upgrade<词条_486_兔兔币>(稀有, "coin")
        .Once().For(unit => unit is { Fires: true, Damage: <= 20 });

    public static readonly 词条数据模板 电眼币 = Upgrade<词条_498_电眼币>(普通, "coin", (百分比攻击速度, 0.12f))
        .For(unit => unit is { Fires: true, Damage: <= 25 });

    public static readonly 词条数据模板 旋风币 = Upgrade<词条_499_旋风币>(普通, "coin", (百分比攻击速度, 0.12f))
        .For(unit => unit is { Fires: true, Damage: <= 25 });

    public static readonly 词条数据模板 电浆核 = Upgrade<词条_91_电浆核>(普通, "spark", (百分比攻击力, 0.05f))
        .For(unit => unit is { Fires: true, Damage: <= 30 }, 电鳗炮台);

    // Changes to the shot just fired, which a blast about the unit is not.
    public static readonly 词条数据模板 偷袭 = Upgrade<词条_44_偷袭>(普通, "target", (暴击率, 0.05f))
        .For(unit => unit is { Fires: true, Projects: true, Damage: >= 10 });

    public static readonly 词条数据模板 鲨鱼炮 = Upgrade<词条_347_鲨鱼炮>(史诗, "bomb", (百分比攻击力, 0.2f))
        .Once().For(unit => unit is { IsTurret: true, ShootsOne: true, Damage: >= 20 }, 鲸鱼巨炮);

    public static readonly 词条数据模板 爆炸箭头 = Upgrade<词条_68_爆炸箭头>(史诗, "burst", (百分比攻击力, -0.15f))
        .Once().For(unit => unit is { ShootsOne: true, Damage: >= 15 });

    public static readonly 词条数据模板 八瓣之力 = Upgrade<词条_373_八瓣之力>(稀有, "stink", (百分比攻击力, 0.05f))
        .Once().For(unit => unit is { Fires: true, Projects: true, Damage: >= 8 });

    public static readonly 词条数据模板 鱼群空袭 = Upgrade<词条_385_鱼群空袭>(稀有, "drop", (百分比攻击速度, 0.1f))
        .Once().For(unit => unit is { IsTurret: true, Fires: true }, 喷水鱼);

    public static readonly 词条数据模板 高压水枪 = Upgrade<词条_86_高压水枪>(普通, "drop", (百分比攻击力, 0.1f))
        .Once().For(喷水鱼, 青蛙炮台, 电鳗炮台, 鲸鱼巨炮);

    public static readonly 词条数据模板 节能灯 = Upgrade<词条_95_节能灯>(普通, "clock", (攻击范围, 0.5f))
        .Once().For(unit => unit is { Fires: true, Projects: true });

    public static readonly 词条数据模板 百战烈马 = Upgrade<词条_402_百战烈马>(稀有, "pierce", (穿透数量, 2f))
        .Once().For(unit => unit is { IsTurret: true, Fires: true, Damage: >= 10 });

    public static readonly 词条数据模板 重碾 = Upgrade<词条_447_重碾>(史诗, "dumbbell", (百分比攻击速度, -0.3f))
        .Once().For(unit => unit is { ShootsOne: true, Damage: >= 20 });

    // The unit itself, shot by shot.
    public static readonly 词条数据模板 锯齿研磨 = Upgrade<词条_365_锯齿研磨>(稀有, "wrench", (抗性, 0.3f))
        .Once().For(unit => unit is { Fires: true, Damage: >= 10 });

    public static readonly 词条数据模板 狂暴蝾螈 = Upgrade<词条_369_狂暴蝾螈>(普通, "heart", (生命值, 40f))
        .Once().For(unit => unit is { Fires: true, Health: >= 60, CanBeHurt: true });

    public static readonly 词条数据模板 恶魔契约芯片 = Upgrade<词条_352_恶魔契约芯片>(稀有, "skull", (百分比攻击力, 0.4f))
        .Once().For(unit => unit is { Fires: true, Health: >= 150, Damage: >= 20 });

    public static readonly 词条数据模板 以战养战 = Upgrade<词条_398_以战养战>(稀有, "van", (百分比攻击力, 0.05f))
        .Once().For(unit => unit is { IsTurret: true, Fires: true });

    public static readonly 词条数据模板 地狱三头蛇 = Upgrade<词条_340_地狱三头蛇>(专属, "spikes", (百分比攻击力, 0.2f))
        .Once().For(竹叶青炮台, 眼镜蛇王);

    // The attack speed over a run of shots.
    public static readonly 词条数据模板 自动扳机 = Upgrade<词条_64_自动扳机>(普通, "fast", (百分比攻击速度, 0.05f))
        .For(unit => unit is { Fires: true });

    public static readonly 词条数据模板 急速水流 = Upgrade<词条_88_急速水流>(稀有, "fast")
        .Once().For(喷水鱼, 青蛙炮台, 电鳗炮台);
}
