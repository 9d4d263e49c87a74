/*
 * Turns the current target, zones, wheel slip and contacts into pedals, handbrake, NOS and body
 * drag. UpdateInputs advances the reverse timer, sets the direction, then either holds the vehicle
 * still or drives it. Drive collects reasons to slow down, each as a share from 0 to 1, and takes
 * them off full throttle. The timer adds one physics step per call, so UpdateInputs has to run
 * once in each.
 */
namespace Kestrel.AI;

// The driver never uses the brake pedal to slow down: it lifts off and pulls the handbrake. Speeds are km/h, angles degrees.
public sealed partial class VehicleAI
{
    /// <summary>Below this speed a vehicle that touches something is stuck on it.</summary>
    private const float StuckSpeed = 5f;

    /// <summary>At this speed a vehicle has got free, forwards or backwards.</summary>
    private const float FreeSpeed = 25f;

    /// <summary>Steering alone never slows the driver below this.</summary>
    private const float SlowestTargetSpeed = 60f;

    private const float DrivingAngularDrag = 3f;
    private const float HoldingAngularDrag = 50f;
    private const float HoldingDragScale = 2f;

    /// <summary>
    /// Seconds spent stuck, then reversing. It pauses between StuckSpeed and FreeSpeed until
    /// reversing starts, and goes back to 0 above FreeSpeed.
    /// </summary>
    [Transient]
    private float reverseTimer;

    [Transient]
    private float lastNOS;

    private bool ShouldReverse => !FinishedPath && reverseTimer >= Settings.AIReverseTimeout;

    /// <summary>Zones count only on the path.</summary>
    private bool HeedsZones => currentAIType == AIType.FollowPath;

    /// <summary>0 from 10 km/h under a limit, rising to 1 at 20 km/h over it.</summary>
    private float SpeedExcessOver(float limit)
    {
        const float EasesOffBelow = 10f;
        const float FullyOffAbove = 20f;

        // Without a limit the interpolation would subtract infinity from infinity and give NaN.
        // With a limit of 60, a speed of 65 gives (65 - 50) / 30 = 0.5.
        return float.IsInfinity(limit) ? 0f : Utility.InverseLerp(limit - EasesOffBelow, limit + FullyOffAbove, Speed);
    }

    private void UpdateInputs()
    {
        // Runs first so that the direction and the pedals below act on the same ShouldReverse.
        UpdateReverseTimer();
        Inputs.Direction = useAlternativeType ? 0 : Utility.InvertSign(ShouldReverse);
        if (currentAIType is AIType.Parking or AIType.RandomDesignator)
        {
            Hold();
        }
        else
        {
            Drive();
        }

        // Stored last, because WantsNOS compares the present level with that of the step before.
        lastNOS = Car.Stats.NOS;
    }

    private void UpdateReverseTimer()
    {
        if (Speed > FreeSpeed && reverseTimer > 0f)
        {
            // Old contacts go too, or one still listed would start the timer again as soon as the
            // vehicle slowed down.
            collisions.Clear();
            reverseTimer = 0f;
        }
        else if ((collisions.Count > 0 && Speed < StuckSpeed) || ShouldReverse)
        {
            // Once reversing, the timer runs on without any contact, so the driver backs off until
            // FreeSpeed instead of stopping just clear of the obstacle.
            reverseTimer += Time.PhysicsStep;
        }
    }

    private void Hold()
    {
        (Inputs.FuelPedal, Inputs.BrakePedal, Inputs.Handbrake, Inputs.NOS) = (0f, 1f, 1f, false);
        // Drive sets both drag values back, so a vehicle that leaves the hold moves freely again.
        Car.Stability.AngularDrag = HoldingAngularDrag;
        Car.Stability.DragScale = HoldingDragScale;
    }

    private void Drive()
    {
        (Vector3 target, Vector3 targetDirection) = usingAgentCorners
            ? (agentPath.GetPoint(currentAgentCornerIndex), GetPathCornerDirection(currentAgentCornerIndex))
            : (cursor.currentPoint, cursor.currentPointDirection);
        // DeltaAngle wraps around, so -170 and 170 degrees are 20 apart. Only the size of the
        // result is used.
        float wheelsError = Scalar.DeltaAngle(
            Vector3.SignedAngle(Car.Stats.AverageSteerWheelsForwardDirection, targetDirection, Vector3.Up),
            Vector3.SignedAngle(Car.Transform.Forward, targetDirection, Vector3.Up));

        float steeringBraking = HandbrakeIntensity() * SpeedExcessOver(SpeedAllowedBySteering(wheelsError));
        float pursuitBraking = PursuitBraking();
        // The strongest reason to lift counts, not their sum, but steering braking comes off on
        // top: a lift of 0.3 and steering braking of 0.2 leave 0.5 throttle. In reverse that share
        // goes to the brake pedal, which then drives backwards.
        float lift = Utility.Max(DangerAhead(), pursuitBraking, LiftForZonesAndTurn(TurnFactor(target, wheelsError)));
        float throttle = Utility.Clamp01(1f - lift - steeringBraking);

        (Inputs.FuelPedal, Inputs.BrakePedal) = ShouldReverse ? (0f, throttle) : (throttle, 0f);
        // Sliding front tyres release the steering's share only: 0.6 at a slide of 0.5 becomes
        // 0.3. Pursuit braking stays whole.
        Inputs.Handbrake = Utility.Max(Utility.Lerp(steeringBraking, 0f, FrontSlide()), pursuitBraking);
        Inputs.NOS = WantsNOS();
        Car.Stability.AngularDrag = DrivingAngularDrag;
        Car.Stability.DragScale = 1f;
    }

    /// <param name="wheelsError">How much better the front wheels line up with the route than the body does.</param>
    private float SpeedAllowedBySteering(float wheelsError)
    {
        const float CrawlingSteerAngle = 45f;
        const float CrawlingError = 90f;
        const float HarmlessInput = 0.5f;

        Utility.SimpleInterval speeds = CornerSpeedsOf(Car);
        // The interval runs from fast to crawling. With locks of 42 and 29 degrees, a low-lock
        // speed of 120 and stiffness 1 it goes from about 342 to 5 km/h, so 25 degrees of steer,
        // halfway, allows about 173.
        float bySteerAngle = speeds.LerpUnclamped(Utility.InverseLerpUnclamped(StraightAngle, CrawlingSteerAngle, MathF.Abs(Car.Stats.SteerAngle)));
        float byInput = speeds.Lerp(Utility.InverseLerp(HarmlessInput, 1f, MathF.Abs(Inputs.SteeringWheel)));
        float byError = speeds.LerpUnclamped(Utility.InverseLerpUnclamped(StraightAngle, CrawlingError, MathF.Abs(wheelsError)));
        return Utility.Max(Utility.Min(byError, byInput, bySteerAngle), SlowestTargetSpeed);
    }

    /// <summary>0 to 1: how far the target lies to the side being steered to, the nearer and the faster the more.</summary>
    private float TurnFactor(Vector3 target, float wheelsError)
    {
        const float WidestCountedError = 45f;
        const float NarrowLock = 35f;
        const float WideLock = 42f;
        const float PerMetreAtNarrowLock = 0.15f;
        const float PerMetreAtWideLock = 0.1f;

        float reach = Settings.AIPathPointDistance;
        // At least a car's length beyond the reach, so the range below doesn't collapse when a
        // slow car needs hardly any braking distance.
        float brakingDistance = Utility.Max(Car.Stats.BrakingDistance, reach + Car.Bounds.Size.Z);
        float nearness = 1f - Utility.InverseLerp(reach, brakingDistance, Utility.Distance(Transform.Position, target));
        // Negative when the target lies on the side away from the steering; the clamp below then
        // makes the factor 0.
        float metresInside = Transform.PointToLocal(target).X * Scalar.Sign(Car.Stats.SteerAngle);
        float perMetre = Utility.LerpUnclamped(
            PerMetreAtNarrowLock, PerMetreAtWideLock, Utility.InverseLerpUnclamped(NarrowLock, WideLock, Car.Steering.MaximumSteerAngle));
        // At nearness 0.5, 4 m inside and a 42-degree lock this is 0.5 * 4 * 0.1 = 0.2. A wheels
        // error of 9 degrees at 30 km/h then cuts it to 0.2 * 0.8 * 0.5 = 0.08.
        float turn = Utility.Clamp01(nearness * metresInside * perMetre);
        return Utility.Round(turn * (1f - Utility.Clamp01(MathF.Abs(wheelsError) / WidestCountedError)) * Utility.Clamp01(Speed / SlowestTargetSpeed), 3);
    }

    private float LiftForZonesAndTurn(float turnFactor)
    {
        // Off the path the target is infinite, so the speed excess is 0 and only the turn factor
        // can cause a lift.
        float zoneTarget = HeedsZones ? brakeZones.Lowest(static zone => zone.BrakeSpeedTarget) : float.PositiveInfinity;
        float intensity = zoneTarget is >= SlowestCornerSpeed and < float.PositiveInfinity
            ? brakeZones.HighestIntensity()
            : 1f - Utility.Average(MathF.Abs(Car.Stats.AverageFrontWheelsForwardSlip), MathF.Abs(Car.Stats.AverageRearWheelsSidewaysSlip));
        return intensity * Utility.Max(SpeedExcessOver(Utility.Max(zoneTarget, SlowestCornerSpeed)), turnFactor);
    }

    /// <summary>
    /// Drive multiplies this by the speed excess over the steering's limit, so even a zone's
    /// intensity pulls nothing at an allowed speed. Outside a zone's say, a rear that already
    /// slides weakens the pull.
    /// </summary>
    private float HandbrakeIntensity()
    {
        bool zoneActs = HeedsZones && handbrakeZones.Any && !brakeZones.Any && Speed > SlowestCornerSpeed
            && Car.Stats.AverageMotorWheelsForwardSlip < handbrakeZones.Lowest(static zone => zone.HandbrakeSlipTarget);
        return zoneActs ? handbrakeZones.HighestIntensity() : 1f - MathF.Abs(Car.Stats.AverageRearWheelsSidewaysSlip);
    }

    /// <summary>0 to 1: how much to lift for the sharpest turn within braking distance.</summary>
    private float DangerAhead()
    {
        const float StartsToLift = 0.25f;
        const float LiftsFully = 0.5f;

        int corner = closestDangerousAgentCornerIndex;
        float urgency = usingAgentCorners
            ? BrakingUrgency(Car, agentPath.GetPoint(corner), agentPath.GetPointAngle(corner))
            : BrakingUrgency(Car, cursor.closestDangerousPoint, cursor.closestDangerousPointAngle);
        // With 60 m of braking distance, a turn 45 m away and 40 m allowed for it, urgency is 15 /
        // 40 = 0.375 and the lift 0.5.
        return Utility.InverseLerp(StartsToLift, LiftsFully, urgency);
    }

    /// <summary>0 to 1; at 1 the front tyres slide enough to leave marks, and the handbrake is let go.</summary>
    private float FrontSlide() =>
        Utility.InverseLerp(0f, Settings.Grounds[Car.Stats.ClampedGroundIndex].SlipValue, MathF.Abs(Car.Stats.AverageFrontWheelsSidewaysSlip));

    private bool WantsNOS()
    {
        if (!HeedsZones || !nosZones.Any || brakeZones.Any)
        {
            return false;
        }

        // A falling level means NOS is firing. It may then go on below the zone's minimum, which
        // only decides when to start; otherwise it would cut out at once.
        bool isFiring = Car.Stats.NOS < lastNOS;
        return isFiring || Car.Stats.NOS / Car.Behaviour.NOSBottlesCount >= nosZones.Lowest(static zone => zone.MinimumNOSTarget);
    }
}
