using Kestrel;
using Plover.Driving;

namespace Plover.Content.Kit;

/// <summary>The kit's settings asset: the figures from its file, joined to the game's layers.</summary>
public static class KitSettings
{
    public static ToolkitSettings Create()
    {
        var settings = ContentFiles.Read<ToolkitSettings>("kit/settings.json");
        settings.vehiclesLayer = GameLayers.Vehicles;
        settings.vehicleWheelsLayer = GameLayers.VehicleWheels;

        // Nothing that moves may be walkable: a wheel that touched it would turn it into ground.
        settings.walkableLayers = LayerMask.Of(Layers.Default, GameLayers.GroundSurfaces);
        settings.nonWalkableLayers = LayerMask.Of(GameLayers.Barriers, GameLayers.Traffic, GameLayers.PlayerCar);
        KitSounds.Fill(settings);
        KitEffects.Fill(settings);
        KitCameras.Install(settings);
        return settings;
    }
}
