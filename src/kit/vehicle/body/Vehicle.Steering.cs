namespace Kestrel.Core;

// From the steering input to the wheels' angles, with the helpers that catch a slide and pull the car round.
public partial class Vehicle
{
    /// <summary>The smoothed input, -1 to 1.</summary>
    private float steeringWheel;

    /// <summary>How far speed has narrowed the steer limit towards its minimum; not capped at 1.</summary>
    private float steerAngleFactor;

    /// <summary>1 while the input changes sides, else how much of the lock is being let go (positive) or added (negative).</summary>
    private float steeringSmoothnessFactor;

    /// <summary>Degrees; the last wheel's limit under Ackermann steering.</summary>
    private float ackermannSteerAngle;

    /// <summary>Metres; the turn in which the inner wheel stands at 45 degrees.</summary>
    private float turnRadius;

    /// <summary>The turn that the vehicle is actually making, as the steering helper sees it.</summary>
    private Quaternion velocityDirection = Quaternion.Identity;
    private float oldYEulerAngle;

    private static bool CounterSteersPhysically => Settings.counterSteerType != ToolkitSettings.CounterSteerType.VisualsOnly;

    private float GroundedSteerShare => KitMath.Share(stats.groundedSteerWheelsCount, stats.steerWheelsCount);

    /// <summary>Turns a steer angle into the slide.</summary>
    internal float ApplyCounterSteerHelper(float angle)
    {
        int priority = AI is null ? Settings.counterSteerPriority : 1;
        float helper = stats.CounterSteerHelper;
        float driverShare = priority is 0 or 1 ? 1f - MathF.Abs(helper) : 1f;
        float helperShare = priority == 1 ? 1f : 1f - MathF.Abs(steeringWheel);
        return angle * driverShare + helper * Steering.MaximumSteerAngle * helperShare;
    }

    private void CounterSteer()
    {
        float target = stats.AverageRearWheelsSidewaysSlip * Settings.counterSteerIntensity;
        stats.CounterSteerHelper = Stability.UseCounterSteer
            ? Utility.Lerp(stats.CounterSteerHelper, target, Time.PhysicsStep * Settings.counterSteerDamping)
            : 0f;
    }

    private void Steer()
    {
        SteeringModule module = Steering;
        steerAngleFactor = Utility.ClampInfinity(stats.CurrentSpeed * stats.Direction / module.LowSteerAngleSpeed);
        steeringWheel = SmoothedSteering(inputs.SteeringWheel);
        float widestLimit = 0f;
        foreach (VehicleWheel.WheelModule wheel in wheels)
        {
            if (wheel.IsSteerWheel || module.UseDynamicSteering)
            {
                float limit = SteerLimit(module, wheel.side);
                stats.CurrentMaximumSteerAngle = widestLimit = Utility.Max(widestLimit, limit);
                wheel.Instance.steerAngle = SteerAngleOf(module, wheel, limit);
            }
        }

        stats.RawSteerAngle = module.MaximumSteerAngle * steeringWheel;
        stats.SteerAngle = widestLimit * steeringWheel;
    }

    private float SmoothedSteering(float input)
    {
        if (AI is not null && !Settings.useSmoothAISteering)
        {
            return input;
        }

        // Letting go, and above all changing sides, is quicker than turning in.
        steeringSmoothnessFactor = KitMath.SameSide(input, steeringWheel) ? MathF.Abs(steeringWheel) - MathF.Abs(input) : 1f;
        float rate = AI is null
            ? Utility.Lerp(Settings.steerIntensity, Settings.steerReleaseIntensity, steeringSmoothnessFactor)
            : Settings.AISteeringIntensity * Utility.Lerp(2.5f, 10f, steeringSmoothnessFactor);
        return Settings.steeringInterpolation switch
        {
            ToolkitSettings.SteeringInterpolation.Linear => Scalar.MoveTowards(steeringWheel, input, rate * Time.PhysicsStep),
            ToolkitSettings.SteeringInterpolation.Exponential => Utility.Lerp(steeringWheel, input, rate * Time.PhysicsStep),
            _ => input,
        };
    }

    private float SteerLimit(SteeringModule module, VehicleWheel.Side side)
    {
        float atRest = module.MaximumSteerAngle;
        if (module.Method == SteeringModule.SteerMethod.Ackermann)
        {
            // The inner wheel stands at 45 degrees, scaled to this vehicle's lock.
            turnRadius = WheelBase + RearTrack * 0.5f;
            float inwards = (int)side * Scalar.Sign(inputs.SteeringWheel);
            atRest = ackermannSteerAngle = MathF.Atan2(WheelBase, turnRadius - RearTrack * inwards * 0.5f) * Scalar.RadToDeg * atRest / 45f;
        }

        return Utility.LerpUnclamped(atRest, module.MinimumSteerAngle, steerAngleFactor);
    }

    private float SteerAngleOf(SteeringModule module, VehicleWheel.WheelModule wheel, float limit)
    {
        float angle = limit * steeringWheel * (wheel.IsSteerWheel ? 1f : module.DynamicSteeringIntensity);
        if (wheel.IsFrontWheel && CounterSteersPhysically)
        {
            angle = ApplyCounterSteerHelper(angle);
        }
        else if (!wheel.IsFrontWheel && module.invertRearSteer)
        {
            angle = -angle;
        }

        return Scalar.Clamp(angle, -module.MaximumSteerAngle, module.MaximumSteerAngle);
    }

    private void SteerHelper()
    {
        if (Stability.useSteeringHelper && !stats.IsStationary && stats.groundedSteerWheelsCount > 0 && stats.groundedNonSteerWheelsCount > 0)
        {
            TurnNoseAfterWheels();
            TurnVelocityAfterNose();
        }
    }

    private void TurnNoseAfterWheels()
    {
        const float TurnResponse = 40f;
        const float ImpulseDivisor = 250f;

        float forwardSpeed = stats.LocalVelocity.Z;
        float yaw = Rigidbody.AngularVelocity.Y * Scalar.Clamp(forwardSpeed, -1f, 1f) * Scalar.RadToDeg / 3f;
        Quaternion turn = Quaternion.AngleAxis(Scalar.Clamp(yaw, -Settings.maximumSteerAngle, Settings.maximumSteerAngle), Vector3.Up);
        velocityDirection = Quaternion.LerpClamped(velocityDirection, turn, Time.PhysicsStep * TurnResponse);

        Quaternion steerDirection = Quaternion.AngleAxis(stats.SteerAngle * GroundedSteerShare, Vector3.Up);
        float shortfall = Quaternion.Angle(velocityDirection, steerDirection) * (steerDirection.Y > velocityDirection.Y ? 1f : -1f);
        float impulse = shortfall * Scalar.Clamp(forwardSpeed, -10f, 10f) / ImpulseDivisor * Stability.SteerHelperAngularVelocityStrength;
        Rigidbody.AddTorque(Transform.Up * impulse, ForceMode.Impulse);
    }

    private void TurnVelocityAfterNose()
    {
        // More than this in one step is the angle wrapping round, not a turn.
        const float LargestTurn = 10f;

        float heading = Transform.EulerAngles.Y;
        float turn = heading - oldYEulerAngle;
        if (MathF.Abs(turn) < LargestTurn)
        {
            float followed = turn * Stability.SteerHelperLinearVelocityStrength * 0.5f * GroundedSteerShare;
            Rigidbody.Velocity = Quaternion.AngleAxis(followed, Transform.Up) * Rigidbody.Velocity;
        }

        oldYEulerAngle = heading;
    }
}
