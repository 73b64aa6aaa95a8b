/*
 * Throws the vote dice through their animator and checks that the panel leaves shortly after the
 * throw.
 */
namespace Pelomar.Tests;

public sealed class VoteDiceTests : WorldTest
{
    [Fact]
    public void ThePanelLeavesOnceTheVerdictHasBeenShown()
    {
        EnterScene(scene => scene.AddScreen().Root.AddVoteDice());
        var dice = SceneObject.Find("vote dice")!;
        var panel = dice.FindChild("panel")!;

        dice.Require<Animator>().SetTrigger(联机_决策选择器.ThrowTrigger);
        // Checked 0.2 s before the end of the throw and, 0.4 s later, 0.2 s after it.
        Seconds(联机_决策选择器.ThrowSeconds - 0.2f);
        Assert.True(panel.IsActive);
        Seconds(0.4f);

        Assert.False(panel.IsActive);
    }
}
