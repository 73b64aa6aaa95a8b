/*
 * Builds a small scene in code with a vote mark on each of three buttons, sets off a decision in
 * it, and stops 1.6 seconds later.
 */
namespace Pelomar.Dev;

/// <summary>The marks of a co-op vote, and the dice just after they have settled it.</summary>
internal static class VoteSample
{
    public static void Arrange(Sandbox game)
    {
        Scenes.Load(new Scene(-1, "votes", Build));
        game.Frames();
        // Taking the first match throws if the scene has no selector, so the scene must be loaded
        // by now.
        SceneObject.FindAll<联机_决策选择器>()[0].触发决策(1, Steam联机管理器.联机状态.客户端, 播放动画: true);
        game.Seconds(1.6f);
    }

    private static void Build(SceneBuilder scene)
    {
        var screen = scene.AddFrame().AddScreen();
        screen.Root.AddVoteDice();
        Mark(screen.AddBack(() => { }), 联机_决策显示UI.Host);
        Mark(screen.Footer.AddButton("通用_确定", () => { }), 联机_决策显示UI.Client);
        Mark(screen.AddNext(() => { }), 联机_决策显示UI.Both);
    }

    private static void Mark(SceneObject button, int voters) =>
        button.AddChild(Votes.联机决策显示UI).Require<联机_决策显示UI>().决策更新(voters);
}
