namespace PloverGame.Ultilities;

/// <summary>What one axis of a <see cref="SpringEffect"/> starts from.</summary>
internal readonly record struct SpringAxis(
    float From, float To, SpringUtils.tDampedSpringMotionParams Motion, float Frequency, float DampingRatio, float Velocity);
