using RumbleMask = Kestrel.ToolkitSettings.GamepadRumbleMask;

namespace Kestrel.Core;

public partial class Vehicle
{
    public partial struct InputsAccess
    {
        /// <summary>Mixes speed, rough ground, nitrous and three kinds of slip; each motor takes the strongest.</summary>
        private readonly ref struct RumbleJob
        {
            private readonly ref readonly VehicleGroundMapper.GroundAccess ground;
            private readonly ref InputsAccess inputs;
            private readonly VehicleCameraAccess camera;
            private readonly ref readonly BehaviourAccess behaviour;
            private readonly ref readonly StatsAccess stats;

            /// <summary>km/h.</summary>
            private readonly float idleMaximumSpeed;
            private readonly float NOSBoost;
            private readonly ToolkitSettings.GamepadRumbleType gamepadRumbleType;
            private readonly RumbleMask gamepadRumbleMask;

            /// <summary>km/h.</summary>
            private readonly Utility.Interval gamepadRumbleSpeedInterval;
            private readonly bool useGamepadLevelledRumble;
            private readonly bool useSeparateGamepadRumbleSides;
            private readonly bool isNOSActive;
            private readonly int wheelsCount;
            private readonly int leftWheelsCount;
            private readonly int centerWheelsCount;
            private readonly int rightWheelsCount;

            public RumbleJob(ref InputsAccess inputs, Vehicle vehicle, VehicleFollower follower)
            {
                stats = ref vehicle.stats;
                ground = ref vehicle.grounds[stats.ClampedGroundIndex];
                this.inputs = ref inputs;
                camera = follower.Cameras![follower.CurrentCameraIndex];
                behaviour = ref vehicle.behaviourAccess;
                idleMaximumSpeed = follower.IdleMaximumSpeed;
                NOSBoost = stats.NOSBoost;
                gamepadRumbleType = Settings.gamepadRumbleType;
                gamepadRumbleMask = Settings.gamepadRumbleMask;
                gamepadRumbleSpeedInterval = Settings.GamepadRumbleSpeedInterval;
                useGamepadLevelledRumble = Settings.useGamepadLevelledRumble;
                useSeparateGamepadRumbleSides = Settings.useSeparateGamepadRumbleSides;
                isNOSActive = stats.IsNOSActive;
                wheelsCount = vehicle.wheels.Length;
                leftWheelsCount = vehicle.LeftWheels.Length;
                centerWheelsCount = vehicle.CenterWheels.Length;
                rightWheelsCount = vehicle.RightWheels.Length;
            }

            private bool FollowsCamera => gamepadRumbleType == ToolkitSettings.GamepadRumbleType.FollowCamera;

            private bool Levelled => useGamepadLevelledRumble;

            // A touch screen has a single motor, so it never rumbles by sides.
            private bool Separate => useSeparateGamepadRumbleSides && inputs.usingGamepadInput;

            private bool HasSides => leftWheelsCount > 0 || rightWheelsCount > 0;

            private bool HasCenter => centerWheelsCount > 0;

            /// <summary>The slip at which a tyre starts to skid.</summary>
            private float SkidSlip => ground.slipValue;

            public void Execute()
            {
                ref InputsAccess record = ref inputs;
                record.speedLeftSideRumble = record.speedRightSideRumble = 0f;
                record.offRoadLeftSideRumble = record.offRoadRightSideRumble = 0f;
                record.nosRumble = record.sidewaysSlipSideRumble = 0f;
                record.forwardSlipLeftSideRumble = record.forwardSlipRightSideRumble = 0f;
                record.brakeSlipLeftSideRumble = record.brakeSlipRightSideRumble = 0f;

                RumbleMask components = FollowsCamera ? ShakesOf(camera) : gamepadRumbleMask;
                float direction = stats.Direction < 0 ? -1f : 1f;
                if ((components & RumbleMask.OffRoad) != 0)
                {
                    (record.offRoadLeftSideRumble, record.offRoadRightSideRumble) = OffRoad();
                }

                if ((components & RumbleMask.ForwardSlip) != 0)
                {
                    (record.forwardSlipLeftSideRumble, record.forwardSlipRightSideRumble) = Slip(
                        direction * stats.AverageMotorLeftWheelsForwardSlip,
                        direction * stats.AverageMotorCenterWheelsForwardSlip,
                        direction * stats.AverageMotorRightWheelsForwardSlip);
                }

                if ((components & RumbleMask.BrakeSlip) != 0)
                {
                    (record.brakeSlipLeftSideRumble, record.brakeSlipRightSideRumble) = Slip(
                        -direction * stats.AverageLeftWheelsForwardSlip,
                        -direction * stats.AverageCenterWheelsForwardSlip,
                        -direction * stats.AverageRightWheelsForwardSlip);
                }

                if ((components & RumbleMask.Speed) != 0)
                {
                    record.speedLeftSideRumble = record.speedRightSideRumble = Speed();
                }

                if ((components & RumbleMask.OffRoad) != 0)
                {
                    float speedFactor = Levelled || stats.CurrentSpeed >= idleMaximumSpeed ? Utility.Clamp01(stats.CurrentSpeed / idleMaximumSpeed) : 0f;
                    record.offRoadLeftSideRumble *= speedFactor;
                    record.offRoadRightSideRumble *= speedFactor;
                    record.offRoadRumbleMultiplier = speedFactor;
                }

                if ((components & RumbleMask.NOS) != 0)
                {
                    record.nosRumble = Levelled ? KitMath.Share(NOSBoost, behaviour.NOSBoost) : Level(isNOSActive);
                }

                if ((components & RumbleMask.SidewaysSlip) != 0)
                {
                    float slip = Utility.Average(MathF.Abs(stats.AverageFrontWheelsSidewaysSlip), MathF.Abs(stats.AverageRearWheelsSidewaysSlip));
                    record.sidewaysSlipSideRumble = Levelled ? slip : Level(slip >= SkidSlip);
                }

                Mix(ref record);
            }

            private static RumbleMask ShakesOf(in VehicleCameraAccess camera) =>
                ShakeIf(camera, RumbleMask.Speed, VehicleCamera.FollowerFeature.SpeedShaking, VehicleCamera.PivotFeature.SpeedShaking)
                | ShakeIf(camera, RumbleMask.OffRoad, VehicleCamera.FollowerFeature.OffRoadShaking, VehicleCamera.PivotFeature.OffRoadShaking)
                | ShakeIf(camera, RumbleMask.NOS, VehicleCamera.FollowerFeature.NOSShaking, VehicleCamera.PivotFeature.NOSShaking)
                | ShakeIf(camera, RumbleMask.SidewaysSlip, VehicleCamera.FollowerFeature.SidewaysSlipShaking)
                | ShakeIf(camera, RumbleMask.ForwardSlip, VehicleCamera.FollowerFeature.ForwardSlipShaking)
                | ShakeIf(camera, RumbleMask.BrakeSlip, VehicleCamera.FollowerFeature.BrakeSlipShaking);

            private static RumbleMask ShakeIf(
                in VehicleCameraAccess camera, RumbleMask component, VehicleCamera.FollowerFeature following, VehicleCamera.PivotFeature? pivoted = null) =>
                camera.HasFollowerFeature(following) || (pivoted is { } feature && camera.HasPivotFeature(feature)) ? component : RumbleMask.Nothing;

            private static float Level(bool isOn) => Utility.BoolToNumber(isOn);

            private float Speed()
            {
                Utility.Interval interval = FollowsCamera ? camera.shakeSpeedInterval : gamepadRumbleSpeedInterval;
                return Levelled ? interval.InverseLerp(stats.CurrentSpeed) : Level(stats.CurrentSpeed >= interval.Min);
            }

            private (float Left, float Right) OffRoad()
            {
                if (!Separate)
                {
                    float both = Levelled
                        ? KitMath.Share(stats.OffRoadingFrontWheelsCount + stats.OffRoadingRearWheelsCount, wheelsCount)
                        : Level(stats.IsOffRoading);
                    return (both, both);
                }

                int left = stats.OffRoadingFrontLeftWheelsCount + stats.OffRoadingRearLeftWheelsCount;
                int center = stats.OffRoadingFrontCenterWheelsCount + stats.OffRoadingRearCenterWheelsCount;
                int right = stats.OffRoadingFrontRightWheelsCount + stats.OffRoadingRearRightWheelsCount;
                if (!Levelled)
                {
                    return (Level(left > 0 || center > 0), Level(right > 0 || center > 0));
                }

                return WithCenter(
                    KitMath.Share(left, leftWheelsCount), KitMath.Share(right, rightWheelsCount), KitMath.Share(center, centerWheelsCount));
            }

            /// <param name="left">The left wheels' forward slip, positive in the sense that rumbles; likewise the others.</param>
            private (float Left, float Right) Slip(float left, float center, float right)
            {
                float skid = SkidSlip;
                if (!Levelled)
                {
                    return Separate
                        ? (Level(skid <= left || skid <= center), Level(skid <= right || skid <= center))
                        : (Level(skid <= left || skid <= center || skid <= right), Level(skid <= left || skid <= center || skid <= right));
                }

                float leftLevel = Utility.InverseLerp(skid, 1f, left);
                float rightLevel = Utility.InverseLerp(skid, 1f, right);
                float centerLevel = Utility.InverseLerp(skid, 1f, center);
                if (Separate)
                {
                    return WithCenter(leftLevel, rightLevel, centerLevel);
                }

                float both = Utility.Average(leftLevel, rightLevel);
                return WithCenter(both, both, centerLevel);
            }

            /// <summary>The middle wheels count on both sides; beside side wheels, half and half.</summary>
            private (float Left, float Right) WithCenter(float left, float right, float center)
            {
                if (!HasCenter)
                {
                    return (left, right);
                }

                return HasSides ? ((left + center) * 0.5f, (right + center) * 0.5f) : (center, center);
            }

            private void Mix(ref InputsAccess record)
            {
                float shared = Utility.Max(record.speedLeftSideRumble, record.nosRumble, record.sidewaysSlipSideRumble);
                record.gamepadLeftSideRumble = MathF.Max(
                    shared, Utility.Max(record.offRoadLeftSideRumble, record.forwardSlipLeftSideRumble, record.brakeSlipLeftSideRumble));
                if (Separate)
                {
                    float right = Utility.Max(record.offRoadRightSideRumble, record.forwardSlipRightSideRumble, record.brakeSlipRightSideRumble);
                    record.gamepadRightSideRumble = MathF.Max(MathF.Max(record.speedRightSideRumble, record.nosRumble), MathF.Max(record.sidewaysSlipSideRumble, right));
                    record.mobileRumble = 0f;
                    return;
                }

                record.gamepadRightSideRumble = record.mobileRumble = record.gamepadLeftSideRumble;
                if (record.usingMobileInput)
                {
                    record.gamepadLeftSideRumble = record.gamepadRightSideRumble = 0f;
                }
            }
        }
    }
}
