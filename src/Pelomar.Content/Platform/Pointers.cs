/*
 * Builds the mouse cursor on its own canvas and the aiming aids as objects in the world. Each
 * template only creates the pictures and hands them to a component, 光标管理器 or 玩家攻击瞄准辅助, which holds
 * the references from then on. Both share the crosshair sprite.
 */
namespace Pelomar.Content;

/// <summary>What shows where the player points: the mouse cursor and the heroes' aiming aids.</summary>
public static class Pointers
{
    private static readonly Sprite Arrow = Sprite.Named("cursor/arrow");
    private static readonly Sprite Crosshair = Sprite.Named("cursor/crosshair");

    // Each picture has its hot spot in the middle.
    public static readonly Template Cursor = new("光标画布", canvas => canvas
        .AsCanvas(SortOrders.Cursor)
        .AddPicture(常数类.命名_光标, Arrow, 104)
        .Then(cursor => cursor.With<光标管理器>(manager =>
        {
            manager.光标图片 = cursor.Require<Image>();
            (manager.光标_默认, manager.光标_准心) = (Arrow, Crosshair);
            manager.光标_默认_按下 = Sprite.Named("cursor/arrow_pressed");
        })));

    public static readonly Template 瞄准辅助 = new("瞄准辅助", aids => aids.With<玩家攻击瞄准辅助>(assist =>
    {
        // The renderer starts disabled while its object stays active, so showing the crosshair
        // means enabling the renderer. The guide line below works the same way.
        assist.准心 = aids.AddChild("准心", mark => mark.Scaled(0.8f).With<SpriteRenderer>(picture =>
            (picture.Sprite, picture.Layer, picture.Enabled) = (Crosshair, DrawLayer.Effects, false)));
        assist.瞄准辅助线 = aids.AddChild("瞄准辅助线", guide => guide.With<LineRenderer>(line =>
        {
            (line.Colour, line.EndColour) = (Palette.Danger.Faded(0.7f), Palette.Danger.Faded(0.15f));
            (line.Width, line.Enabled) = (0.05f, false);
        }));
    }));
}
