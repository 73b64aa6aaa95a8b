/*
 * Shows the landscape and boss of the coming battle, filling both images when the preview is
 * shown, so that they match the run's area and target at that time.
 */
namespace Pelomar.Content;

/// <summary>Tells what waits in the battle that the run is about to enter.</summary>
public static class BattlePreview
{
    /// <summary>
    /// Only the final boss goes by scene id; otherwise the current area's boss supplies its icon,
    /// or null without that component.
    /// </summary>
    public static Sprite? BossPicture(int scene) => scene == SceneIds.FinalBoss
        ? Sprite.Named("bosses/万藤之眼")
        : MapPages.CurrentArea.Boss.Get<模块_基本属性>()?.图标;

    public static SceneObject AddBattlePreview(this SceneObject parent) => parent.AddChild("preview", preview =>
    {
        var land = preview.Grow().Add<Image>(image => image.Fit = ImageFit.Cover);
        var boss = preview.AddPicture("boss", null, 250).Anchored(Anchor.Centre, 0, -10).Require<Image>();
        preview.AddChild("frame").Stretched(-4).Painted(Colour.Clear, radius: 14, outline: 8);
        preview.With<WhenShown>(shown => shown.Action = () =>
            (land.Sprite, boss.Sprite) = (MapPages.CurrentArea.Landscape(), BossPicture(Partners.总结.目标场景id)));
    });
}
