namespace Kestrel.Core;

// The forces that shape a vehicle's handling: grip in a slide, anti-sway, air, and the kick that keeps a donut going.
public partial class Vehicle
{
    /// <summary>km/h at which a donut has faded out.</summary>
    internal const float DonutSpeed = 60f;

    /// <summary>How hard the driver spins the driven axle against the brakes, 0 to 1.</summary>
    internal float burnoutIntensity;

    private float donutIntensity;
    private float donutDirection;
    private float orgAverageMotorWheelsFrictionStiffnessSqr;

    internal bool CanDoDonuts =>
        ToolkitSettings.UsingWheelColliderPhysics && Behaviour.vehicleType != VehicleType.HeavyTruck
        && (steertrain != Train.AWD || Steering.invertRearSteer);

    private bool HasBothSides => stats.leftWheelsCount > 0 && stats.rightWheelsCount > 0;

    /// <summary>Eases towards 1 while the vehicle turns the way it is steered, and towards 0 otherwise.</summary>
    internal float EaseDonutDirection(float direction) =>
        Utility.Lerp(direction, Utility.BoolToNumber(KitMath.SameSide(stats.SteerAngle, stats.LocalAngularVelocity.Y)), Time.PhysicsStep);

    /// <summary>What steering and engine put into a donut, signed by the steering. It falls as the spin builds.</summary>
    internal float DonutDrive() =>
        KitMath.Share(stats.SteerAngle, Steering.MaximumSteerAngle)
        * KitMath.Share(stats.WheelPower, MathF.Max(stats.RawEnginePower, engineAccess.power))
        * KitMath.Share(stats.EngineRPM, behaviourAccess.peakTorqueRPM)
        / MathF.Max(MathF.Abs(stats.LocalAngularVelocity.Y), 0.1f);

    private void Traction()
    {
        if (stats.IsStationary)
        {
            return;
        }

        bool allowsBurnouts = drivetrain is Train.FWD or Train.RWD && (!Stability.useTCS || Stability.TCSAllowBurnouts) && !ForbidsBurnouts;
        burnoutIntensity = allowsBurnouts ? inputs.RawFuel * inputs.Brake * (1f - inputs.Clutch) : 0f;

        // Only while the vehicle is travelling to the inside of where it points.
        float drift = stats.LocalVelocity.WithY(0f).Normalized.X;
        if (drift * Scalar.Sign(stats.LocalVelocity.Z) * Scalar.Sign(stats.LocalAngularVelocity.Y) <= 0f)
        {
            return;
        }

        float rate = Stability.HandlingRate;
        float spin = MathF.Abs(stats.AverageMotorWheelsForwardSlip);
        foreach (VehicleWheel.WheelModule wheel in wheels)
        {
            wheel.Instance.MultiplyForwardFrictionStiffness(wheel.IsMotorWheel ? 1f - (1f - rate) * spin : 1f + rate * spin);
            wheel.Instance.MultiplySidewaysFrictionStiffness(1f + rate * MathF.Abs(stats.AverageMotorWheelsSidewaysSlip));
        }
    }

    private void AntiSwayBars()
    {
        if (stats.IsStationary)
        {
            return;
        }

        if (!stats.IsGrounded)
        {
            LevelInAir();
        }
        else if (HasBothSides && (Stability.AntiSwayFront > 0f || Stability.AntiSwayRear > 0f))
        {
            // The front bar acts amidships until the front tyres slide.
            float frontSlip = MathF.Abs(stats.AverageFrontWheelsSidewaysSlip);
            ApplyBar(
                Stability.AntiSwayFront, FrontSuspension, frontSlip,
                (WheelGroup.FrontLeft, Utility.Lerp(LeftWheelsPosition, FrontLeftWheelsPosition, frontSlip)),
                (WheelGroup.FrontRight, Utility.Lerp(RightWheelsPosition, FrontRightWheelsPosition, frontSlip)));
            ApplyBar(
                Stability.AntiSwayRear, RearSuspension, MathF.Abs(stats.AverageRearWheelsSidewaysSlip),
                (WheelGroup.RearLeft, RearLeftWheelsPosition),
                (WheelGroup.RearRight, RearRightWheelsPosition));
        }
    }

    /// <summary>Pushes the more extended side down, and lifts the other only as far as the axle slides.</summary>
    private void ApplyBar(
        float stiffness, VehicleWheel.SuspensionModule suspension, float slip, (WheelGroup Corner, Vector3 Point) left, (WheelGroup Corner, Vector3 Point) right)
    {
        float sway = (ExtensionOf(left.Corner, suspension) - ExtensionOf(right.Corner, suspension)) * stiffness;
        float floor = -0.5f * stiffness * Utility.Clamp01(slip);
        PressCorner(left.Corner, MathF.Max(sway, floor), left.Point);
        PressCorner(right.Corner, MathF.Max(-sway, floor), right.Point);
    }

    /// <summary>How far a corner hangs below its resting place, as a share of the travel; 1 in the air.</summary>
    private float ExtensionOf(WheelGroup corner, VehicleWheel.SuspensionModule suspension)
    {
        ref readonly WheelTotals totals = ref wheelTotals[(int)corner];
        if (totals.Grounded == 0)
        {
            return 1f;
        }

        float contactHeight = totals.HitPoint.Y * totals.Count / totals.Grounded;
        return Utility.Clamp01(-(contactHeight + totals.Radius) / suspension.Travel);
    }

    private void PressCorner(WheelGroup corner, float force, Vector3 point)
    {
        if (wheelTotals[(int)corner].Grounded > 0)
        {
            PressDown(force, point);
        }
    }

    private void PressDown(float force, Vector3 point) => Rigidbody.AddForceAtPosition(Transform.Up * -force, point);

    /// <summary>Turns a flying vehicle towards level flight, unless it is tumbling fast.</summary>
    private void LevelInAir()
    {
        const float SpinWeight = 6.853526f;

        Vector3 heading = Rigidbody.Velocity.WithY(0f);
        if (!Settings.useAirAntiRoll || Utility.Approximately(heading, Vector3.Zero))
        {
            return;
        }

        Vector3 spin = Vector3.Abs(Rigidbody.AngularVelocity) * SpinWeight;
        float pitch = Utility.InverseLerp(0f, 90f, MathF.Abs(Rigidbody.Rotation.EulerAngles.X));
        float amount = Settings.airAntiRollIntensity * Time.PhysicsStep * pitch / Utility.Max(spin.X, spin.Y, spin.Z, 1f);
        Rigidbody.Rotation = Quaternion.LerpClamped(Rigidbody.Rotation, Quaternion.LookRotation(heading), amount);
        Rigidbody.AngularVelocity = Utility.Lerp(Rigidbody.AngularVelocity, Vector3.Zero, amount);
    }

    private void Aerodynamics()
    {
        Rigidbody.LinearDamping = 0f;
        if (Settings.useDrag)
        {
            // Linear in speed: the AI drivers' rubber band is tuned to that.
            Rigidbody.AddForce(Rigidbody.Velocity.Normalized * (-Stability.Drag * Stability.DragScale * stats.CurrentSpeed / KitMath.KmhPerMetrePerSecond));
        }

        float airflow = 0.01f * stats.CurrentSpeed;
        PressDown(airflow * Stability.FrontDownforce * DownforceShare(stats.GroundedFrontWheelsCount, stats.frontWheelsCount), FrontWheelsPosition);
        PressDown(airflow * Stability.RearDownforce * DownforceShare(stats.GroundedRearWheelsCount, stats.rearWheelsCount), RearWheelsPosition);
    }

    /// <summary>How much of a downforce acts with some of its wheels off the ground.</summary>
    internal static float DownforceShare(int groundedWheels, int wheels) =>
        !Settings.useDownforce ? 0f : Settings.useDownforceWhenNotGrounded ? 1f : KitMath.Share(groundedWheels, wheels);

    private void Donuts()
    {
        if (!CanDoDonuts || stats.IsStationary)
        {
            return;
        }

        // A tall vehicle gets less of it; the factor compounds from step to step, so it must stay within ±1.
        donutDirection = EaseDonutDirection(donutDirection);
        donutIntensity = KitMath.EaseDonut(donutIntensity, DonutTarget()) * Scalar.Clamp(1f - 2f * Rigidbody.CenterOfMass.Y, -1f, 1f);

        float torque = donutIntensity * KitMath.Share(stats.averageMotorWheelsFrictionStiffnessSqr, orgAverageMotorWheelsFrictionStiffnessSqr);
        if (torque != 0f)
        {
            Utility.AddTorqueAtPosition(Rigidbody, Transform.Up * torque, DonutPivot(), ForceMode.Acceleration);
        }
    }

    private float DonutTarget()
    {
        float speed = stats.Direction < 0 ? -stats.CurrentSpeed : stats.CurrentSpeed;
        float wheelSpin = inputs.RawFuel * Utility.Clamp01(stats.AverageMotorWheelsSpeed / DonutSpeed);

        // Half a unit for each driven wheel on the ground: a pair of driven wheels makes one axle's worth.
        float drivenAxles = stats.groundedMotorWheelsCount * 0.5f;
        return (1f - Utility.Clamp01(speed / DonutSpeed)) * wheelSpin * DonutDrive() * GroundedSteerShare * drivenAxles * donutDirection;
    }

    private Vector3 DonutPivot()
    {
        bool turnsAmidships = drivetrain == Train.RWD ? steertrain == Train.AWD : steertrain != Train.RWD;
        (Vector3 left, Vector3 right) = turnsAmidships ? (LeftWheelsPosition, RightWheelsPosition) : (FrontLeftWheelsPosition, FrontRightWheelsPosition);
        if (steertrain == Train.RWD && Steering.invertRearSteer)
        {
            (left, right) = (right, left);
        }

        Vector3 scatter = Rng.InsideSphere * (0.1f * Vector3.Distance(LeftWheelsLocalPosition, RightWheelsLocalPosition));
        return Utility.Lerp(left, right, (inputs.SteeringWheel + 1f) * 0.5f) + Transform.Right * scatter.X + Transform.Forward * scatter.Y;
    }
}
