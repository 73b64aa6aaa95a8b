/*
 * Tests paths on a walkable map and the agents that follow them. Each test places obstacles around
 * the origin of a 40 by 40 map, then either asks the map for a path or gives agents a goal and
 * waits for them to arrive within a time limit. The map keeps 0.3 clear of obstacles, which is
 * also the usual agent's radius. Random mazes are compared with ExhaustiveSearch, a plain search
 * over the area's corners.
 */
namespace Pelomar.Tests;

public sealed class NavigationTests : WorldTest
{
    private readonly NavigationMap map;

    public NavigationTests() => map = Make<NavigationMap>(map => map.Size = new Vector2(40, 40));

    [Fact]
    public void APathArrivesLaterAndBendsRoundAnObstacleExceptInTheAir()
    {
        var air = Make<NavigationMap>(map => map.IsAir = true);
        Obstacle(new Vector2(0, 1), new Vector2(2, 6));
        List<Vector2>? ground = null, flight = null;

        map.RequestPath(new Vector2(-5, 0), new Vector2(5, 0), path => ground = path);
        air.RequestPath(new Vector2(-5, 0), new Vector2(5, 0), path => flight = path);
        // The answer comes through the callback in a later frame, never inside the request.
        Assert.Null(ground);
        Frames();

        // The obstacle covers x -1 to 1 and y -2 to 4. Widened by 0.3, its lower corners lie at y
        // -2.3 and its upper ones at 4.3, so the shorter way bends below.
        Assert.Equal([new(-5, 0), new(-1.3f, -2.3f), new(1.3f, -2.3f), new(5, 0)], ground);
        Assert.Equal([new(-5, 0), new(5, 0)], flight);
        Assert.False(map.IsWalkable(new Vector2(0.9f, 0)));
        Assert.Equal(0, Vector2.Distance(new Vector2(1.3f, 0), map.NearestEdgePoint(new Vector2(0.9f, 0))), 0.001f);
    }

    [Fact]
    public void ABlockedWayGivesNoPathUntilTheMapIsRebuiltWithoutTheBlock()
    {
        // The wall is 50 long on a map of 40, so there is no way round its ends.
        var wall = Obstacle(Vector2.Zero, new Vector2(1, 50));
        List<bool> found = [];

        map.RequestPath(new Vector2(-5, 0), new Vector2(5, 0), path => found.Add(path is not null));
        Frames();
        wall.Destroy();
        map.Rebuild();
        map.RequestPath(new Vector2(-5, 0), new Vector2(5, 0), path => found.Add(path is not null));
        Frames();

        Assert.Equal([false, true], found);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void PathsThroughRandomMazesAreAsShortAsAnExhaustiveSearchFinds(int seed, bool isOnGrid)
    {
        var random = new RandomSource(seed);
        // Spots on the grid are multiples of a half, which makes unit squares touch, overlap and
        // line up exactly; the other mazes have free positions and turned squares.
        Vector2 Spot() => isOnGrid
            ? new Vector2(random.Range(-16, 17), random.Range(-16, 17)) / 2
            : new Vector2(random.Range(-8f, 8f), random.Range(-8f, 8f));
        for (int i = 0; i < 70; i++)
        {
            Obstacle(Spot(), Vector2.One).Rotation = isOnGrid ? 0 : random.Range(0f, 90f);
        }

        var area = map.Area;
        var goal = area.Clamp(Spot());
        // The search starts from the goal, so one run gives the remaining length for all 60
        // starts.
        var reached = ExhaustiveSearch(area, goal);
        for (int i = 0; i < 60; i++)
        {
            List<Vector2> path = [area.Clamp(Spot())];
            // The best way is a straight leg to some visible point plus the known length from
            // there; the goal is among the points with length 0. The nullable cast makes Min
            // return null when nothing is visible, which becomes -1 for no path.
            float best = reached.Where(each => area.IsClear(path[0], each.Key))
                .Min(each => each.Value + Vector2.Distance(path[0], each.Key) as float?) ?? -1;

            // The list already holds the start, so the legs below begin there. If there is no way,
            // the list must stay as it was, giving no legs and a length of 0.
            Assert.Equal(best >= 0, map.AppendPath(path[0], goal, path));
            var legs = path.Zip(path.Skip(1)).ToList();
            Assert.All(legs, leg => Assert.True(area.Contains((leg.First + leg.Second) / 2)));
            Assert.Equal(MathF.Max(best, 0), legs.Sum(leg => Vector2.Distance(leg.First, leg.Second)), 0.05f);
        }
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    public void AnAgentOfAnySizeWalksOutOfAPocketToItsGoal(float radius)
    {
        Obstacle(new Vector2(0, 0), new Vector2(1, 9));
        Obstacle(new Vector2(-2, 4), new Vector2(4, 1));
        Obstacle(new Vector2(-2, -4), new Vector2(4, 1));
        // The three walls form a pocket open to the left, while the goal lies to the right, so the
        // agent must first walk away from it. A radius of 1.2 is four times the margin that the
        // map allows for.
        var agent = Agent(new Vector2(-2, 0), new Vector2(6, 0), radius);

        Until(() => Vector2.Distance(agent.Position, agent.Destination) < 0.15f, seconds: 12);
    }

    [Fact]
    public void AnAgentPushedOffTheMapFindsItsWayBackAndRoundAnObstacle()
    {
        Obstacle(new Vector2(15, 0), new Vector2(1, 9));
        // The start at x 28 is outside the map, and the obstacle stands between it and the goal.
        var agent = Agent(new Vector2(28, 0), new Vector2(5, 0));

        Until(() => Vector2.Distance(agent.Position, agent.Destination) < 0.15f, seconds: 15);
    }

    [Fact]
    public void AgentsGoRoundBuildingsThatAreNotOnTheMapAndPassEachOther()
    {
        for (int y = -3; y <= 3; y++)
        {
            // Without a NavigationObstacle the buildings are unknown to the map, so the path runs
            // straight through them and the agent has to steer round by itself. The other two
            // agents walk head-on along y 10.
            SceneObject.Create("building", building => building.At(0, y).Scaled(0.65f).With<BoxCollider>());
        }

        PathAgent[] agents =
        [
            Agent(new Vector2(-5, 0), new Vector2(5, 0)),
            Agent(new Vector2(-5, 10), new Vector2(5, 10)),
            Agent(new Vector2(5, 10), new Vector2(-5, 10)),
        ];

        Until(() => agents.All(agent => Vector2.Distance(agent.Position, agent.Destination) < 0.15f), seconds: 7);
    }

    [Fact]
    public void ACrowdSurroundsItsTargetComesToRestAndClosesUpWhenTheFrontRankFalls()
    {
        SceneObject.Create("target", target => target.Scaled(2).With<BoxCollider>());
        Obstacle(new Vector2(-6, 0), new Vector2(1, 4));
        // Whole-number division puts the crowd in eight columns of ten, 0.7 apart, behind the
        // obstacle.
        var agents = Enumerable.Range(0, 80)
            .Select(i => Agent(new Vector2(-10 - i / 10 * 0.7f, i % 10 * 0.7f - 3), Vector2.Zero)).ToList();
        Seconds(15);

        var before = agents.ConvertAll(agent => agent.Position);
        Frames(7);
        // At rest means that within 7 frames nobody moves more than 0.02. Someone beyond x 1 shows
        // that the crowd also reached the far side.
        Assert.InRange(agents.Zip(before, (agent, was) => Vector2.Distance(agent.Position, was)).Max(), 0, 0.02f);
        Assert.All(agents, agent => Assert.InRange(agent.Position.Length(), 1.25f, 5.5f));
        Assert.Contains(agents, agent => agent.Position.X > 1);

        // The list is complete before the first agent is destroyed. The destroyed ones stay in
        // agents, hence the test for IsAlive when the newcomers are counted.
        agents.Where(agent => agent.Position.Length() < 2).ToList().ForEach(agent => agent.Owner.Destroy());
        Seconds(1.5f);
        Assert.True(agents.Count(agent => agent.IsAlive && agent.Position.Length() < 2) >= 10);
    }

    [Theory]
    [InlineData(1f, 0.3f, 0.4f)]
    [InlineData(0.7f, 0.25f, 0.9f)]
    public void ACrowdDoesNotJamInAGapHoweverWideItsMembersAre(float gap, float smallest, float largest)
    {
        // Each wall begins half a gap from the middle and runs past the edge of the map, so the
        // gap is the one way through. At 0.7 the margin of 0.3 on both sides leaves 0.1 open, and
        // members with a radius near 0.9 are wider than the gap itself.
        Obstacle(new Vector2(0, 10 + gap / 2), new Vector2(2, 20));
        Obstacle(new Vector2(0, -10 - gap / 2), new Vector2(2, 20));
        var agents = Enumerable.Range(0, 18)
            .Select(i => Agent(new(-4 - i / 6 * 2, i % 6 * 2 - 5), new(15, 0), Chance.Game.Range(smallest, largest)))
            .ToList();

        Until(() => agents.All(agent => agent.Position.X > 1), seconds: 120);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(-0.5f)]
    public void AWalkerGoesOnRoundABendInAGapThatTheMapBarelyLeavesOpen(float startY)
    {
        // Round rocks at the ends of two walls; only a sliver of the map is left between them.
        foreach (float side in (float[])[1, -1])
        {
            // The rocks come to 0.31 from the middle. After the margin of 0.3 the map keeps a
            // strip 0.02 wide, and an agent of radius 0.305 has 0.005 to spare on each side.
            SceneObject.Create("rock", rock => rock.At(0, side * 0.91f)
                .With<CircleCollider>(circle => circle.Radius = 0.6f).With<NavigationObstacle>());
            Obstacle(new Vector2(0, side * 10.5f), new Vector2(0.8f, 19));
        }

        var agent = Agent(new Vector2(-3, startY), new Vector2(3, 0), radius: 0.305f);
        Until(() => Vector2.Distance(agent.Position, agent.Destination) < 0.15f, seconds: 20);
    }

    private static SceneObject Obstacle(Vector2 position, Vector2 size) =>
        SceneObject.Create("obstacle", obstacle => obstacle
            .At(position).With<BoxCollider>(box => box.Size = size).With<NavigationObstacle>());

    /// <summary>
    /// Dijkstra's search from the goal over the corners in sight of one another. A point may be
    /// queued several times; the shortest entry leaves the queue first, and TryAdd turns the later
    /// ones away. Points that cannot be reached are missing from the result.
    /// </summary>
    private static Dictionary<Vector2, float> ExhaustiveSearch(WalkableArea area, Vector2 goal)
    {
        Dictionary<Vector2, float> reached = [];
        var frontier = new PriorityQueue<Vector2, float>([(goal, 0f)]);
        while (frontier.TryDequeue(out var point, out float length))
        {
            if (reached.TryAdd(point, length))
            {
                frontier.EnqueueRange(area.Corners
                    .Where(corner => !reached.ContainsKey(corner.Point) && area.IsClear(point, corner.Point))
                    .Select(corner => (corner.Point, length + Vector2.Distance(point, corner.Point))));
            }
        }

        return reached;
    }

    private PathAgent Agent(Vector2 from, Vector2 to, float radius = 0.3f)
    {
        var agent = SceneObject.Create("walker", walker => walker
            .At(from).With<CircleCollider>(circle => circle.Radius = radius).With<Body>().With<PathAgent>())
            .Require<PathAgent>();
        agent.Map = map;
        agent.SetDestination(to);
        return agent;
    }
}
