namespace Vyra;

/// <summary>
/// A driver that reads its tuning from an AI config: the computer drivers and the player's autopilot alike. The tuning's figures
/// are forwarded here so that the driving code reads them as its own.
/// </summary>
public abstract class AIConfigReader : Component
{
    public float MaxSpeed => Tuning.MaxSpeed;

    public float MinSpeed => Tuning.MinSpeed;

    public float ReverceWaitTime => Tuning.ReverceWaitTime;

    public float ReverceTime => Tuning.ReverceTime;

    public float BetweenReverceTimeForReset => Tuning.BetweenReverceTimeForReset;

    public float OffsetToTargetPoint => Tuning.OffsetToTargetPoint;

    public float SpeedFactorToTargetPoint => Tuning.SpeedFactorToTargetPoint;

    public float OffsetTurnPrediction => Tuning.OffsetTurnPrediction;

    public float SpeedFactorToTurnPrediction => Tuning.SpeedFactorToTurnPrediction;

    public float LookAngleSppedFactor => Tuning.LookAngleSppedFactor;

    public float SetSteerAngleMultiplayer => Tuning.SetSteerAngleMultiplayer;

    /// <summary>The config in use.</summary>
    protected abstract BaseAIConfig Tuning { get; }
}
