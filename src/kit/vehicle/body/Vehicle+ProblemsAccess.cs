/*
 * Judges one vehicle's set-up and, on request, switches it off. Each property works its answer out
 * when read, from small tests that start at CanCheck or IsPowered, so a vehicle that cannot be
 * checked yields zero counts and no findings. The DisableVehicleOn methods gather those answers
 * and pass them to DisableIf, which disables the kit's behaviours, logs one message and returns
 * true. The issues take no part in that decision.
 */
using WheelModule = Kestrel.Core.VehicleWheel.WheelModule;

namespace Kestrel.Core;

// The other parts of Vehicle.ProblemsAccess: Vehicle+ProblemsAccess.Issues.cs.

public partial class Vehicle
{
    /// <summary>
    /// Checks a vehicle's set-up. Warnings and errors switch the vehicle off; issues only mean that some feature will
    /// not work well. While the kit has internal errors nothing else is found.
    /// </summary>
    public readonly partial record struct ProblemsAccess
    {
        private const string SeeInspector = "You can check the Vehicle inspector editor log for more information.";

        private readonly Vehicle vehicle;

        /// <summary>
        /// Making one can change the vehicle: a living vehicle without a living rigid body gets one
        /// here, before any check reads it.
        /// </summary>
        public ProblemsAccess(Vehicle vehicle)
        {
            this.vehicle = vehicle;
            if (vehicle.IsAlive() && !vehicle.rigidbody.IsAlive())
            {
                vehicle.GetOrCreateRigidbody();
            }
        }

        public bool IsSheetValid => vehicle.IsAlive();

        public int MissingWheelTransformsCount => CountWheels(wheel => wheel.Model is null);

        public int MissingWheelRimsCount => CountWheels(wheel => wheel.Rim is null);

        /// <summary>
        /// A wheel without a rim is left to MissingWheelRimsCount, so it is not counted twice.
        /// Edges matter only while the settings show tire damage.
        /// </summary>
        public int MissingWheelRimEdgesCount => CountWheels(wheel => Settings.ShowsTireDamage && wheel is { Rim: not null, RimEdgeRenderer: null });

        public int MissingWheelTiresCount => CountWheels(wheel => wheel.Tire is null);

        public int MissingWheelBrakeDiscsCount => HasBrakes ? CountWheels(wheel => wheel.BrakeDiscRenderer is null) : 0;

        public int MissingWheelBrakeCallipersCount => HasBrakes ? CountWheels(wheel => wheel.BrakeCalliper is null) : 0;

        public int MissingWheelBehavioursCount => CountWheels(wheel => !wheel.Instance.IsAlive());

        public bool IsMissingChassis => CanCheck && vehicle.Chassis is null;

        /// <summary>
        /// Wheels whose Instance is gone are passed over here, as MissingWheelBehavioursCount has
        /// them. A living one must be both enabled and active itself.
        /// </summary>
        public bool HasDisabledWheels =>
            CountWheels(wheel => wheel.Instance.IsAlive() && !(wheel.Instance.Enabled && wheel.Instance.SceneObject.ActiveSelf)) > 0;

        /// <summary>
        /// A trailer may do without front wheels; rear wheels are asked of every vehicle.
        /// </summary>
        public bool HasComponentsWarnings =>
            CanCheck && (vehicle.wheels.Length == 0 || (!vehicle.IsTrailer && !vehicle.HasFrontWheels) || !vehicle.HasRearWheels || HasDisabledWheels);

        public bool HasComponentsErrors => MissingWheelTransformsCount > 0 || MissingWheelBehavioursCount > 0 || IsMissingChassis;

        /// <summary>
        /// A missing engine is skipped, because HasBehaviourErrors reports it.
        /// </summary>
        public bool HasBehaviourWarnings =>
            IsPowered
            && ((vehicle.Engine is { } engine && engine.IsElectric != vehicle.IsElectric) || (!vehicle.IsElectric && LacksValidCharger));

        /// <summary>
        /// The missing engine is tested first, so HasFaultyPeaks always receives a real one.
        /// </summary>
        public bool HasBehaviourErrors => IsPowered && (vehicle.Engine is not { } engine || HasFaultyPeaks(engine) || HasMisfitCharger);

        /// <summary>
        /// Equal angles pass; only a maximum below the minimum is an error.
        /// </summary>
        public bool HasSteeringErrors => IsPowered && vehicle.Steering.MaximumSteerAngle < vehicle.Steering.MinimumSteerAngle;

        public bool HasAIWarnings
        {
            get
            {
                if (!IsPowered || vehicle.AI is not { } driver)
                {
                    return false;
                }

                // Path following counts only with a living path. Such a driver warns if its
                // alternative is also FollowPath, since it would fall back on the same thing, or
                // if the alternative is ChaseVehicle and the target is this very vehicle. A chaser
                // is tested in the same two ways.
                bool chases = driver.type == VehicleAI.AIType.ChaseVehicle;
                bool followsPath = driver.type == VehicleAI.AIType.FollowPath && driver.path.IsAlive();
                bool mayChase = chases || (followsPath && driver.alternativeType == VehicleAI.AIType.ChaseVehicle);
                return ((chases || followsPath) && driver.alternativeType == driver.type) || (mayChase && driver.ChaseTarget == vehicle.Transform);
            }
        }

        public bool HasAIErrors => false;

        /// <summary>
        /// Being alive comes first, and the checks behind this gate rely on it before they touch
        /// the vehicle's members.
        /// </summary>
        private bool CanCheck => IsSheetValid && !HasInternalErrors;

        /// <summary>Whether there is an engine, a gearbox, a steering and a driver's seat to check.</summary>
        private bool IsPowered => CanCheck && !vehicle.IsTrailer;

        /// <summary>
        /// Only a trailer with useBrakes off lacks brakes; anything that is not a trailer passes
        /// the pattern.
        /// </summary>
        private bool HasBrakes => vehicle is not VehicleTrailer { useBrakes: false };

        /// <summary>
        /// The negated pattern covers a charger that is missing as well as one that is present but
        /// not valid.
        /// </summary>
        private bool LacksValidCharger =>
            (vehicle.Behaviour.IsTurbocharged && vehicle.Turbocharger is not { IsValid: true })
            || (vehicle.Behaviour.IsSupercharged && vehicle.Supercharger is not { IsValid: true });

        private bool HasMisfitCharger =>
            IsMisfit(vehicle.Turbocharger, VehicleCharger.ChargerType.Turbocharger)
            || (!vehicle.IsElectric && IsMisfit(vehicle.Supercharger, VehicleCharger.ChargerType.Supercharger));

        /// <summary>
        /// Asks IsSheetValid instead of CanCheck, which is false during internal errors and would
        /// keep this from ever firing.
        /// </summary>
        public bool DisableVehicleOnInternalErrors() => DisableIf(
            IsSheetValid && HasInternalErrors,
            LogLevel.Error,
            "Kestrel behaviour has been disabled! We have had some internal errors that need to be fixed in order for the Kestrel behaviours to work properly.");

        public bool DisableVehicleOnWarnings() => DisableIf(
            HasComponentsWarnings || HasBehaviourWarnings || HasAIWarnings || HasDisabledWheels,
            LogLevel.Warning,
            "Vehicle component has been disabled! It may have some errors that need to be fixed.");

        public bool DisableVehicleOnErrors() => DisableIf(
            HasComponentsErrors || HasBehaviourErrors || HasSteeringErrors || HasDisabledWheels,
            LogLevel.Error,
            "Vehicle component has been disabled! It may have some problems that need to be fixed.");

        public void DisableAllBehaviours() => vehicle.DisableKitBehaviours();

        /// <summary>
        /// The findings are already evaluated when this is called, so disabling the behaviours
        /// cannot alter the verdict. The result tells the caller whether the vehicle was switched
        /// off.
        /// </summary>
        private bool DisableIf(bool isFaulty, LogLevel level, string reason)
        {
            if (!isFaulty)
            {
                return false;
            }

            DisableAllBehaviours();
            // Each reason goes on from the vehicle's name: "The Truck's Vehicle component has been
            // disabled! ..."
            string message = $"The {vehicle.Name}'s {reason} {SeeInspector}";
            if (level == LogLevel.Warning)
            {
                ToolkitDebug.Warning(message, vehicle);
            }
            else
            {
                ToolkitDebug.Error(message, vehicle);
            }

            return true;
        }

        /// <summary>
        /// Zero can also mean that the vehicle could not be checked, not just that no wheel
        /// matched.
        /// </summary>
        private int CountWheels(Func<WheelModule, bool> isCounted) => CanCheck ? vehicle.wheels.Count(isCounted) : 0;

        private bool HasFaultyPeaks(VehicleEngine engine)
        {
            // A stated peak must lie within the engine's range, ends included, and on its curve.
            // With a redline of 7000, a peak of 300 at 6000 passes only if the curve gives about
            // 300 there; a peak at 7500 fails at once.
            bool IsFaulty(float peakRPM, Curve curve, float peak) =>
                peakRPM < engine.MinimumRPM || peakRPM > engine.RedlineRPM || !Scalar.Approximately(curve.Evaluate(peakRPM), peak);

            BehaviourModule behaviour = vehicle.Behaviour;
            return IsFaulty(behaviour.PeakPowerRPM, behaviour.PowerCurve, behaviour.Power)
                || IsFaulty(behaviour.PeakTorqueRPM, behaviour.TorqueCurve, behaviour.Torque);
        }

        /// <summary>
        /// No charger is no misfit. An empty list of engine indexes sets no limit, so the engine is
        /// looked up only when the list has entries.
        /// </summary>
        private bool IsMisfit(VehicleCharger? charger, VehicleCharger.ChargerType type) =>
            charger is not null
            && (charger.Type != type || !charger.IsCompatible
                || (charger.CompatibleEngineIndexes.Length > 0 && !charger.HasCompatibleEngine(vehicle.Behaviour.EngineIndex)));
    }
}
