/*
 * Checks that scenes state their kind and that pausing and co-op sharing follow from it.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class SceneKindTests : WorldTest
{
    [Fact]
    public void EveryContentSceneSaysItsKindAndOneThatDoesNotIsAProblem()
    {
        // Creating a scene is enough for the check to find it. The second one states a kind and
        // must not be reported.
        var forgotten = new Scene(-7, "forgotten", _ => { });
        _ = new Scene(-8, "remembered", _ => { }) { Kind = SceneKind.Menu };
        Assert.Equal([$"The scene \"forgotten\" (build index -7) says no kind: give it a SceneKind."],
            SceneChecks.Unkinded());
        // A scene without a kind is treated as part of a run.
        Assert.Equal(SceneKind.Run, SceneKinds.KindOf(forgotten));
    }

    // What the pause menu ignores and what co-op mirrors both follow from the kind.
    [Theory]
    [InlineData(常数类.场景id_开始菜单_登录, false, false)]
    [InlineData(常数类.场景id_异步加载场景, false, false)]
    [InlineData(SceneIds.Codex, false, false)]
    [InlineData(常数类.场景id_选择英雄, false, true)]
    [InlineData(常数类.场景id_联机大厅, false, true)]
    [InlineData(SceneIds.EndlessVictory, false, true)]
    [InlineData(常数类.场景id_新手教程, true, false)]
    [InlineData(SceneIds.TutorialEnd, true, false)]
    [InlineData(常数类.场景id_选择地图, true, true)]
    [InlineData(SceneIds.FinalBoss, true, true)]
    public void TheKindDecidesWhetherTheGamePausesAndWhetherCoopSharesTheScene(int index, bool inRun, bool shared)
    {
        // The list names scenes where the menu does not respond, hence the negation: the map is in
        // a run, so it must be absent from it.
        var ignored = PauseScreen.暂停菜单.Get<暂停菜单>()!.不响应的场景id列表;
        Assert.Equal((!inRun, shared), (ignored.Contains(index), PeerChecks.IsSharedScene(index)));
    }
}
