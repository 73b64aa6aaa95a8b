using static Pelomar.Content.Guards;
using static Pelomar.Content.MoneyUnits;
using static Pelomar.Content.PatternUnits;
using static Pelomar.Content.SpawnUnits;
using static Pelomar.Content.Specials;
using static Pelomar.Content.Traps;
using static Pelomar.Content.Turrets;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>
/// Upgrades whose bonus is counted once, when their unit arrives: its kin on the field or in the backpack, its own
/// block, the hero's attack, or a throw of the dice.
/// </summary>
public static class CountedUpgrades
{
    // Kin on the field.
    public static readonly 词条数据模板 爆炸物能源补给 = Upgrade<词条_368_爆炸物能源补给>(普通, "bomb", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.IsTurret && unit.Fires, 炸弹桶);

    public static readonly 词条数据模板 头领鱼 = Upgrade<词条_383_头领鱼>(稀有, "drop", (攻击力, 4f))
        .Once().For(沙丁鱼桶, 喷水鱼, 电鳗炮台, 鲸鱼巨炮);

    public static readonly 词条数据模板 友友币 = Upgrade<词条_496_友友币>(稀有, "coin", (暴击率, 0.1f))
        .Once().For(推币鸡, 纸箱推币机, 庆典推币机, 小鸡炮台);

    // It quickens the field as its unit arrives, so a nest's troops would each quicken it again, and what an egg
    // hatches into, which takes every upgrade of the egg, would quicken it a second time.
    public static readonly 词条数据模板 相对论 = Upgrade<词条_437_相对论>(史诗, "clock", (百分比攻击速度, 0.15f))
        .Once().OwnSkill().For(unit => unit.Fires && !unit.HandsOnAll);

    public static readonly 词条数据模板 兔子联军 = Upgrade<词条_356_兔子联军>(稀有, "paw", (百分比攻击力, 0.15f))
        .Once().For(肌肉八酱, 矿车萝卜);

    // The backpack.
    public static readonly 词条数据模板 养鸡场 = Upgrade<词条_420_养鸡场>(稀有, "egg", (百分比生命值, 0.1f))
        .Once().For(小鸡炮台, 鸡蛋, 动力蛋, 金龙蛋, 初代动力蛋, 元气蛋);

    // Its own block, and the hero.
    public static readonly 词条数据模板 护甲啄击 = Upgrade<词条_433_护甲啄击>(稀有, "shield", (格挡, 4f))
        .Once().For(unit => unit.IsGuard && unit.Attacks);

    public static readonly 词条数据模板 骑兵冲锋 = Upgrade<词条_380_骑兵冲锋>(稀有, "sword", (百分比生命值, 0.1f))
        .Once().For(unit => unit.IsWarrior && unit.Attacks);

    // The heroes gain as the unit arrives: what a snail grows into would give them the attack again.
    public static readonly 词条数据模板 罐头房 = Upgrade<词条_457_罐头房>(普通, "can", (百分比生命值, 0.15f))
        .ForStaying(unit => unit.IsGuard || unit.IsTurret);

    public static readonly 词条数据模板 耐打王 = Upgrade<词条_378_耐打王>(专属, "shield", (百分比生命值, 0.2f))
        .Once().For(鸵鸟守卫);

    // Dice.
    public static readonly 词条数据模板 加厚空投 = Upgrade<词条_73_加厚空投>(普通, "van", (格挡, 3f))
        .Once().For(unit => unit.IsGuard);

    public static readonly 词条数据模板 粗心工程狮 = Upgrade<词条_74_粗心工程狮>(普通, "wrench", (百分比攻击力, 0.1f))
        .Once().For(unit => unit.IsGuard || unit.IsWarrior);
}
