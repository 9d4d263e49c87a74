using Plover.Driving;
using Vyra.GameBalance;

namespace Vyra;

// The other parts of RaceAIControl: RaceAIControl.Sensors.cs.

/// <summary>
/// A racer: it follows its path at the route's speed, slows for what is ahead, moves sideways to pass, scales its torque to catch
/// up, and joins the running race's racers. It waits for the race to start.
/// </summary>
public sealed partial class RaceAIControl : PositioningAIControl
{
    /// <summary>The largest catch-up factor.</summary>
    private const float MaxTorqueScale = 5f;

    /// <summary>How near, in metres, a car ahead may come before this one keeps its own speed no longer.</summary>
    private const float FollowGap = 2f;

    /// <summary>How fast the overtaking offset moves with nothing ahead, as a share of its speed.</summary>
    private const float IdleOffsetRate = 0.2f;

    /// <summary>Torque factor over race progress; only ever read at 0 in this kit, where 0 means no torque.</summary>
    public Curve speedMulCurve = Curve.Constant(1f);

    [Transient] private RaceData raceData = new();
    [Transient] private Vector3 HorizontalOffset;
    [Transient] private Body? AheadRB;
    [Transient] private float DistanceToAheadCollider = float.MaxValue;

    [field: Transient]
    public RaceAIConfig RaceAIConfig { get; private set; } = new();

    public AIPath.RoutePoint TargetPoint { get; set; }

    public AIPath.RoutePoint TurnPredictionPoint { get; set; }

    /// <summary>Metres from the route, positive to the right.</summary>
    public float CurrentHorizontalOffset { get; set; }

    /// <summary>This racer's entry in the race.</summary>
    public RaceData RaceData => raceData;

    public float Aggressiveness => RaceAIConfig.Aggressiveness;

    public float ObstacleHitDistance => RaceAIConfig.ObstacleHitDistance;

    public float HitPointHeight => RaceAIConfig.HitPointHeight;

    public LayerMask ObstacleHitMask => RaceAIConfig.ObstacleHitMask;

    public float ChangeHorizontalOffsetSpeed => RaceAIConfig.ChangeHorizontalOffsetSpeed;

    public float OffsetForMainHitPoints => RaceAIConfig.OffsetForMainHitPoints;

    public float OffsetForMainHitDirections => RaceAIConfig.OffsetForMainHitDirections;

    public float OffsetForAdditionalHitPoints => RaceAIConfig.OffsetForAdditionalHitPoints;

    public float MainHitDellayTime => RaceAIConfig.MainHitDellayTime;

    public float AdditionalHitDellayTime => RaceAIConfig.AdditionalHitDellayTime;

    protected override void StartDriver()
    {
        bool positioned = StartPositioning();
        RaceContext.Current?.Racers.Add(raceData);
        RaceAIConfig = AIConfigAsset is RaceAIConfigAsset asset ? asset.RaceAIConfig : new RaceAIConfig();
        if (positioned)
        {
            PlaceSensors();
        }
    }

    protected override void StepDriver()
    {
        if (!RaceStart.HasStarted)
        {
            return;
        }

        Car.UpdateTorque(MathExtentions.Clamp(speedMulCurve.Evaluate(raceData.raceProgess), 0f, MaxTorqueScale));
        HandBrake = Finished;
        if (Finished)
        {
            Horizontal = 0f;
            Vertical = 0f;
            return;
        }

        DriveAlongPath();
    }

    protected override void LookAhead()
    {
        CastMainRays();
        CastSideRays();
    }

    protected override void DriveForward()
    {
        float speed = Car.CurrentSpeed;
        TargetPoint = PointAhead(OffsetToTargetPoint, SpeedFactorToTargetPoint);
        TurnPredictionPoint = PointAhead(OffsetTurnPrediction, SpeedFactorToTurnPrediction);

        float turn = TurnFactor(BearingOf(TurnPredictionPoint.Position));
        float wanted = MathExtentions.Clamp(MinSpeed + turn * (SpeedLimit - MinSpeed), MinSpeed, MaxSpeed);
        if (AheadRB.IsAlive())
        {
            float ahead = AheadRB.Velocity.Length();
            float approach = ahead + (wanted - ahead) * Scalar.Clamp01(Aggressiveness);
            approach += (wanted - approach) * Scalar.Clamp01((DistanceToAheadCollider - FollowGap) / ObstacleHitDistance);
            wanted = MathF.Min(wanted, approach);
        }

        Vertical = MathExtentions.Clamp(SpeedRatio(MathF.Min(SpeedLimit, wanted), speed) - 1f, -1f, 1f);
        MoveOffset(ChooseOffset());

        HorizontalOffset = Vector3.Cross(TargetPoint.Direction.Normalized, Vector3.UnitY) * -CurrentHorizontalOffset;
        float bearing = BearingOf(TargetPoint.Position + HorizontalOffset);
        Horizontal = MathExtentions.Clamp(bearing / Car.Steer.MaxSteerAngle * SetSteerAngleMultiplayer, -1f, 1f);
        HandleStuck(fullReverse: false);
    }

    /// <summary>Where to be across the route, from what the rays saw last.</summary>
    private float ChooseOffset()
    {
        float right = TargetPoint.OvertakeZoneRight, left = -TargetPoint.OvertakeZoneLeft;
        bool leftHit = MainHits[0].Collider is not null, rightHit = MainHits[1].Collider is not null, centreHit = MainHits[2].Collider is not null;
        if (leftHit && rightHit)
        {
            if (OffsetToTargetPoint != 0f)
            {
                return MainHits[0].Distance < MainHits[1].Distance ? right : left;
            }

            return Rng.Value < 0.5f ? right : left;
        }

        if (leftHit)
        {
            return right;
        }

        if (rightHit)
        {
            return left;
        }

        if (centreHit)
        {
            return CurrentHorizontalOffset > 0f ? right : left;
        }

        bool leftFree = AdditionalHits[0].Collider is null, rightFree = AdditionalHits[1].Collider is null;
        return (leftFree && CurrentHorizontalOffset > 0f) || (rightFree && CurrentHorizontalOffset < 0f) ? 0f : CurrentHorizontalOffset;
    }

    private void MoveOffset(float wanted)
    {
        float share = AheadRB.IsAlive() ? 1f - DistanceToAheadCollider / ObstacleHitDistance : IdleOffsetRate;
        float rate = share * Time.PhysicsStep * ChangeHorizontalOffsetSpeed;
        CurrentHorizontalOffset = MathExtentions.Clamp(
            Scalar.MoveTowards(CurrentHorizontalOffset, wanted, rate), -TargetPoint.OvertakeZoneLeft, TargetPoint.OvertakeZoneRight);
    }
}
