namespace Kestrel.Core;

public partial class Vehicle
{
    /// <summary>A value copy of the driving aids; all zero when made from nothing.</summary>
    public readonly struct StabilityAccess(StabilityModule module)
    {
        public readonly bool useAntiSwayBars = module.useAntiSwayBars;
        public readonly float antiSwayFront = module.AntiSwayFront;
        public readonly float antiSwayRear = module.AntiSwayRear;
        public readonly bool useABS = module.useABS;
        public readonly float ABSThreshold = module.ABSThreshold;
        public readonly bool useESP = module.useESP;
        public readonly float ESPStrength = module.ESPStrength;
        public readonly float ESPSpeedThreshold = module.ESPSpeedThreshold;
        public readonly bool ESPAllowDonuts = module.ESPAllowDonuts;
        public readonly bool useTCS = module.useTCS;
        public readonly float TCSThreshold = module.TCSThreshold;
        public readonly bool TCSAllowBurnouts = module.TCSAllowBurnouts;
        public readonly bool useSteeringHelper = module.useSteeringHelper;
        public readonly float steerHelperLinearVelocityStrength = module.SteerHelperLinearVelocityStrength;
        public readonly float steerHelperAngularVelocityStrength = module.SteerHelperAngularVelocityStrength;
        public readonly bool useCounterSteer = module.UseCounterSteer;
        public readonly bool useLaunchControl = module.UseLaunchControl;
        public readonly float handlingRate = module.HandlingRate;
        public readonly float weightDistribution = module.WeightDistribution;
        public readonly float weightHeight = module.WeightHeight;
        public readonly bool useDownforce = module.useDownforce;
        public readonly float frontDownforce = module.FrontDownforce;
        public readonly float rearDownforce = module.RearDownforce;
        public readonly float drag = module.Drag;
        public readonly float angularDrag = module.AngularDrag;
        public readonly float dragScale = module.DragScale;

        public static implicit operator StabilityAccess(StabilityModule? module) => module is null ? default : new StabilityAccess(module);
    }
}
