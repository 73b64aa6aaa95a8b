/*
 * Builds templates for short-lived numbers that differ in size, colours, suffix and animation.
 * Number and Critical choose the suffix and the animation, then both lead to Build, which makes
 * the text child and hands it to 显示精灵. The animations are declared below the templates, so they
 * are read inside the recipe lambdas, which must not run until the static fields are filled.
 */
namespace Pelomar.Content;

/// <summary>The numbers that rise from units.</summary>
public static class FloatingNumbers
{
    public static readonly Template 伤害显示精灵 = Number(nameof(伤害显示精灵), 20f, Colour.White, Colour.Ink);
    /// <summary>
    /// Starts at 34 × 1.7 = 57.8 in size and settles to 34.
    /// </summary>
    public static readonly Template 暴击显示精灵 = Critical(nameof(暴击显示精灵), 34f, Colour.White, Colour.Hex("#d9480f"));
    public static readonly Template 治疗显示精灵 = Number(nameof(治疗显示精灵), 20f, Colour.Hex("#8ff08a"), Colour.Ink);
    public static readonly Template 动力显示精灵 = Number(nameof(动力显示精灵), 24f, Effects.Electric, Colour.Ink);
    public static readonly Template 金钱显示精灵 = Number(nameof(金钱显示精灵), 24f, Effects.Gold, Colour.Ink);

    private static readonly StateMachine Fade = StateMachine.Playing(new Clip(0.55f)
        .Set<TextRenderer>("", [1f, 1f, 1f, 0f], (text, opacity) => text.Opacity = opacity));

    // A critical hit lands big and settles to its size as it fades.
    private static readonly StateMachine Pop = StateMachine.Playing(new Clip(0.55f)
        .Set<TextRenderer>("", [1f, 1f, 1f, 0f], (text, opacity) => text.Opacity = opacity)
        .Grow("", [1.7f, 1f, 1f, 1f]));

    private static Template Number(string name, float size, Colour colour, Colour outline) =>
        new(name, number => Build(number, size, colour, outline, suffix: "", Fade));

    private static Template Critical(string name, float size, Colour colour, Colour outline) =>
        new(name, number => Build(number, size, colour, outline, suffix: "!", Pop));

    private static void Build(
        SceneObject number, float size, Colour colour, Colour outline, string suffix, StateMachine look)
    {
        var text = number.AddChild("数字").At(0f, 0.55f)
            .Playing(look)
            .Add<TextRenderer>(text =>
            {
                text.FontSize = size;
                text.Colour = colour;
                text.OutlineColour = outline;
            });
        // The 0.55 seconds repeat the length of both clips; change them together, or the display
        // time and the fade drift apart.
        number.With<粒子对象池>().With<显示精灵>(sprite =>
            (sprite.显示的数字, sprite.显示数字持续时间, sprite.后缀) = (text, 0.55f, suffix));
    }
}
