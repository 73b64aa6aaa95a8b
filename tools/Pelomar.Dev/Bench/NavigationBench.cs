/*
 * Scatters boxes and agents over one map, then repeats the same round on them 200 times. Each
 * round rebuilds the map, sends all agents to the origin again and steps the world once, under one
 * stopwatch. Run prints a middle time of the later rounds as the result.
 */
using System.Diagnostics;

namespace Pelomar.Dev;

/// <summary>
/// Times rebuilding a ground map full of boxes together with the step in which every agent plans again.
/// </summary>
internal static class NavigationBench
{
    private const int Boxes = 200;
    private const int Agents = 300;
    private const int WarmUpRounds = 100;
    private const int TimedRounds = 100;

    public static int Run()
    {
        using var game = new Sandbox();
        var map = SceneObject.Create("map").Add<NavigationMap>(map => map.Size = new Vector2(60, 40));
        for (var i = 0; i < Boxes; i++)
        {
            Scatter("box").With<BoxCollider>().With<NavigationObstacle>();
        }

        var agents = Enumerable.Range(0, Agents)
            .Select(_ => Scatter("walker").Add<PathAgent>(agent => agent.Map = map))
            .ToList();
        var times = Enumerable.Range(0, WarmUpRounds + TimedRounds).Select(_ => TimeRound(map, agents)).ToList();

        // The warm-up rounds are skipped before sorting, while the times are still in running
        // order. Index 50 of 100 sorted times is the upper middle one, so a few slow rounds hardly
        // move it.
        Measurement.Print("nav_rebuild_ms", times.Skip(WarmUpRounds).Order().ElementAt(TimedRounds / 2));
        return Measurement.Finish(game);
    }

    private static SceneObject Scatter(string name) =>
        SceneObject.Create(name).At(Chance.Game.Range(-56, 57) / 2f, Chance.Game.Range(-36, 37) / 2f);

    private static double TimeRound(NavigationMap map, List<PathAgent> agents)
    {
        var start = Stopwatch.GetTimestamp();
        map.Rebuild();
        agents.ForEach(agent => agent.SetDestination(Vector2.Zero));
        World.Current.Step(Clock.PhysicsStep);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
