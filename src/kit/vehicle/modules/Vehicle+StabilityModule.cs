namespace Kestrel.Core;

public partial class Vehicle
{
    /// <summary>
    /// Driving aids, balance and aerodynamics. An aid that is switched off reads as its neutral value and ignores writes.
    /// </summary>
    public sealed class StabilityModule : ToolkitModule
    {
        public bool useAntiSwayBars = true;
        public bool useABS = true;
        public bool useHandbrakeABS = true;
        public bool useESP = true;
        public bool ESPAllowDonuts = true;
        public bool useTCS = true;
        public bool TCSAllowBurnouts = true;
        public bool useSteeringHelper = true;
        public bool useDownforce = true;

        // Kept with the tuning for reference; the driving model does not read them.
        public float dragCoefficient = 0.3f;
        public float verticalDragCoefficient = 0.5f;
        public float frontLateralDragCoefficient = 0.25f;
        public float rearLateralDragCoefficient = 0.25f;
        public float frontalArea = 1f;

        private readonly Vehicle? vehicle;
        private float antiSwayFront = 10000f;
        private float antiSwayRear = 10000f;
        private float m_ABSThreshold = 0.1f;
        private float m_ESPStrength = 1f;
        private float m_ESPSpeedThreshold = 10f;
        private float m_TCSThreshold = 0.25f;
        private float steeringHelperLinearStrength = 1f;
        private float steeringHelperAngularStrength;
        private bool useCounterSteer = true;
        private float handlingRate = 0.5f;
        private float weightDistribution = 0.5f;
        private float weightHeight = -1f;
        private float frontDownforce = 50f;
        private float rearDownforce = 50f;
        private float drag = 0.05f;
        private float angularDrag = 0.25f;
        private float dragScale = 1f;

        public StabilityModule()
        {
        }

        public StabilityModule(Vehicle vehicle)
        {
            this.vehicle = vehicle;
            TryRefreshWeightHeight();
        }

        public StabilityModule(StabilityModule source)
            : this(source.vehicle, source)
        {
        }

        public StabilityModule(Vehicle? vehicle, StabilityModule source)
        {
            this.vehicle = vehicle;
            CopyBodyFrom(source);
            useABS = source.useABS;
            useHandbrakeABS = source.useHandbrakeABS;
            useESP = source.useESP;
            ESPAllowDonuts = source.ESPAllowDonuts;
            useTCS = source.useTCS;
            TCSAllowBurnouts = source.TCSAllowBurnouts;
            useSteeringHelper = source.useSteeringHelper;
            useCounterSteer = source.useCounterSteer;
            antiSwayFront = source.antiSwayFront;
            m_ABSThreshold = source.m_ABSThreshold;
            m_ESPStrength = source.m_ESPStrength;
            m_ESPSpeedThreshold = source.m_ESPSpeedThreshold;
            m_TCSThreshold = source.m_TCSThreshold;
            steeringHelperLinearStrength = source.steeringHelperLinearStrength;
            steeringHelperAngularStrength = source.steeringHelperAngularStrength;
            frontDownforce = source.frontDownforce;
            dragCoefficient = source.dragCoefficient;
            verticalDragCoefficient = source.verticalDragCoefficient;
            frontLateralDragCoefficient = source.frontLateralDragCoefficient;
            rearLateralDragCoefficient = source.rearLateralDragCoefficient;
            frontalArea = source.frontalArea;
            TryRefreshWeightHeight();
            source.TryRefreshWeightHeight();
        }

        public bool IsValid => vehicle.IsAlive();

        /// <summary>Newtons at a full difference in suspension travel.</summary>
        public float AntiSwayFront
        {
            get => useAntiSwayBars ? antiSwayFront : 0f;
            set => StoreIf(useAntiSwayBars, ref antiSwayFront, Utility.ClampInfinity(value));
        }

        /// <inheritdoc cref="AntiSwayFront"/>
        public float AntiSwayRear
        {
            get => useAntiSwayBars ? antiSwayRear : 0f;
            set => StoreIf(useAntiSwayBars, ref antiSwayRear, Utility.ClampInfinity(value));
        }

        /// <summary>The brake slip at which ABS starts to release, 0 to 1.</summary>
        public float ABSThreshold
        {
            get => useABS ? m_ABSThreshold : 1f;
            set => StoreIf(useABS, ref m_ABSThreshold, Scalar.Clamp01(value));
        }

        public float ESPStrength
        {
            get => useESP ? m_ESPStrength : 0f;
            set => StoreIf(useESP, ref m_ESPStrength, Scalar.Clamp01(value));
        }

        /// <summary>km/h from which ESP acts.</summary>
        public float ESPSpeedThreshold
        {
            get => useESP ? MathF.Max(m_ESPSpeedThreshold, ESPAllowDonuts ? DonutSpeed : 0f) : float.PositiveInfinity;
            set => StoreIf(useESP, ref m_ESPSpeedThreshold, Utility.ClampInfinity(value, ESPAllowDonuts ? DonutSpeed : 1f));
        }

        /// <summary>The wheel spin at which traction control starts to cut, 0 to 1.</summary>
        public float TCSThreshold
        {
            get => useTCS ? m_TCSThreshold : 1f;
            set => StoreIf(useTCS, ref m_TCSThreshold, Scalar.Clamp01(value));
        }

        /// <summary>How far the velocity follows the nose, 0 to 2.</summary>
        public float SteerHelperLinearVelocityStrength
        {
            get => useSteeringHelper ? steeringHelperLinearStrength : 0f;
            set => StoreIf(useSteeringHelper, ref steeringHelperLinearStrength, Scalar.Clamp(value, 0f, 2f));
        }

        /// <summary>How hard the nose is turned after the front wheels, 0 to 2.</summary>
        public float SteerHelperAngularVelocityStrength
        {
            get => useSteeringHelper ? steeringHelperAngularStrength : 0f;
            set => StoreIf(useSteeringHelper, ref steeringHelperAngularStrength, Scalar.Clamp(value, 0f, 2f));
        }

        public bool UseCounterSteer
        {
            get => useCounterSteer && AllowsCounterSteer;
            set => useCounterSteer = AllowsCounterSteer ? value : useCounterSteer;
        }

        public bool UseLaunchControl => useTCS && !HasInternalErrors && Settings.useLaunchControl;

        /// <summary>0 slides, 1 grips.</summary>
        public float HandlingRate
        {
            get => handlingRate;
            set => handlingRate = Scalar.Clamp01(value);
        }

        /// <summary>The centre of mass from the front axle (0) to the rear axle (1).</summary>
        public float WeightDistribution
        {
            get => weightDistribution;
            set => weightDistribution = Scalar.Clamp01(value);
        }

        /// <summary>The centre of mass from the floor (0) to the roof (1); negative until measured.</summary>
        public float WeightHeight
        {
            get => weightHeight;
            set => weightHeight = Scalar.Clamp01(value);
        }

        /// <summary>Newtons at 100 km/h.</summary>
        public float FrontDownforce
        {
            get => useDownforce ? frontDownforce : 0f;
            set => StoreIf(useDownforce, ref frontDownforce, value);
        }

        /// <inheritdoc cref="FrontDownforce"/>
        public float RearDownforce
        {
            get => useDownforce ? rearDownforce : 0f;
            set => StoreIf(useDownforce, ref rearDownforce, value);
        }

        /// <summary>Newtons per metre per second.</summary>
        public float Drag
        {
            get => drag;
            set => drag = Utility.ClampInfinity(value);
        }

        /// <summary>The body takes this when the vehicle restarts.</summary>
        public float AngularDrag
        {
            get => angularDrag;
            set => angularDrag = Utility.ClampInfinity(value);
        }

        /// <summary>Scales both drags, 0 to 2.</summary>
        public float DragScale
        {
            get => dragScale;
            set => dragScale = Scalar.Clamp(value, 0f, 2f);
        }

        private static bool AllowsCounterSteer => !HasInternalErrors && Settings.useCounterSteer;

        /// <summary>Has the vehicle measure the height of its centre of mass, unless that is known.</summary>
        public void TryRefreshWeightHeight()
        {
            if (vehicle.IsAlive() && (weightHeight < 0f || float.IsNaN(weightHeight)))
            {
                vehicle.RefreshWeightHeight(this);
            }
        }

        /// <summary>Takes what belongs to a body rather than to its driver's aids: all that a trailer keeps when it is coupled.</summary>
        internal void CopyBodyFrom(StabilityModule source)
        {
            useAntiSwayBars = source.useAntiSwayBars;
            antiSwayRear = source.antiSwayRear;
            handlingRate = source.handlingRate;
            weightDistribution = source.weightDistribution;
            weightHeight = source.weightHeight;
            useDownforce = source.useDownforce;
            rearDownforce = source.rearDownforce;
            drag = source.drag;
            angularDrag = source.angularDrag;
            dragScale = source.dragScale;
        }

        private static void StoreIf(bool isOn, ref float target, float value)
        {
            if (isOn)
            {
                target = value;
            }
        }
    }
}
