/*
 * Works out the brake torque of each wheel from the driver's inputs and lets two aids change it.
 * Brakes overwrites the torque, whereas ABS scales down and ESP shifts the value it finds, so both
 * must run after Brakes in a step or their work is lost. ABS and ESP also leave their state in
 * stats.
 */
namespace Kestrel.Core;

// The brakes, and the two aids that work through them.
public partial class Vehicle
{
    /// <summary>One wheel's part of its axle's brake torque.</summary>
    private float FullBrakeTorqueOf(VehicleWheel.WheelModule wheel) => wheel.IsFrontWheel
        ? Behaviour.FrontBrakes.BrakeTorque / stats.frontWheelsCount
        : Behaviour.RearBrakes.BrakeTorque / stats.rearWheelsCount;

    private void Brakes()
    {
        // The throttle frees a driven rear axle, so that it can spin against the front brakes.
        float rearBrake = Utility.Clamp01(inputs.Brake + inputs.Handbrake)
            * (drivetrain == Train.RWD ? Utility.Clamp01(1f - inputs.RawFuel + inputs.Handbrake) : 1f);
        // With rear drive, a brake of 0.3 and full throttle give 0.3 * 0 = 0, so the rear rolls
        // free. Pulling the handbrake fully makes both factors 1 and holds it.
        foreach (VehicleWheel.WheelModule wheel in wheels)
        {
            wheel.Instance.brakeTorque = FullBrakeTorqueOf(wheel) * (wheel.IsFrontWheel ? inputs.Brake : rearBrake);
        }
    }

    private void ABS()
    {
        // Cleared first, so that an early return does not leave the last step's state standing.
        stats.IsABSActive = false;
        if (stats.IsStationary || !Stability.useABS)
        {
            return;
        }

        foreach (VehicleWheel.WheelModule wheel in wheels)
        {
            ABS(wheel.Instance);
        }
    }

    private void ABS(VehicleWheel wheel)
    {
        float demand = Utility.Clamp01(inputs.Brake + (Stability.useHandbrakeABS ? inputs.Handbrake : 0f));
        // Positive only when the slip runs against the wheel's rolling, in either direction; a
        // wheel with no speed gives 0. Light braking shrinks it through the demand.
        float locking = KitMath.SignOrZero(wheel.Speed) * -wheel.HitInfo.ForwardSlip * demand;
        float threshold = Stability.ABSThreshold;
        stats.IsABSActive = locking > threshold;
        if (stats.IsABSActive)
        {
            float fullRelease = MathF.Max(Settings.Grounds[stats.ClampedGroundIndex].SlipValue, 0.5f);
            // Torque fades between the two limits: with a threshold of 0.2 and full release at
            // 0.6, a locking of 0.4 keeps half. A threshold at or above full release leaves no
            // range to fade over, so the torque is dropped entirely.
            wheel.brakeTorque *= threshold < fullRelease ? 1f - Utility.InverseLerp(threshold, fullRelease, locking) : 0f;
        }
    }

    /// <summary>Brakes one side to turn the nose back towards where the vehicle is going.</summary>
    private void ESP()
    {
        const float SmallestSlide = 2f;

        // In reverse the tail leads, so the facing is flipped; otherwise backing up straight would
        // read as a slide of 180 degrees.
        Vector3 facing = stats.Direction < 0 ? -Transform.Forward : Transform.Forward;
        Vector3 travel = Rigidbody.Velocity == Vector3.Zero ? Transform.Forward : Rigidbody.Velocity;
        float steer = CounterSteersPhysically ? ApplyCounterSteerHelper(stats.SteerAngle) : stats.SteerAngle;
        // Half the steer angle is allowed for: 10 degrees between travel and facing with 12 of
        // steer leaves a slide of 4.
        float slide = Vector3.SignedAngle(travel, facing, Transform.Up) - steer * 0.5f;
        stats.IsESPActive = Stability.useESP && !stats.IsStationary && !stats.IsRevLimiting && HasBothSides
            && MathF.Abs(slide) >= SmallestSlide && stats.CurrentSpeed >= Stability.ESPSpeedThreshold;
        if (!stats.IsESPActive)
        {
            return;
        }

        float correction = Scalar.Clamp(slide / 90f, -1f, 1f) * Stability.ESPStrength;
        foreach (VehicleWheel.WheelModule wheel in wheels)
        {
            if (wheel.side != VehicleWheel.Side.Middle && wheel.Instance.IsGrounded)
            {
                float full = FullBrakeTorqueOf(wheel);
                float side = KitMath.SignOrZero(wheel.Model!.LocalPosition.X);
                // The two sides get opposite shifts. With a full torque of 1000, a correction of
                // 0.5 and 200 applied, the side at positive x falls to 0 and the other rises to
                // 700. The clamp keeps it between none and full.
                wheel.Instance.brakeTorque = Scalar.Clamp(wheel.Instance.brakeTorque - full * correction * side, 0f, full);
            }
        }
    }
}
