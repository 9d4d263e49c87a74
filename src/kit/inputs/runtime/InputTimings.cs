namespace Utilities.Inputs;

/// <summary>The manager's timing settings and the frame time, in seconds, as one evaluation sees them.</summary>
internal readonly record struct InputTimings(float InterpolationTime, float HoldTriggerTime, float HoldWaitTime, float DoublePressTimeout, float DeltaTime);
