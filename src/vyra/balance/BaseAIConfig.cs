namespace Vyra;

/// <summary>What every driver is tuned by. Distances are in metres, speeds in m/s and times in seconds.</summary>
public sealed class BaseAIConfig
{
    public float MaxSpeed = 80f;
    public float MinSpeed = 6f;

    /// <summary>Gain from the angle to the target to the steering input.</summary>
    public float SetSteerAngleMultiplayer = 2f;

    /// <summary>Look-ahead of the steering target: a fixed part, and a part per unit of speed.</summary>
    public float OffsetToTargetPoint = 5f;
    public float SpeedFactorToTargetPoint = 0.5f;

    /// <summary>Look-ahead of the point that predicts turns: a fixed part, and a part per unit of speed.</summary>
    public float OffsetTurnPrediction = 11f;
    public float SpeedFactorToTurnPrediction = 0.6f;

    /// <summary>The angle, in degrees, at which the turn factor reaches 0.</summary>
    public float LookAngleSppedFactor = 30f;

    /// <summary>How long a car is stuck before it reverses.</summary>
    public float ReverceWaitTime = 2f;
    public float ReverceTime = 2f;

    /// <summary>A car that is stuck again this soon after reversing is reset instead.</summary>
    public float BetweenReverceTimeForReset = 6f;
}
