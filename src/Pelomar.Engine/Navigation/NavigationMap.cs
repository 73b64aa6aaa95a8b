namespace Pelomar.Engine;

/// <summary>
/// Where agents may walk: a field less the obstacles in it. The obstacles are read at first use and again after each
/// <see cref="Rebuild"/>.
/// </summary>
public sealed class NavigationMap : Component
{
    private const int SearchesKept = 24;

    /// <summary>The size of the field, which is centred on the object.</summary>
    public Vector2 Size = new(200, 200);

    /// <summary>
    /// The rim of a field that is no rectangle, in the object's own space. It replaces <see cref="Size"/>.
    /// </summary>
    public Vector2[]? Outline;

    /// <summary>How far paths keep from the rim and from obstacles. Gaps under twice this are closed.</summary>
    public float Clearance = 0.3f;

    /// <summary>A map for fliers, which only tall obstacles bar.</summary>
    public bool IsAir;

    // Most recently used first.
    private readonly List<GoalSearch> searches = [];
    private WalkableArea? area;

    internal WalkableArea Area => area ??= Survey();

    /// <summary>
    /// Takes in the obstacles as they are when the map is next used, so many calls in a row cost one rebuild.
    /// </summary>
    public void Rebuild() => area = null;

    public bool IsWalkable(Vector2 point) => Area.Contains(point);

    /// <summary>The nearest point on the rim of the field or of an obstacle's clearance.</summary>
    public Vector2 NearestEdgePoint(Vector2 point) => Area.NearestEdge(point);

    /// <summary>
    /// Answers in a later frame with the points from start to goal, or with null when there is no way.
    /// </summary>
    public void RequestPath(Vector2 from, Vector2 to, Action<List<Vector2>?> answer) => Run(Answer(from, to, answer));

    /// <summary>
    /// Appends the shortest way between two points, both first moved onto the map, without its start.
    /// </summary>
    internal bool AppendPath(Vector2 from, Vector2 to, List<Vector2> path)
    {
        (from, to) = (Area.Clamp(from), Area.Clamp(to));
        if (!Area.IsClear(from, to))
        {
            return SearchFor(to).AppendPath(from, path);
        }

        path.Add(to);
        return true;
    }

    private IEnumerator<Wait> Answer(Vector2 from, Vector2 to, Action<List<Vector2>?> answer)
    {
        yield return Wait.NextFrame;
        List<Vector2> path = [from];
        bool found = AppendPath(from, to, path);
        if (answer.Target is not Component { IsDestroyed: true })
        {
            answer(found ? path : null);
        }
    }

    private GoalSearch SearchFor(Vector2 goal)
    {
        int index = 0;
        while (index < searches.Count && !searches[index].Serves(Area, goal))
        {
            index++;
        }

        if (index == searches.Count)
        {
            if (searches.Count < SearchesKept)
            {
                searches.Add(new GoalSearch());
            }

            index = searches.Count - 1;
            searches[index].Restart(Area, goal);
        }

        var search = searches[index];
        searches.RemoveAt(index);
        searches.Insert(0, search);
        return search;
    }

    private WalkableArea Survey()
    {
        var rim = Outline ?? Shape.Box(Vector2.Zero, Size).Corners();
        var obstacles = World.Service<ObstacleRegister>().All
            .Where(obstacle => obstacle.IsTall || !IsAir)
            .SelectMany(obstacle => obstacle.Outlines);
        return new WalkableArea([.. rim.Select(Owner.ToWorldPoint)], obstacles, Clearance);
    }
}
