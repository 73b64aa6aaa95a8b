/*
 * Makes a short effect for each status, mostly in three ways: Rises sends bits up, Falls sends
 * them down, and Sits pins a still drawing at an offset. 眩晕效果 and 死亡过程 call Effect directly, for a
 * ring of stars and a single puff. They all last for Seconds, so that one constant sets the pace
 * of the whole set.
 */
using static Pelomar.Content.EffectRecipes;

namespace Pelomar.Content;

/// <summary>The mark of each status, shown on its carrier again at every half-second tick.</summary>
public static class StatusMarks
{
    /// <summary>
    /// Outlasts the half-second tick by 0.1 seconds, so the next mark appears before the last one
    /// is gone; below 0.5 the marks would flicker.
    /// </summary>
    private const float Seconds = 0.6f;

    public static readonly Template 灼烧效果 = Rises(nameof(灼烧效果), "flame");
    public static readonly Template 中毒效果 = Rises(nameof(中毒效果), "bubble");
    /// <summary>
    /// Shares its bubble with 中毒效果, so the colour alone tells the two apart.
    /// </summary>
    public static readonly Template 中毒II效果 = Rises(nameof(中毒II效果), "bubble", Colour.Hex("#d98cff"));
    public static readonly Template 感电效果 = Rises(nameof(感电效果), "zap");
    public static readonly Template 魅惑效果 = Rises(nameof(魅惑效果), "heart");
    public static readonly Template 虚无效果 = Rises(nameof(虚无效果), "ghost");
    public static readonly Template 潮湿效果 = Falls(nameof(潮湿效果), "drop", Effects.Water);
    public static readonly Template 流血效果 = Falls(nameof(流血效果), "drop", Effects.Blood);
    public static readonly Template 减速效果 = Falls(nameof(减速效果), "down");
    public static readonly Template 寒冷效果 = Falls(nameof(寒冷效果), "snowflake");
    public static readonly Template 脆弱效果 = Sits(nameof(脆弱效果), "cracked-shield", new(0.35f, 0.45f));
    public static readonly Template 恐惧效果 = Sits(nameof(恐惧效果), "fright", new(-0.35f, 0.6f));
    public static readonly Template 致盲效果 = Sits(nameof(致盲效果), "shut-eye", new(0f, 0.35f));
    public static readonly Template 禁锢效果 = Sits(nameof(禁锢效果), "chain", new(0f, -0.2f));
    public static readonly Template 缠绕效果 = Sits(nameof(缠绕效果), "vine", new(0f, -0.1f));
    public static readonly Template 冰冻效果 = Sits(nameof(冰冻效果), "ice", Vector2.Zero);

    public static readonly Template 眩晕效果 = Effect(nameof(眩晕效果), Seconds, mark => mark.Child("星", stars => stars
        .At(0f, 0.7f)
        .Burst("star", 3, 0.22f, 1.6f, dizzy =>
        {
            dizzy.Direction = (0f, 180f);
            dizzy.Spin = 300f;
            dizzy.IsLocal = true;
            // Ends 0.05 seconds before the mark does, so the stars are not cut off.
            dizzy.Lifetime = 0.55f;
        })));

    public static readonly Template 死亡过程 = Effect(nameof(死亡过程), Seconds, mark => mark.Rising("puff", 1));

    private static Template Rises(string name, string drawing, Colour? colour = null) =>
        Effect(name, Seconds, mark => mark.Rising(drawing, 2, colour));

    /// <summary>
    /// A negative speed turns Rising downwards, which is why the bits start 0.35 above the mark's
    /// origin.
    /// </summary>
    private static Template Falls(string name, string drawing, Colour? colour = null) =>
        Effect(name, Seconds, mark => mark.Child("滴", drops => drops.At(0f, 0.35f).Rising(drawing, 2, colour, speed: -0.9f)));

    private static Template Sits(string name, string drawing, Vector2 place) =>
        Effect(name, Seconds, mark => mark.Child("标", sign => sign.At(place).Showing(Sprite.Named($"effects/{drawing}"), DrawLayer.Effects)));
}
