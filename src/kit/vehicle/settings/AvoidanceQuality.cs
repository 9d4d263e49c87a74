namespace Kestrel;

/// <summary>How thoroughly AI drivers look for obstacles.</summary>
public enum AvoidanceQuality
{
    None,
    Low,
    Medium,
    Good,
    High,
}
