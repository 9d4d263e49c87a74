/*
 * Turns the driver's pedals and steering into wheel brakes and steer angles, and writes the body's
 * yaw rate to help a slide. OnPhysicsStep calls UpdateBrakes and then UpdateSteer once the speed,
 * slide angle and gear are up to date. UpdateSteer adjusts the spin first, then moves
 * CurrentSteerAngle towards a target and hands it to the steering wheels. PrevSteerAngle carries
 * the preceding angle into the next step.
 */
namespace Vyra;

public partial class CarController
{
    /// <summary>Yaw help of a car spinning on the spot, per unit of steering.</summary>
    private const float SpinOnTheSpotGain = 5f;

    /// <summary>The speed, in m/s, at which the handbrake's yaw help is full.</summary>
    private const float HandBrakeHelpFullSpeed = 30f;

    private const float LeastSlideAngle = 0.001f;
    private const float MaxSlideAngleForLimit = 90f;

    private void UpdateBrakes()
    {
        (float throttle, float brake) = ReadPedals();
        if (InHandBrake)
        {
            foreach (Wheel wheel in Wheels)
            {
                wheel.SetHandBrake(true);
            }
        }
        else if (throttle > 0f && brake > 0f)
        {
            // A burnout: the driven wheels spin while the others hold.
            foreach (Wheel wheel in Wheels)
            {
                wheel.SetBrakeTorque(wheel.DriveWheel ? 0f : CurrentBrake);
            }
        }
        else
        {
            foreach (Wheel wheel in Wheels)
            {
                wheel.SetBrakeTorque(CurrentBrake);
            }
        }
    }

    private void UpdateSteer()
    {
        float dt = Time.PhysicsStep;
        float speed = CurrentSpeed;
        float slide = VelocityAngle;
        float steering = HorizontalControl;
        float helpAngle = 0f;
        bool helps = false;

        if (MathF.Abs(slide) > LeastSlideAngle && MathF.Abs(slide) < Steer.MaxVelocityAngleForHelp && speed > Steer.MinSpeedForHelp && CurrentGear >= 1)
        {
            // With the steering wheels in the air the yaw help is skipped, but the steer angle
            // below still leans into the slide.
            if (AnySteeringWheelGrounded())
            {
                ApplyAngularHelp(slide, steering, speed);
            }

            helpAngle = MathExtentions.Clamp(slide * Steer.HelpDriftIntensity, -Steer.MaxSteerAngle, Steer.MaxSteerAngle);
            helps = true;
        }
        else if (speed < Steer.MinSpeedForHelp)
        {
            (float throttle, float brake) = ReadPedals();
            if (throttle > 0f && brake > 0f)
            {
                Vector3 spin = RB.AngularVelocity;
                // Replaces the yaw rate instead of adding to it, so with no steering the spin
                // about Y stops.
                RB.AngularVelocity = spin with { Y = Steer.HandBrakeAngularHelpCurve.Evaluate(MathF.Abs(spin.Y)) * steering * SpinOnTheSpotGain };
            }
        }

        float limit = Steer.SteerLimitCurve.Evaluate(speed);
        // Full lock stays available below 1 m/s and when the car moves backwards, where the slide
        // is 90 degrees or more.
        float factor = Steer.EnableSteerLimit && speed >= 1f && MathF.Abs(slide) < MaxSlideAngleForLimit ? limit : 1f;
        // With a maximum of 30, help of 10 and full steering at factor 0.5, the target is 10 + 15
        // = 25; at factor 1 the sum of 40 is cut to 30.
        float target = MathExtentions.Clamp(helpAngle + steering * Steer.MaxSteerAngle * factor, -Steer.MaxSteerAngle, Steer.MaxSteerAngle);

        // True when the last move went towards the slide angle without reaching it, such as from 5
        // to 3 with a slide of 1.
        bool turnsTowardsSlide = (PrevSteerAngle > CurrentSteerAngle && CurrentSteerAngle > slide) || (PrevSteerAngle < CurrentSteerAngle && CurrentSteerAngle < slide);
        Curve rateCurve = !helps || turnsTowardsSlide ? Steer.SteerChangeSpeedToVelocity : Steer.SteerChangeSpeedFromVelocity;
        float rate = rateCurve.Evaluate(MathF.Abs(slide - CurrentSteerAngle));

        // The rate follows the limit curve even with the limit switched off, as the tuning expects.
        PrevSteerAngle = CurrentSteerAngle;
        CurrentSteerAngle = Scalar.MoveTowards(CurrentSteerAngle, target, limit * rate * dt);
        foreach (Wheel wheel in SteeringWheels)
        {
            wheel.SetSteerAngle(CurrentSteerAngle);
        }
    }

    private bool AnySteeringWheelGrounded()
    {
        foreach (Wheel wheel in SteeringWheels)
        {
            if (wheel.IsGrounded)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Turns the body into, or out of, a slide by writing its yaw rate.</summary>
    private void ApplyAngularHelp(float slide, float steering, float speed)
    {
        Vector3 spin = RB.AngularVelocity;
        // Steering with the present spin, or with either at zero, takes the first curve;
        // countersteering takes the second.
        Curve intensity = steering * spin.Y >= 0f ? Steer.PositiveChangeIntensity : Steer.OppositeChangeIntensity;
        float yaw = spin.Y + Steer.AngularHelperCurve.Evaluate(MathF.Abs(slide)) * steering * intensity.Evaluate(MathF.Abs(spin.Y));
        if (InHandBrake)
        {
            // This share grows with speed: half at 15 m/s, full from 30.
            yaw += Steer.HandBrakeAngularHelpCurve.Evaluate(-MathF.Abs(yaw)) * steering * Scalar.Clamp01(speed / HandBrakeHelpFullSpeed);
        }

        RB.AngularVelocity = spin with { Y = yaw };
    }
}
