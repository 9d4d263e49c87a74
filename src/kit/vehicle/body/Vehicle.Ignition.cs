namespace Kestrel.Core;

// Starting, stopping and stalling the engine, and arming launch control.
public partial class Vehicle
{
    /// <summary>Seconds, for an engine without a starting sound to time it by.</summary>
    private const float DefaultStartTime = 1f;

    /// <summary>Seconds that the engine has idled untouched.</summary>
    private float autoShutDownTimer;

    /// <summary>Starts or stops the engine when the driver, the idle timer or an empty tank calls for it.</summary>
    public void StartOrShutEngine()
    {
        if (Engine is not { } engine)
        {
            return;
        }

        bool requested = AI is null && WantsIgnitionSwitched();
        if (!stats.IsEngineStarting && !HasFuel)
        {
            stats.IsEngineRunning = false;
        }

        if (stats.IsEngineStarting || !(requested || inputs.EngineStartSwitchWasPressed))
        {
            return;
        }

        if (stats.IsEngineRunning)
        {
            ShutEngine(engine);
        }
        else
        {
            StartRoutine(StartEngine(engine));
        }
    }

    /// <summary>Does nothing unless the settings let engines stall.</summary>
    public void StallEngine()
    {
        if (Settings.useEngineStalling)
        {
            stats.IsEngineRunning = stats.IsEngineStarting = false;
            stats.IsEngineStall = true;
        }
    }

    private bool HasFuel => !Settings.useFuelSystem || stats.FuelTank > 0f;

    /// <summary>True for the first touch of a control that starts the engine, and when it has idled long enough to stop.</summary>
    private bool WantsIgnitionSwitched()
    {
        if (inputs.AnyInputWasPressed || !stats.IsStationary)
        {
            autoShutDownTimer = 0f;
        }

        if (!stats.IsEngineRunning)
        {
            return inputs.AnyInputWasPressed && Settings.engineStartMode == ToolkitSettings.EngineStartMode.AnyKeyPress;
        }

        if (!Settings.autoEngineShutDown || Settings.engineStartMode == ToolkitSettings.EngineStartMode.Always)
        {
            return false;
        }

        bool timedOut = autoShutDownTimer >= Settings.engineShutDownTimeout;
        autoShutDownTimer += timedOut ? 0f : Time.Delta;
        return timedOut;
    }

    private IEnumerator StartEngine(VehicleEngine engine)
    {
        if (stats.IsEngineStall)
        {
            isSignalLeftLightsOn = isSignalRightLightsOn = false;
        }

        Wait halfway = Wait.Seconds((engine.Audio.startingClip?.Length ?? DefaultStartTime) * 0.5f);
        stats.IsEngineStall = stats.IsEngineRunning = false;
        stats.IsEngineStarting = true;
        SFX?.EngineStart();
        RefreshTargetSpeeds();
        yield return halfway;

        stats.IsEngineRunning = HasFuel;
        RefreshTargetSpeeds();
        yield return halfway;

        stats.IsEngineStarting = false;
        RefreshTargetSpeeds();
    }

    /// <summary>Hands the idle speed to the starter's share, so that the engine runs down instead of stopping dead.</summary>
    private void ShutEngine(VehicleEngine engine)
    {
        float gearEndRPM = stats.IsReversing || Transmission.IsTopGear(stats.CurrentGear) ? engine.OverRevRPM : engine.RedlineRPM;
        float demand = Utility.Lerp(stats.rawWheelsRPM, stats.rawFuelRPM, inputs.Clutch);
        stats.IsEngineRunning = false;
        stats.rawStarterRPM = engine.MinimumRPM * Utility.Clamp01(1f - demand) / Utility.Lerp(gearEndRPM, engine.RedlineRPM, inputs.Clutch);
        RefreshTargetSpeeds();
    }

    private void LaunchControl()
    {
        bool isAvailable = Stability.UseLaunchControl && stats.IsEngineRunning && !stats.IsEngineStarting;
        bool isAtRest = KitMath.ReadsZero(stats.AverageMotorWheelsSpeed) && KitMath.ReadsZero(stats.CurrentSpeed);
        stats.IsLaunchControlActive = isAvailable && isAtRest && stats.IsLaunchControlActive != inputs.LaunchControlSwitchWasPressed;
    }
}
