/*
 * Assembles each hero's body as a template by chaining calls on the scene object that Hero
 * provides. Stats and gun come first, then the skill component, whose lambda adds rings, meters
 * and circles to the same hero and stores them in the skill's fields. Shots come from HeroShots or
 * the shared Bullets. Skills that devour or spray go through Devours and Sprays, which fill the
 * fields common to their kind before the hero's own configuration runs. HeroRoster wraps these
 * bodies for selection, under the same ids.
 */
using static Pelomar.Content.HeroArchetype;
using static Pelomar.Content.HeroShots;

namespace Pelomar.Content;

/// <summary>The heroes' bodies on the field. The numbers of their skills are quoted in their texts.</summary>
public static class Heroes
{
    /// <summary>
    /// Damage is per shot, so 9 at 4 shots a second makes 36 a second on one target.
    /// </summary>
    public static readonly Template 战斗鸡 = Hero(nameof(战斗鸡), id: 0, "effects/impact", hero => hero
        .Gun(damage: 9, perSecond: 4, range: 7, 子弹_战斗鸡, Sounds.HeroShot)
        .With<模块_玩家_技能>(skill => (skill.技能物体, skill.右键音效) = (霰弹, hero.AddSound(Sounds.Cannon)))
        .With<词条_100006_技能进度圈>(display => display.进度圈 = hero.AddRing(Effects.Gold)));

    /// <summary>
    /// The 3.5 appears twice for the circle: once for the drawing and once for the collider that
    /// does the reaching. Keep them equal. The collider is a trigger, so it notices units without
    /// pushing them.
    /// </summary>
    public static readonly Template 工程狮 = Hero(nameof(工程狮), id: 1, "effects/magnet", hero => hero
        .Walks(3.5f)
        .Gun(damage: 55, perSecond: 2, range: 7, 炸弹_工程狮, Sounds.Cannon)
        .With<模块_玩家_攻击>(attack => (attack.攻击方式, attack.蓄力蓄满时间) = (模块_玩家_攻击.攻击方式枚举.蓄力攻击, 1.5f))
        .With<词条_100016_工程狮炸弹UI>(display => display.蓄力条UI = hero.AddMeter(Effects.Fire))
        .With<词条_100050_工程狮被动>()
        .Child(模块_单位跟随圈.TargetName)
        .With<词条_100014_工程狮>(skill => skill.吸引光环 = hero.AddCircle("吸引光环", 3.5f, Effects.Electric)
            .With<CircleCollider>(reach => (reach.Radius, reach.IsTrigger) = (3.5f, true))
            .With<模块_单位跟随圈>()
            .Sound(Sounds.Spark)));

    /// <summary>
    /// The short range of 2.6 makes this a fist fighter, and Swung therefore gives the gun the
    /// forward thrust of Punch.
    /// </summary>
    public static readonly Template 肌肉鼠 = Hero(nameof(肌肉鼠), id: 2, "effects/heart", hero => hero
        .Health(340, regeneration: 4)
        .Walks(5f)
        .Gun(damage: 15, perSecond: 3, range: 2.6f, Bullets.重拳, Sounds.Swing)
        .Pierce(1)
        .Swung(HeroMotions.Punch)
        .With<词条_100033_肌肉鼠>(skill =>
        {
            (skill.治疗量, skill.玩家身体, skill.手) = (20f, hero.BodyAnimator, hero.GunAnimator.Owner);
            // The chain goes on from the new circle and not from the hero, so 模块_光环 lands on the
            // aura object. The radius of 2.5 is given to both AddCircle and Aura, so that the
            // drawing shows the healing reach; 光环范围 is a separate setting.
            skill.治疗光环 = hero.AddCircle("治疗光环", 2.5f, Palette.Good).Aura<模块_光环_治疗_肌肉鼠>(2.5f).Sound(Sounds.Heal)
                .With<模块_光环>(scan => scan.光环范围 = 4f);
        }));

    /// <summary>
    /// The reload ring is put on side -1 because the skill's ring takes the default side, and the
    /// two can be shown at once.
    /// </summary>
    public static readonly Template 瞄头鹰 = Hero(nameof(瞄头鹰), id: 3, "ui/target", hero => hero
        .Health(160, regeneration: 2)
        .Gun(damage: 36, perSecond: 0.9f, range: 10, Bullets.狙击弹, Sounds.Cannon)
        .Pierce(1)
        .With<模块_光环>(scan => (scan.光环范围, scan.禁用敌方) = (3f, true))
        .With<词条_100117_瞄头鹰>(display => display.上弹CD圈 = hero.AddRing(Colour.White, side: -1))
        .With<词条_100120_瞄头鹰技能>(skill => (skill.狙击子弹, skill.进度条) = (掩体射击, hero.AddRing(Effects.Gold))));

    public static readonly Template 阿法狗 = Hero(nameof(阿法狗), id: 4, "units/阿法旺财", hero => hero
        .Health(240, regeneration: 2)
        .Walks(4f)
        .Gun(damage: 18, perSecond: 1.4f, range: 7.5f, 导弹_阿法狗, Sounds.Shot)
        .With<词条_100115_阿法狗>(skill =>
        {
            skill.召唤物列表 = [Summons.阿法旺财太空舱];
            skill.随机散布半径 = 1.6f;
            skill.召唤延迟 = 0.1f;
            skill.进度圈 = hero.AddRing(Effects.Gold);
        }));

    /// <summary>
    /// Sets no walking speed, since Devours does so from DevouringSkill.WalkingSpeed, the value
    /// that the kit returns to. A figure of its own here would not last.
    /// </summary>
    public static readonly Template 肚子鳄 = Hero(nameof(肚子鳄), id: 5, "effects/drumstick", hero => hero
        .Health(380, regeneration: 1)
        .Gun(damage: 28, perSecond: 1.2f, range: 6.5f, 子弹_肚子鳄, Sounds.Cannon)
        .Devours<词条_100159_肚子鳄>(skill => skill.强化次数UI = hero.AddTally("effects/drumstick")));

    public static readonly Template 匠心鼹鼠 = Hero(nameof(匠心鼹鼠), id: 6, "effects/nut", hero => hero
        .Gun(damage: 6, perSecond: 5, range: 6.5f, 子弹_鼹鼠, Sounds.Shot)
        .With<词条_100169_匠心鼹鼠>(skill =>
        {
            // The skill's shot has its own hit, so the gun's damage of 6 has no part in it.
            skill.狙击子弹 = 保养弹;
            skill.瞄准高度 = 5.5f;
            skill.瞄准跟随补偿 = 6f;
            skill.进度条 = hero.AddRing(Effects.Gold);
        }));

    public static readonly Template 八酱兔 = Hero(nameof(八酱兔), id: 7, "shots/carrot", hero => hero
        .Health(170, regeneration: 2)
        .Walks(5f)
        .Gun(damage: 3.5f, perSecond: 5, range: 7, 子弹_八酱兔, Sounds.Shot)
        .With<词条_100191_八酱兔>(skill =>
        {
            (skill.召唤物列表, skill.召唤物数量, skill.随机散布半径) = ([Summons.特种兔], 4, 1.8f);
            (skill.烟花, skill.进度圈) = (烟花, hero.AddRing(Effects.Gold));
        }));

    public static readonly Template 阿璞鹅 = Hero(nameof(阿璞鹅), id: 8, "units/机械猩猩", hero => hero
        .Health(240, regeneration: 3)
        .Gun(damage: 12, perSecond: 2, range: 5.5f, 子弹_阿璞鹅, Sounds.Laser)
        .Pierce(2)
        .With<模块_光环>(scan => scan.光环范围 = 5f)
        .With<词条_100192_阿璞鹅>(skill =>
        {
            (skill.大嗓门子弹, skill.范围爆炸, skill.玩家身体) = (大嗓门, 猩猩落地, hero.BodyAnimator);
            (skill.被动进度条, skill.进度圈) = (hero.AddMeter(Effects.Water), hero.AddRing(Effects.Gold));
        }));

    /// <summary>
    /// The gun object is renamed to the constant kept by 词条_100187_旋风斩, so that both sides use one
    /// name for it. This needs the gun to be there already, hence its place after Gun. KnightSlash
    /// holds the matching whirl states.
    /// </summary>
    public static readonly Template 水母骑士 = Hero(nameof(水母骑士), id: 9, "ui/shield", hero => hero
        .Health(360, regeneration: 4)
        .Armour(block: 10)
        .Gun(damage: 22, perSecond: 1.5f, range: 3, Bullets.横扫, Sounds.Swing)
        .Pierce(-1)
        .Swung(HeroMotions.KnightSlash)
        .Then(knight => knight.GunAnimator.Owner.Name = 词条_100187_旋风斩.枪)
        .Devours<词条_100176_水母骑士>(skill => skill.玩家格挡值 = hero.AddTally("ui/shield")));

    /// <summary>
    /// The energy meter goes to row 1 because Sprays has already put the ammunition meter on the
    /// default row.
    /// </summary>
    public static readonly Template 煤气浣 = Hero(nameof(煤气浣), id: 10, "effects/flame", hero => hero
        .Gun(damage: 19, perSecond: 3, range: 7, 子弹_煤气浣, Sounds.HeroShot)
        .Sprays<词条_100175_煤气浣>(火焰_煤气浣, skill => skill.能量条 = hero.AddMeter(Effects.Fire, row: 1)));

    public static readonly Template 浣熊老板 = Hero(nameof(浣熊老板), id: 11, "shots/ticket", hero => hero
        .Gun(damage: 14, perSecond: 4, range: 7, 子弹_浣熊老板, Sounds.HeroShot)
        .Sprays<词条_100207_浣熊老板>(票票, skill =>
        {
            skill.文本_票票计数 = hero.AddTally("shots/ticket", row: 1);
            // Reads the tally made in the line above, so the order matters. The parent is taken to
            // exist, which holds only while AddTally puts its text under another object.
            skill.票票父对象 = skill.文本_票票计数.Owner.Parent!;
        }));

    // The kit sets this speed again after every meal.
    private static SceneObject Devours<T>(this SceneObject hero, Action<T> configure)
        where T : DevouringSkill, new() => hero
        .Walks(DevouringSkill.WalkingSpeed)
        .With<T>(skill =>
        {
            (skill.玩家身体, skill.即将吞噬目标) = (hero.BodyAnimator, hero.AddBrackets(Effects.Fire));
            (skill.进度圈, skill.上弹CD圈) = (hero.AddRing(Effects.Gold), hero.AddRing(Colour.White, side: -1));
        })
        .With(configure);

    /// <summary>
    /// Call it after Gun, since it stores the gun's animator. The shared fields are set first and
    /// configure then runs on the same component, so a hero can add its own fields or override a
    /// shared one.
    /// </summary>
    private static SceneObject Sprays<T>(this SceneObject hero, Template shot, Action<T> configure)
        where T : SpraySkill, new() => hero
        .With<T>(skill =>
        {
            skill.技能子弹 = shot;
            skill.枪动画 = hero.GunAnimator;
            skill.子弹数条 = hero.AddMeter(Effects.Gold);
            skill.上弹CD圈 = hero.AddRing(Colour.White, side: -1);
        })
        .With(configure);
}
