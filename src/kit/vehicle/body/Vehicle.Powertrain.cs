/*
 * Works out what reaches the driven wheels and what it costs in nitrous and fuel. UpdateEngine
 * settles the nitrous first, then the charger boost, since both scale the engine's output in
 * Torque. That output passes through the centre differential, if there is one, to the axle
 * differentials, and from there through each wheel's gear ratio and traction control. Results go
 * into the shared statistics, which carry levels such as the tank and the bottles from step to
 * step. AdvanceNOSDelay runs apart from this and completes the delay that BoostNOS begins.
 */
namespace Kestrel.Core;

// From throttle to wheel torque: boost, the engine's curves, the differentials, traction control and fuel.
public partial class Vehicle
{
    /// <summary>The nitrous has had its delay and fires while the button is held.</summary>
    internal bool isNOSReady;

    private VehicleDifferential? frontDifferential;
    /// <summary>
    /// When this is set, the front and rear differentials must be set too: SplitTorque reads both
    /// without a null check.
    /// </summary>
    private VehicleDifferential? centerDifferential;
    private VehicleDifferential? rearDifferential;
    private float NOSRegenerateTimer;
    /// <summary>
    /// Keeps the nitrous firing after the button is released, until the open bottle is used up or
    /// the boost ends.
    /// </summary>
    private bool isOneShotNOSActive;

    [Transient]
    private bool isNOSGettingReady;

    /// <summary>The nitrous delay, while the nitrous gets ready.</summary>
    [Transient]
    private Countdown nosDelay;

    public void RefillFuelTank()
    {
        if (!IsTrailer)
        {
            stats.FuelTank = Behaviour.FuelCapacity;
        }
    }

    /// <summary>
    /// Output A is the left side and B the right; TorqueShareOf relies on the same order.
    /// </summary>
    private static void ReadAxle(VehicleDifferential axle, VehicleWheel.WheelModule[] left, VehicleWheel.WheelModule[] right)
    {
        (axle.outputAngularVelocityA, axle.OutputInertiaA) = MeanSpin(left);
        (axle.outputAngularVelocityB, axle.OutputInertiaB) = MeanSpin(right);
    }

    private static (float AngularVelocity, float Inertia) MeanSpin(VehicleWheel.WheelModule[] side)
    {
        float angularVelocity = 0f;
        float inertia = 0f;
        foreach (VehicleWheel.WheelModule wheel in side)
        {
            angularVelocity += wheel.Instance.AngularVelocity;
            inertia += wheel.Instance.Inertia;
        }

        return (KitMath.Share(angularVelocity, side.Length), KitMath.Share(inertia, side.Length));
    }

    private static void Feed(VehicleDifferential? differential, float torque)
    {
        differential?.inputTorque = torque;
        differential?.Step(Time.PhysicsStep);
    }

    private void UpdateEngine()
    {
        BoostNOS();
        Torque(AspirationBoost());
        Fuel();
    }

    private void BoostNOS()
    {
        if (!Settings.useNOS || !Behaviour.useNOS || stats.IsStationary)
        {
            stats.IsNOSActive = false;
            VFX?.EmitNOSFlames(false);
            return;
        }

        bool canBoost = stats.Direction == 1 && stats.NOS > 0f;
        // Both flags are checked so that holding the button does not start the delay again in
        // every step.
        if (canBoost && inputs.NOSButton && !isNOSReady && !isNOSGettingReady)
        {
            PrimeNOS();
        }

        isOneShotNOSActive = (isOneShotNOSActive || inputs.NOSButton) && Settings.useOneShotNOS;
        stats.IsNOSActive = canBoost && isNOSReady && (inputs.NOSButton || (isOneShotNOSActive && stats.BottleNOS > 0f));
        // Needs the new active state, and must run before the pressure is read because it updates
        // the open bottle's level.
        FlowNOS();

        float pressure = Settings.useProgressiveNOS ? KitMath.Share(stats.BottleNOS, Behaviour.NOSCapacity) : 1f;
        stats.NOSBoost = stats.IsNOSActive ? Behaviour.NOSBoost * pressure : 0f;
        VFX?.EmitNOSFlames(stats.IsNOSActive);
    }

    private void PrimeNOS()
    {
        if (Settings.useNOSDelay)
        {
            GetNOSReady();
        }
        else
        {
            // Ready within the same call, so without a delay the nitrous fires in the step of the
            // press.
            isNOSReady = true;
        }
    }

    /// <summary>Plays the nitrous's start and readies it after the settings' delay, in scaled seconds.</summary>
    private void GetNOSReady()
    {
        isNOSGettingReady = true;
        SFX?.NOSStart();
        nosDelay.Start(Settings.useNOSDelay ? Settings.NOSDelay : 0f);
    }

    /// <summary>Runs after the frame updates, as a routine's wait would end.</summary>
    private void AdvanceNOSDelay()
    {
        if (nosDelay.IsDue)
        {
            nosDelay.Stop();
            isNOSGettingReady = false;
            isNOSReady = true;
        }
    }

    /// <summary>Drains the bottles while boosting, and refills them at the same rate after a rest.</summary>
    private void FlowNOS()
    {
        float bottleCapacity = Behaviour.NOSCapacity;
        float fullCapacity = bottleCapacity * Behaviour.NOSBottlesCount;
        float flow = Behaviour.NOSConsumption * Time.PhysicsStep;
        if (stats.IsNOSActive)
        {
            stats.NOS -= flow;
            NOSRegenerateTimer = 0f;
        }
        else
        {
            // Any step without boost takes the readiness away, so the next boost has to be primed
            // again, delay included. Letting go of the button during the delay therefore wastes
            // it.
            isNOSReady = isOneShotNOSActive = false;
            // Boosting sets the timer to zero, so the refill waits for the whole rest time. Out of
            // a forward gear the rest may still be counted, but nothing flows back.
            if (stats.NOS < fullCapacity && NOSRegenerateTimer >= Behaviour.NOSRegenerateTime && stats.Direction == 1)
            {
                stats.NOS += flow;
            }
            else if (Settings.useNOSReload)
            {
                NOSRegenerateTimer += Time.PhysicsStep;
            }
        }

        stats.NOS = Utility.Clamp(stats.NOS, 0f, fullCapacity);
        // An exact multiple counts as a full bottle: with bottles of 10, a level of 20 gives 10
        // and 19.9 gives 9.9. An empty supply also reads as a full bottle, so test stats.NOS for
        // emptiness.
        float remainder = stats.NOS % bottleCapacity;
        float bottle = remainder > 0f ? remainder : bottleCapacity;

        // A level that rises means that the next bottle was opened.
        isOneShotNOSActive &= bottle <= stats.BottleNOS;
        stats.BottleNOS = bottle;
    }

    /// <summary>The factor by which the chargers multiply the engine's output.</summary>
    private float AspirationBoost()
    {
        if (Behaviour.Aspiration == Aspiration.Natural)
        {
            return 1f;
        }

        const float SpoolRate = 10f;
        VehicleCharger? turbocharger = Turbocharger;
        // The share of the gap to the throttle closed in one step. A step of 0.02 s, a count of 1
        // and a size of 1 give 0.2; a larger charger spools more slowly. Without a turbocharger
        // the boost follows the throttle at once.
        float spool = turbocharger is null ? 1f : Time.PhysicsStep * SpoolRate * (int)turbocharger.TurboCount / turbocharger.ChargerSize;
        stats.EngineBoost = Utility.Lerp(stats.EngineBoost, inputs.Fuel, spool);
        return stats.EngineBoost
            * (turbocharger?.BoostAt(stats.EngineRPM, engineAccess.minimumRPM) ?? 1f)
            * (Supercharger?.BoostAt(stats.EngineRPM, engineAccess.minimumRPM) ?? 1f);
    }

    private void Torque(float engineBoost)
    {
        // Nitrous adds to the charger boost instead of multiplying it: at full throttle, 1 and 0.5
        // give 1.5. The limiter then cuts both alike.
        float output = inputs.Fuel * (engineBoost + stats.NOSBoost) * (1f - LimiterCut());
        stats.RawEngineTorque = Behaviour.TorqueCurve.Evaluate(stats.EngineRPM);
        stats.RawEnginePower = Behaviour.PowerCurve.Evaluate(stats.EngineRPM);
        stats.EngineTorque = stats.RawEngineTorque * output;
        stats.EnginePower = stats.RawEnginePower * output;

        float transmitted = Behaviour.TorqueOutputScale * Utility.Clamp01(1f - inputs.Clutch) * Transmission.Efficiency;
        // The direction is 0 in neutral, so no torque gets through, and negative in reverse. The
        // split must come before the loop, which reads the differentials' outputs.
        SplitTorque(stats.EngineTorque * stats.Direction * transmitted);
        foreach (VehicleWheel.WheelModule wheel in MotorWheels)
        {
            float ratio = Transmission.GetGearRatio(stats.Direction, stats.CurrentGear, applyFinalRatio: true, secondGearbox: !wheel.IsFrontWheel);
            wheel.Instance.motorTorque = ratio * TorqueShareOf(wheel);
            // Scales the torque just set, so it has to come after it.
            TCS(wheel.Instance);
        }
    }

    /// <summary>How much of the output fades out near the engine's limit, 0 to 1.</summary>
    private float LimiterCut()
    {
        ref readonly VehicleEngineAccess engine = ref engineAccess;
        if (!IsElectric || !Behaviour.useRevLimiter)
        {
            return Utility.InverseLerp(engine.overRevRPM, engine.maximumRPM, stats.EngineRPM);
        }

        // An electric motor in top gear fades out one band earlier. With a redline of 10000 and an
        // over-rev of 11000, the fade runs from 9000 to 10000 in top gear and from 10000 to 11000
        // in the others.
        return Transmission.IsTopGear(stats.CurrentGear)
            ? Utility.InverseLerp(2f * engine.redlineRPM - engine.overRevRPM, engine.redlineRPM, stats.EngineRPM)
            : Utility.InverseLerp(engine.redlineRPM, engine.overRevRPM, stats.EngineRPM);
    }

    private void SplitTorque(float torque)
    {
        if (frontDifferential is { } front)
        {
            ReadAxle(front, FrontLeftWheels, FrontRightWheels);
        }

        if (rearDifferential is { } rear)
        {
            ReadAxle(rear, RearLeftWheels, RearRightWheels);
        }

        // The centre differential sees each axle as one output. It needs the axles' fresh wheel
        // readings, and must step before they are fed, because its outputs are their inputs.
        if (centerDifferential is { } center)
        {
            (center.outputAngularVelocityA, center.OutputInertiaA) = (frontDifferential!.OutputAngularVelocity, frontDifferential.OutputInertia);
            (center.outputAngularVelocityB, center.OutputInertiaB) = (rearDifferential!.OutputAngularVelocity, rearDifferential.OutputInertia);
            Feed(center, torque);
        }

        // Without a centre differential the driven axle takes the whole torque, and a missing one
        // is skipped.
        Feed(frontDifferential, centerDifferential?.OutputTorqueA ?? torque);
        Feed(rearDifferential, centerDifferential?.OutputTorqueB ?? torque);
    }

    /// <summary>An axle with driven wheels both at the sides and in the middle gives each place a third.</summary>
    private float TorqueShareOf(VehicleWheel.WheelModule wheel)
    {
        // A driven wheel must have a differential on its axle, or this fails on null.
        VehicleDifferential axle = (wheel.IsFrontWheel ? frontDifferential : rearDifferential)!;
        int driven = wheel.IsFrontWheel ? FrontMotorWheelsCount : RearMotorWheelsCount;
        int drivenInMiddle = wheel.IsFrontWheel ? FrontCenterMotorWheelsCount : RearCenterMotorWheelsCount;
        if (wheel.side == VehicleWheel.Side.Middle)
        {
            return driven > drivenInMiddle ? axle.OutputTorque / 3f : axle.OutputTorque;
        }

        return (wheel.IsLeftWheel ? axle.OutputTorqueA : axle.OutputTorqueB) * (drivenInMiddle > 0 ? 2f / 3f : 1f);
    }

    private void TCS(VehicleWheel wheel)
    {
        // Slip is signed by the rolling direction, so that wheelspin counts as positive in reverse
        // too.
        float spin = KitMath.SignOrZero(wheel.Speed) * wheel.HitInfo.ForwardSlip;
        // A burnout only makes the control slower to step in; the size of the cut below still
        // follows the full spin.
        float vigilance = Stability.TCSAllowBurnouts ? 1f - burnoutIntensity : 1f;
        stats.IsTCSActive = stats.IsEngineRunning && !stats.IsStationary && Stability.useTCS && spin * vigilance > Stability.TCSThreshold;
        if (stats.IsTCSActive)
        {
            // With a threshold of 0.2, a spin of 0.6 halves the torque and a spin of 1 removes it.
            wheel.motorTorque *= 1f - Utility.InverseLerp(Stability.TCSThreshold, 1f, spin);
        }
    }

    private void Fuel()
    {
        const float LitresDivisor = 100000f;
        if (!Settings.useFuelSystem)
        {
            return;
        }

        float speed = stats.AverageMotorWheelsSpeedAbs;
        // Goes negative when braking recovers more than the throttle uses, and the tank then
        // fills.
        stats.FuelConsumption = ConsumptionAt(speed) * inputs.Fuel - Regeneration() * inputs.Brake;
        // An empty tank is left alone, so regenerative braking cannot bring it back;
        // RefillFuelTank can.
        if (stats.FuelTank > 0f && stats.FuelTank <= Behaviour.FuelCapacity)
        {
            stats.FuelTank -= stats.FuelConsumption * speed * Time.PhysicsStep / LitresDivisor;
        }

        stats.FuelTank = Utility.Clamp(stats.FuelTank, 0f, Behaviour.FuelCapacity);
    }

    /// <summary>Litres per 100 km at full throttle, somewhere along the line from the city figure to the highway one.</summary>
    private float ConsumptionAt(float speed)
    {
        bool isElectric = IsElectric;
        float rpmFactor = Utility.InverseLerpUnclamped(isElectric ? 4000f : 2000f, isElectric ? 10000f : 5000f, stats.EngineRPM);
        float speedFactor = Utility.InverseLerpUnclamped(isElectric ? 40f : 110f, isElectric ? 110f : 40f, speed);
        // A blend of 0 is the city figure and 1 the highway one. A fuel engine at 3500 rpm and 75
        // km/h scores 0.5 on both factors and lands midway. Neither factor is clamped, so the
        // result can pass beyond both figures.
        float blend = Utility.Average(rpmFactor, speedFactor * Utility.Clamp01(1f - inputs.Clutch));
        return Utility.ClampInfinity(Utility.LerpUnclamped(Behaviour.FuelConsumptionCity, Behaviour.FuelConsumptionHighway, blend));
    }

    private float Regeneration()
    {
        if (!Behaviour.UseRegenerativeBrakes)
        {
            return 0f;
        }

        BrakeModule front = Behaviour.FrontBrakes;
        BrakeModule rear = Behaviour.RearBrakes;
        // Grows with brake torque and wheel speed, so it fades to nothing as the wheels stop. Both
        // densities must be above zero.
        return Utility.Average(front.BrakeTorque / front.Density, rear.BrakeTorque / rear.Density) * stats.AverageMotorWheelsRPMAbs / 5000f;
    }
}
