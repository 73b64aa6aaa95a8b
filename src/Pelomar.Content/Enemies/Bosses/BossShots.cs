/*
 * Holds the shots, blasts and looks that boss recipes hand to their attacks, to Salvo and to
 * Bombardment. A look goes into a blast, and a blast into the shot that sets it off: 椰子炮弹 leads to
 * 椰子溅射, which shows 椰子爆炸. Static fields are filled from the top, so a look has to stand above the
 * blast that takes it.
 */
using static Pelomar.Content.EffectRecipes;
using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>What only bosses fire and set off.</summary>
public static class BossShots
{
    public static readonly Colour Petal = Colour.Hex("#e0569a");

    // Like all blasts' looks, these are drawn for a radius of 1.
    public static readonly Template 爆米花爆炸 = Scatter(nameof(爆米花爆炸), Effects.火焰爆炸, "shots/popcorn");
    public static readonly Template 花瓣爆炸 = Scatter(nameof(花瓣爆炸), Effects.毒液爆炸, "leaf");
    public static readonly Template 椰子爆炸 = Scatter(nameof(椰子爆炸), Effects.震地爆炸, "shots/coconut");

    /// <summary>
    /// The vine's keys are shares of the 0.8 seconds: it overshoots to 1.1 at about 0.1 seconds,
    /// eases to 0.9 by 0.48 and is gone just as the effect ends.
    /// </summary>
    private static readonly Template 荆棘破土 = Effect(nameof(荆棘破土), 0.8f, thorn => thorn
        .Ripple(Petal, 1f)
        .Debris("leaf", 4, 0.2f)
        .Sound(Sounds.Swing)
        .Child("vine", vine => vine.Showing(Sprite.Named("bosses/副触手"), DrawLayer.Figures))
        .Playing(new Clip(0.8f)
            .Grow("vine", Curve.Eased((0f, 0f), (0.12f, 1.1f), (0.6f, 0.9f), (1f, 0f)))));

    public static readonly Template 椰子溅射 = Blast(nameof(椰子溅射), 1.3f, 椰子爆炸);
    /// <summary>
    /// Shared by Tunnelling and by the Bombardment of several bosses, so a new size or fuse changes
    /// all those fights.
    /// </summary>
    public static readonly Template 破土 = Blast(nameof(破土), 2.8f, Effects.震地爆炸, blast => blast.Fused(0.7f));
    public static readonly Template 荆棘 = Blast(nameof(荆棘), 1.3f, 荆棘破土, blast => blast.Fused(1.2f));
    public static readonly Template 毒爆 = Blast(nameof(毒爆), 1.3f, Effects.毒液爆炸, blast => blast.Fused(1f));
    public static readonly Template 雪崩 = Blast(nameof(雪崩), 1.5f, Effects.冰雪爆炸, blast => blast.Fused(1.1f));

    // Unpooled, since its falling nut's animation would have to start over.
    public static readonly Template 椰子雨 = Blast(nameof(椰子雨), 1.2f, 椰子爆炸, blast => blast
        .Without<伤害精灵对象池>()
        .Fused(1.2f)
        .Child("nut", nut => nut.Scaled(1.6f).Showing(Sprite.Named("shots/coconut"), DrawLayer.Air))
        .Playing(new Clip(1.2f)
            .Move("nut", y: Curve.Linear((0f, 14f), (0.6f, 8f), (1f, 0f))).Turn("nut", Curve.Ramp(0f, 400f))));

    /// <summary>
    /// The reach equals the range of 3 that Smashes gives its attack; change both together.
    /// </summary>
    public static readonly Template 巨力横扫 = Melee(nameof(巨力横扫), "slash", reach: 3f, radius: 0.8f);
    public static readonly Template 椰子炮弹 = Lobbed(nameof(椰子炮弹), "coconut", 6f, () => 椰子溅射);
    public static readonly Template 大孢子 = Straight(nameof(大孢子), "spore", 5f, 9f, shot => shot.Scaled(1.6f));
    public static readonly Template 爆米花弹 = Straight(nameof(爆米花弹), "popcorn", 8f, 7f, shot => shot.Scaled(1.4f));

    public static readonly Template 电弧 = Straight(nameof(电弧), "bolt", 8f, 8f, shot => shot
        .Scaled(1.5f).Trail(Effects.Poison, 0.2f));

    /// <summary>Crosses the whole field.</summary>
    public static readonly Template 魔种 = Straight(nameof(魔种), "spore", 5.5f, 28f, shot => shot
        .Scaled(1.9f).Trail(Petal, 0.3f));

    /// <summary>
    /// Adds six bits on top of what the given blast's template builds, so the plain blast in
    /// Effects keeps its own look.
    /// </summary>
    private static Template Scatter(string name, Template blast, string bits) =>
        new(name, effect => effect.Like(blast).Debris(bits, 6, 0.22f));
}
