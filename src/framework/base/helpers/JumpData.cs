namespace Base;

/// <summary>A vertical jump: its gravity (m/s²) and its speed at take-off (m/s).</summary>
public readonly record struct JumpData(float gravity, float initialVelocity);
