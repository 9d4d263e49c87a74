namespace Plover.Driving;

// Pedals, drive and brakes. No wheel is ever asked for more than its tyre can give, except by the handbrake.
public sealed partial class PlayerCar
{
    /// <summary>In m/s. Below it the car changes direction, and holds itself when no pedal is down.</summary>
    private const float CreepSpeed = 1f;
    private const float FrontDriveShare = 0.4f;

    /// <summary>Shares of a tyre's grip that drive and brakes may use; the rest is kept for steering.</summary>
    private const float DriveGripShare = 0.8f;
    private const float FrontBrakeGripShare = 0.88f;
    private const float RearBrakeGripShare = 0.7f;

    /// <summary>As shares of the brakes' full force.</summary>
    private const float EngineBraking = 0.06f;
    private const float Holding = 0.5f;

    /// <summary>The rear tyres' grip over the front ones', which makes the nose run wide before the tail steps out.</summary>
    private const float RearGripBias = 1.12f;

    /// <summary>The share of their sideways grip that the rear tyres keep in a slide.</summary>
    private const float SlidingRearGrip = 0.62f;

    /// <summary>Degrees of slope over which the drive fades out, as the tyres find no purchase on ground so steep.</summary>
    private const float SteepestClimb = 30f;
    private const float ClimbFade = 4f;

    /// <summary>In N·m for each kg of the car: enough to lock a wheel.</summary>
    private const float LockingTorque = 3f;

    private static readonly FrictionCurve ForwardTyre = new(ExtremumSlip: 0.14f, ExtremumValue: 1f, AsymptoteSlip: 0.8f, AsymptoteValue: 0.6f);
    private static readonly FrictionCurve SidewaysTyre = new(ExtremumSlip: 0.11f, ExtremumValue: 1f, AsymptoteSlip: 0.6f, AsymptoteValue: 0.9f);

    /// <summary>The brake wins over the throttle, and a throttle against the way the car rolls is a brake until it has stopped.</summary>
    private void WorkPedals(CarInput input, float speed)
    {
        float throttle = IsEngineRunning ? Scalar.Clamp(input.Throttle, -1f, 1f) : 0f;
        bool opposesMotion = throttle * speed < 0f && MathF.Abs(speed) > CreepSpeed;
        Brake = Scalar.Clamp01(MathF.Max(input.Brake, opposesMotion ? MathF.Abs(throttle) : 0f));
        Throttle = opposesMotion ? 0f : throttle * Scalar.Clamp01(1f - 2f * Brake);
        Handbrake = Scalar.Clamp01(input.Handbrake);
    }

    private void DriveWheels(float speed)
    {
        bool inGear = Throttle * Gear > 0f;
        float driveForce = inGear ? Throttle * Drivetrain.Pull(speed) * MovingMass() : 0f;
        float idleBraking = Throttle != 0f ? 0f : MathF.Abs(speed) < CreepSpeed ? Holding : EngineBraking;
        float offRoad = 0f;
        foreach (PlayerWheel wheel in Wheels)
        {
            RayWheel ray = wheel.Ray;
            bool isFront = wheel.IsFront;
            float grip = Tuning.Grip * (isFront ? 1f : RearGripBias);
            float sidewaysGrip = Tuning.CorneringGrip * (isFront ? 1f : RearGripBias * Scalar.Lerp(1f, SlidingRearGrip, slide));
            ray.ForwardFriction = ForwardTyre with { Stiffness = grip };
            ray.SidewaysFriction = SidewaysTyre with { Stiffness = sidewaysGrip };

            ray.TryGetHit(out WheelHit hit);
            float gripTorque = grip * hit.Load * ray.Radius;
            float driveTorque = driveForce * (isFront ? FrontDriveShare : 1f - FrontDriveShare) / 2f * ray.Radius;
            float brakeTorque = MathF.Max(Brake, idleBraking) * gripTorque * (isFront ? FrontBrakeGripShare : RearBrakeGripShare);
            float traction = gripTorque * DriveGripShare * Relief(hit) * Purchase(hit);
            offRoad += hit.Collider?.Material == Grounds.OffRoad ? 1f / Wheels.Length : 0f;
            ray.MotorTorque = Scalar.Clamp(driveTorque, -traction, traction);
            ray.BrakeTorque = brakeTorque * (MathF.Abs(speed) > CreepSpeed ? Relief(hit) : 1f) + (isFront ? 0f : Handbrake * LockingTorque * Body.Mass);
        }

        Drivetrain.OffRoad = offRoad;
    }

    /// <summary>1 on ground that a car can drive up, fading to 0 on ground too steep to climb.</summary>
    private static float Purchase(in WheelHit hit)
    {
        float slope = Vector3.Angle(hit.Normal, Vector3.Up);
        return hit.Collider is null ? 1f : Scalar.InverseLerp(SteepestClimb + ClimbFade, SteepestClimb - ClimbFade, slope);
    }

    /// <summary>Traction control and anti-lock: 1 until a tyre slips past its peak, and 0 at twice that.</summary>
    private static float Relief(in WheelHit hit) => Scalar.Clamp01(2f - MathF.Abs(hit.ForwardSlip) / ForwardTyre.ExtremumSlip);

    /// <summary>The body's mass, and what spinning up the wheels adds to it.</summary>
    private float MovingMass() => Body.Mass + Wheels.Length * Wheels[0].Ray.Mass / 2f;

    private void Park()
    {
        Throttle = Brake = Handbrake = Steering = slide = 0f;
        foreach (PlayerWheel wheel in Wheels)
        {
            wheel.Ray.MotorTorque = 0f;
            wheel.Ray.SteerAngle = 0f;
            wheel.Ray.BrakeTorque = LockingTorque * Body.Mass;
        }
    }
}
