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

    private static void AssertInSight(SceneObject? selection, string what) => Assert.True(
        selection?.Get<Selectable>() is { IsUsable: true, IsInSight: true } && !WidgetDriver.IsCovered(selection),
        $"{what}, the focus on {selection} cannot be seen.");
}
