/*
 * Holds the per-group wheel figures of StatsAccess and refills them once per physics step.
 * FixedUpdateJob adds each wheel to the totals of the groups it belongs to, then TakeWheelTotals
 * copies those totals into the properties here through four helpers for counts, contacts, slips
 * and speeds. Most values are plain copies that replace the last step's, but the smoothed sideways
 * slips build on their own previous value. The job then reads the results for braking distance,
 * air time, wheel power and the rev and drift flags.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    // The wheels' figures, counted or averaged over each group.
    public partial struct StatsAccess
    {
        /// <summary>
        /// The readonly counts describe how the vehicle is built: the constructor takes them from
        /// the lengths of its wheel arrays, and no physics step changes them. The grounded counts
        /// at the end of this block are rewritten in each step.
        /// </summary>
        internal readonly int steerWheelsCount, motorWheelsCount, frontWheelsCount, rearWheelsCount;
        internal readonly int leftWheelsCount, centerWheelsCount, rightWheelsCount;
        internal readonly int nonSteerWheelsCount, nonMotorWheelsCount, motorLeftWheelsCount, motorCenterWheelsCount, motorRightWheelsCount;
        internal readonly int frontLeftWheelsCount, frontCenterWheelsCount, frontRightWheelsCount;
        internal readonly int rearLeftWheelsCount, rearCenterWheelsCount, rearRightWheelsCount;
        /// <summary>
        /// Unlike the counts above, these change as wheels leave and touch the ground; TakeCounts
        /// sets them from the Steer, Motor and NonSteer totals.
        /// </summary>
        internal int groundedSteerWheelsCount, groundedMotorWheelsCount, groundedNonSteerWheelsCount;

        /// <summary>The motor wheels' mean of forward times sideways stiffness.</summary>
        internal float averageMotorWheelsFrictionStiffnessSqr;

        /// <summary>At least one wheel is on the ground.</summary>
        public bool IsGrounded { get; set; }
        /// <summary>
        /// Compares the grounded count with the number of wheels added to the All total.
        /// TrackGround watches it turn from true to false to start a new flight, so it must be set
        /// before that runs.
        /// </summary>
        public bool IsFullyGrounded { get; set; }
        /// <summary>
        /// One wheel on off-road ground is enough; IsFullyOffRoading asks for as many as the All
        /// total counted.
        /// </summary>
        public bool IsOffRoading { get; set; }
        public bool IsFullyOffRoading { get; set; }

        /// <summary>The ground row under the most wheels; -1 in the air.</summary>
        public int GroundIndex { get; set; }

        /// <summary>The same, with row 0 in the air.</summary>
        public int ClampedGroundIndex { get; set; }

        public Vector3 AverageSteerWheelsForwardDirection { get; set; }

        // Wheels on the ground.
        public int GroundedWheelsCount { get; set; }
        /// <summary>
        /// Read from the Front total itself rather than summed from the left, center and right
        /// counts below, so it does not depend on the order of assignment.
        /// </summary>
        public int GroundedFrontWheelsCount { get; set; }
        public int GroundedFrontLeftWheelsCount { get; set; }
        public int GroundedFrontCenterWheelsCount { get; set; }
        public int GroundedFrontRightWheelsCount { get; set; }
        public int GroundedRearWheelsCount { get; set; }
        public int GroundedRearLeftWheelsCount { get; set; }
        public int GroundedRearCenterWheelsCount { get; set; }
        public int GroundedRearRightWheelsCount { get; set; }

        // Wheels on off-road ground.
        public int OffRoadingWheelsCount { get; set; }
        /// <summary>
        /// A driven wheel can also be in a front or rear group, so adding this to those counts
        /// would count it twice.
        /// </summary>
        public int OffRoadingMotorWheelsCount { get; set; }
        public int OffRoadingFrontWheelsCount { get; set; }
        public int OffRoadingFrontLeftWheelsCount { get; set; }
        public int OffRoadingFrontCenterWheelsCount { get; set; }
        public int OffRoadingFrontRightWheelsCount { get; set; }
        public int OffRoadingRearWheelsCount { get; set; }
        public int OffRoadingRearLeftWheelsCount { get; set; }
        public int OffRoadingRearCenterWheelsCount { get; set; }
        public int OffRoadingRearRightWheelsCount { get; set; }

        // Contact points, each in its own wheel's frame.
        public Vector3 AverageFrontLeftWheelsHitPoint { get; set; }
        public Vector3 AverageFrontCenterWheelsHitPoint { get; set; }
        public Vector3 AverageFrontRightWheelsHitPoint { get; set; }
        public Vector3 AverageRearLeftWheelsHitPoint { get; set; }
        public Vector3 AverageRearCenterWheelsHitPoint { get; set; }
        public Vector3 AverageRearRightWheelsHitPoint { get; set; }

        // Rolling radii in metres.
        public float AverageMotorWheelsRadius { get; set; }
        public float AverageFrontLeftWheelsRadius { get; set; }
        public float AverageFrontCenterWheelsRadius { get; set; }
        public float AverageFrontRightWheelsRadius { get; set; }
        public float AverageRearLeftWheelsRadius { get; set; }
        public float AverageRearCenterWheelsRadius { get; set; }
        public float AverageRearRightWheelsRadius { get; set; }

        // Grip, as the friction curves stand now.
        public float AverageFrontWheelsForwardFrictionStiffness { get; set; }
        public float AverageRearWheelsForwardFrictionStiffness { get; set; }
        public float AverageFrontWheelsSidewaysFrictionStiffness { get; set; }
        public float AverageRearWheelsSidewaysFrictionStiffness { get; set; }
        /// <summary>
        /// The mean of the front and rear means, so each axle group weighs the same however many
        /// wheels it has. Two front wheels at 1 and four rear wheels at 0.7 give 0.85, not the 0.8
        /// of a mean over all six. Execute passes it to the braking distance.
        /// </summary>
        public float AverageWheelsForwardFrictionStiffness { get; set; }
        public float AverageWheelsSidewaysFrictionStiffness { get; set; }

        // Forward slip, -1 to 1: positive for wheel spin when driving forwards.
        public float AverageFrontWheelsForwardSlip { get; set; }
        public float AverageRearWheelsForwardSlip { get; set; }
        public float AverageLeftWheelsForwardSlip { get; set; }
        public float AverageCenterWheelsForwardSlip { get; set; }
        public float AverageRightWheelsForwardSlip { get; set; }
        public float AverageMotorLeftWheelsForwardSlip { get; set; }
        public float AverageMotorCenterWheelsForwardSlip { get; set; }
        public float AverageMotorRightWheelsForwardSlip { get; set; }
        /// <summary>
        /// Worked out from the left and right driven means, each side weighing the same, whereas
        /// the sideways counterpart is read from the Motor total.
        /// </summary>
        public float AverageMotorWheelsForwardSlip { get; set; }

        // Sideways slip, -1 to 1: positive for a slide to the right.
        public float AverageFrontWheelsSidewaysSlip { get; set; }
        /// <summary>
        /// The drift flag compares the size of this unsmoothed value with the slip value of the
        /// ground row, so it reacts within the same step.
        /// </summary>
        public float AverageRearWheelsSidewaysSlip { get; set; }
        public float AverageLeftWheelsSidewaysSlip { get; set; }
        public float AverageCenterWheelsSidewaysSlip { get; set; }
        public float AverageRightWheelsSidewaysSlip { get; set; }
        public float AverageSteerWheelsSidewaysSlip { get; set; }
        public float AverageNonSteerWheelsSidewaysSlip { get; set; }
        public float AverageMotorWheelsSidewaysSlip { get; set; }
        /// <summary>
        /// The three smoothed slips carry state from step to step: each is both the start and the
        /// result of its own blend in TakeSlips. Writing to one elsewhere shifts the steps that
        /// follow.
        /// </summary>
        public float AverageMotorWheelsSmoothSidewaysSlip { get; set; }
        public float AverageFrontWheelsSmoothSidewaysSlip { get; set; }
        public float AverageRearWheelsSmoothSidewaysSlip { get; set; }

        // Signed speeds of the tyres' surfaces.
        public float AverageFrontLeftWheelsSpeed { get; set; }
        public float AverageFrontCenterWheelsSpeed { get; set; }
        public float AverageFrontRightWheelsSpeed { get; set; }
        public float AverageRearLeftWheelsSpeed { get; set; }
        public float AverageRearCenterWheelsSpeed { get; set; }
        public float AverageRearRightWheelsSpeed { get; set; }
        /// <summary>
        /// Feeds the over-rev and under-rev tests through its Abs property. ResetVehicle sets it
        /// and AverageMotorWheelsRPM to zero so that the old speed does not linger until the next
        /// step.
        /// </summary>
        public float AverageMotorWheelsSpeed { get; set; }
        public float AverageLeftMotorWheelsSpeed { get; set; }
        public float AverageCenterMotorWheelsSpeed { get; set; }
        public float AverageRightMotorWheelsSpeed { get; set; }
        public float AverageNonMotorWheelsSpeed { get; set; }
        public float AverageMotorWheelsRPM { get; set; }

        /// <summary>
        /// The Abs properties give the size of the mean, not the mean of the sizes: wheels at 30
        /// and -30 average to 0 here, not 30. They are computed on each read, so they follow the
        /// signed values at once.
        /// </summary>
        public readonly float AverageFrontLeftWheelsSpeedAbs => MathF.Abs(AverageFrontLeftWheelsSpeed);
        public readonly float AverageFrontCenterWheelsSpeedAbs => MathF.Abs(AverageFrontCenterWheelsSpeed);
        public readonly float AverageFrontRightWheelsSpeedAbs => MathF.Abs(AverageFrontRightWheelsSpeed);
        public readonly float AverageRearLeftWheelsSpeedAbs => MathF.Abs(AverageRearLeftWheelsSpeed);
        public readonly float AverageRearCenterWheelsSpeedAbs => MathF.Abs(AverageRearCenterWheelsSpeed);
        public readonly float AverageRearRightWheelsSpeedAbs => MathF.Abs(AverageRearRightWheelsSpeed);
        /// <summary>
        /// Gear speed targets are compared with this size, which lets the same rev tests serve
        /// driving forwards and in reverse.
        /// </summary>
        public readonly float AverageMotorWheelsSpeedAbs => MathF.Abs(AverageMotorWheelsSpeed);
        public readonly float AverageLeftMotorWheelsSpeedAbs => MathF.Abs(AverageLeftMotorWheelsSpeed);
        public readonly float AverageCenterMotorWheelsSpeedAbs => MathF.Abs(AverageCenterMotorWheelsSpeed);
        public readonly float AverageRightMotorWheelsSpeedAbs => MathF.Abs(AverageRightMotorWheelsSpeed);
        public readonly float AverageNonMotorWheelsSpeedAbs => MathF.Abs(AverageNonMotorWheelsSpeed);
        public readonly float AverageMotorWheelsRPMAbs => MathF.Abs(AverageMotorWheelsRPM);

        /// <summary>
        /// Must run after SumWheels has filled the totals and before TrackGround, RaiseFlags or the
        /// wheel power read the results. The four helpers do not read each other's values, so their
        /// own order is free. Only the slips need deltaTime, for smoothing.
        /// </summary>
        private void TakeWheelTotals(ReadOnlySpan<WheelTotals> totals, float deltaTime)
        {
            TakeCounts(totals);
            TakeContacts(totals);
            TakeSlips(totals, deltaTime);
            TakeSpeeds(totals);
        }

        /// <summary>
        /// Each WheelGroup value serves as an index here and as a bit number in the mask SumWheels
        /// walks, so both must agree. SumWheels skips groups past the end of the span, but a read
        /// here would throw, so the span has to cover every group named.
        /// </summary>
        private void TakeCounts(ReadOnlySpan<WheelTotals> totals)
        {
            GroundedWheelsCount = totals[(int)WheelGroup.All].Grounded;
            GroundedFrontWheelsCount = totals[(int)WheelGroup.Front].Grounded;
            GroundedFrontLeftWheelsCount = totals[(int)WheelGroup.FrontLeft].Grounded;
            GroundedFrontCenterWheelsCount = totals[(int)WheelGroup.FrontCenter].Grounded;
            GroundedFrontRightWheelsCount = totals[(int)WheelGroup.FrontRight].Grounded;
            GroundedRearWheelsCount = totals[(int)WheelGroup.Rear].Grounded;
            GroundedRearLeftWheelsCount = totals[(int)WheelGroup.RearLeft].Grounded;
            GroundedRearCenterWheelsCount = totals[(int)WheelGroup.RearCenter].Grounded;
            GroundedRearRightWheelsCount = totals[(int)WheelGroup.RearRight].Grounded;

            OffRoadingWheelsCount = totals[(int)WheelGroup.All].OffRoading;
            OffRoadingMotorWheelsCount = totals[(int)WheelGroup.Motor].OffRoading;
            OffRoadingFrontWheelsCount = totals[(int)WheelGroup.Front].OffRoading;
            OffRoadingFrontLeftWheelsCount = totals[(int)WheelGroup.FrontLeft].OffRoading;
            OffRoadingFrontCenterWheelsCount = totals[(int)WheelGroup.FrontCenter].OffRoading;
            OffRoadingFrontRightWheelsCount = totals[(int)WheelGroup.FrontRight].OffRoading;
            OffRoadingRearWheelsCount = totals[(int)WheelGroup.Rear].OffRoading;
            OffRoadingRearLeftWheelsCount = totals[(int)WheelGroup.RearLeft].OffRoading;
            OffRoadingRearCenterWheelsCount = totals[(int)WheelGroup.RearCenter].OffRoading;
            OffRoadingRearRightWheelsCount = totals[(int)WheelGroup.RearRight].OffRoading;

            // The steering, driven and non-steering counts cut across the front and rear ones, as
            // one wheel can be in several groups.
            groundedSteerWheelsCount = totals[(int)WheelGroup.Steer].Grounded;
            groundedMotorWheelsCount = totals[(int)WheelGroup.Motor].Grounded;
            groundedNonSteerWheelsCount = totals[(int)WheelGroup.NonSteer].Grounded;
            IsGrounded = GroundedWheelsCount > 0;
            // With three of four wheels down, IsGrounded is true and this is false. Both counts
            // come from the same pass over the wheels, so they cannot disagree about how many
            // there are.
            IsFullyGrounded = GroundedWheelsCount == totals[(int)WheelGroup.All].Count;
            IsOffRoading = OffRoadingWheelsCount > 0;
            IsFullyOffRoading = OffRoadingWheelsCount == totals[(int)WheelGroup.All].Count;
        }

        private void TakeContacts(ReadOnlySpan<WheelTotals> totals)
        {
            // These are vectors relative to the wheels, not world positions; SumWheels converts
            // each contact point with LocalHitPoint before adding it.
            AverageFrontLeftWheelsHitPoint = totals[(int)WheelGroup.FrontLeft].HitPoint;
            AverageFrontCenterWheelsHitPoint = totals[(int)WheelGroup.FrontCenter].HitPoint;
            AverageFrontRightWheelsHitPoint = totals[(int)WheelGroup.FrontRight].HitPoint;
            AverageRearLeftWheelsHitPoint = totals[(int)WheelGroup.RearLeft].HitPoint;
            AverageRearCenterWheelsHitPoint = totals[(int)WheelGroup.RearCenter].HitPoint;
            AverageRearRightWheelsHitPoint = totals[(int)WheelGroup.RearRight].HitPoint;

            AverageMotorWheelsRadius = totals[(int)WheelGroup.Motor].Radius;
            AverageFrontLeftWheelsRadius = totals[(int)WheelGroup.FrontLeft].Radius;
            AverageFrontCenterWheelsRadius = totals[(int)WheelGroup.FrontCenter].Radius;
            AverageFrontRightWheelsRadius = totals[(int)WheelGroup.FrontRight].Radius;
            AverageRearLeftWheelsRadius = totals[(int)WheelGroup.RearLeft].Radius;
            AverageRearCenterWheelsRadius = totals[(int)WheelGroup.RearCenter].Radius;
            AverageRearRightWheelsRadius = totals[(int)WheelGroup.RearRight].Radius;

            AverageFrontWheelsForwardFrictionStiffness = totals[(int)WheelGroup.Front].ForwardStiffness;
            AverageRearWheelsForwardFrictionStiffness = totals[(int)WheelGroup.Rear].ForwardStiffness;
            AverageFrontWheelsSidewaysFrictionStiffness = totals[(int)WheelGroup.Front].SidewaysStiffness;
            AverageRearWheelsSidewaysFrictionStiffness = totals[(int)WheelGroup.Rear].SidewaysStiffness;

            // Needs the front and rear values assigned just above; placed earlier, it would
            // average the previous step's grip.
            AverageWheelsForwardFrictionStiffness = Utility.Average(AverageFrontWheelsForwardFrictionStiffness, AverageRearWheelsForwardFrictionStiffness);
            AverageWheelsSidewaysFrictionStiffness = Utility.Average(AverageFrontWheelsSidewaysFrictionStiffness, AverageRearWheelsSidewaysFrictionStiffness);
            // The product is averaged per wheel, which differs from multiplying the two averages.
            // Wheels with both stiffnesses at 1 and at 0.5 give (1 + 0.25) / 2 = 0.625, while the
            // product of the averages would be 0.5625.
            averageMotorWheelsFrictionStiffnessSqr = totals[(int)WheelGroup.Motor].StiffnessProduct;
            AverageSteerWheelsForwardDirection = totals[(int)WheelGroup.Steer].ForwardDirection;
        }

        /// <summary>
        /// Copies the raw slips first, then derives the combined and smoothed ones from them, so
        /// the second half must stay below the first.
        /// </summary>
        private void TakeSlips(ReadOnlySpan<WheelTotals> totals, float deltaTime)
        {
            AverageFrontWheelsForwardSlip = totals[(int)WheelGroup.Front].ForwardSlip;
            AverageRearWheelsForwardSlip = totals[(int)WheelGroup.Rear].ForwardSlip;
            AverageLeftWheelsForwardSlip = totals[(int)WheelGroup.Left].ForwardSlip;
            AverageCenterWheelsForwardSlip = totals[(int)WheelGroup.Center].ForwardSlip;
            AverageRightWheelsForwardSlip = totals[(int)WheelGroup.Right].ForwardSlip;
            AverageMotorLeftWheelsForwardSlip = totals[(int)WheelGroup.MotorLeft].ForwardSlip;
            AverageMotorCenterWheelsForwardSlip = totals[(int)WheelGroup.MotorCenter].ForwardSlip;
            AverageMotorRightWheelsForwardSlip = totals[(int)WheelGroup.MotorRight].ForwardSlip;

            AverageFrontWheelsSidewaysSlip = totals[(int)WheelGroup.Front].SidewaysSlip;
            AverageRearWheelsSidewaysSlip = totals[(int)WheelGroup.Rear].SidewaysSlip;
            AverageLeftWheelsSidewaysSlip = totals[(int)WheelGroup.Left].SidewaysSlip;
            AverageCenterWheelsSidewaysSlip = totals[(int)WheelGroup.Center].SidewaysSlip;
            AverageRightWheelsSidewaysSlip = totals[(int)WheelGroup.Right].SidewaysSlip;
            AverageSteerWheelsSidewaysSlip = totals[(int)WheelGroup.Steer].SidewaysSlip;
            AverageNonSteerWheelsSidewaysSlip = totals[(int)WheelGroup.NonSteer].SidewaysSlip;
            AverageMotorWheelsSidewaysSlip = totals[(int)WheelGroup.Motor].SidewaysSlip;

            // The share of the remaining gap closed in this step. With a step of 0.02 s it is 0.1,
            // so a slip that jumps from 0 to 0.5 reads 0.05 after one step and 0.095 after two.
            // Scaling by deltaTime keeps the pace roughly equal at other step lengths.
            float smoothing = deltaTime * 5f;
            // A left mean of 0.2 and a right mean of 0.6 give 0.4.
            AverageMotorWheelsForwardSlip = Utility.Average(AverageMotorLeftWheelsForwardSlip, AverageMotorRightWheelsForwardSlip);
            // Blends from the value the last step left, so a second call within one step would
            // smooth twice.
            AverageMotorWheelsSmoothSidewaysSlip = Utility.Lerp(AverageMotorWheelsSmoothSidewaysSlip, AverageMotorWheelsSidewaysSlip, smoothing);
            AverageFrontWheelsSmoothSidewaysSlip = Utility.Lerp(AverageFrontWheelsSmoothSidewaysSlip, AverageFrontWheelsSidewaysSlip, smoothing);
            AverageRearWheelsSmoothSidewaysSlip = Utility.Lerp(AverageRearWheelsSmoothSidewaysSlip, AverageRearWheelsSidewaysSlip, smoothing);
        }

        /// <summary>
        /// The speeds stay signed, so wheels turning in opposite directions cancel within a group;
        /// the Abs properties drop the sign only after averaging.
        /// </summary>
        private void TakeSpeeds(ReadOnlySpan<WheelTotals> totals)
        {
            AverageFrontLeftWheelsSpeed = totals[(int)WheelGroup.FrontLeft].Speed;
            AverageFrontCenterWheelsSpeed = totals[(int)WheelGroup.FrontCenter].Speed;
            AverageFrontRightWheelsSpeed = totals[(int)WheelGroup.FrontRight].Speed;
            AverageRearLeftWheelsSpeed = totals[(int)WheelGroup.RearLeft].Speed;
            AverageRearCenterWheelsSpeed = totals[(int)WheelGroup.RearCenter].Speed;
            AverageRearRightWheelsSpeed = totals[(int)WheelGroup.RearRight].Speed;
            AverageMotorWheelsSpeed = totals[(int)WheelGroup.Motor].Speed;
            AverageLeftMotorWheelsSpeed = totals[(int)WheelGroup.MotorLeft].Speed;
            AverageCenterMotorWheelsSpeed = totals[(int)WheelGroup.MotorCenter].Speed;
            AverageRightMotorWheelsSpeed = totals[(int)WheelGroup.MotorRight].Speed;
            AverageNonMotorWheelsSpeed = totals[(int)WheelGroup.NonMotor].Speed;
            AverageMotorWheelsRPM = totals[(int)WheelGroup.Motor].RPM;

            // Declared with the engine's figures rather than here, but it comes from the Motor
            // total. Execute turns it into WheelPower after this method returns, so that line
            // would use stale torque if it ran first.
            WheelTorque = totals[(int)WheelGroup.Motor].MotorTorque;
        }
    }
}
