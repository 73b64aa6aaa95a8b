/*
 * Finds shortest ways by Dijkstra's method, run backwards from the goal over the corners of a
 * walkable area. Restart binds the search to an area and a goal and offers the goal to each
 * corner; it has to run before the first AppendPath. AppendPath first tries the corners already
 * settled, then settles more until none left in the frontier could give a shorter way. The
 * frontier, distances and links outlast the call, so a later asker resumes where the last one
 * stopped.
 */
using System.Runtime.InteropServices;

namespace Pelomar.Engine;

/// <summary>
/// The shortest ways to one goal. The search spreads from the goal over the obstacles' corners only as far as the
/// askers so far have needed, and everyone who heads for that goal shares it.
/// </summary>
internal sealed class GoalSearch
{
    private const int TheGoal = -1;
    private const int Nowhere = -2;

    private readonly PriorityQueue<int, float> frontier = new();
    /// <summary>
    /// Corners whose distance is final; each enters once, when its best frontier entry is taken
    /// out.
    /// </summary>
    private readonly List<int> settled = [];
    private readonly List<(float Length, int Corner)> candidates = [];
    private WalkableArea area = null!;
    private Corner[] corners = [];
    private float[] distance = [];
    /// <summary>
    /// The following corner on the way to the goal, or TheGoal; meaningful only where distance is
    /// finite.
    /// </summary>
    private int[] next = [];

    public Vector2 Goal { get; private set; }

    public bool Serves(WalkableArea walkable, Vector2 goal) => area == walkable && Goal == goal;

    public void Restart(WalkableArea walkable, Vector2 goal)
    {
        (area, corners, Goal) = (walkable, walkable.Corners, goal);
        // The arrays only grow, so they may be longer than corners; loops must be bounded by
        // corners.Length.
        if (distance.Length < corners.Length)
        {
            distance = new float[corners.Length * 2];
            next = new int[corners.Length * 2];
        }

        frontier.Clear();
        settled.Clear();
        Array.Fill(distance, float.PositiveInfinity);
        for (int i = 0; i < corners.Length; i++)
        {
            Offer(i, TheGoal, goal, 0);
        }
    }

    /// <summary>
    /// Appends the corners from a walkable point to the goal, and the goal; false when there is no way.
    /// </summary>
    public bool AppendPath(Vector2 from, List<Vector2> path)
    {
        var (first, length) = BestSettledCorner(from);
        // A waiting corner is at least reached from the goal, so once that is no less than length
        // it cannot win. With no way found yet, length is infinite and the whole frontier may be
        // used up.
        while (frontier.TryPeek(out int corner, out float reached) && reached < length)
        {
            frontier.Dequeue();
            // The queue cannot lower a priority, so a corner offered at 9 and then at 7 is in it
            // twice; the 9 is dropped here.
            if (reached > distance[corner])
            {
                continue;
            }

            Settle(corner);
            float through = LengthThrough(corner, from);
            if (through < length && area.IsClear(from, corners[corner].Point))
            {
                (first, length) = (corner, through);
            }
        }

        if (first == Nowhere)
        {
            return false;
        }

        for (int corner = first; corner != TheGoal; corner = next[corner])
        {
            path.Add(corners[corner].Point);
        }

        path.Add(Goal);
        return true;
    }

    private (int Corner, float Length) BestSettledCorner(Vector2 from)
    {
        candidates.Clear();
        foreach (int corner in settled)
        {
            float length = LengthThrough(corner, from);
            if (float.IsFinite(length))
            {
                candidates.Add((length, corner));
            }
        }

        // Tuples sort by length first, so the first corner in clear sight is the best and the rest
        // need no sight test.
        CollectionsMarshal.AsSpan(candidates).Sort();
        foreach (var (length, corner) in candidates)
        {
            if (area.IsClear(from, corners[corner].Point))
            {
                return (corner, length);
            }
        }

        return (Nowhere, float.PositiveInfinity);
    }

    private float LengthThrough(int corner, Vector2 from) =>
        corners[corner].IsWrappedBy(PointAfter(corner), from)
            ? distance[corner] + Vector2.Distance(from, corners[corner].Point)
            : float.PositiveInfinity;

    private Vector2 PointAfter(int corner) => next[corner] == TheGoal ? Goal : corners[next[corner]].Point;

    private void Settle(int index)
    {
        settled.Add(index);
        var corner = corners[index];
        var after = PointAfter(index);
        float reached = distance[index];
        for (int i = 0; i < corners.Length; i++)
        {
            // Skips corners already as near to the goal, this one included, and those to which the
            // way would not bend tautly here.
            if (distance[i] > reached && corner.IsWrappedBy(after, corners[i].Point))
            {
                Offer(i, index, corner.Point, reached);
            }
        }
    }

    /// <summary>
    /// Offers a corner the way through a neighbour. The line of sight is the dear test, so it comes last.
    /// </summary>
    private void Offer(int corner, int neighbour, Vector2 neighbourPoint, float neighbourDistance)
    {
        var way = corners[corner].Point - neighbourPoint;
        if (!corners[corner].IsGrazedBy(way))
        {
            return;
        }

        float length = neighbourDistance + way.Length();
        if (length < distance[corner] && area.IsClear(neighbourPoint, corners[corner].Point))
        {
            (distance[corner], next[corner]) = (length, neighbour);
            frontier.Enqueue(corner, length);
        }
    }
}
