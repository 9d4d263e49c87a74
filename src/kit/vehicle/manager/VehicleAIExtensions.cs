namespace Kestrel.Utilities;

public static class VehicleAIExtensions
{
    /// <param name="settings">One set of build settings.</param>
    /// <param name="other">The other.</param>
    /// <param name="useExtension">Compare the agent's four figures only.</param>
    public static bool Equals(this NavBuildSettings settings, NavBuildSettings other, bool useExtension) =>
        useExtension ? AgentOf(settings) == AgentOf(other) : settings == other;

    public static bool IsEmpty(this NavBuildSettings settings) => settings.Equals(default, useExtension: true);

    private static (float, float, float, float) AgentOf(NavBuildSettings settings) =>
        (settings.AgentRadius, settings.AgentSlope, settings.AgentClimb, settings.AgentHeight);
}
