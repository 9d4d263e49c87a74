/*
 * Sets up the toolkit's camera list and finds cameras in it by name. Install changes the first
 * camera in place and appends the others, so the list must already hold one. Riding makes the two
 * that sit on a pivot of the car; KitCarCockpit ties its pivots to them through IndexOf. IndexOf
 * searches ToolkitBehaviour.Settings, not the settings given to Install, and returns -1 for an
 * unknown name.
 */
using Kestrel;
using Kestrel.Core;
using Utilities;
using Follow = Kestrel.Core.VehicleCamera.FollowerFeature;
using Ride = Kestrel.Core.VehicleCamera.PivotFeature;

namespace Plover.Content.Kit;

/// <summary>The kit's cameras: two that follow the car, then one on its bonnet and one in the driver's seat.</summary>
public static class KitCameras
{
    /// <summary>
    /// Install does not rename the first camera, so this has to match the name it already has, or
    /// IndexOf won't find it.
    /// </summary>
    public const string Chase = "Default";
    public const string Telephoto = "Telephoto";
    public const string Bonnet = "Bonnet";
    public const string Cockpit = "Cockpit";

    private const Follow Lively = Follow.HorizontalOrbit | Follow.VerticalOrbit | Follow.SpeedPulse | Follow.GearPulse
        | Follow.SidewaysSlipPulse | Follow.SteeringTilt | Follow.NOSFieldOfView | Follow.SpeedShaking | Follow.OffRoadShaking
        | Follow.NOSShaking | Follow.SidewaysSlipShaking | Follow.ForwardSlipShaking | Follow.BrakeSlipShaking | Follow.Showcase
        | Follow.ObstaclesDetection;

    /// <summary>Gives the settings' first camera its effects and adds the other three after it.</summary>
    public static void Install(ToolkitSettings settings)
    {
        VehicleCamera chase = settings.Cameras[0];
        chase.followerFeatures = Lively;
        chase.FieldOfViewInterval = new Utility.Interval(56f, 72f);
        chase.TiltAngle = 4f;

        // A narrow view magnifies movement, so this one takes none of the shaking effects and
        // tilts half as far as the chase camera.
        settings.AddCamera(new VehicleCamera(Telephoto)
        {
            followerFeatures = Follow.HorizontalOrbit | Follow.VerticalOrbit | Follow.SpeedPulse | Follow.SteeringTilt | Follow.ObstaclesDetection,
            PivotPoint = new Int3(0, 1, 1),
            FieldOfViewInterval = new Utility.Interval(34f, 42f),
            TiltAngle = 2f,
        });
        // The view widens from 62 to 78 degrees.
        settings.AddCamera(Riding(Bonnet, VehicleCamera.PivotPositionType.Outside, Ride.SpeedFieldOfView | Ride.NOSFieldOfView | Ride.SpeedShaking | Ride.SteeringTilt, 62f, 78f));
        settings.AddCamera(Riding(
            Cockpit,
            VehicleCamera.PivotPositionType.Inside,
            Ride.HorizontalOrbit | Ride.VerticalOrbit | Ride.SpeedFieldOfView | Ride.NOSFieldOfView | Ride.SteeringSidePulse | Ride.SpeedShaking | Ride.OffRoadShaking,
            60f,
            72f));
    }

    private static VehicleCamera Riding(string name, VehicleCamera.PivotPositionType position, Ride features, float fieldOfView, float widestFieldOfView)
    {
        // The type and the feature set belong together: a pivot camera is given pivotFeatures,
        // where the two following cameras have followerFeatures.
        var camera = new VehicleCamera(name) { Type = VehicleCamera.CameraType.Pivot, pivotFeatures = features };
        camera.PivotPosition = position;
        camera.FieldOfViewInterval = new Utility.Interval(fieldOfView, widestFieldOfView);
        camera.TiltAngle = 3f;
        return camera;
    }

    /// <summary>The place of a camera in the settings' list.</summary>
    public static int IndexOf(string name) => Array.FindIndex(ToolkitBehaviour.Settings.Cameras, camera => camera.Name == name);
}
