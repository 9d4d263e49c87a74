/*
 * Turns the fitted engine's figures into this vehicle's own power and torque by adding offsets,
 * optionally replacing the peak speeds, and drawing curves from the result. While autoCurves is
 * on, most setters redraw the curve they affect and the curve setters ignore what they are given;
 * while it is off, curves can be assigned. The curve getters also redraw a missing or outdated
 * curve, so reading one can change state. Without an engine, power and torque are 0 and the peak
 * speeds cannot be set.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    // What this vehicle makes of its engine: offsets, peak speeds and the curves drawn from them.
    public sealed partial class BehaviourModule
    {
        private float powerOffset;
        private float peakPowerRPM = 5000f;
        private bool overridePeakPowerRPM;
        private float torqueOffset;
        private float peakTorqueRPM = 3500f;
        private bool overridePeakTorqueRPM;
        private float torqueOutputScale = 1f;
        private Curve? powerCurve;
        private Curve? torqueCurve;
        private bool autoCurves = true;
        private bool linkPowerTorqueCurves = true;

        /// <summary>Peak horsepower.</summary>
        public float Power => Engine is { } engine ? Utility.ClampInfinity(engine.Power + powerOffset) : 0f;

        /// <summary>Peak N·m.</summary>
        public float Torque => Engine is { } engine ? Utility.ClampInfinity(engine.Torque + torqueOffset) : 0f;

        public float PeakPowerRPM
        {
            // The engine's own figure is returned unless the override is on; the stored one also
            // serves when there is no engine.
            get => !overridePeakPowerRPM && Engine is { } engine ? engine.PeakPowerRPM : peakPowerRPM;
            set
            {
                if (Engine is { } engine)
                {
                    // Kept within the engine's range: with a minimum of 800 and a redline of 7000,
                    // 9000 becomes 7000. The value is stored even while the override is off, but
                    // reads then still give the engine's.
                    peakPowerRPM = Utility.Clamp(value, engine.MinimumRPM, engine.RedlineRPM);
                    RedrawPower();
                }
            }
        }

        public float PeakTorqueRPM
        {
            get => !overridePeakTorqueRPM && Engine is { } engine ? engine.PeakTorqueRPM : peakTorqueRPM;
            set
            {
                if (Engine is { } engine)
                {
                    peakTorqueRPM = Utility.Clamp(value, engine.MinimumRPM, engine.RedlineRPM);
                    FollowTorquePeak();
                }
            }
        }

        public bool OverridePeakPowerRPM
        {
            get => overridePeakPowerRPM;
            set
            {
                overridePeakPowerRPM = value;
                RedrawPower();
            }
        }

        public bool OverridePeakTorqueRPM
        {
            get => overridePeakTorqueRPM;
            set
            {
                overridePeakTorqueRPM = value;
                FollowTorquePeak();
            }
        }

        public float PowerOffset
        {
            get => powerOffset;
            set
            {
                powerOffset = value;
                RedrawPower();
            }
        }

        public float TorqueOffset
        {
            get => torqueOffset;
            set
            {
                torqueOffset = value;
                RedrawTorque();
            }
        }

        /// <summary>Scales the torque that reaches the gearbox.</summary>
        public float TorqueOutputScale
        {
            get => torqueOutputScale;
            set => torqueOutputScale = Utility.ClampInfinity(value);
        }

        /// <summary>Whether the curves are generated; otherwise they may be set by hand.</summary>
        public bool AutoCurves
        {
            get => autoCurves;
            set
            {
                // Switching on replaces curves set by hand; switching off keeps the last generated
                // ones as a starting point.
                autoCurves = value;
                if (autoCurves)
                {
                    RefreshCurves();
                }
            }
        }

        public bool LinkPowerTorqueCurves
        {
            get => linkPowerTorqueCurves;
            set
            {
                linkPowerTorqueCurves = value;
                if (autoCurves)
                {
                    RefreshCurves();
                }
            }
        }

        /// <summary>Horsepower over engine speed.</summary>
        public Curve PowerCurve
        {
            // The redrawn curve is stored, so later reads return the same one until it is outdated
            // again.
            get => powerCurve is null || IsOutdated(powerCurve, Power) ? powerCurve = Sheet.GetPowerCurve() : powerCurve;
            // An assigned curve is silently dropped while curves are generated.
            set => powerCurve = autoCurves ? powerCurve : value;
        }

        /// <summary>N·m over engine speed.</summary>
        public Curve TorqueCurve
        {
            get => torqueCurve is null || IsOutdated(torqueCurve, Torque) ? torqueCurve = Sheet.GetTorqueCurve(linkPowerTorqueCurves) : torqueCurve;
            set => torqueCurve = autoCurves ? torqueCurve : value;
        }

        /// <summary>
        /// Made anew from the vehicle for each drawing and not kept.
        /// </summary>
        private VehicleEngine.CurveSheet Sheet => new(vehicle);

        /// <summary>
        /// A curve with fewer than two points is replaced even when set by hand or during play. The
        /// peak is compared only while editing with generated curves: a curve peaking at 300 is
        /// redrawn once Power is 320, whereas in play it stays until a setter redraws it.
        /// </summary>
        private bool IsOutdated(Curve curve, float peak) =>
            curve.Count < 2
            || (!App.IsPlaying && autoCurves && !Scalar.Approximately(VehicleEngine.CurveSheet.MaxValueInCurve(curve), peak));

        private void RedrawPower()
        {
            if (autoCurves)
            {
                powerCurve = Sheet.GetPowerCurve();
            }
        }

        private void RedrawTorque()
        {
            if (autoCurves)
            {
                torqueCurve = Sheet.GetTorqueCurve(linkPowerTorqueCurves);
            }
        }

        /// <summary>
        /// With generated curves this redraws the torque curve; with hand-set ones the redraw does
        /// nothing and the gear shift factor is refreshed.
        /// </summary>
        private void FollowTorquePeak()
        {
            RedrawTorque();
            if (!autoCurves)
            {
                vehicle.RefreshGearShiftRPMFactor();
            }
        }

        /// <summary>
        /// Does not look at autoCurves itself. The property setters test it first, but choosing
        /// another engine calls this directly and so redraws hand-set curves too.
        /// </summary>
        private void RefreshCurves()
        {
            powerCurve = Sheet.GetPowerCurve();
            torqueCurve = Sheet.GetTorqueCurve(linkPowerTorqueCurves);
            vehicle.RefreshGearShiftRPMFactor();
        }
    }
}
