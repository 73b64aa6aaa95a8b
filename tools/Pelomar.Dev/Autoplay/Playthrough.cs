namespace Pelomar.Dev;

/// <summary>Plays one run from the first screen to the result, giving each scene to the player that knows it.</summary>
public sealed class Playthrough(Seat seat)
{
    public const int MostErrors = 5;

    private int page;

    /// <summary>Runs before each scene is played.</summary>
    public Action? Arrived { get; init; }

    private static int runsInProcess;

    /// <summary>Plays a plan in a game of its own, and weighs what is left of it afterwards.</summary>
    public static RunReport Play(RunPlan plan)
    {
        var report = plan.Coop is not null ? CoopRun.Play(plan) : plan.IsMonkey ? Monkey.Play(plan) : PlayAlone(plan);
        return report with
        {
            Heap = GC.GetTotalMemory(forceFullCollection: true) / (1024f * 1024f),
            RunsInProcess = ++runsInProcess,
        };
    }

    private static RunReport PlayAlone(RunPlan plan)
    {
        using var game = new Sandbox(plan.Seed);
        Scenes.Load(PelomarGame.FirstScene);
        return Logged(new Playthrough(new Seat(plan, () => game.World.Step(Seat.FrameTime))).Finish(), game);
    }

    /// <summary>The report with the first few errors of the game's log, and all its warnings.</summary>
    public static RunReport Logged(RunReport report, Sandbox game) => report with
    {
        Errors = [.. game.Errors.Distinct().Take(MostErrors)],
        Warnings = LogGroup.Of(game.Warnings),
    };

    /// <summary>Plays from whatever scene is open until the result screen has been left.</summary>
    public RunReport Finish()
    {
        try
        {
            seat.Step();
            while (!ResultPlayer.IsShowing)
            {
                PlayScene();
            }

            var report = Report(Scenes.Active == ResultScreens.Defeat ? RunReport.Ending.Lost : RunReport.Ending.Won);
            PlayScene();
            return report;
        }
        catch (InvalidOperationException obstacle)
        {
            return Report(RunReport.Ending.Stalled) with { Obstacle = $"{Scenes.Active}: {obstacle.Message}" };
        }
    }

    /// <summary>Plays the open scene until another one has been loaded.</summary>
    public void PlayScene()
    {
        Arrived?.Invoke();
        var (scene, player, start) = (Scenes.Active, PlayerOfScene(), Clock.RealTime);
        if (player is BattlePlayer)
        {
            page = Battle.Page;
        }

        while (Scenes.Active == scene)
        {
            if (player.DeadEnd(Clock.RealTime - start) is { } deadEnd)
            {
                throw new InvalidOperationException($"{deadEnd} {player.Situation()}");
            }

            player.Act();
            seat.Step();
        }

        player.Leave();
    }

    private ScreenPlayer PlayerOfScene() => Scenes.Active switch
    {
        _ when ResultPlayer.IsShowing => new ResultPlayer(seat),
        _ when Partners.Peek<刷怪器>() is not null => new BattlePlayer(seat),
        _ when Partners.Peek<商店脚本>() is not null => new ShopPlayer(seat),
        _ when SceneObject.FindAll<工匠脚本>() is [var smith] => new CraftsmanPlayer(seat, smith),
        _ when Partners.Peek<奖励流程脚本>() is not null => new RewardPlayer(seat),
        var scene when scene == HeroSelectScreen.Scene => new HeroSelectPlayer(seat),
        var scene when scene == LobbyScreen.Scene => new LobbyPlayer(seat),
        var scene when scene == MapScreen.Scene => new MapPlayer(seat),
        var scene when scene == EventScreen.Scene => new StopPlayer(seat),
        _ => new MenuPlayer(seat),
    };

    private RunReport Report(RunReport.Ending outcome) => new(seat.Plan, outcome)
    {
        Page = page,
        Battles = seat.Trace.Count,
        Minutes = Clock.RealTime / 60f,
        BaseHealth = outcome == RunReport.Ending.Lost ? 0 : Maths.Round(Partners.Peek<总结脚本>()?.当前基地血量 ?? 0f),
        Trace = seat.Trace,
        Fights = seat.Fights,
    };
}
