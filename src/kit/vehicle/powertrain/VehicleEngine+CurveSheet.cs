/*
 * Builds the power and torque curves of a vehicle from the peak figures in its behaviour module
 * and the speed limits of its engine. The power curve is drawn through a few keys. The torque
 * curve is either drawn the same way or sampled from the behaviour's existing power curve, then
 * rescaled so that its peak has the designed height and speed. When that sampling yields nothing
 * usable, the freely drawn curve takes its place.
 */
namespace Kestrel.Core;

public sealed partial class VehicleEngine
{
    /// <summary>Draws a vehicle's power and torque curves over engine speed. Without a valid engine they have no keys.</summary>
    public readonly struct CurveSheet(Vehicle vehicle)
    {
        private const float SampleSpacing = 500f;

        private readonly Vehicle.BehaviourModule behaviour = vehicle.Behaviour;

        /// <summary>The largest key value, and never less than 0.</summary>
        public static float MaxValueInCurve(Curve curve)
        {
            float largest = 0f;
            foreach (CurveKey key in curve.Keys)
            {
                largest = MathF.Max(largest, key.Value);
            }

            return largest;
        }

        public Curve GetPowerCurve()
        {
            if (behaviour.Engine is not { IsValid: true } engine)
            {
                return new Curve();
            }

            var standstill = new CurveKey(0f, 0f);
            var peak = new CurveKey(behaviour.PeakPowerRPM, behaviour.Power);
            if (!engine.isElectric)
            {
                return Smooth(standstill, peak, new CurveKey(engine.maximumRPM, 0f));
            }

            // An electric engine holds its peak power up to the limit instead of falling to zero.
            CurveKey[] keys = [.. Smooth(standstill, peak, new CurveKey(engine.maximumRPM, peak.Value)).Keys];
            // Smoothing would round the corner at the peak, so this key gets the slope of the line
            // from standstill on its left and a level tangent on its right.
            keys[1] = new CurveKey(peak.Time, peak.Value, EvaluateTangent(peak, standstill), 0f);
            return new Curve(keys);
        }

        /// <param name="powerCurveDependant">Derive the torque from the power curve instead of drawing it freely.</param>
        public Curve GetTorqueCurve(bool powerCurveDependant)
        {
            if (behaviour.Engine is not { IsValid: true } engine)
            {
                return new Curve();
            }

            return (powerCurveDependant ? LinkedTorqueCurve(engine) : null) ?? FreeTorqueCurve(engine);
        }

        /// <summary>The slope seen from one key towards another, positive when looking down.</summary>
        private static float EvaluateTangent(CurveKey origin, CurveKey destination) =>
            KitMath.Share(origin.Value - destination.Value, MathF.Abs(destination.Time - origin.Time));

        private static float LinkedTangent(CurveKey key, CurveKey neighbour) =>
            key.Value > neighbour.Value ? -EvaluateTangent(key, neighbour) : EvaluateTangent(key, neighbour);

        private static Curve Smooth(params CurveKey[] keys)
        {
            // Of several keys at the same speed only the first survives, so the order of the
            // arguments decides which value is kept.
            var curve = new Curve(keys.DistinctBy(key => key.Time).ToArray());
            for (int i = 0; i < curve.Count; i++)
            {
                curve.SmoothKey(i);
            }

            return curve;
        }

        private Curve FreeTorqueCurve(VehicleEngine engine)
        {
            var peak = new CurveKey(behaviour.PeakTorqueRPM, behaviour.Torque);
            var limit = new CurveKey(engine.maximumRPM, 0f);
            if (engine.isElectric)
            {
                // Torque is level up to the knee and then heads straight for zero at the limit,
                // hence the negated slope on the right side.
                var knee = new CurveKey(peak.Time, peak.Value, 0f, -EvaluateTangent(peak, limit));
                return new Curve(new CurveKey(0f, peak.Value), knee, limit);
            }

            // The peak comes first so that it is the key kept when it falls on the idle speed.
            CurveKey[] rise = [peak, new(0f, 0f), new(engine.minimumRPM, peak.Value * 0.5f)];
            // With idle at 1000 rpm this is 1500. The clamp keeps it from passing the over-rev
            // speed when idle is high.
            float justAboveIdle = Utility.Clamp(1.5f * engine.minimumRPM, engine.minimumRPM, engine.overRevRPM);
            // The rising part is first smoothed alone, only to read its torque just above idle.
            // That value becomes the torque at the over-rev speed, from where the curve falls to
            // zero.
            return Smooth([.. rise, new CurveKey(engine.overRevRPM, Smooth(rise).Evaluate(justAboveIdle)), limit]);
        }

        /// <summary>Null when the power curve gives nothing to scale.</summary>
        private Curve? LinkedTorqueCurve(VehicleEngine engine)
        {
            List<CurveKey> samples = SampleTorque(engine.maximumRPM, out int peakIndex);
            // The index is negative when the limit is too low for a single sample below it. A peak
            // of zero or less could not serve as the divisor further down.
            if (peakIndex < 0 || samples[peakIndex].Value <= 0f)
            {
                return null;
            }

            // Taken out before the loop, which replaces every sample, the peak's included.
            CurveKey peak = samples[peakIndex];
            for (int i = 0; i < samples.Count; i++)
            {
                float rpm = MovePeak(samples[i].Time, peak.Time, engine.maximumRPM);
                samples[i] = new CurveKey(rpm, behaviour.Torque * (samples[i].Value / peak.Value));
            }

            // An electric engine has its full torque from standstill, while the others start from
            // zero.
            var keys = new List<CurveKey> { new(0f, engine.isElectric ? behaviour.Torque : 0f) };
            for (int i = 0; i < samples.Count; i++)
            {
                float inTangent = i == 0 ? 0f : LinkedTangent(samples[i], samples[i - 1]);
                float outTangent = i == samples.Count - 1 ? 0f : LinkedTangent(samples[i], samples[i + 1]);
                keys.Add(new CurveKey(samples[i].Time, samples[i].Value, inTangent, outTangent));
            }

            // When the designed peak lies at 0 rpm, the samples before it all move to 0; the
            // starting key comes first and is the one kept.
            return new Curve(keys.DistinctBy(key => key.Time).ToArray());
        }

        /// <summary>Unscaled torque at every sample speed and at the limit; the peak is sought among the samples only.</summary>
        private List<CurveKey> SampleTorque(float maximumRPM, out int peakIndex)
        {
            Curve power = behaviour.PowerCurve;
            // Torque is proportional to power over speed. The unit does not matter, because the
            // caller only uses each value relative to the peak.
            CurveKey TorqueAt(float rpm) => new(rpm, power.Evaluate(rpm) * CrossoverRPM / MathF.Max(rpm, 1f));

            var samples = new List<CurveKey>();
            peakIndex = -1;
            for (float rpm = SampleSpacing; rpm < maximumRPM; rpm += SampleSpacing)
            {
                samples.Add(TorqueAt(rpm));
                // On a tie the later sample wins, so a plateau has its peak at the upper end.
                if (peakIndex < 0 || samples[^1].Value >= samples[peakIndex].Value)
                {
                    peakIndex = samples.Count - 1;
                }
            }

            // Added after the search, so the peak lies below the limit and MovePeak has a range
            // left above it.
            samples.Add(TorqueAt(maximumRPM));
            return samples;
        }

        /// <summary>Stretches the speed axis so that the sampled peak lands on the designed one.</summary>
        private float MovePeak(float rpm, float sampledPeak, float maximumRPM)
        {
            float designedPeak = behaviour.PeakTorqueRPM;
            if (sampledPeak == designedPeak)
            {
                return rpm;
            }

            // Both ends of the axis stay put. With a sampled peak at 3000, a designed one at 3500
            // and a limit of 7000, 1500 moves to 1750 and 5000 to 5250.
            return rpm < sampledPeak
                ? Utility.Lerp(0f, designedPeak, Utility.InverseLerp(0f, sampledPeak, rpm))
                : Utility.Lerp(designedPeak, maximumRPM, Utility.InverseLerp(sampledPeak, maximumRPM, rpm));
        }
    }
}
