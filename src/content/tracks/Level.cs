using Plover.Driving;

namespace Plover.Content.Tracks;

/// <summary>Sits on the root of a level and names the parts of it that a game mode needs.</summary>
public sealed class Level : Component
{
    /// <summary>Metres to which the land reaches, and to which a camera in a level must see.</summary>
    public const float ViewDistance = 2500f;

    public Transform SpawnPoint { get; set; } = null!;

    public Transform Finish { get; set; } = null!;

    /// <summary>Runs the way of the race; the size of its points is the width of the road.</summary>
    public Spline Spline { get; set; } = null!;

    public TrafficSystem? Traffic { get; set; }

    /// <summary>Only the open worlds have one.</summary>
    public Minimap? Map { get; set; }
}
