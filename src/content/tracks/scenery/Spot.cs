namespace Plover.Content.Tracks;

/// <summary>A point on the land where something might stand.</summary>
/// <param name="Position">On the surface, or on the bed of the water.</param>
/// <param name="Steepness">0 on level ground, 1 on a wall.</param>
/// <param name="Place">How it lies to the road.</param>
internal readonly record struct Spot(Vector3 Position, float Steepness, Surroundings Place)
{
    public bool IsDry => Position.Y > 0.6f;

    /// <summary>Varies slowly from 0 to 1 over the map, so that things can grow in patches so many metres across.</summary>
    public float Patch(float size, int seed) => Patterns.Blotches(Position.XZ / size, seed);
}
