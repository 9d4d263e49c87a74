/*
 * Moves a chassis wing between its rest pose and up to four active poses, and reports the
 * downforce and drag that it gives on the way. UpdateParent must run first, since a wing is valid
 * only while its recorded parent is its real one, and RecordRest must store the rest pose before
 * Move is called. Move then asks which pose the vehicle's inputs and speed call for and takes one
 * step towards it, or back to rest. ReturnToRest puts the wing back and forgets the recorded pose.
 */
namespace Kestrel.Core;

public sealed partial class VehicleChassis
{
    /// <summary>One wing. A moving one travels from its rest pose to the first active pose of brake, steer, speed and deceleration.</summary>
    public sealed partial class WingModule : ToolkitModule
    {
        public readonly BehaviourModule speed;
        public readonly BehaviourModule brake;
        public readonly BehaviourModule steer;
        public readonly BehaviourModule decel;
        public Transform? transform;
        public VehicleChassisWingBehaviour behaviour;

        /// <summary>Newtons.</summary>
        public float fixedDownforce = 100f;
        public float fixedDrag = 100f;

        private readonly VehicleChassis chassis;

        /// <summary>The parent that the poses are expressed in.</summary>
        private Transform? parent;
        /// <summary>
        /// Null until GetCurrentBehaviour first runs, which then starts from the default pose.
        /// Reading the current downforce or drag of a moving wing also updates it.
        /// </summary>
        private BehaviourModule? lastBehaviour;
        // The rest pose, as a local position and Euler angles in degrees; zero while not recorded.
        private Vector3 startPosition;
        private Vector3 startRotation;

        public WingModule(VehicleChassis chassis)
        {
            // Must come before the poses are made, because each copies the chassis from its owner
            // as it is constructed.
            this.chassis = chassis;
            speed = new BehaviourModule(this);
            brake = new BehaviourModule(this);
            steer = new BehaviourModule(this);
            decel = new BehaviourModule(this);
        }

        public enum Interpolation
        {
            /// <summary>The whole travel takes the interpolation time.</summary>
            Linear,

            /// <summary>The wing eases in, the faster the larger the interpolation time.</summary>
            Logarithmic,
        }

        /// <summary>
        /// A new wing, or one moved under another parent, is invalid until UpdateParent records
        /// that parent. The chassis' own transform cannot be a wing.
        /// </summary>
        public bool IsValid =>
            transform.IsAlive() && chassis.IsAlive() && parent == transform.Parent && transform != chassis.Transform && transform.IsWithin(chassis.Transform);

        public bool IsFixedWing => behaviour == VehicleChassisWingBehaviour.None;

        public bool IsSpeedWing => (behaviour & VehicleChassisWingBehaviour.Speed) != 0;

        public bool IsBrakeWing => (behaviour & VehicleChassisWingBehaviour.Brake) != 0;

        public bool IsDecelWing => (behaviour & VehicleChassisWingBehaviour.Deceleration) != 0;

        public bool IsSteerWing => (behaviour & VehicleChassisWingBehaviour.Steer) != 0;

        /// <summary>
        /// Rounding to two places keeps tiny inputs out: with an active point of 0, a brake input
        /// of 0.004 rounds to 0 and does not raise the wing.
        /// </summary>
        public bool IsBrakeActive => IsBrakeWing && IsInRange(brake) && Utility.Round(Vehicle.Inputs.Brake, 2) > brake.activePoint;

        /// <summary>
        /// Each test rules out those before it, so at most one pose is active, in the order brake,
        /// steer, speed, deceleration.
        /// </summary>
        public bool IsSteerActive => IsSteerWing && IsInRange(steer) && !IsBrakeActive && Utility.Round(MathF.Abs(Vehicle.Stats.SteerAngle), 2) > steer.activePoint;

        public bool IsSpeedActive => IsSpeedWing && IsInRange(speed) && !IsBrakeActive && !IsSteerActive;

        /// <summary>
        /// The pose is chosen by a released fuel input, not by a measured loss of speed.
        /// </summary>
        public bool IsDecelActive =>
            IsDecelWing && IsInRange(decel) && !IsBrakeActive && !IsSteerActive && !IsSpeedActive && Utility.Round(Vehicle.Inputs.RawFuel, 2) == 0f;

        public bool IsActive => ActivePose is not null;

        /// <summary>
        /// A moving wing gives force in proportion to its travel: halfway to a pose with a
        /// downforce of 100, it gives 50. The validity test comes first because the travel share
        /// reads the transform.
        /// </summary>
        public float CurrentDownforce => !IsValid ? 0f : IsFixedWing ? fixedDownforce : GetCurrentBehaviour().Downforce(CurrentSpeed) * TravelShare;

        public float CurrentDrag => !IsValid ? 0f : IsFixedWing ? fixedDrag : GetCurrentBehaviour().Drag(CurrentSpeed) * TravelShare;

        internal Vector3 StartPosition => IsValid ? startPosition : Vector3.Zero;

        internal Vector3 StartRotation => IsValid ? startRotation : Vector3.Zero;

        private Vehicle Vehicle => chassis.VehicleInstance;

        private float CurrentSpeed => Vehicle.Stats.CurrentSpeed;

        private BehaviourModule? ActivePose => IsBrakeActive ? brake : IsSteerActive ? steer : IsSpeedActive ? speed : IsDecelActive ? decel : null;

        /// <summary>
        /// Travel is measured by local position alone, from rest to the current pose; rotation does
        /// not count.
        /// </summary>
        private float TravelShare => Utility.InverseLerp(StartPosition, GetCurrentBehaviour().LocalPosition(CurrentSpeed), transform!.LocalPosition);

        /// <summary>The active pose, or while none is, the last one: the wing returns to rest at that pose's pace.</summary>
        public BehaviourModule GetCurrentBehaviour() =>
            lastBehaviour = IsFixedWing || lastBehaviour is null ? GetDefaultBehaviour() : ActivePose ?? lastBehaviour;

        /// <summary>
        /// Keeps the same order of precedence as the active pose. Deceleration is also the answer
        /// for a fixed wing.
        /// </summary>
        public BehaviourModule GetDefaultBehaviour() => IsBrakeWing ? brake : IsSteerWing ? steer : IsSpeedWing ? speed : decel;

        /// <summary>Carries the poses over into the space of the wing's new parent.</summary>
        public void UpdateParent()
        {
            if (!transform.IsAlive() || transform.Parent is not { } newParent || newParent == parent)
            {
                return;
            }

            // On the first call there is no old parent to convert from, so the poses are taken to
            // be in the new parent's space already.
            if (parent.IsAlive())
            {
                foreach (BehaviourModule pose in (ReadOnlySpan<BehaviourModule>)[speed, brake, steer, decel])
                {
                    pose.Rebase(parent, newParent);
                }
            }

            // Recorded only after the conversion, which needs both parents; from here on the
            // parent test of IsValid holds.
            parent = newParent;
        }

        /// <summary>
        /// Call it while the wing stands at rest, with its transform set: whatever pose it has now
        /// is what Move returns to.
        /// </summary>
        internal void RecordRest() => (startPosition, startRotation) = (transform!.LocalPosition, transform.LocalEulerAngles);

        internal void ReturnToRest()
        {
            // Compared with squared lengths, so a position or rotation shorter than 0.00001 counts
            // as not recorded and is not written back.
            const float Unset = 1e-10f;
            if (IsValid && startPosition.LengthSquared() >= Unset)
            {
                transform!.LocalPosition = startPosition;
            }

            if (IsValid && startRotation.LengthSquared() >= Unset)
            {
                transform!.LocalEulerAngles = startRotation;
            }

            // A second call therefore moves nothing, and RecordRest is needed again before the
            // next Move.
            startPosition = startRotation = Vector3.Zero;
        }

        /// <summary>
        /// Takes one step of the travel; the transform must be alive.
        /// </summary>
        internal void Move(float deltaTime)
        {
            Transform wing = transform!;
            BehaviourModule pose = GetCurrentBehaviour();
            (Vector3 posedPosition, Quaternion posedRotation) = (pose.LocalPosition(CurrentSpeed), Quaternion.Euler(pose.LocalRotation(CurrentSpeed)));
            Quaternion restRotation = Quaternion.Euler(StartRotation);
            (Vector3 position, Quaternion rotation) = IsActive ? (posedPosition, posedRotation) : (StartPosition, restRotation);

            float time = pose.InterpolationTime(CurrentSpeed);
            if (pose.interpolation == Interpolation.Logarithmic)
            {
                // Covers a share of the remaining way at each step: with a time of 5 and a step of
                // 0.02 s, that is a tenth.
                position = Utility.Lerp(wing.LocalPosition, position, time * deltaTime);
                rotation = Quaternion.SlerpClamped(wing.LocalRotation, rotation, time * deltaTime);
            }
            else if (time > 0f)
            {
                // The pace comes from the full travel between rest and pose, so it is the same
                // both ways: 0.2 units in 2 s is 0.002 per step of 0.02 s. Where rest and pose
                // coincide, the distance from the wing's present place stands in, or the wing
                // would not move at all.
                float distance = NonZeroOr(Vector3.Distance(posedPosition, StartPosition), Vector3.Distance(posedPosition, wing.LocalPosition));
                float angle = NonZeroOr(Quaternion.Angle(posedRotation, restRotation), Quaternion.Angle(posedRotation, wing.LocalRotation));
                position = Vector3.MoveTowards(wing.LocalPosition, position, distance * deltaTime / time);
                rotation = Quaternion.RotateTowards(wing.LocalRotation, rotation, angle * deltaTime / time);
            }

            // For a linear pose whose time is not above zero, neither branch has run, so the wing
            // jumps straight to its target.
            wing.LocalPosition = position;
            wing.LocalRotation = rotation;
        }

        private static float NonZeroOr(float value, float fallback) => value != 0f ? value : fallback;

        private bool IsInRange(BehaviourModule pose) => pose.speedRange.InRange(CurrentSpeed);
    }
}
