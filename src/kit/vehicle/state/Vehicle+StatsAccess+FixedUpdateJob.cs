/*
 * Turns one physics step's body motion and wheel measurements into the speeds, ground state, gear
 * band and rev flags held in StatsAccess. StatsAccess.Update refreshes the inputs, builds the job
 * and runs Execute, whose steps keep a fixed order because later ones read what earlier ones
 * wrote. Results go straight into the caller's StatsAccess through a ref field. The wheel sums and
 * ground counts use buffers that belong to the vehicle and outlive the job, so each is cleared
 * before it is filled.
 */
namespace Kestrel.Core;

// The other parts of Vehicle.StatsAccess.FixedUpdateJob: Vehicle+StatsAccess+FixedUpdateJob.Engine.cs.

public partial class Vehicle
{
    public partial struct StatsAccess
    {
        /// <summary>Works out one physics step's statistics from value copies of the vehicle's parts.</summary>
        private readonly ref partial struct FixedUpdateJob
        {
            /// <summary>km/h forwards from which time off the ground counts as flight.</summary>
            private const float SlowestFlight = 10f;

            private readonly ref StatsAccess stats;
            private readonly ReadOnlySpan<VehicleGroundMapper.GroundAccess> grounds;
            private readonly ReadOnlySpan<VehicleWheel.WheelAccess> wheelsAccess;
            private readonly ReadOnlySpan<VehicleWheel.WheelStatsAccess> wheelStats;
            private readonly Span<WheelTotals> totals;

            /// <summary>How many grounded wheels stand on each ground row in this step.</summary>
            private readonly Span<int> groundsAppearance;
            private readonly ref readonly VehicleEngineAccess engine;
            private readonly ref readonly BehaviourAccess behaviour;
            private readonly ref readonly TransmissionAccess transmission;
            private readonly ref readonly InputsAccess inputs;
            private readonly float deltaTime;
            private readonly uint randomSeed;

            public FixedUpdateJob(ref StatsAccess stats, Vehicle vehicle, float deltaTime, uint randomSeed)
            {
                this.stats = ref stats;
                this.deltaTime = deltaTime;
                this.randomSeed = randomSeed;
                grounds = vehicle.grounds;
                wheelsAccess = vehicle.wheelsAccess;
                wheelStats = vehicle.wheelStats;
                totals = vehicle.wheelTotals;
                groundsAppearance = vehicle.groundsAppearance;
                engine = ref vehicle.engineAccess;
                behaviour = ref vehicle.behaviourAccess;
                transmission = ref vehicle.transmissionAccess;
                inputs = ref vehicle.inputs;
            }

            /// <summary>
            /// TakeWheelTotals needs the sums from SumWheels, and TrackGround needs the grounded
            /// flags it sets. RaiseFlags reads the gear band and the ground row, so moving it up
            /// would judge this step by the last one's figures.
            /// </summary>
            public void Execute()
            {
                MeasureBody();
                SumWheels();
                stats.TakeWheelTotals(totals, deltaTime);
                TrackGround();
                stats.BrakingDistance = Utility.BrakingDistance(stats.CurrentSpeed, stats.AverageWheelsForwardFrictionStiffness);
                stats.WheelPower = KitMath.Share(behaviour.power * stats.WheelTorque, behaviour.torque);
                FindGearBand();
                RaiseFlags();
                LimitRevs();
                TurnEngine();
            }

            private void MeasureBody()
            {
                Quaternion toLocal = stats.Rotation.Inverted;
                stats.LocalVelocity = toLocal * stats.Velocity;
                stats.LocalAngularVelocity = toLocal * stats.AngularVelocity;
                // Length drops the sign, so reversing at 10 m/s gives 36 km/h just as driving
                // forwards does.
                stats.CurrentSpeed = stats.LocalVelocity.Length() * KitMath.KmhPerMetrePerSecond;
            }

            private void SumWheels()
            {
                // Each group's sums take the wheels in their order, as a walk over every group of every wheel would.
                totals.Clear();
                for (int wheel = 0; wheel < wheelsAccess.Length; wheel++)
                {
                    ref readonly VehicleWheel.WheelStatsAccess measured = ref wheelStats[wheel];
                    Vector3 localHitPoint = WheelTotals.LocalHitPoint(in measured);
                    // Visits only the set bits, lowest first, since groups & (groups - 1) clears
                    // the lowest one. Mask 1010 adds the wheel to group 1, becomes 1000, adds it
                    // to group 3, then becomes 0 and ends the loop.
                    for (uint groups = WheelGroups.MaskOf(in wheelsAccess[wheel]); groups != 0; groups &= groups - 1)
                    {
                        int group = BitOperations.TrailingZeroCount(groups);
                        if (group < totals.Length)
                        {
                            totals[group].Add(in measured, localHitPoint);
                        }
                    }
                }
            }

            private void TrackGround()
            {
                // The time restarts when a wheel first lifts after full contact, not on landing,
                // so the last flight's length stays readable until then. A bounce that never puts
                // all wheels down adds to the same flight.
                if (stats.oldIsFullyGrounded && !stats.IsFullyGrounded)
                {
                    stats.LastAirTime = 0f;
                }

                if (!stats.IsGrounded && stats.LocalVelocity.Z * KitMath.KmhPerMetrePerSecond > SlowestFlight)
                {
                    stats.LastAirTime += deltaTime;
                }

                // Saved only after the comparison above, which needs the previous step's value.
                stats.oldIsFullyGrounded = stats.IsFullyGrounded;
                stats.GroundIndex = MostCommonGround();
                stats.ClampedGroundIndex = Math.Max(stats.GroundIndex, 0);
            }

            /// <summary>The row under the most wheels, the lower on a tie; -1 in the air.</summary>
            private int MostCommonGround()
            {
                groundsAppearance.Clear();
                foreach (ref readonly VehicleWheel.WheelStatsAccess wheel in wheelStats)
                {
                    // The cast to uint rejects negative rows and rows past the end in one test, as
                    // -1 becomes 4294967295.
                    if (wheel.isGrounded && (uint)wheel.clampedCurrentGroundIndex < (uint)groundsAppearance.Length)
                    {
                        groundsAppearance[wheel.clampedCurrentGroundIndex]++;
                    }
                }

                int commonest = -1;
                int mostWheels = 0;
                for (int row = 0; row < groundsAppearance.Length; row++)
                {
                    // The strict comparison keeps the lower row on a tie: counts 0, 2, 2 give row
                    // 1. Rows without wheels never beat the starting 0, which leaves -1.
                    if (groundsAppearance[row] > mostWheels)
                    {
                        (commonest, mostWheels) = (row, groundsAppearance[row]);
                    }
                }

                return commonest;
            }

            private void FindGearBand()
            {
                // Set before the early return for reverse, because the over-rev test during
                // starting reads it in any direction.
                stats.firstMinTargetSpeed = transmission.minSpeedTargets[0];
                if (stats.Direction < 0)
                {
                    stats.minTargetSpeed = transmission.reverseMinSpeedTarget;
                    stats.targetSpeed = transmission.reverseSpeedTarget;
                    return;
                }

                // Neutral also comes through here and takes the band of CurrentGear, which must be
                // a valid index into the transmission's per-gear arrays.
                int gear = stats.CurrentGear;
                stats.minTargetSpeed = transmission.minSpeedTargets[gear];
                stats.targetSpeed = transmission.overrideGearShiftUpSpeeds[gear] ? transmission.gearShiftUpOverrideSpeeds[gear] : transmission.speedTargets[gear];
            }

            private void RaiseFlags()
            {
                bool inGear = stats.Direction != 0;
                // A clutch input of 1 takes the wheels' speed out of the rev tests; at 0.5, 40
                // km/h counts as 20.
                float engagedSpeed = stats.AverageMotorWheelsSpeedAbs * (1f - inputs.Clutch);
                stats.IsStationary = stats.IsNeutral && stats.EngineRPM <= engine.minimumRPM && MathF.Round(stats.CurrentSpeed) < 1f;
                // While a combustion engine starts, bare wheel speed is held against first gear's
                // idle speed, whatever the clutch or gear. Otherwise the limit is stretched by
                // overRevRPM / redlineRPM: with 6600 over 6000, a 100 km/h target is exceeded
                // above 110.
                stats.IsOverRev = !stats.isElectric && stats.IsEngineStarting
                    ? stats.AverageMotorWheelsSpeedAbs > stats.firstMinTargetSpeed
                    : stats.IsEngineRunning && inGear && engine.redlineRPM * engagedSpeed / engine.overRevRPM > stats.targetSpeed;
                stats.IsUnderRev = (stats.IsEngineRunning || stats.IsEngineStarting) && inGear && engagedSpeed < stats.minTargetSpeed;
                // Takes the slip's size, so slides to either side count. In the air the clamped
                // index picks row 0, so grounds needs at least one row.
                stats.IsDrifting = !stats.IsStationary && grounds[stats.ClampedGroundIndex].slipValue < MathF.Abs(stats.AverageRearWheelsSidewaysSlip);
            }
        }
    }
}
