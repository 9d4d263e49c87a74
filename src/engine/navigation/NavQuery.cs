namespace Plover.Engine.Navigation;

/// <summary>Questions about the enabled surfaces.</summary>
public static class NavQuery
{
    static NavQuery() => Statics.OnReset(() =>
    {
        Surfaces.Clear();
        Changed();
    });

    internal static List<NavSurface> Surfaces { get; } = [];

    /// <summary>Counts the changes to the enabled surfaces, their agent types and their grids: an answer found between two changes still holds.</summary>
    internal static int Changes { get; private set; }

    internal static void Changed() => Changes++;

    /// <summary>The settings of the enabled surface for a type of agent, or else the default ones.</summary>
    public static NavBuildSettings GetBuildSettings(int agentType)
    {
        foreach (NavSurface surface in Surfaces)
        {
            if (surface.AgentType == agentType)
            {
                return surface.BuildSettings;
            }
        }

        return NavBuildSettings.Default;
    }

    /// <summary>Finds the nearest walkable point within a distance. Without one it gives the zero vector.</summary>
    public static bool SamplePosition(Vector3 position, float maxDistance, out Vector3 nearest, int agentType = 0) =>
        TryLocate(position, maxDistance, agentType, out _, out _, out nearest);

    internal static bool TryLocate(Vector3 position, float maxDistance, int agentType, out NavGrid grid, out NavNode node, out Vector3 nearest)
    {
        (grid, node, nearest) = (null!, default, default);
        foreach (NavSurface surface in Surfaces)
        {
            if (surface.AgentType == agentType && surface.Grid.TryFindNearest(position, maxDistance, out NavNode found, out Vector3 point))
            {
                (grid, node, nearest) = (surface.Grid, found, point);
                maxDistance = Vector3.Distance(position, point);
            }
        }

        return grid is not null;
    }
}
