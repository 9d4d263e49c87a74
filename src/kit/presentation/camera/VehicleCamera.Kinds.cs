namespace Kestrel.Core;

public sealed partial class VehicleCamera
{
    public enum CameraType
    {
        /// <summary>Trails the vehicle and looks at a point of it.</summary>
        Follower,

        /// <summary>Sits on one of the vehicle's pivots.</summary>
        Pivot,
    }

    public enum PivotPositionType
    {
        Outside,

        /// <summary>In the cabin: the listener is muffled, and a blend never lifts the camera over the roof.</summary>
        Inside,
    }

    public enum ShakingType
    {
        Normal,

        /// <summary>An impact makes the camera oscillate as it decays.</summary>
        Intense,
    }

    [Flags]
    public enum ImpactAxis
    {
        None = 0,
        VerticalY = 1,
        HorizontalX = 2,
    }

    [Flags]
    public enum FollowerFeature
    {
        None = 0,
        VerticalOrbit = 1,
        HorizontalOrbit = 2,
        SpeedPulse = 4,
        GearPulse = 8,
        SidewaysSlipPulse = 16,
        SteeringTilt = 32,
        NOSFieldOfView = 64,
        SpeedShaking = 128,
        OffRoadShaking = 256,
        NOSShaking = 512,
        SidewaysSlipShaking = 1024,
        ForwardSlipShaking = 2048,
        BrakeSlipShaking = 4096,
        Showcase = 8192,
        StuntsShowcase = 16384,
        ObstaclesDetection = 32768,
    }

    [Flags]
    public enum PivotFeature
    {
        None = 0,
        VerticalOrbit = 1,
        HorizontalOrbit = 2,
        SpeedFieldOfView = 4,
        SteeringSidePulse = 8,
        SteeringTilt = 16,
        NOSFieldOfView = 32,
        SpeedShaking = 64,
        OffRoadShaking = 128,
        NOSShaking = 256,
        ObstaclesDetection = 512,
    }
}
