using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The screens of a run as a player finds them, worked with nothing but a gamepad.</summary>
public sealed class GamepadReachTests : WorldTest
{
    public static TheoryData<string> Screens =>
    [
        $"scene-{MainMenuScreen.Scene.Index:00}-{MainMenuScreen.Scene.Name}", "select-locked", "map-desert", "event-01-营火",
        "trade-shop", "trade-craftsman", "map-supply", "map-repair", "map-preparation", "trade-opening", "trade-reward-unit",
        "trade-reward-upgrade", "trade-pick-talent", "summary-codex", "summary-statistics", "settings-game",
        "summary-pause-backpack", "summary-defeat", "summary-victory",
    ];

    // A control behind a dialog or outside every window is out of the pad's reach by design.
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheFocusStartsInSightAndReachesEveryControlInFront(string screen)
    {
        ShotList.All.Single(shot => shot.Name == screen).Stage(Game, Canvas.DesignSize, "en");
        var player = new WidgetDriver(() => Frames());
        player.Press(GamepadButton.LeftStickPress);
        Frames(2);
        AssertInSight(Widgets.Selection, "At the start");

        var inFront = WidgetDriver.Controls.FindAll(control => control.IsNavigable);
        Assert.NotEmpty(inFront);
        foreach (var control in inFront)
        {
            player.Focus(control.Owner);
            AssertInSight(control.Owner, $"Walking to {control.Owner.Name}");
        }
    }

    // Rows are taken in turn, and a panel that must be answered has no way back for B to take.
    [Theory]
    [InlineData("settings-display", "设置界面_画面", GamepadButton.Down, "设置界面_语言_上一个")]
    [InlineData("select-hero-00", "天赋_4", GamepadButton.Down, "突变_本周")]
    [InlineData("select-hero-00", "突变_自选", GamepadButton.Down, "选角界面_出发")]
    [InlineData("map-preparation", "slot1", GamepadButton.East, "slot1")]
    public void APressLeadsToTheNextRowOrStays(string screen, string from, GamepadButton button, string expected)
    {
        ShotList.All.Single(shot => shot.Name == screen).Stage(Game, Canvas.DesignSize, "en");
        var player = new WidgetDriver(() => Frames());
        player.Press(GamepadButton.LeftStickPress);
        Frames(2);
        player.Focus(WidgetDriver.Find(from));

        player.Press(button);

        Assert.Equal(expected, Widgets.Selection?.Name);
    }

    private static void AssertInSight(SceneObject? selection, string what) => Assert.True(
        selection?.Get<Selectable>() is { IsUsable: true, IsInSight: true } && !WidgetDriver.IsCovered(selection),
        $"{what}, the focus on {selection} cannot be seen.");
}
