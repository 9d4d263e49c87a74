namespace Plover.Engine.Physics;

/// <param name="TargetAngle">Degrees from the rest pose.</param>
/// <param name="Strength">In N·m for each radian off the target.</param>
/// <param name="Damper">In N·m for each rad/s.</param>
public readonly record struct HingeSpring(float TargetAngle, float Strength, float Damper);
