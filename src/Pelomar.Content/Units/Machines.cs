/*
 * Builds the templates of units with trigger areas, of three car modules, and of the aura patches
 * and bottle effect that go with the vending machine. A unit's callback adds its components; Pad
 * then hangs a child with a trigger collider, whose component points back to the unit through 本体.
 * TapirModule makes the three modules from one recipe and a grade. Order matters inside a
 * callback: a child or dial has to exist before another step refers to it.
 */
using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units that the hero works by standing on their pads.</summary>
public static class Machines
{
    public static readonly Template 豪猪机枪 = Turret(nameof(豪猪机枪), id: 88, 稀有度枚举.史诗, cost: 7, unit => unit
        .Health(300)
        .Attack(damage: 8, perSecond: 7f, range: 5.5f, Bullets.子弹_普通, Sounds.Shot)
        .With<词条_100162_豪猪机枪>(gun => (gun.弹容量UI, gun.状态机) = (unit.AddDial(), unit.Get<Animator>()))
        .Pad<词条_100163_豪猪机枪_触发区域>("effects/gun-pad"));

    /// <summary>
    /// The vendor is configured twice because it and its pad refer to each other. The pad child
    /// exists only once Pad has run, so the 触发区域 link is made last.
    /// </summary>
    public static readonly Template 治疗售货机 = Special(nameof(治疗售货机), id: 89, 稀有度枚举.精良, cost: 3, unit => unit
        .Health(260)
        .Cooldown(10f)
        .With<词条_100164_治疗售货机>(vendor =>
        {
            (vendor.进度UI, vendor.金币消耗UI, vendor.状态机) = (unit.AddDial(), unit.AddCounter(), unit.Get<Animator>());
            // Static fields initialise from top to bottom and this effect is declared further
            // down, so it is read here, inside the callback; read directly in the initialiser
            // above, it would still be null.
            vendor.治疗瓶效果 = 治疗瓶效果;
        })
        .Pad<词条_100165_治疗售货机_触发区域>("effects/vendor-mat", mat =>
            mat.地垫 = [Sprite.Named("effects/vendor-mat"), Sprite.Named("effects/vendor-mat-on")])
        .With<词条_100164_治疗售货机>(vendor => vendor.触发区域 = unit.FindChild(PadName)!.Require<词条_100165_治疗售货机_触发区域>()));

    public static readonly Template 大力菜田 = Special(nameof(大力菜田), id: 111, 稀有度枚举.精良, cost: 3, unit => unit
        .Health(150)
        .Cooldown(12f)
        .With<BoxCollider>(plate => plate.IsTrigger = true)
        .With<词条_100186_大力菜田>(field =>
        {
            (field.进度UI, field.状态机) = (unit.AddDial(), unit.Get<Animator>());
            // Takes the object that carries the dial, so the dial must be assigned first.
            field.进度条 = field.进度UI.Owner;
        })
        .Child("吃菜区域", patch => patch
            .With<BoxCollider>(plate => plate.IsTrigger = true)
            .With<词条_100186_大力菜田_触发区域>(area => area.本体 = unit)));

    public static readonly Template 初始改造貘块 = TapirModule(nameof(初始改造貘块), id: 171, 稀有度枚举.普通, cost: 2, grades: 1);

    /// <summary>
    /// Grade 2 passes the tests for 1 and 2 but not 3, so B and A are set and S stays false.
    /// </summary>
    public static readonly Template 高级改造貘块 = TapirModule(nameof(高级改造貘块), id: 172, 稀有度枚举.精良, cost: 4, grades: 2);

    public static readonly Template 前沿改造貘块 = TapirModule(nameof(前沿改造貘块), id: 173, 稀有度枚举.史诗, cost: 6, grades: 3);

    // These fill the slots of their names.
    public static readonly Template 治疗光环_治疗售货机 = HeroShots.Patch(nameof(治疗光环_治疗售货机), Palette.Good, patch => patch
        .Heals(2.5f, 30f));

    public static readonly Template 狂暴光环_治疗售货机 = HeroShots.Patch(nameof(狂暴光环_治疗售货机), Effects.Blood, patch => patch
        .Boosts(2.5f, 模块_加成管理器.加成属性枚举.百分比攻击速度, 0.3f));

    /// <summary>The bottle that the machine drops as it sells.</summary>
    public static readonly Template 治疗瓶效果 = EffectRecipes.Effect(nameof(治疗瓶效果), 1f, bottle => bottle
        .Flare("heart", 0.7f, 0.9f, Palette.Good)
        .Burst("plus", 8, (0.2f, 0.3f), (2f, 4f), pluses => pluses.Colour = Palette.Good));

    /// <summary>
    /// Shared by Pad, which names the child, and by the vendor's lookup, so that the two cannot
    /// drift apart.
    /// </summary>
    private const string PadName = "触发区域";

    /// <summary>Tunes the base car up as it is placed: B, then also A, then also S.</summary>
    private static Template TapirModule(string name, int id, 稀有度枚举 rarity, int cost, int grades) =>
        Special(name, id, rarity, cost, unit => unit
            .Health(200)
            .Cooldown(30f)
            .With<词条_100210_改造貘块>(module =>
                (module.是否B级, module.是否A级, module.是否S级) = (grades >= 1, grades >= 2, grades >= 3)));

    /// <summary>
    /// 本体 is set before the caller's configure runs, so that callback can already count on the link
    /// to the machine.
    /// </summary>
    extension(SceneObject unit)
    {
        /// <summary>A pad in front of the machine, which passes the hero's contact to it.</summary>
        private SceneObject Pad<T>(string drawing, Action<T>? configure = null) where T : MachinePad, new() => unit
            .Child(PadName, pad => pad
                .At(0f, -1.1f)
                .With<SpriteRenderer>(look => (look.Sprite, look.Layer) = (Sprite.Named(drawing), DrawLayer.Shadows))
                .With<BoxCollider>(plate => (plate.Size, plate.IsTrigger) = (new Vector2(1f, 0.5f), true))
                .With<T>(area => area.本体 = unit)
                .With(configure));
    }
}
