/*
 * Keeps track of who sits in the vehicle and of the pivots for the camera and for the character's
 * hands and feet. Assigning Driver moves the character under a seat object in the vehicle's
 * hierarchy, and reading it checks that the character is still there. The hand and foot pivots
 * work only while the vehicle is alive: otherwise they read as null and ignore writes, keeping
 * what was stored.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    /// <summary>The driver character and the points that its hands and feet reach for.</summary>
    public sealed class DriverIKModule(Vehicle vehicle) : ToolkitModule
    {
        /// <summary>
        /// The seat is looked up by this name, so a seat object that has been renamed is not found
        /// and a new one is added.
        /// </summary>
        private const string SeatName = "Driver";

        /// <summary>The animation parameter that follows the steering wheel.</summary>
        public string steeringWheelAngleParameter = "Angle";

        private VehicleDriver? driver;
        private VehicleFollowerPivot? fpsFollowerPivot;

        // Where the driver's hands and feet reach; read by the driver.
        private VehicleIKPivot? leftHandSteeringWheelPivot;
        private VehicleIKPivot? rightHandSteeringWheelPivot;
        private VehicleIKPivot? leftFootPivot;
        private VehicleIKPivot? rightFootPivot;

        public bool IsValid => vehicle.IsAlive();

        /// <summary>Setting a driver seats it in the vehicle; setting none lets the current one go.</summary>
        public VehicleDriver? Driver
        {
            get
            {
                // Forgets the driver once it is dead, the vehicle is gone or the character has
                // been moved out of the vehicle's hierarchy, so a character reparented elsewhere
                // stops counting without a call to the setter.
                if (!driver.IsAlive() || !IsValid || !driver.Transform.IsWithin(vehicle.Transform))
                {
                    driver = null;
                }

                return driver;
            }

            set
            {
                if (value.IsAlive())
                {
                    Seat(value.Transform);
                }
                else
                {
                    // Runs before the field is overwritten, as it needs the outgoing driver; with
                    // no driver it does nothing.
                    driver.OrNull()?.Transform.SetParent(null);
                }

                driver = value;
            }
        }

        /// <summary>The camera pivot at the driver's eyes; it must lie inside the chassis.</summary>
        public VehicleFollowerPivot? FPSFollowerPivot
        {
            get => fpsFollowerPivot;
            set
            {
                // A pivot outside the chassis is ignored and the old one stays. Null clears the
                // field, but only while the vehicle has a chassis.
                if (IsValid && vehicle.Chassis is { } chassis && (!value.IsAlive() || value.Transform.IsWithin(chassis.Transform)))
                {
                    fpsFollowerPivot = value;
                }
            }
        }

        public VehicleIKPivot? LeftHandSteeringWheelPivot
        {
            get => IsValid ? leftHandSteeringWheelPivot : null;
            set => leftHandSteeringWheelPivot = IsValid ? value : leftHandSteeringWheelPivot;
        }

        public VehicleIKPivot? RightHandSteeringWheelPivot
        {
            get => IsValid ? rightHandSteeringWheelPivot : null;
            set => rightHandSteeringWheelPivot = IsValid ? value : rightHandSteeringWheelPivot;
        }

        public VehicleIKPivot? LeftFootPivot
        {
            get => IsValid ? leftFootPivot : null;
            set => leftFootPivot = IsValid ? value : leftFootPivot;
        }

        public VehicleIKPivot? RightFootPivot
        {
            get => IsValid ? rightFootPivot : null;
            set => rightFootPivot = IsValid ? value : rightFootPivot;
        }

        /// <summary>
        /// Reads through the properties, so it turns false as soon as the vehicle is gone.
        /// </summary>
        public bool HasAllSteeringWheelPivots => LeftHandSteeringWheelPivot.IsAlive() && RightHandSteeringWheelPivot.IsAlive();

        public bool HasAllFeetPivots => LeftFootPivot.IsAlive() && RightFootPivot.IsAlive();

        private void Seat(Transform character)
        {
            Transform? seat = vehicle.Transform.Find(SeatName);
            // The character may itself be the child called Driver; it cannot be its own parent, so
            // a separate seat object is added.
            if (seat is null || seat == character)
            {
                seat = vehicle.SceneObject.AddChild(SeatName).Transform;
            }

            // The seat decides the pose: with a zero local position and rotation, the character
            // sits exactly where the seat object is.
            character.SetParent(seat, keepWorldPose: false);
            character.LocalPosition = Vector3.Zero;
            character.LocalRotation = Quaternion.Identity;
        }
    }
}
