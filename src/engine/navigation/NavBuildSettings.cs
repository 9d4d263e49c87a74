namespace Plover.Engine.Navigation;

/// <summary>The size and agility of the agents that a surface is baked for.</summary>
/// <param name="AgentRadius">Metres kept clear of walls.</param>
/// <param name="AgentHeight">Metres of headroom needed.</param>
/// <param name="AgentSlope">The steepest walkable ground, in degrees.</param>
/// <param name="AgentClimb">The highest step, in metres.</param>
/// <param name="CellSize">The side of a grid cell, in metres.</param>
public readonly record struct NavBuildSettings(float AgentRadius, float AgentHeight, float AgentSlope, float AgentClimb, float CellSize = 2f)
{
    public static NavBuildSettings Default => new(AgentRadius: 0.5f, AgentHeight: 2f, AgentSlope: 35f, AgentClimb: 0.4f);
}
