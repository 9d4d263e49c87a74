namespace Kestrel.AI;

public sealed partial class VehicleAI
{
    /// <summary>Metres: how far the driver sees a target that it has not lost.</summary>
    private const float SightWhileChasing = 5000f;

    /// <summary>
    /// The centre of the target last measured, in which frame and physics step. Drivers run one after another and leave their
    /// targets alone, so chasers of one target share its measure within a step.
    /// </summary>
    private static (SceneObject? Target, int Frame, float Step, Vector3 Center) lastMeasure;

    /// <summary>The metres from the target's position within which the centre of its box has been found, with room to spare.</summary>
    private static (SceneObject? Target, float Metres) targetReach;

    static VehicleAI() => Statics.OnReset(() => (lastMeasure, targetReach) = (default, default));

    private Transform? chaseTarget;

    /// <summary>Stored with the driver but never consulted: whether it may chase is <see cref="CanChaseTarget"/>.</summary>
    internal bool canChase;
    private Body? rbChase;

    /// <summary>The target is further off than the settings' chasing distance.</summary>
    [Transient]
    private bool isChaseTargetDistanceLost;

    /// <summary>Something else stands between the driver and its target, or the target is far and outside the vision angle.</summary>
    [Transient]
    private bool isChaseTargetVisibilityLost;

    /// <summary>In a race, every restart sets it to the player's car.</summary>
    public Transform? ChaseTarget
    {
        get => chaseTarget.OrNull();
        set
        {
            chaseTarget = value;
            rbChase = value.OrNull()?.GetInParents<Body>(includeInactive: true);
        }
    }

    public Transform? ChasedVehicle => ChaseTarget;

    public bool IsChaseTargetLost => isChaseTargetLost;

    public bool CanChaseTarget => true;

    /// <summary>A target is lost when it is both far away and out of sight.</summary>
    [Transient]
    private bool isChaseTargetLost;

    private Vector3 TargetPosition => rbChase.IsAlive() ? rbChase.Position : chaseTarget!.Position;

    private void ChaseVehicleStats()
    {
        if (type != AIType.ChaseVehicle || !chaseTarget.IsAlive())
        {
            return;
        }

        Vector3 ownCenter = Car.WorldBounds.Center;
        if (IsSurelyFarAndOutsideVision(ownCenter) || IsSurelyFarAndOutOfSight(ownCenter))
        {
            // What measuring the target would have found, without measuring it.
            isChaseTargetDistanceLost = true;
            if (SightMatters())
            {
                isChaseTargetVisibilityLost = true;
            }
        }
        else
        {
            LookForTarget(ownCenter);
        }

        if (isChaseTargetLost)
        {
            isChaseTargetLost = Settings.AIChasingDetection switch
            {
                ToolkitSettings.AIChasingDetectionMode.Collision => !TakeCollidedVehicles(),
                ToolkitSettings.AIChasingDetectionMode.Distance => isChaseTargetDistanceLost,
                _ => isChaseTargetVisibilityLost,
            };
            return;
        }

        if (IsHitVehicle && path.IsAlive())
        {
            cursor.RefreshPoint(path);
        }
        else
        {
            cursor.currentPoint = TargetPosition;
        }

        isChaseTargetLost = isChaseTargetDistanceLost && isChaseTargetVisibilityLost;
    }

    private void LookForTarget(Vector3 ownCenter)
    {
        if (IsSurelyNear(ownCenter))
        {
            // What measuring the target would have found; and unless sight matters all the same, it need not be measured.
            isChaseTargetDistanceLost = false;
            if (!SightMatters())
            {
                return;
            }
        }

        Vector3 targetCenter = CenterOf(chaseTarget!.SceneObject);
        isChaseTargetDistanceLost = Utility.DistanceSqr(ownCenter, targetCenter) > Utility.Square(Settings.AIChasingDistance);
        if (SightMatters())
        {
            // A far target outside the vision angle is out of sight whatever the ray would meet: most chasers that have lost
            // their target are in that state, so the cheap test goes first.
            isChaseTargetVisibilityLost = (isChaseTargetDistanceLost && IsOutsideVision(targetCenter - ownCenter))
                || !HasLineOfSight(ownCenter, targetCenter);
        }
    }

    /// <summary>Whether the target's centre, wherever it lies within its reach of the target's position, is within the chasing distance.</summary>
    private bool IsSurelyNear(Vector3 ownCenter) => targetReach.Target == chaseTarget!.SceneObject
        && Vector3.Distance(chaseTarget.Position, ownCenter) + targetReach.Metres < Settings.AIChasingDistance;

    /// <summary>
    /// Whether the target's centre, wherever it lies within its reach of the target's position, is both beyond the chasing
    /// distance and outside the vision angle: then the target need not be measured, which walks its whole tree.
    /// </summary>
    private bool IsSurelyFarAndOutsideVision(Vector3 ownCenter)
    {
        if (!Settings.useAIChasingVisionAngle || targetReach.Target != chaseTarget!.SceneObject)
        {
            return false;
        }

        Vector3 towards = chaseTarget.Position - ownCenter;
        float distance = towards.Length();
        if (distance - targetReach.Metres <= Settings.AIChasingDistance)
        {
            return false;
        }

        // The centre can turn the bearing by no more than this, seen from here.
        float blur = MathF.Asin(targetReach.Metres / distance) * Scalar.RadToDeg;
        return Vector3.Angle(Transform.Forward, towards) - blur > Settings.AIChasingVisionAngle / 2f;
    }

    /// <summary>
    /// Whether the target is beyond the chasing distance, as <see cref="IsSurelyFarAndOutsideVision"/> tells it, and its colliders
    /// lie beyond the reach of a sight line from anywhere in the driver's own car: a lost chaser standing far off is mostly so.
    /// </summary>
    private bool IsSurelyFarAndOutOfSight(Vector3 ownCenter)
    {
        const float Margin = 1f;

        if (!rbChase.IsAlive() || targetReach.Target != chaseTarget!.SceneObject
            || Vector3.Distance(chaseTarget.Position, ownCenter) - targetReach.Metres <= Settings.AIChasingDistance)
        {
            return false;
        }

        // A sight line starts at the centre, or on the box of the driver's own collider that it met first.
        Bounds target = rbChase.ColliderBounds;
        float nearest = Vector3.Distance(ownCenter, Vector3.Clamp(ownCenter, target.Min, target.Max)) - FarthestCorner(CarBody.ColliderBounds, ownCenter);
        float range = isChaseTargetLost ? Settings.AIChasingVisibilityDistance : SightWhileChasing;
        return nearest - Margin > range;
    }

    private static Vector3 CenterOf(SceneObject target)
    {
        if (!Time.InPhysicsStep)
        {
            return Measure(target);
        }

        if (lastMeasure.Target != target || lastMeasure.Frame != Time.Frame || lastMeasure.Step != Time.Now)
        {
            lastMeasure = (target, Time.Frame, Time.Now, Measure(target));
        }

        return lastMeasure.Center;
    }

    /// <summary>The centre of the target's box, which also widens the reach that the target is known to have.</summary>
    private static Vector3 Measure(SceneObject target)
    {
        // Wheels turn and spring inside the box, so a box's half diagonal more and a metre beside bound where the centre can go.
        const float ReachMargin = 1f;

        Bounds box = Utility.GetObjectBounds(target);
        float reach = Vector3.Distance(box.Center, target.Transform.Position) + box.Extents.Length() + ReachMargin;
        targetReach = targetReach.Target == target ? (target, Utility.Max(targetReach.Metres, reach)) : (target, reach);
        return box.Center;
    }

    /// <summary>Whether this step's decision about the target rests on seeing it, which costs a long ray.</summary>
    private bool SightMatters() => isChaseTargetLost
        ? Settings.AIChasingDetection is not (ToolkitSettings.AIChasingDetectionMode.Collision or ToolkitSettings.AIChasingDetectionMode.Distance)
        : isChaseTargetDistanceLost;

    private bool HasLineOfSight(Vector3 from, Vector3 to)
    {
        Vector3 direction = Utility.Direction(from, to);
        float range = isChaseTargetLost ? Settings.AIChasingVisibilityDistance : SightWhileChasing;
        if (PhysicsWorld.Raycast(from, direction, out RayHit hit, SightWithin(range, from, CarBody)) && hit.Body == CarBody)
        {
            Vector3 past = hit.Collider!.ClosestPointOnBounds(to);
            PhysicsWorld.Raycast(past, direction, out hit, SightWithin(range, past));
        }

        return hit.Collider is not null && hit.Body == rbChase;
    }

    /// <summary>
    /// The metres that a ray from a point needs to tell whether the target is the first thing that it meets, and the driver's own
    /// car when that is given: nothing farther off than all their colliders can be either. Without a body, the target is
    /// whatever the ray meets first that has none, anywhere on the ray.
    /// </summary>
    private float SightWithin(float range, Vector3 from, Body? ownBody = null)
    {
        const float Margin = 1f;

        if (!rbChase.IsAlive())
        {
            return range;
        }

        float farthest = FarthestCorner(rbChase.ColliderBounds, from);
        if (ownBody is not null)
        {
            farthest = Utility.Max(farthest, FarthestCorner(ownBody.ColliderBounds, from));
        }

        return Utility.Min(range, farthest + Margin);
    }

    private static float FarthestCorner(Bounds box, Vector3 from) =>
        Vector3.Max(Vector3.Abs(box.Min - from), Vector3.Abs(box.Max - from)).Length();

    private bool IsOutsideVision(Vector3 direction) =>
        Settings.useAIChasingVisionAngle && Vector3.Angle(Transform.Forward, direction) > Settings.AIChasingVisionAngle / 2f;

    /// <summary>0 to 1 at most: how firmly a pursuer must slow down so as not to run into its target.</summary>
    private float PursuitBraking()
    {
        if (currentAIType != AIType.ChaseVehicle || chaseBehaviourType != ChaseBehaviourType.Pursuit || !chaseTarget.IsAlive())
        {
            return 0f;
        }

        // The target's speed is in m/s and the driver's in km/h. The limits below were tuned with that mix.
        const float FullEffectSpeed = 10f;
        const float WidestSpeedGap = 100f;
        const float StandingSpeedGap = 5f;

        float reach = ReachDistanceOf(Car);
        float proximity = Utility.InverseLerp(Utility.Max(Car.Stats.BrakingDistance, reach + 1f), reach, Utility.Distance(CarBody.Position, TargetPosition));
        float targetSpeed = rbChase.IsAlive() ? rbChase.Velocity.Length() : 0f;
        float speedGap = targetSpeed - Speed * Utility.Lerp(1f, 0.5f, targetSpeed / FullEffectSpeed);
        float pace = Speed / FullEffectSpeed;
        return proximity - Utility.InverseLerp(Utility.Lerp(0f, -WidestSpeedGap, pace), Utility.Lerp(StandingSpeedGap, WidestSpeedGap, pace), speedGap);
    }
}
