using static Pelomar.Content.Turrets;
using static Pelomar.Content.UpgradeRecipes;
using static Pelomar.Content.Warriors;
using static Pelomar.Gameplay.函数库.加成属性枚举;
using static Pelomar.Gameplay.常量.枚举.词条稀有度;

namespace Pelomar.Content;

/// <summary>Upgrades that change what a unit is made of: its shot, its death, what it brings and how long it lasts.</summary>
public static class BulletUpgrades
{
    // A gun that shoots one thing at a time can take another unit's bullet; one whose own bullet leaves something where
    // it hits would lose that, as the medic bee tower its splash of honey and its healing bees.
    internal static bool TakesAnotherBullet(UnitProfile unit) => unit is { IsTurret: true, ShootsOne: true, Splashes: false };

    // Another shot for good.
    public static readonly 词条数据模板 地震拳 = Upgrade<词条_328_地震拳>(稀有, "fist", (攻击力, 6f))
        .Once().For(TakesAnotherBullet);

    public static readonly 词条数据模板 拳击枪 = Upgrade<词条_351_拳击枪>(稀有, "fist", (百分比攻击力, 0.2f))
        .Once().For(TakesAnotherBullet);

    public static readonly 词条数据模板 泡泡光线 = Upgrade<词条_370_泡泡光线>(稀有, "pierce", (百分比攻击力, 0.15f))
        .Once().For(TakesAnotherBullet, 青蛙炮台);

    public static readonly 词条数据模板 骨粉 = Upgrade<词条_371_骨粉>(稀有, "thorns", (百分比攻击速度, 0.15f))
        .Once().For(TakesAnotherBullet);

    public static readonly 词条数据模板 强化碎片 = Upgrade<词条_428_强化碎片>(稀有, "bomb", (攻击力, 8f))
        .Once().For(TakesAnotherBullet);

    public static readonly 词条数据模板 中级进化 = Upgrade<词条_442_中级进化>(稀有, "flame", (百分比攻击力, 0.2f))
        .Once().For(TakesAnotherBullet);

    // What it brings, and how long it lasts.
    // A nest's sardines are its own: each of its troops would let another four loose.
    public static readonly 词条数据模板 鱼卷风 = Upgrade<词条_449_鱼卷风>(稀有, "drop", (百分比生命值, 0.1f))
        .Once().OwnSkill().For(unit => unit.IsNest || unit.IsTurret);

    // It drops its power as its unit arrives: what a snail grows into would drop another.
    public static readonly 词条数据模板 节能 = Upgrade<词条_72_节能>(普通, "power", (百分比生命值, 0.1f))
        .ForStaying(unit => unit.IsTurret || unit.IsGuard);

    public static readonly 词条数据模板 临别礼物 = Upgrade<词条_379_临别礼物>(专属, "burst", (百分比攻击力, 0.2f))
        .Once().For(铁马坐骑);

    public static readonly 词条数据模板 巨大化 = Upgrade<词条_61_巨大化>(普通, "spikes", (百分比攻击力, 0.1f))
        .For(unit => unit.Wears);
}
