namespace Plover.Engine.Physics;

/// <param name="Point">In the world.</param>
/// <param name="Normal">Points into the collider that receives the event.</param>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
