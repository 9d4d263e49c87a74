using Vyra;
using Vyra.GameBalance;

namespace PloverGame.Ultilities;

// The other parts of VehicleFollowPathRace: VehicleFollowPathRace.Sensors.cs.

/// <summary>The autopilot: full throttle towards a point ahead, shifted sideways to pass obstacles, and a short reverse when stuck.</summary>
public sealed partial class VehicleFollowPathRace : VehicleFollowPath
{
    /// <summary>The angle to the target that asks for full lock, before the tuning's gain, in degrees.</summary>
    private const float FullLockAngle = 45f;

    /// <summary>The share of the sideways speed used while no car is ahead.</summary>
    private const float IdleUrgency = 0.2f;

    [Shared] public RaceAIConfig RaceAIConfig = null!;
    public bool Reverse;

    /// <summary>Seconds spent stuck, and then seconds spent reversing.</summary>
    public float ReverseTimer;
    public float PrevSpeed;
    public float LastReverceTime;
    public AIPath.RoutePoint TargetPoint;
    public AIPath.RoutePoint TurnPredictionPoint;

    /// <summary>Metres, positive to the right of the path.</summary>
    public float CurrentHorizontalOffset;
    public Vector3 HorizontalOffset;

    public float TargetDist { get; set; }

    public float Aggressiveness => RaceAIConfig.Aggressiveness;

    public float ChangeHorizontalOffsetSpeed => RaceAIConfig.ChangeHorizontalOffsetSpeed;

    private static CarInput Inputs => PlayerCar.Input;

    protected override void OnStart()
    {
        base.OnStart();
        RaceAIConfig = (AIConfigAsset as RaceAIConfigAsset)?.RaceAIConfig ?? new RaceAIConfig();
        PlaceRayOrigins();
    }

    protected override void OnPhysicsStep()
    {
        if (Finished)
        {
            (Inputs.Handbrake, Inputs.Steering, Inputs.Throttle) = (1f, 0f, 0f);
            return;
        }

        if (!HasRoute)
        {
            return;
        }

        base.OnPhysicsStep();
        if (Reverse)
        {
            KeepReversing();
            return;
        }

        DriveForward();
        CastFrontRays();
        CastRearRays();
    }

    private void DriveForward()
    {
        float speed = carController.SpeedKmh;
        TargetPoint = AIPath!.GetRoutePoint(ProgressDistance + OffsetToTargetPoint + SpeedFactorToTargetPoint * speed);
        TurnPredictionPoint = AIPath.GetRoutePoint(ProgressDistance + OffsetTurnPrediction + SpeedFactorToTurnPrediction * speed);
        ShiftTarget();
        if (!Flow.isPlayerFollowPath)
        {
            return;
        }

        var toTarget = Transform.PointToLocal(TargetPoint.Position + HorizontalOffset).ZeroHeight();
        float angle = Vector3.SignedAngle(Vector3.Forward, toTarget, Vector3.Up);
        Inputs.Throttle = 1f;
        Inputs.Steering = (angle / FullLockAngle * SetSteerAngleMultiplayer).Clamp(-1f, 1f);
        ReverseIfStuck(speed);
    }

    private void ShiftTarget()
    {
        float urgency = AheadRB.IsAlive() ? 1f - DistanceToAheadCollider / ObstacleHitDistance : IdleUrgency;
        float shifted = Scalar.MoveTowards(CurrentHorizontalOffset, ChooseOffset(), urgency * Time.PhysicsStep * ChangeHorizontalOffsetSpeed);
        CurrentHorizontalOffset = shifted.Clamp(-TargetPoint.OvertakeZoneLeft, TargetPoint.OvertakeZoneRight);
        HorizontalOffset = Vector3.Cross(TargetPoint.Direction.Normalized, Vector3.Up) * -CurrentHorizontalOffset;
    }

    private void ReverseIfStuck(float speed)
    {
        bool isStuck = (speed - PrevSpeed).Abs() < 1f && Inputs.Throttle > 0.1f && speed < 10f;
        if (isStuck && ReverseTimer < ReverceWaitTime)
        {
            ReverseTimer += Time.PhysicsStep;
            return;
        }

        ReverseTimer = 0f;
        if (isStuck)
        {
            Reverse = Time.Now - LastReverceTime > BetweenReverceTimeForReset;
            (Inputs.Steering, Inputs.Throttle) = Reverse ? (-carController.Steering, -carController.Throttle) : (0f, 0f);
        }
    }

    // The inputs written when the reverse began stay as they are.
    private void KeepReversing()
    {
        if (ReverseTimer < ReverceTime)
        {
            ReverseTimer += Time.PhysicsStep;
        }
        else
        {
            (LastReverceTime, ReverseTimer, Reverse) = (Time.Now, 0f, false);
        }
    }
}
