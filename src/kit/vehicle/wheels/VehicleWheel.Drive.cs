/*
 * Turns the torques and steer angle requested for a wheel into what the physics wheel receives,
 * and loosens its sideways grip during donuts. ApplyTorque limits and fades the brakes, then
 * either holds the wheel after a reset or lets LimitGear add engine push or drag, and only then
 * hands the torques over. Align works from the CurrentSteerAngle that the contact code sets. The
 * grip that Donuts scales takes effect at the next Configure.
 */
namespace Kestrel.Core;

// Finishing the torques and the angle that the vehicle asked for, and handing them to the physics wheel.
public sealed partial class VehicleWheel
{
    /// <summary>
    /// Set by ResetWheel and released at the end of ApplyTorque once there is fuel input.
    /// </summary>
    private bool isHeldAfterReset;
    /// <summary>
    /// Both donut values are eased from their previous ones, so they must survive between calls.
    /// </summary>
    private float donutIntensity;
    private float donutDirection;

    public float CamberAngle { get; private set; }

    public float CasterAngle { get; private set; }

    public float ToeAngle { get; private set; }

    /// <summary>Locks the wheel until the driver next opens the throttle.</summary>
    public void ResetWheel() => isHeldAfterReset |= !HasInternalErrors;

    private void ApplyTorque()
    {
        float? fullBrakeTorque = Brakes?.BrakeTorque;
        // Without a brake module there is no upper limit. Engine braking is added after this
        // clamp, so the total may exceed what the brakes alone can give.
        brakeTorque = Utility.Clamp(brakeTorque, 0f, fullBrakeTorque ?? float.PositiveInfinity);
        if (Settings.useBrakesHeat && Settings.brakeHeatAffectPerformance)
        {
            // A loss of 0.25 leaves three quarters of the torque.
            brakeTorque *= 1f - BrakeTorqueLoss;
        }

        if (isHeldAfterReset)
        {
            motorTorque = 0f;
            // Replaces the faded torque, so hot brakes hold at full strength; a wheel without
            // brakes is held by none.
            brakeTorque = fullBrakeTorque ?? 0f;
        }
        else if (Module.IsMotorWheel)
        {
            LimitGear(VehicleInstance);
        }

        WheelCollider!.MotorTorque = motorTorque;
        WheelCollider.BrakeTorque = brakeTorque;
        // Tested after the hand-over, so the wheel is still held in the step in which the throttle
        // opens.
        isHeldAfterReset &= VehicleInstance.Inputs.Fuel <= 0f;
    }

    /// <summary>Keeps the wheel within its gear's speeds: the engine pushes it below them and drags on it above.</summary>
    private void LimitGear(Vehicle vehicle)
    {
        ref readonly Vehicle.StatsAccess stats = ref vehicle.Stats;
        bool isElectric = vehicle.IsElectric;
        // A wheel or vehicle that is practically standing still does not count as turning the
        // wrong way.
        bool turnsAgainstGear = !KitMath.SameSide(RPM, stats.Direction) && !KitMath.ReadsZero(Speed) && !KitMath.ReadsZero(stats.CurrentSpeed);
        float engineBrake = 0f;
        if (turnsAgainstGear || (stats.IsEngineStall && !isElectric))
        {
            // A stalled engine resists more the less power it has left: a quarter of full power
            // gives 0.75. A running one resists fully.
            float resistance = stats.IsEngineStall ? 1f - Utility.Clamp01(stats.RawEnginePower / vehicle.Behaviour.Power) : 1f;
            motorTorque = 0f;
            engineBrake = vehicle.Behaviour.Torque * vehicle.Transmission.FinalGearRatio * (1f - vehicle.Inputs.Clutch) * resistance;
        }
        else if (!isElectric)
        {
            engineBrake = PushOrDrag(vehicle);
        }

        // The gear's ratio is applied here for both branches, which is why PushOrDrag leaves it
        // out of its result.
        Vehicle.StatsAccess.SetEngineBrakeTorque(vehicle, engineBrake * stats.CurrentGearRatio);
        brakeTorque += stats.EngineBrakeTorque;
    }

    /// <summary>Adds the idling engine's push to the motor torque, or gives its drag before the gear's ratio.</summary>
    private float PushOrDrag(Vehicle vehicle)
    {
        ref readonly Vehicle.StatsAccess stats = ref vehicle.Stats;
        ref readonly Vehicle.InputsAccess inputs = ref vehicle.Inputs;
        Vehicle.TransmissionModule transmission = vehicle.Transmission;
        VehicleDifferential? axle = Module.IsFrontWheel ? transmission.FrontDifferential : transmission.RearDifferential;
        // An axle without a differential counts as a ratio of 1.
        float torque = stats.RawEngineTorque * transmission.FinalGearRatio * (axle?.GearRatio ?? 1f);
        float speed = stats.AverageMotorWheelsSpeedAbs;
        if (stats.IsOverRev)
        {
            float overSpeed = stats.CurrentGearSpeedTarget > 0f ? speed / stats.CurrentGearSpeedTarget : speed;
            // At 120 against a gear target of 100 the drag is 0.2 of the torque, less whatever the
            // clutch takes away.
            return MathF.Max(overSpeed - 1f, 0f) * (1f - inputs.Clutch) * torque;
        }

        bool mayPush = (stats.IsEngineRunning || stats.IsEngineStarting) && (Settings.useGearLimiterOnReverseAndFirstGear || stats.CurrentGear >= 1);
        if (mayPush && speed <= stats.CurrentGearMinSpeedTarget)
        {
            // Full push at standstill, fading to none at the gear's minimum: a speed of 5 against
            // 20 gives 0.75.
            float shortfall = 1f - Utility.InverseLerp(0f, stats.CurrentGearMinSpeedTarget, speed);
            // With no direction selected the clutch counts in full; in a direction of 1 or -1 it
            // counts only as far as the pedal is pressed.
            float declutched = inputs.Clutch * Utility.Clamp01(1 - Math.Abs(stats.Direction) + inputs.ClutchPedal);
            // In gear 0 the brake also holds the push back, so the driver can keep the vehicle
            // from creeping.
            float held = Utility.Clamp01(declutched + (stats.CurrentGear == 0 ? inputs.Brake : 0f));
            float leverage = KitMath.Share(MathF.Max(stats.CurrentGearRatio, 1f), Utility.Clamp01(stats.CurrentGearRatio));
            motorTorque += shortfall * (1f - held) * torque * stats.Direction * leverage;
            // The push is already in motorTorque, so there is no drag to report.
            return 0f;
        }

        // Drag appears only where the throttle asks for less than the engine's share of power: 0.6
        // of the power at 0.2 throttle, clutch engaged, gives 0.4.
        float overrun = Utility.Clamp01(KitMath.Share(stats.RawEnginePower, vehicle.engineAccess.power) - inputs.RawFuel - inputs.Clutch);
        return overrun * MathF.Max(vehicle.engineAccess.torque * transmission.FinalGearRatio - torque, 0f);
    }

    private void Align()
    {
        // The steer angle goes to the physics wheel, so this object itself stays unrotated.
        if (Transform.LocalRotation != Quaternion.Identity)
        {
            Transform.LocalRotation = Quaternion.Identity;
        }

        if (Settings.useSuspensionAdjustments)
        {
            SuspensionModule suspension = Suspension;
            CasterAngle = suspension.Caster * Scalar.Sign(Transform.LocalPosition.Z);
            ToeAngle = suspension.Toe * side;

            // Caster leans a steered wheel into the turn.
            float lean = TrailerInstance is null ? CasterAngle * side * KitMath.Share(CurrentSteerAngle + ToeAngle, VehicleInstance.Steering.MaximumSteerAngle) : 0f;
            // Clamped before the side is applied, so the limit is the same left and right. A
            // camber of 2 with a lean of 1 gives -3 times the side.
            CamberAngle = Scalar.Clamp(-suspension.Camber - lean, -Settings.maximumCamberAngle, Settings.maximumCamberAngle) * side;
        }
        else if (!App.IsPlaying)
        {
            CamberAngle = CasterAngle = ToeAngle = 0f;
        }

        if (App.IsPlaying)
        {
            // Toe already carries the side's sign, so it turns left and right wheels in opposite
            // directions.
            WheelCollider!.SteerAngle = CurrentSteerAngle - ToeAngle;
        }
    }

    /// <summary>Loosens a driven tyre sideways while the vehicle spins on the spot.</summary>
    private void Donuts()
    {
        Vehicle vehicle = VehicleInstance;
        if (!Module.IsMotorWheel || !vehicle.CanDoDonuts)
        {
            return;
        }

        ref readonly Vehicle.StatsAccess stats = ref vehicle.Stats;
        float slowness = 1f - Utility.Clamp01(stats.CurrentSpeed * stats.Direction / Vehicle.DonutSpeed);
        // Counts only slip whose sign is opposite to the turn's; slip the other way clamps to
        // zero.
        float tailSlide = Utility.Clamp01(stats.AverageMotorWheelsSmoothSidewaysSlip * -Scalar.Sign(stats.LocalAngularVelocity.Y));
        float drive = vehicle.DonutDrive() * Scalar.Sign(stats.SteerAngle);
        donutDirection = vehicle.EaseDonutDirection(donutDirection);
        // The factors are multiplied, so a zero in one of them brings the target to zero, and the
        // intensity eases towards it.
        donutIntensity = KitMath.EaseDonut(donutIntensity, slowness * Utility.Clamp01(Speed) * drive * tailSlide * donutDirection);
        // An intensity of 0.3 leaves 0.7 of the sideways grip, on top of the other multipliers
        // collected for the step.
        MultiplySidewaysFrictionStiffness(Utility.Clamp01(1f - donutIntensity));
    }
}
