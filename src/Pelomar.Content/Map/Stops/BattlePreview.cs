/*
 * Shows the coming battle in the preparation panel: the land, the boss, the number of waves and
 * some of the enemies. Fill runs when the preview is shown and reads the target scene from the
 * run's state, so that must be set first. ShowingBoss also serves NodeFace, for boss nodes on the
 * map.
 */
namespace Pelomar.Content;

/// <summary>Tells what waits in the battle that the run is about to enter.</summary>
public static class BattlePreview
{
    private const int MostEnemiesShown = 6;

    /// <summary>Makes a picture show the boss of a battle scene of the present area.</summary>
    public static SceneObject ShowingBoss(this SceneObject picture, int scene, float size)
    {
        var isFinal = scene == SceneIds.FinalBoss;
        picture.Sized(size).Require<Image>().Sprite =
            isFinal ? Sprite.Named("bosses/万藤之眼") : MapPages.CurrentArea.BossOn(Battle.Page).Portrait();
        if (isFinal)
        {
            // Scales with the picture: at size 260 the pupil is about 44 wide and sits about 10
            // off the centre.
            picture.AddPicture("pupil", Sprite.Named("bosses/万藤之眼_瞳"), size * 0.17f).At(0, size * 0.04f);
        }

        return picture;
    }

    public static SceneObject AddBattlePreview(this SceneObject parent) =>
        parent.AddChild("preview", preview => preview.Grow()
            .OnShown(() => Fill(preview)));

    private static void Fill(SceneObject preview)
    {
        var scene = Partners.总结.目标场景id;
        preview.With<Image>(land => (land.Sprite, land.Fit) = (MapPages.CurrentArea.Landscape(), ImageFit.Cover));
        // Starts without sprite or size, since ShowingBoss sets both.
        preview.AddPicture("boss", null, 0).ShowingBoss(scene, size: 260).At(0, 14);
        // A scene that no level claims gets no waves or enemies, just land, boss and frame.
        if (Levels.All.FirstOrDefault(level => level.Scene.Index == scene) is { } known)
        {
            preview.AddWaves(known.WavesOn(Battle.Page));
        }

        preview.AddChild("frame").Stretched(-4).Painted(Colour.Clear, radius: 14, outline: 8);
    }

    private static void AddWaves(this SceneObject preview, 攻击波次数据模板 table)
    {
        preview.AddRow("waves", row => row.AddText("准备_波次", Styles.Strong).Filled(table.波次数据.Count))
            .Anchored(Anchor.TopLeft, 20, -14);
        // Repeats are removed before the cut, so a unit that comes in several waves takes one of
        // the six cells.
        var enemies = table.波次数据.SelectMany(wave => wave.组次数据).Where(group => !group.是否为boss)
            .SelectMany(group => group.单位).Distinct().Take(MostEnemiesShown);
        var row = preview.AddRow("enemies", gap: 8).Anchored(Anchor.Bottom, 0, 16);
        // Each unit's template must carry this module, which gives the cell its icon and the card
        // its ID.
        foreach (var enemy in enemies.Select(template => template.Get<模块_基本属性>()!))
        {
            row.AddChild("enemy", cell => cell.Sized(84).AsPlate(Palette.Raised, radius: 16).AsButton()
                .WithUnitCard(() => enemy.ID).AddIcon(enemy.图标!, 64));
        }
    }
}
