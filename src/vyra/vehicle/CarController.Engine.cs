/*
 * Works out engine speed, load, turbo pressure and boost for one physics step. UpdateEngine reads
 * the pedals, runs the rev limiter, and otherwise moves the engine towards a target taken from the
 * drive wheels or from the throttle. Turbo and boost come last, since the turbo depends on the new
 * engine speed.
 */
namespace Vyra;

public partial class CarController
{
    private const float FreeRevHeadroom = 1000f;
    private const float LoadRange = 300f;
    private const float ThrottleForFastRevs = 0.1f;
    private const float ThrottleForTurbo = 0.2f;

    /// <summary>The pedals as the engine takes them: in an automatic reverse gear they swap.</summary>
    private (float Throttle, float Brake) ReadPedals()
    {
        if (CarControl is not { } control || BlockControl)
        {
            return (0f, 0f);
        }

        return Gearbox.AutomaticGearBox && CurrentGear < 0 ? (control.BrakeReverse, control.Acceleration) : (control.Acceleration, control.BrakeReverse);
    }

    private void UpdateEngine()
    {
        float dt = Time.PhysicsStep;
        (float throttle, float brake) = ReadPedals();
        CurrentBrake = brake;
        CurrentAcceleration = throttle * EngineHealth;

        if (InCutOff)
        {
            if (CutOffTimer > 0f)
            {
                CutOffTimer -= dt;
                EngineRPM = Scalar.Lerp(EngineRPM, Engine.TargetCutOffRPM, Engine.RPMEngineToRPMWheelsFast * dt);
            }
            else
            {
                // Ends at the lower cut-off target, 6400 against a limit of 6800 by default, so
                // the limiter does not trip again at once.
                EngineRPM = Engine.TargetCutOffRPM;
                InCutOff = false;
            }
        }

        float wheelRpm = MeanDriveWheelRpm();
        EngineLoad = 0f;
        if (!InCutOff)
        {
            // Standing, in neutral or rolling against the gear, the engine revs freely: 2000 rpm
            // at half throttle aims for 1500. Otherwise the wheels set it: 500 rpm through a ratio
            // of 10 aims for 5000.
            float target = wheelRpm * CurrentGear <= 0f && !InHandBrake
                ? (EngineRPM + FreeRevHeadroom) * CurrentAcceleration
                : MathF.Abs(wheelRpm) * MathF.Abs(AllGearsRatio[CurrentGearIndex]);
            TargetRPM = MathExtentions.Clamp(target, Engine.MinRPM, Engine.MaxRPM);
            float rate = MathF.Abs(CurrentAcceleration) > ThrottleForFastRevs && TargetRPM > EngineRPM
                ? Engine.RPMEngineToRPMWheelsFast
                : Engine.RPMEngineToRPMWheelsSlow;
            // Taken before the engine speed moves, while the gap is still whole: 150 rpm short at
            // throttle 0.8 gives a load of 0.4.
            EngineLoad = MathExtentions.Clamp(TargetRPM - EngineRPM, -LoadRange, LoadRange) / LoadRange * CurrentAcceleration;
            EngineRPM = Scalar.Lerp(EngineRPM, TargetRPM, rate * dt);
        }

        if (EngineRPM >= Engine.CutOffRPM)
        {
            PlayBackfireWithProbability();
            InCutOff = true;
            CutOffTimer = Engine.CutOffTime;
        }

        UpdateTurbo(dt);
        UpdateBoost(dt);
    }

    private float MeanDriveWheelRpm()
    {
        float sum = 0f;
        int count = 0;
        foreach (Wheel wheel in DriveWheels)
        {
            if (wheel.Enabled)
            {
                sum += wheel.RPM;
                count++;
            }
        }

        // Without an enabled drive wheel the mean would be 0 divided by 0, which is NaN and would
        // spread into the engine speed.
        return count == 0 ? Engine.MinRPM : sum / count;
    }

    private void UpdateTurbo(float dt)
    {
        if (!Engine.EnableTurbo)
        {
            return;
        }

        float pressure = Scalar.Clamp01(EngineRPM / Engine.CutOffRPM);
        float target = InChangeGear || CurrentAcceleration < ThrottleForTurbo ? 0f : pressure;
        // Pressure builds faster at high revs: at half the cut-off speed the rate is 1.5 with the
        // default 3. It falls at a fixed rate.
        float speed = target > CurrentTurbo ? pressure * Engine.TurboIncreaseSpeed : Engine.TurboDecreaseSpeed;
        CurrentTurbo = Scalar.Lerp(CurrentTurbo, target, speed * dt);
    }

    private void UpdateBoost(float dt)
    {
        InBoost = Engine.EnableBoost && CarControl is { Boost: true } && BoostAmount > 0f && !BlockControl;
        if (InBoost)
        {
            BoostAmount = MathF.Max(BoostAmount - dt, 0f);
        }
    }
}
