namespace Base;

/// <summary>A jump in space: its gravity (m/s²) and its velocity at take-off (m/s).</summary>
public readonly record struct JumpData3D(Vector3 gravity, Vector3 initialVelocity);
