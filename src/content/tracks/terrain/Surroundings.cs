namespace Plover.Content.Tracks;

/// <summary>How a place on the map lies to the road.</summary>
/// <param name="Point">The place: x and z.</param>
/// <param name="Station">The number of the nearest station.</param>
/// <param name="Side">The side of that station on which it lies.</param>
/// <param name="Clearance">Metres from the edge of the asphalt; negative on it.</param>
/// <param name="RoadHeight">The height of all the road around, the nearest counting most.</param>
/// <param name="Lowness">1 on the side of the sea or the valley and 0 on the other, blending where the road doubles back.</param>
internal readonly record struct Surroundings(Vector2 Point, int Station, Side Side, float Clearance, float RoadHeight, float Lowness);
