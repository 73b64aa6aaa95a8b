/*
 * Late in each frame, works out the camera's zoom and place from the unit's bounds and the
 * window's area, then fits backdrop and pedestal to that view. KeepOnStage comes first: it returns
 * a living unit to its spot, or asks Intro for the same unit again once emptyFor passes
 * EncoreDelay.
 */
namespace Pelomar.Content;

/// <summary>Aims the camera so that the unit on show stands in a gap of the screen, however large it is.</summary>
public sealed class CodexStage : Component
{
    private const float SmallestView = 2.3f;
    private const float EncoreDelay = 1f;

    [Authored] public UI_内容解锁_介绍区 Intro = null!;
    [Authored] public WidgetRect Window = null!;
    [Authored] public SpriteRenderer Backdrop = null!, Pedestal = null!;

    private float emptyFor;

    protected override void OnLateFrame()
    {
        KeepOnStage();
        var figure = Intro.单位实例?.Get<模块_基本属性>()?.图标?.Bounds ?? default;
        var size = MathF.Max(figure.Width, figure.Top) * (Intro.单位实例?.Template?.Specimen.LocalScale.Y ?? 1f);
        // The span is how many world units the window's height covers. A size of 2 gives 2.9; a
        // size of 1 would give 1.45 and is held at 2.3.
        var (area, span) = (Window.ScreenArea, MathF.Max(SmallestView, size * 1.45f));
        var (pixelsPerUnit, feet) = (area.Height / span, Intro.单位放置位置.Position - new Vector2(0f, Figures.Sink));
        Require<Camera>().HalfHeight = Display.Size.Y / pixelsPerUnit / 2f;
        Position = feet + (((Display.Size / 2f) - area.At(new Vector2(0.5f, 0.27f))) / pixelsPerUnit);

        var (art, view) = (Backdrop.Sprite!, Display.Size / pixelsPerUnit);
        var cover = MathF.Max(view.X / art.Size.X, view.Y / art.Size.Y);
        Backdrop.Owner.Scaled(cover).At(-art.Bounds.Centre * cover);
        Pedestal.Owner.Scaled(span / Pedestal.Sprite!.Size.X).Position = feet;
    }

    // Some walk off and some blow themselves up.
    private void KeepOnStage()
    {
        if (Intro.单位实例.IsAlive)
        {
            (Intro.单位实例.Position, emptyFor) = (Intro.单位放置位置.Position, 0f);
        }
        else if (Intro.单位实例?.Get<模块_基本属性>() is { } gone && (emptyFor += Clock.Delta) > EncoreDelay)
        {
            Intro.传入单位(gone.ID);
        }
    }
}
