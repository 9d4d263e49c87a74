/*
 * Turns one frame's engine state into playback figures for up to four layers of looped clips:
 * engine and exhaust, under acceleration and deceleration. UpdateEngine fills the inputs, calls
 * Execute, copies accelRPMLowPassFreq back and reads the other results from the record arrays,
 * which it shares with the job. Execute settles the filter, distortion, listener balance and layer
 * volumes first, because UpdateCeleration reads them from fields or takes them as its volume. The
 * cross-fade expects the records of a layer in ascending order of rpm.
 */
using static Kestrel.Core.VehicleEngine.AudioModule;

namespace Kestrel.Core;

public partial class Vehicle
{
    public sealed partial class SFXSheet
    {
        /// <summary>
        /// Works out, for every engine clip, whether it plays and how loud, high, muffled and rough it sounds. Each clip
        /// fades in from its lower neighbour's speed, peaks at its own and fades out towards the upper neighbour's.
        /// </summary>
        /// <remarks>Many of the ratios divide by zero on purpose: the kit's clamps turn NaN into 1.</remarks>
        public struct UpdateEngineJob
        {
            private const float OpenFrequency = 22000f;

            /// <summary>The steepest engine speed change in a frame, in RPM, that still counts as a change.</summary>
            private const float SteepestChange = 250f;

            /// <summary>The smallest positive normal single-precision value.</summary>
            private const float SmallestNormal = 1.17549435e-38f;

            public CelerationSourceAccess[] engineAccelerationSourcesAccess, engineDecelerationSourcesAccess;
            public CelerationSourceAccess[] exhaustsAccelerationSourcesAccess, exhaustsDecelerationSourcesAccess;

            /// <summary>Hz; read and written, carried from frame to frame.</summary>
            public float accelRPMLowPassFreq;
            public VehicleEngineAccess engine;
            public StatsAccess stats;
            public bool isElectric, listener;

            /// <summary>Chassis space.</summary>
            public Vector3 listenerLocalPosition, engineCenter, exhaustsCenter;
            public float SFXVolume, engineVolume, exhaustVolume, rawFuel, oldEngineRPM, deltaTime;
            public float lowPassMaximumRPM, rpmLowPassFreqFactor, accelLowPassFreq, accelFactor, lowPassFreq, engineExhaustFactor, distortionLevel;
            public float engineAccelerationVolume, engineDecelerationVolume, exhaustAccelerationVolume, exhaustDecelerationVolume;
            public bool separatedCelerations, hasDoubleOutputs;

            public void Execute()
            {
                VehicleEngine.AudioAccess audio = engine.audio;
                float rpm = stats.EngineRPM;
                bool running = stats.IsEngineRunning;
                bool revLimiting = stats.IsRevLimiting && !isElectric;
                // Runs before lowPassFreq is worked out, which blends towards the cutoff that this
                // leaves in accelRPMLowPassFreq.
                CarryAccelerationLowPass(audio, rpm);
                separatedCelerations = audio.celerationType == CelerationType.Separated;
                hasDoubleOutputs = !isElectric && audio.outputs == OutputType.EngineAndExhaust;

                // The second factor is 0 at or below idle and reaches 1 from 1 RPM above it, so
                // speed changes down there count as steady running.
                float change = Utility.Clamp((rpm - oldEngineRPM) * Utility.Clamp01(rpm - engine.minimumRPM), -SteepestChange, SteepestChange);
                // Maps the change onto 0 to 1 with steady speed at 0.5: a gain of 125 RPM gives
                // (0.5 + 1) / 2 = 0.75, and a loss of 250 or more gives 0.
                accelFactor = (change / SteepestChange + 1f) / 2f;
                float openness = !running ? 0f : revLimiting ? 0.5f : accelFactor;
                // A stopped engine lands on half the deceleration cutoff. A running one slides
                // from the full deceleration cutoff at 0 to the acceleration cutoff at 1, and sits
                // midway on the rev limiter.
                lowPassFreq = Utility.Lerp(audio.decelLowPassFrequency * (running ? 1f : 0.5f), accelRPMLowPassFreq, openness);
                // 0 is at the engine and 1 at the exhaust. Equal centres leave no line to measure
                // along, so they take 1, as a missing listener does; with double outputs that
                // means the exhaust at full level and the engine at half.
                engineExhaustFactor = hasDoubleOutputs && listener && engineCenter != exhaustsCenter
                    ? Utility.InverseLerp(engineCenter, exhaustsCenter, listenerLocalPosition)
                    : 1f;
                // Steady or falling revs stay at overRPMDistortion; rising revs move towards
                // maxRPMDistortion, halfway there at an accelFactor of 0.75.
                distortionLevel = isElectric
                    ? 0f
                    : Utility.Lerp(audio.overRPMDistortion, audio.maxRPMDistortion, revLimiting ? 0f : Utility.InverseLerp(0.5f, 1f, accelFactor));
                ShareOutLayerVolumes();

                // Fades in from standstill to idle, then climbs from lowRPMVolume to full level at
                // overRevRPM. With idle at 1000 RPM and a lowRPMVolume of 0.6, 500 RPM gives 0.5 ×
                // 0.6 = 0.3.
                float common = Utility.Clamp01(rpm / engine.minimumRPM) * Utility.Lerp(audio.lowRPMVolume, 1f, Utility.InverseLerp(engine.minimumRPM, engine.overRevRPM, rpm));
                if (audio.outputs != OutputType.Exhaust)
                {
                    UpdateLayer(engineAccelerationSourcesAccess, common * engineAccelerationVolume, exhaustSource: false);
                    UpdateLayer(engineDecelerationSourcesAccess, common * engineDecelerationVolume, exhaustSource: false);
                }

                if (!isElectric && audio.outputs != OutputType.Engine)
                {
                    UpdateLayer(exhaustsAccelerationSourcesAccess, common * exhaustAccelerationVolume, exhaustSource: true);
                    UpdateLayer(exhaustsDecelerationSourcesAccess, common * exhaustDecelerationVolume, exhaustSource: true);
                }
            }

            /// <summary>Updates record <paramref name="index"/> of a layer, for a layer volume.</summary>
            public readonly void UpdateCeleration(CelerationSourceAccess[] records, int index, float volume, bool exhaustSource)
            {
                // Taken by reference so that the writes below land in the array shared with the
                // sheet.
                ref CelerationSourceAccess record = ref records[index];
                // A clip without a usable speed keeps its record as it was, since the pitch below
                // divides by that speed. The sheet stops such clips by the same test.
                if (record.rpm < 1f)
                {
                    return;
                }

                float rpm = stats.EngineRPM;
                if (!stats.IsEngineRunning)
                {
                    record.enabled = false;
                }
                else if (records.Length == 1)
                {
                    // A lone clip has no neighbour to fade against and takes the layer volume as
                    // it is, without SideFactor.
                    record.enabled = true;
                    record.volume = volume;
                }
                else
                {
                    // Two clips stay enabled while the engine runs and must not reach WindowOf,
                    // which reads records[2] for clip 0. With three or more, a window of
                    // practically zero disables the clip.
                    record.enabled = records.Length == 2 || MathF.Abs(WindowOf(records, index, rpm)) >= 8f * SmallestNormal;
                    record.volume = record.enabled ? WeightOf(records, index, rpm) * volume * SideFactor(exhaustSource) : 0f;
                }

                record.cutOffFrequency = lowPassFreq;
                record.distortionLevel = distortionLevel;
                // A clip recorded at 2000 RPM plays at pitch 1.5 when the engine turns at 3000.
                record.pitch = rpm / record.rpm;
            }

            /// <summary>
            /// Where two clips share a speed this becomes a step: below it the division gives minus
            /// infinity, clamped to 0, and above it plus infinity, clamped to 1.
            /// </summary>
            private static float Rise(float rpm, float from, float to) => Utility.Clamp01((rpm - from) / (to - from));

            /// <summary>Whether a clip is anywhere near the engine's speed: a wider window than its weight's.</summary>
            private static float WindowOf(CelerationSourceAccess[] records, int i, float rpm)
            {
                // The window reaches two clips away where the weight reaches one, so a clip
                // already runs at volume 0 before its fade begins. With clips at 1000, 2000, 3000,
                // 4000 and 5000 RPM, the middle one is enabled between 1000 and 5000 but has
                // weight between 2000 and 4000. Of three clips, clip 1 has no record 3, so its
                // fall ends at the last record.
                int last = records.Length - 1;
                return i switch
                {
                    0 => Utility.Clamp01(rpm / records[0].rpm) - Rise(rpm, records[0].rpm, records[2].rpm),
                    1 => Rise(rpm, records[0].rpm, records[1].rpm) - Rise(rpm, records[1].rpm, records[Math.Min(3, last)].rpm),
                    _ => Rise(rpm, records[i - 2].rpm, records[i].rpm) - (i + 2 < records.Length ? Rise(rpm, records[i].rpm, records[i + 2].rpm) : 0f),
                };
            }

            private static float WeightOf(CelerationSourceAccess[] records, int i, float rpm)
            {
                // Neighbouring weights add up to 1: with clips at 1000, 2000 and 3000 RPM, an
                // engine at 2250 gives the second 1 - 0.25 = 0.75 and the third 0.25. Beyond the
                // last clip's speed its weight stays at 1.
                float rise = i == 0 ? Utility.Clamp01(rpm / records[0].rpm) : Rise(rpm, records[i - 1].rpm, records[i].rpm);
                float fall = i < records.Length - 1 ? Rise(rpm, records[i].rpm, records[i + 1].rpm) : 0f;
                return rise - fall;
            }

            private void CarryAccelerationLowPass(VehicleEngine.AudioAccess audio, float rpm)
            {
                // Without the filter the cutoff is held open, which is also where damping starts
                // from if the filter comes into use later.
                if (!audio.useAccelLowPass || audio.accelLowPassFrequency >= OpenFrequency || audio.accelLowPassRPMEnd <= 0f)
                {
                    accelRPMLowPassFreq = OpenFrequency;
                    return;
                }

                // accelLowPassRPMEnd is a share of the range from idle to redline: 0.5 between
                // 1000 and 7000 RPM puts the fully open point at 4000.
                lowPassMaximumRPM = Utility.Lerp(engine.minimumRPM, engine.redlineRPM, audio.accelLowPassRPMEnd);
                rpmLowPassFreqFactor = Utility.InverseLerp(engine.minimumRPM, lowPassMaximumRPM, rpm);
                accelLowPassFreq = Utility.Lerp(audio.accelLowPassFrequency, OpenFrequency, rpmLowPassFreqFactor);
                // Damping moves the previous frame's cutoff part of the way to the new one, so it
                // relies on the caller carrying the field over.
                accelRPMLowPassFreq = audio.useLowPassDamping
                    ? Utility.Lerp(accelRPMLowPassFreq, accelLowPassFreq, deltaTime * audio.lowPassDamping)
                    : accelLowPassFreq;
            }

            private void ShareOutLayerVolumes()
            {
                float engineLevel = SFXVolume * engineVolume;
                float exhaustLevel = SFXVolume * exhaustVolume;
                // Fuel splits the level between the two layers: fuel of 0.25 at a level of 0.8
                // gives 0.2 to acceleration and 0.6 to deceleration. Unseparated recordings are
                // loaded into the acceleration layer, which then takes the whole level.
                if (separatedCelerations)
                {
                    (engineAccelerationVolume, engineDecelerationVolume) = (rawFuel * engineLevel, (1f - rawFuel) * engineLevel);
                    (exhaustAccelerationVolume, exhaustDecelerationVolume) = (rawFuel * exhaustLevel, (1f - rawFuel) * exhaustLevel);
                }
                else
                {
                    (engineAccelerationVolume, engineDecelerationVolume) = (engineLevel, 0f);
                    (exhaustAccelerationVolume, exhaustDecelerationVolume) = (exhaustLevel, 0f);
                }
            }

            /// <summary>The nearer the listener is to one end, the louder that end's clips; never below half.</summary>
            private readonly float SideFactor(bool exhaustSource)
            {
                if (!hasDoubleOutputs)
                {
                    return 1f;
                }

                // A listener a quarter of the way from engine to exhaust hears the exhaust at 0.5
                // + 0.125 = 0.625 and the engine at 0.875.
                float towardsExhaust = Utility.Clamp01(exhaustSource ? engineExhaustFactor : 1f - engineExhaustFactor);
                return 0.5f + 0.5f * towardsExhaust;
            }

            private readonly void UpdateLayer(CelerationSourceAccess[] records, float volume, bool exhaustSource)
            {
                for (int i = 0; i < records.Length; i++)
                {
                    UpdateCeleration(records, i, volume, exhaustSource);
                }
            }
        }
    }
}
