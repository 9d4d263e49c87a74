using System.Runtime.InteropServices;

namespace Plover.Engine.Navigation;

/// <summary>A* over a grid, with the path's corners pulled straight.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    /// <summary>The most nodes that one search opens: a few city blocks' worth, and short of a dropped frame.</summary>
    private const int Budget = 4000;

    /// <summary>Overrating the distance left gives paths a little longer than the best, for far fewer nodes.</summary>
    private const float Haste = 1.5f;

    /// <summary>The longest stretch, in cells, that is pulled straight in one piece.</summary>
    private const int LongestPull = 96;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    private readonly Dictionary<NavNode, Visit> visits = new(Budget * 2);
    private readonly PriorityQueue<NavNode, float> open = new(Budget * 2);
    private readonly List<NavNode> trail = new(Budget);

    /// <summary>Lists the turns on the way. False when the goal was not reached: then the last turn is as near as the search got.</summary>
    public bool Find(NavNode start, NavNode goal, List<NavNode> turns)
    {
        NavNode end = Explore(start, goal);
        trail.Clear();
        for (NavNode node = end; node != start; node = visits[node].From)
        {
            trail.Add(node);
        }

        trail.Reverse();
        PullStraight(start, turns);
        if (end != goal && end != start)
        {
            turns.Add(end);
        }

        return end == goal;
    }

    private NavNode Explore(NavNode start, NavNode goal)
    {
        visits.Clear();
        open.Clear();
        visits.Add(start, new Visit(start, 0f));
        open.Enqueue(start, 0f);
        NavNode closest = start;
        while (visits.Count < Budget && open.TryDequeue(out NavNode node, out _))
        {
            if (node == goal)
            {
                return goal;
            }

            closest = node.DistanceTo(goal) < closest.DistanceTo(goal) ? node : closest;
            OpenNeighbours(node, goal);
        }

        return closest;
    }

    private void OpenNeighbours(NavNode node, NavNode goal)
    {
        float cost = visits[node].Cost;
        for (int i = 0; i < Steps.Length; i++)
        {
            if (!grid.TryStep(node, Steps[i].X, Steps[i].Z, out NavNode side))
            {
                continue;
            }

            Open(side, new Visit(node, cost + 1f), goal);

            // A diagonal needs both cells beside it, so that it cuts no corner.
            (int X, int Z) turn = Steps[(i + 1) % Steps.Length];
            if (grid.TryStep(node, turn.X, turn.Z, out _) && grid.TryStep(side, turn.X, turn.Z, out NavNode diagonal))
            {
                Open(diagonal, new Visit(node, cost + MathF.Sqrt(2f)), goal);
            }
        }
    }

    private void Open(NavNode node, Visit visit, NavNode goal)
    {
        ref Visit known = ref CollectionsMarshal.GetValueRefOrAddDefault(visits, node, out bool wasOpened);
        if (!wasOpened)
        {
            open.Enqueue(node, visit.Cost + node.DistanceTo(goal) * Haste);
        }

        if (!wasOpened || visit.Cost < known.Cost)
        {
            known = visit;
        }
    }

    private void PullStraight(NavNode start, List<NavNode> turns)
    {
        turns.Clear();
        NavNode anchor = start;
        for (int i = 1; i < trail.Count; i++)
        {
            if (anchor.DistanceTo(trail[i]) > LongestPull || !grid.HasStraightWay(anchor, trail[i]))
            {
                anchor = trail[i - 1];
                turns.Add(anchor);
            }
        }
    }

    private readonly record struct Visit(NavNode From, float Cost);
}
