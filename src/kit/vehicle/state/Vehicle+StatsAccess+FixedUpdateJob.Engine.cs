/*
 * Works out the engine's speed for one step, and whether the limiter cuts its fuel. TurnEngine
 * eases separate demands from wheels, throttle and starter, blends the first two by the clutch,
 * adds the third and moves EngineRPM towards the result. For a firing engine a demand is a place
 * in the rev range, with 0 at minimumRPM and 1 at the redline, and it may exceed 1. LimitRevs sets
 * IsRevLimiting, which the demand methods read; the eased values live in stats and carry over
 * between steps.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    public partial struct StatsAccess
    {
        // The rev limiter and the engine's speed, which blends what the wheels, the throttle and the starter ask for.
        private readonly ref partial struct FixedUpdateJob
        {
            private const float ClutchResponse = 6.8535261f;
            /// <summary>
            /// Per second, as a share of the gap: a 0.02 s step closes about 13 percent of it.
            /// </summary>
            private const float StarterResponse = 6.3600316f;

            /// <summary>Within this of its target the engine has arrived; easing alone would stop just short of idle.</summary>
            private const float SettledRPM = 0.01f;

            /// <summary>How eagerly the engine revs: about 1 for a family car, 4 and more for a racing one.</summary>
            private float Response => behaviour.power / engine.mass * engine.cylinderCount / 6f;

            private bool IsFiring => stats.IsEngineRunning && !stats.IsEngineStarting;

            /// <summary>This step's random number, from 0 up to 1.</summary>
            private float Chance
            {
                get
                {
                    uint bits = randomSeed;
                    bits ^= bits << 13;
                    bits ^= bits >> 17;
                    bits ^= bits << 5;
                    // The top 23 bits become the fraction of a float from 1 up to 2, and 1 is then
                    // taken away. The seed itself is not advanced here, so reads with the same
                    // seed agree.
                    return BitConverter.UInt32BitsToSingle(0x3F800000 | bits >> 9) - 1f;
                }
            }

            private void LimitRevs()
            {
                // With peak torque at 4000 rpm, half throttle puts the launch limit at 4050.
                bool aboveLaunchSpeed = stats.IsLaunchControlActive && stats.EngineRPM > behaviour.peakTorqueRPM + inputs.RawFuel * 100f;
                if (behaviour.useRevLimiter && (aboveLaunchSpeed || stats.EngineRPM > engine.overRevRPM))
                {
                    CutFuel();
                }
                else if (stats.IsRevLimiting && MayReleaseLimiter())
                {
                    stats.IsRevLimiting = false;
                    stats.requestExhaustGurgle = inputs.FuelPedalWasReleased && !stats.isElectric && !stats.IsLaunchControlActive;
                }
                else if (behaviour.useExhaustEffects && stats.IsEngineRunning && !stats.isElectric && stats.IsNeutral)
                {
                    PopAfterBlip();
                }
            }

            private void CutFuel()
            {
                if (stats.isElectric)
                {
                    stats.isRevLimited = false;
                    // An electric motor is judged by its pedal: with overRevRPM at 9000 and
                    // maximumRPM at 10000, limiting starts at 0.9.
                    stats.IsRevLimiting = inputs.RawFuel >= engine.overRevRPM / engine.maximumRPM;
                    return;
                }

                stats.IsRevLimiting = true;
                // A launch cut below overRevRPM sets IsRevLimiting but not isRevLimited.
                stats.isRevLimited = stats.EngineRPM >= engine.overRevRPM;
                stats.requestExhaustPop = behaviour.useExhaustEffects && !stats.IsLaunchControlActive && Chance < behaviour.exhaustFlameEmissionProbability;
            }

            private bool MayReleaseLimiter()
            {
                // Below peak torque, or with too little pedal to reach it, the limiter lets go
                // even under launch control.
                if (stats.isElectric || stats.EngineRPM < behaviour.peakTorqueRPM || inputs.RawFuel <= behaviour.peakTorqueRPM / engine.maximumRPM)
                {
                    return true;
                }

                float bounce = Utility.Lerp(100f, 250f, Utility.InverseLerp(1f, 4f, Response));
                // At full pedal, a redline of 7000, an over-rev of 7500 and a bounce of 175 give a
                // release at 7325 rpm; half the pedal halves that.
                float releaseRPM = inputs.RawFuel * MathF.Max(engine.redlineRPM, engine.overRevRPM - bounce);
                return !stats.IsLaunchControlActive && (stats.EngineRPM < releaseRPM || inputs.RawFuel <= engine.redlineRPM / engine.maximumRPM);
            }

            /// <summary>Lifting off in neutral picks a speed; the exhaust may pop as the engine falls through it.</summary>
            private void PopAfterBlip()
            {
                if (inputs.FuelPedalWasReleased)
                {
                    // An idle of 1000 and a redline of 7000 rpm put this between 4300 and 6100.
                    stats.exhaustPopRPM = Utility.Lerp(engine.minimumRPM, engine.redlineRPM, Utility.Lerp(0.55f, 0.85f, Chance));
                }
                else if (stats.EngineRPM <= stats.exhaustPopRPM)
                {
                    stats.requestExhaustPop = Chance < behaviour.exhaustFlameEmissionProbability - inputs.RawFuel;
                    // Zero keeps a turning engine from passing the mark again, so one blip gets
                    // one chance to pop.
                    stats.exhaustPopRPM = 0f;
                }
            }

            private void TurnEngine()
            {
                bool belowRedline = stats.EngineRPM < engine.redlineRPM;
                // For a fuel engine this runs from 0, clutch open above the redline, to 2, clutch
                // engaged below it.
                float eagerness = 1f - inputs.Clutch + Utility.BoolToNumber(stats.isElectric || belowRedline);
                // The order matters: FuelDemand reads the wheels' value just eased, and
                // StarterDemand reads both.
                stats.rawClutchRPM = Scalar.MoveTowards(stats.rawClutchRPM, inputs.Clutch, deltaTime * ClutchResponse);
                stats.rawWheelsRPM = Scalar.MoveTowards(stats.rawWheelsRPM, WheelsDemand(), deltaTime * (belowRedline ? 2f : 1f));
                stats.rawFuelRPM = Scalar.MoveTowards(stats.rawFuelRPM, FuelDemand(), RevRate(eagerness) * deltaTime);
                stats.rawStarterRPM = StarterDemand();

                // An engaged clutch follows the wheels alone and an open one the throttle alone;
                // wheels 0.4 and throttle 0.8 at clutch 0.25 give 0.5.
                float demand = Utility.Lerp(stats.rawWheelsRPM, stats.rawFuelRPM, stats.rawClutchRPM) + stats.rawStarterRPM;
                // A demand of 0.5 with limits of 1000 and 7000 rpm means 4000 rpm when firing, and
                // 3500 otherwise.
                stats.rawEngineRPM = Utility.LerpUnclamped(IsFiring ? engine.minimumRPM : 0f, engine.redlineRPM, demand);

                float target = Utility.Clamp(stats.rawEngineRPM, LowestRPM(), Utility.Average(engine.overRevRPM, engine.maximumRPM));
                float easedRPM = Utility.Lerp(stats.EngineRPM, target, deltaTime * Utility.Lerp(25f, 50f, eagerness * (Response - 1f) / 3f));
                stats.EngineRPM = MathF.Abs(easedRPM - target) < SettledRPM ? target : easedRPM;
                stats.requestEngineStall = IsAboutToStall();
            }

            private float WheelsDemand()
            {
                if (stats.IsRevLimiting && !stats.isElectric)
                {
                    return 1f;
                }

                // Keeping the sign lets wheels that roll against the gear pull the engine down
                // towards a stall.
                float wheelsSpeed = stats.useEngineStall && !stats.isElectric
                    ? stats.AverageMotorWheelsSpeed * stats.Direction
                    : stats.AverageMotorWheelsSpeedAbs;
                float slideSpeed = Utility.Clamp01(inputs.RawFuel - inputs.Clutch) * MathF.Abs(stats.AverageMotorWheelsSidewaysSlip);
                float idleSpeed = IsFiring && (stats.useEngineStall || stats.useGearLimiter) && stats.isManualGearbox ? stats.minTargetSpeed : 0f;
                // Taking the idle speed from both terms makes the gear's lowest speed, not
                // standstill, the zero of the scale.
                return KitMath.Share(KitMath.Share(wheelsSpeed, transmission.efficiency) + slideSpeed - idleSpeed, stats.targetSpeed - idleSpeed);
            }

            private float FuelDemand()
            {
                if (stats.IsChangingGearUp || (stats.IsRevLimiting && !stats.isElectric))
                {
                    return 0f;
                }

                // Only an electric motor can still be limiting here, and its ceiling is then set
                // by overRevRPM.
                float ceiling = stats.IsLaunchControlActive ? LaunchDemand() : DemandAt(stats.IsRevLimiting ? engine.overRevRPM : engine.maximumRPM);
                return stats.IsRevLimiting ? ceiling : Utility.Lerp(stats.rawWheelsRPM, inputs.RawFuel * ceiling, inputs.Clutch);
            }

            // With a limiter on a fuel engine it is the cut that holds the launch speed.
            private float LaunchDemand() => stats.isElectric || !behaviour.useRevLimiter ? Utility.Clamp01(DemandAt(behaviour.peakTorqueRPM)) : 1f;

            private float DemandAt(float rpm) => Utility.InverseLerpUnclamped(engine.minimumRPM, engine.redlineRPM, rpm);

            /// <summary>How fast the throttle's demand may change, per second.</summary>
            private float RevRate(float eagerness)
            {
                const float ReferenceShiftTime = 0.15f;
                float fastest = Utility.Clamp(Utility.Lerp(0.5f, 1f, eagerness) * 4f, 1f, Response);
                float shiftTime = transmission.shiftDelay + Utility.Average(transmission.clutchInDelay, transmission.clutchOutDelay);
                // During a change, a shift time of 0.2 s gives 0.375; slower gearboxes give less.
                float gearFactor = stats.IsChangingGear ? ReferenceShiftTime / shiftTime * 0.5f : Utility.Lerp(0.25f, 1f, inputs.RawFuel);
                return Utility.Lerp(1f, fastest, inputs.RawFuel + stats.EngineRPM / engine.redlineRPM) * gearFactor;
            }

            private float StarterDemand()
            {
                if (stats.isElectric || IsFiring)
                {
                    return 0f;
                }

                float unaided = Utility.Lerp(stats.rawWheelsRPM + inputs.Brake, stats.rawFuelRPM, inputs.Clutch);
                // The starter supplies only what is missing to reach idle: 1000 of 7000 rpm is
                // 0.143, so 0.05 unaided leaves 0.093.
                float cranking = stats.IsEngineStarting ? Utility.Clamp01(engine.minimumRPM / engine.redlineRPM - unaided) : 0f;
                return Utility.Lerp(stats.rawStarterRPM, cranking, deltaTime * StarterResponse);
            }

            private float LowestRPM()
            {
                // With stalling in play the engine must be free to fall to zero.
                if (!IsFiring || stats.useEngineStall)
                {
                    return 0f;
                }

                return engine.minimumRPM * (stats.isManualTransmission && stats.useGearLimiter ? 0.5f : 1f);
            }

            private bool IsAboutToStall()
            {
                if (!stats.useEngineStall || !stats.isManualGearbox || !IsFiring || stats.isElectric || stats.IsNeutral || inputs.Clutch >= 1f)
                {
                    return false;
                }

                float wheelsShareOfIdle = stats.AverageMotorWheelsSpeed * stats.Direction / stats.minTargetSpeed;
                // Wheels at 0.2 of idle and the engine at 0.6 with a half-open clutch give 0.4,
                // which requests a stall.
                return Utility.Lerp(wheelsShareOfIdle, stats.EngineRPM / engine.minimumRPM, inputs.Clutch) < 0.5f;
            }
        }
    }
}
