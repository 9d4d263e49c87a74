namespace Plover.Engine.Physics;

/// <param name="Min">Degrees from the rest pose.</param>
/// <param name="Max">Degrees from the rest pose.</param>
/// <param name="Bounciness">The share of its speed, 0 to 1, with which the body comes back off a limit.</param>
public readonly record struct HingeLimits(float Min, float Max, float Bounciness = 0f);
