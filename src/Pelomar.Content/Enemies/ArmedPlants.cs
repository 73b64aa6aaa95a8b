using static Pelomar.Content.EnemyArchetypes;
using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>
/// Turrets that the plants have overgrown and turned on the machines, left behind by fallen enemies. Each is armed by
/// a plant: the cannon hen's cactus adds bursts and comes out when it falls, the punch tower's big mouth comes out when
/// it falls, and the mortar's big mouth comes with it, its coconut siblings after it.
/// </summary>
public static class ArmedPlants
{
    public static readonly Template 子弹_小地震波 = Straight(nameof(子弹_小地震波), "small-quake", 8f, 6f, wave => wave.Girth(0.4f));

    public static readonly Template 敌方弗朗鸡炮台 = Offspring(nameof(敌方弗朗鸡炮台), id: 2034, turret => turret
        .Health(180).Speed(0f).Heavy(50f).Shoots(14, perSecond: 0.55f, range: 5f, Bullets.炮弹)
        .With<词条_393_植物武装射手仙人掌>());

    public static readonly Template 敌方一拳鼠塔 = Offspring(nameof(敌方一拳鼠塔), id: 2035, turret => turret
        .Health(480).Armour(block: 3).Speed(0f).Heavy(50f).Attack(60, perSecond: 0.3f, range: 2.6f, Bullets.弹簧拳).KnocksBack(1.5f)
        .With<词条_390_植物武装大嘴怪>());

    public static readonly Template 敌方穿山甲榴弹炮 = Offspring(nameof(敌方穿山甲榴弹炮), id: 2036, turret => turret
        .Health(170).Speed(0f).Heavy(50f).Shoots(20, perSecond: 0.4f, range: 9f, Bullets.榴弹)
        .With<词条_394_大嘴怪能源>().With<词条_392_植物武装椰兄椰弟>());
}
