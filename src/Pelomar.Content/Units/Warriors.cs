using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that walk about and fight.</summary>
public static class Warriors
{
    // It walks up to within a unit of its hero, or its hurry to catch up would never end.
    public static readonly Template 机械猎犬 = Warrior(nameof(机械猎犬), id: 3, 稀有度枚举.粗糙, cost: 2, unit => unit
        .Health(180)
        .Speed(4f)
        .Attack(damage: 12, perSecond: 1.3f, range: 2.2f, Bullets.扑咬)
        .With<PathAgent>(agent => agent.StoppingDistance = 0.9f)
        .With<词条_100047_跟随玩家>());

    // Its attack range is also how far its rally carries.
    public static readonly Template 头狼 = Warrior(nameof(头狼), id: 15, 稀有度枚举.精良, cost: 7, unit => unit
        .Health(380)
        .Speed(3.2f)
        .Cooldown(20f)
        .Attack(damage: 22, perSecond: 1.2f, range: 3f, Bullets.风刃, Sounds.Swing)
        .Shows(显示范围类型枚举.攻击范围)
        .With<词条_100021_种群之力>());

    public static readonly Template 机械猩猩 = Warrior(nameof(机械猩猩), id: 18, 稀有度枚举.精良, cost: 5, unit => unit
        .Health(480)
        .Heavy(2f)
        .Attack(damage: 26, perSecond: 0.9f, range: 1.9f, Bullets.重拳)
        .Pierce(1)
        .With<词条_100019_狂怒>());

    public static readonly Template 机械火龙 = Warrior(nameof(机械火龙), id: 23, 稀有度枚举.传说, cost: 13, unit => unit
        .Roles(单位定位枚举.幻想类)
        .Health(800)
        .Speed(3f)
        .Flies()
        .Attack(damage: 13, perSecond: 3f, range: 3.4f, Bullets.火焰, Sounds.Flame)
        .Pierce(2)
        .Burns(seconds: 2f, damage: 2f));

    // Its hatching is never due by itself; its death brings it on.
    public static readonly Template 机械暴龙 = Warrior(nameof(机械暴龙), id: 41, 稀有度枚举.传说, cost: 14, unit => unit
        .Roles(单位定位枚举.巨兽)
        .Health(1800)
        .Speed(2f)
        .Heavy(6f)
        .Attack(damage: 70, perSecond: 0.8f, range: 2.2f, Bullets.横扫)
        .Pierce(3)
        .With<模块_基本属性>(core => core.衍生单位 = Summons.化石迅猛龙)
        .With<词条_100201_机械暴龙>()
        .With<词条_9_蜕变类召唤>(bones =>
        {
            bones.召唤物列表 = [.. Enumerable.Repeat(Summons.化石迅猛龙, 3)];
            bones.孵化时间 = 90_000f;
            bones.随机散布半径 = 0.8f;
        }));

    public static readonly Template 闪电犬 = Warrior(nameof(闪电犬), id: 46, 稀有度枚举.精良, cost: 4, unit => unit
        .Health(280)
        .Speed(3f)
        .Hunts(8f)
        .Bites(damage: 16, perSecond: 1.8f)
        .Inflicts(状态枚举.感电, seconds: 2f, strength: 0.25f)
        .With<词条_100069_逐渐提升移速>());

    public static readonly Template 僚机鹦鹉 = Warrior(nameof(僚机鹦鹉), id: 61, 稀有度枚举.普通, cost: 3, unit => unit
        .Health(120)
        .Speed(4f)
        .Flies()
        .Attack(damage: 7, perSecond: 2.5f, range: 5f, Bullets.子弹_普通)
        .Shows(显示范围类型枚举.攻击范围)
        .With<PathAgent>(agent => agent.StoppingDistance = 0.9f)
        .With<词条_100146_T800跟随玩家>());

    public static readonly Template 护卫螳螂 = Warrior(nameof(护卫螳螂), id: 63, 稀有度枚举.史诗, cost: 7, unit => unit
        .Health(700)
        .Speed(3.5f)
        .Attack(damage: 22, perSecond: 1.4f, range: 4f, Bullets.风刃, Sounds.Swing)
        .Pierce(2)
        .Inflicts(状态枚举.流血, seconds: 2f, strength: 2f)
        .Shows(显示范围类型枚举.攻击范围)
        .With<PathAgent>(agent => agent.StoppingDistance = 1.8f)
        .With<词条_100066跟随单位>()
        .With<词条_100121_击杀回复百分比生命值>());

    // A plain monkey with a staff. Seven of them on the field are what the will of seven waits for to call their king.
    public static readonly Template 猢狲小兵 = Warrior(nameof(猢狲小兵), id: 170, 稀有度枚举.普通, cost: 3, unit => unit
        .Health(220)
        .Speed(3.6f)
        .Attack(damage: 12, perSecond: 1.6f, range: 1.5f, Bullets.挥击, Sounds.Swing));

    // The ape king's throne comes with him: a cursed chair, which crumbles half a minute later.
    public static readonly Template 超级猢狲 = Warrior(nameof(超级猢狲), id: 42, 稀有度枚举.传说, cost: 12, unit => unit
        .Health(1500)
        .Speed(3f)
        .Heavy(3f)
        .Attack(damage: 60, perSecond: 1.1f, range: 2.2f, Bullets.重拳)
        .Pierce(2)
        .KnocksBack(0.6f)
        .With<词条_200001_随从升级Ⅰ>(training => (training.攻击力加成, training.生命值加成) = (10f, 150f))
        .With<词条_200013_生成被诅咒的椅子>());

    // The hero rides in on it; its shot follows the leap, from the hero's old place to the steed.
    public static readonly Template 铁马坐骑 = Warrior(nameof(铁马坐骑), id: 73, 稀有度枚举.精良, cost: 5, unit => unit
        .Health(450)
        .Speed(1f)
        .Attack(damage: 45, perSecond: 0.7f, range: 2.4f, Bullets.子弹_铁马, Sounds.Swing)
        .Pierce(-1)
        .With<词条_200003_临时变飞行>()
        .With<词条_200008_铁马坐骑>());

    public static readonly Template 中华田园企鹅 = Warrior(nameof(中华田园企鹅), id: 43, 稀有度枚举.精良, cost: 4, unit => unit
        .Roles(单位定位枚举.企鹅)
        .Health(220)
        .Speed(3f)
        .Attack(damage: 16, perSecond: 1.2f, range: 5.5f, Bullets.子弹_普通, Sounds.Shot)
        .With<词条_100156_中华田园企鹅>());

    // A killing blow breaks the mech, not its pilot: the catfish climbs out with its upgrades and fights on.
    public static readonly Template 鲇鱼机甲 = Warrior(nameof(鲇鱼机甲), id: 127, 稀有度枚举.史诗, cost: 7, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(700)
        .Armour(block: 3)
        .Speed(2f)
        .Attack(damage: 38, perSecond: 0.9f, range: 2f, Bullets.重拳)
        .With<模块_基本属性>(core => core.衍生单位 = Summons.鲇鱼)
        .With<词条_9_蜕变类召唤>(pilot => (pilot.召唤物列表, pilot.孵化时间) = ([Summons.鲇鱼], 90_000f))
        .Without<模块_受伤>()
        .With<词条_100153_鲇鱼机甲>()
        .With<模块_受伤>());

    public static readonly Template 小型基地车 = Warrior(nameof(小型基地车), id: 179, 稀有度枚举.史诗, cost: 6, unit => unit
        .Health(360)
        .Speed(2.6f)
        .Attack(damage: 14, perSecond: 1.2f, range: 5f, Bullets.子弹_普通, Sounds.Shot)
        .With<词条_100215_小型基地车>());

    public static readonly Template 发条耗子 = Warrior(nameof(发条耗子), id: 180, 稀有度枚举.精良, cost: 4, unit => unit
        .Health(240)
        .Speed(2.4f)
        .Attack(damage: 10, perSecond: 1.5f, range: 3.5f, Bullets.子弹_普通, Sounds.Shot)
        .With<词条_100124_发条耗子>(clockwork => (clockwork.攻击力加成, clockwork.移速加成) = (0.3f, 0.01f)));

    // A light blade while it is a phantom; the warrior it becomes is what it was bought for.
    public static readonly Template 幻影战士 = Warrior(nameof(幻影战士), id: 146, 稀有度枚举.史诗, cost: 5, unit => unit
        .Health(260)
        .Speed(3.5f)
        .Attack(damage: 12, perSecond: 1.2f, range: 2f, Bullets.挥击, Sounds.Swing)
        .Materialises(seconds: 12f));
}
