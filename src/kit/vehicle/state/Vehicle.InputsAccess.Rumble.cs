/*
 * Works out how strongly the player's device rumbles from the vehicle's state. UpdateRumble
 * decides whether anything may rumble, builds a RumbleJob on the spot and executes it, then sends
 * the result to the gamepad only if it differs from the last levels sent. The job's constructor
 * settles which effects count and at what speeds, either from the current camera's shake features
 * or from the settings. Execute then rates the chosen effects, as graded levels or as plain on and
 * off, and keeps the highest for each motor.
 */
using Utilities.Inputs;
using RumbleMask = Kestrel.ToolkitSettings.GamepadRumbleMask;

namespace Kestrel.Core;

public partial class Vehicle
{
    // What the player's hands feel. Levels are 0 to 1, with X the left motor and Y the right.
    public partial struct InputsAccess
    {
        /// <summary>
        /// The levels last handed to GamepadVibration. It starts at zero, so nothing is sent until
        /// a level first leaves zero.
        /// </summary>
        private Vector2 sentGamepadRumble;

        /// <summary>The level for a device that has one motor; nothing is driven from it on the desktop.</summary>
        internal float MobileRumble { get; private set; }

        /// <summary>
        /// An independent rumble with an empty mask counts as off. Following the camera is wanted
        /// even if that camera has no shaking features; the job's mask is then empty and its levels
        /// come out as zero.
        /// </summary>
        private static bool IsRumbleWanted => Settings.gamepadRumbleType switch
        {
            ToolkitSettings.GamepadRumbleType.Off => false,
            ToolkitSettings.GamepadRumbleType.Independent => Settings.gamepadRumbleMask != RumbleMask.Nothing,
            _ => true,
        };

        private void UpdateRumble(Vehicle vehicle)
        {
            // Sides are told apart only while a gamepad is in use. When this is false, the job
            // returns the same level in X and Y, which is why X alone can serve a device with one
            // motor.
            bool separate = Settings.useSeparateGamepadRumbleSides && usingGamepadInput;
            // The length check must come before the job is built, as its constructor indexes the
            // cameras. When a condition fails, the zero levels still run through the code below,
            // and that is what stops motors already running.
            Vector2 levels = (usingGamepadInput || usingMobileInput) && IsRumbleWanted && Follower is { Cameras.Length: > 0 } follower
                ? new RumbleJob(vehicle, follower, separate).Execute()
                : Vector2.Zero;
            MobileRumble = separate ? 0f : levels.X;

            Vector2 gamepadRumble = usingMobileInput && !separate ? Vector2.Zero : levels;
            // Compared with what was last sent, not last computed, so a slow drift still goes out
            // once it adds up to more than the tolerance.
            if (!Utility.Approximately(gamepadRumble, sentGamepadRumble))
            {
                InputsManager.GamepadVibration(gamepadRumble.X, gamepadRumble.Y, Manager?.PlayerGamepadIndex ?? 0);
                sentGamepadRumble = gamepadRumble;
            }
        }

        /// <summary>Mixes speed, rough ground, nitrous and three kinds of slip; each motor takes the strongest.</summary>
        private readonly ref struct RumbleJob
        {
            private readonly Vehicle vehicle;
            /// <summary>
            /// Refers to the vehicle's own stats instead of holding a copy, so the job is meant to
            /// be built, executed and dropped within one update.
            /// </summary>
            private readonly ref readonly StatsAccess stats;
            private readonly RumbleMask components;
            private readonly Utility.Interval speedInterval;
            private readonly float idleMaximumSpeed;
            /// <summary>
            /// The slip value of the ground under the vehicle. It is the switching point for plain
            /// rumble, and the slip at which graded forward and brake slip start from zero.
            /// </summary>
            private readonly float skidSlip;
            private readonly bool levelled;
            private readonly bool separate;

            public RumbleJob(Vehicle vehicle, VehicleFollower follower, bool separate)
            {
                VehicleCameraAccess camera = follower.Cameras![follower.CurrentCameraIndex];
                bool followsCamera = Settings.gamepadRumbleType == ToolkitSettings.GamepadRumbleType.FollowCamera;
                this.vehicle = vehicle;
                this.separate = separate;
                stats = ref vehicle.stats;
                // The mask and the speed interval must come from the same source, or a camera's
                // shakes would be judged by the speeds in the settings.
                components = followsCamera ? ShakesOf(camera) : Settings.gamepadRumbleMask;
                speedInterval = followsCamera ? camera.shakeSpeedInterval : Settings.GamepadRumbleSpeedInterval;
                idleMaximumSpeed = follower.IdleMaximumSpeed;
                skidSlip = vehicle.grounds[stats.ClampedGroundIndex].slipValue;
                levelled = Settings.useGamepadLevelledRumble;
            }

            private bool HasSides => stats.leftWheelsCount > 0 || stats.rightWheelsCount > 0;

            public Vector2 Execute()
            {
                // These three effects have no side, so their maximum becomes the floor for both
                // motors.
                float shared = Utility.Max(
                    IsOn(RumbleMask.Speed) ? Speed() : 0f,
                    IsOn(RumbleMask.NOS) ? Nitrous() : 0f,
                    IsOn(RumbleMask.SidewaysSlip) ? SidewaysSlip() : 0f);

                // Makes slip positive in the sense that should rumble, whichever way the vehicle
                // drives; a direction of 0 counts as forward. In reverse, a spin slip of -0.6
                // becomes 0.6. Going forward, a braking slip of -0.6 is multiplied by -1 and also
                // becomes 0.6.
                float direction = stats.Direction < 0 ? -1f : 1f;
                var spin = new Vector3(
                    stats.AverageMotorLeftWheelsForwardSlip, stats.AverageMotorCenterWheelsForwardSlip, stats.AverageMotorRightWheelsForwardSlip);
                // Braking looks at all the wheels on a side, while spin above looks at the driven
                // ones only.
                var locking = new Vector3(stats.AverageLeftWheelsForwardSlip, stats.AverageCenterWheelsForwardSlip, stats.AverageRightWheelsForwardSlip);

                var levels = new Vector2(shared);
                levels = Vector2.Max(levels, IsOn(RumbleMask.OffRoad) ? OffRoad() * OffRoadSpeedFactor() : Vector2.Zero);
                levels = Vector2.Max(levels, IsOn(RumbleMask.ForwardSlip) ? ForwardSlip(spin * direction) : Vector2.Zero);
                return Vector2.Max(levels, IsOn(RumbleMask.BrakeSlip) ? ForwardSlip(locking * -direction) : Vector2.Zero);
            }

            private static RumbleMask ShakesOf(VehicleCameraAccess camera)
            {
                // Either the follower or the pivot feature is enough. The slip shakes are asked
                // for without a pivot feature, so only the follower counts for them.
                RumbleMask If(RumbleMask component, VehicleCamera.FollowerFeature following, VehicleCamera.PivotFeature? pivoted = null) =>
                    camera.HasFollowerFeature(following) || (pivoted is { } feature && camera.HasPivotFeature(feature)) ? component : RumbleMask.Nothing;

                return If(RumbleMask.Speed, VehicleCamera.FollowerFeature.SpeedShaking, VehicleCamera.PivotFeature.SpeedShaking)
                    | If(RumbleMask.OffRoad, VehicleCamera.FollowerFeature.OffRoadShaking, VehicleCamera.PivotFeature.OffRoadShaking)
                    | If(RumbleMask.NOS, VehicleCamera.FollowerFeature.NOSShaking, VehicleCamera.PivotFeature.NOSShaking)
                    | If(RumbleMask.SidewaysSlip, VehicleCamera.FollowerFeature.SidewaysSlipShaking)
                    | If(RumbleMask.ForwardSlip, VehicleCamera.FollowerFeature.ForwardSlipShaking)
                    | If(RumbleMask.BrakeSlip, VehicleCamera.FollowerFeature.BrakeSlipShaking);
            }

            private static float Level(bool isOn) => Utility.BoolToNumber(isOn);

            private bool IsOn(RumbleMask component) => (components & component) != 0;

            private float Speed() => levelled ? speedInterval.InverseLerp(stats.CurrentSpeed) : Level(stats.CurrentSpeed >= speedInterval.Min);

            private float Nitrous() => levelled ? KitMath.Share(stats.NOSBoost, vehicle.behaviourAccess.NOSBoost) : Level(stats.IsNOSActive);

            private float SidewaysSlip()
            {
                // Absolute values are taken before averaging, so that axles sliding opposite ways
                // do not cancel out: 0.4 in front and -0.4 behind give 0.4, not 0.
                float slip = Utility.Average(MathF.Abs(stats.AverageFrontWheelsSidewaysSlip), MathF.Abs(stats.AverageRearWheelsSidewaysSlip));
                return levelled ? slip : Level(slip >= skidSlip);
            }

            /// <summary>
            /// Graded rumble grows with speed, so half the idle maximum gives 0.5. Plain rumble
            /// gets 0 below that maximum and 1 from there on, because the quotient is then clamped.
            /// </summary>
            private float OffRoadSpeedFactor() =>
                levelled || stats.CurrentSpeed >= idleMaximumSpeed ? Utility.Clamp01(stats.CurrentSpeed / idleMaximumSpeed) : 0f;

            private Vector2 OffRoad()
            {
                if (!separate)
                {
                    // Measured against all the wheels, so 2 of 4 off the road give 0.5 on both
                    // motors.
                    float share = KitMath.Share(stats.OffRoadingFrontWheelsCount + stats.OffRoadingRearWheelsCount, vehicle.wheels.Length);
                    return new Vector2(levelled ? share : Level(stats.IsOffRoading));
                }

                // Each side is measured against its own wheels: one of two left wheels off the
                // road gives 0.5 on the left and leaves the right at 0.
                float left = KitMath.Share(stats.OffRoadingFrontLeftWheelsCount + stats.OffRoadingRearLeftWheelsCount, stats.leftWheelsCount);
                float center = KitMath.Share(stats.OffRoadingFrontCenterWheelsCount + stats.OffRoadingRearCenterWheelsCount, stats.centerWheelsCount);
                float right = KitMath.Share(stats.OffRoadingFrontRightWheelsCount + stats.OffRoadingRearRightWheelsCount, stats.rightWheelsCount);
                return levelled ? WithCenter(new Vector2(left, right), center) : Switched(left > 0f, center > 0f, right > 0f);
            }

            /// <param name="slips">The left, centre and right wheels' slip, positive in the sense that rumbles.</param>
            private Vector2 ForwardSlip(Vector3 slips)
            {
                if (!levelled)
                {
                    return Switched(slips.X >= skidSlip, slips.Y >= skidSlip, slips.Z >= skidSlip);
                }

                // Rescales slip from the skid threshold up to 1. With a threshold of 0.4, a slip
                // of 0.7 gives 0.5.
                float left = Utility.InverseLerp(skidSlip, 1f, slips.X);
                float right = Utility.InverseLerp(skidSlip, 1f, slips.Z);
                Vector2 sides = separate ? new Vector2(left, right) : new Vector2(Utility.Average(left, right));
                return WithCenter(sides, Utility.InverseLerp(skidSlip, 1f, slips.Y));
            }

            /// <summary>
            /// A centre wheel belongs to neither hand, so it switches on both motors.
            /// </summary>
            private Vector2 Switched(bool left, bool center, bool right) =>
                separate ? new Vector2(Level(left || center), Level(right || center)) : new Vector2(Level(left || center || right));

            private Vector2 WithCenter(Vector2 sides, float center)
            {
                // Without centre wheels their level is no measurement, and averaging it in would
                // halve the sides.
                if (stats.centerWheelsCount == 0)
                {
                    return sides;
                }

                // Sides of 0.8 and 0.2 with a centre of 0.4 give 0.6 and 0.3. A vehicle with
                // centre wheels only takes their level whole, as there are no sides to average
                // with.
                return HasSides ? (sides + new Vector2(center)) * 0.5f : new Vector2(center);
            }
        }
    }
}
