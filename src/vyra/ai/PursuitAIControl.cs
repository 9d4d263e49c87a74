/*
 * Holds the car still until LookForTarget sets InPursuit, then lets StepForward chase the target's
 * predicted positions without any path. Driving comes before looking in each physics step, so a
 * sighting first moves the car on the next one. Once the chase is on, the search is skipped, and
 * StepForward calls HandleStuck, whose Reverse flag hands the following steps to StepReverse until
 * the time is up.
 */
using Vyra.GameBalance;

namespace Vyra;

/// <summary>A driver that waits with its handbrake on until it sees its target, then chases it for good.</summary>
public sealed class PursuitAIControl : BaseAIControl
{
    private const float RayStartMargin = 0.1f;

    /// <summary>The body to chase.</summary>
    public Body? TargetRB;

    [Transient] private float VisibilityAreaIgnoreObstacleSqr;
    [Transient] private float LastHitTime = float.NegativeInfinity;
    [Transient] private float StartHitPointDistance;
    [Transient] private RayHit Hit;

    [field: Transient]
    public PursuitAIConfig PursuitAIConfig { get; private set; } = new();

    public Vector3 TargetPoint { get; private set; }

    public Vector3 TurnPredictionPoint { get; private set; }

    /// <summary>Once on, it stays on.</summary>
    public bool InPursuit { get; private set; }

    public LayerMask ObstacleHitMask => PursuitAIConfig.ObstacleHitMask;

    public float HitPointHeight => PursuitAIConfig.HitPointHeight;

    public float VisibilityArea => PursuitAIConfig.VisibilityArea;

    public float VisibilityAreaIgnoreObstacle => PursuitAIConfig.VisibilityAreaIgnoreObstacle;

    public float HitDellayTime => PursuitAIConfig.HitDellayTime;

    protected override void StartDriver()
    {
        // Must come first: it fetches the Car measured below and loads the shared tuning.
        base.StartDriver();
        PursuitAIConfig = AIConfigAsset is PursuitAIConfigAsset asset ? asset.PursuitAIConfig : new PursuitAIConfig();
        // Squared once to match DistanceSquared in LookForTarget; a radius changed after the start
        // has no effect.
        VisibilityAreaIgnoreObstacleSqr = VisibilityAreaIgnoreObstacle * VisibilityAreaIgnoreObstacle;
        StartHitPointDistance = Car.Size / 2f + RayStartMargin;
    }

    protected override void StepDriver()
    {
        if (Reverse)
        {
            StepReverse();
        }
        else
        {
            StepForward();
        }

        LookForTarget();
    }

    private void StepForward()
    {
        // A lost target also stops the car, but InPursuit stays set, so a new live TargetRB is
        // chased at once without being seen.
        if (!InPursuit || !TargetRB.IsAlive())
        {
            HandBrake = true;
            Horizontal = 0f;
            Vertical = 0f;
            return;
        }

        HandBrake = false;
        Vector3 position = TargetRB.Position, velocity = TargetRB.Velocity;

        // The offsets are added and read as seconds ahead of the target, as the tuning expects.
        TargetPoint = position + velocity * (OffsetToTargetPoint + SpeedFactorToTargetPoint);
        // A target at 20 m/s with an offset of 0.5 and a factor of 0.25 is predicted 15 m further
        // on.
        TurnPredictionPoint = position + velocity * (OffsetTurnPrediction + SpeedFactorToTurnPrediction);

        float wanted = MathExtentions.Clamp(MinSpeed + TurnFactor(BearingOf(TurnPredictionPoint)) * (MaxSpeed - MinSpeed), MinSpeed, MaxSpeed);
        // TurnFactor climbs back to 1 at twice the look angle, so a point behind could ask for
        // full speed; this holds the car to MinSpeed while it turns round.
        if (Car.Transform.PointToLocal(TargetPoint).Z < 0f)
        {
            wanted = MinSpeed;
        }

        Vertical = MathExtentions.Clamp(SpeedRatio(wanted, Car.CurrentSpeed) - 1f, -1f, 1f);
        // Steering follows the target point, while the speed above came from the turn prediction
        // point.
        Horizontal = MathExtentions.Clamp(BearingOf(TargetPoint) / Car.Steer.MaxSteerAngle * SetSteerAngleMultiplayer, -1f, 1f);
        HandleStuck(fullReverse: false);
    }

    private void LookForTarget()
    {
        if (InPursuit || !TargetRB.IsAlive())
        {
            return;
        }

        // Inside this radius neither facing nor obstacles matter, and the check runs on every
        // step, ahead of the ray's delay.
        if (Vector3.DistanceSquared(Transform.Position, TargetRB.Position) <= VisibilityAreaIgnoreObstacleSqr)
        {
            InPursuit = true;
            return;
        }

        if (Time.Now - LastHitTime < HitDellayTime)
        {
            return;
        }

        LastHitTime = Time.Now;
        Vector3 direction = (TargetRB.Position - Transform.Position).Normalized;
        Vector3 origin = Transform.Position + direction * StartHitPointDistance + new Vector3(0f, HitPointHeight, 0f);
        // The ray has to meet the target's own body first; anything else in the mask that it hits
        // before hides the target.
        bool seen = PhysicsWorld.Raycast(origin, direction, out Hit, VisibilityArea, ObstacleHitMask) && Hit.Body == TargetRB;
        // A positive dot product means the target lies less than 90 degrees off the nose.
        InPursuit = Vector3.Dot(direction, Transform.Forward) > 0f && seen;
    }
}
