/*
 * Steers a car along its AIPath by one point midway between two look-ahead points, whose bearing
 * sets both steering and speed. Each physics step DriveAlongPath moves the progress point on, then
 * either continues a reversal or runs DriveForward and LookAhead. LookAhead stores the body and
 * distance its ray found, and DriveForward reads them on a later step, so braking follows the last
 * cast. StartDriver must have found a path and a car first; otherwise the driver is disabled.
 */
using Vyra.GameBalance;

namespace Vyra;

/// <summary>
/// A driver that aims between two look-ahead points and pulls the handbrake into sharp turns. It does not wait for a race.
/// </summary>
public sealed class DriftAIControl : PositioningAIControl
{
    /// <summary>Throttle below this (a car more than a quarter faster than it wants) pulls the handbrake in a sharp turn.</summary>
    private const float HandBrakeThrottle = -0.2f;

    private const float RayStartMargin = 0.5f;

    [Transient] private Body? AheadRB;
    [Transient] private float DistanceToAheadRB = float.MaxValue;
    [Transient] private RayHit MainHit;
    [Transient] private float LastMainHitTime = float.NegativeInfinity;
    [Transient] private float StartPointDistance;

    [field: Transient]
    public DriftAIConfig DriftAIConfig { get; private set; } = new();

    /// <summary>The point between the two look-ahead points that the driver steers for.</summary>
    public Vector3 TargetPointResult { get; private set; }

    public AIPath.RoutePoint TargetPoint { get; private set; }

    public AIPath.RoutePoint TurnPredictionPoint { get; private set; }

    public float ObstacleHitDistance => DriftAIConfig.ObstacleHitDistance;

    public float HitPointHeight => DriftAIConfig.HitPointHeight;

    public LayerMask ObstacleHitMask => DriftAIConfig.ObstacleHitMask;

    public float HitDellayTime => DriftAIConfig.HitDellayTime;

    protected override void StartDriver()
    {
        // Without a path there is no car to measure.
        if (!StartPositioning())
        {
            return;
        }

        // An asset of another kind still supplies the shared tuning through BaseAIConfig; only the
        // drift figures then fall back to defaults.
        DriftAIConfig = AIConfigAsset is DriftAIConfigAsset asset ? asset.DriftAIConfig : new DriftAIConfig();
        StartPointDistance = Car.Size / 2f + RayStartMargin;
    }

    protected override void StepDriver()
    {
        if (Finished)
        {
            HandBrake = true;
            Horizontal = 0f;
            Vertical = 0f;
            return;
        }

        DriveAlongPath();
    }

    protected override void DriveForward()
    {
        float speed = Car.CurrentSpeed;
        TargetPoint = PointAhead(OffsetToTargetPoint, SpeedFactorToTargetPoint);
        TurnPredictionPoint = PointAhead(OffsetTurnPrediction, SpeedFactorToTurnPrediction);
        TargetPointResult = (TargetPoint.Position + TurnPredictionPoint.Position) / 2f;
        float bearing = BearingOf(TargetPointResult);

        float wanted = MathExtentions.Clamp(MinSpeed + TurnFactor(bearing) * (MaxSpeed - MinSpeed), MinSpeed, MaxSpeed);
        if (AheadRB.IsAlive())
        {
            float ahead = AheadRB.Velocity.Length();
            // The limit slides from the other body's speed at no gap to the full wanted speed at
            // ObstacleHitDistance: wanted 30, ahead 10 and half the distance give 20. The outer
            // minimum keeps a faster body ahead from raising it.
            wanted = MathF.Min(wanted, ahead + (wanted - ahead) * Scalar.Clamp01(DistanceToAheadRB / ObstacleHitDistance));
        }

        // Wanted 30 at speed 20 gives 0.5, and wanted 15 gives -0.25. A standing car divides by
        // zero, and the clamps below turn that infinity into full throttle.
        float pedal = SpeedRatio(MathF.Min(wanted, SpeedLimit), speed) - 1f;
        if (MathF.Abs(bearing) > LookAngleSppedFactor * 0.5f)
        {
            HandBrake = pedal < HandBrakeThrottle;
            // Negative values become 0 here, so in a sharp turn the handbrake alone does the
            // slowing.
            Vertical = Scalar.Clamp01(pedal);
        }
        else
        {
            Vertical = MathExtentions.Clamp(pedal, -1f, 1f);
            HandBrake = false;
        }

        Horizontal = MathExtentions.Clamp(bearing / Car.Steer.MaxSteerAngle * SetSteerAngleMultiplayer, -1f, 1f);
        // Runs last because it judges the pedals just set and may overwrite them and the steering.
        HandleStuck(fullReverse: true);
    }

    protected override void LookAhead()
    {
        if (Time.Now - LastMainHitTime < HitDellayTime)
        {
            return;
        }

        // Forgets the previous sighting before casting, so a miss leaves the road free.
        AheadRB = null;
        DistanceToAheadRB = float.MaxValue;
        LastMainHitTime = Time.Now;
        // Averages the nose's direction with that of travel, so in a slide the ray looks between
        // the two.
        Vector3 direction = (Transform.Forward + Car.RB.Velocity.Normalized) * 0.5f;
        Vector3 origin = Transform.PointToWorld(new Vector3(0f, HitPointHeight, 0f)) + direction * StartPointDistance;
        if (PhysicsWorld.Raycast(origin, direction, out MainHit, ObstacleHitDistance, ObstacleHitMask))
        {
            DistanceToAheadRB = MainHit.Distance;
            AheadRB = MainHit.Body;
        }
    }
}
