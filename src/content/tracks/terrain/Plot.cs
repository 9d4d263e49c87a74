namespace Plover.Content.Tracks;

/// <summary>Level ground kept for a landmark, which turns its front to the oncoming race.</summary>
internal readonly record struct Plot(Landmark Landmark, Vector3 Position, float Heading, float Radius);
