namespace Pelomar.Content;

/// <summary>The numbers that rise from units.</summary>
public static class FloatingNumbers
{
    public static readonly Template 伤害显示精灵 = Number(nameof(伤害显示精灵), 20f, Colour.White, Colour.Ink);
    public static readonly Template 暴击显示精灵 = Number(nameof(暴击显示精灵), 32f, Colour.White, Colour.Hex("#d9480f"));
    public static readonly Template 治疗显示精灵 = Number(nameof(治疗显示精灵), 20f, Colour.Hex("#8ff08a"), Colour.Ink);
    public static readonly Template 动力显示精灵 = Number(nameof(动力显示精灵), 24f, Effects.Electric, Colour.Ink);
    public static readonly Template 金钱显示精灵 = Number(nameof(金钱显示精灵), 24f, Effects.Gold, Colour.Ink);

    private static readonly StateMachine Fade = StateMachine.Playing(new Clip(0.55f)
        .Set<TextRenderer>("", [1f, 1f, 1f, 0f], (text, opacity) => text.Opacity = opacity));

    private static Template Number(string name, float size, Colour colour, Colour outline) => new(name, number =>
    {
        var text = number.AddChild("数字").At(0f, 0.55f)
            .Playing(Fade)
            .Add<TextRenderer>(text =>
            {
                text.FontSize = size;
                text.Colour = colour;
                text.OutlineColour = outline;
            });
        number.With<粒子对象池>().With<显示精灵>(sprite => (sprite.显示的数字, sprite.显示数字持续时间) = (text, 0.55f));
    });
}
