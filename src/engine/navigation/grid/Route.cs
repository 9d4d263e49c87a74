namespace Plover.Engine.Navigation;

/// <summary>An agent's turns between a start and a goal that both keep moving. It mends the ends, and searches only when it must.</summary>
internal sealed class Route
{
    /// <summary>Cells within which a straight way is tried before anything else.</summary>
    private const float Sight = 64f;

    /// <summary>Cells that the goal may move before a mended route is searched afresh.</summary>
    private const float Drift = 12f;

    private NavGrid? grid;
    private NavNode start;
    private NavNode goal;
    private NavNode searchedGoal;

    /// <summary>Room for the turns of the longest ways on a track, some ninety, so that no way copies the list as it grows.</summary>
    public const int UsualTurns = 128;

    public List<NavNode> Turns { get; } = new(UsualTurns);

    public bool IsComplete { get; private set; }

    public void Clear()
    {
        grid = null;
        IsComplete = false;
        Turns.Clear();
    }

    public void Update(NavGrid currentGrid, NavNode newStart, NavNode newGoal)
    {
        bool hasRoute = grid == currentGrid;
        if (hasRoute && newStart == start && newGoal == goal)
        {
            return;
        }

        (grid, start, goal) = (currentGrid, newStart, newGoal);
        if (start.DistanceTo(goal) < Sight && grid.HasStraightWay(start, goal))
        {
            Turns.Clear();
            IsComplete = true;
        }
        else if (!hasRoute || !TryMend(grid))
        {
            IsComplete = grid.Search.Find(start, goal, Turns);
            searchedGoal = goal;
        }
    }

    private bool TryMend(NavGrid current)
    {
        // The farther the goal, the less its moves matter to the next turn.
        const float DriftPerCell = 0.25f;
        if (goal.DistanceTo(searchedGoal) > Drift + start.DistanceTo(goal) * DriftPerCell)
        {
            return false;
        }

        while (Turns.Count > 1 && current.HasStraightWay(start, Turns[1]))
        {
            Turns.RemoveAt(0);
        }

        if (Turns.Count == 0)
        {
            return !IsComplete && goal.DistanceTo(searchedGoal) < 1f;
        }

        bool hasWayLeft = Turns.Count > 1 || start.DistanceTo(Turns[0]) > Drift;
        return current.HasStraightWay(start, Turns[0]) && (IsComplete ? current.HasStraightWay(Turns[^1], goal) : hasWayLeft);
    }
}
