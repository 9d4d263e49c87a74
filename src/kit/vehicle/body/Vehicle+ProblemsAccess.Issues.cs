/*
 * Finds set-ups under which a feature works badly though the vehicle can still run. HasIssues
 * joins the findings of the separate features, and each is worked out anew from the vehicle
 * whenever it is read, with nothing stored. Each finding first asks CanCheck or IsPowered, and
 * that test has to stay in front: the rest of the expression reads the vehicle's modules freely.
 * The private helpers judge one wheel, axle, differential or interior part at a time. Nothing here
 * logs or switches anything off.
 */
using WheelModule = Kestrel.Core.VehicleWheel.WheelModule;

namespace Kestrel.Core;

public partial class Vehicle
{
    // The findings that leave the vehicle running.
    public readonly partial record struct ProblemsAccess
    {
        /// <summary>Newtons of anti-sway that each metre of suspension travel calls for.</summary>
        private const float AntiSwayPerMetre = 33333f;

        public bool HasIssues =>
            HasAIIssues || HasBehaviourIssues || HasBrakingIssues || HasComponentsIssues || HasInteriorIssues || HasStabilityIssues
            || HasSteeringIssues || HasSuspensionsIssues || HasTrailerJointIssues || HasTrailerLinkIssues || HasTransmissionIssues;

        /// <summary>
        /// Only a living target that cannot be chased counts; a chaser without a target is not
        /// reported here.
        /// </summary>
        public bool HasAIIssues => IsPowered && vehicle.AI is { type: VehicleAI.AIType.ChaseVehicle, CanChaseTarget: false } driver && driver.ChaseTarget.IsAlive();

        public bool HasBehaviourIssues => IsPowered && (HasOddOutput || HasChargerIssues || HasFuelIssues);

        /// <summary>A brake disc does not fit inside its rim.</summary>
        public bool HasBrakingIssues
        {
            get
            {
                // One wheel that cannot be measured, say with its disc hidden, ends the check for
                // the whole vehicle. Overfills reads each wheel's Instance, so this test must come
                // before it.
                if (!CanCheck || !vehicle.SceneObject.ActiveInTree || !HasBrakes || !vehicle.wheels.All(CanMeasureBrake))
                {
                    return false;
                }

                // A trailer has one set of brakes for all its wheels, while other vehicles are
                // judged axle by axle, each with its own brakes.
                return vehicle is VehicleTrailer trailer
                    ? Overfills(trailer.Brakes!, vehicle.wheels)
                    : Overfills(vehicle.Behaviour.FrontBrakes, vehicle.FrontWheels) || Overfills(vehicle.Behaviour.RearBrakes, vehicle.RearWheels);
            }
        }

        /// <summary>
        /// A missing chassis already makes the collider test true, so the later read of its
        /// ExhaustModel is not reached without one. Part scales are compared only outside play, and
        /// exhausts only matter to a powered vehicle that is not electric.
        /// </summary>
        public bool HasComponentsIssues =>
            CanCheck
            && (vehicle.Chassis?.GetInChildren<Collider>() is null
                || LacksWheelParts
                || !vehicle.IsAllBalanced
                || (IsPowered && (vehicle.Steertrain == Train.None || vehicle.Drivetrain == Train.None))
                || (!App.IsPlaying && vehicle.wheels.Any(HasScaledParts))
                || (IsPowered && !vehicle.IsElectric && vehicle.exhausts.Length > 0 && vehicle.Chassis.ExhaustModel is null));

        public bool HasInteriorIssues =>
            IsPowered && Settings.useInterior
            && (IsOutsideChassis(vehicle.Interior.SteeringWheel) || IsOutsideChassis(vehicle.Interior.RPMNeedle) || IsOutsideChassis(vehicle.Interior.SpeedNeedle));

        /// <summary>
        /// An aid counts only while it is switched on. Downforce is reported when both ends are
        /// zero and the steering helper when both strengths are zero or less, so one working half
        /// is enough to pass. The anti-sway test here looks for bars with no stiffness;
        /// HasSuspensionsIssues looks for bars that are too soft.
        /// </summary>
        public bool HasStabilityIssues =>
            CanCheck
            && (!vehicle.Rigidbody.Interpolate || vehicle.Rigidbody.MaxAngularVelocity <= 0f
                || (IsPowered && HasSwayBar((stiffness, _) => stiffness <= 0f))
                || vehicle.Stability is { useESP: true, ESPStrength: <= 0f } or { useDownforce: true, FrontDownforce: 0f, RearDownforce: 0f }
                || (IsPowered && vehicle.Stability is { useSteeringHelper: true, SteerHelperAngularVelocityStrength: <= 0f, SteerHelperLinearVelocityStrength: <= 0f }));

        /// <summary>
        /// Simple steering is excused from the tests of the low-angle speed and the minimum angle.
        /// The maximum angle and the dynamic intensity are tested under every method.
        /// </summary>
        public bool HasSteeringIssues =>
            IsPowered && vehicle.Steering is var steering
            && ((steering.Method != SteeringModule.SteerMethod.Simple && (steering.LowSteerAngleSpeed > vehicle.TopSpeed || steering.MinimumSteerAngle <= 0f))
                || steering is { MaximumSteerAngle: <= 0f } or { UseDynamicSteering: true, DynamicSteeringIntensity: <= 0f });

        /// <summary>
        /// A suspension with 0.3 m of travel calls for about 10,000 N, so a bar of 9,000 is
        /// reported and one of 12,000 passes. Either axle failing is enough.
        /// </summary>
        public bool HasSuspensionsIssues => CanCheck && HasSwayBar((stiffness, suspension) => stiffness < suspension.Travel * AntiSwayPerMetre);

        public bool HasTrailerJointIssues => CanCheck && vehicle is VehicleTrailer trailer && KitMath.IsZero(trailer.Joint.Position);

        /// <summary>
        /// Extents are half sizes: on a chassis 1.8 m wide, a link radius above 0.9 m is reported.
        /// Reading ChassisBounds may measure the vehicle again.
        /// </summary>
        public bool HasTrailerLinkIssues =>
            CanCheck && vehicle is { Chassis: not null, TrailerLink: { } link } && link.LinkRadius > vehicle.ChassisBounds.Extents.X;

        /// <summary>A lossy gearbox, or a differential on a driven axle that is set up to do nothing useful.</summary>
        public bool HasTransmissionIssues
        {
            get
            {
                if (!IsPowered)
                {
                    return false;
                }

                TransmissionModule transmission = vehicle.Transmission;
                Train drivetrain = vehicle.Drivetrain;
                // Only differentials that the drivetrain uses are judged: the front one for FWD,
                // the rear one for RWD, and all three for AWD. With Train.None the efficiency
                // alone decides.
                return transmission.Efficiency < 0.5f
                    || (drivetrain is not Train.None
                        && ((drivetrain is not Train.RWD && IsMisadjusted(transmission.FrontDifferential, isAxle: true))
                            || (drivetrain is Train.AWD && IsMisadjusted(transmission.CenterDifferential, isAxle: false))
                            || (drivetrain is not Train.FWD && IsMisadjusted(transmission.RearDifferential, isAxle: true))));
            }
        }

        private bool HasOddOutput
        {
            get
            {
                (float power, float torque) = (vehicle.Behaviour.Power, vehicle.Behaviour.Torque);
                // Torque is weighed against mass first: 45 at 1500 kg gives 450 / 1500 = 0.3,
                // below a third, and is reported. Then neither power nor torque may be more than
                // three times the other, so 400 against 100 is reported too.
                return torque * 10f / vehicle.Behaviour.CurbWeight < 1f / 3f || power / torque > 3f || torque / power > 3f;
            }
        }

        private bool HasChargerIssues => !vehicle.IsElectric && (vehicle.Turbocharger is { HasIssues: true } || vehicle.Supercharger is { HasIssues: true });

        /// <summary>
        /// An empty-sized tank is enough, but consumption is reported only when all three figures
        /// are zero.
        /// </summary>
        private bool HasFuelIssues =>
            Settings.useFuelSystem
            && vehicle.Behaviour is { FuelCapacity: 0f } or { FuelConsumptionCity: 0f, FuelConsumptionCombined: 0f, FuelConsumptionHighway: 0f };

        private bool LacksWheelParts =>
            MissingWheelRimsCount + MissingWheelRimEdgesCount + MissingWheelTiresCount + MissingWheelBrakeCallipersCount + MissingWheelBrakeDiscsCount > 0;

        /// <summary>
        /// A wheel without a disc renderer still passes; only a disc that is present but inactive
        /// fails.
        /// </summary>
        private static bool CanMeasureBrake(WheelModule wheel) =>
            wheel.Instance.IsAlive() && wheel.Instance.SceneObject.ActiveInTree && wheel.BrakeDiscRenderer is not { SceneObject.ActiveInTree: false };

        /// <summary>
        /// The disc is in metres and the wheel in inches. A disc of 0.35 m is about 13.8 inches, so
        /// it overfills a 13-inch wheel but not a 15-inch one. Equal sizes count as overfilling.
        /// </summary>
        private static bool Overfills(BrakeModule brakes, WheelModule[] axle) =>
            axle.Any(wheel => brakes.Diameter * VehicleWheel.InchesPerMetre >= wheel.Instance.Diameter);

        /// <summary>
        /// Missing parts are skipped, as LacksWheelParts reports them. Scales are rounded first, so
        /// that a tiny deviation does not count.
        /// </summary>
        private static bool HasScaledParts(WheelModule wheel) =>
            new[] { wheel.Rim, wheel.Tire, wheel.BrakeDiscRenderer?.Transform, wheel.BrakeCalliper }
                .Any(part => part is not null && Utility.Round(part.LocalScale, 1) != Vector3.One);

        /// <summary>
        /// The order of the arms matters. A gear ratio of zero or less fails whatever the type, and
        /// a locked differential is then judged by its stiffness alone, without a look at its bias.
        /// Only axle differentials must split evenly: a bias of 0.3 fails there, while a centre
        /// differential with the same bias goes on to the slip test if it is of the limited-slip
        /// type, and otherwise passes.
        /// </summary>
        private static bool IsMisadjusted(VehicleDifferential? differential, bool isAxle) => differential switch
        {
            null => false,
            { GearRatio: <= 0f } => true,
            { Type: VehicleDifferentialType.Locked } => Scalar.Approximately(differential.Stiffness, 0f),
            _ when isAxle && !Scalar.Approximately(differential.BiasAB, 0.5f) => true,
            { Type: VehicleDifferentialType.LimitedSlip } =>
                VehicleDifferential.CannotLimitSlip(differential.SlipTorque, differential.PowerRamp, differential.CoastRamp),
            _ => false,
        };

        /// <summary>
        /// Without a chassis, or with a part that has no living transform, there is nothing to
        /// compare and the part passes.
        /// </summary>
        private bool IsOutsideChassis(InteriorModule.ComponentModule part) =>
            vehicle.Chassis is { } chassis && part.transform.IsAlive() && !part.transform.IsWithin(chassis.Transform);

        /// <summary>Whether an axle with a wheel on each side has a bar whose stiffness and suspension pass a test.</summary>
        private bool HasSwayBar(Func<float, VehicleWheel.SuspensionModule, bool> test) =>
            vehicle.Stability.useAntiSwayBars
            && ((vehicle is { IsTrailer: false, FrontLeftWheels.Length: > 0, FrontRightWheels.Length: > 0 } && test(vehicle.Stability.AntiSwayFront, vehicle.FrontSuspension))
                || (vehicle is { RearLeftWheels.Length: > 0, RearRightWheels.Length: > 0 } && test(vehicle.Stability.AntiSwayRear, vehicle.RearSuspension)));
    }
}
