/*
 * Builds an engine spot light for this light and places it by kind. AddLightSource finds or
 * creates the holder under the chassis, attaches the new lamp, and only then sets the local pose
 * that SourcePose works out from type, behaviour and side.
 */
namespace Kestrel.Base;

// Giving a light an engine light of its own, placed for its kind.
public sealed partial class VehicleLight
{
    private const string SourcesHolderName = "LightSources";

    /// <summary>Makes the light's spot light under the chassis' "LightSources" child; none without a vehicle or chassis.</summary>
    public VehicleLightSource? AddLightSource()
    {
        if (VehicleInstance is not { } vehicle || vehicle.Chassis is not { } chassis)
        {
            return null;
        }

        Transform holder = chassis.Transform.Find(SourcesHolderName) ?? chassis.SceneObject.AddChild(SourcesHolderName).Transform;
        var lamp = new SceneObject(GetLightSourceName());
        lamp.Add(new Light { Kind = LightKind.Spot });
        source = lamp.Add<VehicleLightSource>();
        // Parented before the pose is set, since the pose is expressed in the holder's space.
        lamp.Transform.SetParent(holder, keepWorldPose: false);
        (Vector3 position, Vector3 angles) = SourcePose();
        lamp.Transform.LocalPosition = position;
        lamp.Transform.LocalRotation = Quaternion.Euler(angles);
        vehicle.RefreshLayersAndTags();
        return source;
    }

    private (Vector3 Position, Vector3 Angles) SourcePose()
    {
        const float Front = 2f;
        const float LampHeight = 0.5f;
        const float PlateHeight = 0.25f;
        const float PlateTilt = 90f;
        // Left is negative x. A left rear indicator lands at (-1, 0.5, -2) turned 180 degrees to
        // face backwards; a left side signal at (-1, 0.5, 0) turned -90.
        float sideways = side == Side.Left ? -1f : 1f;
        bool isIndicator = IsIndicatorHeadlight || IsIndicatorRearLight;
        bool isPlate = IsLicensePlateHeadlight || IsLicensePlateRearLight;
        float x = isIndicator ? sideways : 0f;
        float y = isPlate ? PlateHeight : LampHeight;

        return type switch
        {
            Type.Headlight => (new Vector3(x, y, Front), new Vector3(isPlate ? PlateTilt : 0f, 0f, 0f)),
            Type.InteriorLight => (new Vector3(0f, LampHeight, 0f), Vector3.Zero),
            Type.SideSignalLight => (new Vector3(sideways, LampHeight, 0f), new Vector3(0f, 90f * sideways, 0f)),
            _ => (new Vector3(x, y, -Front), new Vector3(isPlate ? PlateTilt : 0f, 180f, 0f)),
        };
    }
}
