namespace Plover.Driving;

/// <summary>The game's layers. Layers 0, 2 and 5 are the engine's own, in <see cref="Layers"/>.</summary>
public static class GameLayers
{
    /// <summary>Whatever is driven on: roads, verges, terrain. Touching anything else is a collision.</summary>
    public const int GroundSurfaces = 6;

    /// <summary>Scenery that stops a car: rails, walls, buildings.</summary>
    public const int Barriers = 7;

    /// <summary>It is layer 8 because that is what an autopilot avoids unless told otherwise.</summary>
    public const int Traffic = 8;

    /// <summary>Opponents and police.</summary>
    public const int Vehicles = 9;
    public const int VehicleWheels = 10;
    public const int PlayerCar = 11;
    public const int PlayerWheels = 12;

    /// <summary>Loose and breakable things by the road.</summary>
    public const int Props = 13;

    /// <summary>What sets off a checkpoint.</summary>
    public const int CheckpointVehicle = 14;

    /// <summary>Seen by no camera but the ones that draw icons.</summary>
    public const int Studio = 19;

    /// <summary>Shown only while the player goes fast.</summary>
    public const int SpeedEffects = 20;

    /// <summary>Everything that stands still and is solid.</summary>
    public static LayerMask Scenery => LayerMask.Of(Layers.Default, GroundSurfaces, Barriers);

    /// <summary>The bodies of every kind of car.</summary>
    public static LayerMask Cars => LayerMask.Of(Traffic, Vehicles, PlayerCar);

    /// <summary>Names the layers and sets which of them pass through each other. Call it before the first scene.</summary>
    public static void Install()
    {
        Layers.Define(GroundSurfaces, "Ground Surfaces");
        Layers.Define(Barriers, "Barriers");
        Layers.Define(Traffic, "Traffic");
        Layers.Define(Vehicles, "Vehicles");
        Layers.Define(VehicleWheels, "Vehicle Wheels");
        Layers.Define(PlayerCar, "Player Car");
        Layers.Define(PlayerWheels, "Player Wheels");
        Layers.Define(Props, "Props");
        Layers.Define(CheckpointVehicle, "QRV_VEHICLE");
        Layers.Define(Studio, "Studio");
        Layers.Define(SpeedEffects, "Speed Effects");

        // A wheel that found a fallen cone or the top of a rail would throw its car into the air.
        foreach (int wheels in (ReadOnlySpan<int>)[VehicleWheels, PlayerWheels])
        {
            foreach (int obstacle in (ReadOnlySpan<int>)[Props, Barriers, Traffic, Vehicles, PlayerCar])
            {
                PhysicsWorld.IgnoreLayerCollision(wheels, obstacle);
            }
        }
    }
}
