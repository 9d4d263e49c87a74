namespace Plover.Content.Tracks;

/// <summary>A corner of the land's triangles.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Clearance">Metres from the edge of the asphalt.</param>
/// <param name="Edge">The side of the road that it lies against, if any.</param>
/// <param name="CoversTunnel">Whether it lies against a tunnel's roof.</param>
internal readonly record struct LandPoint(Vector3 Position, float Clearance, Side? Edge = null, bool CoversTunnel = false);
