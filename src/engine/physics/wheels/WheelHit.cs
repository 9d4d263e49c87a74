namespace Plover.Engine.Physics;

/// <summary>Where a wheel stands. In the air it is all zero.</summary>
/// <param name="Collider">The ground.</param>
/// <param name="Point">The contact patch, in the world.</param>
/// <param name="Normal">Out of the ground.</param>
/// <param name="Forward">The way the steered wheel rolls, along the ground.</param>
/// <param name="Right">Across the steered wheel, along the ground.</param>
/// <param name="ForwardSlip">-1 to 1; positive for forward wheelspin, negative for forward braking.</param>
/// <param name="SidewaysSlip">-1 to 1; positive while the contact patch slides to the right.</param>
/// <param name="Load">Newtons that the wheel carries.</param>
public readonly record struct WheelHit(
    Collider? Collider, Vector3 Point, Vector3 Normal, Vector3 Forward, Vector3 Right, float ForwardSlip, float SidewaysSlip, float Load);
