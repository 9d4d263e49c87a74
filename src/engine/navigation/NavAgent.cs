using System.Runtime.InteropServices;

namespace Plover.Engine.Navigation;

/// <summary>Plans a way from its object to a destination. It only plans: whatever carries it does the moving.</summary>
public sealed class NavAgent : Component
{
    /// <summary>Metres from a surface within which an agent counts as standing on it, beyond its own size.</summary>
    private const float StandingReach = 4f;

    /// <summary>Metres from a surface within which a destination is accepted.</summary>
    private const float DestinationReach = 12f;

    [Transient]
    private readonly Route route = new();

    /// <summary>The start, the turns and the goal.</summary>
    [Transient]
    private readonly List<Vector3> corners = new(Route.UsualTurns + 2);

    /// <summary>The last search for the floor under the agent, and what it found.</summary>
    [Transient]
    private Location located;

    public int AgentType { get; set; }

    /// <summary>Metres from the ground up to the agent's object.</summary>
    public float BaseOffset { get; set; }

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    public bool IsOnSurface => StandsNearLastFloor() || TryLocate(out _, out _, out _);

    /// <summary>The walkable point that the last accepted request leads towards.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>From where the agent stood, round every corner, to the end. An accepted request leaves at least one.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>False when the path only gets as near as it could, because the destination is cut off or very far.</summary>
    public bool ReachesDestination => route.IsComplete;

    /// <summary>Puts the agent somewhere else and forgets its path. Tells whether it stands on a surface there.</summary>
    public bool Warp(Vector3 position)
    {
        Transform.Position = position;
        route.Clear();
        corners.Clear();
        return IsOnSurface;
    }

    /// <summary>Plans at once; asking every frame is cheap. Refused when the agent or the destination is off the surface.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!TryLocate(out NavGrid grid, out NavNode start, out Vector3 startPoint)
            || !grid.TryFindNearest(destination, DestinationReach, out NavNode goal, out Vector3 goalPoint))
        {
            return false;
        }

        Destination = goalPoint;
        route.Update(grid, start, goal);
        corners.Clear();
        corners.Add(startPoint);
        foreach (NavNode turn in route.Turns)
        {
            corners.Add(grid.CenterOf(turn));
        }

        if (route.IsComplete && goalPoint != startPoint)
        {
            corners.Add(goalPoint);
        }

        return true;
    }

    /// <summary>The point from which the floor under the agent is looked for.</summary>
    private Vector3 Foot => Transform.Position - Vector3.Up * BaseOffset;

    /// <summary>Metres from <see cref="Foot"/> within which a floor counts as under the agent.</summary>
    private float Reach => StandingReach + MathF.Max(Radius, Height * 0.5f);

    /// <summary>A search from where the agent stands, or the last one when it asked the same.</summary>
    private bool TryLocate(out NavGrid grid, out NavNode node, out Vector3 point)
    {
        Vector3 foot = Foot;
        float reach = Reach;
        if (!located.Answers(foot, reach, AgentType))
        {
            bool found = NavQuery.TryLocate(foot, reach, AgentType, out grid, out node, out point);
            located = new Location(true, foot, reach, AgentType, NavQuery.Changes, found, grid, node, point);
        }

        (grid, node, point) = (located.Grid, located.Node, located.Point);
        return located.Found && ActiveAndEnabled;
    }

    /// <summary>
    /// Whether the floor found last is still within reach, so that a search would find it or a nearer one: a moving agent asks
    /// whether it is on the surface far more often than it plans, and seldom leaves the floor that it stood on.
    /// </summary>
    private bool StandsNearLastFloor() =>
        located.Found && located.Changes == NavQuery.Changes && located.AgentType == AgentType
        && located.Grid.HasFloorWithin(located.Node, Foot, Reach) && ActiveAndEnabled;

    private readonly record struct Location(
        bool Known, Vector3 Foot, float Reach, int AgentType, int Changes, bool Found, NavGrid Grid, NavNode Node, Vector3 Point)
    {
        public bool Answers(Vector3 foot, float reach, int agentType) =>
            Known && foot == Foot && reach == Reach && agentType == AgentType && Changes == NavQuery.Changes;
    }
}
