using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>What a battle is about stays clear of the HUD on every screen that the window is made for.</summary>
public sealed class FieldInSightTests : WorldTest
{
    // Round a gate's or a rock's middle, in world units: about the size of their drawings.
    private static readonly Vector2 Footprint = new(2f, 1.6f);

    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(1024, 768, true)]
    [InlineData(2560, 1080, true)]
    public void EveryGateAndRockCanBeSeenPastTheHud(int width, int height, bool onTouch)
    {
        Display.Size = new(width, height);
        Game.EnterBattle(DesertLevels.岔路.Scene);
        if (onTouch)
        {
            Input.Touches.Press(0, Display.Size * new Vector2(0.5f, 0.95f));
            Frames(2);
            Input.Touches.Release(0);
        }

        Seconds(3.5f);
        var plates = HudPlates(广播器.HudName);
        if (onTouch)
        {
            plates.AddRange(HudPlates("移动端UI"));
            Assert.Contains(plates, plate => plate.Name == "技能按钮");
        }

        Assert.Contains(plates, plate => plate.Name == "base car");

        // A hero who walks up to a gate or a rock brings the camera as close to it as the camera's bounds allow.
        var rig = Partners.Get<摄像机固定>();
        var pixels = Camera.Main!.PixelsPerUnit;
        var hidden =
            from level in Levels.All
            from spot in level.Field.Find("GKM")
            let centre = rig.WithinBounds(spot)
            let onScreen = Rect.Around(((spot - centre) * pixels) + (Display.Size / 2f), Footprint * pixels)
            from plate in plates
            where plate.Area.Overlaps(onScreen)
            select $"{level.Scene.Name} {spot} under {plate.Name}";
        Assert.Empty(hidden.Distinct());
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void AnEnemyAtTheTopEdgeCanBeSeenPastTheCountdownTheBossBarAndTheBanner(int width, int height)
    {
        Display.Size = new(width, height);
        Game.MeetBoss(Areas.燥热荒漠, page: 0);
        Seconds(2.5f);
        广播器.Announce("战斗场景_基地受到攻击广播", 3f);
        Seconds(1f);
        var plates = HudPlates(广播器.HudName);
        Assert.Contains(plates, plate => plate.Name == "seconds");
        Assert.Contains(plates, plate => plate.Name == "portrait");
        Assert.Contains(plates, plate => plate.Name == "banner");

        // Right under the field's top edge, in the middle, where the wave plate, the countdown, a boss bar that
        // outlived its wave and the banner stack up.
        var rig = Partners.Get<摄像机固定>();
        var pixels = Camera.Main!.PixelsPerUnit;
        var spot = new Vector2(0f, Battlefield.Bounds.Top - (Footprint.Y / 2f));
        var onScreen = Rect.Around(((spot - rig.WithinBounds(spot)) * pixels) + (Display.Size / 2f), Footprint * pixels);
        Assert.Empty(plates.Where(plate => plate.Area.Overlaps(onScreen)).Select(plate => plate.Name));
    }

    // The anger bar and its warning hang below the boss's health bar; a banner under the bars, which may run as wide
    // as the screen, keeps below all of them.
    [Fact]
    public void AnAngryBossBarKeepsAboveTheBannerUnderIt()
    {
        Display.Size = new(1920, 1080);
        Game.MeetBoss(Areas.燥热荒漠, page: 2).Require<模块_BOSS生命和狂暴>().BOSS生气时间 = 0f;
        广播器.Announce("战斗场景_开局广播", 3f);
        Seconds(1f);
        var banner = SceneObject.Find("banner")!.Box.ScreenArea;
        var bar = SceneObject.Find(BattleHud.BossBars)!;
        Assert.Contains(bar.GetAllInChildren<Image>(), image => image.Owner.IsActive && image.Sprite == Icons.Warning);

        Assert.Empty(
            from visual in bar.GetAllInChildren<Visual>()
            where visual.Owner.IsActive && visual.Owner.Box.ScreenArea.Bottom < banner.Top
            select visual.Owner.Name);
    }

    // Two bosses at once stack their bars, and the anger bar under the first keeps clear of the second's name.
    [Fact]
    public void AnAngryBossBarKeepsAboveTheBossBarUnderIt()
    {
        Display.Size = new(1920, 1080);
        Game.MeetBoss(Areas.燥热荒漠, page: 2).Require<模块_BOSS生命和狂暴>().BOSS生气时间 = 0f;
        Bosses.仙人掌射手王.Create(new Vector2(4f, 0f));
        Seconds(1f);
        var plates = SceneObject.Find(BattleHud.BossBars)!.Children.ToList();
        Assert.Equal(2, plates.Count);

        var below = plates[1].Box.ScreenArea.Top;
        Assert.Empty(
            from visual in plates[0].GetAllInChildren<Visual>()
            where visual.Owner.IsActive && visual.Owner.Box.ScreenArea.Bottom < below
            select visual.Owner.Name);
    }

    /// <summary>The HUD's plates, buttons and words as they stand between waves.</summary>
    private static List<(string Name, Rect Area)> HudPlates(string root)
    {
        var hud = SceneObject.Find(root)!;
        var screen = Display.Size.X * Display.Size.Y;
        return
        [
            .. hud.GetAllInChildren<Visual>().Where(visual => visual.Owner.IsActive && visual.Colour.A > 0f)
                .Select(visual => (visual.Owner.Name, Area: visual.Owner.Require<WidgetRect>().ScreenArea))
                .Where(plate => plate.Area.Width * plate.Area.Height is > 0f and var size && size < screen / 4f),
        ];
    }
}
